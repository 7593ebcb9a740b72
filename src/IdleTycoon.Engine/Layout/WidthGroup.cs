namespace IdleTycoon.Engine;

/// <summary>
/// Boxes that fit their content and share one width, the widest any of them asks for: the buttons
/// of a list's rows line up however long each row's caption is.
/// </summary>
public sealed class WidthGroup
{
    private readonly List<Node> _members = [];

    public IReadOnlyList<Node> Members => _members;

    /// <summary>Puts the node in the group; returns it, so a scene can be written as one expression.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        ArgumentNullException.ThrowIfNull(node);
        node.WidthGroup?._members.Remove(node);
        node.WidthGroup = this;
        _members.Add(node);
        return node;
    }

    internal float Widest(Func<Node, float> width)
    {
        var widest = 0f;
        foreach (var member in _members)
        {
            widest = MathF.Max(widest, width(member));
        }

        return widest;
    }
}

namespace IdleTycoon.Engine;

/// <summary>The commands of one layer of a frame, in drawing order, each with the screen rectangle it can touch.</summary>
public sealed class DrawLayer
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<RectF> _bounds = [];

    public int Count => _commands.Count;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public IReadOnlyList<RectF> Bounds => _bounds;

    internal void Add(in DrawCommand command, RectF bounds)
    {
        _commands.Add(command);
        _bounds.Add(bounds);
    }

    internal void Clear()
    {
        _commands.Clear();
        _bounds.Clear();
    }
}

using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>The commands of one layer of a frame, in drawing order, each with the screen rectangle it can touch.</summary>
public sealed class DrawLayer
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<RectF> _bounds = [];
    private readonly List<(int From, int To)> _kept = [];

    public int Count => _commands.Count;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public IReadOnlyList<RectF> Bounds => _bounds;

    // Compared every frame: a span reads each command in place, where the list interface copies it through a call.
    internal ReadOnlySpan<DrawCommand> CommandSpan => CollectionsMarshal.AsSpan(_commands);

    internal ReadOnlySpan<RectF> BoundsSpan => CollectionsMarshal.AsSpan(_bounds);

    /// <summary>The runs of commands [From, To) that draw a subtree whose image may be kept, in order, none inside another.</summary>
    public IReadOnlyList<(int From, int To)> Kept => _kept;

    internal void Add(in DrawCommand command, RectF bounds)
    {
        _commands.Add(command);
        _bounds.Add(bounds);
    }

    internal void AddKept(int from, int to)
    {
        if (to > from)
        {
            _kept.Add((from, to));
        }
    }

    internal void Clear()
    {
        _commands.Clear();
        _bounds.Clear();
        _kept.Clear();
    }
}

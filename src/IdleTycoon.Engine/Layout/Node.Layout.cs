namespace IdleTycoon.Engine;

public partial class Node
{
    /// <summary>
    /// Ties the node to its parent's edges or centre: the layout pass then places (and, on a filled
    /// axis, sizes) it in the parent's box. Without one, the parent's container or the node's own
    /// position places it.
    /// </summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The node takes the size its content asks for (a container's children, a label's text) rather than its own.</summary>
    public bool FitsContent { get; set; }

    /// <summary>While it fits its content, it keeps its own width and takes only its height from the content (a card of rows).</summary>
    public bool KeepsWidth { get; set; }

    /// <summary>While it fits its content, the least it takes on each axis: a button as wide as its design, wider for a longer caption.</summary>
    public System.Numerics.Vector2 MinimumSize { get; set; }

    /// <summary>While it fits its content, it takes the width of the widest of its group (set through <see cref="Engine.WidthGroup.Add"/>).</summary>
    public WidthGroup? WidthGroup { get; internal set; }

    /// <summary>Its share of the room a stack has left along its axis once every other child has its length.</summary>
    public float Grow { get; set; }

    /// <summary>While hidden it still takes its room in a stack, so what follows does not move when it shows.</summary>
    public bool KeepsPlace { get; set; }

    private bool _clips;

    /// <summary>Draws and takes presses for its children only inside its own box (a scrolled list always does).</summary>
    public bool ClipsContent
    {
        get => _clips || this is ScrollView;
        set => _clips = value;
    }

    /// <summary>Puts the box's top-left corner at the point with the given size, whatever its pivot.</summary>
    public void PlaceBox(System.Numerics.Vector2 topLeft, System.Numerics.Vector2 size)
    {
        Size = size;
        Position = topLeft + (Pivot * size);
    }

    /// <summary>The top-left corner of the box in the parent's coordinates, whatever its pivot.</summary>
    public System.Numerics.Vector2 TopLeft => Position - (Pivot * Size);
}

namespace IdleTycoon.Engine;

/// <summary>A node that draws an image whose colour can be set (a fill for panels, a tint for pictures).</summary>
public abstract class ImageNode(string name) : Node(name)
{
    public Rgba Color { get; set; } = Rgba.White;
}

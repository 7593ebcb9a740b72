namespace IdleTycoon.Engine;

/// <summary>A procedural picture: shapes drawn in order across the node's box, tinted by <see cref="ImageNode.Color"/>.</summary>
public class Picture(string name, IReadOnlyList<Shape> shapes) : ImageNode(name)
{
    public IReadOnlyList<Shape> Shapes { get; set; } = shapes;

    protected internal override void Draw(IRenderer renderer, in DrawContext context)
    {
        var tint = Color.WithAlpha(Color.A * context.Alpha);
        foreach (var shape in Shapes)
        {
            shape.Draw(renderer, Size, shape.Color.Multiply(tint));
        }
    }
}

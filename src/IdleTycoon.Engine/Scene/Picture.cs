namespace IdleTycoon.Engine;

/// <summary>A procedural picture: shapes drawn in order across the node's box, tinted by <see cref="ImageNode.Color"/>.</summary>
public class Picture(string name, IReadOnlyList<Shape> shapes) : ImageNode(name)
{
    public IReadOnlyList<Shape> Shapes { get; set; } = shapes;

    /// <summary>
    /// Reads a grey tint as "not chosen": the picture pales toward a light grey by how dark the tint
    /// is, instead of darkening, so an option not picked still looks clean. Each shape stays as opaque
    /// as drawn, so where shapes overlap no seam shows through.
    /// </summary>
    public bool WashesOut { get; set; }

    protected internal override void Draw(IRenderer renderer, in DrawContext context)
    {
        var tint = Color.WithAlpha(Color.A * context.Alpha);
        var paling = WashesOut ? Math.Clamp(1 - ((Color.R + Color.G + Color.B) / 3), 0, 1) : 0;
        foreach (var shape in Shapes)
        {
            var color = paling > 0 ? Washed(shape.Color, paling, tint.A) : shape.Color.Multiply(tint);
            shape.Draw(renderer, Size, color);
        }
    }

    // Faded toward white rather than made see-through: translucent shapes would show their overlaps.
    private static Rgba Washed(Rgba color, float paling, float alpha)
    {
        var grey = (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
        var pale = new Rgba(grey, grey, grey).Lerp(Rgba.White, 0.5f);
        return color.Lerp(pale, paling).Lerp(Rgba.White, 0.3f * paling).WithAlpha(color.A * alpha);
    }
}

namespace IdleTycoon.Engine;

/// <summary>A filled box with optional rounded corners, border and drop shadow.</summary>
public class Panel(string name) : ImageNode(name)
{
    public float CornerRadius { get; set; }

    public Rgba BorderColor { get; set; } = Rgba.Transparent;

    public float BorderThickness { get; set; }

    /// <summary>A soft shadow drawn below the panel, offset downwards by this many units (0 for none).</summary>
    public float Shadow { get; set; }

    protected internal override void Draw(IRenderer renderer, in DrawContext context)
    {
        var box = new RectF(0, 0, Size.X, Size.Y);
        if (Shadow > 0)
        {
            renderer.FillRect(box with { Y = Shadow }, new Rgba(0.1f, 0.12f, 0.2f, 0.12f * context.Alpha), CornerRadius);
        }

        if (Color.A > 0)
        {
            renderer.FillRect(box, Color.WithAlpha(Color.A * context.Alpha), CornerRadius);
        }

        if (BorderThickness > 0 && BorderColor.A > 0)
        {
            renderer.StrokeRect(box, BorderColor.WithAlpha(BorderColor.A * context.Alpha), BorderThickness, CornerRadius);
        }
    }
}

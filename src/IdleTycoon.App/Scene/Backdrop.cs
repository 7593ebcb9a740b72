using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>A vertical two-colour gradient, drawn as bands.</summary>
internal sealed class Backdrop(string name, Rgba top, Rgba bottom) : Node(name)
{
    private const int Bands = 32;

    public Rgba Top => top;

    public Rgba Bottom => bottom;

    protected override void Draw(IRenderer renderer, in DrawContext context)
    {
        var band = Size.Y / Bands;

        // Bands overlap by a unit to hide seams, except while see-through, where overlaps would show as lines.
        var overlap = context.Alpha < 1 ? 0 : 1;
        for (var i = 0; i < Bands; i++)
        {
            var color = top.Lerp(bottom, i / (float)(Bands - 1));
            renderer.FillRect(new RectF(0, i * band, Size.X, band + overlap), color.WithAlpha(color.A * context.Alpha));
        }
    }
}

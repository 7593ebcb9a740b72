namespace IdleTycoon.Engine;

/// <summary>A colour with red, green, blue and alpha channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>Builds a colour from a 0xRRGGBB value and an alpha from 0 to 1.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Channel-wise product, as a tint applies to a picture.</summary>
    public Rgba Multiply(Rgba other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixes toward <paramref name="other"/> by <paramref name="amount"/> (0 keeps this colour).</summary>
    public Rgba Lerp(Rgba other, float amount) => new(
        R + ((other.R - R) * amount),
        G + ((other.G - G) * amount),
        B + ((other.B - B) * amount),
        A + ((other.A - A) * amount));
}

/*
 * Holds one shared set of colours as static read-only values, so a picture names a tone instead of
 * repeating its number. The opaque tones go through Rgba.Hex, while the two translucent ones at
 * the end use the constructor with fractional channels. A shape list that is built once, such as
 * the studio logo's, takes the values at that moment, and a change here reaches all pictures that
 * use the tone.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The colours the pictures are painted with; kept few so the pictures sit together.</summary>
internal static class Tones
{
    /// <summary>
    /// Six hex digits hold red, green and blue, two each, and leave no place for alpha. Gold,
    /// 0xF5B83D, is red 245, green 184, blue 61.
    /// </summary>
    public static readonly Rgba Ink = Rgba.Hex(0x2E3A59);
    public static readonly Rgba InkSoft = Rgba.Hex(0x4A5878);
    public static readonly Rgba White = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba Snow = Rgba.Hex(0xF3F6FA);
    public static readonly Rgba Mist = Rgba.Hex(0xDCE3EA);
    public static readonly Rgba Steel = Rgba.Hex(0xA9B4C2);
    public static readonly Rgba Slate = Rgba.Hex(0x6B7A90);
    public static readonly Rgba Charcoal = Rgba.Hex(0x3D4654);
    public static readonly Rgba Night = Rgba.Hex(0x2B3A67);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF3D6);
    public static readonly Rgba Sand = Rgba.Hex(0xF2D7A6);
    public static readonly Rgba Lemon = Rgba.Hex(0xFFE066);
    public static readonly Rgba LemonDark = Rgba.Hex(0xF2C230);
    public static readonly Rgba Gold = Rgba.Hex(0xF5B83D);
    /// <summary>
    /// The logo relies on the contrast between the three golds: this one for the rim and the coin
    /// sides, Gold for the faces, GoldLight for the highlight.
    /// </summary>
    public static readonly Rgba GoldDark = Rgba.Hex(0xD48F1F);
    public static readonly Rgba GoldLight = Rgba.Hex(0xFFDB80);
    public static readonly Rgba Orange = Rgba.Hex(0xF59E4C);
    public static readonly Rgba OrangeDark = Rgba.Hex(0xD97A2B);
    public static readonly Rgba Coral = Rgba.Hex(0xEF6F6C);
    public static readonly Rgba CoralDark = Rgba.Hex(0xC94F4F);
    public static readonly Rgba CoralLight = Rgba.Hex(0xF7A3A0);
    public static readonly Rgba Pink = Rgba.Hex(0xF6A5C0);
    public static readonly Rgba PinkDark = Rgba.Hex(0xE07AA0);
    public static readonly Rgba Berry = Rgba.Hex(0x9B6DE0);
    public static readonly Rgba BerryDark = Rgba.Hex(0x7449C4);
    public static readonly Rgba Lilac = Rgba.Hex(0xCDB4F5);
    public static readonly Rgba Sky = Rgba.Hex(0x6EC1F0);
    public static readonly Rgba SkyDark = Rgba.Hex(0x3F93D1);
    public static readonly Rgba SkyLight = Rgba.Hex(0xBFE4FA);
    public static readonly Rgba Navy = Rgba.Hex(0x34508C);
    public static readonly Rgba Teal = Rgba.Hex(0x3CC4B4);
    public static readonly Rgba TealDark = Rgba.Hex(0x24998B);
    public static readonly Rgba Mint = Rgba.Hex(0xA6EBD9);
    public static readonly Rgba Green = Rgba.Hex(0x4CC777);
    public static readonly Rgba GreenDark = Rgba.Hex(0x2E9E57);
    public static readonly Rgba GreenLight = Rgba.Hex(0x9FE3B4);
    public static readonly Rgba Leaf = Rgba.Hex(0x7CC66A);
    public static readonly Rgba LeafDark = Rgba.Hex(0x56A04A);
    public static readonly Rgba Brown = Rgba.Hex(0xB07A4F);
    public static readonly Rgba BrownDark = Rgba.Hex(0x82543A);
    public static readonly Rgba BrownLight = Rgba.Hex(0xD9A877);
    public static readonly Rgba Coffee = Rgba.Hex(0x6F4A32);
    public static readonly Rgba Crust = Rgba.Hex(0xE3A857);
    public static readonly Rgba Oil = Rgba.Hex(0x30364A);
    /// <summary>
    /// Channels run from 0 to 1 here, with alpha last: a dark blue at 16 percent, so what lies
    /// beneath still shows through.
    /// </summary>
    public static readonly Rgba Shadow = new(0.1f, 0.12f, 0.2f, 0.16f);
    /// <summary>
    /// White at 55 percent, which lightens what it covers without hiding it.
    /// </summary>
    public static readonly Rgba Glint = new(1, 1, 1, 0.55f);
}

using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The colours and sizes the screens are built from.</summary>
internal static class Theme
{
    public static readonly Rgba SkyTop = Rgba.Hex(0x10263F);
    public static readonly Rgba SkyBottom = Rgba.Hex(0x1D6B5A);
    public static readonly Rgba BusinessTop = Rgba.Hex(0x2A1E4A);
    public static readonly Rgba BusinessBottom = Rgba.Hex(0x1B4F72);
    public static readonly Rgba InvestTop = Rgba.Hex(0x0F3B2E);
    public static readonly Rgba InvestBottom = Rgba.Hex(0x2C5E1A);
    public static readonly Rgba Card = new(1, 1, 1, 0.12f);
    public static readonly Rgba CardBorder = new(1, 1, 1, 0.18f);
    public static readonly Rgba Gold = Rgba.Hex(0xFFD54F);
    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba TextDim = new(1, 1, 1, 0.72f);
    public static readonly Rgba TabBar = Rgba.Hex(0xF6F1E7);
    public static readonly Rgba TabText = Rgba.Hex(0x4A4F5A);
    public static readonly Rgba Glow = Rgba.Hex(0x7BE495, 0.16f);
    public static readonly Rgba TextShadow = new(0, 0, 0, 0.45f);

    public static readonly Rgba Buy = Rgba.Hex(0x2FBF71);
    public static readonly Rgba BuyDim = Rgba.Hex(0x5E6B78);
    public static readonly Rgba Owned = Rgba.Hex(0x3A8DDE);
    public static readonly Rgba Locked = Rgba.Hex(0x3B4350);
    public static readonly Rgba Dim = new(0.02f, 0.05f, 0.1f, 0.62f);
    public static readonly Rgba NoticeCard = Rgba.Hex(0xFDFAF3);
    public static readonly Rgba NoticeText = Rgba.Hex(0x2B2F36);
    public static readonly Rgba Row = new(1, 1, 1, 0.1f);
    public static readonly Rgba Progress = Rgba.Hex(0xFFD54F);
    public static readonly Rgba ProgressTrack = new(0, 0, 0, 0.28f);

    public const float Radius = 22;
}

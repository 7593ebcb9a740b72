using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The colour theme of the screens, drawn from the same tones as the pictures.</summary>
internal static class Palette
{
    // Each screen is a vertical gradient from its top colour to its bottom colour.
    public static readonly Rgba MainTop = Rgba.Hex(0x8ED1F2);
    public static readonly Rgba MainBottom = Rgba.Hex(0xDDF3E6);
    public static readonly Rgba BusinessTop = Rgba.Hex(0xFFCF9A);
    public static readonly Rgba BusinessBottom = Rgba.Hex(0xFFF0DA);
    public static readonly Rgba InvestmentsTop = Rgba.Hex(0xAFBDF3);
    public static readonly Rgba InvestmentsBottom = Rgba.Hex(0xE8EBFB);

    public static readonly Rgba Panel = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba PanelHeader = Rgba.Hex(0x34508C);
    public static readonly Rgba Card = Rgba.Hex(0xFFFCF6);
    public static readonly Rgba CardAlt = Rgba.Hex(0xF1F4F9);
    public static readonly Rgba CardShadow = new(0.1f, 0.12f, 0.2f, 0.12f);

    /// <summary>Dims the screen behind a panel.</summary>
    public static readonly Rgba Overlay = new(0.1f, 0.12f, 0.2f, 0.55f);

    public static readonly Rgba Money = Rgba.Hex(0x4CC777);
    public static readonly Rgba MoneyDark = Rgba.Hex(0x2E9E57);
    public static readonly Rgba Gold = Rgba.Hex(0xF5B83D);
    public static readonly Rgba GoldDark = Rgba.Hex(0xD48F1F);

    public static readonly Rgba TextDark = Rgba.Hex(0x2E3A59);
    public static readonly Rgba TextMuted = Rgba.Hex(0x5A6880);
    public static readonly Rgba TextLight = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba TextMoney = Rgba.Hex(0x237A43);

    // Fills dark enough for a white caption at body size (4.5:1), in the hues of the pictures.
    public static readonly Rgba Button = Rgba.Hex(0x268249);
    public static readonly Rgba ButtonPressed = Rgba.Hex(0x1F6B3A);
    public static readonly Rgba ButtonSecondary = Rgba.Hex(0x1A78B0);
    public static readonly Rgba ButtonDanger = Rgba.Hex(0xCC3F3C);
    public static readonly Rgba ButtonText = Rgba.Hex(0xFFFFFF);

    /// <summary>The light blue behind the current settings tab, under a dark caption.</summary>
    public static readonly Rgba Selected = Rgba.Hex(0x6EC1F0);
    public static readonly Rgba ButtonDisabled = Rgba.Hex(0xC3CBD5);
    public static readonly Rgba ButtonDisabledText = Rgba.Hex(0xF3F6FA);

    /// <summary>The tab bar, dark enough for the white tab icons; the current tab sits on the light tab colour.</summary>
    public static readonly Rgba TabBar = Rgba.Hex(0x34508C);
    public static readonly Rgba TabCurrent = Rgba.Hex(0xF3F6FA);

    public static readonly Rgba Notice = Rgba.Hex(0xFFF4E0);
    public static readonly Rgba NoticeText = Rgba.Hex(0x2E3A59);
    public static readonly Rgba NoticeWarning = Rgba.Hex(0xEF6F6C);
    public static readonly Rgba NoticeSuccess = Rgba.Hex(0x4CC777);
}

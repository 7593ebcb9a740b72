using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>What the screens are built from, taken from the palette of the pictures.</summary>
internal static class Theme
{
    public static readonly Rgba SkyTop = Palette.MainTop;
    public static readonly Rgba SkyBottom = Palette.MainBottom;
    public static readonly Rgba BusinessTop = Palette.BusinessTop;
    public static readonly Rgba BusinessBottom = Palette.BusinessBottom;
    public static readonly Rgba InvestTop = Palette.InvestmentsTop;
    public static readonly Rgba InvestBottom = Palette.InvestmentsBottom;
    public static readonly Rgba Card = Palette.Card;
    public static readonly Rgba Money = Palette.TextMoney;
    public static readonly Rgba Text = Palette.TextDark;
    public static readonly Rgba TextDim = Palette.TextMuted;
    public static readonly Rgba TabBar = Palette.TabBar;
    public static readonly Rgba TabCurrent = Palette.TabCurrent;
    public static readonly Rgba TabText = new(1, 1, 1, 0.9f);
    public static readonly Rgba Glow = new(1, 1, 1, 0.4f);
    public static readonly Rgba Buy = Palette.Button;
    public static readonly Rgba BuyDim = Rgba.Hex(0x66768D);
    public static readonly Rgba Owned = Palette.ButtonSecondary;
    public static readonly Rgba Locked = Rgba.Hex(0x56657A);
    public static readonly Rgba Upgrade = Rgba.Hex(0xF59E4C);
    public static readonly Rgba Dim = Palette.Overlay;

    /// <summary>Around and between the columns of a landscape window.</summary>
    public static readonly Rgba Desk = Rgba.Hex(0x1B2447);
    public static readonly Rgba NoticeCard = Palette.Notice;
    public static readonly Rgba NoticeText = Palette.NoticeText;

    /// <summary>The notice text, softened for a line under a title; still 4.5:1 on the cards.</summary>
    public static readonly Rgba NoticeTextSoft = Palette.NoticeText.WithAlpha(0.75f);
    public static readonly Rgba Row = Palette.Card;
    public static readonly Rgba Plate = Palette.CardAlt;
    public static readonly Rgba Progress = Palette.Gold;
    public static readonly Rgba ProgressTrack = new(0.1f, 0.12f, 0.2f, 0.1f);
    public static readonly Rgba CurrentTabTint = new(0.282353f, 0.282353f, 0.282353f, 1);

    public const float Radius = 22;

    /// <summary>
    /// The caption colour for a fill: white on the darker fills, the dark text on light ones (amber,
    /// orange), whichever stands out more.
    /// </summary>
    public static Rgba CaptionOn(Rgba fill) => Contrast.Ratio(Rgba.White, fill) >= Contrast.Ratio(Text, fill) ? Rgba.White : Text;

    /// <summary>The screen the game was designed on, a column of a landscape window.</summary>
    public static readonly System.Numerics.Vector2 Screen = new(540, 960);

    /// <summary>Room between a screen's edges and its cards.</summary>
    public const float Margin = 20;

    /// <summary>Room between the end of a list and the tab bar.</summary>
    public const float ListFoot = 12;

    /// <summary>How far above the window's centre a modal card sits.</summary>
    public const float ModalLift = 30;

    /// <summary>Room above the main screen's balance card.</summary>
    public const float ScreenTop = 30;

    /// <summary>Where a small control sits in a card's top corner (the stats button, the gear): in from the side, down from the top.</summary>
    public const float CornerSide = 14;

    /// <inheritdoc cref="CornerSide"/>
    public const float CornerTop = 12;

    /// <summary>The balance card's coin: its size and where it sits, in from the left and down from the top.</summary>
    public const float CoinSize = 56;

    /// <inheritdoc cref="CoinSize"/>
    public const float CoinLeft = 26;

    /// <inheritdoc cref="CoinSize"/>
    public const float CoinTop = 58;

    /// <summary>The balance text stands clear of the coin by this much, on both sides, so it stays centred on the card.</summary>
    public const float BalanceInset = CoinLeft + CoinSize + 10;

    /// <summary>How far down the balance card its amount starts, and its caption above it.</summary>
    public const float BalanceTop = 46;

    /// <inheritdoc cref="BalanceTop"/>
    public const float BalanceCaptionTop = 14;

    /// <summary>Inside a pill of an icon and a line of text (the incomes, the play time): less at the icon's side.</summary>
    public static readonly Padding PillPadding = new(12, 0, 18, 0);

    /// <summary>Between a pill's icon and its text.</summary>
    public const float PillGap = 12;

    /// <summary>A list screen's title line: the title and the balance chip beside it, down from the top.</summary>
    public const float TitleTop = 26;

    /// <summary>Where a list screen's subtitle starts, under the title line, and its room at each side.</summary>
    public const float SubtitleTop = 76;

    /// <inheritdoc cref="SubtitleTop"/>
    public const float SubtitleSide = 10;
}

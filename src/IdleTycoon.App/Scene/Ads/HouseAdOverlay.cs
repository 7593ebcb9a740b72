/*
 * Builds the node tree of the house ad together with the player that runs it, and hands back both.
 * Build first makes the parts that change during play, gives those same instances to the
 * HouseAdPlayer, and then places them in the frame, so what the player changes is what the screen
 * shows. The tree starts hidden; calling Play on the returned player resets the clock and shows
 * it. The card, badge and close button are fixed parts that the player does not touch.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The house ad: our own game's promotion over the whole window, with a progress bar and a close button.</summary>
internal static class HouseAdOverlay
{
    /// <summary>
    /// Also the prefix of the other node names here, as in "HouseAdProgress", so changing it
    /// renames the whole tree.
    /// </summary>
    public const string Name = "HouseAd";

    /// <summary>The operation both the close mark and the continue button call.</summary>
    public const string CloseOperation = "CloseHouseAd";

    private static readonly Rgba Top = Tones.Night;
    private static readonly Rgba Bottom = Tones.BerryDark;
    /// <summary>
    /// White at 85 percent, so the waiting caption reads fainter than the full white one that
    /// replaces it.
    /// </summary>
    private static readonly Rgba Soft = new(1, 1, 1, 0.85f);

    /// <summary>
    /// The length is in seconds and has to be above zero, because the player divides the elapsed
    /// time by it. With a length of 15 and 4.2 elapsed, the bar stands at 0.28 and the badge reads
    /// 11, the 10.8 left rounded up.
    /// </summary>
    public static (Node Overlay, HouseAdPlayer Player) Build(float length)
    {
        var bar = new ProgressBar(Name + "Progress") { Color = new Rgba(1, 1, 1, 0.22f), CornerRadius = 9 }.Sized(0, 18).Gap(16, 40);
        // Shares one slot of height 36 with the done caption; the player shows one or the other,
        // so the lines below do not shift at the change.
        var waiting = Caption(Name + "Waiting", "ads.house.wait", 22, Soft).Filling();
        var done = Caption(Name + "Done", "ads.house.done", 22, Rgba.White).Filling();

        // The seconds left, in a round badge where the continue button will appear.
        var seconds = new Label(Name + "SecondsText") { FontSize = 30, Bold = true, Color = Rgba.White, Align = TextAlign.Centre };
        // A corner radius of 34 on a square of 68 gives a circle. Its label has no text until Play
        // calls Sync.
        var countdown = new Panel(Name + "Seconds")
        {
            Color = new Rgba(1, 1, 1, 0.18f),
            CornerRadius = 34,
            Children = { seconds.Filling() },
        }.Sized(68, 68).Anchored(Fit.Centre, Fit.Start);
        // Lies in the same 68-high row as the countdown, with 2 above and 2 below its height of
        // 64; the player swaps the two once the elapsed time reaches the length.
        var proceed = new Button(Name + "Continue", CloseOperation)
        {
            Color = Theme.Buy,
            CornerRadius = 18,
            Shadow = 4,
            Children =
            {
                Caption(Name + "ContinueCaption", "ads.house.continue", 24, Rgba.White, bold: true).Filling(new Padding(Widgets.CaptionPadding, 0)),
            },
        }.Sized(300, 64).Anchored(Fit.Centre, Fit.Start, new Padding(0, 2, 0, 0));

        // The player holds references, not names: a part exchanged in the tree below must be
        // exchanged here too, or the player goes on changing a node that is not drawn.
        var player = new HouseAdPlayer { Length = length, Bar = bar, Waiting = waiting, Done = done, Continue = proceed, Countdown = countdown, Seconds = seconds };
        proceed.Behaviours.Add(new Buttons());

        // The ad keeps the design screen's proportions, centred in any window; its badge and close
        // mark stay at the window's top corners, opposite each other.
        var frame = new Node(Name + "Frame")
        {
            Children =
            {
                Twinkle(1, 40, 150, 18), Twinkle(2, 488, 96, 14), Twinkle(3, 24, 640, 12), Twinkle(4, 500, 660, 20), Twinkle(5, 270, 884, 14),
                Layout.Column(Name + "Lines", 0, new Padding(Theme.Margin, 96, Theme.Margin, 0),
                    PromoCard(),
                    new Node(Name + "State") { Children = { waiting, done } }.Sized(0, 36).Gap(36, 10),
                    bar,
                    new Node(Name + "Finish") { Children = { countdown, proceed } }.Sized(0, 68).Gap(28)).Filling(),
            },
        }.Sized(Theme.Screen.X, Theme.Screen.Y).Anchored(Fit.Centre, Fit.Centre);
        // The player sits on this node, so its Play, Close and IsPlaying act on the whole ad.
        // Children draw in list order, which puts the badge and close mark over the frame.
        var overlay = new Backdrop(Name, Top, Bottom)
        {
            BlocksPointer = true,
            Behaviours = { player },
            Children = { frame, Badge(), CloseButton() },
        };
        // IsPlaying reads the shown flag, so an overlay left visible would count as playing before
        // Play was called.
        overlay.Hide();
        return (overlay, player);
    }

    private static Panel Badge() => new Panel(Name + "Badge")
    {
        Color = new Rgba(1, 1, 1, 0.18f),
        CornerRadius = 16,
        Children = { Caption(Name + "BadgeText", "ads.house.badge", 18, Rgba.White, bold: true).Filling(new Padding(8, 0)) },
    }.Sized(120, 34).Anchored(Fit.Start, Fit.Start, new Padding(Theme.Margin, 24, 0, 0));

    /// <summary>
    /// The button itself is transparent and measures 56, a little more than the icon inset by 4
    /// within it.
    /// </summary>
    private static Button CloseButton() => new Button(Name + "Close", CloseOperation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture(Name + "CloseIcon", Icons.Close).Filling(new Padding(4)) },
    }.Sized(56, 56).Anchored(Fit.End, Fit.Start, new Padding(0, 16, Theme.Margin, 0));

    private static Panel PromoCard() => new Panel(Name + "Card")
    {
        Color = Theme.Card,
        CornerRadius = 30,
        Shadow = 8,
        Children =
        {
            Layout.Column(Name + "CardLines", 0, new Padding(20, 22, 20, 14),
                new Label(Name + "Title") { TextKey = "title", FontSize = 46, Bold = true, Color = Tones.Navy, Align = TextAlign.Centre, ShrinkToFit = true }.Sized(0, 58),
                new Label(Name + "Tagline") { TextKey = "ads.house.tagline", FontSize = 21, Color = Theme.Text, Align = TextAlign.Centre, Wrap = true }.Sized(0, 60).Gap(0, 10),
                Art().Gap(8),
                Layout.Column(Name + "Features", 6, default,
                    Feature(1, Tones.Coral, Icons.Business, "ads.house.businesses"),
                    Feature(2, Tones.Sky, Icons.Investments, "ads.house.investments"),
                    Feature(3, Tones.Green, Icons.Upgrade, "ads.house.upgrades")).Fitting().Sized(300, 0).Centred(12),
                new Label(Name + "Playing") { TextKey = "ads.house.playing", FontSize = 19, Bold = true, Color = Tones.GreenDark, Align = TextAlign.Centre, Wrap = true }
                    .Sized(0, 54).Gap(12, 4)).Filling(),
        },
    }.Sized(460, 568).Centred();

    // Three businesses, the middle one larger, with coins strewn about them.
    private static Node Art() => new Node(Name + "Art")
    {
        Children =
        {
            new Picture(Name + "Left", BusinessArt.For(1)).Sized(130, 130).Anchored(Fit.Start, Fit.Centre, new Padding(8, 0, 0, 0)),
            new Picture(Name + "Right", BusinessArt.For(20)).Sized(130, 130).Anchored(Fit.End, Fit.Centre, new Padding(0, 0, 8, 0)),
            new Picture(Name + "Centre", BusinessArt.For(10)).Sized(190, 190).Anchored(Fit.Centre, Fit.Centre),
            new Picture(Name + "Coin1", Icons.Coin).At(16, 2, 40, 40),
            new Picture(Name + "Coin2", Icons.Coin).At(370, -8, 34, 34),
            new Picture(Name + "Coin3", Icons.Coin).At(388, 148, 30, 30),
        },
    }.Sized(0, 190);


    /// <summary>
    /// The dot is 34 wide from 4 and the icon 22 wide from 10, so both centre on 21, and the text
    /// starts at 52, clear of the dot's edge at 38. A change to one size needs its padding changed
    /// too.
    /// </summary>
    private static Panel Feature(int n, Rgba dot, IReadOnlyList<Shape> icon, string textKey)
    {
        var name = Name + "Feature" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Panel(name)
        {
            Color = Theme.Plate,
            CornerRadius = 20,
            Children =
            {
                new Picture(name + "Dot", AdArt.FeatureDot(dot)).Sized(34, 34).Anchored(Fit.Start, Fit.Centre, new Padding(4, 0, 0, 0)),
                new Picture(name + "Icon", icon).Sized(22, 22).Anchored(Fit.Start, Fit.Centre, new Padding(10, 0, 0, 0)),
                Caption(name + "Text", textKey, 20, Theme.Text, bold: true, align: TextAlign.Start).Filling(new Padding(52, 0, 8, 0)),
            },
        }.Sized(0, 42);
    }

    /// <summary>
    /// The number only keeps the node names distinct; the stars share one shape list and differ in
    /// place and size.
    /// </summary>
    private static Picture Twinkle(int n, float x, float y, float size) =>
        new Picture(Name + "Twinkle" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), AdArt.Twinkle) { Alpha = 0.6f }.At(x, y, size, size);

    private static Label Caption(string name, string key, float size, Rgba color, bool bold = false, TextAlign align = TextAlign.Centre) =>
        new(name) { TextKey = key, FontSize = size, Color = color, Bold = bold, Align = align, ShrinkToFit = true };
}

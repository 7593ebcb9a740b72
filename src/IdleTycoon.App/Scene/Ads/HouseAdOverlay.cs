using System.Numerics;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The house ad: our own game's promotion over the whole window, with a progress bar and a close button.</summary>
internal static class HouseAdOverlay
{
    public const string Name = "HouseAd";

    private static readonly Rgba Top = Tones.Night;
    private static readonly Rgba Bottom = Tones.BerryDark;
    private static readonly Rgba Soft = new(1, 1, 1, 0.85f);

    public static (Node Overlay, HouseAdPlayer Player) Build(float length)
    {
        var bar = new ProgressBar(Name + "Progress") { Color = new Rgba(1, 1, 1, 0.22f), CornerRadius = 9 }.At(60, 752, 420, 18);
        var waiting = Caption(Name + "Waiting", "ads.house.wait", 22, Soft).At(30, 700, 480, 36);
        var done = Caption(Name + "Done", "ads.house.done", 22, Rgba.White).At(30, 700, 480, 36);

        // The seconds left, in a round badge where the continue button will appear.
        var seconds = new Label(Name + "SecondsText") { FontSize = 30, Bold = true, Color = Rgba.White, Align = TextAlign.Centre };
        var countdown = new Panel(Name + "Seconds")
        {
            Color = new Rgba(1, 1, 1, 0.18f),
            CornerRadius = 34,
            Children = { seconds.At(0, 0, 68, 68) },
        }.At(236, 798, 68, 68);
        var proceed = new Panel(Name + "Continue")
        {
            Color = Theme.Buy,
            CornerRadius = 18,
            Shadow = 4,
            Children =
            {
                Caption(Name + "ContinueCaption", "ads.house.continue", 24, Rgba.White, bold: true).At(12, 0, 276, 64),
            },
        }.At(120, 800, 300, 64);

        var player = new HouseAdPlayer { Length = length, Bar = bar, Waiting = waiting, Done = done, Continue = proceed, Countdown = countdown, Seconds = seconds };
        proceed.Behaviours.Add(new HouseAdClose(player));
        proceed.Behaviours.Add(new Buttons());

        var overlay = new Backdrop(Name, Top, Bottom)
        {
            Size = new Vector2(540, 960),
            BlocksPointer = true,
            Behaviours = { player },
            Children =
            {
                Twinkle(1, 40, 150, 18), Twinkle(2, 488, 96, 14), Twinkle(3, 24, 640, 12), Twinkle(4, 500, 660, 20), Twinkle(5, 270, 884, 14),
                Badge(),
                CloseButton(player),
                PromoCard(),
                waiting,
                done,
                bar,
                countdown,
                proceed,
            },
        };
        overlay.Hide();
        return (overlay, player);
    }

    private static Panel Badge() => new Panel(Name + "Badge")
    {
        Color = new Rgba(1, 1, 1, 0.18f),
        CornerRadius = 16,
        Children = { Caption(Name + "BadgeText", "ads.house.badge", 18, Rgba.White, bold: true).At(8, 0, 104, 34) },
    }.At(20, 24, 120, 34);

    private static Panel CloseButton(HouseAdPlayer player) => new Panel(Name + "Close")
    {
        Color = Rgba.Transparent,
        Behaviours = { new HouseAdClose(player), new Buttons() },
        Children = { new Picture(Name + "CloseIcon", Icons.Close).At(4, 4, 48, 48) },
    }.At(464, 16, 56, 56);

    private static Panel PromoCard() => new Panel(Name + "Card")
    {
        Color = Theme.Card,
        CornerRadius = 30,
        Shadow = 8,
        Children =
        {
            new Label(Name + "Title") { TextKey = "title", FontSize = 46, Bold = true, Color = Tones.Navy, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(20, 22, 420, 58),
            new Label(Name + "Tagline") { TextKey = "ads.house.tagline", FontSize = 21, Color = Theme.Text, Align = TextAlign.Centre, Wrap = true }
                .At(30, 80, 400, 60),
            new Picture(Name + "Left", BusinessArt.For(1)).At(28, 178, 130, 130),
            new Picture(Name + "Right", BusinessArt.For(20)).At(302, 178, 130, 130),
            new Picture(Name + "Centre", BusinessArt.For(10)).At(135, 148, 190, 190),
            new Picture(Name + "Coin1", Icons.Coin).At(36, 150, 40, 40),
            new Picture(Name + "Coin2", Icons.Coin).At(390, 140, 34, 34),
            new Picture(Name + "Coin3", Icons.Coin).At(408, 296, 30, 30),
            Feature(1, 350, Tones.Coral, Icons.Business, "ads.house.businesses"),
            Feature(2, 398, Tones.Sky, Icons.Investments, "ads.house.investments"),
            Feature(3, 446, Tones.Green, Icons.Upgrade, "ads.house.upgrades"),
            new Label(Name + "Playing") { TextKey = "ads.house.playing", FontSize = 19, Bold = true, Color = Tones.GreenDark, Align = TextAlign.Centre, Wrap = true }
                .At(24, 500, 412, 54),
        },
    }.At(40, 96, 460, 568);

    private static Panel Feature(int n, float y, Rgba dot, IReadOnlyList<Shape> icon, string textKey)
    {
        var name = Name + "Feature" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Panel(name)
        {
            Color = Theme.Plate,
            CornerRadius = 20,
            Children =
            {
                new Picture(name + "Dot", AdArt.FeatureDot(dot)).At(4, 4, 34, 34),
                new Picture(name + "Icon", icon).At(10, 10, 22, 22),
                Caption(name + "Text", textKey, 20, Theme.Text, bold: true, align: TextAlign.Start).At(52, 0, 240, 42),
            },
        }.At(80, y, 300, 42);
    }

    private static Picture Twinkle(int n, float x, float y, float size) =>
        new Picture(Name + "Twinkle" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), AdArt.Twinkle) { Alpha = 0.6f }.At(x, y, size, size);

    private static Label Caption(string name, string key, float size, Rgba color, bool bold = false, TextAlign align = TextAlign.Centre) =>
        new(name) { TextKey = key, FontSize = size, Color = color, Bold = bold, Align = align, ShrinkToFit = true };
}

using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The gear in the balance card and the column of settings that slides in from the right edge of
/// the main screen: sound, music, language, start over, the studio's page and the "more" page.
/// </summary>
internal static class SettingsSlide
{
    // On its rail, as wide as the design's screen at the column's right edge: open, its right edge
    // lines up with the cards' right margin; closed, it waits past the edge with its shadow.
    public static readonly float OpenX = Rail - Theme.Margin - Width;
    public static readonly float ClosedX = Rail + ShadowRoom;
    private const float ShadowRoom = 16;
    public const float Top = 184;
    public const float Width = 98;
    private const float RowHeight = 78;
    private const float IconSize = 50;
    private const float CaptionInset = 8;
    private const float SlideSeconds = 0.3f;

    /// <summary>The gear, for the balance card's top-right corner (in the card's coordinates).</summary>
    public static Button Gear() => new Button("SettingsButton", nameof(Game.Game.SettingActive))
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children =
        {
            new Picture("RotateIconSettings", Icons.Settings)
            {
                Behaviours = { new AnimationPlayer(Turn()) },
            }.Filling(),
        },
    }.Sized(40, 40);

    /// <summary>
    /// The column of settings on a rail as wide as the design's screen at the screen's right edge,
    /// so it slides the same way whatever the screen's width.
    /// </summary>
    public static Node Build() => new Node("SettingsRail") { Children = { Panel() } }.Sized(Rail, 0).Anchored(Fit.End, Fit.Fill);

    private static float Rail => Theme.Screen.X;

    private static Panel Panel()
    {
        var panel = new Panel("MovePanelSettings")
        {
            Color = Theme.Card,
            CornerRadius = Theme.Radius,
            Shadow = 6,
            BlocksPointer = true,
            Behaviours = { new AnimationPlayer(Slide(Game.Game.PanelOutClip, ClosedX, OpenX), Slide(Game.Game.PanelInClip, OpenX, ClosedX)) },
        }.At(ClosedX, Top, Width, 10 + (6 * RowHeight) + 6);

        // Each switch's off mark lies over its row; one of the two pages is shown, for the current language.
        panel.Children.Add(Layout.Column("SettingsRows", 0, new Padding(0, 10, 0, 0),
            Slot("SoundSlot", Row("SoundButton", nameof(Game.Game.SoundOff), Icons.SoundOn, "settings.sound"), Mark("SoundIсonOff", nameof(Game.Game.SoundOn), Icons.SoundOffMark)),
            Slot("MusicSlot", Row("MusicButton", nameof(Game.Game.MusicOff), Icons.Music, "settings.music"), Mark("MusicIсonOff", nameof(Game.Game.MusicOn), Icons.MusicOffMark)),
            Row("LanguageButton", nameof(Game.Game.AAALanguagePanelActive), Icons.Language, "settings.language"),
            Row("ResetButton", nameof(Game.Game.ActiveReset), Icons.Reset, "settings.reset"),
            Slot("PageSlot", Row("VkLogo1", nameof(Game.Game.VkActive), Icons.Vk, "settings.vk"), Row("TwitterLogo1", nameof(Game.Game.TwitterActive), Icons.Bird, "settings.twitter").Hidden()),
            Row("SettingMoreButton", nameof(Game.Game.ActiveSetting), Icons.Info, "settings.more")).Filling());
        return panel;
    }

    private static Node Slot(string name, params Node[] layers) => new Node(name).With(layers.Select(layer => layer.Filling())).Sized(Width, RowHeight);

    private static Button Row(string name, string operation, IReadOnlyList<Shape> icon, string textKey) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture(name + "Icon", icon).Sized(IconSize, IconSize).Centred(4),
                new Label(name + "Caption") { TextKey = textKey, FontSize = 16, Color = Theme.Text, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 18).Anchored(Fit.Fill, Fit.Start, new Padding(CaptionInset, IconSize + 4, CaptionInset, 0)),
            },
        }.Sized(Width, RowHeight);

    // Laid over its row while the switch is off; pressing it turns the switch back on.
    private static Button Mark(string name, string operation, IReadOnlyList<Shape> mark) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children = { new Picture(name + "Strike", mark).Sized(IconSize, IconSize).Centred(4) },
        }.Hidden();

    private static AnimationClip Turn() => new(Game.Game.RotateIconClip, 0.5f,
    [
        new AnimationTrack(AnimatedProperty.Rotation, [new(0, 0), new(0.15f, 150), new(0.3f, 270), new(0.42f, 335), new(0.5f, 360)]),
    ]);

    // Eased: quick at first, settling at the end.
    private static AnimationClip Slide(string name, float from, float to)
    {
        float At(float share) => from + ((to - from) * share);
        return new AnimationClip(name, SlideSeconds,
        [
            new AnimationTrack(AnimatedProperty.PositionX,
            [
                new(0, from), new(SlideSeconds * 0.25f, At(0.58f)), new(SlideSeconds * 0.5f, At(0.87f)),
                new(SlideSeconds * 0.75f, At(0.98f)), new(SlideSeconds, to),
            ]),
        ]);
    }
}

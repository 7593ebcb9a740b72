using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The gear in the balance card and the column of settings that slides in from the right edge of
/// the main screen: sound, music, language, start over, the studio's page and the "more" page.
/// </summary>
internal static class SettingsSlide
{
    public const float OpenX = 428;
    public const float ClosedX = 556;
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
            }.At(0, 0, 40, 40),
        },
    }.At(446, 12, 40, 40);

    public static Panel Build()
    {
        var panel = new Panel("MovePanelSettings")
        {
            Color = Theme.Card,
            CornerRadius = Theme.Radius,
            Shadow = 6,
            BlocksPointer = true,
            Behaviours = { new AnimationPlayer(Slide(Game.Game.PanelOutClip, ClosedX, OpenX), Slide(Game.Game.PanelInClip, OpenX, ClosedX)) },
        }.At(ClosedX, Top, Width, 10 + (6 * RowHeight) + 6);

        var rows = panel.Children;
        rows.Add(Row("SoundButton", 0, nameof(Game.Game.SoundOff), Icons.SoundOn, "settings.sound"));
        rows.Add(Mark("SoundIсonOff", 0, nameof(Game.Game.SoundOn), Icons.SoundOffMark));
        rows.Add(Row("MusicButton", 1, nameof(Game.Game.MusicOff), Icons.Music, "settings.music"));
        rows.Add(Mark("MusicIсonOff", 1, nameof(Game.Game.MusicOn), Icons.MusicOffMark));
        rows.Add(Row("LanguageButton", 2, nameof(Game.Game.AAALanguagePanelActive), Icons.Language, "settings.language"));
        rows.Add(Row("ResetButton", 3, nameof(Game.Game.ActiveReset), Icons.Reset, "settings.reset"));

        // One of the two is shown, for the page of the current language.
        rows.Add(Row("VkLogo1", 4, nameof(Game.Game.VkActive), Icons.Vk, "settings.vk"));
        rows.Add(Row("TwitterLogo1", 4, nameof(Game.Game.TwitterActive), Icons.Bird, "settings.twitter").Hidden());
        rows.Add(Row("SettingMoreButton", 5, nameof(Game.Game.ActiveSetting), Icons.Info, "settings.more"));
        return panel;
    }

    private static Button Row(string name, int index, string operation, IReadOnlyList<Shape> icon, string textKey) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture(name + "Icon", icon).At((Width - IconSize) / 2, 4, IconSize, IconSize),
                new Label(name + "Caption") { TextKey = textKey, FontSize = 15, Color = Theme.Text, Align = TextAlign.Centre, ShrinkToFit = true }
                    .At(CaptionInset, IconSize + 4, Width - (2 * CaptionInset), 18),
            },
        }.At(0, 10 + (index * RowHeight), Width, RowHeight);

    // Laid over its row while the switch is off; pressing it turns the switch back on.
    private static Button Mark(string name, int index, string operation, IReadOnlyList<Shape> mark) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children = { new Picture(name + "Strike", mark).At((Width - IconSize) / 2, 4, IconSize, IconSize) },
        }.At(0, 10 + (index * RowHeight), Width, RowHeight).Hidden();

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

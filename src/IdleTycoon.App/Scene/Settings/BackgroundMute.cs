using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The "Mute in the background" setting of the More page, off unless the player turns it on: while
/// it is on, the game is silent whenever its window has no focus or is minimised. The choice is kept
/// in the preferences for the next start.
/// </summary>
internal sealed class BackgroundMute(GameServices services, Node onFill, Node knob) : Behaviour
{
    public const string Toggle = "SettingMuteToggle";

    /// <summary>The preferences key of the setting: "true" when on.</summary>
    public const string PreferenceKey = "MuteInBackground";

    // The switch's parts move with its state, so they stand at fixed places in the row.
    public const float RowHeight = 52;
    private const float TextInset = 16;
    private const float TextGap = 12;
    private const float SwitchX = 304;
    private const float SwitchWidth = 60;
    private const float TrackHeight = 28;
    private const float TrackTop = (RowHeight - TrackHeight) / 2;
    private const float KnobSize = 24;
    private const float KnobInset = (TrackHeight - KnobSize) / 2;

    private bool _on;
    private bool _background;

    public bool IsOn => _on;

    /// <summary>The row: its text, and a switch that shows the setting.</summary>
    public static Button Row(GameServices services)
    {
        var onFill = new Panel("SettingMuteOn") { Color = Theme.Buy, CornerRadius = 14 }.At(SwitchX, TrackTop, SwitchWidth, TrackHeight).Hidden();
        var knob = new Panel("SettingMuteKnob") { Color = Rgba.White, CornerRadius = KnobSize / 2, Shadow = 2 }.At(SwitchX + KnobInset, TrackTop + KnobInset, KnobSize, KnobSize);
        return new Button("SettingMuteButton", Toggle)
        {
            Color = Theme.Plate,
            CornerRadius = 16,
            Behaviours = { new Buttons(), new BackgroundMute(services, onFill, knob) },
            Children =
            {
                new Label("SettingMuteText") { TextKey = "settings.more.mute", FontSize = 18, Color = Theme.NoticeText, ShrinkToFit = true }.At(TextInset, 0, SwitchX - TextInset - TextGap, RowHeight),
                new Panel("SettingMuteTrack") { Color = Theme.ProgressTrack, CornerRadius = 14 }.At(SwitchX, TrackTop, SwitchWidth, TrackHeight),
                onFill,
                knob,
            },
        };
    }

    public static void AddTo(IDictionary<string, Action> operations, Game.Game game, Engine.Scene scene)
    {
        var mute = scene.Find("SettingMuteButton")!.GetBehaviour<BackgroundMute>()!;
        operations.Add(Toggle, () =>
        {
            mute.Set(!mute.IsOn);
            game.SoundUpdate();
        });
    }

    protected override void Awake()
    {
        _on = services.Preferences.GetString(PreferenceKey) == "true";
        Show();
    }

    protected override void OnPause(bool paused)
    {
        _background = paused;
        Scene.Audio.SetMuted(_on && _background);
    }

    private void Set(bool on)
    {
        _on = on;
        Show();
        Scene.Audio.SetMuted(_on && _background);
        services.Preferences.SetString(PreferenceKey, on ? "true" : "false");
        if (services.Preferences.Save() is { Succeeded: false } failed)
        {
            services.Log($"The sound setting could not be kept for the next start: {failed.Error}");
        }
    }

    private void Show()
    {
        onFill.SetShown(_on);
        knob.Position = knob.Position with { X = _on ? SwitchX + SwitchWidth - KnobSize - KnobInset : SwitchX + KnobInset };
    }
}

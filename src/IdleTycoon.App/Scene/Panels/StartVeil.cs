using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>
/// A veil in the splash's colours under the splash: once the splash is gone it fades the game in and
/// then takes itself away. A tap on it skips the fade.
/// </summary>
internal static class StartVeil
{
    public const string ClipName = "StartAlphaFade";
    public const float FadeFrom = 2f;
    public const float FadeTo = 2.6f;
    private const string Off = nameof(Game.Game.AlphaStartPanelOff);

    public static Node Build() => new Backdrop("StartAlpnaPanel", Splash.Top, Splash.Bottom)
    {
        // Its fade shows the kept image of the game beneath through it, rather than redrawing the game.
        IsLayer = true,
        Behaviours = { new AnimationPlayer(Fade()), new PlayOnStart(ClipName) },
        Children = { new Button("StartAlpnaSkip", Off) { Color = Rgba.Transparent }.Filling() },
    };

    private static AnimationClip Fade() => new(ClipName, FadeTo, [new AnimationTrack(AnimatedProperty.Alpha, [new(0, 1), new(FadeFrom, 1), new(FadeTo, 0)])])
    {
        Events = [new AnimationEvent(FadeTo, node => node.Scene?.Operations?[Off]())],
    };
}

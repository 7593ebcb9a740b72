using System.Numerics;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene;

/// <summary>The floating "+25$" text: its template and its clip, which pops it up, lifts it and fades it out.</summary>
internal static class ClickText
{
    /// <summary>One unit of the click layer is this many screen units, so a drift of 5 units a second reads as motion.</summary>
    public const float LayerUnit = 22f;

    private const float Duration = 1.1f;

    public static Node Template() => new Label("clickTextPrefab", "+25$")
    {
        Size = new Vector2(260, 48),
        Pivot = new Vector2(0.5f, 0.5f),
        Scale = new Vector2(1 / LayerUnit),
        FontSize = 36,
        Bold = true,
        Color = Theme.Money,
        // A white rim and a dark shadow keep it readable over light and dark business art alike.
        OutlineColor = Rgba.White,
        ShadowColor = new Rgba(0, 0, 0, 0.45f),
        Align = TextAlign.Centre,
        Alpha = 0,
        Behaviours = { new AnimationPlayer(Clip()) },
    };

    /// <summary>The parent the texts fly from: the centre of the tap area, in click-layer units.</summary>
    public const string LayerName = "clickParent";

    public static Node Layer(Vector2 centre) => new(LayerName)
    {
        Position = centre,
        Scale = new Vector2(LayerUnit),
        MovesOften = true,
    };

    private static AnimationClip Clip() => new(
        ClickGames.AnimationName,
        Duration,
        [
            new AnimationTrack(AnimatedProperty.Alpha, [new(0, 1), new(0.55f, 1), new(Duration, 0)]),
            new AnimationTrack(AnimatedProperty.OffsetY, [new(0, 0), new(Duration, -4.5f)]),
            new AnimationTrack(AnimatedProperty.Scale, [new(0, 0.6f / LayerUnit), new(0.12f, 1.15f / LayerUnit), new(0.25f, 1 / LayerUnit)]),
        ])
    {
        Events = [new AnimationEvent(Duration, static node => node.GetBehaviour<ClickTextView>()?.Text.StopMoution())],
    };
}

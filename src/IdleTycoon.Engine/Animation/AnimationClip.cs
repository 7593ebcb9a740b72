namespace IdleTycoon.Engine;

public enum AnimatedProperty
{
    PositionX,
    PositionY,
    OffsetX,
    OffsetY,
    Scale,
    Rotation,
    Alpha,
}

public readonly record struct Keyframe(float Time, float Value);

/// <summary>Values of one property over time, linearly interpolated between keyframes in time order.</summary>
public sealed record AnimationTrack(AnimatedProperty Property, IReadOnlyList<Keyframe> Keys)
{
    public float Sample(float time)
    {
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (var i = 1; i < Keys.Count; i++)
        {
            var next = Keys[i];
            if (time <= next.Time)
            {
                var previous = Keys[i - 1];
                var span = next.Time - previous.Time;
                var t = span <= 0 ? 1 : (time - previous.Time) / span;
                return previous.Value + ((next.Value - previous.Value) * t);
            }
        }

        return Keys[^1].Value;
    }
}

/// <summary>Something a clip does to its node at a moment of its timeline.</summary>
public readonly record struct AnimationEvent(float Time, Action<Node> Action);

/// <summary>A named set of keyframe tracks, played by an <see cref="AnimationPlayer"/>.</summary>
public sealed record AnimationClip(string Name, float Duration, IReadOnlyList<AnimationTrack> Tracks)
{
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    public bool Loop { get; init; }
}

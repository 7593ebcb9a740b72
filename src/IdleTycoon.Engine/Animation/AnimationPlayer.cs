/*
 * Writes keyframed values straight onto the node that carries the player. Play picks a clip and
 * applies its first pose at once; Advance then moves the time on, runs the events it passed and
 * applies the tracks. A clip that does not loop stays on its last pose and clears _current, from
 * which IsPlaying and CurrentClip are read.
 */
namespace IdleTycoon.Engine;

/// <summary>Plays clips by name on its own node; the scene advances it after the timed routines.</summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private AnimationClip? _current;
    private float _time;

    public AnimationPlayer(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
        {
            // Add throws on a repeated name, so clip names must be unique within a player.
            _clips.Add(clip.Name, clip);
        }
    }

    public bool IsPlaying => _current is not null;

    public string? CurrentClip => _current?.Name;

    /// <summary>Starts the named clip from its beginning, whatever was playing.</summary>
    public void Play(string clipName)
    {
        // An unknown name throws before the assignment, so the clip already playing goes on.
        _current = _clips.TryGetValue(clipName, out var clip)
            ? clip
            : throw new KeyNotFoundException($"'{Node.Name}' has no animation clip named '{clipName}'.");
        _time = 0;
        Apply(_current, 0);
    }

    public void Stop() => _current = null;

    internal void Advance(float deltaTime)
    {
        if (_current is not { } clip)
        {
            return;
        }

        var previous = _time;
        _time += deltaTime;
        foreach (var animationEvent in clip.Events)
        {
            // The start is excluded and the end included, so steps 0.4 to 0.5 and 0.5 to 0.6 run
            // an event at 0.5 once, in the first.
            if (animationEvent.Time > previous && animationEvent.Time <= _time)
            {
                animationEvent.Action(Node);
            }
        }

        if (_time >= clip.Duration)
        {
            if (clip.Loop && clip.Duration > 0)
            {
                // Keeps the overshoot so the loop holds its pace: with a duration of 2, time 2.1
                // becomes 0.1.
                _time %= clip.Duration;
            }
            else
            {
                Apply(clip, clip.Duration);
                // An event may have called Play for another clip, which must not be cleared here.
                if (ReferenceEquals(_current, clip))
                {
                    _current = null;
                }

                return;
            }
        }

        Apply(clip, _time);
    }

    private void Apply(AnimationClip clip, float time)
    {
        var node = Node;
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var value = track.Sample(time);
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: node.Position = node.Position with { X = value }; break;
                case AnimatedProperty.PositionY: node.Position = node.Position with { Y = value }; break;
                case AnimatedProperty.OffsetX: node.Offset = node.Offset with { X = value }; break;
                case AnimatedProperty.OffsetY: node.Offset = node.Offset with { Y = value }; break;
                case AnimatedProperty.Scale: node.Scale = new(value, value); break;
                case AnimatedProperty.Rotation: node.Rotation = value; break;
                case AnimatedProperty.Alpha: node.Alpha = value; break;
                default: throw new InvalidOperationException($"Unknown property {track.Property}.");
            }
        }
    }

    /// <summary>
    /// The copy shares the clips but starts idle; the base's memberwise copy would carry over the
    /// current clip and its time.
    /// </summary>
    protected internal override Behaviour CloneFor() => new AnimationPlayer([.. _clips.Values]);
}

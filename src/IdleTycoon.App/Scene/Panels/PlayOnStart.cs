using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>Plays a clip of the node's animation player before the first frame.</summary>
internal sealed class PlayOnStart(string clipName) : Behaviour
{
    protected override void Start() =>
        (Node.GetBehaviour<AnimationPlayer>() ?? throw new InvalidOperationException($"'{Node.Name}' has no animation player.")).Play(clipName);
}

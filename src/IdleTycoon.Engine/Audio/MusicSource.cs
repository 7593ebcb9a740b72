namespace IdleTycoon.Engine;

/// <summary>Plays its loop while its node is shown: hiding stops it, showing starts it from the beginning.</summary>
public sealed class MusicSource(SoundClip loop) : Behaviour
{
    public SoundClip Loop { get; } = loop;

    protected internal override void Start()
    {
        if (Node.IsShown)
        {
            Scene.Audio.PlayMusic(Loop);
        }
    }

    protected internal override void OnShownChanged(bool shown)
    {
        if (Node.Scene is not { } scene || !Started)
        {
            return;
        }

        if (shown)
        {
            scene.Audio.PlayMusic(Loop);
        }
        else
        {
            scene.Audio.StopMusic();
        }
    }
}

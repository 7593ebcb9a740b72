namespace IdleTycoon.Engine;

/// <summary>A one-shot sound source on a node.</summary>
public sealed class AudioSource : Behaviour
{
    public void PlayOneShot(SoundClip clip) => Scene.Audio.PlayOneShot(clip);
}

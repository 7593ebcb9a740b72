using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    private SoundClip ClickA => _services.Sounds.ClickA;

    private SoundClip ClickButtonA => _services.Sounds.ClickButtonA;

    private SoundClip CloseA => _services.Sounds.CloseA;

    // Every sound effect of the game goes through here: one one-shot, only while sound is on.
    private void PlaySound(SoundClip clip)
    {
        if (ActiveSound)
        {
            audio?.PlayOneShot(clip);
        }
    }

    /// <summary>The click of buttons, panels and successful purchases.</summary>
    private void PlayClick() => PlaySound(ClickButtonA);
}

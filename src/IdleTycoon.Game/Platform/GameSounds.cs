using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>The game's three sound effects: the tap, the click of buttons, the refusal.</summary>
public sealed record GameSounds(SoundClip ClickA, SoundClip ClickButtonA, SoundClip CloseA);

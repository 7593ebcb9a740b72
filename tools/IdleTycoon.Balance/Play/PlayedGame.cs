using IdleTycoon.App.Audio;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Play;

/// <summary>
/// The authored scene with the real controller on the headless host. Its outside parts are pinned:
/// an advertisement is always ready and over at once, and chance comes from a seeded generator.
/// </summary>
public sealed class PlayedGame
{
    public PlayedGame(int seed, float frameTime)
    {
        var localization = new AppLocalization("English");
        var services = new GameServices(
            new InstantAds(),
            localization,
            new SeededRandom(seed),
            new MemoryPreferences(),
            SoundSynth.Effects(),
            new GameSettings("0"));
        (Scene, Game) = GameScene.Build(services, localization.Texts);
        Host = new HeadlessHost(Scene, frameTime);
    }

    public Engine.Scene Scene { get; }

    public Game.Game Game { get; }

    public HeadlessHost Host { get; }

    /// <summary>Calls the operation that the scene's control of that name calls.</summary>
    public void Press(string operation) => Game.Operations[operation]();

    public bool IsShown(string name) => Scene.Find<Node>(name).IsShown;
}

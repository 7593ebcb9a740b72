using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Play;

/// <summary>
/// The real controller on the headless host, on its own: no scene is drawn. Its outside parts are
/// pinned: an advertisement is always ready and over at once, and chance comes from a seeded generator.
/// </summary>
public sealed class PlayedGame
{
    public PlayedGame(int seed, float frameTime)
    {
        var services = new GameServices(
            new InstantAds(),
            new EnglishOnly(),
            new SeededRandom(seed),
            new MemoryPreferences(),
            new GameSounds(Silent("ClickA"), Silent("ClickButtonA"), Silent("CloseA")),
            new GameSettings("0"));
        Game = new Game.Game(services);
        // Nothing is drawn: the scene only runs the rules' frames, routines and clock.
        Scene = new Engine.Scene(1, 1);
        Scene.Root.Children.Add(new Node(IdleTycoon.Game.Game.ObjectName) { Behaviours = { new FrameLogic(Game) } });
        Host = new HeadlessHost(Scene, frameTime);
    }

    public Engine.Scene Scene { get; }

    public Game.Game Game { get; }

    public HeadlessHost Host { get; }

    /// <summary>Calls the operation that the scene's control of that name calls.</summary>
    public void Press(string operation) => Game.Operations[operation]();

    /// <summary>Whether the game shows what the scene names so.</summary>
    public bool IsShown(string name) => Game.View.IsShown(name);

    private static SoundClip Silent(string name) => new(name, [], 44100);

    private sealed class EnglishOnly : ILocalization
    {
        public string CurrentLanguage => "English";
    }
}

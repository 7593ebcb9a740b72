using IdleTycoon.App.Audio;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Support;

/// <summary>The authored scene with the game on the headless host, its outside parts pinned.</summary>
internal sealed class GameHarness
{
    public GameHarness(string language = "English", IAdvertising? advertising = null, IPreferences? preferences = null, GameSettings? settings = null, string? logFile = null)
    {
        Localization = new FixedLocalization(language);
        Advertising = advertising ?? new FakeAdvertising();
        Preferences = preferences ?? new MemoryPreferences();
        var texts = TextTable.Load(language == "Russian" ? "Russian" : "English");
        var services = new GameServices(Advertising, Localization, Random, Preferences, SoundSynth.Effects(), settings ?? WithPages) { Log = Logs.Add, LogFile = logFile };
        (Scene, Game) = GameScene.Build(services, texts);
        Host = new HeadlessHost(Scene);
    }

    /// <summary>A build with its three pages set, as the prompts need to appear.</summary>
    public static GameSettings WithPages { get; } =
        new("1234567", new Uri("https://vk.example/studio"), new Uri("https://twitter.example/studio"), new Uri("https://store.example/app"));

    public Engine.Scene Scene { get; }

    public Game Game { get; }

    public HeadlessHost Host { get; }

    public FixedLocalization Localization { get; }

    public IAdvertising Advertising { get; }

    public IPreferences Preferences { get; }

    public ScriptedRandom Random { get; } = new();

    /// <summary>Every line the game logged.</summary>
    public List<string> Logs { get; } = [];

    public IReadOnlyList<string> Sounds => Host.Audio.OneShots;

    /// <summary>Runs the first frame (the start-up sequence and one refresh) and forgets its sounds.</summary>
    public GameHarness Started()
    {
        Host.Frame();
        Host.Audio.Clear();
        return this;
    }

    /// <summary>Waits, as a player does, until the splash and the fade after it are gone and the screen takes presses.</summary>
    public GameHarness PastTheOpening()
    {
        Host.Run(OpeningSeconds);
        Host.Audio.Clear();
        return this;
    }

    public const double OpeningSeconds = 3;

    public void Frame() => Host.Frame();

    public void Call(string operation) => Game.Operations[operation]();

    public T Find<T>(string name)
        where T : Node => Scene.Find<T>(name);

    public string Text(string labelName) => Find<Label>(labelName).Text;

    public bool Shown(string name) => Find<Node>(name).IsShown;
}

using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Support;

/// <summary>The game on the headless host, on its own, its outside parts pinned; what it shows is read from its view state.</summary>
internal sealed class GameHarness
{
    public GameHarness(string language = "English", IAdvertising? advertising = null, IPreferences? preferences = null, GameSettings? settings = null, string? logFile = null, IKeptCopies? backups = null)
    {
        Localization = new FixedLocalization(language);
        Advertising = advertising ?? new FakeAdvertising();
        Preferences = preferences ?? new MemoryPreferences();
        var services = new GameServices(Advertising, Localization, Random, Preferences, TestSounds.Effects, settings ?? WithPages) { Log = Logs.Add, LogFile = logFile, Backups = backups ?? new MemoryCopies() };
        Game = new Game(services);
        // Nothing is drawn: the scene only runs the rules' frames, routines and clock.
        Scene = new Engine.Scene(1, 1);
        Scene.Root.Children.Add(new Node(Game.ObjectName) { Behaviours = { new FrameLogic(Game) } });
        Host = new HeadlessHost(Scene);
    }

    /// <summary>A build with its three pages set, as the prompts need to appear.</summary>
    public static GameSettings WithPages { get; } =
        new("1234567", new Uri("https://vk.example/studio"), new Uri("https://twitter.example/studio"), new Uri("https://store.example/app"));

    public Engine.Scene Scene { get; }

    public Game Game { get; }

    public ViewState View => Game.View;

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

    /// <summary>Waits, as a player does, until the splash is gone, and ends the fade after it as the view does.</summary>
    public GameHarness PastTheOpening()
    {
        Host.Run(OpeningSeconds);
        EndTheFade();
        Host.Audio.Clear();
        return this;
    }

    /// <summary>What the view's fade after the splash calls when it ends (or a tap skips it).</summary>
    public void EndTheFade() => Call(nameof(Game.AlphaStartPanelOff));

    public const double OpeningSeconds = 3;

    public void Frame() => Host.Frame();

    public void Call(string operation) => Game.Operations[operation]();

    public ViewFlag Flag(string name) => View.Flag(name);

    /// <summary>The text the game wrote under that name, or "" while it has written none.</summary>
    public string Text(string name) => View.Text(name).Text ?? string.Empty;

    /// <summary>The values the game put into the places of the view's text of that name.</summary>
    public IReadOnlyList<string> Args(string name) => View.Text(name).Args ?? [];

    public Rgba Tint(string name) => View.Tint(name).Color ?? throw new InvalidOperationException($"The game has not tinted '{name}'.");

    public bool Shown(string name) => View.IsShown(name);
}

using System.Numerics;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Support;

/// <summary>The authored scene on the headless host, driven by pointer positions as a player would.</summary>
internal sealed class AppHarness
{
    /// <summary>Seconds until the splash and the fade after it have gone and the screen takes presses.</summary>
    public const double OpeningSeconds = 3;

    // Unless told otherwise, waits out the opening, as a player does before pressing anything.
    public AppHarness(string language = "English", IPreferences? preferences = null, GameSettings? settings = null, IAdvertising? advertising = null, bool waitForOpening = true, string? logFile = null, Vector2? window = null, IRandom? random = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Localization = new AppLocalization(language);
        var services = AppServices.Create(Localization, Preferences, settings, advertising: advertising) with { LogFile = logFile };
        if (random is not null)
        {
            services = services with { Random = random };
        }

        (Scene, Game) = GameScene.Build(Preferences is MemoryPreferences ? services with { Backups = Backups } : services, Localization.Texts);
        Host = new HeadlessHost(Scene, measure: GameFonts.Measure);
        Fit = window is { } pixels ? Host.ResizeWindow(pixels, GameScene.Size) : CanvasFit.For(GameScene.Size, GameScene.Size);
        Host.Frame();
        if (waitForOpening)
        {
            Host.Run(OpeningSeconds);
            Host.Audio.Clear();
        }
    }

    public static readonly Vector2 MainTab = new(90, 910);
    public static readonly Vector2 BusinessTab = new(270, 910);
    public static readonly Vector2 InvestTab = new(450, 910);

    public IPreferences Preferences { get; }

    /// <summary>The progress that imports and pastes replaced, while the store is in memory.</summary>
    public MemoryCopies Backups { get; } = new();

    /// <summary>The canvas the window shows and how many pixels a unit of it covers.</summary>
    public CanvasFit Fit { get; }

    public AppLocalization Localization { get; }

    public Engine.Scene Scene { get; }

    public Game.Game Game { get; }

    public HeadlessHost Host { get; }

    public void Tap(float x, float y) => Host.Tap(new Vector2(x, y));

    public void Tap(Vector2 point) => Host.Tap(point);

    public bool Shown(string name) => Scene.Find(name)!.IsShown;

    /// <summary>Presses a tab where it stands at this window's shape.</summary>
    public void TapTab(string tab) => Tap(CentreOf(tab));

    /// <summary>The column that shows a screen; the node named for the screen only marks it current.</summary>
    public Node Column(string screen) => Scene.Find(screen + "Column")!;

    /// <summary>The sounds played since the harness last forgot them.</summary>
    public IReadOnlyList<string> Sounds => Host.Audio.OneShots;

    /// <summary>
    /// Opens a panel directly, as the game does when its turn comes: through the game's view state
    /// when the game shows it, else on the scene's own node.
    /// </summary>
    public void Show(string name)
    {
        if (Game.View.HasFlag(name))
        {
            Game.View.Show(name);
        }
        else
        {
            Scene.Find(name)!.Show();
        }
    }

    /// <summary>The first frame run and its sounds forgotten, with the opening still up.</summary>
    public static AppHarness AtOpening(string language = "English")
    {
        var app = new AppHarness(language, waitForOpening: false);
        app.Host.Audio.Clear();
        return app;
    }

    public string Text(string label) => Scene.Find<Label>(label).Text;

    /// <summary>The screen point at the centre of a node, as it is drawn now.</summary>
    public Vector2 CentreOf(string name)
    {
        var node = Scene.Find(name)!;
        return Vector2.Transform(node.Size / 2, node.WorldMatrix);
    }
}

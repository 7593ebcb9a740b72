using IdleTycoon.App.Desktop;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Scene.Settings;
using IdleTycoon.App.Services;
using IdleTycoon.App.Settings;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App;

/// <summary>
/// Everything the game needs before its window shows, none of which needs the window: the data
/// directory and its lock, the preferences and the scene. It is prepared beside the window's start.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly DataDirectoryLock? _instance;
    private IDisposable? _summons;

    private GameStart(int exitCode)
    {
        ExitCode = exitCode;
        DataDirectory = string.Empty;
    }

    private GameStart(DataDirectoryLock instance, string dataDirectory, JsonFilePreferences preferences, Engine.Scene scene, Game.Game game)
    {
        _instance = instance;
        DataDirectory = dataDirectory;
        Preferences = preferences;
        Scene = scene;
        Game = game;
    }

    /// <summary>Set when the game cannot start: the process exits with it.</summary>
    public int? ExitCode { get; }

    public string DataDirectory { get; }

    public JsonFilePreferences? Preferences { get; }

    public Engine.Scene? Scene { get; }

    public Game.Game? Game { get; }

    public static GameStart Prepare(AppSettings settings, string? requested, AppLog appLog)
    {
        var log = appLog.Write;
        foreach (var note in settings.Notes)
        {
            log(note);
        }

        string dataDirectory;
        try
        {
            dataDirectory = Engine.DataDirectory.Resolve(settings.DataDir);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"The data directory cannot be used: {error.Message}");
            return new GameStart(1);
        }

        // Two games on one directory would overwrite each other's progress.
        var instance = DataDirectoryLock.TryTake(dataDirectory, out var lockProblem, log);
        if (instance is null)
        {
            if (SecondLaunch.AskToShow(dataDirectory, log))
            {
                log($"Idle Tycoon is already running on the data directory '{dataDirectory}': its window is brought to the front.");
                return new GameStart(0);
            }

            log($"Another Idle Tycoon is already running on the data directory '{dataDirectory}'.");
            return new GameStart(Program.AlreadyRunning);
        }

        if (lockProblem is not null)
        {
            log($"The data directory cannot be locked, so a second game on it would not be stopped: {lockProblem}");
        }

        instance.Watch(log);

        try
        {
            // The log file is opened only by the game that holds the directory.
            appLog.OpenFile(dataDirectory);
            var preferences = JsonFilePreferences.Open(dataDirectory, log, check: IdleTycoon.Game.Game.StoredRecordProblem);
            var (scene, game) = Build(preferences, requested, settings, log);
            var start = new GameStart(instance, dataDirectory, preferences, scene, game);
            start._summons = SecondLaunch.Listen(dataDirectory, () => start.BringToFront?.Invoke(), log);
            LetGoOfStartupGarbage();
            return start;
        }
        catch
        {
            instance.Dispose();
            throw;
        }
    }

    /// <summary>What a second start on the same directory calls, from another thread, to bring this game's window forward.</summary>
    public Action? BringToFront { get; set; }

    public void Dispose()
    {
        _summons?.Dispose();
        _instance?.Dispose();
    }

    /// <summary>
    /// Reading the texts and building the scene leave several megabytes of garbage in memory never
    /// collected before, which the first frames would add to. It is collected, and the memory it
    /// held handed back, now: meanwhile the window opens on the main thread, outside the runtime,
    /// so the collection holds up no frame.
    /// </summary>
    private static void LetGoOfStartupGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static (Engine.Scene Scene, Game.Game Game) Build(JsonFilePreferences preferences, string? requested, AppSettings settings, Action<string> log)
    {
        var language = Languages.AtStart(requested, preferences.GetString(LanguageSwitch.PreferenceKey), SystemLocale.Current());
        var localization = new AppLocalization(language);
        var gameSettings = new GameSettings(settings.AdsGameId, settings.VkPage, settings.TwitterPage, settings.StorePage);
        IAdvertising advertising = settings.AdsReady ? new HouseAds() : new NoAdvertising();
        var services = AppServices.Create(localization, preferences, gameSettings, log, advertising) with { LogFile = AppLog.FileName };
        var built = GameScene.Build(services, localization.Texts);
        if (settings.FailAfterFrames is { } frames)
        {
            built.Scene.Root.Children.Add(new Node("ForcedFailure") { Behaviours = { new ForcedFailure(frames) } });
        }

        return built;
    }
}

using IdleTycoon.App.Art;
using IdleTycoon.App.Carry;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Scene.Settings;
using IdleTycoon.App.Services;
using IdleTycoon.App.Settings;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App;

internal static class Program
{
    /// <summary>The exit code when another game holds the data directory.</summary>
    public const int AlreadyRunning = 3;

    private static int Main(string[] args)
    {
        if (ProgressFiles.Requested(args))
        {
            return ProgressFiles.Run(args, Console.Out, Console.Error);
        }

        AppSettings settings;
        string? requested;
        try
        {
            settings = AppSettings.Load(args);
            requested = settings.Language is null ? null : Languages.Choose(settings.Language, SystemLocale.Current());
        }
        catch (ArgumentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }

        // The icons are drawn on the CPU meanwhile, off the way to the first frame.
        var icons = Task.Run(() => GameIcon.Render(GameIcon.WindowSizes));

        // Checked before anything opens a window: without a display that would end the process outright.
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine("no display: " + noDisplay);
            return 1;
        }

        using var appLog = new AppLog();
        var log = appLog.Write;
        foreach (var note in settings.Notes)
        {
            log(note);
        }

        string dataDirectory;
        try
        {
            dataDirectory = DataDirectory.Resolve(settings.DataDir);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"The data directory cannot be used: {error.Message}");
            return 1;
        }

        // Two games on one directory would overwrite each other's progress.
        using var instance = DataDirectoryLock.TryTake(dataDirectory, out var lockProblem);
        if (instance is null)
        {
            log($"Another Idle Tycoon is already running on the data directory '{dataDirectory}'.");
            return AlreadyRunning;
        }

        if (lockProblem is not null)
        {
            log($"The data directory cannot be locked, so a second game on it would not be stopped: {lockProblem}");
        }

        // The log file is opened only by the game that holds the directory; the window needs the preferences.
        appLog.OpenFile(dataDirectory);
        var preferences = JsonFilePreferences.Open(dataDirectory, log, check: Game.Game.StoredRecordProblem);

        // The game is read and built while the window system and GL start, which takes as long again.
        var building = Task.Run(() => Build(preferences, requested, settings, log));
        using var host = new RaylibHost(new RaylibHostOptions
        {
            Title = "Idle Tycoon",
            RegularFont = Fonts.Regular,
            BoldFont = Fonts.Bold,
            CaptureDirectory = dataDirectory,
            WindowWidth = settings.WindowWidth,
            WindowHeight = settings.WindowHeight,
            RenderScale = settings.RenderScale,
            Redraw = settings.Redraw,
            RasterThreads = settings.RasterThreads,
            Log = log,
            Preferences = preferences,
            Icons = icons.Result,
        });
        var opened = host.Open(GameScene.Size);
        var (scene, game) = building.GetAwaiter().GetResult();
        if (!opened)
        {
            return 1;
        }

        return game.ExitCodeAfter(host.Run(scene, settings.Frames));
    }

    private static (Engine.Scene Scene, Game.Game Game) Build(JsonFilePreferences preferences, string? requested, AppSettings settings, Action<string> log)
    {
        var language = Languages.AtStart(requested, preferences.GetString(LanguageSwitch.PreferenceKey), SystemLocale.Current());
        var localization = new AppLocalization(language);
        var gameSettings = new GameSettings(settings.AdsGameId, settings.VkPage, settings.TwitterPage, settings.StorePage);
        IAdvertising advertising = settings.AdsReady ? new HouseAds() : new NoAdvertising();
        var services = AppServices.Create(localization, preferences, gameSettings, log, advertising) with { LogFile = AppLog.FileName };
        return GameScene.Build(services, localization.Texts);
    }
}

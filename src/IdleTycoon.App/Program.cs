using System.Globalization;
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
    private static int Main(string[] args)
    {
        AppSettings settings;
        string? requested;
        try
        {
            settings = AppSettings.Load(args);
            requested = settings.Language is null ? null : Languages.Choose(settings.Language, CultureInfo.CurrentUICulture);
        }
        catch (ArgumentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }

        using var appLog = new AppLog();
        var log = appLog.Write;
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

        appLog.OpenFile(dataDirectory);
        var preferences = JsonFilePreferences.Open(dataDirectory, log, check: Game.Game.StoredRecordProblem);
        var language = Languages.AtStart(requested, preferences.GetString(LanguageSwitch.PreferenceKey), CultureInfo.CurrentUICulture);
        var localization = new AppLocalization(language);
        var gameSettings = new GameSettings(settings.AdsGameId, settings.VkPage, settings.TwitterPage, settings.StorePage);
        IAdvertising advertising = settings.AdsReady ? new HouseAds() : new NoAdvertising();
        var services = AppServices.Create(localization, preferences, gameSettings, log, advertising) with { LogFile = AppLog.FileName };

        var (scene, game) = GameScene.Build(services, localization.Texts);
        using var host = new RaylibHost(new RaylibHostOptions
        {
            Title = "Idle Tycoon",
            RegularFont = Fonts.Regular,
            BoldFont = Fonts.Bold,
            CaptureDirectory = dataDirectory,
            WindowWidth = settings.WindowWidth,
            WindowHeight = settings.WindowHeight,
            RenderScale = settings.RenderScale,
            Log = log,
        });
        return game.ExitCodeAfter(host.Run(scene, settings.Frames));
    }
}

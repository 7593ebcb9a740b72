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

        var log = static (string line) => Console.Error.WriteLine("idle-tycoon: " + line);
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

        var preferences = JsonFilePreferences.Open(dataDirectory, log);
        var language = Languages.AtStart(requested, preferences.GetString(LanguageSwitch.PreferenceKey), CultureInfo.CurrentUICulture);
        var localization = new AppLocalization(language);
        var gameSettings = new GameSettings(settings.AdsGameId, settings.VkPage, settings.TwitterPage, settings.StorePage);
        IAdvertising advertising = settings.AdsReady ? new HouseAds() : new NoAdvertising();
        var services = AppServices.Create(localization, preferences, gameSettings, log, advertising);

        var (scene, _) = GameScene.Build(services, localization.Texts);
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
        return host.Run(scene, settings.Frames);
    }
}

/*
 * Runs the process from its arguments to its exit code. Options that only print, and progress
 * export or import, are answered first and open no window. For a game, background tasks read the
 * settings and then prepare a GameStart while this thread opens the window; the results are then
 * joined in a fixed order, so a bad command line is reported before a missing display, and that
 * before a refused start. The host is built last and runs the scene under the crash guard.
 */
using IdleTycoon.App.Art;
using IdleTycoon.App.Carry;
using IdleTycoon.App.Desktop;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.App.Settings;
using IdleTycoon.Engine;

namespace IdleTycoon.App;

internal static class Program
{
    /// <summary>The exit code when another game holds the data directory.</summary>
    public const int AlreadyRunning = 3;

    private const string Title = "Idle Tycoon";

    private static int Main(string[] args)
    {
        WindowsConsole.Attach();
        if (InfoOptions.Answer(args, Console.Out) is { } answered)
        {
            return answered;
        }

        if (ProgressFiles.Requested(args))
        {
            return ProgressFiles.Run(args, Console.Out, Console.Error);
        }

        // The window system and GL take the longest to start; the settings, the preferences, the
        // scene, the fonts and the icons are read and made on other threads meanwhile.
        var reading = Task.Run(() => ReadSettings(args));
        var icons = Task.Run(() => GameIcon.Render(GameIcon.WindowSizes));
        var fonts = Task.Run(() => (Fonts.Regular, Fonts.Bold));
        using var appLog = new AppLog();
        var crash = new CrashReport(appLog, TimeProvider.System);
        crash.Watch();

        // Checked before anything opens a window: without a display that would end the process outright.
        var noDisplay = WindowStart.DisplayProblem();
        // Gives null when the settings could not be read, so no directory is locked for a bad
        // command line. The returns for exit codes 2 and 1 below come before its result is used,
        // which is why that result can be taken as not null.
        var preparing = noDisplay is null
            ? reading.ContinueWith(read => read.Result.Settings is { } settings ? GameStart.Prepare(settings, read.Result.Language, appLog) : null, TaskScheduler.Default)
            : null;
        // Success is tested before Result, so a failed preparation gives false here and its
        // exception surfaces where preparing is awaited below.
        var playing = preparing?.ContinueWith(prepared => prepared.IsCompletedSuccessfully && prepared.Result is { ExitCode: null }, TaskScheduler.Default);
        using var start = noDisplay is null ? WindowStart.Open(Title, GameScene.Size, fonts.Result.Regular, fonts.Result.Bold, appLog.Write, playing) : null;

        var (read, language, problem) = reading.GetAwaiter().GetResult();
        if (read is null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        if (noDisplay is not null)
        {
            Console.Error.WriteLine("no display: " + noDisplay);
            return 1;
        }

        using var game = preparing!.GetAwaiter().GetResult()!;
        if (game.ExitCode is { } cannot)
        {
            return cannot;
        }

        // Until this is set, a crash report reaches the log but has no directory for its file.
        crash.DataDirectory = game.DataDirectory;

        using var host = new RaylibHost(start!, new RaylibHostOptions
        {
            CaptureDirectory = game.DataDirectory,
            WindowWidth = read.WindowWidth,
            WindowHeight = read.WindowHeight,
            RenderScale = read.RenderScale,
            Redraw = read.Redraw,
            FrameStats = read.FrameStats,
            LogLateFrames = read.LogLateFrames,
            Log = appLog.Write,
            Preferences = game.Preferences,
            Icons = icons.Result,
            CanvasFollowsWindow = GameScene.FollowsWindowShape,
            FirstShape = GameScene.FirstWindowShape,
            MinimumScale = TextScale.SmallestWindowScale(game.Scene!.Root),
        });
        // The listener started in Prepare calls this through a null check from its own thread, so
        // it can be set only now, once the host exists.
        game.BringToFront = host.BringToFront;
        if (!host.Open(GameScene.Size))
        {
            return 1;
        }

        // An exception from the loop is reported, Saved is tried once, and the exit code becomes
        // CrashReport.ExitCode.
        return crash.Guard(() => game.Game!.ExitCodeAfter(host.Run(game.Scene!, read.Frames)), game.Game!.Saved);
    }

    private static (AppSettings? Settings, string? Language, string? Problem) ReadSettings(string[] args)
    {
        try
        {
            var settings = AppSettings.Load(args);
            // Null is kept as null so that GameStart can still prefer the remembered language;
            // calling Choose here would turn the system's language into an explicit choice. A
            // wrong name throws ArgumentException and so ends as exit code 2.
            var requested = settings.Language is null ? null : Languages.Choose(settings.Language, SystemLocale.Current());
            return (settings, requested, null);
        }
        catch (ArgumentException error)
        {
            return (null, null, error.Message);
        }
    }
}

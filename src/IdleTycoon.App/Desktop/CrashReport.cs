using System.Globalization;
using IdleTycoon.App.Services;

namespace IdleTycoon.App.Desktop;

/// <summary>
/// What the game leaves when it fails with an error it did not expect: the error and its stack in the
/// log and in a crash file in the data directory, a last save where one can still be made, and one
/// line saying where the file is.
/// </summary>
internal sealed class CrashReport(AppLog log, TimeProvider clock)
{
    /// <summary>The exit code of a game that failed on an error.</summary>
    public const int ExitCode = 1;

    private int _reported;

    /// <summary>Where the crash file goes, once the data directory is known.</summary>
    public string? DataDirectory { get; set; }

    /// <summary>Reports errors that end the process from any thread.</summary>
    public void Watch() => AppDomain.CurrentDomain.UnhandledException += (_, e) =>
    {
        if (e.ExceptionObject is Exception error)
        {
            Report(error, save: null);
        }
    };

    /// <summary>
    /// Runs the game's loop; an error that escapes it is reported, the game saved once more through
    /// <paramref name="save"/> if it still can be, and the exit code is <see cref="ExitCode"/>.
    /// </summary>
    public int Guard(Func<int> run, Action save)
    {
        try
        {
            return run();
        }
#pragma warning disable CA1031 // Whatever failed, the player gets the report and the save.
        catch (Exception error)
#pragma warning restore CA1031
        {
            Report(error, save);
            return ExitCode;
        }
    }

    /// <summary>Writes the report; the path of the crash file, or null when there was nowhere to write it.</summary>
    public string? Report(Exception error, Action? save)
    {
        // An error met while reporting one is not reported again.
        if (Interlocked.Exchange(ref _reported, 1) == 1)
        {
            return null;
        }

        var now = clock.GetUtcNow();
        var text = $"Idle Tycoon stopped on an error it did not expect.{Environment.NewLine}{GameVersion.Line}, {now.ToString("u", CultureInfo.InvariantCulture)}{Environment.NewLine}{error}{Environment.NewLine}";
        log.Write("The game stopped on an error it did not expect: " + error.ToString().ReplaceLineEndings(Environment.NewLine + "    "));
        if (save is not null)
        {
            try
            {
                save();
                log.Write("The game was saved after the error.");
            }
#pragma warning disable CA1031 // The save is a last try; its failure is reported, not thrown.
            catch (Exception saveError)
#pragma warning restore CA1031
            {
                log.Write("The game could not be saved after the error: " + saveError.Message);
            }
        }

        var file = Write(text, now);
        log.Write(file is null ? "No crash file could be written." : $"The crash report is in {file}.");
        log.Flush();
        return file;
    }

    private string? Write(string text, DateTimeOffset now)
    {
        if (DataDirectory is null)
        {
            return null;
        }

        try
        {
            var file = Path.Combine(DataDirectory, $"crash-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.txt");
            File.WriteAllText(file, text);
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write("The crash file could not be written: " + error.Message);
            return null;
        }
    }
}

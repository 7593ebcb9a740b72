using System.Globalization;
using IdleTycoon.App.Desktop;
using Serilog;
using Serilog.Core;

namespace IdleTycoon.App.Services;

/// <summary>
/// Where the app reports what went wrong: always standard error, and once the data directory is
/// known also a log file there, which survives a launch from a desktop icon. The file rolls over at
/// <see cref="FileBytes"/>, keeping <see cref="KeptFiles"/> files in all.
/// </summary>
internal sealed class AppLog : IDisposable
{
    public const string FileName = "idle-tycoon.log";
    public const long FileBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    private readonly TextWriter _error;
    private readonly Lock _gate = new();
    private readonly List<string> _waiting = [];
    private Logger? _file;
    private Task _opening = Task.CompletedTask;

    public AppLog(TextWriter? error = null) => _error = error ?? Console.Error;

    /// <summary>The log file's full path, once it is open.</summary>
    public string? FilePath { get; private set; }

    public void Write(string line)
    {
        _error.WriteLine("idle-tycoon: " + line);
        lock (_gate)
        {
            if (_file is not null)
            {
                _file.Information("{Line:l}", line);
            }
            else if (!_opening.IsCompleted)
            {
                _waiting.Add(line);
            }
        }
    }

    /// <summary>
    /// Starts writing to the log file in <paramref name="directory"/> as well. The logger is set up
    /// beside the game's start, which it would otherwise hold up; lines written meanwhile wait for it.
    /// </summary>
    public void OpenFile(string directory)
    {
        var path = Path.Combine(directory, FileName);
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
            _opening = Task.Run(() => Open(path));
        }

        FilePath = path;
    }

    /// <summary>Waits until the lines written so far are in the file's logger.</summary>
    public void Flush() => _opening.Wait();

    public void Dispose()
    {
        _opening.Wait();
        _file?.Dispose();
    }

    private void Open(string path)
    {
        // The sink never throws: a file it cannot open leaves standard error as the only log.
        var file = new LoggerConfiguration()
            .WriteTo.File(
                path,
                formatProvider: CultureInfo.InvariantCulture,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} {Message:l}{NewLine}",
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: KeptFiles)
            .CreateLogger();
        // Every run's lines start with the version that wrote them.
        file.Information("{Line:l}", GameVersion.Line);
        lock (_gate)
        {
            foreach (var line in _waiting)
            {
                file.Information("{Line:l}", line);
            }

            _waiting.Clear();
            _file = file;
        }
    }
}

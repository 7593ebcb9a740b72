using System.Globalization;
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
    private Logger? _file;

    public AppLog(TextWriter? error = null) => _error = error ?? Console.Error;

    /// <summary>The log file's full path, once it is open.</summary>
    public string? FilePath { get; private set; }

    public void Write(string line)
    {
        _error.WriteLine("idle-tycoon: " + line);
        _file?.Information("{Line:l}", line);
    }

    /// <summary>Starts writing to the log file in <paramref name="directory"/> as well.</summary>
    public void OpenFile(string directory)
    {
        var path = Path.Combine(directory, FileName);
        _file?.Dispose();
        // The sink never throws: a file it cannot open leaves standard error as the only log.
        _file = new LoggerConfiguration()
            .WriteTo.File(
                path,
                formatProvider: CultureInfo.InvariantCulture,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} {Message:l}{NewLine}",
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: KeptFiles)
            .CreateLogger();
        FilePath = path;
    }

    public void Dispose() => _file?.Dispose();
}

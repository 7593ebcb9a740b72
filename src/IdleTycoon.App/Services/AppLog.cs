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
    // Lines written before the file is asked for (notes about the settings, say) wait for it, up to a point.
    private const int MaxWaiting = 200;

    private readonly List<string> _waiting = [];
    private Logger? _file;
    private Task _opening = Task.CompletedTask;

    public AppLog(TextWriter? error = null) => _error = error ?? Console.Error;

    /// <summary>The log file's full path, once it is open.</summary>
    public string? FilePath { get; private set; }

    public void Write(string line)
    {
        ArgumentNullException.ThrowIfNull(line);

        // One report is one line: a value that holds a line break cannot pass for a report of its own.
        line = Escaped(line);
        _error.WriteLine("idle-tycoon: " + line);
        lock (_gate)
        {
            if (_file is not null)
            {
                _file.Information("{Line:l}", line);
            }
            else if (!_opening.IsCompleted || _waiting.Count < MaxWaiting)
            {
                // Every line waits while the file opens; before it is asked for, only the first few.
                _waiting.Add(line);
            }
        }
    }

    /// <summary>The line with every control character shown as an escape (\n, \t, \u001b).</summary>
    public static string Escaped(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (!line.Any(char.IsControl))
        {
            return line;
        }

        var escaped = new System.Text.StringBuilder(line.Length + 8);
        foreach (var c in line)
        {
            escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => c.ToString(),
            });
        }

        return escaped.ToString();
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
        var notes = RemoveLinks(path);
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
            _waiting.InsertRange(0, notes);
            foreach (var line in _waiting)
            {
                file.Information("{Line:l}", line);
            }

            _waiting.Clear();
            _file = file;
        }
    }

    // The log and its rolled files are opened by name and would be written through a link: one found
    // in their place is removed, and the file made afresh.
    private List<string> RemoveLinks(string path)
    {
        var notes = new List<string>();
        var folder = Path.GetDirectoryName(path)!;
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles(name + "*" + Path.GetExtension(path)))
            {
                if (file.LinkTarget is not { } target)
                {
                    continue;
                }

                file.Delete();
                var note = $"The log file {file.FullName} was a link to {target}; it is removed and made afresh.";
                _error.WriteLine("idle-tycoon: " + Escaped(note));
                notes.Add(Escaped(note));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            notes.Add(Escaped($"The log files in {folder} could not be checked for links: {error.Message}"));
        }

        return notes;
    }
}

/*
 * Runs the log against a real temporary directory and a captured error writer, so both
 * destinations can be read back. A log starts with the writer alone, and `OpenFile` adds the file
 * once a directory is known. The file is read after the log's `using` block has ended, when the
 * log has been disposed. xUnit builds a new instance for each test, so no test sees another's
 * directory, and `Dispose` deletes it.
 */
using IdleTycoon.App.Services;

namespace IdleTycoon.App.Tests.Services;

public sealed class AppLogTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("idletycoon-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Every_line_goes_to_standard_error_and_once_the_directory_is_known_to_the_file_too()
    {
        var error = new StringWriter();
        using (var log = new AppLog(error))
        {
            log.Write("before the directory");
            log.OpenFile(_dir);
            log.Write("Preferences not saved: could not write prefs.json: disk full");
            Assert.Equal(Path.Combine(_dir, AppLog.FileName), log.FilePath);
        }

        Assert.Equal(
            ["idle-tycoon: before the directory", "idle-tycoon: Preferences not saved: could not write prefs.json: disk full"],
            error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // The two lines are a heading with the version and the second message; the message written
        // before `OpenFile` reached standard error alone.
        var lines = File.ReadAllLines(Path.Combine(_dir, AppLog.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Matches(@" Idle Tycoon \d+\.\d+\.\d+ \(", lines[0]);
        Assert.EndsWith(" Preferences not saved: could not write prefs.json: disk full", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_rolls_over_and_keeps_a_few_files_at_most()
    {
        var line = new string('x', 1000);
        using (var log = new AppLog(TextWriter.Null))
        {
            log.OpenFile(_dir);
            // Writes about five times `FileBytes` in text, enough to force several rollovers. With
            // 1000-character lines, a limit of 1,000,000 would mean 5000 writes.
            for (var n = 0; n < 5 * AppLog.FileBytes / line.Length; n++)
            {
                log.Write(line);
            }
        }

        var files = Directory.GetFiles(_dir);
        Assert.Equal(AppLog.KeptFiles, files.Length);
        // A file may pass the limit by the one line that reached it.
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, AppLog.FileBytes + (2 * line.Length)));
    }

    [Fact]
    public void A_directory_where_no_file_can_be_made_leaves_standard_error_as_the_log()
    {
        // A plain file stands where the directory should be, so no log file can be created beneath
        // that path. `OpenFile` must not throw, and the file must keep its content.
        var blocked = Path.Combine(_dir, "a file");
        File.WriteAllText(blocked, "in the way");
        var error = new StringWriter();
        using var log = new AppLog(error);

        log.OpenFile(blocked);
        log.Write("still said");

        Assert.Contains("idle-tycoon: still said", error.ToString(), StringComparison.Ordinal);
        Assert.Equal("in the way", File.ReadAllText(blocked));
    }
}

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
        // After the version line, what was said before the file was known (the settings' notes, say) reaches it too.
        var lines = File.ReadAllLines(Path.Combine(_dir, AppLog.FileName));
        Assert.Equal(3, lines.Length);
        Assert.Matches(@" Idle Tycoon \d+\.\d+\.\d+ \(", lines[0]);
        Assert.EndsWith(" before the directory", lines[1], StringComparison.Ordinal);
        Assert.EndsWith(" Preferences not saved: could not write prefs.json: disk full", lines[2], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a line break", "bad key \n2026-12-25 09:00:00.000 +00:00 The game could not be saved: FORGED", "bad key \\n2026-12-25 09:00:00.000 +00:00 The game could not be saved: FORGED")]
    [InlineData("a carriage return", "a\rb", "a\\rb")]
    [InlineData("a tab", "a\tb", "a\\tb")]
    [InlineData("a terminal escape", "a\u001b[31mred", "a\\u001b[31mred")]
    [InlineData("a next-line character", "a\u0085b", "a\\u0085b")]
    [InlineData("nothing to escape", "plain, with ÿ and я", "plain, with ÿ and я")]
    public void A_value_cannot_forge_a_line_of_its_own(string why, string value, string logged)
    {
        var error = new StringWriter();
        using (var log = new AppLog(error))
        {
            log.OpenFile(_dir);
            log.Write(value);
        }

        var line = File.ReadAllLines(Path.Combine(_dir, AppLog.FileName))[^1];
        Assert.True(line.EndsWith(" " + logged, StringComparison.Ordinal), $"{why}: {line}");
        Assert.Equal("idle-tycoon: " + logged, Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
    }

    [SkippableFact]
    public void A_link_planted_as_the_log_file_is_replaced_never_written_through()
    {
        Skip.If(OperatingSystem.IsWindows(), "links need rights on Windows");
        var outside = Directory.CreateTempSubdirectory("idletycoon-outside-").FullName;
        try
        {
            var victim = Path.Combine(outside, "victim.txt");
            File.WriteAllText(victim, "untouched");
            File.CreateSymbolicLink(Path.Combine(_dir, AppLog.FileName), victim);
            using (var log = new AppLog(TextWriter.Null))
            {
                log.OpenFile(_dir);
                log.Write("a report");
            }

            Assert.Equal("untouched", File.ReadAllText(victim));
            Assert.Null(new FileInfo(Path.Combine(_dir, AppLog.FileName)).LinkTarget);
            var lines = File.ReadAllLines(Path.Combine(_dir, AppLog.FileName));
            Assert.Contains(lines, line => line.Contains("was a link to " + victim, StringComparison.Ordinal));
            Assert.EndsWith(" a report", lines[^1], StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void The_file_rolls_over_and_keeps_a_few_files_at_most()
    {
        var line = new string('x', 1000);
        using (var log = new AppLog(TextWriter.Null))
        {
            log.OpenFile(_dir);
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

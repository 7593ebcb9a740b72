/*
 * Checks that InfoOptions.Answer handles purely informational arguments itself, writing to the
 * given writer and returning exit code 0, and returns null for arguments meant for the game.
 */
using IdleTycoon.App.Desktop;
using IdleTycoon.App.Settings;

namespace IdleTycoon.App.Tests.Desktop;

public sealed class InfoOptionsTests
{
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--data-dir", "/tmp/x", "--help")]
    public void Help_lists_every_option_and_the_exit_codes_and_exits_0(params string[] args)
    {
        var output = new StringWriter();

        Assert.Equal(0, InfoOptions.Answer(args, output));

        var text = output.ToString();
        // Switch names come from the command line's own table, so a switch added there without
        // help text fails here. The four names appended are kept by hand.
        foreach (var option in CommandLine.Switches.Keys.Concat(["--export", "--import", "--help", "--version"]))
        {
            Assert.Contains(option, text, StringComparison.Ordinal);
        }

        // The two trailing spaces tie each digit to the exit code column, not to any digit in the
        // text.
        foreach (var code in new[] { "0  ", "1  ", "2  ", "3  " })
        {
            Assert.Contains(code, text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Version_prints_the_version_the_build_set()
    {
        var output = new StringWriter();

        Assert.Equal(0, InfoOptions.Answer(["--version"], output));

        // Matches, for example, "Idle Tycoon 1.2.3 (linux-x64)" with or without a line end.
        Assert.Matches(@"^Idle Tycoon \d+\.\d+\.\d+ \([a-z]+-[a-z0-9]+\)\s*$", output.ToString());
        Assert.Equal(typeof(InfoOptions).Assembly.GetName().Version!.ToString(3), GameVersion.Number);
    }

    [Fact]
    public void Other_options_are_left_to_the_game() =>
        Assert.Null(InfoOptions.Answer(["--frames", "3"], TextWriter.Null));
}

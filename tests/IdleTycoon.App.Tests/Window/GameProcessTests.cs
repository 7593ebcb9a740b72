using System.Diagnostics;
using System.Globalization;

namespace IdleTycoon.App.Tests.Window;

/// <summary>What a test starts ends with the test: the program and whatever it started, with no signal ignored on the way in.</summary>
public sealed class GameProcessTests
{
    [SkippableFact]
    public void Disposing_the_handle_kills_the_whole_group_even_what_outlived_its_parent_and_the_program_ignores_no_signal()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "process groups and /proc are read as Linux has them");
        Skip.If(DisplayRequirement.FindProgram("setsid") is null, "setsid is not installed (apt-get install util-linux)");

        // The inner shell leaves a sleeper behind and ends, as a game's helper would outlive its parent.
        var info = new ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", "sh -c 'sleep 300 & echo $!'; grep '^SigIgn' /proc/$$/status; sleep 300" },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        int orphan;
        string ignored;
        using (var game = GameProcess.Launch(info))
        {
            orphan = int.Parse(game.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            ignored = game.StandardOutput.ReadLine()!;
            Assert.True(game.OwnGroup, "The program does not lead a group of its own.");
            Assert.True(Alive(orphan), "The sleeper was not started.");
        }

        var clock = Stopwatch.StartNew();
        while (Alive(orphan) && clock.Elapsed < GameProcess.KillPatience)
        {
            Thread.Sleep(50);
        }

        Assert.False(Alive(orphan), $"A process the program started (pid {orphan}) outlived the dispose.");
        Assert.Equal("SigIgn:\t0000000000000000", ignored);
    }

    // Running or stopped, not a zombie waiting to be reaped.
    private static bool Alive(int pid)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{pid}/stat");
            return status[(status.LastIndexOf(')') + 2)..][0] is not ('Z' or 'X');
        }
        catch (IOException)
        {
            return false;
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// A program a test started (the game, most often) in a session and process group of its own, with
/// every signal at its default. Disposing it kills the whole group and waits until the program is
/// gone, so nothing it started outlives the test or writes into a folder the test has deleted.
/// </summary>
internal sealed class GameProcess : Process
{
    /// <summary>How long a killed group may take to go before the test is told it did not.</summary>
    public static readonly TimeSpan KillPatience = TimeSpan.FromSeconds(10);

    private static readonly ConcurrentDictionary<GameProcess, byte> Running = new();

    private readonly Lock _gate = new();
    private bool _ended;

    static GameProcess()
    {
        // A runner that ends between a start and its dispose still leaves no game behind.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            foreach (var game in Running.Keys)
            {
                game.KillGroup();
            }
        };
    }

    private GameProcess(string? display) => Display = display;

    /// <summary>The display the program was started on, or null.</summary>
    public string? Display { get; }

    /// <summary>Whether it leads a process group of its own, which a kill then reaches whole.</summary>
    public bool OwnGroup { get; private set; }

    /// <summary>
    /// Starts the program. Under setsid it leads a new session, so a kill of its group reaches all it
    /// started; env resets every signal, since a runner under nohup ignores SIGHUP and a background
    /// shell SIGINT, and a child inherits what its parent ignores.
    /// </summary>
    public static GameProcess Launch(ProcessStartInfo info)
    {
        var display = info.Environment.TryGetValue("DISPLAY", out var screen) ? screen : null;
        var game = new GameProcess(display) { StartInfo = info };
        if (DisplayRequirement.FindProgram("setsid") is { } setsid && DisplayRequirement.FindProgram("env") is { } env)
        {
            info.ArgumentList.Insert(0, info.FileName);
            info.ArgumentList.Insert(0, "--");
            info.ArgumentList.Insert(0, "--default-signal");
            info.ArgumentList.Insert(0, env);
            info.FileName = setsid;
            game.OwnGroup = true;
        }

        game.Start();
        Running[game] = 0;
        return game;
    }

    /// <summary>The games started and not yet disposed on the display.</summary>
    public static IReadOnlyList<GameProcess> On(string display) => [.. Running.Keys.Where(game => game.Display == display)];

    /// <summary>Kills the program and its group, once; true when it is gone within the patience.</summary>
    public bool KillGroup()
    {
        lock (_gate)
        {
            if (_ended)
            {
                return true;
            }

            try
            {
                // The group outlives its leader while anything it started still runs. Once the leader
                // is reaped its id is free again: a process holding it now is someone else's.
                if (OwnGroup && (!HasExited || !Directory.Exists($"/proc/{Id}")))
                {
                    using var kill = Process.Start(new ProcessStartInfo("kill")
                    {
                        ArgumentList = { "-s", "KILL", "--", "-" + Id.ToString(CultureInfo.InvariantCulture) },
                        RedirectStandardError = true,
                        UseShellExecute = false,
                    })!;
                    kill.StandardError.ReadToEnd();
                    kill.WaitForExit();
                }

                if (!HasExited)
                {
                    Kill(entireProcessTree: true);
                }

                _ended = WaitForExit(KillPatience);
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Never started, or gone already.
                _ended = true;
            }

            if (_ended)
            {
                Running.TryRemove(this, out _);
            }

            return _ended;
        }
    }

    protected override void Dispose(bool disposing)
    {
        var gone = !disposing || KillGroup();
        base.Dispose(disposing);
        Assert.True(gone, $"A game was still running {KillPatience.TotalSeconds} s after it was killed.");
    }
}

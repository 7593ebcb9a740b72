using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// A start on a display that is full or gone never crashes: it waits briefly where the display may
/// come back, and otherwise ends with one plain line and exit code 1, the saved game untouched.
/// </summary>
public sealed partial class DisplayTroubleTests : IDisposable
{
    // Xvfb's smallest client limit: filled by the test's own connections.
    private const int ClientLimit = 64;
    private const string Full = "Maximum number of clients reached";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 5150, ["moneyinscrease"] = 25, ["savebissines"] = 1 });

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [SkippableFact]
    public async Task A_display_whose_server_died_is_refused_at_once_with_the_plain_line()
    {
        // A number far above those that servers choosing a free one take, so none takes it while the game tries it.
        var (server, display) = StartServer(HighFreeNumber());
        var number = display.TrimStart(':');
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        try
        {
            // Killed outright, the server leaves its socket behind: the game tries again briefly, then gives up.
            Skip.IfNot(File.Exists($"/tmp/.X11-unix/X{number}"), "Xvfb left no socket file to connect to");
            var before = File.ReadAllBytes(Prefs);
            var clock = Stopwatch.StartNew();

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = display }, Patience, "--data-dir", _dataDir, "--frames", "1");

            Assert.True(exitCode == 1, $"Exit code {exitCode}:\n{string.Join('\n', lines)}");
            Assert.Equal($"no display: cannot connect to the X display '{display}'", Assert.Single(lines));
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(15), $"The refusal took {clock.Elapsed}.");
            Assert.Equal(before, File.ReadAllBytes(Prefs));
        }
        finally
        {
            File.Delete($"/tmp/.X11-unix/X{number}");
            File.Delete($"/tmp/.X{number}-lock");
        }
    }

    [SkippableFact]
    public async Task A_display_without_OpenGL_is_refused_with_the_plain_line()
    {
        var (server, display) = StartServer("-extension", "GLX");
        try
        {
            var before = File.ReadAllBytes(Prefs);

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = display }, Patience, "--data-dir", _dataDir, "--frames", "1");

            Assert.True(exitCode == 1, $"Exit code {exitCode}:\n{string.Join('\n', lines)}");
            Assert.Equal($"no display: the X display '{display}' offers no OpenGL (its server has no GLX)", Assert.Single(lines));
            Assert.Equal(before, File.ReadAllBytes(Prefs));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    // free: slots left open when the game starts; freeOnRefusal: whether one more frees once the game has been refused.
    [SkippableTheory]
    [InlineData(0, true, 0)] // full as the game checks, a slot frees meanwhile: it starts
    [InlineData(1, false, 0)] // the check takes the last slot, which the window gets once the check lets go
    [InlineData(0, false, 1)] // full throughout: the plain refusal
    public async Task On_a_full_display(int free, bool freeOnRefusal, int expectedExit)
    {
        var (server, display) = StartServer();
        var held = new Stack<nint>();
        try
        {
            Fill(display, held);
            Assert.True(held.Count > ClientLimit / 2, $"Only {held.Count} connections to {display} were taken.");
            for (var i = 0; i < free; i++)
            {
                XcbDisconnect(held.Pop());
            }

            var before = File.ReadAllBytes(Prefs);

            // The game's refusals are read on a thread of its own, which frees the slot the moment
            // the first is printed: the game tries again for only about a second.
            var (exitCode, output) = await RunReacting(display, line =>
            {
                if (freeOnRefusal && line == Full && held.Count > 0)
                {
                    XcbDisconnect(held.Pop());
                    freeOnRefusal = false;
                }
            });

            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Assert.True(exitCode == expectedExit, $"Exit code {exitCode}:\n{output}");
            if (expectedExit == 1)
            {
                // The X library prints the server's reason for each refused try; the game's own line ends it.
                Assert.Equal($"no display: cannot connect to the X display '{display}'", lines[^1]);
                Assert.All(lines[..^1], line => Assert.Equal(Full, line));
                Assert.Equal(before, File.ReadAllBytes(Prefs));
            }
        }
        finally
        {
            while (held.TryPop(out var connection))
            {
                XcbDisconnect(connection);
            }

            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    private string Prefs => Path.Combine(_dataDir, "prefs.json");

    // Runs the game to its end, handing each line it prints to standard error on to react as it comes.
    private async Task<(int ExitCode, string Output)> RunReacting(string display, Action<string> react)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "IdleTycoon.App.dll"), "--data-dir", _dataDir, "--frames", "1" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment["DISPLAY"] = display;
        using var app = Process.Start(info)!;
        var output = new StringBuilder();
        var reader = new Thread(() =>
        {
            while (app.StandardError.ReadLine() is { } line)
            {
                react(line);
                output.AppendLine(line);
            }
        });
        reader.Start();
        var standardOutput = app.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(Patience);
        await app.WaitForExitAsync(timeout.Token);
        reader.Join();
        return (app.ExitCode, output.ToString() + await standardOutput);
    }

    private static int HighFreeNumber()
    {
        var number = 5300;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
        {
            number++;
        }

        return number;
    }

    // Connects until the server refuses.
    private static void Fill(string display, Stack<nint> held)
    {
        while (held.Count <= ClientLimit)
        {
            var connection = XcbConnect(display, 0);
            if (XcbConnectionHasError(connection) != 0)
            {
                XcbDisconnect(connection);
                return;
            }

            held.Push(connection);
        }
    }

    // An Xvfb of its own, as the harness's takes no client limit.
    private static (Process Server, string Display) StartServer(params string[] extra) => StartServer(null, extra);

    private static (Process Server, string Display) StartServer(int? fixedNumber, params string[] extra)
    {
        if (!OperatingSystem.IsLinux())
        {
            DisplayRequirement.Unavailable("the display's clients are counted by an X server, which needs Linux");
        }

        var xvfb = AppProcess.Require("Xvfb", "xvfb");
        var info = new ProcessStartInfo(xvfb)
        {
            ArgumentList = { "-displayfd", "1", "-maxclients", ClientLimit.ToString(System.Globalization.CultureInfo.InvariantCulture), "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in extra)
        {
            info.ArgumentList.Add(argument);
        }

        if (fixedNumber is { } chosen)
        {
            info.ArgumentList.Insert(0, $":{chosen}");
        }

        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        var number = 0;
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out number))
        {
            server.Kill();
            server.Dispose();
            DisplayRequirement.Unavailable("Xvfb did not report a display number");
        }

        return (server, $":{number}");
    }

    [LibraryImport("libxcb.so.1", EntryPoint = "xcb_connect", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XcbConnect(string display, nint screen);

    [LibraryImport("libxcb.so.1", EntryPoint = "xcb_connection_has_error")]
    private static partial int XcbConnectionHasError(nint connection);

    [LibraryImport("libxcb.so.1", EntryPoint = "xcb_disconnect")]
    private static partial void XcbDisconnect(nint connection);
}

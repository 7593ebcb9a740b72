using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using IdleTycoon.App.Desktop;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// The Windows release, unpacked from its zip in artifacts/ and run under Wine in a Wine folder of
/// its own. Without Wine or the zip the tests skip, unless IDLETYCOON_REQUIRE_WINE=1 (as CI sets it)
/// makes that a failure.
/// </summary>
public sealed class WineGame : IDisposable
{
    public const string Variable = "IDLETYCOON_REQUIRE_WINE";
    private static readonly TimeSpan SetUpPatience = TimeSpan.FromMinutes(3);

    private readonly string _folder = Directory.CreateTempSubdirectory("idletycoon-wine-").FullName;
    private readonly string? _problem;

    public WineGame()
    {
        var wine = DisplayRequirement.FindProgram("wine");
        var zip = Path.Combine(Repository(), "artifacts", $"idle-tycoon-{GameVersion.Number}-win-x64.zip");
        if (wine is null)
        {
            _problem = "Wine is not installed (apt-get install wine)";
            return;
        }

        if (!File.Exists(zip))
        {
            _problem = $"there is no Windows release at {zip} (dotnet run -c Release --project tools/IdleTycoon.Release -- --platform windows)";
            return;
        }

        ZipFile.ExtractToDirectory(zip, _folder);
        Executable = Path.Combine(_folder, "Idle Tycoon", "Idle Tycoon.exe");
    }

    /// <summary>The game's executable, unpacked.</summary>
    public string Executable { get; } = string.Empty;

    private string Prefix => Path.Combine(_folder, "wine prefix");

    /// <summary>Skips the calling test without Wine or the release (fails where CI requires them); prepares the Wine folder once.</summary>
    public async Task Require(string display)
    {
        if (_problem is not null)
        {
            if (Environment.GetEnvironmentVariable(Variable) == "1")
            {
                Assert.Fail($"{_problem} ({Variable}=1, so this fails instead of skipping)");
            }

            Skip.If(true, _problem);
        }

        if (!Directory.Exists(Prefix))
        {
            var (code, output) = await Run(display, SetUpPatience, "wineboot", "--init");
            Assert.True(code == 0, $"wineboot --init exited with {code}:\n{output}");
        }
    }

    /// <summary>A Windows path for a folder of this machine, as Wine maps the root to Z:.</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>Starts a program under this Wine folder (the game's executable for "game"), its output gathered.</summary>
    public Process Start(string display, StringBuilder output, string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program == "game" ? "wine" : program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        info.Environment["DISPLAY"] = display;
        info.Environment["WINEPREFIX"] = Prefix;
        info.Environment["WINEDEBUG"] = "-all";
        // No prompts to fetch Mono or Gecko: the game needs neither.
        info.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        foreach (var (name, value) in AppLaunch.LogicalWindow)
        {
            info.Environment[name] = value;
        }

        if (program == "game")
        {
            info.ArgumentList.Add(Executable);
        }

        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        var process = GameProcess.Launch(info);
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs a program to its end within the patience (killed and failed past it); its exit code and output.</summary>
    public async Task<(int Code, string Output)> Run(string display, TimeSpan patience, string program, params string[] arguments)
    {
        var output = new StringBuilder();
        using var process = Start(display, output, program, arguments);
        await WaitForExit(process, patience, output, $"{program} {string.Join(' ', arguments)}");
        lock (output)
        {
            return (process.ExitCode, output.ToString());
        }
    }

    public static async Task WaitForExit(Process process, TimeSpan patience, StringBuilder output, string what)
    {
        using var timeout = new CancellationTokenSource(patience);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            if (process is GameProcess game)
            {
                game.KillGroup();
            }
            else
            {
                process.Kill(entireProcessTree: true);
            }

            Assert.Fail($"{what} did not end within {patience.TotalSeconds} s under Wine.\n{output}");
        }

        process.WaitForExit();
    }

    public void Dispose()
    {
        if (Directory.Exists(Prefix))
        {
            try
            {
                using var stop = Start(":0", new StringBuilder(), "wineserver", "--kill");
                stop.WaitForExit(TimeSpan.FromSeconds(30));
            }
            catch (System.ComponentModel.Win32Exception)
            {
            }
        }

        Directory.Delete(_folder, recursive: true);
    }

    private static string Repository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "IdleTycoon.slnx")))
            {
                return dir.FullName;
            }
        }

        return AppContext.BaseDirectory;
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is not null && !line.StartsWith("ALSA lib ", StringComparison.Ordinal))
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }
}

/*
 * Runs the real install and uninstall scripts as child processes and checks the files they leave.
 * Package() lays out a small package under a temporary root, Run starts a script that must
 * succeed, and Start also serves the case where failure is expected. The desktop entry is read
 * back through DesktopExec, so the test compares the path a desktop would launch and not the
 * escaped text. The tests skip themselves outside Linux, and Dispose removes the root with
 * everything installed below it.
 */
using System.Diagnostics;
using System.Text;

namespace IdleTycoon.Release.Tests;

/// <summary>install.sh and uninstall.sh on a package laid out as the tarball is, into prefixes with awkward names.</summary>
public sealed class InstallScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case installs below its own root.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("idletycoon-install-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [SkippableTheory]
    [InlineData("plain")]
    [InlineData("a player's home")]
    [InlineData("Мои игры")]
    [InlineData("odd \"quoted\" $HOME `x` 100% \\back")]
    public void The_menu_entry_runs_the_installed_game_by_its_absolute_path_and_uninstall_leaves_only_the_progress(string name)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the install scripts are for Linux");
        // The skip above already ends the test on Windows. This check is for the platform
        // analyzer, which does not learn that from Skip and would warn about calling Package().
        var package = OperatingSystem.IsWindows() ? string.Empty : Package();
        var prefix = Path.Combine(_root, name, ".local");
        var progress = Path.Combine(prefix, "share", "IdleTycoon", "prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
        // The progress exists before the install, so both scripts have to leave it in place.
        File.WriteAllText(progress, "{}");

        Run(Path.Combine(package, "install.sh"), "--prefix", prefix);

        var entry = File.ReadAllLines(Path.Combine(prefix, "share", "applications", $"{Metainfo.Id}.desktop"));
        // Undoes two layers of escaping. For example, four backslashes in the file become two in
        // Unescape and one inside the quoted argument, and "%%" becomes "%".
        var program = DesktopExec.Program(entry.Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..]);
        Assert.Equal(Path.Combine(prefix, "lib", "idle-tycoon", "idle-tycoon"), program);
        // Run returns standard error too, so this also requires that the game starts without
        // printing an error.
        Assert.Equal("game\n", Run(program));
        // Icon is a plain string value without Exec's quoting, so undoing the entry's escapes is
        // enough.
        var icon = DesktopExec.Unescape(entry.Single(line => line.StartsWith("Icon=", StringComparison.Ordinal))["Icon=".Length..]);
        Assert.True(File.Exists(icon), $"The icon {icon} is not there.");
        Assert.True(File.Exists(Path.Combine(prefix, "bin", "idle-tycoon")));

        Run(Path.Combine(prefix, "lib", "idle-tycoon", "uninstall.sh"));

        // Only files are listed, so empty directories left behind do not fail this.
        Assert.Equal([progress], Directory.GetFiles(prefix, "*", SearchOption.AllDirectories));
    }

    [SkippableFact]
    public void Installing_again_replaces_the_last_install_without_leaving_its_files()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the install scripts are for Linux");
        var package = OperatingSystem.IsWindows() ? string.Empty : Package();
        var prefix = Path.Combine(_root, "home", ".local");
        // Stands for a file that an earlier release had and the next one dropped.
        File.WriteAllText(Path.Combine(package, "game", "old-only.txt"), "from the old version");
        Run(Path.Combine(package, "install.sh"), "--prefix", prefix);
        File.Delete(Path.Combine(package, "game", "old-only.txt"));

        Run(Path.Combine(package, "install.sh"), "--prefix", prefix);

        Assert.False(File.Exists(Path.Combine(prefix, "lib", "idle-tycoon", "old-only.txt")));
        Assert.True(File.Exists(Path.Combine(prefix, "lib", "idle-tycoon", "idle-tycoon")));
    }

    [SkippableFact]
    public void Uninstall_where_nothing_is_installed_says_so_and_fails()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the install scripts are for Linux");
        var package = OperatingSystem.IsWindows() ? string.Empty : Package();

        var (code, output) = Start(Path.Combine(package, "uninstall.sh"), "--prefix", Path.Combine(_root, "empty"));

        Assert.Equal(1, code);
        Assert.Contains("not installed", output, StringComparison.Ordinal);
    }

    // The tarball's layout, with a stand-in game that says what it is.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private string Package()
    {
        var package = Path.Combine(_root, "package");
        Directory.CreateDirectory(Path.Combine(package, "game"));
        Directory.CreateDirectory(Path.Combine(package, "share", "applications"));
        Directory.CreateDirectory(Path.Combine(package, "share", "icons", "hicolor", "256x256", "apps"));
        Directory.CreateDirectory(Path.Combine(package, "share", "metainfo"));
        foreach (var script in new[] { "install.sh", "uninstall.sh" })
        {
            var target = Path.Combine(package, script);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Linux", script), target, overwrite: true);
            // The bits are mode 755: the owner may write, and everyone may read and run. Without
            // the execute bits Process.Start could not run the script directly.
            File.SetUnixFileMode(target, (UnixFileMode)0b111_101_101);
        }

        // Written without execute permission, so the installed copy runs only if install.sh grants
        // it.
        File.WriteAllText(Path.Combine(package, "game", "idle-tycoon"), "#!/bin/sh\necho game\n");
        File.WriteAllText(Path.Combine(package, "game", "appsettings.json"), "{}");
        // Exec and Icon hold bare names here, so the absolute paths the test expects must be
        // written by the install.
        File.WriteAllText(Path.Combine(package, "share", "applications", $"{Metainfo.Id}.desktop"), "[Desktop Entry]\nType=Application\nName=Idle Tycoon\nExec=IdleTycoon.App\nIcon=idle-tycoon\n");
        File.WriteAllBytes(Path.Combine(package, "share", "icons", "hicolor", "256x256", "apps", "idle-tycoon.png"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(package, "share", "metainfo", $"{Metainfo.Id}.metainfo.xml"), Metainfo.Xml("1.0.0", new DateOnly(2026, 1, 1)));
        return package;
    }

    private static string Run(string program, params string[] arguments)
    {
        var (code, output) = Start(program, arguments);
        Assert.True(code == 0, $"{program} exited with {code}:\n{output}");
        return output;
    }

    private static (int Code, string Output) Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        using var process = Process.Start(info)!;
        // Standard error is drained while standard output is read. Reading them one after the
        // other could hang once the child fills the pipe nobody is reading.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), $"{program} did not end within 30 s.");
        // Standard error follows all of standard output, so the text does not keep the order in
        // which the two were printed.
        return (process.ExitCode, new StringBuilder(output).Append(errors.Result).ToString());
    }
}

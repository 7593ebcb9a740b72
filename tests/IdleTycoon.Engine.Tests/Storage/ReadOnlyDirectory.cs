using System.Diagnostics;
using System.Runtime.Versioning;

namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>
/// A directory in which no name can be made or changed: by its mode bits where they stop this user,
/// else by the immutable attribute, which stops root too (CI runs as root).
/// </summary>
internal static class ReadOnlyDirectory
{
    private static readonly Lazy<(bool Chmod, bool Chattr)> Means = new(Probe);

    /// <summary>Why no read-only directory can be had here, or null when one can.</summary>
    public static string? Unavailable =>
        OperatingSystem.IsWindows() ? "Windows has no mode bits or immutable attribute to make a read-only directory with"
        : Means.Value is (false, false) ? "this user writes through a directory's mode bits (root), and chattr +i is not available or not permitted on this file system"
        : null;

    /// <summary>Makes <paramref name="path"/> read-only and returns how to lift it again.</summary>
    [UnsupportedOSPlatform("windows")]
    public static Action Make(string path)
    {
        if (Means.Value.Chmod)
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return () => File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        if (!Chattr("+i", path))
        {
            throw new InvalidOperationException($"chattr +i {path} failed");
        }

        return () => Chattr("-i", path);
    }

    /// <summary>Lifts the immutable attribute, if one was left by a test that failed before it lifted it.</summary>
    public static void Release(string path)
    {
        if (!OperatingSystem.IsWindows() && Means.IsValueCreated && !Means.Value.Chmod)
        {
            Chattr("-i", path);
        }
    }

    private static (bool Chmod, bool Chattr) Probe()
    {
        if (OperatingSystem.IsWindows())
        {
            return (false, false);
        }

        var probe = Directory.CreateTempSubdirectory("idletycoon-readonly-").FullName;
        try
        {
            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            if (!CanWrite(probe))
            {
                return (true, false);
            }

            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var immutable = Chattr("+i", probe) && !CanWrite(probe);
            Chattr("-i", probe);
            return (false, immutable);
        }
        finally
        {
            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(probe, recursive: true);
        }
    }

    private static bool CanWrite(string directory)
    {
        try
        {
            File.WriteAllText(Path.Combine(directory, "probe-" + Guid.NewGuid().ToString("N")), "");
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool Chattr(string change, string path)
    {
        try
        {
            var start = new ProcessStartInfo("chattr") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add(change);
            start.ArgumentList.Add(path);
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No chattr on this machine.
            return false;
        }
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>Opens web addresses with the desktop's own opener, never through a shell command line.</summary>
public static class UrlOpener
{
    /// <summary>
    /// How to open the address on the given system, or null when it is not an absolute http or https
    /// address. The address is always one argument of its own, so nothing in it is read as a command.
    /// </summary>
    public static ProcessStartInfo? StartInfo(Uri address, OSPlatform system)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            return null;
        }

        if (system == OSPlatform.Windows)
        {
            // The shell's URL association; with an http(s) address it opens the browser, nothing else.
            return new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
        }

        var info = new ProcessStartInfo(system == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    public static OSPlatform CurrentSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    /// <summary>Opens the address, reporting a refusal or a failure to the log rather than throwing.</summary>
    public static bool TryOpen(Uri address, Action<string> log)
    {
        if (StartInfo(address, CurrentSystem) is not { } info)
        {
            log($"Refused to open '{address}': only absolute http and https addresses are opened.");
            return false;
        }

        try
        {
            using var process = Process.Start(info);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log($"Could not open '{address}': {e.Message}");
            return false;
        }
    }
}

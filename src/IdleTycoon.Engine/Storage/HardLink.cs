using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>A second name for a file, where the system has them.</summary>
internal static partial class HardLink
{
    /// <summary>Links <paramref name="target"/> to <paramref name="existing"/>; false where links are not to be had.</summary>
    public static bool TryCreate(string existing, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        try
        {
            return Link(existing, target) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string target);
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Chooses how many threads Mesa's software rasteriser starts. It reads LP_NUM_THREADS from the C
/// library's environment when GL starts, which a .NET environment change does not reach, so the
/// value goes in through setenv before the window opens. A value the user set is left alone.
/// </summary>
internal static partial class RasterThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>
    /// The count measured to cost least while tapping; more threads make a full redraw only a little
    /// faster (21 ms at 2, 18 ms at 6 or 8) and tapping dearer.
    /// </summary>
    public const int Default = 2;

    public static void Choose(Action<string> log)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
        {
            return;
        }

        var count = Default.ToString(CultureInfo.InvariantCulture);
        if (SetEnv(Variable, count, 0) != 0)
        {
            log($"Could not set {Variable}: the software renderer picks its own thread count.");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}

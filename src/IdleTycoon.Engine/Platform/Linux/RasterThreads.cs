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
    /// Each frame's drawing wakes every thread and waits for all of them, however little it draws, so
    /// a thread more costs CPU on every frame. Scrolling a list column in a 1920x1080 window, which
    /// redraws the column every frame, ran late as often at 3 as at 4 (36 and 35 of 1800 frames, the
    /// median of 3) and more than twice as often at 2; 3 took 9-12% less CPU than 4 at idle and while
    /// scrolling.
    /// </summary>
    public const int Default = 3;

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

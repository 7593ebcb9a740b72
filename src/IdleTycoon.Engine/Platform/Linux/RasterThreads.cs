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
    /// The fewest measured to keep 60 frames a second when every frame is redrawn whole (as while
    /// scrolling): at 2 a third or more of such frames ran late, at 3 a few, at 4 none past the
    /// start. Each thread more costs a little more while tapping.
    /// </summary>
    public const int Default = 4;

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

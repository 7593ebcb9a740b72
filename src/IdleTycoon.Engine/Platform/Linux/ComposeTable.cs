using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// The game reads no typed text, yet the window library opens an X input method, which parses the
/// locale's compose table (thousands of lines for a UTF-8 locale) while the window opens. Pointed
/// at an empty table for that moment, the window opens sooner; the variable is then taken away
/// again, so an input method opened later reads the user's table. A table the user chose is left
/// alone.
/// </summary>
internal static partial class ComposeTable
{
    public const string Variable = "XCOMPOSEFILE";

    /// <summary>Runs <paramref name="open"/> with the empty table where the X input method would read one.</summary>
    public static void WhileOpening(Action open)
    {
        var set = (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            && Environment.GetEnvironmentVariable(Variable) is null
            && SetEnv(Variable, "/dev/null", 0) == 0;
        try
        {
            open();
        }
        finally
        {
            if (set)
            {
                _ = UnsetEnv(Variable);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}

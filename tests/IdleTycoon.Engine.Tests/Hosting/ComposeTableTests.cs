/*
 * Checks which compose table is in the process environment while a window opens and after it.
 * ComposeTable.WhileOpening runs a callback standing in for the opening, and the callback records
 * what the C library sees at that moment. On Unix .NET keeps its own copy of the environment, so
 * the tests read and write through libc as well as through Environment.
 */
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed partial class ComposeTableTests
{
    [SkippableFact]
    public void The_empty_table_holds_only_while_the_window_opens()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The X input method's variable is read through the C library on Linux.");
        // The test needs a process that starts without the variable; one set by the user's session
        // fails here.
        Assert.Null(Environment.GetEnvironmentVariable(ComposeTable.Variable));

        // A starting value other than null tells a callback that never ran from a variable that
        // was not set.
        string? during = "not called";
        ComposeTable.WhileOpening(() => during = CEnvironment(ComposeTable.Variable));

        Assert.Equal("/dev/null", during);
        Assert.Null(CEnvironment(ComposeTable.Variable));
    }

    [SkippableFact]
    public void A_table_the_user_chose_is_kept()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The X input method's variable is read through the C library on Linux.");
        const string chosen = "/home/player/.XCompose";
        Environment.SetEnvironmentVariable(ComposeTable.Variable, chosen);
        // Setting it through Environment does not reach getenv, so both copies are given the same
        // value.
        Assert.Equal(0, SetEnv(ComposeTable.Variable, chosen, 1));
        try
        {
            string? during = null;
            ComposeTable.WhileOpening(() => during = CEnvironment(ComposeTable.Variable));

            Assert.Equal(chosen, during);
            Assert.Equal(chosen, CEnvironment(ComposeTable.Variable));
        }
        finally
        {
            // Both copies are cleared even after a failed assertion, since the other tests here
            // expect the variable unset.
            Environment.SetEnvironmentVariable(ComposeTable.Variable, null);
            _ = UnsetEnv(ComposeTable.Variable);
        }
    }

    [SkippableFact]
    public void A_failed_open_still_takes_the_table_away()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The X input method's variable is read through the C library on Linux.");

        Assert.Throws<InvalidOperationException>(() => ComposeTable.WhileOpening(() => throw new InvalidOperationException("no window")));

        Assert.Null(CEnvironment(ComposeTable.Variable));
    }

    /// <summary>
    /// An unset variable comes back as a zero pointer, which PtrToStringUTF8 turns into null.
    /// </summary>
    private static string? CEnvironment(string name) => Marshal.PtrToStringUTF8(GetEnv(name));

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetEnv(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}

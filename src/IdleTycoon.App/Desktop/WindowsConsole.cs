using System.ComponentModel;
using System.Runtime.InteropServices;
using System.Text;

namespace IdleTycoon.App.Desktop;

/// <summary>
/// The Windows game is a window program, with no console of its own: what it prints (--help,
/// --version, export and import, start-up problems) goes to the console it was started from, if any,
/// or wherever its output is redirected, in UTF-8 so the Russian texts and paths arrive whole.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        if (GetStdHandle(StandardOutput) is 0 or -1)
        {
            // Started from a console window: print there. A start from the desktop has none, and prints nowhere.
            AttachConsole(ParentProcess);
        }

        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            Console.OutputEncoding = utf8;
        }
        catch (Exception error) when (error is IOException or Win32Exception)
        {
            // No console at all: the writers below still send UTF-8 to a redirected output.
        }

        if (Console.IsOutputRedirected)
        {
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
        }

        if (Console.IsErrorRedirected)
        {
            Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}

/*
 * Answers the options that need no game: Main calls Answer straight after attaching the console
 * and, on any result but null, exits with it before settings, lock or window are touched. Null
 * lets the start go on.
 */
namespace IdleTycoon.App.Desktop;

/// <summary>The options that only print something about the game and exit: --help and --version.</summary>
internal static class InfoOptions
{
    /// <summary>
    /// The exit codes are written out by hand: 3 repeats Program.AlreadyRunning, and 2 is what Main
    /// returns when ReadSettings gives a problem, so a change to either must be made here too.
    /// </summary>
    public const string Help = """
        Idle Tycoon, an idle business game.

        Usage: IdleTycoon [options]

          --data-dir DIR               where progress, the log and captures are kept
          --frames N                   run N frames, then close as the window's close button does
          --language Russian|English   the language (default: the last picked, else the system's)
          --export FILE                write the saved progress to FILE as a code, then exit
          --import FILE                replace the saved progress with the code in FILE, then exit
          --help                       print this text and exit
          --version                    print the version and exit

        Exit codes:
          0  the game closed (or the export or import is done, or another game on the same
             data directory was brought to the front)
          1  no display, the data directory, the store or the file cannot be used, or the
             last save failed
          2  a wrong command line or a broken appsettings.json
          3  another game holds the data directory (for export and import, or one that did
             not answer), or the file holds no good progress code
        """;

    /// <summary>Prints what --help or --version asks for and returns 0; null when neither is asked for.</summary>
    public static int? Answer(string[] args, TextWriter output)
    {
        // Arguments are matched exactly and at any position, so "--frames 5 --help" prints the
        // help and runs no frame. Help is tested first and wins when --version is given as well.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            output.WriteLine(Help);
            return 0;
        }

        if (args.Contains("--version"))
        {
            output.WriteLine(GameVersion.Line);
            return 0;
        }

        return null;
    }
}

/*
 * Checks the arguments before the configuration builder reads them, so that a mistyped option
 * stops the start with a message. Validate accepts just the keys of Switches, the table
 * AppSettings also gives to AddCommandLine.
 */
namespace IdleTycoon.App.Settings;

/// <summary>The options the game takes on its command line.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The values are configuration keys that AppSettings.From reads, so the two must match. Keys
    /// compare by exact case.
    /// </summary>
    public static readonly Dictionary<string, string> Switches = new(StringComparer.Ordinal)
    {
        ["--data-dir"] = "DataDir",
        ["--frames"] = "Frames",
        ["--language"] = "Language",
    };

    public const string Usage = """
        Idle Tycoon
          --data-dir DIR               where progress and captures are kept
          --frames N                   run N frames, then close as the window's close button does
          --language Russian|English   the language (default: the last picked, else the system's)
          --export FILE                write the saved progress to FILE as a code, then exit
          --import FILE                replace the saved progress with the code in FILE, then exit
        """;

    /// <summary>Fails on an unknown option or an option without its value.</summary>
    public static void Validate(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // Cuts at the first equals sign: --frames=60 gives --frames.
            var name = args[i].Split('=', 2)[0];
            if (!Switches.ContainsKey(name))
            {
                throw new ArgumentException($"Unknown option '{args[i]}' (--help lists the options).");
            }

            if (!args[i].Contains('=', StringComparison.Ordinal))
            {
                // A following argument that starts with two dashes counts as an option, so
                // --data-dir --frames 5 fails here.
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new ArgumentException($"The option {name} needs a value (--help lists the options).");
                }

                // Steps over the value, which would otherwise be checked as an option name.
                i++;
            }
        }
    }
}

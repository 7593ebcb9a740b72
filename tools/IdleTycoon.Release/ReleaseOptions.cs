/*
 * Reads the command line left to right into an immutable record, copying it with one property
 * changed per option. Bad input ends parsing with an ArgumentException, while Help is only
 * recorded for the caller to act on. ReleaseBuild then takes the platforms and the output folder
 * from the result.
 */
namespace IdleTycoon.Release;

/// <summary>What to build, and where to put it.</summary>
internal sealed record ReleaseOptions
{
    public const string Usage = """
        Builds the game's release files.

          --platform linux|windows   build only that platform's file (default: both)
          --output DIR               where to write them (default: artifacts/ in the repository)
          --help                     print this text
        """;

    public bool Linux { get; init; } = true;

    public bool Windows { get; init; } = true;

    /// <summary>
    /// Null when not given: ReleaseBuild then writes to artifacts under the repository root.
    /// </summary>
    public string? Output { get; init; }

    public bool Help { get; init; }

    /// <exception cref="ArgumentException">An option the command does not take, or one without its value.</exception>
    public static ReleaseOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ReleaseOptions();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--platform":
                    // Both platforms start as true, so choosing one works by switching the other
                    // off.
                    options = Value(args, ref i) switch
                    {
                        "linux" => options with { Windows = false },
                        "windows" => options with { Linux = false },
                        var other => throw new ArgumentException($"--platform takes linux or windows, not '{other}'."),
                    };
                    break;
                case "--output":
                    options = options with { Output = Value(args, ref i) };
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{args[i]}'; --help lists the options.");
            }
        }

        return options;
    }

    /// <summary>
    /// Advances the caller's i onto the value, so the loop's own increment lands on the next
    /// option: with --output at 0, i becomes 1 and the loop resumes at 2. When nothing follows, i
    /// is already past the end, hence i - 1 for the name.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i) =>
        ++i < args.Count ? args[i] : throw new ArgumentException($"The option {args[i - 1]} needs a value.");
}

using IdleTycoon.Engine;
using Microsoft.Extensions.Configuration;

namespace IdleTycoon.App.Settings;

/// <summary>
/// The app's settings, from appsettings.json beside the executable, IDLETYCOON_ environment variables
/// and the command line, later sources winning.
/// </summary>
internal sealed record AppSettings
{
    public string? DataDir { get; init; }

    public int? Frames { get; init; }

    public string? Language { get; init; }

    public string AdsGameId { get; init; } = "0";

    /// <summary>Whether the house ad is there to show; false plays the game as if no advertisement were available.</summary>
    public bool AdsReady { get; init; } = true;

    public Uri? VkPage { get; init; }

    public Uri? TwitterPage { get; init; }

    public Uri? StorePage { get; init; }

    /// <summary>The window's first size in pixels; 0 fits the screen.</summary>
    public int WindowWidth { get; init; }

    public int WindowHeight { get; init; }

    /// <summary>What the settings turned off rather than refuse to start, one line each, for the log.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    /// <summary>Pixels per logical unit of the off-screen image; 0 chooses by the window's size.</summary>
    public int RenderScale { get; init; }

    /// <summary>How the window redraws: only what changed, or, for checks, everything or both compared.</summary>
    public RedrawMode Redraw { get; init; }

    /// <summary>Whether the window says at exit how its frames were drawn, as the check modes always do.</summary>
    public bool FrameStats { get; init; }

    /// <summary>Whether the window logs each late frame with the time its phases took.</summary>
    public bool LogLateFrames { get; init; }

    /// <summary>For checking the crash report: the game fails on purpose after this many frames.</summary>
    public int? FailAfterFrames { get; init; }

    /// <summary>The settings file, looked for in <see cref="Load"/>'s base directory.</summary>
    public const string FileName = "appsettings.json";

    /// <exception cref="ArgumentException">A value or the settings file is malformed: a clear one-line message says which.</exception>
    public static AppSettings Load(string[] args, string? baseDirectory = null)
    {
        CommandLine.Validate(args);
        return From(Build(args, baseDirectory ?? AppContext.BaseDirectory));
    }

    /// <exception cref="ArgumentException">A value is malformed: a clear message says which.</exception>
    public static AppSettings From(IConfiguration configuration)
    {
        var notes = new List<string>();
        return new AppSettings
        {
            DataDir = NonEmpty(configuration["DataDir"]),
            Frames = ParseFrames(configuration["Frames"]),
            Language = NonEmpty(configuration["Language"]),
            AdsGameId = configuration["Ads:GameId"] ?? "0",
            AdsReady = Switch(configuration, "Ads:Ready", true),
            VkPage = Page(configuration, "Pages:Vk", notes),
            TwitterPage = Page(configuration, "Pages:Twitter", notes),
            StorePage = Page(configuration, "Pages:Store", notes),
            WindowWidth = Whole(configuration, "Window:Width", 0, 10_000),
            WindowHeight = Whole(configuration, "Window:Height", 0, 10_000),
            RenderScale = Whole(configuration, "Window:RenderScale", 0, 4),
            Redraw = Choice(configuration, "Window:Redraw", RedrawMode.Changed),
            FrameStats = Switch(configuration, "Window:Stats", false),
            LogLateFrames = Switch(configuration, "Window:LateFrames", false),
            Notes = notes,
            FailAfterFrames = Whole(configuration, "Debug:FailAfterFrames", 0, int.MaxValue) is > 0 and var failAfter ? failAfter : null,
        };
    }

    private static Uri? Off(List<string> notes, string note)
    {
        notes.Add(note);
        return null;
    }

    private static IConfigurationRoot Build(string[] args, string baseDirectory)
    {
        try
        {
            return new ConfigurationBuilder()
                .SetBasePath(baseDirectory)
                .AddJsonFile(FileName, optional: true)
                .AddEnvironmentVariables("IDLETYCOON_")
                .AddCommandLine(args, CommandLine.Switches)
                .Build();
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            // The command line is checked beforehand and the environment cannot fail, so the file is at fault.
            throw new ArgumentException($"The settings file '{Path.Combine(baseDirectory, FileName)}' cannot be read: {Problem(error)}", error);
        }
    }

    // The innermost reason says what is wrong; the JSON reader's position is given from 1, as editors count.
    private static string Problem(Exception error)
    {
        var inner = error;
        while (inner.InnerException is { } next)
        {
            inner = next;
        }

        var text = inner.Message;
        if (inner is System.Text.Json.JsonException { LineNumber: { } line, BytePositionInLine: { } column })
        {
            var at = text.IndexOf(" LineNumber:", StringComparison.Ordinal);
            text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(at > 0 ? text[..at] : text)} (line {line + 1}, byte {column + 1})");
        }

        return text.ReplaceLineEndings(" ");
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static int? ParseFrames(string? value)
    {
        if (value is null)
        {
            return null;
        }

        return int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new ArgumentException($"--frames takes a whole number of frames above 0, not '{value}'.");
    }

    private static bool Switch(IConfiguration configuration, string key, bool fallback)
    {
        var value = NonEmpty(configuration[key]);
        if (value is null)
        {
            return fallback;
        }

        return bool.TryParse(value.Trim(), out var on)
            ? on
            : throw new ArgumentException($"The setting {key} takes true or false, not '{value}'.");
    }

    private static T Choice<T>(IConfiguration configuration, string key, T fallback)
        where T : struct, Enum
    {
        var value = NonEmpty(configuration[key]);
        if (value is null)
        {
            return fallback;
        }

        return Enum.TryParse<T>(value.Trim(), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new ArgumentException($"The setting {key} takes one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, not '{value}'.");
    }

    private static int Whole(IConfiguration configuration, string key, int min, int max)
    {
        var value = NonEmpty(configuration[key]);
        if (value is null)
        {
            return 0;
        }

        return int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new ArgumentException($"The setting {key} takes a whole number from {min} to {max}, not '{value}'.");
    }

    // Only absolute web addresses are ever handed to the platform to open. Any other value turns
    // just that link off: a bad address is no reason to keep the player from the game.
    private static Uri? Page(IConfiguration configuration, string key, List<string> notes)
    {
        var value = NonEmpty(configuration[key]);
        if (value is null)
        {
            return null;
        }

        return Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri
            : Off(notes, $"The setting {key} is not an absolute http or https address ('{value}'), so that link opens nothing.");
    }
}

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

    /// <exception cref="ArgumentException">A value is malformed: a clear message says which.</exception>
    public static AppSettings Load(string[] args)
    {
        CommandLine.Validate(args);
        var configuration = new ConfigurationBuilder()
            .SetBasePath(AppContext.BaseDirectory)
            .AddJsonFile("appsettings.json", optional: true)
            .AddEnvironmentVariables("IDLETYCOON_")
            .AddCommandLine(args, CommandLine.Switches)
            .Build();
        return From(configuration);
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
            Notes = notes,
        };
    }

    private static Uri? Off(List<string> notes, string note)
    {
        notes.Add(note);
        return null;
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

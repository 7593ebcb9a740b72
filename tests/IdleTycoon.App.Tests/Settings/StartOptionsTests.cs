/*
 * Checks what decides how the game starts: its language, the system locale, the command line and
 * the page links. The language is settled in order: the command line, then the player's remembered
 * pick, then the system culture, with English when nothing else fits. The locale tests feed
 * variables through a lookup function, so the process's real environment plays no part. Invalid
 * options stop the start with an `ArgumentException`, whereas a bad page address merely drops that
 * link and leaves a note.
 */
using IdleTycoon.App.Localization;
using IdleTycoon.App.Settings;
using Microsoft.Extensions.Configuration;

namespace IdleTycoon.App.Tests.Settings;

public sealed class StartOptionsTests
{
    /// <summary>
    /// The language part of the culture must be exactly `ru`, ended by `-`, `_`, `.`, `@` or the
    /// end of the text: `ru_UA@euro` gives Russian, but `rue_SK` gives English. An empty request
    /// counts as none, and a request matches whatever its case.
    /// </summary>
    [Theory]
    [InlineData(null, "ru-RU", "Russian")]
    [InlineData(null, "ru", "Russian")]
    [InlineData(null, "en-US", "English")]
    [InlineData(null, "de-DE", "English")]
    [InlineData(null, "ru_RU.UTF-8", "Russian")]
    [InlineData(null, "ru_UA@euro", "Russian")]
    [InlineData(null, "rue_SK", "English")]
    [InlineData(null, "C", "English")]
    [InlineData(null, null, "English")]
    [InlineData("", "ru-RU", "Russian")]
    [InlineData("English", "ru-RU", "English")]
    [InlineData("russian", "en-US", "Russian")]
    public void The_language_is_the_one_asked_for_else_the_systems(string? requested, string? culture, string expected) =>
        Assert.Equal(expected, Languages.Choose(requested, culture));

    /// <summary>
    /// Unlike a request, a remembered name must match in exact case. "russian" is therefore passed
    /// over and `en-US` decides for English, just as the unknown "Klingon" falls through to `ru-RU`
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData(null, "Russian", "en-US", "Russian")]
    [InlineData(null, "English", "ru-RU", "English")]
    [InlineData("English", "Russian", "ru-RU", "English")]
    [InlineData(null, "russian", "en-US", "English")]
    [InlineData(null, "Klingon", "ru-RU", "Russian")]
    [InlineData(null, null, "ru-RU", "Russian")]
    public void The_players_last_pick_wins_over_the_system_but_not_over_the_command_line(string? requested, string? remembered, string culture, string expected) =>
        Assert.Equal(expected, Languages.AtStart(requested, remembered, culture));

    /// <summary>
    /// The first variable that is neither null nor empty wins, in the order `LC_ALL`,
    /// `LC_MESSAGES`, `LANG`. With two empty strings and `en_GB`, the result is `en_GB`; with
    /// nothing set it is null.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "en_US.UTF-8", "en_GB", "ru_RU.UTF-8")]
    [InlineData(null, "ru_RU.UTF-8", "en_GB", "ru_RU.UTF-8")]
    [InlineData(null, null, "ru_RU", "ru_RU")]
    [InlineData("", "", "en_GB", "en_GB")]
    [InlineData(null, null, null, null)]
    public void The_system_locale_is_read_as_the_C_library_reads_it(string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLocale.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_language_the_game_does_not_have_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentException>(() => Languages.Choose("German", null));

        Assert.Contains("German", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Options are accepted as two arguments or joined by `=`, and those left out stay null, so
    /// callers can tell "not given" from a value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "300", "--data-dir", "/tmp/x", "--language", "Russian" }, 300, "/tmp/x", "Russian")]
    [InlineData(new[] { "--frames=12" }, 12, null, null)]
    [InlineData(new string[0], null, null, null)]
    public void The_command_line_gives_frames_data_directory_and_language(string[] args, int? frames, string? dataDir, string? language)
    {
        var settings = AppSettings.Load(args);

        Assert.Equal((frames, dataDir, language), (settings.Frames, settings.DataDir, settings.Language));
    }

    /// <summary>
    /// Frames must be a whole number above zero, unknown options are refused, and an option needs a
    /// value. In the last case `--frames` is not swallowed as the language, so `--language` counts
    /// as lacking one.
    /// </summary>
    [Theory]
    [InlineData("--frames", "abc")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--speed", "2")]
    [InlineData("--data-dir")]
    [InlineData("--language", "--frames", "3")]
    public void Bad_options_are_refused_with_a_clear_message(params string[] args)
    {
        var error = Assert.Throws<ArgumentException>(() => AppSettings.Load(args));

        Assert.Contains("--", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://vk.com/studio", true)]
    [InlineData("http://vk.com/studio", true)]
    [InlineData("vk.com/studio", false)]
    [InlineData("ftp://vk.com/studio", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void A_page_address_that_is_not_absolute_http_turns_off_only_that_link_with_one_note(string vk, bool kept)
    {
        // Goes through `From` with an in-memory configuration, so neither a settings file nor the
        // command line takes part.
        var configuration = new ConfigurationBuilder()
            .AddInMemoryCollection(new Dictionary<string, string?> { ["Pages:Vk"] = vk, ["Pages:Store"] = "https://store.example/game" })
            .Build();

        var settings = AppSettings.From(configuration);

        // The `Uri` is built only for kept addresses, because the constructor would throw on a
        // relative one such as `vk.com/studio`.
        Assert.Equal(kept ? new Uri(vk) : null, settings.VkPage);
        Assert.Equal(new Uri("https://store.example/game"), settings.StorePage);
        // The count has to be checked separately, since `Assert.All` passes on an empty list.
        Assert.Equal(kept ? 0 : 1, settings.Notes.Count);
        Assert.All(settings.Notes, note => Assert.Contains("Pages:Vk", note, StringComparison.Ordinal));
    }
}

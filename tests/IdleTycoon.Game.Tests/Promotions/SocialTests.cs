/*
 * Checks what the social and rating prompts do once answered: which page opens, what is paid, and
 * how the prompt closes. Prompted starts a game with the three addresses from Pages and raises the
 * network prompt directly, so the tests using it skip the timed wait. They then run an operation
 * by name through Call and read the opened addresses, money, shown flags and sounds off the
 * harness. The last test starts the prompt routines and runs the clock instead, because it asks
 * whether a prompt appears at all.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Promotions;

public sealed class SocialTests
{
    /// <summary>
    /// The addresses differ from one another, so checking the opened one also proves which setting
    /// was read.
    /// </summary>
    private static readonly Uri Vk = new("https://vk.example/studio");
    private static readonly Uri Twitter = new("https://twitter.example/studio");
    private static readonly Uri Store = new("https://store.example/app");

    /// <summary>
    /// The match on "English" is exact: "english", "German" and an empty language all lead to the
    /// Vk page. BonusNetwork1 pays 30,000,000 at once and BonusNetwork2 adds 300,000 to the income
    /// per tap. With both marked, the cash wins and the tap income stays as it was.
    /// </summary>
    [Theory]
    [InlineData("English", "BonusNetwork1", "twitter", 30_000_000, 0)]
    [InlineData("Russian", "BonusNetwork1", "vk", 30_000_000, 0)]
    [InlineData("English", "BonusNetwork2", "twitter", 0, 300_000)]
    [InlineData("Russian", "BonusNetwork2", "vk", 0, 300_000)]
    [InlineData("German", "BonusNetwork1", "vk", 30_000_000, 0)]
    [InlineData("english", "BonusNetwork1", "vk", 30_000_000, 0)]
    [InlineData("", "none", "vk", 0, 0)]
    [InlineData("English", "both", "twitter", 30_000_000, 0)]
    public void The_visit_opens_the_page_of_the_language_pays_the_marked_bonus_and_closes_silently(
        string language, string marker, string page, long cash, long perClick)
    {
        var play = Prompted(marker);
        play.Localization.CurrentLanguage = language;
        // Read before the call, so the check below measures the gain whatever the starting values
        // are.
        var (money, click) = (play.Game.Money, play.Game.moneyinscrease);

        play.Call("NetworkActive");

        Assert.Equal([page == "vk" ? Vk : Twitter], play.Host.OpenedUrls);
        Assert.Equal((money + cash, click + perClick), (play.Game.Money, play.Game.moneyinscrease));
        Assert.False(play.Shown("NetworkPanelNotification"));
        Assert.Empty(play.Sounds);
        // The visit hides the prompt but leaves both bonus markers as they were set.
        Assert.Equal((marker is "BonusNetwork1" or "both", marker is "BonusNetwork2" or "both"), (play.Shown("BonusNetwork1"), play.Shown("BonusNetwork2")));
    }

    [Theory]
    [InlineData("DeactiveNetwork", "NetworkPanelNotification", null)]
    [InlineData("DeactiveRate", "RatingPanelNotification", null)]
    [InlineData("Rate", "RatingPanelNotification", "https://store.example/app")]
    public void The_other_answers_close_their_prompt_with_a_click_and_pay_nothing(string operation, string prompt, string? opened)
    {
        var play = Prompted("BonusNetwork1");
        // Prompted raises the network prompt alone, so the rating prompt must be raised here for
        // its closing to be observable.
        play.Flag("RatingPanelNotification").Show();
        var (money, click) = (play.Game.Money, play.Game.moneyinscrease);

        play.Call(operation);

        Assert.False(play.Shown(prompt));
        Assert.Equal(opened is null ? [] : [new Uri(opened)], play.Host.OpenedUrls);
        Assert.Equal(["ClickButtonA"], play.Sounds);
        Assert.Equal((money, click), (play.Game.Money, play.Game.moneyinscrease));
    }

    [Theory]
    [InlineData("VkActive", "https://vk.example/studio")]
    [InlineData("TwitterActive", "https://twitter.example/studio")]
    public void A_page_button_opens_its_page_and_slides_the_settings_panel_back_in_without_a_sound(string operation, string page)
    {
        var play = new GameHarness(settings: Pages()).Started();
        play.Call("SettingActive");
        play.Frame();
        // Drops whatever opening the panel recorded, so the final check on sounds covers the page
        // button alone.
        play.Host.Audio.Clear();

        play.Call(operation);

        Assert.Equal([new Uri(page)], play.Host.OpenedUrls);
        Assert.Equal(0, play.Game.SettingNumber);
        Assert.Equal("MovePanelSettingRight", play.View.Clip("MovePanelSettings").LastPlayed);
        Assert.Empty(play.Sounds);
    }

    /// <summary>
    /// A missing address skips the opening and nothing else: the bonus is still paid and both
    /// prompts still close.
    /// </summary>
    [Fact]
    public void Without_page_addresses_nothing_is_opened_but_each_answer_still_does_the_rest_and_says_why_in_the_log()
    {
        var play = new GameHarness("Russian", settings: new GameSettings("1234567")).Started();
        play.Flag("NetworkPanelNotification").Show();
        play.Flag("BonusNetwork1").Show();
        play.Flag("RatingPanelNotification").Show();

        play.Call("NetworkActive");
        play.Call("Rate");

        Assert.Empty(play.Host.OpenedUrls);
        Assert.Equal(30_000_000, play.Game.Money);
        Assert.False(play.Shown("NetworkPanelNotification"));
        Assert.False(play.Shown("RatingPanelNotification"));
        // One line from each of the two calls; the match is case-sensitive.
        Assert.Equal(2, play.Logs.Count(line => line.Contains("page", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The rating prompt depends on the store address, which is null in all rows, so the social
    /// pages cannot make it appear. The social prompt needs the page of the current language:
    /// English with just the Vk address set stays hidden, Russian with the same address appears.
    /// </summary>
    [Theory]
    [InlineData("rating", "English", null, null, false)]
    [InlineData("rating", "English", "https://vk.example/studio", "https://twitter.example/studio", false)]
    [InlineData("social", "English", "https://vk.example/studio", null, false)]
    [InlineData("social", "Russian", null, "https://twitter.example/studio", false)]
    [InlineData("social", "Russian", "https://vk.example/studio", null, true)]
    [InlineData("social", "English", null, "https://twitter.example/studio", true)]
    public void A_prompt_whose_page_is_not_set_never_appears(string prompt, string language, string? vk, string? twitter, bool appears)
    {
        var play = new GameHarness(language, settings: new GameSettings("1234567", Uri(vk), Uri(twitter), null)).Started().PastTheOpening();
        play.Game.SaveBissines = 15;
        play.Scene.Routines.Start(prompt == "rating" ? play.Game.RatingActive() : play.Game.NetworkActiveC());

        // Runs past the delay, so a prompt still hidden here was withheld and is not merely late.
        play.Host.Run(Game.PromptDelay + 1);

        Assert.Equal(appears, play.Shown(prompt == "rating" ? "RatingPanelNotification" : "NetworkPanelNotification"));
    }

    /// <summary>
    /// Lets a row leave an address unset; the Uri constructor throws on null.
    /// </summary>
    private static Uri? Uri(string? address) => address is null ? null : new Uri(address);

    private static GameSettings Pages() => new("1234567", Vk, Twitter, Store);

    /// <summary>
    /// Sets both markers explicitly, so "none", or any other unknown marker, hides the two of them
    /// whatever the start left shown.
    /// </summary>
    private static GameHarness Prompted(string marker)
    {
        var play = new GameHarness(settings: Pages()).Started();
        play.Flag("NetworkPanelNotification").Show();
        play.Flag("BonusNetwork1").SetShown(marker is "BonusNetwork1" or "both");
        play.Flag("BonusNetwork2").SetShown(marker is "BonusNetwork2" or "both");
        return play;
    }
}

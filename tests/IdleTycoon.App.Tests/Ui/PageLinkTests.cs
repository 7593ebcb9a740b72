/*
 * Checks what the game does with the page addresses in GameSettings: which row the settings column
 * offers, how the column closes up without one, and what follows when the host opens or refuses a
 * page. Opened starts the game with given settings and slides the column out; the store page is
 * reached through the rating prompt instead. The headless host stands in for the browser by
 * recording addresses, or by failing when OpensUrls is false.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>The studio's and the store's pages: shown only where set, and a page that cannot be opened says so.</summary>
public sealed class PageLinkTests
{
    private static readonly Vector2 Gear = new(486, 62);

    /// <summary>
    /// English goes with the Twitter page and Russian with the VK page, so a page set for the other
    /// language leaves the row hidden.
    /// </summary>
    [Theory]
    [InlineData("English", null, null, false)]
    [InlineData("Russian", null, null, false)]
    [InlineData("English", "https://vk.example/studio", null, false)]
    [InlineData("Russian", "https://vk.example/studio", null, true)]
    [InlineData("English", null, "https://twitter.example/studio", true)]
    [InlineData("Russian", null, "https://twitter.example/studio", false)]
    public void The_settings_column_shows_a_page_row_only_for_the_page_of_its_language_that_is_set(string language, string? vk, string? twitter, bool shown)
    {
        var app = Opened(language, new GameSettings("0", Uri(vk), Uri(twitter)));

        // The "or" belongs to the pattern, so visibility is required of both operations and a
        // hidden row does not count.
        var pageRows = Engine.Scene.Buttons(app.Scene.Root)
            .Where(b => b.Operation is nameof(Game.Game.VkActive) or nameof(Game.Game.TwitterActive) && b.IsVisible);

        Assert.Equal(shown, pageRows.Any());
    }

    [Fact]
    public void Without_either_page_the_more_row_moves_up_into_the_empty_place()
    {
        var app = Opened("English", new GameSettings("0"));
        var more = app.CentreOf("SettingMoreButton");
        var reset = app.CentreOf("ResetButton");

        // One row step is 78, so "more" sits directly below "reset", with half a unit of
        // tolerance.
        Assert.Equal(78, more.Y - reset.Y, 0.5);
        app.Tap(more);
        Assert.True(app.Shown("Setting"));
    }

    [Fact]
    public void A_page_that_cannot_be_opened_says_so_on_screen_with_its_address_and_escape_closes_the_notice()
    {
        var app = new AppHarness("Russian", settings: new GameSettings("0", StorePage: new Uri("https://store.example/app")));
        app.Host.OpensUrls = false;
        app.Scene.Routines.Start(app.Game.RatingActive());
        // Runs just past the prompt's delay, so the panel is up before its button is pressed.
        app.Host.Run(Game.Game.PromptDelay + 0.1);

        app.Tap(app.CentreOf("RatingPanelYes"));

        Assert.True(app.Shown("LinkNotice"));
        Assert.Equal("https://store.example/app", app.Text("LinkNoticeAddress"));
        Assert.StartsWith("Не удалось открыть страницу", app.Text("LinkNoticeText"), StringComparison.Ordinal);
        app.Host.PressKey(Key.Escape);
        app.Host.Frames(2);
        Assert.False(app.Shown("LinkNotice"));
        // The same Escape must not go on to raise the exit question once the notice has closed.
        Assert.False(app.Shown("ExitPanel"));
    }

    [Fact]
    public void A_page_that_opens_shows_no_notice()
    {
        var app = Opened("English", new GameSettings("0", TwitterPage: new Uri("https://twitter.example/studio")));

        app.Tap(app.CentreOf("TwitterLogo1"));

        Assert.Equal([new Uri("https://twitter.example/studio")], app.Host.OpenedUrls);
        Assert.False(app.Shown("LinkNotice"));
    }

    /// <summary>
    /// Attribute arguments cannot be Uri objects, so the cases carry strings and null stands for a
    /// page that is not set.
    /// </summary>
    private static Uri? Uri(string? address) => address is null ? null : new Uri(address);

    private static AppHarness Opened(string language, GameSettings settings)
    {
        var app = new AppHarness(language, settings: settings);
        app.Tap(Gear);
        // Half a second lets the column finish sliding before its rows are pressed or measured.
        app.Host.Run(0.5);
        return app;
    }
}

/*
 * Builds the social and rating prompts, each closing with a "later" answer on the left and an
 * acting one on the right, both named after Game members. The panels only lay out nodes: the game
 * decides when a prompt appears and which bonus marker is visible. Bonus amounts are formatted
 * from the game's constants while building.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The prompts a minute after the milestone businesses: visit the studio's page, rate the game.</summary>
internal static class PromptPanels
{
    /// <summary>
    /// Both bonus markers start hidden and fill the same 68-high node, so the slot is empty until
    /// one is shown, and showing both would draw them over each other. The 68 is the 48-high coin
    /// plus a padding of 10 above and below.
    /// </summary>
    public static Node Social(ILocalization localization) => Widgets.Modal("NetworkPanelNotification",
    [
        new PageLogo("NetworkPanelLogo", localization).Sized(80, 80).Centred(),
        PanelParts.Heading("NetworkPanelTitle", "settings.social.title"),
        PanelParts.Body("NetworkPanelText", "settings.social.text", 60),

        // The game shows the one bonus on offer, so both take the same place.
        new Node("NetworkPanelBonus")
        {
            Children =
            {
                Marker("BonusNetwork1", "settings.social.cash", Game.Game.SocialCashBonus),
                Marker("BonusNetwork2", "settings.social.perClick", Game.Game.SocialClickBonus),
            },
        }.Sized(0, 68).Gap(24),
        PanelParts.Answers("NetworkPanel", nameof(Game.Game.DeactiveNetwork), "settings.later", nameof(Game.Game.NetworkActive), "settings.social.visit", Theme.Buy, gap: 34),
    ]);

    /// <summary>
    /// The row of stars is fitted to its content and then centred: five stars of 58 with four gaps
    /// of 6 make it 314 wide.
    /// </summary>
    public static Node Rating() => Widgets.Modal("RatingPanelNotification",
    [
        Layout.Row("RatingStars", 6, default, Stars()).Fitting().Centred(4),
        PanelParts.Heading("RatingPanelTitle", "settings.rating.title", 14),
        PanelParts.Body("RatingPanelText", "settings.rating.text", 80),
        PanelParts.Answers("RatingPanel", nameof(Game.Game.DeactiveRate), "settings.later", nameof(Game.Game.Rate), "settings.rating.rate", Theme.Buy, gap: 26),
    ]);

    // The bonus the visit pays; the game shows the one that is on offer.
    private static Panel Marker(string name, string textKey, long amount) => new Panel(name)
    {
        Color = Palette.Gold,
        CornerRadius = 22,
        Shadow = 3,
        Children =
        {
            Layout.Row(name + "Line", 4, new Padding(14, 10, 14, 10),
                new Picture(name + "Coin", Icons.Coin).Sized(48, 48),
                new Label(name + "Text") { TextKey = textKey, TextArgs = [Game.Game.MoneyText(amount)], FontSize = 26, Bold = true, Color = Theme.CaptionOn(Palette.Gold), Align = TextAlign.Centre, ShrinkToFit = true, Grow = 1 }
                    .Sized(0, 48)).Filling(),
        },
    }.Filling().Hidden();

    /// <summary>
    /// An iterator: each enumeration creates new Picture nodes, so the result should be enumerated
    /// once per panel.
    /// </summary>
    private static IEnumerable<Node> Stars()
    {
        for (var i = 0; i < 5; i++)
        {
            // Names count from 1, so i = 0 gives "RatingStar1" and i = 4 gives "RatingStar5"; the
            // invariant culture keeps them the same on every machine.
            yield return new Picture("RatingStar" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Icons.Star).Sized(58, 58);
        }
    }
}

using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The prompts a minute after the milestone businesses: visit the studio's page, rate the game.</summary>
internal static class PromptPanels
{
    public static Node Social(ILocalization localization) => Widgets.Modal("NetworkPanelNotification", 250, 430,
    [
        new PageLogo("NetworkPanelLogo", localization).At(180, 22, 80, 80),
        PanelParts.Heading("NetworkPanelTitle", "settings.social.title", 112),
        PanelParts.Body("NetworkPanelText", "settings.social.text", 154, 60),
        Marker("BonusNetwork1", "settings.social.cash", Game.Game.SocialCashBonus),
        Marker("BonusNetwork2", "settings.social.perClick", Game.Game.SocialClickBonus),
        .. PanelParts.Answers("NetworkPanel", 340, nameof(Game.Game.DeactiveNetwork), "settings.later", nameof(Game.Game.NetworkActive), "settings.social.visit", Theme.Buy),
    ]);

    public static Node Rating() => Widgets.Modal("RatingPanelNotification", 290, 340,
    [
        .. Stars(),
        PanelParts.Heading("RatingPanelTitle", "settings.rating.title", 100),
        PanelParts.Body("RatingPanelText", "settings.rating.text", 144, 80),
        .. PanelParts.Answers("RatingPanel", 250, nameof(Game.Game.DeactiveRate), "settings.later", nameof(Game.Game.Rate), "settings.rating.rate", Theme.Buy),
    ]);

    // The bonus the visit pays; the game shows the one that is on offer.
    private static Panel Marker(string name, string textKey, long amount) => new Panel(name)
    {
        Color = Palette.Gold,
        CornerRadius = 22,
        Shadow = 3,
        Children =
        {
            new Picture(name + "Coin", Icons.Coin).At(14, 10, 48, 48),
            new Label(name + "Text") { TextKey = textKey, TextArgs = [Game.Game.MoneyText(amount)], FontSize = 26, Bold = true, Color = Theme.CaptionOn(Palette.Gold), Align = TextAlign.Centre, ShrinkToFit = true }
                .At(66, 0, 300, 68),
        },
    }.At(30, 238, 380, 68).Hidden();

    private static IEnumerable<Node> Stars()
    {
        for (var i = 0; i < 5; i++)
        {
            yield return new Picture("RatingStar" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Icons.Star).At(65 + (i * 64), 26, 58, 58);
        }
    }
}

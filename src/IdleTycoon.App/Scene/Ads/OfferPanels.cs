using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The 100 ad offer panels, all from one template filled from the offer table, and the no-advertisement notice.</summary>
internal static class OfferPanels
{
    public static Node Build()
    {
        var layer = new Node("AdPanels");
        foreach (var offer in Offers.All)
        {
            layer.Children.Add(OfferPanel(offer));
        }

        layer.Children.Add(Widgets.Notice("NoNetworkAds", "ads.none", nameof(Game.Game.DeactiveNoNetworkAds), AdArt.NoVideo));
        return layer;
    }

    private static Panel OfferPanel(Offer offer)
    {
        var name = offer.PanelName;
        var (textKey, noteKey, icon) = offer.Reward switch
        {
            OfferReward.PerClick => ("ads.offer.perClick", "ads.offer.note.perClick", Icons.Tap),
            OfferReward.PerSecond => ("ads.offer.perSecond", "ads.offer.note.perSecond", Icons.Clock),
            _ => ("ads.offer.cash", "ads.offer.note.cash", Icons.Coin),
        };

        var amount = "+" + Game.Game.MoneyText(offer.Amount);
        return Widgets.Modal(
            name,
            240,
            470,
            new Picture(name + "Star", Icons.Star).At(28, 20, 40, 40),
            new Label(name + "Title") { TextKey = "ads.offer.title", FontSize = 26, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(76, 20, 288, 40),
            new Picture(name + "StarRight", Icons.Star).At(372, 20, 40, 40),
            new Panel(name + "Plate") { Color = Theme.Plate, CornerRadius = 24 }.At(145, 74, 150, 150),
            new Picture(name + "Picture", BusinessArt.For(offer.Tier)).At(155, 84, 130, 130),
            new Picture(name + "Kind", icon).At(266, 180, 52, 52),
            new Label(name + "Business") { TextKey = "business.name." + Number(offer.Tier), FontSize = 20, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(20, 236, 400, 30),
            new Label(name + "Reward") { TextKey = textKey, TextArgs = [amount], FontSize = 36, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(20, 272, 400, 52),
            new Label(name + "Note") { TextKey = noteKey, FontSize = 19, Color = Theme.NoticeText.WithAlpha(0.75f), Align = TextAlign.Centre, ShrinkToFit = true }
                .At(20, 326, 400, 30),
            Widgets.Action(name + "Collect", offer.OperationName, "ads.collect", Theme.Buy, 24).Sized(80, 380, 280, 64));
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/*
 * Builds the layer that holds one modal panel for each entry of the offer table, plus the notice
 * for when there is no advertisement. Build runs once over the table, and OfferPanel turns each
 * entry into a panel. Which panel is visible is decided later by the game's flags, which
 * SceneBinder applies to the nodes.
 */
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

        // Added last, so it is drawn over the offers, and the modal registry's draw order ranks it
        // above them.
        layer.Children.Add(Widgets.Notice("NoNetworkAds", "ads.none", nameof(Game.Game.DeactiveNoNetworkAds), AdArt.NoVideo));
        return layer;
    }

    /// <summary>
    /// Collect is the panel's one button, and the back key runs the same operation, so either way
    /// out goes through the offer's own operation.
    /// </summary>
    private static Panel OfferPanel(Offer offer)
    {
        // Prefixes the child names too, which keeps them distinct between panels as long as the
        // panel names are.
        var name = offer.PanelName;
        // The last arm takes any other reward, so a new kind without its own arm would be
        // presented as cash.
        var (textKey, noteKey, icon) = offer.Reward switch
        {
            OfferReward.PerClick => ("ads.offer.perClick", "ads.offer.note.perClick", Icons.Tap),
            OfferReward.PerSecond => ("ads.offer.perSecond", "ads.offer.note.perSecond", Icons.Clock),
            _ => ("ads.offer.cash", "ads.offer.note.cash", Icons.Coin),
        };

        // Passed as a text argument, so the translated sentence decides where the amount stands.
        var amount = "+" + Game.Game.MoneyText(offer.Amount);
        return Widgets.Modal(
            name,
            [
                Layout.Row(name + "Heading", 8, default,
                    new Picture(name + "Star", Icons.Star).Sized(40, 40),
                    new Label(name + "Title") { TextKey = "ads.offer.title", FontSize = 26, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true, Grow = 1 }
                        .Sized(0, 40),
                    new Picture(name + "StarRight", Icons.Star).Sized(40, 40)).Sized(0, 40).Gap(-2, -2),
                Art(name, BusinessArt.For(offer.Tier), icon).Centred(14),
                new Label(name + "Business") { TextKey = "business.name." + Number(offer.Tier), FontSize = 20, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 30).Gap(12, -10),
                new Label(name + "Reward") { TextKey = textKey, TextArgs = [amount], FontSize = 36, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 52).Gap(6, -10),
                new Label(name + "Note") { TextKey = noteKey, FontSize = 19, Color = Theme.NoticeText.WithAlpha(0.75f), Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 30).Gap(2, -10),
                Widgets.Action(name + "Collect", offer.OperationName, "ads.collect", Theme.Buy, 24).AtLeast(280, 64).Centred(24),
            ]);
    }

    // The business on its plate, with the kind of reward at its lower right.
    private static Node Art(string name, IReadOnlyList<Shape> business, IReadOnlyList<Shape> kind) => new Node(name + "Art")
    {
        Children =
        {
            new Panel(name + "Plate") { Color = Theme.Plate, CornerRadius = 24 }.Filling(),
            new Picture(name + "Picture", business).Filling(new Padding(10)),
            new Picture(name + "Kind", kind).Sized(52, 52).Anchored(Fit.End, Fit.End, new Padding(0, 0, -23, -8)),
        },
    }.Sized(150, 150);

    /// <summary>
    /// Completes text keys, tier 7 giving "business.name.7"; the invariant culture keeps the key
    /// independent of the player's locale.
    /// </summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

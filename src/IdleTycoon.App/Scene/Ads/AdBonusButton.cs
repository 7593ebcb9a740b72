/*
 * Builds the bonus button, which names the game's ShowAds operation as its action; it holds no
 * state, and showing or hiding it is left to other code.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The round ad bonus button in the lower right of the tap area; the refresh shows it while a chance is open.</summary>
internal static class AdBonusButton
{
    /// <summary>
    /// Half of this is the corner radius, 46, which makes the square a circle.
    /// </summary>
    public const float Size = 92;

    /// <summary>
    /// Only the icon carries Pulse, so its 60 units swing between about 55.8 and 64.2 while the
    /// gold ring and the tag stay still.
    /// </summary>
    public static Button Build() => new Button("AppBonusObject", nameof(Game.Game.ShowAds))
    {
        Color = Theme.Card,
        CornerRadius = Size / 2,
        Shadow = 5,
        BorderColor = Tones.Gold,
        BorderThickness = 3,
        Behaviours = { new Buttons() },
        Children =
        {
            new Picture("AppBonusIcon", Icons.AdBonus) { Behaviours = { new Pulse() } }.Sized(60, 60).Centred(6),
            new Panel("AppBonusTag")
            {
                Color = Palette.ButtonDanger,
                CornerRadius = 11,
                Children =
                {
                    new Label("AppBonusCaption") { TextKey = "ads.bonus", FontSize = 16, Bold = true, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                        .Fitting().Filling(new Padding(4, 0)),
                },
            }.AtLeast(76, 22).Anchored(Fit.Centre, Fit.End, new Padding(0, 0, 0, 6)),
        },
    }.Sized(Size, Size);
}

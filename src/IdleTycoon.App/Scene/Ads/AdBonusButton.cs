using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The round ad bonus button in the lower right of the tap area; the refresh shows it while a chance is open.</summary>
internal static class AdBonusButton
{
    public const float X = 418;
    public const float Y = 676;
    public const float Size = 92;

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
            new Picture("AppBonusIcon", Icons.AdBonus) { Behaviours = { new Pulse() } }.At(16, 6, 60, 60),
            new Panel("AppBonusTag")
            {
                Color = Palette.ButtonDanger,
                CornerRadius = 11,
                Children =
                {
                    new Label("AppBonusCaption") { TextKey = "ads.bonus", FontSize = 15, Bold = true, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                        .At(4, 0, 68, 22),
                },
            }.At(8, 64, 76, 22),
        },
    }.At(X, Y, Size, Size);
}

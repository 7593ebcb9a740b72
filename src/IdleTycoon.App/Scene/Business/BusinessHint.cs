using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Business;

/// <summary>A hint over the foot of the business list, until the player closes it.</summary>
internal static class BusinessHint
{
    public const float Height = 96;

    // Flush with the foot of the list, so no sliver of a row shows beneath the card.
    public static Panel Build() => new Panel("BissinesHelpPanel")
    {
        Color = Theme.NoticeCard,
        CornerRadius = 20,
        Shadow = 6,
        BlocksPointer = true,
        Children =
        {
            new Picture("BissinesHelpIcon", Icons.Tip).At(14, 22, 52, 52),
            new Label("BissinesHelpText") { TextKey = "hint.business", FontSize = 18, Color = Theme.NoticeText, Wrap = true }.At(78, 6, 362, 84),
            IconButtons.Round("BissinesHelpClose", nameof(Game.Game.AlphaBissinesPanelOff), Icons.Close, 450, 8, 42),
        },
    }.At(20, BusinessScreen.ListTop + BusinessScreen.ListHeight - Height, 500, Height);
}

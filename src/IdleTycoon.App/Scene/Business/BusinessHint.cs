/*
 * Builds the hint card laid over the foot of the business list: a tip icon, a wrapping text and a
 * round button that names the game's closing operation.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Business;

/// <summary>A hint over the foot of the business list, until the player closes it.</summary>
internal static class BusinessHint
{
    public const float Height = 96;

    /// <summary>
    /// The icon and the close button have fixed widths, so the growing text takes what is left
    /// between them; its 84 units of height must stay within the card's 96.
    /// </summary>
    public static Panel Build() => new Panel("BissinesHelpPanel")
    {
        Color = Theme.NoticeCard,
        CornerRadius = 20,
        Shadow = 6,
        BlocksPointer = true,
        Children =
        {
            Layout.Row("BissinesHelpLine", 12, new Padding(14, 0, 8, 0),
                new Picture("BissinesHelpIcon", Icons.Tip).Sized(52, 52).Anchored(Fit.Start, Fit.Centre),
                new Label("BissinesHelpText") { TextKey = "hint.business", FontSize = 18, Color = Theme.NoticeText, Wrap = true, Grow = 1 }.Sized(0, 84).Anchored(Fit.Start, Fit.Centre),
                IconButtons.Round("BissinesHelpClose", nameof(Game.Game.AlphaBissinesPanelOff), Icons.Close, 42).Anchored(Fit.Start, Fit.Start, new Padding(-2, 8, 0, 0))).Filling(),
        },
    }.OverListFoot(Height);
}

/*
 * Builds the help modal from a title, a column of icon-and-text lines made by one helper, and a
 * button whose operation closes it.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>How to play, a line per idea, opened by the "?" controls.</summary>
internal static class HelpPanel
{
    /// <summary>
    /// Five lines of 88 with four gaps of 10 make the column 480 high; a sixth line would add 98 to
    /// the panel's content.
    /// </summary>
    public static Node Build() => Widgets.Modal(
        "AlphaHelpPanel",
        [
            Layout.Text("HelpTitle", "help.title", 28, Theme.Text, bold: true).Sized(0, 44).Gap(-2, -10),
            Layout.Column("HelpLines", 10, default,
                Line("HelpTap", Icons.Tap, "help.tap"),
                Line("HelpIncome", Icons.Clock, "help.income"),
                Line("HelpBusiness", Icons.BusinessBadge, "help.business"),
                Line("HelpUpgrades", Icons.Upgrade, "help.upgrades"),
                Line("HelpBonus", Icons.AdBonus, "help.bonus")).Fitting().Gap(14, -10),
            Widgets.Action("HelpClose", nameof(Game.Game.AlphaHelpPanelOff), "help.ok", Theme.Buy, 22).AtLeast(200, 58).Centred(24),
        ]);

    /// <summary>
    /// The text grows into the width left by the 52-wide icon and the gap of 16. Row and label
    /// share the height 88, so change both together.
    /// </summary>
    private static Stack Line(string name, IReadOnlyList<Shape> icon, string textKey) =>
        Layout.Row(name, 16, default,
            new Picture(name + "Icon", icon).Sized(52, 52).Anchored(Fit.Start, Fit.Centre),
            new Label(name + "Text") { TextKey = textKey, FontSize = 19, Color = Theme.NoticeText, Wrap = true, Grow = 1 }.Sized(0, 88)).Sized(0, 88);
}

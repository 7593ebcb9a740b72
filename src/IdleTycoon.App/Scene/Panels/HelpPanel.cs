using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>How to play, a line per idea, opened by the "?" controls.</summary>
internal static class HelpPanel
{
    private const float LineTop = 78;
    private const float LineStep = 98;

    public static Node Build() => Widgets.Modal(
        "AlphaHelpPanel",
        110,
        680,
        Layout.Text("HelpTitle", "help.title", 28, Theme.Text, bold: true).At(20, 20, 400, 44),
        Line("HelpTap", 0, Icons.Tap, "help.tap"),
        Line("HelpIncome", 1, Icons.Clock, "help.income"),
        Line("HelpBusiness", 2, Icons.BusinessBadge, "help.business"),
        Line("HelpUpgrades", 3, Icons.Upgrade, "help.upgrades"),
        Line("HelpBonus", 4, Icons.AdBonus, "help.bonus"),
        Widgets.Action("HelpClose", nameof(Game.Game.AlphaHelpPanelOff), "help.ok", Theme.Buy, 22).Sized(120, 600, 200, 58));

    private static Node Line(string name, int index, IReadOnlyList<Shape> icon, string textKey) => new Node(name)
    {
        Children =
        {
            new Picture(name + "Icon", icon).At(0, 18, 52, 52),
            new Label(name + "Text") { TextKey = textKey, FontSize = 19, Color = Theme.NoticeText, Wrap = true }.At(68, 0, 332, 88),
        },
    }.At(20, LineTop + (index * LineStep), 400, 88);
}

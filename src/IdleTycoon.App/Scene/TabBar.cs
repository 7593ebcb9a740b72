using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// The three tab icons that switch the screens; the game darkens the current one. The bar itself is
/// drawn by each screen, with a light plate under that screen's own tab, so the dark icon sits on it.
/// </summary>
internal static class TabBar
{
    public const float Top = 860;
    public const float TabWidth = 180;
    private const float IconSize = 48;

    public static Node Build() => new Node("TabBar")
    {
        BlocksPointer = true,
        Children =
        {
            Tab("MainTab", 0, nameof(Game.Game.ActiveBackGround), "MainIcon", Icons.Home, "tab.main", current: true),
            Tab("BissinesTab", 1, nameof(Game.Game.ActiveBackGroundInscrease), "BissinesIcon", Icons.Business, "tab.business"),
            Tab("InvestTab", 2, nameof(Game.Game.ActiveBackGroundTimeInscrease), "InvestIcon", Icons.Investments, "tab.invest"),
        },
    }.At(0, Top, 540, 100);

    /// <summary>The bar as a screen draws it, with the plate under the tab of that screen.</summary>
    public static Panel Backing(string screen, int tab) => new Panel(screen + "TabBacking")
    {
        Color = Theme.TabBar,
        Children =
        {
            new Panel(screen + "TabPlate") { Color = Theme.TabCurrent, CornerRadius = 18 }
                .At((tab * TabWidth) + ((TabWidth - 76) / 2), 6, 76, 62),
        },
    }.At(0, Top, 540, 100);

    private static Button Tab(string name, int index, string operation, string iconName, IReadOnlyList<Shape> icon, string textKey, bool current = false) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture(iconName, icon) { Color = current ? Theme.CurrentTabTint : Rgba.White }
                    .At((TabWidth - IconSize) / 2, 13, IconSize, IconSize),
                Layout.Text(name + "Label", textKey, 17, Theme.TabText).At(0, 68, TabWidth, 26),
            },
        }.At(index * TabWidth, 0, TabWidth, 100);
}

using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The three tab icons that switch the screens; the current one is drawn dark.</summary>
internal static class TabBar
{
    public const float Top = 860;
    public const float TabWidth = 180;

    public static Panel Build() => new Panel("TabBar")
    {
        Color = Theme.TabBar,
        CornerRadius = 0,
        BlocksPointer = true,
        Children =
        {
            Tab("MainTab", 0, "ActiveBackGround", "MainIcon", Icons.Home(), "tab.main", current: true),
            Tab("BissinesTab", 1, "ActiveBackGroundInscrease", "BissinesIcon", Icons.Business(), "tab.business"),
            Tab("InvestTab", 2, "ActiveBackGroundTimeInscrease", "InvestIcon", Icons.Investments(), "tab.invest"),
        },
    }.At(0, Top, 540, 100);

    private static Button Tab(string name, int index, string operation, string iconName, IReadOnlyList<Shape> icon, string textKey, bool current = false) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            Children =
            {
                new Picture(iconName, icon) { Color = current ? new Rgba(0.282353f, 0.282353f, 0.282353f, 1) : Rgba.White }
                    .At((TabWidth - 48) / 2, 12, 48, 48),
                Layout.Text(name + "Label", textKey, 17, Theme.TabText).At(0, 64, TabWidth, 26),
            },
        }.At(index * TabWidth, 0, TabWidth, 100);
}

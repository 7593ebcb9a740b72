using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// The three tab icons that switch the screens; the game darkens the current one. The bar itself is
/// drawn by each screen, with a light plate under that screen's own tab, so the dark icon sits on it.
/// Where the tabs stand depends on the window's shape (see <see cref="Columns.ScreenColumns"/>).
/// </summary>
internal static class TabBar
{
    public const float Height = 100;
    private const float IconSize = 48;

    public static Node Build() => new Node("TabBar")
    {
        Children =
        {
            Tab("MainTab", nameof(Game.Game.ActiveBackGround), "MainIcon", Icons.Home, "tab.main", current: true),
            Tab("BissinesTab", nameof(Game.Game.ActiveBackGroundInscrease), "BissinesIcon", Icons.Business, "tab.business"),
            Tab("InvestTab", nameof(Game.Game.ActiveBackGroundTimeInscrease), "InvestIcon", Icons.Investments, "tab.invest"),
        },
    }.Filling();

    /// <summary>The bar as a screen draws it, with the plate under the tab of that screen.</summary>
    public static Panel Backing(string screen, int tab) => new Panel(screen + "TabBacking")
    {
        Color = Theme.TabBar,
        Children = { new Panel(screen + "TabPlate") { Color = Theme.TabCurrent, CornerRadius = 18 }.Sized(76, 62) },
    }.Sized(0, Height).Anchored(Fit.Fill, Fit.End);

    private static Button Tab(string name, string operation, string iconName, IReadOnlyList<Shape> icon, string textKey, bool current = false) =>
        new Button(name, operation)
        {
            Color = Rgba.Transparent,
            BlocksPointer = true,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture(iconName, icon) { Color = current ? Theme.CurrentTabTint : Rgba.White }.Sized(IconSize, IconSize).Centred(13),
                Layout.Text(name + "Label", textKey, 17, Theme.TabText).Sized(0, 26).Anchored(Fit.Fill, Fit.Start, new Padding(0, 68, 0, 0)),
            },
        }.Sized(0, Height);
}

using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Stats;

/// <summary>The round statistics button in the balance card's top-left corner.</summary>
internal static class StatsButton
{
    public static Button Build() => new Button("StatsButton", nameof(Game.Game.ActiveStatsMenuObjetc))
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture("StatsButtonIcon", Icons.Statistics).Filling() },
    }.Sized(40, 40);
}

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Closes the statistics panel with the click.</summary>
    public void OffStatsMenuObject()
    {
        StatsMenuObject.Hide();
        PlayClick();
    }
}

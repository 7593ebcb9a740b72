using System.Globalization;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Opens the statistics panel with the counters as they are now, and slides the settings in.</summary>
    public void ActiveStatsMenuObjetc()
    {
        StatsMenuObject.Show();

        // Written only here, so an open panel keeps the figures of the moment it was opened.
        ClickStatsText.Text = ClickStatsLang + Digits(ClickStats);
        BissinesStatsText.Text = BoughtBissinesLang + Digits(BissinesStats) + "/20";
        UpdateBissinessStatsText.Text = BoughtUpdateLang + Digits(UpdateBissinesStats) + "/200";
        InvestStatsText.Text = BoughtInvestLang + Digits(InvestStats) + "/3000";

        DeactiveSetting();
        PlayClick();
    }

    /// <summary>Closes the statistics panel with the click.</summary>
    public void OffStatsMenuObject()
    {
        StatsMenuObject.Hide();
        PlayClick();
    }

    private void AddStatsOperations(Action<string, Action> add) => add(nameof(ActiveStatsMenuObjetc), ActiveStatsMenuObjetc);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}

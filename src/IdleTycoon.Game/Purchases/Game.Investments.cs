namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// Buys one share of investment <paramref name="n"/> (1..30). The money test comes before the
    /// cap test, so a full investment still tells a player short of money so.
    /// </summary>
    public void BuyInvest(int n)
    {
        var investment = Investments.Get(n);
        if (Money < investment.Price)
        {
            NoMoneyInvestPanel.Show();
            PlaySound(CloseA);
            return;
        }

        if (InvestCount[n] >= Investment.MaxShares)
        {
            return;
        }

        Money -= investment.Price;
        InvestCount[n]++;
        timeinscrease = Saturating.Add(timeinscrease, investment.Income);
        InvestStats++;
        SaveSoon();
        PlayClick();
    }

    /// <summary>Shows the full-investment notice, silently.</summary>
    public void ABoughtInvestFull() => FullInvestPanel.Show();

    public void NoMoneyInvestPanelOff()
    {
        NoMoneyInvestPanel.Hide();
        PlayClick();
    }

    public void FullInvestPanelOff()
    {
        FullInvestPanel.Hide();
        PlayClick();
    }

    /// <summary>Hides the not-full notice, silently.</summary>
    public void NoFullInvestPanelOff() => NoFullInvestPanel.Hide();
}

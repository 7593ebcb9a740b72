using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// Buys shares of investment <paramref name="n"/> (1..30) as a press of its buy button does: ten
    /// with Shift held, a hundred with Control, else the selector's amount.
    /// </summary>
    public void BuyInvest(int n) => BuyShares(n, AmountFor(Context.Input.Modifiers));

    /// <summary>
    /// Buys up to <paramref name="amount"/> shares of investment <paramref name="n"/>, one after
    /// another, each as a single purchase would, stopping at the balance or the limit of 100. The
    /// money test comes before the cap test, so a full investment still tells a player short of
    /// money so. One press makes one sound. Returns the shares bought.
    /// </summary>
    public int BuyShares(int n, ShareAmount amount)
    {
        var investment = Investments.Get(n);
        if (Money < investment.Price)
        {
            NoMoneyInvestPanel.Show();
            PlaySound(CloseA);
            return 0;
        }

        if (InvestCount[n] >= Investment.MaxShares)
        {
            return 0;
        }

        var wanted = amount == ShareAmount.Max ? Investment.MaxShares : (int)amount;
        var bought = 0;
        while (bought < wanted && Money >= investment.Price && InvestCount[n] < Investment.MaxShares)
        {
            BuyOneShare(n, investment);
            bought++;
        }

        SaveSoon();
        PlayClick();
        return bought;
    }

    /// <summary>The amount a press asks for with these modifier keys held: Control wins over Shift.</summary>
    public ShareAmount AmountFor(KeyModifiers modifiers) =>
        (modifiers & KeyModifiers.Control) != 0 ? ShareAmount.Hundred
        : (modifiers & KeyModifiers.Shift) != 0 ? ShareAmount.Ten
        : SharesPerPress;

    private void BuyOneShare(int n, Investment investment)
    {
        Money -= investment.Price;
        InvestCount[n]++;
        timeinscrease = Saturating.Add(timeinscrease, investment.Income);
        InvestStats++;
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

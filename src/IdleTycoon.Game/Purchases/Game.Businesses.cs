/*
 * Carries out a business purchase and shows or hides the notices around it. BuyBissines tests the
 * balance before it changes anything, so a refusal leaves money, income and tier as they were. The
 * remaining methods each switch one panel and play the click.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// Buys business <paramref name="n"/> (2..20). It does not look at the tier: the markers of the
    /// business screen are what keep the player to the order.
    /// </summary>
    public void BuyBissines(int n)
    {
        var business = Businesses.Get(n);
        if (Money < business.Price)
        {
            NoMoneyPanel.Show();
            PlaySound(CloseA);
            return;
        }

        Money -= business.Price;
        moneyinscrease = Saturating.Add(moneyinscrease, business.ClickStep);
        downinscrease += business.CarriedStep;
        SaveBissines = n;
        // UpdatePanelBissines finds the next upgrade from SaveBissines and this position together,
        // so a new business has to start again at 1.
        BissinesUpdate = 1;
        BissinesStats = n;
        AppsCount = 1;
        SaveSoon();

        // The started routine waits out PromptDelay itself; the social one reads SaveBissines only
        // when it comes due, so a later purchase can change its markers.
        switch (business.Milestone)
        {
            case Milestone.Rating:
                Context.Routines.Start(RatingActive());
                break;
            case Milestone.Social:
                Context.Routines.Start(NetworkActiveC());
                break;
        }

        PlayClick();
    }

    public void BoughtOn()
    {
        BoughtPanel.Show();
        PlayClick();
    }

    public void BoughtOff()
    {
        BoughtPanel.Hide();
        PlayClick();
    }

    public void NedostupnoOn()
    {
        NedostupnoPanel.Show();
        PlayClick();
    }

    public void NedostupnoOff()
    {
        NedostupnoPanel.Hide();
        PlayClick();
    }

    public void NoMoneyPanelOff()
    {
        NoMoneyPanel.Hide();
        PlayClick();
    }
}

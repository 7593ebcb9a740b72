namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Opens the panel of the next upgrade of the current business, if one is left.</summary>
    public void UpdatePanelBissines()
    {
        if (Upgrades.Next(SaveBissines, BissinesUpdate) is { } next)
        {
            BissinesUpdatePanels[next.Business][next.Slot].Show();
        }

        PlayClick();
    }

    /// <summary>
    /// Buys upgrade <paramref name="h"/> (1..9, 11..200). Too little money is refused silently and
    /// leaves the panel open.
    /// </summary>
    public void BuyUpdate(int h)
    {
        var upgrade = Upgrades.ByNumber(h);
        if (Money < upgrade.Price)
        {
            return;
        }

        Money -= upgrade.Price;
        moneyinscrease = Saturating.Add(moneyinscrease, upgrade.ClickStep);
        downinscrease -= upgrade.CarriedStep;
        BissinesUpdate = upgrade.NextPosition;
        BissinesUpdatePanels[upgrade.Business][upgrade.Slot].Hide();
        UpdateBissinesStats++;
        SaveSoon();
        PlayClick();
    }

    /// <summary>Hides every upgrade panel.</summary>
    public void CloseUpdate()
    {
        foreach (var upgrade in Upgrades.All)
        {
            BissinesUpdatePanels[upgrade.Business][upgrade.Slot].Hide();
        }

        PlayClick();
    }
}

using System.Globalization;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Players;

/// <summary>
/// What the game offers to buy in its current state. The choices are made once from the game's own
/// tables, since a player looks every second and the tables do not change during a run.
/// </summary>
public static class Choices
{
    // Indexed by the number of the upgrade's buy operation, 1..200.
    private static readonly Choice?[] ByUpgrade = UpgradeChoices();

    private static readonly Choice[] ByBusiness = [.. Businesses.All.Select(static business => new Choice(
        string.Create(CultureInfo.InvariantCulture, $"business {business.Number}"),
        business.Price,
        business.ClickStep,
        0,
        [business.OperationName]))];

    private static readonly Choice[] ByShare = [.. Investments.All.Select(static investment => new Choice(
        string.Create(CultureInfo.InvariantCulture, $"share {investment.Number}"),
        investment.Price,
        0,
        investment.Income,
        [investment.OperationName]))];

    /// <summary>The upgrade the upgrade button opens now, if the current business has one left.</summary>
    public static Choice? Upgrade(Game.Game game) =>
        Upgrades.Next(game.SaveBissines, game.BissinesUpdate) is { } upgrade
            ? ByUpgrade[upgrade.Number]
            : null;

    /// <summary>The one business the business screen leaves reachable, if one is left.</summary>
    public static Choice? Business(Game.Game game)
    {
        var next = game.SaveBissines + 1;
        return next is >= Businesses.First and <= Businesses.Last ? ByBusiness[next - Businesses.First] : null;
    }

    /// <summary>The share the investment screen marks as paying back soonest among those the balance pays for, if any.</summary>
    public static Choice? MarkedShare(Game.Game game) =>
        Payback.BestAffordable(game.Money, game.InvestCount) is var n and > 0 ? ByShare[n - 1] : null;

    /// <summary>A share of every investment that is not full, in screen order.</summary>
    public static IEnumerable<Choice> Shares(Game.Game game)
    {
        for (var n = 1; n <= Investments.Count; n++)
        {
            if (game.InvestCount[n] < Investment.MaxShares)
            {
                yield return ByShare[n - 1];
            }
        }
    }

    private static Choice?[] UpgradeChoices()
    {
        var choices = new Choice?[Upgrades.All.Max(static upgrade => upgrade.Number) + 1];
        foreach (var upgrade in Upgrades.All)
        {
            choices[upgrade.Number] = new Choice(
                string.Create(CultureInfo.InvariantCulture, $"upgrade {upgrade.Business}.{upgrade.Slot}"),
                upgrade.Price,
                upgrade.ClickStep,
                0,
                [nameof(Game.Game.UpdatePanelBissines), upgrade.OperationName]);
        }

        return choices;
    }
}

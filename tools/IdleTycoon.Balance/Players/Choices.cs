using System.Globalization;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Players;

/// <summary>What the game offers to buy in its current state, read from the game's own tables.</summary>
public static class Choices
{
    public static IEnumerable<Choice> Upgrade(Game.Game game)
    {
        if (Upgrades.Next(game.SaveBissines, game.BissinesUpdate) is { } upgrade)
        {
            yield return new Choice(
                string.Create(CultureInfo.InvariantCulture, $"upgrade {upgrade.Business}.{upgrade.Slot}"),
                upgrade.Price,
                upgrade.ClickStep,
                0,
                [nameof(Game.Game.UpdatePanelBissines), upgrade.OperationName]);
        }
    }

    public static IEnumerable<Choice> Business(Game.Game game)
    {
        var next = game.SaveBissines + 1;
        if (next is >= Businesses.First and <= Businesses.Last)
        {
            var business = Businesses.Get(next);
            yield return new Choice(
                string.Create(CultureInfo.InvariantCulture, $"business {next}"),
                business.Price,
                business.ClickStep,
                0,
                [business.OperationName]);
        }
    }

    public static IEnumerable<Choice> Shares(Game.Game game) =>
        Investments.All
            .Where(investment => game.InvestCount[investment.Number] < Investment.MaxShares)
            .Select(investment => new Choice(
                string.Create(CultureInfo.InvariantCulture, $"share {investment.Number}"),
                investment.Price,
                0,
                investment.Income,
                [investment.OperationName]));
}

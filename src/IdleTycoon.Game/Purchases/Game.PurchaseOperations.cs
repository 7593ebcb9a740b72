/*
 * Registers the purchase actions by name through the add callback it is given. Businesses,
 * upgrades and investments take their names from their tables, so a new row there is bound without
 * a change here. The single actions use nameof, so renaming such a method also changes the name it
 * is bound under.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    // The purchase families bind one operation per number, named as the scene expects.
    private void AddPurchaseOperations(Action<string, Action> add)
    {
        foreach (var business in Businesses.All)
        {
            // Each pass captures its own n, so the operation BuyBissines2 still buys business 2
            // after the loop has ended.
            var n = business.Number;
            add(business.OperationName, () => BuyBissines(n));
        }

        add(nameof(BoughtOn), BoughtOn);
        add(nameof(BoughtOff), BoughtOff);
        add(nameof(NedostupnoOn), NedostupnoOn);
        add(nameof(NedostupnoOff), NedostupnoOff);
        add(nameof(NoMoneyPanelOff), NoMoneyPanelOff);

        add(nameof(UpdatePanelBissines), UpdatePanelBissines);
        foreach (var upgrade in Upgrades.All)
        {
            var h = upgrade.Number;
            add(upgrade.OperationName, () => BuyUpdate(h));
        }

        add(nameof(CloseUpdate), CloseUpdate);

        // BuyInvest reads the modifier keys and the selector at the press, so one operation per
        // investment covers all share amounts.
        foreach (var investment in Investments.All)
        {
            var n = investment.Number;
            add(investment.OperationName, () => BuyInvest(n));
        }

        // SelectorOperation builds these same names from an amount, such as SelectShares10 for
        // Ten, so the two must stay in step.
        add(nameof(SelectShares1), SelectShares1);
        add(nameof(SelectShares10), SelectShares10);
        add(nameof(SelectShares100), SelectShares100);
        add(nameof(SelectSharesMax), SelectSharesMax);

        add(nameof(ABoughtInvestFull), ABoughtInvestFull);
        add(nameof(NoMoneyInvestPanelOff), NoMoneyInvestPanelOff);
        add(nameof(FullInvestPanelOff), FullInvestPanelOff);
        add(nameof(NoFullInvestPanelOff), NoFullInvestPanelOff);
    }
}

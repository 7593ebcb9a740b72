using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>
/// One upgrade, slot <see cref="Slot"/> of business <see cref="Business"/>: its price (the least
/// balance needed and the amount taken), what it adds to the income per tap and what it takes
/// from the bookkeeping value.
/// </summary>
public sealed record Upgrade(int Business, int Slot, long Price, long ClickStep, int CarriedStep)
{
    /// <summary>The number h of its buy operation: 1..9 for business 1, 11..200 for the others.</summary>
    public int Number => Upgrades.NumberOf(Business, Slot);

    /// <summary>The scene object that presents it.</summary>
    public string PanelName => Game.UpgradePanelName(Business, Slot);

    /// <summary>The operation its panel's buy control binds to.</summary>
    public string OperationName => "BuyUpdate" + Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The upgrade position once this one is bought. Business 1 starts at slot 2 while its position
    /// starts at 1, so its position trails its slot by one until the last slot.
    /// </summary>
    public int NextPosition => Business == 1 && Slot < Upgrades.LastSlot ? Slot : Slot + 1;
}

namespace IdleTycoon.Game;

/// <summary>
/// The 199 upgrades: nine for business 1 (slots 2..10) and ten for each other business. Buy
/// operations are numbered h = s - 1 for business 1 and h = 10(n - 1) + s for business n, so no
/// upgrade has the number 10.
/// </summary>
public static class Upgrades
{
    public const int Count = 199;
    public const int LastSlot = 10;

    /// <summary>The position that means every upgrade of the current business is bought.</summary>
    public const int AllBought = LastSlot + 1;

    private static readonly Upgrade?[] ByNumberTable = BuildByNumber();

    /// <summary>Every upgrade in play order: business by business, slot by slot.</summary>
    public static IReadOnlyList<Upgrade> All { get; } = [.. ByNumberTable.OfType<Upgrade>()];

    public static int FirstSlot(int business) => business == 1 ? 2 : 1;

    /// <summary>The upgrades of one business in slot order.</summary>
    public static IEnumerable<Upgrade> Of(int business) => All.Where(upgrade => upgrade.Business == business);

    public static Upgrade Get(int business, int slot) => ByNumber(NumberOf(business, slot));

    /// <summary>The upgrade bought by BuyUpdate<paramref name="number"/>.</summary>
    public static Upgrade ByNumber(int number) =>
        number >= 0 && number < ByNumberTable.Length && ByNumberTable[number] is { } upgrade
            ? upgrade
            : throw new ArgumentOutOfRangeException(nameof(number), number, "There is no upgrade with this number.");

    public static int NumberOf(int business, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(business, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(business, Game.BusinessCount);
        ArgumentOutOfRangeException.ThrowIfLessThan(slot, FirstSlot(business));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slot, LastSlot);
        return business == 1 ? slot - 1 : (10 * (business - 1)) + slot;
    }

    /// <summary>
    /// The upgrade the upgrade button opens at tier <paramref name="tier"/> and position
    /// <paramref name="position"/>, or null once the current business has none left.
    /// </summary>
    public static Upgrade? Next(int tier, int position) => tier switch
    {
        1 when position is >= 1 and <= 9 => Get(1, position + 1),
        >= 2 and <= Game.BusinessCount when position is >= 1 and <= LastSlot => Get(tier, position),
        _ => null,
    };

    private static Upgrade?[] BuildByNumber()
    {
        var table = new Upgrade?[(10 * (Game.BusinessCount - 1)) + LastSlot + 1];
        for (var business = 1; business <= Game.BusinessCount; business++)
        {
            for (var slot = FirstSlot(business); slot <= LastSlot; slot++)
            {
                table[NumberOf(business, slot)] = new Upgrade(
                    business,
                    slot,
                    UpgradeGrids.Prices[business - 1][slot - 1],
                    UpgradeGrids.ClickSteps[business - 1][slot - 1],
                    UpgradeGrids.CarriedSteps[business - 1][slot - 1]);
            }
        }

        return table;
    }
}

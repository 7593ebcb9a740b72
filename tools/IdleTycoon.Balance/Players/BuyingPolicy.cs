namespace IdleTycoon.Balance.Players;

/// <summary>How a scripted player chooses what to buy next.</summary>
public enum BuyingPolicy
{
    /// <summary>The upgrades of the current business in slot order, then the next business; never shares.</summary>
    InOrder,

    /// <summary>Whatever adds the most income per dollar: upgrades, the next business or a share.</summary>
    BestPayback,

    /// <summary>The cheapest thing on offer: upgrades, the next business or a share.</summary>
    Cheapest,

    /// <summary>
    /// What the screens show: the next upgrade or business in order, or the share the investment
    /// screen marks as paying back soonest, whichever pays back sooner at the player's taps.
    /// </summary>
    Marked,
}

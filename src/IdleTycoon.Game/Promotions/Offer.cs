using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>Offer <see cref="Number"/> (1..5) of tier <see cref="Tier"/> (1..20) and the whole dollars it pays.</summary>
public sealed record Offer(int Tier, int Number, long Amount)
{
    /// <summary>Offers 1 and 2 raise the income per tap, 3 and 4 the income per second, 5 pays cash.</summary>
    public OfferReward Reward => Number switch
    {
        1 or 2 => OfferReward.PerClick,
        3 or 4 => OfferReward.PerSecond,
        _ => OfferReward.Cash,
    };

    /// <summary>The scene object of the offer's panel.</summary>
    public string PanelName => string.Create(CultureInfo.InvariantCulture, $"ApsGet{Tier}_{Number}");

    /// <summary>The collect operation its button binds to; two of them are spelled differently in the scene.</summary>
    public string OperationName => (Tier, Number) switch
    {
        (6, 3) => "AspGets6_3",
        (20, 3) => "ApsGest20_3",
        _ => string.Create(CultureInfo.InvariantCulture, $"ApsGets{Tier}_{Number}"),
    };
}

namespace IdleTycoon.Game;

/// <summary>What an ad offer raises when it is collected.</summary>
public enum OfferReward
{
    /// <summary>The income per tap, <c>moneyinscrease</c>.</summary>
    PerClick,

    /// <summary>The passive income per second, <c>timeinscrease</c>.</summary>
    PerSecond,

    /// <summary>The balance, once.</summary>
    Cash,
}

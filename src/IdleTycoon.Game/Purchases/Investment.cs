using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>One investment: the price of a share and the income per second that each share adds.</summary>
public sealed record Investment(int Number, long Price, long Income)
{
    /// <summary>Shares one investment can hold.</summary>
    public const int MaxShares = 100;

    /// <summary>The operation the buy button of this investment binds to.</summary>
    public string OperationName => "BuyInvest" + Number.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>
/// One purchasable business: its price (the least balance needed and the amount taken), what it
/// adds to the income per tap, what it carries into the bookkeeping value, and the prompt it starts.
/// </summary>
public sealed record Business(int Number, long Price, long ClickStep, int CarriedStep, Milestone Milestone = Milestone.None)
{
    /// <summary>The operation the purchase button of this business binds to.</summary>
    public string OperationName => "BuyBissines" + Number.ToString(CultureInfo.InvariantCulture);
}

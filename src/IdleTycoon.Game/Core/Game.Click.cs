namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>A tap on the tap area: a floating text, the income per tap, the count and the tap sound.</summary>
    public void Click()
    {
        clickTextPool[ClickNum].StartMoution(ConclI);
        ClickNum = ClickNum == clickTextPool.Length - 1 ? 0 : ClickNum + 1;
        Money = Saturating.Add(Money, moneyinscrease);
        ClickStats++;
        PlaySound(ClickA);
    }

    /// <summary>The floating text of a tap worth <paramref name="value"/> in the unit chosen by the current income per tap.</summary>
    internal string ClickText(float value)
    {
        var amount = moneyinscrease;
        Span<char> number = stackalloc char[48];
        if (IncomeFormat.UnitOf(amount) == IncomeFormat.Unit.Dollars)
        {
            value.TryFormat(number, out var general, default, System.Globalization.CultureInfo.InvariantCulture);
            return string.Concat("+", number[..general], "$");
        }

        IncomeFormat.TryWriteScaled(number, amount, value, out var length);
        return string.Concat("+", number[..length], UnitSuffix(IncomeFormat.UnitOf(amount)));
    }
}

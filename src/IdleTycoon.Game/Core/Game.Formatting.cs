using System.Globalization;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Writes the balance with "." between groups of digits and "$" after it.</summary>
    public void FormatMoney() => MoneyScore.Text = MoneyText(Money);

    /// <summary>Writes the income per tap, scaled to its unit, and keeps the scaled value in <see cref="ConclI"/>.</summary>
    public void FormatInscrease()
    {
        ConclI = IncomeFormat.Scale(moneyinscrease);
        MoneyInscrease.Text = IncomeText(IscreaseChangeLang, moneyinscrease, ConclI);
    }

    /// <summary>Writes the income per second, scaled to its unit, and keeps the scaled value in <see cref="ConclT"/>.</summary>
    public void FormatTimeInscrease()
    {
        ConclT = IncomeFormat.Scale(timeinscrease);
        MoneyTimeInscrease.Text = IncomeText(IscreaseTimeChangeLang, timeinscrease, ConclT);
    }

    private static bool IsThisInteger(float x) => IncomeFormat.IsThisInteger(x);

    /// <summary>
    /// Groups of three from the right at every length, up to the 19 digits of the largest balance.
    /// Negative balances get no dots.
    /// </summary>
    public static string MoneyText(long balance)
    {
        Span<char> digits = stackalloc char[24];
        balance.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        if (balance < 1000)
        {
            return string.Concat(digits[..length], "$");
        }

        Span<char> text = stackalloc char[32];
        var written = 0;
        for (var i = 0; i < length; i++)
        {
            if (i > 0 && (length - i) % 3 == 0)
            {
                text[written++] = '.';
            }

            text[written++] = digits[i];
        }

        text[written++] = '$';
        return new string(text[..written]);
    }

    private string IncomeText(string prefix, long amount, float scaled)
    {
        Span<char> number = stackalloc char[48];
        string suffix;
        int length;
        switch (IncomeFormat.UnitOf(amount))
        {
            case IncomeFormat.Unit.Dollars:
                amount.TryFormat(number, out length, default, CultureInfo.InvariantCulture);
                suffix = "$";
                break;
            case var unit:
                IncomeFormat.TryWriteScaled(number, amount, scaled, out length);
                suffix = UnitSuffix(unit);
                break;
        }

        return string.Concat(prefix, number[..length], suffix);
    }

    private string UnitSuffix(IncomeFormat.Unit unit) => unit switch
    {
        IncomeFormat.Unit.Billions => IscreaseFormatB,
        IncomeFormat.Unit.Millions => IscreaseFormatM,
        IncomeFormat.Unit.Thousands => IscreaseFormatK,
        _ => "$",
    };
}

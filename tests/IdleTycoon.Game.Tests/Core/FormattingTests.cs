/*
 * Checks how the balance and the two incomes are written on their labels. Each test sets a field
 * on a started game, runs one frame so that the game refreshes its texts, and reads the result.
 * The balance is written in full with dots between groups of three digits, while incomes are
 * scaled to thousands, millions or billions with a unit in the chosen language. The scaled numbers
 * also stay in ConclI and ConclT, where the click texts find them.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class FormattingTests
{
    /// <summary>
    /// The cases sit on both sides of a change in length, such as 999 and 1000, and go up to the 19
    /// digits of long.MaxValue. Negative balances are not grouped, so -1234567 keeps its digits
    /// together.
    /// </summary>
    [Theory]
    [InlineData(0, "0$")]
    [InlineData(999, "999$")]
    [InlineData(1000, "1.000$")]
    [InlineData(123456, "123.456$")]
    [InlineData(1000000, "1.000.000$")]
    [InlineData(1234567, "1.234.567$")]
    [InlineData(999999999999999, "999.999.999.999.999$")]
    [InlineData(100000000000000, "100.000.000.000.000$")]
    [InlineData(1000000000000000, "1.000.000.000.000.000$")]
    [InlineData(1234567890123456, "1.234.567.890.123.456$")]
    [InlineData(12345678901234567, "12.345.678.901.234.567$")]
    [InlineData(999999999999999999, "999.999.999.999.999.999$")]
    [InlineData(1000000000000000000, "1.000.000.000.000.000.000$")]
    [InlineData(long.MaxValue, "9.223.372.036.854.775.807$")]
    [InlineData(-5, "-5$")]
    [InlineData(-1234567, "-1234567$")]
    public void Balance_is_grouped_by_its_number_of_digits(long balance, string expected)
    {
        var play = new GameHarness().Started();
        play.Game.Money = balance;

        // The label is written during a frame, so reading it straight after setting Money would
        // give the older text.
        play.Frame();

        Assert.Equal(expected, play.Text("MoneyScore"));
    }

    // Both incomes share the thresholds, formats and units; only the field, the label and the prefix differ.
    [Theory]
    [InlineData("MoneyInscrease", 25, "English", "Revenue per click: 25$")]
    [InlineData("MoneyInscrease", 25, "Russian", "Доход за клик: 25$")]
    [InlineData("MoneyInscrease", -40, "English", "Revenue per click: -40$")]
    [InlineData("MoneyInscrease", 999, "English", "Revenue per click: 999$")]
    [InlineData("MoneyInscrease", 1000, "English", "Revenue per click: 1 k.$")]
    [InlineData("MoneyInscrease", 1500, "English", "Revenue per click: 1.50 k.$")]
    [InlineData("MoneyInscrease", 2000, "English", "Revenue per click: 2 k.$")]
    [InlineData("MoneyInscrease", 10000, "English", "Revenue per click: 10 k.$")]
    [InlineData("MoneyInscrease", 10001, "English", "Revenue per click: 10.0 k.$")]
    [InlineData("MoneyInscrease", 12345, "English", "Revenue per click: 12.3 k.$")]
    [InlineData("MoneyInscrease", 99900, "English", "Revenue per click: 99.9 k.$")]
    [InlineData("MoneyInscrease", 100100, "English", "Revenue per click: 100 k.$")]
    [InlineData("MoneyInscrease", 123456, "English", "Revenue per click: 123 k.$")]
    [InlineData("MoneyInscrease", 999999, "English", "Revenue per click: 1000 k.$")]
    [InlineData("MoneyInscrease", 1000000, "English", "Revenue per click: 1 m.$")]
    [InlineData("MoneyInscrease", 1000001, "English", "Revenue per click: 1 m.$")]
    [InlineData("MoneyInscrease", 1234000, "English", "Revenue per click: 1.2 m.$")]
    [InlineData("MoneyInscrease", 2500000, "English", "Revenue per click: 2.5 m.$")]
    [InlineData("MoneyInscrease", 9900000, "English", "Revenue per click: 9.9 m.$")]
    [InlineData("MoneyInscrease", 9999999, "English", "Revenue per click: 10 m.$")]
    [InlineData("MoneyInscrease", 10100000, "English", "Revenue per click: 10 m.$")]
    [InlineData("MoneyInscrease", 15000000, "English", "Revenue per click: 15 m.$")]
    [InlineData("MoneyInscrease", 12345678, "English", "Revenue per click: 12 m.$")]
    [InlineData("MoneyInscrease", 999999999, "English", "Revenue per click: 1000 m.$")]
    [InlineData("MoneyInscrease", 1000000000, "English", "Revenue per click: 1 b.$")]
    [InlineData("MoneyInscrease", 1000000001, "English", "Revenue per click: 1 b.$")]
    [InlineData("MoneyInscrease", 1234000000, "English", "Revenue per click: 1.2 b.$")]
    [InlineData("MoneyInscrease", 1500000000, "English", "Revenue per click: 1.5 b.$")]
    [InlineData("MoneyInscrease", 9900000000, "English", "Revenue per click: 9.9 b.$")]
    [InlineData("MoneyInscrease", 10100000000, "English", "Revenue per click: 10 b.$")]
    [InlineData("MoneyInscrease", 25000000000, "English", "Revenue per click: 25 b.$")]
    [InlineData("MoneyInscrease", 1500, "Russian", "Доход за клик: 1.50 тыс.$")]
    [InlineData("MoneyInscrease", 2500000, "Russian", "Доход за клик: 2.5 млн.$")]
    [InlineData("MoneyInscrease", 1500000000, "Russian", "Доход за клик: 1.5 млрд.$")]
    [InlineData("MoneyTimeInscrease", 0, "English", "Revenue per second: 0$")]
    [InlineData("MoneyTimeInscrease", 1500, "English", "Revenue per second: 1.50 k.$")]
    [InlineData("MoneyTimeInscrease", 1000000, "English", "Revenue per second: 1 m.$")]
    [InlineData("MoneyTimeInscrease", 1000000000, "English", "Revenue per second: 1 b.$")]
    [InlineData("MoneyTimeInscrease", 1500, "Russian", "Доход в секунду: 1.50 тыс.$")]
    [InlineData("MoneyTimeInscrease", 12345678, "Russian", "Доход в секунду: 12 млн.$")]
    [InlineData("MoneyTimeInscrease", 1000000, "Russian", "Доход в секунду: 1 млн.$")]
    [InlineData("MoneyTimeInscrease", 1000000000, "Russian", "Доход в секунду: 1 млрд.$")]
    public void Each_income_is_scaled_to_its_unit(string label, long income, string language, string expected)
    {
        // The unit is chosen from the unrounded income and the rounding comes after, so 999999
        // becomes 999.999 and shows as "1000 k.", not "1 m.". Decimals shrink as thousands grow:
        // 1500 gives 1.50, 12345 gives 12.3 and 123456 gives 123. An exact 10000 shows "10 k." but
        // 10001 shows "10.0 k.". Millions and billions have at most one decimal and lose it when
        // it is zero, so 1000001 shows "1 m." and 1234000 shows "1.2 m."; from ten upwards they
        // show none, so 12345678 gives "12 m.".
        var play = new GameHarness(language).Started();
        // The label's name also selects the field to set, so a new case must use one of the two
        // names exactly; any other name would set the income per second.
        if (label == "MoneyInscrease")
        {
            play.Game.moneyinscrease = income;
        }
        else
        {
            play.Game.timeinscrease = income;
        }

        play.Frame();

        Assert.Equal(expected, play.Text(label));
    }

    /// <summary>
    /// One case for each scale: 25 stays as it is, 1500 is divided by a thousand, 2500000 by a
    /// million and 25000000000 by a billion.
    /// </summary>
    [Theory]
    [InlineData(25, 25f)]
    [InlineData(1500, 1.5f)]
    [InlineData(2500000, 2.5f)]
    [InlineData(25000000000, 25f)]
    public void The_scaled_incomes_are_kept_for_the_click_texts(long income, float scaled)
    {
        var play = new GameHarness().Started();
        // Both incomes get the same amount, so one expected number serves for both results.
        play.Game.moneyinscrease = income;
        play.Game.timeinscrease = income;

        play.Frame();

        // Compared without a tolerance, which works because 1.5, 2.5 and 25 are exact in a float;
        // a value such as 12.3 would need one.
        Assert.Equal(scaled, play.Game.ConclI);
        Assert.Equal(scaled, play.Game.ConclT);
    }
}

using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class FormattingTests
{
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

        play.Frame();

        Assert.Equal(expected, play.Text("MoneyScore"));
    }

    [Theory]
    [InlineData(25, "English", "Revenue per click: 25$")]
    [InlineData(25, "Russian", "Доход за клик: 25$")]
    [InlineData(-40, "English", "Revenue per click: -40$")]
    [InlineData(1500, "English", "Revenue per click: 1.50 k.$")]
    [InlineData(2000, "English", "Revenue per click: 2 k.$")]
    [InlineData(10000, "English", "Revenue per click: 10 k.$")]
    [InlineData(10001, "English", "Revenue per click: 10.0 k.$")]
    [InlineData(12345, "English", "Revenue per click: 12.3 k.$")]
    [InlineData(123456, "English", "Revenue per click: 123 k.$")]
    [InlineData(2500000, "English", "Revenue per click: 2.5 m.$")]
    [InlineData(15000000, "English", "Revenue per click: 15 m.$")]
    [InlineData(12345678, "English", "Revenue per click: 12 m.$")]
    [InlineData(1500000000, "English", "Revenue per click: 1.5 b.$")]
    [InlineData(25000000000, "English", "Revenue per click: 25 b.$")]
    [InlineData(1500, "Russian", "Доход за клик: 1.50 тыс.$")]
    [InlineData(2500000, "Russian", "Доход за клик: 2.5 млн.$")]
    [InlineData(1500000000, "Russian", "Доход за клик: 1.5 млрд.$")]
    public void Income_per_tap_is_scaled_to_its_unit(long income, string language, string expected)
    {
        var play = new GameHarness(language).Started();
        play.Game.moneyinscrease = income;

        play.Frame();

        Assert.Equal(expected, play.Text("MoneyInscrease"));
    }

    [Theory]
    [InlineData(0, "English", "Revenue per second: 0$")]
    [InlineData(1500, "English", "Revenue per second: 1.50 k.$")]
    [InlineData(1500, "Russian", "Доход в секунду: 1.50 тыс.$")]
    [InlineData(12345678, "Russian", "Доход в секунду: 12 млн.$")]
    public void Income_per_second_uses_the_same_units(long income, string language, string expected)
    {
        var play = new GameHarness(language).Started();
        play.Game.timeinscrease = income;

        play.Frame();

        Assert.Equal(expected, play.Text("MoneyTimeInscrease"));
    }

    [Theory]
    [InlineData(25, 25f)]
    [InlineData(1500, 1.5f)]
    [InlineData(2500000, 2.5f)]
    [InlineData(25000000000, 25f)]
    public void The_scaled_incomes_are_kept_for_the_click_texts(long income, float scaled)
    {
        var play = new GameHarness().Started();
        play.Game.moneyinscrease = income;
        play.Game.timeinscrease = income;

        play.Frame();

        Assert.Equal(scaled, play.Game.ConclI);
        Assert.Equal(scaled, play.Game.ConclT);
    }
}

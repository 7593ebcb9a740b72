/*
 * Holds the table's sine to within a millionth of Math.Sin, at zero, for a negative angle and
 * after many turns.
 */
using IdleTycoon.App.Audio;

namespace IdleTycoon.App.Tests.Audio;

public sealed class SineTableTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(Math.PI / 2)]
    [InlineData(-2.5)]
    [InlineData(1234.5678)]
    [InlineData(2 * Math.PI * 440 * 10.9)]
    public void The_table_follows_the_sine_closely(double radians) =>
        Assert.Equal(Math.Sin(radians), SineTable.Sin(radians), 1e-6);
}

namespace IdleTycoon.Game;

/// <summary>
/// Sums of money and income that stop at the ends of the 64-bit range instead of wrapping, so that
/// no record, however it was made, can turn a fortune into a debt with one more payment.
/// </summary>
internal static class Saturating
{
    public static long Add(long value, long amount)
    {
        var sum = unchecked(value + amount);

        // Only two values of the same sign can overflow, and then the sum has the other sign.
        return ((value ^ sum) & (amount ^ sum)) < 0
            ? (value < 0 ? long.MinValue : long.MaxValue)
            : sum;
    }
}

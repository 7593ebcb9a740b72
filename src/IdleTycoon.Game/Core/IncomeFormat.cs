using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>How incomes are written: whole dollars below a thousand, else scaled with a unit suffix.</summary>
internal static class IncomeFormat
{
    private const float SmallestPositiveFloat = 1.401298E-45f;

    public enum Unit
    {
        Dollars,
        Thousands,
        Millions,
        Billions,
    }

    public static Unit UnitOf(long amount) => amount switch
    {
        >= 1_000_000_000 => Unit.Billions,
        >= 1_000_000 => Unit.Millions,
        >= 1_000 => Unit.Thousands,
        _ => Unit.Dollars,
    };

    /// <summary>The amount in the unit its label uses, computed in 32-bit floats.</summary>
    public static float Scale(long amount) => UnitOf(amount) switch
    {
        Unit.Billions => (float)amount / 1_000_000_000f,
        Unit.Millions => (float)amount / 1_000_000f,
        Unit.Thousands => (float)amount / 1_000f,
        _ => amount,
    };

    /// <summary>The number format for a scaled value: whole values print whole; others by the amount's size.</summary>
    public static string NumberFormat(long amount, float scaled)
    {
        if (IsThisInteger(scaled))
        {
            return "0";
        }

        return UnitOf(amount) switch
        {
            Unit.Billions => amount > 10_000_000_000 ? "0" : "0.0",
            Unit.Millions => amount > 10_000_000 ? "0" : "0.0",
            _ => amount <= 10_000 ? "0.00" : amount <= 100_000 ? "0.0" : "0",
        };
    }

    /// <summary>Writes the scaled value in its format; the caller adds the prefix and the suffix.</summary>
    public static bool TryWriteScaled(Span<char> destination, long amount, float scaled, out int written) =>
        scaled.TryFormat(destination, out written, NumberFormat(amount, scaled), CultureInfo.InvariantCulture);

    /// <summary>Whether x is a whole number, under an approximate comparison.</summary>
    public static bool IsThisInteger(float x)
    {
        var r = MathF.Round(x, MidpointRounding.ToEven);
        var tolerance = MathF.Max(0.000001f * MathF.Max(MathF.Abs(x), MathF.Abs(r)), SmallestPositiveFloat * 8);
        return MathF.Abs(r - x) < tolerance;
    }
}

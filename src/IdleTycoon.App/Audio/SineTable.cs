namespace IdleTycoon.App.Audio;

/// <summary>A sine from a table with linear interpolation: close enough for music and far cheaper than Math.Sin per sample.</summary>
internal static class SineTable
{
    private const int Size = 8192;
    private static readonly double[] Values = Build();

    public static double Sin(double radians)
    {
        var position = radians / (2 * Math.PI) * Size;
        var floor = Math.Floor(position);
        var index = (long)floor;
        var fraction = position - floor;
        var i = (int)(index & (Size - 1));
        return Values[i] + ((Values[i + 1] - Values[i]) * fraction);
    }

    private static double[] Build()
    {
        var values = new double[Size + 1];
        for (var i = 0; i <= Size; i++)
        {
            values[i] = Math.Sin(2 * Math.PI * i / Size);
        }

        return values;
    }
}

/*
 * Builds JSON text that carries n at both its start and its end, so a record cut short or mixed
 * from two saves can be recognised.
 */
using System.Globalization;
using System.Text;

namespace IdleTycoon.StoreKillChild;

/// <summary>The records the child saves: numbered, alternating between two fillers, about 2 KB each.</summary>
public static class KillRecord
{
    public const string CounterKey = "n";
    public const string RecordKey = "SV";

    public static string Make(long n)
    {
        var filler = n % 2 == 0 ? "\"Money\":1234567890," : "\"Деньги\":-98765432,";
        var text = new StringBuilder("{\"n\":").Append(n.ToString(CultureInfo.InvariantCulture)).Append(',');
        // Counts characters, not bytes; Cyrillic letters take two bytes each in UTF-8.
        while (text.Length < 2000)
        {
            text.Append(filler);
        }

        return text.Append("\"end\":").Append(n.ToString(CultureInfo.InvariantCulture)).Append('}').ToString();
    }
}

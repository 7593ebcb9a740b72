using System.Globalization;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Localization;

/// <summary>
/// A label whose text takes the form its count asks for, the count being its first value. The text
/// holds its forms apart with "|": in English "for one|for more"; in Russian "for one|for 1, 21,
/// 31...|for 2-4, 22-24...|for the rest", as Russian nouns change after a number.
/// </summary>
internal sealed class CountLabel(string name) : Label(name)
{
    protected override string Compose(string text)
    {
        var forms = text.Split('|');
        var count = TextArgs is [var first, ..] && long.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        return base.Compose(forms[FormFor(forms.Length, count)]);
    }

    /// <summary>Which of <paramref name="forms"/> forms of a text goes with <paramref name="count"/>.</summary>
    public static int FormFor(int forms, long count)
    {
        if (forms <= 1)
        {
            return 0;
        }

        if (count == 1)
        {
            return 0;
        }

        if (forms < 4)
        {
            return forms - 1;
        }

        var units = Math.Abs(count % 10);
        var tens = Math.Abs(count % 100);
        return units == 1 && tens != 11 ? 1
            : units is >= 2 and <= 4 && tens is < 12 or > 14 ? 2
            : 3;
    }
}

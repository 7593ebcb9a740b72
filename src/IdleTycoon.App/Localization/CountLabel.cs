using IdleTycoon.Engine;

namespace IdleTycoon.App.Localization;

/// <summary>
/// A label whose text may take another form when its count, its first value, is not one: the text
/// holds its forms apart with "|", the one for a count of one first ("Buy {0} share|Buy {0} shares").
/// A text of one form stands for every count.
/// </summary>
internal sealed class CountLabel(string name) : Label(name)
{
    protected override string Compose(string text)
    {
        var forms = text.Split('|');
        var one = TextArgs is [var first, ..] && first == "1";
        return base.Compose(forms[one || forms.Length == 1 ? 0 : 1]);
    }
}

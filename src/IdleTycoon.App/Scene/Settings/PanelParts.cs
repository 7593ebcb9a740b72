using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The pieces the settings' panels share: a heading, a body text, a closing cross and a pair of answers.</summary>
internal static class PanelParts
{
    public const float CardWidth = 440;

    public static Label Heading(string name, string textKey, float y) =>
        new Label(name) { TextKey = textKey, FontSize = 27, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
            .At(24, y, CardWidth - 48, 38);

    public static Label Body(string name, string textKey, float y, float height) =>
        new Label(name) { TextKey = textKey, FontSize = 20, Color = Theme.NoticeText.WithAlpha(0.85f), Align = TextAlign.Centre, Wrap = true }
            .At(30, y, CardWidth - 60, height);

    public static Button CloseCross(string name, string operation) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture(name + "Icon", Icons.Close).At(0, 0, 44, 44) },
    }.At(CardWidth - 56, 12, 44, 44);

    /// <summary>Two answers side by side: the cautious one on the left, the one that acts on the right.</summary>
    public static IEnumerable<Node> Answers(string name, float y, string noOperation, string noKey, string yesOperation, string yesKey, Rgba yesColor)
    {
        yield return Widgets.Action(name + "No", noOperation, noKey, Theme.Owned, 21).Sized(30, y, 180, 58);
        yield return Widgets.Action(name + "Yes", yesOperation, yesKey, yesColor, 21).Sized(CardWidth - 210, y, 180, 58);
    }
}

using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The pieces the settings' panels share: a heading, a body text, a closing cross and a pair of answers.</summary>
internal static class PanelParts
{
    /// <summary>A heading runs a little wider than the card's body.</summary>
    private const float HeadingOverhang = -6;

    public static Label Heading(string name, string textKey, float gap = 10) =>
        new Label(name) { TextKey = textKey, FontSize = 27, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
            .Sized(0, 38).Gap(gap, HeadingOverhang);

    public static Label Body(string name, string textKey, float height, float gap = 6) =>
        new Label(name) { TextKey = textKey, FontSize = 20, Color = Theme.NoticeText.WithAlpha(0.85f), Align = TextAlign.Centre, Wrap = true }
            .Sized(0, height).Gap(gap);

    /// <summary>A cross at the card's top-right corner.</summary>
    public static Button CloseCross(string name, string operation) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture(name + "Icon", Icons.Close).Filling() },
    }.Sized(44, 44).Anchored(Fit.End, Fit.Start, new Padding(0, 12, 12, 0));

    /// <summary>Two answers side by side: the cautious one on the left, the one that acts on the right.</summary>
    public static Grid Answers(string name, string noOperation, string noKey, string yesOperation, string yesKey, Rgba yesColor, float gap = 18) =>
        Layout.Cells(
            name + "Answers",
            20,
            Widgets.Action(name + "No", noOperation, noKey, Theme.Owned, 21).Sized(0, 58),
            Widgets.Action(name + "Yes", yesOperation, yesKey, yesColor, 21).Sized(0, 58)).Gap(gap);
}

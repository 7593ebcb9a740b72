/*
 * Builds a hidden, design-sized backdrop with a title and a wrapping subtitle at fixed positions,
 * both centred across its 540 units.
 */
using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The business and investment screens, with their title and subtitle.</summary>
internal static class TitledScreen
{
    /// <summary>
    /// The title ends at 36 + 52 = 88 and the subtitle starts at 92, so a taller title needs the
    /// subtitle moved down.
    /// </summary>
    public static Node Build(string name, string titleKey, string subtitleKey, Rgba top, Rgba bottom) =>
        new Backdrop(name, top, bottom)
        {
            Size = new Vector2(540, 960),
            Children =
            {
                Layout.Text(name + "Title", titleKey, 40, Theme.Text).At(20, 36, 500, 52),
                new Label(name + "Subtitle") { TextKey = subtitleKey, FontSize = 19, Color = Theme.TextDim, Align = TextAlign.Centre, Wrap = true }
                    .At(40, 92, 460, 56),
            },
        }.Hidden();
}

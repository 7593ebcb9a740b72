/*
 * Checks how the two language flags are painted by opening the language panel, drawing the scene
 * into a DrawList and inspecting the recorded commands instead of pixels. Inside picks out one
 * flag's commands by position, and Lightness reduces them to a number to compare.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class LanguageFlagTests
{
    /// <summary>
    /// Stands in for real font metrics: four characters at size 20 measure 40 by 20.
    /// </summary>
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    // The flag of the language not in use is paled, but drawn solid: see-through stripes would show their overlaps.
    [Theory]
    [InlineData("English", "RussianButton", "EnglishButton")]
    [InlineData("Russian", "EnglishButton", "RussianButton")]
    public void The_flag_not_in_use_is_paled_and_drawn_solid(string language, string paled, string current)
    {
        var app = new AppHarness(language);
        app.Host.TapNode("SettingsButton");
        app.Host.Run(0.5);
        app.Host.TapNode("LanguageButton");
        app.Host.Run(0.5);
        Assert.True(app.Shown("LanguageChangePanel"));

        var list = new DrawList(Measure);
        list.Begin();
        SceneRenderer.Draw(app.Scene, list);
        var paledShapes = Inside(app, list, paled);
        var currentShapes = Inside(app, list, current);

        // Assert.All passes on an empty list, so this must come first.
        Assert.NotEmpty(paledShapes);
        Assert.All(paledShapes, command => Assert.True(command.Color.A >= 0.999f, $"{paled}: a {command.Kind} drawn at alpha {command.Color.A}"));
        Assert.True(Lightness(paledShapes) > Lightness(currentShapes) + 0.1f, $"{paled} is not paler than {current}");
    }

    /// <summary>
    /// Commands and Bounds are matched by index. A shape counts only if it lies wholly within the
    /// flag's box, give or take one unit.
    /// </summary>
    private static List<DrawCommand> Inside(AppHarness app, DrawList list, string flag)
    {
        var node = app.Scene.Find(flag)!;
        var (from, to) = (Vector2.Transform(Vector2.Zero, node.WorldMatrix), Vector2.Transform(node.Size, node.WorldMatrix));
        return [.. list.Base.Commands.Where((_, i) =>
        {
            var box = list.Base.Bounds[i];
            return box.X >= from.X - 1 && box.Y >= from.Y - 1 && box.X + box.Width <= to.X + 1 && box.Y + box.Height <= to.Y + 1;
        })];
    }

    /// <summary>
    /// Every shape weighs the same whatever its area, and Average throws on an empty list.
    /// </summary>
    private static float Lightness(List<DrawCommand> shapes) => shapes.Average(command => (command.Color.R + command.Color.G + command.Color.B) / 3);
}

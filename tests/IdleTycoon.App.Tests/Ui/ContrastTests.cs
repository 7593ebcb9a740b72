using System.Numerics;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Every text reads against what it is drawn on, by the WCAG contrast ratio, in both languages.</summary>
public sealed class ContrastTests
{
    private const double BodyMinimum = 4.5;
    private const double LargeMinimum = 3;

    private static readonly Lazy<TextMeasure> Measure = new(() => TextMetrics.Of(new TextMetrics(Fonts.Regular), new TextMetrics(Fonts.Bold)));

    // Broke: every buy button greyed. Rich: every one payable.
    [Theory]
    [InlineData("English", 0L)]
    [InlineData("Russian", 0L)]
    [InlineData("English", long.MaxValue)]
    [InlineData("Russian", long.MaxValue)]
    public void Every_label_reads_against_its_nearest_fill(string language, long money)
    {
        var app = new AppHarness(language);
        app.Game.SaveBissines = 20;
        app.Game.Money = money;

        // The buy buttons take their tints while their screen is shown; hidden panels keep their authored colours.
        foreach (var tab in new[] { "BissinesTab", "InvestTab", "MainTab" })
        {
            app.Host.TapNode(tab);
            app.Host.Frame();
        }

        var failures = new List<string>();
        var checkedLabels = 0;
        var order = new List<Node>();
        InDrawOrder(app.Scene.Root, order);
        for (var index = 0; index < order.Count; index++)
        {
            if (order[index] is not Label label)
            {
                continue;
            }

            var grounds = Grounds(label, order, index);
            if (grounds.Count == 0)
            {
                continue;
            }

            checkedLabels++;
            var size = label.FittedSize(Measure.Value);
            var large = size >= 24 || (label.Bold && size >= 18.66f);
            var minimum = large ? LargeMinimum : BodyMinimum;
            foreach (var ground in grounds)
            {
                var ratio = Ratio(Over(label.Color, ground), ground);
                if (ratio < minimum)
                {
                    failures.Add($"{label.Name} \"{label.Text}\" {Hex(label.Color)} on {Hex(ground)}: {ratio:0.00}:1, needs {minimum}:1 at {size:0.#} px{(label.Bold ? " bold" : string.Empty)}");
                }
            }
        }

        Assert.True(checkedLabels > 100, $"only {checkedLabels} labels had a fill under them");
        Assert.True(failures.Count == 0, $"{language}, balance {money}:\n" + string.Join('\n', failures));
    }

    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21)]
    [InlineData(0xFFFFFF, 0xFFFFFF, 1)]
    [InlineData(0xFFFFFF, 0x777777, 4.48)]
    [InlineData(0xFFFFFF, 0x767676, 4.54)]
    [InlineData(0xFFFFFF, 0x6EC1F0, 1.99)]
    public void The_ratio_is_the_one_wcag_defines(uint text, uint ground, double expected) =>
        Assert.Equal(expected, Ratio(Rgba.Hex(text), Rgba.Hex(ground)), 2);

    private static void InDrawOrder(Node node, List<Node> order)
    {
        order.Add(node);
        foreach (var child in node.Children)
        {
            InDrawOrder(child, order);
        }
    }

    // What a label is drawn on: walking back in drawing order from the label, the fills under its
    // centre that show whenever the label does (its ancestors, and earlier nodes shown alongside it),
    // see-through ones laid over the next. A rimmed text is read against its rim; a gradient at the
    // height of the label's top and bottom. Empty when nothing opaque lies below.
    private static List<Rgba> Grounds(Label label, List<Node> order, int index)
    {
        if (label.OutlineColor.A >= 1)
        {
            return [label.OutlineColor];
        }

        var box = label.WorldMatrix;
        var centre = Vector2.Transform(label.Size / 2, box);
        var edges = new[] { Vector2.Transform(new Vector2(label.Size.X / 2, 0), box), Vector2.Transform(new Vector2(label.Size.X / 2, label.Size.Y), box) };
        var layers = new List<Rgba>();
        for (var i = index - 1; i >= 0; i--)
        {
            var node = order[i];
            if (!node.ContainsScreenPoint(centre) || !ShownWith(node, label))
            {
                continue;
            }

            if (node is Backdrop backdrop)
            {
                return [.. edges.Select(edge => Flatten(layers, backdrop.Top.Lerp(backdrop.Bottom, Math.Clamp(backdrop.ToLocal(edge).Y / backdrop.Size.Y, 0, 1))))];
            }

            if (node is Panel panel and not ProgressBar && panel.Color.A > 0)
            {
                if (panel.Color.A >= 1)
                {
                    return [Flatten(layers, panel.Color)];
                }

                layers.Add(panel.Color);
            }
        }

        return [];
    }

    // Whether the node is drawn whenever the label is: it and its ancestors up to the ones they share are shown.
    private static bool ShownWith(Node node, Node label)
    {
        var shared = new HashSet<Node>();
        for (var up = label; up is not null; up = up.Parent)
        {
            shared.Add(up);
        }

        for (var up = node; up is not null && !shared.Contains(up); up = up.Parent)
        {
            if (!up.IsShown)
            {
                return false;
            }
        }

        return true;
    }

    private static Rgba Flatten(List<Rgba> layersTopFirst, Rgba opaque)
    {
        var colour = opaque;
        for (var i = layersTopFirst.Count - 1; i >= 0; i--)
        {
            colour = Over(layersTopFirst[i], colour);
        }

        return colour;
    }

    private static Rgba Over(Rgba top, Rgba below) =>
        new(Mix(top.R, below.R, top.A), Mix(top.G, below.G, top.A), Mix(top.B, below.B, top.A));

    private static float Mix(float top, float below, float alpha) => (top * alpha) + (below * (1 - alpha));

    // WCAG 2: relative luminance of sRGB, then (lighter + 0.05) / (darker + 0.05).
    internal static double Ratio(Rgba a, Rgba b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Rgba c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static string Hex(Rgba c) => $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(c.A < 1 ? $"/{c.A:0.##}" : string.Empty)}";
}

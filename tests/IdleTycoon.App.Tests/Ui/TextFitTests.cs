/*
 * Builds the app in many window shapes, languages, tiers and balances, then measures its labels to
 * find text that overflows, is drawn too small or collides with something. Failures checks the
 * size of single labels, hidden ones too, while Overlaps compares the visible texts of one screen
 * with each other and with the buttons over them. Both return descriptions instead of asserting,
 * so a test gathers them over several states and fails once with the full list. Overlaps sees just
 * what is shown, so a screen or panel has to be opened before it is checked.
 */
using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Every text fits its box in both languages, measured with the game's own font as the window draws it.</summary>
public sealed class TextFitTests
{
    // Below this a shrunk text no longer reads well at the window's logical size.
    private const float SmallestLegible = TextScale.SmallestShrunkText;

    /// <summary>
    /// A property, so GameFonts.Measure is read on the thread that is measuring; a static field
    /// would read it once for the whole class.
    /// </summary>
    private static TextMeasure MeasureOnThisThread => GameFonts.Measure;

    // 12 pixels on the window is the least a text may be drawn at.
    private const float SmallestPixels = 12;

    /// <summary>
    /// Five rows for each window shape: an empty balance at tier 1, a 16-digit one at tier 20, and
    /// the longest a long can hold. Shapes travel as names, which the test turns back with
    /// WindowShapes.Parse.
    /// </summary>
    public static TheoryData<string, string, int, long> MoneyCases
    {
        get
        {
            var data = new TheoryData<string, string, int, long>();
            foreach (var shape in WindowShapes.All)
            {
                var window = WindowShapes.Name(shape);
                data.Add(window, "English", 1, 0L);
                data.Add(window, "Russian", 1, 0L);
                data.Add(window, "English", 20, 1_234_567_890_123_456L);
                data.Add(window, "Russian", 20, 1_234_567_890_123_456L);
                data.Add(window, "Russian", 20, long.MaxValue);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(MoneyCases))]
    public void No_label_runs_past_its_box_or_is_drawn_under_12_pixels(string window, string language, int tier, long money)
    {
        var app = new AppHarness(language, window: WindowShapes.Parse(window));
        app.Game.SaveBissines = tier;
        app.Game.Money = money;
        // Both figures are derived from the balance so that they grow long with it:
        // 1_234_567_890_123_456 gives 1_234_567_890_123 here and 12_345_678_901_234 below.
        // Dividing keeps long.MaxValue from overflowing.
        app.Game.moneyinscrease = money / 1000;
        app.Game.timeinscrease = money / 100;
        // The labels are measured after a frame, once the scene has had a chance to take up the
        // values set above.
        app.Host.Frame();
        var scale = app.Fit.Scale;

        // Every amount of the share selector, as the built scene offers them, changes the buy buttons' captions.
        var failures = new List<string>();
        // The empty string stands for the state before any amount is chosen; it names no
        // operation, so the loop measures without running one.
        foreach (var amount in SelectorOperations(app).Prepend(string.Empty))
        {
            if (amount.Length > 0)
            {
                app.Game.Operations[amount]();
                app.Host.Frame();
            }

            failures.AddRange(Failures(app, scale).Select(failure => amount.Length > 0 ? $"{amount}: {failure}" : failure));
        }

        // Distinct drops identical lines, as from two labels with the same name and text. A
        // failure seen under two amounts stays twice, because its prefix differs.
        Assert.True(failures.Count == 0, $"{language}, tier {tier}, {window} window:\n" + string.Join('\n', failures.Distinct()));
    }

    /// <summary>
    /// The names are copied into a list before any operation runs, so changes to the scene cannot
    /// disturb the caller's loop. A hidden selector gives an empty list.
    /// </summary>
    private static List<string> SelectorOperations(AppHarness app) =>
        Visible(app.Scene.Find("ShareSelector")!).OfType<Button>().Select(button => button.Operation).ToList();

    /// <summary>
    /// Applies three limits, and one label may break several: overflow of more than half a unit on
    /// either axis, a fitted size under SmallestLegible in scene units, and a size under 12 pixels
    /// once multiplied by the window's scale. A fitted size of 10 passes at scale 1.2 but fails at
    /// 1.1, where it is 11 pixels. The small margins absorb rounding.
    /// </summary>
    private static List<string> Failures(AppHarness app, float scale)
    {
        return Labels(app.Scene.Root)
            .Select(label => (label, past: label.Overflow(MeasureOnThisThread)))
            .Where(item => item.past.X > 0.5f || item.past.Y > 0.5f)
            .Select(item => $"{item.label.Name} \"{item.label.Text}\" runs {item.past.X:0}x{item.past.Y:0} past {item.label.Size}")
            .Concat(Labels(app.Scene.Root)
                .Where(label => label.FittedSize(MeasureOnThisThread) < SmallestLegible)
                .Select(label => $"{label.Name} \"{label.Text}\" shrinks to {label.FittedSize(MeasureOnThisThread):0.0} units"))
            .Concat(Labels(app.Scene.Root)
                .Where(label => label.FittedSize(MeasureOnThisThread) * scale < SmallestPixels - 0.01f)
                .Select(label => $"{label.Name} \"{label.Text}\" is drawn at {label.FittedSize(MeasureOnThisThread) * scale:0.0} px"))
            .ToList();
    }

    /// <summary>
    /// Two languages by twenty tiers, so forty rows for each window shape.
    /// </summary>
    public static TheoryData<string, string, int> EveryTier
    {
        get
        {
            var data = new TheoryData<string, string, int>();
            foreach (var shape in WindowShapes.All)
            {
                foreach (var language in new[] { "English", "Russian" })
                {
                    for (var tier = 1; tier <= 20; tier++)
                    {
                        data.Add(WindowShapes.Name(shape), language, tier);
                    }
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(EveryTier))]
    public void On_every_screen_no_text_runs_into_a_control_or_another_text(string window, string language, int tier)
    {
        var app = new AppHarness(language, window: WindowShapes.Parse(window));
        app.Game.SaveBissines = tier;
        app.Game.Money = 1_234_567_890_123_456L;
        app.Host.Frame();
        var failures = new List<string>();

        // The order matters: each column is checked while its own tab is open, and the selector's
        // amounts are read and tapped after the investment tab has been opened.
        failures.AddRange(Overlaps(app, "BackGroundColumn"));
        app.TapTab("BissinesTab");
        failures.AddRange(Overlaps(app, "BackGround_BissensColumn"));
        app.TapTab("InvestTab");
        failures.AddRange(Overlaps(app, "BackGround_InvestColumn"));
        foreach (var amount in SelectorOperations(app))
        {
            app.TapTab(amount);
            failures.AddRange(Overlaps(app, "BackGround_InvestColumn").Select(failure => $"{amount}: {failure}"));
        }

        Assert.True(failures.Count == 0, $"{language}, tier {tier}, {window} window:\n" + string.Join('\n', failures));
    }

    public static TheoryData<string, string> ShapesAndLanguages
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var shape in WindowShapes.All)
            {
                data.Add(WindowShapes.Name(shape), "English");
                data.Add(WindowShapes.Name(shape), "Russian");
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ShapesAndLanguages))]
    public void Inside_every_panel_no_text_runs_into_a_control_or_another_text(string window, string language)
    {
        var app = new AppHarness(language, window: WindowShapes.Parse(window));
        app.Game.Money = 1_234_567_890_123_456L;
        app.Host.Frame();
        var game = app.Game;
        var failures = new List<string>();

        foreach (var modal in app.Scene.Modals().All.Select(modal => modal.Panel))
        {
            // Panels are shown one at a time, so that none covers the next. AddRange runs the lazy
            // Overlaps to its end before Hide; enumerated later, it would find a hidden panel and
            // report nothing.
            modal.Show();
            failures.AddRange(Overlaps(app, modal.Name));
            modal.Hide();
        }

        Assert.True(failures.Count == 0, $"{language}, {window} window:\n" + string.Join('\n', failures));
    }

    // The drawn text of each visible label, as far as its lists show it, against every other such
    // text and every control drawn over it; art and backgrounds may lie under text.
    private static IEnumerable<string> Overlaps(AppHarness app, string screen)
    {
        var root = app.Scene.Find(screen)!;
        // Bounds are cut to what the lists show, and a text left without width or height is
        // dropped as scrolled out of view.
        var texts = Visible(root).OfType<Label>()
            .Where(label => label.Text.Length > 0 && !InClickLayer(label) && !Occluded(app.Scene, label))
            .Select(label => (label, box: Shown(label, TextBounds(label))))
            .Where(text => text.box.Width > 0 && text.box.Height > 0)
            .ToList();
        var controls = Visible(root).OfType<Button>().Where(Reach.InClearView).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            var (label, box) = texts[i];
            // Starting at i + 1 compares each pair once and never a text with itself.
            for (var j = i + 1; j < texts.Count; j++)
            {
                if (Intersects(box, texts[j].box) && !Alternatives(label, texts[j].label))
                {
                    yield return $"{screen}: \"{label.Text}\" ({label.Name}) runs into \"{texts[j].label.Text}\" ({texts[j].label.Name})";
                }
            }

            foreach (var control in controls)
            {
                // A button's own caption lies inside it by design, so only controls that do not
                // contain the label count, and only those drawn above it.
                if (!IsWithin(label, control) && app.Scene.Modals().DrawnAbove(control, label) && Intersects(box, Reach.Bounds(control)))
                {
                    yield return $"{screen}: \"{label.Text}\" ({label.Name}) lies under {control.Name}";
                }
            }
        }
    }

    // Texts laid in one place of one parent are alternatives: the game shows the one that applies.
    private static bool Alternatives(Label a, Label b) => a.Parent == b.Parent && Reach.Bounds(a) == Reach.Bounds(b);

    // The part of the rectangle its lists show: not scrolled out, not under the card at a list's foot.
    private static RectF Shown(Node node, RectF box)
    {
        // Goes through all ancestors, so a text inside nested lists is cut by each of them. With a
        // view 600 high, a FootRoom of 100 and a Padding of 20, the lowest 80 are taken off and
        // 520 remain.
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is ScrollView list)
            {
                var view = Reach.Bounds(list);
                box = box.Intersect(new RectF(view.X, view.Y, view.Width, view.Height - (list.FootRoom - Scene.ListFoot.Padding)));
            }
        }

        return box;
    }

    // A caption of a button that a marker laid over it (bought, locked) covers whole is not seen.
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_key_cap_on_the_more_page_keeps_room_round_its_caption(string language)
    {
        const float Room = 12;
        var app = new AppHarness(language);
        var caps = Labels(app.Scene.Find("Setting")!).Where(label => label.Name.EndsWith("KeyText", StringComparison.Ordinal)).ToList();
        // Without this, a renamed label would leave nothing to check and the test would pass.
        Assert.NotEmpty(caps);

        // Room is needed on both sides: in a key 60 wide a caption of 36 passes, and one of 37
        // leaves 23 and fails.
        var crowded = caps
            .Select(label => (label, key: label.Parent!, width: MeasureOnThisThread(label.Text, label.FittedSize(MeasureOnThisThread), label.Bold).X))
            .Where(cap => cap.key.Size.X - cap.width < 2 * Room)
            .Select(cap => $"\"{cap.label.Text}\" is {cap.width:0} wide in a {cap.key.Size.X:0} key")
            .ToList();
        Assert.True(crowded.Count == 0, $"{language}:\n" + string.Join('\n', crowded));
    }

    /// <summary>
    /// Applies to a label directly inside a button. It counts as hidden when a shown button later
    /// among the siblings covers that button whole, or when a press at the button's centre reaches
    /// another button that is not inside it.
    /// </summary>
    private static bool Occluded(Engine.Scene scene, Label label)
    {
        if (label.Parent is not Button { Parent: { } row } button)
        {
            return false;
        }

        var bounds = Reach.Bounds(button);
        var later = row.Children.SkipWhile(child => child != button).Skip(1);
        return later.OfType<Button>().Any(marker => marker.IsShown && Contains(Reach.Bounds(marker), bounds))
            || (Reach.PressedAt(scene, Reach.Centre(button)) is { } top && top != button && !IsWithin(top, button));
    }

    /// <summary>
    /// Allows one unit of slack on each side, so rounded edges still count as covered.
    /// </summary>
    private static bool Contains(RectF outer, RectF inner) =>
        outer.X <= inner.X + 1 && outer.Y <= inner.Y + 1 && outer.Right >= inner.Right - 1 && outer.Bottom >= inner.Bottom - 1;

    /// <summary>
    /// Estimates where the glyphs lie inside the label's box, since the box itself is often larger
    /// than its text. The widest line gives the width, and the alignments place the result.
    /// </summary>
    private static RectF TextBounds(Label label)
    {
        var box = Reach.Bounds(label);
        var lines = label.Lines(MeasureOnThisThread);
        var size = label.FontSize;
        var width = lines.Max(line => MeasureOnThisThread(line, size, label.Bold).X);
        if (!label.Wrap && label.ShrinkToFit && width > box.Width)
        {
            width = MathF.Max(box.Width, width * 0.6f);
            size *= box.Width / width;
        }

        width = MathF.Min(width, box.Width);
        // Each line takes 1.2 times the font size: two lines at 20 need 48, cut to 40 in a box
        // that high.
        var height = MathF.Min(box.Height, size * 1.2f * lines.Count);
        var x = label.Align switch
        {
            TextAlign.Centre => box.X + ((box.Width - width) / 2),
            TextAlign.End => box.Right - width,
            _ => box.X,
        };
        var y = label.VerticalAlign switch
        {
            TextAlign.Centre => box.Y + ((box.Height - height) / 2),
            TextAlign.End => box.Bottom - height,
            _ => box.Y,
        };
        return new RectF(x, y, width, height);
    }

    /// <summary>
    /// Rectangles must overlap by more than one unit on both axes: one ending at 100 meets one
    /// starting at 98, but not one starting at 99.
    /// </summary>
    private static bool Intersects(RectF a, RectF b) =>
        a.X + 1 < b.Right && b.X + 1 < a.Right && a.Y + 1 < b.Bottom && b.Y + 1 < a.Bottom;

    /// <summary>
    /// The search starts at the parent, so a node is not within itself; Occluded therefore compares
    /// the two buttons separately.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static bool InClickLayer(Node node) => IsWithin(node, node.Scene!.Find("clickParent")!);

    /// <summary>
    /// A hidden node ends the walk for its whole subtree, even where a child is marked as shown.
    /// </summary>
    private static IEnumerable<Node> Visible(Node node)
    {
        if (!node.IsShown)
        {
            yield break;
        }

        yield return node;
        foreach (var child in node.Children)
        {
            foreach (var inner in Visible(child))
            {
                yield return inner;
            }
        }
    }

    /// <summary>
    /// Unlike Visible, this ignores IsShown, so texts on closed pages are measured without opening
    /// them. A label without text is left out, but its children are still searched.
    /// </summary>
    private static IEnumerable<Label> Labels(Node node)
    {
        if (node is Label label && label.Text.Length > 0)
        {
            yield return label;
        }

        foreach (var child in node.Children)
        {
            foreach (var inner in Labels(child))
            {
                yield return inner;
            }
        }
    }
}

/*
 * Records the scene's draw commands with SceneRenderer and checks which areas the window would
 * have to redraw. A typical test records before and after an action, passes both recordings to
 * Damage.Between through Changed and inspects the resulting rectangles. Other tests cover
 * allocation, the fading veil as a separate layer and the commands hidden behind the splash.
 * Nothing is painted, so text sizes come from Measure, and the areas assume a screen of 540 by
 * 960.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Rendering;

/// <summary>What the window redraws, from two recordings of the authored scene a frame apart.</summary>
public sealed class RedrawTests
{
    // A stand-in for the font: every character half as wide as the text is tall.
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Fact]
    public void Recording_the_same_frame_twice_finds_nothing_to_redraw()
    {
        var app = new AppHarness();
        // No frame runs between the two recordings, so any difference would come from the
        // recording itself.
        var (before, after) = (Record(app), Record(app));

        Assert.Empty(Changed(before.Base, after.Base));
        // Two empty recordings would also match, so the scene must have produced a fair number of
        // commands.
        Assert.True(before.Base.Count > 100, $"only {before.Base.Count} commands recorded");
    }

    [Fact]
    public void Recording_each_frame_into_one_of_two_lists_in_turn_as_the_window_does_allocates_nothing()
    {
        var app = new AppHarness();
        var lists = new[] { new DrawList(Measure), new DrawList(Measure) };
        // Warm-up: each list is filled twice, so its buffers have grown and first-use costs are
        // paid before measuring.
        for (var i = 0; i < 4; i++)
        {
            lists[i % 2].Begin();
            SceneRenderer.Draw(app.Scene, lists[i % 2]);
        }

        // Counts this thread only, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            lists[i % 2].Begin();
            SceneRenderer.Draw(app.Scene, lists[i % 2]);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // 1024 bytes over 200 recordings is about 5 each, less than any object takes, so one
        // allocation per recording would fail.
        Assert.True(allocated < 1024, $"200 recordings of an unchanged Home allocated {allocated} bytes");
    }

    [Fact]
    public void A_tap_redraws_the_balance_and_the_floating_text_but_not_the_tab_bar()
    {
        var app = new AppHarness();
        app.Host.Frame();
        var before = Record(app);
        app.Tap(app.CentreOf("TapArea"));
        app.Host.Frame();
        var changed = Changed(before.Base, Record(app).Base);

        Assert.Contains(changed, rect => rect.Contains(app.CentreOf("MoneyScore")));
        Assert.DoesNotContain(changed, rect => rect.Contains(AppHarness.BusinessTab));
        // Three quarters of 518,400 is 388,800. Area adds up the rectangles, so overlaps count
        // twice and the real share can only be smaller.
        Assert.True(Area(changed) < 0.75f * 540 * 960, $"a tap redrew {Area(changed) / (540 * 960):P0} of the screen");
    }

    [Fact]
    public void While_a_tap_text_flies_nothing_under_it_changes_so_its_still_ground_can_be_kept()
    {
        var app = new AppHarness();
        app.Tap(app.CentreOf("TapArea"));
        // Stops while the text is still in flight, so that the next frame moves it.
        app.Host.Run(0.3);
        var before = Record(app);
        app.Host.Frame();
        var after = Record(app);

        Assert.True(after.BusyFrom > 0, "the flying texts are not marked as changing often");
        // Commands before BusyFrom are the still ground and those from it on change often. Each
        // recording is split at its own index, since the two may differ.
        Assert.Empty(Changed(before.Base, (0, before.BusyFrom), after.Base, (0, after.BusyFrom)));
        var moved = Changed(before.Base, (before.BusyFrom, before.Base.Count), after.Base, (after.BusyFrom, after.Base.Count));
        // Something must have moved over the tap area, or the empty result above would prove
        // little.
        Assert.Contains(moved, rect => app.Scene.Find("TapArea")!.ContainsScreenPoint(rect.Center));
    }

    [Fact]
    public void A_tab_switch_redraws_the_screen()
    {
        var app = new AppHarness();
        var before = Record(app);
        app.Tap(AppHarness.BusinessTab);
        app.Host.Frame();

        Assert.True(Area(Changed(before.Base, Record(app).Base)) > 0.8f * 540 * 960);
    }

    [Fact]
    public void The_opening_fade_is_a_layer_over_an_unchanging_image()
    {
        var app = new AppHarness(waitForOpening: false);
        var veil = app.Scene.Find("StartAlpnaPanel")!;
        // Steps to the first frame in which the veil is no longer opaque; the check on IsShown
        // ends the loop if the veil is hidden first.
        while (veil.IsShown && veil.Alpha >= 1)
        {
            app.Host.Frame();
        }

        app.Host.Frame();
        var first = Record(app);
        app.Host.Frame();
        var second = Record(app);

        Assert.True(first.HasLayer && second.HasLayer, "the fading veil is not drawn as a layer");
        Assert.InRange(second.LayerAlpha, 0.01f, 0.99f);
        Assert.True(second.LayerAlpha < first.LayerAlpha, "the veil does not fade out");
        // The fade shows only in LayerAlpha; the layer's own commands stay equal, so its image can
        // be reused.
        Assert.Empty(Changed(first.Layer, second.Layer));
        // The scene below may still change in small places, each under a tenth of the screen, or
        // 51,840 square units.
        Assert.All(Changed(first.Base, second.Base), rect => Assert.True(rect.Width * rect.Height < 0.1f * 540 * 960, $"{rect} redrawn under the veil"));
    }

    [Fact]
    public void Without_layers_the_fading_veil_is_drawn_in_place()
    {
        var app = new AppHarness(waitForOpening: false);
        // At this point in the opening the veil is partly transparent, which the colour check
        // below depends on.
        app.Host.Run(2.3);
        var list = new DrawList(Measure);
        list.Begin(layers: false);
        SceneRenderer.Draw(app.Scene, list);

        Assert.False(list.HasLayer);
        // Looks for a half-transparent command at least as wide as the screen: the veil, now among
        // the base commands.
        Assert.Contains(list.Base.Commands, command => command.Color.A is > 0.01f and < 0.99f && command.Geometry.Z >= 540);
    }

    [Fact]
    public void While_the_splash_covers_the_screen_a_redraw_begins_at_the_splash()
    {
        var app = new AppHarness(waitForOpening: false);
        app.Host.Frame();
        var commands = Record(app).Base.Commands;
        // Commands before this index are hidden by later ones that cover the whole area, so a
        // redraw can skip them.
        var first = Occlusion.FirstVisible(commands, new RectF(0, 0, 540, 960), []);

        Assert.True(first > commands.Count / 2, $"the redraw begins at command {first} of {commands.Count}");
        Assert.Contains(commands.Skip(first), command => command.Text == app.Scene.Find<Label>("StudioName").Text);

        // Past the opening the main screen's backdrop, its first command, covers the screen.
        app.Host.Run(3);
        Assert.Equal(0, Occlusion.FirstVisible(Record(app).Base.Commands, new RectF(0, 0, 540, 960), []));
    }

    /// <summary>
    /// Uses a new list each time, so an earlier recording stays intact for comparison.
    /// </summary>
    private static DrawList Record(AppHarness app)
    {
        var list = new DrawList(Measure);
        list.Begin();
        SceneRenderer.Draw(app.Scene, list);
        return list;
    }

    private static List<RectF> Changed(DrawLayer before, DrawLayer after)
    {
        var rects = new List<RectF>();
        Damage.Between(before, after, rects);
        return rects;
    }

    /// <summary>
    /// Compares only a run of each layer, given as start and end index with the end excluded, so
    /// (0, 5) and (5, 8) share no command.
    /// </summary>
    private static List<RectF> Changed(DrawLayer before, (int, int) oldRun, DrawLayer after, (int, int) newRun)
    {
        var rects = new List<RectF>();
        Damage.Between(before, oldRun, after, newRun, rects);
        return rects;
    }

    private static float Area(List<RectF> rects) => rects.Sum(rect => rect.Width * rect.Height);
}

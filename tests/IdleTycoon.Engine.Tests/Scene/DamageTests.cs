using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class DamageTests
{
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Theory]
    [InlineData(0, 0, 10, 10, 20, 0, 10, 10, 2)] // apart: kept apart
    [InlineData(0, 0, 10, 10, 10, 0, 10, 10, 1)] // edge to edge: merged
    [InlineData(0, 0, 10, 10, 10.5f, 0, 10, 10, 2)] // just past the edge
    [InlineData(0, 0, 10, 10, 5, 5, 10, 10, 1)] // overlapping
    [InlineData(0, 0, 10, 10, 0, 0, 0, 10, 1)] // empty: ignored
    public void Touching_rectangles_merge_and_apart_ones_stay_apart(float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, int count)
    {
        var rects = new List<RectF>();
        Damage.Add(rects, new RectF(ax, ay, aw, ah));
        Damage.Add(rects, new RectF(bx, by, bw, bh));

        Assert.Equal(count, rects.Count);
    }

    [Fact]
    public void Many_scattered_changes_become_a_few_rectangles_that_still_cover_them_all()
    {
        var changes = Enumerable.Range(0, 40).Select(i => new RectF(i * 13 % 500, i * 97 % 900, 8, 8)).ToList();
        var rects = new List<RectF>();
        foreach (var change in changes)
        {
            Damage.Add(rects, change);
        }

        Assert.InRange(rects.Count, 1, Damage.MaxRects);
        Assert.All(changes, change => Assert.Contains(rects, rect => rect.Intersect(change) == change));
    }

    [Fact]
    public void A_command_shown_or_hidden_is_redrawn_where_it_was_or_is()
    {
        var (before, after) = (new DrawList(Measure), new DrawList(Measure));
        before.Begin();
        before.FillRect(new RectF(0, 0, 100, 100), Rgba.White);
        before.FillRect(new RectF(200, 200, 10, 10), Rgba.Black);
        after.Begin();
        after.FillRect(new RectF(0, 0, 100, 100), Rgba.White);
        var rects = new List<RectF>();

        Damage.Between(before.Base, after.Base, rects);

        var only = Assert.Single(rects);
        Assert.True(only.Contains(new Vector2(205, 205)) && !only.Contains(new Vector2(50, 50)), $"redrew {only}");
    }

    [Fact]
    public void A_clipped_command_is_redrawn_only_inside_its_clip()
    {
        var (before, after) = (new DrawList(Measure), new DrawList(Measure));
        foreach (var (list, color) in new[] { (before, Rgba.White), (after, Rgba.Black) })
        {
            list.Begin();
            list.PushClip(new RectF(0, 0, 50, 50));
            list.FillRect(new RectF(0, 0, 500, 500), color);
            list.PopClip();
        }

        var rects = new List<RectF>();
        Damage.Between(before.Base, after.Base, rects);

        Assert.True(Assert.Single(rects).Right <= 50);
    }

    [Fact]
    public void A_busy_subtree_marks_where_its_still_ground_ends_and_each_run_is_compared_apart()
    {
        var (before, after) = (new DrawList(Measure), new DrawList(Measure));
        foreach (var (list, flyer) in new[] { (before, 100f), (after, 300f) })
        {
            var scene = new Engine.Scene(540, 960);
            scene.Root.Children.Add(new Panel("ground") { Color = Rgba.White, Size = new Vector2(540, 960) });
            scene.Root.Children.Add(new Node("flying")
            {
                MovesOften = true,
                Children = { new Panel("text") { Color = Rgba.Black, Position = new Vector2(flyer, 10), Size = new Vector2(20, 20) } },
            });
            scene.Root.Children.Add(new Panel("bar") { Color = Rgba.Black, Position = new Vector2(0, 900), Size = new Vector2(540, 60) });
            list.Begin();
            SceneRenderer.Draw(scene, list);
        }

        var (under, over) = (new List<RectF>(), new List<RectF>());
        Damage.Between(before.Base, (0, before.BusyFrom), after.Base, (0, after.BusyFrom), under);
        Damage.Between(before.Base, (before.BusyFrom, before.Base.Count), after.Base, (after.BusyFrom, after.Base.Count), over);

        Assert.Equal(1, after.BusyFrom);
        Assert.Empty(under);
        Assert.Equal(2, over.Count);
        Assert.All(over, rect => Assert.True(rect.Y < 40, $"redrew {rect} for a square that moved along the top"));
    }
}

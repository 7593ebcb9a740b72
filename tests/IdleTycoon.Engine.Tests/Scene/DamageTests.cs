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

    /// <summary>Where each letter of a frame draws; a small letter draws in the same place in another colour.</summary>
    private static readonly Dictionary<char, RectF> Places = new()
    {
        ['A'] = new(0, 0, 100, 100),
        ['B'] = new(200, 200, 10, 10),
        ['C'] = new(300, 300, 10, 10),
        ['D'] = new(400, 400, 10, 10),
    };

    [Theory]
    [InlineData("AB", "A", "B", "A")] // hidden at the end
    [InlineData("A", "AB", "B", "A")] // appended: a notice opens over the screen
    [InlineData("ACD", "ABCD", "B", "ACD")] // inserted between two that stay
    [InlineData("CD", "BCD", "B", "CD")] // inserted first
    [InlineData("ABC", "AC", "B", "AC")] // removed between two that stay
    [InlineData("ACD", "ABCd", "BD", "AC")] // inserted, and a later one changed
    [InlineData("ABCD", "ACd", "BD", "AC")] // removed, and a later one changed
    [InlineData("ABD", "ACD", "BC", "AD")] // one replaced by another
    public void Every_command_shown_hidden_or_changed_is_redrawn_and_no_other(string before, string after, string changed, string kept)
    {
        var rects = new List<RectF>();

        Damage.Between(Frame(before).Base, Frame(after).Base, rects);

        foreach (var letter in changed)
        {
            Assert.True(rects.Exists(rect => rect.Contains(Centre(letter))), $"{before} -> {after}: {letter} not redrawn in [{string.Join("; ", rects)}]");
        }

        foreach (var letter in kept)
        {
            Assert.False(rects.Exists(rect => rect.Contains(Centre(letter))), $"{before} -> {after}: {letter} redrawn in [{string.Join("; ", rects)}]");
        }
    }

    private static DrawList Frame(string letters)
    {
        var list = new DrawList(Measure);
        list.Begin();
        foreach (var letter in letters)
        {
            list.FillRect(Places[char.ToUpperInvariant(letter)], char.IsUpper(letter) ? Rgba.White : Rgba.Black);
        }

        return list;
    }

    private static Vector2 Centre(char letter)
    {
        var place = Places[char.ToUpperInvariant(letter)];
        return new Vector2(place.X + (place.Width / 2), place.Y + (place.Height / 2));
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

    [Theory]
    [InlineData(1, 2)] // a floating text appears beside the one already flying
    [InlineData(2, 1)] // and goes
    [InlineData(1, 3)]
    public void A_busy_run_that_grows_or_shrinks_at_the_end_redraws_only_what_came_or_went(int before, int after)
    {
        var (old, now) = (FlyingFrame(before), FlyingFrame(after));
        var (under, over) = (new List<RectF>(), new List<RectF>());

        Damage.Between(old.Base, (0, old.BusyFrom), now.Base, (0, now.BusyFrom), under);
        Damage.Between(old.Base, (old.BusyFrom, old.Base.Count), now.Base, (now.BusyFrom, now.Base.Count), over);

        Assert.Empty(under);
        for (var square = 0; square < Math.Max(before, after); square++)
        {
            var centre = new Vector2(110 + (100 * square), 20);
            Assert.True(square >= Math.Min(before, after) == over.Exists(rect => rect.Contains(centre)), $"{before} -> {after}: square {square} in [{string.Join("; ", over)}]");
        }
    }

    /// <summary>A still ground with a busy subtree of flying squares drawn last, as the floating texts are.</summary>
    private static DrawList FlyingFrame(int squares)
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Panel("ground") { Color = Rgba.White, Size = new Vector2(540, 960) });
        var flying = new Node("flying") { MovesOften = true };
        for (var square = 0; square < squares; square++)
        {
            flying.Children.Add(new Panel($"text {square}") { Color = Rgba.Black, Position = new Vector2(100 + (100 * square), 10), Size = new Vector2(20, 20) });
        }

        scene.Root.Children.Add(flying);
        var list = new DrawList(Measure);
        list.Begin();
        SceneRenderer.Draw(scene, list);
        return list;
    }
}

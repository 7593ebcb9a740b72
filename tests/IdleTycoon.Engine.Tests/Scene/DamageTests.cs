/*
 * Checks how Damage turns changes into a short list of rectangles to redraw. Damage.Add puts one
 * rectangle into a list, merging those that touch and, past MaxRects, the pair that costs least;
 * Damage.Between compares two recorded frames, or a run of each, and fills such a list. The tests
 * state both sides of the bargain: what changed must be covered, and what stayed the same should
 * be left out. Frames come from direct FillRect calls or from scenes drawn by SceneRenderer, and
 * the expected areas are worked out from where the squares lie.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class DamageTests
{
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Theory]
    [InlineData(10, 10, 10, 10, 30, 10, 10, 10, 2)] // apart: kept apart
    [InlineData(10, 10, 10, 10, 20, 10, 10, 10, 1)] // edge to edge on the right: merged
    [InlineData(10, 10, 10, 10, 0, 10, 10, 10, 1)] // on the left
    [InlineData(10, 10, 10, 10, 10, 0, 10, 10, 1)] // above
    [InlineData(10, 10, 10, 10, 10, 20, 10, 10, 1)] // below
    [InlineData(10, 10, 10, 10, 20.5f, 10, 10, 10, 2)] // just past the edge
    [InlineData(10, 10, 10, 10, 10, 20.5f, 10, 10, 2)]
    [InlineData(10, 10, 10, 10, 15, 15, 10, 10, 1)] // overlapping
    [InlineData(10, 10, 10, 10, 50, 50, 0, 10, 1)] // no width: ignored
    [InlineData(10, 10, 10, 10, 50, 50, 10, 0, 1)] // no height: ignored
    [InlineData(10, 10, 10, 10, 50, 50, -5, 10, 1)]
    public void Touching_rectangles_merge_and_apart_ones_stay_apart(float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, int count)
    {
        // The first rectangle ends at 20 on both axes, so a second one starting at 20 touches it
        // and one starting at 20.5 does not.
        var (a, b) = (new RectF(ax, ay, aw, ah), new RectF(bx, by, bw, bh));
        var rects = new List<RectF>();
        Damage.Add(rects, a);
        Damage.Add(rects, b);

        Assert.Equal(count, rects.Count);
        // A count of 1 also comes from a second rectangle with no area, which is ignored; there is
        // no union to check then.
        if (count == 1 && b.Width > 0 && b.Height > 0)
        {
            var (left, top) = (MathF.Min(ax, bx), MathF.Min(ay, by));
            // The merged rectangle must be the exact union: 10,10 10x10 with 15,15 10x10 gives
            // 10,10 15x15.
            Assert.Equal(new RectF(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top), rects[0]);
        }
    }

    [Fact]
    public void A_merge_that_reaches_another_rectangle_takes_it_in_too()
    {
        // The new one touches only the tall one, but their union reaches the square.
        var rects = new List<RectF>();
        Damage.Add(rects, new RectF(0, 0, 10, 40));
        Damage.Add(rects, new RectF(30, 30, 10, 10));
        // Spans 5 to 35 across, so it overlaps the tall one. Their union, 0 to 35 by 0 to 40,
        // overlaps the square at 30,30, and taking that in gives 40x40. A single pass that did not
        // look again after merging would leave two overlapping rectangles.
        Damage.Add(rects, new RectF(5, 0, 30, 5));

        Assert.Equal(new RectF(0, 0, 40, 40), Assert.Single(rects));
    }

    [Fact]
    public void Past_the_limit_the_two_rectangles_whose_merge_grows_least_are_merged()
    {
        var rects = new List<RectF>();
        // Gaps of 90 keep these from touching, so the list fills exactly to the limit with nothing
        // merged. The step below needs a limit of at least 4, as it relies on the fourth one, at
        // 300.
        var apart = Enumerable.Range(0, Damage.MaxRects).Select(i => new RectF(i * 100, 0, 10, 10)).ToList();
        foreach (var rect in apart)
        {
            Damage.Add(rects, rect);
        }

        Assert.Equal(apart, rects);

        // Next to the fourth: merging those two costs far less than any other pair.
        Damage.Add(rects, new RectF(312, 0, 10, 10));

        Assert.Equal(Damage.MaxRects, rects.Count);
        Assert.Contains(new RectF(300, 0, 22, 10), rects);
        // The other rectangles must come through the merge unchanged.
        Assert.All(apart.Where(rect => rect.X != 300), rect => Assert.Contains(rect, rects));
    }

    [Fact]
    public void A_long_thin_pair_is_merged_before_two_squares_whose_merge_covers_more()
    {
        var rects = new List<RectF>();
        // Growth is the area of the union less both areas: 3000 - 2000 = 1000 for the bars, 7500 -
        // 5000 = 2500 for the squares and 2100 - 200 = 1900 for the two small ones at the top.
        foreach (var rect in new RectF[] { new(0, 0, 100, 10), new(0, 20, 100, 10), new(300, 0, 50, 50), new(300, 100, 50, 50), new(600, 0, 10, 10), new(800, 0, 10, 10) })
        {
            Damage.Add(rects, rect);
        }

        // One rectangle too many is what forces a merge, so this test holds only while MaxRects is
        // at most 6; with a higher limit the bars would stay two.
        Damage.Add(rects, new RectF(600, 600, 10, 10));

        // The two bars merge into 100x30 with 10x100 of growth; any other pair grows by more.
        Assert.Contains(new RectF(0, 0, 100, 30), rects);
        Assert.Contains(new RectF(300, 0, 50, 50), rects);
        Assert.Contains(new RectF(300, 100, 50, 50), rects);
    }

    [Fact]
    public void Every_pixel_left_out_of_the_redraw_is_drawn_by_the_same_commands_in_both_frames()
    {
        // Frames of overlapping, partly see-through squares, edited at random: the redraw may be larger
        // than needed, but a point outside it must see the same commands in the same order.
        const int seed = 20261225;
        // A fixed seed makes each run repeat the same frames, so the round named in a failure can
        // be reached again.
        var random = new Random(seed);
        // Four columns and three rows, 30 apart but 40 wide, so neighbours overlap by 10; index 5
        // lies at (30, 30). The overlaps are what make the order of commands matter.
        var places = Enumerable.Range(0, 12).Select(i => new RectF(i % 4 * 30, i / 4 * 30, 40, 40)).ToArray();
        var colours = new[] { Rgba.White, Rgba.Black, Rgba.Black.WithAlpha(0.5f) };
        for (var round = 0; round < 400; round++)
        {
            var old = Enumerable.Range(0, random.Next(0, 40)).Select(_ => (random.Next(places.Length), random.Next(colours.Length))).ToList();
            var now = old.ToList();
            for (var edit = random.Next(1, 6); edit > 0; edit--)
            {
                // May equal the count, which is a valid place to insert but not to remove or
                // change. The guards below then match no case, and that edit does nothing.
                var at = random.Next(now.Count + 1);
                switch (random.Next(4))
                {
                    case 0:
                        now.Insert(at, (random.Next(places.Length), random.Next(colours.Length)));
                        break;
                    case 1 when at < now.Count:
                        now.RemoveAt(at);
                        break;
                    case 2 when at < now.Count:
                        now[at] = (now[at].Item1, random.Next(colours.Length));
                        break;
                    case 3 when at < now.Count:
                        now.Insert(at, now[at]); // the same command twice, as a repeated see-through shadow
                        break;
                }
            }

            var (before, after) = (Record(old), Record(now));
            // The two runs are picked independently, so they may start at different indices, or
            // one may cover a whole frame and the other only its end.
            var oldRun = Run(random, before.Base.Count);
            var newRun = Run(random, after.Base.Count);
            var rects = new List<RectF>();
            Damage.Between(before.Base, oldRun, after.Base, newRun, rects);

            // Points 5 in from two opposite corners fall in the overlaps between neighbours: (35,
            // 35) lies in four places at once, where a wrong order would show.
            var probes = places.SelectMany(place => new[] { new Vector2(place.X + 5, place.Y + 5), new Vector2(place.X + 35, place.Y + 35) });
            foreach (var probe in probes.Where(probe => !rects.Exists(rect => rect.Contains(probe))))
            {
                Assert.True(
                    Touching(before.Base, oldRun, probe).SequenceEqual(Touching(after.Base, newRun, probe)),
                    $"seed {seed}, round {round}: {probe} changed outside [{string.Join("; ", rects)}]");
            }
        }

        DrawList Record(List<(int Place, int Colour)> frame)
        {
            var list = new DrawList(Measure);
            list.Begin();
            foreach (var (place, colour) in frame)
            {
                list.FillRect(places[place], colours[colour]);
            }

            return list;
        }

        // Mostly the whole list; now and then a run after a still ground, as the busy part of a frame is.
        static (int From, int To) Run(Random random, int count) => random.Next(3) == 0 ? (random.Next(count + 1), count) : (0, count);

        static IEnumerable<DrawCommand> Touching(DrawLayer layer, (int From, int To) run, Vector2 probe) =>
            Enumerable.Range(run.From, run.To - run.From).Where(k => layer.Bounds[k].Contains(probe)).Select(k => layer.Commands[k]);
    }

    [Fact]
    public void Many_scattered_changes_become_a_few_rectangles_that_still_cover_them_all()
    {
        // Steps of 13 and 97, wrapped at 500 and 900, scatter the squares: the one at index 10
        // lands on (130, 70).
        var changes = Enumerable.Range(0, 40).Select(i => new RectF(i * 13 % 500, i * 97 % 900, 8, 8)).ToList();
        var rects = new List<RectF>();
        foreach (var change in changes)
        {
            Damage.Add(rects, change);
        }

        Assert.InRange(rects.Count, 1, Damage.MaxRects);
        // Each change must lie whole inside a single rectangle; being covered by several in part
        // does not count.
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

        // Finding the common start and end of the two frames is not enough here. From ABCD to ACd
        // only A is common at the start and nothing at the end, yet C must still be recognised as
        // unchanged between the removed B and the recoloured D.
        Damage.Between(Frame(before).Base, Frame(after).Base, rects);

        foreach (var letter in changed)
        {
            Assert.True(rects.Exists(rect => rect.Contains(Centre(letter))), $"{before} -> {after}: {letter} not redrawn in [{string.Join("; ", rects)}]");
        }

        // The places lie far apart, so a kept letter inside a rectangle means its command was
        // taken for changed or a merge reached too far.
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

    /// <summary>
    /// The middle of a place stays clear of its edges, so bounds with a little to spare around a
    /// neighbour cannot decide the answer. For D it is (405, 405).
    /// </summary>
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
            // Only the colour differs between the frames, which makes this a changed command. Its
            // full 500x500 size must not reach the redraw, only the 50 units inside the clip.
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
            // Draws in the order ground 0, text 1, bar 2, so BusyFrom is 1. The bar does not move
            // often itself, but it is drawn over the busy subtree and so belongs to the second
            // run.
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
        // BusyFrom ends the first run, exclusive, and starts the second, so no command is left out
        // or compared twice.
        Damage.Between(before.Base, (0, before.BusyFrom), after.Base, (0, after.BusyFrom), under);
        Damage.Between(before.Base, (before.BusyFrom, before.Base.Count), after.Base, (after.BusyFrom, after.Base.Count), over);

        Assert.Equal(1, after.BusyFrom);
        Assert.Empty(under);
        // One rectangle where the square was, at 100, and one where it is now, at 300. Too far
        // apart to touch, they must not be merged into a strip across the top.
        Assert.Equal(2, over.Count);
        Assert.All(over, rect => Assert.True(rect.Y < 40, $"redrew {rect} for a square that moved along the top"));
    }

    [Theory]
    [InlineData(1, 2)] // a floating text appears beside the one already flying
    [InlineData(2, 1)] // and goes
    [InlineData(1, 3)]
    public void A_busy_run_that_grows_or_shrinks_at_the_end_redraws_only_what_came_or_went(int before, int after)
    {
        // Both frames have the same ground at index 0, so their busy runs start at 1 and differ
        // only in how many squares follow.
        var (old, now) = (FlyingFrame(before), FlyingFrame(after));
        var (under, over) = (new List<RectF>(), new List<RectF>());

        Damage.Between(old.Base, (0, old.BusyFrom), now.Base, (0, now.BusyFrom), under);
        Damage.Between(old.Base, (old.BusyFrom, old.Base.Count), now.Base, (now.BusyFrom, now.Base.Count), over);

        Assert.Empty(under);
        for (var square = 0; square < Math.Max(before, after); square++)
        {
            // The squares are 20 wide and start at (100, 10), so the first centre is (110, 20) and
            // each next one is 100 further right.
            var centre = new Vector2(110 + (100 * square), 20);
            // The comparison with >= binds before ==, so this asks for a redraw exactly when the
            // square is in just one of the frames. From 1 to 3, square 0 must be left alone and
            // squares 1 and 2 redrawn.
            Assert.True(square >= Math.Min(before, after) == over.Exists(rect => rect.Contains(centre)), $"{before} -> {after}: square {square} in [{string.Join("; ", over)}]");
        }
    }

    /// <summary>A still ground with a busy subtree of flying squares drawn last, as the floating texts are.</summary>
    private static DrawList FlyingFrame(int squares)
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Panel("ground") { Color = Rgba.White, Size = new Vector2(540, 960) });
        // MovesOften is what makes the renderer mark BusyFrom, and both runs in the test above are
        // cut at that mark.
        var flying = new Node("flying") { MovesOften = true };
        for (var square = 0; square < squares; square++)
        {
            // Gaps of 80 keep neighbouring squares from touching, so redrawing one does not pull
            // in the next. A new square is added at the end, which leaves the indices of the
            // earlier ones unchanged.
            flying.Children.Add(new Panel($"text {square}") { Color = Rgba.Black, Position = new Vector2(100 + (100 * square), 10), Size = new Vector2(20, 20) });
        }

        scene.Root.Children.Add(flying);
        var list = new DrawList(Measure);
        list.Begin();
        SceneRenderer.Draw(scene, list);
        return list;
    }
}

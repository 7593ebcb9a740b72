/*
 * Records drawing calls into a DrawList and checks what it holds afterwards: the commands and
 * bounds of its base, the one fading layer kept apart from it, the kept runs, and the index where
 * busy drawing starts. The tests call Begin first and set transforms and clips before drawing,
 * because those apply to the commands recorded after them. Commands and Bounds share their
 * indices, so a test draws in a known order and looks its results up by position.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    /// <summary>
    /// Half the size per character makes text bounds easy to work out: "1234" at size 10 measures
    /// 20 by 10.
    /// </summary>
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Fact]
    public void A_list_reused_frame_after_frame_holds_just_the_last_frame_as_a_fresh_one_would()
    {
        // The host records every frame into the same two lists, so nothing of a frame may outlive it.
        var reused = new DrawList(Measure);
        for (var frame = 0; frame < 3; frame++)
        {
            reused.Begin();
            // Neither this transform nor the clip below is undone, so it is Begin that has to drop
            // both. Left over, they would move the plain frame's bounds by 40 and cut them short.
            reused.SetTransform(Matrix3x2.CreateTranslation(40, 40));
            reused.PushClip(new RectF(0, 0, 100, 100));
            reused.BeginKept();
            reused.FillRect(new RectF(0, 0, 500, 500), Rgba.White);
            reused.EndKept();
            reused.BeginKept(); // left open, as a frame that ended early leaves it
            reused.BeginBusy();
            reused.BeginLayer(0.5f);
            reused.DrawText("+1$", new Vector2(10, 10), 20, Rgba.Black);
            reused.EndLayer();
            // Drawn after the layer has closed, this circle covers it, so LayerCovered has
            // something to reset as well.
            reused.FillCircle(new Vector2(5, 5), 5, Rgba.Black);
        }

        reused.Begin();
        PlainFrame(reused);
        var fresh = new DrawList(Measure);
        fresh.Begin();
        PlainFrame(fresh);

        Assert.Equal(fresh.Base.Commands, reused.Base.Commands);
        Assert.Equal(fresh.Base.Bounds, reused.Base.Bounds);
        Assert.Equal(fresh.Base.Kept, reused.Base.Kept);
        Assert.Equal(0, reused.Layer.Count);
        Assert.False(reused.HasLayer);
        Assert.False(reused.LayerCovered);
        Assert.Equal(-1, reused.BusyFrom);

        // Nothing differs, so nothing is redrawn.
        var rects = new List<RectF>();
        Damage.Between(fresh.Base, reused.Base, rects);
        Assert.Empty(rects);
    }

    private static void PlainFrame(DrawList list)
    {
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        // Gives the comparison of Kept a run to match: the text alone, at index 1 after the ground
        // at 0.
        list.BeginKept();
        list.DrawText("1 000 $", new Vector2(20, 20), 30, Rgba.Black);
        list.EndKept();
    }

    [Theory]
    [InlineData("fade", 1, 1, false)] // a fading overlay drawn last keeps apart
    [InlineData("fade base", 2, 1, true)] // something drawn over it: the layer cannot be blended last
    [InlineData("fade clear", 1, 1, false)] // a fully transparent command draws nothing, so covers nothing
    [InlineData("fade fade", 2, 1, true)] // one layer a frame: a second is drawn in place, so the frame is recorded again without layers
    [InlineData("base fade", 2, 1, false)]
    public void A_layer_keeps_its_commands_apart_and_says_when_it_is_drawn_over(string script, int baseCount, int layerCount, bool covered)
    {
        var list = new DrawList(Measure);
        list.Begin();
        // The ground is part of baseCount: "fade base" makes 2 of it and the small square, while
        // the fading square is counted in Layer.
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case "fade":
                    list.BeginLayer(0.25f);
                    list.FillRect(new RectF(100, 100, 50, 50), Rgba.Black);
                    list.EndLayer();
                    break;
                case "base":
                    list.FillRect(new RectF(300, 300, 50, 50), Rgba.Black);
                    break;
                case "clear":
                    list.FillRect(new RectF(300, 300, 50, 50), Rgba.Black.WithAlpha(0));
                    break;
            }
        }

        Assert.True(list.HasLayer);
        Assert.Equal(0.25f, list.LayerAlpha);
        Assert.Equal(baseCount, list.Base.Count);
        Assert.Equal(layerCount, list.Layer.Count);
        Assert.Equal(covered, list.LayerCovered);

        // Turning layers off must also clear the layer of the frame just recorded, or HasLayer
        // would stay true.
        list.Begin(layers: false);
        Assert.False(list.LayersEnabled);
        Assert.False(list.HasLayer);
    }

    [Fact]
    public void Only_the_first_busy_subtree_on_the_base_marks_where_the_still_ground_ends()
    {
        var list = new DrawList(Measure);
        list.Begin();
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        list.BeginLayer(0.5f);
        list.BeginBusy(); // inside a fading layer, which is redrawn whole anyway
        list.FillRect(new RectF(0, 0, 10, 10), Rgba.Black);
        list.EndLayer();
        Assert.Equal(-1, list.BusyFrom);

        list.FillRect(new RectF(0, 0, 20, 20), Rgba.Black);
        // The base holds the ground at 0 and the 20x20 square at 1, so the mark falls at 2; the
        // layer's square does not count. The second BeginBusy comes with three commands recorded
        // and must not move the mark to 3.
        list.BeginBusy();
        list.FillRect(new RectF(0, 0, 30, 30), Rgba.Black);
        list.BeginBusy();

        Assert.Equal(2, list.BusyFrom);

        // A busy subtree drawn first of all keeps its mark at the very start.
        list.Begin();
        // Index 0 is a real mark, unlike the -1 that means none, so the second call, at index 1,
        // must leave it alone.
        list.BeginBusy();
        list.FillRect(new RectF(0, 0, 10, 10), Rgba.Black);
        list.BeginBusy();
        Assert.Equal(0, list.BusyFrom);
    }

    /// <summary>
    /// A point is doubled and then moved: 10,10 goes to 120,70 and a size of 20x30 to 40x60. Draw
    /// picks its call by the first word only and has the coordinates written out again, so a change
    /// here needs the same change there.
    /// </summary>
    public static TheoryData<string, RectF> Shapes => new()
    {
        // what is drawn, the screen area it covers under a scale of 2 and a move by (100, 50)
        { "rectangle 10,10 20x30", new RectF(120, 70, 40, 60) },
        { "outline 10,10 20x30", new RectF(120, 70, 40, 60) },
        { "circle at 20,20 radius 5", new RectF(130, 80, 20, 20) },
        { "triangle 30,10 0,0 10,40", new RectF(100, 50, 60, 80) },
        { "line 30,40 to 10,10", new RectF(120, 70, 40, 60) },
        { "text \"1234\" at 10,10 size 10", new RectF(120, 70, 40, 20) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_command_is_bounded_by_the_screen_area_it_draws_on_with_little_to_spare(string shape, RectF drawn)
    {
        var list = new DrawList(Measure);
        list.Begin();
        // The left matrix applies first, so the scale leaves the move alone; the other way round,
        // the move would be doubled to (200, 100).
        list.SetTransform(Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(100, 50));
        Draw(list, shape);

        var bounds = Assert.Single(list.Base.Bounds);
        // The intersection equals the drawn area only when the bounds contain all of it.
        Assert.True(bounds.Intersect(drawn) == drawn, $"{shape}: {bounds} leaves out part of {drawn}");
        // Bounds may be somewhat loose, which costs a little extra redrawing, but not by more than
        // this many screen units on a side; text is allowed more.
        var spare = shape.StartsWith("text", StringComparison.Ordinal) ? 12 : 4;
        Assert.True(
            bounds.X >= drawn.X - spare && bounds.Y >= drawn.Y - spare && bounds.Right <= drawn.Right + spare && bounds.Bottom <= drawn.Bottom + spare,
            $"{shape}: {bounds} is far larger than {drawn}");
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    [InlineData(30)]
    public void A_turned_command_is_bounded_by_all_four_of_its_turned_corners(float degrees)
    {
        var list = new DrawList(Measure);
        list.Begin();
        // Turns about the origin first, then moves the result to the middle of the screen. At 30
        // degrees the leftmost corner is (10, 70) and the rightmost (110, 20), so bounds taken
        // from the other two corners alone would pass at quarter turns and fail here.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(270, 480);
        list.SetTransform(turn);
        list.FillRect(new RectF(10, 20, 100, 50), Rgba.White);

        var bounds = Assert.Single(list.Base.Bounds);
        foreach (var corner in new Vector2[] { new(10, 20), new(110, 20), new(10, 70), new(110, 70) })
        {
            var screen = Vector2.Transform(corner, turn);
            Assert.True(bounds.Contains(screen), $"turned {degrees}: {bounds} leaves out the corner at {screen}");
        }
    }

    [Fact]
    public void A_command_is_bounded_by_the_clips_around_it_and_free_again_after_them()
    {
        var list = new DrawList(Measure);
        list.Begin();
        list.PushClip(new RectF(0, 0, 300, 300));
        // Nested clips intersect: 0 to 300 and 100 to 500 leave 100 to 300 on both axes, the
        // 200x200 expected below. Each PopClip brings back the clip outside it.
        list.PushClip(new RectF(100, 100, 400, 400));
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        list.PopClip();
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        list.PopClip();
        list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);

        Assert.Equal(new RectF(100, 100, 200, 200), list.Base.Bounds[0]);
        Assert.Equal(new RectF(0, 0, 300, 300), list.Base.Bounds[1]);
        // With no clip to cut them exactly, these bounds may be larger than the rectangle, so the
        // test asks only that they contain it.
        Assert.True(list.Base.Bounds[2].Intersect(new RectF(0, 0, 540, 960)) == new RectF(0, 0, 540, 960));
        Assert.Equal(list.Base.Commands[0].Clip, list.Base.Bounds[0]);
    }

    private static void Draw(DrawList list, string shape)
    {
        switch (shape.Split(' ')[0])
        {
            case "rectangle":
                list.FillRect(new RectF(10, 10, 20, 30), Rgba.White);
                break;
            case "outline":
                list.StrokeRect(new RectF(10, 10, 20, 30), Rgba.White, 1);
                break;
            case "circle":
                list.FillCircle(new Vector2(20, 20), 5, Rgba.White);
                break;
            case "triangle":
                // The corners are out of order, and the line below runs from bottom right to top
                // left, so bounds that took the first point for the top left would fail.
                list.FillTriangle(new Vector2(30, 10), new Vector2(0, 0), new Vector2(10, 40), Rgba.White);
                break;
            case "line":
                list.DrawLine(new Vector2(30, 40), new Vector2(10, 10), 1, Rgba.White);
                break;
            // Takes the "text" entry, and would also take a misspelt shape without complaint.
            default:
                list.DrawText("1234", new Vector2(10, 10), 10, Rgba.White);
                break;
        }
    }
}

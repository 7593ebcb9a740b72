using System.Numerics;

namespace IdleTycoon.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Fact]
    public void A_list_reused_frame_after_frame_holds_just_the_last_frame_as_a_fresh_one_would()
    {
        // The host records every frame into the same two lists, so nothing of a frame may outlive it.
        var reused = new DrawList(Measure);
        for (var frame = 0; frame < 3; frame++)
        {
            reused.Begin();
            reused.SetTransform(Matrix3x2.CreateTranslation(40, 40));
            reused.PushClip(new RectF(0, 0, 100, 100));
            reused.FillRect(new RectF(0, 0, 500, 500), Rgba.White);
            reused.BeginBusy();
            reused.BeginLayer(0.5f);
            reused.DrawText("+1$", new Vector2(10, 10), 20, Rgba.Black);
            reused.EndLayer();
            reused.FillCircle(new Vector2(5, 5), 5, Rgba.Black);
        }

        reused.Begin();
        PlainFrame(reused);
        var fresh = new DrawList(Measure);
        fresh.Begin();
        PlainFrame(fresh);

        Assert.Equal(fresh.Base.Commands, reused.Base.Commands);
        Assert.Equal(fresh.Base.Bounds, reused.Base.Bounds);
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
        list.DrawText("1 000 $", new Vector2(20, 20), 30, Rgba.Black);
    }
}

/*
 * Checks the scale of a button through a press and its release, and that this counts as one click.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class ButtonsTests
{
    [Fact]
    public void A_pressed_object_grows_while_held_and_ends_at_exactly_one()
    {
        var play = new AppHarness();
        var area = play.Scene.Find<Button>("TapArea");
        // Starting away from 1 shows that both scales are fixed values, not multiples of the
        // earlier one.
        area.Scale = new Vector2(0.9f);
        var centre = Vector2.Transform(area.Size / 2, area.WorldMatrix);

        play.Host.PointerDown(centre);
        Assert.Equal(new Vector2(1.05f), area.Scale);

        play.Host.PointerUp(centre);
        Assert.Equal(Vector2.One, area.Scale);
        Assert.Equal(1, play.Game.ClickStats);
    }
}

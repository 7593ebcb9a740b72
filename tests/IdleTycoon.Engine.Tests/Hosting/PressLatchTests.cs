/*
 * Checks the latch that turns what a window saw in a frame into the held state the scene is given.
 * A click that starts and ends within one frame must still show up as a press, and a new press
 * after a delivered one needs a released frame between them.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class PressLatchTests
{
    // Each step: what the window saw (down now, pressed since the last frame) -> held as delivered.
    [Theory]
    [InlineData("held: down,pressed=1; down=1; up=0")]
    [InlineData("click within one frame: up,pressed=1; up=0")]
    [InlineData("two quick clicks in a row: up,pressed=1; up,pressed=0; up,pressed=1; up=0")]
    [InlineData("quick click, then held from the next frame: up,pressed=1; down,pressed=0; down=1")]
    [InlineData("nothing: up=0; up=0")]
    public void A_press_is_never_lost(string script)
    {
        var latch = new PressLatch();
        foreach (var step in script[(script.IndexOf(':') + 1)..].Split(';', StringSplitOptions.TrimEntries))
        {
            // The digit after '=' is the expected result, not the value of "pressed":
            // "up,pressed=0" means a press was seen but the button is delivered as up. TrimEntries
            // makes the digit the step's last character.
            var (seen, expected) = (step[..step.IndexOf('=')], step[^1] == '1');
            var down = seen.StartsWith("down");
            var pressed = seen.EndsWith(",pressed");

            Assert.True(latch.Next(down, pressed) == expected, $"{script}: step '{step}'");
        }
    }

    [Fact]
    public void The_scene_sees_a_quick_click_as_a_press_then_a_release()
    {
        var latch = new PressLatch();
        var input = new InputState();

        // InputState finds its edges by comparing successive calls, so the latch must hold for one
        // call and release on the next.
        input.SetPointer(default, latch.Next(down: false, pressed: true));
        Assert.True(input.PointerWentDown);
        input.SetPointer(default, latch.Next(down: false, pressed: false));
        Assert.True(input.PointerWentUp);
    }
}

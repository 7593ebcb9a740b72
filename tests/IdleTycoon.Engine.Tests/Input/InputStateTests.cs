/*
 * Drives a scene through a headless host and checks what its input state reports in each frame.
 * Hosted puts an InputLog on the scene's root, which turns the input of each update into two
 * strings and adds them to a list the test also holds. A test makes its key or pointer calls in
 * order and compares the whole list, so the number of entries tells how many frames ran as well as
 * what they saw. The modifier test has no log and reads the input from inside a button's operation
 * instead.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Input;

/// <summary>A frame's input as behaviours see it, driven through the headless host as the player would.</summary>
public sealed class InputStateTests
{
    [Fact]
    public void A_key_goes_down_in_one_frame_only_however_long_it_is_held_and_again_after_a_release()
    {
        var (host, frames) = Hosted();

        // KeyDown and KeyUp run no frame themselves: the four Frame calls give the four entries
        // below.
        host.KeyDown(Key.Escape);
        host.Frame();
        // The window reports a held key again in every frame.
        host.KeyDown(Key.Escape);
        host.Frame();
        host.KeyUp(Key.Escape);
        host.Frame();
        host.KeyDown(Key.Escape);
        host.Frame();

        Assert.Equal(["Escape held, down", "Escape held", "", "Escape held, down"], frames.Select(frame => frame.Keys));
    }

    [Fact]
    public void Letting_go_of_a_key_that_was_never_held_is_no_press()
    {
        var (host, frames) = Hosted();

        host.KeyUp(Key.Enter);
        host.Frame();

        Assert.Equal([""], frames.Select(frame => frame.Keys));
    }

    [Fact]
    public void PressKey_holds_the_key_for_one_frame_and_lets_it_go()
    {
        var (host, frames) = Hosted();

        // PressKey runs a frame of its own with the key held, so a single Frame call here still
        // leaves two entries.
        host.PressKey(Key.Escape);
        host.Frame();

        Assert.Equal(["Escape held, down", ""], frames.Select(frame => frame.Keys));
    }

    [Fact]
    public void A_press_and_a_release_each_count_in_their_own_frame_only()
    {
        var (host, frames) = Hosted();
        var point = new Vector2(100, 200);

        // Each of the three pointer calls runs a frame and the Frame call adds the fourth. A move
        // is no change of the button, hence 0 changes while it is held.
        host.PointerDown(point);
        host.PointerMove(point);
        host.PointerUp(point);
        host.Frame();

        Assert.Equal(["held, down, 1 changes", "held, 0 changes", "up, 1 changes", "0 changes"], frames.Select(frame => frame.Pointer));
    }

    [Fact]
    public void Two_clicks_in_one_frame_are_both_a_press_and_a_release_and_leave_the_button_up()
    {
        var (host, frames) = Hosted();

        // Both clicks land in one frame: two presses and two releases make 4 changes, and "held"
        // is missing because the button ends up.
        host.QuickClicks(new Vector2(10, 10), new Vector2(20, 20));
        host.Frame();

        Assert.Equal(["down, up, 4 changes", "0 changes"], frames.Select(frame => frame.Pointer));
    }

    // Held keys, the modifiers a queued click came with (none: read from the keys), what its button sees.
    [Theory]
    [InlineData("", null, KeyModifiers.None)]
    [InlineData("Shift", null, KeyModifiers.Shift)]
    [InlineData("Control", null, KeyModifiers.Control)]
    [InlineData("Shift Control", null, KeyModifiers.Shift | KeyModifiers.Control)]
    [InlineData("Shift", KeyModifiers.Control, KeyModifiers.Control)]
    [InlineData("", KeyModifiers.Shift, KeyModifiers.Shift)]
    public void A_button_sees_the_modifiers_of_its_own_click(string held, KeyModifiers? withClick, KeyModifiers expected)
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Button("Buy", "Buy") { Size = new Vector2(100, 100) });
        var seen = new List<KeyModifiers>();
        scene.Operations = new Dictionary<string, Action> { ["Buy"] = () => seen.Add(scene.Input.Modifiers) };
        var host = new HeadlessHost(scene);
        // An empty string must give no keys; without RemoveEmptyEntries it would give one empty
        // name, on which Enum.Parse throws.
        foreach (var key in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            host.KeyDown(Enum.Parse<Key>(key));
        }

        var point = new Vector2(50, 50);
        if (withClick is { } modifiers)
        {
            // Modifiers queued with a click replace those of the held keys and are not added to
            // them: Shift held with Control queued gives Control alone.
            scene.Input.QueuePointer(point, true, modifiers);
            scene.Input.QueuePointer(point, false, modifiers);
            host.Frame();
        }
        else
        {
            host.Tap(point);
        }

        Assert.Equal([expected], seen);
    }

    private static (HeadlessHost Host, List<(string Keys, string Pointer)> Frames) Hosted()
    {
        var scene = new Engine.Scene(540, 960);
        var frames = new List<(string, string)>();
        scene.Root.Behaviours.Add(new InputLog(frames));
        return (new HeadlessHost(scene), frames);
    }

    private sealed class InputLog(List<(string, string)> frames) : Behaviour
    {
        protected internal override void Update(float deltaTime)
        {
            var input = Scene.Input;
            var keys = new List<string>();
            foreach (var key in new[] { Key.Escape, Key.Enter })
            {
                if (input.IsKeyHeld(key))
                {
                    keys.Add($"{key} held");
                }

                if (input.WentDown(key))
                {
                    keys.Add("down");
                }
            }

            var pointer = new List<string>();
            if (input.PointerHeld)
            {
                pointer.Add("held");
            }

            if (input.PointerWentDown)
            {
                pointer.Add("down");
            }

            if (input.PointerWentUp)
            {
                pointer.Add("up");
            }

            // The count is added in every frame, so the pointer text is never empty, while the key
            // text is "" when there is nothing to tell.
            pointer.Add($"{input.PointerChanges.Count} changes");
            frames.Add((string.Join(", ", keys), string.Join(", ", pointer)));
        }
    }
}

/*
 * Checks the scene as a whole: visibility, copying, pointer input, button operations, routines,
 * resizing and lookup. Most input and timing tests build a scene, set Operations, wrap it in a
 * HeadlessHost and let the host run frames, while Press tries a button without a pointer event.
 * Operations are looked up by name when the dictionary is set, and again when a button joins
 * later, so a missing one fails at that moment and not at the click. Counters and lists captured
 * by the operations record what fired.
 */
using System.Collections;
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class SceneTests
{
    /// <summary>
    /// Hiding the parent leaves the child's own flag alone, so showing the parent again needs no
    /// memory of what each child was. Hidden nodes can still be found by name.
    /// </summary>
    [Fact]
    public void Shown_flags_are_own_and_visibility_needs_every_parent()
    {
        var scene = new Engine.Scene(540, 960);
        var parent = new Node("Parent");
        var child = new Node("Child");
        parent.Children.Add(child);
        scene.Root.Children.Add(parent);

        parent.Hide();

        Assert.True(child.IsShown);
        Assert.False(child.IsVisible);
        Assert.Same(child, scene.Find("Child"));
    }

    /// <summary>
    /// The copy has to carry its own behaviour, and that behaviour has to join the scene's updates,
    /// which three frames show as a count of 3. The template sits in the same scene, so the last
    /// check rules out one counter shared by both.
    /// </summary>
    [Fact]
    public void Instantiate_copies_the_template_with_behaviours_as_a_child()
    {
        var scene = new Engine.Scene(540, 960);
        var templates = new Node("Templates");
        var template = new Label("Text") { Behaviours = { new Counter() } };
        templates.Children.Add(template);
        scene.Root.Children.Add(templates);
        var parent = new Node("Parent");
        scene.Root.Children.Add(parent);

        var copy = scene.Instantiate(template, parent);
        var host = new HeadlessHost(scene);
        host.Frames(3);

        Assert.NotSame(template, copy);
        Assert.Same(parent, copy.Parent);
        Assert.Equal(3, copy.GetBehaviour<Counter>()!.Updates);
        Assert.NotSame(template.GetBehaviour<Counter>(), copy.GetBehaviour<Counter>());
    }

    /// <summary>
    /// Button A covers x from 0 to 100 and B from 200 to 300, so '-' at 150 clicks the gap between
    /// them. The clicks must be queued and replayed one by one: keeping only the latest pointer
    /// state would turn "AAA" into one click. The frame count proves that no extra frames were
    /// used.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("AAA", "AAA")]
    [InlineData("ABAB", "ABAB")]
    [InlineData("A-B", "AB")]
    [InlineData("-", "")]
    public void Every_click_within_one_frame_fires_in_order(string clicks, string fired)
    {
        var scene = new Engine.Scene(540, 960);
        var order = new List<char>();
        scene.Root.Children.Add(new Button("A", "A") { Position = new Vector2(0, 0), Size = new Vector2(100, 100) });
        scene.Root.Children.Add(new Button("B", "B") { Position = new Vector2(200, 0), Size = new Vector2(100, 100) });
        scene.Operations = new Dictionary<string, Action> { ["A"] = () => order.Add('A'), ["B"] = () => order.Add('B') };
        var host = new HeadlessHost(scene);
        var points = new Dictionary<char, Vector2> { ['A'] = new(50, 50), ['B'] = new(250, 50), ['-'] = new(150, 50) };

        host.QuickClicks([.. clicks.Select(c => points[c])]);

        Assert.Equal(fired, new string([.. order]));
        Assert.Equal(1, host.FrameCount);
    }

    /// <summary>
    /// Both events are queued before the one frame runs, so press and release are handled together.
    /// The buttons share one operation, so a click wrongly given to either would show in the count.
    /// </summary>
    [Fact]
    public void A_press_and_release_in_one_frame_on_different_buttons_fires_neither()
    {
        var scene = new Engine.Scene(540, 960);
        var count = 0;
        scene.Root.Children.Add(new Button("A", "Count") { Size = new Vector2(100, 100) });
        scene.Root.Children.Add(new Button("B", "Count") { Position = new Vector2(200, 0), Size = new Vector2(100, 100) });
        scene.Operations = new Dictionary<string, Action> { ["Count"] = () => count++ };
        var host = new HeadlessHost(scene);

        scene.Input.QueuePointer(new Vector2(50, 50), true);
        scene.Input.QueuePointer(new Vector2(250, 50), false);
        host.Frame();

        Assert.Equal(0, count);
    }

    /// <summary>
    /// The tap accounts for the count of 1. The second press starts on the button but ends at (10,
    /// 10), outside it, and must add nothing.
    /// </summary>
    [Fact]
    public void Button_fires_its_operation_on_release_over_it_only()
    {
        var scene = new Engine.Scene(540, 960);
        var button = new Button("Tap", "Count") { Position = new Vector2(100, 100), Size = new Vector2(100, 50) };
        scene.Root.Children.Add(button);
        var count = 0;
        scene.Operations = new Dictionary<string, Action> { ["Count"] = () => count++ };
        var host = new HeadlessHost(scene);

        host.Tap(new Vector2(150, 125));
        host.PointerDown(new Vector2(150, 125));
        host.PointerUp(new Vector2(10, 10));

        Assert.Equal(1, count);
    }

    [Fact]
    public void Binding_an_unknown_operation_fails_with_its_name()
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Button("Tap", "NoSuchThing"));

        var error = Assert.Throws<InvalidOperationException>(() => scene.Operations = new Dictionary<string, Action>());

        Assert.Contains("NoSuchThing", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Ten seconds give ten ticks. The five paused seconds must add none, and the last half second
    /// is too short for an eleventh.
    /// </summary>
    [Fact]
    public void Routines_resume_on_game_time_and_not_while_paused()
    {
        var scene = new Engine.Scene(540, 960);
        var host = new HeadlessHost(scene);
        var ticks = 0;
        scene.Routines.Start(EverySecond(() => ticks++));

        host.Run(10);
        host.Pause();
        host.Run(5);
        host.Resume();
        host.Run(0.5);

        Assert.Equal(10, ticks);
    }

    /// <summary>
    /// The wait comes before the tick, so the first tick falls after one second and not at the
    /// start. The endless loop does not hang, because the iterator hands control back at each
    /// yield.
    /// </summary>
    private static IEnumerator EverySecond(Action tick)
    {
        while (true)
        {
            yield return Wait.For(1);
            tick();
        }
    }

    /// <summary>
    /// Counts the updates its node receives, so a test can tell whether a copied behaviour is run
    /// and whether it has state of its own.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Updates { get; private set; }

        protected internal override void Update(float deltaTime) => Updates++;
    }

    /// <summary>
    /// The event is raised only when the size differs, and half a unit is enough, so sizes are not
    /// rounded before they are compared. The root must follow the canvas, since it is the box its
    /// children are laid out in.
    /// </summary>
    [Theory]
    [InlineData(960, 540, true)]
    [InlineData(540, 960, false)] // the same size: nothing to lay out again
    [InlineData(540.5f, 960, true)]
    public void A_resize_gives_the_root_the_new_canvas_and_says_so_once(float width, float height, bool raised)
    {
        var scene = new Engine.Scene(540, 960);
        var heard = new List<Vector2>();
        scene.Resized += heard.Add;

        scene.Resize(new Vector2(width, height));

        Assert.Equal(new Vector2(width, height), scene.Size);
        Assert.Equal(scene.Size, scene.Root.Size);
        Assert.Equal(raised ? [scene.Size] : [], heard);
    }

    /// <summary>
    /// NaN needs a check of its own, as it compares false with zero and would slip past a plain
    /// "not above zero" test. The old size must survive a refusal, so the check has to come before
    /// any assignment.
    /// </summary>
    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, -1)]
    [InlineData(float.NaN, 960)]
    [InlineData(float.PositiveInfinity, 960)]
    public void A_canvas_without_a_finite_size_above_zero_is_refused(float width, float height)
    {
        var scene = new Engine.Scene(540, 960);

        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Resize(new Vector2(width, height)));
        Assert.Equal(new Vector2(540, 960), scene.Size);
    }

    /// <summary>
    /// The modal is added last and blocks the pointer over y 200 to 300, exactly where "Covered"
    /// lies. "Hidden" sits in a hidden panel, and "Elsewhere" has a free spot but belongs to
    /// another scene. The four share one operation, so a count of 1 shows that only "Open" ran it.
    /// Buttons still lists the covered and hidden ones, in tree order.
    /// </summary>
    [Fact]
    public void A_button_is_pressed_only_when_the_player_could_reach_it()
    {
        var scene = new Engine.Scene(540, 960);
        var count = 0;
        var (open, covered, hidden) = (Buy("Open", 0), Buy("Covered", 200), Buy("Hidden", 400));
        var panel = new Node("Panel") { Children = { hidden } };
        scene.Root.Children.Add(open);
        scene.Root.Children.Add(covered);
        scene.Root.Children.Add(panel);
        scene.Root.Children.Add(new Node("Modal") { Position = new Vector2(0, 200), Size = new Vector2(540, 100), BlocksPointer = true });
        panel.Hide();
        scene.Operations = new Dictionary<string, Action> { ["Buy"] = () => count++ };
        var elsewhere = Buy("Elsewhere", 0);
        new Engine.Scene(540, 960).Root.Children.Add(elsewhere);

        Assert.True(scene.Press(open));
        Assert.False(scene.Press(covered));
        Assert.False(scene.Press(hidden));
        Assert.False(scene.Press(elsewhere));
        Assert.Equal(1, count);
        Assert.Equal(["Open", "Covered", "Hidden"], Engine.Scene.Buttons(scene.Root).Select(button => button.Name));

        static Button Buy(string name, float y) => new(name, "Buy") { Position = new Vector2(0, y), Size = new Vector2(540, 100) };
    }

    /// <summary>
    /// Here the operations come first and the buttons after, so adding a node has to bind it
    /// straight away. The error names both the button and the operation, enough to find the mistake
    /// in a large scene.
    /// </summary>
    [Fact]
    public void A_button_added_later_is_bound_at_once_and_names_a_missing_operation()
    {
        var scene = new Engine.Scene(540, 960);
        var count = 0;
        scene.Operations = new Dictionary<string, Action> { ["Buy"] = () => count++ };

        scene.Root.Children.Add(new Button("Late", "Buy") { Size = new Vector2(100, 100) });
        Assert.True(scene.Press(scene.Find<Button>("Late")));
        Assert.Equal(1, count);

        var error = Assert.Throws<InvalidOperationException>(() => scene.Root.Children.Add(new Button("Odd", "Sell")));
        Assert.Contains("'Odd'", error.Message, StringComparison.Ordinal);
        Assert.Contains("'Sell'", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each mistake has its own exception: an unknown name, a node of another type, and a copy
    /// meant for a parent that is in no scene.
    /// </summary>
    [Fact]
    public void Find_by_kind_names_what_is_missing_or_of_another_kind_and_copies_go_only_into_this_scene()
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Label("Price"));

        Assert.Contains("'Nothing'", Assert.Throws<KeyNotFoundException>(() => scene.Find<Label>("Nothing")).Message, StringComparison.Ordinal);
        Assert.Contains("not a Button", Assert.Throws<InvalidCastException>(() => scene.Find<Button>("Price")).Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => scene.Instantiate(scene.Find("Price")!, new Node("Loose")));
    }
}

using System.Collections;
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class SceneTests
{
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

    private static IEnumerator EverySecond(Action tick)
    {
        while (true)
        {
            yield return Wait.For(1);
            tick();
        }
    }

    private sealed class Counter : Behaviour
    {
        public int Updates { get; private set; }

        protected internal override void Update(float deltaTime) => Updates++;
    }
}

using System.Collections;
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class SceneTests
{
    [Fact]
    public void Shown_flags_are_own_and_visibility_needs_every_parent()
    {
        var scene = new Engine.Scene();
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
        var scene = new Engine.Scene();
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

    [Fact]
    public void Button_fires_its_operation_on_release_over_it_only()
    {
        var scene = new Engine.Scene();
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
        var scene = new Engine.Scene();
        scene.Root.Children.Add(new Button("Tap", "NoSuchThing"));

        var error = Assert.Throws<InvalidOperationException>(() => scene.Operations = new Dictionary<string, Action>());

        Assert.Contains("NoSuchThing", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Routines_resume_on_game_time_and_not_while_paused()
    {
        var scene = new Engine.Scene();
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

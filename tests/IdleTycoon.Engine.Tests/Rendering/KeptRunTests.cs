/*
 * Builds small scenes, lets SceneRenderer.Draw record them into a DrawList and checks which runs
 * of base commands end up in Kept. Record starts a new list for a scene, while the hiding test
 * draws again into the list it got back, calling Begin itself between the frames.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Rendering;

/// <summary>A subtree that keeps its image is recorded as one run of commands, which the window may draw from an image of its last look.</summary>
public sealed class KeptRunTests
{
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    [Fact]
    public void A_kept_subtree_is_one_run_of_its_own_commands_with_inner_kept_nodes_inside_it()
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(Square("ground", 0));
        scene.Root.Children.Add(new Node("art")
        {
            KeepsImage = true,
            Children =
            {
                Square("first", 10),
                new Node("inner") { KeepsImage = true, Children = { Square("second", 20), Square("third", 30) } },
                Hidden(Square("hidden", 40)),
            },
        });
        scene.Root.Children.Add(Square("over", 50));

        var list = Record(scene);

        // The commands are ground 0, first 1, second 2, third 3 and over 4; the hidden square
        // records none. The run is (1, 4) because its end is exclusive, and the inner node gets no
        // run of its own.
        Assert.Equal(5, list.Base.Count);
        Assert.Equal([(1, 4)], list.Base.Kept);
    }

    [Fact]
    public void A_hidden_or_empty_kept_subtree_records_no_run_and_a_new_frame_forgets_the_last()
    {
        var scene = new Engine.Scene(540, 960);
        var art = new Node("art") { KeepsImage = true, Children = { Square("first", 10) } };
        scene.Root.Children.Add(art);
        scene.Root.Children.Add(new Node("empty") { KeepsImage = true });
        var list = Record(scene);
        // The one run belongs to "art"; the empty node has no commands to make a run of.
        Assert.Single(list.Base.Kept);

        art.Hide();
        list.Begin();
        SceneRenderer.Draw(scene, list);

        Assert.Empty(list.Base.Kept);
    }

    [Fact]
    public void A_fading_layer_inside_a_kept_subtree_leaves_it_unkept()
    {
        // The run would leave out what the layer draws between its commands.
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Node("art")
        {
            KeepsImage = true,
            Children =
            {
                Square("under", 10),
                new Node("fading") { IsLayer = true, Alpha = 0.5f, Children = { Square("faded", 20) } },
                Square("over", 30),
            },
        });

        var list = Record(scene);

        // Shows that the faded square really went to the layer, leaving only "under" and "over" on
        // the base.
        Assert.True(list.HasLayer);
        Assert.Empty(list.Base.Kept);
    }

    private static DrawList Record(Engine.Scene scene)
    {
        var list = new DrawList(Measure);
        list.Begin();
        SceneRenderer.Draw(scene, list);
        return list;
    }

    /// <summary>
    /// Hides the panel and hands it back, so that it can be written inside a Children initializer.
    /// </summary>
    private static Panel Hidden(Panel panel)
    {
        panel.Hide();
        return panel;
    }

    private static Panel Square(string name, float x) => new(name) { Color = Rgba.Black, Position = new Vector2(x, x), Size = new Vector2(8, 8) };
}

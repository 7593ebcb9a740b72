/*
 * Checks how nodes are placed, nested, searched, removed and copied, and which points a box holds.
 * Placement tests send corner points through LocalMatrix or WorldMatrix and compare them by
 * AssertNear, while ToLocal and ContainsScreenPoint go the other way, from the screen into the
 * node. The tree tests rely on a node having one parent at a time and on a removed branch losing
 * its link to the scene.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class NodeTests
{
    /// <summary>
    /// Scale and rotation keep the centre still, here (60, 45) for the unpivoted box. Doubling
    /// takes the half size from (50, 25) to (100, 50), so the corners land at (-40, -5) and (160,
    /// 95). A turn of 90 takes the top-left corner's offset from the centre, (-50, -25), to (25,
    /// -50), which gives (85, -5). A pivot of one half shifts the box back by half its size.
    /// </summary>
    [Theory]
    // position, pivot, offset, scale, rotation, where the box's top-left and bottom-right corners land
    [InlineData(10, 20, 0, 0, 0, 1, 0, 10, 20, 110, 70)]
    [InlineData(10, 20, 0.5f, 0.5f, 0, 1, 0, -40, -5, 60, 45)] // pivot at its centre
    [InlineData(10, 20, 0, 0, 5, 1, 0, 15, 20, 115, 70)] // offset, as a shake or a lift adds
    [InlineData(10, 20, 0, 0, 0, 2, 0, -40, -5, 160, 95)] // scaled about its centre
    [InlineData(10, 20, 0, 0, 0, 1, 90, 85, -5, 35, 95)] // turned about its centre
    public void A_box_is_moved_pivoted_scaled_and_turned_about_its_centre(
        float x, float y, float pivot, float pivotY, float offset, float scale, float rotation, float topX, float topY, float bottomX, float bottomY)
    {
        var node = new Node("Box")
        {
            Position = new Vector2(x, y),
            Size = new Vector2(100, 50),
            Pivot = new Vector2(pivot, pivotY),
            Offset = new Vector2(offset, 0),
            Scale = new Vector2(scale),
            Rotation = rotation,
        };

        AssertNear(new Vector2(topX, topY), Vector2.Transform(Vector2.Zero, node.LocalMatrix));
        AssertNear(new Vector2(bottomX, bottomY), Vector2.Transform(new Vector2(100, 50), node.LocalMatrix));
    }

    [Fact]
    public void A_child_is_placed_in_its_parent_and_a_screen_point_maps_back_into_it()
    {
        var parent = new Node("Parent") { Position = new Vector2(100, 100), Size = new Vector2(200, 200), Scale = new Vector2(2) };
        var child = new Node("Child") { Position = new Vector2(10, 10), Size = new Vector2(20, 20) };
        parent.Children.Add(child);

        // The parent doubles about its centre (200, 200): its (10, 10) lands at (20, 20) on screen.
        AssertNear(new Vector2(20, 20), Vector2.Transform(Vector2.Zero, child.WorldMatrix));
        // The way back undoes the parent's doubling: (30 - 20) / 2 = 5. On screen the child covers
        // 20 to 60 on both axes, which is why 59 is inside and 61 is not.
        AssertNear(new Vector2(5, 5), child.ToLocal(new Vector2(30, 30)));
        Assert.True(child.ContainsScreenPoint(new Vector2(59, 59)));
        Assert.False(child.ContainsScreenPoint(new Vector2(61, 30)));

        // A zero scale flattens the box, so no inverse exists. ToLocal answers NaN instead of
        // throwing, and the hit test must then come out false.
        var flat = new Node("Flat") { Size = new Vector2(10, 10), Scale = Vector2.Zero };
        Assert.True(float.IsNaN(flat.ToLocal(Vector2.Zero).X));
        Assert.False(flat.ContainsScreenPoint(Vector2.Zero));
    }

    /// <summary>
    /// After a turn of 90 the box's own x axis points along the parent's y axis, so a move of (10,
    /// 0) ends up as (0, 10) in Position.
    /// </summary>
    [Fact]
    public void Translate_moves_along_the_boxs_own_turned_axes()
    {
        var node = new Node("Box") { Rotation = 90 };

        node.Translate(new Vector2(10, 0));

        AssertNear(new Vector2(0, 10), node.Position);
    }

    /// <summary>
    /// The "Price" inside "Inner" is deeper than its namesake but comes first, because a child's
    /// whole branch is searched before its next sibling. A node that already has a parent is
    /// refused by a second one, and the error names the present parent. Removing a branch also
    /// takes its descendants out of the scene's lookup, and removing it twice returns false.
    /// </summary>
    [Fact]
    public void Nodes_are_found_by_name_depth_first_and_leave_the_scene_with_their_children()
    {
        var scene = new Engine.Scene(540, 960);
        var panel = new Node("Panel") { Children = { new Node("Inner") { Children = { new Node("Price") } }, new Node("Price") } };
        scene.Root.Children.Add(panel);

        Assert.Same(panel.Children[0].Children[0], panel.FindDescendant("Price"));
        Assert.Null(panel.FindDescendant("Nothing"));
        Assert.Same(panel.Children[0].Children[0], scene.Find("Price"));

        var error = Assert.Throws<InvalidOperationException>(() => new Node("Other").Children.Add(panel.Children[0]));
        Assert.Contains("'Panel'", error.Message, StringComparison.Ordinal);

        Assert.True(scene.Root.Children.Remove(panel));
        Assert.False(scene.Root.Children.Remove(panel));
        Assert.Null(scene.Find("Panel"));
        Assert.Null(scene.Find("Inner"));
        Assert.Null(panel.Scene);
        Assert.Null(panel.Parent);
    }

    /// <summary>
    /// A clone needs its own Content and rows. If it shared them with the template, scrolling one
    /// list would move the other. The clone starts without a parent, so the caller has to add it
    /// somewhere.
    /// </summary>
    [Fact]
    public void A_copied_list_scrolls_its_own_rows()
    {
        var template = new ScrollView("List") { Size = new Vector2(100, 100), ContentHeight = 500 };
        template.Content.Children.Add(new Node("Row"));

        var copy = (ScrollView)template.Clone();
        copy.ScrollTo(50);

        Assert.Equal(50, copy.ScrollY);
        Assert.Equal(0, template.ScrollY);
        Assert.NotSame(template.Content.Children[0], copy.Content.Children[0]);
        Assert.Null(copy.Parent);
    }

    /// <summary>
    /// The four outside points each pass one edge by 0.1 while the other coordinate stays on an
    /// edge, so a mistake at a single side shows up.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)] // a corner belongs to the box
    [InlineData(110, 70, true)] // so does the far one
    [InlineData(9.9f, 20, false)]
    [InlineData(110.1f, 20, false)]
    [InlineData(10, 19.9f, false)]
    [InlineData(10, 70.1f, false)]
    public void A_box_holds_the_points_on_its_edges_and_none_past_them(float x, float y, bool inside)
    {
        var box = new RectF(10, 20, 100, 50);

        Assert.Equal(inside, box.Contains(new Vector2(x, y)));
        Assert.Equal(new Vector2(60, 45), box.Center);
    }

    /// <summary>
    /// Turning by sines and cosines leaves small rounding errors, so points are compared by
    /// distance and not for equality. A NaN distance fails too, since NaN is not less than the
    /// limit.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}

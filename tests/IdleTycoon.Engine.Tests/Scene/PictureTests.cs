/*
 * Checks the commands that panels and pictures record, and the colour arithmetic they rest on.
 * Drawn adds the node to a fresh scene, renders it into a DrawList and returns the commands, which
 * the tests compare by index, so drawing order is part of what is checked. Alpha is expected to be
 * multiplied down from the parent, and a picture's shapes to be stretched from fractions to units
 * of its box.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

/// <summary>What panels and pictures record, drawn through the scene as the window draws them.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// The parent's alpha of 0.5 has to reach the three commands, so the shadow's 0.06 is 0.12
    /// before fading. For the border, Size holds the corner radius and Thickness the line width.
    /// </summary>
    [Fact]
    public void A_panel_draws_its_shadow_fill_and_border_in_that_order_fading_with_its_parent()
    {
        var panel = new Panel("Card") { Size = new Vector2(200, 100), Color = Rgba.White, BorderColor = Rgba.Black, BorderThickness = 2, Shadow = 4, CornerRadius = 8 };
        var parent = new Node("Fading") { Alpha = 0.5f, Children = { panel } };

        var drawn = Drawn(parent);

        Assert.Equal([DrawKind.FillRect, DrawKind.FillRect, DrawKind.StrokeRect], drawn.Select(command => command.Kind));
        Assert.Equal(new Vector4(0, 4, 200, 100), drawn[0].Geometry); // the shadow, moved down
        Assert.Equal(0.06f, drawn[0].Color.A, 4);
        Assert.Equal(Rgba.White.WithAlpha(0.5f), drawn[1].Color);
        Assert.Equal(Rgba.Black.WithAlpha(0.5f), drawn[2].Color);
        Assert.Equal((8f, 2f), (drawn[2].Size, drawn[2].Thickness));
    }

    /// <summary>
    /// The border thickness is set on purpose: without a border colour it must not yield a stroke.
    /// </summary>
    [Fact]
    public void A_panel_without_colour_border_or_shadow_draws_nothing()
    {
        var panel = new Panel("Spacer") { Size = new Vector2(200, 100), Color = Rgba.Transparent, BorderThickness = 2 };

        Assert.Empty(Drawn(panel));
    }

    /// <summary>
    /// Positions are fractions of the box, x of 200 and y of 100. Lengths without a direction scale
    /// by 200 here, not by 100: the corner radius 0.1 becomes 20, the circle's radius 0.25 becomes
    /// 50 and the line's thickness 0.05 becomes 10. A triangle puts its first two points in
    /// Geometry and the third in Corner. The tint multiplies each channel, alpha included.
    /// </summary>
    [Fact]
    public void A_picture_scales_its_shapes_to_its_box_and_tints_them()
    {
        var picture = new Picture("Coin", [
            new RectShape(0.25f, 0.5f, 0.5f, 0.25f, Rgba.White, 0.1f),
            new CircleShape(0.5f, 0.5f, 0.25f, Rgba.Hex(0xFF8000)),
            new TriangleShape(new(0, 0), new(1, 0), new(0, 1), Rgba.White),
            new LineShape(new(0, 1), new(1, 0), 0.05f, Rgba.White),
        ])
        { Size = new Vector2(200, 100), Color = new Rgba(1, 0.5f, 0.5f, 0.5f) };

        var drawn = Drawn(picture);

        Assert.Equal(new Vector4(50, 50, 100, 25), drawn[0].Geometry);
        Assert.Equal(20, drawn[0].Size, 3);
        Assert.Equal(new Vector4(100, 50, 50, 0), drawn[1].Geometry);
        Assert.Equal(new Rgba(1, 0.5f * 128 / 255, 0, 0.5f), drawn[1].Color);
        Assert.Equal(new Vector4(0, 0, 200, 0), drawn[2].Geometry);
        Assert.Equal(new Vector2(0, 100), drawn[2].Corner);
        Assert.Equal(new Vector4(0, 100, 200, 0), drawn[3].Geometry);
        Assert.Equal(10, drawn[3].Size, 3);
    }

    [Theory]
    [InlineData(1)] // shown as it is
    [InlineData(0.5f)] // washed out halfway, as a purchase the player cannot afford yet
    [InlineData(0)]
    public void A_washed_out_picture_pales_toward_white_and_stays_opaque(float tint)
    {
        // Black is included because multiplying by a tint would leave it black, so only a real
        // move toward white passes. The blue has channels 0.63 apart, more than the 0.5 allowed
        // once it is washed out.
        var shapes = new Shape[] { new RectShape(0, 0, 1, 1, Rgba.Hex(0x2060C0)), new RectShape(0, 0, 1, 1, Rgba.Black) };
        var picture = new Picture("Icon", shapes) { Size = new Vector2(10, 10), WashesOut = true, Color = new Rgba(tint, tint, tint) };

        var drawn = Drawn(picture);

        for (var i = 0; i < shapes.Length; i++)
        {
            // Pairing by index works because each rectangle records one command, in the order of
            // the shapes.
            var (was, now) = (shapes[i].Color, drawn[i].Color);
            Assert.Equal(1, now.A);
            if (tint == 1)
            {
                Assert.Equal(was, now);
            }
            else
            {
                Assert.True(now.R + now.G + now.B > was.R + was.G + was.B + 0.5f, $"tint {tint}: {was} only became {now}");
                Assert.True(MathF.Max(now.R, MathF.Max(now.G, now.B)) - MathF.Min(now.R, MathF.Min(now.G, now.B)) < 0.5f, $"tint {tint}: {now} keeps its colour");
            }
        }
    }

    /// <summary>
    /// The last case mixes toward channels above 1 to show that they are not clamped first: a
    /// quarter of the way from 0 to 3 is 0.75, where a clamped 3 would give 0.25.
    /// </summary>
    [Fact]
    public void Colours_mix_and_blend_channel_by_channel()
    {
        Assert.Equal(new Rgba(1, 128 / 255f, 0), Rgba.Hex(0xFF8000));
        Assert.Equal(new Rgba(0.25f, 0.5f, 0, 0.5f), new Rgba(0.5f, 1, 0.5f, 1).Multiply(new Rgba(0.5f, 0.5f, 0, 0.5f)));
        Assert.Equal(new Rgba(0.25f, 0.75f, 0.5f, 0.5f), Rgba.Black.WithAlpha(0).Lerp(new Rgba(1, 3, 2, 2), 0.25f));
    }

    private static List<DrawCommand> Drawn(Node node)
    {
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(node);
        var list = new DrawList((text, size, _) => new Vector2(text.Length * size, size));
        list.Begin();
        SceneRenderer.Draw(scene, list);
        return [.. list.Base.Commands];
    }
}

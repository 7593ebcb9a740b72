/*
 * Walks the scene depth first from the root: a node draws itself, then its children over it. World
 * matrix and opacity pass down as arguments, so siblings cannot affect each other's. Layer,
 * kept-image and clip brackets opened around a node close in reverse order after its subtree.
 */
using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>Walks the visible tree in drawing order and lets every node draw itself.</summary>
public static class SceneRenderer
{
    public static void Draw(Scene scene, IRenderer renderer) =>
        DrawNode(scene.Root, renderer, Matrix3x2.Identity, 1f);

    private static void DrawNode(Node node, IRenderer renderer, Matrix3x2 parentWorld, float parentAlpha)
    {
        if (!node.IsShown)
        {
            return;
        }

        // Opacities multiply: 0.02 under 0.04 gives 0.0008, so the node and its whole subtree are
        // skipped.
        var alpha = parentAlpha * node.Alpha;
        if (alpha <= 0.001f)
        {
            return;
        }

        // A fading layer is drawn as if opaque; the renderer shows it at its opacity.
        var layered = node.IsLayer && alpha < 1 && renderer is ILayeredRenderer { LayersEnabled: true };
        if (layered)
        {
            ((ILayeredRenderer)renderer).BeginLayer(node.Alpha);
            // The layer applies the node's own alpha, so drawing with it too would fade twice: 0.5
            // would show as 0.25.
            alpha = parentAlpha;
        }

        if (node.MovesOften && renderer is ILayeredRenderer busy)
        {
            busy.BeginBusy();
        }

        var kept = node.KeepsImage && renderer is ILayeredRenderer;
        if (kept)
        {
            ((ILayeredRenderer)renderer).BeginKept();
        }

        // Row-vector order: local placement applies first, then the parent's.
        var world = node.LocalMatrix * parentWorld;
        renderer.SetTransform(world);
        node.Draw(renderer, new DrawContext(world, alpha));

        var clips = node.ClipsContent;
        if (clips)
        {
            // Pushed after the node's own drawing, so only its children are clipped.
            renderer.PushClip(ScreenBounds(node, world));
        }

        foreach (var child in node.Children)
        {
            DrawNode(child, renderer, world, alpha);
        }

        if (clips)
        {
            renderer.PopClip();
        }

        if (kept)
        {
            ((ILayeredRenderer)renderer).EndKept();
        }

        if (layered)
        {
            ((ILayeredRenderer)renderer).EndLayer();
        }
    }

    internal static RectF ScreenBounds(Node node, in Matrix3x2 world)
    {
        // Min and Abs handle corners swapped by negative scale: x 50 and 10 give left 10, width
        // 40.
        var a = Vector2.Transform(Vector2.Zero, world);
        var b = Vector2.Transform(node.Size, world);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}

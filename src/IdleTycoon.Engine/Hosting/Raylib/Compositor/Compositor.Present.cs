using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class Compositor
{
    private RenderTexture2D _scratch;

    private readonly bool _subBuffer;
    private bool _mirrorStale = true;
    private (int Width, int Height) _swappedSize;
    private bool _showAgain;

    /// <summary>
    /// Puts the kept image, and the fading layer over it, on the window: only the changed rectangles
    /// where the platform can show part of a window, else the whole image. The image goes on as a
    /// textured quad drawn with the state the scene's own drawing uses, so a software renderer
    /// compiles nothing new for it. <paramref name="repairOnly"/>: the whole window is shown only
    /// to repair what may have been uncovered, not because the image changed beyond the rectangles.
    /// </summary>
    private void Present(Letterbox letterbox, DrawList list, List<RectF> changed, bool whole, bool repairOnly)
    {
        Raylib.BeginDrawing();
        var box = letterbox.Target;
        var (windowWidth, windowHeight) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // The back buffer takes a new window size only at a swap, so a part is shown only at the size of the last one.
        var parts = _subBuffer && !list.HasLayer && _swappedSize == (windowWidth, windowHeight);

        // A back buffer that mirrors the image (and the bars beside it) already holds all of it: a
        // repair copies it whole to the window and draws nothing, where a swap would draw the image
        // twice, once to show it and once to mirror it again after the swap.
        if (parts && whole && repairOnly && !_mirrorStale)
        {
            foreach (var rect in changed)
            {
                var onWindow = OnWindow(rect, letterbox).Intersect(new PixelRect(0, 0, windowWidth, windowHeight));
                if (!onWindow.IsEmpty)
                {
                    DrawImagePart(onWindow, letterbox);
                }
            }

            Rlgl.DrawRenderBatchActive();
            WindowPlatform.Current.PresentPart(0, 0, windowWidth, windowHeight);
            return;
        }

        if (parts && !whole)
        {
            var window = new PixelRect(0, 0, windowWidth, windowHeight);
            if (_mirrorStale)
            {
                // After a swap the back buffer may hold anything: it gets the whole image again, unshown.
                ClearAndDrawImage(box, windowWidth, windowHeight);
                _mirrorStale = false;
            }

            foreach (var rect in changed)
            {
                var onWindow = OnWindow(rect, letterbox).Intersect(window);
                if (!onWindow.IsEmpty)
                {
                    DrawImagePart(onWindow, letterbox);
                    WindowPlatform.Current.PresentPart(onWindow.X, windowHeight - onWindow.Y - onWindow.Height, onWindow.Width, onWindow.Height);
                }
            }

            return;
        }

        ClearAndDrawImage(box, windowWidth, windowHeight);
        if (list.HasLayer)
        {
            DrawLayerOver(box, list.LayerAlpha);
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        _mirrorStale = true;

        // Mesa's back buffer may still have had the old size for this swap, which places the image
        // wrongly: the whole image is shown once more at the new size.
        _showAgain = _swappedSize != (windowWidth, windowHeight);
        _swappedSize = (windowWidth, windowHeight);
    }

    private void ClearAndDrawImage(RectF box, int windowWidth, int windowHeight)
    {
        if (windowWidth > box.Width || windowHeight > box.Height)
        {
            Raylib.ClearBackground(Color.Black);
        }

        Raylib.SetTextureFilter(_target.Texture, OnWindowFilter(box));
        DrawImage(_target.Texture, box, Color.White);
    }

    /// <summary>
    /// How the off-screen images are sampled onto the window: where they land pixel for pixel, nearest,
    /// which gives each pixel its own texel as bilinear sampling would there, for a fraction of a
    /// software renderer's work; scaled, bilinearly. A framebuffer copy would be cheaper still a
    /// frame, but a software renderer compiles shaders of its own for a copy to the window: 45 ms
    /// more to the first frame and 4 MB more held.
    /// </summary>
    private TextureFilter OnWindowFilter(RectF box) =>
        box.X == MathF.Floor(box.X) && box.Y == MathF.Floor(box.Y) && box.Width == _target.Texture.Width && box.Height == _target.Texture.Height
            ? TextureFilter.Point
            : TextureFilter.Bilinear;

    /// <summary>The window pixels that show a logical rectangle, rounded outwards.</summary>
    private static PixelRect OnWindow(RectF rect, Letterbox letterbox)
    {
        var box = letterbox.Target;
        var x = (int)MathF.Floor(box.X + (rect.X * letterbox.Scale));
        var y = (int)MathF.Floor(box.Y + (rect.Y * letterbox.Scale));
        var right = (int)MathF.Ceiling(box.X + (rect.Right * letterbox.Scale));
        var bottom = (int)MathF.Ceiling(box.Y + (rect.Bottom * letterbox.Scale));
        return new PixelRect(x, y, right - x, bottom - y);
    }

    /// <summary>Draws the part of the image that lands on the window pixels, mapped exactly as the whole image is.</summary>
    private void DrawImagePart(PixelRect onWindow, Letterbox letterbox)
    {
        var box = letterbox.Target;
        Raylib.SetTextureFilter(_target.Texture, OnWindowFilter(box));
        var texture = _target.Texture;
        var perPixel = texture.Width / box.Width;
        var x = (onWindow.X - box.X) * perPixel;
        var y = (onWindow.Y - box.Y) * perPixel;
        var (width, height) = (onWindow.Width * perPixel, onWindow.Height * perPixel);

        // Render textures are stored bottom-up: a part y from the top starts that far from the texture's top.
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(x, texture.Height - y - height, width, -height),
            new Rectangle(onWindow.X, onWindow.Y, onWindow.Width, onWindow.Height),
            Vector2.Zero,
            0,
            Color.White);
        Rlgl.DrawRenderBatchActive();
    }

    // The layer holds premultiplied colour (drawn onto transparent black), so it is blended as such.
    private void DrawLayerOver(RectF box, float alpha)
    {
        var a = (byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255);
        Raylib.SetTextureFilter(_layerTarget.Texture, OnWindowFilter(box));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawImage(_layerTarget.Texture, box, new Color(a, a, a, a));
        Raylib.EndBlendMode();
    }

    // Render textures are stored bottom-up, hence the negative source height.
    private static void DrawImage(Texture2D texture, RectF box, Color tint) =>
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height),
            Vector2.Zero,
            0,
            tint);

    /// <summary>The frame as shown, in one image: the kept image, or a copy with the layer blended over it.</summary>
    private RenderTexture2D Composed(DrawList list)
    {
        if (!list.HasLayer)
        {
            return _target;
        }

        var scratch = Scratch();
        var box = new RectF(0, 0, scratch.Texture.Width, scratch.Texture.Height);
        Raylib.BeginTextureMode(scratch);
        Raylib.ClearBackground(Color.Black);
        DrawImage(_target.Texture, box, Color.White);
        DrawLayerOver(box, list.LayerAlpha);
        Raylib.EndTextureMode();
        return scratch;
    }

    /// <summary>Draws the whole frame afresh beside the kept image and counts the pixels where the two differ.</summary>
    private unsafe void Verify(DrawList list, Vector2 logical)
    {
        var scratch = Scratch();
        // Everything, painted over or not: the check covers what a redraw leaves out, too.
        Redraw(scratch, list.Base, (0, list.Base.Count), [new RectF(0, 0, logical.X, logical.Y)], Color.Black, all: true);
        var kept = Raylib.LoadImageFromTexture(_target.Texture);
        var fresh = Raylib.LoadImageFromTexture(scratch.Texture);
        try
        {
            var count = kept.Width * kept.Height;
            var a = new ReadOnlySpan<uint>(kept.Data, count);
            var b = new ReadOnlySpan<uint>(fresh.Data, count);
            var differ = 0;
            for (var i = 0; i < count; i++)
            {
                differ += a[i] != b[i] ? 1 : 0;
            }

            Stats.Verified(differ);
            if (differ > 0 && Stats.Mismatched <= 20)
            {
                _log($"Redraw check: frame {_frame}: {differ} pixels differ from a full redraw.");
            }
        }
        finally
        {
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(fresh);
        }
    }

    private RenderTexture2D Scratch()
    {
        ImageTarget.Fit(ref _scratch, _target.Texture.Width, _target.Texture.Height);
        return _scratch;
    }

    private void UnloadDrawTargets()
    {
        UnloadGround();
        UnloadKept();
        ImageTarget.Unload(ref _layerTarget);
        ImageTarget.Unload(ref _scratch);
    }
}

using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlDrawFramebuffer = 0x8CA9;
    private const int GlFramebuffer = 0x8D40;
    private const int GlColorBufferBit = 0x4000;

    private RenderTexture2D _scratch;
    private bool _scratchLoaded;

    private bool _subBuffer;
    private bool _mirrorStale = true;

    /// <summary>
    /// Puts the kept image, and the fading layer over it, on the window: only the changed rectangles
    /// where the platform can show part of a window, else the whole image.
    /// </summary>
    private void Present(Letterbox letterbox, DrawList list, List<RectF> changed, bool whole)
    {
        Raylib.BeginDrawing();
        var box = letterbox.Target;
        var (width, height) = (_target.Texture.Width, _target.Texture.Height);
        var (windowWidth, windowHeight) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var x = (int)MathF.Round(box.X);
        var y = (int)MathF.Round(box.Y);
        var oneToOne = MathF.Abs(box.Width - width) < 0.5f && MathF.Abs(box.Height - height) < 0.5f;
        Rlgl.DrawRenderBatchActive();
        if (_subBuffer && oneToOne && !whole && !_mirrorStale && !list.HasLayer)
        {
            // The back buffer still holds the last image: mend it where the frame changed, and show just that.
            var image = new PixelRect(0, 0, width, height);
            BindForCopy();
            foreach (var rect in changed)
            {
                var pixels = _renderer!.ToPixels(rect).Intersect(image);
                if (!pixels.IsEmpty)
                {
                    var bottom = height - pixels.Y - pixels.Height;
                    var windowBottom = windowHeight - y - height + bottom;
                    NativeBlit.Blit(pixels.X, bottom, pixels.X + pixels.Width, bottom + pixels.Height, x + pixels.X, windowBottom, x + pixels.X + pixels.Width, windowBottom + pixels.Height, GlColorBufferBit);
                    GlxSubBuffer.Copy(x + pixels.X, windowBottom, pixels.Width, pixels.Height);
                }
            }

            Rlgl.BindFramebuffer(GlFramebuffer, 0);
            return;
        }

        if (windowWidth > box.Width || windowHeight > box.Height)
        {
            Raylib.ClearBackground(Color.Black);
        }

        if (oneToOne)
        {
            // One image pixel to one window pixel: a plain copy, no texturing, no blending.
            BindForCopy();
            var bottom = windowHeight - y - height;
            NativeBlit.Blit(0, 0, width, height, x, bottom, x + width, bottom + height, GlColorBufferBit);
            Rlgl.BindFramebuffer(GlFramebuffer, 0);
        }
        else
        {
            Rlgl.DisableColorBlend();
            DrawImage(_target.Texture, box, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }

        if (list.HasLayer)
        {
            DrawLayerOver(box, list.LayerAlpha);
        }

        Rlgl.DrawRenderBatchActive();
        if (_subBuffer)
        {
            // Never swapped, the back buffer keeps this image; a layer blended over it must go next time.
            GlxSubBuffer.Copy(0, 0, windowWidth, windowHeight);
            _mirrorStale = list.HasLayer;
        }
        else
        {
            Raylib.SwapScreenBuffer();
            _mirrorStale = true;
        }
    }

    private void BindForCopy()
    {
        Rlgl.BindFramebuffer(GlReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
    }

    // The layer holds premultiplied colour (drawn onto transparent black), so it is blended as such.
    private void DrawLayerOver(RectF box, float alpha)
    {
        var a = (byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255);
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
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawImage(_target.Texture, box, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        DrawLayerOver(box, list.LayerAlpha);
        Raylib.EndTextureMode();
        return scratch;
    }

    /// <summary>Draws the whole frame afresh beside the kept image and counts the pixels where the two differ.</summary>
    private unsafe void Verify(DrawList list, Vector2 logical)
    {
        var scratch = Scratch();
        Redraw(scratch, list.Base, [new RectF(0, 0, logical.X, logical.Y)], Color.Black);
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
                _log($"Redraw check: frame {FrameCount}: {differ} pixels differ from a full redraw.");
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
        if (!_scratchLoaded || _scratch.Texture.Width != _target.Texture.Width || _scratch.Texture.Height != _target.Texture.Height)
        {
            if (_scratchLoaded)
            {
                Raylib.UnloadRenderTexture(_scratch);
            }

            _scratch = Raylib.LoadRenderTexture(_target.Texture.Width, _target.Texture.Height);
            _scratchLoaded = true;
        }

        return _scratch;
    }

    private void UnloadDrawTargets()
    {
        if (_layerLoaded)
        {
            Raylib.UnloadRenderTexture(_layerTarget);
            _layerLoaded = false;
        }

        if (_scratchLoaded)
        {
            Raylib.UnloadRenderTexture(_scratch);
            _scratchLoaded = false;
        }
    }
}

using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Draws the scene into the off-screen image through raylib. Every node's transform goes onto
/// rlgl's matrix stack, so scaled and rotated nodes draw right; the image has
/// <see cref="RenderScale"/> pixels per logical unit.
/// </summary>
internal sealed class RaylibRenderer(RaylibText fonts, RaylibText boldFonts) : IRenderer
{
    private readonly Stack<RectF> _clips = new();
    private bool _pushed;
    private float _pixelsPerUnit = 1;
    private Matrix3x2 _world;
    private PixelRect _scissor;

    public int RenderScale { get; set; } = 1;

    /// <summary>The image pixel that lands on the top left of the image drawn into: not zero while a part is drawn on its own.</summary>
    public (int X, int Y) Origin { get; set; }

    /// <summary>Issues a recorded command again, clipped to the given image pixels.</summary>
    public void Replay(in DrawCommand command, PixelRect scissor)
    {
        if (scissor != _scissor)
        {
            _scissor = scissor;
            Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        }

        if (!_pushed || command.Transform != _world)
        {
            SetTransform(command.Transform);
        }

        var g = command.Geometry;
        switch (command.Kind)
        {
            case DrawKind.FillRect:
                FillRect(new RectF(g.X, g.Y, g.Z, g.W), command.Color, command.Size);
                break;
            case DrawKind.StrokeRect:
                StrokeRect(new RectF(g.X, g.Y, g.Z, g.W), command.Color, command.Thickness, command.Size);
                break;
            case DrawKind.FillCircle:
                FillCircle(new Vector2(g.X, g.Y), g.Z, command.Color);
                break;
            case DrawKind.FillTriangle:
                FillTriangle(new Vector2(g.X, g.Y), new Vector2(g.Z, g.W), command.Corner, command.Color);
                break;
            case DrawKind.Line:
                DrawLine(new Vector2(g.X, g.Y), new Vector2(g.Z, g.W), command.Size, command.Color);
                break;
            case DrawKind.Text:
                DrawText(command.Text!, new Vector2(g.X, g.Y), command.Size, command.Color, command.Bold);
                break;
        }
    }

    /// <summary>
    /// Puts a kept part of the image back where it was drawn, inside the scissor: the part holds
    /// premultiplied colour (drawn onto transparent black with the scene's blending), so it goes over
    /// what lies beneath as its commands would have, one quad instead of all of them.
    /// </summary>
    public void DrawKept(Texture2D part, PixelRect at, PixelRect scissor)
    {
        Rlgl.DrawRenderBatchActive();
        if (scissor != _scissor)
        {
            _scissor = scissor;
            Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        }

        // The part is placed in image pixels, with no node's transform.
        if (_pushed)
        {
            Rlgl.PopMatrix();
            _pushed = false;
        }

        SceneBlend.Premultiplied();
        Raylib.DrawTexturePro(
            part,
            new Rectangle(0, 0, at.Width, -at.Height),
            new Rectangle(at.X, at.Y, at.Width, at.Height),
            Vector2.Zero,
            0,
            Color.White);
        Rlgl.DrawRenderBatchActive();
        SceneBlend.Opaque();
    }

    /// <summary>Clears the image pixels of the region to the colour, and leaves the scissor there.</summary>
    public void Clear(PixelRect region, Color color)
    {
        Rlgl.DrawRenderBatchActive();
        _scissor = region;
        Raylib.BeginScissorMode(region.X, region.Y, region.Width, region.Height);
        Raylib.ClearBackground(color);
    }

    /// <summary>
    /// Puts the region back as <paramref name="source"/> holds it, into the image being drawn, and
    /// leaves the scissor off.
    /// </summary>
    public void Restore(PixelRect region, RenderTexture2D source, uint drawn)
    {
        Rlgl.DrawRenderBatchActive();
        if (_scissor != default)
        {
            Raylib.EndScissorMode();
            _scissor = default;
        }

        ImageTarget.Copy(source, drawn, region);
    }

    /// <summary>The image pixels a screen rectangle covers, rounded outwards, as the scissor sees them.</summary>
    public PixelRect ToPixels(RectF clip)
    {
        var s = RenderScale;
        var x = (int)MathF.Floor(clip.X * s);
        var y = (int)MathF.Floor(clip.Y * s);
        var right = (int)MathF.Ceiling(clip.Right * s);
        var bottom = (int)MathF.Ceiling(clip.Bottom * s);
        return new PixelRect(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    public void BeginFrame()
    {
        _scissor = default;
        // Mirrored nodes turn their triangles round; without this they would be culled away.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        SetTransform(Matrix3x2.Identity);
    }

    public void EndFrame()
    {
        if (_pushed)
        {
            Rlgl.PopMatrix();
            _pushed = false;
        }

        while (_clips.Count > 0)
        {
            PopClip();
        }

        if (_scissor != default)
        {
            Raylib.EndScissorMode();
            _scissor = default;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public unsafe void SetTransform(in Matrix3x2 world)
    {
        if (_pushed)
        {
            Rlgl.PopMatrix();
        }

        _world = world;
        var full = world * Matrix3x2.CreateScale(RenderScale) * Matrix3x2.CreateTranslation(-Origin.X, -Origin.Y);
        var matrix = new Matrix4x4(full);
        Rlgl.PushMatrix();

        // System.Numerics keeps row vectors row by row, which is the column-major layout GL reads.
        Rlgl.MultMatrixf(&matrix.M11);
        _pushed = true;
        _pixelsPerUnit = MathF.Sqrt(MathF.Abs(full.GetDeterminant()));
    }

    public void FillRect(RectF rect, Rgba color, float cornerRadius = 0)
    {
        var c = ToColor(color);
        if (cornerRadius <= 0)
        {
            Raylib.DrawRectangleRec(ToRect(rect), c);
            return;
        }

        Raylib.DrawRectangleRounded(ToRect(rect), Roundness(rect, cornerRadius), Segments(cornerRadius), c);
    }

    public void StrokeRect(RectF rect, Rgba color, float thickness, float cornerRadius = 0)
    {
        var c = ToColor(color);
        if (cornerRadius <= 0)
        {
            Raylib.DrawRectangleLinesEx(ToRect(rect), thickness, c);
            return;
        }

        // raylib draws a rounded outline outside its rectangle; keep it inside, as the square one is.
        var inner = new RectF(rect.X + thickness, rect.Y + thickness, rect.Width - (2 * thickness), rect.Height - (2 * thickness));
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            FillRect(rect, color, cornerRadius);
            return;
        }

        var radius = MathF.Max(0, cornerRadius - thickness);
        Raylib.DrawRectangleRoundedLinesEx(ToRect(inner), Roundness(inner, radius), Segments(cornerRadius), thickness, c);
    }

    public void FillCircle(Vector2 centre, float radius, Rgba color) =>
        Raylib.DrawCircleSector(centre, radius, 0, 360, Math.Clamp((int)(radius * _pixelsPerUnit / 2), 16, 96), ToColor(color));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        var (p, q, r) = Winding.CounterClockwise(a, b, c);
        Raylib.DrawTriangle(p, q, r, ToColor(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color) =>
        Raylib.DrawLineEx(from, to, thickness, ToColor(color));

    public void DrawText(string text, Vector2 topLeft, float fontSize, Rgba color, bool bold = false) =>
        (bold ? boldFonts : fonts).Draw(text, topLeft, fontSize, ToColor(color), _pixelsPerUnit);

    public Vector2 MeasureText(string text, float fontSize, bool bold = false) => (bold ? boldFonts : fonts).Measure(text, fontSize);

    public void PushClip(RectF screenRect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(screenRect) : screenRect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0)
        {
            Scissor(_clips.Peek());
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private void Scissor(RectF clip)
    {
        // In texture mode raylib flips y against the texture's height itself.
        var pixels = ToPixels(clip);
        Raylib.BeginScissorMode(pixels.X, pixels.Y, pixels.Width, pixels.Height);
    }

    /// <summary>raylib takes the corner radius as a fraction of half the shorter side.</summary>
    internal static float Roundness(RectF rect, float radius)
    {
        var shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2 * radius / shorter, 0, 1);
    }

    private int Segments(float radius) => Math.Clamp((int)(radius * _pixelsPerUnit / 3), 4, 32);

    private static Rectangle ToRect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    internal static Color ToColor(Rgba c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.R * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.G * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.B * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.A * 255), 0, 255));
}

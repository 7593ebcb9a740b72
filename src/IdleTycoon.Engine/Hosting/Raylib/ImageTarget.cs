using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Off-screen images the host draws into. raylib's own render texture carries a depth buffer that 2D
/// drawing never reads, as large again as the image and cleared with it on every clear: these have a
/// colour image only.
/// </summary>
internal static partial class ImageTarget
{
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlColorBufferBit = 0x4000;

    /// <summary>
    /// Keeps <paramref name="target"/> a colour-only image of the given size in pixels, sampled
    /// bilinearly: one of another size, or none yet, is freed and made anew.
    /// </summary>
    public static void Fit(ref RenderTexture2D target, int width, int height)
    {
        if (!TryFit(ref target, width, height))
        {
            throw new InvalidOperationException($"The GL driver could not make a {width}x{height} off-screen image.");
        }
    }

    /// <summary>As <see cref="Fit"/>; false, with nothing loaded, where the driver cannot make the image.</summary>
    public static bool TryFit(ref RenderTexture2D target, int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return true;
        }

        Unload(ref target);
        return TryLoad(width, height, out target);
    }

    /// <summary>Frees the image, if one is loaded.</summary>
    public static void Unload(ref RenderTexture2D target)
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }

    private static unsafe bool TryLoad(int width, int height, out RenderTexture2D target)
    {
        target = default;
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            return false;
        }

        Rlgl.EnableFramebuffer(framebuffer);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (texture != 0 && complete)
        {
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            return true;
        }

        Raylib.UnloadRenderTexture(target);
        target = default;
        return false;
    }

    /// <summary>
    /// Copies a rectangle of <paramref name="source"/> into the same place of the image being drawn
    /// (between <c>BeginTextureMode</c> and <c>EndTextureMode</c>), pixel for pixel. The scissor must be
    /// off: a software renderer copies memory for an unscissored copy between images of one format.
    /// </summary>
    /// <param name="source">The image copied from, of the same size as the one drawn.</param>
    /// <param name="drawn">The framebuffer of the image being drawn.</param>
    /// <param name="region">The rectangle in image pixels, y from the top.</param>
    public static void Copy(RenderTexture2D source, uint drawn, PixelRect region)
    {
        var height = source.Texture.Height;

        // GL counts rows from the bottom; the images hold the top row last.
        var (bottom, top) = (height - region.Y - region.Height, height - region.Y);
        Rlgl.BindFramebuffer(GlReadFramebuffer, source.Id);
        Blit(region.X, bottom, region.X + region.Width, top, region.X, bottom, region.X + region.Width, top, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlReadFramebuffer, drawn);
    }

    // raylib-cs binds this with no arguments; raylib itself passes its eight corners and the mask on
    // to glBlitFramebuffer, which reads them as two corners each, not as sizes.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}

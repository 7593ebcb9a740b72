using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Glyph atlases of one byte a pixel, the glyphs' coverage, sampled as white with that coverage as
/// alpha. raylib's own atlas stores a constant white beside every alpha, twice the memory, which a
/// software renderer holds in the game's own. GL's texture swizzle turns the one channel into the
/// four; where raylib gives no access to the call that sets it, atlases keep raylib's format.
/// </summary>
internal static unsafe class AtlasFormat
{
    private const int GlTexture2D = 0x0DE1;
    private const int GlTextureSwizzleR = 0x8E42;
    private const int GlTextureSwizzleG = 0x8E43;
    private const int GlTextureSwizzleB = 0x8E44;
    private const int GlTextureSwizzleA = 0x8E45;
    private const int GlOne = 1;
    private const int GlRed = 0x1903;

    // Where raylib's GL loader keeps the address of glTexParameteri, filled in when GL starts.
    private static readonly nint Slot = FindSlot();

    /// <summary>Whether atlases can be held at one byte a pixel; asked on any thread, before GL starts.</summary>
    public static bool OneByte => Slot != 0;

    /// <summary>Turns raylib's grey-and-alpha atlas into its alpha alone, in place, shrinking its memory to it.</summary>
    public static void ToAlpha(ref Image image)
    {
        var pixels = image.Width * image.Height;
        var data = (byte*)image.Data;
        for (var i = 0; i < pixels; i++)
        {
            data[i] = data[(2 * i) + 1];
        }

        image.Data = Raylib.MemRealloc(image.Data, (uint)pixels);
        image.Format = PixelFormat.UncompressedGrayscale;
    }

    /// <summary>Puts an alpha atlas on the GPU, sampled as white with its alpha: on the thread that owns GL.</summary>
    public static Texture2D Upload(Image alpha)
    {
        var texParameteri = (delegate* unmanaged<int, int, int, void>)*(nint*)Slot;
        if (texParameteri is null)
        {
            return UploadAsGreyAndAlpha(alpha);
        }

        // raylib loads a one-channel image as grey: red in colour, opaque.
        var texture = Raylib.LoadTextureFromImage(alpha);
        if (texture.Id != 0)
        {
            Rlgl.EnableTexture(texture.Id);
            texParameteri(GlTexture2D, GlTextureSwizzleR, GlOne);
            texParameteri(GlTexture2D, GlTextureSwizzleG, GlOne);
            texParameteri(GlTexture2D, GlTextureSwizzleB, GlOne);
            texParameteri(GlTexture2D, GlTextureSwizzleA, GlRed);
            Rlgl.DisableTexture();
        }

        return texture;
    }

    // GL started without the call: the atlas goes on as raylib would have made it.
    private static Texture2D UploadAsGreyAndAlpha(Image alpha)
    {
        var pixels = alpha.Width * alpha.Height;
        var both = (byte*)Raylib.MemAlloc((uint)(2 * pixels));
        var data = (byte*)alpha.Data;
        for (var i = 0; i < pixels; i++)
        {
            both[2 * i] = 255;
            both[(2 * i) + 1] = data[i];
        }

        var image = alpha with { Data = both, Format = PixelFormat.UncompressedGrayAlpha };
        try
        {
            return Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            Raylib.MemFree(both);
        }
    }

    private static nint FindSlot() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glad_glTexParameteri", out var slot)
            ? slot
            : 0;
}

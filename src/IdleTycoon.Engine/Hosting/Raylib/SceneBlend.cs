using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>The blending the off-screen images are drawn with.</summary>
internal static class SceneBlend
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    /// <summary>
    /// Colour blended by its alpha; alpha added up as coverage. The kept image stays opaque, or every
    /// soft shadow and glow would darken once it is put on the window; an image begun transparent
    /// ends up holding premultiplied colour.
    /// </summary>
    public static void Opaque() => Set(GlSrcAlpha, GlOneMinusSrcAlpha);

    /// <summary>For an image that holds premultiplied colour, laid over another.</summary>
    public static void Premultiplied() => Set(GlOne, GlOneMinusSrcAlpha);

    private static void Set(int source, int destination)
    {
        Rlgl.SetBlendFactorsSeparate(source, destination, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }
}

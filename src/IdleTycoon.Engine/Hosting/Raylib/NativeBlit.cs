using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>rlgl's framebuffer copy, which the binding declares without its arguments.</summary>
internal static partial class NativeBlit
{
    /// <summary>Copies the read framebuffer's rectangle onto the draw framebuffer's (corners, not sizes), unfiltered.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void Blit(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}

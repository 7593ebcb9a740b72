using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>Asks OpenGL which renderer draws the window, to tell a software renderer from a GPU.</summary>
internal static partial class GlRenderer
{
    private const int GlRendererName = 0x1F01;

    /// <summary>Whether the window is drawn by the CPU (Mesa's llvmpipe or softpipe, SwiftShader, Microsoft's GDI).</summary>
    public static bool IsSoftware(string? name) =>
        name is not null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
            || name.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase));

    /// <summary>The GL_RENDERER string of the current context, or null where it cannot be read.</summary>
    public static string? Name()
    {
        foreach (var library in (string[])["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"])
        {
            if (!NativeLibrary.TryLoad(library, out var handle))
            {
                continue;
            }

            if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export))
            {
                continue;
            }

            unsafe
            {
                var text = ((delegate* unmanaged<int, nint>)export)(GlRendererName);
                return text == 0 ? null : Marshal.PtrToStringUTF8(text);
            }
        }

        return null;
    }
}

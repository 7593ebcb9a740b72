using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Mesa's GLX_MESA_copy_sub_buffer: shows a rectangle of the back buffer on the window without
/// swapping. A window that changed in one small spot then sends only that spot to the X server,
/// and the back buffer, never swapped, keeps the whole image for the next frame.
/// </summary>
internal static unsafe class GlxSubBuffer
{
    private static delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private static nint _display;
    private static nint _drawable;

    /// <summary>Finds the extension for the current GL context; false where there is none (no GLX, a GPU driver without it).</summary>
    public static bool TryLoad()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return false;
        }

        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var getDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var getDrawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var query)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProc))
        {
            return false;
        }

        _display = ((delegate* unmanaged<nint>)getDisplay)();
        _drawable = ((delegate* unmanaged<nint>)getDrawable)();
        if (_display == 0 || _drawable == 0)
        {
            return false;
        }

        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(_display, 0));
        if (extensions is null || !extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
        {
            return false;
        }

        var name = Marshal.StringToCoTaskMemUTF8("glXCopySubBufferMESA");
        try
        {
            _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)((delegate* unmanaged<nint, nint>)getProc)(name);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }

        return _copy is not null;
    }

    /// <summary>Shows the back buffer's rectangle; <paramref name="y"/> counts from the bottom, as GL does.</summary>
    public static void Copy(int x, int y, int width, int height) => _copy(_display, _drawable, x, y, width, height);
}

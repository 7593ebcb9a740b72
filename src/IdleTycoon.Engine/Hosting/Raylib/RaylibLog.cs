using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// The window library's and the sound library's own messages: raylib's warnings and errors go to
/// the game's log, each once; ALSA's complaints on a machine without sound are dropped, as the game
/// says in one line of its own that it plays in silence.
/// </summary>
internal static unsafe class RaylibLog
{
    private static readonly OncePerCause Said = new();
    private static Action<string>? _log;

    /// <summary>Routes raylib's messages to <paramref name="log"/> and silences ALSA; call before the window and the audio open.</summary>
    public static void Route(Action<string> log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
        SilenceAlsa();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var message = Logging.GetLogMessage((nint)text, (nint)args);

            // The game reports a missing audio device itself, in its own words.
            if (_log is not { } log || level < (int)TraceLogLevel.Warning || message.StartsWith("AUDIO: Failed to initialize", StringComparison.Ordinal))
            {
                return;
            }

            Said.Failed((level >= (int)TraceLogLevel.Error ? "raylib error: " : "raylib: ") + message, log);
        }
#pragma warning disable CA1031 // Nothing may escape into the native caller.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }

    private static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            return;
        }

        _ = ((delegate* unmanaged<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)set)(&Quiet);
    }

    // ALSA's handler takes variable arguments after these; a handler that reads none may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Quiet(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }
}

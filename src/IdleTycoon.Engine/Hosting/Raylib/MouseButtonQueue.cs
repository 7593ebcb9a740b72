using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Every mouse button press and release as the window system delivers it, in order. raylib keeps only
/// the button's state at the end of a frame, so a click that went down and up within one frame would
/// be lost; the platform's hook in front of raylib's queues each event here and passes it on (see
/// <see cref="IWindowPlatform"/>).
/// Where the platform cannot feed it, <see cref="TryInstall"/> says so and the host reads the
/// per-frame state instead.
/// </summary>
internal static class MouseButtonQueue
{
    private static readonly List<ButtonEvent> Events = [];

    /// <summary>A button going down or up, where the pointer was, in window coordinates, and the modifier keys held with it.</summary>
    public readonly record struct ButtonEvent(MouseButton Button, bool Down, Vector2 Position, KeyModifiers Modifiers);

    /// <summary>Starts queueing on the open window, as its platform can; false, with the reason logged, where it cannot.</summary>
    public static bool TryInstall(Action<string> log)
    {
        Events.Clear();
        return WindowPlatform.Current.QueueButtons(log);
    }

    /// <summary>The events since the last <see cref="Clear"/>, oldest first.</summary>
    public static ReadOnlySpan<ButtonEvent> Pending => CollectionsMarshal.AsSpan(Events);

    public static void Clear() => Events.Clear();

    /// <summary>Queues an event that the platform's own window hook saw.</summary>
    internal static void Add(ButtonEvent change) => Events.Add(change);
}

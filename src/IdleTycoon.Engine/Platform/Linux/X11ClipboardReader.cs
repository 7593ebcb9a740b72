/*
 * Fetches the clipboard's text by asking its owner, over a separate X connection, to write it into
 * a property of a small private window. ReadAsync starts a thread that runs Read, which sends the
 * request, waits for the answer through WaitEvent and collects the bytes through Property, in one
 * go or piece by piece. One deadline covers all the waiting in Read, and a timer completes the
 * same task if the thread is stuck elsewhere. The libX11 and libc functions are looked up once,
 * and Available must be true before ReadAsync is called.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace IdleTycoon.Engine;

/// <summary>
/// Reads the X clipboard on a connection of its own, on a thread of its own, with a deadline and a
/// size limit. The window library's own read waits on the main thread for as long as the owner
/// takes, and an owner that is stopped or hung would freeze the game with it.
/// </summary>
internal static unsafe class X11ClipboardReader
{
    private const int SelectionNotify = 31;
    private const int PropertyNotify = 28;
    private const int PropertyNewValue = 0;
    /// <summary>
    /// Bit 22 of the event mask asks for PropertyNotify; SelectionNotify arrives without being
    /// selected.
    /// </summary>
    private const long PropertyChangeMask = 1L << 22;
    private const short PollIn = 1;

    /// <summary>
    /// Loaded on first use and kept for the process, a null result included, so Available does not
    /// change later.
    /// </summary>
    private static readonly Lazy<Xlib?> Library = new(Xlib.TryLoad);

    /// <summary>Whether this process can read the clipboard this way.</summary>
    public static bool Available => Library.Value is not null;

    /// <summary>Reads on a background thread; the task ends by the deadline whatever the owner does.</summary>
    public static Task<ClipboardText> ReadAsync(int maxBytes, TimeSpan timeout)
    {
        var x = Library.Value ?? throw new InvalidOperationException("libX11 is not there to read the clipboard with.");
        // The thread and the timer below both try to complete this, and the first one wins. With a
        // timeout of 2 s, Read reports its own outcome at about 2 s and the timer steps in only at
        // 2.25 s. Continuations run asynchronously, so a caller's code does not run on the reader
        // thread.
        var done = new TaskCompletionSource<ClipboardText>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.TrySetResult(Read(x, maxBytes, timeout));
            }
#pragma warning disable CA1031 // A failed read is an empty clipboard to the player, never a crash.
            catch (Exception)
#pragma warning restore CA1031
            {
                done.TrySetResult(new ClipboardText(null, ClipboardOutcome.Read));
            }
        })
        {
            IsBackground = true,
            Name = "Clipboard read",
        };
        thread.Start();

        // Even a connection that never opens does not hold the caller past the deadline.
        _ = Task.Delay(timeout + TimeSpan.FromMilliseconds(250)).ContinueWith(_ => done.TrySetResult(new ClipboardText(null, ClipboardOutcome.TimedOut)), TaskScheduler.Default);
        return done.Task;
    }

    private static ClipboardText Read(Xlib x, int maxBytes, TimeSpan timeout)
    {
        // Wall time, not game time: the owner's answer is what is waited for.
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        var display = x.OpenDisplay(null);
        if (display == 0)
        {
            return new ClipboardText(null, ClipboardOutcome.Read);
        }

        try
        {
            // The window is never mapped, so nothing appears on screen; it exists to own the
            // property and receive the events.
            var window = x.CreateSimpleWindow(display, x.DefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            var clipboard = Atom(x, display, "CLIPBOARD");
            var utf8 = Atom(x, display, "UTF8_STRING");
            var property = Atom(x, display, "IDLETYCOON_PASTE");
            var incremental = Atom(x, display, "INCR");
            x.SelectInput(display, window, PropertyChangeMask);
            // Property changes are selected before this request, so that no piece of an
            // incremental transfer can go unannounced. The last argument, 0, is X's CurrentTime.
            x.ConvertSelection(display, clipboard, utf8, property, window, 0);
            x.Flush(display);

            // An XEvent is 24 longs on a 64-bit system. Both events used here begin with type,
            // serial, send flag and display in slots 0 to 3. SelectionNotify then has the
            // requestor in 4 and the property in 7; PropertyNotify has the atom in 5 and the state
            // in 7.
            var xevent = stackalloc long[24];
            while (true)
            {
                if (!WaitEvent(x, display, xevent, deadline))
                {
                    return new ClipboardText(null, ClipboardOutcome.TimedOut);
                }

                // The owner writes the property before it sends this event, so that write's
                // PropertyNotify is normally taken off the queue and dropped here. Left queued, it
                // would look like the first piece of an incremental transfer.
                if ((int)xevent[0] == SelectionNotify && (ulong)xevent[4] == window)
                {
                    break;
                }
            }

            // No owner, or one that has no text: an empty clipboard.
            if ((ulong)xevent[7] == 0)
            {
                return new ClipboardText(null, ClipboardOutcome.Read);
            }

            var bytes = new List<byte>();
            // Reading also deletes the property, which for an incremental transfer is the signal
            // to the owner to send the first piece.
            var first = Property(x, display, window, property, maxBytes, bytes, out var type);
            if (first is not ClipboardOutcome.Read)
            {
                return new ClipboardText(null, first);
            }

            if (type == incremental)
            {
                // The owner sends the text in pieces, each announced by a new value of the property.
                bytes.Clear();
                while (true)
                {
                    if (!WaitEvent(x, display, xevent, deadline))
                    {
                        return new ClipboardText(null, ClipboardOutcome.TimedOut);
                    }

                    // Our own deletions raise PropertyNotify too, with another state. Taking one
                    // for a piece would read an absent property and end the text early.
                    if ((int)xevent[0] != PropertyNotify || (ulong)xevent[5] != property || (int)xevent[7] != PropertyNewValue)
                    {
                        continue;
                    }

                    var before = bytes.Count;
                    // The limit covers the whole text: with 1000 bytes allowed and 600 already
                    // held, a piece of 401 is TooLarge.
                    var piece = Property(x, display, window, property, maxBytes - before, bytes, out _);
                    if (piece is not ClipboardOutcome.Read)
                    {
                        return new ClipboardText(null, piece);
                    }

                    // An empty piece is how the owner marks the end of the transfer.
                    if (bytes.Count == before)
                    {
                        break;
                    }
                }
            }

            // Decoded only once all pieces are joined, since a piece may end in the middle of a
            // multi-byte character.
            return new ClipboardText(bytes.Count == 0 ? null : Encoding.UTF8.GetString([.. bytes]), ClipboardOutcome.Read);
        }
        finally
        {
            // Closing the connection also makes the server destroy the window and its property, so
            // every way out cleans up here.
            x.CloseDisplay(display);
        }
    }

    // Reads and deletes the property, adding its bytes unless there are more than the room left.
    private static ClipboardOutcome Property(Xlib x, nint display, ulong window, ulong property, int room, List<byte> bytes, out ulong type)
    {
        ulong actualType, items, after;
        int format;
        byte* data;
        // Asking for zero length brings back only the type and, in after, the full size in bytes,
        // so an oversized value is refused before it is transferred.
        if (x.GetWindowProperty(display, window, property, 0, 0, 0, 0, &actualType, &format, &items, &after, &data) != 0)
        {
            type = 0;
            return ClipboardOutcome.Read;
        }

        // Xlib may allocate a buffer even for a zero-length reply, and the second call overwrites
        // the pointer.
        Free(x, data);
        type = actualType;
        if (after > (ulong)Math.Max(room, 0))
        {
            x.DeleteProperty(display, window, property);
            x.Flush(display);
            return ClipboardOutcome.TooLarge;
        }

        // Lengths are asked for in 32-bit units, rounded up: 10 bytes give (10 + 3) / 4 = 3 units.
        // The 1 passed for delete takes effect only when nothing is left unread, which this length
        // ensures.
        var longs = (long)((after + 3) / 4);
        if (x.GetWindowProperty(display, window, property, 0, longs, 1, 0, &actualType, &format, &items, &after, &data) != 0)
        {
            return ClipboardOutcome.Read;
        }

        // The size of an incremental transfer's first value says how much is coming.
        if (format == 32 && items > 0 && actualType != 0 && data is not null && (ulong)*(long*)data > (ulong)Math.Max(room, 0))
        {
            // Xlib hands over 32-bit items as C longs, 8 bytes each here, which is why the size is
            // read through a long pointer.
            Free(x, data);
            x.Flush(display);
            return ClipboardOutcome.TooLarge;
        }

        // Only 8-bit data is text, and items then counts bytes. The marker that opens an
        // incremental transfer has 32-bit items and adds nothing.
        if (format == 8 && data is not null)
        {
            bytes.AddRange(new ReadOnlySpan<byte>(data, checked((int)items)));
        }

        Free(x, data);
        x.Flush(display);
        return ClipboardOutcome.Read;
    }

    private static void Free(Xlib x, byte* data)
    {
        if (data is not null)
        {
            x.Free(data);
        }
    }

    // The next event, waiting on the connection until the time left runs out.
    private static bool WaitEvent(Xlib x, nint display, long* xevent, long deadline)
    {
        var poll = stackalloc int[2];
        // Pending comes before poll because Xlib may already have read events into its own queue,
        // where the socket no longer shows them. It also sends any buffered requests.
        while (x.Pending(display) == 0)
        {
            // Worked out anew on each round, so wake-ups without a complete event do not extend
            // the deadline.
            var ms = deadline - Environment.TickCount64;
            if (ms <= 0)
            {
                return false;
            }

            // struct pollfd: the descriptor, then the events wanted and those that came, two shorts.
            poll[0] = x.ConnectionNumber(display);
            // Written as one int, this sets the wanted events in the low short and clears the
            // returned ones in the high short on a little-endian machine.
            poll[1] = PollIn;
            // The result is not needed: after data, a timeout or an interruption, the loop checks
            // the queue and the clock again.
            _ = x.Poll(poll, 1, (int)ms);
        }

        // NextEvent blocks on an empty queue, so it is called only once Pending has counted an
        // event.
        x.NextEvent(display, xevent);
        return true;
    }

    private static ulong Atom(Xlib x, nint display, string name)
    {
        // Xlib expects a C string, and GetBytes adds no terminating zero of its own.
        var bytes = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            // The final 0 has the server create the atom if it does not exist yet, rather than
            // return none.
            return x.InternAtom(display, text, 0);
        }
    }

    /// <summary>
    /// The native functions as typed pointers. X identifiers and C longs are declared as 64-bit
    /// values, so these signatures, like the event slots read above, fit only a 64-bit process.
    /// </summary>
    private sealed class Xlib
    {
        public delegate* unmanaged<byte*, nint> OpenDisplay;
        public delegate* unmanaged<nint, int> CloseDisplay;
        public delegate* unmanaged<nint, ulong> DefaultRootWindow;
        public delegate* unmanaged<nint, ulong, int, int, uint, uint, uint, ulong, ulong, ulong> CreateSimpleWindow;
        public delegate* unmanaged<nint, byte*, int, ulong> InternAtom;
        public delegate* unmanaged<nint, ulong, long, int> SelectInput;
        public delegate* unmanaged<nint, ulong, ulong, ulong, ulong, ulong, int> ConvertSelection;
        public delegate* unmanaged<nint, int> Flush;
        public delegate* unmanaged<nint, int> Pending;
        public delegate* unmanaged<nint, long*, int> NextEvent;
        public delegate* unmanaged<nint, int> ConnectionNumber;
        public delegate* unmanaged<nint, ulong, ulong, long, long, int, ulong, ulong*, int*, ulong*, ulong*, byte**, int> GetWindowProperty;
        public delegate* unmanaged<nint, ulong, ulong, int> DeleteProperty;
        public delegate* unmanaged<void*, int> Free;
        public delegate* unmanaged<int*, ulong, int, int> Poll;

        public static Xlib? TryLoad()
        {
            if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
                || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
                || !Environment.Is64BitProcess
                || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
                || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            {
                return null;
            }

            nint Get(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
            // The order matters: the initializer below casts each address by its index, so a
            // function added or moved here must move there too.
            var found = new[]
            {
                Get(x11, "XOpenDisplay"), Get(x11, "XCloseDisplay"), Get(x11, "XDefaultRootWindow"), Get(x11, "XCreateSimpleWindow"),
                Get(x11, "XInternAtom"), Get(x11, "XSelectInput"), Get(x11, "XConvertSelection"), Get(x11, "XFlush"), Get(x11, "XPending"),
                Get(x11, "XNextEvent"), Get(x11, "XConnectionNumber"), Get(x11, "XGetWindowProperty"), Get(x11, "XDeleteProperty"),
                Get(x11, "XFree"), Get(libc, "poll"),
            };
            // All or nothing: one missing function makes the reader unavailable, so the calls
            // above need no null checks.
            if (found.Any(address => address == 0))
            {
                return null;
            }

            return new Xlib
            {
                OpenDisplay = (delegate* unmanaged<byte*, nint>)found[0],
                CloseDisplay = (delegate* unmanaged<nint, int>)found[1],
                DefaultRootWindow = (delegate* unmanaged<nint, ulong>)found[2],
                CreateSimpleWindow = (delegate* unmanaged<nint, ulong, int, int, uint, uint, uint, ulong, ulong, ulong>)found[3],
                InternAtom = (delegate* unmanaged<nint, byte*, int, ulong>)found[4],
                SelectInput = (delegate* unmanaged<nint, ulong, long, int>)found[5],
                ConvertSelection = (delegate* unmanaged<nint, ulong, ulong, ulong, ulong, ulong, int>)found[6],
                Flush = (delegate* unmanaged<nint, int>)found[7],
                Pending = (delegate* unmanaged<nint, int>)found[8],
                NextEvent = (delegate* unmanaged<nint, long*, int>)found[9],
                ConnectionNumber = (delegate* unmanaged<nint, int>)found[10],
                GetWindowProperty = (delegate* unmanaged<nint, ulong, ulong, long, long, int, ulong, ulong*, int*, ulong*, ulong*, byte**, int>)found[11],
                DeleteProperty = (delegate* unmanaged<nint, ulong, ulong, int>)found[12],
                Free = (delegate* unmanaged<void*, int>)found[13],
                Poll = (delegate* unmanaged<int*, ulong, int, int>)found[14],
            };
        }
    }
}

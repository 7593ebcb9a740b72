/*
 * Feeds one frame's mouse and keyboard state into the scene's InputState, with window positions
 * mapped to logical ones through the letterbox. Left button changes come from MouseButtonQueue
 * where it could be installed, else from polling through a latch. ReadInput empties the queues it
 * reads, so a second call in the same frame would find them drained.
 */
using Raylib_cs;

namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private PressLatch _pointerLatch;
    private PressLatch _sLatch;
    private PressLatch _escapeLatch;

    private bool? _buttonsQueued;

    private void ReadInput(InputState input, Letterbox letterbox)
    {
        var pointer = letterbox.ToLogical(Raylib.GetMousePosition());
        // Tried on the first call only: the answer is kept, so a refusal means polling from then
        // on.
        _buttonsQueued ??= MouseButtonQueue.TryInstall(_log);
        if (_buttonsQueued == true)
        {
            foreach (var change in MouseButtonQueue.Pending)
            {
                if (change.Button == MouseButton.Left)
                {
                    input.QueuePointer(letterbox.ToLogical(change.Position), change.Down);
                }
            }

            MouseButtonQueue.Clear();
            // Moved after the queued changes, which carry their own positions, so the frame ends
            // with the pointer where it is now.
            input.MovePointer(pointer);
        }
        else
        {
            var held = _pointerLatch.Next(
                Raylib.IsMouseButtonDown(MouseButton.Left),
                Raylib.IsMouseButtonPressed(MouseButton.Left));
            input.SetPointer(pointer, held);
        }

        input.SetWheel(Raylib.GetMouseWheelMove());

        // The queue of presses keeps a key that went down and up again within one frame.
        bool sPressed = false, escapePressed = false;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            sPressed |= key == (int)KeyboardKey.S;
            escapePressed |= key == (int)KeyboardKey.Escape;
        }

        input.SetKey(Key.S, _sLatch.Next(Raylib.IsKeyDown(KeyboardKey.S), sPressed));
        input.SetKey(Key.Escape, _escapeLatch.Next(Raylib.IsKeyDown(KeyboardKey.Escape), escapePressed));
    }
}

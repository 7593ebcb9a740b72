using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>The input of one frame, in logical screen coordinates, as the host read it.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wentDown = [];

    private readonly List<PointerChange> _pointerChanges = [];
    private KeyModifiers? _changeModifiers;

    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer's button went down at least once this frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>Whether the pointer's button went up at least once this frame.</summary>
    public bool PointerWentUp { get; private set; }

    /// <summary>Every press and release of this frame, in the order they happened, each where it happened.</summary>
    public IReadOnlyList<PointerChange> PointerChanges => _pointerChanges;

    /// <summary>Wheel movement this frame; positive scrolls the content up (towards its start).</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether the key is down in this frame.</summary>
    public bool IsKeyHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down in this frame (holding it does not repeat).</summary>
    public bool WentDown(Key key) => _wentDown.Contains(key);

    /// <summary>
    /// The modifier keys that go with what is being handled: while a click is dispatched, those held
    /// with that click; otherwise those held in this frame.
    /// </summary>
    public KeyModifiers Modifiers => _changeModifiers ?? HeldModifiers;

    /// <summary>The modifier keys held in this frame.</summary>
    public KeyModifiers HeldModifiers =>
        (IsKeyHeld(Key.Shift) ? KeyModifiers.Shift : KeyModifiers.None) | (IsKeyHeld(Key.Control) ? KeyModifiers.Control : KeyModifiers.None);

    // Set while one queued pointer change is dispatched, so a button it fires sees its modifiers.
    internal void DispatchingWith(KeyModifiers? modifiers) => _changeModifiers = modifiers;

    /// <summary>Takes this frame's press of the key, so that behaviours updated later do not see it.</summary>
    public void Consume(Key key) => _wentDown.Remove(key);

    /// <summary>Sets this frame's pointer; a change of the held state makes a press or a release.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        QueuePointer(position, held);
        Pointer = position;
    }

    /// <summary>
    /// Adds a press (<paramref name="down"/>) or a release at <paramref name="position"/> after those
    /// already queued this frame, so that several clicks within one frame all count, in order.
    /// A change to the state the button is already in is ignored.
    /// </summary>
    public void QueuePointer(Vector2 position, bool down, KeyModifiers? modifiers = null)
    {
        if (down == PointerHeld)
        {
            return;
        }

        _pointerChanges.Add(new PointerChange(position, down, modifiers));
        PointerHeld = down;
        PointerWentDown |= down;
        PointerWentUp |= !down;
        Pointer = position;
    }

    /// <summary>Moves the pointer without changing its button.</summary>
    public void MovePointer(Vector2 position) => Pointer = position;

    public void SetWheel(float wheel) => Wheel = wheel;

    /// <summary>Sets whether a key is down this frame; a key that was up and is now down went down.</summary>
    public void SetKey(Key key, bool held)
    {
        var was = _held.Contains(key);
        if (held && !was)
        {
            _wentDown.Add(key);
            _held.Add(key);
        }
        else if (!held && was)
        {
            _held.Remove(key);
        }
    }

    /// <summary>Forgets the one-frame events once a frame has used them.</summary>
    internal void EndFrame()
    {
        _wentDown.Clear();
        _pointerChanges.Clear();
        PointerWentDown = false;
        PointerWentUp = false;
        Wheel = 0;
    }
}

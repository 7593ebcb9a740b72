using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Makes a pressable object grow slightly while the pointer holds it.</summary>
internal sealed class Buttons : Behaviour
{
    private static readonly Vector2 Pressed = new(1.05f, 1.05f);

    protected override bool HandlesPointer => true;

    // Set, not multiplied: whatever the authored scale, a release leaves exactly 1.
    protected override void OnPointerDown() => Node.Scale = Pressed;

    protected override void OnPointerUp() => Node.Scale = Vector2.One;

    /// <summary>A key pressed the object: it grows as under the pointer until <see cref="Let"/>.</summary>
    public void Hold() => OnPointerDown();

    /// <summary>The key that pressed the object went up.</summary>
    public void Let() => OnPointerUp();
}

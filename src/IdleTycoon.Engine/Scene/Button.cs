namespace IdleTycoon.Engine;

/// <summary>
/// A pressable panel that calls the operation named <see cref="Operation"/> when the pointer is
/// released over it. The name is resolved against the scene's operation table when the table is set
/// or when the button enters a scene that has one; an unknown name fails there, with the name.
/// </summary>
public class Button(string name, string operation) : Panel(name)
{
    public string Operation { get; } = operation;

    internal Action? Handler { get; set; }

    protected internal override bool TakesPointer => true;

    internal void Fire() => Handler?.Invoke();
}

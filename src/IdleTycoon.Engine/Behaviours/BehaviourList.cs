/*
 * Holds a node's behaviours and, as each is added, ties it to the node and to the node's scene if
 * there is one.
 */
using System.Collections;

namespace IdleTycoon.Engine;

/// <summary>The behaviours of a node, in the order they were added.</summary>
public sealed class BehaviourList(Node owner) : IReadOnlyList<Behaviour>
{
    private readonly List<Behaviour> _items = [];

    public int Count => _items.Count;

    public Behaviour this[int index] => _items[index];

    internal bool HandlesPointer { get; private set; }

    public void Add(Behaviour behaviour)
    {
        // Comes first because it throws for a behaviour that already has a node, leaving the list
        // unchanged.
        behaviour.Attach(owner);
        _items.Add(behaviour);
        // Stays true once one behaviour handles the pointer.
        HandlesPointer |= behaviour.HandlesPointer;
        owner.Scene?.Register(behaviour);
    }

    public List<Behaviour>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<Behaviour> IEnumerable<Behaviour>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}

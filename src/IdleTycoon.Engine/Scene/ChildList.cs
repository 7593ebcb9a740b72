using System.Collections;

namespace IdleTycoon.Engine;

/// <summary>The children of a node; adding a node here attaches it, so scenes read as their layout.</summary>
public sealed class ChildList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> _items = [];

    public int Count => _items.Count;

    public Node this[int index] => _items[index];

    public void Add(Node child)
    {
        child.AttachTo(owner);
        _items.Add(child);
    }

    public bool Remove(Node child)
    {
        if (!_items.Remove(child))
        {
            return false;
        }

        child.Detach();
        return true;
    }

    public List<Node>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}

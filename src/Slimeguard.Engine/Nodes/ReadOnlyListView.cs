using System.Collections;

namespace Slimeguard.Engine.Nodes;

/// <summary>
/// A read-only view of a node's children or components. <c>foreach</c> over it allocates nothing
/// (unlike over an <see cref="IReadOnlyList{T}"/>), which matters in per-frame code.
/// </summary>
public readonly struct ReadOnlyListView<T> : IReadOnlyList<T>
{
    private readonly List<T> _items;

    internal ReadOnlyListView(List<T> items) => _items = items;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    public int IndexOf(T item) => _items.IndexOf(item);

    public bool Contains(T item) => _items.Contains(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}

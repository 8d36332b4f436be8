using System.Collections;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// A live list of the enabled components of one kind in a world, kept by the components as they are
/// enabled and disabled, in enable order. <c>foreach</c> over it (or an index loop) does not allocate.
/// </summary>
public sealed class ComponentRegistry<T> : IReadOnlyList<T> where T : class
{
    private readonly List<T> m_Items = [];

    public int Count => m_Items.Count;

    public T this[int index] => m_Items[index];

    /// <summary>A struct enumerator; it throws if the registry changes under it, as lists do.</summary>
    public List<T>.Enumerator GetEnumerator() => m_Items.GetEnumerator();

    internal void Add(T item) => m_Items.Add(item);

    internal bool Remove(T item) => m_Items.Remove(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_Items.GetEnumerator();
}

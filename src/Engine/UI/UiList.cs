using System.Collections;

namespace Hatchmerge.Engine.UI;

/// <summary>
/// A read-only view of a list the UI reuses every frame. <c>foreach</c> over it uses a struct enumerator,
/// so walking it allocates nothing; do not keep it across frames expecting a snapshot.
/// </summary>
public sealed class UiList<T> : IReadOnlyList<T>
{
    private readonly List<T> m_Items;

    internal UiList(List<T> items) => m_Items = items;

    public int Count => m_Items.Count;
    public T this[int index] => m_Items[index];

    public List<T>.Enumerator GetEnumerator() => m_Items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => m_Items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => m_Items.GetEnumerator();
}

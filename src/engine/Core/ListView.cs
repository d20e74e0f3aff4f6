using System.Collections;

namespace FiveDays.Engine;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating (per-frame code walks
/// components, children and touches constantly).
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    /// <summary>Appends every item to another list without boxing this view.</summary>
    public void CopyTo(List<T> into) => into.AddRange(list);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}

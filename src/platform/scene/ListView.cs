using System.Collections;

namespace Tumblefen.Platform.Scene;

/// <summary>A list that cannot be changed from outside, and that <c>foreach</c> walks without allocating.</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Collections;

namespace Korvani.Toolkit;

/// <summary>A list that is made when it is first looked at, so that starting the app does not grow with its content.</summary>
public sealed class LazyList<T>(Func<IReadOnlyList<T>> create) : IReadOnlyList<T>
{
    private readonly Lazy<IReadOnlyList<T>> _items = new(create);

    /// <summary>Whether it has been looked at, and so made.</summary>
    public bool IsMade => _items.IsValueCreated;

    public int Count => _items.Value.Count;

    public T this[int index] => _items.Value[index];

    public IEnumerator<T> GetEnumerator() => _items.Value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

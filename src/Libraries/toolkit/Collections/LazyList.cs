using System.Collections;

namespace Korvani.Toolkit;

/// <summary>A list that is made when it is first looked at, so that starting the app does not grow with its content.</summary>
public sealed class LazyList<T>(Func<IReadOnlyList<T>> create) : IReadOnlyList<T>
{
    private Lazy<IReadOnlyList<T>> _items = new(create);

    /// <summary>Whether it has been looked at, and so made.</summary>
    public bool IsMade => _items.IsValueCreated;

    public int Count => _items.Value.Count;

    public T this[int index] => _items.Value[index];

    /// <summary>Lets go of what it holds, to be made again when it is next looked at, since what it was made from has changed.</summary>
    public void Forget()
    {
        if (IsMade)
            _items = new(create);
    }

    public IEnumerator<T> GetEnumerator() => _items.Value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

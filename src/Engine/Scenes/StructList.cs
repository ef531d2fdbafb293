namespace Korvani.Engine;

/// <summary>
/// A growing row of values of one of the engine's own structs, for the records that every paint or physics step fills. The framework's
/// list made over such a struct is code that no compiled image holds: the runtime compiles it as a screen first meets it, and again
/// once it is hot, in the screen's first seconds. This one, made over the engine's structs within the engine, is compiled ahead with
/// the rest of it; it reads and writes its array element by element, since the framework's spans and copies made over those structs
/// are no better.
/// </summary>
internal sealed class StructList<T>
    where T : struct
{
    private T[]? _items;

    public int Count { get; private set; }

    /// <summary>The value at a place below <see cref="Count"/>, where it is kept, to be read or replaced.</summary>
    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));

            return ref _items![index];
        }
    }

    public void Add(in T item)
    {
        if (_items is null || Count == _items.Length)
            Grow();

        _items![Count++] = item;
    }

    /// <summary>Holds none, and lets go of what those held.</summary>
    public void Clear()
    {
        if (Count > 0)
            Array.Clear(_items!, 0, Count);

        Count = 0;
    }

    /// <summary>Keeps the first values, as many as given, and lets go of the rest.</summary>
    public void KeepFirst(int count)
    {
        if (count >= Count)
            return;

        Array.Clear(_items!, count, Count - count);
        Count = count;
    }

    /// <summary>Lets go of the values that match, keeping the others in their order.</summary>
    public void RemoveAll(Predicate<T> match)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (!match(_items![i]))
                _items[kept++] = _items[i];
        }

        KeepFirst(kept);
    }

    public T[] ToArray()
    {
        var copy = new T[Count];
        for (var i = 0; i < Count; i++)
            copy[i] = _items![i];

        return copy;
    }

    public Enumerator GetEnumerator() => new(this);

    private void Grow()
    {
        var larger = new T[Math.Max(4, Count * 2)];
        for (var i = 0; i < Count; i++)
            larger[i] = _items![i];

        _items = larger;
    }

    /// <summary>Goes through the values in their order, each read as it is kept.</summary>
    public struct Enumerator(StructList<T> list)
    {
        private int _next;

        public readonly ref T Current => ref list[_next - 1];

        public bool MoveNext() => ++_next <= list.Count;
    }
}

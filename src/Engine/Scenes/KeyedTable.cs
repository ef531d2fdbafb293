namespace Korvani.Engine;

/// <summary>
/// A table of values by key, for keys and values of the engine's own kinds, as the framework's table is: its entries go through in
/// the order in which they were added, each one removed leaving its place to the next one added, the last place freed first. The
/// framework's table made over one of the engine's structs, as a key or a value, is code that no compiled image holds, so the runtime
/// compiled it as a screen first met it, and again once it was hot; this one, made over the engine's kinds within the engine, is
/// compiled ahead with the rest of it.
/// </summary>
internal sealed class KeyedTable<TKey, TValue>
    where TKey : IEquatable<TKey>
{
    // The end of a chain of a bucket, and how a place that was freed is told from one in use: a free place holds, below this, where
    // the place freed before it lies.
    private const int End = -1;
    private const int StartOfFree = -3;

    private int[]? _buckets;
    private Entry[]? _entries;
    private int _used;
    private int _firstFree = End;
    private int _freeCount;

    /// <summary>How many values the table holds.</summary>
    public int Count => _used - _freeCount;

    /// <summary>The value of a key, which the table must hold; set, it replaces the value held or adds one.</summary>
    public TValue this[TKey key]
    {
        get => Find(key) is var at and >= 0 ? _entries![at].Value : throw new KeyNotFoundException(key.ToString());
        set
        {
            if (Find(key) is var at and >= 0)
                _entries![at].Value = value;
            else
                Add(key, value);
        }
    }

    public bool ContainsKey(TKey key) => Find(key) >= 0;

    public bool TryGetValue(TKey key, out TValue value)
    {
        var at = Find(key);
        value = at >= 0 ? _entries![at].Value : default!;
        return at >= 0;
    }

    /// <summary>The value of the key, or the default one where the table holds none.</summary>
    public TValue? GetValueOrDefault(TKey key) => Find(key) is var at and >= 0 ? _entries![at].Value : default;

    /// <summary>Adds the key with its value unless the table holds it, and answers whether it was added.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        if (Find(key) >= 0)
            return false;

        Add(key, value);
        return true;
    }

    public bool Remove(TKey key) => Remove(key, out _);

    /// <summary>Removes the key, answering the value that it held; its place is the next one that a key added takes.</summary>
    public bool Remove(TKey key, out TValue value)
    {
        value = default!;
        if (_buckets is null)
            return false;

        var entries = _entries!;
        var hash = key.GetHashCode();
        ref var bucket = ref _buckets[hash & (_buckets.Length - 1)];
        var before = End;
        for (var at = bucket - 1; at >= 0; before = at, at = entries[at].Next)
        {
            ref var entry = ref entries[at];
            if (entry.Hash != hash || !entry.Key.Equals(key))
                continue;

            if (before == End)
                bucket = entry.Next + 1;
            else
                entries[before].Next = entry.Next;

            value = entry.Value;
            entry = new Entry { Next = StartOfFree - _firstFree };
            (_firstFree, _freeCount) = (at, _freeCount + 1);
            return true;
        }

        return false;
    }

    /// <summary>Holds nothing, and lets go of what it held.</summary>
    public void Clear()
    {
        if (_used == 0)
            return;

        Array.Clear(_buckets!);
        Array.Clear(_entries!, 0, _used);
        (_used, _firstFree, _freeCount) = (0, End, 0);
    }

    /// <summary>Goes through the keys and their values in their places. A value may be removed or replaced as it goes.</summary>
    public Enumerator GetEnumerator() => new(this);

    /// <summary>The keys, in the order of <see cref="GetEnumerator"/>.</summary>
    public KeysOf Keys => new(this);

    /// <summary>The values, in the order of <see cref="GetEnumerator"/>.</summary>
    public ValuesOf Values => new(this);

    private int Find(TKey key)
    {
        if (_buckets is null)
            return End;

        var entries = _entries!;
        var hash = key.GetHashCode();
        for (var at = _buckets[hash & (_buckets.Length - 1)] - 1; at >= 0; at = entries[at].Next)
        {
            if (entries[at].Hash == hash && entries[at].Key.Equals(key))
                return at;
        }

        return End;
    }

    private void Add(TKey key, TValue value)
    {
        int at;
        if (_freeCount > 0)
        {
            at = _firstFree;
            (_firstFree, _freeCount) = (StartOfFree - _entries![at].Next, _freeCount - 1);
        }
        else
        {
            if (_entries is null || _used == _entries.Length)
                Grow();

            at = _used++;
        }

        var hash = key.GetHashCode();
        ref var bucket = ref _buckets![hash & (_buckets.Length - 1)];
        _entries![at] = new Entry { Hash = hash, Next = bucket - 1, Key = key, Value = value };
        bucket = at + 1;
    }

    /// <summary>Twice the places, the entries in theirs, and the buckets laid anew: a place's entry keeps its place.</summary>
    private void Grow()
    {
        var size = Math.Max(4, 2 * (_entries?.Length ?? 0));
        var entries = new Entry[size];
        for (var at = 0; at < _used; at++)
            entries[at] = _entries![at];

        var buckets = new int[size];
        for (var at = 0; at < _used; at++)
        {
            ref var entry = ref entries[at];
            if (entry.Next < End)
                continue;

            ref var bucket = ref buckets[entry.Hash & (size - 1)];
            entry.Next = bucket - 1;
            bucket = at + 1;
        }

        (_entries, _buckets) = (entries, buckets);
    }

    /// <summary>A key and its value, read as a pair.</summary>
    public readonly struct Pair(TKey key, TValue value)
    {
        public TKey Key { get; } = key;

        public TValue Value { get; } = value;

        public void Deconstruct(out TKey key, out TValue value) => (key, value) = (Key, Value);
    }

    public struct Enumerator(KeyedTable<TKey, TValue> table)
    {
        private int _at = -1;

        public readonly Pair Current => new(table._entries![_at].Key, table._entries[_at].Value);

        public bool MoveNext()
        {
            while (++_at < table._used)
            {
                if (table._entries![_at].Next >= End)
                    return true;
            }

            return false;
        }
    }

    public readonly struct KeysOf(KeyedTable<TKey, TValue> table)
    {
        public KeyEnumerator GetEnumerator() => new(table.GetEnumerator());
    }

    public struct KeyEnumerator(Enumerator all)
    {
        private Enumerator _all = all;

        public readonly TKey Current => _all.Current.Key;

        public bool MoveNext() => _all.MoveNext();
    }

    public readonly struct ValuesOf(KeyedTable<TKey, TValue> table)
    {
        public ValueEnumerator GetEnumerator() => new(table.GetEnumerator());
    }

    public struct ValueEnumerator(Enumerator all)
    {
        private Enumerator _all = all;

        public readonly TValue Current => _all.Current.Value;

        public bool MoveNext() => _all.MoveNext();
    }

    private struct Entry
    {
        public int Hash;

        // The next entry in the bucket's chain, End at its last; in a place that was freed, where the place freed before it lies.
        public int Next;
        public TKey Key;
        public TValue Value;
    }
}

namespace Korvani.Toolkit;

/// <summary>One row of a setting that is a table.</summary>
public sealed class TwoDimArrayEntry<T>(params T[] entries)
{
    public T[] Entries { get; set; } = entries;

    public int Length => Entries.Length;

    public T this[int index] => Entries[index];
}

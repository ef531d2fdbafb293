namespace Korvani.Toolkit;

/// <summary>One row of a setting that is a table.</summary>
public sealed class TwoDimArrayEntry<T>(params T[] entries)
{
    public T[] Entries { get; set; } = entries;

    public int Length => Entries.Length;

    public T this[int index] => Entries[index];
}

/// <summary>Turns the rows of a table into plain arrays.</summary>
public static class TwoDimArrayEntryExtensions
{
    public static T[][] ToTwoDimensionalArray<T>(this IEnumerable<TwoDimArrayEntry<T>> rows) =>
        [.. rows.Select(row => row.Entries.ToArray())];
}

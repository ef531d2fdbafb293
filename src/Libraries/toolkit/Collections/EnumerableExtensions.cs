using System.Diagnostics.CodeAnalysis;

namespace Korvani.Toolkit;

/// <summary>What sequences and grids need beyond LINQ.</summary>
public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var element in source)
            action(element);
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        foreach (var (index, element) in source.Index())
            action(element, index);
    }

    public static bool None<T>(this IEnumerable<T> source, Func<T, bool> pred) => !source.Any(pred);

    /// <summary>Whether both are as long and hold the same distinct elements; how often each occurs is not compared.</summary>
    public static bool IsEqual<T>(this IReadOnlyCollection<T>? list1, IReadOnlyCollection<T>? list2) =>
        list1 is not null && list1.Count == list2?.Count && list1.ToHashSet().SetEquals(list2);

    public static string ToMultiLineString<T>(this IEnumerable<T> source, Func<T, string?>? toString = null) =>
        string.Join('\n', source.Select(toString ?? (element => element?.ToString())));

    public static bool IsEmpty<T>(this IEnumerable<T> source) => !source.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || source.IsEmpty();

    public static int IndexOf<T>(this T[] array, T element) => Array.IndexOf(array, element);

    /// <summary>The entry at the index, or the first or last one for an index before or past the ends.</summary>
    public static T ClampedAt<T>(this IReadOnlyList<T> values, int index) => values[Math.Clamp(index, 0, values.Count - 1)];

    public static T[] Concatenate<T>(this T[] first, T[] second) => [.. first, .. second];

    public static T[] Flatten<T>(this IEnumerable<IEnumerable<T>> rows) => [.. rows.SelectMany(row => row)];

    /// <summary>The cells row by row.</summary>
    public static T[] Flatten<T>(this T[,] grid) => [.. grid.Cast<T>()];

    public static bool IsEqualTo(this int[,] matrix, int[,] otherMatrix) =>
        matrix.GetLength(0) == otherMatrix.GetLength(0)
        && matrix.GetLength(1) == otherMatrix.GetLength(1)
        && matrix.Flatten().SequenceEqual(otherMatrix.Flatten());

    /// <summary>Leaves out one value. Unlike the set operation of LINQ, it keeps the duplicates among the rest.</summary>
    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, T element) =>
        source.Where(other => !EqualityComparer<T>.Default.Equals(other, element));

    public static T? MinByOrDefault<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.OrderBy(selector).FirstOrDefault();

    public static T? MaxByOrDefault<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.OrderByDescending(selector).FirstOrDefault();

    /// <summary>Cycles through the elements without end; an empty source stays empty.</summary>
    public static IEnumerable<T> Repeat<T>(this IEnumerable<T> source)
    {
        var elements = source.ToArray();
        while (elements.Length > 0)
        {
            foreach (var element in elements)
                yield return element;
        }
    }

    /// <summary>The whole numbers of a range with both ends: <c>(1..3).Enumerate()</c> is 1, 2, 3.</summary>
    public static IEnumerable<int> Enumerate(this Range range) =>
        Enumerable.Range(range.Start.Value, Math.Max(0, range.End.Value - range.Start.Value + 1));
}

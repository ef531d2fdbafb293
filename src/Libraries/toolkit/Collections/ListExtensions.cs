namespace Korvani.Toolkit;

/// <summary>Ways to add to and rearrange lists and arrays.</summary>
public static class ListExtensions
{
    public static List<T> AddUnique<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list;
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.FisherYatesShuffle(new EngineRandomNumberGenerator());

    /// <summary>Shuffles in place so that no element keeps its index.</summary>
    public static void Derange<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
            list.Swap(i, Rng.Range(0, i));
    }

    public static void Swap<T>(this IList<T> list, int firstIndex, int secondIndex) =>
        (list[firstIndex], list[secondIndex]) = (list[secondIndex], list[firstIndex]);

    /// <summary>Exchanges the places of two items, if the list holds both.</summary>
    public static void SwapItems<T>(this IList<T> list, T first, T second)
    {
        var (firstIndex, secondIndex) = (list.IndexOf(first), list.IndexOf(second));
        if (firstIndex >= 0 && secondIndex >= 0)
            list.Swap(firstIndex, secondIndex);
    }

    /// <summary>A new list that starts at the given index and wraps around; the list itself if it has no such index.</summary>
    public static List<T> ShiftLeft<T>(this List<T> list, int count) => count >= list.Count ? list : [.. list[count..], .. list[..count]];
}

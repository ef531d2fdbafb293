namespace Korvani.Toolkit;

/// <summary>Picks and shuffles with a given generator. <see cref="RandomExtensions"/> does so with the engine's own source.</summary>
public static class RandomExtension
{
    public static bool GetBool(this IRandomNumberGenerator random) => random.GetFloat() >= 0.5f;

    public static T GetRandom<T>(this IEnumerable<T> source, IRandomNumberGenerator random)
    {
        var elements = source as IReadOnlyList<T> ?? [.. source];
        return elements[random.GetInt(elements.Count)];
    }

    public static T GetRandom<T>(this IEnumerable<T> source, Func<T, bool> condition, IRandomNumberGenerator random) =>
        source.Where(condition).GetRandom(random);

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> source, IRandomNumberGenerator random) =>
        source.ToArray() is { Length: > 0 } elements ? elements.GetRandom(random) : default;

    public static T RemoveRandom<T>(this IList<T> list, IRandomNumberGenerator random, Func<T, bool>? condition = null)
    {
        var element = condition is null ? list.GetRandom(random) : list.GetRandom(condition, random);
        list.Remove(element);
        return element;
    }

    /// <summary>Leaves the source as it is, and gives a new order each time that the result is walked.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, IRandomNumberGenerator random) =>
        source.OrderBy(_ => random.GetInt());

    public static IEnumerable<T> TakeRandom<T>(this IEnumerable<T> source, IRandomNumberGenerator random, int count) =>
        source.Shuffle(random).Take(count);

    public static void FisherYatesShuffle<T>(this IList<T> list, IRandomNumberGenerator random)
    {
        for (var count = list.Count; count > 1; count--)
            list.Swap(count - 1, random.GetInt(count));
    }
}

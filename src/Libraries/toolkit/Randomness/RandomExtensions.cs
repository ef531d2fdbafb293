namespace Korvani.Toolkit;

/// <summary>Picks with the engine's random source. A pick from nothing logs an error and gives the type's default.</summary>
public static class RandomExtensions
{
    public static T GetRandom<T>(this IReadOnlyList<T> source)
    {
        if (source.Count > 0)
            return source[source.Count == 1 ? 0 : Rng.Range(0, source.Count)];

        KorLogger.LogError("GetRandom() but nothing to select from");
        return default!;
    }

    /// <summary>One of the distinct elements that are not left out.</summary>
    public static T GetRandom<T>(this IEnumerable<T> source, IEnumerable<T>? except = null) =>
        Enumerable.Except(source, except ?? []).ToArray().GetRandom();

    public static T GetRandom<T>(this IEnumerable<T> source, T except) => source.GetRandom(Enumerable.Repeat(except, 1));

    /// <summary>Takes the element at a random place out of the list, and gives it; each call draws once, whatever is left.</summary>
    public static T RemoveAtRandom<T>(this IList<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    /// <summary>Distinct elements, in the order in which they were picked.</summary>
    public static List<T> GetRandomSubSet<T>(this IEnumerable<T> source, int count, IEnumerable<T>? except = null)
    {
        var candidates = Enumerable.Except(source, except ?? []).ToList();
        var picks = new List<T>();
        while (picks.Count < count)
        {
            picks.Add(candidates.GetRandom());
            candidates.Remove(picks[^1]);
        }

        return picks;
    }

    public static int RandomInclusive(int min, int max, IEnumerable<int>? except = null) => RandomExclusive(min, max + 1, except);

    public static int RandomExclusive(int min, int max, IEnumerable<int>? except = null) =>
        Enumerable.Range(min, Math.Max(0, max - min)).GetRandom(except);

    /// <summary>True when a draw from 0 to 1 exceeds the threshold: the higher the threshold, the rarer is true.</summary>
    public static bool GetRandomBool(float threshold = 0.5f) => Rng.Value > threshold;

    /// <inheritdoc cref="GetRandomBool"/>
    public static void FlipCoin(out bool result, float threshold = 0.5f) => result = GetRandomBool(threshold);
}

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>
/// Deals every reel an order of the same words such that, at each place, all reels hold different words: then no word lines up until
/// the child turns a reel.
/// </summary>
public static class Arrangements
{
    /// <summary>Shuffles drawn for one reel before the deal falls back to rotations.</summary>
    public const int MaxDrawsPerReel = 50;

    /// <param name="draw">Gives a whole number from 0 up to, and without, its argument.</param>
    public static List<List<T>> Deal<T>(IReadOnlyList<T> words, int reels, Func<T, string> nameOf, Func<int, int> draw)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(reels, words.Count);
        List<List<T>> orders = [];
        while (orders.Count < reels)
        {
            if (DrawApart(words, orders, nameOf, draw) is not { } order)
                return Rotations(Permutation(words, draw), reels);
            orders.Add(order);
        }

        return orders;
    }

    /// <summary>A uniform shuffle of a copy.</summary>
    public static List<T> Permutation<T>(IReadOnlyList<T> words, Func<int, int> draw)
    {
        List<T> order = [.. words];
        for (var i = 0; order.Count - i >= 2; i++)
        {
            var other = i + draw(order.Count - i);
            (order[i], order[other]) = (order[other], order[i]);
        }

        return order;
    }

    public static bool AreApart<T>(IReadOnlyList<T> first, IReadOnlyList<T> second, Func<T, string> nameOf) =>
        !first.Where((word, place) => nameOf(word) == nameOf(second[place])).Any();

    private static List<T>? DrawApart<T>(IReadOnlyList<T> words, List<List<T>> dealt, Func<T, string> nameOf, Func<int, int> draw)
    {
        for (var attempt = 0; attempt < MaxDrawsPerReel; attempt++)
        {
            var order = Permutation(words, draw);
            if (dealt.TrueForAll(other => AreApart(other, order, nameOf)))
                return order;
        }

        return null;
    }

    // Turned by different steps, one order never meets itself: this always works when there are enough words.
    private static List<List<T>> Rotations<T>(List<T> order, int reels) =>
        [.. Enumerable.Range(0, reels).Select(step => order.Skip(step).Concat(order.Take(step)).ToList())];
}

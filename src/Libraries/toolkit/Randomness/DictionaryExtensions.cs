/*
 * Subtracts the weights in turn from one random draw of at most their sum; the item that takes it
 * below zero is picked.
 */
namespace Korvani.Toolkit;

/// <summary>Picks from a table of items and their weights.</summary>
public static class DictionaryExtensions
{
    private const float SmallestDraw = 0.01f;

    public static T GetWeightedRandom<T>(this IEnumerable<KeyValuePair<T, float>> weights, IEnumerable<T>? except = null)
    {
        var excluded = except?.ToHashSet() ?? [];
        var candidates = weights.Where(entry => !excluded.Contains(entry.Key)).ToArray();
        var draw = Rng.Range(SmallestDraw, candidates.Sum(entry => entry.Value));
        foreach (var (item, weight) in candidates)
        {
            // With weights 1 and 3, a draw of 2.5 falls to 1.5, then to -1.5: the second item.
            draw -= weight;
            if (draw < 0)
                return item;
        }

        // A draw equal to the sum ends at zero, not below; with no candidates this throws.
        return candidates.Last().Key;
    }
}

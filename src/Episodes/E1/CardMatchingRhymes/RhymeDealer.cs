namespace Korvani.Episodes.E1.CardMatchingRhymes;

/// <summary>Draws pairs of rhyming words, of which no two pairs rhyme with each other.</summary>
public static class RhymeDealer
{
    private const int AttemptsPerPair = 100;

    /// <summary>
    /// Both draws are given the words so far, and answer with a blank if they have none. It may deal fewer pairs than asked.
    /// </summary>
    public static List<string> Deal(int pairs, Func<List<string>, string> drawWord, Func<string, List<string>, string> drawPartner)
    {
        List<string> pool = [];
        for (var attempt = 0; attempt < pairs * AttemptsPerPair && pool.Count < 2 * pairs; attempt++)
        {
            var word = drawWord(pool);
            if (!string.IsNullOrWhiteSpace(word) && drawPartner(word, pool) is { Length: > 0 } partner)
                pool.AddRange(word, partner);
        }

        return pool;
    }
}

/*
 * Deals from scripted words and rhymes to show that a shortage of rhymes shortens the pool.
 */
using Korvani.Episodes.E1.CardMatchingRhymes;

namespace Korvani.Playtest.Tests.E1;

public sealed class RhymeDealerTests
{
    [Fact]
    public void TooFewRhymesGiveFewerPairs()
    {
        string[] words = ["Sun", "Cat", "Bat", " "];
        var next = 0;

        // Only "Cat" finds a rhyme, so three wanted pairs yield one.
        var pool = RhymeDealer.Deal(3, _ => words[next++ % words.Length], (word, taken) => word == "Cat" && taken.Count == 0 ? "Hat" : "");

        Assert.Equal(["Cat", "Hat"], pool);
    }
}

/*
 * Draws a four-word pool empty through UsedWords, expecting last round's words to come last.
 */
using Korvani.Episodes.E1.Anthill;

namespace Korvani.Playtest.Tests;

public sealed class UsedWordsTests
{
    [Fact]
    public void TheLastPlaysWordsAreAvoidedUntilNoOthersAreLeft()
    {
        string[] pool = ["Cat", "Hat", "Dog", "Frog"];
        var used = new UsedWords(wordsOfLastRound: ["Cat", "Hat"]);

        // The callback returns null once the excluded words cover the pool.
        var drawn = pool.Select(_ => used.Draw(pool, excluded => pool.Except(excluded).FirstOrDefault())).ToList();

        Assert.Equal(["Dog", "Frog", "Cat", "Hat"], drawn);
    }
}

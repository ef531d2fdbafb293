/*
 * Offers the book's next word as the right tap and the page's other words as wrong ones, or
 * nothing while no word is due.
 */
using Korvani.Episodes.E203.GuidedReading;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Reads along: taps the word that comes next on the page.</summary>
public sealed class GuidedReadingSolver : Solver<GuidedReadingScene>
{
    public override string? WhyGuessingMayWin =>
        "A word tapped out of turn costs nothing, and the page waits for its words from the first to the last; at the easiest "
        + "level the next word is marked.";

    protected override Choice? Choose(Child child)
    {
        var book = child.The<GuidedReadingBook>();
        if (book.NextWord is not { } word)
            return null;

        // Only the first entries of the book's list, as many as the page has words, count.
        var onThePage = book.Words.Take(book.Page!.Words.Count);
        return Choice.Tap(word, onThePage.Where(other => other != word));
    }
}

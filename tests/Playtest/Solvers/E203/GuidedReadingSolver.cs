using Korvani.Episodes.E203.GuidedReading;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Reads along: taps the word that comes next on the page.</summary>
public sealed class GuidedReadingSolver : Solver<GuidedReadingScene>
{
    protected override Choice? Choose(Child child)
    {
        var book = child.The<GuidedReadingBook>();
        if (book.NextWord is not { } word)
            return null;

        var onThePage = book.Words.Take(book.Page!.Words.Count);
        return Choice.Tap(word, onThePage.Where(other => other != word));
    }
}

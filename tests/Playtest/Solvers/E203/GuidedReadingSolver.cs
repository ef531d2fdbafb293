using Korvani.Episodes.E203.GuidedReading;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Reads along: taps the word that comes next on the page.</summary>
public sealed class GuidedReadingSolver : Solver<GuidedReadingScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<GuidedReadingBook>().NextWord is not { } word)
        {
            await child.Wait(0.3f);
            return;
        }

        await child.Tap(word);
    }
}

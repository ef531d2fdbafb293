using Korvani.Episodes.E13.PawPrints;

namespace Korvani.Playtest.Solvers.E13;

public sealed class PawPrintsSolver : Solver<PawPrintsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<PawPrintsGameController>();
        if (game.IsTracing && game.CurrentTrail is { IsTracingAllowed: true, IsTutorialPlaying: false } trail)
            await child.TraceRest(trail.Stroke);
        else if (game.IsChoosing && game.CorrectAnimalView is { } answer)
            await child.Tap(answer);
    }
}

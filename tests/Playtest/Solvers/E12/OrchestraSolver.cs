using Korvani.Episodes.E12.FlowerOrchestra;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Once the tune has been sung, taps the singer whose turn it is.</summary>
public sealed class OrchestraSolver : Solver<OrchestraScene>
{
    public override async Task Move(Child child)
    {
        var rounds = child.The<OrchestraRounds>();
        if (child.IsInputOn && rounds.Next is { } next)
            await child.Tap(next);
    }
}

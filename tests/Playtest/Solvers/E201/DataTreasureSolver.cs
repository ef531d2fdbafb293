using Korvani.Episodes.E201.DataTreasure;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Taps buttons towards a password that keeps the round's rules, takes back what breaks them, and tries it with the tick.</summary>
public sealed class DataTreasureSolver : Solver<DataTreasureScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<DataTreasureHelp>().NextMove is { } next)
            await child.Tap(next);
        else
            await child.Wait(0.3f);
    }
}

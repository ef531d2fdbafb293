using Korvani.Episodes.E201.PhoneSimulator;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Opens every app of the play phone, tries its first button, goes home, and taps the green tick once all are tried.</summary>
public sealed class PhoneSimulatorSolver : Solver<PhoneSimulatorScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<PhoneSimulatorHelp>().NextMove is { } next)
            await child.Tap(next);
        else
            await child.Wait(0.3f);
    }
}

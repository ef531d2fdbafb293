using Korvani.Episodes.E201.PhoneSimulator;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Opens every app of the play phone, tries its first button, goes home, and taps the green tick once all are tried.</summary>
public sealed class PhoneSimulatorSolver : Solver<PhoneSimulatorScene>
{
    public override string? NoWrongChoice =>
        "Nothing is to be won or lost: the child tries the play phone's apps, and once each has been tried the green tick ends "
        + "the game whenever it likes.";

    public override async Task Move(Child child)
    {
        if (child.The<PhoneSimulatorHelp>().NextMove is { } next)
            await child.Tap(next);
        else
            await child.Wait(0.3f);
    }
}

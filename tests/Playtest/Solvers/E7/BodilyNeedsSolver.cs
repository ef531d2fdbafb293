/*
 * Offers a thing whose need is active as the right tap, and the things whose needs are not active
 * as the wrong ones.
 */
using Korvani.Episodes.E7.BodilyNeeds;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Taps the thing that meets a need that the body asks for now.</summary>
public sealed class BodilyNeedsSolver : Solver<BodilyNeedsScene>
{
    public override string? WhyGuessingMayWin =>
        "A thing tapped that the body does not need now only shakes, with a line that it is not needed, and costs nothing, so that "
        + "random taps meet each need in the end; a need left alone only asks again.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<NeedsController>();
        // A second thing that also meets an active need is not listed as wrong; null means that
        // nothing helps now.
        return child.Find<NeedsThing>(thing => game.IsNeedActive(thing.Need)) is { } helps
            ? Choice.Tap(helps, child.All<NeedsThing>().Where(thing => !game.IsNeedActive(thing.Need)))
            : null;
    }
}

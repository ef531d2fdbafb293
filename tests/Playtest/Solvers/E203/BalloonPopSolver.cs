/*
 * Builds each tap from the balloons that are unpopped, active and within reach, split by IsRight
 * into the answer and the wrong ones.
 */
using Korvani.Episodes.E203.BalloonPop;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Taps a balloon in the air that carries the card's letter, the lowest one that can be reached first.</summary>
public sealed class BalloonPopSolver : Solver<BalloonPopScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong balloon popped costs nothing but the hint to look at the card; a round ends when enough right balloons are popped, "
        + "and one balloon in two or three that rise carries the card's letter.";

    protected override Choice? Choose(Child child)
    {
        var round = child.The<BalloonPopRound>();
        if (!round.IsPopping)
            return null;

        var flying = round.Balloons.Where(balloon => !balloon.IsPopped && balloon.SceneObject.ActiveInHierarchy && child.CanReach(balloon))
            .ToList();
        // The smallest Y is the lowest balloon. With no right balloon in reach MinBy gives null,
        // so no choice is offered, even while wrong ones fly.
        return flying.Where(balloon => balloon.IsRight).MinBy(balloon => balloon.Transform.Position.Y) is { } right
            ? Choice.Tap(right, flying.Where(balloon => !balloon.IsRight))
            : null;
    }
}

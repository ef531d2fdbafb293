/*
 * Offers the vehicle asked for, to be dragged into the target box, against the other vehicles
 * passing at that moment.
 */
using Korvani.Episodes.E3.SpotColouredVehicles;
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Playtest.Solvers.E3;

public sealed class SpotColouredVehiclesSolver : Solver<SpotColouredVehiclesScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong vehicle dropped in the box is answered and the round goes on, with a hint after a few: the vehicles keep driving past "
        + "until the one asked for is dropped.";

    /// <summary>The vehicle asked for, among the others that drive past on the screen.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<SpottingGameController>();
        // A vehicle counts as passing while it is on the road, not yet on the target and less than
        // 8 units from the middle, to either side.
        bool IsPassing(LaneTraveler traveler) => traveler is { IsOnTheRoad: true, IsOnTarget: false } && MathF.Abs(traveler.Position.X) < 8;
        // If the target has not come into view yet, no choice is given, even when other vehicles
        // are passing.
        if (!game.IsRoundRunning || game.TargetLaneTraveler is not { } target || !IsPassing(target) || !child.CanReach(target))
            return null;

        return Choice.BringTo(game.TargetBox, target, child.All<LaneTraveler>().Where(other => other != target && IsPassing(other)));
    }
}

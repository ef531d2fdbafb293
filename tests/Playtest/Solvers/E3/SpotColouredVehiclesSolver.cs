using Korvani.Episodes.E3.SpotColouredVehicles;
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Playtest.Solvers.E3;

public sealed class SpotColouredVehiclesSolver : Solver<SpotColouredVehiclesScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong vehicle dropped in the box is answered and the round goes on, with a hint after a few: the vehicles keep driving past "
        + "until the one asked for is dropped.";

    public override async Task Move(Child child)
    {
        var game = child.The<SpottingGameController>();
        if (game.IsRoundRunning && game.TargetLaneTraveler is { IsOnTheRoad: true, IsOnTarget: false } target
            && MathF.Abs(target.Position.X) < 8 && child.CanReach(target))
            await child.Drag(target, game.TargetBox);
    }
}

using Korvani.Episodes.E3.SpotColouredVehicles;
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Playtest.Solvers.E3;

public sealed class SpotColouredVehiclesSolver : Solver<SpotColouredVehiclesScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<SpottingGameController>();
        if (game.IsRoundRunning && game.TargetLaneTraveler is { IsOnTheRoad: true, IsOnTarget: false } target
            && MathF.Abs(target.Position.X) < 8 && child.CanReach(target))
            await child.Drag(target, game.TargetBox);
    }
}

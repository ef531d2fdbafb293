using Korvani.Episodes.E10.FuelFrenzy;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>Carries the can whose number is the sum into the tank.</summary>
public sealed class FuelFrenzySolver : Solver<FuelFrenzyScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FuelFrenzyGame>();
        if (game.IsRoundActive && game.RightCan is { } can && can.Drag.IsDraggable)
            await child.Drag(can, game.Tank);
    }
}

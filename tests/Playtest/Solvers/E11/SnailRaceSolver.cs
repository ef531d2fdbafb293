using Korvani.Episodes.E11.SnailRace;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Turns the snail's hand on to the salad.</summary>
public sealed class SnailRaceSolver : Solver<SnailRaceScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<SnailRaceGame>();
        if (game.IsWaitingForTheChild)
            await ClockMoves.TurnHourBy(child, game.Clock, (game.Items.SaladIndex - game.HandPlace + 12) % 12);
    }
}

using Korvani.Episodes.E11.TimeTown;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries the clock that a townsperson still waits for to them, scrolling the town as it needs.</summary>
public sealed class TimeTownSolver : Solver<TimeTownScene>
{
    private static readonly GardenPartyMoves Moves = new(TimeTownScene.LeftWall, TimeTownScene.RightWall);

    public override async Task Move(Child child)
    {
        var game = child.The<TimeTownController>();
        if (game.Guests.FirstOrDefault(guest => guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false }) is { DesiredItem: { } clock } guest)
            await Moves.Carry(child, clock, guest, game.ItemSpawnSpots);
    }
}

using Korvani.Episodes.E11.TimeTown;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// Carries the clock that a townsperson still waits for to them, scrolling the town as it needs, once the view has come to rest where
/// no one is cut.
/// </summary>
public sealed class TimeTownSolver : Solver<TimeTownScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override async Task Move(Child child)
    {
        var game = child.The<TimeTownController>();
        var view = game.View ?? throw new InvalidOperationException("The town has no view that comes to rest.");
        await child.Until(() => !view.IsGliding);
        var moves = new GardenPartyMoves(TimeTownScene.LeftWall, TimeTownScene.RightWall, view.NearestWholeView);
        if (game.Guests.FirstOrDefault(guest => guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false }) is { DesiredItem: { } clock } guest)
            await moves.Carry(child, clock, guest, game.ItemSpawnSpots);
    }
}

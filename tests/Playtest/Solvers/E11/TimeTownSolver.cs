using Korvani.Episodes.E11.TimeTown;
using Korvani.Episodes.MiniGames.GardenParty;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// Carries the clock that a townsperson still waits for to them, scrolling the town as it needs, once the view has come to rest where
/// no one is cut.
/// </summary>
public sealed class TimeTownSolver : Solver<TimeTownScene>
{
    private int _looking = 1;

    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override async Task Move(Child child)
    {
        var game = child.The<TimeTownController>();
        var view = game.View ?? throw new InvalidOperationException("The town has no view that comes to rest.");
        await child.Until(() => !view.IsGliding);
        var moves = new GardenPartyMoves(TimeTownScene.LeftWall, TimeTownScene.RightWall, view.NearestWholeView);
        if (game.Guests.FirstOrDefault(guest => guest.DesiredItem is
            {
                IsInteractive: true,
                IsBeingDragged.Value: false
            }) is { DesiredItem: { } clock } guest)
            await moves.Carry(child, clock, guest, game.ItemSpawnSpots);
    }

    /// <summary>A townsperson who still waits is brought a clock that shows another time than the one that they wait for.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<TimeTownController>();
        var view = game.View ?? throw new InvalidOperationException("The town has no view that comes to rest.");
        await child.Until(() => !view.IsGliding);
        if (game.Guests.FirstOrDefault(guest => guest.DesiredItem is
            {
                IsInteractive: true,
                IsBeingDragged.Value: false
            }) is not { DesiredItem: { } wanted } guest)
            return false;

        var moves = new GardenPartyMoves(TimeTownScene.LeftWall, TimeTownScene.RightWall, view.NearestWholeView);
        var others = child.All<GardenPartyDraggable>()
            .FindAll(clock => clock != wanted && clock is { IsInteractive: true, IsBeingDragged.Value: false } && child.CanReach(clock));
        if (others.Count == 0)
        {
            _looking = await moves.LookAlong(child, _looking);
            return false;
        }

        await moves.Carry(child, Chance.Pick(others), guest, game.ItemSpawnSpots);
        return true;
    }
}

using Korvani.Episodes.E3.GardenParty;
using Korvani.Episodes.MiniGames.GardenParty;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

/// <summary>Carries each wanted present to its guest, scrolling the garden by the sky or, for a long way, by the
/// edge of the screen.</summary>
public sealed class GardenPartySolver : Solver<GardenPartyScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? WhyGuessingMayWin =>
        "A wrong thing given to a guest is turned away with a negative line and the guest waits for the thing in its bubble; "
        + "the party ends when every guest has its own.";

    private static readonly GardenPartyMoves Moves = new(GardenPartyScene.LeftWall, GardenPartyScene.RightWall);

    private int _looking = 1;

    public override async Task Move(Child child)
    {
        var game = child.The<GardenPartyGame>();
        if (game.Guests.Append<GardenPartyGuest>(game.TutorialGuest)
                .FirstOrDefault(guest => guest.Collider.Enabled
                    && guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false })
            is { DesiredItem: { } item } guest)
            await Moves.Carry(child, item, guest, game.ItemSpawnSpots);
    }

    /// <summary>A guest is given another thing than the one in its bubble.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<GardenPartyGame>();
        if (game.Guests.FirstOrDefault(guest => guest.Collider.Enabled
            && guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false })
            is not { DesiredItem: { } wanted } guest)
        {
            await Move(child);
            return false;
        }

        var others = child.All<GardenPartyDraggable>()
            .FindAll(item => item != wanted && item is { IsInteractive: true, IsBeingDragged.Value: false } && child.CanReach(item));
        // With nothing else in sight the child looks along the garden for another thing, where it stood still and touched nothing.
        if (others.Count == 0)
        {
            _looking = await Moves.LookAlong(child, _looking);
            return false;
        }

        // Let go over the guest, a thing may land in a free place nearer to it instead: only one given to the guest is a choice made.
        var (item, given) = (Chance.Pick(others), false);
        using var watching = new CancellationTokenSource();
        item.OnGivenToGuest.Subscribe(_ => given = true, watching.Token);
        await Moves.Carry(child, item, guest, game.ItemSpawnSpots);
        await watching.CancelAsync();
        return given;
    }
}

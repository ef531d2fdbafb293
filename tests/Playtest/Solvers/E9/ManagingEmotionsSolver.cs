using Korvani.Episodes.E9.ManagingEmotions;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Carries a thing that a helper still needs to that helper.</summary>
public sealed class ManagingEmotionsSolver : Solver<ManagingEmotionsScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong thing given to a helper is turned away with a negative line and lies in the scene again, and the helper waits "
        + "for the thing in its bubble; the first level has only three helpers and three things.";

    /// <summary>A helper who waits, with the thing in its bubble, and the other things lying about.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<ManagingEmotionsController>();
        if (game.Guests.FirstOrDefault(guest => guest.Collider.Enabled
            && guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false } item
                && child.CanReach(item)) is not { DesiredItem: { } thing } guest)
            return null;

        var others = child.All<GardenPartyDraggable>()
            .Where(item => item != thing && item.IsInteractive && !item.IsBeingDragged.Value && item.SceneObject.ActiveInHierarchy);
        return Choice.BringTo(guest.GuestCenterPositionTransform, thing, others);
    }
}

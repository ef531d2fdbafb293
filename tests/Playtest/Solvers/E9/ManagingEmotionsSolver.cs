using Korvani.Episodes.E9.ManagingEmotions;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Carries a thing that a helper still needs to that helper.</summary>
public sealed class ManagingEmotionsSolver : Solver<ManagingEmotionsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<ManagingEmotionsController>();
        if (game.Guests.FirstOrDefault(guest => guest.Collider.Enabled && guest.DesiredItem is { IsInteractive: true, IsBeingDragged.Value: false } item
                && child.CanReach(item)) is { DesiredItem: { } thing } guest)
            await child.Drag(thing, guest.GuestCenterPositionTransform);
    }
}

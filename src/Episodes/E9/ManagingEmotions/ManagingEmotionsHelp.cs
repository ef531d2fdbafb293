using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>Shows with the pen how one thing that is still needed goes to its helper.</summary>
public sealed class ManagingEmotionsHelp : Behaviour
{
    public required ManagingEmotionsController Game { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    public void ShowAnOpenPair()
    {
        if (Game.Guests.FirstOrDefault(guest => guest.Collider.Enabled
            && guest.DesiredItem is { IsInteractive: true }) is { DesiredItem: { } item } guest)
            StylusDragHelp.PerformCustomDragAnimation(item.Position, guest.CenterPosition);
    }
}

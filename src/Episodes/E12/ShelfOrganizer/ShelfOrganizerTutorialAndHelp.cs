/*
 * Looks up the first unsolved difference through the game's current shelf at each call, so ring
 * and pen follow the round; with none left, neither starts.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>The help: a ring lights round the first difference not yet found, and the pen draws a loop round it.</summary>
public sealed class ShelfOrganizerTutorialAndHelp : BaseBehaviour
{
    /// <summary>
    /// Set after construction, because the controller itself requires this help; the scene assigns
    /// it before registering the hints.
    /// </summary>
    public ShelfOrganizerGameController GameController { get; set; } = null!;

    public required SceneObject CircleHighlight { get; set; }

    public required StylusDrawHelp StylusDrawHelp { get; set; }

    public ShelfOrganizerItem? GetFirstUnsolvedItem() => GameController.CurrentShelf.GetFirstUnsolvedItem();

    public void HighlightUnsolvedItem()
    {
        if (GetFirstUnsolvedItem() is not { } item)
            return;
        // Placed before it is lit, so that it doesn't show at its last position.
        CircleHighlight.Transform.Position = item.ItemPosition;
        CircleHighlight.SetActive(true);
    }

    public void TurnHighlightOff() => CircleHighlight.SetActive(false);

    public void DrawAroundUnsolvedItem()
    {
        if (GetFirstUnsolvedItem() is { } item)
            StylusDrawHelp.PerformCustomDrawAnimationAsync([.. item.HelpBoundary], -1, Lifetime, canBeClosed: true).Forget();
    }

    /// <summary>
    /// The answer goes back through the dto, read afresh from the current shelf.
    /// </summary>
    public void DetermineDoorIsOpen(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.CurrentShelf.IsDoorOpen;

    public void DetermineDoorIsClosed(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.CurrentShelf.IsDoorOpen;
}

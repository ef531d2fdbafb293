using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>The pen carries a piece of litter to its bin, or taps the ramp ahead of the ride.</summary>
public sealed class CleanUpJoyRideTutorialAndHelp : Behaviour
{
    public required CleanUpJoyrideGameController GameController { get; set; }
    public required BackgroundScroller RidingBackgroundScrollerScroller { get; set; }

    /// <summary>One for each picture of the ride, in the scroller's order.</summary>
    public required IReadOnlyList<Transform> Ramps { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }

    public void MoveTrashCansUp() => GameController.MoveTrashCansUpAsync(Lifetime).Forget();

    public void PlayTrashDraggingHelp()
    {
        if (GameController.RandomTrashInTheScene is not { } trash || GameController.GetCorrectTrashCan(trash) is not { } can)
            return;

        StylusDragHelp.PerformDragAnimation(trash.Transform, can.Transform);
    }

    /// <summary>The ramp that the bike comes to next: on the picture of the road that is in view.</summary>
    public Transform RampAhead => Ramps.Where(ramp => ramp.Position.X > GameController.Rider.Transform.Position.X)
        .MinBy(ramp => ramp.Position.X)
        ?? Ramps[RidingBackgroundScrollerScroller.IndexOfCurrentBackground % Ramps.Count];

    public void PlayClickOnRamp()
    {
        StylusClickHelp.PerformClickAnimationOn(RampAhead);
    }

    public void DetermineIsDuringPickUpStage(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= !GameController.HasPickUpStageEnded && !GameController.IsInRidingStage;

    public void DetermineIsInRidingStage(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= GameController.HasPickUpStageEnded && GameController.IsInRidingStage;
}

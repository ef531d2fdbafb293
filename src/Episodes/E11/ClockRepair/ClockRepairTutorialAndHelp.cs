using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>The tutorial's first carried number, and the help: the loose pieces light up and the pen carries one into a gap.</summary>
public sealed class ClockRepairTutorialAndHelp : Behaviour
{
    public required StylusDragHelp StylusDragHelp { get; set; }

    public ClockRepairController? GameController { get; set; }

    /// <summary>The tutorial's step that waits for the first number in a gap.</summary>
    public TutorialStepData? NumberDragStep { get; set; }

    public void CompleteNumberDragTutorialStep() => NumberDragStep?.CompleteStepInParentTutorial();

    /// <summary>Lights up the loose pieces of the round, or puts every light out.</summary>
    public void HighlightInteractables(bool enable = true)
    {
        if (GameController is null)
            return;
        foreach (var piece in GameController.RoundInteractables)
        {
            if (piece != null)
                piece.Highlight(enable && !piece.IsPlaced);
        }
    }

    /// <summary>The loose pieces light up, and the pen shows where one goes.</summary>
    public void ShowAPiece()
    {
        HighlightInteractables();
        PlayStylusDragHelp();
    }

    /// <summary>The pen carries a loose piece that belongs in a gap to that gap; without one, any loose piece to any gap.</summary>
    public void PlayStylusDragHelp()
    {
        if (GameController is null || GameController.GetRandomEmptySpot() is not { } gap)
            return;
        var piece = GameController.RoundInteractables.FirstOrDefault(candidate => candidate != null && !candidate.IsPlaced
            && candidate.SceneObject.ActiveSelf
                                                                          && GameController.CurrentClock!.BrokenSpots.Any(spot =>
                                                                              spot.IsEmpty && spot.Digit == candidate.Digit));
        if (piece is not null)
            gap = GameController.CurrentClock!.BrokenSpots.First(spot => spot.IsEmpty && spot.Digit == piece.Digit);
        else if (GameController.GetRandomInteractable(false) is not { } any)
            return;
        else
            piece = any;

        StylusDragHelp.PerformDragAnimation(piece.Transform, gap.SnapTransform);
    }

    /// <summary>While the child can carry pieces the help shows one; between clocks it waits.</summary>
    public bool CanHelp => GameController is { IsWaitingForPieces: true } game && game.GetRandomEmptySpot() is not null;
}

using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>
/// The tutorial's first toy in the crate, and a help that looks at the crate: with nothing wrong the pen carries a waiting toy to its
/// place; a wrong toy whose place is free is carried there; one whose place is taken is carried out.
/// </summary>
public sealed class ToyTetrisTutorialAndHelp : BaseBehaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public ToyTetrisGameController GameController { get; set; } = null!;

    /// <summary>The step in which the child puts a toy into the crate.</summary>
    public TutorialStepData? DragStepData { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required InactivityActionTimer HelpInactivity { get; set; }

    /// <summary>Beside the crate: where a toy that is in the way is carried to.</summary>
    public required Transform OutsideTarget { get; set; }

    /// <summary>The pen's way: the scene gives two empty objects that the help moves.</summary>
    public required Transform DragFrom { get; set; }

    public required Transform DragTo { get; set; }

    public bool IsTutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    public void CompleteDraggingStep() => DragStepData?.CompleteStepInParentTutorial();

    public void DetermineNoFlaw(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GetFirstIncorrectlyPlacedPiece() is null
        && FirstInBox() is not null;

    public void DetermineReposition(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GetFirstIncorrectlyPlacedPiece() is { } wrong
        && wrong.IsSolutionFree();

    public void DetermineRemove(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GetFirstIncorrectlyPlacedPiece() is { } wrong
        && !wrong.IsSolutionFree();

    public void DragAnyFromUIBoxToBoard()
    {
        if (FirstInBox() is not { } parent)
            return;
        Demonstrate(parent.UIStartDragPosition, EndOfDrag(parent, Math.Max(parent.CurrentSolutionIndex, 0)));
    }

    public void PlayRepositionHelp()
    {
        if (GetFirstIncorrectlyPlacedPiece() is not { } wrong)
            return;
        Demonstrate(wrong.PivotStartDragPosition, EndOfDrag(wrong, wrong.CurrentSolutionIndex));
        wrong.HighlightTarget();
    }

    public void PlayRemoveHelp()
    {
        if (GetFirstIncorrectlyPlacedPiece() is { } wrong)
            Demonstrate(wrong.PivotStartDragPosition, OutsideTarget.Position);
    }

    /// <summary>A toy out of the box whose place is wrong; one back in the box is never wrong.</summary>
    public ToyTetrisDraggableParent? GetFirstIncorrectlyPlacedPiece() =>
        GameController.ThisRoundConfig.DraggableParents.FirstOrDefault(parent => !parent.CanBeDragged
            && !parent.PuzzlePiece.IsPlacedCorrectly);

    protected override void OnStart() => MinigameTutorial.TutorialCompleted.Where(completed => completed)
        .Subscribe(_ => HelpInactivity.StartInputServiceInactivityTimerForceReset(), Lifetime);

    private ToyTetrisDraggableParent? FirstInBox() =>
        GameController.ThisRoundConfig.DraggableParents.FirstOrDefault(parent => parent.CanBeDragged);

    /// <summary>
    /// The pen ends where the finger must let go: the toy hangs from the finger by its middle, so that point lies as far from the pivot
    /// cell as the toy's middle lies from its pivot.
    /// </summary>
    private static Vector3 EndOfDrag(ToyTetrisDraggableParent parent, int solution)
    {
        var piece = parent.PuzzlePiece;
        return parent.GetEndDragPosition(solution) + (piece.Transform.Position - piece.PivotPoint.Position);
    }

    private void Demonstrate(Vector3 from, Vector3 to)
    {
        DragFrom.Position = from;
        DragTo.Position = to;
        DragHelp.PerformDragAnimation(DragFrom, DragTo);
    }
}

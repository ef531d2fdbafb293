using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>The help of the statue: in the dragging stage the pen carries a piece to its outline; in the drawing stage
/// a line for the mode.</summary>
public sealed class VivozozsTutorialAndHelp : BaseBehaviour
{
    private readonly bool[] _playDraggingHelpAudio = [true, true];

    public required MinigameTutorial MinigameTutorial { get; set; }

    public VivozozsGameController GameController { get; set; } = null!;

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>The two lines of the dragging stage's idle help: how pieces go in, and that one lies in the wrong place.</summary>
    public required AudioPlayer HelpVoices { get; set; }

    public required InactivityActionTimer DraggingInactivityActionTimer { get; set; }

    /// <summary>The pen's way: two empty objects that the help moves.</summary>
    public required Transform DragFrom { get; set; }

    public required Transform DragTo { get; set; }

    public void DeterminePlayHelpFromUIBox(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= GameController.IsInDraggingStage && !GameController.IsThereAnyIncorrectlyPositionedDraggable();

    public void DeterminePlayHelpFromIncorrectDraggable(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= GameController.IsInDraggingStage && GameController.IsThereAnyIncorrectlyPositionedDraggable();

    public void DetermineDrawing(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= Decorating && GameController.IsColoring;

    public void DetermineStickerStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= Decorating && GameController.IsPlacingSticker;

    public void DetermineNothingSelected(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= Decorating && !GameController.IsPlacingSticker && !GameController.IsColoring;

    public void DetermineEndingGame(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GameController.IsInDrawingStage
        && GameController.CanGameEnd;

    /// <summary>The idle timer of the dragging stage: the pen shows a piece, and the first time each of the two lines is said.</summary>
    public void PlayDraggingInactivity(AudioPlayer audioPlayer)
    {
        if (!GameController.IsInDraggingStage)
            return;
        ShowDragPuzzleToCorrectPosition();
        var index = GameController.IsThereAnyIncorrectlyPositionedDraggable() ? 1 : 0;
        if (_playDraggingHelpAudio[index])
            audioPlayer.PlayAudioByIndex(index);
        _playDraggingHelpAudio[index] = false;
    }

    public void ShowDragPuzzleToCorrectPosition()
    {
        if (GameController.GetPuzzleDraggable() is not { } piece || GameController.GetTargetForDraggable(piece) is not { } target)
            return;
        (DragFrom.Position, DragTo.Position) = (piece.CenterPoint, target.CenterPoint);
        DragHelp.PerformDragAnimation(DragFrom, DragTo);
    }

    protected override void OnStart() => MinigameTutorial.TutorialCompleted.Where(completed => completed)
        .Subscribe(_ => DraggingInactivityActionTimer.StartInputServiceInactivityTimerForceReset(), Lifetime);

    private bool Decorating => GameController.IsInDrawingStage && !GameController.CanGameEnd;
}

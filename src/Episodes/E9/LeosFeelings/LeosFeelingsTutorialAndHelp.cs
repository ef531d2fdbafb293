/*
 * Guides the player through Leo's garden with an animated pen, during the tutorial and when help
 * is asked for. The Complete methods all go through CompleteIfCurrent, which asks IsStep, so a
 * report about a step that is not current changes nothing. The pointing methods take their targets
 * from GameController at the moment of the call. PlayHelp starts Help, which shows the tap, waits
 * for its audio, and then shows the drag if the picture can be dragged.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>
/// The tutorial's steps and the help of Leo's garden: the pen taps a thing and then a sticker, and shows how the picture is dragged
/// to look around; the help does both with a thing still to tap.
/// </summary>
public sealed class LeosFeelingsTutorialAndHelp : BaseBehaviour
{
    public required LeosFeelingsController GameController { get; set; }
    public required MinigameTutorial MinigameTutorial { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public TutorialStepData? WaitFigurineDetectionStep { get; set; }
    public TutorialStepData? WaitClickTreeStep { get; set; }
    public TutorialStepData? WaitClickStickerStep { get; set; }
    public TutorialStepData? WaitDragCameraStep { get; set; }
    public required AudioPlayer StylusClickHelpAudioPlayer { get; set; }
    public required AudioPlayer StylusDragHelpAudioPlayer { get; set; }

    public bool IsTutorialCompleted => MinigameTutorial.TutorialCompleted.Value;
    public bool IsFigurineDetectionStep => IsStep(WaitFigurineDetectionStep);
    public bool IsClickTreeStep => IsStep(WaitClickTreeStep);
    public bool IsClickStickerStep => IsStep(WaitClickStickerStep);
    public bool IsDragCameraStep => IsStep(WaitDragCameraStep);

    public void CompleteFigurineDetectionStep() => CompleteIfCurrent(WaitFigurineDetectionStep);
    public void CompleteClickTreeStep() => CompleteIfCurrent(WaitClickTreeStep);
    public void CompleteClickStickerStep() => CompleteIfCurrent(WaitClickStickerStep);
    public void CompleteDragCameraStep() => CompleteIfCurrent(WaitDragCameraStep);

    /// <summary>
    /// A null target is accepted and shows nothing, so callers can pass on the result of a lookup
    /// that found no thing or sticker.
    /// </summary>
    public void PlayStylusClickAnimation(Transform? targetTransform)
    {
        if (targetTransform is null)
            return;
        StylusClickHelp.PerformClickAnimationOn(targetTransform);
    }

    /// <summary>In the tutorial: the pen on the first thing of the place.</summary>
    public void PointAtFirstThing() => PlayStylusClickAnimation(GameController.CurrentFeelingData?.AreaInteractable[0].Transform);

    public void PointAtSticker() => PlayStylusClickAnimation(GameController.WaitingSticker?.Transform);

    public void ShowDrag() => StylusDragHelp.PerformDragAnimation();

    /// <summary>
    /// The two durations are added because Help plays the audios one after the other.
    /// </summary>
    public void GetHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = StylusClickHelpAudioPlayer.GetNextRandomAudioDuration() + StylusDragHelpAudioPlayer.GetNextRandomAudioDuration();

    public void PlayHelp() => Help(Lifetime).Forget();

    private async Task Help(CancellationToken token)
    {
        // A thing still to tap comes first; a waiting sticker is the fallback. With neither, the
        // help ends without pen or audio.
        var target = GameController.GetRandomInteractable() ?? GameController.WaitingSticker?.Transform;
        if (target is null)
            return;

        PlayStylusClickAnimation(target);
        await StylusClickHelpAudioPlayer.PlayRandomAudioAsync(token);
        // Checked only after the first audio has ended, so it reflects whether dragging is
        // possible now, not when the help began.
        if (!GameController.DragScreenScroller.IsEnabled)
            return;
        StylusDragHelp.PerformDragAnimation();
        await StylusDragHelpAudioPlayer.PlayRandomAudioAsync(token);
    }

    /// <summary>
    /// A step that was not set is never current, and no step is current once the tutorial is
    /// completed.
    /// </summary>
    private bool IsStep(TutorialStepData? step) => step is not null && !IsTutorialCompleted && MinigameTutorial.CurrentStep == step;

    private void CompleteIfCurrent(TutorialStepData? step)
    {
        if (IsStep(step))
            MinigameTutorial.CompleteTutorialStep(step);
    }
}

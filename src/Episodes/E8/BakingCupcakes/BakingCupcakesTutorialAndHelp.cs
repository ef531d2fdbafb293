using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>The cupcake's tutorial steps and the conditions of its help: which help fits the stage the child is in.</summary>
public sealed class BakingCupcakesTutorialAndHelp : Behaviour
{
    private float _letterAnnouncementDuration;
    private bool _completedReqTutorialParts;

    public required BakingCupcakesAudioController AudioController { get; set; }

    public required BakingCupcakesGameController GameController { get; set; }

    public required StylusDragHelp TutorialDragHelp { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public TutorialStepData? LetterAnnouncementData { get; set; }

    public TutorialStepData? DragHelpData { get; set; }

    public void PlayDragHelp()
    {
        if (GameController.CorrectIcon() is { } icon)
        {
            TutorialDragHelp.PerformDragAnimationFrom(icon.Transform);
        }
    }

    public void SetIconForDragHelp(Transform fromTransform) => TutorialDragHelp.From = fromTransform;

    public void SetDragHelpDuration(HelpStepDurationDto dto) => dto.Duration =
        AudioController.TutorialDragHelpAudioPlayer.GetAudioClipDuration(0);

    public void EndDragHelpStep()
    {
        if (DragHelpData is not null)
            MinigameTutorial.CompleteTutorialStep(DragHelpData);
    }

    public void DetermineLetterAnnouncementDuration(IEnumerable<AudioPlayer> players) =>
        _letterAnnouncementDuration = players.Sum(player => player.GetAudioClipDuration(0));

    public void SetLetterAnnouncementDuration(HelpStepDurationDto dto) => dto.Duration = _letterAnnouncementDuration;

    public void EndLetterAnnouncementStep()
    {
        if (LetterAnnouncementData is not null)
            MinigameTutorial.CompleteTutorialStep(LetterAnnouncementData);
        _completedReqTutorialParts = true;
    }

    /// <summary>
    /// The letter help of the first rounds. Unlike a help that waits for the tutorial of this visit, it holds whenever the tutorial is
    /// over, so that a child who skipped it or played it before is helped too.
    /// </summary>
    public void DetermineFirstLetterIngredientHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = (_completedReqTutorialParts || !MinigameTutorial.IsTutorialActive)
            && GameController.CurrentStageValue == CurrentStage.FirstLetterStage;

    public void DetermineAnyLetterHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger =
        GameController.CurrentStageValue == CurrentStage.AnyLetterStage;

    public void DetermineFrostingCreamDecorationHelpWithoutDoneButton(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = GameController.IsInCreamFrostingOrToppingStage() && !GameController.IsFinishButtonActive();

    public void DetermineFrostingCreamDecorationHelpWithDoneButton(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = GameController.IsInCreamFrostingOrToppingStageWithActiveFinishButton();

    /// <summary>The letter help: the pen carries a right picture to the bowl while the sentence is said.</summary>
    public void LetterHelp()
    {
        PlayDragHelp();
        AudioController.AnnounceHelp();
    }
}

/*
 * Joins the maze game to its tutorial and its idle hints through small hooks that the scene
 * attaches to steps. Some hooks start a voice-over or a pen animation, some report a step as
 * complete, and the Determine methods write their answer into the object they are handed. The
 * wanted animal is read from the maze controller at each call, so the spoken words follow the
 * current target. OnStart subscribes to the maze's own events, which complete the two steps about
 * drawing a path.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.AnimalMaze;

/// <summary>The hooks of the tutorial's and the help's steps: what they say, show and wait for.</summary>
public sealed class AnimalMazeGameHelp : BaseBehaviour
{
    private const float BoxMoveSeconds = 1;

    [Inject] private InformationBoxModel _informationBoxModel = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;

    public required MinigameTutorial Tutorial { get; set; }

    public required MazeGameController MazeGameController { get; set; }

    public required AnimalMazeGameController AnimalMazeGameController { get; set; }

    public required InformationBoxView InformationBoxView { get; set; }

    public required StylusClickHelp ItemClickHelp { get; set; }

    /// <summary>"Find", before the animal's word.</summary>
    public required AudioClip TutorialAudio0 { get; set; }

    /// <summary>"Draw the way to", before the animal's word.</summary>
    public required AudioClip TutorialAudio4 { get; set; }

    public required AudioClip TutorialAudio7A { get; set; }

    public required AudioClip TutorialAudio7B { get; set; }

    public required TutorialStepData AnnouncementStep { get; set; }

    public required TutorialStepData ClickOnInformationBoxStep { get; set; }

    public required TutorialStepData TapOnAnimalStep { get; set; }

    public required TutorialStepData DrawToItemStep { get; set; }

    public required TutorialStepData DrawToBasketStep { get; set; }

    /// <summary>
    /// Both halves are needed: the step must be the current one and the tutorial must still be
    /// running.
    /// </summary>
    public bool WaitsForTapOnBox => Tutorial.IsTutorialActive && Tutorial.CurrentStep == ClickOnInformationBoxStep;

    public bool WaitsForTapOnAnimal => Tutorial.IsTutorialActive && Tutorial.CurrentStep == TapOnAnimalStep;

    /// <summary>
    /// Gives an empty array while there is no target, so callers can spread it or add up its length
    /// without a null check.
    /// </summary>
    private AudioClip[] TargetWords => MazeGameController.CurrentTargetItem is { } target
        ? AnimalMazeGameController.GetItemAudioClips(target, includeArticle: true, isDefiniteArticle: true)
        : [];

    public void MoveInformationBoxToView() => _informationBoxModel.MoveToView(BoxMoveSeconds);

    public void AnnounceTarget() => Announce(Lifetime).Forget();

    public void PulsateInformationBox() => InformationBoxView.PulsateIndefinitely();

    /// <summary>
    /// The scene wires this to the game's OnTapAudioStarted, so the step completes when the word
    /// starts to sound and not at its end.
    /// </summary>
    public void EndInformationBoxPulsate()
    {
        InformationBoxView.StopPulsating();
        ClickOnInformationBoxStep.CompleteStepInParentTutorial();
    }

    public void PlayPenAnimationOnItem()
    {
        ItemClickHelp.PerformClickAnimationOn(MazeGameController.ActiveMap.FirstPlaceholder);
    }

    public void OnTapOnItem() => TapOnAnimalStep.CompleteStepInParentTutorial();

    public void PlayTutorialAudioForCollectingItem() => SayCollectingTask(Lifetime).Forget();

    public void DrawPathToItem() => MazeGameController.ActiveMap.PlayTutorialToItem();

    public void DrawPathToBasket() => MazeGameController.ActiveMap.PlayTutorialToBasket();

    public void PathToBasketHelp() => MazeGameController.PlayHelpFromCreatureToBasket();

    public void PathToItemHelp() => MazeGameController.PlayHelpFromCreatureToItem();

    public void DisableTracingTutorials() => MazeGameController.ActiveMap.FinishTutorial();

    /// <summary>
    /// Does nothing while no animal is wanted.
    /// </summary>
    public void HighlightTargetItem(bool isOn) => MazeGameController.CurrentTargetItem?.HighLight(isOn);

    /// <summary>
    /// Uses &amp;= so that a "no" from another condition on the same object is kept; this method
    /// can only turn the hint off, never back on.
    /// </summary>
    public void DetermineIfCarryingNoItem(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= MazeGameController.SelectedItem is null;

    public void DetermineIfCarryingAnItem(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= MazeGameController.SelectedItem is not null;

    /// <summary>
    /// Measures the same clips that Announce plays, so the two stay in step when the sentence
    /// changes.
    /// </summary>
    public void DetermineAnnounceTargetDuration(HelpStepDurationDto dto) =>
        dto.Duration = MazeGameController.CurrentTargetItem is null ? 0 : AnnouncementClips().GetTotalLength();

    public void DetermineDrawToItemDuration(HelpStepDurationDto dto) => dto.Duration = TutorialAudio4.Length + TargetWords.GetTotalLength();

    protected override void OnStart()
    {
        MazeGameController.OnItemSelected.SubscribeBlind(DrawToItemStep.CompleteStepInParentTutorial, Lifetime);
        // The filter is checked at the end of each round, so rounds that finish after the tutorial
        // do not play its closing words.
        MazeGameController.OnRoundFinished.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(() => EndTutorial(Lifetime), Lifetime);
    }

    /// <summary>
    /// Without a target the whole sentence is dropped, lead-in included, so that "First, let's look
    /// for" is not said with nothing after it.
    /// </summary>
    private AudioClip[] AnnouncementClips() => MazeGameController.CurrentTargetItem is null ? [] : [TutorialAudio0, .. TargetWords];

    private async Task Announce(CancellationToken token)
    {
        // The pattern needs at least one clip. With no target the method leaves here, and the step
        // is not completed by this call.
        if (AnnouncementClips() is not [_, ..] clips)
            return;

        await _voiceoverAudioService.PlayVoiceLines(clips, token: token);
        AnnouncementStep.CompleteStepInParentTutorial();
    }

    private async Task SayCollectingTask(CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLine(TutorialAudio4, token);
        await _voiceoverAudioService.PlayVoiceLines(TargetWords, token: token);
    }

    private async Task EndTutorial(CancellationToken token)
    {
        // Comes before the wait, so that the path animation ends at once even if a voice is still
        // speaking.
        DisableTracingTutorials();
        // The cat reaches the basket by itself, perhaps while "Now draw the path to the basket." is still being said.
        await VoiceTurns.Quiet(token);
        // The target's words are fetched only now, after the wait, so the target must still be set
        // at this point. For the duck the child hears "Thank you! You brought", the words for the
        // duck, then "home."
        await _voiceoverAudioService.PlayVoiceLines([TutorialAudio7A, .. TargetWords, TutorialAudio7B], token: token);
        DrawToBasketStep.CompleteStepInParentTutorial();
    }
}

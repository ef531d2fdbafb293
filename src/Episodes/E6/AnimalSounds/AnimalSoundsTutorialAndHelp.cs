using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>
/// The tutorial round: every animal calls once, in random order, and the child finds each by its call. Also the help of both rounds:
/// the call to find again, or the sequence to repeat.
/// </summary>
public sealed class AnimalSoundsTutorialAndHelp : BaseBehaviour
{
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private InputService _inputService = null!;

    public required MinigameTutorial Tutorial { get; set; }
    public required AnimalSoundsController GameController { get; set; }
    public required SimonSaysController SimonSaysController { get; set; }
    public required AudioPlayer SoundIntroductionAudioPlayer { get; set; }
    public TutorialStepData? EndOfTutorialStep { get; set; }

    /// <summary>Clip 0: the help line of the tutorial round.</summary>
    public required AudioPlayer HelpAudioPlayer { get; set; }

    /// <summary>Every animal once, in random order.</summary>
    public void StartTutorialRound()
    {
        SimonSaysController.CreateUniqueSequence(-1);
        SimonSaysController.SetSequenceLength(1);
    }

    public void PlayFirstAnimalSound() => PlayCallToFind(Lifetime).Forget();

    /// <summary>
    /// The endless round follows, and only repeating its calls ends the game: a button to finish would win it, with praise for knowing
    /// every animal, for a child who had recognised none.
    /// </summary>
    public void FinishTutorial() => GameController.StartEndlessRound();

    public void PlayTutorialHelp() => PlayTutorialHelpAsync(Lifetime).Forget();

    public void PlayEndlessHelp() => GameController.PlayEndlessHelpAsync(GameController.GameToken).Forget();

    public void DetermineIsDuringTutorialRound(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= Tutorial.IsTutorialActive;

    public void DetermineIsDuringEndlessRound(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !Tutorial.IsTutorialActive
        && !GameController.GameHasEnded;

    /// <summary>How long the tutorial round's help lasts: its line and the call.</summary>
    public void TutorialHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = HelpAudioPlayer.AudioClips[0].Length + (SimonSaysController.ExpectedSource?.AudioPlayer.AudioClips[0].Length ?? 0)
            + 0.5f;

    /// <summary>How long the endless round's help lasts: the instruction and the calls.</summary>
    public void EndlessHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = GameController.GameplayAudioPlayer.AudioClips[0].Length
            + SimonSaysController.Sequence.Take(SimonSaysController.SequenceLength).Sum(source => source.AudioPlayer.AudioClips[0].Length)
                + 0.5f;

    protected override void OnStart()
    {
        SimonSaysController.OnCorrectAction.SubscribeBlind(() => OnCorrect(Lifetime).Forget(), Lifetime);
        SimonSaysController.OnWrongAction.SubscribeBlind(() => OnWrong(Lifetime).Forget(), Lifetime);
        SimonSaysController.OnSequenceCompleted.SubscribeBlind(() => OnCompleted(Lifetime).Forget(), Lifetime);
    }

    private Task PlayCallToFind(CancellationToken token) => SimonSaysController.PlayNextValueAsync(null, null, token);

    private async Task OnCorrect(CancellationToken token)
    {
        if (!Tutorial.IsTutorialActive)
            return;

        InputOn(false);
        await _audioFeedbackService.PlayPositiveEffect(token);
        await GameController.PlayCorrectSelectionAudio(token);
        if (SimonSaysController.SequenceIsCompleted)
        {
            InputOn(true);
            return;
        }

        await SoundIntroductionAudioPlayer.PlayRandomAudioAsync(token);
        await PlayCallToFind(token);
        InputOn(true);
    }

    private async Task OnWrong(CancellationToken token)
    {
        if (!Tutorial.IsTutorialActive)
            return;

        InputOn(false);
        await _audioFeedbackService.PlayNegativeEffect(token);
        await GameController.PlayWrongSelectionAudio(token);
        await PlayCallToFind(token);
        InputOn(true);
    }

    private async Task OnCompleted(CancellationToken token)
    {
        if (!Tutorial.IsTutorialActive)
            return;

        InputOn(false);
        await _audioFeedbackService.PlayPositiveEffect(token);
        await GameController.PlayCorrectSelectionAudio(token);
        InputOn(true);
        Tutorial.CompleteTutorialStep(EndOfTutorialStep);
    }

    private async Task PlayTutorialHelpAsync(CancellationToken token)
    {
        InputOn(false);
        await HelpAudioPlayer.PlayAudioClipAsync(HelpAudioPlayer.AudioClips[0], token);
        await PlayCallToFind(token);
        InputOn(true);
    }

    private void InputOn(bool isOn)
    {
        if (isOn)
            _inputService.EnableInput();
        else
            _inputService.DisableInput(shouldForceMouseUp: true);
    }
}

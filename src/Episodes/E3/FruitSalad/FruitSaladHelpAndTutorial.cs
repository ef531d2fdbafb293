/*
 * Runs the spoken and animated guidance around the cutting and carrying. The tutorial's steps call
 * its public methods to show one fixed fruit and explain it in two sentences, and the help asks
 * its two conditions which demonstration fits. OnStart also listens to finished traces and drops:
 * a finished trace completes the awaited cut step after the success pause, and a run of missed
 * drops brings a spoken hint with the drag demonstration. Both listeners keep their state in
 * private fields, and the subscriptions are bound to Lifetime.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>The tutorial's hooks, the help's conditions and demonstrations, and the hint after a few missed drops in a row.</summary>
public sealed class FruitSaladHelpAndTutorial : BaseBehaviour
{
    private const string Speaking = nameof(Speaking);

    /// <summary>
    /// Decides which step a finished trace completes: FirstCutStep while false. It is not reset, so
    /// later traces name SecondCutStep.
    /// </summary>
    private bool _firstCutWasMade;
    /// <summary>
    /// Goes back to 0 on a drop over the target, so only misses that follow each other add up.
    /// </summary>
    private int _numberOfMissedDrags;
    private bool _useLegacyAnimationParameters;

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private SimpleDraggablesContainer _simpleDraggablesContainer = null!;
    [Inject] private TransientTracingUpdater _tracingUpdater = null!;

    public required MinigameTutorial Tutorial { get; set; }
    public required FruitSaladGameController GameController { get; set; }
    public required string TutorialFruitsName { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>A hint after every so many missed drops in a row; none for 0.</summary>
    public int MissedDragsThreshold { get; set; } = 3;

    public required Animator NannyAnimator { get; set; }
    public TutorialStepData? FirstCutStep { get; set; }
    public TutorialStepData? SecondCutStep { get; set; }
    public TutorialStepData? TutorialCompletedStep { get; set; }
    public required AudioClip TutorialStep1A { get; set; }
    public required AudioClip TutorialStep1B { get; set; }
    public required AudioClip TutorialStep2A { get; set; }
    public required AudioClip TutorialStep2B { get; set; }
    public required AudioClip DraggingHintAudioClip { get; set; }
    public required AudioClip DirectArticle { get; set; }

    private Fruit? TutorialFruit => GameController.GetFruit(TutorialFruitsName);

    /// <summary>Shows the tutorial's fruit and explains it; once the tutorial has been skipped, any fruit without a word.</summary>
    public void ShowRandomFruit()
    {
        if (Tutorial.IsTutorialSkipped)
        {
            GameController.ShowRandomFruit();
            return;
        }

        GameController.ShowFruitForTutorial([TutorialFruitsName]);
        // HoldCutsUntil gets the task of the voice lines, so cutting waits for the end of the
        // sentence.
        if (TutorialFruit is { } fruit)
            fruit.HoldCutsUntil(_voiceoverAudioService.PlayVoiceLines(FirstSentence(fruit), token: Lifetime)).Forget();
    }

    /// <summary>
    /// Sums the clips that ShowRandomFruit plays, through the same FirstSentence, so the step's
    /// duration keeps up with the speech; without the fruit it is 0.
    /// </summary>
    public void TutorialDuration_ShowFruit(HelpStepDurationDto dto) =>
        dto.Duration = TutorialFruit is { } fruit ? FirstSentence(fruit).Sum(clip => clip.Length) : 0;

    public void PlayTutorialForSecondCut()
    {
        if (GameController.CurrentFruit is not { } fruit)
            return;
        fruit.PlayCuttingTutorial();
        fruit.HoldCutsUntil(_voiceoverAudioService.PlayVoiceLines(SecondSentence(fruit), token: Lifetime)).Forget();
    }

    public void TutorialDuration_ForSecondCut(HelpStepDurationDto dto) =>
        dto.Duration = GameController.CurrentFruit is { } fruit ? SecondSentence(fruit).Sum(clip => clip.Length) : 0;

    public void PlayDragAnimation()
    {
        // Shows nothing when there is no fruit or when it has no piece left to carry.
        if (GameController.CurrentFruit?.GetAvailablePiece() is { } piece)
            StylusDragHelp.PerformCustomDragAnimation(piece.Transform, GameController.FruitBowl.Transform);
    }

    public void TutorialDuration_Drag(HelpStepDurationDto dto) => dto.Duration = GameController.DraggingBeginAudioClip.Length;

    public void PlaySlicingAnimation() => GameController.CurrentFruit?.PlayCuttingTutorial();

    /// <summary>
    /// Also false without a fruit. This and DetermineIfShouldDrag can't both be true, since they
    /// want opposite values of FruitIsFullySliced.
    /// </summary>
    public bool DetermineIfShouldSlice() => GameController.CurrentFruit is { FruitIsFullySliced: false };

    public bool DetermineIfShouldDrag() => GameController.CurrentFruit is { FruitIsFullySliced: true } fruit
        && fruit.GetAvailablePiece() is not null;

    public void FinishTutorial() => Tutorial.CompleteTutorialStep(TutorialCompletedStep);

    public void StopSpeaking()
    {
        if (_useLegacyAnimationParameters)
            NannyAnimator.SetTrigger($"Stop{Speaking}");
        else
            NannyAnimator.SetBool(Speaking, false);
    }

    protected override void OnStart()
    {
        // An animator without a Bool of this name is driven by a trigger instead.
        _useLegacyAnimationParameters = !NannyAnimator.HasParameter(Speaking, AnimatorParameterType.Bool);
        _simpleDraggablesContainer.OnMissedReleased.SubscribeBlind(CountMissedDrop, Lifetime);
        _simpleDraggablesContainer.OnReleasedOverTarget.SubscribeBlind(() => _numberOfMissedDrags = 0, Lifetime);
        _tracingUpdater.OnTracingDone.SubscribeBlind(() => CompleteCutStep(Lifetime).Forget(), Lifetime);
    }

    private IEnumerable<AudioClip> FirstSentence(Fruit fruit) => [TutorialStep1A, fruit.FruitAudioClip, TutorialStep1B];

    private IEnumerable<AudioClip> SecondSentence(Fruit fruit) =>
        [TutorialStep2A, DirectArticle, fruit.FruitAudioClip, TutorialStep2B];

    private void CountMissedDrop()
    {
        // The order counts: outside the episode game, or with a threshold of 0 or less, the
        // counter isn't raised and there is no division by 0. With 3, misses 1 and 2 return, 3
        // gives the hint, 4 and 5 return, 6 gives it again.
        if (!GameController.IsEpisodeGame || MissedDragsThreshold <= 0 || ++_numberOfMissedDrags % MissedDragsThreshold != 0)
            return;
        _voiceoverAudioService.PlayVoiceLine(DraggingHintAudioClip, Lifetime).Forget();
        PlayDragAnimation();
    }

    // A frame later than the fruit, which moves on to its next line after the same pause.
    private async Task CompleteCutStep(CancellationToken token)
    {
        await Wait.Seconds(GameController.SuccessfulCutFeedbackDuration, token);
        await Wait.Frames(1, token);
        // The flag changes only after this call; set earlier, the first cut would complete
        // SecondCutStep.
        Tutorial.CompleteTutorialStep(_firstCutWasMade ? SecondCutStep : FirstCutStep);
        _firstCutWasMade = true;
    }
}

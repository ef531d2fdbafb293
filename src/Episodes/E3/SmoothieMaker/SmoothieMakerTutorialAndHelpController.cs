/*
 * Completes tutorial steps as the first smoothie is made: some at once, some when speech has ended
 * or a given time has passed. IsTutorial gates the fruit, speech and mixing steps, so outside the
 * tutorial those calls do nothing, while CompleteTutorial and the pen help work regardless. The
 * two waiting methods are started without being awaited and get Lifetime as their token, so they
 * end with this behaviour.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>Moves the tutorial on as the first smoothie is made, and shows with the pen how a fruit goes into the mixer.</summary>
public sealed class SmoothieMakerTutorialAndHelpController : BaseBehaviour
{
    public required SmoothieMakerCreature HelperCreature { get; set; }
    public required SmoothieMakerVoiceovers Voiceovers { get; set; }
    public required MinigameTutorial Tutorial { get; set; }
    public TutorialStepData? DesiredFruitsPlayedEventStep { get; set; }
    public TutorialStepData? FirstFruitAddedEventStep { get; set; }
    public TutorialStepData? SecondFruitAddedEventStep { get; set; }
    public TutorialStepData? MixingDoneEventStep { get; set; }
    public TutorialStepData? CompleteTutorialEventStep { get; set; }
    public required StylusDragHelp DragFruitToMixerHelp { get; set; }
    public bool IsTutorial { get; set; } = true;

    public void CompleteTutorialStepWhenAllFruitsPlayed()
    {
        if (IsTutorial)
            PlayEventAfterVoiceoversCompleted(DesiredFruitsPlayedEventStep, Lifetime).Forget();
    }

    /// <summary>
    /// Expects the fruit to be in the mixer's list already, because the step is chosen by counting
    /// what is inside.
    /// </summary>
    public void TutorialFruitReleasedOnMixer(FruitDraggable fruit, SmoothieMixer mixer)
    {
        if (!IsTutorial)
            return;
        fruit.SetIsInteractive(false);
        // Mixing stays blocked until the jar is full. With a capacity of 2, the first fruit gives
        // CanMix false and FirstFruitAddedEventStep, the second gives true and
        // SecondFruitAddedEventStep.
        mixer.CanMix = mixer.IsFull();
        Tutorial.CompleteTutorialStep(mixer.CanMix ? SecondFruitAddedEventStep : FirstFruitAddedEventStep);
    }

    public void CompleteTutorialStepWhenMixingIsDone(double mixingDuration)
    {
        if (IsTutorial)
            PlayEventAfterDuration(mixingDuration, MixingDoneEventStep, Lifetime).Forget();
    }

    public void CompleteTutorial() => Tutorial.CompleteTutorialStep(CompleteTutorialEventStep);

    /// <summary>The pen carries the first wanted fruit that still lies on the table into the mixer.</summary>
    public void PlayDragFruitToMixerStylusHelp()
    {
        // With no wanted fruit left in its spawn place there is nothing to show, and the pen stays
        // away.
        if (HelperCreature.DesiredFruits.FirstOrDefault(fruit => fruit.IsInSpawn()) is { } fruit)
            DragFruitToMixerHelp.PerformCustomDragAnimation(fruit.Transform, DragFruitToMixerHelp.To);
    }

    public async Task PlayEventAfterVoiceoversCompleted(TutorialStepData? step, CancellationToken token)
    {
        await Wait.Until(() => !Voiceovers.IsPlayingAudio, token);
        Tutorial.CompleteTutorialStep(step);
    }

    public async Task PlayEventAfterDuration(double duration, TutorialStepData? step, CancellationToken token)
    {
        // The duration is in seconds, as SmoothieMixer.OnMix gives it; only the wait needs it as a
        // float.
        await Wait.Seconds((float)duration, token);
        Tutorial.CompleteTutorialStep(step);
    }
}

using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>
/// Leads the two tutorial steps of the hungry fish (tap a fish, then hold a finger on the water so that it swims), tells the help which
/// hint fits, and answers the two idle timers with the pen, an idle line or the arrow to the next bubble.
/// </summary>
public sealed class HungryFishTutorialAndHelp : BaseBehaviour
{
    private const float HoldOffset = 6;

    [Inject] private InputService _inputService = null!;

    public required HungryFishAudios HungryFishAudios { get; set; }

    public required HungryFishController GameController { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public TutorialStepData? OnClickOnFishStepData { get; set; }

    public TutorialStepData? OnHoldOnScreenStepData { get; set; }

    /// <summary>"Eat all the bubbles with that letter.", said once the first bubble has been eaten, and heard to its end.</summary>
    public TutorialStepData? LastWordsStepData { get; set; }

    public float HoldDuration { get; set; } = 2;

    public float MinimumSwimmingDuration { get; set; } = 2;

    public required InactivityActionTimer TenSecondsInActivityActionTimer { get; set; }

    private bool IsTutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    public void OnClickedOnFish() => MinigameTutorial.CompleteTutorialStep(OnClickOnFishStepData);

    public void OnFishStartedSwimming() => FollowSwimming(Lifetime).Forget();

    public void PlayLastTutorialStep() => MinigameTutorial.CompleteCurrentStep();

    /// <summary>
    /// A bubble eaten takes the tutorial on a step, but for its last words, which end as they have been said: a bubble eaten while
    /// they were said stopped them.
    /// </summary>
    public void OnBubbleEaten()
    {
        if (LastWordsStepData is null || MinigameTutorial.CurrentStep != LastWordsStepData)
            MinigameTutorial.CompleteCurrentStep();
    }

    public void ResetInactivityAfterTutorialStep(TutorialStepData stepData) => ResetInactivity(stepData, Lifetime).Forget();

    public void DetermineShouldPlayFishSelectionHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.IsFishSelected;

    public void DetermineShouldPlayFirstBubbleHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = GameController.IsFishSelected && !GameController.HasFishEatenAnything;

    public void DetermineShouldShowNextBubble(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = GameController.IsFishSelected && GameController.HasFishEatenAnything;

    public void OnTenSecondsInActivity()
    {
        if (GameController.IsFishSelected && IsTutorialCompleted)
        {
            HungryFishAudios.PlaySwimmingInActivityHelp(1);
            MinigameHelp.PlayClickOnHelpButton();
        }
        else if (GameController.IsFishSelected)
        {
            HungryFishAudios.PlaySwimmingInActivityHelp(0);
            HoldRandomPoint();
        }
        else if (GameController.AllowFishSelection)
        {
            ClickOnRandomFish();
            HungryFishAudios.PlayFishSelectionInActivityHelp();
        }
    }

    /// <summary>A child who has swum about for long without eating hears the fish's letter again, and the arrow shows the way.</summary>
    public void OnThirtySecondsInActivity()
    {
        if (!GameController.IsFishSelected)
            return;
        GameController.ShowNextBubble();
        HungryFishAudios.PlayLetterHelp();
    }

    /// <summary>The pen taps the first fish still hungry; with every fish full there is nothing to show.</summary>
    public void ClickOnRandomFish()
    {
        if (GameController.GetRandomFish() is { } fish)
            StylusClickHelp.PerformCustomClickAnimation(fish.Transform.Position, -1);
    }

    public void HoldRandomPoint()
    {
        if (GameController.CurrentFish is not { } fish || StylusClickHelp.InCooldown)
            return;
        StylusClickHelp.ClickAndHoldWithStylus(fish.Transform.Position + new Vector3(HoldOffset, 0, 0), HoldDuration);
    }

    public void ShowBar(bool show) => GameController.ProgressionBar.SceneObject.SetActive(show);

    private async Task FollowSwimming(CancellationToken token)
    {
        if (IsTutorialCompleted)
            return;
        if (MinigameTutorial.CurrentStep == OnHoldOnScreenStepData)
        {
            await Wait.Seconds(MinimumSwimmingDuration * 0.5f, token);
            _inputService.ForceMouseUp();
            await Wait.Seconds(MinimumSwimmingDuration * 0.5f, token);
            MinigameTutorial.CompleteTutorialStep(OnHoldOnScreenStepData);
        }

        TenSecondsInActivityActionTimer.StartOrResetTimerOnce();
    }

    private async Task ResetInactivity(TutorialStepData stepData, CancellationToken token)
    {
        TenSecondsInActivityActionTimer.StopTimer();
        await Wait.Seconds(stepData.AudioClip?.Length ?? 0, token);
        TenSecondsInActivityActionTimer.StartOrResetTimerOnce();
    }
}

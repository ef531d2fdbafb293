/*
 * Connects the cloud's progress to the tutorial and shows the child what to do with a moving pen.
 * The scene creates the steps and stores them here, and the methods complete them when stroking, a
 * threshold or the intro is done. The help animations read the cloud and the plants from the
 * controller when they are called.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The tutorial's steps of comforting the cloud, the pen that strokes it, and the intro that leads from
/// comforting to carrying.</summary>
public sealed class RainbowTearsTutorialAndHelp : Behaviour
{
    private int _lastReachedThreshold;

    public required RainbowTearsController GameController { get; set; }
    public required MinigameTutorial MinigameTutorial { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public TutorialStepData? SwipeCloudStep { get; set; }
    public TutorialStepData? IntroPlayableStep { get; set; }
    public ThresholdTutorialStepPair[] ThresholdTutorialStepPairs { get; set; } = [];
    public required TimelineDirector IntroPlayable { get; set; }

    /// <summary>Seconds the pen takes to stroke across the cloud.</summary>
    public float SwipeDuration { get; set; } = 1.2f;

    /// <summary>
    /// The null check keeps an unset step from matching a tutorial that has no current step.
    /// </summary>
    public bool IsSwipeCloudStep => SwipeCloudStep is not null && MinigameTutorial.CurrentStep == SwipeCloudStep;

    public void CompleteSwipeCloudStep() => MinigameTutorial.CompleteTutorialStep(SwipeCloudStep);

    /// <summary>
    /// The result goes into the next call as its starting point, so the reached threshold is
    /// remembered between calls.
    /// </summary>
    public void TryCompleteThresholdStep(float progress) =>
        _lastReachedThreshold = Thresholds.Reach(ThresholdTutorialStepPairs, static pair => pair.Threshold, _lastReachedThreshold, progress,
            pair => MinigameTutorial.CompleteTutorialStep(pair.TutorialStepData));

    public void PlaySwipeCloudHelpAnimation()
    {
        if (StylusDragHelp.InCooldown)
            return;

        var cloud = GameController.Cloud;
        StylusDragHelp.PerformCustomDragAnimation(cloud.LeftSwipeTransform, cloud.RightSwipeTransform, SwipeDuration);
    }

    /// <summary>The pen carries the cloud towards the nearest plant that still needs rain.</summary>
    public void PlayMoveCloudHelpAnimation()
    {
        if (StylusDragHelp.InCooldown || GameController.NextThirstyPlant() is not { } plant)
            return;

        var from = GameController.Cloud.Transform.Position;
        // The stroke stays level and at most 6 units long: with the cloud at 0 and the plant at
        // 24, the pen stops at 6.
        var to = new Vector3(Math.Clamp(plant.Transform.Position.X, from.X - 6, from.X + 6), from.Y, from.Z);
        StylusDragHelp.PerformCustomDragAnimation(from, to, 1.6f);
    }

    public void PlayIntroTimelineDirector() => PlayIntroTimelineDirectorAsync(Lifetime).Forget();

    public void IntroPlayableHelpDuration(HelpStepDurationDto dto) => dto.Duration = IntroPlayable.Duration;

    /// <summary>
    /// The step is completed after the timeline has played, so the tutorial waits for the whole
    /// intro.
    /// </summary>
    private async Task PlayIntroTimelineDirectorAsync(CancellationToken token)
    {
        await IntroPlayable.PlayAsync(token);
        MinigameTutorial.CompleteTutorialStep(IntroPlayableStep);
    }
}

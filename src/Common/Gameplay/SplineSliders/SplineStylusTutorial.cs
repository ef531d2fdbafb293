/*
 * Shows a stylus, and if wanted an effect, moving along one spline of a group as a hint. The
 * overloads of ShowStylusTutorial lead to ShowStylusTutorialFromStartingValue, which settles
 * index, duration and start before it runs the stylus and then the effect. SplineIndex keeps the
 * last choice for both animations and for later calls without an index. HideStylus and
 * HideParticles end the two separately, so a caller that wants neither has to call both.
 */
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>Lets the stylus trace a spline, with an optional effect that runs along.</summary>
public sealed class SplineStylusTutorial : Behaviour
{
    public SplineGroup? SplineContainer { get; set; }
    public required StylusDrawOnSplineHelp StylusDrawHelpTemplate { get; set; }
    public MoveObjectAlongSpline? OptionalParticleEffect { get; set; }
    public InactivityActionTimer? StylusInactivityTimer { get; set; }

    /// <summary>Seconds by spline index. The first serves for any spline beyond them.</summary>
    public float[] StylusTutorialDurationPerSpline { get; set; } = [];

    public int StylusTutorialResolution { get; set; } = 100;
    public int SplineIndex { get; set; }
    public bool PlayStylusTutorialAutomatically { get; set; }
    public bool ShouldPlayParticleEffect { get; set; } = true;

    public void ShowStylusTutorial() => ShowStylusTutorial(-1);

    public void ShowStylusTutorial(int splineIndex)
    {
        // A request during a running animation is dropped, not queued.
        if (!StylusDrawHelpTemplate.StylusAnimationInProgress)
            ShowStylusTutorialFromStartingValue(0, -1, splineIndex);
    }

    /// <summary>A negative duration is the spline's own, and a negative index the one shown last.</summary>
    public void ShowStylusTutorialFromStartingValue(float startingValue, float duration, int splineIndex)
    {
        // Checked before the template is activated, so that a missing group leaves no idle stylus
        // on show.
        var group = SplineContainer ?? throw new InvalidOperationException($"{Name} has no splines to trace.");
        StylusDrawHelpTemplate.SceneObject.SetActive(true);
        if (splineIndex >= 0)
            SplineIndex = splineIndex;
        // With durations of 2 and 3 seconds, spline 1 takes 3, and spline 5, which has no entry,
        // takes the first, 2. An empty array gives 0.
        if (duration < 0)
            duration = StylusTutorialDurationPerSpline.ElementAtOrDefault(
                SplineIndex < StylusTutorialDurationPerSpline.Length ? SplineIndex : 0);
        if (startingValue > 1)
        {
            Log.Error(
                $"The parameter value is: {startingValue}. The starting value for a spline should be between 0 and 1!Resetting to 0.",
                    this);
            // The hint still plays, from the beginning, after the error is logged.
            startingValue = 0;
        }
        StylusDrawHelpTemplate.PerformCustomMoveAnimationOnSpline(
            group.Transform, group.Splines[SplineIndex], duration, StylusTutorialResolution, startingValue);
        ShowOptionalParticleEffect(duration, 0);
    }

    public void ShowOptionalParticleEffect(float duration, float startingValue)
    {
        // The effect is optional, so a missing one is passed over silently, whereas the stylus
        // throws without a group.
        if (!ShouldPlayParticleEffect || OptionalParticleEffect == null || SplineContainer == null)
            return;
        OptionalParticleEffect.SceneObject.SetActive(true);
        OptionalParticleEffect.PerformCustomMovementAnimation(
            SplineContainer.Transform, SplineContainer.Splines[SplineIndex], duration, StylusTutorialResolution, startingValue);
    }

    public void HideStylus()
    {
        // Hiding also stops the inactivity timer; it runs again only after another call to
        // StartTimerOnce.
        StopTimer();
        StylusDrawHelpTemplate.SceneObject.SetActive(false);
        // ShowStylusTutorial does nothing while this is set, so leaving it would block the next
        // hint.
        StylusDrawHelpTemplate.StylusAnimationInProgress = false;
        StylusDrawHelpTemplate.StopHelpAnimation();
    }

    public void HideParticles()
    {
        // A run that went on would show the effect again at its next step.
        OptionalParticleEffect?.StopAnimation(shouldDeactivateSceneObject: true);
        OptionalParticleEffect?.SceneObject.SetActive(false);
    }

    public void StartTimerOnce() => StylusInactivityTimer?.StartOrResetTimerOnce();

    public void StopTimer() => StylusInactivityTimer?.StopTimer();

    protected override void OnStart()
    {
        if (!PlayStylusTutorialAutomatically)
            return;
        ShowStylusTutorial();
        StartTimerOnce();
    }
}

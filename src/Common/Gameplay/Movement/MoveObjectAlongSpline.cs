/*
 * Cuts a spline into steps and tweens an object from point to point, each journey running as one
 * async loop. The public starters all lead to Begin, which stops the journey under way and starts
 * TravelAsync with a fresh token. After each step the loop stores its progress and its place in
 * the camera's view, from which a looped journey can be resumed. StopAnimation ends a journey by
 * renewing the token source.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Splines;
using Korvani.Engine.Tweening;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Carries an object along a spline in equal steps, once or for ever. A step takes at least a frame.</summary>
public sealed class MoveObjectAlongSpline : Behaviour
{
    /// <summary>
    /// A Duration of 8 gives random durations from 6 to 10.
    /// </summary>
    private const float DurationSpread = 0.25f;

    private CancellationTokenSource? _objectCts;
    /// <summary>
    /// Share of the spline, from 0 to 1, that the last finished step had reached.
    /// </summary>
    private float _lastStepCounter;
    /// <summary>
    /// Kept in the main camera's space, so that the place moves along with the camera; without a
    /// camera it is a world position.
    /// </summary>
    private Vector3 _lastPositionInView;

    public Transform TransformToMove { get => field ?? Transform; set; }

    /// <summary>Whether <see cref="SpeedMultiplier"/> counts.</summary>
    public bool ModifySpeedBasedOnVisibility { get; set; }

    public float SpeedMultiplier { get; set; } = 1;
    public SplineGroup? TrajectorySplineContainer { get; set; }
    public float Duration { get; set; }
    public int StepResolution { get; set; } = 100;
    public KorEvent OnMoveComplete { get; } = new();
    /// <summary>
    /// Linked to Lifetime, so that a journey ends with its component as well.
    /// </summary>
    public CancellationTokenSource ObjectCts => _objectCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    private float RandomDuration => Duration * Rng.Range(1 - DurationSpread, 1 + DurationSpread);

    public void PerformMovementAnimation() => PerformMovementAnimationById(0);

    public void PerformMovementAnimationById(int splineIndex) => PerformCustomMovementAnimation(
        TrajectorySplineContainer?.Transform, TrajectorySplineContainer?.Splines[splineIndex], Duration, StepResolution, 0);

    public void PerformCustomMovementAnimation(
        Transform? splineContainerTransform, Spline? spline, float duration, int numberOfSteps, float startingValue)
    {
        // A duration of zero or less stands for Duration.
        var shortened = (duration > 0 ? duration : Duration) * (1 - startingValue);
        Begin(splineContainerTransform, spline, new(shortened, numberOfSteps, startingValue, IsLooped: false));
    }

    public void PerformMovementAnimationLooped(bool randomizeDuration) => Loop(randomizeDuration ? RandomDuration : Duration, 0);

    public void ResumeAnimationLooped() => Loop(RandomDuration, _lastStepCounter);

    /// <summary>Glides back to where on the screen the last step ended, and goes on from there.</summary>
    public void MoveObjectToLastPositionAndResumeAnimationLoopedOverSeconds(float duration)
    {
        if (TrajectorySplineContainer == null)
        {
            ReportMissingSpline();
            return;
        }
        // Turns the stored view position back into a world position for the camera as it stands
        // now.
        var lastPosition = Camera.Main?.Transform.TransformPoint(_lastPositionInView) ?? _lastPositionInView;
        TransformToMove.TweenPosition(lastPosition, duration).KillWith(this).OnComplete(ResumeAnimationLooped);
    }

    public void StopAnimation(bool shouldDeactivateSceneObject)
    {
        // Cancels the journey under way and leaves a new source ready for the next one.
        AsyncTaskHelper.RefreshTokenSource(ref _objectCts, Lifetime);
        if (shouldDeactivateSceneObject)
            TransformToMove.SceneObject.SetActive(false);
    }

    public void SetTrajectorySplineContainer(SceneObject splineContainerObject)
    {
        TrajectorySplineContainer = splineContainerObject.Get<SplineGroup>();
        if (TrajectorySplineContainer == null)
            Log.Warning($"No SplineContainer found on {splineContainerObject.Name}!", this);
    }

    public void SetSpecificSpline(SplineGroup? newSpline) => TrajectorySplineContainer = newSpline;

    public void SetStepResolution(int newResolution) => StepResolution = newResolution;

    public void SetDurationBase(float newDuration) => Duration = newDuration;

    public void SetSpeedMultiplier(float multiplier) => SpeedMultiplier = multiplier;

    public void SetModifySpeedBasedOnVisibility(bool flag) => ModifySpeedBasedOnVisibility = flag;

    private void ReportMissingSpline() => Log.Error("Could not perform object custom move animation: Missing Spline!", this);

    private void Loop(float duration, float startingValue) => Begin(
        TrajectorySplineContainer?.Transform, TrajectorySplineContainer?.Spline,
        new(duration, StepResolution, startingValue, IsLooped: true));

    private void Begin(Transform? space, Spline? spline, Journey journey)
    {
        if (space == null || spline is null)
        {
            ReportMissingSpline();
            return;
        }
        // Must come before ObjectCts is read below, because it replaces the source; the new
        // journey would otherwise get a cancelled token. It also hides the object, which the first
        // step shows again.
        StopAnimation(shouldDeactivateSceneObject: true);
        // The points are worked out anew for each step, so a container that moves takes the rest
        // of the path with it.
        TravelAsync(value => space.TransformPoint(spline.PointAt(value)), journey, journey.Steps, ObjectCts.Token).Forget();
    }

    private async Task TravelAsync(Func<float, Vector3> pointAt, Journey journey, int numberOfSteps, CancellationToken token)
    {
        // With zero steps the divisions below would yield NaN positions.
        if (numberOfSteps == 0)
            throw new ArgumentException($"{nameof(numberOfSteps)} cannot be zero!", nameof(numberOfSteps));
        // Rounds down to a whole step: a start of 0.55 with 10 steps begins at step 5. A start of
        // 1 skips the loop and completes at once.
        var step = (int)(journey.Start * numberOfSteps);
        TransformToMove.Position = pointAt(journey.Start);
        // Saved before the first step ends, so that resuming early doesn't return to the place of
        // an older journey.
        SaveStepCounter((float)step / numberOfSteps);
        while (step < numberOfSteps)
        {
            var value = (float)step / numberOfSteps;
            await MoveObjectAsync(pointAt(value), journey.Duration / numberOfSteps, token);
            // Keeps a cancelled journey from saving its progress over that of its successor, even
            // if the wait returned normally.
            token.ThrowIfCancellationRequested();
            SaveStepCounter(value);
            // A looped journey wraps round, with 4 steps from 3 to 0, so it is left by
            // cancellation and doesn't reach the completion below.
            step = journey.IsLooped ? (step + 1) % numberOfSteps : step + 1;
        }
        TransformToMove.SceneObject.SetActive(false);
        OnMoveComplete.InvokeAsync(token).Forget();
    }

    private Task MoveObjectAsync(Vector3 to, float duration, CancellationToken token)
    {
        TransformToMove.SceneObject.SetActive(true);
        // Gives the object the camera's rotation at the start of each step, so that it stays
        // square to the view.
        if (Camera.Main is { } camera)
            TransformToMove.Rotation = camera.Transform.Rotation;
        // The multiplier is read at each step, so a change counts from the next one; 2 halves the
        // time of a step.
        return TransformToMove.TweenPosition(to, ModifySpeedBasedOnVisibility ? duration / SpeedMultiplier : duration).WaitAsync(token);
    }

    private void SaveStepCounter(float step)
    {
        _lastStepCounter = step;
        _lastPositionInView = Camera.Main?.Transform.InverseTransformPoint(TransformToMove.Position) ?? TransformToMove.Position;
    }

    private readonly record struct Journey(float Duration, int Steps, float Start, bool IsLooped);
}

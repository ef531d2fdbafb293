/*
 * Moves the pen along a spline by turning progress from 0 to 1 into world positions on the curve.
 * The Perform methods supply the configured spline, container and duration, log an error when the
 * spline is missing, and pass MoveStylusAlongSpline to Demonstrate.
 */
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Splines;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Shows a stroke to trace by walking the pen along a spline. It stops one step short of the end.</summary>
public sealed class StylusDrawOnSplineHelp : StylusHelpComponent
{
    private const int NumberOfStepsInSplineAnimation = 100;

    public SplineGroup? Spline { get; set; }

    /// <summary>Stays set when a walk is cut short; whoever hides the pen clears it.</summary>
    [NotCopied]
    public bool StylusAnimationInProgress { get; set; }

    public void PerformMoveAnimationOnSpline() => PerformCustomMoveAnimationOnSpline(Spline?.Transform ?? Transform, Spline?.Spline);

    public void PerformCustomMoveAnimationOnSpline(
        Transform containerTransform, Spline? spline, float duration = 0, int numberOfSteps = NumberOfStepsInSplineAnimation,
            float startingValue = 0)
    {
        if (spline is null)
            Log.Error("Could not perform stylus custom move animation: Missing Spline!", this);
        else
            Demonstrate(token => MoveStylusAlongSpline(containerTransform, spline, OrDefault(duration), numberOfSteps, token,
                startingValue));
    }

    public async Task MoveStylusAlongSpline(
        Transform containerTransform, Spline spline, float duration, int numberOfSteps, CancellationToken token, float startingValue = 0)
    {
        // Leaves before the flag is raised, as a spline without knots has no point to show.
        if (spline.Knots.Count == 0)
            return;
        if (numberOfSteps == 0)
            throw new ArgumentException($"{numberOfSteps} cannot be zero!", nameof(numberOfSteps));

        StylusAnimationInProgress = true;
        // With 100 steps the walk ends at 0.99 of the spline. The maximum keeps a start beyond
        // that, such as 0.995, from sending the pen backwards.
        var end = MathF.Max(startingValue, (numberOfSteps - 1f) / numberOfSteps);
        Vector3 PointAt(float progress) => containerTransform.TransformPoint(spline.PointAt(float.Lerp(startingValue, end, progress)));
        // The time shrinks with the part left out: starting at 0.25 with a duration of 4 takes 3
        // seconds.
        await Pen.Follow(PointAt, (1 - startingValue) * duration, token);
        StylusAnimationInProgress = false;
    }
}

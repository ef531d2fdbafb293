/*
 * Shows a series of points in three ways: as a drawn line through AutomaticDrawingView, as taps,
 * or as a walk of the pen. All three fall back to Positions, which is a snapshot of Transforms
 * when UseTransforms is set. PerformDrawAnimation and PerformClickAnimationUpToDate renew that
 * snapshot first; PerformClickAnimation and PerformMoveAnimation use it as it stands.
 */
using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Services.StylusAnimation;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Draws a line through points, taps them in turn, or walks through them. Missing points and durations mean
/// the configured ones.</summary>
public sealed class StylusDrawHelp : StylusHelpComponent
{
    /// <summary>Takes the points from <see cref="Transforms"/>.</summary>
    public bool UseTransforms { get; set; }

    public Transform[] Transforms { get; set; } = [];

    public Vector3[] Positions { get; set; } = [];

    public bool CanBeClosed { get; set; } = true;

    public void UpdatePositionsArray()
    {
        // Copies the places as they are now; a transform that moves later counts only after
        // another call.
        if (UseTransforms)
            Positions = Array.ConvertAll(Transforms, point => point.Position);
    }

    public void AddTransform(Transform newTransform) => Transforms = [.. Transforms, newTransform];

    public void ClearTransform() => Transforms = [];

    public void SetUniformDuration(float clickDuration)
    {
        // Duration covers the whole series, so 4 points at 0.5 seconds make 2. Without points it
        // keeps its value.
        if ((UseTransforms ? Transforms.Length : Positions.Length) is > 0 and var count)
            Duration = count * clickDuration;
    }

    public void PerformDrawAnimation()
    {
        UpdatePositionsArray();
        DrawWithStylus(Positions, Duration, CanBeClosed);
    }

    public void DrawWithStylus(Vector3[] positions, float duration, bool canBeClosed) =>
        AutomaticDrawingView?.DrawAlongPoints(new StylusDrawingDto(positions, duration, canBeClosed));

    public void PerformCustomDrawAnimation(Vector3[]? positions, float duration = 0, bool canBeClosed = true) =>
        DrawWithStylus(positions ?? Positions, OrDefault(duration), canBeClosed);

    public async Task PerformCustomDrawAnimationAsync(Vector3[]? positions, float duration, CancellationToken cancellationToken,
        bool canBeClosed = true)
    {
        PerformCustomDrawAnimation(positions, duration, canBeClosed);
        // The drawing itself is not awaited, so this waits for its duration, until either the
        // caller or the component's StylusCts cancels.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, StylusCts.Token);
        await Wait.Seconds(OrDefault(duration), either.Token);
    }

    public void PerformClickAnimation() => Demonstrate(token => PerformCustomClickAnimation(null, 0, token));

    public void PerformClickAnimationUpToDate()
    {
        UpdatePositionsArray();
        PerformClickAnimation();
    }

    public async Task PerformCustomClickAnimation(Vector3[]? positions, float duration, CancellationToken token)
    {
        positions ??= Positions;
        // The duration is shared out: 2 seconds over 4 points make taps of 0.5. An empty array
        // never reaches the division.
        foreach (var position in positions)
            await Pen.TapAt(position, OrDefault(duration) / positions.Length, staysVisible: false, token);
    }

    public void PerformMoveAnimation() => PerformCustomMoveAnimation(null);

    public void PerformCustomMoveAnimation(Vector3[]? positions, float duration = 0)
    {
        // The name points stands for the whole array, first included, so the opening leg goes from
        // first to itself: 3 points in 3 seconds give one second at the first point and two legs
        // of one second. An empty array does not match, and nothing is shown.
        if ((positions ?? Positions) is [var first, ..] points)
            Demonstrate(token => MoveStylusAlongPath(first, points, OrDefault(duration) / points.Length, token));
    }

    public async Task MoveStylusAlongPath(Vector3 from, Vector3[] tos, float stepDuration, CancellationToken token)
    {
        foreach (var (start, end) in tos.Prepend(from).Zip(tos))
            await Pen.Glide(start, end, stepDuration, null, staysVisible: false, token);
    }

    protected override void OnInstatiationComplete() => UpdatePositionsArray();
}

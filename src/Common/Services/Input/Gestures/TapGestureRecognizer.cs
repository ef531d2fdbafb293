namespace Korvani.Common.Services.Input.Gestures;

/// <summary>A finger that is lifted near where it came down. Small children press slowly, so it has plenty of time.</summary>
internal sealed class TapGestureRecognizer : GestureRecognizer
{
    private const float ThresholdUnits = 1;
    private const float MaxSeconds = 1.5f;

    protected override void TouchesMoved()
    {
        if (DistanceUnits > ThresholdUnits)
            SetState(GestureState.Failed);
    }

    protected override void TouchesEnded() => SetState(Seconds <= MaxSeconds ? GestureState.Ended : GestureState.Failed);
}

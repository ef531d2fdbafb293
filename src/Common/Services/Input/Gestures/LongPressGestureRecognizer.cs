namespace Korvani.Common.Services.Input.Gestures;

/// <summary>A finger that rests for a moment and may then move freely.</summary>
internal sealed class LongPressGestureRecognizer : GestureRecognizer
{
    private const float MinimumDurationSeconds = 0.2f;
    private const float ThresholdUnits = 0.35f;

    protected override void TouchesRested()
    {
        if (State == GestureState.Possible && Seconds >= MinimumDurationSeconds)
            SetState(GestureState.Began);
    }

    protected override void TouchesMoved()
    {
        if (IsUnderWay)
            SetState(GestureState.Executing);
        else if (DistanceUnits > ThresholdUnits)
            SetState(GestureState.Failed);
        else
            TouchesRested();
    }
}

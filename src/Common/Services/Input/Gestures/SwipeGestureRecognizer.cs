namespace Korvani.Common.Services.Input.Gestures;

/// <summary>A brisk move in any direction. It ends as soon as it is long enough, and the same finger can go on to another.</summary>
internal sealed class SwipeGestureRecognizer : GestureRecognizer
{
    private const float MinDistanceUnits = 1;
    private const float MinUnitsPerSecond = 2;

    protected override void TouchesMoved()
    {
        if (State == GestureState.Ended)
        {
            SetState(GestureState.Possible);
        }
        else if (DistanceUnits >= MinDistanceUnits && Speed >= MinUnitsPerSecond * Screen.Dpi)
        {
            MarkStart();
            SetState(GestureState.Ended);
        }
    }
}

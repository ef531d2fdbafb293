using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.Swiping;

/// <summary>Adds an event for each direction, raised by swipes beyond a least length.</summary>
public class SingleAxisSwipeableWithDistance : SingleAxisSwipeable
{
    private Vector3 _mouseDownPosition;

    public float MinSwipeDistance { get; set; }
    public bool MinDistanceOnTargetAxisOnly { get; set; }
    public EngineEvent OnSwipedUpWithDistanceAction { get; } = new();
    public EngineEvent OnSwipedDownWithDistanceAction { get; } = new();

    /// <summary>The finger went towards smaller x, which pulls in what lies to the right.</summary>
    public EngineEvent OnSwipedRightWithDistanceAction { get; } = new();

    /// <summary>The finger went towards larger x, which pulls in what lies to the left.</summary>
    public EngineEvent OnSwipedLeftWithDistanceAction { get; } = new();

    protected override void HandleMouseDown(Vector3 position)
    {
        base.HandleMouseDown(position);

        // Also after an ignored press, whose release would otherwise be measured against the end of an older swipe.
        CursorPosition = _mouseDownPosition = position;
    }

    protected override void HandleSwipeEnd()
    {
        base.HandleSwipeEnd();
        if (MinSwipeDistance <= 0 || AxisToObserve is not { } axis)
            return;
        var move = CursorPosition - _mouseDownPosition;
        var along = move.XY().Along(axis);
        if ((MinDistanceOnTargetAxisOnly ? MathF.Abs(along) : move.Length()) <= MinSwipeDistance)
            return;
        if (axis == Axis.Vertical)
            (along > 0 ? OnSwipedUpWithDistanceAction : OnSwipedDownWithDistanceAction).Invoke();
        else
            (along > 0 ? OnSwipedLeftWithDistanceAction : OnSwipedRightWithDistanceAction).Invoke();
    }
}

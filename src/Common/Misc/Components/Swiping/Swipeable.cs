using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.Swiping;

/// <summary>A free swipe, whose direction is taken from the press to the release.</summary>
public class Swipeable : SwipeableBase
{
    private Vector3 _initialMousePosition;

    public EngineEvent<MoveDirection> OnSwipeEndAction { get; } = new();

    protected override void HandleMouseDown(Vector3 position)
    {
        if (!IsInteractable)
            return;
        // A mere tap must not repeat the direction of the swipe before it.
        _initialMousePosition = position;
        Measure(position, position);
        base.HandleMouseDown(position);
    }

    protected override void Measure(Vector3 previous, Vector3 current)
    {
        var move = current - _initialMousePosition;
        Direction2D = DirectionAlong(MathF.Abs(move.X) > MathF.Abs(move.Y) ? Axis.Horizontal : Axis.Vertical, move);
        SwipingDistance = move.Length();
    }

    protected override void RaiseSwipeEnd() => OnSwipeEndAction.Invoke(Direction2D);
}

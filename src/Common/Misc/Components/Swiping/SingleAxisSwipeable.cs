using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.Swiping;

/// <summary>A swipe along one axis, whose direction and distance are those of its latest step.</summary>
public class SingleAxisSwipeable : SwipeableBase
{
    public Collider[] CollidersToIgnore { get; set; } = [];

    /// <summary>Without an axis no step has a direction.</summary>
    public Axis? AxisToObserve { get; set; } = Axis.Horizontal;

    /// <summary>Ignores a release outside the area.</summary>
    public bool EndSwipeOnInputArea { get; set; }

    public EngineEvent OnSwipeAction => OnSwipingEvent;
    public EngineEvent OnSwipeEndAction { get; } = new();

    private bool IsBlocked => CollidersToIgnore.Any(IsUnderFinger);

    protected override void HandleMouseDown(Vector3 position)
    {
        if (!IsBlocked)
            base.HandleMouseDown(position);
    }

    protected override bool AcceptsRelease() => !EndSwipeOnInputArea || (!IsBlocked && IsUnderFinger(InputArea));

    protected override void Measure(Vector3 previous, Vector3 current)
    {
        Direction2D = DirectionAlong(AxisToObserve, current - previous);
        SwipingDistance = Vector3.Distance(previous, current);
    }

    protected override void RaiseSwipeEnd() => OnSwipeEndAction.Invoke();
}

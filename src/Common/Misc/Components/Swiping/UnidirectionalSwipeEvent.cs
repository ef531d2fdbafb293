/*
 * Listens, while enabled, for the end of a swipe on TargetSwipeable and passes it on only if its
 * direction equals SwipeDirection.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.Swiping;

/// <summary>Raises its event when a swipe ends in one chosen direction.</summary>
public sealed class UnidirectionalSwipeEvent : Behaviour
{
    public required Swipeable TargetSwipeable { get; set; }
    public MoveDirection SwipeDirection { get; set; }
    public KorEvent OnSwipeEndCorrectDirection { get; } = new();

    protected override void OnEnable() => TargetSwipeable.OnSwipeEndAction.AddListener(InvokeEventIfCorrectionDirection);

    protected override void OnDisable() => TargetSwipeable.OnSwipeEndAction.RemoveListener(InvokeEventIfCorrectionDirection);

    private void InvokeEventIfCorrectionDirection(MoveDirection direction)
    {
        // A mere tap ends with None, so it matches only when SwipeDirection is None as well.
        if (direction == SwipeDirection)
            OnSwipeEndCorrectDirection.Invoke();
    }
}

/*
 * Moves a row of objects along one axis and reorders ReelElements so that the object nearest the
 * centre holds the middle slot. Swipes arrive through ReelMove and auto-scroll through
 * AutoMoveReel, and both go on to Move, which shifts the row and rearranges it once the centre
 * object is more than half a spacing away. Snap ends either motion by tweening the middle object's
 * offset to 0. Positions are all derived from that one offset and _initialCenterPos, which
 * SetUpSwipe must record first.
 */
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Reel;

/// <summary>
/// An endless strip of a few objects that follows a swipe, and snaps the nearest into the centre. Slot 0 is the right or top one.
/// </summary>
public class SwipeableReel : SingleAxisSwipeable
{
    private CancellationTokenSource? _autoScrollCts;
    private MoveDirection _directionCache = MoveDirection.None;
    private Vector3 _initialCenterPos;
    /// <summary>
    /// False during the set-up's own rearrangement, so that it is not announced as a swipe.
    /// </summary>
    private bool _initialized;
    private bool _firstSwipeDone;

    /// <summary>The share of the finger's way that the strip goes.</summary>
    public float SwipingSpeed { get; set; } = 0.5f;

    /// <summary>The seconds of a snap.</summary>
    public float SnappingSpeed { get; set; } = 0.05f;

    public float SymbolOffset { get; set; } = 5;
    public float AutoScrollDuration { get; set; } = 2;

    /// <summary>Units a frame.</summary>
    public float AutoScrollSpeed { get; set; } = 5;

    public MoveDirection AutoScrollDirection { get; set; }
    public required SceneObject[] ReelElements { get; set; }
    public EngineEvent<MoveDirection> OnSnap { get; } = new();

    /// <summary>Carries the slot from which the new centre came.</summary>
    public EngineEvent<int> OnArrayRearrangement { get; } = new();

    public EngineEvent OnFirstSwipeAction { get; } = new();
    public EngineEvent<SceneObject> OnNextSwipeAction { get; } = new();
    public SceneObject CurrentMiddleElement => ReelElements[MiddleIndex];

    /// <summary>
    /// Slot 1 of three; with an even count, the later of the two central slots.
    /// </summary>
    protected int MiddleIndex => ReelElements.Length / 2;

    private Vector3 AxisVector => AxisToObserve == Axis.Horizontal ? Vector3.UnitX : Vector3.UnitY;

    public void StartAutoScroll()
    {
        Direction2D = AutoScrollDirection;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _autoScrollCts, CancellationToken);
        AutoMoveReel(token).Forget();
        // The stop belongs to this scroll and ends with it: a stop left from an earlier scroll cut a second one short.
        Wait.Then(AutoScrollDuration, StopAutoScroll, token);
    }

    public void StopAutoScroll()
    {
        // Cancelled before the snap, so that the scroll does not keep pushing the row while it
        // settles.
        _autoScrollCts?.Cancel();
        Snap();
    }

    public void Snap()
    {
        // Making the nearest object the middle one first leaves the tween a single offset to
        // close, on the shortest way.
        var nearest = ReelElements.Index().MinBy(slot => MathF.Abs(OffsetOf(slot.Item))).Index;
        if (nearest != MiddleIndex)
            RearrangePosArray(nearest);
        Tweens.Kill(this);
        Tweens.To(this, () => OffsetOf(CurrentMiddleElement), LayOut, 0, SnappingSpeed).OnComplete(() => OnSnap.Invoke(_directionCache));
    }

    protected override void SetUpSwipe()
    {
        base.SetUpSwipe();
        // An empty reel has no middle object to measure from, so it stays without listeners.
        if (ReelElements.Length == 0)
            return;
        _initialCenterPos = CurrentMiddleElement.Transform.Position;
        // Changes no slot, but lines the others up around the middle object and raises
        // OnArrayRearrangement once.
        RearrangePosArray(MiddleIndex);
        _initialized = true;
        OnSwipingEvent.AddListener(ReelMove);
        OnSwipeEndAction.AddListener(SnapHandler);
    }

    protected virtual void TearDownReel()
    {
        OnSwipingEvent.RemoveListener(ReelMove);
        OnSwipeEndAction.RemoveListener(SnapHandler);
    }

    /// <summary>
    /// Sealed, so a subclass cleans up by overriding TearDownReel.
    /// </summary>
    protected sealed override void OnDestroy() => TearDownReel();

    private float OffsetOf(SceneObject element) => Vector3.Dot(element.Transform.Position - _initialCenterPos, AxisVector);

    private void SnapHandler()
    {
        if (IsSelected || LastSelected)
            Snap();
    }

    private void ReelMove()
    {
        if (Direction2D == MoveDirection.None)
            return;
        _directionCache = Direction2D;
        Move(Direction2D, SwipingDistance * SwipingSpeed);
    }

    private async Task AutoMoveReel(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            Move(AutoScrollDirection, AutoScrollSpeed);
            // One step a frame, so the scroll's speed follows the frame rate.
            await Wait.NextFrame(token);
        }
    }

    private void Move(MoveDirection direction, float distance)
    {
        var sign = direction is MoveDirection.Right or MoveDirection.Up ? 1 : direction == MoveDirection.None ? 0 : -1;
        var offset = OffsetOf(CurrentMiddleElement) + (sign * distance);
        LayOut(offset);
        // With a spacing of 5, an offset of 3 passes 2.5, so slot 2 of three becomes the centre,
        // at 3 - 5 = -2. A call shifts by one slot at most.
        if (MathF.Abs(offset) > SymbolOffset / 2)
            RearrangePosArray(MiddleIndex + MathF.Sign(offset));
    }

    private void RearrangePosArray(int newCenterIndex)
    {
        var old = ReelElements;
        // For [a, b, c], a new centre from slot 2 gives [b, c, a]: the order stays, and the ends
        // wrap.
        ReelElements = [.. old.Select((_, slot) => old[Maths.Wrap(newCenterIndex + slot - MiddleIndex, old.Length)])];
        // Raised once ReelElements has its new order, so listeners already see the new middle
        // object.
        OnArrayRearrangement.Invoke(newCenterIndex);
        if (_initialized)
            ToggleSwipeEvents();
        // Laying out from where the new centre already stands keeps the row from jumping; only an
        // object that wrapped changes place.
        LayOut(OffsetOf(CurrentMiddleElement));
    }

    private void ToggleSwipeEvents()
    {
        if (!_firstSwipeDone)
            OnFirstSwipeAction.Invoke();
        _firstSwipeDone = true;
        // Raised for the first change of centre too, right after OnFirstSwipeAction.
        OnNextSwipeAction.Invoke(CurrentMiddleElement);
    }

    private void LayOut(float centerOffset)
    {
        // With three objects 5 apart, slots 0, 1 and 2 lie at +5, 0 and -5 from the centre's
        // offset.
        foreach (var (slot, element) in ReelElements.Index())
            element.Transform.Position = _initialCenterPos + (AxisVector * (centerOffset + (SymbolOffset * (MiddleIndex - slot))));
    }
}

/*
 * Turns the presses, moves and releases of InputService into the start, steps and end of a swipe.
 * HandleMouseDown begins it, HandleMove passes each step to the subclass's Measure, and
 * HandleMouseUp leads through AcceptsRelease and HandleSwipeEnd to RaiseSwipeEnd. _isSwiping lets
 * moves through, IsSelected tells that the swipe has touched the input area, and LastSelected
 * carries this past the release. While IsInteractable is off these handlers do nothing, and the
 * three flags stay as they are.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.Swiping;

/// <summary>Follows the pointer through an input area, from press to release.</summary>
public abstract class SwipeableBase : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isSwiping;

    public bool IsInteractable { get; set; } = true;
    public Collider? InputArea { get; set; }

    /// <summary>When off, a swipe may start anywhere and counts from the moment it enters the area.</summary>
    public bool StartSwipeOnInputArea { get; set; } = true;

    public EngineEvent OnSwipeStartAction { get; } = new();

    /// <summary>Raised at each move, before the direction and the distance take it in.</summary>
    public EngineEvent OnSwipingEvent { get; } = new();

    [NotCopied]
    public MoveDirection Direction2D { get; set; }

    public Vector3 CursorPosition { get; protected set; }
    public float SwipingDistance { get; protected set; }
    public bool IsSelected { get; protected set; }
    public bool LastSelected { get; protected set; }

    protected InputService InputService => _inputService;

    protected sealed override void OnStart() => SetUpSwipe();

    protected virtual void SetUpSwipe()
    {
        // Without an area nothing is subscribed, and setting InputArea later does not make up for
        // it.
        if (InputArea is null)
        {
            Log.Error($"{Name} Missing reference to input area!", this);
            return;
        }

        _inputService.OnMouseDownEvent.Subscribe(HandleMouseDown, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(HandleMove, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(HandleMouseUp, Lifetime);
    }

    protected virtual void HandleMouseDown(Vector3 position)
    {
        if (!IsInteractable)
            return;
        if (!StartSwipeOnInputArea)
        {
            // IsSelected is left to HandleMove, which sets it once the finger is over the area.
            OnSwipeStartAction.Invoke();
        }
        else if (IsUnderFinger(InputArea))
        {
            IsSelected = true;
            OnSwipeStartAction.Invoke();
        }
        else
        {
            LastSelected = false;
        }

        CursorPosition = position;
        _isSwiping = true;
    }

    protected virtual void HandleSwipeEnd()
    {
        if (!IsInteractable)
            return;
        // HandleMouseUp has cleared IsSelected by now, so LastSelected is asked instead.
        if (LastSelected)
            RaiseSwipeEnd();
        _isSwiping = false;
    }

    protected virtual bool AcceptsRelease() => true;

    /// <summary>Sets the direction and the distance after a move.</summary>
    protected abstract void Measure(Vector3 previous, Vector3 current);

    protected abstract void RaiseSwipeEnd();

    protected bool IsUnderFinger(Collider? collider) => _inputService.IsMouseOnObject(collider?.SceneObject);

    /// <summary>
    /// Looks only at the sign along the axis: (3, -5) gives Right for the horizontal axis and Down
    /// for the vertical one. No axis, or no movement along it, gives None.
    /// </summary>
    protected static MoveDirection DirectionAlong(Axis? axis, Vector3 move) => (axis, move) switch
    {
        (Axis.Horizontal, { X: > 0 }) => MoveDirection.Right,
        (Axis.Horizontal, { X: < 0 }) => MoveDirection.Left,
        (Axis.Vertical, { Y: > 0 }) => MoveDirection.Up,
        (Axis.Vertical, { Y: < 0 }) => MoveDirection.Down,
        _ => MoveDirection.None,
    };

    private void HandleMove(Vector3 position)
    {
        if (!IsInteractable || !_isSwiping)
            return;
        if (!StartSwipeOnInputArea && IsUnderFinger(InputArea))
            IsSelected = true;
        // Returns before CursorPosition is touched, so the first step of a swipe that enters the
        // area from outside reaches back to the press.
        if (!IsSelected)
            return;
        OnSwipingEvent.Invoke();
        var previous = CursorPosition;
        CursorPosition = position;
        Measure(previous, position);
    }

    private void HandleMouseUp()
    {
        // A release that is not accepted leaves the swipe running, and later moves are still
        // measured.
        if (!IsInteractable || !AcceptsRelease())
            return;
        LastSelected |= IsSelected;
        IsSelected = false;
        HandleSwipeEnd();
    }
}

/*
 * Moves the bucket sideways with the pointer and tells whether a point lies over its opening. A
 * press on the collider starts a drag, pointer positions then go through SetDragPosition, and a
 * release, a disable or turning Interactable off ends it. Starts and ends all pass through
 * SetDragged, which keeps the helpers' walking in step with IsBeingDragged. The controller turns
 * Interactable off while paint falls, and asks IsUnder at the start of each pull. OnCreate has to
 * run before SetDragPosition, since both limits are 0 until then.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>The bucket, carried along the row of paints: it follows the finger sideways, within its bounds, and the
/// carriers walk meanwhile.</summary>
public sealed class MixingColorsDraggable : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<bool> _isBeingDragged = new(false);
    private readonly DistinctAsyncReactiveProperty<float> _dragPosition = new(0);
    [Inject] private InputService _inputService = null!;
    private float _xMin;
    private float _xMax;
    private bool _interactable = true;

    public Animator[] HelperAnimators { get; set; } = [];

    /// <summary>The left and right ends of the bucket's opening.</summary>
    public required Transform LeftBound { get; set; }

    public required Transform RightBound { get; set; }

    /// <summary>How far the bucket may go.</summary>
    public required Transform LeftMovementBound { get; set; }

    public required Transform RightMovementBound { get; set; }

    public required Collider Collider { get; set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsBeingDragged => _isBeingDragged;

    public IReadOnlyAsyncReactiveProperty<float> DragPosition => _dragPosition;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            // Ends a running drag at once, so a locked bucket neither follows the pointer nor
            // keeps its helpers walking. Turning it on again starts nothing until the next press.
            if (!value)
                SetDragged(false);
        }
    }

    /// <summary>
    /// Height is ignored and both ends count: with ends 0.75 to each side, a bucket at -2.2 catches
    /// from -2.95 to -1.45.
    /// </summary>
    public bool IsUnder(Vector3 position) => position.X >= LeftBound.Position.X && position.X <= RightBound.Position.X;

    /// <summary>Moves the bucket sideways within its bounds; without notice only the value changes, and nobody hears of it.</summary>
    public void SetDragPosition(float x, bool notify)
    {
        x = Math.Clamp(x, _xMin, _xMax);
        Transform.Position = Transform.Position with { X = x };
        if (notify)
            _dragPosition.Value = x;
        else
            _dragPosition.SetValueWithoutNotify(x);
    }

    public void PlayFailAnimation()
    {
        foreach (var animator in HelperAnimators)
            animator.SetTrigger(PuppetMoves.NegativeReaction);
    }

    protected override void OnCreate()
    {
        (_xMin, _xMax) = (LeftMovementBound.Position.X, RightMovementBound.Position.X);
        _dragPosition.SetValueWithoutNotify(Transform.Position.X);
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Where(_ => IsActiveAndEnabled && _interactable
            && _inputService.IsMouseOnObject(Collider.SceneObject))
            .SubscribeBlind(() => SetDragged(true), Lifetime);
        // Listens to a release anywhere, because the pointer can leave the bucket once the bucket
        // stops at a limit.
        _inputService.OnMouseUpEvent.SubscribeBlind(() => SetDragged(false), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _isBeingDragged.Value && IsActiveAndEnabled && _interactable)
            .Subscribe(pointer => SetDragPosition(pointer.X, notify: true), Lifetime);
    }

    protected override void OnDisable() => SetDragged(false);

    protected override void OnDestroy()
    {
        _isBeingDragged.Dispose();
        _dragPosition.Dispose();
    }

    private void SetDragged(bool dragged)
    {
        // Releases and disables also arrive with no drag running; they stop here and leave the
        // animators alone.
        if (_isBeingDragged.Value == dragged)
            return;

        _isBeingDragged.Value = dragged;
        foreach (var animator in HelperAnimators)
            animator.SetBool(PuppetMoves.Walking, dragged);
    }
}

/*
 * Extends the plain draggable so that tagged trigger colliders serve as drop targets. Enter and
 * exit events maintain _targets, and MissedRelease picks the nearest of them or falls back to the
 * flight home. MoveTo makes scripted moves, switching interactivity off meanwhile and using a
 * token of its own, apart from the one for the flight home. With SetLayerOnDrag the renderers are
 * raised while the object is carried.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>A draggable that is dropped on the nearest trigger that it overlaps and that has one of its target tags.</summary>
public class SimpleDraggableWithSpecificTarget : SimpleDraggableView
{
    private readonly List<Collider> _targets = [];
    private readonly EventStream<Collider> _onReleasedOverSpecificTarget = new();
    private readonly EventStream _onStartMove = new();
    private CancellationTokenSource? _moveCts;
    private int[] _releaseSortingOrders = [];
    private string _releaseSortingLayer = SortingLayers.Default;
    private bool _interactiveAfterMove = true;

    public string[] TargetTags { get; set; } = [];

    /// <summary>Lifted while carried, if <see cref="SetLayerOnDrag"/>; they keep their order relative to the first.</summary>
    public SpriteRenderer[] Renderers { get; set; } = [];

    public bool SetLayerOnDrag { get; set; }
    public LayersHelper.SortingLayerNames DragSortingLayer { get; set; }
    public int DragSortingOrder { get; set; }
    public SpriteRenderer FirstRenderer => Renderers[0];
    public Observable<Collider> OnReleasedOverSpecificTarget => _onReleasedOverSpecificTarget;
    public Observable<Unit> OnStartMove => _onStartMove;

    protected IReadOnlyList<Collider> Targets => _targets;

    public override void SetIsInteractive(bool isInteractive)
    {
        _interactiveAfterMove = isInteractive;
        base.SetIsInteractive(isInteractive);
    }

    public override void SetPosition(Vector3 position)
    {
        // The sorting is raised at the first followed position and not at the press, so a press
        // without movement leaves it alone.
        if (!Model.HasMoved)
            StartMoving();
        base.SetPosition(position);
    }

    // Its targets are no target views, so the container takes every drop for a miss.
    public override void MissedRelease()
    {
        SetSortingLayers(isDragging: false);
        // MinBy gives null for an empty list, which takes the miss branch. Distances run between
        // the centres of the bounds: of two targets 1 and 3 units away the first wins, even if the
        // other overlaps more.
        if (_targets.MinBy(target => Vector3.Distance(target.Bounds.Center, Collider2D.Bounds.Center)) is not { } closest)
        {
            MissedSpecificTarget();
            return;
        }

        ReleasedOverSpecificTarget(closest);
        _onReleasedOverSpecificTarget.OnNext(closest);
    }

    /// <summary>The child cannot take it while it moves.</summary>
    public void MoveTo(Vector3 position, float duration)
    {
        var token = RenewMoveToken();
        // Needed because a move that was just cut short may not have reached its OnComplete, and
        // the jump below has no completion to do it.
        RestoreInteractivity();
        if (duration == 0 || TargetTransform.Position.IsNear(position))
        {
            TargetTransform.Position = position;
            return;
        }

        // Goes to the base so that _interactiveAfterMove keeps the value to return to: after
        // SetIsInteractive(false), the object is still not interactive on arrival.
        base.SetIsInteractive(false);
        TargetTransform.TweenPosition(position, duration).OnComplete(RestoreInteractivity).KillWith(token);
    }

    public void MoveBackToInitialPosition() => MoveTo(InitialPosition, MissedTweenDuration);

    public void SetSortingLayers(bool isDragging)
    {
        // Zip stops at the shorter sequence, so without SetLayerOnDrag the stored orders are empty
        // and nothing changes.
        foreach (var (renderer, order) in Renderers.Zip(_releaseSortingOrders))
        {
            renderer.SortingLayer = isDragging ? DragSortingLayer.ToString() : _releaseSortingLayer;
            // With release orders 5 and 7 and a DragSortingOrder of 100, the orders while dragging
            // are 100 and 102.
            renderer.SortingOrder = isDragging ? DragSortingOrder + order - _releaseSortingOrders[0] : order;
        }
    }

    protected override void SetUpView()
    {
        base.SetUpView();
        if (!SetLayerOnDrag)
            return;
        // Needs at least one renderer; the layer of the first is the one they all get on release.
        _releaseSortingLayer = FirstRenderer.SortingLayer;
        _releaseSortingOrders = Array.ConvertAll(Renderers, renderer => renderer.SortingOrder);
    }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        Collider2D.OnTriggerEntered.AddListener(other => IfTarget(other, OnEnterTargetCollision), Lifetime);
        Collider2D.OnTriggerExited.AddListener(other => IfTarget(other, OnExitTargetCollision), Lifetime);
    }

    protected override void ReleasedOverTarget() => KorLogger.LogError(
        this, "Do not use SimpleDraggableTargetView for this type of draggable! Just add the correct tag to target object with collider!");

    protected virtual void ReleasedOverSpecificTarget(Collider target)
    {
    }

    /// <summary>
    /// Calls the base version, which flies home; the override in this class would search the
    /// targets again and come back here.
    /// </summary>
    protected virtual void MissedSpecificTarget() => base.MissedRelease();

    protected virtual void StartMoving()
    {
        SetSortingLayers(isDragging: true);
        _onStartMove.OnNext();
    }

    protected virtual void OnEnterTargetCollision(Collider collider)
    {
        // A collider may be listed only once, or a single exit would leave an entry that still
        // counts as a target.
        if (_targets.Contains(collider))
            KorLogger.LogError(this, $"Tried to add {collider.Name} to target list, but it was already in the list!");
        else
            _targets.Add(collider);
    }

    protected virtual void OnExitTargetCollision(Collider collider)
    {
        if (!_targets.Remove(collider))
            KorLogger.LogError(this, $"Tried to remove {collider.Name} from target list, but it was not in the list!");
    }

    /// <summary>Ends the scripted move under way, and gives the token for the next.</summary>
    protected CancellationToken RenewMoveToken() => AsyncTaskHelper.RefreshTokenSource(ref _moveCts, Lifetime);

    private void RestoreInteractivity() => base.SetIsInteractive(_interactiveAfterMove);

    private void IfTarget(Collider other, Action<Collider> action)
    {
        // One matching tag is enough, and with no TargetTags no collider counts, so a drop finds
        // no target.
        if (TargetTags.Any(other.HasTag))
            action(other);
    }
}

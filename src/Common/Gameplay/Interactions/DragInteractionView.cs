/*
 * Carries one draggable at a time through Grab, Move and Release. Grab selects it on a swipe, Move
 * keeps it under the pointer, and Release tests it against the goal and hands it to Deliver or
 * SendHome. A set _selected is what marks a drag in progress, and all three steps check it. A
 * subclass can hook in through DroppedOverGoal and MissedGoal, and must call the base OnCreate,
 * which records the home positions.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Succeeds when every draggable has been dropped on the goal. A miss sends the draggable home and fails.</summary>
public class DragInteractionView : GenericInteractionView
{
    private Dictionary<Collider, Vector3> _initialPositions = [];
    private int _draggableInGoalCount;
    private Collider? _selected;
    private Vector3 _dragOffset;

    protected event Action<Collider>? DroppedOverGoal;

    protected event Action<Collider>? MissedGoal;

    public required List<Collider> DraggableColliders { get; set; }

    /// <summary>A trigger.</summary>
    public required Collider GoalCollider { get; set; }

    /// <summary>When false, touching the goal is enough.</summary>
    public bool NeedsToRelease { get; set; } = true;

    public EngineEvent OnGrabbed { get; } = new();

    public EngineEvent OnDropped { get; } = new();

    /// <summary>
    /// SendHome looks positions up here, so a collider added to DraggableColliders later has no
    /// entry and its first miss would throw.
    /// </summary>
    protected override void OnCreate() =>
        _initialPositions = DraggableColliders.ToDictionary(item => item, item => item.Transform.Position);

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.OnObjectSwipedEvent, Grab);
        WhileActive(InputService.MouseWorldPosition.AsObservable(), Move);
        WhileActive(InputService.OnMouseUpEvent, _ => Release());
    }

    private void Grab(InputObjectData hit)
    {
        if (_selected != null || DraggableColliders.Find(item => item.SceneObject == hit.SceneObject) is not { } grabbed)
            return;

        _selected = grabbed;
        // Keeps the point that was gripped under the pointer. An item at x = 3 gripped at x = 2.5
        // has an offset of 0.5, so a pointer at x = 4 puts it at 4.5.
        _dragOffset = grabbed.Transform.Position - InputService.MouseWorldPosition.Value;
        OnGrabbed.Invoke();
    }

    private void Move(Vector3 pointer)
    {
        if (_selected == null)
            return;

        _selected.Transform.Position = pointer + _dragOffset;
        if (!NeedsToRelease && _selected.Overlaps(GoalCollider))
            Release();
    }

    private void Release()
    {
        if (_selected is not { } item)
            return;

        // Cleared before any event is raised, so the finger's lift after a drop made by Move finds
        // nothing to release.
        _selected = null;
        if (item.Overlaps(GoalCollider))
            Deliver(item);
        else
            SendHome(item);
        OnDropped.Invoke();
    }

    private void Deliver(Collider item)
    {
        DroppedOverGoal?.Invoke(item);
        item.SceneObject.SetActive(false);
        // With three draggables, the first two deliveries only count and the third reports
        // success.
        if (++_draggableInGoalCount == DraggableColliders.Count)
            Model.CompleteAction(true);
    }

    private void SendHome(Collider item)
    {
        // Raised before the item moves, so handlers still see it where it was dropped.
        MissedGoal?.Invoke(item);
        item.Transform.Position = _initialPositions[item];
        Model.CompleteAction(false);
    }
}

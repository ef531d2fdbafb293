/*
 * SnapToGoalBox puts the target or a copy at the box's position, closes the box if BlockGoalBox is
 * set, and remembers it in _currentGoalBox. With UnblockGoalBoxWhenMoving, the next drag start
 * reopens that box through ResetCurrentGoalBox. OnStart parks the object in StartGoalBox, if there
 * is one, before it listens for drags.
 */
namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Parks an object, or a clone of it, in a goal box, and can keep the box closed meanwhile.</summary>
public sealed class DraggableSnapToGoalBox : Behaviour
{
    /// <summary>
    /// The box of the last snap, recorded even when BlockGoalBox is off; null before the first snap
    /// and after a reset.
    /// </summary>
    private DraggableGoalBox? _currentGoalBox;

    public bool Reparent { get; set; }
    public bool WorldPositionStaysWithReparent { get; set; } = true;
    public Transform TargetTransform { get => field ?? Transform; set; }
    public bool BlockGoalBox { get; set; }
    public bool UnblockGoalBoxWhenMoving { get; set; }
    public DraggableEventProvider? DraggableEventProvider { get => field ?? Get<DraggableEventProvider>(); set; }
    public DraggableGoalBox? StartGoalBox { get; set; }

    /// <summary>Parks a copy of <see cref="CloneTarget"/>, or else of the object, and sends the draggable home.</summary>
    public bool SnapCloneToBoxInstead { get; set; }

    public ScoreDraggableComponent? ScoreDraggableComponent { get => field ?? Get<ScoreDraggableComponent>(); set; }
    public SceneObject? CloneTarget { get; set; }

    public void SnapToGoalBox(DraggableGoalBox goalBox)
    {
        var placed = TargetTransform;
        if (SnapCloneToBoxInstead)
        {
            placed = (CloneTarget ?? TargetTransform.SceneObject).Copy(active: true).Transform;
            ScoreDraggableComponent?.ResetPosition();
        }

        if (Reparent)
            placed.SetParent(goalBox.Transform, WorldPositionStaysWithReparent);
        // Set after the reparenting, so the object lands on the box whether or not SetParent kept
        // its world position.
        placed.Position = goalBox.Transform.Position;
        if (BlockGoalBox)
        {
            // The old box must reopen before the new one closes. When both are the same box, the
            // reverse order would leave it open with the object in it.
            ResetCurrentGoalBox();
            goalBox.UpdateGoalState(false);
        }

        _currentGoalBox = goalBox;
    }

    public void JumpToStartGoalBox()
    {
        if (StartGoalBox is null)
            return;
        SnapToGoalBox(StartGoalBox);
        TargetTransform.LocalPosition = Vector3.Zero;
    }

    public void ResetCurrentGoalBox()
    {
        _currentGoalBox?.UpdateGoalState(true);
        _currentGoalBox = null;
    }

    protected override void OnStart()
    {
        JumpToStartGoalBox();
        // Bound to Lifetime, so it needs no removal. Without a provider, only a direct call or a
        // later blocking snap reopens the box.
        DraggableEventProvider?.OnDragStart.AddListener(HandleDragStart, Lifetime);
    }

    private void HandleDragStart()
    {
        if (UnblockGoalBoxWhenMoving)
            ResetCurrentGoalBox();
    }
}

using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// Tells the drag controller about one item's drags: picked up, the boxes that take it light up; dropped into one, it lies there and
/// starts carrying penguins; dropped anywhere else, it goes back to the rack. Either way the places still empty stay marked.
/// </summary>
public sealed class HuddleCuddleItemDrop : Behaviour
{
    private Vector3 _home;

    public required HuddleCuddleDragController Controller { get; set; }
    public required HuddleCuddleDraggableItem Item { get; set; }
    public required SceneObject Track { get; set; }
    public required SceneObjectVariable Dragged { get; set; }

    public bool IsPlaced { get; private set; }

    public KorEvent OnPlaced { get; } = new();
    public KorEvent OnNoPlace { get; } = new();

    public void Lift()
    {
        Dragged.RuntimeValue = SceneObject;
        Controller.SetDraggedItem(Dragged);
        Controller.ConfigureGhostBoxesForTarget(Dragged);
        Track.SetActive(false);
    }

    public void Drop()
    {
        DraggableGoalBox? scored = null;
        void Note(DraggableGoalBox goal) => scored = goal;
        Item.ScoreDraggable.OnScoreSuccessGoal.AddListener(Note);
        Item.ScoreDraggable.CheckForGoals(resetPositionAfter: false);
        Item.ScoreDraggable.OnScoreSuccessGoal.RemoveListener(Note);
        if (scored is not null)
        {
            Controller.SetTargetGhostBox(scored.SceneObject);
            Controller.ApplyDraggedItemToGhostBox();
            Place();
        }
        else
        {
            Controller.DraggableItemRemoved();
            IsPlaced = false;
            Transform.TweenPosition(_home, 0.35f).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
            OnNoPlace.Invoke();
        }

        Controller.ShowOnlyUnoccupiedGhostBoxes();
    }

    /// <summary>In its box: the item carries penguins from now on.</summary>
    public void Place()
    {
        IsPlaced = true;
        Track.SetActive(true);
        OnPlaced.Invoke();
    }

    protected override void OnCreate() => _home = Transform.Position;
}

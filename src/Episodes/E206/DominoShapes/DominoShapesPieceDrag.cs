using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// Tells the board about the drags of one domino: picked up, it no longer counts, and only the slots that would take it are goals;
/// dropped, it lies in the slot it was let go over, or goes back to its own one.
/// </summary>
public sealed class DominoShapesPieceDrag : Behaviour
{
    public required DominoShapesLevelController Board { get; set; }
    public required ScoreDraggableComponent Drag { get; set; }
    public required DominoShapesLevelConnection Piece { get; set; }

    /// <summary>The domino being dragged and the slot it was dropped on, as the board's operations take them.</summary>
    public required SceneObjectVariable Dragged { get; set; }

    public required SceneObjectVariable Target { get; set; }

    /// <summary>The domino has been let go, wherever it went.</summary>
    public KorEvent OnDropped { get; } = new();

    public void Lift()
    {
        Dragged.RuntimeValue = SceneObject;
        Board.StartDragConnection(Dragged);
    }

    public void Drop()
    {
        var under = Drag.ScoreCollider.FindOverlapping<DraggableGoalBox>()
            .Select(box => box.Get<DominoShapesLevelSlot>()).OfType<DominoShapesLevelSlot>()
            .MinBy(slot => Vector3.Distance(slot.SnappingPoint.Position, Transform.Position));
        DraggableGoalBox? scored = null;
        void Note(DraggableGoalBox goal) => scored = goal;
        Drag.OnScoreSuccessGoal.AddListener(Note);
        Drag.CheckForGoals(resetPositionAfter: false);
        Drag.OnScoreSuccessGoal.RemoveListener(Note);
        if (scored?.Get<DominoShapesLevelSlot>() is { } slot)
        {
            Target.RuntimeValue = slot.SceneObject;
            Board.ApplyCurrentDraggedConnectionToSlot(Target);
        }
        else
        {
            if (under is not null && under.SceneObject != OwnSlotObject())
            {
                Target.RuntimeValue = under.SceneObject;
                Board.OnDragFailed(Target);
            }

            Board.ReturnToOwnSlot(Piece);
        }

        Board.ResetDraggableConnections();
        OnDropped.Invoke();
    }

    private SceneObject? OwnSlotObject() =>
        Board.AllSlots.FirstOrDefault(slot => slot.IsHorizontalShape == Piece.IsHorizontalShape
            && slot.GridIndex == Piece.GridIndex)?.SceneObject;
}

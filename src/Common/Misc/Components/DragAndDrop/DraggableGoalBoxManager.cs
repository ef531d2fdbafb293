namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Gives each goal box one draggable that may score in it.</summary>
public sealed class DraggableGoalBoxManager : Behaviour
{
    public List<ScoreDraggableComponent> ScoreDraggableComponents { get; set; } = [];
    public List<DraggableGoalBox> GoalBoxes { get; set; } = [];
    public bool ShuffleOnAssign { get; set; }
}

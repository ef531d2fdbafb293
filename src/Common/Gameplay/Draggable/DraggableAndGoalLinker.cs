/*
 * Holds a group's draggables and goals in two lists that shrink as members are removed. The random
 * getters return null once a list is empty, and they remove nothing, so a caller that wants each
 * member once must call the matching Remove method.
 */
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>A group of scoring draggables with the goal boxes that they belong to.</summary>
public sealed class DraggableAndGoalLinker : BaseBehaviour
{
    public List<ScoreDraggableComponent> Draggables { get; set; } = [];
    public List<DraggableGoalBox> Goals { get; set; } = [];

    /// <summary>
    /// Hands out the list itself, so later removals show in it.
    /// </summary>
    public List<DraggableGoalBox>? GetGoals() => Goals.Count > 0 ? Goals : null;

    public List<ScoreDraggableComponent>? GetDraggables() => Draggables.Count > 0 ? Draggables : null;

    public DraggableGoalBox? GetRandomGoal() => GetGoals()?.GetRandom();

    public ScoreDraggableComponent? GetRandomDraggable() => GetDraggables()?.GetRandom();

    public void RemoveGoal(DraggableGoalBox goal) => Goals.Remove(goal);

    public void RemoveDraggable(ScoreDraggableComponent draggable) => Draggables.Remove(draggable);
}

/*
 * Pairs the two lists by index, after shuffling both in place if asked, and adds each draggable's
 * collider to its box. Colliders that a box already has stay, so a second call adds to the first.
 */
namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Gives each goal box one draggable that may score in it.</summary>
public sealed class DraggableGoalBoxManager : Behaviour
{
    public List<ScoreDraggableComponent> ScoreDraggableComponents { get; set; } = [];
    public List<DraggableGoalBox> GoalBoxes { get; set; } = [];
    public bool ShuffleOnAssign { get; set; }

    public void AssignDraggableComponentsToRandomGoals()
    {
        // Checked before the shuffle, so a failure leaves both lists untouched. Spare draggables
        // are fine: with three for two boxes, the third gets none.
        if (ScoreDraggableComponents.Count < GoalBoxes.Count)
            throw new InvalidOperationException("scoreDraggableComponents.Count < _goalBoxes.Count");
        if (ShuffleOnAssign)
        {
            ScoreDraggableComponents.Shuffle();
            GoalBoxes.Shuffle();
        }

        foreach (var (index, box) in GoalBoxes.Index())
        {
            box.AddScoringCollider(ScoreDraggableComponents[index].ScoreCollider);
            box.OnScoringCollidersSet.Invoke(index);
        }
    }
}

/*
 * Goes through the groups in random order, picks a draggable and a goal from each and parents them
 * to spawn points. The point lists and the groups' own lists are used up on the way, so a second
 * run places other members on the points that remain.
 */
namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Puts one draggable and one goal of each group on random spawn points, using each point once.</summary>
public sealed class DraggableAndGoalPositioner : BaseBehaviour
{
    public List<Transform> DraggableSpawnPoints { get; set; } = [];
    public List<Transform> GoalSpawnPoints { get; set; } = [];
    public List<DraggableAndGoalLinker> DraggableAndGoalLinks { get; set; } = [];
    public bool UpdateDraggableGoalsOnSpawn { get; set; }

    private bool HasFreePoints => DraggableSpawnPoints.Count > 0 && GoalSpawnPoints.Count > 0;

    public void PositionAllDraggablesAndGoals()
    {
        if (!HasFreePoints)
        {
            Log.Warning("Insufficient spawn points for draggables or goals.", this);
            return;
        }

        // Leaves it to chance which groups go without when there are fewer points than groups.
        DraggableAndGoalLinks.Shuffle();
        // Must come before placing, which removes the chosen draggable from its group and would
        // leave its collider out.
        if (UpdateDraggableGoalsOnSpawn)
            AssignGoalsToDraggables();
        DraggableAndGoalLinks.ForEach(PositionDraggableAndGoal);
    }

    public void AssignGoalsToDraggables()
    {
        foreach (var link in DraggableAndGoalLinks)
            link.Goals.ForEach(goal => goal.ScoringColliders.AddRange(link.Draggables.Select(draggable => draggable.ScoreCollider)));
    }

    public void PositionDraggableAndGoal(DraggableAndGoalLinker link)
    {
        var draggable = link.GetRandomDraggable();
        var goal = link.GetRandomGoal();
        // Checked before anything moves, so a group is either placed as a pair or left whole.
        if (draggable == null || goal == null || !HasFreePoints)
            return;
        PlaceOnOneOf(DraggableSpawnPoints, draggable.Transform);
        link.RemoveDraggable(draggable);
        PlaceOnOneOf(GoalSpawnPoints, goal.Transform);
        link.RemoveGoal(goal);
    }

    private static void PlaceOnOneOf(List<Transform> points, Transform placed)
    {
        var point = points.GetRandom();
        placed.SetParent(point);
        placed.Position = point.Position;
        points.Remove(point);
    }
}

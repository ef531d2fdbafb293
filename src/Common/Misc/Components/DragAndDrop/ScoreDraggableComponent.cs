using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Scores into the nearest goal box that takes it. Wire <see cref="CheckForGoals"/> to the end of its drag.</summary>
public class ScoreDraggableComponent : DraggableComponent
{
    private DraggableGoalBox? _snappedGoal;

    /// <summary>The part that must lie in a goal box; the object's own collider unless set.</summary>
    public Collider ScoreCollider { get => field ?? Require<Collider>(); set; }

    public bool SkipResetOnScore { get; set; }
    public bool SkipResetOnFailure { get; set; }
    public KorEvent OnScoreSuccess { get; } = new();
    public GenericKorEvent<DraggableGoalBox> OnScoreSuccessGoal { get; } = new();

    /// <summary>Dropped over goal boxes of which none took it.</summary>
    public KorEvent OnScoreFail { get; } = new();

    /// <summary>Dropped over no goal box.</summary>
    public KorEvent OnMiss { get; } = new();

    public void CheckForGoals(bool resetPositionAfter)
    {
        _snappedGoal = null;
        var boxes = ScoreCollider.FindOverlapping<DraggableGoalBox>();
        var staysPut = false;
        if (boxes.Count == 0)
        {
            OnMiss.Invoke();
        }
        else if (ClosestOf(boxes.FindAll(box => box.CanBeScoredBy(IsOwn))) is { } goal)
        {
            Score(goal);
            staysPut = SkipResetOnScore;
        }
        else
        {
            OnScoreFail.Invoke();
            boxes.ForEach(box => box.InvokeFailEvent());
            staysPut = SkipResetOnFailure;
        }

        if (resetPositionAfter && !staysPut)
            ResetPosition();
    }

    public void UnScoreIfPossible()
    {
        var goal = _snappedGoal;
        _snappedGoal = null;
        goal?.InvokeUnscoredEvent();
    }

    /// <summary>
    /// A collider of this thing: a box that something else already lies in, such as the neighbour of a place that is taken, does not take
    /// this thing for it.
    /// </summary>
    private bool IsOwn(Collider collider) => collider == ScoreCollider || collider.Transform.IsChildOf(Transform);

    private DraggableGoalBox? ClosestOf(IEnumerable<DraggableGoalBox> boxes) =>
        boxes.Reverse().MinBy(box => Vector3.Distance(box.Transform.Position, Transform.Position));

    private void Score(DraggableGoalBox goal)
    {
        goal.AttemptScoreGoal(IsOwn, invokeEventOnFail: false);
        _snappedGoal = goal;
        OnScoreSuccess.Invoke();
        OnScoreSuccessGoal.Invoke(goal);
    }
}

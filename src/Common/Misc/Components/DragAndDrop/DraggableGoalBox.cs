using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>An area into which a <see cref="ScoreDraggableComponent"/> can score.</summary>
public class DraggableGoalBox : Behaviour
{
    public Collider GoalCollider { get => field ?? Require<Collider>(); set; }

    /// <summary>Whether only the <see cref="ScoringColliders"/> count; otherwise anything that overlaps does.</summary>
    public bool UseScoringColliders { get; set; } = true;

    public List<Collider> ScoringColliders { get; set; } = [];

    /// <summary>Setting it raises no event; <see cref="UpdateGoalState"/> does.</summary>
    public bool IsGoalActive { get; set; }

    public bool RemoveScoreColliderOnScore { get; set; }
    public bool DeactivateGoalOnScoreCollidersEmpty { get; set; }
    public KorEvent OnGoalScored { get; } = new();
    public KorEvent OnScoreAttemptFailed { get; } = new();
    public KorEvent OnUnscored { get; } = new();
    public GenericKorEvent<bool> OnGoalStateChange { get; } = new();
    public GenericKorEvent<Transform> OnGoalScoredTransform { get; } = new();
    public GenericKorEvent<Collider> OnGoalScoredCollider { get; } = new();

    /// <summary>The index of the pair that a <see cref="DraggableGoalBoxManager"/> has made.</summary>
    public GenericKorEvent<int> OnScoringCollidersSet { get; } = new();

    public void UpdateGoalState(bool newGoalState)
    {
        IsGoalActive = newGoalState;
        OnGoalStateChange.Invoke(newGoalState);
    }

    public void ActivateGoal() => IsGoalActive = true;

    public void DeactivateGoal() => IsGoalActive = false;

    public bool CanBeScored() => FindScorer() is not null;

    /// <summary>Whether the box takes this thing now: one of the thing's own colliders lies in it and may score there.</summary>
    public bool CanBeScoredBy(Predicate<Collider> isTheThings) => FindScorer(isTheThings) is not null;

    public bool CheckScoringColliders(IEnumerable<Collider> currentOverlap) => !UseScoringColliders || currentOverlap.Any(MayScore);

    public bool AttemptScoreGoal(bool invokeEventOnFail = true) => AttemptScoreGoal(static _ => true, invokeEventOnFail);

    /// <summary>Scores with a collider of the thing that is dropped, and never with another one that merely lies in the box too.</summary>
    public bool AttemptScoreGoal(Predicate<Collider> isTheThings, bool invokeEventOnFail = true)
    {
        if (FindScorer(isTheThings) is not { } scorer)
        {
            if (invokeEventOnFail)
                InvokeFailEvent();
            return false;
        }

        OnGoalScoredTransform.Invoke(scorer.Transform);
        OnGoalScoredCollider.Invoke(scorer);
        if (UseScoringColliders && RemoveScoreColliderOnScore)
        {
            ScoringColliders.Remove(scorer);
            if (DeactivateGoalOnScoreCollidersEmpty && ScoringColliders.Count == 0)
                UpdateGoalState(false);
        }

        OnGoalScored.Invoke();
        return true;
    }

    public void InvokeFailEvent() => OnScoreAttemptFailed.Invoke();

    public void InvokeUnscoredEvent() => OnUnscored.Invoke();

    public void ClearScoringColliders() => ScoringColliders.Clear();

    public void AddScoringCollider(Collider? collider)
    {
        if (collider != null)
            ScoringColliders.Add(collider);
    }

    public void AddScoringCollider(SceneObject? sceneObject) => AddScoringCollider(sceneObject?.Get<Collider>());

    public void AddScoringCollider(ColliderVariable variable) => AddScoringCollider(variable.RuntimeValue);

    private Collider? FindScorer(Predicate<Collider>? isTheThings = null) =>
        IsGoalActive ? PhysicsQuery.Overlapping(GoalCollider)
            .Find(collider => MayScore(collider) && (isTheThings?.Invoke(collider) ?? true)) : null;

    private bool MayScore(Collider collider) =>
        collider.IsActiveAndEnabled && (!UseScoringColliders || ScoringColliders.Contains(collider));
}

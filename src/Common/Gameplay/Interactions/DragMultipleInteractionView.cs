using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>A drag interaction in which each draggable has events of its own.</summary>
public sealed class DragMultipleInteractionView : DragInteractionView
{
    public List<ColliderEventPair> IndividualColliderEvents { get; set; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        DroppedOverGoal += item => PairsOf(item).ForEach(pair => pair.OnDroppedOverGoal.Invoke());
        MissedGoal += item => PairsOf(item).ForEach(pair => pair.OnMissedGoal.Invoke());
    }

    private List<ColliderEventPair> PairsOf(Collider item) => IndividualColliderEvents.FindAll(pair => pair.Collider2D == item);

    /// <summary>What happens when one particular draggable is let go.</summary>
    public sealed class ColliderEventPair
    {
        public required Collider Collider2D { get; set; }

        public EngineEvent OnDroppedOverGoal { get; } = new();

        public EngineEvent OnMissedGoal { get; } = new();
    }
}

/*
 * Each tap received while the step is active goes to HandleTap, which strikes at most one collider
 * off InteractionColliders and raises its events. The caller's list is itself the record of
 * progress: it shrinks with each hit, and the interaction succeeds once it is empty.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Succeeds when each of its colliders has been tapped. It never fails.</summary>
public sealed class ClickMultipleInteractionView : GenericInteractionView
{
    /// <summary>Those still to be tapped.</summary>
    public required List<Collider> InteractionColliders { get; set; }

    public EngineEvent<Collider> OnClicked { get; } = new();

    public List<ColliderEventPair> IndividualColliderEvents { get; set; } = [];

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.OnTapEvent, HandleTap);
    }

    private void HandleTap(List<InputObjectData> hits)
    {
        // Colliders already struck off no longer match, so a second tap on one raises nothing.
        if (hits.SelectMany(hit => hit.SceneObject.GetAll<Collider>()).FirstOrDefault(InteractionColliders.Contains) is { } tapped)
        {
            OnClicked.Invoke(tapped);
            // Reverse copies the matches before the loop starts, which lets the body remove pairs
            // from the list being searched. It also means that the pair listed last fires first.
            foreach (var pair in IndividualColliderEvents.Where(pair => pair.Collider2D == tapped).Reverse())
            {
                pair.ClickEvent.Invoke();
                IndividualColliderEvents.Remove(pair);
            }

            InteractionColliders.Remove(tapped);
        }

        if (InteractionColliders.Count == 0)
            Model.CompleteAction(true);
    }

    /// <summary>What happens when one particular collider is tapped.</summary>
    public sealed class ColliderEventPair
    {
        public required Collider Collider2D { get; set; }

        public EngineEvent ClickEvent { get; } = new();
    }
}

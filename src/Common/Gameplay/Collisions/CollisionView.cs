/*
 * Passes the matching item of this object to the CollisionModel when something tagged as the
 * player touches it, whether by solid contact or by trigger.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Reports its matching item when the player's object runs into it.</summary>
public sealed class CollisionView : BaseBehaviour, ICollisionEnter, ITriggerEnter
{
    public const string PlayerTag = "Player";

    [Inject] private CollisionModel _collisionModel = null!;

    public MatchingItemView? MatchingItemView { get; set; }

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other)
    {
        // Without a view, or with a view that has no model yet, the contact goes unreported.
        if (other.SceneObject.Tag == PlayerTag && MatchingItemView?.Model is { } item)
            _collisionModel.OnCollisionBetweenObjectAndMatchingItem(item);
    }
}

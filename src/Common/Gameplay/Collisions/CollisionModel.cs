using Korvani.Common.Gameplay.Matching;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Where matching items report that they were hit.</summary>
public sealed class CollisionModel(CollisionUpdateProvider collisionUpdateProvider) : IInjectable
{
    public void OnCollisionBetweenObjectAndMatchingItem(MatchingItemModel model) =>
        collisionUpdateProvider.UpdateCollisionWithMatchingItem(model);
}

/*
 * Relays matching items from UpdateCollisionWithMatchingItem to the subscribers of
 * OnCollisionWithMatchingItem through one event stream, which callers see only as an observable
 * and which ends when the provider is disposed.
 */
using Korvani.Common.Gameplay.Matching;

namespace Korvani.Common.Gameplay.Collisions;

/// <summary>Tells a game which matching item the player's object ran into.</summary>
public sealed class CollisionUpdateProvider : IInjectable, IDisposable
{
    private readonly EventStream<MatchingItemModel> _onCollisionWithMatchingItem = new();

    public Observable<MatchingItemModel> OnCollisionWithMatchingItem => _onCollisionWithMatchingItem;

    public void UpdateCollisionWithMatchingItem(MatchingItemModel model) => _onCollisionWithMatchingItem.OnNext(model);

    public void Dispose() => _onCollisionWithMatchingItem.Dispose();
}

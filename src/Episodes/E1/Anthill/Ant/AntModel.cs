/*
 * Links input, score and path follower with the carrier's view: movement calls go on to the
 * follower, while item sprites and the magic effect go out as events. Initialize needs the
 * injected fields, as it subscribes to two of them.
 */
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.Anthill.Ant;

/// <summary>The carrier, be it ant, mole or rocket. Any press stops it.</summary>
public sealed class AntModel(CancellationToken lifetime) : IInitializable
{
    private readonly EventStream<Sprite?> _setItemSprite = new();
    private readonly EventStream _onTriggerMagicEffect = new();

    [Inject] private InputService _input = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private PathFollowerModel _follower = null!;

    public Observable<Sprite?> SetItemSpriteEvent => _setItemSprite;

    public Observable<Unit> OnTriggerMagicEffect => _onTriggerMagicEffect;

    public void Initialize()
    {
        // Both subscriptions are given the constructor's lifetime token, which bounds how long
        // presses and wins reach this model.
        _input.OnMouseDownEvent.SubscribeBlind(StopMoving, lifetime);
        _score.HasWonEvent.SubscribeBlind(TriggerMagicEffect, lifetime);
    }

    public void SetItemSprite(Sprite? sprite) => _setItemSprite.OnNext(sprite);

    public void TriggerMagicEffect() => _onTriggerMagicEffect.OnNext();

    public void StartMoving() => _follower.StartMoving();

    public void StopMoving() => _follower.StopMoving();

    public void Reset() => _follower.Reset();

    /// <summary>
    /// The normal and the choice to bounce pass through unchanged; the follower decides what they
    /// do.
    /// </summary>
    public void CollidedWithLevelBounds(Vector3 normal, bool bounceBack) => _follower.CollideAndStop(normal, bounceBack);
}

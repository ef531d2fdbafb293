/*
 * Passes commands and input on to the two sides of a creature. Movement goes to the
 * PathFollowerModel, while animation triggers and the item's sprite and colour go out on streams
 * that FollowerCreatureView subscribes to. Initialize hooks up the input: a press stops the walk,
 * and a tap on the creature is published. The view fills in SceneName when it starts, which the
 * tap filter needs.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>Commands a creature that a <see cref="PathFollowerView"/> walks and a <see cref="FollowerCreatureView"/> shows.</summary>
public sealed class FollowerCreatureModel : IInitializable
{
    private readonly EventStream _onTappedOnCreature = new();
    private readonly EventStream<AnimationTriggerDto> _onSetAnimationTrigger = new();
    private readonly EventStream<Sprite?> _onSetItemSprite = new();
    private readonly EventStream<Color> _onSetItemColor = new();
    private readonly CancellationToken _lifetime;

    [Inject] private PathFollowerModel _pathFollowerModel = null!;
    [Inject] private InputService _inputService = null!;

    public FollowerCreatureModel(CancellationToken lifetime)
    {
        _lifetime = lifetime;
        Disposable.Combine(_onTappedOnCreature, _onSetAnimationTrigger, _onSetItemSprite, _onSetItemColor).AddTo(lifetime);
    }

    /// <summary>
    /// The view reads the hashes at the moment it plays an animation, so they must be set before
    /// the first walk or collision.
    /// </summary>
    public int WalkingAnimationHash { get; set; }
    public int CollisionAnimationHash { get; set; }

    /// <summary>The name of the creature's object.</summary>
    public string? SceneName { get; set; }

    public Observable<Unit> OnTappedOnCreature => _onTappedOnCreature;
    public Observable<AnimationTriggerDto> OnSetAnimationTrigger => _onSetAnimationTrigger;
    public Observable<Sprite?> OnSetItemSprite => _onSetItemSprite;
    public Observable<Color> OnSetItemColor => _onSetItemColor;

    public void Initialize()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => StopMoving(), _lifetime);
        // The name is compared at each tap, so it may be set after this subscription. Another
        // object of the same name counts as the creature too.
        _inputService.OnTapEvent.Where(hits => hits.Exists(hit => hit.Name == SceneName))
            .Subscribe(_ => _onTappedOnCreature.OnNext(), _lifetime);
    }

    public void StartMoving() => _pathFollowerModel.StartMoving();

    /// <summary>
    /// Only raises an event; the PathFollowerView then publishes its position and clears the
    /// walking state itself.
    /// </summary>
    public void StopMoving() => _pathFollowerModel.StopMoving();

    public void CollidedWithLevelBounds(Vector3 collisionNormal, bool bounceBack) =>
        _pathFollowerModel.CollideAndStop(collisionNormal, bounceBack);

    public void Reset() => _pathFollowerModel.Reset();

    public void TriggerAnimation(AnimationTriggerDto dto) => _onSetAnimationTrigger.OnNext(dto);

    public void SetItemSprite(Sprite? sprite) => _onSetItemSprite.OnNext(sprite);

    public void SetItemSpriteColor(Color color) => _onSetItemColor.OnNext(color);
}

using Korvani.Common.Services.Input;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>One monster. It is hit when a finger touches, or swipes over, the object that has its name.</summary>
public sealed class WhackableModel
{
    private readonly EventStream<AnimationTriggerDto> _onPlayAnimation = new();
    private readonly EventStream _onPlayParticleEffect = new();

    public WhackableModel(WhackableContainer container, InputService inputService, CancellationToken lifetime)
    {
        container.AddModel(this);
        inputService.ObjectsSwipedOver.ObserveAdd().Where(touched => container.AcceptWhack && touched.Value.Name == Name).Subscribe(
            _ =>
            {
                container.WhackTheTarget(this);
                _onPlayParticleEffect.OnNext();
            },
            lifetime);
    }

    public required string Name { get; init; }

    /// <summary>This monster always wears the value that is asked for.</summary>
    public required bool IsTarget { get; init; }

    public DistinctAsyncReactiveProperty<Vector3> Position { get; } = new();

    public DistinctAsyncReactiveProperty<int> ValueIndex { get; } = new();

    public Observable<AnimationTriggerDto> OnPlayAnimation => _onPlayAnimation;

    public Observable<Unit> OnPlayParticleEffect => _onPlayParticleEffect;

    public void PlayAnimation(AnimationTriggerDto animation) => _onPlayAnimation.OnNext(animation);
}

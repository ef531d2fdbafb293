/*
 * Blends the clips of a transform track with one sum per property. Blend adds the active
 * parameters of a clip; Apply writes the sums and empties them, so a property without
 * contributions is not written.
 */
using Korvani.Toolkit.Timeline.Tween.Core;

namespace Korvani.Toolkit.Timeline.Tween.Transform;

public sealed class TweenTransformMixerBehaviour : TweenAnimationMixerBehaviour<Engine.Transform, TweenTransformBehaviour>
{
    private readonly Vector3ValueMixer _positionMixer = new();
    private readonly Vector3ValueMixer _rotationMixer = new();
    private readonly Vector3ValueMixer _scaleMixer = new();

    protected override void Blend(Engine.Transform binding, TweenTransformBehaviour behaviour, float weight, float progress)
    {
        _positionMixer.TryBlend(behaviour.Position, binding, progress, weight);
        _rotationMixer.TryBlend(behaviour.Rotation, binding, progress, weight);
        _scaleMixer.TryBlend(behaviour.Scale, binding, progress, weight);
    }

    protected override void Apply(Engine.Transform binding)
    {
        _positionMixer.TryApplyAndClear(binding, static (value, target) => target.LocalPosition = value);
        // Angles are summed as plain numbers: 350 and 10 at half weight each give 180.
        _rotationMixer.TryApplyAndClear(binding, static (value, target) => target.LocalEulerAngles = value);
        _scaleMixer.TryApplyAndClear(binding, static (value, target) => target.LocalScale = value);
    }
}

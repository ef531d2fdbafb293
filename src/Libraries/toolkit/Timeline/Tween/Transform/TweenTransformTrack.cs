using Korvani.Toolkit.Timeline.Tween.Core;

namespace Korvani.Toolkit.Timeline.Tween.Transform;

/// <summary>Tweens a transform's local position, rotation and scale.</summary>
public sealed class TweenTransformTrack(string name)
    : TweenAnimationTrack<Engine.Transform, TweenTransformMixerBehaviour, TweenTransformBehaviour>(name);

public sealed class TweenTransformClip : TweenAnimationClip<TweenTransformBehaviour>;

/*
 * Groups the position, rotation and scale tweens of one clip and passes the mixer's calls on to
 * all three.
 */
using Korvani.Engine.Timelines;
using Korvani.Toolkit.Timeline.Tween.Core;

namespace Korvani.Toolkit.Timeline.Tween.Transform;

public sealed class TweenTransformBehaviour : TweenAnimationBehaviour<Engine.Transform>
{
    public TransformPositionTweenParameter Position { get; } = new();
    public TransformEulerAnglesTweenParameter Rotation { get; } = new();
    public TransformLocalScaleTweenParameter Scale { get; } = new();

    protected internal override void Resolve(TimelineDirector director)
    {
        Position.Resolve(director);
        Rotation.Resolve(director);
        Scale.Resolve(director);
    }

    /// <summary>
    /// Captures inactive parameters too, so one that is switched on during a run still has its
    /// initial value.
    /// </summary>
    protected internal override void OnTweenInitialize(Engine.Transform playerData)
    {
        Position.SetInitialValue(playerData);
        Rotation.SetInitialValue(playerData);
        Scale.SetInitialValue(playerData);
    }
}

/*
 * Ties a stretch of a track to its own settings object.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline.Tween.Core;

public abstract class TweenAnimationClip<TBehaviour> : TrackClip where TBehaviour : new()
{
    public TBehaviour Behaviour { get; init; } = new();
}

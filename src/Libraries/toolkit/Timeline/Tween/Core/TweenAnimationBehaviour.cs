using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>The tween settings of one clip.</summary>
public abstract class TweenAnimationBehaviour<TBinding>
{
    /// <summary>Finds the scene objects that the settings refer to, before each frame: directors share their clips.</summary>
    protected internal virtual void Resolve(TimelineDirector director)
    {
    }

    /// <summary>Captures initial values, once in a run and before any clip of the track has written.</summary>
    protected internal virtual void OnTweenInitialize(TBinding playerData)
    {
    }

    protected internal virtual void OnTweenFinished()
    {
    }
}

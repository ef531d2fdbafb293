using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>A track whose clips tween values of the bound object and blend by weight where they overlap.</summary>
public abstract class TweenAnimationTrack<TBinding, TMixer, TBehaviour>(string name) : Track<TBinding, TweenAnimationClip<TBehaviour>>(name)
    where TBinding : EngineObject
    where TMixer : TweenAnimationMixerBehaviour<TBinding, TBehaviour>, new()
    where TBehaviour : TweenAnimationBehaviour<TBinding>, new()
{
    public override TrackMixer CreateMixer(TimelineDirector director) => new TMixer { Director = director, Clips = [.. Clips] };
}

/*
 * Drives the clips of one track frame by frame. The first Process call with a fitting binding
 * fixes the target and lets the behaviours capture initial values; then each clip is resolved,
 * blended by weight and checked for its end, and Apply runs once. Subclasses should gather values
 * in Blend and write them in Apply.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>Blends the playing clips of a tween track; between and after clips it holds the end of the last one.</summary>
public abstract class TweenAnimationMixerBehaviour<TBinding, TBehaviour> : TrackMixer
    where TBinding : EngineObject
    where TBehaviour : TweenAnimationBehaviour<TBinding>, new()
{
    private TBinding? _target;
    private float _lastTime = -1;

    internal TimelineDirector Director { get; init; } = null!;
    internal TweenAnimationClip<TBehaviour>[] Clips { get; init; } = [];

    public sealed override void Process(EngineObject? binding, float time)
    {
        if (_target == null && binding is TBinding bound)
            Initialize(bound);
        if (_target == null)
            return;

        var hasBlended = false;
        // Ends up as the last ended clip in array order, whatever the end times are.
        TBehaviour? held = null;
        foreach (var clip in Clips)
        {
            clip.Behaviour.Resolve(Director);
            var weight = clip.WeightAt(time);
            hasBlended |= weight != 0;
            if (weight != 0)
                Blend(_target, clip.Behaviour, weight, clip.ProgressAt(time));
            else if (time >= clip.End)
                held = clip.Behaviour;

            // True only in the frame that crosses the end: with End 2, times 1.9 then 2.1 call it
            // once, and a jump back arms it again.
            if (time >= clip.End && _lastTime < clip.End)
                clip.Behaviour.OnTweenFinished();
        }

        if (!hasBlended && held is not null)
            Blend(_target, held, 1, 1);
        Apply(_target);
        _lastTime = time;
    }

    protected abstract void Blend(TBinding binding, TBehaviour behaviour, float weight, float progress);

    protected abstract void Apply(TBinding binding);

    private void Initialize(TBinding target)
    {
        _target = target;
        foreach (var clip in Clips)
            clip.Behaviour.OnTweenInitialize(target);
    }
}

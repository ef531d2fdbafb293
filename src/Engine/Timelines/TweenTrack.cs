using Korvani.Engine.Tweening;

namespace Korvani.Engine.Timelines;

/// <summary>Builds a tween of the clip's duration for the bound object.</summary>
public sealed class TweenClip<T>(Func<T, float, Tween> build) : TrackClip
{
    public Tween Build(T target) => build(target, Duration);
}

/// <summary>Plays tweens on the timeline's clock, so that they pause, seek and skip with it.</summary>
public sealed class TweenTrack<T>(string name) : Track<T, TweenClip<T>>(name) where T : EngineObject
{
    public override TrackMixer CreateMixer(TimelineDirector director) => new Mixer([.. Clips]);

    private sealed class Mixer(TweenClip<T>[] clips) : TrackMixer
    {
        private TweenSequence? _sequence;
        private float _shownTime = -1;

        public override void Process(EngineObject? binding, float time)
        {
            if (binding is not T target)
                return;

            _sequence ??= Build(target);
            if (time < _shownTime)
                _sequence.Rewind();
            _shownTime = time;
            _sequence.Seek(time);
        }

        private TweenSequence Build(T target)
        {
            var sequence = Tweens.Sequence(target);
            sequence.Nest();
            foreach (var clip in clips)
                sequence.Insert(clip.Start, clip.Build(target));
            return sequence;
        }
    }
}

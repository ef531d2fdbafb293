using Korvani.Engine.Animation;

namespace Korvani.Engine.Timelines;

/// <summary>Plays a motion for the clip's duration, looping it or holding its last pose.</summary>
public sealed class MotionTrackClip(MotionClip motion) : TrackClip
{
    public MotionClip Motion => motion;
}

/// <summary>Lays motions over whatever the bound animator plays. An animator without a graph keeps the last pose.</summary>
public sealed class MotionTrack(string name) : Track<Animator, MotionTrackClip>(name)
{
    public override TrackMixer CreateMixer(TimelineDirector director) => new Mixer([.. Clips]);

    private sealed class Mixer(MotionTrackClip[] clips) : TrackMixer
    {
        public override void Process(EngineObject? binding, float time)
        {
            if (binding is not Animator animator)
                return;

            MotionTrackClip? held = null;
            var isAnyPlaying = false;
            foreach (var clip in clips)
            {
                var weight = clip.WeightAt(time);
                isAnyPlaying |= weight > 0;
                if (weight > 0)
                    animator.Overlay(clip.Motion, time - clip.Start, weight);
                else if (time >= clip.End)
                    held = clip;
            }

            if (!isAnyPlaying && held is not null && animator.Controller is null)
                animator.Overlay(held.Motion, held.Duration, 1);
        }
    }
}

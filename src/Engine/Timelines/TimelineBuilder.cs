using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Tweening;

namespace Korvani.Engine.Timelines;

/// <summary>
/// Writes a timeline as a list of steps and binds their objects to the director. Each step starts when the one before it ends,
/// unless <see cref="Meanwhile"/> or <see cref="At"/> says otherwise. Keep lambdas static, so that copies act on their own objects.
/// </summary>
public sealed class TimelineBuilder
{
    public const string DefaultSoundTrack = "Sound";

    private const Easing DefaultEase = Easing.InOutSine;

    private readonly Timeline _timeline;
    private float _lastStart;

    internal TimelineBuilder(TimelineDirector director, Timeline timeline)
    {
        Director = director;
        _timeline = timeline;
    }

    public TimelineDirector Director { get; }

    /// <summary>The time at which the next step starts.</summary>
    public float Cursor { get; private set; }

    public static implicit operator TimelineDirector(TimelineBuilder builder) => builder.Director;

    public TimelineBuilder At(float seconds)
    {
        Cursor = seconds;
        return this;
    }

    /// <summary>The next step starts together with the previous one, or so many seconds into it.</summary>
    public TimelineBuilder Meanwhile(float after = 0) => At(_lastStart + after);

    /// <summary>The next step starts when everything so far has ended.</summary>
    public TimelineBuilder Then() => At(_timeline.Duration);

    public TimelineBuilder Wait(float seconds)
    {
        _timeline.MinimumDuration = Math.Max(_timeline.MinimumDuration, Cursor + seconds);
        return Took(seconds);
    }

    /// <summary>Any tween: <c>Tween(box, 0.5f, static (b, seconds) => b.ShakePosition(seconds, 0.2f))</c>.</summary>
    public TimelineBuilder Tween<T>(T target, float duration, Func<T, float, Tween> build) where T : EngineObject
    {
        TrackFor(target, name => new TweenTrack<T>(name)).Add(new TweenClip<T>(build) { Start = Cursor, Duration = duration });
        return Took(duration);
    }

    /// <summary>Moves to a local position.</summary>
    public TimelineBuilder Move(Transform target, Vector3 to, float duration, Easing ease = DefaultEase) =>
        Tween(target, duration, (t, seconds) => t.TweenLocalPosition(to, seconds).WithEase(ease));

    public TimelineBuilder MoveBy(Transform target, Vector3 offset, float duration, Easing ease = DefaultEase) =>
        Tween(target, duration, (t, seconds) => t.TweenLocalPositionBy(offset, seconds).WithEase(ease));

    /// <summary>Puts the object at a local position at once; a timeline that is played again starts with this.</summary>
    public TimelineBuilder Place(Transform target, Vector3 at) => Move(target, at, 0);

    public TimelineBuilder Jump(Transform target, Vector3 to, float height, float duration, int jumps = 1) =>
        Tween(target, duration, (t, seconds) => t.TweenLocalJump(to, height, jumps, seconds));

    public TimelineBuilder Scale(Transform target, float to, float duration, Easing ease = DefaultEase) =>
        Tween(target, duration, (t, seconds) => t.TweenScale(to, seconds).WithEase(ease));

    public TimelineBuilder TurnBy(Transform target, float degrees, float duration, Easing ease = DefaultEase) =>
        Tween(target, duration, (t, seconds) => t.TweenRotationBy(Vector3.UnitZ * degrees, seconds).WithEase(ease));

    public TimelineBuilder Fade(SceneObject target, float alpha, float duration) =>
        Tween(target, duration, (t, seconds) => t.TweenAlpha(alpha, seconds));

    /// <summary>Plays a sound on the named track. A new track gets an audio source of its own on the director's object.</summary>
    public TimelineBuilder Sound(AudioClip audio, string track = DefaultSoundTrack, float? duration = null)
    {
        var known = _timeline.Tracks.OfType<SoundTrack>().FirstOrDefault(other => other.Name == track);
        if (known is null)
            Track(known = new SoundTrack(track), Director.SceneObject.Add<AudioSource>());
        return Sound(known, new SoundClip(audio, duration) { Start = Cursor });
    }

    public TimelineBuilder Sound(AudioClip audio, AudioSource source, float? duration = null) =>
        Sound(TrackFor(source, name => new SoundTrack(name)), new SoundClip(audio, duration) { Start = Cursor });

    public TimelineBuilder Show(SceneObject target) => SetActive(target, true);

    public TimelineBuilder Hide(SceneObject target) => SetActive(target, false);

    public TimelineBuilder Trigger(Animator animator, string trigger) => Call(animator, a => a.SetTrigger(trigger));

    public TimelineBuilder SetBool(Animator animator, string parameter, bool value) => Call(animator, a => a.SetBool(parameter, value));

    /// <summary>Lays a clip over what the animator plays, for its own length unless a duration is given.</summary>
    public TimelineBuilder Animate(Animator animator, MotionClip motion, float? duration = null, float blend = 0)
    {
        var clip = new MotionTrackClip(motion) { Start = Cursor, Duration = duration ?? motion.Length, BlendIn = blend, BlendOut = blend };
        TrackFor(animator, name => new MotionTrack(name)).Add(clip);
        return Took(clip.Duration);
    }

    /// <summary>Calls the target when the moment is passed or skipped.</summary>
    public TimelineBuilder Call<T>(T target, Action<T> call) where T : EngineObject =>
        Mark(target, new CallMarker<T>(call) { Time = Cursor });

    public TimelineBuilder Signal(SignalListener listener, string signal) =>
        Mark(listener, new SignalMarker { Time = Cursor, Signal = new Signal(signal) });

    /// <summary>Adds a marker, at its own time, for the receivers on the target's object.</summary>
    public TimelineBuilder Mark(EngineObject target, Marker marker)
    {
        TrackFor(target, name => new MarkerTrack(name)).Add(marker);
        return Took(0);
    }

    /// <summary>Adds a finished track, with the times of its own clips.</summary>
    public TimelineBuilder Track(Track track, EngineObject? target)
    {
        Director.Bind(_timeline.Add(track), target);
        return this;
    }

    private TimelineBuilder Sound(SoundTrack track, SoundClip clip)
    {
        track.Add(clip);
        return Took(clip.Duration);
    }

    private TimelineBuilder SetActive(SceneObject target, bool isActive)
    {
        TrackFor(target, name => new VisibilityTrack(name)).Add(new VisibilityClip { Start = Cursor, IsActive = isActive });
        return Took(0);
    }

    // A loop, where a query and its closure made types over each kind of track, which the runtime keeps for as long as it runs.
    private T TrackFor<T>(EngineObject target, Func<string, T> create) where T : Track
    {
        foreach (var track in _timeline.Tracks)
        {
            if (track is T known && ReferenceEquals(Director.GetBinding(track), target))
                return known;
        }

        var added = create(target.Name);
        Track(added, target);
        return added;
    }

    private TimelineBuilder Took(float seconds)
    {
        _lastStart = Cursor;
        return At(Cursor + seconds);
    }
}

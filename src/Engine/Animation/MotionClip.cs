using Korvani.Engine.Tweening;
using Key = (float Time, float Value);

namespace Korvani.Engine.Animation;

/// <summary>
/// An animation of known length: keyframed channels, pose functions, or both, plus events. It names parts by path ("" is the
/// animator's own object) and holds no scene objects, so one clip serves any number of animators.
/// </summary>
public sealed class MotionClip : DataAsset
{
    private readonly List<(Action<Pose, float> Pose, bool Changes)> _channels = [];
    private readonly List<(float Time, Action<Animator> Raise)> _events = [];
    private readonly List<(float From, float To)> _rests = [];

    /// <summary>The pose function gets the progress through the clip, from 0 to 1.</summary>
    public MotionClip(string name, float length, Action<Pose, float>? pose = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        if (pose is not null)
            Posed(pose);
    }

    public float Length { get; }
    public bool Loops { get; private set; }

    /// <summary>
    /// Whether one moment of it may pose otherwise than another; a clip that only holds a pose, each channel with a single key, does
    /// not, and an animator that plays it on needs not pose again until something else changes.
    /// </summary>
    internal bool ChangesOverTime { get; private set; }

    /// <summary>Whether its steps and the ends of its rests may be shown a frame after their moment (<see cref="Unhurried"/>).</summary>
    internal bool IsUnhurried { get; private set; }

    /// <summary>Whether it raises events, which a moment of it may do even while it holds its pose.</summary>
    internal bool HasEvents => _events.Count > 0;

    public MotionClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>
    /// Says that the clip moves so slowly, in steps, as a breath does, that each step may be shown a frame or two after its moment: an
    /// animator foretells its steps and the ends of its rests as such (<see cref="Time.StepsAgainIn"/>), so that on a still screen the
    /// steps of many figures that play it come together in fewer frames.
    /// </summary>
    public MotionClip Unhurried()
    {
        IsUnhurried = true;
        return this;
    }

    /// <summary>
    /// Says that the clip holds one pose from one progress to another, from 0 to 1, as a breath does between breaths: an animator that
    /// plays it there poses it as it comes in and then only lets time pass until it leaves. A looping clip's rest may go on past its end
    /// into the next round, up to a progress of 2. It holds for the channels that the clip has: one added later ends all rests.
    /// </summary>
    public MotionClip Rests(float from, float to)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(from);
        ArgumentOutOfRangeException.ThrowIfLessThan(to, from);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(to, Loops ? Math.Min(from + 1, 2) : 1);
        _rests.Add((from, to));
        return this;
    }

    /// <summary>
    /// The rest that a moment of the clip, in seconds within it, lies in, or -1: every moment of one rest has the same pose, and one
    /// that goes on past the end of a loop takes in the moments from its start as well.
    /// </summary>
    internal int RestAt(float seconds)
    {
        var progress = Length > 0 ? seconds / Length : 1;
        for (var i = 0; i < _rests.Count; i++)
        {
            var (from, to) = _rests[i];
            if ((progress >= from && progress <= to) || (Loops && progress + 1 >= from && progress + 1 <= to))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The progress at which the rest that a moment of the clip, in seconds within it, lies in ends, counted from the start of the
    /// moment's round (past 1 where the rest goes on into the next), or infinity outside the rests.
    /// </summary>
    internal float RestEndsAfter(float seconds)
    {
        var rest = RestAt(seconds);
        if (rest < 0)
            return float.PositiveInfinity;

        var (from, to) = _rests[rest];
        var progress = Length > 0 ? seconds / Length : 1;
        return progress >= from && progress <= to ? to : to - 1;
    }

    public MotionClip Posed(Action<Pose, float> pose) => Channel((target, seconds) => pose(target, Length > 0 ? seconds / Length : 1));

    /// <summary>Keys are (seconds, value) in order of time; between two keys the value eases in and out.</summary>
    public MotionClip Keys(string path, Action<PosePart, float> apply, params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return Channel((pose, seconds) => apply(pose[path], ValueAt(keys, seconds)), changes: keys.Length > 1);
    }

    public MotionClip Keys(string path, Action<PosePart, float> apply, Curve curve) =>
        Channel((pose, seconds) => apply(pose[path], curve.Evaluate(seconds)));

    public MotionClip MoveX(string path, params Key[] keys) => Keys(path, static (part, x) => part.Move(x, 0), keys);

    public MotionClip MoveY(string path, params Key[] keys) => Keys(path, static (part, y) => part.Move(0, y), keys);

    public MotionClip Turn(string path, params Key[] keys) => Keys(path, static (part, degrees) => part.Turn(degrees), keys);

    public MotionClip Scale(string path, params Key[] keys) => Keys(path, static (part, factor) => part.Scale(factor), keys);

    public MotionClip ScaleX(string path, params Key[] keys) => Keys(path, static (part, x) => part.Scale(x, 1), keys);

    public MotionClip ScaleY(string path, params Key[] keys) => Keys(path, static (part, y) => part.Scale(1, y), keys);

    public MotionClip Fade(string path, params Key[] keys) => Keys(path, static (part, alpha) => part.Fade(alpha), keys);

    /// <summary>The part is active in this span of seconds and inactive for the rest of the clip.</summary>
    public MotionClip Show(string path, float from = 0, float until = float.PositiveInfinity) =>
        Channel((pose, seconds) => pose[path].Show(seconds >= from && seconds < until), changes: from > 0 || until <= Length);

    public MotionClip Hide(string path, float from = 0) => Show(path, 0, from);

    /// <summary>Raises a named event, heard through <see cref="Animator.On"/> and <see cref="IAnimationEventReceiver"/>.</summary>
    public MotionClip Event(float seconds, string name) => AddEvent(seconds, animator => animator.RaiseEvent(name));

    /// <summary>Calls the nearest component of a type: on the animator's object, below it or above it.</summary>
    public MotionClip Event<T>(float seconds, Action<T> call) where T : class => AddEvent(seconds, animator => call(
        animator.GetInChildren<T>(includeInactive: true) ?? animator.GetInParent<T>()
        ?? throw new InvalidOperationException($"The clip '{Name}' found no {typeof(T).Name} to call.")));

    /// <summary>A copy to add channels or events to, leaving a shared clip as it is; another length stretches it.</summary>
    public MotionClip Variant(string? name = null, float? length = null)
    {
        var variant = new MotionClip(name ?? Name, length ?? Length) { Loops = Loops, IsUnhurried = IsUnhurried };
        var stretch = Length > 0 && variant.Length > 0 ? variant.Length / Length : 1;
        variant._events.AddRange(_events.Select(e => (Math.Min(e.Time * stretch, variant.Length), e.Raise)));
        variant.Channel((pose, seconds) => Sample(pose, seconds / stretch), ChangesOverTime);
        variant._rests.AddRange(_rests);
        return variant;
    }

    /// <summary>Where in the clip one is after playing it for so long.</summary>
    internal float Wrap(double seconds) =>
        (float)(Loops && Length > 0 ? seconds - Math.Floor(seconds / Length) * Length : Math.Clamp(seconds, 0, Length));

    internal void Sample(Pose pose, float seconds)
    {
        foreach (var (channel, changes) in _channels)
        {
            var tellings = pose.Tellings;
            channel(pose, seconds);
            if (changes && pose.Tellings == tellings)
                pose.NoteUntold();
        }
    }

    /// <summary>Collects the events after one playing time up to and including another, over as many loops as lie between.</summary>
    internal void CollectEvents(double after, double upTo, List<Action<Animator>> due)
    {
        if (_events.Count == 0)
            return;

        var repeats = Loops && Length > 0;
        var lastPass = repeats ? (long)(upTo / Length) : 0;
        for (var pass = repeats ? Math.Max((long)(after / Length) - 1, 0) : 0; pass <= lastPass; pass++)
        {
            foreach (var (time, raise) in _events)
            {
                var at = pass * (double)Length + time;
                if (at > after && at <= upTo)
                    due.Add(raise);
            }
        }
    }

    private MotionClip Channel(Action<Pose, float> channel, bool changes = true)
    {
        _channels.Add((channel, changes));
        ChangesOverTime |= changes;
        if (changes)
            _rests.Clear();
        return this;
    }

    private MotionClip AddEvent(float seconds, Action<Animator> raise)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= seconds) + 1, (seconds, raise));
        return this;
    }

    private static float ValueAt(Key[] keys, float seconds)
    {
        if (seconds <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (seconds < to.Time)
                return float.Lerp(from.Value, to.Value, Easing.InOutSine.Evaluate((seconds - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}

/*
 * Plays a list of entries, kept in order of start time, from one clock. The builder methods place
 * nested tweens and callbacks and grow Duration to fit. Show turns progress into a time and
 * compares it with the last one shown: a later time runs entries forward, an earlier one undoes
 * them in reverse. Each entry's IsReached and IsDone carry its state between calls.
 */
namespace Korvani.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks played as one tween. Each tween reads its start value when its turn comes.</summary>
public sealed class TweenSequence : Tween
{
    private const float Tolerance = 1e-5f;

    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _shownTime;

    internal TweenSequence(object? target)
        : base(target, 0) => Ease = Easing.Linear;

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.Nest();
        // The tween's own delay is folded into the start, since Seek skips it. With Duration at 2,
        // appending a 1-second tween with a 0.5 delay gives start 2.5 and Duration 3.5, while a
        // later Join counts from 2.
        return Add(new Entry(time + tween.Delay, tween.TotalDuration, tween, null));
    }

    public TweenSequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback(_lastStart = Duration, callback);

    public TweenSequence InsertCallback(float time, Action callback) => Add(new Entry(time, 0, null, callback));

    protected override void Show(float progress)
    {
        // MoveTo catches this, logs it and kills the sequence.
        if (LoopMode == LoopMode.Incremental)
            throw new InvalidOperationException("A sequence loops by restarting or as a yoyo.");

        var time = progress * Duration;
        var isGoingBack = time < _shownTime;
        _shownTime = time;
        if (isGoingBack)
            RunBackTo(time);
        else
            RunForwardTo(time);
    }

    protected override void StartOver()
    {
        RunBackTo(0);
        _shownTime = 0;
    }

    private TweenSequence Add(Entry entry)
    {
        // Entries with equal starts keep the order in which they were added.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = Math.Max(Duration, entry.Start + entry.Length);
        return this;
    }

    private void RunForwardTo(float time)
    {
        for (var i = 0; i < _entries.Count && IsActive && _entries[i].Start <= time + Tolerance; i++)
        {
            var entry = _entries[i];
            if (entry.IsDone)
                continue;

            entry.IsReached = true;
            entry.IsDone = time + Tolerance >= entry.Start + entry.Length;
            entry.Tween?.Seek(entry.IsDone ? entry.Length : time - entry.Start);
            Raise(entry.Callback);
        }
    }

    private void RunBackTo(float time)
    {
        // Latest first, so that where tweens share a value, the earliest one's start is what
        // remains.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.IsReached || entry.Start + entry.Length < time)
                continue;

            // Lets the next forward run play the entry again, callbacks included; going back
            // raises none.
            entry.IsDone = false;
            entry.IsReached = time > entry.Start;
            if (entry.IsReached)
                entry.Tween?.Seek(time - entry.Start);
            else
                entry.Tween?.Rewind();
        }
    }

    private sealed record Entry(float Start, float Length, Tween? Tween, Action? Callback)
    {
        public bool IsReached { get; set; }
        public bool IsDone { get; set; }
    }
}

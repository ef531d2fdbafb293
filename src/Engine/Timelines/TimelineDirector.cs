using Korvani.Engine.Animation;

namespace Korvani.Engine.Timelines;

public enum DirectorState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>What a director does at the end of its timeline.</summary>
public enum TimelineEnd
{
    Stop,
    Hold,
    Loop,
}

/// <summary>
/// Plays a <see cref="Timelines.Timeline"/> on the objects bound to its tracks; write both at once with <see cref="Compose"/>.
/// Setting <see cref="Time"/> forward skips nothing that matters: the next frame applies the end states and fires the markers passed.
/// </summary>
public sealed class TimelineDirector : Behaviour, ITicked
{
    private const double Tolerance = 1e-5;

    private TimelineRun? _run;
    private double _time;
    private bool _hasJumped;
    private bool _isTicking;

    public event Action<TimelineDirector>? Played;
    public event Action<TimelineDirector>? Paused;

    /// <summary>Raised when a run ends: by itself, by <see cref="Stop"/>, or because the director was disabled.</summary>
    public event Action<TimelineDirector>? Stopped;

    public Timeline? Timeline
    {
        get;
        set
        {
            if (_run is not null && !ReferenceEquals(field, value))
                Stop();
            field = value;
        }
    }

    public List<TrackBinding> Bindings { get; set; } = [];

    /// <summary>Further scene objects that clips refer to by name.</summary>
    public Dictionary<string, EngineObject> References { get; set; } = [];

    public bool PlayOnEnable { get; set; }
    public TimelineEnd WrapMode { get; set; }
    public bool IgnoresTimeScale { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>For wiring; raised just after <see cref="Stopped"/>.</summary>
    public EngineEvent OnStopped { get; } = new();

    public DirectorState State { get; private set; }
    public bool IsPlaying => State == DirectorState.Playing;
    public float Duration => Timeline?.Duration ?? 0;

    [NotCopied]
    public float Time
    {
        get => (float)_time;
        set
        {
            if (value < _time)
                _run?.JumpTo(value);
            _run?.Interrupt();
            _time = Math.Max(value, 0);
            _hasJumped = true;
        }
    }

    private float FrameStep => (IgnoresTimeScale ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime) * Speed;

    /// <summary>Gives the director a new, empty timeline and returns the means to fill it.</summary>
    public TimelineBuilder Compose(string name)
    {
        Timeline = new Timeline(name);
        Bindings.Clear();
        return new TimelineBuilder(this, Timeline);
    }

    public void Bind(Track track, EngineObject? target)
    {
        Bindings.RemoveAll(binding => ReferenceEquals(binding.Track, track));
        Bindings.Add(new TrackBinding { Track = track, Target = target });
    }

    /// <summary>Null if the track is unbound or its object was destroyed.</summary>
    public EngineObject? GetBinding(Track track)
    {
        foreach (var binding in Bindings)
        {
            if (ReferenceEquals(binding.Track, track))
                return binding.Target is { IsDestroyed: false } target ? target : null;
        }

        return null;
    }

    /// <summary>Plays from the current time. An inactive director waits until it is activated.</summary>
    public void Play()
    {
        FinishIfInLastFrame();
        if (IsPlaying || IsDestroyed)
            return;

        _run ??= new TimelineRun(this, Timeline);
        State = DirectorState.Playing;
        if (!_isTicking)
            MotionLoop.Current.Directors.Add(this);
        _isTicking = true;
        Raise(Played);
    }

    public void Play(Timeline timeline)
    {
        Timeline = timeline;
        Play();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        State = DirectorState.Paused;
        _run?.Interrupt();
        Raise(Paused);
    }

    public void Resume()
    {
        if (State == DirectorState.Paused)
            Play();
    }

    /// <summary>Ends the run and goes back to time 0. The bound objects stay as they are.</summary>
    public void Stop()
    {
        var run = _run;
        _run = null;
        _time = 0;
        State = DirectorState.Stopped;
        if (run is null)
            return;

        run.Stop();
        Raise(Stopped);
        OnStopped.Invoke();
    }

    /// <summary>Shows the current time at once, without firing markers.</summary>
    public void Evaluate() => (_run ??= new TimelineRun(this, Timeline)).Show(Time);

    bool ITicked.Tick()
    {
        _isTicking = IsPlaying && !IsDestroyed;
        if (!_isTicking)
            return false;

        if (IsActiveAndEnabled)
            Advance(_run!, FrameStep);
        return true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Advance(TimelineRun run, float step)
    {
        var time = _time + step;
        var isAtEnd = time >= run.Duration - Tolerance;
        _time = isAtEnd ? run.Duration : time;
        _hasJumped = false;
        run.Show(Time);
        run.FireMarkersUpTo(Time + (float)Tolerance);

        // A marker may have stopped, paused or moved the director.
        if (!isAtEnd || run.IsOver || _hasJumped || !IsPlaying)
            return;

        if (WrapMode == TimelineEnd.Stop)
        {
            Stop();
        }
        else if (WrapMode == TimelineEnd.Loop && run.Duration > 0)
        {
            run.JumpTo(0);
            run.Interrupt();
            _time = Math.Max(time - run.Duration, 0) % run.Duration;
        }
    }

    // Code that waits a timeline's duration can wake just before the last frame is shown. Playing again then means "once more".
    private void FinishIfInLastFrame()
    {
        if (!IsPlaying || _run is not { } run || WrapMode == TimelineEnd.Loop || _hasJumped || _time == 0)
            return;
        if (_time + FrameStep < run.Duration - Tolerance)
            return;

        Advance(run, run.Duration);
        if (!run.IsOver)
            Stop();
    }

    private void Raise(Action<TimelineDirector>? notification)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(notification))
            Guard(() => listener(this));
    }
}

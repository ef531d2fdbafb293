using System.Runtime.CompilerServices;
using Korvani.Engine.Animation;

namespace Korvani.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the next tick on, reads its start value then, and dies when it completes or when its target
/// is destroyed. Make one with <see cref="Tweens"/> or a shortcut such as <c>transform.TweenPosition</c>.
/// </summary>
public abstract class Tween : ITicked
{
    public const int Forever = -1;

    // Frame times do not add up exactly; without this a one-second tween could take 31 frames.
    private const double Tolerance = 1e-5;

    private double _position;
    private float _delayWaited;
    private bool _hasBegun;
    private bool _hasStarted;
    private bool _runsOnPhysicsStep;
    private Action? _ended;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        MotionLoop.Current.Tweens.Add(this);
    }

    public event Action? Started;
    public event Action? Updated;
    public event Action? LoopCompleted;
    public event Action? Completed;
    public event Action? Killed;

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by. If it is an engine object, the tween dies with it.</summary>
    public object? Target { get; set; }

    public string? Id { get; set; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; set; }
    public int Loops { get; set; } = 1;
    public LoopMode LoopMode { get; set; }
    public Easing Ease { get; set; } = Easings.Default;

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve { get; set; }

    public float TimeScale { get; set; } = 1;
    public bool IgnoresTimeScale { get; set; }

    /// <summary>False keeps a completed tween, so that it can be restarted or played backwards.</summary>
    public bool DiesOnCompletion { get; set; } = true;

    /// <summary>Seconds of all passes, without the delay; infinite for an endless tween.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(Loops, 1);

    public float Elapsed => (float)_position;
    public int CompletedLoops { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsBackwards { get; private set; }

    internal EngineObject? Owner { get; set; }
    internal bool IsNested { get; private set; }

    private bool IsOrphaned => Target is EngineObject { IsDestroyed: true } || Owner is { IsDestroyed: true };

    public void Play() => IsPlaying = IsActive && (IsBackwards ? _position > 0 : !IsComplete);

    public void Pause() => IsPlaying = false;

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Goes back to the start value and pauses.</summary>
    public void Rewind()
    {
        Pause();
        if (_hasBegun)
            Seek(0);
        _delayWaited = 0;
        _hasStarted = false;
        IsComplete = false;
    }

    /// <summary>Jumps to the end at once. An endless tween has none and is left alone.</summary>
    public void Complete()
    {
        if (Loops >= 0 && !IsComplete)
            Seek(TotalDuration);
    }

    /// <summary>Jumps to a time, counted over all passes and after the delay.</summary>
    public void Seek(float seconds)
    {
        _delayWaited = Delay;
        MoveTo(seconds);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;

        IsActive = false;
        IsPlaying = false;
        Raise(Killed);
        EndWaits();
    }

    /// <summary>Waits until the tween completes, has run back to its start, or is killed.</summary>
    public Task WaitAsync(CancellationToken token = default, TweenCancel onCancel = TweenCancel.Kill)
    {
        if (!IsActive || (IsComplete && !IsPlaying))
            return token.IsCancellationRequested && onCancel != TweenCancel.Kill ? Task.FromCanceled(token) : Task.CompletedTask;

        var wait = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        _ended += End;
        registration = token.Register(() => Kill(complete: onCancel == TweenCancel.CompleteAndThrow));
        return wait.Task;

        void End()
        {
            registration.Unregister();
            if (token.IsCancellationRequested && onCancel != TweenCancel.Kill)
                wait.SetCanceled(token);
            else
                wait.SetResult();
        }
    }

    public TaskAwaiter GetAwaiter() => WaitAsync().GetAwaiter();

    bool ITicked.Tick()
    {
        if (!_runsOnPhysicsStep)
            Advance(IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
        return IsActive && !IsNested;
    }

    /// <summary>Hands the tween over to a sequence or a timeline, which moves it from now on.</summary>
    internal void Nest()
    {
        IsNested = true;
        DiesOnCompletion = false;
    }

    internal void MoveToPhysicsStep()
    {
        if (!_runsOnPhysicsStep)
            MotionLoop.Current.PhysicsTweens.Add(new PhysicsStepper(this));
        _runsOnPhysicsStep = true;
    }

    /// <summary>Called once, before the first value is shown: the moment to read start values.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased progress; incremental loops count on past 1.</summary>
    protected abstract void Show(float progress);

    /// <summary>Called between two passes of a tween that jumps back to its start.</summary>
    protected virtual void StartOver()
    {
    }

    private void Advance(float deltaTime)
    {
        if (IsNested)
            return;
        if (IsOrphaned)
            Kill();
        if (!IsPlaying)
            return;

        var step = deltaTime * TimeScale;
        if (!IsBackwards && _delayWaited < Delay)
        {
            _delayWaited += step;
            step = _delayWaited - Delay;
            if (step < -Tolerance)
                return;
        }

        MoveTo(_position + (IsBackwards ? -step : step));
        if (IsBackwards && IsPlaying && _position <= Tolerance)
        {
            Rewind();
            EndWaits();
        }
    }

    private void MoveTo(double position)
    {
        if (IsOrphaned)
            Kill();
        if (!IsActive)
            return;

        var wasComplete = IsComplete;
        var loopsBefore = CompletedLoops;
        try
        {
            BeginOnce();
            if (IsActive)
                ShowPosition(position);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target as EngineObject);
            Kill();
        }

        if (IsActive)
            Raise(Updated);
        for (var loop = loopsBefore; loop < CompletedLoops && IsActive; loop++)
            Raise(LoopCompleted);
        if (IsActive && IsComplete && !wasComplete)
            Finish();
    }

    private void BeginOnce()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            Raise(Started);
        }
    }

    private void ShowPosition(double position)
    {
        IsComplete = position >= TotalDuration - Tolerance;
        _position = IsComplete ? TotalDuration : Math.Max(position, 0);

        var passBefore = Loops < 0 ? CompletedLoops : Math.Min(CompletedLoops, Math.Max(Loops, 1) - 1);
        CompletedLoops = IsComplete ? Math.Max(Loops, 1) : Duration > 0 ? (int)(_position / Duration) : 0;
        var pass = IsComplete ? CompletedLoops - 1 : CompletedLoops;
        var progress = IsComplete || Duration == 0 ? 1 : (float)(_position / Duration - pass);

        for (var passed = passBefore; passed < pass && IsActive; passed++)
        {
            ShowPass(passed, 1);
            if (LoopMode != LoopMode.Yoyo)
                StartOver();
        }

        ShowPass(pass, progress);
    }

    private void ShowPass(int pass, float progress)
    {
        if (LoopMode == LoopMode.Yoyo && pass % 2 == 1)
            progress = 1 - progress;
        var eased = EaseCurve?.Evaluate(progress) ?? Ease.Evaluate(progress);
        Show(LoopMode == LoopMode.Incremental ? pass + eased : eased);
    }

    private void Finish()
    {
        IsPlaying = false;
        Raise(Completed);
        if (DiesOnCompletion && IsComplete)
            Kill();
        else
            EndWaits();
    }

    private void EndWaits()
    {
        var ended = _ended;
        _ended = null;
        ended?.Invoke();
    }

    private protected void Raise(Action? callback)
    {
        if (callback is not null)
            MotionLoop.Guard(callback, Target as EngineObject);
    }

    private sealed class PhysicsStepper(Tween tween) : ITicked
    {
        public bool Tick()
        {
            tween.Advance(Time.FixedDeltaTime);
            return tween.IsActive && !tween.IsNested;
        }
    }
}

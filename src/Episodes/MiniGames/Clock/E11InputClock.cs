namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>
/// An analog clock whose hands show a time of day. The time changes at once or in a sweep of the hands that takes the shorter way
/// round, and a clock with am and pm keeps the whole day from 0:00 to 23:59 and shows its afternoon face from noon on. Every sweep
/// ends with <see cref="ClockTweenCompleted"/>, also one that has nowhere to go, so that a flow waiting for it never hangs.
/// </summary>
public sealed class E11InputClock : Behaviour
{
    public enum MeridiemIndicator
    {
        Am,
        Pm,
    }

    private SerializedTime _targetTime = new();
    private Tween? _sweep;

    public Transform? SecondHand { get; set; }

    public required Transform MinuteHand { get; set; }

    public required Transform HourHand { get; set; }

    /// <summary>What turns the minute hand under the child's finger, if it can be turned.</summary>
    public E11RotateOnDrag? MinuteHandDraggable { get; set; }

    public E11RotateOnDrag? HourHandDraggable { get; set; }

    /// <summary>The clock keeps the hours of the whole day and its half; otherwise 12 o'clock is as high as it goes.</summary>
    public bool UseMeridiemIndicator { get; set; }

    /// <summary>Shown in the afternoon and evening, hidden in the morning.</summary>
    public SceneObject? PmClockFace { get; set; }

    public Easing MovementEase { get; set; } = Easing.InOutSine;

    /// <summary>Seconds that a sweep made by the hour and minute setters takes.</summary>
    public float EasingDuration { get; set; } = 1;

    /// <summary>The hands follow only instant changes, not every frame.</summary>
    public bool ManualMode { get; set; }

    /// <summary>The time that the clock shows when the scene begins.</summary>
    public TimeSpan StartTime { get; init; }

    /// <summary>The time shown.</summary>
    [NotCopied]
    public SerializedTime Time { get; private set; } = new();

    public MeridiemIndicator Meridiem => UseMeridiemIndicator && Time.Hours >= 12 ? MeridiemIndicator.Pm : MeridiemIndicator.Am;

    /// <summary>Raised when a change made in a sweep has arrived.</summary>
    public EngineEvent ClockTweenCompleted { get; } = new();

    public int Hour => Time.Hours;

    public int Minute => Time.Minutes;

    public int Second => Time.Seconds;

    /// <summary>The last minute that a drag of the minute hand handled, to see it pass 12.</summary>
    public int PreviousMinutes { get; set; }

    /// <summary>How long the clock's dial goes round before it repeats: a day with am and pm, half a day without.</summary>
    public TimeSpan Period => UseMeridiemIndicator ? ClockUtilities.Day : ClockUtilities.HalfDay;

    /// <summary>The hours and minutes shown, without seconds.</summary>
    public TimeSpan GetTimeSpan() => new(Time.Hours, Time.Minutes, 0);

    /// <summary>The hours and minutes that the last sweep went to, already while the hands are still on their way.</summary>
    public TimeSpan GetTargetTimeSpan() => new(_targetTime.Hours, _targetTime.Minutes, 0);

    /// <summary>The time of day from 0:00 to 23:59; a clock without am and pm is taken to be in the morning.</summary>
    public TimeSpan TimeOfDay => ClockUtilities.ConvertTo24HourFormat(Time, Meridiem);

    public void SetFullHour(int hour) => SetTime(new TimeSpan(hour, 0, 0), animated: true, EasingDuration);

    /// <summary>Sweeps forward to the next time that the hour hand points at this hour, however far round that is.</summary>
    public void SetFullHourOnlyForward(int hour) => Sweep(new TimeSpan(hour, 0, 0), EasingDuration, forwardOnly: true, Lifetime).Forget();

    /// <summary>Sets the hour and keeps the minutes; -1 is the last hour of the day before, 24 the first of the next.</summary>
    public void SetHourInstant(int hour) => SetTime(new TimeSpan(hour == -1 ? 23 : hour, Time.Minutes, Time.Seconds), animated: false, 0);

    public void SetMinute(int minute) => SetTime(new TimeSpan(Time.Hours, minute, Time.Seconds), animated: true, EasingDuration);

    /// <summary>Sets the minute at once and clears the seconds; minute 60 is the next full hour.</summary>
    public void SetMinuteInstant(int minute)
    {
        Time.Seconds = 0;
        SetTime(new TimeSpan(Time.Hours, minute, 0), animated: false, 0);
    }

    public void Plus10Minutes() => SetTimeAsync(GetTimeSpan() + TimeSpan.FromMinutes(10), 1, Lifetime).Forget();

    /// <summary>Sweeps on by one hour, as its button says (three would leave a child counting hours that never showed).</summary>
    public void Plus1Hour() => SetTimeAsync(GetTimeSpan() + TimeSpan.FromHours(1), 1, Lifetime).Forget();

    /// <summary>Changes the time; a sweep runs on with the clock's lifetime and is not awaited.</summary>
    public void SetTime(TimeSpan targetTime, bool animated, float duration)
    {
        if (animated)
            TweenTime(targetTime, duration, Lifetime).Forget();
        else
            Show(targetTime, stopSweep: true);
    }

    public async Task SetTimeAsync(TimeSpan time, float duration, CancellationToken token) => await TweenTime(time, duration, token);

    /// <summary>Sweeps the hands the shorter way round to the target, which a running sweep gives way to.</summary>
    public Task TweenTime(TimeSpan time, float duration, CancellationToken token) => Sweep(time, duration, forwardOnly: false, token);

    /// <summary>Turns the hands to the time: the hour hand creeps on with the minutes, as a real one does.</summary>
    public void UpdateTime()
    {
        HourHand.LocalEulerAngles = new Vector3(0, 0, -(Time.Hours % 12 * 30 + Time.Minutes * 0.5f));
        MinuteHand.LocalEulerAngles = new Vector3(0, 0, -(Time.Minutes + Time.Seconds / 60f) * 6);
        SecondHand?.LocalEulerAngles = new Vector3(0, 0, -Time.Seconds * 6);
    }

    /// <summary>Stands the hands and their first parts upright.</summary>
    public void ResetHandleRotation()
    {
        foreach (var hand in new[] { MinuteHand, HourHand, SecondHand })
        {
            if (hand is null)
                continue;
            hand.Rotation = Quaternion.Identity;
            if (hand.ChildCount > 0)
                hand.Children[0].Rotation = Quaternion.Identity;
        }
    }

    public void SetPreviousMinutes(int minutes) => PreviousMinutes = minutes;

    public int GetPreviousMinutes() => PreviousMinutes;

    protected override void OnCreate()
    {
        Time = new SerializedTime { DateTime = ClockUtilities.Wrap(StartTime, Period) };
        _targetTime = new SerializedTime { DateTime = Time.DateTime };
        Show(Time.DateTime, stopSweep: false);
    }

    protected override void OnUpdate()
    {
        if (!ManualMode)
            UpdateTime();
    }

    private Task Sweep(TimeSpan time, float duration, bool forwardOnly, CancellationToken token)
    {
        var target = ClockUtilities.Wrap(time, Period);
        _targetTime = new SerializedTime { DateTime = target };
        _sweep?.Kill();
        _sweep = null;

        var from = Time.DateTime;
        var ahead = ClockUtilities.Wrap(target - from, Period);
        if (ahead == TimeSpan.Zero || duration <= 0)
        {
            Show(target, stopSweep: false);
            ClockTweenCompleted.Invoke();
            return Task.CompletedTask;
        }

        var end = forwardOnly || ahead <= Period / 2 ? from + ahead : from + ahead - Period;
        var sweep = Tweens.To(this, () => from.Ticks, ticks => Show(new TimeSpan(ticks), stopSweep: false), end.Ticks, duration,
            static (a, b, t) => a + (long)((b - a) * (double)t));
        sweep.Ease = MovementEase;
        sweep.Completed += () =>
        {
            Show(target, stopSweep: false);
            ClockTweenCompleted.Invoke();
        };
        _sweep = sweep;
        return sweep.WaitAsync(token);
    }

    private void Show(TimeSpan time, bool stopSweep)
    {
        if (stopSweep)
        {
            _sweep?.Kill();
            _sweep = null;
        }

        Time.DateTime = ClockUtilities.Wrap(time, Period);
        PmClockFace?.SetActive(Meridiem == MeridiemIndicator.Pm);
        UpdateTime();
    }
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Clock;

public enum HandType
{
    MinuteHand,
    HourHand,
}

/// <summary>
/// Sets the clock above it from a drag on one of its hands. The minute hand carries the hour when it passes 12, forwards or back; the
/// hour hand goes the shorter way round, so that it, too, moves into the next or the last half of the day at 12 o'clock.
/// </summary>
public sealed class E11ManualClockSet : Behaviour
{
    // Sixty minutes round the dial, so 12 o'clock is minute 0 and half way round is half past, not a minute off.
    public const int MinutesPerHour = 60;
    public const int FullCircle = 360;
    public const int HoursPerClock = 12;

    private E11InputClock _inputClock = null!;

    public required HandType HandType { get; set; }

    /// <summary>The hand jumps to the numbers of the dial: the minute hand in fives, the hour hand to full hours.</summary>
    public bool SnapToNumbers { get; set; }

    /// <summary>Clicks as the hand passes an hour.</summary>
    public AudioPlayer? WheelClickAudio { get; set; }

    public E11InputClock Clock => _inputClock;

    /// <summary>The minute that a hand pointing this far round the dial shows, from 0 to 59, or in fives when snapping.</summary>
    public static int MinuteAt(float turn, bool snap) => snap
        ? (int)(Math.Round(turn * MinutesPerHour / 5, MidpointRounding.ToEven) * 5 % MinutesPerHour)
        : (int)MathF.Floor(turn * MinutesPerHour) % MinutesPerHour;

    /// <summary>The number of the dial, from 0 for 12 to 11, that an hour hand pointing this far round stands at.</summary>
    public static int DialHourAt(float turn, bool snap) => snap
        ? (int)Math.Round(turn * HoursPerClock, MidpointRounding.ToEven) % HoursPerClock
        : (int)MathF.Floor(turn * HoursPerClock) % HoursPerClock;

    public void DragAngle(float angle)
    {
        var turn = Math.Clamp(E11RotateOnDrag.TurnOf(angle), 0, 1);
        if (HandType == HandType.MinuteHand)
        {
            SetMinuteHand(MinuteAt(turn, SnapToNumbers));
            return;
        }

        if (SnapToNumbers)
            _inputClock.PreviousMinutes = 0;
        SetHourHand(DialHourAt(turn, SnapToNumbers), SnapToNumbers ? 0 : _inputClock.Minute);
    }

    /// <summary>Points the hour hand at a number of the dial (0 to 11, or 12), the shorter way round from where it is.</summary>
    public void SetHourHand(int hour, int minutes)
    {
        var current = _inputClock.Hour % HoursPerClock;
        var step = ((hour - current) % HoursPerClock + HoursPerClock) % HoursPerClock;
        if (step > HoursPerClock / 2)
            step -= HoursPerClock;
        if (step != 0)
            WheelClickAudio?.PlayRandomAudio();
        _inputClock.SetTime(new TimeSpan(_inputClock.Hour + step, minutes, 0), animated: false, 0);
    }

    public void SetMinuteHand(int minutes)
    {
        var before = _inputClock.Minute;
        _inputClock.SetMinuteInstant(minutes % MinutesPerHour);
        AdjustHour(minutes, before);
    }

    /// <summary>Carries the hour when the minute hand has jumped across 12: a jump of half the dial or more can only be that.</summary>
    public void AdjustHour(int minutes, int before)
    {
        var now = minutes % MinutesPerHour;
        if (Math.Abs(now - before) >= MinutesPerHour / 2)
        {
            _inputClock.SetHourInstant(_inputClock.Hour + (now <= before ? 1 : -1));
            WheelClickAudio?.PlayRandomAudio();
        }

        _inputClock.PreviousMinutes = now;
    }

    protected override void OnCreate()
    {
        _inputClock = GetInParent<E11InputClock>()
            ?? throw new InvalidOperationException($"{SceneObject.Name} sets a clock's hand, but no clock holds it");
        if (Get<E11RotateOnDrag>() is { } drag)
            drag.OnDragAngle += DragAngle;
    }
}

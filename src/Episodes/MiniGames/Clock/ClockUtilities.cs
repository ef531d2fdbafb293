namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>
/// Hand angles, the 24-hour reading of a clock with am and pm, and how far apart two times of a dial are. Angles are degrees clockwise
/// from 12 o'clock.
/// </summary>
public static class ClockUtilities
{
    public static readonly TimeSpan HalfDay = TimeSpan.FromHours(12);

    public static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The time that hands at these angles show: whole hours and whole minutes.</summary>
    public static TimeSpan ConvertAnglesToTimeSpan(double hourAngle, double minuteAngle) =>
        new((int)Math.Truncate(hourAngle / 30) % 12, (int)Math.Truncate(minuteAngle / 6) % 60, 0);

    /// <summary>Where the hands of a clock point at this time: the hour hand creeps on with the minutes.</summary>
    public static (double HourAngle, double MinuteAngle) GetHandAngles(TimeSpan timeSpan) =>
        (timeSpan.TotalHours % 12 * 30, timeSpan.Minutes % 60 * 6);

    /// <summary>The time that would be read if the two hands were swapped.</summary>
    public static TimeSpan InvertHourHandlesToTimeSpan(TimeSpan timeSpan)
    {
        var (hourAngle, minuteAngle) = GetHandAngles(timeSpan);
        return ConvertAnglesToTimeSpan(minuteAngle, hourAngle);
    }

    /// <summary>The time of day, from 0:00 to 23:59, of a clock face's hours and minutes in a half of the day;
    /// seconds are dropped.</summary>
    public static TimeSpan ConvertTo24HourFormat(SerializedTime time, E11InputClock.MeridiemIndicator meridiem) => meridiem switch
    {
        E11InputClock.MeridiemIndicator.Am when time.Hours == 12 => new TimeSpan(0, time.Minutes, 0),
        E11InputClock.MeridiemIndicator.Pm when time.Hours <= 11 => new TimeSpan(time.Hours + 12, time.Minutes, 0),
        _ => new TimeSpan(time.Hours, time.Minutes, 0),
    };

    public static bool AreTimeSpansWithinRange(TimeSpan a, TimeSpan b, TimeSpan range) => (a - b).Duration() <= range;

    /// <summary>How far apart two times are on a dial, whichever way round is shorter: 11:59 and 0:01 are two minutes apart.</summary>
    public static TimeSpan DialDistance(TimeSpan a, TimeSpan b)
    {
        var apart = Wrap(a - b, HalfDay);
        return apart > HalfDay / 2 ? HalfDay - apart : apart;
    }

    /// <summary>Whether the two times are at most <paramref name="range"/> apart on a dial.</summary>
    public static bool AreWithinRangeOnDial(TimeSpan a, TimeSpan b, TimeSpan range) => DialDistance(a, b) <= range;

    /// <summary>The time brought into [0, <paramref name="period"/>).</summary>
    public static TimeSpan Wrap(TimeSpan time, TimeSpan period)
    {
        var ticks = time.Ticks % period.Ticks;
        return new TimeSpan(ticks < 0 ? ticks + period.Ticks : ticks);
    }
}

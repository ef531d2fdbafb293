using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// The child's way of setting a clock by its hands: the hour hand first (the minute hand moved aside when it lies on top of it), then
/// the minute hand, which is turned the way that does not pass 12, so that it does not carry the hour on.
/// </summary>
public static class ClockMoves
{
    // Closer than this, the minute hand covers the hour hand where a finger would take it.
    private const double CoveredWithin = 35;
    private const double StepDegrees = 8;
    private const float HourReach = ClockArt.HourHandLength * 0.72f;
    private const float MinuteReach = ClockArt.MinuteHandLength * 0.85f;

    /// <summary>Makes one move towards the time, or lets go of the minute hand where it is if the clock already shows it.</summary>
    public static async Task SetTo(Child child, ClockParts clock, TimeSpan wanted, TimeSpan margin)
    {
        var shown = clock.Clock.GetTimeSpan();
        var (hourAngle, minuteAngle) = ClockUtilities.GetHandAngles(shown);
        if (ClockUtilities.AreWithinRangeOnDial(shown, wanted, margin))
        {
            await child.Stroke(clock.PointOnDial(minuteAngle, MinuteReach), clock.PointOnDial(minuteAngle, MinuteReach * 0.9f));
            return;
        }

        if (shown.Hours % 12 != wanted.Hours % 12 && clock.HourSetter is not null)
        {
            if (Apart(hourAngle, minuteAngle) < CoveredWithin)
            {
                await Turn(child, clock, minuteAngle, minuteAngle + (shown.Minutes < 30 ? 90 : -90), MinuteReach);
                return;
            }

            var aim = (wanted.Hours % 12 + 0.5) * 30;
            var way = ((aim - hourAngle) % 360 + 540) % 360 - 180;
            await Turn(child, clock, hourAngle, hourAngle + way, HourReach);
            return;
        }

        await Turn(child, clock, minuteAngle, wanted.Minutes * 6, MinuteReach);
    }

    /// <summary>
    /// Turns the hour hand of a clock with am and pm on or back through the day to the hour of the time, or lets go of the minute hand
    /// where it is once <paramref name="isThere"/> holds.
    /// </summary>
    public static async Task TurnTheDayTo(Child child, ClockParts clock, TimeSpan wanted, Func<bool> isThere)
    {
        var (hourAngle, minuteAngle) = ClockUtilities.GetHandAngles(clock.Clock.GetTimeSpan());
        if (isThere())
        {
            await child.Stroke(clock.PointOnDial(minuteAngle, MinuteReach), clock.PointOnDial(minuteAngle, MinuteReach * 0.9f));
            return;
        }

        if (Apart(hourAngle, minuteAngle) < CoveredWithin)
        {
            var minutes = clock.Clock.Minute;
            await Turn(child, clock, minuteAngle, minuteAngle + (minutes < 30 ? 90 : -90), MinuteReach);
            return;
        }

        var hours = ((wanted.Hours - clock.Clock.TimeOfDay.Hours) % 24 + 36) % 24 - 12;
        var end = (Math.Floor(hourAngle / 30) + hours) * 30 + 15;
        await Turn(child, clock, hourAngle, end, HourReach);
    }

    /// <summary>Turns the hour hand on by so many hours.</summary>
    public static Task TurnHourBy(Child child, ClockParts clock, int hours)
    {
        var (hourAngle, _) = ClockUtilities.GetHandAngles(clock.Clock.GetTimeSpan());
        return Turn(child, clock, hourAngle, hourAngle + hours * 30, HourReach);
    }

    private static Task Turn(Child child, ClockParts clock, double from, double to, float reach)
    {
        var steps = Math.Max(2, (int)Math.Ceiling(Math.Abs(to - from) / StepDegrees));
        return child.Stroke(Enumerable.Range(0, steps + 1).Select(step => clock.PointOnDial(from + (to - from) * step / steps, reach)));
    }

    private static double Apart(double a, double b)
    {
        var apart = Math.Abs(a - b) % 360;
        return Math.Min(apart, 360 - apart);
    }
}

namespace Korvani.Toolkit;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeExtensions
{
    private const int DaysInWeek = 7;

    /// <summary>The same time on the next such weekday; a week later if the start already falls on it.</summary>
    public static DateTime GetNextWeekDay(this DateTime start, DayOfWeek weekday) =>
        start.AddDays(MathExtension.IntMod(weekday - start.DayOfWeek - 1, DaysInWeek) + 1);
}

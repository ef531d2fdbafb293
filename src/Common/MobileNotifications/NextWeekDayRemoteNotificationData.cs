namespace Korvani.Common.MobileNotifications;

/// <summary>A reminder for a certain weekday and time, at least some days after the one before.</summary>
public sealed class NextWeekDayRemoteNotificationData : NotificationRemoteData
{
    private const int DaysInWeek = 7;

    public int BufferDays { get; set; }
    public DayOfWeek TargetDayOfWeek { get; set; }
    public SerializedTime TargetTime { get; set; } = new();

    public override DateTime GetNextDate(DateTime start)
    {
        var next = (start.Date + TargetTime.DateTime).GetNextWeekDay(TargetDayOfWeek);
        return (next - start).TotalDays < BufferDays ? next.AddDays(DaysInWeek) : next;
    }
}

/*
 * Carries what NotificationService reports to analytics when consent is requested and when a
 * reminder is planned, cancelled or clicked.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.MobileNotifications;

public sealed class UpdateNotificationPermission : AnalyticsEvent
{
    public bool UserChoice;
    /// <summary>
    /// True only if the parent said yes and the system permits it.
    /// </summary>
    public bool Result;
}

public sealed class ScheduleNotification : AnalyticsEvent
{
    public int Id;
    public DateTime Time;
}

public sealed class CancelNotification : AnalyticsEvent
{
    public int Id;
}

public sealed class ClickNotification : AnalyticsEvent
{
    public int Id;
}

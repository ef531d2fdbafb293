using Korvani.Common.SharedData.ServerData.SubConfig;

namespace Korvani.Common.MobileNotifications;

/// <summary>The server's texts and times for the reminders.</summary>
public sealed class NotificationRemoteContainer : ISubConfigType
{
    public const string SubConfigName = "Notifications";

    public List<NextWeekDayRemoteNotificationData>? NextWeekDayRemoteData { get; set; } = [];
}

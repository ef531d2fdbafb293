namespace Korvani.Common.MobileNotifications;

public sealed class NotificationDataCollection : Behaviour
{
    public List<NextWeekDayNotificationData> NextWeekDayNotifications { get; set; } = [];

    public IReadOnlyList<NotificationData> AllNotifications => NextWeekDayNotifications;

    /// <summary>Takes over the server's records. A reminder that the server does not list is switched off.</summary>
    public void Merge(NotificationRemoteContainer remote)
    {
        foreach (var declared in NextWeekDayNotifications)
        {
            if (remote.NextWeekDayRemoteData?.Find(record => record?.Identifier == declared.Identifier) is { } found)
                declared.NextWeekDayRemoteData = found;
            else
                declared.RemoteData.IsEnabled = false;
        }
    }
}

/*
 * Puts the reminder service and its three helpers on one host object. The nested calls run from
 * the inside out, so the helpers are there before the service, and the service before the
 * installer that refers to it.
 */
namespace Korvani.Common.MobileNotifications;

public sealed class NotificationInstaller : ReferencedInstaller<NotificationService>
{
    public static void Build(SceneObject host, IEnumerable<NextWeekDayNotificationData> notifications) => host.Add(new NotificationInstaller
    {
        Component = host.Add(new NotificationService
        {
            Center = host.Add<NotificationCenter>(),
            NotificationSaveDataHandler = host.Add<NotificationSaveDataHandler>(),
            NotificationDataCollection = host.Add(new NotificationDataCollection { NextWeekDayNotifications = [.. notifications] }),
        }),
    });
}

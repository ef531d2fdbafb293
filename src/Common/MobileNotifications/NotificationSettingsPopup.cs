using Korvani.Common.ParentsArea;

namespace Korvani.Common.MobileNotifications;

/// <summary>Leads to the system's settings when the system refuses reminders.</summary>
public sealed class NotificationSettingsPopup : BasePopup
{
    [Inject] private NotificationService _notificationService = null!;

    public void OpenSystemSettings() => _notificationService.OpenSettings();
}

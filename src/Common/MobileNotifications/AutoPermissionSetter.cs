using Korvani.Engine.Storage;
using Korvani.Toolkit.Devices;

namespace Korvani.Common.MobileNotifications;

/// <summary>Skips the question about reminders on systems that have no permission for them.</summary>
public sealed class AutoPermissionSetter : Behaviour
{
    public EngineEvent AutoSetPermission { get; } = new();
    public EngineEvent OnHasAlreadySetPermission { get; } = new();

    public void TryToAutoSetPermission()
    {
        var wasAsked = Preferences.HasKey(NotificationServiceConstants.IsNotificationAllowedKey);
        if (DeviceDetector.IsAndroid12OrLower())
            (wasAsked ? OnHasAlreadySetPermission : AutoSetPermission).Invoke();
    }
}

namespace Korvani.Common.MobileNotifications;

public static class NotificationServiceConstants
{
    /// <summary>The preference that holds the parent's consent. It is missing until the parent has been asked.</summary>
    public const string IsNotificationAllowedKey = "IsNotificationAllowedKey";
}

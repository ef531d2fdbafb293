/*
 * Counts the step as answered once the preference key exists, whatever value it holds.
 */
using Korvani.Common.MobileNotifications;
using Korvani.Engine.Storage;

namespace Korvani.General.Onboarding.Views;

public sealed class NotificationView : FTUEView
{
    protected override bool IsAnswered => Preferences.HasKey(NotificationServiceConstants.IsNotificationAllowedKey);
}

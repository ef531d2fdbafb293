/*
 * Counts as completed once the device holds a stored answer about notifications, or once Complete
 * is called; UserSelection waits for that before it goes on.
 */
using Korvani.Common.MobileNotifications;
using Korvani.Common.UI.EpisodeUnlock;
using Korvani.Engine.Storage;

namespace Korvani.General.EpisodeUnlocker.Popups;

/// <summary>Asks about reminders on a device whose onboarding did not.</summary>
public sealed class NotificationUpdatePopup : PreUserSelectionPopUp
{
    public override void InitializeCompletionUpdate()
    {
        // Only ever adds completion: a missing key does not undo an earlier one.
        IsCompleted |= Preferences.HasKey(NotificationServiceConstants.IsNotificationAllowedKey);
        SceneObject.SetActive(!IsCompleted);
    }

    public void Complete()
    {
        IsCompleted = true;
        SceneObject.SetActive(false);
    }
}

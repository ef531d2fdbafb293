using Korvani.Engine.Storage;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.MobileNotifications;

/// <summary>Takes a parent's answer about reminders from a toggle or from buttons.</summary>
public sealed class NotificationPermissionSetter : BaseBehaviour
{
    [Inject] private NotificationService _notificationService = null!;

    public Toggle? Toggle { get; set; }

    /// <summary>Whether a refusal by the system leads through the settings pop-up to a second try.</summary>
    public bool CheckResultAfterUpdate { get; set; } = true;

    /// <summary>Raised to open that pop-up; the scene lowers it when the pop-up closes.</summary>
    public BoolVariable? SettingPopupVariable { get; set; }

    public EngineEvent OnUpdatePermissionStart { get; } = new();
    public EngineEvent OnUpdatePermissionComplete { get; } = new();

    public void UpdateNotificationPermission()
    {
        if (Toggle is { } toggle)
            UpdateNotificationPermission(toggle.IsOn);
        else
            KorLogger.LogError("_hasToggle is false. Either enable it and assign the toggle or use the overwrite with parameter.");
    }

    public void UpdateNotificationPermission(bool isAllowed) => UpdateAsync(isAllowed).Forget();

    public void UpdateToggle() => Toggle?.SetIsOnWithoutNotify(_notificationService.IsAllowedToSend);

    public void ClearNotificationPermissionSetting()
    {
        Preferences.DeleteKey(NotificationServiceConstants.IsNotificationAllowedKey);
        KorLogger.LogMessage("Notification Permission cleared from device.");
    }

    private async Task UpdateAsync(bool isAllowed)
    {
        OnUpdatePermissionStart.Invoke();
        var isGranted = _notificationService.UpdateNotificationPermission(isAllowed);
        if (CheckResultAfterUpdate && isAllowed && !isGranted && SettingPopupVariable is { } isPopupOpen)
        {
            isPopupOpen.RuntimeValue = true;
            await Wait.While(() => isPopupOpen.RuntimeValue, Lifetime);
            _notificationService.UpdateNotificationPermission(true);
        }

        UpdateToggle();
        OnUpdatePermissionComplete.Invoke();
    }
}

using System.Globalization;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.Profiles;
using Korvani.Savegames.Records;

namespace Korvani.General.Account.CloudSavegames;

/// <summary>One child's row on the cloud savegame screen.</summary>
public sealed class SavegameEntryController : WebFormScreenControllerBase
{
    private string _playerId = "";
    private SavegameScreenController _screen = null!;

    public required Button AutoUploadInfoButton { get; set; }
    public required Button UpButton { get; set; }
    public required Button DownButton { get; set; }
    public required AnimatedToggle AutoUploadToggle { get; set; }
    public required Label AvatarNameText { get; set; }
    public required Label LastPlayedDateText { get; set; }
    public required Label LastPlayedTimeText { get; set; }
    public Label? DeviceNameText { get; set; }
    public required UserUIView UserUIView { get; set; }
    public string CultureInfoString { get; set; } = "de";
    public string LastPlayedDataTextFormat { get; set; } = "dddd, dd.MM.yyyy";
    public string LastPlayedTimeTextFormat { get; set; } = "HH:mm 'Uhr'";

    public override void BlockUI() => SetInteractable(false);

    public override void UnblockUI() => SetInteractable(true);

    public void SetSavegame(UserData userData, SavegameScreenController screen)
    {
        (_playerId, _screen) = (userData.Id, screen);
        var culture = CultureInfo.GetCultureInfo(CultureInfoString);
        var lastPlayed = userData.lastUpdated.ToLocalTime();
        AvatarNameText.Text = userData.PlayerData.Name ?? "";
        LastPlayedDateText.Text = lastPlayed.ToString(LastPlayedDataTextFormat, culture);
        LastPlayedTimeText.Text = lastPlayed.ToString(LastPlayedTimeTextFormat, culture);
        DeviceNameText?.Text = userData.AutoUploadDeviceName ?? "";
        UserUIView.InitWithUserData(userData, 0);
        ShowAutoUpload(userData.AutoUpload && userData.AutoUploadDeviceId == AccountService.GetDeviceId());
    }

    public void ToggleAutoUpload(bool value) => ToggleAutoUploadAsync(value).Forget();

    public void ShowAutoUploadInfo() => _screen.ShowAutoUploadInfo();

    public void DownloadSavegame() => _screen.DownloadSavegame(_playerId).Forget();

    public void UploadSavegame() => _screen.UploadSavegame(_playerId, force: false).Forget();

    private async Task ToggleAutoUploadAsync(bool value)
    {
        if (await _screen.ToggleAutoUpload(value, _playerId) is { IsError: true } && !Lifetime.IsCancellationRequested)
            ShowAutoUpload(false);
    }

    private void ShowAutoUpload(bool isOn) => AutoUploadToggle.SetToggleValue(isOn, notify: false, animate: false);

    private void SetInteractable(bool value) =>
        UpButton.Interactable = DownButton.Interactable = AutoUploadToggle.Interactable = AutoUploadInfoButton.Interactable = value;
}

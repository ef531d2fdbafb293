using Korvani.Common.Services.KorvaniAccount;
using Korvani.Localization;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

public static class UserDataExtensions
{
    public static List<EpisodeData> GetEpisodeDatasInCurrentLanguage(this UserData userData) =>
        userData.EpisodeData.FindAll(episode => episode.Language == LocalizationContext.CurrentLanguage);

    /// <summary>Whether the child has changes that this device is to upload by itself.</summary>
    public static bool ShouldAutoUpload(this UserData userData) =>
        userData is { AutoUpload: true, UploadStatus: UploadStatus.Pending } && userData.AutoUploadDeviceId == AccountService.GetDeviceId();
}

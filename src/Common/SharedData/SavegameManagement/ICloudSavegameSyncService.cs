using Korvani.Common.Services.KorvaniAccount;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>The signed-in parent's savegame texts in the cloud, by key. Failures are results with an error code.</summary>
public interface ICloudSavegameSyncService
{
    /// <summary>
    /// Answers "cloudSaveGameNotFoundError" only when there certainly is no entry, since callers then store theirs unmerged.
    /// </summary>
    Task<CloudSavegameResult> GetCloudSavegameAsync(string key, CancellationToken token);

    Task<CloudSavegameResult> SetCloudSavegameAsync(string data, string key, CancellationToken token);

    Task<CloudSavegameAllResult> GetCloudSavegameAllAsync(CancellationToken token);

    Task<AsyncResult> DeleteCloudSavegameAsync(string key, CancellationToken token);
}

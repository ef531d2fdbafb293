using Korvani.Common.Services.KorvaniAccount;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>
/// The older backend's store of texts for the player it has signed in. The host provides one where that backend can be reached;
/// errors carry the backend's name for them.
/// </summary>
public interface IBackendUserData
{
    /// <summary>All of the player's records, savegames or not.</summary>
    Task<CloudSavegameAllResult> ReadAllAsync();

    /// <summary>Stores one record so that only the player can read it.</summary>
    Task<AsyncResult> WritePrivateAsync(string key, string text);
}

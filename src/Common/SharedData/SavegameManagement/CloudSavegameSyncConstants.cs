namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>The keys of the cloud entries: one for the device part of the savegame, and one for each child under its id.</summary>
public static class CloudSavegameSyncConstants
{
    public const string CloudSavegameKey = "KorvaniCloudSavegame::";
    public const string GeneralSavegameKey = "general";
    public const string FullGeneralSavegameKey = CloudSavegameKey + GeneralSavegameKey;

    public static bool IsFullKey(string key) => key.StartsWith(CloudSavegameKey, StringComparison.Ordinal);

    public static string CreateFullCloudSavegameKey(string key) => IsFullKey(key) ? key : CloudSavegameKey + key;
}

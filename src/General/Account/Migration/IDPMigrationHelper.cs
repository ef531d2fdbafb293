/*
 * Remembers when the parent last skipped the migration, decides from that whether to offer it
 * again, and creates the service that carries it out. SkipMigration writes the time as JSON, and
 * ShouldMigrationRequestBeShown reads it under the same key.
 */
using System.Globalization;
using Korvani.Engine.Storage;
using Korvani.IDP.Migration;
using Newtonsoft.Json;

namespace Korvani.General.Account.Migration;

public static class IDPMigrationHelper
{
    private const string RequestDateKey = "MigrationRequestDate";

    /// <summary>The offer is due unless it was skipped within the cooldown. A stored date that is unreadable counts as none.</summary>
    public static bool ShouldMigrationRequestBeShown(SerializedTime cooldownTime) =>
        !DateTime.TryParse(
            Preferences.GetString(RequestDateKey).Trim('"'),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal,
            out var skipped)
        || Time.UtcNow - skipped > cooldownTime.DateTime;

    public static void SkipMigration() => Preferences.SetString(RequestDateKey, JsonConvert.SerializeObject(Time.UtcNow));

    public static async Task<MigrationService> CreateMigrationService(IDPMigrationConfigProvider configProvider)
    {
        var service = new MigrationService { Config = configProvider.GetConfig() };
        // Awaited here, so the caller gets a service that has finished initialising; an exception
        // goes on to the caller.
        await service.InitializeAsync();
        return service;
    }
}

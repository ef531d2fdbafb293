using Korvani.Savegames.Config;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>Says which cloud savegame service the app uses.</summary>
public sealed class KorvaniSavegameServiceConfigProvider : BaseBehaviour
{
    /// <summary>Takes the place of the address and key in the app's settings.</summary>
    public SavegameServiceConfig? ProductionSavegameConfig { get; set; }

    /// <returns>Nothing when no such service is set up.</returns>
    public SavegameServiceConfig? GetSavegameServiceConfig() =>
        ProductionSavegameConfig ??= AppSettings.Current.CloudSavegame is { BaseUrl: not "" } service
            ? new SavegameServiceConfig { BaseUrl = service.BaseUrl, ApiKey = service.ApiKey }
            : null;
}

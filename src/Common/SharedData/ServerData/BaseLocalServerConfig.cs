/*
 * Refreshes a local configuration object in place from downloaded JSON, and prints it as JSON.
 * UpdateFromRemote fetches the text and hands it to TryFill, which changes this object only once
 * the text has parsed as its run-time type. LogJson goes the other way and leaves out the
 * properties that come from DataAsset.
 */
using Korvani.Engine.Network;
using Newtonsoft.Json;

namespace Korvani.Common.SharedData.ServerData;

/// <summary>A designer's local copy of published configuration, which can be refreshed from the server and printed.</summary>
public abstract class BaseLocalServerConfig : DataAsset
{
    /// <summary>
    /// Ignored in both directions, so a downloaded text cannot change where the next download comes
    /// from.
    /// </summary>
    [JsonIgnore]
    public string URL { get; set; } = AppSettings.Current.ServerConfigurationUrl + "server-configuration-de.json";

    public async Task UpdateFromRemote()
    {
        var link = ServerJson.Uncached(URL);
        var response = await Http.Get(link);
        // A text that does not parse ends in the error branch as well, after TryFill has logged
        // the reason as a warning.
        if (response.IsSuccess && TryFill(response.Text))
            Log.Info("Downloaded server configuration from " + link);
        else
            Log.Error("Failed to download server configuration");
    }

    public void LogJson() => KorLogger.Print(ToJsonString(Formatting.Indented));

    private bool TryFill(string json)
    {
        try
        {
            // Tried on a scratch copy first, so that a bad text changes nothing.
            ServerJson.Read(GetType(), json);
            // Overwrites just the members that the text names; the others keep their present
            // values.
            ServerJson.Fill(this, json);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message, this);
            return false;
        }
    }

    /// <summary>
    /// Auto adds a type name where a value's run-time type differs from the declared one. Reading
    /// through ServerJson ignores these names.
    /// </summary>
    private string ToJsonString(Formatting formatting) => JsonConvert.SerializeObject(
        this,
        formatting,
        new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Auto,
            ContractResolver = new IgnorePropertiesResolver(typeof(DataAsset).GetProperties().Select(property => property.Name)),
        });
}

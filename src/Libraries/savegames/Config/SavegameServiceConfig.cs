namespace Korvani.Savegames.Config;

/// <summary>Where the cloud savegame service is and how to keep a connection to it.</summary>
public sealed class SavegameServiceConfig : DataAsset
{
    public string BaseUrl { get; set; } = "ws://127.0.0.1:5000/ws";
    public bool AutoReconnect { get; set; } = true;
    public float ReconnectWaitSeconds { get; set; } = 3;

    /// <summary>Comes from the app's settings; no key is built in.</summary>
    public string ApiKey { get; set; } = "";
}

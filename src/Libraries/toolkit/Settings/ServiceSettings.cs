namespace Korvani.Toolkit.Settings;

/// <summary>Where an outside service is, and the key that it asks for.</summary>
public sealed record ServiceSettings
{
    public string BaseUrl { get; init; } = "";

    public string ApiKey { get; init; } = "";

    /// <summary>Leaves out the key, so that the settings can be logged.</summary>
    public override string ToString() => BaseUrl;
}

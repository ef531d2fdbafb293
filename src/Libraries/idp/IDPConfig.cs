namespace Korvani.IDP;

/// <summary>Where the identity provider is, and who the app is to it.</summary>
public sealed class IDPConfig : DataAsset
{
    public string BaseUrl { get; set; } = "";
    public string ClientId { get; set; } = "";
    public string ClientSecret { get; set; } = "";
    public string Realm { get; set; } = "";
    public string Scope { get; set; } = "";
}

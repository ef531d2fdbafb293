namespace Korvani.Toolkit.Settings;

/// <summary>The OpenID Connect provider at which parents sign in.</summary>
public sealed record IdentityProviderSettings
{
    public string BaseUrl { get; init; } = "";

    public string Realm { get; init; } = "";

    public string ClientId { get; init; } = "";

    public string ClientSecret { get; init; } = "";

    public string Scope { get; init; } = "";

    /// <summary>Used unless the server configuration names another.</summary>
    public string AccountManagementUrl { get; init; } = "";

    /// <summary>Leaves out the secret, so that the settings can be logged.</summary>
    public override string ToString() => $"{BaseUrl} ({Realm})";
}

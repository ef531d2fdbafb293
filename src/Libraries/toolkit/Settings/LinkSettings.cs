namespace Korvani.Toolkit.Settings;

/// <summary>The web pages that the parents' screens lead to.</summary>
public sealed record LinkSettings
{
    public string Website { get; init; } = "";

    /// <summary>Where a newer version of the app is to be had.</summary>
    public string Store { get; init; } = "";

    public string UpdateTroubleshooting { get; init; } = "";

    /// <summary>Addresses by the name of their destination, such as "KorvaniSupport".</summary>
    public IReadOnlyDictionary<string, string> English { get; init; } = new Dictionary<string, string>();

    /// <summary>The same for German, and for any other language but English.</summary>
    public IReadOnlyDictionary<string, string> German { get; init; } = new Dictionary<string, string>();
}

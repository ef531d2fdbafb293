namespace Korvani.Common.SharedData.ServerData;

public sealed record PrivacyPolicyConfig
{
    /// <summary>The date of the current policy, as "yyyy.MM.dd".</summary>
    public string PrivacyPolicyLastUpdated { get; set => field = value ?? ""; } = "";

    public string TermsOfServiceUrl { get; set; } = AppSettings.Current.Links.Website;

    public string DataPolicyUrl { get; set; } = AppSettings.Current.Links.Website;
}

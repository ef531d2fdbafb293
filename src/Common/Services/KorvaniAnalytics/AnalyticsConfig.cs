namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>A collector: its address, and the key that it asks for. Without a host there is none.</summary>
public sealed record AnalyticsEnvironment(string Host, string APIKey)
{
    public static AnalyticsEnvironment FromSettings => new(AppSettings.Current.Analytics.BaseUrl, AppSettings.Current.Analytics.ApiKey);

    /// <summary>Leaves out the key.</summary>
    public override string ToString() => Host;
}

/// <summary>The collector for each kind of build; by default the one in the app's settings.</summary>
public sealed class AnalyticsConfig : DataAsset
{
    public AnalyticsEnvironment EnvironmentDevelop { get; set; } = AnalyticsEnvironment.FromSettings;

    public AnalyticsEnvironment EnvironmentRelease { get; set; } = AnalyticsEnvironment.FromSettings;
}

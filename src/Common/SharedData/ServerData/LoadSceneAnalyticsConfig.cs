namespace Korvani.Common.SharedData.ServerData;

public sealed record LoadSceneAnalyticsConfig
{
    private const long DefaultThreshold = 2000;

    /// <summary>Scene loads of at least this many milliseconds are reported.</summary>
    public long MinimumLoadTimeThreshold { get; set; } = DefaultThreshold;
}

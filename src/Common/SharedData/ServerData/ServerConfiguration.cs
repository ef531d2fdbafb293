using Korvani.Common.SharedData.ServerData.SubConfig;

namespace Korvani.Common.SharedData.ServerData;

/// <summary>The document with which the operators steer the app between updates. What it leaves out keeps its default.</summary>
public sealed class ServerConfiguration
{
    public PrivacyPolicyConfig? PrivacyPolicyConfig { get; set; } = new();
    public RatingPopUpConfig? RatingPopUpConfig { get; set; } = new();
    public ClientVersionConfig? ClientVersionConfig { get; set; } = new();
    public ContentSystemConfig? ContentSystemConfig { get; set; } = new();
    public IDPRemoteConfig? IDPRemoteConfig { get; set; } = new();
    public LoadSceneAnalyticsConfig? LoadSceneAnalyticsConfig { get; set; } = new();
    public DeviceConfig? DeviceConfig { get; set; } = new();
    public ABTestingConfig? ABTestingConfig { get; set; } = new();
    public WebViewUrlConfig? WebViewUrlConfig { get; set; } = new();
    public SubConfigCollection? SubConfigCollection { get; set; } = new();
}

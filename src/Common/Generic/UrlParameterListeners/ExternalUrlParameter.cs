namespace Korvani.Common.Generic.UrlParameterListeners;

/// <summary>The names of the parameters that links and web pages send.</summary>
public static class ExternalUrlParameter
{
    public const string Event = "event";
    public const string Scene = "scene";
    public const string Episode = "episode";
    public const string BundleAnalytics = "bundle_analytics";
    public const string ClickAnalytics = "click_analytics";
    public const string Update = "update";
}

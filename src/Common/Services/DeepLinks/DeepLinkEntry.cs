/*
 * Carries a link's parameters, and its event name if any, to analytics.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.DeepLinks;

public sealed class DeepLinkEntry : AnalyticsEvent
{
    public string? Event;

    public Dictionary<string, string> Parameters = [];
}

using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.DeepLinks;

public sealed class DeepLinkAnalyticsSender : UrlParameterListener
{
    [Inject] private AnalyticsService _analyticsService = null!;

    /// <summary>A link that names no event, as one that only opens a scene, is reported all the same, by its parameters.</summary>
    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters) => _analyticsService.SendEvent(new DeepLinkEntry
    {
        Event = parameters.GetValueOrDefault(ExternalUrlParameter.Event), Parameters = parameters.ToDictionary(),
    });
}

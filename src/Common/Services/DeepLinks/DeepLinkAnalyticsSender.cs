using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.DeepLinks;

public sealed class DeepLinkAnalyticsSender : UrlParameterListener
{
    [Inject] private AnalyticsService _analyticsService = null!;

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (!parameters.TryGetValue(ExternalUrlParameter.Event, out var name))
            KorLogger.LogError("Deep link parameter event not found in parameters");

        _analyticsService.SendEvent(new DeepLinkEntry { Event = name, Parameters = parameters.ToDictionary() });
    }
}

/*
 * Sends an analytics event that a web page reports as JSON under the BundleAnalytics parameter.
 * Messages without that parameter are ignored.
 */
using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData.ServerData;

namespace Korvani.Common.WebView.Analytics;

public sealed class BundleBuilderAnalyticsListener : UrlParameterListener
{
    [Inject] private AnalyticsService _analyticsService = null!;

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        // The type is passed at run time, hence the cast of the result.
        if (parameters.TryGetValue(ExternalUrlParameter.BundleAnalytics, out var json))
            _analyticsService.SendEvent((BundleBuilderTransition)ServerJson.Read(typeof(BundleBuilderTransition), json));
    }
}

/*
 * Turns the ClickAnalytics parameter of a web page's message into a WebViewClicked event; its
 * value becomes the element unchanged, and other messages are ignored.
 */
using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.WebView.Analytics;

public sealed class WebViewClickedAnalyticsListener : UrlParameterListener
{
    [Inject] private AnalyticsService _analyticsService = null!;

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (parameters.TryGetValue(ExternalUrlParameter.ClickAnalytics, out var element))
            _analyticsService.SendEvent(new WebViewClicked { Element = element });
    }
}

/*
 * Raises UpdateActions when a web page's message contains the Update parameter; its presence is
 * enough, and its value is not read.
 */
using Korvani.Common.Generic.UrlParameterListeners;

namespace Korvani.Common.WebView;

public sealed class WebViewUpdateListener : UrlParameterListener
{
    public EngineEvent UpdateActions { get; } = new();

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (parameters.ContainsKey(ExternalUrlParameter.Update))
            UpdateActions.Invoke();
    }
}

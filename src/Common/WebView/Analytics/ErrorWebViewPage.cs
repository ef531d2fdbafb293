/*
 * Adds an error's code and message to the page-load event.
 */
namespace Korvani.Common.WebView.Analytics;

public sealed class ErrorWebViewPage : LoadWebViewPage
{
    public int Code;

    public string Message = "";
}

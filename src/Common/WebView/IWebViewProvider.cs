namespace Korvani.Common.WebView;

/// <summary>Provided by a host that can embed web pages. A desktop has none, and its pages open in the system's browser.</summary>
public interface IWebViewProvider
{
    IWebView Create(SceneObject holder);
}

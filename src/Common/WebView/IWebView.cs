using Korvani.Engine.UI;

namespace Korvani.Common.WebView;

/// <summary>A web page shown inside the app. Disposing it removes it.</summary>
public interface IWebView : IDisposable
{
    event Action<string>? PageFinished;

    /// <summary>With the error's code, its message and the address that failed, if that is known.</summary>
    event Action<int, string, string?>? LoadingFailed;

    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    event Action? ShouldClose;

    bool CanGoBack { get; }
    bool CanGoForward { get; }

    /// <summary>Loads the page and shows it over the area, without a toolbar, and with media allowed to play by themselves.</summary>
    void Show(string url, IReadOnlyDictionary<string, string> headers, UiRect displayArea);

    void GoBack();

    void GoForward();
}

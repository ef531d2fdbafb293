/*
 * Shows one web page at a time inside the app, or in the system's browser where the host offers no
 * web view. OpenWebView checks the connection and creates the view; Show then turns the screen if
 * asked, subscribes to the view's events and loads the page. Those events feed the analytics, the
 * navigation buttons and the URL parameter listeners. Close, called from outside or by the page,
 * undoes it all through DestroyWebView.
 */
using Korvani.Common.Configs;
using Korvani.Common.Generic.UrlParameterListeners;
using Korvani.Common.Services.InternetReachability;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.WebView.Analytics;
using Korvani.Common.WebView.AppParameters;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.Common.WebView;

/// <summary>Opens a page that the server configuration names, with the app's parameters, and acts on what the page sends back.</summary>
public sealed class WebViewController : BaseBehaviour
{
    private const float TimeoutSeconds = 5;

    [Inject] private InternetReachabilityService _internetReachabilityService = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    /// <summary>
    /// Not null from the opening until DestroyWebView, which bars a second opening meanwhile.
    /// </summary>
    private IWebView? _webView;
    /// <summary>
    /// Set only when the screen was turned for the page, so null means there is nothing to restore.
    /// </summary>
    private Orientation? _initialOrientation;
    private CancellationTokenSource? _webViewRotationCts;
    /// <summary>
    /// Kept until replaced, so later openings use them again; null leaves the configured address
    /// unformatted.
    /// </summary>
    private object[]? _parameters;

    public string UrlKey { get; set; } = "";
    public required AppParameterGroup AppParameterGroup { get; set; }
    public required WebViewAnalyticsSender AnalyticsSender { get; set; }
    public SOEvent? ShowNoInternetConnectionPopup { get; set; }
    public UrlParameterListenerGroup? UrlParameterListenerGroup { get; set; }
    public SceneObject? WebViewHolder { get; set; }
    public SceneObject? WebViewBackground { get; set; }
    public Button? BackButton { get; set; }
    public Button? ForwardButton { get; set; }
    public required UiRect WebViewDisplayArea { get; set; }
    public bool ForcePortrait { get; set; }

    /// <summary>Heeded only with the debug options on.</summary>
    public bool SimulateNoInternetConnection { get; set; }

    /// <summary>
    /// Only a definite true counts as connected.
    /// </summary>
    private bool IsOnline =>
        _internetReachabilityService.IsConnected.Value == true && !(SimulateNoInternetConnection && CompileSymbols.CheatsEnabled);

    public void OpenWebView() => OpenWebView(GetUrl());

    public void OpenWebView(string url)
    {
        if (_webView is not null)
            return;

        // A page that the server does not name is handled like a missing connection.
        if (!IsOnline || url.Length == 0)
        {
            AnalyticsSender.SendWebViewNoInternetEvent();
            ShowNoInternetConnectionPopup?.Raise();
        }
        else if (Runtime.Current.Host.Find<IWebViewProvider>() is { } provider)
        {
            // Stored before Show runs, since Show may wait for the screen to turn and a second
            // call must already be refused.
            _webView = provider.Create(WebViewHolder ?? SceneObject);
            Show(_webView, url, AsyncTaskHelper.RefreshTokenSource(ref _webViewRotationCts, Lifetime)).Forget();
        }
        else
        {
            WebLinks.Open(url);
        }
    }

    public void OpenSpecificEpisodeWebView(EpisodeConfig episode)
    {
        SetDynamicUrlParameters([episode.GetEpisodeNumberFromName()]);
        OpenWebView();
    }

    public void SetDynamicUrlParameters(object[]? parameters) => _parameters = parameters;

    /// <returns>The empty text when the server names no such page.</returns>
    public string GetUrl()
    {
        var url = _serverConfigurationService.WebViewUrlConfig.GetUrl(UrlKey);
        if (url.Length == 0)
            return "";
        // Formatted before the app's parameters are appended, so braces in those are not taken for
        // placeholders: "page/{0}/" with 7 becomes "page/7/", then "page/7/src=0".
        if (_parameters is not null)
            url = string.Format(System.Globalization.CultureInfo.InvariantCulture, url, _parameters);

        return url + AppParameterGroup.GetAppParameterString();
    }

    public void GoBack()
    {
        if (_webView is { CanGoBack: true })
            _webView.GoBack();
    }

    public void GoForward()
    {
        if (_webView is { CanGoForward: true })
            _webView.GoForward();
    }

    public void Close()
    {
        // Cancelled first, so that a Show still waiting for the turn does not go on to use the
        // disposed view.
        _webViewRotationCts?.Cancel();
        DestroyWebView();
        WebViewBackground?.SetActive(false);
    }

    protected override void OnDestroy() => DestroyWebView();

    private async Task Show(IWebView webView, string url, CancellationToken token)
    {
        WebViewBackground?.SetActive(true);
        UpdateNavigationBar();
        // A screen that is already upright or square needs no turn and no wait.
        if (ForcePortrait && Screen.Width > Screen.Height)
            await TurnToPortrait(token);

        // Subscribed before loading, so that no event of the page is missed.
        webView.PageFinished += OnPageFinished;
        webView.LoadingFailed += OnLoadingFailed;
        webView.MessageReceived += OnMessageReceived;
        webView.ShouldClose += Close;
        webView.Show(url, new Dictionary<string, string> { ["WebViewInfo"] = AppShell.Version + ")" }, WebViewDisplayArea);
    }

    private async Task TurnToPortrait(CancellationToken token)
    {
        _initialOrientation = Device.Orientation;
        Device.Orientation = Orientation.Portrait;
        var deadline = Time.Elapsed + TimeoutSeconds;
        // At the deadline the page is shown even if the screen has not turned: begun at 12 s, the
        // wait ends by 17 s.
        await Wait.Until(() => Screen.Height >= Screen.Width || Time.Elapsed >= deadline, token);
        // The screen's size may have changed, and Show passes the display area on right after
        // this.
        UiLayout.RebuildPending();
    }

    private void OnPageFinished(string url)
    {
        UpdateNavigationBar();
        AnalyticsSender.SendLoadWebViewPage(url);
    }

    private void OnLoadingFailed(int code, string message, string? failingUrl)
    {
        UpdateNavigationBar();
        AnalyticsSender.SendErrorWebViewPage(failingUrl ?? "unknown", code, message);
    }

    /// <summary>
    /// Runs within Log.Failures because the parameters come from the page and a listener may fail
    /// on them, as when reading JSON.
    /// </summary>
    private void OnMessageReceived(IReadOnlyDictionary<string, string> parameters) =>
        Log.Failures(() => UrlParameterListenerGroup?.TryPerformActions(parameters));

    /// <summary>
    /// Called before loading and after each finished or failed page; without a view both buttons
    /// are off.
    /// </summary>
    private void UpdateNavigationBar()
    {
        BackButton?.Interactable = _webView is { CanGoBack: true };
        ForwardButton?.Interactable = _webView is { CanGoForward: true };
    }

    /// <summary>
    /// Can be called repeatedly, as by Close and then OnDestroy: after the first call there is no
    /// view left. Removing handlers that Show never got to add has no effect.
    /// </summary>
    private void DestroyWebView()
    {
        if (_webView is null)
            return;

        _webView.PageFinished -= OnPageFinished;
        _webView.LoadingFailed -= OnLoadingFailed;
        _webView.MessageReceived -= OnMessageReceived;
        _webView.ShouldClose -= Close;
        _webView.Dispose();
        _webView = null;
        if (_initialOrientation is { } orientation)
            Device.Orientation = orientation;

        _initialOrientation = null;
    }
}

using Korvani.Engine.Network;

namespace Korvani.Common.Services.InternetReachability;

/// <summary>Finds out whether the internet can be reached, by asking a probe address. Without one the device counts as offline.</summary>
public sealed class InternetReachabilityService
{
    private const float CheckConnectionInterval = 10;
    private const int HttpCodeNoContent = 204;
    private const float WebRequestTimeout = 1;

    private readonly DistinctAsyncReactiveProperty<bool?> _isConnected = new();
    private readonly CancellationToken _lifetime;

    public InternetReachabilityService(CancellationToken lifetime)
    {
        _lifetime = lifetime;
        _isConnected.AddTo(lifetime);
        SetupSubscriptions();
    }

    /// <summary>Null until the first probe has ended.</summary>
    public IReadOnlyAsyncReactiveProperty<bool?> IsConnected => _isConnected;

    private static string WebsiteToPing => AppSettings.Current.ConnectivityProbeUrl;

    /// <summary>The last probe's outcome; only before the first one has ended is a request sent.</summary>
    public async Task<bool> CheckConnection(CancellationToken token)
    {
        if (_isConnected.Value is null)
        {
            using var either = token.CombineToNewSource(_lifetime);
            await GetRequest(WebsiteToPing, either.Token);
        }

        return _isConnected.Value == true;
    }

    public void CheckConnection() => GetRequest(WebsiteToPing, _lifetime).Forget();

    public async Task GetRequest(string uri, CancellationToken token)
    {
        var response = await Http.Send(HttpRequest.Get(uri).WithTimeout(WebRequestTimeout), token);
        if (!response.IsSuccess)
            KorLogger.LogMessage(response.TimedOut ? "InternetReachabilityService WebRequest timeout" : response.ToString());

        _isConnected.Value = response is { IsSuccess: true, StatusCode: HttpCodeNoContent };
    }

    private void SetupSubscriptions()
    {
        if (WebsiteToPing.Length == 0)
        {
            _isConnected.Value = false;
            return;
        }

        CheckConnection();
        AsyncTaskHelper.DoActionInInterval(CheckConnectionInterval, CheckConnection, _lifetime).Forget();
    }
}

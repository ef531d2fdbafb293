using System.Text;
using Korvani.Analytics.Event;
using Korvani.Common.Services.InternetReachability;
using Korvani.Engine.Network;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>Posts the queued events to the collector, one at a time, while the device is online and sending is allowed.</summary>
public sealed class AnalyticsSender : IInjectable, IInitializable, IDisposable
{
    private const double WaitForMoreWork = 0.5;
    private const double WaitAfterFailure = 60;
    private const float TimeoutSeconds = 30;

    private readonly CancellationTokenSource _disposal = new();

    [Inject] private AnalyticsEnvironment _environment = null!;
    [Inject] private InternetReachabilityService _internetReachabilityService = null!;
    [Inject] private IAnalyticsEventCache _eventCache = null!;
    [Inject] private AnalyticsService _service = null!;

    public static bool IsPrivacyPolicyAccepted
    {
        get => Shared.IsPrivacyPolicyAccepted;
        set => Shared.IsPrivacyPolicyAccepted = value;
    }

    public static bool IsAuthenticated
    {
        get => Shared.IsAuthenticated;
        set => Shared.IsAuthenticated = value;
    }

    public static bool IsAllowedToSendEvents => IsPrivacyPolicyAccepted && IsAuthenticated;

    /// <summary>Raised for each event that the collector has accepted.</summary>
    public static EngineEvent<RawAnalyticsEvent> OnEventSent => Shared.EventSent;

    private static SharedState Shared => Runtime.Current.Module<SharedState>();

    /// <summary>A parent who takes the consent back stops what was queued before from being sent.</summary>
    private bool CanSend => IsAllowedToSendEvents && _service.HasConsent && _internetReachabilityService.IsConnected.Value == true;

    /// <summary>A host without a scheme is reached over http; name the scheme to reach it over https. Null when the
    /// host is no address.</summary>
    public static string? GetEventUrl(string host, string eventName) =>
        Uri.TryCreate(host.Contains("://") ? host : "http://" + host, UriKind.Absolute, out var address)
            ? new Uri(address, "/api/v1/events?eventType=" + Uri.EscapeDataString(eventName)).AbsoluteUri
            : null;

    public void Initialize()
    {
        if (CompileSymbols.AnalyticsEnabled && _environment.Host.Length > 0)
            CoroutineRunner.Create(EventWorker, "AnalyticsSenderCoroutine", keepAcrossScenes: true);
    }

    public void Dispose()
    {
        _eventCache.Dispose();
        _disposal.Cancel();
    }

    private async Task EventWorker(CancellationToken runnerLifetime)
    {
        using var source = CancellationTokenSource.CreateLinkedTokenSource(runnerLifetime, _disposal.Token);
        while (!source.IsCancellationRequested)
        {
            if (CanSend && _eventCache.TryGetEntry(out var entry))
                await SendWithEngineWebRequest(entry, source.Token);
            else
                await Wait.Seconds(WaitForMoreWork, source.Token);
        }
    }

    private async Task SendWithEngineWebRequest(RawAnalyticsEvent entry, CancellationToken token)
    {
        var request = HttpRequest.Post(GetEventUrl(_environment.Host, entry.Name))
            .WithBody(Encoding.UTF8.GetBytes(entry.Payload.ToJson()), "application/json")
            .WithHeader("X-API-KEY", _environment.APIKey)
            .WithTimeout(TimeoutSeconds);
        var response = await Http.Send(request, token);
        if (response.IsSuccess)
        {
            _eventCache.RemoveEntry(entry);
            OnEventSent.Invoke(entry);
            return;
        }

        // Whatever the status, the event stays at the head of the queue and is tried again after a minute.
        KorLogger.LogError("AnalyticsSender webRequest failed: " + response.Error);
        await Wait.Seconds(WaitAfterFailure, token);
    }

    private sealed class SharedState
    {
        public bool IsPrivacyPolicyAccepted { get; set; }

        public bool IsAuthenticated { get; set; }

        public EngineEvent<RawAnalyticsEvent> EventSent { get; } = new();
    }
}

using Korvani.Analytics.Event;
using Korvani.Analytics.Event.ClassLibraries;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>
/// The one way to report: events and user properties go from here into the queue, and only while the parent consents to the
/// processing of usage data. Without that consent nothing is queued, written or sent; the user properties are kept in memory, so
/// that a consent given later finds them current. Once the app quits everything is dropped.
/// </summary>
public sealed class AnalyticsService
{
    private readonly IAnalyticsEventCache _eventCache;
    private readonly Func<bool> _hasConsent;
    private readonly Dictionary<string, string?> _heldProperties = [];
    private bool _isQuitting;

    /// <param name="hasConsent">Whether analytics may be kept and sent, asked at each report; always, without it.</param>
    public AnalyticsService(IAnalyticsEventCache eventCache, Func<bool>? hasConsent = null)
    {
        _eventCache = eventCache;
        _hasConsent = hasConsent ?? (static () => true);
        Runtime.Current.Quitting.AddListener(() => _isQuitting = true);
    }

    /// <summary>Raised for each user property reported, whether or not it may be kept.</summary>
    public static EngineEvent<EventProperty> OnSetUserProperty => Runtime.Current.Module<Notifications>().UserPropertySet;

    /// <summary>Raised for each event reported, whether or not it may be kept: the app's own views of progress follow it.</summary>
    public static EngineEvent<RawAnalyticsEvent> OnEventStored => Runtime.Current.Module<Notifications>().EventStored;

    public bool HasConsent => _hasConsent();

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        if (_isQuitting)
            return;

        var raw = analyticsEvent.ToRawEvent();
        raw.AddProperty(AnalyticsConstants.CreatedTimestampName, Time.UtcNow);
        if (MayKeep())
            _eventCache.StoreEntry(raw);

        OnEventStored.Invoke(raw);
    }

    public void SetUserProperty(string name, object? value)
    {
        if (_isQuitting)
            return;

        var text = value?.ToString();
        if (MayKeep())
            _eventCache.SetUserProperty(name, text);
        else
            _heldProperties[name] = text;

        OnSetUserProperty.Invoke(new EventProperty(name, text));
    }

    private bool MayKeep()
    {
        if (!_hasConsent())
            return false;

        foreach (var (name, text) in _heldProperties)
            _eventCache.SetUserProperty(name, text);

        _heldProperties.Clear();
        return true;
    }

    private sealed class Notifications
    {
        public EngineEvent<EventProperty> UserPropertySet { get; } = new();

        public EngineEvent<RawAnalyticsEvent> EventStored { get; } = new();
    }
}

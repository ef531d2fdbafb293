using Korvani.Analytics.Event;
using Korvani.Analytics.Event.ClassLibraries;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>The one way to report: events and user properties go from here into the queue. Once the app quits they are dropped.</summary>
public sealed class AnalyticsService
{
    private readonly IAnalyticsEventCache _eventCache;
    private bool _isQuitting;

    public AnalyticsService(IAnalyticsEventCache eventCache)
    {
        _eventCache = eventCache;
        Runtime.Current.Quitting.AddListener(() => _isQuitting = true);
    }

    public static EngineEvent<EventProperty> OnSetUserProperty => Runtime.Current.Module<Notifications>().UserPropertySet;

    public static EngineEvent<RawAnalyticsEvent> OnEventStored => Runtime.Current.Module<Notifications>().EventStored;

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        if (_isQuitting)
            return;

        var raw = analyticsEvent.ToRawEvent();
        raw.AddProperty(AnalyticsConstants.CreatedTimestampName, Time.UtcNow);
        _eventCache.StoreEntry(raw);
        OnEventStored.Invoke(raw);
    }

    public void SetUserProperty(string name, object? value)
    {
        if (_isQuitting)
            return;

        var text = value?.ToString();
        _eventCache.SetUserProperty(name, text);
        OnSetUserProperty.Invoke(new EventProperty(name, text));
    }

    private sealed class Notifications
    {
        public EngineEvent<EventProperty> UserPropertySet { get; } = new();

        public EngineEvent<RawAnalyticsEvent> EventStored { get; } = new();
    }
}

/*
 * Keeps the list of entries behind the tracking window, in the order in which they arrived. A
 * stored event is added as Cached and replaced in place once it is sent, while user properties set
 * in a row merge into one entry. Each change goes through Change, which tells the listeners
 * afterwards.
 */
using Korvani.Analytics.Event;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.Editor;

/// <summary>What the tracking window shows. It collects while the window is closed, too.</summary>
public sealed class TrackingWindowData(IAnalyticsEventCache cache)
{
    private const string MergedTitle = "Set multiple user properties";

    private readonly List<TrackingWindowEntry> _eventList = [];
    /// <summary>
    /// Counts each property that is set, merged or not, and is not reset by ClearList.
    /// </summary>
    private int _numUserPropertyTransactions;

    public enum EventStatus
    {
        /// <summary>
        /// Must stay zero: entries made without a status count as user properties.
        /// </summary>
        UserProperty = 0,
        Cached = 1,
        Sent = 2,
    }

    public EngineEvent OnEventsChanged { get; } = new();

    public bool ShowEvents { get; private set; } = true;

    public bool ShowUserProperties { get; private set; } = true;

    public string SearchTerm { get; private set; } = "";

    public void OnEventAdded(RawAnalyticsEvent raw) => OnEventsAdded([raw]);

    public void OnEventsAdded(IEnumerable<RawAnalyticsEvent> events) =>
        Change(() => _eventList.AddRange(events.Select(raw => new TrackingWindowEntry(raw) { Status = EventStatus.Cached })));

    /// <summary>Only now does the event have its user properties.</summary>
    public void OnEventSent(RawAnalyticsEvent raw)
    {
        // Matched by ID. After ClearList there may be no such entry, and then the sent event is
        // left out.
        if (_eventList.FindIndex(entry => entry.ID == raw.ID) is >= 0 and var index)
            Change(() => _eventList[index] = new TrackingWindowEntry(raw) { Status = EventStatus.Sent });
    }

    public void OnSetUserProperty(EventProperty property) => Change(() =>
    {
        var line = $"{property.Name} = \"{property.Value}\"";
        _numUserPropertyTransactions++;
        // Only the last entry can take another property. Setting a, then b, gives one row with two
        // lines; with an event in between, it gives two rows.
        if (_eventList is [.., { IsUserProperty: true } last])
            _eventList[^1] = last with { Name = MergedTitle, UserProperties = $"{last.UserProperties}{line}\n" };
        else
            _eventList.Add(new TrackingWindowEntry(line) { UserProperties = line + "\n" });
    });

    public void ClearList() => Change(_eventList.Clear);

    public void UpdateSearchTerm(string term) => Change(() => SearchTerm = term);

    public void ToggleShowEvents() => Change(() => ShowEvents = !ShowEvents);

    public void ToggleShowUserProperties() => Change(() => ShowUserProperties = !ShowUserProperties);

    /// <summary>
    /// The type decides which of the two switches applies; the search looks at the title only,
    /// ignoring case.
    /// </summary>
    public List<TrackingWindowEntry> GetFilteredEvents() => _eventList.FindAll(entry =>
        (entry.IsUserProperty ? ShowUserProperties : ShowEvents) && entry.Name.Contains(SearchTerm, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Reads the cache at the moment of the call, so the counts can differ from the list.
    /// </summary>
    public string GetCacheStatus() =>
        $"Cache Implementation: {cache.GetType().Name}\nCached Events: {cache.CachedEvents.Count}\n"
        + $"Cached User Properties: {cache.CachedUserProperties.Count}\nUser Property Transactions: {_numUserPropertyTransactions}";

    /// <summary>
    /// Listeners read the data when called, so the change has to come first.
    /// </summary>
    private void Change(Action change)
    {
        change();
        OnEventsChanged.Invoke();
    }
}

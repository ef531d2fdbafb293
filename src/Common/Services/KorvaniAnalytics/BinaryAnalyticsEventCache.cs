/*
 * Queues analytics events for upload and keeps the history of user properties, spilling both to
 * numbered files through EventChunkFiles. Events enter by StoreEntry; a sender reads the head with
 * TryGetEntry and takes it off with RemoveEntry. A full chunk makes RollOver open a new one, and
 * an emptied chunk makes StepBack return to the file before it, so newer chunks go out before
 * older ones, though each runs from head to tail. The highest file number marks the current chunk,
 * whose events reach the disk on pause, lost focus, roll-over and disposal.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.ClassLibraries;
using Korvani.Common.Services.Analytics;

namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>
/// The event queue: the current chunk in memory, full chunks in files. When the current one has been sent, the newest file takes its
/// place. A failing disk is logged and never reaches the game.
/// </summary>
public sealed class BinaryAnalyticsEventCache : IAnalyticsEventCache
{
    public const string ResetDatabaseEventName = "BinaryAnalyticsEventCacheResetDatabase";

    /// <summary>These also reach the events from before they were known.</summary>
    private static readonly string[] AlwaysIncludedProperties =
        [.. new[] { UserPropertyNames.EmailAddress, UserPropertyNames.UserID }.Select(AnalyticsNamingConvention.ConvertName)];

    private readonly Runtime _runtime = Runtime.Current;
    private readonly int _chunkSize;
    private readonly EventChunkFiles _chunks;
    private Queue<RawAnalyticsEvent> _currentEvents = [];
    private bool _isDisposed;

    public BinaryAnalyticsEventCache(AnalyticsEventCacheConfig? config = null)
    {
        config ??= new AnalyticsEventCacheConfig();
        _chunkSize = config.ChunkSize;
        _chunks = new EventChunkFiles(config);
        _runtime.Quitting.AddListener(Dispose);
        _runtime.FocusChanged.AddListener(OnFocusChanged);
        _runtime.PauseChanged.AddListener(OnPauseChanged);
        UseDisk(Restore);
    }

    public AppendOnlyListInMemory CachedUserPropertiesList { get; private set; } = new();

    public IReadOnlyCollection<RawAnalyticsEvent> CachedEvents => _currentEvents;

    public IReadOnlyList<EventProperty> CachedUserProperties =>
        [.. CachedUserPropertiesList.ComputeLatestStatus().Select(pair => new EventProperty(pair.Key, pair.Value))];

    /// <summary>
    /// Read from the disk each time, because DropOldestBeyondLimit may renumber the files. Without
    /// files it is 0, which becomes the number of the first one.
    /// </summary>
    private int CurrentChunkIndex => _chunks.ListIndices().LastOrDefault();

    public void StoreEntry(RawAnalyticsEvent entry)
    {
        ThrowIfDisposed();
        var copy = RawAnalyticsEvent.CreateCopyFrom(entry);
        // User properties are not stored with the event; WithUserProperties works them out from
        // the history when the event is read.
        copy.Payload.UserProperties.CopyFrom([]);
        _currentEvents.Enqueue(copy);
        if (_currentEvents.Count >= _chunkSize)
            UseDisk(RollOver);
    }

    public bool TryGetEntry([NotNullWhen(true)] out RawAnalyticsEvent? entry)
    {
        ThrowIfDisposed();
        entry = _currentEvents.TryPeek(out var head) ? WithUserProperties(head) : null;
        return entry is not null;
    }

    public void RemoveEntry(RawAnalyticsEvent entry)
    {
        ThrowIfDisposed();
        // The caller holds a copy, so ids are compared. If the head has changed since it was read,
        // for example by a roll-over, nothing is removed.
        if (!_currentEvents.TryPeek(out var head) || head.ID != entry.ID)
            return;

        _currentEvents.Dequeue();
        if (_currentEvents.Count == 0)
            UseDisk(StepBack);
    }

    public void SetUserProperty(string name, string? value)
    {
        ThrowIfDisposed();
        // Names are converted on the way in, which is why WithUserProperties adds them without
        // conversion.
        CachedUserPropertiesList.Append(AnalyticsNamingConvention.ConvertName(name), value);
    }

    public void ClearCache()
    {
        ThrowIfDisposed();
        _currentEvents.Clear();
        // The newest value of each property survives, so events stored later still get it.
        CachedUserPropertiesList.Truncate();
        UseDisk(() => _chunks.ListIndices().ForEach(_chunks.Delete));
    }

    /// <summary>Forgets what is in memory. The files stay.</summary>
    public void Clear()
    {
        _currentEvents.Clear();
        CachedUserPropertiesList = new AppendOnlyListInMemory();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        // Set before the write, so that a repeated call returns at once. WriteCurrentChunk does
        // not check the flag and can still run.
        _isDisposed = true;
        _runtime.Quitting.RemoveListener(Dispose);
        _runtime.FocusChanged.RemoveListener(OnFocusChanged);
        _runtime.PauseChanged.RemoveListener(OnPauseChanged);
        UseDisk(WriteCurrentChunk);
    }

    /// <summary>
    /// Logs an IOException and returns normally. The steps of the work after the failing one do not
    /// run.
    /// </summary>
    private static void UseDisk(Action work)
    {
        try
        {
            work();
        }
        catch (IOException exception)
        {
            KorLogger.LogWarning($"The analytics queue could not use its files: {exception.Message}");
        }
    }

    private void ThrowIfDisposed()
    {
        if (_isDisposed)
            throw new ObjectDisposedException(nameof(BinaryAnalyticsEventCache));
    }

    /// <summary>
    /// Losing the focus counts as a pause, so either signal saves the chunk.
    /// </summary>
    private void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    // An app in the background may be ended without notice.
    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            UseDisk(WriteCurrentChunk);
    }

    /// <summary>
    /// Without a readable file the queue begins with a marker event. It does not pass through
    /// AnalyticsService, so its creation time is added here, from its own timestamp.
    /// </summary>
    private void Restore()
    {
        if (LoadNewestChunk())
            return;

        var marker = new RawAnalyticsEvent(ResetDatabaseEventName);
        marker.AddProperty(AnalyticsConstants.CreatedTimestampName, marker.Timestamp);
        StoreEntry(marker);
    }

    /// <summary>
    /// Tries the files from the newest down and deletes those that cannot be read, until one loads
    /// and replaces both queue and history. When none does, it returns false and memory stays as it
    /// was.
    /// </summary>
    private bool LoadNewestChunk()
    {
        foreach (var index in _chunks.ListIndices().OrderDescending())
        {
            try
            {
                var chunk = _chunks.Read(index);
                _currentEvents = new Queue<RawAnalyticsEvent>(chunk.Events);
                CachedUserPropertiesList = new AppendOnlyListInMemory(chunk.History);
                return true;
            }
            catch (IOException failure)
            {
                KorLogger.LogWarning(
                    $"The analytics queue file {_chunks.LocationOf(index)} cannot be read and is deleted: {failure.Message}");
                _chunks.Delete(index);
            }
        }

        return false;
    }

    private void WriteCurrentChunk() => _chunks.Write(new EventChunk(CurrentChunkIndex, _currentEvents, CachedUserPropertiesList.Entries));

    // Memory changes only when both files are written, so that a failure in between loses nothing.
    private void RollOver()
    {
        // With a chunk size of 500 and current file 3, the 500th event writes all 500 to file 3,
        // then creates file 4 with no events and only the newest value of each property. If a
        // write fails, the queue stays at its limit and the next StoreEntry tries again.
        WriteCurrentChunk();
        var history = new AppendOnlyListInMemory(CachedUserPropertiesList.Entries);
        history.Truncate();
        _chunks.Write(new EventChunk(CurrentChunkIndex + 1, [], history.Entries));
        _currentEvents.Clear();
        CachedUserPropertiesList = history;
        _chunks.DropOldestBeyondLimit();
    }

    private void StepBack()
    {
        CachedUserPropertiesList.Truncate();
        // Taken before LoadNewestChunk swaps in the older history, and appended to it afterwards
        // with the present time. If the older file says level 2 and memory says 5, the events in
        // that file still get 2 and new ones get 5.
        var latest = CachedUserPropertiesList.ComputeLatestStatus();
        _chunks.Delete(CurrentChunkIndex);
        LoadNewestChunk();
        foreach (var (key, value) in latest)
            CachedUserPropertiesList.Append(key, value);
    }

    /// <summary>
    /// Takes the values in force at the event's time, then fills in the always included ones if
    /// they are absent. For an event at 10:00, a user ID first set at 10:05 is added, but another
    /// property first set at 10:05 is not.
    /// </summary>
    private RawAnalyticsEvent WithUserProperties(RawAnalyticsEvent stored)
    {
        var properties = CachedUserPropertiesList.ComputeLatestStatus(stored.Timestamp);
        foreach (var key in AlwaysIncludedProperties)
        {
            if (CachedUserPropertiesList.GetLastEntryForKey(key) is { } newest)
                properties.TryAdd(key, newest.Value);
        }

        var copy = RawAnalyticsEvent.CreateCopyFrom(stored);
        foreach (var (key, value) in properties)
            copy.AddUserPropertyWithoutConversion(key, value);
        return copy;
    }
}

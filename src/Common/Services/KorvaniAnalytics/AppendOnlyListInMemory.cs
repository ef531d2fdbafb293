namespace Korvani.Common.Services.KorvaniAnalytics;

/// <summary>The history of the user properties, from which their state at any earlier time can be told.</summary>
public sealed class AppendOnlyListInMemory(IEnumerable<IReadOnlyUserPropertyEntry>? entries = null)
{
    private readonly List<IReadOnlyUserPropertyEntry> _entries = [.. entries ?? []];

    public IReadOnlyList<IReadOnlyUserPropertyEntry> Entries => _entries;

    public int Count => _entries.Count;

    public void Append(string key, string? value)
    {
        if (string.IsNullOrWhiteSpace(key))
            throw new ArgumentException("key cannot be empty", nameof(key));

        if (GetLastEntryForKey(key) is not { } last || last.Value != value)
            _entries.Add(new UserPropertyEntry(Rng.NewGuid(), Time.UtcNow, key, value));
    }

    /// <summary>Of two values set within one tick of the clock, the later one counts, as it does for events.</summary>
    public IReadOnlyUserPropertyEntry? GetLastEntryForKey(string key) =>
        _entries.Where(entry => entry.Key == key).OrderBy(entry => entry.Timestamp).LastOrDefault();

    public OrderedDictionary<string, string?> ComputeLatestStatus(DateTime? cutoffTime = null)
    {
        var cutoff = cutoffTime ?? Time.UtcNow;
        var status = new OrderedDictionary<string, string?>();
        foreach (var entry in _entries.Where(entry => entry.Timestamp <= cutoff).OrderBy(entry => entry.Timestamp))
            status[entry.Key] = entry.Value;
        return status;
    }

    /// <summary>Keeps only the newest entry of each key.</summary>
    public void Truncate()
    {
        var newest = _entries.Select(entry => entry.Key).Distinct().Select(GetLastEntryForKey).ToHashSet();
        _entries.RemoveAll(entry => !newest.Contains(entry));
    }
}

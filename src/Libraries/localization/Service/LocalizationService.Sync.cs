using System.Text.RegularExpressions;
using Korvani.Localization.Models;

namespace Korvani.Localization.Service;

// Many entries at once: pushing them to the remote service, and pulling them from it.
public sealed partial class LocalizationService
{
    private static readonly TimeSpan FilterTimeout = TimeSpan.FromMilliseconds(200);

    public async Task BulkInsertOrUpdateAsync(IReadOnlyCollection<LocaEntry> entries, bool forceUpdate,
        IReadOnlyList<LocaEntry>? remoteEntries, CancellationToken token)
    {
        foreach (var entry in entries)
        {
            if (await PushAsync(entry, forceUpdate, remoteEntries, token) is { IsSuccess: false } failure)
                KorLogger.PrintWarning(failure.Error);
        }

        KorLogger.Print(entries.Count == 0 ? NoEntries : $"{entries.Count} entries processed for bulk insert or update.");
    }

    /// <summary>Brings the database in line with the remote service: wholly, or for the keys that match a regular expression.</summary>
    public async Task SyncWithRemoteAsync(string? filter, string pageSize, CancellationToken token)
    {
        var pattern = string.IsNullOrWhiteSpace(filter) ? null : new Regex(filter, RegexOptions.IgnoreCase, FilterTimeout);
        var work = $"Syncing with remote {(pattern is null ? "" : "filtered ")}entries";
        KorLogger.Print($"{work}.");
        var fetched = await (pattern is null ? FetchAllDataFromRemoteAsync(pageSize, token)
            : FetchDataFilteredFromRemoteAsync(filter!, pageSize, token));
        var usable = fetched.FindAll(entry => entry.ValueIn(Language.de) is not null);
        var current = _remote.Entries.Where(entry => pattern?.IsMatch(entry.Key) ?? true).ToList();

        // These are gone from the service, or stand there under another id; either way only the copy here is to be dropped, and never
        // an asset of the other side that has the same key.
        var deleted = LocalizationUtility.GetNonMatchingEntries(current, fetched).ToList().Count(entry => _remote.DeleteEntry(entry.Key));
        KorLogger.Print(deleted > 0 ? $"Deleted {deleted} entries." : "No entries deleted.");

        var added = LocalizationUtility.GetNonMatchingEntries(usable, current).ToList();
        var created = added.Count(entry => CreateEntryLocal(entry).IsSuccess);
        KorLogger.Print(created > 0 ? $"Created {created} entries." : "No new entries created.");

        var changed = LocalizationUtility.GetChangedEntries(_remote.Entries, usable.Except(added));
        if (changed.Count > 0)
            BulkInsertOrUpdateLocal(changed, saveOnce: true);

        KorLogger.Print(changed.Count > 0 ? $"Updated {changed.Count} entries." : "No entries updated.");
        KorLogger.Print($"{work} completed.");
    }

    private async Task<Result<LocaEntry>> PushAsync(LocaEntry entry, bool forceUpdate, IReadOnlyList<LocaEntry>? remoteEntries,
        CancellationToken token)
    {
        var counterpart = remoteEntries?.FirstOrDefault(remote => remote.Id == entry.Id);
        if (counterpart is null)
        {
            if (await FindByKeyAsync(entry.Key, token) is not { } page)
                return Fail($"{Remote} The search for key: {entry.Key} failed.");

            counterpart = page.Data.Find(remote => remote.Key == entry.Key);
        }

        if (counterpart is null)
            return await CreateEntryAsync(entry, token);

        (entry.Id, entry.ProductId) = (counterpart.Id, counterpart.ProductId);
        return await UpdateEntryAsync(entry, forceUpdate, counterpart, token);
    }
}

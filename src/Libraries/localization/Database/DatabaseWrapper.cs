/*
 * Sorts, checks and edits the entries of one database table, which it shares with whoever else
 * holds the same BaseDatabase. Creating and updating differ in their key test but meet in Store,
 * which changes the table in memory and then writes the file of the key's group unless told to
 * skip that. After skipped saves, the caller has to save through Database, or the changes stay in
 * memory. The status methods grade one language of an entry, and SortData uses those grades as
 * sort keys.
 */
using Korvani.Localization.Models;
using Korvani.Localization.Service;
using static Korvani.Localization.Database.LocalizationSortCriteria;

namespace Korvani.Localization.Database;

/// <summary>Queries and changes on one side of the database.</summary>
public sealed class DatabaseWrapper(BaseDatabase database)
{
    /// <summary>
    /// The order of the members matters: SortData compares these values, so an ascending sort runs
    /// from Invalid through Empty and Valid to Skipped.
    /// </summary>
    public enum ValueStatus
    {
        Invalid,
        Empty,
        Valid,
        Skipped,
    }

    public BaseDatabase Database => database;

    /// <summary>
    /// A live view of the table in ordinal key order, not a copy; changing the table while looping
    /// over it makes the loop throw.
    /// </summary>
    public IEnumerable<LocaEntry> Entries => database.Data.Values;

    /// <summary>
    /// Skipped covers both another type of entry and a missing value for the language. Blank text
    /// is Invalid here; Empty is not used.
    /// </summary>
    public static ValueStatus HasLocalizedText(LocaEntry entry, Language language) =>
        !LocaEntry.IsTextType(entry.Type) || entry.ValueIn(language) is not { } value ? ValueStatus.Skipped
        : string.IsNullOrWhiteSpace(value.LocalizedText) ? ValueStatus.Invalid
        : ValueStatus.Valid;

    /// <summary>
    /// The tests run in order, so an entry that the service rejects is Empty even if one of its
    /// objects is destroyed. Invalid is left for accepted entries with a destroyed object.
    /// </summary>
    public static ValueStatus HasLocalizedObject(LocaEntry entry, Language language, ILocalizationService service) =>
        !LocaEntry.IsObjectType(entry.Type) || entry.ValueIn(language) is not { } value ? ValueStatus.Skipped
        : value.LocalizedObjects.Count == 0 || !service.IsValid(entry) ? ValueStatus.Empty
        : value.LocalizedObjects.Exists(file => file.Object is { IsDestroyed: true }) ? ValueStatus.Invalid
        : ValueStatus.Valid;

    /// <summary>A stable sort; criteria that say nothing about order leave it.</summary>
    public static IEnumerable<LocaEntry> SortData(IEnumerable<LocaEntry> entries, LocalizationSortCriteria criteria,
        ILocalizationService service, Language? language)
    {
        if (!Enum.IsDefined(criteria))
        {
            KorLogger.PrintWarning($"Sort criteria {(int)criteria} not implemented.");
            return entries;
        }

        // The range holds the four criteria that grade one language. Returning here is what makes
        // language!.Value below sound.
        if (criteria is >= ByHasLocalizedTextAscending and <= ByHasLocalizedObjectDescending && language is null)
        {
            KorLogger.PrintWarning("Specific language not provided for sorting by language.");
            return entries;
        }

        // The keys are compared as IComparable, so strings sort by the current culture and may
        // come out in another order than the table's ordinal one. None and the two ByValidation
        // criteria get the constant 0, which leaves a stable sort nothing to move.
        Func<LocaEntry, IComparable> sortKey = criteria switch
        {
            ByKeyAscending or ByKeyDescending => entry => entry.Key,
            ByCreationDateAscending or ByCreationDateDescending => entry => entry.CreatedAt,
            ByUpdateDateAscending or ByUpdateDateDescending => entry => entry.UpdatedAt,
            ByValidateDateAscending or ByValidateDateDescending => entry => entry.ValidatedAt,
            ByTypeAscending or ByTypeDescending => entry => entry.Type,
            ByHasLocalizedTextAscending or ByHasLocalizedTextDescending => entry => HasLocalizedText(entry, language!.Value),
            ByHasLocalizedObjectAscending or ByHasLocalizedObjectDescending => entry => HasLocalizedObject(entry, language!.Value, service),
            _ => _ => 0,
        };
        // The sort is deferred: keys are computed when the result is enumerated, and again on each
        // new enumeration.
        return int.IsOddInteger((int)criteria) ? entries.OrderBy(sortKey) : entries.OrderByDescending(sortKey);
    }

    /// <summary>Ignores the case of keys.</summary>
    public bool ContainsEntryWithKey(LocaEntry entry) => string.IsNullOrWhiteSpace(entry.Key)
        ? throw new ArgumentException("LocaEntry.Key is null or whitespace", nameof(entry))
        : database.Data.Keys.Contains(entry.Key, StringComparer.OrdinalIgnoreCase);

    /// <summary>An entry that has the key already is kept.</summary>
    public void CreateEntry(LocaEntry entry, bool skipSaving)
    {
        // The test ignores case though the table does not, so with "KV_a" stored, "kv_A" is
        // dropped without a log line. A blank key throws.
        if (!ContainsEntryWithKey(entry))
            Store(entry, skipSaving);
    }

    public LocaEntry? ReadEntry(string key) => database.Data.GetValueOrDefault(key);

    public Result<LocaEntry> UpdateEntry(LocaEntry entry, bool skipSaving)
    {
        // This test is case-sensitive, unlike the one for creating: with "KV_a" stored, updating
        // "kv_A" fails. A blank key throws instead of giving a failed result.
        if (!database.ContainsEntryWithKey(entry.Key))
            return Result<LocaEntry>.Fail($"Failed to update localization entry. No entry found with key: {entry.Key}");

        Store(entry, skipSaving);
        return Result<LocaEntry>.Success(entry);
    }

    /// <summary>Says whether there was an entry to delete.</summary>
    public bool DeleteEntry(string key)
    {
        if (!database.Data.Remove(key))
        {
            Log.Warning($"Failed to delete localization entry. No entry found with key: {key}");
            return false;
        }

        // Saving comes after the removal because SaveChanges writes what the table holds at that
        // moment. It needs only the key's text to find the group, so the missing entry is no
        // obstacle.
        database.SaveChanges(key);
        return true;
    }

    /// <summary>The stored texts and sounds that the remote service has not exactly once.</summary>
    public IEnumerable<LocaEntry> FindUnmatched(IEnumerable<LocaEntry> remoteEntries)
    {
        // As an iterator, this does nothing until enumerated, and a second enumeration logs the
        // errors again. The lookup gives an empty group for an unknown id, so zero and several
        // matches both fail the count test.
        var remote = remoteEntries.ToLookup(entry => entry.Id);
        foreach (var entry in Entries.Where(entry => entry.Type is LocaEntryType.Text or LocaEntryType.Audio
            && remote[entry.Id].Count() != 1))
        {
            Log.Error(remote.Contains(entry.Id)
                ? $"Multiple matching entries found with id: {entry.Id}"
                : $"No matching entry found for key: {entry.Key} with id: {entry.Id}");
            yield return entry;
        }
    }

    private void Store(LocaEntry entry, bool skipSaving)
    {
        database.Data[entry.Key] = entry;
        if (!skipSaving)
            database.SaveChanges(entry.Key);
    }
}

/*
 * Keeps the entries in two databases and picks the side by type: texts and audio belong to
 * _remote, the rest to _local. Here _remote is the stored copy of the service's entries, while the
 * service itself is reached through _client. Creating and updating pass the validator before
 * SideOf chooses where to write; lookups and searches cover both sides. Outcomes travel as Result
 * values made by Done and Fail, which Then chains into further steps. The constructor loads both
 * sides, and Reload reads them again.
 */
using Korvani.Engine.Storage;
using Korvani.Localization.Assets;
using Korvani.Localization.Client;
using Korvani.Localization.Database;
using Korvani.Localization.Models;

namespace Korvani.Localization.Service;

/// <summary>The authoring tools' access to the localization database. This file has what needs no network. Nothing
/// uses it during play.</summary>
public sealed partial class LocalizationService : ILocalizationService
{
    private const string Local = "[LOCAL]";
    private const string NoKey = "Localization entry key is null or empty.";
    private const string NoEntries = "No entries provided for bulk insert or update.";

    private readonly DatabaseWrapper _local;
    private readonly DatabaseWrapper _remote;
    private readonly LocaDbService _client;
    private readonly CloudAssetHandler _assets;

    /// <summary>Empty, and kept in memory.</summary>
    public LocalizationService()
        : this(new MemoryFileStore(), LocaDbServiceConfig.DefaultConfig)
    {
    }

    /// <param name="files">The folder of the database files, which are read now.</param>
    /// <param name="config">The remote service.</param>
    /// <param name="assets">Without it, no asset can be uploaded.</param>
    public LocalizationService(IFileStore files, LocaDbServiceConfig config, CloudAssetHandler? assets = null)
    {
        (_local, _remote) = (new DatabaseWrapper(new LocalDatabase(files)), new DatabaseWrapper(new RemoteDatabase(files)));
        (_client, _assets) = (new LocaDbService(config), assets ?? new CloudAssetHandler());
        // Has to come last among these steps that set up the databases, since it loads through
        // both wrappers.
        Reload();
    }

    /// <summary>The one that the host provides, or else an empty one.</summary>
    public static LocalizationService Instance => Runtime.Current.Host.FindOrProvide(static () => new LocalizationService());

    /// <summary>
    /// The local side comes first, so it wins wherever a search takes the first of several matches.
    /// </summary>
    private IEnumerable<LocaEntry> Entries => _local.Entries.Concat(_remote.Entries);

    public void Reload()
    {
        _local.Database.LoadEntriesFromJson();
        _remote.Database.LoadEntriesFromJson();
    }

    /// <summary>
    /// Does not tell which side has the key. Code that is about to write an entry asks
    /// HoldsOnItsSide instead.
    /// </summary>
    public bool ContainsKey(string key) => _local.Database.ContainsEntryWithKey(key) || _remote.Database.ContainsEntryWithKey(key);

    /// <summary>
    /// With skipSaving the caller takes on the saving, as BulkInsertOrUpdateLocal does with
    /// SaveAllChanges at its end.
    /// </summary>
    public Result<LocaEntry> CreateEntryLocal(LocaEntry entry, bool skipSaving = false)
    {
        if (!LocalizationValidator.Validate(entry))
            return Fail($"{Local} Failed to create entry due to failed validation");

        SideOf(entry.Type).CreateEntry(entry, skipSaving);
        return Done(entry);
    }

    /// <summary>
    /// Where both sides hold the key, the local entry is the one returned.
    /// </summary>
    public Result<LocaEntry> ReadEntryLocal(string key) =>
        string.IsNullOrWhiteSpace(key) ? Fail(NoKey)
        : (_local.ReadEntry(key) ?? _remote.ReadEntry(key)) is { } entry ? Done(entry)
        : Fail("Localization entry is null.");

    /// <summary>
    /// The type of the entry passed in picks the side, so the entry should already be there.
    /// TakeOver and BulkInsertOrUpdateLocal check this first and create it otherwise.
    /// </summary>
    public Result<LocaEntry> UpdateEntryLocal(LocaEntry entry, bool skipSaving = false) =>
        LocalizationValidator.Validate(entry) ? SideOf(entry.Type).UpdateEntry(entry, skipSaving)
            : Fail($"{Local} Updated entry failed validation");

    public Result<LocaEntry> DeleteEntryLocal(string key)
    {
        var read = ReadEntryLocal(key);
        if (!read.IsSuccess)
            return Fail($"{Local} Entry with key: {key} was not found. Error: {read.Error}");

        // Deletes from the side of the entry that was read, so an entry with the same key on the
        // other side stays.
        SideOf(read.Data.Type).DeleteEntry(key);
        // The data is a blank entry, because a success may not carry null. Callers can rely on the
        // outcome, not on the content.
        return Done(new LocaEntry());
    }

    /// <summary>
    /// With saveOnce, 300 entries are written without saving and both databases are saved once at
    /// the end; without it, every write saves by itself. An entry that fails is logged and the
    /// others go on, so the closing count is of entries given, not of entries stored.
    /// </summary>
    public void BulkInsertOrUpdateLocal(IReadOnlyCollection<LocaEntry> entries, bool saveOnce)
    {
        if (entries.Count == 0)
        {
            KorLogger.PrintWarning(NoEntries);
            return;
        }

        foreach (var entry in entries)
        {
            if ((HoldsOnItsSide(entry) ? UpdateEntryLocal(entry, saveOnce)
                : CreateEntryLocal(entry, saveOnce)) is { IsSuccess: false } failure)
                KorLogger.PrintWarning($"{Local} Failed to update entry with key: {entry.Key}. Error: {failure.Error}");
        }

        if (saveOnce)
            Array.ForEach([_local, _remote], side => side.Database.SaveAllChanges());

        KorLogger.Print($"{entries.Count} entries processed for bulk insert or update.");
    }

    /// <summary>
    /// Builds a new list, so that callers can change the database while they walk through the
    /// result.
    /// </summary>
    public List<LocaEntry> FilterEntries(Func<LocaEntry, bool> predicate) => [.. Entries.Where(predicate)];

    public IEnumerable<LocaEntry> SortData(LocalizationSortCriteria criteria, Language? language = null) =>
        DatabaseWrapper.SortData(Entries, criteria, this, language);

    /// <summary>Looks in keys, products, comments, texts and the titles of assets.</summary>
    public List<LocaEntry> FullTextSearch(string searchTerm, StringComparison comparison) => FilterEntries(entry => entry.Values
        .SelectMany(value => value.LocalizedObjects.Select(file => file.Title).Append(value.LocalizedText))
        .Concat([entry.Key, entry.ProductId, entry.Comments])
        .Any(text => text is { Length: > 0 } && text.Contains(searchTerm, comparison)));

    public List<Result<LocaEntry>> ReadEntriesFiltered(IEnumerable<string> keys, Func<LocaEntry, bool> predicate)
    {
        // A lookup returns an empty group for an unknown key instead of throwing. That gives one
        // result for each requested key, in the order asked, with a failure where nothing matched.
        // Case is ignored, unlike in ReadEntriesRemoteAsync's exact match.
        var candidates = FilterEntries(predicate).ToLookup(entry => entry.Key, StringComparer.OrdinalIgnoreCase);
        return [.. keys.Select(key => candidates[key].FirstOrDefault() is { } entry ? Done(entry)
            : Fail(LocalizationLogMessages.KeyNotFound(key)))];
    }

    /// <summary>
    /// A missing language, a missing asset and a type that does not fit T all end as the same
    /// failure, for instance a string asked of a Sprite entry. An empty text is not null and counts
    /// as a success.
    /// </summary>
    public Result<T> GetData<T>(string key, Language language) where T : class => ReadEntryLocal(key).Then(entry =>
        entry.GetLocalizedItem<T>(language) is { } item
            ? Result<T>.Success(item)
            : Result<T>.Fail($"Could not find localized item for key: {key} and language: {language}"));

    public Result<LocaEntry> GetEntryByLocalizedText(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return Fail(LocalizationLogMessages.IsNullOrWhiteSpace(nameof(text)));

        // A match in any language is enough, and spaces at either end are ignored on both sides.
        bool Says(LocaEntry entry, StringComparison comparison) =>
            entry.Values.Exists(value => text.Trim().Equals(value.LocalizedText?.Trim(), comparison));
        // The exact search covers all text types, including flags and numbers.
        var found = FilterEntries(entry => LocaEntry.IsTextType(entry.Type) && Says(entry, StringComparison.Ordinal));
        // The second try ignores case but takes only Text entries. So "start" finds "Start" only
        // when no entry says exactly "start", and "TRUE" does not find a flag stored as "true".
        if (found.Count == 0)
            found = FilterEntries(entry => entry.Type == LocaEntryType.Text && Says(entry, StringComparison.OrdinalIgnoreCase));
        if (found.Count == 0)
            return Fail($"Could not find text entry in local loca database with value:{Environment.NewLine}{text}");

        var chosen = LocalizationUtility.GeneralOrFirst(found);
        if (found.Count > 1)
            KorLogger.PrintWarning(
                $"Multiple entries ({found.Count}) found for text: {text.Trim()}, using 'general' or first '{chosen.Key}'");

        return Done(chosen);
    }

    public Result<string> GetKeyByLocalizedText(string text) => GetEntryByLocalizedText(text).Then(KeyOf);

    public Result<LocaEntry> GetEntryBySuffix(string suffix, LocaEntryType type)
    {
        if (string.IsNullOrWhiteSpace(suffix))
            return Fail("suffix is null or empty.");

        // The type must match exactly. The suffix " Start " finds "menu.start", since it is
        // trimmed and case is ignored.
        var found = FilterEntries(entry => entry.Type == type && entry.Key.EndsWith(suffix.Trim(), StringComparison.OrdinalIgnoreCase));
        if (found.Count > 1)
            KorLogger.PrintWarning($"{found.Count} entries with suffix {suffix} found, using first one {found[0].Key}");

        return found.Count > 0 ? Done(found[0]) : Fail($"Could not find text entry in local loca database with suffix: {suffix}");
    }

    public Result<string> GetKeyBySuffix(string suffix, LocaEntryType type) => GetEntryBySuffix(suffix, type).Then(KeyOf);

    private static Result<string> KeyOf(LocaEntry entry) => Result<string>.Success(entry.Key);

    /// <summary>
    /// Success throws on null, so callers check for a missing entry before they come here.
    /// </summary>
    private static Result<LocaEntry> Done(LocaEntry entry) => Result<LocaEntry>.Success(entry);

    private static Result<LocaEntry> Fail(string error) => Result<LocaEntry>.Fail(error);

    /// <summary>
    /// Audio goes to _remote, Sprite and Unknown to _local. A number that is not defined in the
    /// enum makes IsRemote throw.
    /// </summary>
    private DatabaseWrapper SideOf(LocaEntryType type) => LocaEntry.IsRemote(type) ? _remote : _local;

    /// <summary>A text and an asset may share a key, each on its own side.</summary>
    private bool HoldsOnItsSide(LocaEntry entry) => SideOf(entry.Type).Database.ContainsEntryWithKey(entry.Key);
}

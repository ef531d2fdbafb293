/*
 * Talks to the remote service about single entries and fetches its lists page by page. The create,
 * update and delete methods choose their path by type: texts and audio go to the service first and
 * reach the database through Then after a success, while other types go straight to the local
 * methods. The methods whose names contain Remote leave the database alone. They upload assets
 * where needed, validate, send, and read the service's version back into the same entry object, so
 * that the database step afterwards stores the service's id and times.
 */
using System.Text.RegularExpressions;
using Korvani.Localization.Models;

namespace Korvani.Localization.Service;

// Single entries on the remote service. The database follows only when the service has agreed.
public sealed partial class LocalizationService
{
    private const string Remote = "[REMOTE]";
    private const string ProductId = "Korvani";

    /// <summary>
    /// The data handed to Then can be ignored, because the remote step has already filled this same
    /// entry with what the service stored. A Sprite, for example, skips the service and goes to
    /// CreateEntryLocal.
    /// </summary>
    public async Task<Result<LocaEntry>> CreateEntryAsync(LocaEntry entry, CancellationToken token) =>
        LocaEntry.IsRemote(entry) ? (await CreateEntryRemoteAsync(entry, token)).Then(_ => TakeOver(entry)) : CreateEntryLocal(entry);

    public async Task<Result<LocaEntry>> UpdateEntryAsync(LocaEntry entry, bool forceUpdate, LocaEntry? remoteEntry,
        CancellationToken token) =>
        LocaEntry.IsRemote(entry) ? (await UpdateEntryRemoteAsync(entry, forceUpdate, remoteEntry, token)).Then(_ => TakeOver(entry))
            : UpdateEntryLocal(entry);

    /// <summary>
    /// The type of the stored entry, not the caller, picks the path. An unknown key fails here
    /// before any request is sent.
    /// </summary>
    public async Task<Result<LocaEntry>> DeleteEntryAsync(string key, CancellationToken token) => ReadEntryLocal(key) switch
    {
        { IsSuccess: false } failure => failure,
        { Data: var entry } when LocaEntry.IsRemote(entry) => (await DeleteEntryRemoteAsync(key, token)).Then(_ => DeleteEntryLocal(key)),
        _ => DeleteEntryLocal(key),
    };

    /// <summary>Sets the asset of a key in one language.</summary>
    public Task<Result<LocaEntry>> UpdateOrCreateAsync(string key, DataAsset newData, Language language, LocaEntryType type,
        bool forceUpdate, CancellationToken token)
    {
        // The change is made on a copy, so that stored.Data keeps the former state and can serve
        // as the entry to compare with. Edited in place, both sides of that comparison would be
        // the same object and show no difference. The type argument counts only for a new key.
        var stored = ReadEntryLocal(key);
        var entry = stored.IsSuccess ? new LocaEntry(stored.Data) : new LocaEntry { Key = key, Type = type };
        if (entry.ValueIn(language) is not { } value)
            entry.Values.Add(value = new LocaValue { Language = language });

        // The new file starts with an empty title and address. It therefore counts as not
        // uploaded, which is how GetChangedValues knows that it must be sent.
        value.LocalizedObjects = [new LocalizedObject { Object = newData }];
        return stored.IsSuccess ? UpdateEntryAsync(entry, forceUpdate, stored.Data, token) : CreateEntryAsync(entry, token);
    }

    public async Task<Result<LocaEntry>> CreateEntryRemoteAsync(LocaEntry entry, CancellationToken token)
    {
        // Uploading writes addresses into the entry, so it has to come before the validation and
        // the request that use them. A failed upload is logged and does not end the method.
        await UpdateLocalizedObjectAsync(entry, entry.Values, token);
        if (!LocalizationValidator.Validate(entry))
            return Fail($"{Remote} Entry validation failed for key {entry.Key}.");

        entry.ProductId = ProductId;
        var id = await _client.CreateAsync(entry, token);
        return string.IsNullOrWhiteSpace(id)
            ? Fail($"{Remote} Failed to create entry in remote LocaDB for key {entry.Key}.")
            : await TakeStoredAsync(entry, id, token);
    }

    /// <summary>The service searches by regular expression, so only an entry with exactly this key is accepted.</summary>
    public async Task<Result<LocaEntry>> ReadEntryRemoteAsync(string key, CancellationToken token) =>
        string.IsNullOrWhiteSpace(key) ? Fail(NoKey)
        : await FindByKeyAsync(key, token) is not { } page ? Fail($"PaginatedResponse is null for key: {key}")
        : page.Data.Find(entry => entry.Key == key) is { } found ? Done(found)
        : Fail($"LocaEntry is null for key: {key}");

    public async Task<Result<LocaEntry>> UpdateEntryRemoteAsync(LocaEntry entry, bool forceUpdate, LocaEntry? remoteEntry,
        CancellationToken token)
    {
        var invalid = Fail($"{Remote} Validation Failed - Failed to update entry with key: {entry.Key}.");
        var refused = Fail($"{Remote} Remote Update failed to update entry with key: {entry.Key}.");
        var toUpload = entry.Values;
        // The comparison is skipped when forced, and for audio that fails the German check. Then
        // toUpload keeps all values and the entry is sent without a search for differences.
        if (!forceUpdate && (entry.Type != LocaEntryType.Audio || LocalizationValidator.ValidateGermanLocalizedObject(entry)))
        {
            if (!LocalizationValidator.Validate(entry))
                return invalid;

            // An entry passed in saves this request. It must have the same id as the local one, or
            // HasDifferences throws.
            remoteEntry ??= await _client.GetAsync(entry.Id, token);
            if (remoteEntry is null)
                return refused;
            // Equal entries end as a failure, so Then leaves the database untouched. Assets are
            // compared by title and address, not by content, so a replaced asset shows up only if
            // its old address was cleared or changed.
            if (!entry.HasDifferences(remoteEntry))
                return Fail($"No differences found between the local and remote entries {entry.Key}:{entry.Id}.");

            toUpload = GetChangedValues(entry, remoteEntry);
        }

        // Validation runs again below because the uploads may have changed the entry since the
        // first check.
        await UpdateLocalizedObjectAsync(entry, toUpload, token);
        return !LocalizationValidator.Validate(entry) ? invalid
            : await _client.UpdateAsync(entry, token) ? await TakeStoredAsync(entry, entry.Id, token)
            : refused;
    }

    public async Task<Result<LocaEntry>> DeleteEntryRemoteAsync(string key, CancellationToken token)
    {
        // The service deletes by id, so the key is first looked up there; the id in the database
        // is not used.
        var read = await ReadEntryRemoteAsync(key, token);
        return !read.IsSuccess ? Fail($"{Remote} Entry with key: {key} was not found. Error: {read.Error}")
            : string.IsNullOrWhiteSpace(read.Data.Id) ? Fail($"{Remote} Entry with key: {key} has no ID.")
            : LocaEntry.IsRemote(read.Data) && await _client.DeleteAsync(read.Data.Id, token) ? read
            : Fail($"{Remote} Failed to delete entry with key: {key}.");
    }

    /// <exception cref="HttpRequestException">A page was refused: half a list must never pass for the whole.</exception>
    public Task<List<LocaEntry>> FetchAllDataFromRemoteAsync(string pageSize, CancellationToken token) =>
        PaginatedDataFetchAsync(page => _client.GetAllEntriesAsync(page, pageSize, token));

    /// <inheritdoc cref="FetchAllDataFromRemoteAsync"/>
    public Task<List<LocaEntry>> FetchDataFilteredFromRemoteAsync(string filter, string pageSize, CancellationToken token) =>
        PaginatedDataFetchAsync(page => _client.FindAsync(filter, page, pageSize, token));

    private static async Task<List<LocaEntry>> PaginatedDataFetchAsync(Func<string, Task<PaginatedResponse?>> fetch)
    {
        List<LocaEntry> entries = [];
        // The first page has number 1. With 1200 rows and a page size of 500, pages 1 to 3 bring
        // data and the empty page 4 ends the loop.
        for (var page = 1; ; page++)
        {
            var answer = await fetch($"{page}") ?? throw new HttpRequestException($"{Remote} Page {page} could not be fetched.");
            if (answer.Data.Count == 0)
                return entries;

            entries.AddRange(answer.Data);
        }
    }

    /// <summary>
    /// Picks the values whose first file has no complete address yet, or another one than the
    /// remote entry has for that language. A language missing there counts as changed. A value
    /// without files is picked too, but gives the upload nothing to do.
    /// </summary>
    private static List<LocaValue> GetChangedValues(LocaEntry entry, LocaEntry remoteEntry) => entry.Values.FindAll(value =>
        value.LocalizedObjects is not [{ IsUploaded: true } own, ..]
            || own.Address != remoteEntry.ValueIn(value.Language)?.LocalizedObjects.FirstOrDefault()?.Address);

    /// <summary>
    /// Escaping and anchoring make the key match literally: "menu.start" becomes "^menu\.start$"
    /// and no longer finds "menuXstart".
    /// </summary>
    private Task<PaginatedResponse?> FindByKeyAsync(string key, CancellationToken token) =>
        _client.FindAsync($"^{Regex.Escape(key)}$", token: token);

    /// <summary>Stores what the service now holds, also over an entry of the same key that was there before, which the
    /// folder's file then shows.</summary>
    private Result<LocaEntry> TakeOver(LocaEntry entry) => HoldsOnItsSide(entry) ? UpdateEntryLocal(entry) : CreateEntryLocal(entry);

    private async Task<Result<LocaEntry>> TakeStoredAsync(LocaEntry entry, string? id, CancellationToken token)
    {
        if (await _client.GetAsync(id, token) is not { } stored)
            return Fail($"{Remote} The stored entry with key: {entry.Key} could not be read back.");

        // Overwriting in place keeps the object that callers hold. A loaded asset survives,
        // because OverwriteData keeps its own one when the other entry has none.
        entry.OverwriteData(stored);
        return Done(entry);
    }

    private async Task UpdateLocalizedObjectAsync(LocaEntry entry, IEnumerable<LocaValue> values, CancellationToken token)
    {
        foreach (var (value, file) in values.SelectMany(value => value.LocalizedObjects.Select(file => (value, file))))
        {
            // A file without a loaded asset is normal if it has an address, since assets are not
            // stored with the entry. Without either there is nothing to send, which is logged.
            if (file.Object == null)
            {
                if (!file.IsUploaded)
                    KorLogger.PrintError($"Failed to upload NULL object for Key: {entry.Key} in Language: {value.Language}.");
                continue;
            }

            var upload = await _assets.Upload(file.Object, token);
            if (upload.IsSuccess)
                (file.Url, file.Title) = upload.Data;
            else
                KorLogger.PrintError(
                    $"Failed to upload object: {file.Object.Name} for Key: {entry.Key} in Language: {value.Language}. Error Message: " +
                        $"{upload.Error}");
        }
    }
}

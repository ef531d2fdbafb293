/*
 * Collects faults for each entry in _invalidEntries, which RunValidation replaces at its start and
 * IsValid consults afterwards. The consistency check comes first, needs the network and returns
 * its findings for RunValidation to record. The other checks walk the stored entries through
 * Checked and record their own findings with AddInvalidEntry, using ContentOf to decide what a
 * value holds.
 */
using Korvani.Localization.Models;

namespace Korvani.Localization.Service;

// The search for faults in the content: entries out of step with the service, and values that were copied instead of translated.
public sealed partial class LocalizationService
{
    private const int InvalidTextPreviewWords = 5;
    private const string ValidationPageSize = "500";

    /// <summary>
    /// Entries compare by identity, so a copy of a faulty entry is not found here even though its
    /// key is the same.
    /// </summary>
    private Dictionary<LocaEntry, string> _invalidEntries = [];

    /// <summary>The findings for each entry, joined by "|". Keys can be left out of all checks, or of a check by its name.</summary>
    public async Task<IReadOnlyDictionary<LocaEntry, string>> RunValidation(
        IEnumerable<string> generalIgnores, IReadOnlyDictionary<string, HashSet<string>>? specificIgnores = null)
    {
        // Joins the general keys with those listed under the method name of a check, such as
        // "ValidateReusedRefs". Keys must match in case.
        HashSet<string> IgnoredBy(string check) => [.. generalIgnores, .. specificIgnores?.GetValueOrDefault(check) ?? []];
        const string consistency = nameof(ValidateLocalAndRemoteEntryConsistencyAsync);

        // A new dictionary, not a cleared one, so that a result returned by an earlier run keeps
        // its content.
        _invalidEntries = [];
        var ignored = IgnoredBy(consistency);
        foreach (var entry in (await ValidateLocalAndRemoteEntryConsistencyAsync(default))
            .Keys.Where(entry => !ignored.Contains(entry.Key)))
            AddInvalidEntry(entry, $"Inconsistent between local and remote databases[{consistency}]");

        ValidateDifferingValues(IgnoredBy(nameof(ValidateDifferingValues)));
        ValidateReusedRefs(IgnoredBy(nameof(ValidateReusedRefs)));
        ValidatePlaceholder(IgnoredBy(nameof(ValidatePlaceholder)));
        return _invalidEntries;
    }

    /// <summary>True marks a remote entry that neither side holds; false a stored entry without exactly one remote match.</summary>
    public async Task<Dictionary<LocaEntry, bool>> ValidateLocalAndRemoteEntryConsistencyAsync(CancellationToken token)
    {
        var fetched = await FetchAllDataFromRemoteAsync(ValidationPageSize, token);
        // Only this side has counterparts at the service, so entries of the local side are not
        // expected there.
        var findings = _remote.FindUnmatched(fetched).ToDictionary(entry => entry, _ => false);
        // Ids are compared with both sides. ExceptBy works as a set, so remote entries that share
        // an id are reported once.
        foreach (var entry in fetched.ExceptBy(Entries.Select(stored => stored.Id), remote => remote.Id))
        {
            Log.Warning($"Missing Entry in LocalDB key: {entry.Key} with id: {entry.Id}");
            findings[entry] = true;
        }

        return findings;
    }

    /// <summary>
    /// Reports content that occurs more than once within one entry. If three languages all say
    /// "Start", that gives one finding, not three.
    /// </summary>
    public void ValidateDifferingValues(IReadOnlySet<string> ignoredEntries)
    {
        foreach (var entry in Checked(ignoredEntries).Where(entry => entry.Type != LocaEntryType.Bool))
        {
            // OfType drops the nulls that ContentOf returns for empty values, so two untranslated
            // languages do not count as equal.
            foreach (var content in entry.Values.Select(value => ContentOf(entry, value)).OfType<object>().CountBy(content => content)
                .Where(use => use.Value > 1))
            {
                var what = content.Key is DataAsset asset ? $"object ({asset.Name})" : $"localized text ({Preview(content.Key)})";
                AddInvalidEntry(entry, $"Same {what} for multiple languages[{nameof(ValidateDifferingValues)}]");
            }
        }
    }

    public void ValidateReusedRefs(IReadOnlySet<string> ignoredEntries)
    {
        // The type is part of the key, so the text "1" of an Int entry does not clash with the
        // same text of a Text entry.
        Dictionary<(LocaEntryType, object), (LocaEntry Entry, Language Language)> firstUses = [];
        foreach (var (entry, value) in Checked(ignoredEntries).SelectMany(entry => entry.Values.Select(value => (entry, value))))
        {
            // TryAdd both records the first use and tells whether there was one. Later uses go on
            // to the report, while the first owner gets none.
            if (entry.Type == LocaEntryType.Bool || ContentOf(entry, value) is not { } content
                || firstUses.TryAdd((entry.Type, content), (entry, value.Language)))
                continue;

            // Repeats inside one entry are left to ValidateDifferingValues.
            if (firstUses[(entry.Type, content)] is var (owner, language) && owner != entry)
            {
                var finding = content is DataAsset
                    ? $"Reused objects from {owner.Key} ({language}) for {value.Language}"
                    : $"{value.Language}: Reused text \"{Preview(content)}\" from {owner.Key} ({language})";
                AddInvalidEntry(entry, $"{finding}[{nameof(ValidateReusedRefs)}]");
            }
        }
    }

    public void ValidatePlaceholder(IReadOnlySet<string> ignoredEntries)
    {
        foreach (var entry in Checked(ignoredEntries)
            .Where(entry => entry.Values.Exists(value => entry.Key.Equals(value.LocalizedText, StringComparison.OrdinalIgnoreCase))))
            AddInvalidEntry(entry, "Uses placeholder text [ValidatePlaceholder]");
    }

    public bool IsValid(LocaEntry entry) => !_invalidEntries.ContainsKey(entry);

    /// <summary>
    /// Messages "a" and "b" become "a|b", and a further "a" changes nothing. The test is for a
    /// substring, so a message contained in a known one is dropped as well.
    /// </summary>
    public void AddInvalidEntry(LocaEntry entry, string message) => _invalidEntries[entry] =
        !_invalidEntries.TryGetValue(entry, out var known) ? message : known.Contains(message, StringComparison.Ordinal) ? known
            : $"{known}|{message}";

    public void AddMissingEntries(IEnumerable<LocaEntry> entries)
    {
        foreach (var entry in entries)
        {
            if (CreateEntryLocal(entry) is { IsSuccess: false } failure)
                Log.Error($"Failed to add missing entry {entry.Key} to the local database: {failure.Error}");
        }
    }

    /// <summary>
    /// Null means that there is nothing to compare: no asset, or a blank text. Texts are returned
    /// untrimmed, so a trailing space makes them differ.
    /// </summary>
    private static object? ContentOf(LocaEntry entry, LocaValue value) =>
        LocaEntry.IsObjectType(entry.Type) ? value.Asset : string.IsNullOrWhiteSpace(value.LocalizedText) ? null : value.LocalizedText;

    /// <summary>
    /// Six words are cut to the first five and "..."; five words or fewer stay whole.
    /// </summary>
    private static string Preview(object text) => $"{text}".Split(' ') is { Length: > InvalidTextPreviewWords } words
        ? string.Join(' ', words[..InvalidTextPreviewWords]) + "..."
        : $"{text}";

    /// <summary>
    /// The remote side comes first here, which decides who counts as the first user in
    /// ValidateReusedRefs.
    /// </summary>
    private IEnumerable<LocaEntry> Checked(IReadOnlySet<string> ignoredEntries) =>
        _remote.Entries.Concat(_local.Entries).Where(entry => !ignoredEntries.Contains(entry.Key));
}

using System.Diagnostics.CodeAnalysis;
using Korvani.Localization.Models;
using Korvani.Localization.Service;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Localization;

/// <summary>Reads single values from the localization database, and compares sets of its entries.</summary>
public static class LocalizationUtility
{
    public static bool TryGetRawLocaValue<T>(string key, Language language, [NotNullWhen(true)] out T? value) where T : class =>
        (value = LocalizationService.Instance.GetData<T>(key, language).Data) is not null;

    public static bool TryGetBoolValue(string key, Language language, out bool value) =>
        bool.TryParse(TryGetRawLocaValue<string>(key, language, out var text) ? text : null, out value);

    /// <summary>From an object with the members x, y and z; a missing one is 0.</summary>
    public static bool TryParseVector3FromJson(string json, out Vector3 vector)
    {
        try
        {
            var parts = JObject.Parse(json);
            vector = new Vector3((float?)parts["x"] ?? 0, (float?)parts["y"] ?? 0, (float?)parts["z"] ?? 0);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException)
        {
            vector = default;
            return false;
        }
    }

    /// <summary>The remote entries that differ from the local entry with their id.</summary>
    public static List<LocaEntry> GetChangedEntries(IEnumerable<LocaEntry> localEntries, IEnumerable<LocaEntry> remoteEntries)
    {
        var local = localEntries.Where(entry => LocaEntry.IsRemote(entry) && !string.IsNullOrWhiteSpace(entry.Id))
            .ToLookup(entry => entry.Id);
        return [.. remoteEntries.Where(remote => local[remote.Id].FirstOrDefault()?.HasDifferences(remote) ?? false)];
    }

    /// <summary>The primary entries that have no counterpart with the same id and key.</summary>
    public static IEnumerable<LocaEntry> GetNonMatchingEntries(IEnumerable<LocaEntry> primaryEntries,
        IEnumerable<LocaEntry> comparisonEntries)
    {
        var known = comparisonEntries.Select(entry => (entry.Id, entry.Key)).ToHashSet();
        return primaryEntries.Where(entry => !known.Contains((entry.Id, entry.Key)));
    }

    /// <summary>Of several entries that fit, one with a general key is the one to share.</summary>
    public static LocaEntry GeneralOrFirst(IReadOnlyList<LocaEntry> entries) =>
        entries.FirstOrDefault(entry => entry.Key.Contains("general", StringComparison.OrdinalIgnoreCase)) ?? entries[0];
}

using System.Text.RegularExpressions;
using Korvani.Engine.Storage;
using Korvani.Localization.Models;

namespace Korvani.Localization.Database;

/// <summary>One side of the localization database: a table in key order, kept as one JSON file for each group of keys.</summary>
public abstract partial class BaseDatabase(IFileStore files, string kind)
{
    public const string MiscDBIdentifier = "Misc";

    private const string LocaDBExtension = ".json";

    public SortedDictionary<string, LocaEntry> Data { get; } = new(StringComparer.Ordinal);

    /// <summary>The group of a key: "KV", an episode such as "E3", or <see cref="MiscDBIdentifier"/>.</summary>
    public static string GetExpectedDB(string entryKey) => EpisodeIdentifierRegex().Match(entryKey) is { Success: true } match
        ? match.Groups[1].Value : MiscDBIdentifier;

    public string GetDBPath(string dbIdentifier) => $"{dbIdentifier}/{dbIdentifier}_{kind}{LocaDBExtension}";

    public bool ContainsEntryWithKey(string key) =>
        string.IsNullOrWhiteSpace(key) ? throw new ArgumentNullException(nameof(key), "LocaEntry.Key IsNullOrWhiteSpace")
            : Data.ContainsKey(key);

    public void LoadEntriesFromJson()
    {
        Data.Clear();
        foreach (var entry in files.ListFiles("", $"*_{kind}{LocaDBExtension}", recursive: true)
            .SelectMany(path => DataSerializer.DeserializeTable(files.ReadText(path))))
            Data[entry.Key] = entry;
    }

    /// <summary>Writes the file of the group that a key belongs to.</summary>
    public void SaveChanges(string entryKey)
    {
        var group = GetExpectedDB(entryKey);
        files.WriteText(GetDBPath(group), DataSerializer.SerializeTable(Data.Values.Where(entry => GetExpectedDB(entry.Key) == group)));
    }

    public void SaveAllChanges()
    {
        foreach (var key in Data.Keys.DistinctBy(GetExpectedDB))
            SaveChanges(key);
    }

    [GeneratedRegex(@"(KV|E\d+)_.*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline,
        matchTimeoutMilliseconds: 2000)]
    private static partial Regex EpisodeIdentifierRegex();
}

/// <summary>The entries whose values are the project's own assets.</summary>
public sealed class LocalDatabase(IFileStore files) : BaseDatabase(files, "local");

/// <summary>The copy of the entries that the remote service keeps.</summary>
public sealed class RemoteDatabase(IFileStore files) : BaseDatabase(files, "remote");

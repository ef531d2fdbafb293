/*
 * Converts entries to JSON and back, singly, as a table keyed by entry key, or as a page of search
 * results. Writing goes through SerializeToJsonObject, so requests and database files share one
 * layout. Reading starts in Parse, which leaves dates as text, and then ReadEntry and ReadValue
 * fetch each member through small helpers that decide what a missing one becomes. Malformed JSON,
 * or something other than an object where an entry is expected, throws.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Localization.Models;

/// <summary>The JSON form of entries, as the remote service and the database files have it. Reading ignores the case of names.</summary>
public static class DataSerializer
{
    private const string BasicIso8601Format = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>
    /// Enums are written as numbers, so renumbering their members would change the meaning of
    /// stored data.
    /// </summary>
    public static JObject SerializeToJsonObject(LocaEntry entry) => new()
    {
        ["_id"] = entry.Id,
        ["CreatedAt"] = Format(entry.CreatedAt),
        ["UpdatedAt"] = Format(entry.UpdatedAt),
        ["ValidatedAt"] = Format(entry.ValidatedAt),
        ["ProductId"] = entry.ProductId,
        ["Comments"] = entry.Comments,
        ["Status"] = (int)entry.Status,
        ["Type"] = (int)entry.Type,
        ["Key"] = entry.Key,
        ["Values"] = new JArray(entry.Values.Select(value => new JObject
        {
            ["CreatedAt"] = Format(value.CreatedAt),
            ["UpdatedAt"] = Format(value.UpdatedAt),
            ["Language"] = (int)value.Language,
            ["LocalizedText"] = value.LocalizedText,
            ["LocalizedObjects"] =
                new JArray(value.LocalizedObjects.Select(file => new JObject { ["title"] = file.Title, ["url"] = file.Url })),
        })),
    };

    public static string Serialize(LocaEntry entry) => SerializeToJsonObject(entry).ToString(Formatting.None);

    /// <summary>An object with a member for each entry's key.</summary>
    public static string SerializeTable(IEnumerable<LocaEntry> entries) =>
        new JObject(entries.Select(entry => new JProperty(entry.Key, SerializeToJsonObject(entry)))).ToString(Formatting.Indented);

    public static LocaEntry DeserializeEntry(string json) => ReadEntry(Parse(json));

    /// <summary>
    /// The member names of the table are ignored; each entry's key comes from its own Key member.
    /// </summary>
    public static List<LocaEntry> DeserializeTable(string json) => [.. Parse(json).PropertyValues().Select(ReadEntry)];

    public static PaginatedResponse DeserializePage(string json)
    {
        var page = Parse(json);
        return new PaginatedResponse([.. Items(page, "data").Select(ReadEntry)], Member(page, "pageInfo")?.ToObject<PageInfo>());
    }

    /// <summary>
    /// Missing creation and update times become the current time, while a missing validation time
    /// becomes the earliest date. A missing key becomes an empty string.
    /// </summary>
    private static LocaEntry ReadEntry(JToken entry) => new()
    {
        Id = Text(entry, "_id"),
        CreatedAt = Moment(entry, "CreatedAt") ?? Time.UtcNow,
        UpdatedAt = Moment(entry, "UpdatedAt") ?? Time.UtcNow,
        ValidatedAt = Moment(entry, "ValidatedAt") ?? default,
        ProductId = Text(entry, "ProductId"),
        Comments = Text(entry, "Comments"),
        Status = Member(entry, "Status")?.ToObject<LocaEntryStatus>() ?? LocaEntryStatus.Unknown,
        Type = Member(entry, "Type")?.ToObject<LocaEntryType>() ?? LocaEntryType.Unknown,
        Key = Text(entry, "Key") ?? "",
        Values = [.. Items(entry, "Values").Select(ReadValue)],
    };

    /// <summary>
    /// The lower-case names here match the capitalised ones that are written because Member ignores
    /// case. The title and url of an object are looked up directly and need their exact case; array
    /// items that are no objects are skipped.
    /// </summary>
    private static LocaValue ReadValue(JToken value) => new()
    {
        CreatedAt = Moment(value, "CreatedAt") ?? Time.UtcNow,
        UpdatedAt = Moment(value, "UpdatedAt") ?? Time.UtcNow,
        Language = Member(value, "language")?.ToObject<Language>() ?? Language.unknown,
        LocalizedText = Text(value, "localizedText"),
        LocalizedObjects = [.. Items(value, "localizedObjects").OfType<JObject>()
            .Select(file => new LocalizedObject { Title = file["title"]?.ToString(), Url = file["url"]?.ToString() })],
    };

    private static JObject Parse(string json)
    {
        // Without DateParseHandling.None the reader would turn date-like strings into dates, and
        // Text would return them reformatted instead of as they were written.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>
    /// Gives null for a missing member, but throws when the owner is no object, as for a number
    /// inside the "data" array.
    /// </summary>
    private static JToken? Member(JToken owner, string name) =>
        (owner as JObject ?? throw new JsonSerializationException($"An object was expected at '{owner.Path}'."))
            .GetValue(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A JSON null reads as an empty string; null is returned only when the member is missing.
    /// Moment treats both as missing.
    /// </summary>
    private static string? Text(JToken owner, string name) => Member(owner, name)?.ToString();

    /// <summary>
    /// A missing member, or one that is no array, counts as an empty list.
    /// </summary>
    private static JArray Items(JToken owner, string name) => Member(owner, name) as JArray ?? [];

    /// <summary>None if it is missing, and the earliest date if it is unreadable.</summary>
    private static DateTime? Moment(JToken owner, string name) => Text(owner, name) is not { Length: > 0 } text
        ? null
        : DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment) ? moment
            : default(DateTime);

    /// <summary>
    /// Fractions of a second are dropped and no zone is written, so 12:30:15.9 becomes 12:30:15.
    /// The time is not converted first. On reading, a text with an offset is converted to UTC, and
    /// one without keeps its clock time.
    /// </summary>
    private static string Format(DateTime moment) => moment.ToString(BasicIso8601Format, CultureInfo.InvariantCulture);
}

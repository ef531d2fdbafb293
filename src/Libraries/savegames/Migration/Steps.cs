using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

/// <summary>What the migrators' lists of steps are made of.</summary>
internal static class Steps
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>A version whose shape equals the one before.</summary>
    public static readonly MigrationStep Unchanged = (record, _) => record;

    public static MigrationStep Edit(Action<JObject> change) => Edit((record, _) => change(record));

    public static MigrationStep Edit(Action<JObject, JsonSerializer> change) => (record, serializer) =>
    {
        change(record, serializer);
        return record;
    };

    /// <summary>Converts a member's value. A missing member stays missing.</summary>
    public static MigrationStep Convert(string member, Func<JToken, JToken> convert) => Edit(record =>
    {
        if (record[member] is { } value)
            record[member] = convert(value);
    });

    public static MigrationStep AddSection<T>(string member)
        where T : notnull, new() => Edit((record, serializer) => record[member] ??= JObject.FromObject(new T(), serializer));
}

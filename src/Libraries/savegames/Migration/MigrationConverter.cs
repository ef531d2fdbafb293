/*
 * Reads and writes the records listed in StepsByRecord. Reading loads the JSON, lets Migrate bring
 * it up to date, removes nulls that would wipe out defaults, and only then fills the record;
 * nested records come back through this converter during that filling. Writing goes member by
 * member and puts the step count in place of the version the record holds.
 */
using Korvani.Savegames.Records;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Korvani.Savegames.Migration;

/// <summary>
/// Stamps each record's JSON with the current version of its class, and runs the missing steps on an older one before its members
/// are read. A class's current version is the number of its steps; outer records are migrated before those inside them.
/// </summary>
public sealed class MigrationConverter : JsonConverter
{
    private const string VersionKey = "Version";
    private const string FallbackVersionKey = "<>Version";

    /// <summary>
    /// Shared by several records, so a second step for one of them needs an array of its own; added
    /// here, it would raise the version of all.
    /// </summary>
    private static readonly MigrationStep[] FirstVersion = [Steps.Unchanged];

    /// <summary>
    /// Steps may only be appended. Removing one lowers the current version, so files saved before
    /// would be refused; inserting one shifts the steps that older files still need.
    /// </summary>
    private static readonly Dictionary<Type, MigrationStep[]> StepsByRecord = new()
    {
        [typeof(SavegameData)] = SavegameDataMigrator.All,
        [typeof(ABTestGroupData)] = SavegameDataMigrator.All,
        [typeof(UserData)] = UserDataMigrator.All,
        [typeof(PlayerData)] = PlayerDataMigrator.All,
        [typeof(EpisodeData)] = EpisodeDataMigrator.All,
        [typeof(MiniGameData)] = MiniGameDataMigrator.All,
        [typeof(MapData)] = MapDataMigrator.All,
        [typeof(RewardData)] = RewardDataMigrator.All,
        [typeof(CutsceneData)] = CutsceneDataMigrator.All,
        [typeof(CollectableData)] = CollectableMigrator.All,
        [typeof(AvatarData)] = AvatarDataMigrator.All,
        [typeof(ParentalGateData)] = ParentalGateDataMigrator.All,
        [typeof(CrystalRewardData)] = FirstVersion,
        [typeof(ExplorerRoomData)] = FirstVersion,
        [typeof(ChildGuidanceSystemData)] = FirstVersion,
        [typeof(StatisticsData)] = FirstVersion,
        [typeof(TutorialData)] = FirstVersion,
        [typeof(FreePlayAreaData)] = FirstVersion,
        [typeof(TimeBasedEventData)] = FirstVersion,
        [typeof(NotificationSaveData)] = FirstVersion,
        [typeof(ScreenTimeData)] = FirstVersion,
    };

    /// <summary>
    /// Matches the exact type, so a subclass needs its own entry.
    /// </summary>
    public override bool CanConvert(Type objectType) => StepsByRecord.ContainsKey(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        // Written by hand because serializing the value itself would call this converter again
        // without end.
        foreach (var member in MembersOf(value, serializer).Where(member => !member.Ignored))
        {
            writer.WritePropertyName(member.PropertyName!);
            if (member.PropertyName == VersionKey)
                writer.WriteValue(StepsByRecord[value.GetType()].Length);
            else
                serializer.Serialize(writer, member.ValueProvider!.GetValue(value));
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = Migrate(JObject.Load(reader), objectType, serializer);
        // A record that already exists is filled in place; otherwise its class needs a public
        // parameterless constructor.
        var record = existingValue ?? Activator.CreateInstance(objectType)!;
        KeepDefaultsForNulls(json, record, serializer);
        using var members = json.CreateReader();
        // Populate fills the outer record without asking this converter for it, which avoids
        // endless recursion.
        serializer.Populate(members, record);
        return record;
    }

    private static JObject Migrate(JObject json, Type recordType, JsonSerializer serializer)
    {
        var steps = StepsByRecord[recordType];
        // JSON without a version counts as 0 and gets every step.
        var storedVersion = (int?)(json[VersionKey] ?? json[FallbackVersionKey]) ?? 0;
        if (storedVersion > steps.Length)
            throw new InvalidDataException($"{recordType.Name} has version {storedVersion}, but this app reads up to {steps.Length}.");

        // An episode stored at version 5 skips five steps and runs the remaining four. A step may
        // return a new object, so its result is carried on, and the version is stamped only after
        // the last one.
        foreach (var step in steps.Skip(storedVersion))
            json = step(json, serializer);

        json[VersionKey] = steps.Length;
        return json;
    }

    /// <summary>A section or list stored as null reads as an empty one, so that the game never meets a record with holes.</summary>
    private static void KeepDefaultsForNulls(JObject json, object record, JsonSerializer serializer)
    {
        var members = MembersOf(record, serializer);
        // Copied to a list first, since removing properties while walking them would fail.
        foreach (var stored in json.Properties().Where(stored => stored.Value.Type == JTokenType.Null).ToList())
        {
            // Asks the fresh record what it holds by default: a list or section there outlives a
            // stored null, while strings, plain values and members that are null anyway take what
            // was stored.
            if (members.GetClosestMatchProperty(stored.Name)?.ValueProvider?.GetValue(record) is not (null or string or ValueType))
                stored.Remove();
        }
    }

    /// <summary>
    /// The cast requires each listed record to be handled as a plain object, not as a list or
    /// dictionary.
    /// </summary>
    private static JsonPropertyCollection MembersOf(object record, JsonSerializer serializer) =>
        ((JsonObjectContract)serializer.ContractResolver.ResolveContract(record.GetType())).Properties;
}

/*
 * Checks the contract resolver in the savegame settings against Newtonsoft.Json's
 * DefaultContractResolver. One test compares the descriptions themselves, walking from the record
 * types to the types they hold and turning each contract into text. Others compare results: stored
 * and randomly filled savegames go through AssertSameEitherWay, and a list of smaller values is
 * written and read with RecordContractResolver.Settings and with the library's defaults. The last
 * test pins two kinds of member that the resolver refuses. Ours and Library are shared by the
 * tests and differ only in their resolver.
 */
using System.Reflection;
using Korvani.Savegames.Records;
using Korvani.Savegames.Values;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using JsonSerializer = Korvani.Savegames.Serialization.JsonSerializer;

namespace Korvani.Libraries.Tests.Savegames;

/// <summary>The records' own description against the library's: each savegame, stored or written, reads and writes the same.</summary>
public class RecordContractTests
{
    private static readonly JsonSerializerSettings Ours = JsonSerializer.CreateSettings();
    /// <summary>
    /// Takes its own CreateSettings result, because WithLibrarysResolver changes the object it is
    /// given. Were one object shared, both sides would use the same resolver and the comparisons
    /// would prove nothing.
    /// </summary>
    private static readonly JsonSerializerSettings Library = WithLibrarysResolver(JsonSerializer.CreateSettings());

    /// <summary>
    /// Looks below the folder of the test binaries, subfolders included, so a savegame takes part
    /// once the build copies it there with a .json ending.
    /// </summary>
    public static TheoryData<string> StoredSavegames =>
        [.. Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "StoredSavegames"), "*.json", SearchOption.AllDirectories)];

    [Fact]
    public void EveryRecordIsDescribedAsTheLibraryDescribesIt()
    {
        // Open generic types have no contract of their own to compare, so the filter drops them
        // and closed forms such as SerializableTuple<string, int, SerializableVector3> are added
        // by hand.
        var roots = typeof(SavegameData).Assembly.GetTypes()
            .Where(type => type.Namespace is "Korvani.Savegames.Records" or "Korvani.Savegames.Values")
            .Where(type => type is { IsPublic: true, IsGenericTypeDefinition: false })
            .Concat([typeof(SerializableTuple<string, int, SerializableVector3>), typeof(List<Reminder?>), typeof(Fixed)])
            .Append(typeof(KeyValuePair<string, int>));
        var compared = AssertSameContracts(Library.ContractResolver!, Ours.ContractResolver!, roots);

        // Guards against a walk that compares too little and still passes.
        Assert.Contains(typeof(SerializableTimestamp), compared);
        // This dictionary is not among the roots, so finding it shows that the walk went on into
        // the members of the records.
        Assert.Contains(typeof(Dictionary<int, string>), compared);
    }

    [Theory]
    [MemberData(nameof(StoredSavegames))]
    public void AStoredSavegameReadsAndWritesTheSameEitherWay(string file)
    {
        using var host = new TestHost();
        host.TolerateError("not found");
        var text = File.ReadAllText(file);
        // A JSON file of another kind could be read as an almost empty savegame and come out the
        // same on both sides, so the text must first show that it holds a savegame.
        Assert.Contains("UserData", text);

        AssertSameEitherWay(text);
    }

    [Fact]
    public void AWrittenSavegameOfEveryKindOfValueReadsAndWritesTheSameEitherWay()
    {
        using var host = new TestHost();
        // The seeds 0 to 59 are fixed, so a failing savegame can be built again from its seed.
        foreach (var seed in Enumerable.Range(0, 60))
        {
            var savegame = (SavegameData)SerializationTests.Fill(new SavegameData(), new Random(seed));
            var written = JsonConvert.SerializeObject(savegame, Library);
            Assert.Equal(written, JsonConvert.SerializeObject(savegame, Ours));
            AssertSameEitherWay(written);
        }

        // The unfilled savegame covers the nulls and empty collections that random filling may
        // replace.
        AssertSameEitherWay(JsonConvert.SerializeObject(new SavegameData(), Library));
    }

    /// <summary>
    /// The library's default settings and the resolver's give one text for each kind of value that the game writes beside the savegame
    /// (reports, reminders), and read it back into the same.
    /// </summary>
    [Fact]
    public void TheResolversSettingsWriteAndReadAsTheLibrarysDefaults()
    {
        // The values cover tuples, dictionaries, null items, a record and a struct built through
        // constructors, an enum and a lazy LINQ result, whose reminders come in the order 3, 2, 1.
        object?[] values =
        [
            new List<SerializableTuple<string, DateTime, string?>> { new() { Item1 = "de", Item2 = new DateTime(2024, 5, 6) } },
            new Dictionary<string, object?> { ["a"] = 1, ["b"] = new[] { 1.5f }, ["c"] = null }, new KeyValuePair<string, int>("k", 2),
            new List<Reminder?> { new(3, "Zähne putzen", new DateTime(2027, 1, 2, 8, 0, 0, DateTimeKind.Local), true), null },
            new SerializableTimestamp(new DateTime(9), DateTimeKind.Utc), new Fixed(4), UploadStatus.Done,
            Enumerable.Range(1, 3).Select(n => new Reminder(n, "", default, false)).OrderBy(reminder => -reminder.Id),
        ];

        Assert.All(values, value =>
        {
            var text = JsonConvert.SerializeObject(value);
            Assert.Equal(text, JsonConvert.SerializeObject(value, RecordContractResolver.Settings));
            // The runtime type of a LINQ iterator cannot be created from JSON, so its text is read
            // back as an array.
            var type = value!.GetType().Name.Contains("Iterator") ? typeof(Reminder[]) : value.GetType();
            // Lists and dictionaries compare by reference, so what was read is written once more
            // with the library's defaults and the two texts are compared.
            Assert.Equal(
                JsonConvert.SerializeObject(JsonConvert.DeserializeObject(text, type)),
                JsonConvert.SerializeObject(JsonConvert.DeserializeObject(text, type, RecordContractResolver.Settings)));
        });
    }

    [Fact]
    public void WhatRecordsAreNotWrittenWithIsRefused()
    {
        // Assert.Throws accepts exactly JsonSerializationException, not a derived type, and hands
        // it back so that the test can check the reason in its message.
        static string Refusal(object value) => Assert.Throws<JsonSerializationException>(
            () => JsonConvert.SerializeObject(value, RecordContractResolver.Settings)).Message;

        Assert.Contains("written on a condition", Refusal(new Conditional()));
        Assert.Contains("a default value", Refusal(new WithDefault()));
    }

    /// <summary>Read with each description, and written with it: the same text, and the same record, as the library writes it.</summary>
    private static void AssertSameEitherWay(string text)
    {
        // The library's reading and writing set the expected text. The input itself is not
        // compared, since a stored file may differ in layout or lack members that are written
        // today.
        var byLibrary = JsonConvert.DeserializeObject<SavegameData>(text, Library);
        var byOurs = JsonConvert.DeserializeObject<SavegameData>(text, Ours);
        var written = JsonConvert.SerializeObject(byLibrary, Library);

        Assert.Equal(written, JsonConvert.SerializeObject(byOurs, Ours));
        // Writing our reading with the library singles out the reading: if only the assertion
        // before this one fails, the difference lies in how our resolver writes.
        Assert.Equal(written, JsonConvert.SerializeObject(byOurs, Library));
    }

    private static JsonSerializerSettings WithLibrarysResolver(JsonSerializerSettings settings)
    {
        settings.ContractResolver = new DefaultContractResolver();
        return settings;
    }

    /// <summary>Compares the descriptions of the types and of all that their members hold, and returns the types compared.</summary>
    private static HashSet<Type> AssertSameContracts(IContractResolver library, IContractResolver ours, IEnumerable<Type> roots)
    {
        // Types can be reached by several paths or hold themselves, so a type already in this set
        // is skipped; that is also what ends the loop.
        var compared = new HashSet<Type>();
        var waiting = new Queue<Type>(roots);
        while (waiting.TryDequeue(out var type))
        {
            if (!compared.Add(type))
                continue;

            var (expected, actual) = (library.ResolveContract(type), ours.ResolveContract(type));
            Assert.Equal(Described(expected), Described(actual));
            if (expected is JsonObjectContract record)
            {
                // Constructor parameters are followed as well as members, since they decide what
                // is read for types without setters.
                foreach (var property in record.Properties.Concat(record.CreatorParameters))
                    waiting.Enqueue(property.PropertyType!);
            }

            // Item, key and value types and the type inside a Nullable are no members, so they are
            // queued here: Dictionary<int, string> adds int and string, and int? adds int.
            foreach (var held in new[]
            {
                (expected as JsonArrayContract)?.CollectionItemType, (expected as JsonDictionaryContract)?.DictionaryKeyType,
                (expected as JsonDictionaryContract)?.DictionaryValueType, Nullable.GetUnderlyingType(type),
            })
            {
                if (held is not null)
                    waiting.Enqueue(held);
            }
        }

        return compared;
    }

    /// <summary>All in a description that changes what is written or read.</summary>
    private static string Described(JsonContract contract)
    {
        var lines = new List<string>
        {
            $"{contract.GetType().Name} of {contract.UnderlyingType} made as {contract.CreatedType}",
            $"converter {ConverterOf(contract)?.GetType().Name}, creator {contract.DefaultCreator is not null} " +
            $"non-public {contract.DefaultCreatorNonPublic}, reference {contract.IsReference}",
            $"callbacks {contract.OnSerializingCallbacks.Count} {contract.OnSerializedCallbacks.Count} "
            + $"{contract.OnDeserializingCallbacks.Count} {contract.OnDeserializedCallbacks.Count} {contract.OnErrorCallbacks.Count}",
        };
        // Contracts of other kinds, such as those of strings and numbers, are covered by the
        // common lines above.
        switch (contract)
        {
            case JsonObjectContract record:
                // Each resolver makes its own delegates, so only the presence of a creator is
                // compared, not the delegate.
                var creator = record.OverrideCreator ?? Internal<Delegate>(record, "ParameterizedCreator");
                lines.Add($"{record.MemberSerialization}, required {record.ItemRequired}, nulls {record.ItemNullValueHandling}, "
                    + $"made by {creator is not null}, extension data {record.ExtensionDataGetter is not null}");
                // Members are listed in the contract's order, which is the order they are written
                // in, so a swapped pair counts as a difference.
                lines.AddRange(record.Properties.Select(property => "member " + Described(property)));
                lines.AddRange(record.CreatorParameters.Select(property => "parameter " + Described(property)));
                break;
            case JsonDictionaryContract map:
                // Key resolvers are functions and cannot be compared, so a sample key is sent
                // through: one that camel-cased keys would show "key" here.
                lines.Add($"keys {map.DictionaryKeyType} as {map.DictionaryKeyResolver?.Invoke("Key")}, values {map.DictionaryValueType}");
                break;
            case JsonArrayContract list:
                lines.Add($"items {list.CollectionItemType}, converter {list.ItemConverter}");
                break;
        }

        return string.Join("\n", lines);
    }

    /// <summary>
    /// Converters are compared by type and conditions by presence, because their instances belong
    /// to one resolver. A null leaves an empty place between two commas, so later values keep their
    /// position.
    /// </summary>
    private static string Described(JsonProperty property) => string.Join(
        ", ",
        property.PropertyName, property.UnderlyingName, property.PropertyType, property.Ignored, property.Readable, property.Writable,
        property.Order, property.Required, property.NullValueHandling, property.DefaultValueHandling, property.DefaultValue,
        property.ObjectCreationHandling, property.TypeNameHandling, property.IsReference, property.Converter?.GetType(),
        property.ItemConverter?.GetType(), property.ShouldSerialize is not null, property.ShouldDeserialize is not null,
        property.GetIsSpecified is not null, property.HasMemberAttribute, property.ValueProvider is not null);

    /// <summary>
    /// The library keeps its built-in choice of converter apart from the public Converter, so a
    /// look at Converter alone would miss it.
    /// </summary>
    private static JsonConverter? ConverterOf(JsonContract contract) =>
        contract.Converter ?? Internal<JsonConverter>(contract, "InternalConverter");

    /// <summary>What the library keeps to itself of a description, by name.</summary>
    private static T? Internal<T>(object owner, string name)
        where T : class
    {
        // Reflection does not return private members of a base class for a derived type, so each
        // type up the chain is asked only for what it declares itself.
        const BindingFlags hidden = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetProperty(name, hidden) is { } property)
                return (T?)property.GetValue(owner);

            if (type.GetField(name, hidden) is { } field)
                return (T?)field.GetValue(owner);
        }

        // A member that exists but holds null returns null; a name found nowhere throws, so a
        // renamed library member cannot pass as two equal nulls.
        throw new MissingMemberException(owner.GetType().Name, name);
    }

    /// <summary>
    /// Has no parameterless constructor, so reading it depends on matching JSON names to
    /// constructor parameters.
    /// </summary>
    private sealed record Reminder(int Id, string Title, DateTime Due, bool Shown);

    /// <summary>
    /// Count has no setter, so a reader can restore it only through the constructor parameter of
    /// the same name.
    /// </summary>
    private readonly struct Fixed(int count)
    {
        public int Count { get; } = count;
    }

    private sealed class Conditional
    {
        public int Count { get; set; }

        /// <summary>
        /// The library finds this method by its name, ShouldSerialize plus the member, and asks it
        /// before writing Count.
        /// </summary>
        public bool ShouldSerializeCount() => Count > 0;
    }

    private sealed class WithDefault
    {
        [System.ComponentModel.DefaultValue(3)]
        public int Count { get; set; }
    }
}

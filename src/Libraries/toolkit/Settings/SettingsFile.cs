using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvani.Toolkit.Settings;

/// <summary>
/// The JSON form of <see cref="AppSettings"/>, read strictly: a misspelt name must not leave a server unset. Names are read in any case,
/// comments and trailing commas are allowed, and what a file leaves out keeps its default.
/// </summary>
/// <remarks>
/// The program reads its settings as it starts, and the serializer's first reading of these types, which reflects on them, took a
/// hundred milliseconds and more of that: so they are read member by member, here, and a new member needs its line here too. What a
/// member holds may not be null, and the environment is named, not numbered.
/// </remarks>
public static class SettingsFile
{
    private static readonly Members<IdentityProviderSettings> Identity = new()
    {
        ["baseUrl"] = (into, ref reader, text) => into with { BaseUrl = Text(ref reader, text) },
        ["realm"] = (into, ref reader, text) => into with { Realm = Text(ref reader, text) },
        ["clientId"] = (into, ref reader, text) => into with { ClientId = Text(ref reader, text) },
        ["clientSecret"] = (into, ref reader, text) => into with { ClientSecret = Text(ref reader, text) },
        ["scope"] = (into, ref reader, text) => into with { Scope = Text(ref reader, text) },
        ["accountManagementUrl"] = (into, ref reader, text) => into with { AccountManagementUrl = Text(ref reader, text) },
    };

    private static readonly Members<ServiceSettings> Service = new()
    {
        ["baseUrl"] = (into, ref reader, text) => into with { BaseUrl = Text(ref reader, text) },
        ["apiKey"] = (into, ref reader, text) => into with { ApiKey = Text(ref reader, text) },
    };

    private static readonly Members<LegacyBackendSettings> Legacy = new()
    {
        ["baseUrl"] = (into, ref reader, text) => into with { BaseUrl = Text(ref reader, text) },
        ["titleId"] = (into, ref reader, text) => into with { TitleId = Text(ref reader, text) },
        ["accountRecoveryTemplateId"] = (into, ref reader, text) => into with { AccountRecoveryTemplateId = Text(ref reader, text) },
    };

    private static readonly Members<CloudStorageSettings> Storage = new()
    {
        ["uploader"] = (into, ref reader, text) => into with { Uploader = Text(ref reader, text) },
        ["keyFile"] = (into, ref reader, text) => into with { KeyFile = Text(ref reader, text) },
        ["link"] = (into, ref reader, text) => into with { Link = Text(ref reader, text) },
        ["bucketName"] = (into, ref reader, text) => into with { BucketName = Text(ref reader, text) },
    };

    private static readonly Members<LinkSettings> Links = new()
    {
        ["website"] = (into, ref reader, text) => into with { Website = Text(ref reader, text) },
        ["store"] = (into, ref reader, text) => into with { Store = Text(ref reader, text) },
        ["updateTroubleshooting"] = (into, ref reader, text) => into with { UpdateTroubleshooting = Text(ref reader, text) },
        ["english"] = (into, ref reader, text) => into with { English = Addresses(ref reader, text) },
        ["german"] = (into, ref reader, text) => into with { German = Addresses(ref reader, text) },
    };

    // A kind that it holds is read into a new one with its defaults, as the serializer did: one named twice is as it was last.
    private static readonly Members<AppSettings> App = new()
    {
        ["environment"] = (into, ref reader, text) => into with { Environment = Environment(ref reader, text) },
        ["testingStation"] = (into, ref reader, text) => into with { TestingStation = Flag(ref reader, text) },
        ["debugOptions"] = (into, ref reader, text) => into with { DebugOptions = Flag(ref reader, text) },
        ["analyticsEnabled"] = (into, ref reader, text) => into with { AnalyticsEnabled = Flag(ref reader, text) },
        ["useLocalCatalog"] = (into, ref reader, text) => into with { UseLocalCatalog = Flag(ref reader, text) },
        ["serverConfigurationUrl"] = (into, ref reader, text) => into with { ServerConfigurationUrl = Text(ref reader, text) },
        ["connectivityProbeUrl"] = (into, ref reader, text) => into with { ConnectivityProbeUrl = Text(ref reader, text) },
        ["contentServerUrl"] = (into, ref reader, text) => into with { ContentServerUrl = Text(ref reader, text) },
        ["identityProvider"] = (into, ref reader, text) => into with { IdentityProvider = Identity.Read(ref reader, text, new()) },
        ["accountMigration"] = (into, ref reader, text) => into with { AccountMigration = Service.Read(ref reader, text, new()) },
        ["legacyBackend"] = (into, ref reader, text) => into with { LegacyBackend = Legacy.Read(ref reader, text, new()) },
        ["cloudSavegame"] = (into, ref reader, text) => into with { CloudSavegame = Service.Read(ref reader, text, new()) },
        ["analytics"] = (into, ref reader, text) => into with { Analytics = Service.Read(ref reader, text, new()) },
        ["localization"] = (into, ref reader, text) => into with { Localization = Service.Read(ref reader, text, new()) },
        ["localizationDevelopment"] = (into, ref reader, text) =>
            into with { LocalizationDevelopment = Service.Read(ref reader, text, new()) },
        ["cloudStorage"] = (into, ref reader, text) => into with { CloudStorage = Storage.Read(ref reader, text, new()) },
        ["links"] = (into, ref reader, text) => into with { Links = Links.Read(ref reader, text, new()) },
    };

    private delegate T Member<T>(T into, ref Utf8JsonReader reader, Reading text);

    /// <exception cref="FormatException">The text is malformed. The message is one line, fit to show.</exception>
    public static AppSettings Parse(string json)
    {
        var text = new Reading(Encoding.UTF8.GetBytes(json));
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(text.Bytes, options);
        try
        {
            reader.Read();
            if (reader.TokenType == JsonTokenType.Null)
                throw new FormatException("The settings are empty.");

            var settings = App.Read(ref reader, text, new AppSettings());

            // Anything after the object is refused by the reader itself.
            reader.Read();
            return settings;
        }
        catch (JsonException exception)
        {
            throw new FormatException(text.Malformed((int)(exception.LineNumber ?? 0)), exception);
        }
    }

    public static string ToJson(AppSettings settings) => JsonSerializer.Serialize(settings, Writing.Options);

    private static BuildEnvironment Environment(ref Utf8JsonReader reader, Reading text)
    {
        var name = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        var named = Enum.GetNames<BuildEnvironment>().FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        return named is not null ? Enum.Parse<BuildEnvironment>(named) : throw text.MalformedAt(ref reader);
    }

    private static bool Flag(ref Utf8JsonReader reader, Reading text) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw text.MalformedAt(ref reader),
    };

    private static string Text(ref Utf8JsonReader reader, Reading text) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString()! : throw text.MalformedAt(ref reader);

    /// <summary>An object of addresses by name; its names are kept as they are written.</summary>
    private static Dictionary<string, string> Addresses(ref Utf8JsonReader reader, Reading text)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw text.MalformedAt(ref reader);

        var addresses = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            text.Path.Add(name);
            reader.Read();
            addresses[name] = Text(ref reader, text);
            text.Path.RemoveAt(text.Path.Count - 1);
        }

        return addresses;
    }

    /// <summary>The members of a kind of settings by their names, which are read in any case.</summary>
    private sealed class Members<T>() : Dictionary<string, Member<T>>(StringComparer.OrdinalIgnoreCase)
    {
        /// <summary>
        /// Sets what the object at the reader names on what it is given, and leaves the reader on the object's end. A member named twice
        /// is set as it was last.
        /// </summary>
        public T Read(ref Utf8JsonReader reader, Reading text, T into)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw text.MalformedAt(ref reader);

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                text.Path.Add(name);
                var member = TryGetValue(name, out var found) ? found : throw text.MalformedAt(ref reader);
                reader.Read();
                into = member(into, ref reader, text);
                text.Path.RemoveAt(text.Path.Count - 1);
            }

            return into;
        }
    }

    /// <summary>The text being read, and the names of the members that lead to the place being read.</summary>
    private sealed class Reading(byte[] bytes)
    {
        public byte[] Bytes => bytes;

        public List<string> Path { get; } = [];

        /// <summary>The value or name at the reader is not what its place asks for.</summary>
        public FormatException MalformedAt(ref Utf8JsonReader reader) =>
            new(Malformed(bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n')));

        /// <param name="line">From 0.</param>
        public string Malformed(int line) => $"The settings are malformed in line {line + 1}, at {string.Join('.', ["$", .. Path])}.";
    }

    /// <summary>Only the tools write settings, so only they pay for the serializer.</summary>
    private static class Writing
    {
        public static readonly JsonSerializerOptions Options = new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            WriteIndented = true,
            Converters = { new JsonStringEnumConverter<BuildEnvironment>(namingPolicy: null, allowIntegerValues: false) },
        };
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvani.Toolkit.Settings;

/// <summary>The JSON form of <see cref="AppSettings"/>, read strictly: a misspelt name must not leave a server unset.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter<BuildEnvironment>(namingPolicy: null, allowIntegerValues: false) },
    };

    /// <exception cref="FormatException">The text is malformed. The message is one line, fit to show.</exception>
    public static AppSettings Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(json, Options) ?? throw new FormatException("The settings are empty.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"The settings are malformed in line {exception.LineNumber + 1}, at {exception.Path}.", exception);
        }
    }

    public static string ToJson(AppSettings settings) => JsonSerializer.Serialize(settings, Options);
}

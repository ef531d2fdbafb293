using Newtonsoft.Json;

namespace Korvani.Common.SharedData.ServerData;

/// <summary>Reads downloaded configuration. Type names in the text are ignored: only the declared types are ever created.</summary>
internal static class ServerJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateParseHandling = DateParseHandling.None,
    };

    /// <exception cref="JsonException">The text is no such object.</exception>
    public static object Read(Type type, string json) =>
        JsonConvert.DeserializeObject(json, type, Settings) ?? throw new JsonSerializationException($"The text holds no {type.Name}.");

    public static void Fill(object target, string json) => JsonConvert.PopulateObject(json, target, Settings);

    /// <summary>An address that no cache on the way has seen before.</summary>
    public static string Uncached(string link) => $"{link}?rnd={Rng.NewGuid()}";
}

/*
 * Finds a web address by key; an unknown key, a null list or a null value gives an empty text.
 */
namespace Korvani.Common.SharedData.ServerData;

public sealed record WebViewUrlConfig
{
    public SerializableKeyValuePair<string, string>[]? Urls { get; set; } = [];

    public string GetUrl(string key) => Urls?.FirstOrDefault(pair => pair?.Key == key)?.Value ?? "";
}

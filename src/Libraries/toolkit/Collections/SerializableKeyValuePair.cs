using Newtonsoft.Json;

namespace Korvani.Toolkit;

/// <summary>One entry of a small lookup table that is kept as a list, in a scene or in a file.</summary>
public sealed class SerializableKeyValuePair<TKey, TValue>(TKey key, TValue value)
{
    [JsonProperty("key")]
    public TKey Key { get; set; } = key;

    [JsonProperty("value")]
    public TValue Value { get; set; } = value;
}

using Newtonsoft.Json;

namespace Korvani.Common.Utility;

/// <summary>A mini-game's own saved state, where that is a single value such as a high score.</summary>
public sealed class GenericSaveFile<T>
{
    [JsonProperty("_value")]
    public T? Value { get; set; }
}

using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvani.Toolkit;

/// <summary>Copies data by way of its JSON.</summary>
public static class JsonExtensions
{
    /// <summary>A copy that shares nothing with the original; an object that was referenced twice becomes two.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public static T? DeepCopyJsonObject<T>(this T? original, JsonSerializerSettings? settings = null) =>
        original is null
            ? default
            : JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(original, typeof(T), settings), settings)!;
}

using Korvani.Engine.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.Utility;

/// <summary>A table from texts, such as letters, to the clips that speak them.</summary>
public sealed class StringVariableToAudioClipProvider : DataAsset
{
    public List<SerializableKeyValuePair<StringVariable, AudioClip>> Elements { get; set; } = [];

    /// <summary>Keys are compared by their values.</summary>
    public AudioClip? ProvideElementForKey(StringVariable? key) =>
        Elements.Find(element => element.Key.RuntimeValue == key?.RuntimeValue)?.Value;
}

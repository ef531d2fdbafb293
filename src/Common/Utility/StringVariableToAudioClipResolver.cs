using Korvani.Engine.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.Utility;

/// <summary>Looks up the clip for a key and hands it to whatever is wired to it.</summary>
public sealed class StringVariableToAudioClipResolver : Component
{
    public required StringVariableToAudioClipProvider Provider { get; set; }

    public StringVariable? Input { get; set; }

    public EngineEvent<AudioClip> OnResolved { get; } = new();

    public EngineEvent<StringVariable?> OnCouldNotResolve { get; } = new();

    public void Resolve()
    {
        if (Provider.ProvideElementForKey(Input) is { } clip)
            OnResolved.Invoke(clip);
        else
            OnCouldNotResolve.Invoke(Input);
    }
}

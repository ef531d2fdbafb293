using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>A mini-game's sound effects by name.</summary>
public sealed class MiniGameSfxConfig : DataAsset
{
    public List<AudioClipData> EffectData { get; set; } = [];

    /// <summary>An index below 0 picks one of the name's clips at random.</summary>
    public AudioClip? GetAudioClip(string audioClipName, int index = -1)
    {
        var group = EffectData.Find(data => data.Name == audioClipName);
        return index < 0 ? group?.RandomClip : group?.ClipByIndex(index);
    }
}

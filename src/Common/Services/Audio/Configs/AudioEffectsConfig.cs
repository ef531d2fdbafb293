/*
 * Looks clips up in lists that are searched from the front, so the first of two entries with the
 * same key wins. An unknown effect name gives null, while a game without a win sound falls back to
 * the default.
 */
using Korvani.Common.Configs;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>An episode's named effects, and the win sound of each of its games.</summary>
public sealed class AudioEffectsConfig : DataAsset
{
    public List<EffectAudioData> EffectAudios { get; set; } = [];
    public List<WinGameAudioData> WinGameAudios { get; set; } = [];
    public AudioClip? DefaultWinAudio { get; set; }

    public AudioClip? GetAudioClipReferencePath(string audioClipName) =>
        EffectAudios.Find(effect => effect.AudioClipName == audioClipName)?.AudioClip;

    /// <summary>
    /// A null game matches an entry whose game is null too; the result is null only if
    /// DefaultWinAudio is also unset.
    /// </summary>
    public AudioClip? GetWinAudio(MiniGameConfig? miniGameConfig) =>
        WinGameAudios.Find(win => Equals(win.MiniGameConfig, miniGameConfig))?.AudioClip ?? DefaultWinAudio;

    public sealed record EffectAudioData(string AudioClipName, AudioClip AudioClip);

    public sealed record WinGameAudioData(MiniGameConfig? MiniGameConfig, AudioClip AudioClip)
    {
        public override string ToString() => MiniGameConfig?.MiniGameName ?? "Unassigned MiniGame";
    }
}

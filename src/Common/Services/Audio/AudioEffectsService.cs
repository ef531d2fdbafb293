/*
 * Looks up effects by name in the active episode's effects config and plays them as one-shots in
 * SfxGroup. Playing and measuring both go through TryGetEffectsClip, so a name that the config
 * lacks is reported there and gives false or 0.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>Plays the named effects of the active episode; without an episode or its effects config it does nothing.</summary>
public sealed class AudioEffectsService(
    ActiveConfigsHolder activeConfigsHolder, AudioService audioService, MixerGroupContainer mixerGroupContainer, CancellationToken lifetime)
    : EpisodeAwareService<AudioEffectsConfig>(activeConfigsHolder, lifetime)
{
    public bool TryGetEffectsClip(string? clipName, [NotNullWhen(true)] out AudioClip? clip)
    {
        clip = null;
        // Tested before the lookup, which needs ExtraConfig; a name that is not given or a missing
        // config returns false without a report.
        if (!ClipNames.IsGiven(clipName) || !HasExtraConfig)
            return false;

        clip = ExtraConfig.GetAudioClipReferencePath(clipName);
        if (clip == null)
            CouldNotGetAudioClipError(clipName);
        return clip != null;
    }

    public float GetLengthOfEffectInSeconds(string effectAudioClipName) =>
        TryGetEffectsClip(effectAudioClipName, out var clip) ? clip.Length : 0;

    public bool PlayEffectAudioClip(string effectAudioClipName)
    {
        if (!TryGetEffectsClip(effectAudioClipName, out var clip))
            return false;

        // True means that the clip was handed over to the audio service, not that it has been
        // heard to its end.
        audioService.PlayOneShot(clip, mixerGroupContainer.SfxGroup);
        return true;
    }

    public void PlayPositiveEffect() => PlayEffectAudioClip(Sfx.Generic.PositiveEffect);

    public void PlayNegativeEffect() => PlayEffectAudioClip(Sfx.Generic.NegativeEffect);

    public void PlayBounceEffect() => PlayEffectAudioClip(Sfx.Ep1.Bounce);

    public void CouldNotGetAudioClipError(string clipName) => ClipNames.ReportMissing(clipName, ExtraConfig, Config);
}

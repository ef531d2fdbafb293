/*
 * Plays a spoken introduction as soon as it starts, and then marks the avatar tutorial as watched.
 * AvatarScreenFlow keeps it inactive, fills VoPerEpisode and only then activates it, because the
 * clips have to be there before OnStart.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData;

namespace Korvani.General.Avatar;

/// <summary>Introduces the avatar screen with the active episode's line, or else with its explorer's.</summary>
public sealed class AvatarFirstTimeVisitAudioPlayer : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;

    public IReadOnlyList<(EpisodeConfig Episode, AudioClip? Clip)> VoPerEpisode { get; set; } = [];
    public EpisodeExternalDataConfig? EpisodeExternalDataConfig { get; set; }
    public IReadOnlyList<(Explorer Explorer, AudioClip? Clip)> VoPerExplorer { get; set; } = [];
    public required AudioPlayer AudioPlayer { get; set; }

    public void PlayAudio()
    {
        // Without an episode or a clip the tutorial is not marked as watched, so a later visit can
        // still introduce it.
        if (_activeConfigsHolder.CurrentEpisodeConfig is not { } episode || !TryGetAudioForEpisode(episode, out var clip))
            return;

        // Playback is not awaited, so the tutorial counts as watched once the line begins, even if
        // the child leaves halfway through.
        AudioPlayer.PlayAudioClipAsync(clip, Lifetime).Forget();
        _avatarDataModel.SetWatchedAvatarTutorial();
    }

    public bool TryGetAudioForEpisode(EpisodeConfig episode, [NotNullWhen(true)] out AudioClip? clip)
    {
        // Without a match FirstOrDefault gives an empty pair whose Clip is null, so a missing
        // episode and an episode without a clip both fall through to the explorer.
        clip = VoPerEpisode.FirstOrDefault(pair => pair.Episode.FullId == episode.FullId).Clip;
        if (clip == null && EpisodeExternalDataConfig?.GetData(episode)?.Explorer is { } explorer)
            clip = VoPerExplorer.FirstOrDefault(pair => pair.Explorer == explorer).Clip;

        return clip != null;
    }

    protected override void OnStart() => PlayAudio();
}

/*
 * Keeps the player and clip last reported through OnAudioStarted, so that ReplayLatest can play
 * that pair again. It listens only while enabled, but the pair outlasts a disable.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>Remembers the latest clip of a set of players, so that it can be said again.</summary>
public sealed class AudioPlayerHistory : Behaviour
{
    private AudioPlayer? _latestPlayer;
    private AudioClip? _latestClip;

    public List<AudioPlayer> PlayersToTrack { get; set; } = [];

    public void SetLatest(AudioPlayer player, AudioClip clip) => (_latestPlayer, _latestClip) = (player, clip);

    public void ClearLatest() => (_latestPlayer, _latestClip) = (null, null);

    public void ReplayLatest()
    {
        if (_latestPlayer != null && _latestClip != null)
            _latestPlayer.PlayAudioClipAsync(_latestClip, Lifetime).Forget();
    }

    /// <summary>
    /// The list must hold the same players when disabled as when enabled: one removed in between
    /// would keep its listener.
    /// </summary>
    protected override void OnEnable() => PlayersToTrack.ForEach(player => player.OnAudioStarted.AddListener(SetLatest));

    protected override void OnDisable() => PlayersToTrack.ForEach(player => player.OnAudioStarted.RemoveListener(SetLatest));
}

using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>Remembers which clip a player started last, and when.</summary>
public sealed class AudioPlayerClipAuxiliary : Behaviour
{
    private AudioClip? _latestClip;
    private float _initialTimeStamp;

    /// <summary>The player on the same object, unless set.</summary>
    public AudioPlayer? AudioPlayer { get; set; }

    public void TrackClip(AudioPlayer player, AudioClip clip) => (_latestClip, _initialTimeStamp) = (clip, Time.UnscaledElapsed);

    public bool IsPlayingClip(AudioClip? clip) => _latestClip == clip;

    /// <returns>The seconds left of the latest clip, or -1 if there has been none.</returns>
    public float GetRemainingDuration() =>
        _latestClip == null ? -1 : Math.Max(0, _latestClip.Length - (Time.UnscaledElapsed - _initialTimeStamp));

    protected override void OnValidate() => AudioPlayer ??= Get<AudioPlayer>();

    protected override void OnEnable() => AudioPlayer?.OnAudioStarted.AddListener(TrackClip);

    protected override void OnDisable() => AudioPlayer?.OnAudioStarted.RemoveListener(TrackClip);
}

/*
 * Forwards to the audio service, which is told the track by its clip alone, so AudioClip must stay
 * the same from start to stop. One flag records that a track was started and lets pause and stop
 * through; the other records whether it is playing and drives the toggle. Calls to the service go
 * through IsReady first, which needs both a service and a clip.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>One background sound that can be paused, resumed and tuned. Its flags follow the calls, not the sound.</summary>
public class ContinuousAudioPlayer : AudioPlayerBase
{
    /// <summary>
    /// Stays true during a pause, so a paused track can still be stopped.
    /// </summary>
    private bool _hasStartedContinuousTrack;

    public AudioClip? AudioClip { get; set; }
    public bool IsLooping { get; set; } = true;

    [NotCopied]
    public bool IsPlayingContinuousTrack { get; set; }

    public void ResumeOrStartContinuous()
    {
        if (!IsReady())
            return;

        _hasStartedContinuousTrack = IsPlayingContinuousTrack = true;
        Service.ResumeOrStartContinuous(AudioClip, MixerGroup, Volume, IsLooping);
    }

    public void PauseContinuousTrack()
    {
        if (!_hasStartedContinuousTrack || !IsReady())
            return;

        IsPlayingContinuousTrack = false;
        Service.PauseContinuousTrack(AudioClip);
    }

    public void PauseOrResumeContinuous() => SetStatePlaystate(!IsPlayingContinuousTrack);

    public void SetStatePlaystate(bool state)
    {
        if (state)
            ResumeOrStartContinuous();
        else
            PauseContinuousTrack();
    }

    /// <summary>
    /// Before any start this returns without checking the clip, so destroying an unused player logs
    /// no warning about a missing one.
    /// </summary>
    public void StopContinuousTrack()
    {
        if (!_hasStartedContinuousTrack || !IsReady())
            return;

        Service.StopContinuousTrack(AudioClip);
        _hasStartedContinuousTrack = IsPlayingContinuousTrack = false;
    }

    [MemberNotNullWhen(true, nameof(AudioClip))]
    public bool IsReady() => IsAudioServiceReady() && HasAudioClip();

    [MemberNotNullWhen(true, nameof(AudioClip))]
    public bool HasAudioClip()
    {
        if (AudioClip != null)
            return true;

        Warn($"Tried ContinuousAudioPlayer.ResumeOrStartContinuous on {Name} when _audioClip was null");
        return false;
    }

    public void SetContinuousTrackVolume(float volume) => SetContinuousTrackVolume(volume, setVolumeField: true);

    /// <summary>
    /// The field is set even when no clip is ready, and the next start passes it on. With
    /// setVolumeField false only the running track changes, and a later resume sends the old Volume
    /// again.
    /// </summary>
    public void SetContinuousTrackVolume(float volume, bool setVolumeField)
    {
        if (setVolumeField)
            Volume = volume;
        if (IsReady())
            Service.SetContinuousTrackVolume(AudioClip, volume);
    }

    public void SetContinuousTrackPitch(float pitch)
    {
        if (IsReady())
            Service.SetContinuousTrackPitch(AudioClip, pitch);
    }

    public void SetContinuousTrackStereoPan(float pan)
    {
        if (IsReady())
            Service.SetContinuousTrackStereoPan(AudioClip, pan);
    }

    public float GetRemainingDuration() => IsReady() ? Service.GetContinuousTrackRemainingDuration(AudioClip) : 0;

    /// <summary>
    /// A clip of 10 seconds with 4 remaining gives 1 - 4 / 10 = 0.6.
    /// </summary>
    public float GetProgress() => IsReady() ? 1 - GetRemainingDuration() / AudioClip.Length : 0;

    protected override void OnCreate() => AudioClip?.Preload();

    /// <summary>
    /// Clearing the flag makes the stop in OnDestroy return early, so the service is not called
    /// while the app shuts down.
    /// </summary>
    protected override void OnAppQuit() => _hasStartedContinuousTrack = false;

    protected override void OnDestroy() => StopContinuousTrack();
}

/*
 * Creates, finds and ends the audio sources that exist beside the fixed ones of the mixer groups.
 * StartTrack copies a group's source onto the service's own object and plays the clip; the caller
 * enters the result in the loop list or the continuous list, where FindTrack later looks it up.
 * EndTrack takes it out again. PauseAllPlayingSources reads both lists, and ResetAllAudio empties
 * them when the active scene changes. Scene sources have a list of their own, which GetAudioSource
 * searches after the default sources.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

// The sources that come and go: loop tracks and continuous tracks, known by their clip's name, and the sources of scene mixers.
public sealed partial class AudioService
{
    private readonly List<AudioSource> _continuousAudioSources = [];
    private readonly List<AudioSource> _loopAudioSources = [];
    /// <summary>
    /// Raised for continuous tracks and for copies put on other objects, but not for loop tracks or
    /// scene sources.
    /// </summary>
    private readonly EventStream<AudioSource> _onCreateAudioSource = new();
    private readonly EventStream<AudioSource> _onRemoveAudioSource = new();

    public Observable<AudioSource> OnCreateAudioSource => _onCreateAudioSource;
    public Observable<AudioSource> OnRemoveAudioSource => _onRemoveAudioSource;

    /// <summary>
    /// The volume is a parameter because the source's own may be left over from the last clip that
    /// PlayAudioClip played on it. Clip and loop are not copied; StartTrack sets them.
    /// </summary>
    public static void CopyAudioSourceProperties(AudioSource source, AudioSource destination, float volume)
    {
        destination.MixerGroup = source.MixerGroup;
        destination.Pitch = source.Pitch;
        destination.StereoPan = source.StereoPan;
        destination.Volume = volume;
    }

    public void StartLoopTrack(AudioClip clip, MixerGroup? group)
    {
        // A clip that already has a loop track is rewound instead of being doubled, and the track
        // keeps its first group: the group given here counts only for a new track.
        if (TryGetLoopAudioSource(clip, out var source))
            source.PlaybackTime = 0;
        else
            _loopAudioSources.Add(StartTrack(clip, group, DEFAULT_VOLUME, loop: true));
    }

    public bool TryGetLoopAudioSource(AudioClip? clip, [NotNullWhen(true)] out AudioSource? source) =>
        (source = FindTrack(_loopAudioSources, clip)) is not null;

    public void AdjustLoopTrackPitch(AudioClip clip, float desiredPitch) => FindTrack(_loopAudioSources, clip)?.Pitch = desiredPitch;

    public void StopLoopTrack(AudioClip clip)
    {
        if (TryGetLoopAudioSource(clip, out var source))
            EndTrack(_loopAudioSources, source);
    }

    public void StopAllLoopTracks() => EndAllTracks(_loopAudioSources);

    public bool IsContinuousTrackSetup(AudioClip clip) => TryGetContinuousAudioSource(clip, out _);

    public bool TryGetContinuousAudioSource(AudioClip? clip, [NotNullWhen(true)] out AudioSource? source) =>
        (source = FindTrack(_continuousAudioSources, clip)) is not null;

    /// <summary>
    /// Group, volume and loop apply only if a new track is started; an existing one goes on with
    /// its own settings.
    /// </summary>
    public void ResumeOrStartContinuous(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        if (IsContinuousTrackSetup(clip))
            UnPauseContinuousTrack(clip);
        else
            StartContinuousTrack(clip, group, volume, loop);
    }

    public void StartContinuousTrack(AudioClip clip, MixerGroup? group, bool loop) =>
        StartContinuousTrack(clip, group, DEFAULT_VOLUME, loop);

    /// <summary>
    /// Adds a track without looking for one with the same clip, unlike ResumeOrStartContinuous. If
    /// there are two, lookups reach the earlier one.
    /// </summary>
    public void StartContinuousTrack(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        var source = StartTrack(clip, group, volume, loop);
        _continuousAudioSources.Add(source);
        _onCreateAudioSource.OnNext(source);
    }

    public void PauseContinuousTrack(AudioClip clip) => FindTrack(_continuousAudioSources, clip)?.Pause();

    public void UnPauseContinuousTrack(AudioClip clip)
    {
        if (!TryGetContinuousAudioSource(clip, out var source))
            return;

        // At the start or the end of the clip there is no position to resume, so the track is
        // played anew. For a clip of 10 seconds, positions 0 and 10 lead to Play, and 4 leads to
        // UnPause.
        if (source.PlaybackTime == 0 || source.PlaybackTime >= clip.Length)
            source.Play();
        else
            source.UnPause();
    }

    /// <summary>
    /// Counts in clip time, whatever the pitch: 10 seconds long and at 4 gives 6. A clip without a
    /// track also gives 0.
    /// </summary>
    public float GetContinuousTrackRemainingDuration(AudioClip clip) =>
        TryGetContinuousAudioSource(clip, out var source) ? clip.Length - source.PlaybackTime : 0;

    public void SetContinuousTrackVolume(AudioClip? clip, float newVolume) => FindTrack(_continuousAudioSources, clip)?.Volume = newVolume;

    public void SetContinuousTrackPitch(AudioClip? clip, float newPitch) => FindTrack(_continuousAudioSources, clip)?.Pitch = newPitch;

    public void SetContinuousTrackStereoPan(AudioClip? clip, float newPan) => FindTrack(_continuousAudioSources, clip)?.StereoPan = newPan;

    public void StopContinuousTrack(AudioClip clip)
    {
        if (!TryGetContinuousAudioSource(clip, out var source))
            return;

        EndTrack(_continuousAudioSources, source);
        // Listeners receive a source that is already stopped, off the list and destroyed.
        _onRemoveAudioSource.OnNext(source);
    }

    public void StopAllContinuousTracks() => EndAllTracks(_continuousAudioSources);

    public AudioSource AddNewSceneAudioSource(MixerGroup group)
    {
        // Pitch and pan come from the master, since the group may belong to a scene's mixer and
        // have no default source; the master's group is then replaced.
        var source = AddCopy(MasterSource, new SceneObject(group.Name, SceneAudioSourceParent));
        source.MixerGroup = group;
        _sceneAudioSources.Add(source);
        return source;
    }

    public void StopAndDestroyAllSceneTracks()
    {
        foreach (var source in _sceneAudioSources)
        {
            source.Stop();
            // Each scene source has an object of its own, so the whole object goes. Tracks share
            // the service's object, which is why EndTrack destroys just the source.
            source.SceneObject.Destroy();
        }

        _sceneAudioSources.Clear();
    }

    /// <summary>The caller owns the new source; the service neither pauses nor stops it.</summary>
    public AudioSource AddCopyOfAudioSourceToSceneObject(MixerGroup? group, SceneObject target)
    {
        var source = AddCopy(GetAudioSource(group), target);
        _onCreateAudioSource.OnNext(source);
        return source;
    }

    private static AudioSource AddCopy(AudioSource original, SceneObject target, float volume = DEFAULT_VOLUME)
    {
        var copy = target.Add<AudioSource>();
        CopyAudioSourceProperties(original, copy, volume);
        return copy;
    }

    private static void EndTrack(List<AudioSource> tracks, AudioSource source)
    {
        source.Stop();
        tracks.Remove(source);
        source.Destroy();
    }

    private static void EndAllTracks(List<AudioSource> tracks)
    {
        // EndTrack shortens the list on each pass, which would make a foreach throw; taking the
        // first entry until none is left avoids that.
        while (tracks.Count > 0)
            EndTrack(tracks, tracks[0]);
    }

    /// <summary>
    /// The caller must enter the returned source in a list, or later lookups and stops will miss
    /// it. A null or unknown group is reported and gets the master's settings.
    /// </summary>
    private AudioSource StartTrack(AudioClip clip, MixerGroup? group, float volume, bool loop)
    {
        var source = AddCopy(GetAudioSource(group), SceneObject, volume);
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        return source;
    }

    /// <summary>
    /// Tracks match by clip name, so different clip objects with the same name count as one. A null
    /// clip is reported by IsValid and finds nothing.
    /// </summary>
    private AudioSource? FindTrack(List<AudioSource> tracks, AudioClip? clip) =>
        IsValid(clip) ? tracks.Find(source => source != null && source.Clip?.Name == clip.Name) : null;
}

/*
 * Turns a clip name into a clip through the active mini-game's config and hands it to the audio
 * service in the Foley group. The overloads that take a clip skip the lookup. A name that cannot
 * be resolved makes a call do nothing or return 0 rather than throw. Continuous tracks and loops
 * are stopped before each scene load.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>Plays the foley of the active mini-game by name: once, as a track that can be paused, or as a loop.</summary>
public sealed class MiniGameSfxService : MiniGameAwareService<MiniGameSfxConfig>
{
    private const int AnyClip = -1;

    private readonly AudioService _audioService;
    private readonly MixerGroupContainer _mixerGroupContainer;

    public MiniGameSfxService(
        ActiveConfigsHolder activeConfigsHolder, SceneLoader sceneLoader, AudioService audioService,
        MixerGroupContainer mixerGroupContainer, CancellationToken lifetime)
        : base(activeConfigsHolder, lifetime)
    {
        _audioService = audioService;
        _mixerGroupContainer = mixerGroupContainer;
        sceneLoader.BeforeSceneLoadEvent.Subscribe(_ => ResetSfx(), lifetime);
    }

    /// <summary>
    /// Read from the container at each use, so a group replaced there counts from the next sound.
    /// </summary>
    private MixerGroup Foley => _mixerGroupContainer.Foley;

    /// <summary>
    /// False means an empty name, no config for the game, or no clip of that name at that index.
    /// The name is checked first, so an empty one is reported even without a config.
    /// </summary>
    public bool TryGetAudioClip(string? clipName, [NotNullWhen(true)] out AudioClip? audioClip, int index = AnyClip)
    {
        audioClip = null;
        if (!ClipNames.IsGiven(clipName) || !HasExtraConfig)
            return false;

        audioClip = ExtraConfig.GetAudioClip(clipName, index);
        if (audioClip == null)
            CouldNotGetAudioClipError(clipName);
        return audioClip != null;
    }

    /// <summary>
    /// A name with several clips is drawn from at random, so this length need not be that of a
    /// later play; PlayOneShot returns the length of the clip it played.
    /// </summary>
    public float GetClipLength(string clipName) => TryGetAudioClip(clipName, out var clip) ? clip.Length : 0;

    /// <returns>The length of the clip, or 0 if there is none of that name.</returns>
    public float PlayOneShot(string clipName, int index = AnyClip)
    {
        if (!TryGetAudioClip(clipName, out var clip, index))
            return 0;

        PlayOneShot(clip);
        return clip.Length;
    }

    public void PlayOneShot(AudioClip? clip) => _audioService.PlayOneShot(clip, Foley);

    /// <summary>
    /// Waits for the clip's length, not for a signal from the source. The token reaches only the
    /// wait, so cancelling sends no stop to the sound.
    /// </summary>
    public async Task PlayOneShotAsync(AudioClip clip, CancellationToken token = default)
    {
        PlayOneShot(clip);
        await Wait.Seconds(clip.Length, token);
    }

    public void ResumeOrStartContinuous(string clipName, bool loop) => WithClip(clipName, clip => ResumeOrStartContinuous(clip, loop));

    public void ResumeOrStartContinuous(AudioClip clip, bool loop) =>
        _audioService.ResumeOrStartContinuous(clip, Foley, AudioService.DEFAULT_VOLUME, loop);

    public void PauseContinuous(string clipName) => WithClip(clipName, PauseContinuous);

    public void PauseContinuous(AudioClip clip) => _audioService.PauseContinuousTrack(clip);

    public void StopContinuous(string clipName) => WithClip(clipName, _audioService.StopContinuousTrack);

    public void StopAllContinuous() => _audioService.StopAllContinuousTracks();

    public void StartLoop(string clipName) => WithClip(clipName, clip => _audioService.StartLoopTrack(clip, Foley));

    public void StopLoop(string clipName) => WithClip(clipName, _audioService.StopLoopTrack);

    public void StopAllLoops() => _audioService.StopAllLoopTracks();

    /// <summary>
    /// The pitch is the ratio of the speeds: 3 against a default of 2 gives 1.5. The default must
    /// not be 0, as float division would give infinity or NaN.
    /// </summary>
    public void AdjustLoop(string clipName, float currentSpeed, float defaultSpeed) =>
        WithClip(clipName, clip => _audioService.AdjustLoopTrackPitch(clip, currentSpeed / defaultSpeed));

    /// <summary>
    /// One-shots are not stopped here. Both calls name no clip, so they are not limited to tracks
    /// begun through this service.
    /// </summary>
    public void ResetSfx()
    {
        StopAllContinuous();
        StopAllLoops();
    }

    public void CouldNotGetAudioClipError(string clipName) => ClipNames.ReportMissing(clipName, ExtraConfig, Config);

    /// <summary>
    /// Each call resolves the name anew, at random among several clips. Only a name with a single
    /// clip is sure to give pause and stop the clip that was started.
    /// </summary>
    private void WithClip(string clipName, Action<AudioClip> use)
    {
        if (TryGetAudioClip(clipName, out var clip))
            use(clip);
    }
}

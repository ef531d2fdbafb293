/*
 * Plays voice clips through the audio service and keeps each caller waiting for the length of its
 * clip. The waits run under one shared token source, made on demand from the lifetime token, so
 * that a single cancel ends them together; the next request then makes a new source. The start of
 * a scene unload stops the voices as well, through the subscription made in the constructor.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>
/// Speaks whole lines, one at a time, and single words, which may overlap. A stop cancels all waits for them; nothing is said for a
/// token that has ended.
/// </summary>
public sealed class VoiceoverAudioService
{
    private readonly AudioService _audioService;
    private readonly MixerGroupContainer _mixerGroupContainer;
    private readonly CancellationToken _objectToken;
    /// <summary>
    /// Null until GetCancellationToken creates it, and again after CleanUpCts.
    /// </summary>
    private CancellationTokenSource? _cancellationTokenSource;

    public VoiceoverAudioService(
        SceneLoader sceneLoader, AudioService audioService, MixerGroupContainer mixerGroupContainer, CancellationToken lifetime)
    {
        _audioService = audioService;
        _mixerGroupContainer = mixerGroupContainer;
        _objectToken = lifetime;
        sceneLoader.SceneUnloadingStarted.Subscribe(_ => StopVoiceOvers(), lifetime);
    }

    public async Task PlayVoiceLine(AudioClip? voiceLine, CancellationToken token = default)
    {
        // A missing clip is reported but does not throw, so a list in PlayVoiceLines goes on to
        // its next clip.
        if (voiceLine == null)
        {
            EngineExceptionReporter.ReportException("passed voiceLine is not valid");
            return;
        }

        // What asks may have ended while the line before was said, as a game that is left goes on to its next line.
        token.ThrowIfCancellationRequested();
        _audioService.PlayInPlace(voiceLine, _mixerGroupContainer.Voicelines);
        await Wait.Seconds(voiceLine.Length, GetCancellationToken(token));
    }

    public async Task PlayVoiceLines(IEnumerable<AudioClip?> audioClips, Action? action = null, CancellationToken token = default)
    {
        // Bound once to the source of this moment: a stop during the list cancels this token, so
        // the remaining clips do not start under a newer source and the action is skipped.
        token = GetCancellationToken(token);
        foreach (var clip in audioClips)
            await PlayVoiceLine(clip, token);
        action?.Invoke();
    }

    public async Task PlaySpokenWord(AudioClip voiceLine, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        _audioService.PlayOneShot(voiceLine, _mixerGroupContainer.SingleWords);
        await Wait.Seconds(voiceLine.Length, GetCancellationToken(token));
    }

    public async Task PlaySpokenWords(IEnumerable<AudioClip> audioClips, CancellationToken token = default)
    {
        token = GetCancellationToken(token);
        foreach (var clip in audioClips)
            await PlaySpokenWord(clip, token);
    }

    public void StopVoiceOvers()
    {
        _audioService.StopAllFromMixerGroup(_mixerGroupContainer.VoGroup, includeChildren: true);
        _audioService.StopAllFromMixerGroup(_mixerGroupContainer.Voicelines, includeChildren: true);
        _audioService.StopAllFromMixerGroup(_mixerGroupContainer.Feedback, includeChildren: true);
        StopSpokenWords();
    }

    public void StopSpokenWords()
    {
        _audioService.StopAllFromMixerGroup(_mixerGroupContainer.SingleWords, includeChildren: true);
        CleanUpCts();
    }

    public void CleanUpCts()
    {
        // The field is cleared before the cancel, because callbacks may run inside Cancel and ask
        // for a token; they then get a new source instead of the one that is ending.
        using var source = _cancellationTokenSource;
        _cancellationTokenSource = null;
        source?.Cancel();
    }

    public CancellationToken GetCancellationToken(CancellationToken token = default)
    {
        _cancellationTokenSource ??= _objectToken.CombineToNewSource();
        // A token that can never be cancelled, such as the default one, needs no linking, so the
        // shared token itself is returned.
        return token.CanBeCanceled ? _cancellationTokenSource.CombineToNewToken(token) : _cancellationTokenSource.Token;
    }
}

/*
 * Holds the clip list and decides which clip comes next; PlayAudio and PlayToEnd then do the
 * playing, waiting and cooldown. The next random clip is drawn in advance and kept in
 * _nextRandomClip, so that its length can be asked for before it plays. Setting a list of clips or
 * creating the component restarts the random order. The void play methods start their asynchronous
 * counterparts and do not wait for them.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>
/// How gameplay plays sound: the next clip of a fair random order, a clip by index, or any other. Each task ends after the clip's
/// length or its interruption, and at once if the play is refused. Cancelling a task does not stop the sound.
/// </summary>
public sealed partial class AudioPlayer : AudioPlayerBase
{
    private FairRandomNumberGenerator? _fairRng;
    private AudioClip? _nextRandomClip;

    public AudioClip[] AudioClips
    {
        get;
        set
        {
            field = value;
            // An empty list set before creation is left alone, because Shuffle would have nothing
            // to draw from and would only warn.
            if (IsCreated || value.Length > 0)
                Shuffle();
        }
    } = [];

    public int AudioClipsCount => AudioClips.Length;

    /// <summary>Any clip of the list, independent of the fair order.</summary>
    public AudioClip RandomClip => AudioClips.GetRandom();

    public void Initialize()
    {
        if (AudioClipsCount > 0)
            Shuffle();
        // Replaces a Volume that was assigned without the UseCustomVolume flag; SetCustomVolume
        // sets both, so its value survives creation.
        if (!UseCustomVolume)
            Volume = AudioService.DEFAULT_VOLUME;
    }

    public void PlayRandomAudio() => PlayRandomAudioAsync().Forget();

    public async Task PlayRandomAudioAsync(CancellationToken token = default)
    {
        // The following clip is drawn here, before playing, so a play refused by the cooldown
        // still uses up its turn.
        if (TakeNextRandomClip() is not { } clip)
            return;

        try
        {
            await PlayAudio(clip, token, Cooldown);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Cancellation passes on to the caller. After another failure the listeners get all
            // three end events, so one that waits for the finish or the interruption is not left
            // hanging.
            var details = $"{exception.Message}\n{exception.StackTrace}";
            KorLogger.LogError(this, $"A critical exception was encountered when attempting to play {SceneObjectName}\n{details}");
            InvokeAllTheEvents();
        }
    }

    public void PlayAudioByIndex(int index) => PlayAudioByIndexAsync(index).Forget();

    public Task PlayAudioByIndexAsync(int index, CancellationToken token = default) =>
        IsIndexValid(index) ? PlayAudioClipAsync(AudioClips[index], token) : Task.CompletedTask;

    public void PlayAudioClip(AudioClip? audioClip) => PlayAudioClipAsync(audioClip).Forget();

    public Task PlayAudioClipAsync(AudioClip? audioClip, CancellationToken token = default)
    {
        if (audioClip != null)
            return PlayAudio(audioClip, token, Cooldown);

        Warn($"Tried to play audioClip {SceneObjectName}, when audioClip was null");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Plays the clips one after another, as the words of one sentence: once one is interrupted, by another clip of the group or by
    /// <see cref="StopAudio"/>, the rest of the sentence is not said.
    /// </summary>
    public async Task PlayAudioQueue(IEnumerable<AudioClip?> clipArray, CancellationToken token = default)
    {
        foreach (var clip in clipArray)
        {
            // A null clip or a refused play counts as played to the end, so the sequence goes on
            // with the next clip; cancelling the token throws out of the loop.
            if (!await PlayClipToEnd(clip, token))
                return;
        }
    }

    /// <summary>Plays a clip as <see cref="PlayAudioClipAsync"/> does; false if it was interrupted before its end.</summary>
    public Task<bool> PlayClipToEnd(AudioClip? audioClip, CancellationToken token = default)
    {
        if (audioClip != null)
            return PlayToEnd(audioClip, token, Cooldown);

        Warn($"Tried to play audioClip {SceneObjectName}, when audioClip was null");
        return Task.FromResult(true);
    }

    public void PlayInSequence() => PlayInSequenceAsync().Forget();

    public Task PlayInSequenceAsync(CancellationToken token = default) => PlayAudioQueue(AudioClips, token);

    public float GetAudioClipDuration(int index) => IsIndexValid(index) ? AudioClips[index].Length : 0;

    public float GetNextRandomAudioDuration()
    {
        // The clip is already drawn, so this is the length of what the next random play takes,
        // unless the order is restarted before then.
        if (_nextRandomClip != null)
            return _nextRandomClip.Length;

        Warn($"Tried getting duration of next random Audio {SceneObjectName}, when it does not have a next clip to play");
        return 0;
    }

    public bool IsIndexValid(int index)
    {
        // Only the first matching warning is logged: with 3 clips, index 3 warns that it is out of
        // bounds and gives false, while 2 gives true in silence.
        if (index < 0)
            Warn($"Tried playing Audio with negative index {index}!");
        else if (AudioClipsCount == 0)
            Warn($"Tried playing Audio {SceneObjectName} when no audioClipData has no audioClips assigned!");
        else if (index >= AudioClipsCount)
            Warn($"Tried playing Audio with index out of bounds {index} >= {AudioClipsCount}!");
        return index >= 0 && index < AudioClipsCount;
    }

    public void SetCustomVolume(float volume)
    {
        UseCustomVolume = true;
        Volume = Maths.Clamp01(volume);
    }

    public float GetCustomVolume() => Volume;

    public void SetNewRNG()
    {
        if (HasClipsToChooseFrom())
            _fairRng = new FairRandomNumberGenerator(AudioClipsCount);
    }

    public void SetNextRandomAudio()
    {
        // Needs a generator made for the present number of clips, which is why Shuffle calls
        // SetNewRNG first; an index from an older one could lie outside a shorter array.
        if (HasClipsToChooseFrom())
            _nextRandomClip = AudioClips[_fairRng!.GetInt()];
    }

    protected override void OnCreate() => Initialize();

    private void Shuffle()
    {
        SetNewRNG();
        SetNextRandomAudio();
        foreach (var clip in AudioClips)
            clip?.Preload();
    }

    private bool HasClipsToChooseFrom()
    {
        if (AudioClipsCount == 0)
            Warn($"Tried setting next random Audio {SceneObjectName} when no audioClips were assigned!");
        return AudioClipsCount > 0;
    }

    private AudioClip? TakeNextRandomClip()
    {
        // The failing checks leave _nextRandomClip untouched, so a refused call does not advance
        // the order; only the last branch draws again.
        var clip = _nextRandomClip;
        if (SceneObject == null)
        {
            KorLogger.LogError(this, "SceneObject was likely destroyed, but AudioPlayer component is still being accessed");
        }
        else if (clip == null)
        {
            Warn($"Tried to play random audio {SceneObjectName}, when it does not have a next clip to play");
        }
        else if (IsDestroyed)
        {
            Warn($"Tried to play random audio {SceneObjectName} after being destroyed");
        }
        else
        {
            SetNextRandomAudio();
            return clip;
        }

        return null;
    }
}

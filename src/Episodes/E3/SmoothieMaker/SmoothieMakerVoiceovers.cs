/*
 * Speaks the smoothie maker's sequences and keeps them from overlapping through the shared
 * IsPlayingAudio flag. The Play methods without Async pass through Gated, which drops a request
 * while the flag is set; the Async ones skip that check and can be awaited with the caller's own
 * token. Both end up in Sequence, which raises the flag and lowers it after the last clip.
 * StopAudios cancels the gated sequence and prepares a new token source for the next one.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>The smoothie maker's speech: the order, fruit names and hints. One sequence at a time; a stop ends the one that runs.</summary>
public sealed class SmoothieMakerVoiceovers : BaseBehaviour
{
    [Inject] private VoiceoverAudioService _voiceovers = null!;
    private CancellationTokenSource _cts = null!;

    /// <summary>Seconds of silence after each fruit's name.</summary>
    public float FruitEnumerationDelay { get; set; } = 0.3f;

    /// <summary>"We need …", before the fruits.</summary>
    public required AudioClip WeNeedAudio { get; set; }

    public required AudioClip SkipTutorialAudio { get; set; }

    public bool IsPlayingAudio { get; set; }

    public void StopAudios(bool interruptPlayingAudio)
    {
        if (interruptPlayingAudio)
            _voiceovers.StopVoiceOvers();
        // A sequence whose await is cancelled by an exception does not reach the reset in
        // Sequence, so the flag is lowered here; otherwise Gated would refuse later requests.
        IsPlayingAudio = false;
        _cts.Cancel();
        _cts.Dispose();
        // A cancelled source can't be used again, so later sequences get a new one, still linked
        // to Lifetime.
        _cts = Lifetime.CombineToNewSource();
    }

    public void PlayDesiredFruitsAudios(IReadOnlyList<FruitDraggable> fruits) =>
        Gated(token => PlayDesiredFruitsAudiosAsync(fruits, token));

    public void PlayFruitsAudios(IReadOnlyList<FruitDraggable> fruits) => Gated(token => PlayFruitsAudiosAsync(fruits, token));

    public void PlayFruitAudio(FruitDraggable fruit) => Gated(token => PlayFruitsAudiosAsync([fruit], token));

    public void PlayAdditionalHelpAudio(AudioClip clip) => Gated(token => PlayAudioAsync(clip, token));

    public void PlaySkipTutorialAudio()
    {
        StopAudios(true);
        // Plays outside Sequence and with Lifetime, so it leaves the flag alone and a later cancel
        // of _cts does not reach its token.
        _voiceovers.PlayVoiceLine(SkipTutorialAudio, Lifetime).Forget();
    }

    /// <summary>
    /// For two fruits the order is: WeNeedAudio, article, name, pause, article, name, pause.
    /// </summary>
    public Task PlayDesiredFruitsAudiosAsync(IReadOnlyList<FruitDraggable> fruits, CancellationToken token) => Sequence(async () =>
    {
        await _voiceovers.PlayVoiceLine(WeNeedAudio, token);
        foreach (var fruit in fruits)
            await SayName(fruit, withArticle: true, token);
    });

    public Task PlayFruitsAudiosAsync(IReadOnlyList<FruitDraggable> fruits, CancellationToken token) => Sequence(async () =>
    {
        foreach (var fruit in fruits)
            await SayName(fruit, withArticle: false, token);
    });

    public Task PlayAudioAsync(AudioClip clip, CancellationToken token) => Sequence(() => _voiceovers.PlayVoiceLine(clip, token));

    protected override void OnCreate() => _cts = Lifetime.CombineToNewSource();

    private void Gated(Func<CancellationToken, Task> sequence)
    {
        // A request made during speech is dropped, not queued. The token is read at the start, so
        // the sequence stays tied to the source that StopAudios will cancel.
        if (!IsPlayingAudio)
            sequence(_cts.Token).Forget();
    }

    private async Task Sequence(Func<Task> play)
    {
        IsPlayingAudio = true;
        await play();
        IsPlayingAudio = false;
    }

    private async Task SayName(FruitDraggable fruit, bool withArticle, CancellationToken token)
    {
        if (withArticle)
            await _voiceovers.PlayVoiceLine(fruit.IndirectArticleAudio, token);
        await _voiceovers.PlayVoiceLine(fruit.FruitAudio, token);
        await Wait.Seconds(FruitEnumerationDelay, token);
    }
}

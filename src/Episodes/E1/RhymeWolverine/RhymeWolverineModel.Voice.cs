/*
 * Gives the Wolverine its voice by sending clips and speaking times out as events; nothing is
 * played here. RepeatRequest chooses between the request for a word and the one for a rhyme. A
 * rhyme request has two parts, the question and then the word, joined by a timer that _reminderCts
 * can cancel. Say cancels that timer whenever a word is spoken, so a late reminder does not talk
 * over it.
 */
using Korvani.Common.Services.Help.Older;

namespace Korvani.Episodes.E1.RhymeWolverine;

public sealed partial class RhymeWolverineModel
{
    /// <summary>
    /// Only the sign matters to the meaning given for IsSpeaking: below 0 is a stop, not a length.
    /// </summary>
    private const float StopsSpeaking = -10;

    private readonly EventStream<float> _isSpeaking = new EventStream<float>().AddTo(lifetime);
    private readonly EventStream _onStopAudio = new EventStream().AddTo(lifetime);
    private readonly EventStream<AudioClip?> _onPlaySingleWord = new EventStream<AudioClip?>().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayFeedback = new EventStream<AudioClip>().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayVoiceline = new EventStream<AudioClip>().AddTo(lifetime);

    [Inject] private HelpModel _help = null!;

    private CancellationTokenSource? _reminderCts;

    /// <summary>For how many seconds the Wolverine speaks; below 0, it stops.</summary>
    public Observable<float> IsSpeaking => _isSpeaking;

    public Observable<Unit> OnStopAudio => _onStopAudio;
    public Observable<AudioClip?> OnPlaySingleWord => _onPlaySingleWord;
    public Observable<AudioClip> OnPlayFeedback => _onPlayFeedback;
    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public void SetSpeakingDuration(float duration, bool stopBeforeStarting)
    {
        // With the flag set, listeners get -10 first and then the new duration, which ends the
        // speaking before it starts again.
        if (stopBeforeStarting)
            StopSpeaking();
        _isSpeaking.OnNext(duration);
    }

    public void StopSpeaking() => _isSpeaking.OnNext(StopsSpeaking);

    /// <summary>The line with which the Wolverine asks for <see cref="WordToMatch"/>.</summary>
    public AudioClip? FindRequest()
    {
        var clip = _config.GetAudioClipForWord(WordToMatch ?? "");
        // A missing request is logged and returned as null; AnnounceWord then stays silent.
        if (clip is null)
            Log.Warning($"RhymeWolverine No Audio for {WordToMatch}");
        return clip;
    }

    private void AnnounceWord()
    {
        if (FindRequest() is not { } clip)
            return;

        PlayMiniGameHelp(clip);
        SetSpeakingDuration(clip.Length, false);
    }

    private void PlayMiniGameHelp(AudioClip clip)
    {
        // The clip is dropped, not queued, while the help's pen is moving.
        if (!_help.IsStylusHelpPlaying.Value)
            _onPlayVoiceline.OnNext(clip);
    }

    private void RepeatRequest()
    {
        if (_newPair)
            WolverineAsksForRhyme();
        else
            AnnounceWord();
    }

    private void WolverineAsksForRhyme()
    {
        // Before the tutorial is completed, or with no word wanted, no rhyme is asked for.
        if (!WasTutorialCompleted || WordToMatch is not { } word)
            return;

        var request = _config.TutorialStep3Audio;
        PlayMiniGameHelp(request);
        SetSpeakingDuration(request.Length, true);
        // The word follows when the question has ended: after a question of 1.8 seconds it comes
        // at 1.8. The refreshed token lets Say call off a word still waiting.
        Wait.Then(request.Length, () => Say(word).Forget(), AsyncTaskHelper.RefreshTokenSource(ref _reminderCts, lifetime));
    }

    private Task Say(string word)
    {
        _reminderCts?.Cancel();
        var clip = _wordService.GetWordAudioClip(word);
        _onPlaySingleWord.OnNext(clip);
        // The task lasts as long as the clip, so a caller can await one word before the next.
        // Without a clip, null is sent and the wait is 0 seconds.
        return Wait.Seconds(clip?.Length ?? 0, lifetime);
    }
}

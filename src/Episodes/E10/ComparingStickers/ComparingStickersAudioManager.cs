using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>Says what the comparing and the counting need: numbers, praise, gentle corrections, the lines between
/// rounds and the end.</summary>
public sealed class ComparingStickersAudioManager : BaseBehaviour
{
    [Inject] private InputService _input = null!;

    public required ComparingStickersController Controller { get; set; }

    public required DifficultyTimelineDirectorCollection TutSkip { get; set; }

    public required DifficultyTimelineDirectorCollection End { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    public required AudioPlayer Stage2Negative { get; set; }

    public required AudioPlayer Stage2StickerMissed { get; set; }

    public required AudioPlayer HelpAudioPlayer { get; set; }

    public required AudioPlayer CorrectPageAudioPlayer { get; set; }

    public required AudioPlayer Page2TransitionAudioPlayer { get; set; }

    public required AudioPlayer PlayerFinishedCount { get; set; }

    public required AudioPlayerDifficultyCollection NewRound { get; set; }

    public EngineEvent OnSkipTutorialPlayed { get; } = new();

    // The lines between the rounds come one after another, and after the number last counted: "nine", "Great, all counted!", "New
    // stickers! Who has more now?", "Now let's stick the stickers in." each cut the one before off as the rounds went on.
    private VoiceTurns _turns = null!;

    public void PlayCountUp(AudioClip clip) => AudioPlayer.PlayAudioClip(clip);

    /// <summary>The closing cheer, after the lines said in turn: "Now they both have the same number!" was cut
    /// off by its end line.</summary>
    public void PlayEnd() => _turns.Say(End.Current.PlayAsync).Forget();

    public void PlayTutSkipped() => PlayTutSkippedAsync(Lifetime).Forget();

    /// <summary>The pen's request at the first count, said after the task that it follows, which it silenced as
    /// both began at once.</summary>
    public void PlayHelpAudio(AudioClip clip) => Ask(token => HelpAudioPlayer.PlayAudioClipAsync(clip, token)).Forget();

    public void PlayStage2Negative() => Stage2Negative.PlayRandomAudio();

    public void PlayStage2StickerMissed() => Stage2StickerMissed.PlayRandomAudio();

    public void PlayCorrectPage() => CorrectPageAudioPlayer.PlayRandomAudio();

    public void PlayPage2Transition() => Ask(Page2TransitionAudioPlayer.PlayRandomAudioAsync).Forget();

    public void PlayPlayerFinishedCount() => _turns.Say(PlayerFinishedCount.PlayRandomAudioAsync).Forget();

    public void PlayNewRound() => Ask(NewRound.Current.PlayRandomAudioAsync).Forget();

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        Controller.OnCorrectPage.AddListener(PlayCorrectPage, Lifetime);
        Controller.OnPage2Transition.AddListener(PlayPage2Transition, Lifetime);
        Controller.OnFinishedCount.AddListener(PlayPlayerFinishedCount, Lifetime);
        Controller.OnNewRound.AddListener(PlayNewRound, Lifetime);
        Controller.OnEnd.AddListener(PlayEnd, Lifetime);
        Controller.OnCountUp.AddListener(PlayCountUp, Lifetime);
        foreach (var book in Controller.ComparingStickersBooks)
        {
            book.Stage2.OnWrongBook.AddListener(PlayStage2Negative, Lifetime);
            book.Stage2.OnMissedSticker.AddListener(PlayStage2StickerMissed, Lifetime);
        }
    }

    /// <summary>
    /// Says in its turn what the child is to do next, who does it once it has been said: a sticker stuck at once was counted over it.
    /// The input stays off until every request asked for so far has been said.
    /// </summary>
    private async Task Ask(Func<CancellationToken, Task> task)
    {
        using var held = _input.Suspend();
        await _turns.Say(task);
    }

    private async Task PlayTutSkippedAsync(CancellationToken token)
    {
        await TutSkip.Current.PlayAsync(token);
        OnSkipTutorialPlayed.Invoke();
    }
}

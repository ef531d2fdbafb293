/*
 * Runs the call-and-answer loop on top of a SimonSaysController, which holds the tune and judges
 * the taps. Begin starts the first round; after that the controller's three events drive the game:
 * a right round lengthens the tune, a wrong tap repeats it, and the completed sequence ends the
 * song. Each path refreshes the one token source in _roundCts and turns input off before it
 * speaks; only the end of PlayRoundAsync gives the turn back.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.SimonSays;

/// <summary>
/// The choir sings the beginning of its song, and the child sings it after them by tapping the singers. Each repeated round brings one
/// more note, until the whole song has been sung.
/// </summary>
public sealed class SingAlongRounds : BaseBehaviour
{
    private CancellationTokenSource? _roundCts;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required SimonSaysController Controller { get; set; }
    public required Puppet[] Singers { get; set; }
    public required AudioPlayer VoicePlayer { get; set; }
    public required StylusClickHelp Pen { get; set; }

    /// <summary>Notes in the whole song.</summary>
    public int SongLength { get; set; } = 4;

    public required AudioClip Listen { get; set; }
    public required AudioClip YourTurn { get; set; }
    public required AudioClip Longer { get; set; }
    public required AudioClip Oops { get; set; }
    public required AudioClip End { get; set; }

    /// <summary>The child may tap now: the choir has sung the round.</summary>
    public bool IsChildsTurn { get; private set; }

    public EngineEvent OnRoundRepeated { get; } = new();

    public void Begin()
    {
        // The whole tune is made once and then cut to its first note, so later rounds only uncover
        // more of it.
        Controller.CreateNewSequence(SongLength);
        Controller.SetSequenceLength(1);
        PlayRound(lead: Listen);
    }

    /// <summary>Shows with the pen which singer comes next.</summary>
    public void ShowNext()
    {
        // Does nothing while the choir sings or when the controller expects no singer.
        if (IsChildsTurn && Controller.ExpectedSource is { } next)
            Pen.PerformCustomClickAnimation(next.Transform);
    }

    protected override void OnStart()
    {
        Controller.OnCorrectAction.SubscribeBlind(NextRound, Lifetime);
        Controller.OnSequenceCompleted.SubscribeBlind(FinishSong, Lifetime);
        Controller.OnWrongAction.SubscribeBlind(TryAgain, Lifetime);
    }

    private void NextRound()
    {
        Cheer();
        _scoreModel.IncreaseScore();
        OnRoundRepeated.Invoke();
        // Must come before PlayRound, since PlaySequenceAsync is given no length and relies on the
        // controller's.
        Controller.SetSequenceLength(Controller.SequenceLength + 1);
        PlayRound(lead: Longer);
    }

    private void FinishSong() => FinishSongAsync(AsyncTaskHelper.RefreshTokenSource(ref _roundCts, Lifetime)).Forget();

    private async Task FinishSongAsync(CancellationToken token)
    {
        IsChildsTurn = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        Cheer();
        OnRoundRepeated.Invoke();
        await VoicePlayer.PlayAudioClipAsync(End, token);
        // Comes after the closing clip, so a cancellation during the clip leaves out this last
        // point.
        _scoreModel.IncreaseScore();
    }

    private void TryAgain()
    {
        _wrongActions.IncrementAllWrongActions();
        Array.ForEach(Singers, singer => singer.Droop());
        // Same length as before: a miss at three notes brings those three again, with no new tune
        // and no change to the score here.
        Controller.SetSequenceLength(Controller.SequenceLength);
        PlayRound(lead: Oops);
    }

    private void Cheer() => Array.ForEach(Singers, singer => singer.Cheer());

    private void PlayRound(AudioClip lead) =>
        PlayRoundAsync(lead, AsyncTaskHelper.RefreshTokenSource(ref _roundCts, Lifetime)).Forget();

    private async Task PlayRoundAsync(AudioClip lead, CancellationToken token)
    {
        IsChildsTurn = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        await VoicePlayer.PlayAudioClipAsync(lead, token);
        await Wait.Seconds(0.3f, token);
        await Controller.PlaySequenceAsync(before: null, after: null, token);
        await VoicePlayer.PlayAudioClipAsync(YourTurn, token);
        // Reached only if no wait above was cancelled; hints and taps open together, after the
        // choir and the cue.
        IsChildsTurn = true;
        _inputService.EnableInput();
    }
}

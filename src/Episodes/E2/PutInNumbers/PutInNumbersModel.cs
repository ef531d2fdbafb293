/*
 * Runs the rounds of a game that reuses one goal box, giving it a new depth each time.
 * InitializeGoalBoxes sets the depth, announces the hole and begins the round; the base class then
 * calls back when a block is refused, a block fits or the round is complete. CompleteRound reports
 * the end of a round, and StartNewRound scores it and prepares the next hole. Initialize has to
 * run first, because the depths, sounds and thresholds come from the config it loads.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.PutInNumbers;

/// <summary>The rules: one hole after the other is dug to a random depth, and filled with blocks that add up to it.</summary>
public sealed class PutInNumbersModel(CancellationToken lifetime) : HoleFillingModel(lifetime)
{
    private const float RoundStartDelay = 0.5f;

    private readonly EventStream _onWon = new();
    private readonly EventStream _onPlayDigHole = new();
    private readonly EventStream _onHolePrepared = new();
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    private PutInNumbersConfig _config = null!;
    private DraggableGoalBoxModel? _goalBoxModel;
    /// <summary>
    /// Set by a refused block and cleared in StartNewRound, so one mistake keeps the whole round
    /// from counting as a successful action.
    /// </summary>
    private bool _madeMistake;
    /// <summary>
    /// The index of the next line to play. It moves only when a line is played, so it stops at the
    /// array's length.
    /// </summary>
    private int _roundStartAudioCounter;

    public Observable<Unit> OnWon => _onWon;
    public Observable<Unit> OnPlayDigHole => _onPlayDigHole;
    public Observable<Unit> OnHolePrepared => _onHolePrepared;

    protected override int WrongActionsUntilHelp => _config.WrongActionsUntilHelp;
    protected override AudioClip WrongAudio => _config.WrongAudio;

    /// <summary>
    /// Read afresh for each hole, so a change of difficulty takes effect with the next one.
    /// </summary>
    private int MaxAmount => _difficulty.CurrentDifficulty.Value == 0 ? _config.Difficulty0MaxAmount : _config.Difficulty1MaxAmount;

    public override void Initialize()
    {
        base.Initialize();
        _config = Configs.GetExtraMinigameConfig<PutInNumbersConfig>();
    }

    /// <summary>
    /// The tutorial model passes false for the first hole; StartNewRound passes true for those that
    /// follow.
    /// </summary>
    public void InitializeGoalBoxes(bool showDigAnimation)
    {
        // A round's end empties the container; the next hole is the same box, which registers itself again as it is set up.
        if (GoalBoxes.GetFirstUncompletedGoalBoxModel() is { } box)
            _goalBoxModel = box;
        else if (_goalBoxModel is null)
            throw new InvalidOperationException("Could not find uncompleted goalBox on Initialization!");

        // The depth is set before anyone hears of the hole. The view then shows the pit on the
        // first event and lets earth fly on the second.
        _goalBoxModel.ReInitializeGoalBox(1, MaxAmount);
        _onHolePrepared.OnNext();
        if (showDigAnimation)
            _onPlayDigHole.OnNext();
        BeginRound(_goalBoxModel);
    }

    public override void StartNewRound()
    {
        // Must come before HasWon is read: with five rounds it is this fifth increase that wins
        // the game.
        Score.IncreaseScore();
        if (!_madeMistake)
            SuccessfulActions.IncrementSuccessfulAction();
        _madeMistake = false;
        if (Score.HasWon)
        {
            // No further hole or round-start line follows a win, so input is switched on here.
            Input.EnableInput();
            return;
        }

        InitializeGoalBoxes(showDigAnimation: true);
        AsyncTaskHelper.WaitAndDoAction(RoundStartDelay, PlayRoundStartAudio, Lifetime).Forget();
    }

    protected override void OnBlockRefused() => _madeMistake = true;

    protected override Task OnBlockFitted(CancellationToken token)
    {
        ForgetWrongBlocks();
        return Task.CompletedTask;
    }

    protected override async Task CompleteRound(CancellationToken token)
    {
        ForgetWrongBlocks();
        // Asked before StartNewRound raises the score. The last round skips the reset, the thanks
        // and the completion report, and goes straight to scoring.
        if (Score.IsLastRound)
        {
            _onWon.OnNext();
            StartNewRound();
            return;
        }

        GoalBoxes.Reset();
        Say(_config.RoundEndAudio);
        // The report waits until the line has been heard, because the view walks on to the next
        // hole when it arrives.
        await Wait.Seconds(_config.RoundEndAudio.Length, token);
        ReportRoundCompleted();
    }

    private void PlayRoundStartAudio()
    {
        // Four lines take the counter from 0 to 4. A further call finds none left and only
        // switches input on.
        if (_roundStartAudioCounter < _config.RoundStartAudios.Length)
            Ask(_config.RoundStartAudios[_roundStartAudioCounter++]).Forget();
        else
            Input.EnableInput();
    }
}

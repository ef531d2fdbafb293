/*
 * Keeps the rounds of the bridge game, one hole per round. InitializeGoalBoxes counts the boxes of
 * the current hole, and CompleteRound counts them down as they fill. The last one brings praise
 * and OnMoveToNextRound, on which the view walks on to the next hole. StartNewRound raises the
 * score and begins the next round, unless the game is won.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.BridgeOfNumbers;

/// <summary>The rules: each hole in the bridge has one or more goal boxes, and is mended when all of them are full.</summary>
public sealed class BridgeOfNumbersModel(CancellationToken lifetime) : HoleFillingModel(lifetime)
{
    private readonly EventStream _onMoveToNextRound = new();
    private readonly EventStream _onShowPenDrag = new();
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MissedGoalBoxCountModel _misses = null!;
    private BridgeOfNumbersConfig _config = null!;
    /// <summary>
    /// Boxes of the current hole still to be filled.
    /// </summary>
    private int _goalBoxCount;
    private bool _firstBlock = true;

    public Observable<Unit> OnMoveToNextRound => _onMoveToNextRound;
    public Observable<Unit> OnShowPenDrag => _onShowPenDrag;

    protected override AudioClip WrongAudio => _config.WrongAudio;

    protected override int WrongActionsUntilHelp =>
        Configs.GetExtraEpisodeConfig<MiniGamesActionConfig>().GetMaxNegativeFeedbackCount(Configs.RequireGame());

    public override void Initialize()
    {
        base.Initialize();
        _config = Configs.GetExtraMinigameConfig<BridgeOfNumbersConfig>();
        // RepeatTheTask sets the count back to zero; otherwise each further miss would repeat the
        // task at once.
        _misses.MissedGoalBoxCount.Where(count => count >= _config.MaxMissedDrags).SubscribeBlind(RepeatTheTask, Lifetime);
    }

    public void InitializeGoalBoxes()
    {
        _goalBoxCount = GoalBoxes.GetAllGoalBoxModelsCount();
        BeginRound(GoalBoxes.GetAllGoalBoxModels());
    }

    public override void StartNewRound()
    {
        // Raised before the test, so that the round just finished counts towards winning.
        Score.IncreaseScore();
        if (Score.HasWon)
        {
            Input.EnableInput();
            return;
        }

        InitializeGoalBoxes();
        Ask(_config.RoundStartAudio).Forget();
    }

    /// <summary>
    /// A refused block also wipes out the successes that CompleteRound has counted.
    /// </summary>
    protected override void OnBlockRefused() => SuccessfulActions.ResetTotalSuccessfulActions();

    protected override async Task OnBlockFitted(CancellationToken token)
    {
        if (!_firstBlock)
            return;
        _firstBlock = false;
        // PlayPositiveFeedback returns its length in seconds, so the next line waits until the
        // praise is over.
        if (_config.DelayOnPositiveFeedbackFirstBlock)
            await Wait.Seconds(_feedback.PlayPositiveFeedback(), token);
        await Ask(_config.TutorialEndAudio);
    }

    protected override async Task CompleteRound(CancellationToken token)
    {
        // A first block that fills its gap leaves no room, so the line about the remaining space
        // is dropped for good.
        _firstBlock = false;
        // A hole with gaps [1, 3] starts at 2: the first full gap leaves 1 and only gives the
        // input back, the second ends the round.
        if (--_goalBoxCount > 0)
        {
            Input.EnableInput();
            return;
        }

        SuccessfulActions.IncrementSuccessfulAction();
        // After the last hole there is nowhere to walk to, so the score is raised straight away,
        // without praise or a move.
        if (Score.IsLastRound)
        {
            ReportRoundCompleted();
            StartNewRound();
            return;
        }

        await Wait.Seconds(_feedback.PlayPositiveFeedback(), token);
        ReportRoundCompleted();
        // The old boxes are cleared before the event, because the view activates the next hole in
        // response to it.
        GoalBoxes.Reset();
        _onMoveToNextRound.OnNext();
    }

    private void RepeatTheTask()
    {
        Say(_config.RoundStartAudio);
        _misses.ResetCount();
        _onShowPenDrag.OnNext();
    }
}

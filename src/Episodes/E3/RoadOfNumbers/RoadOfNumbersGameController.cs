using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.RoadOfNumbers;

/// <summary>
/// The rules: each round one hole in the road opens, and the child fills it with number blocks until it holds its number, so that the
/// round's vehicle can cross. One point for each hole; the last one comes after the closing timeline.
/// </summary>
public sealed partial class RoadOfNumbersGameController : BaseBehaviour
{
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private GoalBoxModelContainer _goalBoxModelContainer = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private DraggableSpawnBoxModel _draggableSpawnBoxModel = null!;
    [Inject] private MissedGoalBoxCountModel _missedGoalBoxCountModel = null!;

    private readonly EventStream<bool> _onBoxAddedToGoal = new();
    private readonly EventStream _onRoundCompleted = new();
    private readonly EventStream _onRoundStarted = new();
    private CancellationTokenSource? _feedbackCts;
    private CancellationTokenSource? _roundLifecycle;
    private DraggableGoalBoxModel? _goalBoxModel;
    private int _currentHoleIndex;
    private bool _madeMistake;
    private bool _completedGoalBox;
    private int _wrongActions;

    public required MinigameTutorial Tutorial { get; init; }

    /// <summary>Its number words are indexed by the number itself.</summary>
    public required ShapesAndNumbersConfig ShapesAndNumbersConfig { get; init; }

    /// <summary>How far the road slides on to the next hole.</summary>
    public required float SubViewDistance { get; init; }

    public float ViewMoveDuration { get; init; } = 2.4f;

    /// <summary>The pause between the end of a round and the slide.</summary>
    public float ViewMoveDelay { get; init; } = 0.9f;

    /// <summary>The pause before the reactions to a block, after its feedback, and before a hint.</summary>
    public float InteractionsDelay { get; init; } = 0.5f;

    /// <summary>The holes in road order; hole k opens in round k and carries that round's goal box.</summary>
    public required SceneObject[] Holes { get; init; }

    /// <summary>The part of the scene that slides from hole to hole.</summary>
    public required Transform Subviews { get; init; }

    /// <summary>One vehicle for each round; only the one at the current score is shown.</summary>
    public required TimelineDirector[] Vehicles { get; init; }

    /// <summary>Shown when a hole is full, and hidden when the next round starts.</summary>
    public required TimelineDirector RoundSuccess { get; init; }

    /// <summary>Shown after the last hole; its length delays the last point.</summary>
    public required TimelineDirector GameEnd { get; init; }

    public required Animator ChaosMonsterAnimator { get; init; }

    public required StylusDragHelp StylusDragHelp { get; init; }

    public required int Difficulty0MaxAmount { get; init; }

    public required int Difficulty1MaxAmount { get; init; }

    /// <summary>Wrong blocks, or missed drops, before a hint.</summary>
    public int WrongActionsUntilHelp { get; init; } = 3;

    /// <summary>The vehicles' words, indexed by the current score.</summary>
    public required AudioClip[] VehiclesAudioClips { get; init; }

    public required AudioClip ArticleAudioClip { get; init; }

    public required AudioClip RoundStartAudioClip1 { get; init; }

    public required AudioClip RoundStartAudioClip2 { get; init; }

    public required AudioClip RoundStartAudioClip3 { get; init; }

    public required AudioClip RoundEndAudioClip1 { get; init; }

    public required AudioClip RoundEndAudioClip2 { get; init; }

    public required AudioClip GameEndAudioClip { get; init; }

    public required AudioClip WrongAudioClip { get; init; }

    public required AudioClip MissedAudioClip { get; init; }

    public required AudioPlayer BlockSlidingSfxPlayer { get; init; }

    /// <summary>A hole was filled: the tutorial's first task is done.</summary>
    public EngineEvent OnHoleFilled { get; } = new();

    public int MaxAmount => _miniGameDifficultyModel.CurrentDifficulty.Value == 0 ? Difficulty0MaxAmount : Difficulty1MaxAmount;

    /// <summary>Whether the block was accepted.</summary>
    public Observable<bool> OnBoxAddedToGoal => _onBoxAddedToGoal;

    public Observable<Unit> OnRoundCompleted => _onRoundCompleted;

    public Observable<Unit> OnRoundStarted => _onRoundStarted;

    protected override void OnCreate()
    {
        _onBoxAddedToGoal.AddTo(Lifetime);
        _onRoundCompleted.AddTo(Lifetime);
        _onRoundStarted.AddTo(Lifetime);
    }

    protected override void OnStart() => SetupSubscriptions();

    /// <summary>Starts the first round; the tutorial calls it, and so does skipping it.</summary>
    public void StartTheGame() => StartNewRound(Lifetime).Forget();

    private void SetupSubscriptions()
    {
        _onBoxAddedToGoal.Subscribe(isSuccess => AsyncTaskHelper.WaitAndDoAction(InteractionsDelay, () => React(isSuccess), Lifetime)
            .Forget(), Lifetime);
        _missedGoalBoxCountModel.MissedGoalBoxCount.Where(count => count >= WrongActionsUntilHelp)
            .SubscribeBlind(HelpAfterMisses, Lifetime);
        _onRoundCompleted.SubscribeBlind(MoveToNextHole, Lifetime);
    }

    private void React(bool isSuccess)
    {
        _audioFeedbackService.PlayHelperFeedback(isSuccess ? FeedbackType.Positive : FeedbackType.Negative);
        ChaosMonsterAnimator.SetTrigger(isSuccess ? AnimatorHelper.NegativeReaction : AnimatorHelper.PositiveReaction);
    }

    private void HelpAfterMisses()
    {
        _voiceoverAudioService.PlayVoiceLine(MissedAudioClip, Lifetime).Forget();
        StylusDragHelp.PerformDragAnimation();
        _missedGoalBoxCountModel.ResetCount();
    }
}

/*
 * Turns what happens on the grid into scores, spoken hints and events for the view, the tutorial
 * and the analytics. Initialize subscribes to the grid; a delivery then goes through OnGoal, which
 * plays an effect and, once its sound is over, ends in OnPositiveGoal or OnNegativeGoal. A right
 * delivery that does not win the game sends true, upon which the view walks to the next site and
 * calls StartRound. Input stays off from such a delivery until the next order has been said, so
 * the view must make that call.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Connectable;
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>The rules: groups of bricks are merged and cut until one has the size that the cart asks for.</summary>
public sealed class TransportBuildingMaterialModel(CancellationToken lifetime) : IInitializable
{
    private readonly EventStream<Sprite> _onSetGoalBoxSprite = new();
    private readonly EventStream<bool> _onDraggedToGoalBox = new();
    private readonly EventStream<float> _onDragToGoalHelp = new();
    private readonly EventStream<float> _onCutHelp = new();
    private readonly EventStream<AudioClip> _onPlayVoiceLine = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private GridModel _grid = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private ConnectableConfig _connectableConfig = null!;

    private TransportBuildingMaterialConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    private CancellationTokenSource? _timerCts;
    /// <summary>
    /// Delayed steps take this token when they start. RenewTimers replaces it, and waits begun
    /// earlier stay tied to the old source.
    /// </summary>
    private CancellationToken _timers;
    /// <summary>
    /// True until the first right delivery or a skip. Until then nothing is scored or counted as
    /// wrong, and the extra hints stay silent.
    /// </summary>
    private bool _isTutorial = true;
    /// <summary>
    /// Not reset between rounds: the request to deliver follows a matching merge or cut only once
    /// in a game.
    /// </summary>
    private bool _hasPlayedDragToGoalAudio;
    /// <summary>
    /// This and the next two counters start at zero in each round, and each also goes back to zero
    /// when it has brought its hint.
    /// </summary>
    private int _outOfGridMergeCount;
    private int _failedCutAttempts;
    private int _missedGoalCount;

    /// <summary>A number without a sprite leaves the cart as it was.</summary>
    public int GoalAmount
    {
        get;
        set
        {
            // Stored before the event, so that a listener that reads GoalAmount already gets the
            // new number.
            field = value;
            if (_numbers.NumberSpritesSprites.ElementAtOrDefault(value) is { } number)
                _onSetGoalBoxSprite.OnNext(number);
        }
    }

    public Vector3 GoalBoxPosition { get; set; }

    /// <summary>
    /// The view fills it in when it starts. The tap filter reads it at each tap, so it may still be
    /// null when Initialize subscribes.
    /// </summary>
    public string? GoalBoxName { get; set; }

    public Observable<Sprite> OnSetGoalBoxSprite => _onSetGoalBoxSprite;

    /// <summary>True when a round is over and another follows, false for a wrong delivery.</summary>
    public Observable<bool> OnDraggedToGoalBox => _onDraggedToGoalBox;

    /// <summary>Asks for a demonstration of so many seconds.</summary>
    public Observable<float> OnDragToGoalHelp => _onDragToGoalHelp;

    /// <inheritdoc cref="OnDragToGoalHelp"/>
    public Observable<float> OnCutHelp => _onCutHelp;

    public Observable<AudioClip> OnPlayVoiceLine => _onPlayVoiceLine;

    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<TransportBuildingMaterialConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        // The handlers below start waits with this token, so it has to exist before they can run.
        RenewTimers();
        _inputService.OnTapEvent.Where(hits => hits.Exists(hit => hit.Name == GoalBoxName)).SubscribeBlind(SayOrderAgain, lifetime);
        _grid.OnGoal.Subscribe(OnGoal, lifetime);
        _grid.OnMerge.Where(_ => !_isTutorial).Subscribe(group => ShowIfCorrectAmount([group], NumberLength(group)), lifetime);

        // A cut says the number of the group that is left and then that of the piece cut off: the request follows both.
        _grid.OnCut.Where(_ => !_isTutorial).Subscribe(
            cut => ShowIfCorrectAmount([cut.CutGroup, cut.NewGroup], NumberLength(cut.CutGroup) + NumberLength(cut.NewGroup)), lifetime);
        _grid.OnOutOfGrid.Subscribe(OutOfGrid, lifetime);
        _grid.OnFailedCutAttempt.SubscribeBlind(FailedCutAttempt, lifetime);
    }

    public void StartRound()
    {
        _outOfGridMergeCount = _failedCutAttempts = _missedGoalCount = 0;
        // The bricks come before the order, whose limit is their count. The scene gives all
        // difficulties the same layouts, so the fixed level here does not set how hard the round
        // is; the order does.
        _grid.Spawn(_connectableConfig.GetRandomSpawnSetting(DifficultyLevel.Pro));
        // Never asks for more bricks than lie on the board: a drawn order of 9 with 8 bricks
        // becomes 8.
        GoalAmount = Math.Min(_connectableConfig.GetGoalAmount((DifficultyLevel)_difficulty.CurrentDifficulty.Value), _grid.BlockCount);
        SayOrder();
    }

    /// <summary>
    /// The event starts the view's walk, just as a right delivery does, but no score is given. The
    /// tutorial flag falls first, so that listeners already meet the normal game.
    /// </summary>
    public void SkippedTutorial()
    {
        RenewTimers();
        _isTutorial = false;
        _onDraggedToGoalBox.OnNext(true);
    }

    private void RenewTimers() => _timers = AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime);

    /// <summary>
    /// The child takes the bricks once the order has been said, however the round began: bricks joined as it is said are counted over
    /// "We need six bricks", and the child never hears how many.
    /// </summary>
    private void SayOrder()
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        // The order must lie between 1 and the number of amount clips: 6 gives "We need" and then
        // entry 5.
        var order = _config.GetTargetAmountAudio(GoalAmount);
        _onPlayAudioQueue.OnNext(order);
        // Input returns after both clips together: 0.8 and 1.2 seconds make a wait of 2 seconds.
        Wait.Then(order.Sum(clip => clip.Length), _inputService.EnableInput, _timers);
    }

    /// <summary>A tap on the sign says the order again; in the lessons, whose steps switch the hands on and off, it is only said.</summary>
    private void SayOrderAgain()
    {
        if (_isTutorial)
            _onPlayAudioQueue.OnNext(_config.GetTargetAmountAudio(GoalAmount));
        else
            SayOrder();
    }

    /// <summary>
    /// Judges a group dropped on the goal. The result is settled at once, but its consequences wait
    /// for the sound of the effect.
    /// </summary>
    private void OnGoal(ConnectedGroupModel group)
    {
        // Leaves behind waits from before the delivery, such as the one that switches input on
        // after an order or a hint.
        RenewTimers();
        _inputService.InputEnabled = false;
        var isCorrect = group.Value == GoalAmount;
        Wait.Then(PlayConnectedGroupEffect(group, isCorrect), isCorrect ? OnPositiveGoal : () => OnNegativeGoal(group), _timers);
    }

    private void OnPositiveGoal()
    {
        // The delivery that ends the lessons is only practice: it brings the walk to the next site
        // but no point.
        if (!_isTutorial)
        {
            _successfulActions.IncrementSuccessfulAction();
            _wrongActions.ResetCurrentWrongActions();
            _scoreModel.IncreaseScore();
        }

        _isTutorial = false;
        _grid.Clear();
        // The winning delivery sends no event, so the view does not walk on and no further round
        // starts.
        if (_scoreModel.HasWon)
            return;

        _feedback.PlayPositiveFeedback();
        _onDraggedToGoalBox.OnNext(true);
    }

    private void OnNegativeGoal(ConnectedGroupModel group)
    {
        if (!_isTutorial)
        {
            _wrongActions.IncrementAllWrongActions();
            _successfulActions.ResetTotalSuccessfulActions();
        }

        // The group goes back to its last place first, and the grid then takes in its positions
        // from there.
        group.SetToLastGridPosition();
        _grid.SetGroupPositionsInGrid(group.GroupIndex);
        _inputService.EnableInput();
        _onDraggedToGoalBox.OnNext(false);
    }

    /// <param name="numbers">The seconds that the numbers of the groups take to say: the request to deliver waits for them.</param>
    private void ShowIfCorrectAmount(ConnectedGroupModel[] groups, float numbers)
    {
        // A cut can make two matches: with an order of 3, six bricks cut in half give two groups
        // of 3, and both light up.
        var correct = Array.FindAll(groups, group => group.Value == GoalAmount);
        if (correct.Length == 0)
            return;

        Array.ForEach(correct, group => PlayConnectedGroupEffect(group, isPositive: true));
        if (!_hasPlayedDragToGoalAudio)
            Wait.Then(numbers, () => _onPlayVoiceLine.OnNext(_config.DragToGoalAudio), _timers);

        _hasPlayedDragToGoalAudio = true;
    }

    /// <summary>
    /// An amount without a clip adds no waiting time. A group of 5 cut into 3 and 2 waits for
    /// "three" and "two" together.
    /// </summary>
    private float NumberLength(ConnectedGroupModel group) => _numbers.NumberAudioClips.ElementAtOrDefault(group.Value)?.Length ?? 0;

    /// <returns>The seconds that its sound takes.</returns>
    private float PlayConnectedGroupEffect(ConnectedGroupModel group, bool isPositive)
    {
        var burst = isPositive ? ParticleEffectName.FeedbackMagicItemBurstGreenBlue : ParticleEffectName.FeedbackChaosItemBurst;
        var sound = isPositive ? Sfx.Generic.PositiveEffect : Sfx.Generic.NegativeEffect;
        // The burst appears at every position of the group, while the sound plays once for the
        // whole group.
        group.WorldPositions.ForEach(position => _particles.PlayParticleEffect(burst, position, Vector3.One));
        _effects.PlayEffectAudioClip(sound);
        return _effects.GetLengthOfEffectInSeconds(sound);
    }

    /// <summary>
    /// A failed merge is looked at first, whatever the size of the group. Otherwise only a group of
    /// the ordered size counts as a missed delivery: with an order of 5, four bricks dropped
    /// outside bring nothing.
    /// </summary>
    private void OutOfGrid(ConnectedGroupModel group)
    {
        if (group.IsTryingToMerge)
            TriggerAdditionalHelpEvent(_config.MergeInPlayAreaAudio, null, _config.OutOfGridMergeMaxCount, ref _outOfGridMergeCount);
        else if (group.Value == GoalAmount)
            TriggerAdditionalHelpEvent(_config.DragToGoalAudio, _onDragToGoalHelp, _config.MissedGoalMaxCount, ref _missedGoalCount);
    }

    private void FailedCutAttempt() =>
        TriggerAdditionalHelpEvent(_config.CuttingAudio, _onCutHelp, _config.MaxFailedCutAttempts, ref _failedCutAttempts);

    /// <summary>
    /// Counts one mistake and, at the limit, says the hint and perhaps shows it. With a limit of 3,
    /// the first two calls only count; the third speaks and starts again from zero. The counter is
    /// passed by reference, so that each kind of mistake keeps its own count.
    /// </summary>
    private void TriggerAdditionalHelpEvent(AudioClip hint, EventStream<float>? demonstration, int maxCount, ref int counter)
    {
        // The tutorial is tested first, so mistakes made in the lessons do not raise the counter.
        if (_isTutorial || ++counter < maxCount)
            return;

        counter = 0;
        _onPlayVoiceLine.OnNext(hint);
        if (demonstration is null)
            return;

        // Input is off only for a demonstration, which lasts as long as the spoken hint. A hint
        // without one leaves the child free to play on.
        _inputService.InputEnabled = false;
        demonstration.OnNext(hint.Length);
        Wait.Then(hint.Length, _inputService.EnableInput, _timers);
    }
}

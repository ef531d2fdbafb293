/*
 * Runs a round of hole filling as a chain of timed waits. A deriving game calls BeginRound with
 * its boxes; each block that lands then goes through PlayAddToGoalBoxSequence, which names it and
 * branches on whether it fits. A full box tells its sum and ends in CompleteRound, other outcomes
 * in OnBlockFitted or OnBlockRefused. Sounds leave through the streams, and this class only waits
 * out their lengths. Initialize must run before the first block lands.
 */
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.MiniGames.Holes;

/// <summary>The rules that the games with number blocks share: a block that lands is named and judged, and a full
/// hole tells its sum.</summary>
public abstract class HoleFillingModel(CancellationToken lifetime) : IInitializable
{
    private const float PauseAfterSum = 1;

    private readonly EventStream<bool> _onBoxAddedToGoal = new();
    private readonly EventStream<AudioClip> _onPlayWordAudio = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();
    private readonly EventStream _onRoundCompleted = new();
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private GoalBoxModelContainer _goalBoxes = null!;
    private ShapesAndNumbersConfig _shapesAndNumbersConfig = null!;
    /// <summary>
    /// Cancelled and replaced by BeginRound, which ends the old round's waits and subscriptions
    /// together.
    /// </summary>
    private CancellationTokenSource? _roundLifecycle;
    /// <summary>
    /// Refusals since the last help or ForgetWrongBlocks. A block that fits does not reset it.
    /// </summary>
    private int _wrongActions;

    /// <summary>Whether the block was accepted.</summary>
    public Observable<bool> OnBoxAddedToGoal => _onBoxAddedToGoal;
    public Observable<AudioClip> OnPlayWordAudio => _onPlayWordAudio;
    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;
    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;
    public Observable<Unit> OnRoundCompleted => _onRoundCompleted;

    protected ActiveConfigsHolder Configs => _activeConfigsHolder;
    protected InputService Input => _inputService;
    protected ScoreModel Score => _scoreModel;
    protected SuccessfulActionsModel SuccessfulActions => _successfulActions;
    protected GoalBoxModelContainer GoalBoxes => _goalBoxes;
    protected CancellationToken Lifetime => lifetime;

    /// <summary>
    /// With 3, the third counted refusal brings WrongAudio and the count starts again; with 1, each
    /// refusal does.
    /// </summary>
    protected abstract int WrongActionsUntilHelp { get; }
    protected abstract AudioClip WrongAudio { get; }

    private float PoofDelay => _effects.GetLengthOfEffectInSeconds(Sfx.Ep2.Poof);

    /// <summary>
    /// An override must call this one, since number and sum clips are read from the config it
    /// fetches.
    /// </summary>
    public virtual void Initialize() => _shapesAndNumbersConfig = Configs.GetExtraMinigameConfig<ShapesAndNumbersConfig>();

    /// <summary>Counts the finished hole, and begins the next unless that wins the game.</summary>
    public abstract void StartNewRound();

    protected abstract void OnBlockRefused();

    /// <summary>A block was accepted, and there is room for more.</summary>
    protected abstract Task OnBlockFitted(CancellationToken token);

    /// <summary>A box has told its sum and has been cleared.</summary>
    protected abstract Task CompleteRound(CancellationToken token);

    /// <summary>Ends the last round's waits, shows the boxes and listens to them.</summary>
    protected CancellationToken BeginRound(params IEnumerable<DraggableGoalBoxModel> boxes)
    {
        // The subscriptions below share this token, so a box used again in the next round is not
        // heard twice. The source also gets the model's lifetime.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _roundLifecycle, lifetime);
        foreach (var box in boxes)
        {
            box.OnSetVisible(true);
            box.OnAddedToBox.Subscribe(block => PlayAddToGoalBoxSequence(box, block, token).Forget(), token);
        }

        return token;
    }

    protected void Say(AudioClip line) => _onPlayVoiceline.OnNext(line);

    /// <summary>Says what to do, and hands the blocks to the child once it has been said: a block put in at once
    /// was counted over it.</summary>
    protected async Task Ask(AudioClip task)
    {
        Input.InputEnabled = false;
        Say(task);
        // Waits on the lifetime and not on the round, so beginning a new round does not cut the
        // wait short.
        await Wait.Seconds(task.Length, lifetime);
        Input.EnableInput();
    }

    /// <summary>
    /// Not called in this class: the deriving game decides when a round counts as completed.
    /// </summary>
    protected void ReportRoundCompleted() => _onRoundCompleted.OnNext();

    protected void ForgetWrongBlocks() => _wrongActions = 0;

    private async Task PlayAddToGoalBoxSequence(DraggableGoalBoxModel box, DraggableModel block, CancellationToken token)
    {
        // Input stays off while the block is judged. Both outcomes turn it on again, except when
        // the box is full: then it is still off as CompleteRound starts, and the deriving game has
        // to bring it back, for instance through Ask.
        Input.InputEnabled = false;
        _onBoxAddedToGoal.OnNext(block.IsSuccess);
        // The steps follow one another: the block arrives, its number is spoken to the end, and
        // only then does the feedback show whether it fitted.
        await Wait.Seconds(block.MoveDuration, token);
        await PlayNumberAudio(block.Value, token);
        block.PlayFeedback(particleScale: 1);
        await Wait.Seconds(DraggableModel.FeedbackDuration, token);
        await (block.IsSuccess ? OnPositiveFeedbackCompleted(box, token) : OnNegativeFeedbackCompleted(token));
    }

    private Task PlayNumberAudio(int value, CancellationToken token)
    {
        // The block's value is the key itself, so the config needs a clip for each value in play.
        var word = _shapesAndNumbersConfig.NumberAudioClips[value];
        _onPlayWordAudio.OnNext(word);
        return Wait.Seconds(word.Length, token);
    }

    private async Task OnPositiveFeedbackCompleted(DraggableGoalBoxModel box, CancellationToken token)
    {
        // Clears the shared model's current count only; _wrongActions stays as it is.
        _wrongActionsModel.ResetCurrentWrongActions();
        if (box.IsCompleted)
        {
            await Wait.Seconds(PoofDelay, token);
            await CompleteGoalBox(box, token);
            return;
        }

        Input.EnableInput();
        await OnBlockFitted(token);
    }

    private async Task OnNegativeFeedbackCompleted(CancellationToken token)
    {
        _wrongActionsModel.IncrementAllWrongActions();
        OnBlockRefused();
        // Input returns before the help is considered, so the child can go on while the delay
        // below runs.
        Input.EnableInput();
        if (++_wrongActions < WrongActionsUntilHelp)
            return;
        // Reset before the wait, so that a block refused during it already counts towards the next
        // help.
        ForgetWrongBlocks();
        await Wait.Seconds(PoofDelay, token);
        Say(WrongAudio);
    }

    private async Task CompleteGoalBox(DraggableGoalBoxModel box, CancellationToken token)
    {
        box.ShowGoalCountEvent();
        var sum = _shapesAndNumbersConfig.GetSumAudio(box.GoalAmount.Value);
        _onPlayAudioQueue.OnNext(sum);
        // Clips of 0.5, 0.4 and 0.6 seconds give a wait of 2.5 seconds, the pause included. The
        // box keeps its blocks until then, and is empty when CompleteRound starts.
        await Wait.Seconds(sum.Sum(clip => clip.Length) + PauseAfterSum, token);
        box.ClearGoalBox();
        await CompleteRound(token);
    }
}

using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Generic.Cursor;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>
/// The rounds of the boat ride. Before each fork the box shows a number of stickers and two numbers; the right branch holds that many
/// stickers, and collecting them all counts the round. The numbers 1 to 10 and the sticker kinds each come round once before any comes
/// again, failed rounds included. After the scene's number of good rounds the outro plays and the game is won.
/// </summary>
public sealed class BoatRideReduxGameController : BaseBehaviour
{
    public const int HighestNumber = 10;

    private readonly List<int> _unusedNumbers = [];
    private readonly List<string> _unusedStickers = [];
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject(Optional = true)] private Cursor? _cursor = null;
    private CancellationTokenSource? _autoForkTimerCts;
    private CancellationTokenSource? _failureCts;
    private string _currentSticker = "";
    private int _successfulRounds;
    private bool _nextRoundPending;

    /// <summary>The keys of the sticker templates and pictures.</summary>
    public required string[] StickerNames { get; set; }

    public int SuccessfulRoundsTotal { get; set; } = 5;

    public float GameEndDelay { get; set; } = 2;

    /// <summary>How far the wrong number may lie from the right one.</summary>
    public int IncorrectEntropy { get; set; } = 2;

    public float DelaySuccess { get; set; } = 1.5f;

    /// <summary>The chance that a good round that does not win is celebrated too.</summary>
    public float EyeCandyChance { get; set; } = 0.3f;

    public ParticleEmitter[] EyeCandyEffects { get; set; } = [];

    /// <summary>Seconds from the start of a round to the fork, when the child does not steer.</summary>
    public float ExpectedAutoForkTime { get; set; } = 10;

    public float AdditionalFirstForkDelay { get; set; } = 3;

    /// <summary>After a wrong branch, the next round starts at the latest this long after the obstacles were set out.</summary>
    public float NextRoundAfterFailure { get; set; } = 6;

    public required BoatRideReduxUIBox UIBox { get; set; }

    public required ForkChunkScroller ChunkScroller { get; set; }

    public required BoatRideReduxAudio AudioManager { get; set; }

    public required BoatRideReduxRobin Robin { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    public required BoatRideReduxStickerSpawner StickerSpawner { get; set; }

    public required BoatRideReduxTutorialHelp TutorialHelp { get; set; }

    public required BoatRideReduxForkMovement ForkMovement { get; set; }

    /// <summary>The number of stickers this round, from 1 to 10.</summary>
    public int CurrentNumber { get; private set; }

    /// <summary>The right number is on the left.</summary>
    public bool LeftSideCorrect { get; private set; }

    public int SuccessfulRounds => _successfulRounds;

    /// <summary>Rounds started, good or not.</summary>
    public int Rounds { get; private set; }

    /// <summary>Raised at each good round.</summary>
    public EngineEvent OnRoundWon { get; } = new();

    public bool IsGameCompleted() => _successfulRounds >= SuccessfulRoundsTotal;

    public void InitFirstRound(bool tutorialSkipped)
    {
        if (Rounds > 0)
            return;

        InitNextRound(isFirstRound: true, tutorialSkipped);
        _inputService.EnableInput();
    }

    public void InitNextRound(bool isFirstRound, bool tutorialSkipped)
    {
        _nextRoundPending = false;
        if (IsGameCompleted())
        {
            EndGame();
            return;
        }

        Rounds++;
        if (!isFirstRound)
        {
            AudioManager.PlayNextRound();
            Robin.ReleaseSide();
        }

        LeftSideCorrect = Rng.Value < 0.5f;
        if (_unusedNumbers.Count == 0)
            _unusedNumbers.AddRange(Enumerable.Range(1, HighestNumber));
        if (_unusedStickers.Count == 0)
            _unusedStickers.AddRange(StickerNames);

        _currentSticker = Draw(_unusedStickers);
        CurrentNumber = Draw(_unusedNumbers);
        UIBox.UpdateBox(_currentSticker, LeftSideCorrect, CurrentNumber, GenerateIncorrectNumber(CurrentNumber));
        StickerSpawner.SpawnStickers(_currentSticker, LeftSideCorrect, CurrentNumber);
        if (TutorialHelp.IsTutorialActive() && !tutorialSkipped)
            return;

        var untilFork = ChunkScroller.SetForkChunk(ExpectedAutoForkTime + (isFirstRound ? AdditionalFirstForkDelay : 0));
        ForkMovement.ForkSet();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _autoForkTimerCts, Lifetime);
        AsyncTaskHelper.WaitAndDoAction(untilFork - ForkMovement.AutoMoveOffset, () => ForkMovement.AutoMove(token), token).Forget();
    }

    /// <summary>A number near the right one, never equal to it, and never outside 1 to 10.</summary>
    public int GenerateIncorrectNumber(int number)
    {
        var drawn = Rng.Range(Math.Max(number - IncorrectEntropy, 1), Math.Min(number + IncorrectEntropy, HighestNumber) + 1);
        return drawn != number ? drawn : number == HighestNumber ? number - 1 : number + 1;
    }

    public void PlayPositiveReaction()
    {
        _successfulRounds++;
        OnRoundWon.Invoke();
        UIBox.Despawn().Forget();
        Robin.PlayPositiveReaction();
        AudioManager.PlayPositiveReaction(CurrentNumber);
        NextRoundAsync(DelaySuccess, Lifetime).Forget();
        if (IsGameCompleted() || Rng.Value < EyeCandyChance)
        {
            foreach (var effect in EyeCandyEffects)
                effect.Play();
        }
    }

    /// <summary>After a wrong branch: obstacles on the next chunk, and the next round once the slow-down is over, or at the
    /// latest after a while.</summary>
    public void PlayNegativeReaction()
    {
        UIBox.Despawn().Forget();
        ChunkScroller.ActivateFeedbackObjects(false, 1);
        _nextRoundPending = true;
        Wait.Then(NextRoundAfterFailure, StartPendingRound, AsyncTaskHelper.RefreshTokenSource(ref _failureCts, Lifetime));
    }

    /// <summary>Starts the round that a failure left pending, once however many obstacles were hit.</summary>
    public void StartPendingRound()
    {
        if (_nextRoundPending)
            NextRoundAsync(0, Lifetime).Forget();
    }

    /// <summary>The next round, after the delay and once the captain has said what he says about the last fork: its line
    /// would cut that off.</summary>
    public async Task NextRoundAsync(float delay, CancellationToken token)
    {
        _nextRoundPending = false;
        _failureCts?.Cancel();
        await Wait.Seconds(delay, token);
        await Wait.Until(() => !AudioManager.IsSayingAboutAFork, token);
        await VoiceTurns.Quiet(token);
        _inputService.EnableInput();
        InitNextRound(isFirstRound: false, tutorialSkipped: false);
    }

    public void CancelAutoFork() => AsyncTaskHelper.RefreshTokenSource(ref _autoForkTimerCts, Lifetime);

    public void EndGame()
    {
        UIBox.Despawn().Forget();
        _inputService.DisableInput(true);
        GameEndAsync().Forget();
    }

    public async Task GameEndAsync()
    {
        await Wait.Seconds(GameEndDelay, Lifetime);
        OutroPlayable.Play();
        await Wait.Seconds(OutroPlayable.Duration, Lifetime);
        _scoreModel.SetScoreToMax();
    }

    protected override void OnStart() => _cursor?.HideEffect();

    private static T Draw<T>(List<T> pool)
    {
        var drawn = pool.GetRandom();
        pool.Remove(drawn);
        return drawn;
    }
}

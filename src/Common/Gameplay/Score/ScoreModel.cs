using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Common.Gameplay.Score;

/// <summary>Counts the rounds of one play, and declares the win on which progress, rewards and the win screen hang.</summary>
public sealed class ScoreModel : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<int> _score = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly EventStream _hasWonEvent = new();
    private readonly CancellationToken _lifetime;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    private MiniGameConfig _miniGameConfig = null!;
    private CancellationTokenSource? _timer;

    public ScoreModel(CancellationToken lifetime)
    {
        _lifetime = lifetime;
        Disposable.Combine(_score, _isReady, _hasWonEvent).AddTo(lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<int> Score => _score;
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    /// <summary>Raised by every report that leaves the score at or above the maximum, so stop reporting once the game is won.</summary>
    public Observable<Unit> HasWonEvent => _hasWonEvent;

    public IReadOnlyList<int> MaxScores { get; set; } = [];
    public int MaxScore { get; set; } = 1;
    public int NumberOfTurns { get; set; }
    public int StartingDifficulty { get; set; }

    /// <summary>Stays 0 until a level is restored or changed, even when the play starts higher.</summary>
    public int CurrentDifficulty { get; set; }

    public bool HasWon => _score.Value >= MaxScore;
    public bool IsLastRound => _score.Value + 1 == MaxScore;

    public void Initialize()
    {
        _miniGameConfig = _activeConfigsHolder.RequireGame();
        MaxScores = _miniGameConfig.MaxScores;
        NumberOfTurns = _miniGameConfig.NumberOfTurns;
        StartingDifficulty = _miniGameConfig.StartingDynamicDifficulty;
        if (!_miniGameDataModel.MiniGameDataExists(_miniGameConfig))
            _miniGameDataModel.AddNewMiniGameData(_miniGameConfig, LevelState.Locked);
        if (_miniGameConfig.SaveDynamicDifficulty && _miniGameDataModel.GetIsLastDynamicDifficultySet(_miniGameConfig))
            StartingDifficulty = CurrentDifficulty = RestoreDifficulty();

        MaxScore = MaxScores.Count == 0 ? 1 : MaxScores[StartingDifficulty];
        _isReady.Value = true;
    }

    public void IncreaseScore(int amount = 1)
    {
        _score.Value += amount;
        if (HasWon)
            SetHasWon();
    }

    public void SetScoreToMax()
    {
        _score.Value = MaxScore;
        SetHasWon();
    }

    public void SetHasWon() => _hasWonEvent.OnNext();

    /// <summary>
    /// For a game that gives one point at its end, as it is won: a level that asks for more is a fault of the game's settings, logged
    /// with the game's name.
    /// </summary>
    public void ExpectOnePointToWin(EngineObject game)
    {
        if (MaxScore != 1)
            Log.Error($"{game.Name} gives one point at its end, but needs {MaxScore} to be won: it can never be won. Give it a maximum " +
                $"score of 1.", game);
    }

    /// <summary>A newer call replaces a pending one.</summary>
    public void IncrementScoreAfterDelay(float delay) =>
        AsyncTaskHelper.WaitAndDoAction(delay, () => IncreaseScore(), AsyncTaskHelper.RefreshTokenSource(ref _timer, _lifetime)).Forget();

    /// <summary>Never wins by itself: a play that is already past the level's maximum keeps one more round.</summary>
    public void ChangeDifficulty(int difficulty)
    {
        var newMax = MaxScores[difficulty];
        MaxScore = _score.Value >= newMax ? Math.Min(_score.Value + 1, MaxScore) : newMax;
        CurrentDifficulty = difficulty;
        _miniGameDataModel.SetLastDynamicDifficulty(_miniGameConfig, difficulty);
    }

    /// <summary>A savegame from a version with more levels must not lock the child out of the game.</summary>
    private int RestoreDifficulty()
    {
        var saved = _miniGameDataModel.GetLastDynamicDifficulty(_miniGameConfig);
        return MaxScores.Count == 0 ? saved : Math.Clamp(saved, 0, MaxScores.Count - 1);
    }
}

/*
 * Keeps the current difficulty index of a play and moves it by one when a count reaches its
 * threshold. Initialize subscribes to the counts of wrong and successful actions, and takes the
 * starting difficulty once the score model is ready. A step resets both counts and tells the score
 * model the new index.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Makes a running play harder after enough successes, and easier after enough mistakes. Both are totals, not streaks.</summary>
public sealed class MiniGameDifficultyModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<int> _currentDifficulty = new();
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private MiniGameConfig _config = null!;

    public IReadOnlyAsyncReactiveProperty<int> CurrentDifficulty => _currentDifficulty;
    public int NumDynamicDifficulties => _scoreModel.MaxScores.Count;

    /// <summary>
    /// HardestDifficultyIndex is itself a valid level: if it is 2, level 1 can still rise and level
    /// 2 can't.
    /// </summary>
    private bool CanIncrease => _currentDifficulty.Value < _config.HardestDifficultyIndex;
    private bool CanDecrease => _currentDifficulty.Value > 0;

    public void Initialize()
    {
        _currentDifficulty.AddTo(lifetime);
        _config = _activeConfigsHolder.RequireGame();
        // A threshold of 0 or less turns this direction off; without the test, a count of 0 would
        // already reach it.
        if (_config.WrongActionsThreshold > 0)
            _miniGameWrongActionsModel.CurrentWrongActions.Subscribe(CheckForDecrease, lifetime);
        if (_config.SuccessfulActionsThreshold > 0)
            _successfulActionModel.TotalSuccessfulActions.Subscribe(CheckForIncrease, lifetime);

        _scoreModel.IsReady.IfTrue().Subscribe(_ => _currentDifficulty.Value = _scoreModel.StartingDifficulty, lifetime);
    }

    public void CheckForIncrease(int numSuccessfulActions)
    {
        // With a threshold of 3 and a harder level left, the third success raises the level, and
        // the reset in Step makes the next rise need new successes. At the hardest level nothing
        // happens here, and the count is not reset.
        if (numSuccessfulActions >= _config.SuccessfulActionsThreshold && CanIncrease)
            IncreaseDifficulty();
    }

    public void CheckForDecrease(int totalWrongActions)
    {
        if (totalWrongActions >= _config.WrongActionsThreshold && CanDecrease)
            DecreaseDifficulty();
    }

    public void IncreaseDifficulty() => Step(+1, CanIncrease);

    public void DecreaseDifficulty() => Step(-1, CanDecrease);

    /// <summary>Leaves the counters and the maximum score as they are.</summary>
    public void SetDifficultyToHardest() => _currentDifficulty.Value = Math.Max(0, _config.HardestDifficultyIndex);

    /// <inheritdoc cref="SetDifficultyToHardest"/>
    public void SetDifficultyToEasiest() => _currentDifficulty.Value = 0;

    private void Step(int change, bool isPossible)
    {
        // Both counts are reset even if the level can't change, so a direct call to
        // IncreaseDifficulty at the hardest level still clears them.
        _miniGameWrongActionsModel.ResetCurrentWrongActions();
        _successfulActionModel.ResetTotalSuccessfulActions();
        if (!isPossible)
            return;

        _currentDifficulty.Value += change;
        _scoreModel.ChangeDifficulty(_currentDifficulty.Value);
    }
}

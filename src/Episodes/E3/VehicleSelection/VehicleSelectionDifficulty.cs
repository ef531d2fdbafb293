/*
 * Turns the current difficulty into the number of cards the controller deals, and passes won
 * rounds and wrong cards on to the models that count them. The controller reads NumOptions when it
 * builds a round, so a change leaves the cards already laid out alone.
 */
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>More cards at a higher difficulty: two at the easiest, one more for each step, up to the most.</summary>
public sealed class VehicleSelectionDifficulty : BaseBehaviour
{
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;

    public int MinNumOptions { get; init; } = 2;

    public int MaxNumOptions { get; init; } = 3;

    public required VehicleSelectionGameController Controller { get; init; }

    protected override void OnStart()
    {
        Controller.OnRoundWon.AddSynchronousSubscriber(AddSuccess);
        Controller.OnFailed.AddSynchronousSubscriber(AddFail);
        _miniGameDifficultyModel.CurrentDifficulty.Subscribe(UpdateDifficulty, Lifetime);
    }

    /// <summary>
    /// With the defaults 2 and 3, difficulty 0 gives two cards, while 1 and 2 both give three,
    /// because the addition is capped at 3 - 2 = 1.
    /// </summary>
    public void UpdateDifficulty(int difficulty) => Controller.NumOptions = MinNumOptions
        + Math.Min(difficulty, MaxNumOptions - MinNumOptions);

    public void AddSuccess()
    {
        _successfulActionsModel.IncrementSuccessfulAction();
        _miniGameWrongActionsModel.ResetCurrentWrongActions();
    }

    public void AddFail()
    {
        _miniGameWrongActionsModel.IncrementAllWrongActions();
        _successfulActionsModel.ResetTotalSuccessfulActions();
    }
}

using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Common.Difficulty;

/// <summary>Lets an event count a wrong action.</summary>
public sealed class WrongActionDataCollector : BaseBehaviour
{
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;

    public void RegisterWrongAction() => _wrongActionsModel.IncrementAllWrongActions();
}

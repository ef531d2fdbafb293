using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E206.Map;

/// <summary>
/// Reads how far the child has come in the workshop: every level won puts a book on the tower, which topples once there are more wins
/// than books; and the child's wins are the child's score on the podium.
/// </summary>
public sealed class WorkshopMapProgress : BaseBehaviour
{
    private const float ToppleSeconds = 1.2f;
    private const float SettleSeconds = 3f;

    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required MiniGameConfig[] Games { get; set; }
    public required MapBookTower Tower { get; set; }
    public required MapScoreboard Scoreboard { get; set; }
    public required IntVariable ChildScore { get; set; }

    public int Wins => Games.Sum(game => _miniGameDataModel.MiniGameDataExists(game)
        ? Math.Max(0, _miniGameDataModel.GetCompletedDifficulties(game)) : 0);

    protected override void OnStart()
    {
        Scoreboard.UpdateRanking(animate: false);
        ChildScore.RuntimeValue = Wins;
        Scoreboard.UpdateRanking(animate: true);
        var books = Tower.Transform.Children.Count;
        foreach (var _ in Enumerable.Range(0, Math.Min(Wins, books)))
            Tower.Grow();
        if (Wins > books)
            Topple().Forget();
    }

    private async Task Topple()
    {
        await Wait.Seconds(ToppleSeconds, Lifetime);
        Tower.Grow();
        await Wait.Seconds(SettleSeconds, Lifetime);
        Tower.DisableRigidbodies();
    }
}

using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>
/// Two barrels with numbers and a slot between them: the child drags in the sign that makes the sentence true. Each true sentence is
/// read aloud and a barrel is renewed; after the difficulty's number of true sentences the game is won.
/// </summary>
public sealed class CrocTowerGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    private int _roundsPlayed;

    public required BasketGameEvents Events { get; set; }

    public required IReadOnlyList<CrocTowerStatementDraggable> Draggables { get; set; }

    public required CrocTowerBarrel LeftBarrel { get; set; }

    public required CrocTowerBarrel RightBarrel { get; set; }

    public required BasketDraggableTarget DraggableTarget { get; set; }

    public required StatementTimelineDirectorCollection RoundTransitions { get; set; }

    public required CrocTowerSetupGenerator SetupGenerator { get; set; }

    public int RoundsPlayed => _roundsPlayed;

    public bool IsTrue(CrocTowerStatementDraggable draggable) => draggable.Statement.IsTrue<int>(LeftBarrel.Number, RightBarrel.Number);

    public void CheckDrop(CrocTowerStatementDraggable draggable) => CheckDropAsync(draggable, Lifetime).Forget();

    protected override void OnStart()
    {
        SetupGenerator.Init(Draggables, LeftBarrel, RightBarrel);
        foreach (var draggable in Draggables)
        {
            draggable.OnDragEnd.AddListener(() => CheckDrop(draggable), Lifetime);
            draggable.OnClicked.AddListener(() => Events.OnDraggableClicked.InvokeParallel(draggable, Lifetime).Forget(), Lifetime);
        }
    }

    private async Task CheckDropAsync(CrocTowerStatementDraggable draggable, CancellationToken token)
    {
        if (!DraggableTarget.IsHovered())
        {
            draggable.ResetDraggable();
            return;
        }

        DraggableTarget.Drop(draggable);
        draggable.IsDraggable = false;
        if (IsTrue(draggable))
            await PerformTrueStatement(draggable, token);
        else
            await PerformFalseStatement(draggable, token);
    }

    private async Task PerformFalseStatement(CrocTowerStatementDraggable draggable, CancellationToken token)
    {
        await Events.OnMadeFalseStatement.InvokeParallel(draggable, DraggableTarget, token);
        DraggableTarget.RemoveDraggable();
        draggable.ResetDraggable();
        draggable.IsDraggable = true;
    }

    private async Task PerformTrueStatement(CrocTowerStatementDraggable draggable, CancellationToken token)
    {
        await Events.OnMadeTrueStatement.InvokeParallel(draggable, DraggableTarget, token);

        // The sign goes home before a barrel changes, so that no false sentence is ever shown; meanwhile no sign may go in.
        SetDraggable(false);
        draggable.ResetDraggable();
        await RoundTransitions.GetForStatement(draggable.Statement).PlayAsync(token);
        _roundsPlayed++;
        if (_roundsPlayed < SetupGenerator.NumRounds)
        {
            await Events.OnNextRound.InvokeParallel(token);
            SetDraggable(true);
        }
        else
        {
            await WinGame(token);
        }
    }

    private void SetDraggable(bool isDraggable)
    {
        foreach (var piece in Draggables)
            piece.IsDraggable = isDraggable;
    }

    private async Task WinGame(CancellationToken token)
    {
        await Events.OnGameWon.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }
}

using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>
/// A monster orders some snacks and the cloth holds some already; the child drags the portion that makes up the rest onto the cloth.
/// A right portion fills the cloth to the order and the next monster comes; a wrong one goes back. The last monster fed wins the game.
/// </summary>
public sealed class SnackRushGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    private SnackRushValueDraggable[] _currentDraggables = [];
    private bool _roundActive;

    public required BasketGameEvents Events { get; set; }

    public required SnackRushDraggablesDifficultyCollection Draggables { get; set; }

    /// <summary>The cloth's snacks.</summary>
    public required BasketView BasketView { get; set; }

    public required BasketDraggableTarget Target { get; set; }

    public required SnackRushSetupGenerator SetupGenerator { get; set; }

    public SnackRushSetup? CurrentSetup { get; private set; }

    public int Round { get; private set; }

    public IReadOnlyList<SnackRushValueDraggable> CurrentDraggables => _currentDraggables;

    public bool IsRoundActive => _roundActive;

    protected override void OnStart()
    {
        _currentDraggables = Draggables.Current;
        foreach (var portion in _currentDraggables)
        {
            portion.Show();
            portion.OnDragEnd.AddListener(() => CheckAnswer(portion, Lifetime).Forget(), Lifetime);
            portion.OnClicked.AddListener(() => Events.OnDraggableClicked.InvokeParallel(portion, Lifetime).Forget(), Lifetime);
        }

        StartRound();
    }

    private void StartRound()
    {
        var setup = CurrentSetup = SetupGenerator.GetSetupForRound(Round);
        foreach (var (index, portion) in _currentDraggables.Index())
            portion.Init(setup.Choices[index], setup.ItemType);
        setup.ChaosMonster.SpawnAsync(Lifetime).Forget();
        setup.ChaosMonster.OrderView.Display(setup.Order, setup.ItemType, setup.ShowOrderAsWrittenNumber);
        BasketView.Setup(setup.ItemType.Sprite, setup.GivenNumber);
        _roundActive = true;
    }

    private async Task CheckAnswer(SnackRushValueDraggable portion, CancellationToken token)
    {
        if (!_roundActive)
        {
            portion.ResetDraggable();
            return;
        }

        if (!Target.IsHovered() || Target.AttachedDraggable != null)
        {
            portion.ResetDraggable();
            await Events.OnDroppedInvalid.InvokeParallel(portion, token);
            return;
        }

        var setup = CurrentSetup!;
        if (portion.Value + setup.GivenNumber != setup.Order)
        {
            // The wrong portion lies on the cloth while the monster answers, and cannot be taken up until it is home again: taken from
            // the cloth, it was snatched home from under the finger, and its drop went uncounted.
            portion.IsDraggable = false;
            await Events.OnMadeFalseStatement.InvokeParallel(portion, Target, token);
            portion.ResetDraggable();
            portion.IsDraggable = true;
            return;
        }

        _roundActive = false;
        portion.Hide();
        BasketView.Setup(setup.ItemType.Sprite, setup.Order);
        await Events.OnMadeTrueStatement.InvokeParallel(portion, Target, token);
        portion.Show();
        await WinRound(token);
    }

    private async Task WinRound(CancellationToken token)
    {
        Round++;
        KorLogger.LogMessage(this, $"finished round {Round}");
        if (SetupGenerator.HasSetupForRound(Round))
        {
            StartRound();
            await Events.OnNextRound.InvokeParallel(token);
            return;
        }

        await Events.OnGameWon.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }
}

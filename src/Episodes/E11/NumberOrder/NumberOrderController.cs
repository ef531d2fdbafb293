using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.DragAndDrop.Rows;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>
/// Number order: the numbers of the clock stand mixed up on a row of stones, and the child drags them until they stand from the smallest
/// to the biggest. A dragged number swaps places with each one whose stone it passes. Every ordered row is a point and brings the next.
/// </summary>
public sealed class NumberOrderController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private List<NumberOrderDigit> _currentRoundDigits = [];
    private bool _roundIsWon;

    public required NumberOrderTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>One a round; at least as many as the highest maximum score.</summary>
    public required IReadOnlyList<NumberOrderRoundData> NumberOrderRoundData { get; set; }

    public required IReadOnlyList<NumberOrderSpot> AllNumberSpots { get; set; }

    public required IReadOnlyList<NumberOrderDigit> AllNumberOrderDigits { get; set; }

    public required ReorderableDraggablesComponent ReorderableDraggables { get; set; }

    /// <summary>The figures' scale: the more figures in a row, the nearer to the smallest.</summary>
    public float MinNumberSize { get; set; } = 0.5f;

    public float MaxNumberSize { get; set; } = 2.1f;

    /// <summary>The distance of two spots, the same in every round since it is reckoned from all spots of the scene.</summary>
    public float MinSpotPosDifference { get; set; } = 2;

    public float MaxSpotPosDifference { get; set; } = 2;

    /// <summary>Before the win's own line: the numbers hop one after the other and each says its number.</summary>
    public Func<IReadOnlyList<NumberOrderDigit>, CancellationToken, Task>? CountAlong { get; set; }

    public int CurrentRound => _scoreModel.Score.Value;

    public NumberOrderRoundData CurrentRoundData => NumberOrderRoundData[CurrentRound];

    /// <summary>The round's figures in the order of their spots when it began.</summary>
    public IReadOnlyList<NumberOrderDigit> CurrentRoundDigits => _currentRoundDigits;

    /// <summary>The child may reorder: a round is set up and not yet won.</summary>
    public bool IsWaitingForOrder => _currentRoundDigits.Count > 0 && !_roundIsWon;

    /// <summary>Raised when a figure is let go where it does not stand in order: a number put in the wrong place.</summary>
    public EngineEvent OnOutOfOrder { get; } = new();

    /// <summary>Raised when a row stands in order, with the round's index.</summary>
    public EngineEvent<int> OnRoundWon { get; } = new();

    /// <summary>
    /// A start order in which no number stands on its own spot, for rows of two or more: for each spot a number not used yet and not its
    /// own, and when only its own is left, on the last spot, it swaps with one before it.
    /// </summary>
    public static List<int> MixedOrder(IReadOnlyList<int> ordered)
    {
        List<int> used = [];
        for (var spot = 0; spot < ordered.Count; spot++)
        {
            List<int> excluded = [.. used, ordered[spot]];
            if (excluded.Count == ordered.Count)
                excluded.Remove(ordered[spot]);
            var number = ordered.Distinct().Except(excluded).ToArray().GetRandom();
            used.Add(number);
            if (number == ordered[spot] && used.Count > 1)
            {
                var other = Rng.Range(0, used.Count - 1);
                (used[^1], used[other]) = (used[other], used[^1]);
            }
        }

        return used;
    }

    /// <summary>
    /// Whether the figure stands on its right spot: its place among the figures sorted by their spots is its place among them sorted by
    /// their numbers, so that two figures with the same number are both right in either order.
    /// </summary>
    public bool CheckSpecificDraggableIndex(NumberOrderDigit digit)
    {
        var bySpot = _currentRoundDigits.OrderBy(figure => ReorderableDraggables.GetDraggableIndex(figure.DraggableEventProvider)).ToList();
        var byValue = bySpot.OrderBy(figure => figure.Value).ToList();
        return bySpot.IndexOf(digit) == byValue.IndexOf(digit);
    }

    /// <summary>Whether the numbers rise, or stay equal, from the first spot to the last.</summary>
    public bool CheckAllDraggableIndexes()
    {
        var bySpot = _currentRoundDigits.OrderBy(figure => ReorderableDraggables.GetDraggableIndex(figure.DraggableEventProvider)).ToList();
        return bySpot.Zip(bySpot.Skip(1)).All(pair => pair.First.Value <= pair.Second.Value);
    }

    public NumberOrderDigit? GetRandomDigit(bool isCorrectlyPlaced)
    {
        var fitting = _currentRoundDigits.Where(figure => CheckSpecificDraggableIndex(figure) == isCorrectlyPlaced).ToList();
        return fitting.Count == 0 ? null : fitting.GetRandom();
    }

    /// <summary>The spot where the figure belongs: the one at its rank among the round's numbers.</summary>
    public NumberOrderSpot GetDigitCorrectSpot(NumberOrderDigit digit)
    {
        var rank = _currentRoundDigits.OrderBy(figure => figure.Value).ToList().IndexOf(digit);
        return CurrentRoundData.AvailableNumberSpots[rank];
    }

    public void OnDraggableMoveStart(DraggableEventProvider eventProvider) => FigureOf(eventProvider)?.SetWalking(true);

    public void OnDraggableMoveEnd(DraggableEventProvider eventProvider)
    {
        if (FigureOf(eventProvider) is { } figure)
        {
            figure.SetWalking(false);
            figure.PlayCorrectlyPlacedEffects();
        }

        CheckRoundWin(Lifetime).Forget();
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        if (NumberOrderRoundData.Count < _scoreModel.MaxScore)
            throw new InvalidOperationException(
                $"Number order has {NumberOrderRoundData.Count} rounds for a maximum score of {_scoreModel.MaxScore}.");
        ReorderableDraggables.OnDraggableMoveStart.AddListener(OnDraggableMoveStart, Lifetime);
        ReorderableDraggables.OnDraggableMoveEnd.AddListener(OnDraggableMoveEnd, Lifetime);
        // Only the figure let go is judged: those that step aside for it were not chosen.
        foreach (var figure in AllNumberOrderDigits)
            figure.DraggableEventProvider.OnDragEnd.AddListener(() => Judge(figure), Lifetime);
        InitializeRound();
    }

    private void Judge(NumberOrderDigit figure)
    {
        if (IsWaitingForOrder && _currentRoundDigits.Contains(figure) && !CheckSpecificDraggableIndex(figure))
            OnOutOfOrder.Invoke();
    }

    private NumberOrderDigit? FigureOf(DraggableEventProvider eventProvider) =>
        AllNumberOrderDigits.FirstOrDefault(figure => figure.DraggableEventProvider == eventProvider);

    private void InitializeRound()
    {
        var round = CurrentRoundData;
        if (round.AvailableDigits.Count < round.AvailableNumberSpots.Count)
            throw new InvalidOperationException(
                $"Round {CurrentRound} has {round.AvailableDigits.Count} numbers for {round.AvailableNumberSpots.Count} spots.");
        foreach (var spot in AllNumberSpots)
            spot.SceneObject.SetActive(false);
        foreach (var figure in AllNumberOrderDigits)
            figure.SceneObject.SetActive(false);
        foreach (var (index, spot) in round.AvailableNumberSpots.Index())
            spot.Initialize(round.AvailableDigits[index]);

        var order = MixedOrder([.. round.AvailableDigits.Take(round.AvailableNumberSpots.Count).Select(digit => digit.Value)]);
        var row = order.Select(number => AllNumberOrderDigits.FirstOrDefault(figure => figure.Value == number)
            ?? throw new InvalidOperationException($"No figure shows the number {number}.")).ToList();
        foreach (var (index, figure) in row.Index())
        {
            round.AvailableNumberSpots[index].PlaceNumberOrderDigit(figure);
            figure.Initialize(this);
        }

        _currentRoundDigits = row;
        _roundIsWon = false;
        ReorderableDraggables.Initialize([.. round.AvailableNumberSpots.Take(row.Count).Select(spot => spot.Transform)],
            [.. row.Select(figure => figure.DraggableEventProvider)]);
        foreach (var figure in row)
            figure.PlayCorrectlyPlacedEffects();
        round.RoundStartAudioPlayer?.PlayRandomAudio();
        AdjustNumberSizes();
    }

    private void AdjustNumberSizes()
    {
        var round = CurrentRoundData;
        var size = MinNumberSize + (MaxNumberSize - MinNumberSize) / (_currentRoundDigits.Count + 1);
        foreach (var figure in _currentRoundDigits)
            figure.Transform.LocalScale = Vector3.One * size;
        var step = MinSpotPosDifference + (MaxSpotPosDifference - MinSpotPosDifference) / (AllNumberSpots.Count + 1);
        var first = round.AvailableNumberSpots[0].Transform.Position;
        foreach (var (index, figure) in _currentRoundDigits.Index())
        {
            var spot = round.AvailableNumberSpots[index].Transform;
            spot.LocalScale = Vector3.One * size;
            spot.Position = first + Vector3.UnitX * step * index;
            figure.PositionOnSpot(spot.Position);
        }
    }

    private async Task CheckRoundWin(CancellationToken token)
    {
        if (_roundIsWon || !CheckAllDraggableIndexes())
            return;
        _roundIsWon = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        var won = _currentRoundDigits.OrderBy(figure => figure.Value).ToList();
        ReorderableDraggables.Reset();
        TutorialAndHelp.CompleteRound();
        OnRoundWon.Invoke(CurrentRound);
        if (CountAlong is not null)
            await CountAlong(won, token);
        if (CurrentRoundData.RoundWinTransition is { } transition)
            await transition.PlayAsync(token);
        _scoreModel.IncreaseScore(1);
        if (_scoreModel.HasWon)
            return;

        // The next round's line comes once the praise for this one has been said, which it would cut off.
        await VoiceTurns.Quiet(token);
        InitializeRound();
        _inputService.InputEnabled = true;
    }
}

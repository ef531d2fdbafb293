/*
 * Keeps the tiles of one drop target and the slots they glide to, and leaves the choice of what
 * fits to its strategy. A box needs SetEndPositions and RegisterGoalBox before use; a dropped tile
 * then calls AddToGoal, which places it, announces the outcome and closes the box once the goal is
 * reached. RemoveFromBox opens the box again and moves the remaining tiles up. ClearGoalBox
 * followed by ReInitializeGoalBox prepares another round. The order of _models matters, since
 * slots and the strategy's indexes are worked out from it.
 */
namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>A drop target for tiles: it asks its strategy about each, and gives those that it accepts a slot.</summary>
public sealed class DraggableGoalBoxModel
{
    private readonly GoalBoxModelContainer _goalBoxModelContainer;
    private readonly IGoalBoxStrategy _goalBoxStrategy;
    private readonly DraggableFactory _draggableFactory;
    private readonly List<DraggableModel> _models = [];
    private readonly DistinctAsyncReactiveProperty<Vector2> _onScaleBox;
    private readonly DistinctAsyncReactiveProperty<int> _goalAmount;
    private readonly DistinctAsyncReactiveProperty<bool> _hoverAboveGoal = new();
    private readonly EventStream<bool> _isVisible = new();
    private readonly EventStream<DraggableModel> _onAddedToBox = new();
    private readonly EventStream _onCompleted = new();
    private readonly EventStream _onCleared = new();
    private readonly EventStream _onShowGoalCount = new();
    private Vector3[] _endPositions = [];
    private Vector3? _startPosition;

    public DraggableGoalBoxModel(
        GoalBoxModelContainer container, IGoalBoxStrategy strategy, DraggableFactory draggableFactory, CancellationToken lifetime)
    {
        (_goalBoxModelContainer, _goalBoxStrategy, _draggableFactory) = (container, strategy, draggableFactory);
        // The strategy must be set up before its scale and goal amount are read as the first
        // values of the streams.
        strategy.SetupStrategy();
        _onScaleBox = new(strategy.BoxScale);
        _goalAmount = new(strategy.GoalAmount);
        IDisposable[] streams =
            [_onScaleBox, _goalAmount, _hoverAboveGoal, _isVisible, _onAddedToBox, _onCompleted, _onCleared, _onShowGoalCount];
        Array.ForEach(streams, stream => stream.AddTo(lifetime));
    }

    public string Name { get; private set; } = "";

    /// <summary>Whether it takes drops, as far as its own state goes. <see cref="IsAccepting"/> is the game's switch.</summary>
    public bool Enabled { get; set; }

    public bool IsAccepting { get; set; } = true;
    public bool IsCompleted { get; private set; }

    /// <summary>What the tiles in the box follow.</summary>
    public Transform? Transform { get; set; }

    public Bounds Bounds { get; set; }
    /// <summary>
    /// Needs at least one end position; the index throws on the empty array that a new box starts
    /// with.
    /// </summary>
    public Vector3 Position => _endPositions[^1];
    public int RemainingValue => _goalBoxStrategy.RemainingValue();
    public IReadOnlyAsyncReactiveProperty<Vector2> OnScaleBox => _onScaleBox;
    public IReadOnlyAsyncReactiveProperty<int> GoalAmount => _goalAmount;
    public IReadOnlyAsyncReactiveProperty<bool> HoverAboveGoal => _hoverAboveGoal;
    public Observable<bool> IsVisible => _isVisible;

    /// <summary>Every drop; the tile's <see cref="DraggableModel.IsSuccess"/> tells whether it was accepted.</summary>
    public Observable<DraggableModel> OnAddedToBox => _onAddedToBox;

    public Observable<Unit> OnCompleted => _onCompleted;
    public Observable<Unit> OnCleared => _onCleared;
    public Observable<Unit> OnShowGoalCount => _onShowGoalCount;

    internal bool IsShown { get; set; } = true;

    public bool IsObjectAcceptable(DraggableModel tile) => _goalBoxStrategy.IsObjectAcceptable(tile.Value);

    public void SetHoverAboveGoal(bool isHovering) => _hoverAboveGoal.Value = isHovering;

    public void SetEndPositions(Vector3[] positions) => _endPositions = positions;

    public void SetStartPosition(Vector3 position) => _startPosition = position;

    public void ShowGoalCountEvent() => _onShowGoalCount.OnNext();

    public void RegisterGoalBox(string name)
    {
        Name = name;
        Enabled = true;
        _goalBoxModelContainer.AddGoalBoxModel(this);
    }

    /// <summary>
    /// Tiles and IsCompleted stay as they are, so a used box goes through ClearGoalBox first.
    /// </summary>
    public void ReInitializeGoalBox(int min, int max)
    {
        RegisterGoalBox(Name);
        _goalBoxStrategy.SetupStrategy(min, max);
        _goalAmount.Value = _goalBoxStrategy.GoalAmount;
        _onScaleBox.Value = _goalBoxStrategy.BoxScale;
    }

    public void OnSetVisible(bool visible)
    {
        Enabled = visible;
        _isVisible.OnNext(visible);
    }

    public void AddToGoal(DraggableModel tile)
    {
        // Uses the count before this tile joins: with two tiles in the box, the strategy is asked
        // for the slot after 2.
        var slot = SlotAfter(_models.Count);
        var isAccepted = _goalBoxStrategy.AcceptObject(tile.Value);
        if (isAccepted || tile.RepositionOnNegativeFeedback)
        {
            // The tile jumps to the start and glides from there; without a start position it
            // glides from where it was dropped.
            if (_startPosition is { } start)
                tile.SetPosition(start, isHovering: false);
            tile.OnMoveToPosition(slot, Transform);
        }
        else
        {
            // A refused tile glides to where it already is and gets nothing to follow, so it stays
            // put for its feedback.
            tile.OnMoveToPosition(tile.Position.Value, null);
        }

        SetHoverAboveGoal(false);
        // Must be set before the event, whose listeners read it to tell an accepted drop from a
        // refused one.
        tile.IsSuccess = isAccepted;
        _onAddedToBox.OnNext(tile);
        if (!isAccepted)
            return;

        _models.Add(tile);
        _goalBoxModelContainer.DraggableModelAdded(tile);
        IsCompleted = _goalBoxStrategy.IsGoalReached();
        if (!IsCompleted)
            return;
        // A drop passes over boxes that are not enabled, so a completed box takes no more tiles.
        Enabled = false;
        _onCompleted.OnNext();
    }

    public void RemoveFromBox(DraggableModel tile)
    {
        Enabled = true;
        _goalBoxModelContainer.DraggableModelRemoved(tile);
        // A tile at index 2, behind one pre-assigned and one dropped tile, has index 1 for the
        // strategy.
        var index = _models.IndexOf(tile);
        if (index < 0)
        {
            KorLogger.LogWarning("Tried to remove draggableModel that was not part of the goalBox");
            return;
        }

        // The strategy never heard of the tiles that the game put in.
        if (!tile.IsPreAssigned)
            _goalBoxStrategy.RemoveObjectAt(_models.Take(index).Count(earlier => !earlier.IsPreAssigned));
        _models.RemoveAt(index);
        // Closes the gap: when the first of three tiles goes, places 1 and 2 become 0 and 1.
        foreach (var (place, remaining) in _models.Index())
            remaining.OnMoveToPosition(SlotAfter(place), Transform);
    }

    /// <summary>The tiles vanish; the strategy keeps its state until <see cref="ReInitializeGoalBox"/>.</summary>
    public void ClearGoalBox(bool removeFromContainer = true)
    {
        // Tiles that vanish this way do not call RemoveFromBox, so the list is emptied by hand
        // below.
        _models.ForEach(tile => tile.OnDestroyEvent());
        _models.Clear();
        if (removeFromContainer)
            _goalBoxModelContainer.RemoveGoalBoxModel(Name);
        IsCompleted = false;
        Enabled = true;
        _onCleared.OnNext();
    }

    /// <summary>Fills the box with a tile, whatever its strategy would say.</summary>
    public void CreateDraggableModelOnGoalBox(int id)
    {
        var tile = _draggableFactory.CreateDraggableOutOfSpawnBox(id, this);
        // A later Remove reaches the box through this reference, which a dropped tile gets in
        // Drop.
        tile.SetGoalBoxModel(this);
        (tile.IsSuccess, tile.InSpawnBox, tile.InGoalBox, tile.IsPreAssigned) = (true, false, true, true);
        _models.Add(tile);
        tile.OnMoveToPosition(SlotAfter(_models.Count), Transform);
        // One such tile closes the box at once, without asking the strategy about its goal or
        // raising OnCompleted.
        Enabled = false;
        IsCompleted = true;
        _goalBoxModelContainer.DraggableModelAdded(tile);
    }

    /// <summary>
    /// The strategy's index must lie within the end positions: with three of them, 0 to 2 are valid
    /// and 3 throws.
    /// </summary>
    private Vector3 SlotAfter(int tileCount)
    {
        var slot = _goalBoxStrategy.GetPositionIndex(tileCount);
        return slot >= 0 && slot < _endPositions.Length
            ? _endPositions[slot]
            : throw new IndexOutOfRangeException($"Strategy returned the index {slot}, with Array size of {_endPositions.Length}");
    }
}

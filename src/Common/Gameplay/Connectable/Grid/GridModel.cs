/*
 * Keeps the block groups of a grid in matching places: model and view by group index, and that
 * index on the cells the group occupies. Once Initialize has run and the canvas factor is set,
 * SpawnEmptyGroup makes groups and subscribes the grid to their events. Lifting a group empties
 * its cells; releasing it tests the fit, merges it with its neighbours and writes its cells again.
 * A cut moves blocks into a new group, and the mouse-up ends the stroke. Merged or cleared groups
 * give their index back to the queue.
 */
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Connectable.Grid;

/// <summary>A grid of block groups, which the child merges by dropping them side by side and splits with a stroke.</summary>
public sealed partial class GridModel(CancellationToken objectToken) : IInjectable, IInitializable, IDisposable
{
    /// <summary>By <see cref="Enums.Direction"/>.</summary>
    public static readonly IReadOnlyList<Vector2Int> DirectionVectors = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Up, Vector2Int.Down];

    private const int Empty = 0;

    private readonly OrderedDictionary<int, ConnectedGroupModel> _groupModels = [];
    private readonly Dictionary<int, ConnectedGroupView> _groupViews = [];
    private readonly Queue<int> _availableGroupIndices = [];
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly EventStream<ConnectedGroupModel> _onGoal = new();
    private readonly EventStream<ConnectedGroupModel> _onMerge = new();
    private readonly EventStream<(ConnectedGroupModel CutGroup, ConnectedGroupModel NewGroup)> _onCut = new();
    private readonly EventStream<ConnectedGroupModel> _onOutOfGrid = new();
    private readonly EventStream _onFailedCutAttempt = new();

    // The index of the group on each cell. Only during a spawn, a negated index reserves a cell.
    private int[,] _grid = new int[0, 0];
    private CancellationTokenSource? _timerCts;
    private bool _isAttemptingCut;
    private bool _hasPerformedCut;
    private float _worldToCanvasSpaceFactor;

    [Inject] private ConnectedGroupModel.Factory _groupModelFactory = null!;
    [Inject] private ConnectedGroupView.Factory _groupViewFactory = null!;
    [Inject] private ConnectableModel.Factory _modelFactory = null!;
    [Inject] private ConnectableView.Factory _viewFactory = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ConnectableConfig _config = null!;

    /// <summary>Nothing may be spawned before.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public bool IsMergingAllowed { get; set; } = true;
    public bool IsCuttingAllowed { get; set; } = true;
    public ConnectedGroupModel[] GroupModels => [.. _groupModels.Values];

    /// <summary>The group stays lifted until the game puts it back or clears the grid.</summary>
    public Observable<ConnectedGroupModel> OnGoal => _onGoal;

    public Observable<ConnectedGroupModel> OnMerge => _onMerge;
    public Observable<(ConnectedGroupModel CutGroup, ConnectedGroupModel NewGroup)> OnCut => _onCut;
    public Observable<ConnectedGroupModel> OnOutOfGrid => _onOutOfGrid;
    public Observable<Unit> OnFailedCutAttempt => _onFailedCutAttempt;

    /// <summary>
    /// The cell size in world units. A canvas 1080 high over a camera of orthographic size 5 gives
    /// a factor of 1080 / 2 / 5 = 108, so a cell of 216 canvas units is 2 world units wide.
    /// </summary>
    private float BlockSize => _config.GridCellSize / _worldToCanvasSpaceFactor;

    private IEnumerable<Vector2Int> AllCells =>
        Enumerable.Range(0, _grid.Length).Select(index => new Vector2Int(index % _grid.GetLength(0), index / _grid.GetLength(0)));

    public void Initialize()
    {
        Clear();
        _inputService.OnMouseUpEvent.Subscribe(_ => EndStroke(), objectToken);
    }

    public void SetWorldToCanvasSpaceFactor(float factor)
    {
        _worldToCanvasSpaceFactor = factor;
        // Set last, because whoever waits for it may spawn at once, and BlockSize divides by the
        // factor.
        _isReady.Value = true;
    }

    public bool IsWithinGrid(Vector2Int point) =>
        point is { X: >= 0, Y: >= 0 } && point.X < _grid.GetLength(0) && point.Y < _grid.GetLength(1);

    public void SetGroupPositionsInGrid(int groupIndex) => Write(_groupModels[groupIndex].GridPositions, groupIndex);

    public void Clear()
    {
        BlockCount = 0;
        Array.ForEach(GroupModels, DisposeConnectedGroup);
        _grid = new int[_config.GridDimensions.X, _config.GridDimensions.Y];
        _availableSpawnPositions = [.. AllCells];
        // Disposing has put indices back, so the queue is refilled from scratch. Indices start at
        // 1 because 0 marks an empty cell, and there is one for each cell.
        _availableGroupIndices.Clear();
        for (var index = 1; index <= _grid.Length; index++)
            _availableGroupIndices.Enqueue(index);
    }

    public void Dispose() => Disposable.Dispose(_isReady, _onGoal, _onMerge, _onCut, _onOutOfGrid, _onFailedCutAttempt);

    private ref int At(Vector2Int cell) => ref _grid[cell.X, cell.Y];

    private IEnumerable<Vector2Int> Neighbours(Vector2Int cell) => DirectionVectors.Select(step => cell + step).Where(IsWithinGrid);

    /// <summary>
    /// Yields a group once for each neighbouring cell it holds, so a caller that wants each group
    /// once must make the result distinct.
    /// </summary>
    private IEnumerable<int> GroupsBeside(Vector2Int cell, int except) =>
        Neighbours(cell).Select(neighbour => At(neighbour)).Where(index => index != Empty && index != except);

    private void Write(IEnumerable<Vector2Int> cells, int value)
    {
        foreach (var cell in cells.Where(IsWithinGrid))
            At(cell) = value;
    }

    private ConnectedGroupModel SpawnEmptyGroup(Vector2Int position)
    {
        var group = _groupModelFactory.Create(_availableGroupIndices.Dequeue(), BlockSize);
        _groupModels.Add(group.GroupIndex, group);
        _groupViews.Add(group.GroupIndex, _groupViewFactory.Create(group));
        group.SetToGridPosition(position);

        var token = group.Lifetime;
        // A lifted group leaves its cells, or it would block itself in the fit test of
        // ReleasedGroup.
        group.OnSelectedGroup.Subscribe(_ => Write(group.GridPositions, Empty), token);
        group.OnReleasedGroup.Subscribe(_ => ReleasedGroup(group), token);
        group.OnHelpMerge.Subscribe(partnerIndex => PerformMerge(group, _groupModels[partnerIndex]), token);
        group.OnReleasedOnGoal.Subscribe(_ => _onGoal.OnNext(group), token);
        // After a cut by the child, further cuts are ignored until EndStroke resets the flag at
        // the mouse-up.
        group.OnCut.Where(_ => !_hasPerformedCut && IsCuttingAllowed).Subscribe(isHelp => SplitGroup(group, isHelp), token);
        group.OnAttemptingCut.Subscribe(_ => _isAttemptingCut = true, token);
        return group;
    }

    private void ReleasedGroup(ConnectedGroupModel group)
    {
        var isOutside = !group.GridPositions.TrueForAll(IsWithinGrid);
        // Tested only when the whole group is inside, as At throws for a cell off the grid.
        var fits = !isOutside && group.GridPositions.TrueForAll(cell => At(cell) == Empty);
        if (!fits)
            group.SetToLastGridPosition();
        var hasMerged = fits && IsMergingAllowed && CheckForMerge(group);
        // Written before the events go out, so that subscribers find the grid up to date, whether
        // the group landed, merged or went back.
        SetGroupPositionsInGrid(group.GroupIndex);
        _timerCts?.Cancel();
        if (isOutside)
            _onOutOfGrid.OnNext(group);
        if (hasMerged)
            _onMerge.OnNext(group);
        group.PlayValueAudio();
    }

    private bool CheckForMerge(ConnectedGroupModel group)
    {
        // Collected into a list before merging, as each merge rewrites the grid that the query
        // reads.
        var partners = group.GridPositions.SelectMany(cell => GroupsBeside(cell, except: group.GroupIndex)).Distinct().ToList();
        partners.ForEach(partner => PerformMerge(group, _groupModels[partner]));
        return partners.Count > 0;
    }

    private void PerformMerge(ConnectedGroupModel group, ConnectedGroupModel partner)
    {
        // The blocks move to the other view before the partner is disposed, because disposal makes
        // the partner's view destroy itself. The partner's cells need no clearing, since Transfer
        // writes the new index over them.
        Transfer([.. partner.Blocks], group);
        DisposeConnectedGroup(partner);
    }

    private void Transfer(List<ConnectableModel> blocks, ConnectedGroupModel group)
    {
        blocks.ForEach(block => block.Transfer(group, _groupViews[group.GroupIndex]));
        // The offset is read after the block's own transfer and must by then count from the new
        // group's position.
        Write(blocks.Select(block => group.GridPosition + block.GridOffset), group.GroupIndex);
        group.Refresh();
    }

    private void SplitGroup(ConnectedGroupModel group, bool isHelp)
    {
        // The first removed block gives the piece its position: a group at (2, 1) with a first
        // offset of (1, 0) yields a piece at (3, 1). At least one offset must be present.
        var piece = SpawnEmptyGroup(group.GridPosition + group.ToBeRemovedOffsets[0]);
        Transfer([.. group.ToBeRemovedOffsets.Select(offset => group.Get(offset)!)], piece);
        group.Refresh();
        // A demonstrated cut raises no OnCut, plays no number and leaves the stroke's one cut
        // unused.
        if (isHelp)
        {
            CutHelpUndoIndex = piece.GroupIndex;
            return;
        }

        _hasPerformedCut = true;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _timerCts, piece.Lifetime);
        var seconds = group.PlayValueAudio();
        _onCut.OnNext((group, piece));
        // The piece says its number only after the first group's audio, whose length is the delay;
        // releasing a group in the meantime cancels it.
        AsyncTaskHelper.WaitAndDoAction(seconds, () => piece.PlayValueAudio(), token).Forget();
    }

    private void EndStroke()
    {
        // A stroke also counts as failed while IsCuttingAllowed is off, since the cut is then
        // ignored but the attempt is still noted.
        var hasFailed = _isAttemptingCut && !_hasPerformedCut;
        _isAttemptingCut = _hasPerformedCut = false;
        if (hasFailed)
            _onFailedCutAttempt.OnNext();
    }

    private void DisposeConnectedGroup(ConnectedGroupModel group)
    {
        group.OnDisposeEvent();
        _groupModels.Remove(group.GroupIndex);
        _groupViews.Remove(group.GroupIndex);
        _availableGroupIndices.Enqueue(group.GroupIndex);
    }
}

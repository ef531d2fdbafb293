/*
 * Holds the blocks of one group and carries it through a drag: Select notes where the pointer
 * grabbed it, SetPosition follows the pointer, and Release snaps it to a cell or reports the goal.
 * State changes go out as event streams. Add and Remove change only the list, so Refresh has to
 * follow them before the number, edges and stoppers are right. The position lists keep the order
 * of Blocks, so one index fits them all.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Input;
using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.Connectable.ConnectedGroup;

/// <summary>Blocks that move as one and stand for their number.</summary>
public sealed partial class ConnectedGroupModel
{
    /// <summary>
    /// Diagonal steps, clockwise from the top left, the order in which the views expect the counts.
    /// </summary>
    private static readonly Vector2Int[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    /// <summary>
    /// The side of a block in world units, whereas the config's cell size is in canvas units.
    /// </summary>
    private readonly float _blockSize;
    private readonly ConnectableConfig _config;
    private readonly ShapesAndNumbersConfig _shapesAndNumbersConfig;
    private readonly PathDrawerModel _pathDrawerModel;
    private readonly InputService _inputService;
    private readonly CancellationTokenSource _life;
    private readonly List<ConnectableModel> _models = [];
    private readonly DistinctAsyncReactiveProperty<bool> _isSelected = new();
    private readonly EventStream _onDispose = new();
    private readonly EventStream _onSelectedGroup = new();
    private readonly EventStream _onReleasedGroup = new();
    private readonly EventStream _onReleasedOnGoal = new();
    private readonly EventStream<Vector2> _onMoveToGridPosition = new();
    private readonly EventStream<Vector3> _onMoveToPosition = new();
    private readonly EventStream<ImageAndPositionDto> _onSetValueSprite = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();
    /// <summary>
    /// From the pointer to the group's corner, taken at the press.
    /// </summary>
    private Vector3 _dragOffset;
    private Vector2Int _lastGridPosition;

    private ConnectedGroupModel(
        int groupIndex, float blockSize, ConnectableConfig config, ShapesAndNumbersConfig numbers, PathDrawerModel pathDrawerModel,
        InputService input, CancellationToken lifetime)
    {
        (GroupIndex, _blockSize, _config, _shapesAndNumbersConfig) = (groupIndex, blockSize, config, numbers);
        (_pathDrawerModel, _inputService) = (pathDrawerModel, input);
        // Ends with the given lifetime or with OnDisposeEvent, whichever comes first, and takes
        // the input subscriptions below with it.
        _life = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        input.OnMouseUpEvent.Where(_ => _isSelected.Value).Subscribe(_ => Release(), Lifetime);
        input.MouseWorldPosition.Where(_ => _isSelected.Value).Subscribe(SetPosition, Lifetime);
        // A stroke that ends before it has met all its seams must not count towards the next one.
        input.OnMouseUpEvent.Where(_ => _cutGridOffsets.Count > 0).Subscribe(_ => ClearCut(), Lifetime);
    }

    public int GroupIndex { get; }
    public int Value { get; private set; }
    public Vector2Int GridPosition { get; private set; }

    /// <summary>Of the lower left corner of the group's own cell.</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>
    /// SetPosition writes only WorldPosition and SetToGridPosition only this one, so the other has
    /// to be brought up to date through its internal setter.
    /// </summary>
    public Vector2 AnchoredPosition { get; internal set; }
    public IReadOnlyList<ConnectableModel> Blocks => _models;
    public List<Vector2Int> GridPositions => _models.ConvertAll(block => GridPosition + block.GridOffset);

    /// <summary>The centres of the blocks.</summary>
    public List<Vector3> WorldPositions => _models.ConvertAll(block => ToWorld(block.GridOffset + new Vector2(0.5f)).WithZ(0));

    public bool IsTryingToMerge => _models.Exists(block => block.IsTryingToMerge);
    public IReadOnlyAsyncReactiveProperty<bool> IsSelected => _isSelected;
    public Observable<Unit> OnDispose => _onDispose;
    public Observable<Unit> OnSelectedGroup => _onSelectedGroup;
    public Observable<Unit> OnReleasedGroup => _onReleasedGroup;
    public Observable<Unit> OnReleasedOnGoal => _onReleasedOnGoal;
    public Observable<Vector2> OnMoveToGridPosition => _onMoveToGridPosition;
    public Observable<Vector3> OnMoveToPosition => _onMoveToPosition;
    public Observable<ImageAndPositionDto> OnSetValueSprite => _onSetValueSprite;
    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;

    internal CancellationToken Lifetime => _life.Token;

    public ConnectableModel? Get(Vector2Int offset) => _models.Find(block => block.GridOffset == offset);

    public void Select()
    {
        if (_isSelected.Value)
            return;

        // Keeps the grabbed point under the pointer. With the corner at (2, 1) and the pointer at
        // (2.5, 1.5) the offset is (-0.5, -0.5), so a pointer at (4, 3) puts the corner at (3.5,
        // 2.5). It must be set before the selection lets pointer moves through.
        _dragOffset = WorldPosition - _inputService.MouseWorldPosition.Value;
        _isSelected.Value = true;
        _onSelectedGroup.OnNext();
    }

    public void SetPosition(Vector3 worldPosition)
    {
        WorldPosition = worldPosition + _dragOffset;
        _onMoveToPosition.OnNext(WorldPosition);
    }

    /// <summary>Snaps to the nearest cell. On the goal the group stays lifted, for the game to judge.</summary>
    public void Release()
    {
        _isSelected.Value = false;
        // Dragging leaves GridPosition alone, so this is still the cell where the drag began, to
        // which SetToLastGridPosition returns.
        _lastGridPosition = GridPosition;
        if (_models.Exists(block => block.IsOnGoal))
        {
            _onReleasedOnGoal.OnNext();
            return;
        }

        // With cells of 100 units, an anchored position of (260, 140) becomes (2.6, 1.4) and snaps
        // to cell (3, 1).
        SetToGridPosition(Vector2Int.Round(AnchoredPosition / _config.GridCellSize));
        _onReleasedGroup.OnNext();
    }

    public void SetToGridPosition(Vector2Int gridPosition)
    {
        GridPosition = gridPosition;
        AnchoredPosition = _config.ToCanvas(gridPosition);
        _onMoveToGridPosition.OnNext(AnchoredPosition);
    }

    public void SetToLastGridPosition() => SetToGridPosition(_lastGridPosition);

    /// <returns>The seconds that the number takes to say.</returns>
    public float PlayValueAudio()
    {
        // Value is the index, so the clips need an entry for every group size that can occur.
        var clip = _shapesAndNumbersConfig.NumberAudioClips[Value];
        _onPlaySingleWord.OnNext(clip);
        return clip.Length;
    }

    internal void Add(ConnectableModel block) => _models.Add(block);

    internal void Remove(ConnectableModel block) => _models.Remove(block);

    /// <summary>Brings the number, the edges and the corner stoppers up to date after blocks have come or gone.</summary>
    internal void Refresh()
    {
        UpdateValue();
        // All edges go before the stoppers, because a view decides on its stoppers from the edge
        // types it has stored.
        _models.ForEach(SetEdges);
        _models.ForEach(UpdateDragBlockers);
    }

    internal void OnDisposeEvent()
    {
        // Cancelled first, so the group no longer reacts to input when listeners hear of its end.
        _life.Cancel();
        _onDispose.OnNext();
    }

    private bool Has(Vector2Int offset) => Get(offset) is not null;

    private Vector3 ToWorld(Vector2 offset) => WorldPosition + (offset * _blockSize).ToVector3();

    /// <summary>
    /// Needs at least one block. The number goes on the block nearest the mean offset, so that it
    /// never lands in a gap: for (0, 0), (1, 0) and (0, 1) the mean is about (0.33, 0.33), which
    /// picks (0, 0).
    /// </summary>
    private void UpdateValue()
    {
        Value = _models.Count;
        var mean = _models.Aggregate(Vector2.Zero, (sum, block) => sum + block.GridOffset) / Value;
        var centre = _models.MinBy(block => Vector2.DistanceSquared(block.GridOffset, mean))!;
        _onSetValueSprite.OnNext(new(_shapesAndNumbersConfig.NumberSpritesSprites[Value], _config.ToCanvas(centre.GridOffset).ToVector3()));
    }

    private void SetEdges(ConnectableModel block)
    {
        // The index of a step doubles as its Direction, so DirectionVectors must keep the order of
        // that enum.
        foreach (var (side, step) in GridModel.DirectionVectors.Index())
            block.SetEdgeEvent((Direction)side, Has(block.GridOffset + step) ? EdgeType.Dashed : EdgeType.Solid);
    }

    /// <summary>
    /// Each corner counts the diagonal cell and the two beside it, from 0 to 3. With blocks above
    /// and to the right but none diagonally between them, the top right corner gets 2.
    /// </summary>
    private void UpdateDragBlockers(ConnectableModel block) => block.SetDragBlockersEvent(Array.ConvertAll(
        Corners, corner => new[] { corner, corner with { X = 0 }, corner with { Y = 0 } }.Count(step => Has(block.GridOffset + step))));

    /// <summary>
    /// Reads the game's numbers as the game is built: a stroke may still cut a group while the child leaves, when the configs of the
    /// next scene have already taken the game's place.
    /// </summary>
    public sealed class Factory(ConnectableConfig config, CancellationToken lifetime) : IInjectable, IInitializable
    {
        [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
        [Inject] private PathDrawerModel _pathDrawerModel = null!;
        [Inject] private InputService _inputService = null!;

        private ShapesAndNumbersConfig _numbers = null!;

        /// <summary>
        /// Has to run before the first Create, which hands these numbers to the group.
        /// </summary>
        public void Initialize() => _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();

        public ConnectedGroupModel Create(int groupIndex, float blockSize) =>
            new(groupIndex, blockSize, config, _numbers, _pathDrawerModel, _inputService, lifetime);
    }
}

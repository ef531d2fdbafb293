/*
 * Creates the tiles through the factory and tells the view by events when to slide, lay out or go
 * to its start point. Initialize makes a tile for each entry of the config, then waits a tick
 * before it sends the row to its start and reports the change in width. From then on each respawn
 * request of the container creates one tile and asks for a new layout. The model keeps no list of
 * its tiles, only one reference tile to measure.
 */
namespace Korvani.Common.Gameplay.Draggable.SpawnBox;

/// <summary>The row of tiles that the child drags from. It starts off screen with one tile of each kind, and refills itself.</summary>
public sealed class DraggableSpawnBoxModel(CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly EventStream _appearEvent = new EventStream().AddTo(lifetime);
    private readonly EventStream _disappearEvent = new EventStream().AddTo(lifetime);
    private readonly EventStream _updateGridEvent = new EventStream().AddTo(lifetime);
    private readonly EventStream _setToStartPositionEvent = new EventStream().AddTo(lifetime);
    private readonly EventStream<float> _onSetWidthScale = new EventStream<float>().AddTo(lifetime);
    [Inject] private DraggableConfig _draggableConfig = null!;
    [Inject] private DraggableContainer _draggableContainer = null!;
    [Inject] private DraggableFactory _draggableFactory = null!;
    private DraggableView? _referenceTile;
    private float _initialWidth;

    public Vector3 Position { get; set; }
    public Observable<Unit> AppearEvent => _appearEvent;
    public Observable<Unit> DisappearEvent => _disappearEvent;
    public Observable<Unit> UpdateGridEvent => _updateGridEvent;
    public Observable<Unit> SetToStartPositionEvent => _setToStartPositionEvent;
    public Observable<Unit> OnDraggedOutOfSpawnBox => _draggableContainer.OnDraggedOutOfSpawnBox;

    /// <summary>By how much the first layout has changed the tiles' width.</summary>
    public Observable<float> OnSetWidthScale => _onSetWidthScale;

    public void Initialize()
    {
        CreateTiles(_ => true);
        // Read now so that FinishLayout has a width to compare with; 0 means that there is no tile
        // to measure.
        _initialWidth = _referenceTile?.Width ?? 0;
        _draggableContainer.RespawnModelEvent.Subscribe(Respawn, lifetime);
        // The view reads its goal position and subscribes in OnStart, so the move to the start
        // point has to come after that.
        AsyncTaskHelper.WaitTicksAndDoAction(1, FinishLayout, lifetime).Forget();
    }

    public DraggableView CreateDraggable(int id) => _draggableFactory.CreateDraggable(id);

    /// <summary>Replaces every tile of the scene by a row of those with the given values.</summary>
    public void SpawnDraggables(params int[] values)
    {
        _draggableContainer.SetNextRespawnId(DraggableContainer.NoTile);
        _draggableFactory.DisposeAllDraggables();
        CreateTiles(data => values.Contains(data.Value));
    }

    public void OnAppearEvent() => _appearEvent.OnNext();

    public void OnDisappearEvent() => _disappearEvent.OnNext();

    private void CreateTiles(Func<DraggableData, bool> isWanted)
    {
        // The place in the config is the id, so the entries are numbered before they are filtered:
        // if only the third is wanted, its id is still 2.
        foreach (var (id, _) in _draggableConfig.Data.Index().Where(entry => isWanted(entry.Item)))
        {
            var tile = CreateDraggable(id);
            // Replaced only once the old one is disposed, so a new row gets a living tile to
            // measure.
            if (_referenceTile is null or { IsDisposed: true })
                _referenceTile = tile;
        }
    }

    private void Respawn(DraggableRespawnDto request)
    {
        CreateDraggable(request.Id);
        _updateGridEvent.OnNext();
    }

    private void FinishLayout()
    {
        _setToStartPositionEvent.OnNext();
        // A tile that went from 100 to 80 wide sends 0.8; without a starting width there is
        // nothing to divide by.
        if (_referenceTile != null && _initialWidth > 0)
            _onSetWidthScale.OnNext(_referenceTile.Width / _initialWidth);
    }
}

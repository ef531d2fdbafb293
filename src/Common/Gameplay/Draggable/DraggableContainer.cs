using Korvani.Common.Gameplay.Draggable.SpawnBox;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Remembers which tile has left the spawn box, and asks once for its replacement.</summary>
public sealed class DraggableContainer(CancellationToken lifetime) : IInjectable
{
    public const int NoTile = -1;

    private readonly EventStream<DraggableRespawnDto> _respawnModelEvent = new EventStream<DraggableRespawnDto>().AddTo(lifetime);
    private readonly EventStream _onDraggedOutOfSpawnBox = new EventStream().AddTo(lifetime);
    [Inject] private DraggableFactory _draggableFactory = null!;
    private int _nextRespawnId = NoTile;

    public Observable<DraggableRespawnDto> RespawnModelEvent => _respawnModelEvent;
    public Observable<Unit> OnDraggedOutOfSpawnBox => _onDraggedOutOfSpawnBox;

    public void SetNextRespawnId(int id)
    {
        // A tile that is lifted during the feedback of the last must not make the row forget that one.
        if (id != NoTile)
            OnRespawnModelEvent(0);
        _nextRespawnId = id;
    }

    public void DragOutOfSpawnBox() => _onDraggedOutOfSpawnBox.OnNext();

    public void OnRespawnModelEvent(float respawnDelay)
    {
        if (_nextRespawnId == NoTile || _draggableFactory.IsDraggableModelWithIDInSpawnBox(_nextRespawnId))
            return;
        _respawnModelEvent.OnNext(new DraggableRespawnDto(_nextRespawnId, respawnDelay));
        _nextRespawnId = NoTile;
    }
}

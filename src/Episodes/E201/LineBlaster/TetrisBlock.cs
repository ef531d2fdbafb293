using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>
/// A fixed shape of segments. It waits in the selection area shrunk, grows to full size while dragged, and either stays on the grid or
/// goes back to its slot.
/// </summary>
public sealed class TetrisBlock : Behaviour
{
    private Vector3 _biggerSize = Vector3.One;

    public required IReadOnlyList<TetrisBlockSegment> TetrisBlockSegments { get; set; }

    public required LineBlasterGridManager GridManager { get; set; }

    /// <summary>The visual centre of the shape, in the block's own units.</summary>
    public required Transform BlockCenter { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    public float SelectionScaleFactor { get; set; } = 0.4f;

    /// <summary>Where a refused block goes back to: the world position of its slot, recorded when it is spawned there.</summary>
    public Vector3 StartPos { get; private set; }

    public bool IsDraggable => DraggableEventProvider.Enabled;

    public void TryPlaceBlockOnGrid() => GridManager.PlaceBlock(SceneObject);

    public void SetToDraggingScale() => Transform.LocalScale = _biggerSize;

    /// <summary>Takes the place in that slot where the block waits as the one it goes back to.</summary>
    public void SetStartPosition(Transform spawnPoint) => StartPos = OffsetToSlot(spawnPoint);

    public void ResetPosition()
    {
        Transform.LocalScale = _biggerSize * SelectionScaleFactor;
        Transform.Position = StartPos;
    }

    public void SetDragging(bool isDraggable)
    {
        DraggableComponent.Enabled = isDraggable;
        DraggableEventProvider.Enabled = isDraggable;
    }

    /// <summary>Where the block stands so that the centre of its shape, at selection scale, is on the slot.</summary>
    public Vector3 OffsetToSlot(Transform slot)
    {
        var centre = BlockCenter.LocalPosition * _biggerSize.X * SelectionScaleFactor;
        return slot.Position - new Vector3(centre.X, centre.Y, 0);
    }

    protected override void OnEnable()
    {
        _biggerSize = Transform.LocalScale;
        StartPos = Transform.Position;
    }

    protected override void OnStart() => Transform.LocalScale = _biggerSize * SelectionScaleFactor;
}

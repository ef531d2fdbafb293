/*
 * Holds at most one copy of a tile: TrySetTile fills an empty box and refuses when it is full, and
 * the end of a drag on the copy, or a call to EmptyGhostBox, frees the box again.
 */
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Common.Gameplay.Tiles;

/// <summary>A place for the copy of one tile. Dragging the copy anywhere removes it.</summary>
public sealed class TileGhostBox : Behaviour
{
    private SceneObject? _tile;

    public bool HasTileSet => _tile is not null;

    public bool TrySetTile(Transform tileTransform)
    {
        if (HasTileSet)
            return false;
        _tile = tileTransform.SceneObject.Copy(Transform);
        _tile.Transform.LocalPosition = Vector3.Zero;
        _tile.GetInChildren<DraggableEventProvider>()!.OnDragEnd.AddListener(EmptyGhostBox);
        return true;
    }

    public void EmptyGhostBox()
    {
        _tile?.SetActive(false);
        _tile?.Destroy();
        _tile = null;
    }
}

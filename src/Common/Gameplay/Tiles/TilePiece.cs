using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Tiles;

/// <summary>Offers a tile to the containers that it lies on. Wire <see cref="AttemptSetTile"/> to the end of its drag.</summary>
public sealed class TilePiece : Behaviour
{
    public Collider TileCollider { get => field ?? Require<Collider>(); set; }
    public EngineEvent OnTilePlaced { get; } = new();

    public void AttemptSetTile(Transform tileTransform) => TrySetTile(tileTransform);

    public bool TrySetTile(Transform tileTransform)
    {
        if (!TileCollider.FindOverlapping<TilesContainer>().Exists(container => container.TrySetTile(tileTransform)))
            return false;
        OnTilePlaced.Invoke();
        return true;
    }
}

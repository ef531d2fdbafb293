/*
 * Hands an offered tile to the nearest free ghost box and compares the number of filled boxes with
 * RequiredTileCount. The count is taken from the boxes on each read, so a copy that is dragged
 * away lowers it without an event from here. TrySetTile reports a full container or an exact match
 * at once, while TryFinish gives a verdict on demand through one of three events.
 */
namespace Korvani.Common.Gameplay.Tiles;

/// <summary>Collects copies of tiles in its ghost boxes, and judges their number when asked.</summary>
public sealed class TilesContainer : Behaviour
{
    public List<TileGhostBox> GhostBoxes { get; set; } = [];
    public int RequiredTileCount { get; set; }
    public EngineEvent OnRequiredNumberMet { get; } = new();
    public EngineEvent OnFailedAddWhenFull { get; } = new();
    public EngineEvent OnFailedFinishTooFew { get; } = new();
    public EngineEvent OnFailedFinishTooMany { get; } = new();
    public EngineEvent OnSuccessfulFinish { get; } = new();
    public int CurrentTileCount => GhostBoxes.Count(box => box.HasTileSet);

    public bool TrySetTile(Transform tileTransform)
    {
        // Any stops at the first box that accepts, so full boxes are passed over and just one copy
        // is made.
        var nearestFirst = GhostBoxes.OrderBy(box => Vector3.Distance(box.Transform.Position, tileTransform.Position));
        if (!nearestFirst.Any(box => box.TrySetTile(tileTransform)))
        {
            OnFailedAddWhenFull.Invoke();
            return false;
        }

        if (AreTilesExactlyMatching())
            OnRequiredNumberMet.Invoke();
        return true;
    }

    public void EmptyAllBoxes() => GhostBoxes.ForEach(box => box.EmptyGhostBox());

    public void UpdateRequiredTiles(int newRequiredTiles) => RequiredTileCount = newRequiredTiles;

    public void TryFinish()
    {
        if (AreTilesTooFew())
            OnFailedFinishTooFew.Invoke();
        else if (AreTilesTooMany())
            OnFailedFinishTooMany.Invoke();
        else
            OnSuccessfulFinish.Invoke();
    }

    public bool AreTilesExactlyMatching() => CurrentTileCount == RequiredTileCount;

    public bool AreTilesTooMany() => CurrentTileCount > RequiredTileCount;

    public bool AreTilesTooFew() => CurrentTileCount < RequiredTileCount;
}

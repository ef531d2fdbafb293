namespace Korvani.Episodes.E4.TileLaying;

/// <summary>A pattern of cells; a copy of it is laid out for each round.</summary>
public sealed class TilesLevel : Behaviour
{
    private EngineRandomNumberGenerator _random = null!;

    /// <summary>How many cells are emptied when a round starts.</summary>
    public int NumberOfEmptyTiles { get; set; } = 1;

    /// <summary>In the order in which "first" is meant.</summary>
    public required TileTarget[] TileTargets { get; set; }

    public IEnumerable<TileTarget> EmptyTileTargets => TileTargets.Where(target => !target.HasTile.Value);

    public bool IsComplete() => TileTargets.All(target => target.HasTile.Value);

    public bool HasEmptyTileTargetOfType(TileType type) => EmptyTileTargets.Any(target => target.Type == type);

    public void SetRandomTilesAsIncomplete()
    {
        foreach (var target in TileTargets.Where(target => target.CanBeIncomplete).Shuffle(_random).Take(NumberOfEmptyTiles))
            target.SetToIncomplete();
    }

    public void EndLevel() => SceneObject.SetActive(false);

    protected override void OnCreate() => _random = new EngineRandomNumberGenerator();
}

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>A panel with one tile for each colour of a pattern.</summary>
public sealed class TilesPanel : Behaviour
{
    public required SceneObject Parent { get; set; }

    public required DraggableTile[] Tiles { get; set; }

    public int TileCount => Tiles.Length;
}

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>The colours of the tiles.</summary>
public enum TileType
{
    Cyan = 0,
    Blue = 1,
    Purple = 2,
    Red = 3,
    Yellow = 4,
}

namespace Korvani.Common.Enums;

/// <summary>A side of a tile or of the screen.</summary>
public enum Direction
{
    Left,
    Right,
    Top,
    Bottom,
}

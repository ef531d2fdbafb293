namespace Korvani.Common.Enums;

/// <summary>A side of a block: the outer edge of its group, or a seam that can be cut.</summary>
public enum EdgeType
{
    Solid = 0,
    Dashed = 1,
}

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>The boxes that an icon passes its message on to; the value is also the index of the pattern a reached catfish shows.</summary>
public enum InfectionDirection
{
    AllSurroundingNeighbours = 0,
    DiagonalNeighbours = 1,
    OrthogonalNeighbours = 2,
}

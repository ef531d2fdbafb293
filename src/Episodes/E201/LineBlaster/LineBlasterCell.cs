namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>One cell of the grid.</summary>
public sealed class LineBlasterCell : Behaviour
{
    public bool IsOccupied { get; set; }
}

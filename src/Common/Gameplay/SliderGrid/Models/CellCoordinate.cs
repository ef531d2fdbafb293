namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>A cell of the sliding-block board: X counts columns from the left, Y rows from the top.</summary>
public readonly record struct CellCoordinate(int X, int Y)
{
    /// <summary>The cell that many steps to the right or down.</summary>
    public CellCoordinate Shifted(SliderOrientation orientation, int steps) =>
        orientation == SliderOrientation.Horizontal ? new(X + steps, Y) : new(X, Y + steps);

    public override string ToString() => $"({X},{Y})";
}

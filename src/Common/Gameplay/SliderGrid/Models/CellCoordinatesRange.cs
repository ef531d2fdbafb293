namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>A stretch of a row or a column, with both ends.</summary>
public readonly record struct CellCoordinatesRange(CellCoordinate StartCellCoordinate, CellCoordinate EndCellCoordinate);

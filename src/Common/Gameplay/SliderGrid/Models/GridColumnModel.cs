namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>The objects that show one column of the board, from the top.</summary>
public sealed record GridColumnModel(SceneObject[] ColumnCells);

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>Cells of the block-shapes grid that are joined side to side and move as one.</summary>
public sealed class Shape
{
    private readonly ConnectableBlocksGrid _grid;
    private bool _cutHasBegun;

    internal Shape(ConnectableBlocksGrid grid, IEnumerable<Cell> cells)
    {
        _grid = grid;
        AssignCellsToShape(cells);
    }

    public IReadOnlyList<Cell> Cells { get; private set; } = [];

    /// <summary>The cell by which the shape is held.</summary>
    public Cell? SelectedCell { get; private set; }

    /// <summary>By row and column within its bounds: 1 for a cell, else 0.</summary>
    public int[,] ShapeConfiguration { get; private set; } = new int[0, 0];

    /// <summary>Lifts the shape off the grid.</summary>
    public void Select(Cell selectedCell, bool forTutorial)
    {
        SelectedCell = selectedCell;
        if (!forTutorial)
            _grid.OnShapeSelected(this);
        Hide();
    }

    /// <summary>Puts the shape back where it lay.</summary>
    public void Deselect()
    {
        _grid.ClearSelectedShape();
        AssignCellsToShape(Cells);
    }

    public void ReplaceCells(IEnumerable<Cell> newCells)
    {
        Hide();
        AssignCellsToShape(newCells);
    }

    public void MergeWithShapes(IEnumerable<Shape> shapes) => AssignCellsToShape(Cells.Concat(shapes.SelectMany(shape => shape.Cells)));

    public void ReportCut() => _cutHasBegun = true;

    internal void Hide()
    {
        foreach (var cell in Cells)
            cell.DeActivate();
    }

    /// <summary>Ends a stroke. Seams that were cut without parting the shape close again.</summary>
    /// <returns>The parts, if there are several.</returns>
    internal List<List<Cell>>? TryToCut()
    {
        if (!_cutHasBegun)
            return null;

        _cutHasBegun = false;
        List<List<Cell>> parts = [];
        foreach (var cell in Cells.Where(cell => !parts.Exists(part => part.Contains(cell))))
            parts.Add(cell.CalculateConnectedCells());
        if (parts.Count > 1)
            return parts;

        AssignCellsToShape(Cells);
        return null;
    }

    private void AssignCellsToShape(IEnumerable<Cell> cells)
    {
        Cells = [.. cells];
        SelectedCell = null;
        ShapeConfiguration = CalculateShapeConfiguration();
        foreach (var cell in Cells)
            cell.AddNeighbours(Beside(cell, 0, -1), Beside(cell, 0, 1), Beside(cell, -1, 0), Beside(cell, 1, 0));
        foreach (var cell in Cells)
            cell.Activate(this);
    }

    private Cell? Beside(Cell cell, int rows, int columns) =>
        Cells.FirstOrDefault(other => other.Row == cell.Row + rows && other.Column == cell.Column + columns);

    private int[,] CalculateShapeConfiguration()
    {
        var rows = Cells.Select(cell => cell.Row).Distinct().Order().ToList();
        var columns = Cells.Select(cell => cell.Column).Distinct().Order().ToList();
        var configuration = new int[rows.Count, columns.Count];
        foreach (var cell in Cells)
            configuration[rows.IndexOf(cell.Row), columns.IndexOf(cell.Column)] = 1;
        return configuration;
    }
}

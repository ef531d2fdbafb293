/*
 * Lets shapes on a grid of cells be spawned, dragged, merged and cut. AllCells builds the cells on
 * first use, and the list of shapes decides which cells are taken. Once OnShapeSelected has stored
 * the held shape, FindLandingCells works out from the cell under the pointer where it would land,
 * both for the ghost and for the drop. Cuts gather in the cells during a stroke and take effect at
 * the mouse-up in FinishCuts, which replaces a divided shape by its parts.
 */
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>
/// A grid on a canvas whose shapes the child drags together and cuts apart. The game calls <see cref="CheckIfMergingIsPossible"/> while
/// a shape is dragged and <see cref="TryMovingSelectedShape"/> when it is let go.
/// </summary>
public sealed partial class ConnectableBlocksGrid : BaseBehaviour
{
    private readonly List<Shape> _shapes = [];
    private readonly EventStream<IReadOnlyList<Shape>> _onNewShapesGenerated = new();
    private readonly EventStream _onMergeWasPerformed = new();
    private readonly EventStream _onCutWasPerformed = new();
    private readonly DistinctAsyncReactiveProperty<Cell?> _cellUnderMouse = new();
    private List<Cell>? _cells;
    private Shape? _selectedShape;

    [Inject] private InputService _inputService = null!;
    [Inject] private PathDrawerModel _pathDrawerModel = null!;

    public required Cell CellPrefab { get; set; }

    /// <summary>Its layout places the cells, row by row from the top.</summary>
    public required Transform CellsParent { get; set; }

    public required int Width { get; set; }
    public required int Height { get; set; }
    public required FloatingCellsContainer FloatingCellsContainer { get; set; }
    public required GhostShape GhostShape { get; set; }

    public IReadOnlyList<Shape> Shapes => _shapes;
    public Observable<IReadOnlyList<Shape>> OnNewShapesGenerated => _onNewShapesGenerated;
    public Observable<Unit> OnMergeWasPerformed => _onMergeWasPerformed;
    public Observable<Unit> OnCutWasPerformed => _onCutWasPerformed;

    /// <summary>The last cell that the pointer was over.</summary>
    public IReadOnlyAsyncReactiveProperty<Cell?> CellUnderMouse => _cellUnderMouse;

    /// <returns>Null outside the grid.</returns>
    public Cell? CellAt(int row, int column) =>
        row >= 0 && row < Height && column >= 0 && column < Width ? AllCells()[row * Width + column] : null;

    public void SetActive(bool activate) => SceneObject.SetActive(activate);

    public void SpawnShapes(SpawningCellOption spawningCellOption)
    {
        ClearShapes();
        var ungrouped = AllCells().GetRandomSubSet(spawningCellOption.NumberOfCells);
        while (ungrouped is [var first, ..])
        {
            // Takes only the direct neighbours of the first cell, so a shape has at most five
            // cells and two shapes may start side by side. Of three cells in a row, an end cell
            // that comes first takes the middle one and leaves the other end as its own shape.
            var group = ungrouped.FindAll(cell => cell == first || AreSideBySide(cell, first));
            ungrouped.RemoveAll(group.Contains);
            CreateShape(group);
        }
    }

    public Shape CreateShape(params IReadOnlyList<Cell> cells)
    {
        // A cell belongs to one shape at most, so a shape must leave the list before its cells are
        // given to another.
        if (cells.FirstOrDefault(cell => _shapes.Exists(shape => shape.Cells.Contains(cell))) is { } taken)
            throw new InvalidOperationException($"CEll {taken} is already a part of another shape");

        _shapes.Add(new Shape(this, cells));
        return _shapes[^1];
    }

    public void DestroyShape(Shape shape) => _shapes.Remove(shape);

    /// <summary>
    /// Hands out the live list, so a subscriber that keeps it sees later changes.
    /// </summary>
    public void ReportAllShapes() => _onNewShapesGenerated.OnNext(_shapes);

    public void CutWasPerformed() => _onCutWasPerformed.OnNext();

    public void OnShapeSelected(Shape shape)
    {
        _selectedShape = shape;
        FloatingCellsContainer.CreateFloatingCells(shape);
    }

    /// <summary>Shows a ghost where the held shape would land.</summary>
    public void CheckIfMergingIsPossible()
    {
        GhostShape.Despawn();
        if (FindLandingCells() is { } cells)
            GhostShape.Spawn(cells);
    }

    /// <summary>Drops the held shape and merges it with all that it touches, or puts it back if it does not fit.</summary>
    public void TryMovingSelectedShape()
    {
        if (_selectedShape is not { } moved || FindLandingCells() is not { } cells)
        {
            MoveSelectedShapeBack();
            return;
        }

        ClearSelectedShape();
        moved.ReplaceCells(cells);
        var touched = _shapes.FindAll(shape => shape != moved && shape.Cells.Any(cell => cells.Exists(own => AreSideBySide(own, cell))));
        if (touched.Count > 0)
        {
            moved.MergeWithShapes(touched);
            touched.ForEach(DestroyShape);
            _onMergeWasPerformed.OnNext();
        }

        ReportAllShapes();
    }

    public void MoveSelectedShapeBack() => _selectedShape?.Deselect();

    /// <summary>Forgets the held shape, whose cells stay hidden and taken until the next spawn.</summary>
    public void ClearSelectedShape() => _selectedShape = null;

    protected override void OnStart()
    {
        AllCells();
        _inputService.OnMouseUpEvent.Subscribe(_ => FinishCuts(), Lifetime);
    }

    protected override void OnDestroy() =>
        Disposable.Dispose(_onNewShapesGenerated, _onMergeWasPerformed, _onCutWasPerformed, _cellUnderMouse);

    /// <summary>
    /// True for a shared side only: (2, 3) and (2, 4) differ by 1, the diagonal (2, 3) and (3, 4)
    /// by 2, and a cell from itself by 0.
    /// </summary>
    private static bool AreSideBySide(Cell one, Cell other) => Math.Abs(one.Row - other.Row) + Math.Abs(one.Column - other.Column) == 1;

    // A game may ask for shapes before the grid's own start.
    private List<Cell> AllCells()
    {
        if (_cells is not null)
            return _cells;

        // CellAt relies on this order: with a Width of 5, index 7 becomes row 1, column 2, and
        // CellAt(1, 2) reads 1 * 5 + 2 = 7.
        _cells = [.. Enumerable.Range(0, Width * Height).Select(_ => CellPrefab.Copy(CellsParent, active: true))];
        foreach (var (index, cell) in _cells.Index())
            cell.Init(_inputService, _pathDrawerModel, index / Width, index % Width);

        // One look under the pointer serves all cells.
        _inputService.MouseScreenPosition.SkipLatestValueOnSubscribe()
            .Select(_ => _inputService.GetObjectsUnderMouse())
            .Select(hits => _cells.FindLast(cell => hits.Contains(cell.SceneObject)))
            .Where(cell => cell is not null)
            .Subscribe(cell => _cellUnderMouse.Value = cell, Lifetime);
        // The layout places the cells, so it is rebuilt here for callers that read cell positions
        // right after the first use.
        UiLayout.RebuildPending();
        return _cells;
    }

    private void ClearShapes()
    {
        _shapes.ForEach(shape => shape.Hide());
        _shapes.Clear();
        ClearSelectedShape();
    }

    /// <summary>
    /// Shifts the held shape by the step from the grabbed cell to the cell under the pointer.
    /// Grabbed at (2, 1) with the pointer on (1, 3), its cell (3, 1) lands on (2, 3). The result is
    /// null when nothing is held, the pointer has met no cell yet or is still on the grabbed one,
    /// or the shape does not fit.
    /// </summary>
    private List<Cell>? FindLandingCells()
    {
        if (_selectedShape is not { SelectedCell: { } held } shape || _cellUnderMouse.Value is not { } target || target == held)
            return null;

        // The shape's own cells do not count as taken, so it may land partly on its old place.
        var taken = _shapes.Where(other => other != shape).SelectMany(other => other.Cells);
        var free = shape.Cells
            .Select(cell => CellAt(cell.Row + target.Row - held.Row, cell.Column + target.Column - held.Column))
            .OfType<Cell>()
            .Except(taken)
            .ToList();
        // Cells off the grid or taken have dropped out by now, so a smaller count means that the
        // shape does not fit.
        return free.Count == shape.Cells.Count ? free : null;
    }

    private void FinishCuts()
    {
        // Runs over a copy, because the loop removes shapes from the list and adds their parts.
        foreach (var shape in _shapes.ToList())
        {
            if (shape.TryToCut() is not { } parts)
                continue;

            // Must come before the parts are created, or CreateShape would find their cells taken
            // and throw.
            DestroyShape(shape);
            parts.ForEach(part => CreateShape(part));
            // Raised for each divided shape, so a stroke that divides two shapes reports twice.
            ReportAllShapes();
            CutWasPerformed();
        }
    }

    /// <summary>How many cells a spawn fills, both limits inclusive.</summary>
    public sealed record SpawningCellOption(int MinAvailableCells, int MaxAvailableCells)
    {
        /// <summary>
        /// The upper limit of Range is exclusive, hence the + 1: limits of 3 and 5 call Range(3,
        /// 6). Each read draws a new number.
        /// </summary>
        public int NumberOfCells => Rng.Range(MinAvailableCells, MaxAvailableCells + 1);
    }
}

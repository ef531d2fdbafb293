using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>
/// The crate, a grid of cells. A toy let go over it is taken when the cells under it have the toy's outline, as it stands (toys never
/// turn), and no other toy is in the way; the crate follows the solution in which the earliest toy lies exactly, and is solved when
/// every cell is taken, rightly or not.
/// </summary>
public sealed class ToyTetrisBoard : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private readonly List<ToyTetrisBoardPiece> _overlappingPieces = [];
    private readonly List<ToyTetrisPuzzlePiece> _puzzlePiecesInside = [];
    private ToyTetrisBoardPiece[,] _2DBoard = new ToyTetrisBoardPiece[0, 0];
    private List<ToyTetrisBoardPiece> _boardPieces = [];
    private ToyTetrisPuzzlePiece? _hoveringPiece;

    /// <summary>The tag of the crate's touch area: a toy refused over it counts as a try.</summary>
    public string BoardTag { get; set; } = "GoalBox";

    /// <summary>The tag of the toys' cells; a cell is left only by one of those.</summary>
    public string TargetTag { get; set; } = "Target";

    public required int Width { get; set; }

    public required int Height { get; set; }

    /// <summary>A toy let go over the crate did not fit.</summary>
    public EngineEvent OnRejectedOverlappingPiece { get; } = new();

    public EngineEvent OnBoardIsSolved { get; } = new();

    [NotCopied]
    public bool IsSolved { get; private set; }

    [NotCopied]
    public int CurrentSolutionIndex { get; set; } = -1;

    public IReadOnlyList<ToyTetrisBoardPiece> BoardPieces => _boardPieces;

    public IReadOnlyList<ToyTetrisPuzzlePiece> PuzzlePiecesInside => _puzzlePiecesInside;

    public void OnPuzzlePieceSelected(ToyTetrisPuzzlePiece piece)
    {
        _hoveringPiece = piece;
        _overlappingPieces.Clear();
        if (!piece.IsPlacedOnBoard)
            return;
        foreach (var cell in _boardPieces.Where(cell => cell.OccupationValue == ToyTetrisBoardPiece.Occupied
            && cell.AssignedPiece == piece))
            cell.HoverOverThis();
    }

    public void OnPuzzlePieceDropped(ToyTetrisPuzzlePiece piece)
    {
        var anyHovered = _boardPieces.Any(cell => cell.OccupationValue == ToyTetrisBoardPiece.Hovered);
        if (_hoveringPiece is not null && anyHovered)
            AcceptOrReject(piece);
        else if (!anyHovered)
            RejectPiece(piece);
        _hoveringPiece = null;
        _overlappingPieces.Clear();
    }

    public void AcceptOrReject(ToyTetrisPuzzlePiece piece)
    {
        var board = ReverseRowsInArray(RemoveZeroRowsAndColumns(GetBoardStatue()));
        if (AreArraysEqual(board, piece.Shape.ShapeConfiguration))
            AcceptHoveringPiece(piece);
        else
            RejectPiece(piece);
        CheckOfEndCondition();
    }

    public void AcceptHoveringPiece(ToyTetrisPuzzlePiece piece)
    {
        var cells = GetHoveredOverPieces();
        foreach (var cell in cells)
            cell.Occupy(piece);
        piece.SnapToBoard(cells[0].Transform.Position);
        _puzzlePiecesInside.AddUnique(piece);
        piece.Accept(cells);
    }

    public void RejectPiece(ToyTetrisPuzzlePiece piece)
    {
        _puzzlePiecesInside.Remove(piece);
        if (_inputService.ObjectsUnderMouseUp.Any(hit => hit.SceneObject != null && hit.SceneObject.Tag == BoardTag))
        {
            piece.Reject(_overlappingPieces.Count > 0);
            OnRejectedOverlappingPiece.Invoke();
        }
        else
        {
            piece.Reject(false);
        }

        _overlappingPieces.Clear();
    }

    /// <summary>The solution in which the earliest other toy lies exactly becomes the crate's; without one the
    /// crate keeps its own.</summary>
    public int SolutionIndexBasedOnPlacedPieces(ToyTetrisDraggableParent draggableParent)
    {
        var others = _puzzlePiecesInside.Where(piece => piece != draggableParent.PuzzlePiece).ToList();
        if (others.Count == 0)
            return -1;
        foreach (var piece in others)
        {
            if (piece.FindCorrectSolutionConfigIndex() is var solution and not -1)
            {
                piece.UpdatePlacementAssessment(solution);
                break;
            }
        }

        return CurrentSolutionIndex;
    }

    public void CheckOfEndCondition()
    {
        if (_boardPieces.Any(cell => cell.OccupationValue != ToyTetrisBoardPiece.Occupied))
            return;
        IsSolved = true;
        OnBoardIsSolved.Invoke();
    }

    public void RemoveDraggableFromBoard(ToyTetrisPuzzlePiece piece) => _puzzlePiecesInside.Remove(piece);

    public void SnapBackToPreviousPosition(ToyTetrisPuzzlePiece piece)
    {
        foreach (var cell in piece.OccupyingBoardPieces)
            cell.Occupy(piece);
        _puzzlePiecesInside.AddUnique(piece);
    }

    public void OnOverlapEnter(ToyTetrisBoardPiece cell) => _overlappingPieces.AddUnique(cell);

    public void OnOverlapExit(ToyTetrisBoardPiece cell) => _overlappingPieces.Remove(cell);

    /// <summary>The hovered cells, the bottom row first and each row from the left.</summary>
    public List<ToyTetrisBoardPiece> GetHoveredOverPieces() =>
        [.. _boardPieces.Where(cell => cell.OccupationValue == ToyTetrisBoardPiece.Hovered).OrderBy(cell => cell.Y).ThenBy(cell => cell.X)];

    public Vector3 GetBoardPiecePosition(int index) => _boardPieces.First(cell => cell.IndexValue == index).Transform.Position;

    public void HighlightBoardPieces(IEnumerable<int> indices)
    {
        var lit = indices.ToHashSet();
        foreach (var cell in _boardPieces.Where(cell => lit.Contains(cell.IndexValue)))
            cell.Highlight(Lifetime).Forget();
    }

    public bool AreThesePiecesFree(IEnumerable<int> indices)
    {
        var wanted = indices.ToHashSet();
        return !_boardPieces.Any(cell => wanted.Contains(cell.IndexValue) && cell.OccupationValue == ToyTetrisBoardPiece.Occupied);
    }

    public void UpdateSolutionIndex(int newIndex) => CurrentSolutionIndex = newIndex;

    public void ResetTheBoard()
    {
        _puzzlePiecesInside.Clear();
        (CurrentSolutionIndex, IsSolved) = (-1, false);
        foreach (var cell in _boardPieces)
            cell.RemoveAssignedPiece();
    }

    /// <summary>Every cell's occupation, by row and column.</summary>
    public int[,] GetBoardStatue()
    {
        var grid = new int[Height, Width];
        foreach (var cell in _boardPieces)
            grid[cell.Y, cell.X] = cell.OccupationValue;
        return grid;
    }

    /// <summary>Drops every row and every column that holds no 1, both found before anything is dropped.</summary>
    public static int[,] RemoveZeroRowsAndColumns(int[,] grid)
    {
        var rows = Enumerable.Range(0, grid.GetLength(0))
            .Where(row => Enumerable.Range(0, grid.GetLength(1)).Any(column => grid[row, column] == 1)).ToList();
        var columns = Enumerable.Range(0, grid.GetLength(1))
            .Where(column => Enumerable.Range(0, grid.GetLength(0)).Any(row => grid[row, column] == 1)).ToList();
        var result = new int[rows.Count, columns.Count];
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
                result[row, column] = grid[rows[row], columns[column]];
        }

        return result;
    }

    /// <summary>The crate counts its rows from the bottom and a shape from the top, so one is turned upside
    /// down to meet the other.</summary>
    public static int[,] ReverseRowsInArray(int[,] grid)
    {
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        var result = new int[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                result[row, column] = grid[rows - 1 - row, column];
        }

        return result;
    }

    /// <summary>Whether the hovered cells have the shape's outline; an empty place of the shape may face a cell
    /// that another toy takes.</summary>
    public static bool AreArraysEqual(int[,] boardGrid, int[,] shapeGrid)
    {
        if (boardGrid.GetLength(0) != shapeGrid.GetLength(0) || boardGrid.GetLength(1) != shapeGrid.GetLength(1))
            return false;
        for (var row = 0; row < boardGrid.GetLength(0); row++)
        {
            for (var column = 0; column < boardGrid.GetLength(1); column++)
            {
                var (board, shape) = (boardGrid[row, column], shapeGrid[row, column]);
                if (board != shape && !(board == ToyTetrisBoardPiece.Occupied && shape == 0))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The grid as lines of values for the log, the top row first when reversed.</summary>
    public static string Print2DArray(int[,] grid, bool reverse)
    {
        var text = new System.Text.StringBuilder();
        var rows = Enumerable.Range(0, grid.GetLength(0));
        foreach (var row in reverse ? rows.Reverse() : rows)
        {
            for (var column = 0; column < grid.GetLength(1); column++)
                text.Append(grid[row, column]).Append(' ');
            text.Append('\n');
        }

        return text.ToString();
    }

    protected override void OnCreate()
    {
        _boardPieces = SceneObject.GetAllInChildren<ToyTetrisBoardPiece>();
        _2DBoard = new ToyTetrisBoardPiece[Height, Width];
        foreach (var cell in _boardPieces)
            _2DBoard[cell.Y, cell.X] = cell;
    }
}

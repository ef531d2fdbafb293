using Korvani.Common.Misc.Sprites;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>
/// Fills the grid with random things and lays in it one straight run of exactly the demanded number of the demanded thing, with none of
/// that thing touching it. A tap is right when the run through the tapped cell, in the set direction, holds the demanded number; runs
/// that chance made count as much as the laid one.
/// </summary>
public sealed class GridController : Behaviour
{
    /// <summary>A run of one lies every way at once.</summary>
    public const int OrientationIndifferent = 1;

    public const string InvalidGridMessage = "Grid dimensions were not valid. Please review setup";

    private int[,] _gridMatrix = new int[0, 0];
    private FairRandomNumberGenerator? _fairRng;
    private readonly List<GridItem> _run = [];

    public MatchStrategy MatchStrategy { get; set; } = MatchStrategy.Exact;

    public MatchOrientation MatchOrientation { get; set; } = MatchOrientation.Horizontal;

    /// <summary>The smallest demanded number.</summary>
    public int MinDemandNumber { get; set; } = 1;

    /// <summary>The largest demanded number, itself included.</summary>
    public int MaxDemandNumber { get; set; } = 5;

    /// <summary>What the cells show; the grid keeps the index of each cell's thing in this list.</summary>
    public required IReadOnlyList<ColoredSprite> DemandObjects { get; set; }

    /// <summary>The cells row by row; entry c of row r is the cell in row r, column c.</summary>
    public required IReadOnlyList<NestableList<GridItem>> GridItems { get; set; }

    /// <summary>Laid on cells that do not hold the demanded thing.</summary>
    public IReadOnlyList<SceneObject> BonusItems { get; set; } = [];

    public EngineEvent<int> OnNewDemandNumber { get; } = new();

    public EngineEvent<ColoredSprite> OnNewDemandObject { get; } = new();

    /// <summary>The cells of the laid run, from its start to its end.</summary>
    public EngineEvent<IReadOnlyList<GridItem>> OnNewGrid { get; } = new();

    public EngineEvent OnCorrectMatch { get; } = new();

    public EngineEvent OnIncorrectMatch { get; } = new();

    /// <summary>The run through the tapped cell holds the number, but lies the other way.</summary>
    public EngineEvent OnMatchWrongOrientation { get; } = new();

    public int CurrentDemandNumber { get; private set; }

    public ColoredSprite? CurrentDemandObject { get; private set; }

    public IReadOnlyList<GridItem> CurrentRun => _run;

    public int Rows => _gridMatrix.GetLength(0);

    public int Columns => _gridMatrix.GetLength(1);

    private int DemandIndex => CurrentDemandObject is { } demand ? IndexOf(demand) : -1;

    /// <summary>The index in <see cref="DemandObjects"/> of what the cell shows.</summary>
    public int ObjectIndexAt(int row, int column) => _gridMatrix[row, column];

    public void GenerateNewRound()
    {
        GenerateNewDemand();
        GenerateNewGrid();
    }

    public void RegenerateRound()
    {
        RegenerateDemand();
        GenerateNewGrid();
    }

    /// <summary>The next number from the bag (none twice before all have come) and any thing.</summary>
    public void GenerateNewDemand()
    {
        _fairRng ??= new FairRandomNumberGenerator(MinDemandNumber, MaxDemandNumber + 1);
        CurrentDemandNumber = _fairRng.GetInt();
        OnNewDemandNumber.Invoke(CurrentDemandNumber);
        RegenerateDemand();
    }

    public void RegenerateDemand()
    {
        CurrentDemandObject = Rng.Pick(DemandObjects);
        OnNewDemandObject.Invoke(CurrentDemandObject);
    }

    public void GenerateNewGrid()
    {
        if (!IsGridValid())
        {
            KorLogger.LogError(this, InvalidGridMessage);
            return;
        }

        var demand = DemandIndex;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                _gridMatrix[row, column] = Rng.Range(0, DemandObjects.Count);
        }

        LayRun(demand);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var item = GridItems[row].List[column];
                item.SetIndices(row, column);
                item.AssignSprite(DemandObjects[_gridMatrix[row, column]]);
            }
        }

        foreach (var bonus in BonusItems)
            LayBonus(bonus, demand);

        OnNewGrid.Invoke([.. _run]);
    }

    protected override void OnCreate()
    {
        if (GridItems.Count > 0)
            _gridMatrix = new int[GridItems.Count, GridItems[0].List.Count];
    }

    protected override void OnEnable()
    {
        foreach (var item in GridItems.SelectMany(row => row.List))
            item.OnAttemptMatch.AddListener(Judge);
    }

    protected override void OnDisable()
    {
        foreach (var item in GridItems.SelectMany(row => row.List))
            item.OnAttemptMatch.RemoveListener(Judge);
    }

    private bool IsGridValid() =>
        GridItems.Count > 0 && GridItems.All(row => row.List.Count == GridItems[0].List.Count) && GridItems.Count == Rows
            && GridItems[0].List.Count == Columns;

    /// <summary>
    /// Lays the run of the demanded thing and clears the ring of cells round it of that thing, so that the run is exactly as long as
    /// demanded. Unless the run fills its whole line, the cell after its end lies inside the grid.
    /// </summary>
    private void LayRun(int demand)
    {
        _run.Clear();
        var length = CurrentDemandNumber;
        var horizontal = MatchOrientation == MatchOrientation.Horizontal;
        var (line, along) = horizontal ? (Rows, Columns) : (Columns, Rows);
        var across = Rng.Range(0, line);
        var start = along == length ? 0 : Rng.Range(0, along - length);
        var (firstRow, firstColumn) = horizontal ? (across, start) : (start, across);
        var (lastRow, lastColumn) = horizontal ? (across, start + length - 1) : (start + length - 1, across);
        for (var row = firstRow - 1; row <= lastRow + 1; row++)
        {
            for (var column = firstColumn - 1; column <= lastColumn + 1; column++)
            {
                if (!GridJudge.IsInside(_gridMatrix, row, column))
                    continue;
                if (row >= firstRow && row <= lastRow && column >= firstColumn && column <= lastColumn)
                {
                    _gridMatrix[row, column] = demand;
                    _run.Add(GridItems[row].List[column]);
                }
                else
                {
                    while (_gridMatrix[row, column] == demand)
                        _gridMatrix[row, column] = Rng.Range(0, DemandObjects.Count);
                }
            }
        }
    }

    private void LayBonus(SceneObject bonus, int demand)
    {
        int row, column;
        do
            (row, column) = (Rng.Range(0, Rows), Rng.Range(0, Columns));
        while (_gridMatrix[row, column] == demand);

        var item = GridItems[row].List[column];
        item.RemoveSprite();
        bonus.Transform.SetParent(item.Transform, keepWorldPlacement: false);
        bonus.SetActive(true);
    }

    /// <summary>Whether a tap on the cell crushes a run as demanded: the laid run, or another that the shuffle made by chance.</summary>
    public bool IsRightAt(GridItem item) => VerdictAt(item) == GridVerdict.Correct;

    private GridVerdict VerdictAt(GridItem item) =>
        GridJudge.Judge(_gridMatrix, item.RowIndex, item.ColumnIndex, DemandIndex, CurrentDemandNumber, MatchOrientation, MatchStrategy);

    private void Judge(GridItem item)
    {
        var verdict = VerdictAt(item);
        if (verdict == GridVerdict.Correct)
        {
            OnCorrectMatch.Invoke();
            foreach (var cell in SequenceThrough(item))
                cell.OnCorrectMatch.Invoke();
            return;
        }

        if (verdict == GridVerdict.WrongOrientation)
            OnMatchWrongOrientation.Invoke();
        else
            OnIncorrectMatch.Invoke();
        item.OnIncorrectMatch.Invoke();
    }

    /// <summary>The tapped cell and its neighbours along the set direction that hold the same thing as it shows.</summary>
    private List<GridItem> SequenceThrough(GridItem item)
    {
        if (item.CurrentSprite is null)
            return [item];

        var (row, column) = (item.RowIndex, item.ColumnIndex);
        var (rowStep, columnStep) = MatchOrientation == MatchOrientation.Horizontal ? (0, 1) : (1, 0);
        var before = GridJudge.Reach(_gridMatrix, row, column, -rowStep, -columnStep);
        var length = 1 + before + GridJudge.Reach(_gridMatrix, row, column, rowStep, columnStep);
        return [.. Enumerable.Range(-before, length).Select(step => GridItems[row + step * rowStep].List[column + step * columnStep])];
    }

    private int IndexOf(ColoredSprite sprite)
    {
        for (var index = 0; index < DemandObjects.Count; index++)
        {
            if (ReferenceEquals(DemandObjects[index], sprite))
                return index;
        }

        return -1;
    }
}

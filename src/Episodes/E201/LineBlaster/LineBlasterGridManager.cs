/*
 * Runs one round of the block puzzle, from building the cells to saving the score. OnStart must
 * come first, because placing blocks, adding blocking segments and searching for a placement all
 * read the cells it creates. PlaceBlock then refuses the drop or fills cells, and goes on to blast
 * full lines, give feedback and test for the end, in that order. The cells' IsOccupied flags and
 * the list of occupied segments describe the same squares: OccupyCellWithSegment sets both and
 * Blast clears both, so a change to one needs the other.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Common.Utility;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>
/// The 8 by 8 grid: a dropped block snaps onto the nearest cell where it fits, or goes back; every full row and column is blasted at
/// once, each a point. The game ends once, when enough lines are cleared or no waiting block fits anywhere, and keeps the high score.
/// </summary>
public sealed class LineBlasterGridManager : BaseBehaviour
{
    public const int Rows = 8;
    public const int Columns = 8;
    public const float CellSize = 1.7f;
    public const float CellMargin = 0.1f;
    /// <summary>
    /// Grid positions are whole numbers, so neighbouring lines differ by 1 and this margin matches
    /// just the wanted one in Blast.
    /// </summary>
    public const float FLOATING_POINT_TOLERANCE = 0.1f;
    /// <summary>
    /// Step from one cell's centre to the next in local units: 1.7 + 0.1 = 1.8, so cell 7 lies at
    /// 12.6.
    /// </summary>
    public const float Pitch = CellSize + CellMargin;

    private static readonly BlockingCell[] BlockingCells = [new(1, 5), new(2, 1), new(5, 1), new(6, 5)];

    private readonly record struct BlockingCell(int X, int Y);

    [Inject] private ActiveConfigsHolder _configsHolder = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    private readonly List<TetrisBlockSegment> _allOccupiedSegments = [];
    /// <summary>
    /// Indexed [x, y], column first. Its entries are null until OnStart fills them.
    /// </summary>
    private LineBlasterCell[,] _gridArray = new LineBlasterCell[Columns, Rows];
    /// <summary>
    /// Stays as loaded for the whole round, so the final score is compared with the score from
    /// before it.
    /// </summary>
    private int _highScoreFromSaveGame;
    private bool _isFirstBlock = true;
    private bool _isFirstLine = true;
    /// <summary>
    /// Set anew for each placement; a first line or several lines at once turn it off, so that the
    /// feedback for the total stays silent.
    /// </summary>
    private bool _shouldPlayLineAmountBasedFeedback = true;
    private bool _isFinished;
    private MiniGameConfig? _miniGameConfig;
    private GenericSaveFile<int>? _intSaveFile;

    public required AnimatorParameter JumpParameter { get; set; }

    public required AnimatorParameter SadParameter { get; set; }

    public required KeyValuePairDirectorSelector KeyValuePairOutroSelector { get; set; }

    /// <summary>Where cell (0, 0) lies; the parent of all cells, whose scale sets the size of the grid on the screen.</summary>
    public required Transform BasePosition { get; set; }

    public required LineBlasterCell CellPrefab { get; set; }

    public required LineBlasterSpawnManager SpawnManager { get; set; }

    /// <summary>How near, in the grid's own units, a dropped block must come to a cell to snap there.</summary>
    public float PlaceBlockDistanceThreshold { get; set; } = 1;

    public required TextRenderer LineBlastedCounter { get; set; }

    public required TextRenderer HighScoreCounter { get; set; }

    public required TetrisBlockSegment TetrisBlockSegment { get; set; }

    /// <summary>One for each row, by row.</summary>
    public required IReadOnlyList<Animator> ArmBlasters { get; set; }

    /// <summary>One for each column, by column.</summary>
    public required IReadOnlyList<Animator> LegBlasters { get; set; }

    /// <summary>
    /// OutroIndex has fixed steps of its own, which do not follow this number.
    /// </summary>
    public int LinesToCompleteGame { get; set; } = 50;

    public required Animator PixelBolu { get; set; }

    public int PixelBoluSadTime { get; set; } = 3;

    public EngineEvent OnFirstBlockPlaced { get; } = new();

    public EngineEvent OnGameCompleted { get; } = new();

    public EngineEvent OnPerfectGameCompleted { get; } = new();

    public EngineEvent OnFirstLineCleared { get; } = new();

    /// <summary>Raised for each placement that the grid refuses.</summary>
    public EngineEvent OnBlockRejected { get; } = new();

    public required IntVariable OutroDirectorIndex { get; set; }

    /// <summary>Entry k plays when one placement clears k + 2 lines.</summary>
    public IReadOnlyList<TimelineDirector> MultipleRowsDirector { get; set; } = [];

    /// <summary>
    /// Carries the running total, not the lines of one drop, and is raised twice for each
    /// placement, even when nothing was cleared.
    /// </summary>
    public GenericKorEvent<int> TotalLinesBlastedEvent { get; } = new();

    /// <summary>
    /// Null until OnStart has loaded the score, and still null after it when there is no game
    /// config.
    /// </summary>
    public GenericSaveFile<int>? IntSaveFile => _intSaveFile;

    /// <summary>
    /// A row and a column cleared together count as two, so the total can jump past a number.
    /// </summary>
    public int LinesBlasted { get; private set; }

    public bool IsFinished => _isFinished;

    public LineBlasterCell Cell(int x, int y) => _gridArray[x, y];

    /// <summary>Whether the block fits with its anchor at cell (x, y).</summary>
    public bool IsValidPosition(TetrisBlock block, int x, int y) => block.TetrisBlockSegments.All(segment =>
    {
        var (cx, cy) = (x + (int)segment.RelativePosition.X, y + (int)segment.RelativePosition.Y);
        // The range tests come first and stop the array from being read outside the grid: an
        // anchor at x = 7 with an offset of 1 gives 8 and is refused.
        return cx is >= 0 and < Columns && cy is >= 0 and < Rows && !_gridArray[cx, cy].IsOccupied;
    });

    public void PlaceBlock(SceneObject blockObject)
    {
        var block = blockObject.Require<TetrisBlock>();
        // After the end of the game a drop is refused before the search for a cell, even if the
        // block would fit.
        if (_isFinished || FindNearestValidCell(block.Transform.Position, block) is not var (cell, x, y))
        {
            Reject(block);
            return;
        }

        block.Transform.Position = cell.Transform.Position with { Z = block.Transform.Position.Z };
        // The spawn manager is told before the check below starts, since the test for the end goes
        // by its CurrentBlocks.
        SpawnManager.OnBlockPlaced(block);
        foreach (var segment in block.TetrisBlockSegments)
            OccupyCellWithSegment(x + (int)segment.RelativePosition.X, y + (int)segment.RelativePosition.Y, segment,
                updateSegmentPosition: false);
        if (_isFirstBlock)
        {
            _isFirstBlock = false;
            OnFirstBlockPlaced.Invoke();
        }

        // Not awaited, yet full lines are already gone when PlaceBlock returns, because an async
        // method runs at once up to its first unfinished wait.
        CheckForLineBlastAsync(Lifetime).Forget();
    }

    /// <summary>
    /// Fills its cells without looking for full lines or for squares already there, so it belongs
    /// on a built grid with these cells free.
    /// </summary>
    public void AddBlockingSegments()
    {
        foreach (var (x, y) in BlockingCells)
        {
            var copy = TetrisBlockSegment.SceneObject.Copy(Transform, active: true);
            OccupyCellWithSegment(x, y, copy.Require<TetrisBlockSegment>(), updateSegmentPosition: true);
        }
    }

    /// <summary>Ends the game once, when it is complete or when told to.</summary>
    public void CheckForCompleteness(bool overrideCompletenessCheck)
    {
        // Placements do not wait for each other's feedback, so several checks can arrive here; the
        // first that ends the game shuts out the rest.
        if (_isFinished)
            return;

        var lines = LinesBlasted;
        var saved = _highScoreFromSaveGame;
        if (!overrideCompletenessCheck && !IsComplete())
            return;

        // Set before the events, so that a handler calling back into this method returns at once.
        _isFinished = true;
        // Read before the next line overwrites it: a 6 from before or a new 6 raises
        // OnPerfectGameCompleted.
        var wasPerfect = OutroDirectorIndex.RuntimeValue == 6;
        OutroDirectorIndex.RuntimeValue = OutroIndex(lines);
        // An equal score is not written, and without a config or a save file nothing is.
        if (lines > saved && _miniGameConfig is { } config && _intSaveFile is { } file)
            SaveGameManager.UpdateSaveFile(config, _miniGameDataModel, file, lines);
        (wasPerfect || OutroDirectorIndex.RuntimeValue == 6 ? OnPerfectGameCompleted : OnGameCompleted).Invoke();
    }

    /// <summary>Enough lines, or no waiting block fits anywhere; an empty selection area counts as complete.</summary>
    public bool IsComplete() => LinesBlasted >= LinesToCompleteGame || !SpawnManager.CurrentBlocks.Any(block =>
        Enumerable.Range(0, Columns).Any(x => Enumerable.Range(0, Rows).Any(y => IsValidPosition(block, x, y))));

    /// <summary>The placement of a waiting block that clears the most lines and then touches the most filled squares and
    /// edges, if any fits.</summary>
    public (TetrisBlock Block, int X, int Y)? BestPlacement()
    {
        (TetrisBlock, int, int)? best = null;
        var bestScore = int.MinValue;
        foreach (var block in SpawnManager.CurrentBlocks)
        {
            for (var x = 0; x < Columns; x++)
            {
                for (var y = 0; y < Rows; y++)
                {
                    if (!IsValidPosition(block, x, y))
                        continue;
                    var score = Score(block, x, y);
                    // Strictly greater, so among equal scores the first found stays: the earlier
                    // block, then the lower x, then the lower y.
                    if (score > bestScore)
                        (bestScore, best) = (score, (block, x, y));
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The upper bounds are uneven: 10 and 20 still belong to the lower step, but 30, 40 and 50
    /// open a new one. So 10 gives 1, 11 gives 2, 29 gives 3, 30 gives 4 and 50 gives 6.
    /// </summary>
    public static int OutroIndex(int lines) => lines switch
    {
        < 5 => 0,
        <= 10 => 1,
        <= 20 => 2,
        < 30 => 3,
        < 40 => 4,
        < 50 => 5,
        _ => 6,
    };

    protected override void OnStart()
    {
        _gridArray = new LineBlasterCell[Columns, Rows];
        _miniGameConfig = _configsHolder.CurrentGameConfig;
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                var cell = CellPrefab.SceneObject.Copy(BasePosition, active: true);
                cell.Transform.LocalPosition = new Vector3(Pitch * x, Pitch * y, -0.18f);
                cell.Transform.LocalScale = new Vector3(CellSize, CellSize, 0.1f);
                _gridArray[x, y] = cell.Require<LineBlasterCell>();
            }
        }

        // Without a config the high score stays 0 and there is no file to save to.
        if (_miniGameConfig is { } config)
            _highScoreFromSaveGame = SaveGameManager.LoadValue(config, _miniGameDataModel, out _intSaveFile);
        HighScoreCounter.Text = $"{_highScoreFromSaveGame}";
        LineBlastedCounter.Text = "0";
    }

    /// <summary>
    /// Rates the grid as if the block already lay there, without changing any cell.
    /// </summary>
    private int Score(TetrisBlock block, int x, int y)
    {
        var cells = block.TetrisBlockSegments.Select(segment =>
            (X: x + (int)segment.RelativePosition.X, Y: y + (int)segment.RelativePosition.Y)).ToHashSet();
        // Squares beyond the edge count as filled, which draws blocks to the border and into
        // corners.
        bool Filled(int cx, int cy) => cx < 0 || cy < 0 || cx >= Columns || cy >= Rows || _gridArray[cx, cy].IsOccupied
            || cells.Contains((cx, cy));
        // A line counts if the block has a square in it and its remaining squares are filled.
        var lines = Enumerable.Range(0, Rows).Count(row => cells.Any(cell => cell.Y == row)
            && Enumerable.Range(0, Columns).All(column => Filled(column, row)))
            + Enumerable.Range(0, Columns).Count(column => cells.Any(cell => cell.X == column)
                && Enumerable.Range(0, Rows).All(row => Filled(column, row)));
        // The block's own squares count as neighbours too. A single square in the corner of an
        // empty grid gets 2, for the two edges.
        var touching = cells.Sum(cell => (Filled(cell.X - 1, cell.Y) ? 1 : 0) + (Filled(cell.X + 1, cell.Y) ? 1 : 0)
            + (Filled(cell.X, cell.Y - 1) ? 1 : 0) + (Filled(cell.X, cell.Y + 1) ? 1 : 0));
        // A square adds at most 4 for touching, so for blocks of fewer than 25 squares one more
        // line outweighs any touching.
        return lines * 100 + touching;
    }

    private void Reject(TetrisBlock block)
    {
        PixelBolu.SetBool(SadParameter, true);
        block.ResetPosition();
        OnBlockRejected.Invoke();
        ResetPixelBoluStateAfterSeconds(PixelBoluSadTime).Forget();
    }

    private async Task ResetPixelBoluStateAfterSeconds(int seconds)
    {
        await Wait.Seconds(seconds, Lifetime);
        PixelBolu.SetBool(SadParameter, false);
    }

    /// <summary>
    /// GridPosition is what Blast later searches by, so it must name the same cell that is marked
    /// here.
    /// </summary>
    private void OccupyCellWithSegment(int x, int y, TetrisBlockSegment segment, bool updateSegmentPosition)
    {
        var cell = _gridArray[x, y];
        cell.IsOccupied = true;
        segment.GridPosition = new Vector2(x, y);
        if (updateSegmentPosition)
            segment.Transform.Position = new Vector3(cell.Transform.Position.X, cell.Transform.Position.Y, -3);
        _allOccupiedSegments.Add(segment);
    }

    /// <summary>The nearest cell, in the grid's own units, where the block fits; the first found among equally near ones.</summary>
    private (LineBlasterCell Cell, int X, int Y)? FindNearestValidCell(Vector3 blockPosition, TetrisBlock block)
    {
        // Turns world distance into grid units: at a scale of 0.5, a drop 0.4 away counts as 0.8
        // and is within the default threshold of 1. The lower limit prevents division by zero.
        var scale = MathF.Max(BasePosition.LossyScale.X, 0.0001f);
        var best = float.MaxValue;
        (LineBlasterCell, int, int)? found = null;
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                var cell = _gridArray[x, y];
                var at = cell.Transform.Position;
                var distance = Vector2.Distance(new Vector2(blockPosition.X, blockPosition.Y), new Vector2(at.X, at.Y)) / scale;
                if (distance < best && distance < PlaceBlockDistanceThreshold && IsValidPosition(block, x, y))
                    (best, found) = (distance, (cell, x, y));
            }
        }

        return found;
    }

    /// <summary>
    /// The test for the end comes last, because blasted lines make room for waiting blocks and the
    /// feedback may need to finish first.
    /// </summary>
    private async Task CheckForLineBlastAsync(CancellationToken token)
    {
        var lines = CheckForLineBlast();
        await HandlePostBlastActions(lines, token);
        CheckForCompleteness(false);
    }

    private int CheckForLineBlast()
    {
        // Both lists are completed with ToList before anything is cleared. Otherwise a blasted row
        // would empty the square it shares with a full column, and that column would no longer
        // count.
        var rows = Enumerable.Range(0, Rows).Where(y => Enumerable.Range(0, Columns).All(x => _gridArray[x, y].IsOccupied)).ToList();
        var columns = Enumerable.Range(0, Columns).Where(x => Enumerable.Range(0, Rows).All(y => _gridArray[x, y].IsOccupied)).ToList();
        BlastRows(rows);
        BlastColumns(columns);
        return rows.Count + columns.Count;
    }

    private void BlastRows(IEnumerable<int> rows)
    {
        foreach (var row in rows)
        {
            ArmBlasters[row].SetTrigger("Arm");
            Blast(row, isRow: true);
        }

        TotalLinesBlastedEvent.Invoke(LinesBlasted);
    }

    private void BlastColumns(IEnumerable<int> columns)
    {
        foreach (var column in columns)
        {
            LegBlasters[column].SetTrigger("Leg");
            Blast(column, isRow: false);
        }

        TotalLinesBlastedEvent.Invoke(LinesBlasted);
    }

    private void Blast(int line, bool isRow)
    {
        // One loop serves rows and columns, which relies on Rows and Columns being equal.
        for (var i = 0; i < Rows; i++)
            (isRow ? _gridArray[i, line] : _gridArray[line, i]).IsOccupied = false;
        // Copied to a list because the loop below removes from the source. A segment where two
        // blasted lines cross leaves with the row, so the column does not destroy it again.
        var cleared = _allOccupiedSegments.Where(segment =>
            MathF.Abs((isRow ? segment.GridPosition.Y : segment.GridPosition.X) - line) < FLOATING_POINT_TOLERANCE).ToList();
        foreach (var segment in cleared)
        {
            _allOccupiedSegments.Remove(segment);
            segment.DestroySelf();
        }

        LinesBlasted++;
    }

    /// <summary>
    /// Picks one kind of feedback: the event for the very first line, a director for several lines,
    /// or the selector for the total.
    /// </summary>
    private async Task HandlePostBlastActions(int lines, CancellationToken token)
    {
        _shouldPlayLineAmountBasedFeedback = true;
        if (lines > 0)
        {
            PixelBolu.SetTrigger(JumpParameter);
            if (_isFirstLine)
            {
                _isFirstLine = false;
                OnFirstLineCleared.Invoke();
                // The first clearing gets just its event, even if it took several lines at once.
                _shouldPlayLineAmountBasedFeedback = false;
            }
            else
            {
                // Not awaited, but the flag is already set when it is read below, since the method
                // changes it before its first wait.
                PlayAdditionalVOForMultipleLines(lines, token).Forget();
            }
        }

        LineBlastedCounter.Text = $"{LinesBlasted}";
        if (LinesBlasted > _highScoreFromSaveGame)
            HighScoreCounter.Text = $"{LinesBlasted}";
        // Awaited, so the test for the end waits for this director, unlike the one for several
        // lines.
        if (lines >= 1 && _shouldPlayLineAmountBasedFeedback)
            await KeyValuePairOutroSelector.PlayAppropriateDirectorAsync(LinesBlasted, token, onlyCheckForEqual: true);
    }

    private async Task PlayAdditionalVOForMultipleLines(int lines, CancellationToken token)
    {
        if (lines < 2)
            return;

        // Set before the list is checked, so two lines with no directors play neither kind.
        _shouldPlayLineAmountBasedFeedback = false;
        if (MultipleRowsDirector.Count == 0)
            return;

        // Two lines take entry 0 and three take entry 1; with two entries, four lines also take
        // entry 1.
        await MultipleRowsDirector[Math.Min(lines - 2, MultipleRowsDirector.Count - 1)].PlayAsync(token);
    }
}

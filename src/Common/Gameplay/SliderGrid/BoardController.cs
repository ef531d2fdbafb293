using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.SliderGrid;

/// <summary>A playable sliding-block board. After every move it works out the way to the end again, for hints.</summary>
public sealed class BoardController : BaseBehaviour
{
    private readonly AsyncReactiveProperty<bool> _isNewSolutionFound = new();
    private readonly AsyncReactiveProperty<bool> _isSliderDragged = new();
    private readonly AsyncReactiveProperty<bool> _isSolved = new();
    private readonly Dictionary<char, GridSliderController> _sliders = [];
    private CancellationTokenSource? _search;
    private List<Move> _currentSolutionMoves = [];

    [Inject] private InputService _inputService = null!;

    /// <summary>From the left; as many as the board has rows.</summary>
    public required GridColumnModel[] GridColumns { get; set; }

    public required SliderPrefabs SliderPrefabs { get; set; }
    public AudioPlayer? SlidingBlockAudioPlayer { get; set; }

    /// <summary>See <see cref="BoardText"/>.</summary>
    public string BoardConfiguration { get; set; } = "";

    public BoardModel Board { get; private set; } = new(0);
    public bool IsAnySliderAlreadyMoving { get; internal set; }

    /// <summary>False while the solver runs. Like the other two flags, it also publishes an unchanged value.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsNewSolutionFound => _isNewSolutionFound;

    /// <summary>Whether only the target is left to move.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsSliderDragged => _isSliderDragged;

    public IReadOnlyAsyncReactiveProperty<bool> IsSolvedAsyncReactiveProperty => _isSolved;

    public async Task InitializeBoard(bool spawnVisible, string levelConfiguration, bool useDifficultyLevels, bool targetVisible)
    {
        ClearTheBoard();
        if (useDifficultyLevels)
            BoardConfiguration = levelConfiguration;
        if (BoardText.Read(BoardConfiguration, GridColumns.Length) is not { } board)
            return;

        Board = board;
        foreach (var slider in board.Sliders)
            InstantiateSlider(slider, slider.IsTarget ? targetVisible : spawnVisible);
        await UpdateSolution();
    }

    public void ClearTheBoard()
    {
        _search?.Cancel();
        DestroySliders();
    }

    public void DestroySliders()
    {
        foreach (var slider in _sliders.Values)
            slider.Remove();
        _sliders.Clear();
        IsAnySliderAlreadyMoving = false;
    }

    public void EnableSlidersVisibility()
    {
        foreach (var slider in _sliders.Values)
            slider.SceneObject.SetActive(true);
    }

    public void ChangeTargetVisibility(bool isVisible) => _sliders[BoardText.TargetChar].SceneObject.SetActive(isVisible);

    public PositionsRange GetSliderMovementTransformPositions(char sliderId)
    {
        var centres = Placements(sliderId).ConvertAll(CentreOf);
        return new PositionsRange(Vector3.Min(centres[0], centres[^1]), Vector3.Max(centres[0], centres[^1]));
    }

    /// <summary>Snaps a released slider to the nearest cells that it can reach.</summary>
    public async Task AcknowledgeSliderMovement(char sliderId, Vector3 sliderPosition)
    {
        SlidingBlockAudioPlayer?.PlayRandomAudio();
        var placement = Placements(sliderId).MinBy(placement => Vector3.DistanceSquared(CentreOf(placement), sliderPosition));
        _sliders[sliderId].Transform.Position = CentreOf(placement);
        Board.UpdateSliderOnBoard(new SliderModel(sliderId, placement));
        if (Board.IsSolved)
            _isSolved.Value = true;
        else
            await UpdateSolution();
    }

    /// <summary>The hint: from where to where the next slider's centre goes, in one stroke.</summary>
    public (Vector3 From, Vector3 To) GetNextMovementPositions(out int sliderSize, out SliderOrientation sliderOrientation)
    {
        var first = _currentSolutionMoves[0];
        var last = _currentSolutionMoves.TakeWhile(move => move.SliderId == first.SliderId).Last();
        var slider = new SliderModel(first.SliderId, first.OldCoordinates);
        (sliderSize, sliderOrientation) = (slider.SliderSize, slider.Orientation);
        return (CentreOf(first.OldCoordinates), CentreOf(last.NewCoordinates));
    }

    public int GetSolutionMovesCount() => _currentSolutionMoves.Count;

    private Vector3 PositionOf(CellCoordinate cell) => GridColumns[cell.X].ColumnCells[cell.Y].Transform.Position;

    private Vector3 CentreOf(SliderCoordinates placement) => (PositionOf(placement.Start) + PositionOf(placement.End)) / 2;

    private List<SliderCoordinates> Placements(char sliderId)
    {
        var cells = BoardModel.GetAllCellsInRange(Board.GetSliderPossibleMovementCellsRange(sliderId));
        var size = Board.GetSliderModel(sliderId)!.SliderSize;
        return [.. cells.Zip(cells.Skip(size - 1), (start, end) => new SliderCoordinates(start, end))];
    }

    private void InstantiateSlider(SliderModel slider, bool isVisible)
    {
        if (SliderPrefabs.For(slider) is not { } template)
            return;

        // Below the board, so that the sliders move, and go, with it.
        var copy = template.Copy(CentreOf(slider.Coordinates), template.Transform.Rotation, Transform, isVisible);
        copy.Name = $"{Name}_{slider.Orientation}Slider_{slider.Id}";
        _sliders[slider.Id] = copy.Require<GridSliderController>();
        _sliders[slider.Id].InitializeComponent(this, slider, _inputService);
    }

    private Task UpdateSolution() => SearchAsync(AsyncTaskHelper.RefreshTokenSource(ref _search, Lifetime)).SuppressCancellation();

    private async Task SearchAsync(CancellationToken token)
    {
        _isNewSolutionFound.Value = false;
        var moves = await BoardSolver.SolveAsync(Board, token);
        _currentSolutionMoves = moves ?? [];
        _isNewSolutionFound.Value = true;
        if (moves is not null)
            _isSliderDragged.Value = moves.TrueForAll(move => move.SliderId == BoardText.TargetChar);
    }
}

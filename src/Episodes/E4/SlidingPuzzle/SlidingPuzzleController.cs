using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SliderGrid;
using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>
/// One sliding-block board a round: a board's level is drawn from the tables of the current difficulty, and after each solved board the
/// difficulty rises when the child needed few hints and little time, and falls otherwise. The transitions raise the score.
/// </summary>
public sealed class SlidingPuzzleController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioService _audioService = null!;
    private readonly List<int> _randomValidChoices = [];
    private BoardController? _currentController;
    private BoardController? _previousController;
    private int _currentControllerIndex;
    private float _roundStartedAt;

    public required BoardController[] BoardControllers { get; set; }

    /// <summary>Entry i plays after board i is solved.</summary>
    public required TimelineDirector[] TransitionDirectors { get; set; }

    /// <summary>Whose sounds are cut when a board is solved.</summary>
    public MixerGroup? VoicelineMixer { get; set; }

    /// <summary>The board texts, by difficulty.</summary>
    public required PuzzleLevel[] PuzzleLevels { get; set; }

    public bool UseDifficultyLevels { get; set; } = true;

    public int HintsUntilDifficultyDecrease { get; set; } = 3;

    /// <summary>Seconds.</summary>
    public float TimeUntilDifficultyDecrease { get; set; } = 120;

    public EngineEvent OnBoardSolved { get; } = new();

    /// <summary>Hints asked for on the current board.</summary>
    public int UsedHintsCount { get; set; }

    public BoardController CurrentBoard => _currentController ?? throw new InvalidOperationException("The puzzle has not started.");

    public bool IsSliderDragged => CurrentBoard.IsSliderDragged.Value;

    public bool IsNewSolutionFound => CurrentBoard.IsNewSolutionFound.Value;

    public void EnableSlidersVisibility() => CurrentBoard.EnableSlidersVisibility();

    /// <summary>Shows the current board's golden stone, and takes the board before it away.</summary>
    public void EnableCurrentTargetVisibility()
    {
        CurrentBoard.ChangeTargetVisibility(true);
        if (_previousController == null || _previousController == _currentController)
            return;

        _previousController.DestroySliders();
        _previousController.SceneObject.Destroy();
    }

    public void DisablePreviousTargetVisibility() => _previousController?.ChangeTargetVisibility(false);

    public void IncreaseScore() => _scoreModel.IncreaseScore();

    public void InitializeCustomBoard(int difficulty, int level)
    {
        CurrentBoard.ClearTheBoard();
        if (difficulty >= PuzzleLevels.Length)
        {
            Log.Error($"Difficulty {difficulty} does not exist", this);
            return;
        }

        if (level >= PuzzleLevels[difficulty].Levels.Length)
        {
            Log.Error($"Level {level} of difficulty {difficulty} does not exist", this);
            return;
        }

        CurrentBoard.InitializeBoard(true, PuzzleLevels[difficulty].Levels[level], UseDifficultyLevels, true).Forget();
        StartRound();
    }

    /// <summary>The hint: where the next block to move is, and where it goes.</summary>
    public (Vector3 From, Vector3 To) GetNextMovementPositions(out int sliderSize, out SliderOrientation sliderOrientation) =>
        CurrentBoard.GetNextMovementPositions(out sliderSize, out sliderOrientation);

    protected override void OnStart()
    {
        _currentControllerIndex = 0;
        _currentController = BoardControllers[0];
        InitializeCurrentBoard(spawnVisible: false);
    }

    private void InitializeCurrentBoard(bool spawnVisible)
    {
        var levels = PuzzleLevels[_scoreModel.CurrentDifficulty].Levels;
        var level = levels[GetDistinctRandomNumber(0, levels.Length, newRange: true)];
        CurrentBoard.InitializeBoard(spawnVisible, level, UseDifficultyLevels, targetVisible: false).Forget();
        StartRound();
        ListenForTheSolution(CurrentBoard);
    }

    // A solved board republishes true on every later release; only its first solution counts.
    private void ListenForTheSolution(BoardController board) =>
        board.IsSolvedAsyncReactiveProperty.Where(isSolved => isSolved).Take(1).Subscribe(_ => SolveBoard(), Lifetime);

    private void StartRound()
    {
        UsedHintsCount = 0;
        _roundStartedAt = Time.Elapsed;
    }

    // Drawn from the engine's random source, which the play's seed sets, never from the clock: the same seed deals the same boards.
    private int GetDistinctRandomNumber(int min, int max, bool newRange)
    {
        if (newRange)
        {
            _randomValidChoices.Clear();
            _randomValidChoices.AddRange(Enumerable.Range(min, max - min));
        }

        if (_randomValidChoices.Count == 0)
            throw new ArithmeticException("No valid choices for random generation exist!");

        return _randomValidChoices.RemoveAtRandom();
    }

    private void SolveBoard()
    {
        var seconds = (int)(Time.Elapsed - _roundStartedAt);
        _previousController = _currentController;
        _currentControllerIndex++;
        if (_currentControllerIndex < BoardControllers.Length)
            _currentController = BoardControllers[_currentControllerIndex];

        AdaptDifficulty(seconds);
        if (_currentControllerIndex != TransitionDirectors.Length)
            InitializeCurrentBoard(spawnVisible: true);

        _audioService.StopAllFromMixerGroup(VoicelineMixer, includeChildren: true);
        TransitionDirectors[_currentControllerIndex - 1].Play();
        OnBoardSolved.Invoke();
    }

    private void AdaptDifficulty(int seconds)
    {
        var change = UsedHintsCount < HintsUntilDifficultyDecrease && seconds < TimeUntilDifficultyDecrease ? 1 : -1;
        _scoreModel.ChangeDifficulty(Math.Clamp(_scoreModel.CurrentDifficulty + change, 0, PuzzleLevels.Length - 1));
    }
}

using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>
/// What the finger carries of one toy. In the box a small picture of the toy waits; dragged, the toy itself follows the finger at its
/// full size, and a toy lying in the crate is picked up again by a touch on it.
/// </summary>
public sealed class ToyTetrisDraggableParent : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private ToyTetrisGameController? _gameController;
    private bool _puzzlePieceShouldFollow;

    /// <summary>The cells that the toy covers in one solution, and the cell under its pivot.</summary>
    public sealed record SolutionConfig(IReadOnlyList<int> TargetBoardPieceIndices, int TargetPivotIndex);

    public required SceneObject ImageContainer { get; set; }

    public required DraggableComponent Draggable { get; set; }

    public required ToyTetrisPuzzlePiece PuzzlePiece { get; set; }

    /// <summary>One for each solution of the round, in the same order for every toy of the round.</summary>
    public required IReadOnlyList<SolutionConfig> SolutionConfigs { get; set; }

    public EngineEvent OnPuzzlePieceSelected { get; } = new();

    public EngineEvent OnPuzzlePieceDropped { get; } = new();

    public EngineEvent<ToyTetrisDraggableParent> OnPuzzlePieceAccepted { get; } = new();

    /// <summary>The toy still waits in the box.</summary>
    public bool CanBeDragged => ImageContainer.ActiveSelf;

    public int CurrentSolutionIndex => Board.CurrentSolutionIndex;

    public ToyTetrisBoard Board => Controller.Board;

    public ToyTetrisGameController.ToyTetrisConfiguration ThisRoundConfig => Controller.ThisRoundConfig;

    public Vector3 UIStartDragPosition => ImageContainer.Transform.Position;

    public Vector3 PivotStartDragPosition => PuzzlePiece.PivotPoint.Position;

    private ToyTetrisGameController Controller => _gameController
        ?? throw new InvalidOperationException($"{SceneObject.Name} was never given its round.");

    public void Init(ToyTetrisGameController gameController)
    {
        _gameController = gameController;
        SceneObject.SetActive(true);
    }

    public void OnTouchedDown()
    {
        if (!_inputService.InputEnabled || Controller.IsSomethingBeingDragged)
            return;
        Draggable.MoveToPosition(_inputService.MouseWorldPosition.Value);
        Draggable.ForceStartDrag();
    }

    public void OnDragStarted()
    {
        if (!_inputService.InputEnabled || Controller.IsSomethingBeingDragged)
            return;
        ImageContainer.SetActive(false);
        PuzzlePiece.UpdatePosition(Draggable.Transform.Position);
        PuzzlePiece.SceneObject.SetActive(true);
        _puzzlePieceShouldFollow = true;
        OnPuzzlePieceSelected.Invoke();
        Board.RemoveDraggableFromBoard(PuzzlePiece);
    }

    public void OnDragEnded()
    {
        if (!_puzzlePieceShouldFollow)
            return;
        _puzzlePieceShouldFollow = false;
        OnPuzzlePieceDropped.Invoke();
    }

    public void RejectPuzzlePiece(bool resetDraggable)
    {
        Draggable.MoveToPosition(UIStartDragPosition);
        ImageContainer.SetActive(resetDraggable);
        if (resetDraggable)
            PuzzlePiece.SceneObject.SetActive(false);
    }

    public void Accept(bool isInRightPlace)
    {
        if (isInRightPlace)
        {
            PuzzlePiece.PlayMagicEffect();
            Controller.OnPlacedCorrectly();
        }

        PuzzlePiece.PlayPlacementEffect();
        OnPuzzlePieceAccepted.Invoke(this);
    }

    public Vector3 GetEndDragPosition(int solutionIndex) => Board.GetBoardPiecePosition(SolutionConfigs[solutionIndex].TargetPivotIndex);

    /// <summary>Lights the cells where the toy belongs in the solution that the crate follows.</summary>
    public void HighlightTarget()
    {
        var solution = Math.Max(CurrentSolutionIndex, 0);
        if (solution < SolutionConfigs.Count)
            Board.HighlightBoardPieces(SolutionConfigs[solution].TargetBoardPieceIndices);
    }

    public bool IsSolutionFree() =>
        CurrentSolutionIndex >= 0 && CurrentSolutionIndex < SolutionConfigs.Count
            && Board.AreThesePiecesFree(SolutionConfigs[CurrentSolutionIndex].TargetBoardPieceIndices);

    public void UpdateSolutionIndex(int value) => Board.CurrentSolutionIndex = value;

    public void DisableDragging() => Draggable.IsDraggable = false;

    public void DisableEverything()
    {
        ImageContainer.SetActive(false);
        Draggable.SceneObject.SetActive(false);
        PuzzlePiece.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void PlaySmokeEffect(Vector3 position) => Controller.PlaySmokeEffect(position);

    protected override void OnStart() => PuzzlePiece.Attach(this);

    protected override void OnUpdate()
    {
        if (_puzzlePieceShouldFollow)
            PuzzlePiece.UpdatePosition(Draggable.Transform.Position);
    }
}

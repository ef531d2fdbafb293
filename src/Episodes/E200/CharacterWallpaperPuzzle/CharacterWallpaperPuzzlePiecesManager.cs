using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

/// <summary>
/// The pieces of the wallpaper: each solved place gets a goal that takes only its own piece, then the pieces glide to scattered places,
/// and some may be put back at once. A piece put back by the code leaves the lists, which stay aligned by index.
/// </summary>
public sealed class CharacterWallpaperPuzzlePiecesManager : Behaviour
{
    private CancellationTokenSource? _scattering;

    /// <summary>Receives the pieces that the code puts into place.</summary>
    public required Transform PuzzlePiecesParent { get; set; }

    public required Transform PuzzlePieceGoalsParent { get; set; }

    /// <summary>Copied once for each piece; it carries a goal box.</summary>
    public required SceneObject PuzzlePieceGoalPrefab { get; set; }

    /// <summary>Each with a box collider, a scoring draggable and a drag event provider.</summary>
    public required List<Transform> PuzzlePieces { get; set; }

    /// <summary>Where the pieces may be scattered to; at least as many as pieces.</summary>
    public required IReadOnlyList<Transform> RandomPositions { get; set; }

    public IReadOnlyList<Vector3> PuzzlePiecesOriginalPositions => _originalPositions;

    public IReadOnlyList<DraggableGoalBox> PuzzlePieceGoals => _goals;

    private List<Vector3> _originalPositions = [];

    private readonly List<DraggableGoalBox> _goals = [];

    public List<Transform> GetAllPieces() => PuzzlePieces;

    public void CreatePuzzlePieceGoalsAndAssignToPiece()
    {
        _originalPositions = [.. PuzzlePieces.Select(piece => piece.Position)];
        foreach (var (index, piece) in PuzzlePieces.Index())
        {
            var goal = PuzzlePieceGoalPrefab.Copy(PuzzlePieceGoalsParent, active: true);
            goal.Transform.Position = _originalPositions[index];
            var box = goal.Require<DraggableGoalBox>();
            box.AddScoringCollider(piece.SceneObject.Require<BoxCollider>());
            _goals.Add(box);
        }
    }

    /// <summary>Starts the glide from the solved places and returns at once; the manager's end cancels it.</summary>
    public void RandomizePuzzlePiecePositionsOverSeconds(float transitionTime) =>
        ScatterAsync(transitionTime, AsyncTaskHelper.RefreshTokenSource(ref _scattering, Lifetime)).Forget();

    public void SetRandomPiecesToGoal(int numberOfPieces)
    {
        if (PuzzlePieces.Count < numberOfPieces)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Not enough puzzle pieces to remove {0} items.",
                numberOfPieces), this);
            return;
        }

        for (var placed = 0; placed < numberOfPieces; placed++)
        {
            var index = Rng.Range(0, PuzzlePieces.Count);
            var piece = PuzzlePieces[index];
            piece.SceneObject.Require<DraggableEventProvider>().OnDragStart.Invoke();
            piece.SceneObject.Require<ScoreDraggableComponent>().OnScoreSuccessGoal.Invoke(_goals[index]);
            piece.SetParent(PuzzlePiecesParent);
            PuzzlePieces.RemoveAt(index);
            _originalPositions.RemoveAt(index);
            _goals.RemoveAt(index);
        }
    }

    protected override void OnStart()
    {
        if (RandomPositions.Count > 0 && RandomPositions.Count < PuzzlePieces.Count)
            Log.Error("_randomPositions count must be greater than _puzzlePieces.", this);
    }

    private async Task ScatterAsync(float transitionTime, CancellationToken token)
    {
        if (RandomPositions.Count < PuzzlePieces.Count)
        {
            Log.Error($"There are {RandomPositions.Count} places to scatter {PuzzlePieces.Count} puzzle pieces to.", this);
            return;
        }

        var free = RandomPositions.ToList();
        var targets = new List<Vector3>();
        foreach (var _ in PuzzlePieces)
            targets.Add(free.RemoveAtRandom().Position);

        var starts = _originalPositions.ToList();
        for (var elapsed = 0f; elapsed < transitionTime;)
        {
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / transitionTime, 0, 1);
            foreach (var (index, piece) in PuzzlePieces.Index())
                piece.Position = Vector3.Lerp(starts[index], targets[index], t);
            await Wait.NextFrame(token);
        }

        foreach (var (index, piece) in PuzzlePieces.Index())
            piece.Position = targets[index];
    }
}

using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>A toy as it lies in the crate: its cells carry the target tag, its pivot marks the cell that is
/// snapped onto a crate cell.</summary>
public sealed class ToyTetrisPuzzlePiece : Behaviour
{
    private Vector3 _initialPosition;
    private Vector3 _lastPositionOnBoard;

    public required ParticleEmitter MagicEffect { get; set; }

    public required TweenPlayer PlacementTween { get; set; }

    public string TweenAnimationID { get; set; } = "place";

    public AudioPlayer? PlacementSound { get; set; }

    public required Transform PivotPoint { get; set; }

    /// <summary>Shared by every toy of the round with the same outline, which makes them interchangeable.</summary>
    public required ConnectableTargetShape Shape { get; set; }

    [NotCopied]
    public ToyTetrisDraggableParent DraggableParent { get; private set; } = null!;

    [NotCopied]
    public bool IsPlacedOnBoard { get; private set; }

    [NotCopied]
    public bool IsPlacedCorrectly { get; set; }

    [NotCopied]
    public IReadOnlyList<ToyTetrisBoardPiece> OccupyingBoardPieces { get; private set; } = [];

    private ToyTetrisBoard Board => DraggableParent.Board;

    public void SnapToBoard(Vector3 targetCellPosition)
    {
        IsPlacedOnBoard = true;
        var offset = targetCellPosition - PivotPoint.Position;
        Transform.Position += new Vector3(offset.X, offset.Y, 0);
        _lastPositionOnBoard = Transform.Position;
    }

    /// <summary>Judges the toy where it was taken, against the solution that the crate follows.</summary>
    public void Accept(IReadOnlyList<ToyTetrisBoardPiece> cells)
    {
        OccupyingBoardPieces = [.. cells];
        if (Board.SolutionIndexBasedOnPlacedPieces(DraggableParent) == -1)
            Board.CurrentSolutionIndex = FindCorrectSolutionConfigIndex();

        var solution = Board.CurrentSolutionIndex;
        IsPlacedCorrectly = solution >= 0 && (Covers(DraggableParent, solution) || Interchangeable().Any(other => Covers(other, solution)));
        DraggableParent.Accept(IsPlacedCorrectly);
    }

    /// <summary>Sent back: to its last place in the crate when it came from there and met another toy, else to the box.</summary>
    public void Reject(bool isOverlapping)
    {
        if (IsPlacedOnBoard && isOverlapping)
        {
            Transform.Position = _lastPositionOnBoard;
            DraggableParent.RejectPuzzlePiece(false);
            Board.SnapBackToPreviousPosition(this);
            return;
        }

        DraggableParent.PlaySmokeEffect(Transform.Position);
        IsPlacedOnBoard = false;
        Transform.Position = _initialPosition;
        DraggableParent.RejectPuzzlePiece(true);
    }

    /// <summary>
    /// The first solution in which the toy lies exactly on its own cells or on those of a toy of the same outline, since such toys
    /// are interchangeable; -1 for none.
    /// </summary>
    public int FindCorrectSolutionConfigIndex()
    {
        for (var index = 0; index < DraggableParent.SolutionConfigs.Count; index++)
        {
            if (Covers(DraggableParent, index) || Interchangeable().Any(other => Covers(other, index)))
                return index;
        }

        return -1;
    }

    public void UpdatePlacementAssessment(int solutionIndex)
    {
        IsPlacedCorrectly = true;
        Board.CurrentSolutionIndex = solutionIndex;
    }

    public void UpdatePosition(Vector3 position) => Transform.Position = position;

    public void OnBeginTouch() => DraggableParent.OnTouchedDown();

    public void PlayPlacementEffect()
    {
        PlacementTween.Restart(TweenAnimationID);
        PlacementSound?.PlayRandomAudio();
    }

    public void PlayMagicEffect() => MagicEffect.Play();

    /// <summary>Whether the toy lies on exactly the cells that the parent's configuration of that solution names, in any order.</summary>
    public bool Covers(ToyTetrisDraggableParent parent, int solution) =>
        solution < parent.SolutionConfigs.Count
        && OccupyingBoardPieces.Select(cell => cell.IndexValue).Order()
            .SequenceEqual(parent.SolutionConfigs[solution].TargetBoardPieceIndices.Order());

    /// <summary>Called by its parent as the parent starts; where the toy lies now is where it goes back to.</summary>
    public void Attach(ToyTetrisDraggableParent parent)
    {
        DraggableParent = parent;
        _initialPosition = Transform.Position;
    }

    private IEnumerable<ToyTetrisDraggableParent> Interchangeable() =>
        DraggableParent.ThisRoundConfig.DraggableParents.Where(other => other != DraggableParent && other.PuzzlePiece.Shape == Shape);
}

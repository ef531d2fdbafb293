using Korvani.Common.Gameplay.Connectable.Grid;

namespace Korvani.Common.Gameplay.Connectable.ConnectedGroup;

public sealed partial class ConnectedGroupModel
{
    private readonly EventStream _onAttemptingCut = new();
    private readonly EventStream<bool> _onCut = new();
    private readonly HashSet<Vector2Int> _cutGridOffsets = [];
    private List<Vector2Int> _requiredCutGridOffsets = [];
    private bool _isHorizontalCut;

    public Observable<Unit> OnAttemptingCut => _onAttemptingCut;

    /// <summary>True for the cut of a demonstration.</summary>
    public Observable<bool> OnCut => _onCut;

    /// <summary>The blocks that leave at the next split.</summary>
    public IReadOnlyList<Vector2Int> ToBeRemovedOffsets { get; private set; } = [];

    private List<Vector2Int> Offsets => _models.ConvertAll(block => block.GridOffset);

    private Vector2Int AcrossCut => _isHorizontalCut ? Vector2Int.Up : Vector2Int.Right;

    /// <summary>A stroke has met the seam above or to the right of a block. The cut needs all seams of that line.</summary>
    public void HandleCutEnter(bool isHorizontal, Vector2Int gridOffset)
    {
        if (_pathDrawerModel.IsHorizontal != isHorizontal || _isSelected.Value)
            return;

        if (_cutGridOffsets.Count == 0)
        {
            _isHorizontalCut = isHorizontal;
            SetupCut(gridOffset);
            _onAttemptingCut.OnNext();
        }
        else if (isHorizontal != _isHorizontalCut || !_requiredCutGridOffsets.Contains(gridOffset))
        {
            return;
        }

        if (_cutGridOffsets.Add(gridOffset) && _cutGridOffsets.SetEquals(_requiredCutGridOffsets))
            _onCut.OnNext(false);
    }

    public void ClearCut()
    {
        _cutGridOffsets.Clear();
        _requiredCutGridOffsets = [];
    }

    // What leaves is the piece just beyond the seam, and whatever on this side of the line hangs on to nothing else.
    private void SetupCut(Vector2Int start)
    {
        bool IsBeyond(Vector2Int offset) => _isHorizontalCut ? offset.Y > start.Y : offset.X > start.X;

        var offsets = Offsets;
        var beyond = Reachable(start + AcrossCut, IsBeyond);
        var staying = Reachable(start, offset => !IsBeyond(offset));
        var leaving = offsets.FindAll(offset => IsBeyond(offset) ? beyond.Contains(offset) : !staying.Contains(offset));
        _requiredCutGridOffsets = offsets.FindAll(offset => !leaving.Contains(offset) && leaving.Contains(offset + AcrossCut));
        ToBeRemovedOffsets = leaving;
    }

    private HashSet<Vector2Int> Reachable(Vector2Int from, Func<Vector2Int, bool> isOnSide)
    {
        HashSet<Vector2Int> reached = [];
        Stack<Vector2Int> open = new([from]);
        while (open.TryPop(out var offset))
        {
            if (!Has(offset) || !isOnSide(offset) || !reached.Add(offset))
                continue;

            foreach (var step in GridModel.DirectionVectors)
                open.Push(offset + step);
        }

        return reached;
    }
}

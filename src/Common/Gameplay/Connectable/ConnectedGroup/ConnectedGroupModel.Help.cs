namespace Korvani.Common.Gameplay.Connectable.ConnectedGroup;

// What a game's help needs to demonstrate a merge or a cut on the live grid, and to take it back.
public sealed partial class ConnectedGroupModel
{
    private readonly EventStream<MoveBetweenTwoPointsDto> _onMoveToPositionOverTime = new();
    private readonly EventStream<int> _onHelpMerge = new();

    public Observable<MoveBetweenTwoPointsDto> OnMoveToPositionOverTime => _onMoveToPositionOverTime;

    public Observable<int> OnHelpMerge => _onHelpMerge;

    public int GetFarthestIndex(Vector2Int targetGridPosition) =>
        GridPositions.Index().MaxBy(block => Vector2.DistanceSquared(block.Item, targetGridPosition)).Index;

    /// <summary>Moves the view alone, so that the focused block's centre arrives at the goal.</summary>
    public void MoveToPositionOverTimeEvent(Vector3 goal, float duration, int focusedIndex) =>
        _onMoveToPositionOverTime.OnNext(new(WorldPosition, goal + WorldPosition - WorldPositions[focusedIndex], duration));

    /// <summary>Take it back with <see cref="PerformCutHelp"/> and then <see cref="SetToGridPosition"/>.</summary>
    public void MergeHelp(Vector2Int blockGridPosition, int mergePartnerIndex, int focusedIndex)
    {
        var (focused, ownBlocks) = (_models[focusedIndex].GridOffset, _models.Count);
        SetToGridPosition(blockGridPosition - focused);
        _onHelpMerge.OnNext(mergePartnerIndex);
        ClearCut();
        _requiredCutGridOffsets = [focused];
        ToBeRemovedOffsets = Offsets[ownBlocks..];
    }

    /// <summary>Chooses a seam, an upright one if there is any. The group needs at least two blocks.</summary>
    public void PrepareCutHelp()
    {
        ClearCut();
        _isHorizontalCut = !Offsets.Exists(offset => Has(offset + Vector2Int.Right));
        SetupCut(Offsets.First(offset => Has(offset + AcrossCut)));
    }

    public (Vector3 Start, Vector3 End) GetCutHelpStylusPoints()
    {
        var along = _isHorizontalCut ? Vector2Int.Right : Vector2Int.Up;
        var seams = _requiredCutGridOffsets.OrderBy(offset => Vector2.Dot(offset, along)).ToList();
        var overshoot = new Vector3(along.X, along.Y, 0) * _config.CutHelpOffset;
        return (ToWorld(seams[0] + AcrossCut) - overshoot, ToWorld(seams[^1] + Vector2Int.One) + overshoot);
    }

    public void PerformCutHelp() => _onCut.OnNext(true);

    public void UndoCutHelp(int undoIndex)
    {
        ClearCut();
        _onHelpMerge.OnNext(undoIndex);
    }
}

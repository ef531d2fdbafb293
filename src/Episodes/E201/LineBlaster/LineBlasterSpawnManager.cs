/*
 * Keeps the slots stocked with random copies of the block templates, at the start and again after
 * each placement reported through OnBlockPlaced. A slot counts as free when it has no child, while
 * the list of current blocks decides how many are still needed, so both must change together.
 */
namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>The selection area: slots that offer blocks, refilled as blocks are placed, with at most two blocks of
/// one shape at a time.</summary>
public sealed class LineBlasterSpawnManager : Behaviour
{
    private const int MostOfOneShape = 2;
    private readonly List<TetrisBlock> _currentBlocks = [];
    /// <summary>
    /// Makes the first fill leave its blocks locked until SetBlockDragging(true) is called from
    /// outside.
    /// </summary>
    private bool _isFirstFill = true;

    public required IReadOnlyList<TetrisBlock> BlockPrefabs { get; set; }

    /// <summary>The slots, in fill order; there are at most twice as many as shapes.</summary>
    public required IReadOnlyList<Transform> SpawnPositions { get; set; }

    /// <summary>Refill after every placement, or only once every slot is empty.</summary>
    public bool FillWhenPartiallyEmpty { get; set; } = true;

    public required LineBlasterGridManager GridManager { get; set; }

    public IReadOnlyList<TetrisBlock> CurrentBlocks => _currentBlocks;

    public EngineEvent OnFilled { get; } = new();

    public void OnBlockPlaced(TetrisBlock block)
    {
        _currentBlocks.Remove(block);
        // Leaving the slot is what frees it, so this must come before the refill.
        block.Transform.SetParent(GridManager.Transform);
        // The block is already off the list, so later calls to SetBlockDragging do not unlock it
        // again.
        block.SetDragging(false);
        FillSelectionArea();
    }

    public void SetBlockDragging(bool isDraggable)
    {
        foreach (var block in _currentBlocks)
            block.SetDragging(isDraggable);
    }

    protected override void OnStart() => FillSelectionArea();

    private void FillSelectionArea()
    {
        if (!FillWhenPartiallyEmpty && SpawnPositions.Any(static slot => slot.ChildCount > 0))
            return;

        while (_currentBlocks.Count < SpawnPositions.Count)
        {
            if (!SpawnBlockAtNextAvailablePosition())
                break;
        }

        // Applies to blocks already waiting as well as new ones.
        SetBlockDragging(!_isFirstFill);
        _isFirstFill = false;
        OnFilled.Invoke();
    }

    private bool SpawnBlockAtNextAvailablePosition()
    {
        if (SpawnPositions.FirstOrDefault(static slot => slot.ChildCount == 0) is not { } slot)
            return false;

        var template = GetRandomBlockPrefab();
        var copy = template.SceneObject.Copy(slot, active: true);
        var block = copy.Require<TetrisBlock>();
        // Needs the copy to be active, since OffsetToSlot uses the full size recorded when the
        // block is enabled.
        copy.Transform.Position = block.OffsetToSlot(slot);
        // Replaces the position recorded on enabling, which was taken before the block was
        // centred.
        block.SetStartPosition(slot);
        _currentBlocks.Add(block);
        return true;
    }

    private TetrisBlock GetRandomBlockPrefab()
    {
        // Matches by part of the name, so no shape's name may contain another's. With three slots
        // at most two blocks are waiting here, so at most one shape is ruled out.
        var candidates = BlockPrefabs.Where(template =>
            _currentBlocks.Count(block => block.SceneObject.Name.Contains(template.SceneObject.Name,
                StringComparison.Ordinal)) < MostOfOneShape).ToList();
        return Rng.Pick(candidates);
    }
}

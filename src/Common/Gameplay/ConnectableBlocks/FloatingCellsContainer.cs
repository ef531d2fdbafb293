/*
 * Copies a shape's cells under one transform that sits at the grip point, so moving that transform
 * carries the whole copy. After CreateFloatingCells the pointer moves the copy and removes it on
 * release, while MoveToPosition and CreateAndMoveToTarget switch the pointer off through a shared
 * flag. Copying a new shape first removes the copies of the last one.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>The copy of a lifted shape that follows the finger.</summary>
public sealed class FloatingCellsContainer : BaseBehaviour
{
    private readonly List<FloatingCell> _cells = [];
    /// <summary>
    /// While false, pointer moves and releases are ignored, and the copy stays until code removes
    /// it.
    /// </summary>
    private bool _isAllowedToBeMovedByUser = true;
    /// <summary>
    /// Cells at x 0 and 2 gripped at 2 have their middle at 1, so this is 1; a target of 5 then
    /// puts the transform at 6 and the cells at 4 and 6.
    /// </summary>
    private Vector3 _fromMiddleToGrip;
    private CancellationTokenSource? _tutorialCts;

    [Inject] private InputService _inputService = null!;

    public required FloatingCell FloatingCellPrefab { get; set; }

    public IReadOnlyList<FloatingCell> Cells => _cells;
    public int[,] ShapeConfiguration { get; private set; } = new int[0, 0];

    public void CreateFloatingCells(Shape shape)
    {
        _isAllowedToBeMovedByUser = true;
        CreateCells(shape, _inputService.MouseWorldPosition.Value);
    }

    /// <summary>Takes the copy from the finger and puts its middle on the target.</summary>
    public void MoveToPosition(Vector3 targetPosition)
    {
        _isAllowedToBeMovedByUser = false;
        Transform.Position = targetPosition + _fromMiddleToGrip;
    }

    /// <summary>
    /// Leaves ShapeConfiguration as it was, so a release handler that runs after this can still
    /// read it.
    /// </summary>
    public void DeSelect()
    {
        _cells.ForEach(cell => cell.SceneObject.Destroy());
        _cells.Clear();
    }

    /// <summary>Carries a copy so that its first cell lands on the target.</summary>
    public Task CreateAndMoveToTarget(Shape shape, Vector3 targetPosition, float duration, CancellationToken ct)
    {
        _isAllowedToBeMovedByUser = false;
        // With the grip at the first cell, the transform and that cell share a position, so
        // tweening one lands the other.
        CreateCells(shape, shape.Cells[0].Transform.Position);
        var token = AsyncTaskHelper.RefreshTokenSource(ref _tutorialCts, Lifetime, ct);
        return Transform.TweenPosition(targetPosition, duration).WaitAsync(token);
    }

    public void StopAnimations()
    {
        _tutorialCts?.Cancel();
        DeSelect();
    }

    /// <summary>
    /// The index is the cell's place in the copied shape's Cells; -1 or a place past the end is
    /// ignored.
    /// </summary>
    public void ReceiveCollisionInformation(int cellIndex, IReadOnlyCollection<int> collisionInformation) =>
        _cells.ElementAtOrDefault(cellIndex)?.HighlightEdges(collisionInformation);

    protected override void OnStart()
    {
        _inputService.MouseWorldPosition
            .Where(_ => _isAllowedToBeMovedByUser && _cells.Count > 0)
            .Subscribe(position => Transform.Position = position, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isAllowedToBeMovedByUser).Subscribe(_ => DeSelect(), Lifetime);
    }

    private void CreateCells(Shape shape, Vector3 grip)
    {
        DeSelect();
        ShapeConfiguration = shape.ShapeConfiguration;
        Transform.Position = grip;
        _fromMiddleToGrip = grip - shape.Cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Transform.Position) / shape.Cells.Count;
        foreach (var cell in shape.Cells)
        {
            var copy = FloatingCellPrefab.Copy(Transform, active: true);
            copy.Transform.Position = cell.Transform.Position;
            copy.Activate(this, cell);
            _cells.Add(copy);
        }
    }
}

/*
 * Draws a target shape as a grid of squares and reports a held shape that is released over it. The
 * trigger callbacks record which floating cells are inside, and the release handler turns that
 * record into one event with the shape's configuration. No comparison with the target is made
 * here.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>Shows the shape to build, and takes the shapes that are dropped on its trigger.</summary>
public sealed class TargetGrid : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    private readonly EventStream<int[,]> _onShapeDraggedToTargetGrid = new();
    private readonly List<TargetCell> _cells = [];
    /// <summary>
    /// Keyed by collider because the cells of one shape enter and leave separately; the shape
    /// counts as over the grid while one remains.
    /// </summary>
    private readonly Dictionary<Collider, FloatingCellsContainer> _cellsOver = [];

    [Inject] private InputService _inputService = null!;

    /// <summary>A square.</summary>
    public required UiRect ContainerRectTransform { get; set; }

    public required CellLayout GridLayoutGroup { get; set; }
    public required TargetCell CellPrefab { get; set; }
    public SceneObject? Highlight { get; set; }

    public Vector3 Position => ContainerRectTransform.Transform.Position;

    /// <summary>The configuration of a shape that was let go here.</summary>
    public Observable<int[,]> OnShapeDraggedToTargetGrid => _onShapeDraggedToTargetGrid;

    public void ShowTarget(ConnectableTargetShape targetShape)
    {
        Clear();
        var (rows, columns) = (targetShape.Height, targetShape.Width);
        var side = ContainerRectTransform.SizeDelta.Y / Math.Max(rows, columns);
        // Centres a tall shape in the square: with 3 rows, 2 columns and a height of 300, side is
        // 100 and inset 50, so 50 + 200 + 50 fills the width. A shape at least as wide as it is
        // tall gets 0.
        var inset = Math.Max(rows - columns, 0) * MathF.Floor(side / 2);
        GridLayoutGroup.Columns = columns;
        GridLayoutGroup.CellSize = new Vector2(side);
        GridLayoutGroup.Padding = GridLayoutGroup.Padding with { Left = inset, Right = inset };
        // A 2D array is walked row by row, and empty entries get a hidden square too, so that
        // later ones keep their places.
        foreach (var entry in targetShape.ShapeConfiguration)
        {
            _cells.Add(CellPrefab.Copy(GridLayoutGroup.Transform, active: true));
            if (entry == 0)
                _cells[^1].Hide();
        }
    }

    public void Clear()
    {
        _cells.ForEach(cell => cell.SceneObject.DestroyNow());
        _cells.Clear();
    }

    public void HighlightTarget(bool activate) => Highlight?.SetActive(activate);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<FloatingCell>()?.Container is { } container)
            _cellsOver[other] = container;
    }

    public void OnTriggerExit(Collider other) => _cellsOver.Remove(other);

    protected override void OnInstatiationComplete()
    {
        _onShapeDraggedToTargetGrid.AddTo(Lifetime);
        _inputService.OnMouseUpEvent
            .Where(_ => _cellsOver.Count > 0)
            .Subscribe(_ => _onShapeDraggedToTargetGrid.OnNext(_cellsOver.Values.First().ShapeConfiguration), Lifetime);
    }
}

using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>A place on the block-shapes grid. It is shown while a shape lies on it. Its own object needs a collider.</summary>
public sealed class Cell : EdgedCell
{
    private const int Left = (int)Direction.Left;
    private const int Right = (int)Direction.Right;
    private const int Top = (int)Direction.Top;
    private const int Bottom = (int)Direction.Bottom;

    private Shape? _shape;
    private InputService _inputService = null!;

    /// <summary>Pressing it lifts the shape.</summary>
    public required Button Button { get; set; }

    /// <summary>The triggers on the seams to the left and the upper neighbour, which a stroke cuts.</summary>
    public required Collider LeftCollider { get; set; }

    public required Collider TopCollider { get; set; }

    /// <summary>A trigger for each side, which lights up where a dragged cell touches.</summary>
    public Collider[] SideColliders { get; set; } = [];

    public string FloatingCellTag { get; set; } = "Helper";

    /// <summary>They cover the button near the outer ends of its seams, so that a cut can begin there without lifting the shape.</summary>
    public DragBlocker[] DragBlockers { get; set; } = [];

    public int Row { get; private set; }
    public int Column { get; private set; }
    public bool IsVisible => _shape is not null;
    public Cell? LeftNeighbour => Neighbours[Left];
    public Cell? RightNeighbour => Neighbours[Right];
    public Cell? TopNeighbour => Neighbours[Top];
    public Cell? BottomNeighbour => Neighbours[Bottom];

    public void Init(InputService inputService, PathDrawerModel pathDrawerModel, int row, int column)
    {
        (_inputService, Row, Column) = (inputService, row, column);
        SceneObject.Name += $"{row},{column}";
        DeActivate();

        inputService.OnMouseUpEvent.Where(_ => UiEvents.Selected == Button.SceneObject).Subscribe(_ => UiEvents.Selected = null, Lifetime);
        Button.OnPressed.AddListener(() => Select().Forget());
        LeftCollider.OnTriggerEntered.AddListener(other => DetectCut(other, pathDrawerModel.IsVertical, Left, Right));
        TopCollider.OnTriggerEntered.AddListener(other => DetectCut(other, pathDrawerModel.IsHorizontal, Top, Bottom));
        foreach (var (side, collider) in SideColliders.Index())
        {
            collider.OnTriggerEntered.AddListener(other => ShowContact(other, side, true));
            collider.OnTriggerExited.AddListener(other => ShowContact(other, side, false));
        }
    }

    public void AddNeighbours(Cell? left, Cell? right, Cell? top, Cell? bottom) =>
        (Neighbours[Left], Neighbours[Right], Neighbours[Top], Neighbours[Bottom]) = (left, right, top, bottom);

    public void Activate(Shape shape) => Show(shape);

    public void DeActivate() => Show(null);

    /// <summary>All cells that are still joined to this one, itself first.</summary>
    public List<Cell> CalculateConnectedCells(List<Cell>? exceptionList = null)
    {
        var connected = exceptionList ?? [];
        connected.Add(this);
        foreach (var neighbour in Neighbours.OfType<Cell>().Where(neighbour => !connected.Contains(neighbour)))
            neighbour.CalculateConnectedCells(connected);
        return connected;
    }

    public override string ToString() => $"[{Row},{Column}]";

    private void Show(Shape? shape)
    {
        _shape = shape;
        Button.Enabled = IsVisible;
        Draw(IsVisible);
        foreach (var (blocker, side, end) in DragBlockers)
            blocker.SetActive(IsVisible && Neighbours[(int)side] is not null && !IsInsideASquare((int)side, (int)end));
    }

    private bool IsInsideASquare(int side, int end) => Neighbours[end] is not null && Neighbours[side]?.Neighbours[end] is not null;

    private async Task Select()
    {
        if (!_inputService.InputEnabled)
            return;

        // The button can learn of the press before the pointer has moved there.
        await Wait.Until(() => _inputService.IsMouseDown.Value || !Button.IsPressed, Lifetime);
        if (!_inputService.IsMouseDown.Value || _shape is not { } shape)
            return;

        shape.Select(this, forTutorial: false);
        // Lifted, the cell's button is off, which lets go of its selection; kept until the finger lifts, it keeps the stroke that
        // carries the shape from being drawn as a knife, which would cut every shape whose seam it ran along.
        UiEvents.Selected = Button.SceneObject;
    }

    private void DetectCut(Collider other, bool runsAlongSeam, int side, int oppositeSide)
    {
        if (other is not EdgeCollider || !runsAlongSeam || _shape is null || Neighbours[side] is not { } neighbour)
            return;

        HighlightedEdges[side].SetActive(true);
        neighbour.HighlightedEdges[oppositeSide].SetActive(true);
        Neighbours[side] = neighbour.Neighbours[oppositeSide] = null;
        _shape.ReportCut();
    }

    private void ShowContact(Collider other, int side, bool isTouching)
    {
        if (IsVisible && other.SceneObject.Tag == FloatingCellTag)
            HighlightedEdges[side].SetActive(isTouching);
    }

    /// <summary>An object that lies on one side of the cell, towards one end of that side.</summary>
    public sealed record DragBlocker(SceneObject Blocker, Direction Side, Direction End);
}

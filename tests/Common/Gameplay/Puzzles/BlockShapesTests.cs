using Korvani.Common.Enums;
using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Services.Input;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class BlockShapesTests
{
    [Fact]
    public void ShapesAreMergedCutAndDeliveredWithAFinger()
    {
        using var app = new AppHost();
        var grid = app.OpenScene(Build);
        var target = Scenes.Find<TargetGrid>()!;
        int[,]? delivered = null;
        target.OnShapeDraggedToTargetGrid.Subscribe(configuration => delivered = configuration);
        app.Resolve<InputService>().OnMouseUpEvent.Subscribe(_ => grid.TryMovingSelectedShape());
        grid.CreateShape(grid.CellAt(1, 0)!, grid.CellAt(2, 0)!);
        grid.CreateShape(grid.CellAt(2, 4)!);
        Vector3 At(int row, int column) => grid.CellAt(row, column)!.Transform.Position;
        app.Step(2);

        app.Drag(At(1, 0), At(4, 0));
        Assert.Equal(["[1,0][2,0]", "[2,4]"], Layout(grid));
        app.Drag(At(1, 0), At(1, 3));
        Assert.Equal(ConnectableTargetShape.Of("#.", "##").ShapeConfiguration, Assert.Single(grid.Shapes).ShapeConfiguration);
        app.Drag((At(0, 3) + At(0, 4)) / 2, (At(4, 3) + At(4, 4)) / 2);
        Assert.Equal(["[1,3][2,3]", "[2,4]"], Layout(grid));
        Assert.Null(delivered);
        app.Drag(At(1, 3), target.Position);
        Assert.Equal(ConnectableTargetShape.Of("#", "#").ShapeConfiguration, delivered);
    }

    /// <summary>A stroke along one seam of a square does not part it: the seam closes again, drawn as a seam, and no cut is told.</summary>
    [Fact]
    public void ACutThatPartsNothingClosesAgain()
    {
        using var app = new AppHost();
        var grid = app.OpenScene(Build);
        var cuts = 0;
        grid.OnCutWasPerformed.Subscribe(_ => cuts++);
        grid.CreateShape(grid.CellAt(1, 1)!, grid.CellAt(1, 2)!, grid.CellAt(2, 1)!, grid.CellAt(2, 2)!);
        Vector3 At(int row, int column) => grid.CellAt(row, column)!.Transform.Position;
        app.Step(2);

        app.Drag((At(0, 1) + At(0, 2)) / 2, (At(1, 1) + At(1, 2) + At(2, 1) + At(2, 2)) / 4);
        app.Step(2);

        Assert.Equal(0, cuts);
        Assert.Equal(["[1,1][1,2][2,1][2,2]"], Layout(grid));
        var (left, right) = (grid.CellAt(1, 1)!, grid.CellAt(1, 2)!);
        Assert.Same(right, left.RightNeighbour);
        Assert.Same(left, right.LeftNeighbour);
        Assert.True(right.DashedEdges[(int)Direction.Left].ActiveSelf);
        Assert.False(right.SolidEdges[(int)Direction.Left].ActiveSelf);
        Assert.DoesNotContain(grid.Shapes[0].Cells, cell => cell.HighlightedEdges.Any(edge => edge.ActiveSelf));
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(6.0)]
    public void ADemonstrationLeavesItsLayoutPlayableAlsoWhenItIsStopped(double seconds)
    {
        using var app = new AppHost();
        var grid = app.OpenScene(Build);
        var input = app.Resolve<InputService>();

        grid.PlayMergingTutorial(AudioClip.Silence("Merge", 4));
        Assert.False(input.InputEnabled);
        app.Advance(seconds);
        grid.StopTutorials();
        app.Step(2);

        Assert.True(input.InputEnabled);
        Assert.Equal(["[2,1]", "[2,5]"], Layout(grid));
        Assert.All(grid.Shapes, shape => Assert.True(shape.Cells[0].IsVisible));
        Assert.Empty(grid.FloatingCellsContainer.Cells);
    }

    private static List<string> Layout(ConnectableBlocksGrid grid) =>
        [.. grid.Shapes.Select(shape => string.Concat(shape.Cells.Select(cell => $"{cell}").Order())).Order()];

    private static ConnectableBlocksGrid Build(SceneObject context)
    {
        BlockParts.AddPathDrawer(context);
        var screen = Canvas.Create().UiRect;
        var area = screen.Child("Grid", new Vector2(7, 5) * BlockParts.Side);
        area.Add(new CellLayout { CellSize = new(BlockParts.Side), Columns = 7 });

        var (cell, floating, targetCell) = (Square("Cell"), Square("Floating"), Square("Target cell"));
        var seams = BlockParts.SideTriggers(cell, Vector2.Zero);
        var container = screen.Child("Held").Add(new FloatingCellsContainer
        {
            FloatingCellPrefab = floating.Add(new FloatingCell
            {
                MainImage = floating.Add(new Image { ReceivesTouches = false }),
                SolidEdges = BlockParts.Edges(floating),
                DashedEdges = BlockParts.Edges(floating),
                HighlightedEdges = BlockParts.Edges(floating),
            }),
        });
        var goal = screen.Child("Target", new Vector2(200), new Vector2(780, 0));
        goal.Add(new BoxCollider { IsTrigger = true, Size = new(200) });
        goal.Add(new TargetGrid
        {
            ContainerRectTransform = goal,
            GridLayoutGroup = goal.Add(new CellLayout()),
            CellPrefab = targetCell.Add(new TargetCell { Image = targetCell.Add<Image>() }),
        });
        return area.Add(new ConnectableBlocksGrid
        {
            CellPrefab = cell.Add(new Cell
            {
                MainImage = cell.Add<Image>(),
                Button = cell.Add<Button>(),
                SolidEdges = BlockParts.Edges(cell),
                DashedEdges = BlockParts.Edges(cell),
                HighlightedEdges = BlockParts.Edges(cell),
                LeftCollider = seams[(int)Direction.Left],
                TopCollider = seams[(int)Direction.Top],
            }),
            CellsParent = area.Transform,
            Width = 7,
            Height = 5,
            FloatingCellsContainer = container,
            GhostShape = screen.Child("Ghost").Add(new GhostShape
            {
                GhostCellPrefab = Square("Ghost cell").Add<GhostCell>(),
                FloatingCellsContainer = container,
            }),
            Stylus = new SceneObject("Stylus", active: false),
        });
    }

    private static SceneObject Square(string name)
    {
        var square = new SceneObject(name, active: false);
        square.Add(new UiRect { SizeDelta = new(BlockParts.Side) });
        return square.Add(new BoxCollider { IsTrigger = true, Size = new(BlockParts.Side) }).SceneObject;
    }
}

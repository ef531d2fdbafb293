using Korvani.App;
using Korvani.Episodes.E201.LineBlaster;

namespace Korvani.Playtest.Tests.E201;

public sealed class LineBlasterTests
{
    /// <summary>
    /// A block dropped beside the grid goes back to where it waited in its slot, at selection scale, and still waits; a block dropped
    /// on the grid snaps onto a cell and a new one fills its slot.
    /// </summary>
    [Fact]
    public void ARefusedBlockGoesBackToItsSlotAndAPlacedOneIsReplaced()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LineBlaster", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var grid = child.The<LineBlasterGridManager>();
            var spawn = grid.SpawnManager;
            await child.Until(() => child.IsInputOn && spawn.CurrentBlocks.All(static block => block.IsDraggable));
            var block = spawn.CurrentBlocks[0];
            var (waiting, scale) = (block.Transform.Position, block.Transform.LocalScale);
            var anchor = block.TetrisBlockSegments[0];

            await child.Drag(anchor, new Vector3(5, 4.5f, 0), hold: 0.4f);
            seen.Add($"refused: back {Vector3.Distance(block.Transform.Position, waiting) < 0.01f}, scale " +
                $"{block.Transform.LocalScale == scale}, waits {spawn.CurrentBlocks.Contains(block)}");

            await child.Drag(anchor, grid.Cell(0, 0).Transform.Position, hold: 0.4f);
            seen.Add($"placed: on cell {grid.Cell(0, 0).IsOccupied}, waits {spawn.CurrentBlocks.Contains(block)}, waiting " +
                $"{spawn.CurrentBlocks.Count}");
        });

        Assert.Equal(["refused: back True, scale True, waits True", "placed: on cell True, waits False, waiting 3"], seen);
    }

    /// <summary>
    /// Picked up, a block grows to the grid's size, so that its squares lie a cell apart as the grid's cells do, while it is dragged and
    /// once it is placed: the swell that answers the finger put it back to the selection's size, and its squares sat between the cells.
    /// </summary>
    [Fact]
    public void ADraggedAndAPlacedBlockHaveTheGridsCellSize()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LineBlaster", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var grid = child.The<LineBlasterGridManager>();
            var spawn = grid.SpawnManager;
            await child.Until(() => child.IsInputOn && spawn.CurrentBlocks.All(static block => block.IsDraggable));
            var block = spawn.CurrentBlocks.First(static block => block.TetrisBlockSegments.Count > 1);
            var (first, second) = (block.TetrisBlockSegments[0], block.TetrisBlockSegments[1]);
            var cells = Vector2.Distance(first.RelativePosition, second.RelativePosition);
            var pitch = Vector3.Distance(grid.Cell(0, 0).Transform.Position, grid.Cell(1, 0).Transform.Position);
            string Size() => $"{Vector3.Distance(first.Transform.Position, second.Transform.Position) / cells / pitch:0.00}";

            await child.Press(first);
            await child.SlideTo(new Vector3(0, 0, 0));
            await child.Wait(0.4f);
            seen.Add($"dragged: {Size()}");
            await child.Lift();
            block = spawn.CurrentBlocks.First(static block => block.TetrisBlockSegments.Count > 1);
            (first, second) = (block.TetrisBlockSegments[0], block.TetrisBlockSegments[1]);
            cells = Vector2.Distance(first.RelativePosition, second.RelativePosition);
            await child.Drag(first, grid.Cell(0, 0).Transform.Position, hold: 0.4f);
            seen.Add($"placed: {Size()}, on the grid {!spawn.CurrentBlocks.Contains(block)}");
        });

        Assert.Equal(["dragged: 1.00", "placed: 1.00, on the grid True"], seen);
    }

    /// <summary>The game ends once: later checks that find it complete neither end it again nor write the high score again.</summary>
    [Fact]
    public void TheGameEndsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LineBlaster", Language = "en", Difficulty = 0 });
        var endings = new List<string>();
        app.Play(async child =>
        {
            var grid = child.The<LineBlasterGridManager>();
            await child.Until(() => child.IsInputOn);
            grid.OnGameCompleted.Wire(endings, static list => list.Add("plain"));
            grid.OnPerfectGameCompleted.Wire(endings, static list => list.Add("perfect"));
            grid.CheckForCompleteness(true);
            grid.CheckForCompleteness(true);
            grid.CheckForCompleteness(false);
        });

        Assert.Equal(["plain"], endings);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(29, 3)]
    [InlineData(49, 5)]
    [InlineData(50, 6)]
    public void TheOutroFollowsTheLinesCleared(int lines, int outro) => Assert.Equal(outro, LineBlasterGridManager.OutroIndex(lines));
}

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
            seen.Add($"refused: back {Vector3.Distance(block.Transform.Position, waiting) < 0.01f}, scale {block.Transform.LocalScale == scale}, waits {spawn.CurrentBlocks.Contains(block)}");

            await child.Drag(anchor, grid.Cell(0, 0).Transform.Position, hold: 0.4f);
            seen.Add($"placed: on cell {grid.Cell(0, 0).IsOccupied}, waits {spawn.CurrentBlocks.Contains(block)}, waiting {spawn.CurrentBlocks.Count}");
        });

        Assert.Equal(["refused: back True, scale True, waits True", "placed: on cell True, waits False, waiting 3"], seen);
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

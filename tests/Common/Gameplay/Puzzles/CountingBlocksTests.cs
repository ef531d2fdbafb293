using Korvani.Common.Gameplay.Connectable;
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class CountingBlocksTests
{
    [Fact]
    public void GroupsMergeWhenDroppedSideBySideAndPartAlongAStroke()
    {
        using var app = new AppHost();
        var grid = Open(app);
        grid.SpawnFixedSetup([[new(0, 1), new(0, 2)], [new(4, 1), new(4, 2)]]);
        Vector3 At(int x, int y) => grid.GetWorldPosition(new(x, y));

        app.Drag(At(0, 1), At(4, 2));
        app.Drag(At(0, 1), At(0, 4));
        Assert.Equal(["(0, 1) (0, 2)", "(4, 1) (4, 2)"], Layout(grid));

        app.Drag(At(0, 1), At(3, 1));
        Assert.Equal(4, Assert.Single(grid.GroupModels).Value);

        app.Drag((At(0, 1) + At(0, 2)) / 2, (At(6, 1) + At(6, 2)) / 2);
        Assert.Equal(["(3, 1) (4, 1)", "(3, 2) (4, 2)"], Layout(grid));
    }

    /// <summary>
    /// A stroke may still cut a group as the child leaves, once the configs have moved on to the next scene; the piece that comes off
    /// has the game's numbers all the same (the leave trial of the second brick cart, seed 4183, logged that no game was set).
    /// </summary>
    [Fact]
    public void AStrokeThatCutsAsTheChildLeavesStillPartsTheGroup()
    {
        using var app = new AppHost();
        var grid = Open(app);
        grid.SpawnFixedSetup([[new(3, 1), new(4, 1), new(3, 2), new(4, 2)]]);
        Vector3 At(int x, int y) => grid.GetWorldPosition(new(x, y));

        Assert.True(app.Configs.SwitchTo(new SceneReference("Elsewhere")).IsCompletedSuccessfully);
        Assert.False(app.Configs.HasGameConfig);
        app.Drag((At(0, 1) + At(0, 2)) / 2, (At(6, 1) + At(6, 2)) / 2);

        Assert.Equal(["(3, 1) (4, 1)", "(3, 2) (4, 2)"], Layout(grid));
        Assert.Equal([2, 2], grid.GroupModels.Select(group => group.Value));
    }

    [Fact]
    public void SpawnedGroupsNeverTouchAndDemonstrationsLeaveThemAsTheyWere()
    {
        using var app = new AppHost();
        var grid = Open(app);
        for (var round = 0; round < 40; round++)
        {
            grid.Clear();
            grid.Spawn([new(3), new(4, new Vector2Int(1, 1)), new(1)]);
            var blocks = grid.GroupModels.SelectMany(group => group.GridPositions.Select(cell => (group, cell))).ToList();
            Assert.Equal(blocks.Count, grid.BlockCount);
            Assert.DoesNotContain(
                blocks, one => blocks.Exists(other => one.group != other.group && Vector2.Distance(one.cell, other.cell) <= 1));
            var before = Layout(grid);

            var (large, single) = (grid.GroupModels[0], grid.GroupModels[2]);
            large.PrepareCutHelp();
            large.PerformCutHelp();
            Assert.Equal(4, grid.GroupModels.Length);
            large.UndoCutHelp(grid.CutHelpUndoIndex);

            var home = single.GridPosition;
            Assert.True(grid.HasMergeHelpPosition(single));
            single.MergeHelp(grid.MergeHelpPosition, grid.GetMergeHelpPartnerIndex(single.GroupIndex), 0);
            Assert.Equal(2, grid.GroupModels.Length);
            single.PerformCutHelp();
            single.SetToGridPosition(home);
            Assert.Equal(before, Layout(grid));
            app.Step();
        }
    }

    private static List<string> Layout(GridModel grid) =>
        [.. grid.GroupModels.Select(group => string.Join(' ', group.GridPositions.Select(cell => $"{cell}").Order())).Order()];

    private static GridModel Open(AppHost app)
    {
        var numbers = new ShapesAndNumbersConfig
        {
            NumberSpritesSprites = [.. Enumerable.Repeat(Sprite.FromSvg("Number", 10, 10, ""), 10)],
            NumberAudioClips = [.. Enumerable.Repeat(AudioClip.Silence("Number", 0.3f), 10)],
        };
        app.OpenScene(Build, TestContent.Game("Blocks", numbers));
        return app.Resolve<GridModel>();
    }

    private static void Build(SceneObject context)
    {
        BlockParts.AddPathDrawer(context);
        var area = Canvas.Create().UiRect.Child("Grid", new Vector2(7, 5) * BlockParts.Side);
        area.Add(new GridView { Grid = area });

        var group = Template("Group");
        group.Add(new ConnectedGroupView
        {
            ValueSpriteImage = group.Require<UiRect>().Child("Number").Add(new Image { ReceivesTouches = false }),
            WordAudioPlayer = group.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines }),
        });
        var block = Template("Block");
        var centre = new Vector2(BlockParts.Side / 2f);
        block.Add(new ConnectableView
        {
            SolidEdges = BlockParts.Edges(block),
            DashedEdges = BlockParts.Edges(block),
            HighlightedEdges = BlockParts.Edges(block),
            EdgeColliders = BlockParts.SideTriggers(block, centre),
            CutColliders = BlockParts.SideTriggers(block, centre),
            BoxCollider = block.Add(new BoxCollider { IsTrigger = true, Size = 2 * centre, Offset = centre }),
            GoalTag = "Goal",
        });
        context.Add(new ConnectableMonoInstaller
        {
            ConnectableConfig = new()
            {
                ConnectablePrefab = block,
                ConnectedGroupPrefab = group,
                GridCellSize = BlockParts.Side,
                GridDimensions = new(7, 5),
            },
        });
    }

    private static SceneObject Template(string name) => new SceneObject(name, active: false)
        .Add(new UiRect { Anchor = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new(BlockParts.Side) }).SceneObject;
}

using Korvani.App;
using Korvani.Common.Configs.DominoShapes;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E206.DominoShapes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Playtest.Tests.E206;

public sealed class DominoShapesBoardTests
{
    private static readonly Vector2Int None = NO_CONNECTION_VALUE;

    /// <summary>A board of sixteen platforms, twelve slots of each kind, two bank slots of each kind, and one
    /// template of each kind.</summary>
    private static DominoShapesLevelController Board()
    {
        DominoShapesLevelSlot Slot(int index, bool horizontal, bool extra = false)
        {
            var place = new SceneObject($"Slot {index}");
            var area = place.Add(new BoxCollider { Size = new Vector2(1, 1), IsTrigger = true });
            return place.Add(new DominoShapesLevelSlot
            {
                GridIndex = index, IsHorizontalShape = horizontal, IsExtraSlot = extra,
                DraggableGoalBox = place.Add(new DraggableGoalBox { GoalCollider = area }),
            });
        }

        DominoShapesLevelConnection Template(string name)
        {
            var template = new SceneObject(name);
            template.Add(new BoxCollider { Size = new Vector2(1, 1), IsTrigger = true });
            var piece = template.Add(new DominoShapesLevelConnection());
            template.SetActive(false);
            return piece;
        }

        var board = new SceneObject("Board").Add(new DominoShapesLevelController
        {
            Platforms = [.. Enumerable.Range(0, 16).Select(index => new SceneObject($"Platform {index}")
                .Add(new DominoShapesLevelPlatform { GridIndex = index }))],
            DominoShapesRoot = new SceneObject("Pieces"),
            HorizontalConnectionSlots = [.. Enumerable.Range(0, 12).Select(index => Slot(index, horizontal: true))],
            VerticalConnectionSlots = [.. Enumerable.Range(0, 12).Select(index => Slot(index, horizontal: false))],
            ExtraHorizontalConnectionSlots = [Slot(-1, true, true), Slot(-2, true, true)],
            ExtraVerticalConnectionSlots = [Slot(-1, false, true), Slot(-2, false, true)],
            DominoHorizontalConnectionPrefab = Template("Across"),
            DominoVerticalConnectionPrefab = Template("Upright"),
        });
        Assert.Empty(board.Validate());
        return board;
    }

    private static DominoShapesLevelData Level(
        (int Slot, Vector2Int Shapes)[]? across = null, (int Slot, Vector2Int Shapes)[]? upright = null,
        Vector2Int[]? bankAcross = null, Vector2Int[]? bankUpright = null, int start = 0, int finish = 15, int[]? blocked = null)
    {
        var data = new DominoShapesLevelData { Name = "Test" };
        data.Platforms[start] = PlatformState.PlayerStart;
        data.Platforms[finish] = PlatformState.Finish;
        foreach (var index in blocked ?? [])
            data.Platforms[index] = PlatformState.Blocked;
        foreach (var (slot, shapes) in across ?? [])
            data.DominoShapesHorizontalInLevel[slot] = shapes;
        foreach (var (slot, shapes) in upright ?? [])
            data.DominoShapesVerticalInLevel[slot] = shapes;
        data.ExtraBridgesHorizontal = [.. bankAcross ?? []];
        data.ExtraBridgesVertical = [.. bankUpright ?? []];
        return data;
    }

    private static DominoShapesLevelSlot SlotOf(DominoShapesLevelController board, bool horizontal, int index) =>
        board.AllSlots.First(slot => slot.IsHorizontalShape == horizontal && slot.GridIndex == index);

    private static DominoShapesLevelConnection PieceIn(DominoShapesLevelController board, bool horizontal, int index) =>
        board.AvailableDominoShapes.First(piece => piece.IsHorizontalShape == horizontal && piece.GridIndex == index);

    private static void StartDrag(DominoShapesLevelController board, DominoShapesLevelConnection piece) =>
        board.StartDragConnection(new SceneObjectVariable { PresetValue = piece.SceneObject });

    /// <summary>
    /// Around platform 5, the piece above decides its shape over one beside it; the platforms at the edges have no piece beyond them.
    /// Board entries of no piece create none, the bank numbers its pieces by slot, keeps a slot given no piece active and empty, and
    /// switches off the slots its list does not reach.
    /// </summary>
    [Fact]
    public void ALevelLaysItsPiecesAndThePlatformsShowTheShapesThatTouchThem()
    {
        using var host = new TestHost();
        var board = Board();
        host.Step();
        board.LoadLevel(Level(
            across: [(4, new(2, 7)), (3, new(6, 1)), (11, new(3, 3))], upright: [(5, new(8, 9)), (1, new(0, 4))],
            bankAcross: [new(1, 2), None], bankUpright: [new(5, 5)]));

        Assert.Equal(["Test", "8", "3", "0"], [board.LoadedLevelName, $"{board.Platforms[5]!.ShapeState}",
            $"{board.Platforms[15]!.ShapeState}", $"{board.Platforms[1]!.ShapeState}"]);
        Assert.Equal(-1, board.Platforms[8]!.ShapeState);
        Assert.Equal(7, board.AvailableDominoShapes.Count);
        Assert.Equal([-1], board.AvailableDominoShapes.Where(piece => piece.IsInBank && piece.IsHorizontalShape)
            .Select(piece => piece.GridIndex));
        Assert.Equal([true, true], board.ExtraHorizontalConnectionSlots.Select(slot => slot!.SceneObject.ActiveSelf));
        Assert.Equal([true, false], board.ExtraVerticalConnectionSlots.Select(slot => slot!.SceneObject.ActiveSelf));
        Assert.False(SlotOf(board, true, -2).IsOccupied);
    }

    /// <summary>What a carried piece may be dropped into, and what a wrong drop says: nothing, and nothing counted, on a bank
    /// slot that is taken.</summary>
    [Fact]
    public void APieceGoesOnlyWhereBothItsShapesMatchAndAWrongDropShowsWhy()
    {
        using var host = new TestHost();
        var board = Board();
        host.Step();
        // Platforms 0 to 3 of the bottom row come to show 2 and 5 on 1 and 2: piece 0 ends in 2 at platform 1, piece
        // 2 starts with 5 at platform 2.
        board.LoadLevel(Level(across: [(0, new(9, 2)), (2, new(5, 9)), (6, new(4, 4))], bankAcross: [new(2, 5), new(5, 2)],
            bankUpright: [new(2, 2)]));
        var (fits, turned, upright) = (PieceIn(board, true, -1), PieceIn(board, true, -2), PieceIn(board, false, -1));

        StartDrag(board, fits);
        Assert.True(board.IsConnectionSlotAccepted(SlotOf(board, true, 1), fits));
        Assert.False(board.IsConnectionSlotAccepted(SlotOf(board, true, 1), turned));
        Assert.True(board.IsConnectionSlotAccepted(SlotOf(board, true, -1), fits));
        Assert.False(board.IsConnectionSlotAccepted(SlotOf(board, true, 6), fits));
        Assert.True(board.IsConnectionSlotAccepted(SlotOf(board, true, 9), turned));
        Assert.False(board.IsConnectionSlotAccepted(SlotOf(board, false, 1), fits));
        Assert.Equal([true, false], new[] { SlotOf(board, true, 1), SlotOf(board, true, 6) }
            .Select(slot => slot.DraggableGoalBox!.IsGoalActive));

        var (chaos, counts) = (new List<int>(), new List<int>());
        foreach (var platform in board.Platforms)
            platform!.OnTriggerChaosEffect.AddListener(() => chaos.Add(platform.GridIndex));
        board.OnDragMismatchDueToPlatformShape.AddListener(counts.Add);
        var uprightChaos = 0;
        SlotOf(board, false, 1).OnTriggerChaosEffect.AddListener(() => uprightChaos++);

        StartDrag(board, turned);
        board.OnDragFailed(new SceneObjectVariable { PresetValue = SlotOf(board, false, 1).SceneObject });
        Assert.Equal((1, 0), (uprightChaos, counts.Count));
        board.OnDragFailed(new SceneObjectVariable { PresetValue = SlotOf(board, true, 1).SceneObject });
        Assert.Equal([1, 2], chaos);
        Assert.Equal([1], counts);
        board.OnDragFailed(new SceneObjectVariable { PresetValue = SlotOf(board, true, -1).SceneObject });
        Assert.Equal([1, 2], chaos);
        Assert.Equal([1], counts);
        Assert.True(SlotOf(board, true, -2).IsOccupied);

        board.LoadLevel(Level(across: [(0, new(9, 2)), (2, new(5, 9))], bankAcross: [new(2, 4)]));
        chaos.Clear();
        StartDrag(board, PieceIn(board, true, -1));
        board.OnDragFailed(new SceneObjectVariable { PresetValue = SlotOf(board, true, 1).SceneObject });
        Assert.Equal([2], chaos);
        Assert.Equal([1, 1], counts);
    }

    /// <summary>A successful drop moves the piece into the slot, which is then occupied; its old slot is free once
    /// the board is reset.</summary>
    [Fact]
    public void ADroppedPieceTakesItsSlot()
    {
        using var host = new TestHost();
        var board = Board();
        host.Step();
        board.LoadLevel(Level(bankAcross: [new(1, 2)]));
        var piece = PieceIn(board, true, -1);
        StartDrag(board, piece);
        board.ApplyCurrentDraggedConnectionToSlot(new SceneObjectVariable { PresetValue = SlotOf(board, true, 4).SceneObject });
        board.ResetDraggableConnections();
        Assert.Equal((4, true, false), (piece.GridIndex, SlotOf(board, true, 4).IsOccupied, SlotOf(board, true, -1).IsOccupied));
        Assert.Equal((1, 2), (board.Platforms[5]!.ShapeState, board.Platforms[6]!.ShapeState));
    }

    public static TheoryData<string, (int, Vector2Int)[], (int, Vector2Int)[], int[], int, int, string> Ways => new()
    {
        { "two pieces across", [(0, new(0, 0)), (1, new(0, 0))], [], [], 0, 2, "True 0,1,2" },
        { "the only way is blocked", [(0, new(0, 0)), (1, new(0, 0))], [(0, new(0, 0))], [2], 0, 3, "False 0,1" },
        { "of two dead ends as far, the one to the left first", [(0, new(0, 0)), (1, new(0, 0))], [], [], 1, 15, "False 1,0" },
        { "no piece at the start", [(4, new(0, 0))], [], [], 0, 15, "False 0" },
        { "up and along", [(3, new(0, 0))], [(0, new(0, 0)), (5, new(0, 0))], [], 0, 9, "True 0,4,5,9" },
    };

    /// <summary>The way is searched over the pieces on the board, never through a blocked platform; without one,
    /// the farthest dead end.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void TheWayRunsOverThePiecesOnTheBoard(string why, (int, Vector2Int)[] across, (int, Vector2Int)[] upright, int[] blocked,
        int start, int finish, string way)
    {
        using var host = new TestHost();
        var board = Board();
        var walker = new SceneObject("Walker");
        board.PlayerCharacter =
            walker.Add(new DominoShapesLevelCharacter { Animator = walker.Add(new Animator()), ReactionLength = 0.01f });
        host.Step();
        board.LoadLevel(Level(across, upright, bankUpright: [new(0, 0)], start: start, finish: finish, blocked: blocked));
        var found = board.HasPathToFinish;
        board.StartCharacterWalkingToFinish();
        Assert.True($"{found} {string.Join(",", board.UsedPath.Select(platform => platform.GridIndex).Prepend(start))}" == way, why);
    }

    /// <summary>
    /// Sent off before the way is whole, Zade walks as far as it goes, is sad, says so and goes back to the start, and the round goes
    /// on; sent off on the whole way, he reaches the flag and the round is won.
    /// </summary>
    [Fact]
    public void ZadeGoesBackFromADeadEndAndReachesTheFlagOverTheWholeWay()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DominoShapes", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var rounds = child.The<DominoShapesRounds>();
            await child.Until(() => rounds.IsPlaying);
            await child.UntilInputIsOn();
            var start = rounds.Walker.Transform.Position;
            var stuck = 0;
            rounds.Walker.OnStuck.AddListener(() => stuck++);
            await child.Tap(child.Named("GoButton"));
            await child.Until(() => !rounds.Walker.IsWalking);
            Assert.Equal((1, start, true), (stuck, rounds.Walker.Transform.Position, rounds.IsPlaying));

            while (DominoShapesMoves.Next(rounds) is { } move)
                await child.Drag(move.Piece, move.Slot.SnappingPoint.Position);
            await child.Tap(child.Named("GoButton"));
            await child.Until(() => !rounds.IsPlaying);
            Assert.Equal(1, stuck);
        });
    }
    /// <summary>
    /// Where Zade waits for his way, both shapes of every domino on the board are in sight, and the shape of every stone whole, at the
    /// start of each round of each difficulty and once the way is whole: the domino that joins his stone to the one above it was
    /// hidden behind him, and an upright domino, drawn longer than one across, lay over the shapes of both its stones.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryDominoAndStoneOnTheBoardShowsItsShapesBesideZade(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DominoShapes", Language = "en", Difficulty = difficulty });
        var hidden = new List<string>();
        var looks = 0;
        app.Play(async child =>
        {
            var rounds = child.The<DominoShapesRounds>();
            for (var round = 0; round < DominoShapesLevels.Rounds; round++)
            {
                await child.Until(() => rounds.IsPlaying);
                await child.UntilInputIsOn();
                var level = rounds.Current!.Name;
                hidden.AddRange(HiddenShapes(rounds.Board).Select(shape => $"{shape} at the start of {level}"));
                while (DominoShapesMoves.Next(rounds) is { } move)
                    await child.Drag(move.Piece, move.Slot.SnappingPoint.Position);
                await child.Wait(1);
                hidden.AddRange(HiddenShapes(rounds.Board).Select(shape => $"{shape} on the whole way of {level}"));
                looks++;
                await child.Tap(child.Named("GoButton"));
                await child.Until(() => !rounds.IsPlaying);
            }
        });
        Assert.Equal(DominoShapesLevels.Rounds, looks);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>
    /// The shapes of the dominoes on the board that are not seen at their middle or a little way round it, and those of the stones not
    /// seen as far as near their edges.
    /// </summary>
    private static IEnumerable<string> HiddenShapes(DominoShapesLevelController board)
    {
        foreach (var piece in board.AvailableDominoShapes.Where(static piece => !piece.IsInBank))
        {
            var shapes = piece.GetAllInChildren<SpriteRenderer>().Where(static part => part.SceneObject.Name is "First" or "Second");
            foreach (var shape in shapes.Where(shape => !IsSeen(shape, 0.2f)))
                yield return $"{shape.SceneObject.Name} shape of the {(piece.IsHorizontalShape ? "domino across" : "upright domino")} "
                    + $"{piece.GridIndex}";
        }

        foreach (var platform in board.Platforms.OfType<DominoShapesLevelPlatform>())
        {
            var shape = platform.GetAllInChildren<SpriteRenderer>().FirstOrDefault(static part => part.SceneObject.Name == "Shape");
            if (shape is { SceneObject.ActiveInHierarchy: true } && !IsSeen(shape, 0.25f))
                yield return $"shape of stone {platform.GridIndex}";
        }
    }

    /// <summary>Whether a shape is seen at its middle and as far as <paramref name="round"/> from it on each side.</summary>
    private static bool IsSeen(SpriteRenderer shape, float round)
    {
        var (camera, middle) = (Camera.Main!, shape.Bounds.Center.XY());
        Vector2[] looks = [Vector2.Zero, new(-round, 0), new(round, 0), new(0, -round), new(0, round)];
        return looks.All(by => SceneRenderer.Shows(part => part == shape, camera.WorldToScreenPoint((middle + by).ToVector3()).XY()));
    }
}

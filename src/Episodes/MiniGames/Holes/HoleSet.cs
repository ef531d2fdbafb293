using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.BridgeHole;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.MiniGames.Holes;

/// <summary>What the scenes with number blocks are built of: a way of equal stretches, holes in it, the blocks and the monsters.</summary>
public static class HoleSet
{
    public const float Ground = -0.1f;
    public const float Stretch = 14;
    public const int DeepestHole = 7;

    /// <summary>A block of one, in units.</summary>
    public static readonly Vector2 Cell = new(1.5f, 0.72f);

    private const int CellsOfBox = 10;
    private const int HighestBlock = 4;

    /// <summary>A slot on the very edge of its box would not count as inside it.</summary>
    private const float SlotInset = 0.02f;

    /// <summary>The tray of blocks from one to four; a tapped block says its number, in the child's language unless
    /// other words are given.</summary>
    public static void AddBlocks(Stage stage, IReadOnlyList<Line>? words = null) => new TileTray(
        DraggableGoalBoxStrategyType.Sum,
        Cell,
        [.. Enumerable.Range(1, HighestBlock)
            .Select(value => new DraggableData(value, HoleArt.Block(value), value, (words ?? Numbers.Words)[value]))])
    {
        At = new Vector2(-6.1f, -3.65f),
        Behaviour = block => block.IsBottomAnchor = true,
    }.Build(stage);

    /// <summary>The scenery that scrolls. Its origin is on the ground.</summary>
    public static SceneObject AddWay(Stage stage, Sprite stretch, int holes)
    {
        var way = stage.World.Child("Way", new Vector2(0, Ground));
        for (var index = -1; index <= holes; index++)
            way.Picture(stretch, new Vector2(index * Stretch, 0));
        return way;
    }

    /// <summary>
    /// A monster that is startled by a block that fits, and glad of one that does not. It stands this far above the way, and drawn
    /// at this order: on a bridge on its deck, by a road on the grass behind it, clear of what drives along it.
    /// </summary>
    public static Animator AddMonster(Stage stage, int index, float x, float above = 0, int order = 6)
    {
        var moves = PuppetMoves.Graph()
            .Alias(AnimatorHelper.Esc, PuppetMoves.Disappear)
            .Alias(AnimatorHelper.Respawn, PuppetMoves.Appear)
            .Layer(AnimatorGraph.BaseLayer)
            .State(new GraphState(PuppetMoves.PositiveReaction, PuppetClips.Startle) { Tag = nameof(Feeling.Surprised) })
            .State(new GraphState(PuppetMoves.NegativeReaction, PuppetClips.Jump) { Tag = nameof(Feeling.Laughing) });
        return stage.World.Puppet(Skins.ChaosMonster(index), new Vector2(x, Ground + above), height: 2.6f, order: order, moves)
            .Animator;
    }

    /// <summary>The box that takes the blocks and shows a cell for each unit of its depth. The place is the
    /// middle of its upper edge.</summary>
    public static DraggableGoalBoxView AddGoalBox(SceneObject parent, string name, Vector2 top, int minDepth, int maxDepth)
    {
        var height = CellsOfBox * Cell.Y;
        var box = parent.Child(name, top - new Vector2(0, height / 2));
        var slots = Enumerable.Range(0, CellsOfBox).Select(i => box.Child("Slot", new Vector2(0, i * Cell.Y - height / 2 + SlotInset)))
            .ToList();
        slots.ForEach(slot => slot.Picture(HoleArt.EmptyCell, order: 3));
        return box.Add(new DraggableGoalBoxView
        {
            AnchorPoints = [.. slots.Select(slot => slot.Transform)],
            BoxCollider = box.HitBox(Cell.X, height),
            SetValueExternally = true,
            ExternalValueMin = minDepth,
            ExternalValueMax = maxDepth,
        });
    }

    /// <summary>The pit around a box, which shows its sum when it is full and then makes way for a patch.</summary>
    public static BridgeHoleView AddPit(SceneObject place, DraggableGoalBoxView box, Color wall, Sprite patch)
    {
        var depths = Enumerable.Range(1, DeepestHole).ToList();
        var pit = place.Child("Pit");
        var sum = place.Picture(PropArt.NumberBlock(1), new Vector2(0, 1.3f), order: 7).Scaled(1.3f).Inactive();
        return place.Add(new BridgeHoleView
        {
            TargetGoalBoxModel = box.SceneObject,
            HeightSetups = [.. depths.Select(depth => pit.Picture(HoleArt.Pit(depth, wall), order: 2).Inactive().SceneObject)],
            IconSprites = [.. depths.Select(PropArt.NumberBlock)],
            IconSceneObject = sum.SceneObject,
            IconSpriteRenderer = sum,
            Bridge = place.Picture(patch, order: 1).Inactive().SceneObject,
        });
    }
}

/*
 * Builds the stage of the fuel game and wires its parts together. Three operands feed two boxes
 * and a tank, which is a box of the same kind that is also the goal for the cans. A shuffle of the
 * drop sprites reaches all three boxes through an event, and FuelFrenzyGame drives the rounds from
 * then on. Its OnRoundWon lights the round marks and ends the tutorial's question. The tutorial
 * starts the first round, so nothing is dealt before its first step runs.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Generators;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>
/// On the road the builder's lorry needs fuel. Two boxes show an addition as drops of two colours; the child carries the can with the
/// sum into the tank, sees the drops of both boxes in it and hears the sum: "zwei plus drei ist gleich fünf".
/// </summary>
public sealed class FuelFrenzyScene : MiniGameScene
{
    private const float RowY = 2.3f;
    private const float CansY = -3.7f;
    private const float BuilderFeetY = -5.2f;
    /// <summary>
    /// One can is built per entry, and the game deals as many numbers as there are cans. A sum of
    /// 10 has just 7, 8 and 9 near enough to go with it, so a list of more than four would run out
    /// of numbers.
    /// </summary>
    private static readonly float[] CanXs = [-5.2f, -1.6f, 2.0f];

    public override Line Title => FuelFrenzyLines.Title;
    public override Sprite Thumbnail => Nouns.Lorry.Picture;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road with { Seed = 10 });
        // The builder stands on the grass in front of the road, where the cans leave him room, and never on its tarmac.
        var builder = stage.Character(Cast.Builder, new Vector2(-7.95f, BuilderFeetY), height: 3.0f, order: 6);
        var lorry = stage.World.LivePicture(Nouns.Lorry.Picture, new Vector2(6.6f, -2.3f), width: 4.6f, order: 3, name: "Lorry");

        // The right operand is the sum. The game updates the left and middle ones as a round
        // starts, but this one not until the tank is filled, so that the answer stays hidden.
        var (left, middle, sum) = (Operand(stage, MathOperandSide.LeftOperand), Operand(stage, MathOperandSide.MiddleOperand),
            Operand(stage, MathOperandSide.RightOperand));
        var leftBox = Box(stage, left, new Vector2(-7.0f, RowY), FuelFrenzyArt.Box, 4.0f, "Left box");
        stage.World.Picture(PropArt.Glyph("+", Palette.Ink), new Vector2(-4.6f, RowY), width: 0.9f, order: 2);
        var middleBox = Box(stage, middle, new Vector2(-2.2f, RowY), FuelFrenzyArt.Box, 4.0f, "Middle box");
        stage.World.Picture(PropArt.Glyph("=", Palette.Ink), new Vector2(0.25f, RowY), width: 0.9f, order: 2);
        var sumBox = Box(stage, sum, new Vector2(3.6f, RowY), FuelFrenzyArt.Tank, 4.8f, "Tank", spacing: 0.6f);
        // Starts closed. The game opens the goal in each round once it has registered the right
        // can, and closes it again when that can has scored.
        var tank = sumBox.SceneObject.Add(new DraggableGoalBox { IsGoalActive = false });
        // The size of the tank's art: 480 by 330 points drawn 4.8 wide are 3.3 high.
        sumBox.SceneObject.HitBox(4.8f, 3.3f);
        var sprites = stage.Add(new SpriteOperation { ObjectSprites = [.. FuelFrenzyArt.DropColours.Select(FuelFrenzyArt.Drop)] });
        // Each shuffle recolours the boxes at once. The tank's box needs the round's operation by
        // then, which the game hands over before it shuffles: for 2 + 3 the first two drops take
        // the left colour and those after them the middle one.
        foreach (var box in (AdditionItemBox[])[leftBox, middleBox, sumBox])
            sprites.OnNewSpritesRandomized.AddListener(box.UpdateBoxObjects, box.Lifetime);

        var cans = CanXs.Select((x, index) => Can(stage, new Vector2(x, CansY), index)).ToArray();
        // The game awaits this timeline before it counts the round, so anything added here delays
        // the next addition.
        var refuelled = stage.Timeline("Refuelled")
            .Sound(Sounds.Pour).Meanwhile().Trigger(builder.Animator, PuppetMoves.PositiveReaction)
            .Then().Jump(lorry.Transform, lorry.Transform.LocalPosition, 0.5f, 0.6f).Meanwhile().Sound(Sounds.Honk)
            .Then().Wait(0.4f);
        // A level's numbers are rounds, largest addend and largest sum: Easy has 4 rounds with
        // sums up to 5. Keep the largest sum at 10 or below, as a box has ten places and the other
        // cans are drawn from 1 to 10.
        var game = stage.Add(new FuelFrenzyGame
        {
            Levels = stage.Add(new FuelFrenzyLevels
            {
                DifficultyComponent = stage.Difficulty, Easy = new(4, 3, 5), Medium = new(5, 5, 8), Pro = new(6, 7, 10),
            }),
            Generator = stage.Add<AdditionGenerator>(),
            LeftOperand = left, MiddleOperand = middle, SumOperand = sum, SumBox = sumBox, SpriteOperation = sprites, Cans = cans,
            Tank = tank,
            WordPlayer = stage.WordPlayer(),
            Praise = stage.VoicePlayer([.. PraiseLines.Move, FuelFrenzyLines.Full]), Done = stage.VoicePlayer(FuelFrenzyLines.Done),
            Retry = stage.VoicePlayer([.. RetryLines.Move, RetryLines.CountAgain]),
            Refuelled = refuelled,
        });
        // Count is passed as a function because NumRounds depends on the current difficulty, which
        // then need not be read while the stage is built.
        var marks = stage.World.Child("Rounds", new Vector2(-1.4f, 4.75f)).Add(new RoundMarks { Count = () => game.NumRounds });
        game.OnRoundWon.AddListener(marks.LightNext, marks.Lifetime);
        stage.Add(new FuelFrenzyLPA { GoalBoxes = [tank], LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var (drag, click) = (stage.Add(new StylusDragHelp { To = tank.Transform }), stage.Add<StylusClickHelp>());
        var help = stage.Add(new FuelFrenzyHelp
        {
            Game = game, DragHelp = drag, ClickHelp = click, LeftBox = leftBox.Transform,
            MiddleBox = middleBox.Transform
        });
        // Beginning comes first because the intro speaks of drops that must already lie in the
        // boxes, and because ShowRightCan does nothing while no round is active.
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Say(FuelFrenzyLines.Intro);
        stage.Tutorial.Ask(FuelFrenzyLines.Task).Does(help, static h => h.ShowRightCan()).Until(game.OnRoundWon);
        // Unlike the tutorial, the hints do not pick out the right can: one points at the boxes to
        // count, the other drags the first can that can be moved.
        stage.Help.Hint(FuelFrenzyLines.CountAll).Does(help, static h => h.PointAtBoxes());
        stage.Help.Hint(FuelFrenzyLines.Task).Does(help, static h => h.ShowGesture());
        stage.Help.WhenIdle();
    }

    private static ArithmeticOperand Operand(GameStage stage, MathOperandSide side) =>
        stage.Add(new ArithmeticOperand { OperandSide = side });

    /// <summary>A box whose ten places sit in two rows of five, filled from the bottom left.</summary>
    private static AdditionItemBox Box(GameStage stage, MathOperand operand, Vector2 at, Sprite art, float width, string name,
        float spacing = 0.72f)
    {
        var root = stage.World.Child(name, at);
        root.Picture(art, width: width, order: 2);
        var items = root.Child("Drops", Vector2.Zero);
        var places = Enumerable.Range(0, 10).Select(index =>
        {
            // With a spacing of 0.72, index 0 lands at (-1.44, -0.36) and index 7, in row 1 and
            // column 2, at (0, 0.36). As a box shows its first places, seven drops fill the bottom
            // row and put two above it.
            var (row, column) = (index / 5, index % 5);
            // Blue lasts until the first shuffle gives the drop its round's sprite. The bottom row
            // is drawn in front of the upper one.
            return items.Picture(FuelFrenzyArt.Drop(Palette.Blue), new Vector2((column - 2) * spacing, (row - 0.5f) * spacing),
                width: spacing * 0.83f, order: row == 0 ? 4 : 3);
        }).ToArray();
        // ItemBox is the child that holds the drops, not the root: the game hides it at the start
        // of a round, and the tank itself has to stay visible.
        return root.Add(new AdditionItemBox { Operand = operand, ItemBox = items, Items = places });
    }

    private static FuelCan Can(GameStage stage, Vector2 at, int index)
    {
        var drag = stage.World.Draggable(FuelFrenzyArt.Can, at, width: 2.1f, order: 10);
        drag.SceneObject.Name = $"Can {index + 1}";
        // The 1 is replaced by Init when a round deals the numbers. The offset puts it on the
        // label, which lies 20 points below the centre of the can: 20 × 2.1 / 220 is about 0.19.
        var number = drag.SceneObject.Picture(Numbers.Picture(1), new Vector2(0, -0.2f), width: 1.0f, order: 11, name: "Number");
        return drag.SceneObject.Add(new FuelCan { Drag = drag.SceneObject.Require<ScoreDraggableComponent>(), NumberImage = number });
    }
}

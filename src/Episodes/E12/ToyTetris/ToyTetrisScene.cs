/*
 * Builds the crate-packing game once, in Build, and leaves the play itself to the components it
 * wires together. Crate makes the board with one sensor per cell. Round lays out the toys of one
 * round through Arrange and Toy, and its result becomes one of the controller's configurations.
 * The controller, the help and the timeline between rounds need one another, so they are created
 * first and joined afterwards. Crate and toys find each other by tag and touch area, so the sizes
 * and tags at the top must suit both sides.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.ToyTetris.ToyTetrisLines;

namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>
/// Zade's workshop: a wooden toy crate of four by four cells, and beside it a rug with the toys of the round, each a painted block of
/// its own outline. The child fills the crate without a gap; six crates make the game.
/// </summary>
public sealed class ToyTetrisScene : MiniGameScene
{
    /// <summary>
    /// Scale of a toy lying on the rug against its size in the crate. The rug picture, the handle
    /// and the slot sizes given to Arrange use it alike, so that they stay in step.
    /// </summary>
    private const float InBox = 0.55f;
    /// <summary>
    /// Serves both as the margin at the rug's left and right edges and as the space between toys
    /// and between rows.
    /// </summary>
    private const float RugGap = 0.7f;
    /// <summary>
    /// Side of the square touch area on each filled cell of a toy. It also sets the least size of a
    /// rug handle, 1.2 + 0.1 = 1.3, so that thin toys can still be grasped.
    /// </summary>
    private const float ToyTouch = 1.2f;
    /// <summary>
    /// A cell's sensor is small enough that two cells of one toy can never touch it at once (their touch areas plus it stay within a
    /// cell's width), so a cell is left only by the toy cell that came onto it.
    /// </summary>
    private const float CellTouch = 0.2f;
    /// <summary>
    /// Base of the drawing order: toys on the rug lie at 20, a carried toy at 30 and the glow of a
    /// cell at 35, above the toy that covers it.
    /// </summary>
    private const int ToyOrder = 30;
    /// <summary>
    /// Put on each toy's piece and handed to the board as well; both sides must use the same text.
    /// </summary>
    private const string TargetTag = "Target";
    private const string BoardTag = "GoalBox";

    private static readonly Vector2 CrateAt = new(-3.2f, -0.55f);
    private static readonly Vector2 RugAt = new(5.05f, -0.9f);
    private static readonly Vector2 RugSize = new(8.7f, 7.1f);

    /// <summary>
    /// Looks only, with no bearing on the shape. Round picks row (round * 2 + index) modulo the
    /// table's length, so each round starts two rows further on: round 5 starts at row 10 with the
    /// duck, then the racing car, then wraps to the teddy bear.
    /// </summary>
    private static readonly ToyRow[] Toys =
    [
        new("teddy-bear", Palette.Orange), new("rocket", Palette.Blue), new("locomotive", Palette.Green),
        new("soccer-ball", Palette.Purple),
        new("kite", Palette.Red), new("yo-yo", Palette.Teal), new("robot", Palette.Yellow), new("sailboat", Palette.Blue),
        new("drum", Palette.Red), new("game-die", Palette.Green), new("duck", Palette.Yellow), new("racing-car", Palette.Orange),
    ];

    private readonly record struct ToyRow(string Picture, Color Color);

    public override Line Title => ToyTetrisLines.Title;

    public override Sprite Thumbnail => ToyTetrisArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    /// <summary>Every difficulty packs the same six crates; the last one wins the game at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the shelf and the box of toys stand where the board of tools and the toolbox are, and would
        // leave only their ends peeking out.
        stage.Backdrop(Backdrops.Workshop with { Seed = 21, IsBare = true });
        stage.Character(Cast.Zade, new Vector2(-7.85f, -5.3f), height: 3.0f, order: 8);
        stage.World.Picture(ToyTetrisArt.Rug(RugSize.X, RugSize.Y), RugAt, width: RugSize.X + 0.2f, order: 2);
        // The board comes before the controller and the analytics, because both are given this
        // same instance.
        var board = Crate(stage);
        var rounds = Enumerable.Range(0, ToyTetrisLevels.Pictures.Count).Select(round => Round(stage, round)).ToList();

        var timer = stage.Help.IdleTimer(12, stage.Help.SceneObject.Child("Idle"));
        // The help is created without its controller, because the controller requires the help at
        // creation; the link back is set right after the controller exists. The three empty
        // children are points that the help moves or aims at.
        var help = stage.Add(new ToyTetrisTutorialAndHelp
        {
            MinigameTutorial = stage.Tutorial,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 2 }),
            HelpInactivity = timer,
            OutsideTarget = stage.World.Child("Off the crate", RugAt).Transform,
            DragFrom = stage.World.Child("Help from").Transform,
            DragTo = stage.World.Child("Help to").Transform,
        });
        // Left empty here, since the controller requires it at creation while its steps call the
        // controller. Compose fills it once both exist.
        var transition = stage.World.Child("Next crate").Add(new TimelineDirector());
        var game = stage.Add(new ToyTetrisGameController
        {
            TutorialAndHelp = help,
            Configurations = rounds,
            Board = board,
            SmokeEffect = stage.World.Effect(Effects.Puff()),
            PositiveFeedbacksAudioPlayer = stage.VoicePlayer(Praise),
            StartOfRoundAudioPlayer = stage.VoicePlayer(DragTask, NextCrate),
            EndOfRoundAudioPlayer = stage.VoicePlayer(CrateFull),
            LastRoundAudioPlayer = stage.VoicePlayer(AllPacked),
            RoundTransition = transition,
        });
        help.GameController = game;
        var sparkle = stage.World.Effect(Effects.Confetti(), CrateAt + new Vector2(0, -3));
        // Confetti and fanfare start together, then comes a wait of 1.4 seconds. Only after that
        // is the current round ended and the next one entered, in that order.
        transition.Compose("Next crate")
            .Play(sparkle).Sound(Sounds.Fanfare)
            .Then().Wait(1.4f)
            .Then().Call(game, static self => self.EndCurrentRound()).Call(game, static self => self.GoToNextRound()).Sound(Sounds.Whoosh);
        stage.Add(new ToyTetrisLPA { Board = board, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(Intro);
        // The step is kept in the help so that CompleteDraggingStep can finish it when asked;
        // until this assignment that call does nothing.
        help.DragStepData = stage.Tutorial.Ask(DragTask, mayPlayMeanwhile: false).Does(help, static self => self.DragAnyFromUIBoxToBoard())
            .YieldsToTheChildWhenRepeated();
        // The three hints share one idle situation but exclude one another: no wrong toy and one
        // still waiting, a wrong toy whose place is free, or a wrong toy whose place is taken.
        // Each condition can only turn its hint off, never on, so a new hint needs a condition
        // that overlaps none of these.
        var place = stage.Help.Hint(DragTask).Does(help, static self => self.DragAnyFromUIBoxToBoard());
        place.TriggerConditions.Wire(help, static (self, ask) => self.DetermineNoFlaw(ask));
        var move = stage.Help.Hint(Reposition).Does(help, static self => self.PlayRepositionHelp());
        move.TriggerConditions.Wire(help, static (self, ask) => self.DetermineReposition(ask));
        var remove = stage.Help.Hint(Remove).Does(help, static self => self.PlayRemoveHelp());
        remove.TriggerConditions.Wire(help, static (self, ask) => self.DetermineRemove(ask));
    }

    /// <summary>The crate: its picture is the touch area that tells a try over the crate, and each cell a small
    /// sensor in its middle.</summary>
    private static ToyTetrisBoard Crate(GameStage stage)
    {
        var root = stage.World.Child("Crate", CrateAt);
        var picture = root.Picture(ToyTetrisArt.Crate, width: ToyTetrisLevels.Width * ToyTetrisArt.Cell + 2 * ToyTetrisArt.Rim + 0.2f,
            order: 5);
        picture.SceneObject.Tag = BoardTag;
        // The touch area covers cells and rim exactly, without the extra 0.2 that the picture has.
        var span = ToyTetrisLevels.Width * ToyTetrisArt.Cell + 2 * ToyTetrisArt.Rim;
        picture.SceneObject.HitBox(span, span);
        var board = root.Add(new ToyTetrisBoard
        {
            Width = ToyTetrisLevels.Width, Height = ToyTetrisLevels.Height, BoardTag = BoardTag,
            TargetTag = TargetTag
        });
        for (var y = 0; y < ToyTetrisLevels.Height; y++)
        {
            for (var x = 0; x < ToyTetrisLevels.Width; x++)
            {
                // Cells are children of the crate's root, so CellPlace gives offsets from the
                // crate's middle and the crate can be moved through CrateAt alone.
                var cell = root.Child($"Cell {x},{y}", CellPlace(x, y));
                cell.HitBox(CellTouch, CellTouch);
                // Starts switched off and is handed to the cell's board piece as its SpriteMask.
                // It is 0.3 wider than the cell, so it reaches past the edges.
                var glow = cell.Picture(ToyTetrisArt.CellGlow, width: ToyTetrisArt.Cell + 0.3f, order: ToyOrder + 5).SceneObject.Inactive();
                cell.Add(new ToyTetrisBoardPiece { X = x, Y = y, IndexValue = ToyTetrisLevels.CellIndex(x, y), SpriteMask = glow });
            }
        }

        return board;
    }

    private static Vector2 CellPlace(int x, int y) =>
        new(Places.FromMiddle(x, ToyTetrisLevels.Width) * ToyTetrisArt.Cell,
            Places.FromMiddle(y, ToyTetrisLevels.Height) * ToyTetrisArt.Cell);

    private static ToyTetrisGameController.ToyTetrisConfiguration Round(GameStage stage, int round)
    {
        var toys = ToyTetrisLevels.Round(round);
        // Slots are worked out from the sizes at rug scale and come back in the order of the toys,
        // so slots[index] belongs to toy number index.
        var slots = Arrange([.. toys.Select(toy => new Vector2(toy.Shape.Width, toy.Shape.Height) * ToyTetrisArt.Cell * InBox)]);
        return new([.. toys.Select((toy, index) => Toy(stage, round, index, toy, Toys[(round * 2 + index) % Toys.Length], slots[index]))]);
    }

    /// <summary>The toys of a round in rows across the rug, as many in a row as fit, the rows centred both ways.</summary>
    private static List<Vector2> Arrange(IReadOnlyList<Vector2> sizes)
    {
        // With the present sizes this is 8.7 - 1.4 = 7.3.
        var room = RugSize.X - 2 * RugGap;
        var rows = new List<List<int>> { new() };
        var width = 0f;
        for (var index = 0; index < sizes.Count; index++)
        {
            // A row breaks only if it already holds a toy, so one that is too wide still gets a
            // row of its own and no row stays empty. Widths 3, 3 and 2 fill 6.7 with the first
            // two; the third would make 9.4, over 7.3, and opens a second row.
            if (rows[^1].Count > 0 && width + RugGap + sizes[index].X > room)
                (rows, width) = ([.. rows, new()], 0);
            width += (rows[^1].Count > 0 ? RugGap : 0) + sizes[index].X;
            rows[^1].Add(index);
        }

        // The tallest toy sets the height of its row. Max throws on an empty row, so a round must
        // have at least one toy.
        var heights = rows.Select(row => row.Max(index => sizes[index].Y)).ToList();
        // Upper edge of the whole block. Row heights 2 and 1 make 3.7 with the gap, so top is -0.9
        // + 1.85 = 0.95 and the row middles fall at -0.05 and -2.25.
        var top = RugAt.Y + (heights.Sum() + RugGap * (rows.Count - 1)) / 2;
        var places = new Vector2[sizes.Count];
        foreach (var (row, height) in rows.Zip(heights))
        {
            // Each row is centred by itself. Two toys of width 3 take 6.7, so left is 5.05 - 3.35
            // = 1.7 and their middles are at 3.2 and 6.9.
            var left = RugAt.X - (row.Sum(index => sizes[index].X) + RugGap * (row.Count - 1)) / 2;
            foreach (var index in row)
            {
                places[index] = new Vector2(left + sizes[index].X / 2, top - height / 2);
                left += sizes[index].X + RugGap;
            }

            top -= height + RugGap;
        }

        return [.. places];
    }

    /// <summary>
    /// A toy: its small picture on the rug with the handle that the finger drags, and the toy itself, hidden until it is carried, whose
    /// middle hangs from the finger.
    /// </summary>
    private static ToyTetrisDraggableParent Toy(GameStage stage, int round, int index, ToyTetrisToy toy, ToyRow look,
        Vector2 slot)
    {
        // Turns the shape into text for the drawing, row by row from the top: the rows 1,0 and 1,1
        // become "#./##".
        var outline = string.Join('/', Enumerable.Range(0, toy.Shape.Height)
            .Select(row =>
                new string([.. Enumerable.Range(0, toy.Shape.Width)
                    .Select(column => toy.Shape.ShapeConfiguration[row, column] == 1 ? '#' : '.')])));
        var sprite = ToyTetrisArt.Toy(outline, look.Color, look.Picture);
        var (width, height) = (toy.Shape.Width * ToyTetrisArt.Cell, toy.Shape.Height * ToyTetrisArt.Cell);
        // The whole toy starts switched off, with everything below it, so toys of other rounds
        // neither show nor take touches until their root is activated.
        var root = stage.World.Child($"Toy {round + 1}.{index + 1}").Inactive();

        var image = root.Child("On the rug", slot);
        image.Picture(sprite, width: width * InBox + 0.1f, order: ToyOrder - 10);
        var handle = root.Child("Handle", slot);
        handle.HitBox(MathF.Max(width * InBox, ToyTouch + 0.1f), MathF.Max(height * InBox, ToyTouch + 0.1f));
        var (drag, draggable) = handle.Carried(face: image.Transform);

        var piece = root.Child("Toy", slot).Inactive();
        piece.Tag = TargetTag;
        piece.Add(new SortingGroup { SortingOrder = ToyOrder });
        // The look is a child of its own, so the placement punch scales the picture while the
        // touch areas on the piece keep their size.
        var face = piece.Child("Look");
        face.Picture(sprite, width: width + 0.2f);
        var cells = new List<Vector2>();
        for (var row = 0; row < toy.Shape.Height; row++)
        {
            for (var column = 0; column < toy.Shape.Width; column++)
            {
                // Middle of the filled cell measured from the toy's middle. Rows count downwards
                // while Y grows upwards, hence the subtraction: in a shape of two by two, row 0
                // and column 0 lie half a cell left and half a cell up.
                if (toy.Shape.ShapeConfiguration[row, column] == 1)
                    cells.Add(new Vector2((column + 0.5f) * ToyTetrisArt.Cell - width / 2, height / 2 - (row + 0.5f) * ToyTetrisArt.Cell));
            }
        }

        // One area per filled cell instead of one for the whole outline, so the empty corners of a
        // shape touch no sensor.
        cells.ForEach(cell => piece.HitBox(ToyTouch, ToyTouch, cell));
        // The pivot is the leftmost cell of the lowest row, which need not be the corner of the
        // outline: for "##/.#" it is the right cell below. The 0.01 allows for rounding between
        // cells of one row. The help measures its drag from this point.
        var pivot = cells.Where(cell => cell.Y <= cells.Min(other => other.Y) + 0.01f).MinBy(cell => cell.X);
        piece.Add<Touchable>();
        piece.Add(new TouchFeedback { Face = face.Transform });
        var puzzle = piece.Add(new ToyTetrisPuzzlePiece
        {
            MagicEffect = piece.Effect(Effects.Magic()),
            PlacementTween =
                piece.Add(new TweenPlayer
                {
                    Id = "place", Kind = TweenKind.PunchScale, Target = face,
                    EndValue = new Vector3(0.12f, 0.12f, 0), Duration = 0.35f
                }),
            PivotPoint = piece.Child("Pivot", pivot).Transform,
            Shape = toy.Shape,
            PlacementSound = stage.SoundPlayer(Sounds.Snap),
        });
        // Touching the toy itself goes to the puzzle piece, while dragging the handle on the rug
        // goes to the parent, wired below.
        piece.Get<Touchable>()!.OnTouchDown.Wire(puzzle, static self => self.OnBeginTouch());

        var parent = root.Add(new ToyTetrisDraggableParent
        {
            ImageContainer = image, Draggable = draggable, PuzzlePiece = puzzle,
            SolutionConfigs = toy.Solutions
        });
        drag.OnDragStart.Wire(parent, static self => self.OnDragStarted());
        drag.OnDragEnd.Wire(parent, static self => self.OnDragEnded());
        return parent;
    }
}

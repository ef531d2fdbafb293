/*
 * Builds the stage of the temple game and wires its parts together. Build places the altar, the
 * character, the target and the grid, creates the TempleCleanUpGameController from them, and then
 * has Teach add the tutorial steps and hints, which call into the finished controller. Two units
 * are in use: things in stage.World are placed in world units and things in stage.Ui in canvas
 * units, with Buttons.CanvasUnitsPerUnit converting between them. Templates made through Square
 * give the grid, the held shape, the ghost and the target their cells.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>The bug has knocked the temple's stones about; the child pushes them together and cuts them apart
/// into the altar's shape.</summary>
public sealed class TempleCleanUpScene : MiniGameScene
{
    public const int Columns = 7;
    public const int Rows = 5;
    /// <summary>
    /// Side of a block in canvas units. The grid's area, the triggers, the seams and the edges are
    /// all derived from it, so a new size needs a change only here.
    /// </summary>
    public const float Side = 136;

    /// <summary>
    /// How far an edge line sits inside the rim of its block: 68 - 8 puts its middle 60 from the
    /// centre.
    /// </summary>
    private const float Edge = 8;
    private const float TargetSide = 400;
    /// <summary>
    /// In world units, unlike Side: Flags gets it as it is, next to a side that has been converted.
    /// </summary>
    private const float Kerb = 0.3f;

    private static readonly Vector2 GridPlace = new(-4.3f, -1.55f);
    private static readonly Vector2 AltarPlace = new(4.9f, -5.3f);
    /// <summary>
    /// Cells are counted from the lower left, 0 to 6 across and 0 to 4 up; a stone outside that
    /// range would lie off the floor.
    /// </summary>
    private static readonly KnockedRow[] Knocked = [new(new(1, 1), 14), new(new(3, 3), -10), new(new(5, 0), 22)];

    private readonly record struct KnockedRow(Vector2 Cell, float Degrees);
    /// <summary>
    /// Static fields are initialised in the order of their text, so this has to stay below
    /// AltarPlace; above it, it would be worked out from (0, 0).
    /// </summary>
    private static readonly Vector2 TargetPlace = AltarPlace + new Vector2(0, TempleCleanUpArt.AltarTop);

    public override Line Title => TempleCleanUpLines.Title;

    public override Sprite Thumbnail => TempleCleanUpArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    /// <summary>
    /// By difficulty, from easy. The lists hold 4, 5 and 5 shapes against maximum scores of 3, 4
    /// and 4, so a shape that has not been shown is left for each round. Each read builds new
    /// shapes; Build reads this once and the controller keeps that set.
    /// </summary>
    private static ConnectableTargetShape[][] Targets =>
    [
        [TempleCleanUpArt.Shape("##"), TempleCleanUpArt.Shape("#", "#"), TempleCleanUpArt.Shape("###"), TempleCleanUpArt.Shape("#.", "##")],
        [
            TempleCleanUpArt.Shape("##", "##"), TempleCleanUpArt.Shape("####"), TempleCleanUpArt.Shape("#..", "###"),
            TempleCleanUpArt.Shape(".#.", "###"), TempleCleanUpArt.Shape("##.", ".##"),
        ],
        [
            TempleCleanUpArt.Shape("#.#", "###"), TempleCleanUpArt.Shape(".#.", "###", ".#."), TempleCleanUpArt.Shape("###", "#..", "#.."),
            TempleCleanUpArt.Shape("##.", ".##", "..#"), TempleCleanUpArt.Shape("###", "##."),
        ],
    ];

    protected override void Configure(MiniGameConfig game)
    {
        // Before raising a value, check that Targets has enough shapes for that level and that
        // RoundStarts and RoundEnds have enough lines.
        game.MaxScores = [3, 4, 4];
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 2;
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Temple with { Seed = 3 });
        stage.Install<ParticleSystemMonoInstaller>();
        stage.InstallCutting(startWidth: 0.05f, endWidth: 0.16f, order: 40);
        stage.World.Picture(TempleCleanUpArt.Altar, AltarPlace, order: -1);
        AddCleaningThings(stage.World);
        var zuri = stage.Character(Cast.Zuri, new Vector2(7.6f, -5.05f), height: 3f);
        // Hidden until a transition shows it. There it grows from 0.4 to full size in one second,
        // stays for another half and is hidden again, ready for the next round.
        var shine = stage.World.Picture(TempleCleanUpArt.Shine, TargetPlace, width: 5.5f, order: 5).SceneObject.Inactive();
        var sparkles = stage.World.Effect(Effects.Magic(), TargetPlace);
        // Under the shape that is carried to it, and under the pen that shows how.
        var target = AddTarget(stage);
        var (grid, container, ghost) = AddGrid(stage);
        // The intro is only composed here. The controller plays it when no tutorial is active, and
        // otherwise the first step in Teach does.
        var intro = stage.World.Child("Intro");
        var introDirector = intro.Add(new TimelineDirector());
        intro.Add<TimelineDirectorView>();
        introDirector.Compose("Intro").Trigger(zuri.Animator, PuppetMoves.Wave).Say(TempleCleanUpLines.Intro);

        var game = stage.Add(new TempleCleanUpGameController
        {
            ConnectableBlocksGrid = grid,
            TargetGrid = target,
            FloatingCellsContainer = container,
            GhostShape = ghost,
            SpawningCellOptions = [new(3, 4), new(5, 6), new(6, 8)],
            TargetShapesOfDifficulties = [.. Targets.Select(shapes => new TempleCleanUpGameController.TargetShapesOfDifficulty(shapes))],
            BlocksConnectingAudioPlayer = stage.SoundPlayer(Sounds.Snap),
            BlocksCuttingAudioPlayer = stage.SoundPlayer(Sounds.Snip),
            StartOfTheRoundAudios = [.. TempleCleanUpLines.RoundStarts],
            EndOfTheRoundAudios = [.. TempleCleanUpLines.RoundEnds],
            Intro = introDirector,
            Transitions = [stage.Timeline("Transition").Trigger(zuri.Animator, PuppetMoves.Jump).Sound(Sounds.Magic)
                .Meanwhile().Play(sparkles).Show(shine)
                .Tween(shine.Transform, 1, static (glow, seconds) => glow.TweenScale(1, seconds).From(new Vector3(0.4f))
                    .WithEase(Easing.OutBack))
                .Then().Wait(0.5f).Hide(shine)],
            CorrectActionAnimations = [stage.Timeline("Correct").Trigger(zuri.Animator, PuppetMoves.PositiveReaction)],
            WrongActionAnimations = [stage.Timeline("Wrong").Trigger(zuri.Animator, PuppetMoves.NegativeReaction)],
            Tutorial = stage.Tutorial,
            TutorialTarget = TempleCleanUpArt.Shape(".#", "##"),
            TutorialBlocks = Scatter(stage),
            AudioForMergeWasDone = TempleCleanUpLines.MergeDone,
            AudioForCuttingWasDone = TempleCleanUpLines.CutDone,
            AudioForTutorialCompleted = TempleCleanUpLines.TutorialDone,
            DeliveryHelp = stage.Add(new StylusDragHelp { Duration = 1.8f }),
        });
        // The controller is given here, so the search of the scene in OnReset is not needed.
        stage.Add(new TempleCleanUpLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, grid, introDirector);
    }

    /// <summary>
    /// The order of these calls is the order of the lesson. A gesture's step ends when the child
    /// does the gesture: a merge reaches the controller's OnMerged, which completes MergingStep;
    /// MergingDoneStep then plays its praise, and PraiseAsync completes that step, which leads on
    /// to cutting.
    /// </summary>
    private static void Teach(GameStage stage, TempleCleanUpGameController game, ConnectableBlocksGrid grid, TimelineDirector intro)
    {
        var tutorial = stage.Tutorial;
        tutorial.Play(intro);
        // The knocked stones lie where the grid's blocks go, so they have to be gone before the
        // first gesture is shown.
        tutorial.Do(game, static controller => controller.HideIntroBlocks());

        // The pen shows each gesture on the grid for as long as its line lasts, and lays the blocks out again for the child afterwards,
        // or at once when the child's touch ends a demonstration that the help asked for.
        game.MergingStep = tutorial.Ask(TempleCleanUpLines.Merge, mayPlayMeanwhile: false)
            .Does(grid, static self => self.PlayMergingTutorial(TempleCleanUpLines.Merge))
            .YieldsToTheChildWhenRepeated(grid, static self => self.EndTutorialsForTheChild());
        game.MergingDoneStep = tutorial.Await()
            .Does(game, static self => self.PlayPositiveFeedbackForMergingTutorial(TempleCleanUpLines.MergeDone));
        game.CuttingStep = tutorial.Ask(TempleCleanUpLines.Cut, mayPlayMeanwhile: false)
            .Does(grid, static self => self.PlayCuttingTutorial(TempleCleanUpLines.Cut))
            .YieldsToTheChildWhenRepeated(grid, static self => self.EndTutorialsForTheChild());
        game.CuttingDoneStep = tutorial.Await()
            .Does(game, static self => self.PlayPositiveFeedbackForCuttingTutorial(TempleCleanUpLines.CutDone));
        // The target has to be shown before the demonstration, which drags towards it. The step is
        // completed by OnFinishedDrag after a correct drop, not by the end of the demonstration.
        game.CorrectDragStep = tutorial.Ask(TempleCleanUpLines.Drag, mayPlayMeanwhile: false)
            .Does(game, static self => self.ShowTargetForTutorial())
            .Does(game, static self => self.PlayDraggingTutorial(TempleCleanUpLines.Drag))
            .YieldsToTheChildWhenRepeated(grid, static self => self.EndTutorialsForTheChild());
        // Begins while the controller is already changing the screen after the tutorial's
        // delivery; EndTutorial completes it when the line has been said.
        game.EndOfTutorialStep = tutorial.Await().Does(game, static self => self.EndTutorial(TempleCleanUpLines.TutorialDone));
        tutorial.OnSkip(game, static self => self.SkipTutorial());

        // The two hints exclude each other: the controller vetoes this one once a matching shape
        // has been built in the round, and the other one until then.
        var shape = stage.Help.Hint(TempleCleanUpLines.ShapeHint);
        shape.TriggerConditions.Wire(game, static (self, answer) => self.NeedsHelpWithShape(answer));
        var drag = stage.Help.Hint(TempleCleanUpLines.DragHint).Does(game, static self => self.DemonstrateDelivery());
        drag.TriggerConditions.Wire(game, static (self, answer) => self.NeedsHelpWithDragging(answer));
        stage.Help.WhenIdle(20);
    }

    /// <summary>Stones that lie about on the temple floor while Zuri tells what happened, each knocked askew.</summary>
    private static SceneObject[] Scatter(Stage stage) => [.. Knocked.Select(stone =>
    {
        // Measures the stone's cell from the middle one, ((7 - 1) / 2, (5 - 1) / 2) = (3, 2): cell
        // (5, 0) ends up two blocks right of the grid's centre and two below it. Dividing by 2f
        // keeps the half that an even number of columns or rows would give.
        var at = GridPlace + (stone.Cell - new Vector2((Columns - 1) / 2f, (Rows - 1) / 2f)) * (Side / Buttons.CanvasUnitsPerUnit);
        var block = stage.Ui.Picture(TempleCleanUpArt.Block, new Vector2(Side), at * Buttons.CanvasUnitsPerUnit, name: "Knocked stone");
        block.Transform.LocalEulerAngles = new Vector3(0, 0, stone.Degrees);
        return block.SceneObject;
    })];

    /// <summary>What Zuri cleans the temple with, beside the altar.</summary>
    private static void AddCleaningThings(SceneObject world)
    {
        world.Picture("bucket", new Vector2(2.1f, -4.9f), width: 1.3f, order: 1);
        world.Picture("bubbles", new Vector2(2.4f, -3.6f), width: 1.1f, order: 1);
        world.Picture("sponge", new Vector2(1.6f, -5.3f), width: 0.8f, order: 2);
    }

    private static (ConnectableBlocksGrid Grid, FloatingCellsContainer Held, GhostShape Ghost) AddGrid(Stage stage)
    {
        // The floor stays while the stones are cleared away between rounds.
        var flags = TempleCleanUpArt.Flags(Columns, Rows, Side / Buttons.CanvasUnitsPerUnit, Kerb);
        // Takes no touches, so that it does not catch those meant for the blocks.
        stage.Ui.Centered("Floor", flags.Size * Buttons.CanvasUnitsPerUnit, GridPlace * Buttons.CanvasUnitsPerUnit)
            .Add(new Image { Sprite = flags, ReceivesTouches = false });
        // Seven by five blocks of 136 come to 952 by 680, the same place and extent as the cells
        // of the floor, so blocks and flagstones line up.
        var area = stage.Ui.Centered("Grid", new Vector2(Columns, Rows) * Side, GridPlace * Buttons.CanvasUnitsPerUnit);
        area.Add(new CellLayout { CellSize = new(Side), Columns = Columns });
        var templates = stage.Template("Block templates");

        var cell = Square(templates, "Cell", TempleCleanUpArt.Block);
        var seams = Seams(cell);
        // The grid, the ghost and, through the returned tuple, the controller all get this one
        // container, so they agree on which shape is being held.
        var held = stage.Ui.Child("Held").Add(new FloatingCellsContainer
        {
            FloatingCellPrefab = Floating(templates),
        });
        var ghost = stage.Ui.Child("Ghost").Add(new GhostShape
        {
            GhostCellPrefab = Square(templates, "Ghost cell", TempleCleanUpArt.Ghost).Add<GhostCell>(),
            FloatingCellsContainer = held,
        });
        // The pen of the grid's demonstrations, hidden until one of them needs it.
        var stylus = stage.Ui.Picture(PropArt.Stylus, new Vector2(150), name: "Pen on the grid").SceneObject;
        stylus.SetActive(false);
        var grid = area.Add(new ConnectableBlocksGrid
        {
            CellPrefab = cell.Add(new Cell
            {
                MainImage = cell.Require<Image>(),
                Button = cell.Add<Button>(),
                SolidEdges = Edges(cell, "Solid", Palette.Orange.Shade(1.8f), 8),
                DashedEdges = Edges(cell, "Dashed", Palette.Cream, 5, dash: 10),
                HighlightedEdges = Edges(cell, "Highlighted", Palette.Yellow, 12),
                LeftCollider = seams[0],
                TopCollider = seams[1],
            }),
            CellsParent = area.Transform,
            Width = Columns,
            Height = Rows,
            FloatingCellsContainer = held,
            GhostShape = ghost,
            Stylus = stylus,
        });
        return (grid, held, ghost);
    }

    /// <summary>
    /// Has the sprite and the edges of a grid block, so that a stone looks the same when it is
    /// picked up; a change to the look of one has to be made in AddGrid as well. It gets no seams
    /// and no button, since it is neither cut nor pressed while held.
    /// </summary>
    private static FloatingCell Floating(SceneObject templates)
    {
        var floating = Square(templates, "Floating", TempleCleanUpArt.Block);
        floating.Tag = "Helper";
        return floating.Add(new FloatingCell
        {
            MainImage = floating.Require<Image>(),
            SolidEdges = Edges(floating, "Solid", Palette.Orange.Shade(1.8f), 8),
            DashedEdges = Edges(floating, "Dashed", Palette.Cream, 5, dash: 10),
            HighlightedEdges = Edges(floating, "Highlighted", Palette.Yellow, 12),
        });
    }

    /// <summary>
    /// The trigger covers the whole square of 400 by 400 canvas units, whatever shape is shown, so
    /// a shape need not be dropped exactly over its picture.
    /// </summary>
    private static TargetGrid AddTarget(GameStage stage)
    {
        var goal = stage.Ui.Centered("Target", new Vector2(TargetSide), TargetPlace * Buttons.CanvasUnitsPerUnit);
        goal.Add(new BoxCollider { IsTrigger = true, Size = new(TargetSide) });
        var templates = stage.Template("Target templates");
        var targetCell = Square(templates, "Target cell", TempleCleanUpArt.Goal);
        return goal.Add(new TargetGrid
        {
            ContainerRectTransform = goal,
            GridLayoutGroup = goal.Add(new CellLayout()),
            CellPrefab = targetCell.Add(new TargetCell { Image = targetCell.Require<Image>() }),
        });
    }

    /// <summary>
    /// The common base of the grid, ghost, floating and target cells: a picture with a trigger of
    /// the same size. Callers rely on the Image and the UiRect added here when they call Require.
    /// </summary>
    private static SceneObject Square(SceneObject templates, string name, Sprite sprite)
    {
        var square = templates.Child(name);
        square.Add(new UiRect { SizeDelta = new(Side) });
        square.Add(new Image { Sprite = sprite });
        square.Add(new BoxCollider { IsTrigger = true, Size = new(Side) });
        return square;
    }

    /// <summary>The triggers on the left and the upper seam, which a stroke of the finger cuts.</summary>
    private static Collider[] Seams(SceneObject cell) =>
    [
        cell.Child("Left seam", new Vector2(-Side / 2, 0)).Add(new BoxCollider { IsTrigger = true, Size = new(24, Side * 0.8f) }),
        cell.Child("Top seam", new Vector2(0, Side / 2)).Add(new BoxCollider { IsTrigger = true, Size = new(Side * 0.8f, 24) }),
    ];

    /// <summary>Lines along the four sides, in the order left, right, top, bottom.</summary>
    private static SceneObject[] Edges(SceneObject cell, string kind, Color color, float width, float dash = 0)
    {
        // One sprite serves all four sides; the left and the right line are the same picture
        // turned by 90 degrees.
        var sprite = TempleCleanUpArt.Edge(kind, color, width, dash);
        (Vector2 At, float Degrees)[] sides = [(new(-Side / 2 + Edge, 0), 90), (new(Side / 2 - Edge, 0), 90), (new(0, Side / 2 - Edge), 0),
            (new(0, -Side / 2 + Edge), 0)];
        return [.. sides.Select(side =>
        {
            // Needs a UiRect on the cell, which Square adds. With a side of 136 the left line is
            // centred at (-60, 0) and the top one at (0, 60).
            var edge = cell.Require<UiRect>().Centered($"{kind} edge", new Vector2(Side, 16), side.At);
            // The lines lie over the block's own picture, so they must not take the touches that
            // are meant for it.
            edge.Add(new Image { Sprite = sprite, ReceivesTouches = false });
            edge.Transform.LocalEulerAngles = new Vector3(0, 0, side.Degrees);
            return edge.SceneObject;
        })];
    }
}

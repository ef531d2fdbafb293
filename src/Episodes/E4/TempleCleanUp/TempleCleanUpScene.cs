using Korvani.Common.Configs;
using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.Cutscenes;
using Korvani.Engine.Physics;

namespace Korvani.Episodes.E4.TempleCleanUp;

/// <summary>The bug has knocked the temple's stones about; the child pushes them together and cuts them apart into the altar's shape.</summary>
public sealed class TempleCleanUpScene : MiniGameScene
{
    public const int Columns = 7;
    public const int Rows = 5;
    public const float Side = 120;

    private const float Edge = 8;
    private const float TargetSide = 330;

    private static readonly Vector2 GridPlace = new(-4.1f, -1.7f);
    private static readonly Vector2 AltarPlace = new(5.3f, -5.3f);
    private static readonly Vector2 TargetPlace = AltarPlace + new Vector2(0, 3.9f);

    public override Line Title => TempleCleanUpLines.Title;

    public override Sprite Thumbnail => TempleCleanUpArt.Thumbnail;

    public override Skill Skill => Skill.Space;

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
        game.MaxScores = [3, 4, 4];
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 2;
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Temple with { Seed = 3 });
        stage.Install<ParticleSystemMonoInstaller>();
        AddKnife(stage);
        stage.World.Picture(TempleCleanUpArt.Altar, AltarPlace, order: -1);
        var zuri = stage.Character(Cast.Zuri, new Vector2(8.9f, -5.4f), height: 3.2f);
        var (grid, container, ghost) = AddGrid(stage);
        var target = AddTarget(stage);
        var intro = stage.World.Child("Intro");
        var introDirector = intro.Add(new TimelineDirector());
        intro.Add<TimelineDirectorView>();
        introDirector.Compose("Intro").Trigger(zuri.Animator, PuppetMoves.Wave).Say(TempleCleanUpLines.Intro);
        var scattered = Places.Row(3, new Vector2(-4, -4.6f), 2.6f).Select(at => stage.World.Picture(TempleCleanUpArt.Block, at, width: 1.2f, order: 2).SceneObject).ToArray();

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
            Transitions = [stage.Timeline("Transition").Trigger(zuri.Animator, PuppetMoves.Jump).Sound(Sounds.Magic).Wait(1)],
            CorrectActionAnimations = [stage.Timeline("Correct").Trigger(zuri.Animator, PuppetMoves.PositiveReaction)],
            WrongActionAnimations = [stage.Timeline("Wrong").Trigger(zuri.Animator, PuppetMoves.NegativeReaction)],
            Tutorial = stage.Tutorial,
            TutorialTarget = TempleCleanUpArt.Shape(".#", "##"),
            TutorialBlocks = scattered,
            AudioForMergeWasDone = TempleCleanUpLines.MergeDone,
            AudioForCuttingWasDone = TempleCleanUpLines.CutDone,
            AudioForTutorialCompleted = TempleCleanUpLines.TutorialDone,
            DeliveryHelp = stage.Add(new StylusDragHelp { Duration = 1.8f }),
        });
        stage.Add(new TempleCleanUpLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, grid, introDirector);
    }

    private static void Teach(GameStage stage, TempleCleanUpGameController game, ConnectableBlocksGrid grid, TimelineDirector intro)
    {
        var tutorial = stage.Tutorial;
        tutorial.Play(intro);
        tutorial.Do(game, static controller => controller.HideIntroBlocks());
        game.MergingStep = tutorial.Ask(TempleCleanUpLines.Merge).Does(grid, static self => self.PlayMergingTutorial(TempleCleanUpLines.Merge));
        game.MergingDoneStep = tutorial.Await().Does(game, static self => self.PlayPositiveFeedbackForMergingTutorial(TempleCleanUpLines.MergeDone));
        game.CuttingStep = tutorial.Ask(TempleCleanUpLines.Cut).Does(grid, static self => self.PlayCuttingTutorial(TempleCleanUpLines.Cut));
        game.CuttingDoneStep = tutorial.Await().Does(game, static self => self.PlayPositiveFeedbackForCuttingTutorial(TempleCleanUpLines.CutDone));
        game.CorrectDragStep = tutorial.Ask(TempleCleanUpLines.Drag)
            .Does(game, static self => self.ShowTargetForTutorial())
            .Does(game, static self => self.PlayDraggingTutorial(TempleCleanUpLines.Drag));
        game.EndOfTutorialStep = tutorial.Await().Does(game, static self => self.EndTutorial(TempleCleanUpLines.TutorialDone));
        tutorial.OnSkip(game, static self => self.SkipTutorial());

        var shape = stage.Help.Hint(TempleCleanUpLines.ShapeHint);
        shape.TriggerConditions.Wire(game, static (self, answer) => self.NeedsHelpWithShape(answer));
        var drag = stage.Help.Hint(TempleCleanUpLines.DragHint).Does(game, static self => self.DemonstrateDelivery());
        drag.TriggerConditions.Wire(game, static (self, answer) => self.NeedsHelpWithDragging(answer));
        stage.Help.WhenIdle(20);
    }

    private static void AddKnife(Stage stage)
    {
        stage.Install<PathDrawerInstaller>();
        var knife = stage.World.Child("Knife");
        knife.Add(new PathDrawerView
        {
            LineRenderer = knife.Add(new LineRenderer { Color = Palette.Ink, StartWidth = 0.05f, EndWidth = 0.16f, SortingOrder = 40 }),
            EdgeCollider = knife.Add(new EdgeCollider { IsTrigger = true }),
            MaxPathPoints = 8,
        });
    }

    private static (ConnectableBlocksGrid Grid, FloatingCellsContainer Held, GhostShape Ghost) AddGrid(Stage stage)
    {
        var area = stage.Ui.Centered("Grid", new Vector2(Columns, Rows) * Side, GridPlace * Buttons.CanvasUnitsPerUnit);
        area.Add(new Image { Sprite = TempleCleanUpArt.Flags(Columns, Rows, Side / Buttons.CanvasUnitsPerUnit, kerb: 0.3f), ReceivesTouches = false });
        area.Add(new CellLayout { CellSize = new(Side), Columns = Columns });
        var templates = stage.Template("Block templates");

        var cell = Square(templates, "Cell", TempleCleanUpArt.Block);
        var seams = Seams(cell);
        var held = stage.Ui.Child("Held").Add(new FloatingCellsContainer
        {
            FloatingCellPrefab = Floating(templates),
        });
        var ghost = stage.Ui.Child("Ghost").Add(new GhostShape
        {
            GhostCellPrefab = Square(templates, "Ghost cell", TempleCleanUpArt.Ghost).Add<GhostCell>(),
            FloatingCellsContainer = held,
        });
        var stylus = stage.Ui.Picture(PropArt.Stylus, new Vector2(150)).SceneObject;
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
        var sprite = TempleCleanUpArt.Edge(kind, color, width, dash);
        (Vector2 At, float Degrees)[] sides = [(new(-Side / 2 + Edge, 0), 90), (new(Side / 2 - Edge, 0), 90), (new(0, Side / 2 - Edge), 0), (new(0, -Side / 2 + Edge), 0)];
        return [.. sides.Select(side =>
        {
            var edge = cell.Require<UiRect>().Centered($"{kind} edge", new Vector2(Side, 16), side.At);
            edge.Add(new Image { Sprite = sprite, ReceivesTouches = false });
            edge.Transform.LocalEulerAngles = new Vector3(0, 0, side.Degrees);
            return edge.SceneObject;
        })];
    }
}

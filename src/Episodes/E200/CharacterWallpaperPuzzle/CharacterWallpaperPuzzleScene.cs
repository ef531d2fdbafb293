/*
 * Build prepares one board for each difficulty, all switched off, and the difficulty's event
 * switches on the one to play. The tutorial starts that board's flow, which lays out the goals,
 * scatters the pieces, puts some back and then waits for the child. Scoring a piece is the central
 * signal: it locks the piece, raises the board's count and, when the child laid it, raises the
 * event that the tutorial waits for. When the count reaches the number of pieces, the flow goes on
 * to the closing timeline and the win.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

/// <summary>
/// A wallpaper of a friend of the screen world stands whole on the screen, falls into pieces that glide aside, and the child drags each
/// piece back to its own place until the picture is whole again. The pieces, their goals and the win are wired in the flow.
/// </summary>
public sealed class CharacterWallpaperPuzzleScene : MiniGameScene
{
    /// <summary>
    /// The middle of the picture, set to the left: at 6.4 wide it spans x from -6.9 to -0.5, which
    /// leaves the right side free for the scatter places.
    /// </summary>
    private static readonly Vector2 Middle = new(-3.7f, -0.6f);

    /// <summary>Easy, Medium, Pro: the friend and the sky, the cut, the pieces put back at once, and the scatter places.</summary>
    private static readonly Level[] Levels =
    [
        new(Cast.Bolu, Palette.Purple, 2, 2, 0, [new(2.4f, 1.2f), new(5.6f, 1.2f), new(2.4f, -2.4f), new(5.6f, -2.4f)]),
        new(Cast.Vorivo, Palette.Teal, 3, 2, 1, [new(1.8f, 1.2f), new(4.1f, 1.2f), new(6.4f, 1.2f), new(1.8f, -2.4f), new(4.1f, -2.4f),
            new(6.4f, -2.4f)]),
        new(Cast.Zodi, Palette.Orange, 3, 3, 1,
        [
            new(1.8f, 1.8f), new(4.1f, 1.8f), new(6.4f, 1.8f), new(1.8f, -0.3f), new(4.1f, -0.3f), new(6.4f, -0.3f),
            new(1.8f, -2.4f), new(4.1f, -2.4f), new(6.4f, -2.4f),
        ]),
    ];

    /// <summary>
    /// Scatter needs at least Columns times Rows places, six for a cut of 3 by 2, or the manager
    /// logs an error and moves nothing. Preplaced may not exceed the number of pieces, or none is
    /// put back.
    /// </summary>
    private readonly record struct Level(Character Friend, Color Sky, int Columns, int Rows, int Preplaced, Vector2[] Scatter);

    public override Line Title => CharacterWallpaperPuzzleLines.Title;

    public override Sprite Thumbnail => CharacterWallpaperPuzzleArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare of the window and the shelf, which the board and the scattered pieces covered; the plant and the ball stay on the floor,
        // and a picture hangs above the plant. The wall is warm, so that the friends' skies and Bolu, who is blue, stand out from it.
        stage.Backdrop(Backdrops.Room with { Seed = 201, IsBare = true, Accent = Palette.Yellow });
        stage.World.Picture("framed-picture", new Vector2(-8.5f, 1.5f), width: 1.7f, order: -1);
        stage.World.Picture(Sketch.OnShadow("potted-plant", 2.3f), new Vector2(-8.9f, -2.5f), width: 2.3f, order: -1);
        stage.World.Picture(Sketch.OnShadow("soccer-ball", 1.1f), new Vector2(8.9f, -2.7f), width: 1.1f, order: -1);
        var difficulty = stage.Add(new DifficultyComponentWithAction());
        var placed = new SOEvent();
        var snap = stage.SoundPlayer(Sounds.Snap);
        var boards = Levels.Select((level, index) => Board(stage, level, index, placed, snap)).ToList();
        // The boards follow the order of Levels, so the index ties each one to its difficulty. The
        // tutorial and the help later find the board in play by its being active.
        difficulty.OnDifficultyEasyAwake.Activates(boards[0].Root);
        difficulty.OnDifficultyMediumAwake.Activates(boards[1].Root);
        difficulty.OnDifficultyProAwake.Activates(boards[2].Root);
        stage.Character(Cast.Bolu, new Vector2(-7.8f, -5f), height: 2.6f, order: 30);

        // All boards raise the same event, so one trigger serves whichever of them is played.
        var firstPiece = stage.Hears(placed);
        var helpers = boards.Select(board => board.Help).ToList();
        var tutorial = stage.Tutorial;
        // The flow starts before the greeting, so that the picture comes apart while Bolu talks
        // about it.
        tutorial.Do(boards, static all => all.Find(board => board.Root.ActiveInHierarchy)?.Flow.StartGameFlow());
        tutorial.Say(CharacterWallpaperPuzzleLines.Greeting);
        // A step for the finished Scatter step of a board to complete, so that the task is asked
        // once the glide is over.
        var scattered = tutorial.Await();
        foreach (var board in boards)
            board.Scattered.StepFinished.Wire(stage.Tutorial, tutor =>
                { if (tutor.CurrentStep == scattered) scattered.CompleteStepInParentTutorial(); });
        tutorial.Ask(CharacterWallpaperPuzzleLines.Task).Does(helpers, static all => Active(all)?.ShowTheWay()).Until(firstPiece);
        tutorial.Say(CharacterWallpaperPuzzleLines.Fits);

        // HasOpenPiece looks at the box colliders, which scoring disables, so no hint is due once
        // the last piece lies in place.
        stage.Help.Hint(CharacterWallpaperPuzzleLines.Hint).When(helpers, static all => Active(all) is { } help && help.HasOpenPiece)
            .Does(helpers, static all => Active(all)?.ShowTheWay());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Null as long as no board is active, which the callers have to allow for.
    /// </summary>
    private static CharacterPuzzleHelpTargetUpdater? Active(List<CharacterPuzzleHelpTargetUpdater> all) =>
        all.Find(help => help.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Builds one level's board and wires it completely, but starts nothing: the root stays off
    /// until its difficulty is chosen, and the flow waits for the tutorial.
    /// </summary>
    private static PuzzleBoard Board(GameStage stage,
        Level level,
        int index, SOEvent placed, AudioPlayer snap)
    {
        const float width = CharacterWallpaperPuzzleArt.Width;
        const float height = CharacterWallpaperPuzzleArt.Height;
        var root = stage.World.Child($"Board {index}", default);
        root.SetActive(false);
        var wallpaper = CharacterWallpaperPuzzleArt.Wallpaper(level.Friend, level.Sky);
        root.Picture(PropArt.Card(width + 0.3f, height + 0.3f, Palette.Wood), Middle, order: 1);
        var main = root.Picture(wallpaper, Middle, width, order: 2, name: "Whole picture");
        // Stays behind the pieces as a faint guide to where they belong; the closing timeline
        // fades it up to full.
        main.Color = Color.White.WithAlpha(0.4f);
        var center = root.Child("Middle", Middle);
        var (pieceWidth, pieceHeight) = (width / level.Columns, height / level.Rows);

        // The pattern that the manager copies for each piece; it stays inactive itself, and the
        // copies are made active. Its box is 0.6 of the piece, so a piece of 3.2 by 2.4 gets a
        // goal of 1.92 by 1.44.
        var goalTemplate = root.Child("Goal");
        goalTemplate.HitBox(pieceWidth * 0.6f, pieceHeight * 0.6f);
        goalTemplate.Add(new DraggableGoalBox { IsGoalActive = true });
        goalTemplate.SetActive(false);

        // Counts every scored piece, those of the head start included.
        var count = new IntVariable();
        // The head start lays pieces by the game's hand while Bolu greets the child: only a piece that the child lays is the first that
        // the tutorial waits for and praises.
        var layingHeadStart = false;
        var pieces = new List<Transform>();
        var segments = new List<SpriteRenderer?>();
        var piecesParent = root.Child("Pieces");
        foreach (var cell in Enumerable.Range(0, level.Columns * level.Rows))
        {
            var (column, row) = (cell % level.Columns, cell / level.Columns);
            // Cells run from left to right and from the top row down. In a cut of 2 by 2, cell 0
            // lies 1.6 left of and 1.2 above the middle, at (-5.3, 0.6).
            var at = Middle + new Vector2((column + 0.5f) * pieceWidth - width / 2, height / 2 - (row + 0.5f) * pieceHeight);
            var piece = piecesParent.Child($"Piece {cell}", at);
            // The group keeps the mask to this piece's own picture. Loose pieces lie at 10 and up,
            // a dragged one at 60 above them all, and a scored one at 5, under the loose pieces
            // but over the whole picture at 2.
            var group = piece.Add(new SortingGroup { SortingOrder = 10 + cell });
            piece.Child("Shape").Add(new SpriteMask { Sprite = CharacterWallpaperPuzzleArt.Piece(pieceWidth, pieceHeight) });
            // The full wallpaper, not a cut-out: the mask lets only the piece's part show. Here it
            // is still centred on the piece; the Lay out step moves it to the middle of the board.
            var segment = piece.Picture(wallpaper, default, width, order: 1, name: "Picture");
            segment.MaskInteraction = MaskInteraction.VisibleInsideMask;
            segments.Add(segment);
            piece.Picture(CharacterWallpaperPuzzleArt.Outline(pieceWidth, pieceHeight), order: 2);
            var collider = piece.HitBox(pieceWidth, pieceHeight);
            var drag = piece.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var score = piece.Add(new ScoreDraggableComponent { SkipResetOnScore = true });
            drag.OnDragEnd.Wire(score, static s => s.CheckForGoals(true));
            drag.OnDragStart.Wire(group, static g => g.SortingOrder = 60);
            piece.Add(new TouchFeedback { Sound = Sounds.PickUp });
            // The head start invokes this same event by hand, so everything that settles a piece
            // hangs on it and not on the end of a drag. The disabled collider is also how the help
            // knows that a piece is done.
            score.OnScoreSuccessGoal.Wire(piece.Transform, static (self, goal) => self.Position = goal.Transform.Position);
            score.OnScoreSuccessGoal.Wire(collider, static (self, _) => self.Enabled = false);
            score.OnScoreSuccessGoal.Wire(drag, static (self, _) => self.DisableDragging());
            score.OnScoreSuccessGoal.Wire(group, static (self, _) => self.SortingOrder = 5);
            score.OnScoreSuccessGoal.Plays(snap);
            score.OnScoreSuccessGoal.Increments(count);
            score.OnScoreSuccessGoal.Wire(placed, (self, _) =>
            {
                if (!layingHeadStart)
                    self.Raise();
            });
            score.OnScoreFail.Plays(stage.SoundPlayer(Sounds.Bounce));
            score.OnScoreFail.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
            pieces.Add(piece.Transform);
        }

        // The manager keeps this very list of pieces and removes the ones it puts back, so the
        // list shrinks during the Head start step.
        var manager = root.Add(new CharacterWallpaperPuzzlePiecesManager
        {
            PuzzlePiecesParent = root.Child("Placed").Transform,
            PuzzlePieceGoalsParent = root.Child("Goals").Transform,
            PuzzlePieceGoalPrefab = goalTemplate,
            PuzzlePieces = pieces,
            RandomPositions = [.. level.Scatter.Select((at, place) => root.Child($"Scatter {place}", at).Transform)],
        });
        var positioner = root.Add(new CharacterWallpaperPuzzleImagePositioner
        {
            MainImage = main, PuzzleSegments = segments, Center = center.Transform,
            AdjustmentVectorTransform = root.Child("Offset").Transform,
        });
        var help = root.Add(new CharacterPuzzleHelpTargetUpdater
        {
            CharacterWallpaperPuzzlePiecesManager = manager, StylusDragHelp = root.Add(new StylusDragHelp { Duration = 1.6f }),
        });

        var flow = root.Add(new GameFlow());
        // Has to come first, while the pieces lie solved: their positions become the goals, and
        // each picture is lined up with the board before it travels along with its piece.
        var layOut = flow.AddNewStep("Lay out", new InstantGSC());
        layOut.StepStarted.Wire(positioner, static p => p.AdjustImagePositionForPuzzleSegments());
        layOut.StepStarted.Wire(manager, static m => m.CreatePuzzlePieceGoalsAndAssignToPiece());
        flow.AddNewStep("Look", new TimedGSC { TimeToContinue = 1.2f });
        // The step lasts 1.3 seconds and the glide 1.1, so the glide should be over before the
        // head start. Taking pieces out of the list during the glide would shift the rest against
        // the start and target places it took by index.
        var scatter = flow.AddNewStep("Scatter", new TimedGSC { TimeToContinue = 1.3f });
        scatter.StepStarted.Wire(manager, static m => m.RandomizePuzzlePiecePositionsOverSeconds(1.1f));
        scatter.StepStarted.Plays(stage.SoundPlayer(Sounds.Whoosh));
        var preplaced = level.Preplaced;
        // The flag is up only while the pieces are put back, which happens within the one call.
        // The finally lowers it even after an exception; otherwise the child's pieces would never
        // reach the tutorial.
        flow.AddNewStep("Head start", new InstantGSC()).StepStarted.Wire(manager, m =>
        {
            layingHeadStart = true;
            try
            {
                m.SetRandomPiecesToGoal(preplaced);
            }
            finally
            {
                layingHeadStart = false;
            }
        });

        // The number is read while the board is built, before the head start shortens the list: a
        // cut of 3 by 3 compares with 9, and with one piece put back the child has 8 to lay.
        var whole = new IntConditionEvent
        {
            VariableToObserve = count, ComparisonValue = pieces.Count,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var puzzle = flow.AddNewStep("Puzzle", whole, new SOEventListenerGSC());
        // The count may already have moved in the head start, so the condition is also checked as
        // the step begins.
        puzzle.StepStarted.Checks(whole);
        whole.ConditionTrueEvent.Stops(puzzle);

        // The sound and the fade run together, then Bolu speaks; the flow's Whole step plays this
        // before the win.
        var done = root.Child("Whole again").Add<TimelineDirector>();
        done.Compose("Whole again").Sound(Sounds.Sparkle).Meanwhile().Fade(main.SceneObject, 1, 0.6f).Then()
            .Say(CharacterWallpaperPuzzleLines.Whole).Wait(0.3f);
        flow.AddNewStep("Whole", new DirectorGSC { TimelineDirector = done });
        flow.AddNewStep("Win", new WinGSC());
        return new PuzzleBoard(root, flow, scatter, help);
    }

    /// <summary>
    /// What Build needs of a finished board: the root to switch on, the flow to start, the Scatter
    /// step to wait for, and the help to show the way.
    /// </summary>
    private sealed record PuzzleBoard(SceneObject Root, GameFlow Flow, GameStep Scattered, CharacterPuzzleHelpTargetUpdater Help);
}

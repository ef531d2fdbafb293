/*
 * Assembles and wires the block game: Build makes the board, the grid manager, one template per
 * shape, the spawn manager that copies those templates into the slots, and the flow that runs a
 * round. Order matters, because blocks need the grid manager and the spawn manager needs both, so
 * the grid is made first with two empty references that are filled in straight after. The flow
 * goes from Release, which applies the difficulty and unlocks the blocks, to Playing, which lasts
 * until the grid reports an ending, then to Outro and Win. The outro variable is shared by the
 * grid manager and the Outro step, which uses it to choose the spoken line.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E201.LineBlaster.LineBlasterArt;
using Grid = Korvani.Episodes.E201.LineBlaster.LineBlasterGridManager;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>
/// Bolu's block game on an 8 by 8 grid: the child drags blocks from the three slots on the right onto the grid, and every full row or
/// column is blasted away with a flash. Enough lines for the difficulty, or a grid where nothing fits any more, end the game.
/// </summary>
public sealed class LineBlasterScene : MiniGameScene
{
    /// <summary>
    /// Applied alike to the grid root, the grid manager and the block templates; if one differed,
    /// dragged squares would no longer match the cells.
    /// </summary>
    private const float GridScale = 0.68f;
    /// <summary>
    /// Multiplies GridScale rather than replacing it, so a waiting block stands at 0.68 * 0.75 =
    /// 0.51 of its drawn size.
    /// </summary>
    private const float SelectionScale = 0.75f;
    /// <summary>
    /// Names both the puppet's habit and the animator parameter given to the grid manager, so the
    /// two must stay the same.
    /// </summary>
    private const string Sad = nameof(Sad);

    /// <summary>
    /// The centre of the lower left cell, not the corner of the board: the middle is reckoned from
    /// here.
    /// </summary>
    private static readonly Vector2 GridAt = new(-5.5f, -4.45f);
    /// <summary>Where the next pieces wait, the top one and its frame clear of the corner buttons, under which the
    /// frame's corner reached.</summary>
    private static readonly Vector2[] Slots = [new(7.3f, 2.25f), new(7.3f, -0.5f), new(7.3f, -3.25f)];
    private static readonly Vector2 SlotSize = new(2.9f, 2.6f);

    /// <summary>Easy, Medium, Pro: the lines that win, and whether four squares block the grid from the start.</summary>
    private static readonly Level[] Levels = [new(5, false), new(10, false), new(20, true)];

    private readonly record struct Level(int Lines, bool Blocked);

    public override Line Title => LineBlasterLines.Title;

    public override Sprite Thumbnail => LineBlasterArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the pieces wait at the right, where the shelf of tools and the toolbox stood behind them.
        stage.Backdrop(Backdrops.Workshop with { Seed = 201, IsBare = true });
        var bolu = stage.Character(Cast.Bolu, new Vector2(-7.95f, -5.3f), height: 2.4f, order: 4,
            moves: PuppetMoves.Graph().Habit(Sad, PuppetClips.Droop, Feeling.Sad));
        // Grid.Pitch is in the grid's own units; this is the same step in world units, for things
        // placed outside the scaled root.
        var pitch = Grid.Pitch * GridScale;
        // Cell centres run from 0 to 7 pitches, so the middle lies at 3.5 on both axes, between
        // the fourth and fifth cells.
        var middle = GridAt + new Vector2(3.5f * pitch, 3.5f * pitch);
        stage.World.Picture(Board(8 * pitch + 0.5f), middle, width: 8 * pitch + 0.5f, order: 0);
        var root = stage.World.Child("Grid", GridAt);
        root.Transform.LocalScale = new Vector3(GridScale, GridScale, 1);

        var templates = stage.Template("Line blaster");
        var cell = templates.Child("Cell", default);
        cell.Picture(LineBlasterArt.Cell, width: 1, order: 1);
        var (lines, best) = Counters(stage);
        var outro = new IntVariable();
        var grid = stage.World.Child("Grid manager").Add(new Grid
        {
            JumpParameter = AnimatorParameter.Trigger(PuppetMoves.Jump), SadParameter = AnimatorParameter.Bool(Sad),
            KeyValuePairOutroSelector = Milestones(stage), BasePosition = root.Transform,
            CellPrefab = cell.Add(new LineBlasterCell()), SpawnManager = null!, LineBlastedCounter = lines, HighScoreCounter = best,
            TetrisBlockSegment = null!, ArmBlasters = Blasters(stage, middle, pitch, rows: true),
            LegBlasters = Blasters(stage, middle, pitch, rows: false),
            PixelBolu = bolu.Animator, OutroDirectorIndex = outro, PlaceBlockDistanceThreshold = 1.2f,
            MultipleRowsDirector =
                [.. LineBlasterLines.ManyLines.Select((line, index) => stage.Timeline($"Lines {index + 2}").Sound(Sounds.Fanfare)
                    .Meanwhile().Say(line).Director)],
        });
        // Placed blocks are reparented under the grid manager, so it needs the same scale as the
        // grid root.
        grid.Transform.LocalScale = root.Transform.LocalScale;
        // The squares that block the grid from the start are stones set in the wooden board.
        grid.TetrisBlockSegment = Segment(stage, templates, Palette.Stone, Vector2.Zero, eyes: false);
        // Colours go round again when there are more shapes than colours. The shape's name becomes
        // the template's object name, by which the spawn manager counts the copies.
        var shapes = LineBlasterShapes.All.Select((shape, index) =>
            Block(stage, templates, grid, shape.Name, shape.Cells, BlockColors[index % BlockColors.Length])).ToList();
        var spawn = stage.World.Child("Selection").Add(new LineBlasterSpawnManager
        {
            BlockPrefabs = shapes, GridManager = grid,
            SpawnPositions = [.. Slots.Select((at, index) => stage.World.Child($"Slot {index}", at).Transform)],
        });
        grid.SpawnManager = spawn;
        foreach (var (index, at) in Slots.Index())
            stage.World.Picture(PropArt.Slot(SlotSize.X, SlotSize.Y), at, order: 1);

        grid.OnFirstLineCleared.Plays(stage.VoicePlayer(LineBlasterLines.FirstLine));
        grid.OnBlockRejected.Plays(stage.VoicePlayer(LineBlasterLines.DoesNotFit));
        grid.OnBlockRejected.Plays(stage.SoundPlayer(Sounds.Negative));

        var difficulty = stage.Difficulty;
        var flow = stage.Flow();
        var start = flow.AddNewStep("Release", new InstantGSC());
        // The difficulty is read when the step starts, not while the stage is built, so a choice
        // made in between still counts.
        start.StepStarted.Wire(grid, self => self.LinesToCompleteGame = difficulty.Difficulty.Pick(Levels).Lines);
        start.StepStarted.Wire(grid, self =>
        {
            if (difficulty.Difficulty.Pick(Levels).Blocked)
                self.AddBlockingSegments();
        });
        // The first fill leaves its blocks locked; this releases them once the goal and the
        // blocking squares are set.
        start.StepStarted.Wire(spawn, static self => self.SetBlockDragging(true));
        // Has no component to finish it, so it ends through the two events below: the lines are
        // reached or nothing fits.
        var playing = flow.AddNewStep("Playing");
        grid.OnGameCompleted.Stops(playing);
        grid.OnPerfectGameCompleted.Stops(playing);
        // Index 0 says that the grid is full, and 1 to 6 all say that the lines are done, so the
        // outro index must stay within 0 to 6.
        flow.AddNewStep("Outro", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer([LineBlasterLines.GridFull, .. Enumerable.Repeat(LineBlasterLines.AllLines, 6)]),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = outro,
        });
        flow.AddNewStep("Win", new WinGSC());

        var help = stage.Add(new LineBlasterHelp { Grid = grid, Pen = stage.Add(new StylusDragHelp { Duration = 1.6f }) });
        stage.Tutorial.Say(LineBlasterLines.Intro);
        // Comes before the request to drag, which waits for a placed block: without the flow's
        // first step the blocks would still be locked.
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(LineBlasterLines.DragBlock).Does(help, static self => self.ShowPlacement()).Until(grid.OnFirstBlockPlaced);
        stage.Help.Hint(LineBlasterLines.DragBlock).When(help, static self => self.IsPlaying)
            .Does(help, static self => self.ShowPlacement());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Draws the card and returns its two texts, which the grid manager receives as its line
    /// counter and high score counter.
    /// </summary>
    private static (TextRenderer Lines, TextRenderer Best) Counters(GameStage stage)
    {
        stage.World.Picture(PropArt.Card(2.7f, 3.1f), new Vector2(-8.3f, 1.9f), order: 1);
        stage.World.Picture(Star, new Vector2(-8.9f, 2.6f), width: 1, order: 2);
        var lines = stage.World.Text("0", new Vector2(-7.7f, 2.6f), size: 0.9f, order: 2);
        stage.World.Picture(Trophy, new Vector2(-8.9f, 1.2f), width: 1, order: 2);
        var best = stage.World.Text("0", new Vector2(-7.7f, 1.2f), size: 0.9f, order: 2);
        return (lines, best);
    }

    /// <summary>
    /// Makes a timeline for each milestone, with the line count as its key, so that the grid
    /// manager can look up an outro by lines.
    /// </summary>
    private static KeyValuePairDirectorSelector Milestones(GameStage stage) => stage.Add(new KeyValuePairDirectorSelector
    {
        AmountToOutros = [.. LineBlasterLines.Milestones.Select(milestone => new SerializableKeyValuePair<int, TimelineDirector>(
            milestone.Lines, stage.Timeline($"Milestone {milestone.Lines}").Sound(Sounds.Sparkle).Meanwhile().Say(milestone.Says)
                .Director))],
    });

    /// <summary>A flash along each row, or up each column, that lights when its line is blasted.</summary>
    private static IReadOnlyList<Animator> Blasters(GameStage stage, Vector2 middle, float pitch, bool rows) =>
        [.. Enumerable.Range(0, 8).Select(index =>
    {
        // Centres the eight lines on the board: index 0 gives -3.5 pitches, the bottom row or left
        // column, and index 7 gives +3.5.
        var offset = (index - 3.5f) * pitch;
        var at = rows ? new Vector2(middle.X, middle.Y + offset) : new Vector2(middle.X + offset, middle.Y);
        var blaster = stage.World.Child(rows ? $"Row blaster {index}" : $"Column blaster {index}", at);
        // The clips below find this child by the name "Flash", so renaming it here alone would
        // break them.
        var flash = blaster.Child("Flash", default);
        flash.Picture(Flash(8 * pitch), width: 8 * pitch + 0.6f, order: 20);
        // The strip is drawn lying along a row; a quarter turn stands it up for a column.
        if (!rows)
            flash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var trigger = rows ? "Arm" : "Leg";
        // Still keeps the flash at scale zero, so it is unseen until triggered. The sine is 0 at t
        // = 0, 1 at 0.5 and 0 again at 1, which meets Still without a jump.
        return blaster.Add(new Animator
        {
            Controller = new AnimatorGraph($"Blaster{trigger}")
                .State(new MotionClip("Still", 1, static (pose, _) => pose["Flash"].Scale(0)).Looping())
                .OnTrigger(trigger, new MotionClip(trigger, 0.5f, static (pose, t) => pose["Flash"].Scale(MathF.Sin(t * MathF.PI))),
                    then: "Still"),
        });
    })];

    private static TetrisBlock Block(GameStage stage, SceneObject templates, Grid grid, string name, Vector2[] cells, Color color)
    {
        var root = templates.Child(name, default);
        // TetrisBlock takes the scale it finds on being enabled as its full size, so this must be
        // on the template before it is copied.
        root.Transform.LocalScale = new Vector3(GridScale, GridScale, 1);
        // The squares swell under the finger as a whole; the block itself is the game's to scale, as it grows from the selection's
        // size to the grid's when picked up, which a swell of the block undid.
        var look = root.Child("Look", default);
        var segments = cells.Select(at => Segment(stage, look, color, at, eyes: true)).ToList();
        // The corner cells of the shape's bounds: "Bar across" gives (0, 0) and (2, 0).
        var (min, max) = (new Vector2(cells.Min(static c => c.X), cells.Min(static c => c.Y)),
            new Vector2(cells.Max(static c => c.X), cells.Max(static c => c.Y)));
        // The middle of the bounds, not of the squares: "Corner" gets (0.5, 0.5) pitches. The
        // block uses it to sit centred in its slot.
        var centre = root.Child("Centre", (min + max) / 2 * Grid.Pitch);
        // Adds 0.7 on every side of the bounds to make small shapes easier to grab; "Bar across"
        // is 3 pitches + 1.4 wide and 1 pitch + 1.4 high. It shrinks with the block.
        root.HitBox((max.X - min.X + 1) * Grid.Pitch + 1.4f, (max.Y - min.Y + 1) * Grid.Pitch + 1.4f, (min + max) / 2 * Grid.Pitch);
        var drag = root.Add(new DraggableEventProvider());
        var mover = root.Add(new DraggableComponent { DragVelocity = 12 });
        root.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.PickUp });
        var block = root.Add(new TetrisBlock
        {
            TetrisBlockSegments = segments, GridManager = grid, BlockCenter = centre.Transform, DraggableComponent = mover,
            DraggableEventProvider = drag, SelectionScaleFactor = SelectionScale,
        });
        drag.OnDragStart.Wire(block, static self => self.SetToDraggingScale());
        drag.OnDragEnd.Wire(block, static self => self.TryPlaceBlockOnGrid());
        // Plays on every release, whether the block is then placed or refused.
        drag.OnDragEnd.Plays(stage.SoundPlayer(Sounds.Snap));
        return block;
    }

    private static TetrisBlockSegment Segment(GameStage stage, SceneObject parent, Color color, Vector2 cell, bool eyes)
    {
        // The cell is in whole cells and the position in pitches, so neighbouring squares keep the
        // grid's gap between them.
        var root = parent.Child(eyes ? $"Square {cell.X} {cell.Y}" : "Blocker", cell * Grid.Pitch);
        var picture = root.Picture(LineBlasterArt.Segment(color), width: Grid.CellSize, order: 10);
        // Kept as separate objects because a bursting square hides its eyes one by one, apart from
        // its own sprite.
        var eyeObjects = eyes ? new[] { -0.35f, 0.35f }
            .Select(x => root.Picture(Eye, new Vector2(x, 0.15f), width: 0.42f, order: 11).SceneObject).ToList() : [];
        return root.Add(new TetrisBlockSegment
        {
            RelativePosition = cell, Eyes = eyeObjects, SegmentSprite = picture,
            DestroySound = stage.SoundPlayer(Sounds.Pop), DestroyParticles = root.Effect(Effects.Magic()),
        });
    }
}

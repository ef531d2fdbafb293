using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E206.DominoShapes.DominoShapesArt;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// Zade wants to walk across sixteen stepping stones to his red flag, over dominoes that join them. Some dominoes of the way lie in the
/// bank on the right; the child drags them into the gaps, where they fit only if both shapes match the shapes beside them, as in
/// dominoes. With the way whole, the green button sends Zade off; where the way still breaks off he stops, is sad and goes back. The
/// rounds, the score and the win are kept in the flow.
/// </summary>
public sealed class DominoShapesScene : MiniGameScene
{
    private const int Size = DominoShapesLevelController.GRID_SIZE;
    // The stones stand far enough apart that a domino between two of them leaves both their shapes in sight.
    private const float ColumnSpacing = 2.9f;
    private const float RowSpacing = 2.35f;
    private const float Long = 1.7f;
    private const float Short = 1.2f;
    // An upright domino is the one across turned: as wide as that one is high, so that it is as long, and clear of both stones' shapes.
    private const float UprightWidth = Long * 120 / 200;
    private const float ShapeWidth = 0.62f;
    private const float StoneShapeWidth = 0.6f;
    private const int CharacterOrder = 12;
    private const float WaitsBeside = -1.45f;
    private static readonly Vector2 BoardOrigin = new(-7, -4.15f);
    /// <summary>Round the stepping stones, its top below the buttons in the top corners.</summary>
    private static readonly Vector2 PondAt = new(-2.65f, -0.875f);
    private static readonly Vector2 PondSize = new(11.3f, 8.95f);

    // The bank is two trays, one for each kind of domino; a round shows only those whose kind it lays aside.
    private static readonly Vector2[] BankAcross = [new(4.85f, 3), new(6.85f, 3), new(4.85f, 1.6f), new(6.85f, 1.6f)];
    private static readonly Vector2[] BankUpright = [new(4.5f, -1), new(5.85f, -1), new(7.2f, -1), new(4.5f, -3.2f), new(5.85f, -3.2f),
        new(7.2f, -3.2f)];
    private static readonly (Vector2 At, Vector2 Size) AcrossTray = (new(5.85f, 2.3f), new(4.4f, 3.2f));
    private static readonly (Vector2 At, Vector2 Size) UprightTray = (new(5.85f, -2.1f), new(4.4f, 4.9f));
    private static readonly Vector2 GoAt = new(9.05f, -2.1f);

    public override Line Title => DominoShapesLines.Title;

    public override Sprite Thumbnail => DominoShapesArt.Thumbnail;

    public override Skill Skill => Skill.Shapes;

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.Groups) = ([DominoShapesLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Workshop with { Seed = 206, IsBare = true });
        stage.World.Picture(DominoShapesArt.Pond(PondSize.X, PondSize.Y), PondAt, width: PondSize.X, order: 1);

        var platforms = Enumerable.Range(0, Size * Size).Select(index => Platform(stage, index)).ToArray();
        var across = Enumerable.Range(0, 12)
            .Select(index => Slot(stage, index, At(index / 3, index % 3) + new Vector2(ColumnSpacing / 2, 0), horizontal: true)).ToArray();
        var upright = Enumerable.Range(0, 12)
            .Select(index => Slot(stage, index, At(index / 4, index % 4) + new Vector2(0, RowSpacing / 2), horizontal: false)).ToArray();
        var bankAcross = BankAcross.Select((at, k) => Slot(stage, -1 - k, at, horizontal: true, isExtra: true)).ToArray();
        var bankUpright = BankUpright.Select((at, k) => Slot(stage, -1 - k, at, horizontal: false, isExtra: true)).ToArray();

        // Zade stands at the back of each stone, so that the shape in front of him stays in sight. Every start lies in the left
        // column: he waits on the bank to the left of it, clear of the dominoes that lead up from it or across, and steps onto it
        // as he sets off.
        var stand = stage.World.Child("Zade", At(0, 0));
        var zade = stand.Character(Cast.Zade, new Vector2(0, 0.3f), height: 1.85f, order: CharacterOrder, name: Cast.Zade.Name);
        var walker = stand.Add(new DominoShapesLevelCharacter
        {
            Animator = zade.Animator, ReactionLength = 0.9f, WaitingOffset = new Vector3(WaitsBeside, 0, 0)
        });
        var board = stage.Add(new DominoShapesLevelController
        {
            Platforms = platforms, PlayerCharacter = walker, DominoShapesRoot = stage.World.Child("Dominoes", Vector2.Zero),
            HorizontalConnectionSlots = across, VerticalConnectionSlots = upright,
            ExtraHorizontalConnectionSlots = bankAcross, ExtraVerticalConnectionSlots = bankUpright,
        });
        var (dragged, target) = (new SceneObjectVariable(), new SceneObjectVariable());
        board.DominoHorizontalConnectionPrefab = Piece(stage, board, dragged, target, horizontal: true);
        board.DominoVerticalConnectionPrefab = Piece(stage, board, dragged, target, horizontal: false);
        // A round without dominoes of one kind leaves the wall where their tray stands to a shelf, or to a
        // board of tools and a box below it.
        Tray(stage, board, AcrossTray, bankAcross,
            stage.World.Picture(ToolShelf, AcrossTray.At + new Vector2(0, 0.2f), width: 4, order: 1, name: "Tool shelf").SceneObject);
        var tools = stage.World.Child("Tools", UprightTray.At);
        tools.Picture(ToolBoard, new Vector2(0, 1.6f), width: 3.6f, order: 1);
        tools.Picture(Sketch.OnShadow("toolbox", 1.6f), new Vector2(-0.4f, -1.85f), width: 1.6f, order: 1);
        Tray(stage, board, UprightTray, bankUpright, tools);
        var rounds = stage.Add(new DominoShapesRounds
        {
            Board = board, Walker = walker, Difficulty = stage.Difficulty,
            Levels = DominoShapesLevels.ByDifficulty
        });

        var go = stage.World.Picture(Icons.RoundButton(Icons.Play, Palette.Green), GoAt, width: 1.7f, order: 8, name: "GoButton");
        go.SceneObject.HitCircle(0.85f);
        go.SceneObject.Add(new TouchFeedback { Face = go.Transform, Sound = Sounds.Tap });
        go.SceneObject.Add<Tappable>().OnTapped.Wire(rounds, static self => self.Walk());

        var voice = stage.VoicePlayer();
        board.OnPathToFinishFound.Punches(go.Transform, new Vector3(0.3f, 0.3f, 0), 0.6f);
        board.OnPathToFinishFound.Plays(voice, DominoShapesLines.Go);
        board.OnDragMismatchDueToPlatformShape.Plays(voice, DominoShapesLines.Mismatch);
        board.OnDragMismatchDueToPlatformShape.Plays(stage.SoundPlayer(Sounds.Wobble));
        board.OnDragMismatchDueToPlatformShape.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        walker.OnStuck.Wire(board, static self => self.OnReachedPathEndAndGotStuck());
        walker.OnStuck.Plays(voice, DominoShapesLines.Stuck);
        // A cup on the way is cheered once "Press the green button" has been said, which Zade, setting off at once, reaches it under.
        walker.OnPickedUpCup.SaysAfterWhatIsSaid(stage.VoicePlayer(DominoShapesLines.Cup));
        walker.OnPickedUpCup.Plays(stage.SoundPlayer(Sounds.Sparkle));
        walker.OnStartMovement.Plays(stage.SoundPlayer(Sounds.Whoosh));

        var flow = Flow(stage, rounds, walker);
        var help = stage.Add(new DominoShapesHelp
        {
            Rounds = rounds, Pen = stage.Add(new StylusDragHelp { Duration = 1.3f }),
            Press = stage.Add(new StylusClickHelp { ClickTransform = go.Transform }),
        });

        stage.Tutorial.Starts(flow);
        stage.Tutorial.Await().Until(rounds.OnRoundOpened);
        stage.Tutorial.Say(DominoShapesLines.Greeting);
        stage.Tutorial.Ask(DominoShapesLines.Task).Does(help, static self => self.Show()).Until(board.OnPathToFinishFound);
        stage.Tutorial.Ask(DominoShapesLines.Go).Does(help, static self => self.Show()).Until(walker.OnStartMovement);

        stage.Help.Hint(DominoShapesLines.Task).When(help, static self => self.NeedsDominoes).Does(help, static self => self.Show());
        stage.Help.Hint(DominoShapesLines.Go).When(help, static self => self.IsWayReady).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>A round: the puzzle is laid out, the child builds the way until Zade reaches his flag, he is glad, and the point.</summary>
    private static GameFlow Flow(GameStage stage, DominoShapesRounds rounds, DominoShapesLevelCharacter walker)
    {
        var flow = stage.Flow();
        var round = new IntVariable();
        var loop = new ForFlow { Repetitions = DominoShapesLevels.Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Rounds", loop);

        loop.AddNewStep("Lay out", new InstantGSC()).StepStarted.Wire(rounds, self => self.Open(round.RuntimeValue));
        var building = loop.AddNewStep("Build the way", new SOEventListenerGSC());
        walker.OnReachedFinish.Stops(building);

        var arrived =
            loop.AddNewStep("Arrived", new AudioGSC
            {
                AudioPlayer = stage.VoicePlayer(DominoShapesLines.Arrived),
                AudioType = AudioGSC.Type.Indexed, AudioIndex = round
            });
        arrived.StepStarted.Wire(rounds, static self => self.Close());
        arrived.StepStarted.Plays(stage.SoundPlayer(Sounds.Applause));
        loop.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    private static Vector2 At(int row, int column) => BoardOrigin + new Vector2(column * ColumnSpacing, row * RowSpacing);

    private static DominoShapesLevelPlatform Platform(GameStage stage, int index)
    {
        var stone = stage.World.Child($"Platform {index}", At(index / Size, index % Size));
        stone.Picture(DominoShapesArt.Platform, width: 1.7f, order: 2);
        var shape = stone.Picture(ShapePictures[0], width: StoneShapeWidth, order: 3, name: "Shape");
        var flag = stone.Picture(Flag, new Vector2(0.5f, -0.1f), width: 1, order: CharacterOrder - 1).SceneObject;
        var rock = stone.Picture(Rock, new Vector2(0, 0.2f), width: 1.4f, order: 4).SceneObject;
        var cup = stone.Picture("trophy", new Vector2(-0.5f, 0.35f), width: 0.75f, order: CharacterOrder - 1).SceneObject;
        var platform = stone.Add(new DominoShapesLevelPlatform { GridIndex = index });
        stone.Add(new DominoShapesPlatformLook
        {
            Platform = platform, Shape = shape, Shapes = ShapePictures, Flag = flag, Rock = rock,
            Cup = cup
        });
        platform.OnTriggerChaosEffect.Shakes(stone.Transform, 0.5f, 0.15f);
        return platform;
    }

    private static void Tray(GameStage stage, DominoShapesLevelController board, (Vector2 At, Vector2 Size) tray,
        DominoShapesLevelSlot[] slots, SceneObject instead)
    {
        var root = stage.World.Child("Bank tray", tray.At);
        var look = root.Picture(PropArt.Tray(tray.Size.X, tray.Size.Y, Palette.Brown), order: 1).SceneObject;
        var shown = root.Add(new DominoShapesTray { Look = look, Slots = slots, Instead = instead.Inactive() });
        board.OnLevelLoaded.Wire(shown, static self => self.Follow());
    }

    private static DominoShapesLevelSlot Slot(GameStage stage, int index, Vector2 at, bool horizontal, bool isExtra = false)
    {
        var place = stage.World.Child($"{(isExtra ? "Bank" : "Gap")} {(horizontal ? "across" : "upright")} {index}", at);
        var outline = isExtra ? horizontal ? GapAcross : GapUpright : horizontal ? FitAcross : FitUpright;
        var ghost = place.Picture(outline, width: horizontal ? Long : UprightWidth, order: isExtra ? 3 : 9).SceneObject;
        var area = horizontal ? place.HitBox(Long * 0.8f, Short * 0.8f) : place.HitBox(Short * 0.8f, Long * 0.8f);
        area.SceneObject.Layer = Layers.IgnoreRays;
        var goal = place.Add(new DraggableGoalBox { GoalCollider = area });
        var slot = place.Add(new DominoShapesLevelSlot
        {
            GridIndex = index, DraggableGoalBox = goal, IsHorizontalShape = horizontal,
            IsExtraSlot = isExtra
        });
        if (isExtra)
        {
            slot.OnShowGhostBox.Activates(ghost);
            slot.OnHideGhostBox.Deactivates(ghost);
        }
        else
        {
            // On the board a gap is outlined only while a domino is carried that it would take.
            goal.OnGoalStateChange.Wire(ghost, static (self, accepted) => self.SetActive(accepted));
            ghost.SetActive(false);
        }

        slot.OnTriggerChaosEffect.Shakes(place.Transform, 0.5f, 0.15f);
        return slot;
    }

    private static DominoShapesLevelConnection Piece(GameStage stage, DominoShapesLevelController board, SceneObjectVariable dragged,
        SceneObjectVariable target, bool horizontal)
    {
        var template = stage.Template(horizontal ? "Domino across" : "Domino upright");
        var face = template.Picture(horizontal ? Across : Upright, width: horizontal ? Long : UprightWidth, order: 10);
        var half = horizontal ? new Vector2(Long / 4, 0) : new Vector2(0, Long / 4);
        var first = template.Picture(ShapePictures[0], -half, width: ShapeWidth, order: 11, name: "First");
        var second = template.Picture(ShapePictures[0], half, width: ShapeWidth, order: 11, name: "Second");
        // Narrower than a finger, a domino is taken a little beyond its long sides.
        var across = MathF.Max(Short, ReadyProps.SmallestTouch);
        var area = horizontal ? template.HitBox(Long, across) : template.HitBox(across, Long);
        var drag = template.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = template.Add(new ScoreDraggableComponent { ScoreCollider = area });
        template.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Pop });
        var piece = template.Add(new DominoShapesLevelConnection());
        var handler =
            template.Add(new DominoShapesPieceDrag { Board = board, Drag = score, Piece = piece, Dragged = dragged, Target = target });
        piece.FirstShapeChanged.Wire(first, static (self, shape) => self.Sprite = ShapePictures[shape]);
        piece.SecondShapeChanged.Wire(second, static (self, shape) => self.Sprite = ShapePictures[shape]);
        drag.OnDragStart.Wire(handler, static self => self.Lift());
        drag.OnDragEnd.Wire(handler, static self => self.Drop());
        handler.OnDropped.Wire(board, static self => self.CheckAndRaisePathToFinish());
        handler.OnDropped.Plays(stage.SoundPlayer(Sounds.Snap));
        return piece;
    }
}

using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Visibility;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Generic;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Episodes.E13.PredatorMaze;

/// <summary>
/// A maze of thorn bushes in the savannah, seen from above: a hungry zebra walks towards the child's held finger and eats the grass
/// that grows in it, while a lion roams the maze and sends the zebra running back when it comes too close. A full food bar is the win.
/// </summary>
public sealed class PredatorMazeScene : MiniGameScene
{
    private const int WallOrder = 6;
    private const int WalkerOrder = 10;
    private const int GrassPatches = 6;
    private static readonly Vector2 Middle = new(0, -0.9f);
    private static readonly MazeGrid Grid = new(7, 4, Seed: 6);
    /// <summary>Small enough that the maze, its hedges round it, lies whole in the picture and clear of the buttons
    /// in the top corners.</summary>
    private const float Cell = 2.2f;
    private static readonly Color ThornBush = Color.Hex(0x8AA83E);

    public AnimalConfig Prey { get; init; } = Animals.Zebra;

    public AnimalConfig Predator { get; init; } = Animals.Lion;

    public override Line Title => PredatorMazeLines.Title;

    public override Sprite Thumbnail => Prey.UiFirstSprite;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Savanna with { IsBare = true });
        var layout = MindfulMazeSet.Maze(stage, Grid, Cell, Middle, WallOrder, hedge: ThornBush);
        var start = stage.World.Child("Start", layout.CellCenter(Grid.Start)).Transform;

        var preyRoot = stage.World.Child(Prey.NameText, start.Position.XY());
        preyRoot.Tag = PredatorMazeGameController.PlayerTag;
        var body = preyRoot.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 20, Locks = BodyLocks.Rotation });
        preyRoot.Add(new CircleCollider { Radius = 0.4f });
        var prey = preyRoot.LivePicture(Prey.UiFirstSprite, new Vector2(0, 0.1f), width: 1.8f, order: WalkerOrder,
            moves: PuppetMoves.PictureGraph(), name: "Look");
        var movement = preyRoot.Add(new MindfulMazeMovementController
        {
            RigidBodyToMove = body,
            TransformToMove = prey.Transform,
            WalkingAnimator = prey,
            WalkingConditionString = PuppetMoves.Walking,
            MovementSpeed = 2.6f,
        });

        var grass = GrassCells().Select((cell, index) => AddGrass(stage, layout.CellCenter(cell), index)).ToArray();
        var bar = AddBar(stage);
        var arrow = stage.World.Picture(MindfulMazeArt.Arrow, width: 0.9f, order: WalkerOrder + 5, name: "Help arrow");
        var spawner = stage.Add(new PredatorMazeSpawner { Mazes = [new(layout.SceneObject, [start])], Player = body });
        var voice = stage.VoicePlayer();
        var game = stage.Add(new PredatorMazeGameController
        {
            GrassControllers = grass,
            UiBarController = bar,
            PlayerTransform = preyRoot.Transform,
            NumberOfPointsForWin = 10,
            HelpArrowTransform = arrow.Transform,
            WinPlayable = stage.Timeline("Full").Sound(Sounds.Cheer).Say(PredatorMazeLines.Full).Director,
            PredatorFirstTimeSeenAudio = stage.VoicePlayer(PredatorMazeLines.LionSeen),
            MovementController = movement,
            Spawner = spawner,
            PlayerAnimator = prey,
            EatPlayer = stage.SoundPlayer(Sounds.Munch),
            FrightPlayer = stage.VoicePlayer(PredatorMazeLines.Fled),
        });

        var lionRoot = stage.World.Child(Predator.NameText, Vector2.Zero);
        var lion = lionRoot.LivePicture(Predator.UiFirstSprite, new Vector2(0, 0.1f), width: 1.9f, order: WalkerOrder - 1,
            moves: PuppetMoves.PictureGraph(), name: "Look");
        var roamer = lionRoot.Add(new PredatorMazeRoamer
        {
            Layout = layout,
            Look = lion.Transform,
            Prey = preyRoot.Transform,
            Animator = lion,
            // Far enough beside the way out that the lion waits wholly out of the picture, also on a window a little wider.
            Entrance = layout.CellCenter(Grid.Goal) + new Vector2(Cell * 2.4f, 0),
        });
        roamer.OnPreyReached.Wire(game, static self => self.Flee());
        // The lion comes in only once the zebra is on its way, so that its warning follows the lesson rather than interrupting it.
        roamer.IsRoaming = false;
        game.OnFirstSteps.Wire(roamer, static self => self.IsRoaming = true);
        var sighting = lionRoot.Add(new VisibilityChecker { MainCamera = stage.Camera });
        sighting.OnBecomeVisible.Wire(game, static self => self.PlayPredatorFirstTimeSeenAudio());
        sighting.OnBecomeVisible.Plays(stage.SoundPlayer(Predator.AnimalSound));
        game.OnWon.Wire(roamer, static self => self.IsRoaming = false);
        if (TravelGuideScene.Of(this) is { } guide)
        {
            game.OnWon.Wire(guide, self => self.UnlockAnimalClass(Prey));
            game.OnWon.Wire(guide, self => self.UnlockAnimalClass(Predator));
        }

        var ahead = stage.World.Child("Ahead", start.Position.XY() + new Vector2(Cell, 0)).Transform;
        var pen = stage.Add(new StylusClickHelp { ClickTransform = ahead });
        stage.Tutorial.Say(PredatorMazeLines.Intro);
        // The zebra sets off under the finger held still, while the request is said: it is heard to its end all the same.
        stage.Tutorial.Ask(PredatorMazeLines.HoldToWalk).Does(pen, static p => p.PerformClickAndHoldAnimation()).Until(game.OnFirstSteps)
            .HeardWhole();
        stage.Help.Hint(PredatorMazeLines.HoldToWalk).When(game, static g => !g.HasWalked)
            .Does(pen, static p => p.PerformClickAndHoldAnimation());
        stage.Help.Hint(PredatorMazeLines.FollowTheArrow).When(game, static g => !g.IsWinning)
            .Does(game, static g => g.InitShowHelpArrowForSeconds(4));
        stage.Help.WhenIdle();
    }

    /// <summary>Cells for the grass, spread over the maze: never the start, nor the corners under the frame's buttons.</summary>
    private static IEnumerable<(int Column, int Row)> GrassCells()
    {
        var dice = new RandomSource(Grid.Seed);
        var cells = Enumerable.Range(0, Grid.Columns).SelectMany(column => Enumerable.Range(0, Grid.Rows).Select(row => (column, row)))
            .Where(cell => cell != Grid.Start && !(cell.row == Grid.Rows - 1 && (cell.column == 0 || cell.column == Grid.Columns - 1)))
            .ToList();
        return Enumerable.Range(0, GrassPatches).Select(_ =>
        {
            var cell = dice.Pick(cells);
            cells.RemoveAll(other => Math.Abs(other.column - cell.column) + Math.Abs(other.row - cell.row) <= 1);
            return cell;
        }).ToList();
    }

    private static PredatorMazeGrassController AddGrass(GameStage stage, Vector2 at, int index)
    {
        var root = stage.World.Child($"Grass {index}", at);
        root.Picture(PredatorMazeArt.Grass, width: 1.2f, order: WallOrder + 1);
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 1) });
        return root.Add(new PredatorMazeGrassController());
    }

    /// <summary>The food bar at the top, between the corner buttons: a frame with a leaf at its end, and the green that fills it.</summary>
    private static PredatorMazeUIBarController AddBar(GameStage stage)
    {
        var root = stage.World.Child("Food bar", new Vector2(0, 4.75f));
        root.Picture(PredatorMazeArt.BarFrame, width: PredatorMazeArt.BarWidth + 0.3f, order: 30);
        var fill = root.Child("Fill", new Vector2(-PredatorMazeArt.BarWidth / 2, 0));
        fill.Picture(PredatorMazeArt.BarFill, new Vector2(PredatorMazeArt.BarWidth / 2, 0), width: PredatorMazeArt.BarWidth, order: 31);
        root.Picture(PredatorMazeArt.Grass, new Vector2(PredatorMazeArt.BarWidth / 2 + 0.5f, 0.05f), width: 1, order: 32);
        return root.Add(new PredatorMazeUIBarController { Fill = fill.Transform, Pulsate = root.Add(new Pulsate { Scale = 1.08f }) });
    }
}

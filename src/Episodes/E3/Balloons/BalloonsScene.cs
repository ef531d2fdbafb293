/*
 * Builds the balloon game around a grey puppet, six coloured balloons and two plain ones. The game
 * and the balloon group refer to each other, so Build makes the game first and hands it the group
 * afterwards. When a balloon bursts, the game's event starts BalloonBurstSequence, which plays the
 * coloured or the plain timeline. Each timeline ends by calling that sequence again, to start the
 * next round, to end the game or to bring the plain balloon back. Teach adds the spoken steps and
 * the pen that shows the way to Dovu.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E3.Words;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E3.Balloons;

/// <summary>Balloons float over the meadow; each one the child pulls to grey Dovu bursts, splashes Dovu with its
/// colour and says its name.</summary>
public sealed class BalloonsScene : MiniGameScene
{
    private const float DovuHeight = 5;
    private const float BalloonWidth = 1.45f;
    private const int PlainBalloons = 2;

    private static readonly Vector2 DovuPlace = new(5.4f, -5.1f);
    private static readonly Rect FloatArea = Rect.FromMinMax(new Vector2(-8.3f, -1.2f), new Vector2(1.8f, 2.1f));
    /// <summary>
    /// These names are looked up in EnglishWords, and their order decides which paint spot and
    /// starting place each colour gets.
    /// </summary>
    private static readonly string[] BalloonColors = ["red", "yellow", "blue", "green", "orange", "purple"];

    /// <summary>
    /// Places on Dovu for the splashes, one for each colour by index. A new colour needs a new spot
    /// here, or Build fails with an index out of range.
    /// </summary>
    private static readonly Vector2[] PaintSpots =
    [
        new(-0.95f, 1.95f), new(0.95f, 1.95f), new(-0.5f, 1.25f), new(0.5f, 1.25f), new(0, 0.6f), new(0, 1.85f),
    ];

    public override Line Title => BalloonsLines.Title;

    public override Sprite Thumbnail => BalloonsArt.Thumbnail(BalloonsArt.Balloon(Palette.Red), BalloonsArt.Balloon(Palette.Blue));

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// Only the colours count. A plain balloon comes back after its burst and ends no round, so six
    /// colours make a full score.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [BalloonColors.Length];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 11 });
        stage.Install<SimpleDraggableInstaller>();

        var dovu = stage.Character(Cast.Dovu, DovuPlace, DovuHeight, moves: DovuMoves());
        var creature = BalloonsSet.Creature(stage, dovu, "Dovu", DovuPlace, DovuHeight, BalloonWidth);

        var colors = BalloonColors.Select(name => EnglishWords.ColorNamed(name))
            .Select(word => new ColorData { Name = word.Name, Color = word.Color, Audio = word.Word }).ToArray();
        // Parent of all the balloons, so that the rise in FlockMoves lifts them together while
        // each keeps its own place.
        var flock = stage.World.Child("Balloons");
        // Lies at x = -11, to the left of the floating area, which begins at -8.3.
        var respawn = stage.World.Child("Respawn", new Vector2(-11, 0.5f)).Transform;
        BalloonDraggable[] balloons =
        [
            .. colors.Select((color, index) => AddBalloon(flock, color, index, PaintSpots[index], dovu, respawn)),
            .. Enumerable.Range(0, PlainBalloons)
                .Select(index => AddBalloon(flock, null, BalloonColors.Length + index, default, dovu, respawn)),
        ];

        var confetti = stage.World.Effect(Effects.Confetti(), DovuPlace + new Vector2(0, DovuHeight));
        var roundEnd = new EngineEvent();
        roundEnd.Plays(confetti);
        // The "!" on Audio holds because each entry of colors was given its word just above.
        var game = BalloonsSet.Game(stage, creature, BalloonsLines.Complete, BalloonsLines.Skip, colors,
            color => stage.WordPlayer(color.Audio!));
        game.RoundEndActions = [new(new Vector2Int(0, BalloonColors.Length), roundEnd)];
        var group = stage.Add(new BalloonGroup
        {
            MovementAreaRect = FloatArea,
            Animator = flock.Add(new Animator { Controller = FlockMoves() }),
            BalloonComponents = balloons,
            BalloonsGame = game,
        });
        // Closes the circle between game and group. The burst sequence reads the group through the
        // game, so this has to be set before a balloon can burst.
        game.BalloonGroup = group;

        // The timelines are built before the sequence that they call, because the sequence needs
        // them as properties. They are therefore given this object and look the sequence up on it
        // only when they play.
        var steps = stage.World.Child(nameof(BalloonBurstSequence));
        var sequence = steps.Add(new BalloonBurstSequence
        {
            Game = game,
            Coloured = ColouredBurst(stage, game, creature.InHand, steps),
            Neutral = PlainBurst(stage, game, creature.InHand, steps),
        });
        game.OnBurstBalloonActions.Wire(sequence, static self => self.Play());
        Teach(stage, game, group, creature.Target.Transform);
    }

    private static void Teach(GameStage stage, BalloonsGame game, BalloonGroup group, Transform dovu)
    {
        // The pen's way to Dovu goes around the other balloons, over a grid that spans the sky and Dovu.
        var grid = stage.World.Child("Help grid", default);
        // The grid covers 18.5 by 9 units. With 38 by 19 points, corners included, neighbours lie
        // 0.5 apart both ways; if a corner moves, the number of points should change with it to
        // keep the cells square.
        var help = stage.Add(new BalloonsReduxHelp
        {
            PathFinder = grid.Add(new AStarPathFinder
            {
                BotLeft = grid.Child("Bottom left", new Vector2(-9.5f, -4.5f)).Transform,
                TopRight = grid.Child("Top right", new Vector2(9, 4.5f)).Transform,
                NmbOfPoints = new Vector2Int(38, 19),
                ObstacleColliders = [.. group.BalloonComponents.Select(balloon => balloon.Require<Collider>())],
                MinDistance = 0.35f,
            }),
            MinigameHelp = stage.Help,
            StylusDrag = stage.Add(new StylusDragHelp()),
            Balloons = group,
            Creature = dovu,
            Game = game,
        });
        stage.Tutorial.Say(BalloonsLines.Greeting);
        // Runs as a step between the greeting and the task, so the balloons are active by the time
        // the child is asked to pull one.
        stage.Tutorial.Do(group, static balloons => balloons.ActivateBalloons());
        // Ends with the first burst of either kind, since plain and coloured balloons raise the
        // same event.
        stage.Tutorial.Ask(BalloonsLines.Task).Does(help, static pen => pen.MoveStylusFromBalloonToCreature())
            .Until(game.OnBurstBalloonActions);
        stage.Tutorial.OnSkip(game, static self => self.SkipTutorial());
        stage.Help.Hint(BalloonsLines.Hint).Does(help, static pen => pen.MoveStylusFromBalloonToCreature());
        stage.Help.WhenIdle();
    }

    private static BalloonDraggable AddBalloon(SceneObject flock, ColorData? color, int index, Vector2 spot, Puppet dovu, Transform respawn)
    {
        // Spreads the balloons evenly across the area and scatters their heights. Of eight
        // balloons, index 0 starts at 0.5/8 of the width, about x = -7.67. The heights follow the
        // steps 0, 3, 1, 4, 2, 0, 3, 1 out of 4, so neighbours are at least two steps, or 1.65
        // units, apart. That matters because they are only about 1.26 apart sideways, less than a
        // balloon's width.
        var start = new Vector2(float.Lerp(FloatArea.Min.X, FloatArea.Max.X, (index + 0.5f) / (BalloonColors.Length + PlainBalloons)),
            float.Lerp(FloatArea.Min.Y, FloatArea.Max.Y, (index * 3 % 5) / 4f));
        // The splash is put on Dovu in advance and kept inactive until it is wanted. Plain
        // balloons have none, so the default spot they are given is not used.
        var paint = color is null ? null : dovu.SceneObject.Picture(BalloonsArt.Paint(color.Color, index), spot, width: 1.1f, order: 8)
            .SceneObject.Inactive();
        // Each balloon has its own order from 10 upwards, so overlapping ones do not compete, and
        // all of them stay above the paint at 8.
        var balloon = BalloonsSet.Balloon(flock.Child(color?.Name ?? $"plain {index}", start), color, Palette.White, BalloonWidth,
            10 + index, paint);
        (balloon.MinSpeed, balloon.MaxSpeed, balloon.RespawnTargetPosition) = (0.9f, 1.8f, respawn);
        return balloon;
    }

    /// <summary>
    /// At 0.15 the balloon in the hand appears as the real one is hidden, so the two look like one.
    /// FinishRound comes last because it ends the game once no active balloon has a colour; the
    /// burst one has to be out of the way by then, and the round's end actions have to be started.
    /// </summary>
    private static TimelineDirector ColouredBurst(Stage stage, BalloonsGame game, SceneObject inHand, SceneObject steps) =>
        stage.Timeline("ColouredBurst")
        .At(0.15f).Show(inHand).Call(game, static self => self.HideRealBalloon())
        .At(0.5f).Hide(inHand).Sound(Sounds.Splat).Call(game, static self => self.PerformSplashAnimation())
        .At(0.75f).Call(game, static self => self.ColorCreature()).Call(game, static self => self.PlayColorAudio())
        .At(2).Call(game, static self => self.PlayPositiveFeedbackForTutorial()).Call(game, static self => self.PerformRoundEndActions())
        .At(2.6f).Call(steps, static self => self.Require<BalloonBurstSequence>().FinishRound());

    /// <summary>
    /// Has no colour, word or round end. The real balloon is hidden but kept active, and the last
    /// call makes it respawn.
    /// </summary>
    private static TimelineDirector PlainBurst(Stage stage, BalloonsGame game, SceneObject inHand, SceneObject steps) =>
        stage.Timeline("PlainBurst")
        .At(0.15f).Show(inHand).Call(game, static self => self.HideRealBalloonButKeepActive())
        .At(0.5f).Hide(inHand).Call(game, static self => self.PerformSplashAnimation())
        .At(2.5f).Call(steps, static self => self.Require<BalloonBurstSequence>().BringBackPlainBalloon());

    /// <summary>
    /// The moves carry the names of the game's own constants, so that the game finds them on the
    /// puppet.
    /// </summary>
    private static AnimatorGraph DovuMoves() => PuppetMoves.Graph()
        .Move(BalloonsGame.BurstBalloon, PuppetClips.Jump, Feeling.Surprised)
        .Habit(BalloonsGame.OnHover, PuppetClips.Talk, Feeling.Happy);

    /// <summary>
    /// Brings the flock up from 9 units below and slows down towards the end: the offset is -9 at t
    /// = 0, -2.25 at 0.5 and 0 at 1.
    /// </summary>
    private static AnimatorGraph FlockMoves() => new AnimatorGraph(nameof(FlockMoves))
        .State(new MotionClip("Rise", 2.5f, static (pose, t) => pose.Root.Move(0, -9 * (1 - t) * (1 - t))));
}

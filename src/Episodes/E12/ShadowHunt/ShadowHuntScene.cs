using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Paths;
using static Korvani.Episodes.E12.ShadowHunt.ShadowHuntLines;

namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>
/// The town's theatre: on the stage, shadows stand in spotlights among a few boxes and pots. Each round a visitor walks in from the wings,
/// and the child draws the way to the shadow that has the visitor's own shape: its build, its ears and its hat.
/// </summary>
public sealed class ShadowHuntScene : MiniGameScene
{
    private const float FigureHeight = 2.4f;
    private const int FigureOrder = 20;
    private const int VisitorCount = 5;
    private const int ShadowCount = 8;
    private const int ObstacleCount = 2;

    /// <summary>Over every figure on the floor, however near it stands.</summary>
    private const int FrontOrder = FigureOrder + ShadowHuntDepth.Span;

    /// <summary>
    /// Two rows of places with a lane between them, so that a way along the lane passes every shadow and obstacle. The front row stands
    /// in the gaps of the back one, where a shadow in front hid the legs of the one behind it.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        .. new[] { -3.7f, -0.5f, 2.7f, 5.9f }.Select(static x => new Vector2(x, -2)),
        .. new[] { -2.1f, 1.1f, 4.3f, 7.5f }.Select(static x => new Vector2(x, -4.85f)),
    ];

    private static readonly string[] ObstaclePictures = ["package", "potted-plant"];

    /// <summary>From Easy to Pro.</summary>
    private static readonly ShadowHuntVariant[] Variants = [new(3, 3, 1), new(4, 3, 2, IsMedium: true), new(5, 4, 2)];

    /// <summary>The painted set at the back of the stage: a castle under the moon between two firs, clear of the shadows' rows.</summary>
    private static readonly SceneryRow[] Scenery =
    [
        new("evergreen-tree", new(-5.4f, 1.5f), 2.4f), new("castle", new(1.6f, 1.9f), 3.4f), new("crescent-moon", new(5.2f, 3.6f), 1.2f),
        new("glowing-star", new(-2.2f, 3.9f), 0.7f), new("glowing-star", new(7.4f, 2.6f), 0.6f), new("evergreen-tree", new(7.6f, 0.9f), 2),
    ];

    private readonly record struct SceneryRow(string Stock, Vector2 At, float Width);

    public static readonly Vector2 EntryPoint = new(-6.4f, -3.25f);

    /// <summary>The stage's floor between the curtains, where a visitor walks the drawn way; the backdrop above it is painted.</summary>
    private static readonly Rect Floor = Rect.FromMinMax(new Vector2(-8, -5.3f), new Vector2(8.6f, ShadowHuntDepth.Back));

    public override Line Title => ShadowHuntLines.Title;

    public override Sprite Thumbnail => ShadowHuntArt.Thumbnail;

    public override Skill Skill => Skill.Looking;

    /// <summary>The last round wins the game at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Theatre with { Seed = 12 });
        foreach (var (stock, at, width) in Scenery)
            stage.World.Picture(stock, at, width: width, order: -1).Color = Palette.White.WithAlpha(0.8f);
        stage.InstallPathDrawing(Palette.Yellow.WithAlpha(0.85f), width: 0.2f, order: FigureOrder - 5);
        stage.Character(Cast.Vezor, new Vector2(-8.4f, -5.35f), height: 2.2f, order: FrontOrder + 5);
        var wings = stage.World.Child("Wings", new Vector2(-12, EntryPoint.Y)).Transform;
        var exit = stage.World.Child("Exit", new Vector2(12.5f, EntryPoint.Y)).Transform;
        var entry = stage.World.Child("Entry", EntryPoint).Transform;

        var points = Places.Select((at, index) => SpawnPoint(stage, index, at)).ToList();
        var shadows = Enumerable.Range(0, ShadowCount).Select(index => Shadow(stage, index, exit)).ToList();
        var obstacles = Enumerable.Range(0, ObstacleCount).Select(index => Obstacle(stage, index)).ToList();
        var visitors = Enumerable.Range(0, VisitorCount).Select(index => Visitor(stage, index, shadows[index], exit)).ToList();

        var game = stage.Add(new ShadowHuntGameController
        {
            Visitors = visitors,
            SpawnPoints = points,
            Shadows = shadows,
            Obstacles = obstacles,
            HighlightCircle = stage.World.HighlightRing(width: 2.4f, order: FrontOrder + 10),
            MistakesHintAudioPlayer = stage.VoicePlayer(Glowing),
            VisitorIsMovedToCorrectShadowAudioPlayer = stage.VoicePlayer(Right),
            VisitorIsMovedToIncorrectShadowAudioPlayer = stage.VoicePlayer(Wrong),
            VisitorBumpsIntoObstacleAudioPlayer = stage.SoundPlayer(Sounds.Thud),
            WinAudioPlayer = stage.VoicePlayer(AllFound),
            InactivityHelpAudioPlayer = stage.VoicePlayer(Idle),
            RoundStart = stage.Timeline("Round start").Sound(Sounds.Knock).Say(NewVisitor).Director,
            MinigameHelp = stage.Help,
            Wings = wings,
            EntryPoint = entry,
            Difficulty = stage.Difficulty,
            Variants = Variants,
        });
        foreach (var visitor in visitors)
            visitor.GameController = game;

        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(game, static self => self.StartRoundWithSpawnAnimation());
        stage.Tutorial.Do(game, static self => self.SetupInputSubscription());
        // The visitor is announced as it comes in; the way to draw is asked for once that has been said.
        stage.Tutorial.Await().Until(game.RoundIsLaidOut);
        stage.Tutorial.Ask(DrawAWay).Until(game.TutorialMouseUp);
        stage.Tutorial.OnSkip(game, static self => self.DisposeInputSubscription());
        stage.Help.Hint(Idle).Does(game, static self => self.TriggerShadowHelp())
            .TriggerConditions.Wire(game, static (self, ask) => self.ShouldTriggerShadowHelp(ask));
        stage.Help.Hint(DrawAWay);
        stage.Help.WhenIdle(15);
    }

    private static ShadowHuntSpawnPointController SpawnPoint(GameStage stage, int index, Vector2 at)
    {
        var point = stage.World.Child($"Place {index}", at);
        var light = point.Child("Spotlight", default);
        light.Picture(ShadowHuntArt.SpotPool, width: 2.8f, order: 2);
        light.Picture(ShadowHuntArt.Beam, width: 3.2f, order: 3).Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        light.SetActive(false);
        return point.Add(new ShadowHuntSpawnPointController { SpotLight = light });
    }

    /// <summary>A visitor's shape in dark, standing: its patch at the feet is where the visitor steps onto it.</summary>
    private static ShadowHuntShadowController Shadow(GameStage stage, int index, Transform exit)
    {
        var root = stage.World.Child($"Shadow {index}", default);
        var group = root.Add(new SortingGroup { SortingOrder = FigureOrder });
        root.Add(new ShadowHuntDepth { Order = FigureOrder, Group = group });
        var moves = PuppetMoves.Graph().Alias(ShadowHuntGameController.Laughing, PuppetMoves.PositiveReaction);
        var puppet = root.Puppet(Visitors.Skin(index), height: FigureHeight, moves: moves);
        var pictures = root.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var renderer in pictures)
            renderer.Color = Palette.Ink.WithAlpha(0.82f);
        var patch = root.Child("Patch", default);
        patch.Layer = Layers.IgnoreRays;
        patch.HitBox(1.2f, 0.8f);
        var puff = root.Effect(Effects.Puff(), new Vector2(0, FigureHeight / 2));
        var contact = patch.Add(new ShadowHuntShadow3DCollider());
        var shadow = root.Add(new ShadowHuntShadowController
        {
            OffscreenPosition = exit,
            PoofParticleSystem = puff,
            SortingGroup = group,
            ShadowAnimator = puppet.Animator,
            ThreeDCollider = contact,
            Deactivator = root.Add(new ShadowHuntInteractableDeactivator { SpriteRenderers = pictures, PoofParticleSystem = puff }),
        });
        root.SetActive(false);
        return shadow;
    }

    private static ShadowHuntObstacleController Obstacle(GameStage stage, int index)
    {
        var root = stage.World.Child($"Obstacle {index}", default);
        var group = root.Add(new SortingGroup { SortingOrder = FigureOrder });
        root.Add(new ShadowHuntDepth { Order = FigureOrder, Group = group });
        var picture = root.Picture(Sprite.Stock(ObstaclePictures[index % ObstaclePictures.Length]), new Vector2(0, 0.7f), width: 1.6f,
            order: 1);
        var shadow = root.Picture(PropArt.Shadow, width: 1.7f, order: 0);
        var block = root.Child("Block", default);
        block.Layer = Layers.IgnoreRays;
        var collider = block.Add(new BoxCollider { Size = new Vector2(1.3f, 0.8f) });
        var puff = root.Effect(Effects.Puff(), new Vector2(0, 0.7f));
        var obstacle = root.Add(new ShadowHuntObstacleController
        {
            ThreeDCollider = collider,
            PoofParticleSystem = puff,
            Deactivator =
                root.Add(new ShadowHuntInteractableDeactivator { SpriteRenderers = [picture, shadow], PoofParticleSystem = puff }),
        });
        block.Add(new ShadowHuntObstacleLink { Obstacle = obstacle });
        root.SetActive(false);
        return obstacle;
    }

    private static ShadowHuntVisitorController Visitor(GameStage stage, int index, ShadowHuntShadowController own, Transform exit)
    {
        var root = stage.World.Child($"Visitor {index}", new Vector2(-12, EntryPoint.Y));
        var group = root.Add(new SortingGroup { SortingOrder = FigureOrder });
        root.Add(new ShadowHuntDepth { Order = FigureOrder, Group = group, IsOnTop = true });
        root.Picture(PropArt.Shadow, width: 1.6f, order: -1);
        var moves = PuppetMoves.Graph().Alias(ShadowHuntGameController.Laughing, PuppetMoves.PositiveReaction)
            .Alias(ShadowHuntGameController.Bumping, PuppetMoves.Startle);
        var puppet = root.Puppet(Visitors.Skin(index), height: FigureHeight, moves: moves);
        root.Add(new CircleCollider { Radius = 0.35f, Offset = new Vector2(0, 0.2f) });
        var body = root.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Locks = BodyLocks.Rotation });
        var follower = root.Add(new FollowerCreature { Rigidbody = body, MoveSpeed = 3.5f, Animator = puppet.Animator, Walkable = Floor });
        var visitor = root.Add(new ShadowHuntVisitorController
        {
            VisitorFollowerCreature = follower,
            CorrectShadowController = own,
            PositiveVFX = root.Effect(Effects.Magic(), new Vector2(0, FigureHeight / 2)),
            NegativeVFX = root.Effect(Effects.Chaos(), new Vector2(0, FigureHeight / 2)),
            OffscreenPosition = exit,
            VisitorAnimator = puppet.Animator,
            SortingGroup = group,
        });
        root.SetActive(false);
        return visitor;
    }
}

using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.Services.UserGeneratedContent.UserContentApplier;
using Korvani.Common.Utility;
using Korvani.Episodes.E5.BuildingRocket;
using Korvani.Episodes.MiniGames.JoyRide;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E5.GatheringIdeas.GatheringIdeasLines;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>
/// Out in space, ideas for the show float in shining bubbles: patterns, clothes and helpers. The child steers the rocket it built in the
/// workshop with a finger and collects twelve of them, flying around rocks and chaos monsters.
/// </summary>
public sealed class GatheringIdeasScene : MiniGameScene
{
    public static readonly Vector2 PlayAreaMin = new(-15, -8.5f);
    public static readonly Vector2 PlayAreaMax = new(15, 8.5f);
    private static readonly Vector2 ShipStart = new(0, -1.5f);

    /// <summary>The workshop's rocket at half its size there: nose, body and engine from the top down, centred on the ship.</summary>
    private const float RocketScale = 0.5f;
    private static readonly RocketPart[] RocketParts =
        [new(BuildingRocketArt.Nose, 1.7f), new(BuildingRocketArt.Body, -0.05f), new(BuildingRocketArt.Engine, -1.75f)];

    private readonly record struct RocketPart(string Part, float Y);
    private static readonly Vector2 FirstSpawn = new(4.5f, 0.5f);
    /// <summary>Big enough to tell the ideas apart, and the bar of twelve still clear of the corner buttons.</summary>
    private const float IconSize = 88;

    // How far the corner buttons and the bar reach down into the picture, and half the width of the largest thing in space.
    private const float TopBandDepth = 1.9f;
    private const float LargestHalfWidth = 1.2f;

    /// <summary>
    /// The lowest row of places: what floats there is whole above the bottom of the first view, which is centred on the ship, where the
    /// ideas of a lower row stood half out of the picture.
    /// </summary>
    private const float LowestRow = -5.4f;

    private static readonly Pattern[] Patterns =
    [
        new("Stripes", GatheringIdeasArt.Stripes), new("Dots", GatheringIdeasArt.Dots), new("Zigzag", GatheringIdeasArt.Zigzag),
        new("Hearts", GatheringIdeasArt.Hearts), new("Stars", GatheringIdeasArt.Stars), new("Checks", GatheringIdeasArt.Checks),
    ];

    private readonly record struct Pattern(string Name, Sprite Picture);

    private static readonly string[] Clothes = ["t-shirt", "dress", "billed-cap", "scarf", "gloves", "top-hat", "socks", "crown"];

    private static readonly string[] Helpers = ["scissors", "paintbrush", "crayon", "yarn", "thread", "sewing-needle", "artist-palette",
        "pencil"];

    /// <summary>
    /// Planets, moons and far lights that space is dressed with, spread so that some are near wherever the ship flies. Only pictures of
    /// the thing itself: the stock's milky way and shooting star are dark tiles of night sky, which stood in space as squares. None lies
    /// under a corner button where the view comes to rest at the first view or at a corner of space, where the satellite, a moon, a comet,
    /// the sparkles and the glow of the large planet did.
    /// </summary>
    private static readonly Sight[] Sights =
    [
        new("ringed-planet", new(-10.2f, -3.4f), 3.4f), new("comet", new(10, -6.5f), 2.4f), new("full-moon", new(-1.6f, 7.2f), 1.6f),
        new("sparkles", new(12.5f, 5.2f), 1.8f), new("globe-showing-europe-africa", new(-13, -6.8f), 3.6f),
        new("satellite", new(6.6f, 0.8f), 1.5f),
        new("crescent-moon", new(-5.8f, -0.2f), 1.2f), new("glowing-star", new(3.4f, -5), 0.8f), new("comet", new(-12, -0.4f), 1.6f),
        new("ringed-planet", new(13, -1.5f), 1.8f), new("glowing-star", new(-3.4f, -4.8f), 0.6f),
        new("flying-saucer", new(8.5f, 7.6f), 1.6f),
    ];

    private readonly record struct Sight(string Stock, Vector2 At, float Width);

    public override Line Title => GatheringIdeasLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("light-bulb");

    public override Skill Skill => Skill.Creativity;

    /// <summary>Places for everything but the first idea: a loose grid over space, none close to where the ship starts
    /// or to the first idea.</summary>
    public static IReadOnlyList<Vector2> SpawnPlaces { get; } = [.. (
        from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(0, 7)
        let jitter = new Vector2((row * 7 + column) * 37 % 10 - 5, (row * 7 + column) * 53 % 10 - 5) * 0.1f
        select new Vector2(-12.6f + column * 4.2f, LowestRow + row * 4) + jitter)
        .Where(place => Vector2.Distance(place, ShipStart) > 3.2f && Vector2.Distance(place, FirstSpawn) > 3.2f
            && !UnderTheTopOfTheFirstView(place))];

    /// <summary>
    /// Whether a thing there would lie under the corner buttons or the bar of ideas along the top of the first view, which is centred on
    /// the ship: a rock or a chaos monster peeked out from under the way back, the help and the bar while the child was first told what
    /// to do.
    /// </summary>
    private static bool UnderTheTopOfTheFirstView(Vector2 place)
    {
        var seen = place - ShipStart;
        var (top, side) = (Camera.StandardView.YMax, Camera.StandardView.XMax);
        return seen.Y > top - TopBandDepth - LargestHalfWidth && seen.Y < top + LargestHalfWidth && MathF.Abs(seen.X) < side
            + LargestHalfWidth;
    }

    protected override void Build(GameStage stage)
    {
        stage.Camera.BackgroundColor = Palette.Ink;
        stage.World.Picture(GatheringIdeasArt.Space, width: 36, order: -10);
        foreach (var (stock, at, width) in Sights)
        {
            stage.World.Picture(GatheringIdeasArt.Halo, at, width: width * 1.7f, order: -9);
            stage.World.Picture(stock, at, width: width, order: -8);
        }

        var (ship, control) = AddShip(stage);
        var bar = PickupBars.Build(stage, GatheringIdeasController.ObjectsToPlace - GatheringIdeasController.ObstaclesCount, IconSize,
            out var highlight);
        var spawns = stage.World.Add(new GatheringIdeasSpawnController
        {
            FirstSpawn = stage.World.Child("First idea", FirstSpawn).Transform,
            SpawnPoints = [.. SpawnPlaces.Select((place, index) => stage.World.Child($"Spawn {index}", place).Transform)],
        });
        var collect = stage.SoundPlayer(Sounds.Collect, Sounds.Sparkle);
        var bump = stage.SoundPlayer(Sounds.Thud, Sounds.Wobble);
        var game = stage.Add(new GatheringIdeasController
        {
            Spaceship = ship,
            SpaceshipControl = control,
            CameraMovement = stage.Add(new GatheringIdeasCameraMovement { Camera = stage.Camera, Spaceship = ship }),
            SpawnController = spawns,
            PickupBar = bar,
            PlayAreaMin = PlayAreaMin,
            PlayAreaMax = PlayAreaMax,
            SpawnCollection = new GatheringIdeasSpawnCollection(
                [.. Patterns.Select(pattern => Idea(stage, pattern.Name, pattern.Picture, collect))],
                [.. Clothes.Select(stock => Idea(stage, stock, Sprite.Stock(stock), collect))],
                [.. Helpers.Select(stock => Idea(stage, stock, Sprite.Stock(stock), collect))],
                [Obstacle(stage, "Rock", GatheringIdeasArt.Rock, 2.2f, chaos: false, bump),
                    Obstacle(stage, "Small rock", GatheringIdeasArt.Rock, 1.5f, chaos: false, bump),
                    Obstacle(stage, "Chaos monster", GatheringIdeasArt.ChaosMonster, 2.2f, chaos: true, stage.SoundPlayer(Sounds.Chaos))]),
        });
        stage.Add(new GatheringIdeasVoicelines
        {
            Tutorial = stage.Tutorial,
            Controller = game,
            Spaceship = ship,
            PickupBar = bar,
            PickupVoicelines = [new(1, stage.VoicePlayer(FirstIdea)), new(6, stage.VoicePlayer(Halfway))],
            PickupBarHintVoiceline = stage.VoicePlayer(BarHint),
            HitFirstChaosMonsterVoiceline = stage.VoicePlayer(HitChaosMonster),
            HitObstacleVoiceline = stage.VoicePlayer(HitRock),
            LastPickupVoiceline = stage.VoicePlayer(LastIdea),
            GameFinishedVoiceline = stage.VoicePlayer(Finished),
        });
        Teach(stage, game, ship, control, highlight);
    }

    private static void Teach(GameStage stage, GatheringIdeasController game, GatheringIdeasSpaceship ship,
        GatheringIdeasSpaceshipControl control, SceneObject highlight)
    {
        control.Enabled = false;
        var tutor = stage.Add(new GatheringIdeasTutorial
        {
            Tutorial = stage.Tutorial,
            Spaceship = ship,
            TargetSpawnPoint = game.SpawnController.FirstSpawn,
            InputOffTargetDirector = stage.Timeline("Finger on the idea").Say(FingerOnTheIdea).Director,
            StoppedBeforeTargetDirector = stage.Timeline("Keep holding").Say(KeepHolding).Director,
        });
        var tutorial = stage.Tutorial;
        tutorial.Say(Greeting);
        // The first idea may be reached while the request is said: it is heard to its end all the same.
        tutor.ItemReachedStep = tutorial.Ask(HoldOnTheIdea).Does(tutor, static t => t.StartInputStep()).HeardWhole();
        tutorial.Do(tutor, static t => t.FinishInputStep());
        tutorial.OnSkip(tutor, static t => t.SkipInputStep());
        stage.Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(() => control.Enabled = true, control.Lifetime);

        var arrow = stage.World.Picture(GatheringIdeasArt.Arrow, width: 1.4f, order: 30);
        var help = stage.Add(new GatheringIdeasHelp
        {
            Controller = game,
            Spaceship = ship,
            PickupBarHighlight = highlight,
            HelpCycle = stage.Help.SceneObject.Add(new CycleThroughHelp()),
            Arrow = arrow.Transform,
        });
        stage.Help.Hint(HelpFly).TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        stage.Help.Hint(BarHint).Does(help, static self => self.PlayPickupBarHelp())
            .TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        stage.Help.Hint(HelpLastOne).Does(help, static self => self.PlayLastItemHelp())
            .TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        stage.Help.WhenIdle();
    }

    private static (GatheringIdeasSpaceship Ship, GatheringIdeasSpaceshipControl Control) AddShip(GameStage stage)
    {
        var root = stage.World.Child("Spaceship", ShipStart);
        var flame = root.Picture(GatheringIdeasArt.Flame, new Vector2(0, -1.4f), width: 0.7f, order: 19);
        AddRocket(stage, root);
        root.HitCircle(0.8f);
        var collector = root.Add(new PickupComponent());
        var ship = root.Add(new GatheringIdeasSpaceship
        {
            PickupComponent = collector,
            EngineAudio = root.Add(new ContinuousAudioPlayer { AudioClip = Loops.Hum, MixerGroup = MixerGroups.Foley, Volume = 0.3f }),
            StopAudio = stage.SoundPlayer(Sounds.WhooshBack),
            Flame = flame,
        });
        var control = root.Add(new GatheringIdeasSpaceshipControl { Spaceship = ship });
        return (ship, control);
    }

    /// <summary>
    /// The ship is the rocket that the child built last in the workshop, part for part; before the child has built one it is the workshop's
    /// first rocket.
    /// </summary>
    private static void AddRocket(GameStage stage, SceneObject ship)
    {
        stage.Install<UserContentInstaller>();
        var rocket = ship.Child("Rocket", default);
        rocket.Transform.LocalScale = new Vector3(RocketScale, RocketScale, 1);
        rocket.Add(new SpriteLibraryHolder { Library = BuildingRocketArt.Library() });
        SpriteResolver[] parts = [.. RocketParts.Select(part =>
        {
            var piece = rocket.Child(part.Part, new Vector2(0, part.Y));
            piece.Add(new SpriteRenderer { SortingOrder = part.Part == BuildingRocketArt.Body ? 21 : 20 });
            return piece.Add(new SpriteResolver { Category = part.Part, Label = BuildingRocketArt.Label(0) });
        })];
        rocket.Add(new UserContentSpriteResolverApplier
        {
            Resolvers = parts,
            MiniGameConfig = new BuildingRocketScene().Config,
            SelectionType = DataSelectionType.Newest,
        });
    }

    private static PickupData Idea(GameStage stage, string name, Sprite picture, AudioPlayer collect)
    {
        var idea = stage.Template($"Idea {name}");
        idea.Picture(GatheringIdeasArt.Bubble, width: 2.3f, order: 5);
        idea.Picture(picture, width: 1.35f, order: 6);
        idea.HitCircle(1);
        var pickup = idea.Add(new Pickup());
        pickup.OnPickedUp.Deactivates(idea);
        pickup.OnPickedUp.Plays(collect);
        return new PickupData(pickup, new PickupBarSpriteCollection(GatheringIdeasArt.Bubble, picture));
    }

    private static GatheringIdeasObstacle Obstacle(GameStage stage, string name, Sprite picture, float width, bool chaos, AudioPlayer bump)
    {
        var thing = stage.Template(name);
        var face = thing.Picture(picture, width: width, order: 4).Transform;
        thing.HitCircle(width * 0.34f);
        var obstacle = thing.Add(new GatheringIdeasObstacle { IsChaosMonster = chaos });
        obstacle.OnCollided.Shakes(face, 0.5f, 0.25f);
        obstacle.OnCollided.Plays(bump);
        return obstacle;
    }
}

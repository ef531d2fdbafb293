using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.Cutscenes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>
/// Tinky skates through the meadow to gather materials for the play: twelve of them hang in bubbles over and between rocks, logs, crates
/// and rails. A tap makes Tinky jump: over an obstacle, onto a crate, along a rail, or up to a bubble. With all twelve, the run ends at
/// the cart.
/// </summary>
public sealed class GatheringMaterialsScene : MiniGameScene
{
    public const float GroundY = -3.7f;
    public const float SkaterX = -6;
    public const float TileWidth = 7;
    public const float EnvironmentWidth = 8;
    public const string ObstacleLayer = "Obstacle";
    /// <summary>Big enough to tell the materials apart, and the bar of twelve still clear of the corner buttons.</summary>
    private const float IconSize = 88;
    private const float HighPickup = 2.7f;

    /// <summary>
    /// A bubble is about as wide as Tinky's body, so that the material in it reads at a glance as it runs by; its reach stays above Tinky's
    /// head on the ground, so that only a jump gathers it.
    /// </summary>
    private const float BubbleWidth = 1.9f;
    private const float MaterialWidth = 1.2f;
    private const float BubbleReach = 0.8f;

    /// <summary>The obstacles: picture, width and height of what is hit, and how it is met.</summary>
    private static readonly ObstacleRow[] Obstacles =
    [
        new("Rock", Sprite.Stock("rock"), 1.3f, 0.95f, GatheringMaterialsObstacleType.Jumpable),
        new("Log", Sprite.Stock("wood"), 1.4f, 0.9f, GatheringMaterialsObstacleType.Jumpable),
        new("Crate", GatheringMaterialsArt.Crate, 2.8f, 1.1f, GatheringMaterialsObstacleType.Skatable),
        new("Rail", GatheringMaterialsArt.Rail, 3.6f, 1.08f, GatheringMaterialsObstacleType.Grindable),
    ];

    private readonly record struct ObstacleRow(string Name, Sprite Picture, float Width, float Height, GatheringMaterialsObstacleType Type);

    /// <summary>What stands behind the path on each landscape tile.</summary>
    private static readonly (string Stock, float X, float Width)[][] Sceneries =
    [
        [("deciduous-tree", -1.5f, 3.2f), ("tulip", 2, 0.8f), ("tulip", 2.6f, 0.7f)],
        [("evergreen-tree", 1, 3), ("mushroom", -2, 0.9f)],
        [("sunflower", -2.5f, 1.2f), ("sunflower", -1.6f, 1), ("blossom", 2, 0.8f)],
        [("house-with-garden", 0.5f, 3.4f)],
        [("deciduous-tree", 2, 2.8f), ("four-leaf-clover", -2, 0.7f), ("rose", -1.2f, 0.8f)],
        [("herb", -2.2f, 1.0f), ("seedling", 0.5f, 0.8f), ("hibiscus", 2.4f, 0.9f)],
    ];

    /// <summary>
    /// The sun and the clouds, in the sky under the bar and over the bubbles, so far off that they stay where they are while the meadow
    /// runs by.
    /// </summary>
    private static readonly SkyRow[] Sky =
    [
        new(GatheringMaterialsArt.Sun, new(-7.2f, 2.5f), 2.3f),
        new(GatheringMaterialsArt.Cloud, new(-2.6f, 3.1f), 3),
        new(GatheringMaterialsArt.Cloud, new(3.2f, 2.5f), 2.3f),
        new(GatheringMaterialsArt.Cloud, new(7.4f, 3.1f), 2.7f),
    ];

    private readonly record struct SkyRow(Sprite Picture, Vector2 At, float Width);

    /// <summary>The materials to gather, as stock pictures; a variant may ask for others, or for fewer.</summary>
    public IReadOnlyList<string> Materials { get; init; } = GatheringMaterialsArt.Materials;

    public override Line Title => GatheringMaterialsLines.Title;

    public override Sprite Thumbnail => GatheringMaterialsArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Build(GameStage stage)
    {
        var meadow = Backdrops.Meadow with { Seed = 5, IsBare = true, HasSunOrMoon = false };
        stage.World.Picture(meadow.Strip(Depths.Sky | Depths.Far), width: 21.4f, order: -20).SortingLayer = SortingLayers.Background;
        foreach (var (sprite, at, width) in Sky)
            stage.World.Picture(sprite, at, width, order: -19).SortingLayer = SortingLayers.Background;

        var environment = AddEnvironment(stage);
        var (character, puppet) = AddSkater(stage);
        var bar = PickupBars.Build(stage, Materials.Count, IconSize, out _);
        var strip = stage.World.Child("Obstacles").Add(new MovingTiles { TileWidth = TileWidth });
        var templates = stage.Template("Tiles");
        var collect = stage.SoundPlayer(Sounds.Collect, Sounds.Sparkle);
        var pickups = stage.World.Add(new GatheringMaterialsPickupsController
        {
            Tutorial = stage.Tutorial,
            MovingTiles = strip,
            PickupBar = bar,
            ObstacleAndPickupGroup = new(0.5f,
            [
                Tile(templates, "Rock and bubble", 0, (0, 0), (0, HighPickup + 0.2f)),
                Tile(templates, "Crate and bubble", 2, (0, 0), (0.5f, HighPickup + 0.5f)),
                Tile(templates, "Rail and bubble", 3, (0, 0), (0.8f, HighPickup + 0.3f)),
                Tile(templates, "Log and bubble", 1, (0.5f, 0), (0.5f, HighPickup + 0.2f)),
            ]),
            ObstacleOnlyGroup = new(0.25f,
            [
                Tile(templates, "Rock", 0, (0, 0), null), Tile(templates, "Log", 1, (0, 0), null),
                Tile(templates, "Crate", 2, (0, 0), null), Tile(templates, "Rail", 3, (0, 0), null),
                Tile(templates, "Two rocks", 0, (-1.5f, 0), null, second: (1.8f, 0)),
            ]),
            PickupOnlyGroup = new(0.25f,
            [
                Tile(templates, "Bubble", null, (0, 0), (0, HighPickup)),
                    Tile(templates, "Bubble left", null, (0, 0), (-1, HighPickup + 0.2f)),
                Tile(templates, "Bubble right", null, (0, 0), (1, HighPickup + 0.4f)),
            ]),
            PickupData = [.. Materials.Select(material => Material(stage, material, collect))],
        });
        var game = stage.Add(new GatheringMaterialsController { Character = character, Pickups = pickups, Environment = environment });
        character.OnHit.Plays(stage.SoundPlayer(Sounds.Thud, Sounds.Wobble));
        character.OnJump.Plays(stage.SoundPlayer(Sounds.Jump));
        character.OnLanded.Plays(stage.SoundPlayer(Sounds.PutDown));
        puppet.CheersAt(character.OnFullyStopped);
        character.OnFullyStopped.Plays(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)));

        stage.Add(new GatheringMaterialsVoicelines
        {
            Controller = game,
            PickupsController = pickups,
            Character = character,
            ObstacleHitVoiceline = stage.VoicePlayer(GatheringMaterialsLines.Whoops),
            ObstacleHint = stage.VoicePlayer(GatheringMaterialsLines.ObstacleHint),
            LastPickupVoiceline = stage.VoicePlayer(GatheringMaterialsLines.LastMaterial),
            WinVoiceline = stage.VoicePlayer(GatheringMaterialsLines.Thanks),
            PickupVoicelines = [new(1, stage.VoicePlayer(GatheringMaterialsLines.FirstMaterial)),
                new(Materials.Count / 2, stage.VoicePlayer(GatheringMaterialsLines.Halfway))],
        });
        Teach(stage, character, pickups, templates);
    }

    private static void Teach(GameStage stage, GatheringMaterialsCharacter character, GatheringMaterialsPickupsController pickups,
        SceneObject templates)
    {
        var obstacle = Tile(templates, "First rock", 0, (0, 0), null);
        var point = obstacle.SceneObject.Child("Jump here",
            new Vector2(-character.NormalSpeed * character.JumpSpeed / character.Gravity, 0)).Transform;
        obstacle.SceneObject.Transform.SetParent(pickups.MovingTiles.Transform);
        var hint = stage.World.Child("Tap here", new Vector2(1.5f, 0.5f));
        hint.Picture(GatheringMaterialsArt.TapHint, width: 1.8f, order: 40);
        hint.Inactive();
        var demonstration = stage.Timeline("Tap to jump").Show(hint).Say(GatheringMaterialsLines.TapToJump).Hide(hint).Director;
        demonstration.SceneObject.Add(new TimelineDirectorView { TimelineDirector = demonstration });
        var tutor = stage.Add(new GatheringMaterialsTutorial
        {
            Tutorial = stage.Tutorial,
            Character = character,
            PickupsController = pickups,
            InputTimelineDirector = demonstration,
            Obstacle = obstacle.SceneObject,
            InteractionPoint = point,
            SlowDownDistance = 4,
            HelpVoiceline = stage.VoicePlayer(GatheringMaterialsLines.TapAnywhere),
            HelpObject = hint.Add(new SetActiveForSeconds()),
        });

        stage.Tutorial.Say(GatheringMaterialsLines.Greeting);
        stage.Tutorial.Do(character, static self =>
        {
            self.StartSkating();
            self.EnableInput();
        });
        tutor.StoppedStep = stage.Tutorial.Await();
        tutor.StoppedStep.CanTriggerOutOfStep = true;
        stage.Tutorial.Play(demonstration);
        tutor.JumpStep = stage.Tutorial.Await();
        tutor.JumpStep.CanTriggerOutOfStep = true;
        stage.Tutorial.Say(GatheringMaterialsLines.JumpForThings);
        stage.Tutorial.OnSkip(tutor, static self => self.Finish());

        stage.Help.Hint(GatheringMaterialsLines.HowToPlay);
        stage.Help.WhenIdle();
    }

    /// <summary>The landscape: a start, six kinds of meadow in random order, and the cart at the end.</summary>
    private static GatheringMaterialsEnvironment AddEnvironment(GameStage stage)
    {
        var root = stage.World.Child("Landscape");
        var tiles = root.Add(new MovingTiles { TileWidth = EnvironmentWidth });
        var start = Landscape(root, "Start", [("chequered-flag", -1, 1.4f), ("tulip", 2.5f, 0.8f)]);
        var end = Landscape(root, "End", [("blossom", -2.8f, 0.8f)]);
        end.Picture(GatheringMaterialsArt.Cart, new Vector2(1.2f, GroundY + 0.35f), width: 4.2f, order: 3);
        var environment = root.Add(new GatheringMaterialsEnvironment
        {
            MovingTiles = tiles,
            StartEnvironment = start,
            Environments = [.. Sceneries.Select((scenery, index) => Landscape(root, $"Meadow {index}", scenery))],
            EndEnvironment = end,
        });
        environment.Init();
        return environment;
    }

    private static SceneObject Landscape(SceneObject root, string name, (string Stock, float X, float Width)[] scenery)
    {
        var tile = root.Child(name);
        tile.Picture(GatheringMaterialsArt.Ground, new Vector2(0, GroundY + 0.72f), order: 0);
        foreach (var (stock, x, width) in scenery)
        {
            var picture = Sprite.Stock(stock).WithWidth(width);
            tile.Picture(picture, new Vector2(x, GroundY + 0.55f + picture.Size.Y / 2), order: 1);
        }

        tile.SetActive(false);
        return tile;
    }

    /// <summary>Tinky on a skateboard in a helmet, with the probe under the board and the body that gathers materials and
    /// bumps into obstacles.</summary>
    private static (GatheringMaterialsCharacter Character, Puppet Puppet) AddSkater(GameStage stage)
    {
        var root = stage.World.Child("Skater", new Vector2(SkaterX, GroundY));
        var rider = root.Child("Rider");
        rider.Picture(GatheringMaterialsArt.Skateboard, new Vector2(0, 0.2f), width: 1.5f, order: 30);
        var puppet = rider.Character(Cast.Tinky, new Vector2(0, 0.3f), height: 2, order: 31, moves: SkaterMoves(),
            skin: Cast.Tinky.Skin.InAHelmet(), name: "Tinky");
        rider.HitCircle(0.6f, new Vector2(0, 1.15f));
        rider.Add(new PickupComponent());
        // The board sparks while Tinky skates, not while Tinky stands at the start: the character starts and stops it.
        var sparks = rider.Effect(Effects.Twinkle(0.4f), new Vector2(-0.5f, 0.1f));
        sparks.PlayOnEnable = false;
        var character = rider.Add(new GatheringMaterialsCharacter
        {
            Animator = puppet.Animator,
            ParticleSystem = sparks,
            Rider = rider.Transform,
            RaycastReference = root.Child("Probe", new Vector2(0, 0.2f)).Transform,
            RaycastLayer = LayerMask.Named(ObstacleLayer),
        });
        return (character, puppet);
    }

    /// <summary>The skater's poses: leaning into the ride, arms up in a jump, out for balance on a crate or a rail,
    /// and a bump on landing.</summary>
    private static AnimatorGraph SkaterMoves() => PuppetMoves.Graph()
        .Habit(GatheringMaterialsCharacter.Skating, new MotionClip("Lean", 1.2f, static (pose, t) =>
        {
            pose["Body"].Turn(-6 + 2 * Waves.Swing(t));
            PuppetClips.Arms(pose, 22 + 6 * Waves.Swing(t), 10 - 6 * Waves.Swing(t));
        }).Looping())
        .Move(GatheringMaterialsCharacter.Jumping, new MotionClip("Tuck", 0.5f, static (pose, t) =>
        {
            PuppetClips.Squash(pose, -0.06f * Waves.Hop(t));
            PuppetClips.Arms(pose, 95 * Waves.Hold(t, 0.3f));
        }), Feeling.Happy)
        .Move(GatheringMaterialsCharacter.SkatingHigh, new MotionClip("Balance", 0.8f, static (pose, t) =>
            PuppetClips.Arms(pose, 60 + 15 * Waves.Swing(t, 2), 60 - 15 * Waves.Swing(t, 2))), Feeling.Happy)
        .Move(GatheringMaterialsCharacter.Grinding, new MotionClip("Grind", 0.8f, static (pose, t) =>
        {
            pose["Body"].Turn(8 * Waves.Swing(t, 3));
            PuppetClips.Arms(pose, 75, 75);
        }), Feeling.Surprised)
        .Move(GatheringMaterialsCharacter.Landing,
            new MotionClip("Land", 0.3f, static (pose, t) => PuppetClips.Squash(pose, 0.08f * Waves.Hop(t))))
        .Move(GatheringMaterialsCharacter.SkatingSlow, PuppetClips.Droop, Feeling.Sad);

    /// <summary>A tile of the strip: an obstacle, a bubble to hang a material in, or both; places are from the tile's
    /// middle on the ground.</summary>
    private static GatheringMaterialsSpawnConstellation Tile(SceneObject templates, string name, int? obstacle, (float X, float Y) at,
        (float X, float Y)? bubble, (float X, float Y)? second = null)
    {
        var tile = templates.Child(name);
        var constellation = tile.Add(new GatheringMaterialsSpawnConstellation());
        if (obstacle is { } kind)
        {
            constellation.Obstacle = Obstacle(tile, kind, at);
            if (second is { } other)
                Obstacle(tile, kind, other);
        }

        if (bubble is { } place)
            constellation.PickupParent = tile.Child("Bubble", new Vector2(place.X, GroundY + place.Y)).Transform;
        return constellation;
    }

    private static GatheringMaterialsObstacle Obstacle(SceneObject tile, int kind, (float X, float Y) at)
    {
        var (name, picture, width, height, type) = Obstacles[kind];
        var thing = tile.Child(name, new Vector2(at.X, GroundY + at.Y));
        var sprite = picture.WithWidth(width + 0.2f);
        thing.Picture(sprite, new Vector2(0, type == GatheringMaterialsObstacleType.Jumpable ? sprite.Size.Y / 2 - 0.05f : 0), order: 10);
        thing.Layer = Layers.Named(ObstacleLayer);
        var collider = thing.HitBox(width, height, new Vector2(0, height / 2));
        return collider.SceneObject.Add(new GatheringMaterialsObstacle { Type = type });
    }

    /// <summary>A material in its bubble; gathered, it vanishes with a sparkle.</summary>
    private static PickupData Material(GameStage stage, string stock, AudioPlayer collect)
    {
        var material = stage.Template($"Material {stock}");
        material.Picture(GatheringMaterialsArt.Bubble, width: BubbleWidth, order: 20);
        material.Picture(stock, width: MaterialWidth, order: 21);
        material.HitCircle(BubbleReach);
        var pickup = material.Add(new Pickup());
        pickup.OnPickedUp.Deactivates(material);
        pickup.OnPickedUp.Plays(collect);
        return new PickupData(pickup, new PickupBarSpriteCollection(GatheringMaterialsArt.Missing(stock), Sprite.Stock(stock)));
    }
}

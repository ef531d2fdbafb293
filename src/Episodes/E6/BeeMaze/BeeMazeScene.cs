/*
 * Builds the whole bee game from code: hive, mazes, bee, flower templates and, last, the
 * controller that receives them all. Build runs in order of need, since each map wants the hive's
 * target item and Teach wants the finished controller. One hive and one bee serve all the mazes,
 * while each maze brings its own places for flowers. Teach then adds the tutorial steps and the
 * idle hints, both of which act through BeeMazeHelpAndTutorial.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>
/// A maze mown into a flowery meadow, with the bees' hive at one of its places and flowers at the others. The child draws the bee's way
/// from flower to flower and home; every flower after the first of a trip grows a new one in the meadow.
/// </summary>
public sealed class BeeMazeScene : MiniGameScene
{
    /// <summary>
    /// At 13 by 7 cells a maze covers 16.9 by 9.1 units. The bee's collider, 0.72 across, has 0.29
    /// to spare on either side of a lane one cell wide.
    /// </summary>
    private const float CellSize = 1.3f;
    private const float BeeWidth = 1.1f;
    private const float ChildFlowerWidth = 0.62f;

    private static readonly Vector2 MazeCenter = new(0, -0.9f);

    /// <summary>'S' is where the bee starts; the digits are the places of the hive and the five flowers, one of each kind
    /// and one kind twice.</summary>
    private static readonly string[][] Layouts =
    [
        [
            "#############",
            "#S...#1.....#",
            "#.##.#.###.##",
            "#2#..6.#3#..#",
            "#.#.##.#.#.##",
            "#...#4...#.5#",
            "#############",
        ],
        [
            "#############",
            "#1...#...#.2#",
            "#.##.6.#.#..#",
            "#..#.###.##.#",
            "##.#..S#....#",
            "#3...#4..#.5#",
            "#############",
        ],
    ];

    /// <summary>
    /// Flower templates and child flowers both take their kind names and pictures from these rows,
    /// so a kind is added or renamed only here.
    /// </summary>
    private static readonly KindRow[] Kinds =
        [new("Tulip", "tulip"), new("Sunflower", "sunflower"), new("Hibiscus", "hibiscus"), new("Rose", "rose"), new("Blossom", "blossom")];

    private readonly record struct KindRow(string Kind, string Stock);

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below Layouts and MazeCenter;
    /// above them it would read null and a zero center.
    /// </summary>
    public static IReadOnlyList<MazeLayout> Mazes { get; } = [.. Layouts.Select(rows => new MazeLayout(rows, CellSize, MazeCenter))];

    public override Line Title => BeeMazeLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Lime.Pale(0.5f), highlight: false)
        .Stock("sunflower", -90, 60, 200).Picture(Nouns.Bee.Picture, 90, -60, 200));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    /// <summary>
    /// The bee is placed at the 'S' of the first maze, and the maps keep the order of Mazes, so
    /// index 0 means the same maze in both.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 11 });
        // The orders build on each other: child flowers 1, the drawn path 2, flowers 3, hive 4,
        // combs 5, bee 8 and its pollen 9. A new picture has to find its place in this row.
        stage.InstallPathDrawing(Palette.Yellow.Shade(0.4f).WithAlpha(0.8f), width: 0.18f, order: 2);

        var hive = AddHive(stage);
        var maps = Mazes.Select((layout, index) => AddMap(stage, layout, index, hive.Require<MazeTargetItem>())).ToArray();
        var (bee, beeCollider) = AddBee(stage, Mazes[0].PositionOf(Mazes[0].Start));
        var templates = Kinds.Select(kind => AddFlowerTemplate(stage, kind.Kind, kind.Stock)).ToArray();
        var game = stage.Add(new BeeMazeGameController
        {
            Tutorial = stage.Tutorial,
            FlyingBee = bee,
            BeeCollider = beeCollider,
            Hive = hive,
            ChildFlowerPrefab = AddChildFlowerTemplate(stage),
            FlowerPrefabs = templates,
            Maps = maps,
            AudioPlayer = stage.VoicePlayer(),
            BeeMazeAudioClip = new BeeMazeAudioClip(
                BeeMazeLines.Gameplay, BeeMazeLines.FirstChildFlower, BeeMazeLines.BeeIsFull, BeeMazeLines.NoPollenYet, BeeMazeLines.Outro),
            HiveSfxAudioPlayer = stage.SoundPlayer(Sounds.Pop),
            FlowerAudioPlayer = stage.SoundPlayer(Sounds.Sparkle),
            PositiveAudioPlayer = stage.VoicePlayer([.. BeeMazeLines.Positive]),
        });
        // Lets the hive's PlayAudio keep silent while the tutorial is active; with Tutorial left
        // null it would sound then too.
        hive.Tutorial = stage.Tutorial;
        Teach(stage, game);
    }

    /// <summary>
    /// The requests are added in the order in which the child meets them. The guide must keep the
    /// two returned steps, since its event handlers complete exactly those.
    /// </summary>
    private static void Teach(GameStage stage, BeeMazeGameController game)
    {
        var guide = stage.Add(new BeeMazeHelpAndTutorial { Tutorial = stage.Tutorial, GameController = game });
        var tutorial = stage.Tutorial;
        tutorial.Say(BeeMazeLines.Welcome);
        // The bee flies as the child draws, so that each request is done while it is said: it is heard to its end all the same.
        guide.FlowerCollectedStep = tutorial.Ask(BeeMazeLines.DrawToAFlower).Does(guide, static self => self.HighlightFlower())
            .HeardWhole();
        guide.PollenDeliveredStep = tutorial.Ask(BeeMazeLines.DrawToTheHive).Does(guide, static self => self.HighlightHive())
            .HeardWhole();
        (guide.FlowerCollectedStep.CanTriggerOutOfStep, guide.PollenDeliveredStep.CanTriggerOutOfStep) = (true, true);

        // Each hint is paired with the condition for the same goal; crossing them would send a
        // fully loaded bee to a flower.
        stage.Help.Hint(BeeMazeLines.FlowerHint).Does(guide, static self => self.HighlightFlower())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineFlowerHelp(dto));
        stage.Help.Hint(BeeMazeLines.HiveHint).Does(guide, static self => self.HighlightHive())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineBeeHiveHelp(dto));
        stage.Help.WhenIdle();
    }

    private static BeeMazeMap AddMap(GameStage stage, MazeLayout layout, int index, MazeTargetItem hive)
    {
        var maze = MazeSet.Map(stage, $"Maze {index}", layout, BeeMazeArt.Meadow($"Meadow{index}", layout), hive,
            (Palette.Orange.WithAlpha(0.8f), Palette.Purple.WithAlpha(0.8f)));
        var root = maze.SceneObject;
        // Only plain '.' cells count, so no child flower grows on the start or on a numbered
        // place. The first layout gives 29 such cells, read row by row.
        var open = Enumerable.Range(0, layout.Height).SelectMany(y => Enumerable.Range(0, layout.Width).Select(x => (x, y)))
            .Where(cell => layout[cell] == '.');
        // Places are shifted off the middle of the lane by (0.416, -0.39), and every second one
        // the opposite way, to (-0.416, 0.39). Half a cell is 0.65, so the center of each place
        // stays within its own cell.
        var corner = new Vector2(CellSize * 0.32f, -CellSize * 0.3f);
        return root.Add(new BeeMazeMap
        {
            Maze = maze,
            MainPlaceholderTransforms = maze.Placeholders,
            BackgroundPlaceholderTransforms =
                [.. open.Select((cell, i) => root.Child("Meadow place", layout.PositionOf(cell)
                    + corner * (i % 2 == 0 ? 1 : -1) * new Vector2(1, 1)).Transform)],
        });
    }

    private static BeeMazeHive AddHive(GameStage stage)
    {
        // The moves must carry the hive's own trigger names, because StartReceivingPollen and
        // StopReceivingPollen set exactly these.
        var moves = PuppetMoves.PictureGraph().Move(BeeMazeHive.StartInteraction, PictureClips.Munch)
            .Move(BeeMazeHive.StopInteraction, PictureClips.Bounce);
        var look = stage.World.LivePicture(BeeMazeArt.Hive, width: 1.35f, order: 4, moves: moves, name: "Hive");
        var root = look.SceneObject;
        var fill = root.Child("Combs", new Vector2(0, -0.35f));
        fill.Picture(BeeMazeArt.Comb, width: 0.55f, order: 5);
        // Starts at height 0, so the combs are empty until the first Deliver. Each delivery adds
        // 0.199 by default: five make 0.995, and a sixth is clamped to 1.
        fill.Transform.LocalScale = new Vector3(1, 0, 1);
        root.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        // Build fetches this with Require and hands it to every map, so it has to be added here.
        root.Add<MazeTargetItem>();
        var highlight = root.Effect(Effects.Twinkle(0.9f));
        return root.Add(new BeeMazeHive
        {
            Animator = look,
            Highlight = highlight,
            Fill = fill.Transform,
            AudioPlayer = stage.SoundPlayer(Sounds.Collect),
        });
    }

    /// <summary>
    /// Makes one template per kind; the controller gets them in the order of Kinds.
    /// </summary>
    private static BeeMazeFlower AddFlowerTemplate(GameStage stage, string kind, string stock)
    {
        var template = stage.Template($"{kind} template");
        var look = template.LivePicture(Sprite.Stock(stock), width: 1.1f, order: 3, moves: PuppetMoves.PictureGraph(), name: kind);
        // A finger wide, for a tap that has the flower say something; the bee, one cell away, still passes it by.
        template.Add(new CircleCollider { Radius = ReadyProps.SmallestTouch / 2, IsTrigger = true });
        template.Tag = "Target";
        template.Add(new Tappable());
        return template.Add(new BeeMazeFlower
        {
            Animator = look,
            Value = kind,
            Look = look.SceneObject.GetInChildren<SpriteRenderer>(),
            Highlight = template.Effect(Effects.Twinkle(0.7f)),
        });
    }

    private static BeeMazeChildFlower AddChildFlowerTemplate(GameStage stage)
    {
        // Starts with the picture of the first kind. All pictures it can change to are brought to
        // the same width, so that a change of kind or a mutation does not change its size across.
        var template = stage.Template("Child flower");
        return template.Add(new BeeMazeChildFlower
        {
            SpriteRenderer = template.Picture(Sprite.Stock(Kinds[0].Stock).WithWidth(ChildFlowerWidth), order: 1),
            FlowerTypes = [.. Kinds.Select(kind => new FlowerType(kind.Kind, Sprite.Stock(kind.Stock).WithWidth(ChildFlowerWidth)))],
            MutationSprites = [.. BeeMazeArt.Mutations.Select(sprite => sprite.WithWidth(ChildFlowerWidth))],
        });
    }

    /// <summary>
    /// Body, collider and scripts sit on the root, and all that is seen sits on the wrapper below
    /// it. FlyingBee hides only the wrapper, so the bee can vanish into the hive while its root
    /// stays active.
    /// </summary>
    private static (FlyingBee Bee, Collider Collider) AddBee(GameStage stage, Vector2 at)
    {
        var root = stage.World.Child("Bee", at);
        var collider = root.Add(new CircleCollider { Radius = 0.36f });
        // Without gravity the bee does not sink between strokes, and with rotation locked a bump
        // against a hedge does not set it spinning.
        var body = root.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Locks = BodyLocks.Rotation });
        var wrapper = root.Child("Look", default);
        var moves = PuppetMoves.PictureGraph().Alias("Hit", PuppetMoves.Startle);
        var look = wrapper.LivePicture(Nouns.Bee.Picture, width: BeeWidth, order: 8, moves: moves);
        // Three balls match MaxPollens: PickUpPollen uses the load as index into this array, so
        // fewer balls than MaxPollens would run past its end. They stay inactive until Spawn.
        var pollens = Places.Row(3, new Vector2(0, -0.45f), 0.3f)
            .Select(spot => wrapper.Child("Pollen", spot).Inactive())
            .Select(ball =>
            {
                ball.Picture(BeeMazeArt.Pollen, width: 0.3f, order: 9);
                return ball.Add(new BeeMazePollen());
            }).ToArray();
        // One hum for each load from 0 to 3, picked by the number of pollens, with volumes of
        // 0.35, 0.45, 0.55 and 0.65.
        var hums = Enumerable.Range(0, 4).Select(count => stage.Add(new ContinuousAudioPlayer
        {
            AudioClip = Loops.Buzz.Renamed($"Bee buzz {count}"),
            MixerGroup = MixerGroups.Foley,
            Volume = 0.35f + 0.1f * count,
        })).ToArray();
        // Speed 5 and the first hum are the values for an empty bee; FlyingBee replaces both as
        // the load changes.
        var creature = root.Add(new FollowerCreature
        {
            Rigidbody = body,
            MoveSpeed = 5,
            // A bee that bounced off a hedge can rest closer than a unit to the flower next door; half a unit is no tap.
            PathLengthThreshold = 0.5f,
            Animator = look,
            Wrapper = wrapper,
            CollisionEffect = root.Effect(Effects.Puff()),
            WalkingAudioPlayer = hums[0],
        });
        var bee = root.Add(new FlyingBee
        {
            FollowerCreature = creature,
            Pollens = pollens,
            WalkingAudioPlayers = hums,
            HitAudioPlayer = stage.SoundPlayer(Sounds.Bounce),
            CollectPollenAudioPlayer = stage.SoundPlayer(Sounds.Collect),
            Look = wrapper,
        });
        return (bee, collider);
    }
}

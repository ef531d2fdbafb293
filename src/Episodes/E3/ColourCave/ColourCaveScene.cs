using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Cave;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.ColourCave;

/// <summary>Dovu walks the path that the child draws through its cave, picks up a brush or a bucket, and takes it to its partner of the same colour.</summary>
public sealed class ColourCaveScene : MiniGameScene
{
    private const string BrushType = "brush";
    private const string BucketType = "bucket";
    private const float CellSize = 1.2f;
    private const int PairsPerRound = 3;

    private static readonly Vector2 CaveCenter = new(0, -1.3f);

    private static readonly string[][] Layouts =
    [
        [
            "#############",
            "#1...#...#.2#",
            "#.##.#.#.#..#",
            "#..#...#...##",
            "##.#.#####.3#",
            "#4...S#6...5#",
            "#############",
        ],
        [
            "#############",
            "#1.#.....#.2#",
            "#..#.###.#..#",
            "##...#3#....#",
            "#4.#.#.#.##6#",
            "#..#..S....5#",
            "#############",
        ],
    ];

    private static readonly (NamedColor Color, Line Word)[] Colours =
    [
        (Colors.Red, ColourCaveLines.Red), (Colors.Blue, ColourCaveLines.Blue), (Colors.Yellow, ColourCaveLines.Yellow),
        (Colors.Green, ColourCaveLines.Green), (Colors.Orange, ColourCaveLines.Orange), (Colors.Purple, ColourCaveLines.Purple),
        (Colors.Pink, ColourCaveLines.Pink),
    ];

    public override Line Title => ColourCaveLines.Title;

    public override Sprite Thumbnail => ColourCaveArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    public static IReadOnlyList<MazeLayout> Caves { get; } = [.. Layouts.Select(rows => new MazeLayout(rows, CellSize, CaveCenter))];

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2 * PairsPerRound];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { Seed = 2 });
        stage.Install(new PathMonoInstaller { PathPrefab = PathTemplate(stage) });
        var (creature, collider) = AddDovu(stage, Caves[0].PositionOf(Caves[0].Start));
        var game = stage.Add(new CaveGameController
        {
            Config = Paints(),
            Maps = [.. Caves.Select((layout, index) => AddCave(stage, layout, index))],
            Items = [.. Enumerable.Range(0, 2 * PairsPerRound).Select(_ => AddItem(stage))],
            Creature = creature,
            CreatureCollider = collider,
        });
        AddTutorialAndHelp(stage, game);
    }

    private static void AddTutorialAndHelp(GameStage stage, CaveGameController game)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(ColourCaveLines.Greeting);
        tutorial.Do(game, static g => g.StartGame());
        tutorial.Ask(ColourCaveLines.Start).Does(game, static g => g.ShowWayToFirstItem()).Until(game.OnItemPicked);
        tutorial.Await().Does(game, static g => g.ShowWayToPartner()).Until(game.OnPairMatched);
        game.TutorialEndStep = tutorial.Await().Does(game, static g => g.PlayTutorialEnd());
        tutorial.OnSkip(game, static g => g.HideWays());
        tutorial.OnSkip(game, static g => g.SayTask());
        stage.Help.Hint(ColourCaveLines.Hint).Does(game, static g => g.PlayHelp());
        stage.Help.WhenIdle();
    }

    private static ColorsCaveConfig Paints() => new()
    {
        BrushType = BrushType,
        Items = [.. Colours.SelectMany(paint => new[]
        {
            new CaveGameItemData($"{paint.Word.En} {BrushType}", paint.Word.En, BrushType, ColourCaveArt.Brush(paint.Color.Color), paint.Word, paint.Color.Color),
            new CaveGameItemData($"{paint.Word.En} {BucketType}", paint.Word.En, BucketType, ColourCaveArt.Bucket(paint.Color.Color), paint.Word, paint.Color.Color),
        })],
        Start = ColourCaveLines.Start,
        EndOfRound = ColourCaveLines.EndOfRound,
        EndOfGame = ColourCaveLines.EndOfGame,
        ItIsAudio = ColourCaveLines.ItIs,
        NextIsBucketAudio = ColourCaveLines.NextIsBucket,
        NextIsBrushAudio = ColourCaveLines.NextIsBrush,
        TutorialAudioEndA = ColourCaveLines.TutorialEndA,
        TutorialAudioEndB = ColourCaveLines.TutorialEndB,
        MultipleMistakeHint = ColourCaveLines.Hint,
    };

    private static MazeMap AddCave(Stage stage, MazeLayout layout, int index)
    {
        var cave = stage.World.Child($"Cave {index}");
        cave.Picture(ColourCaveArt.Rocks($"Rocks{index}", layout), layout.Center, order: -2);
        foreach (var wall in layout.Walls)
        {
            var rock = cave.Child("Rock", layout.PositionOf(wall));
            rock.Add(new BoxCollider { Size = new Vector2(layout.CellSize) });
            rock.Tag = LevelBoundView.Tag;
        }

        return cave.Add(new MazeMap
        {
            Layout = layout,
            Placeholders = [.. layout.Placeholders.Select(cell => cave.Child("Place", layout.PositionOf(cell)).Transform)],
            Basket = cave.Child("NoBasket").Add<MazeTargetItem>(),
            CreatureStart = cave.Child("Start", layout.PositionOf(layout.Start)).Transform,
            TutorialTrail = Trail(cave, "TutorialTrail", Palette.Yellow),
            HelpTrail = Trail(cave, "HelpTrail", Palette.Teal),
        });
    }

    private static LineRenderer Trail(SceneObject cave, string name, Color color)
    {
        var trail = cave.Child(name).Add(new LineRenderer { Width = 0.22f, Color = color.WithAlpha(0.85f), DashLength = 0.25f, SortingOrder = 1 });
        trail.Enabled = false;
        return trail;
    }

    private static CaveItem AddItem(Stage stage)
    {
        var item = stage.World.Child("Paint");
        var picture = item.Picture(ColourCaveArt.Bucket(Palette.Red), width: 1.3f, order: 3);
        var cave = item.Add(new CaveItem
        {
            SpriteRenderer = picture,
            Highlight = item.Effect(Effects.Twinkle(0.7f)),
            ChaosParticles = item.Effect(Effects.Chaos()),
            PickUpEffect = item.Effect(Effects.Magic()),
        });
        item.Add(new Tappable { Collider2D = item.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true }) }).OnTapped.Wire(cave, static c => c.Tap());
        var label = item.Child("Label", new Vector2(0, 0.95f));
        item.Add(new ColorCaveItem
        {
            CaveItem = cave,
            TextBoxSpriteRenderer = label.Picture(ColourCaveArt.Label, width: 1.5f, order: 8),
            Text = label.Text("", size: 0.4f, order: 9, color: Palette.Ink),
        });
        return cave;
    }

    private static (FollowerCreature Creature, Collider Collider) AddDovu(Stage stage, Vector2 at)
    {
        var root = stage.World.Child("Creature", at);
        var collider = root.Add(new CircleCollider { Radius = 0.36f });
        var body = root.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Locks = BodyLocks.Rotation });
        var dovu = root.Puppet(Cast.Dovu.Skin, new Vector2(0, -0.5f), height: 1.15f, order: 5, PuppetMoves.Graph().Alias("Hit", PuppetMoves.Startle));
        var carried = root.Picture(ColourCaveArt.Label, new Vector2(0.1f, 0.75f), width: 0.8f, order: 6);
        carried.Sprite = null;
        return (root.Add(new FollowerCreature
        {
            Rigidbody = body,
            MoveSpeed = 3.5f,
            // A stroke counts from its first move, so one drawn to the next cell would fall short of the usual unit.
            PathLengthThreshold = 0.5f,
            Animator = dovu.Animator,
            BackpackSpriteRenderer = carried,
            CollisionEffect = root.Effect(Effects.Puff()),
            WalkingAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Walking, MixerGroup = MixerGroups.Foley }),
        }), collider);
    }

    private static SceneObject PathTemplate(Stage stage)
    {
        var template = stage.Template("Path");
        template.Add(new PathView { Path = template.Add(new LineRenderer { Color = Palette.Yellow.WithAlpha(0.8f), SortingOrder = 2 }), PathWidth = 0.18f });
        return template;
    }
}

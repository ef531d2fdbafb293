/*
 * Sets up the colour cave on a stage: two mazes, Dovu as the walker, six item objects and the
 * CaveGameController that runs the play. Build creates the scenery and the walker first, because
 * the controller receives them as properties, and wires mistakes, tutorial and help last, because
 * those need the controller's events. Paints turns the colour table into item data, which stays
 * separate from the item objects that AddItem makes. The static tables Layouts and Colours feed
 * all of this.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.Cave;
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.ColourCave;

/// <summary>Dovu walks the path that the child draws through its cave, picks up a brush or a bucket, and takes it to its partner
/// of the same colour.</summary>
public sealed class ColourCaveScene : MiniGameScene
{
    private const string BrushType = "brush";
    private const string BucketType = "bucket";
    private const float CellSize = 1.3f;
    /// <summary>
    /// Both the number of item objects and the top score are worked out from this, 2 * 3 = 6. The
    /// layouts mark six places each, so a change here needs matching marks there.
    /// </summary>
    private const int PairsPerRound = 3;

    private static readonly Vector2 CaveCenter = new(0, -0.85f);
    private static readonly (Color, Color) Trails = (Palette.Yellow.WithAlpha(0.85f), Palette.Teal.WithAlpha(0.85f));

    /// <summary>
    /// Each string is one row of 13 cells and each cave has 7 rows, which at 1.3 a cell makes 16.9
    /// by 9.1 units. The hashes are walls, S is where Dovu starts, and the digits 1 to 6 mark the
    /// places for the items.
    /// </summary>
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

    /// <summary>
    /// Each entry ties a paint to its spoken word. Seven colours become 14 entries in Paints, more
    /// than the six item objects can show at once.
    /// </summary>
    private static readonly Colour[] Colours =
    [
        new(Colors.Red, ColourCaveLines.Red), new(Colors.Blue, ColourCaveLines.Blue), new(Colors.Yellow, ColourCaveLines.Yellow),
        new(Colors.Green, ColourCaveLines.Green), new(Colors.Orange, ColourCaveLines.Orange), new(Colors.Purple, ColourCaveLines.Purple),
        new(Colors.Pink, ColourCaveLines.Pink),
    ];

    private readonly record struct Colour(NamedColor Color, Line Word);

    public override Line Title => ColourCaveLines.Title;

    public override Sprite Thumbnail => ColourCaveArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Layouts and CaveCenter;
    /// above them it would read a null array.
    /// </summary>
    public static IReadOnlyList<MazeLayout> Caves { get; } = [.. Layouts.Select(rows => new MazeLayout(rows, CellSize, CaveCenter))];

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2 * PairsPerRound];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { Seed = 2 });
        stage.InstallPathDrawing(Palette.Yellow.WithAlpha(0.8f), width: 0.18f, order: 2);
        // Dovu is placed at the start of the first cave, the same layout that becomes the first
        // entry of Maps below.
        var (creature, collider) =
            MazeSet.Walker(stage, Caves[0].PositionOf(Caves[0].Start), Cast.Dovu, ColourCaveArt.Label, new Vector2(0.1f, 0.75f),
                carriedWidth: 0.95f);
        var game = stage.Add(new CaveGameController
        {
            Config = Paints(),
            Voice = stage.VoicePlayer(),
            Maps = [.. Caves.Select((layout, index) => MazeSet.Map(
                stage, $"Cave {index}", layout, ColourCaveArt.Rocks($"Rocks{index}", layout),
                    stage.World.Child("NoBasket").Add<MazeTargetItem>(), Trails))],
            Items = [.. Enumerable.Range(0, 2 * PairsPerRound).Select(_ => AddItem(stage))],
            Creature = creature,
            CreatureCollider = collider,
        });
        // Connected after the controller exists, so that each mistake it reports is counted as a
        // wrong action.
        game.OnMistake.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        AddTutorialAndHelp(stage, game);
    }

    private static void AddTutorialAndHelp(GameStage stage, CaveGameController game)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(ColourCaveLines.Greeting);
        tutorial.Do(game, static g => g.StartGame());
        // Each step waits for an event of the game: the way to a first item is shown until one is
        // picked up, then the way to its partner until the pair is matched.
        tutorial.Ask(ColourCaveLines.Start).Does(game, static g => g.ShowWayToFirstItem()).Until(game.OnItemPicked).HeardWhole();
        tutorial.Await().Does(game, static g => g.ShowWayToPartner()).Until(game.OnPairMatched);
        // This step has no Until, so the game is given the step itself along with the closing line
        // to play.
        game.TutorialEndStep = tutorial.Await().Does(game, static g => g.PlayTutorialEnd());
        // Skipping can happen while a way is on show, so the ways are hidden before the task is
        // spoken.
        tutorial.OnSkip(game, static g => g.HideWays());
        tutorial.OnSkip(game, static g => g.SayTask());
        stage.Help.Hint(ColourCaveLines.Hint).Does(game, static g => g.PlayHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Makes two entries per colour. Red gives "red brush" and "red bucket", which differ in name
    /// and type but share the key "red"; that shared key is what makes them a pair.
    /// </summary>
    private static ColorsCaveConfig Paints() => new()
    {
        BrushType = BrushType,
        Items = [.. Colours.SelectMany(paint => new[]
        {
            new CaveGameItemData($"{paint.Word.En} {BrushType}", paint.Word.En, BrushType, ColourCaveArt.Brush(paint.Color.Color),
                paint.Word, paint.Color.Color),
            new CaveGameItemData($"{paint.Word.En} {BucketType}", paint.Word.En, BucketType, ColourCaveArt.Bucket(paint.Color.Color),
                paint.Word, paint.Color.Color),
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

    /// <summary>
    /// Builds one item object before its paint is known, so the red bucket and the empty text are
    /// just starting values. CaveItem and Tappable share one collider, and therefore the same area
    /// reacts to walking and to tapping.
    /// </summary>
    private static CaveItem AddItem(Stage stage)
    {
        var item = stage.World.Child("Paint");
        var picture = item.Picture(ColourCaveArt.Bucket(Palette.Red), width: 1.55f, order: 3);
        // A trigger reports contact without blocking movement, so Dovu can walk onto the item. The
        // radius of 0.8 reaches slightly past the picture, whose half width is 0.775.
        var collider = item.Add(new CircleCollider { Radius = 0.8f, IsTrigger = true });
        var cave = item.Add(new CaveItem
        {
            SpriteRenderer = picture,
            Collider = collider,
            Highlight = item.Effect(Effects.Twinkle(0.7f)),
            ChaosParticles = item.Effect(Effects.Chaos()),
            PickUpEffect = item.Effect(Effects.Magic()),
        });
        item.Add(new Tappable { Collider2D = collider }).OnTapped.Wire(cave, static c => c.Tap());
        var label = item.Child("Label", new Vector2(0, 1.1f));
        // The label's box has order 8 and its text order 9, which keeps both above the item
        // picture at 3 and the text above its box.
        item.Add(new ColorCaveItem
        {
            CaveItem = cave,
            TextBoxSpriteRenderer = label.Picture(ColourCaveArt.Label, width: 1.5f, order: 8),
            Text = label.Text("", size: 0.4f, order: 9, color: Palette.Ink),
        });
        return cave;
    }
}

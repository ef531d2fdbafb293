/*
 * Builds the fruit-counting game and wires its parts together by events; the play itself runs in
 * the objects created here. Build lays out the baker, the board, the demand card and the sticker
 * tower, then hands grid, demand and tower to NumberCrushGame. A tap on a cell calls AttemptMatch
 * on its GridItem, and the grid's events move the baker and feed the help. The Fruit list supplies
 * the board, the card and FilledLines alike, so a change to it reaches the pictures and the spoken
 * demands together.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Misc.Sprites;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>
/// The baker's board is full of fruit, all mixed up. He asks for a number of one fruit, and the child taps the row (on Pro the column)
/// that holds just that many; it is crushed and the sticker tower beside the board grows by as many stickers.
/// </summary>
public sealed class NumberCrushScene : MiniGameScene
{
    /// <summary>
    /// Pro asks for up to five in a column, so fewer than five rows would leave its largest demand
    /// without room.
    /// </summary>
    private const int Rows = 5;
    private const int Columns = 6;
    private const float CellStep = 1.45f;
    /// <summary>
    /// Narrower than the 1.35 tile, which leaves 0.15 free on either side of the fruit.
    /// </summary>
    private const float ItemWidth = 1.05f;
    private static readonly Vector2 GridAt = new(0.4f, -1.6f);
    /// <summary>
    /// The tray is 7.95 high around y -1.6 and so ends at 2.375; the card, 1.9 high, starts at 2.8
    /// and stays clear of it.
    /// </summary>
    private static readonly Vector2 DemandAt = new(0.4f, 3.75f);
    private static readonly Vector2 TowerAt = new(7.6f, -4.3f);
    private const int TowerColumns = 3;
    /// <summary>
    /// With three in a layer this makes 24 stickers; once they are all stuck on, DropStickers stops
    /// and the tower grows no further.
    /// </summary>
    private const int TowerRows = 8;
    private const float StickerStep = 0.92f;

    /// <summary>Fruit that a picture shows exactly once, so that what is counted is what is seen.</summary>
    private static readonly GridDemandObject[] Fruit =
        [.. new[] { Nouns.Apple, Nouns.Pear, Nouns.Banana, Nouns.Strawberry, Nouns.Lemon }
            .Select(noun => new GridDemandObject(noun.Picture, noun))];

    /// <summary>
    /// Six shapes over layers of three repeat every second layer, so a shape never lies directly
    /// above its own kind and colour.
    /// </summary>
    private static readonly Sprite[] StickerShapes =
        [Shapes.Star.In(Palette.Yellow), Shapes.Heart.In(Palette.Red), Shapes.Circle.In(Palette.Blue), Shapes.Star.In(Palette.Purple),
            Shapes.Heart.In(Palette.Orange), Shapes.Circle.In(Palette.Green)];

    public override Line Title => NumberCrushLines.Title;
    public override Sprite Thumbnail => Nouns.Strawberry.Picture;
    public override Skill Skill => Skill.Counting;

    /// <summary>The rounds, the numbers asked for and the way round of each difficulty: rows of two or more, and on Pro
    /// columns of three or more.</summary>
    private static readonly NumberCrushLevel Easy =
        new(4, 2, 3, MatchOrientation.Horizontal, NumberCrushLines.TaskSideBySide, NumberCrushLines.FindSideBySide,
            NumberCrushLines.WantSideBySide);

    private static readonly NumberCrushLevel Medium =
        new(5, 2, 4, MatchOrientation.Horizontal, NumberCrushLines.TaskSideBySide, NumberCrushLines.FindSideBySide,
            NumberCrushLines.WantSideBySide);

    /// <summary>
    /// The only level matched vertically, which is why its three lines speak of fruit on top of
    /// each other.
    /// </summary>
    private static readonly NumberCrushLevel Pro =
        new(6, 3, 5, MatchOrientation.Vertical, NumberCrushLines.TaskOnTop, NumberCrushLines.FindOnTop, NumberCrushLines.WantOnTop);

    /// <summary>Every demand a round can say, and no other: a single fruit is never asked for side by side.</summary>
    public override IEnumerable<Line> FilledLines => (
        from level in (NumberCrushLevel[])[Easy, Medium, Pro]
        from count in Enumerable.Range(level.MinDemand, level.MaxDemand - level.MinDemand + 1)
        from fruit in Fruit
        select level.Find.With(fruit.Counted(count, Case.Accusative))).DistinctBy(line => line.Key);

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order matters: grid, demand and tower must exist before the game that takes them, and
    /// game and help before the tutorial and hints that call them.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Kitchen with { Seed = 12, IsBare = true });
        var baker = stage.Character(Cast.Baker, new Vector2(-7.4f, -2.5f), height: 3.7f, order: 6);
        stage.World.Picture(PropArt.Tray(Columns * CellStep + 0.7f, Rows * CellStep + 0.7f, Palette.Brown), GridAt, order: 0);

        var demands = Fruit.Select(fruit => new ColoredSprite { TargetSprite = fruit.GridObjectSprite }).ToArray();
        // One list for each row, holding its cells in column order, so that a cell's place in the
        // lists agrees with its place on the board.
        var cells = Enumerable.Range(0, Rows)
            .Select(row =>
                new NestableList<GridItem> { List = [.. Enumerable.Range(0, Columns).Select(column => Cell(stage, row, column))] })
                    .ToArray();
        var grid = stage.Add(new GridController { DemandObjects = demands, GridItems = cells, MatchStrategy = MatchStrategy.Exact });

        var card = stage.World.Child("Demand", DemandAt);
        card.Picture(PropArt.Card(4.6f, 1.9f), order: 1);
        // The number stands to the left of the fruit. The sprites given here serve only the
        // creation; both are cleared straight after, so the card is blank until a demand is shown.
        var (fruitImage, numberImage) =
            (card.Picture(Fruit[0].GridObjectSprite, new Vector2(1.05f, 0), width: 1.4f, order: 2, name: "Fruit"),
            card.Picture(Numbers.Picture(1), new Vector2(-1.05f, 0), width: 1.4f, order: 2, name: "Number"));
        (fruitImage.Sprite, numberImage.Sprite) = (null, null);
        var demand = stage.Add(new GridDemand
        {
            ObjectImage = fruitImage,
            NumberImage = numberImage,
            ObjectAudioPlayer = stage.VoicePlayer(),
            DemandObjects = Fruit,
        });

        var tower = Tower(stage);
        // The baker's reaction and the fanfare start together, and the closing words wait for
        // them.
        var outro = stage.Timeline("Outro").Trigger(baker.Animator, PuppetMoves.PositiveReaction).Meanwhile().Sound(Sounds.Fanfare)
            .Then().Say(NumberCrushLines.Done);
        var game = stage.Add(new NumberCrushGame
        {
            Levels = stage.Add(new NumberCrushLevels
            {
                DifficultyComponent = stage.Difficulty,
                Easy = Easy, Medium = Medium, Pro = Pro,
            }),
            Grid = grid, Demand = demand, StickerTower = tower,
            Praise = stage.VoicePlayer([.. PraiseLines.Move, NumberCrushLines.Crushed]),
            Retry = stage.VoicePlayer([.. RetryLines.Move, RetryLines.CountAgain, NumberCrushLines.NotThatOne]),
            Voice = stage.VoicePlayer(),
            NextRound = stage.VoicePlayer(NumberCrushLines.Next),
            Outro = outro.Director,
        });
        baker.CheersAt(grid.OnCorrectMatch);
        // A wrong match and a match in the wrong orientation are separate events, so the droop is
        // wired to each.
        baker.DroopsAt(grid.OnIncorrectMatch);
        baker.DroopsAt(grid.OnMatchWrongOrientation);

        var help = stage.Add(new GridHelp { CorrectSequenceStylus = stage.Add(new StylusDragHelp { Duration = 3.2f }) });
        // Each new grid passes its run on, so that the tutorial and the hints trace the answer of
        // the present board and not of an earlier one.
        grid.OnNewGrid.Wire(help, static (h, run) => h.SetCorrectSequenceStylus(run));
        stage.Add(new NumberCrushLPA { Grid = grid, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(NumberCrushLines.Intro);
        // The task is told before Begin is called, and this step holds the tutorial until the game
        // raises OnTaskTold.
        stage.Tutorial.Await().Does(game, static g => g.TellTask()).Until(game.OnTaskTold);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Await().Does(help, static h => h.PlayCorrectSequenceStylus()).Until(game.OnRoundWon);
        // The hint lasts as long as the spoken demand, or zero when there is none, and is given
        // only while a round is active.
        stage.Help.Hint(game, static (g, dto) => dto.Duration = g.Demand.DemandLine()?.Length ?? 0)
            .When(game, static g => g.IsRoundActive).Does(game, static g => g.RepeatDemand())
                .Does(help, static h => h.PlayCorrectSequenceStylus());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Tile and face are separate children of the cell: the touch feedback is given the tile and
    /// GridItemView the face, so the two act on different transforms.
    /// </summary>
    private static GridItem Cell(GameStage stage, int row, int column)
    {
        var at = GridAt + new Vector2(Places.FromMiddle(column, Columns) * CellStep, Places.AboveMiddle(row, Rows) * CellStep);
        var root = stage.World.Child($"Cell {row + 1}-{column + 1}", at);
        var tile = root.Picture(PropArt.Tile(CellStep - 0.1f, CellStep - 0.1f, Palette.Cream), order: 1);
        var face = root.Child("Face", Vector2.Zero);
        var picture = face.Picture(Fruit[0].GridObjectSprite, width: ItemWidth, order: 3, name: "Fruit");
        // The cell starts empty; the fruit passed above is not what the child sees.
        picture.Sprite = null;
        // As large as the tile, which leaves a strip of 0.1 between neighbours that belongs to no
        // cell.
        root.HitBox(CellStep - 0.1f, CellStep - 0.1f);
        var tap = root.Add(new Tappable());
        root.Add(new TouchFeedback { Face = tile.Transform, Sound = Sounds.Tap });
        var item = root.Add(new GridItem { SpriteRenderer = picture, ItemWidth = ItemWidth });
        tap.OnTapped.Wire(item, static i => i.AttemptMatch());
        root.Add(new GridItemView
        {
            Item = item, Face = face.Transform, CrushEffect = root.Effect(Effects.Magic()),
            CrushSound = stage.SoundPlayer(Sounds.Pop), WrongSound = stage.SoundPlayer(Sounds.Wobble),
        });
        return item;
    }

    /// <summary>The stand of the sticker tower, and its stickers, hidden until they are won: three in a layer,
    /// from the bottom up.</summary>
    private static StickerTowerController Tower(GameStage stage)
    {
        var root = stage.World.Child("Sticker tower", TowerAt);
        root.Picture(PropArt.Shadow, new Vector2(0, -0.45f), width: 3.8f, order: 10);
        root.Picture(PropArt.Tray(TowerColumns * StickerStep + 0.8f, 0.8f, Palette.Brown), order: 11);
        var stickers = Enumerable.Range(0, TowerColumns * TowerRows).Select(index =>
        {
            // Index 7 gives layer 2 and place 1: the middle of the third layer from the bottom.
            var (layer, place) = (index / TowerColumns, index % TowerColumns);
            // Odd layers move 0.166 to the right, like bricks; taking off half of that below keeps
            // the tower centred, with layers at -0.083 and +0.083 by turns.
            var shift = layer % 2 == 0 ? 0 : StickerStep * 0.18f;
            var sticker = root.Child($"Sticker {index + 1}",
                new Vector2((place - 1) * StickerStep + shift - StickerStep * 0.09f, 0.85f + layer * StickerStep * 0.88f));
            // A higher layer is drawn over the one beneath, which it overlaps because layers rise
            // by only 0.81 while a backing is 0.94 wide.
            sticker.Picture(StickerArt.Backing, width: StickerStep * 1.02f, order: 12 + layer);
            sticker.Picture(StickerShapes[index % StickerShapes.Length], width: StickerStep * 0.62f, order: 12 + layer);
            // StickerTowerController switches each one on as it lands.
            sticker.SetActive(false);
            return sticker;
        }).ToArray();
        // The array order is the sticking order, and the controller copies it once in OnCreate, so
        // it has to be complete here.
        return root.Add(new StickerTowerController { Stickers = stickers, DropSound = stage.SoundPlayer(Sounds.Pop) });
    }
}

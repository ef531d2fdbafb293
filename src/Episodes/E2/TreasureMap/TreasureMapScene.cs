using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E2.TreasureMap.Chamber;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap;

/// <summary>The child draws the captain's way across a map, to the crates whose fruit adds up to the order.</summary>
public sealed class TreasureMapScene : MiniGameScene
{
    private const int Rounds = 4;
    private const int MostInACrate = 6;

    private static readonly Noun[] Fruit = [Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Lemon, Nouns.Pineapple, Nouns.Strawberry];

    private static readonly Sprite Crate = Sketch.Centered(nameof(Crate), 320, 250, pen => pen
        .Raised(Paths.Box(0, 0, 304, 224, 14), Palette.Wood)
        .Box(0, 0, 268, 188, 8, Palette.Brown.Shade(1.5f))
        .Line("M-132 -31H132M-132 31H132", Palette.Brown.Shade(2.5f), 4)
        .BothSides(nails => nails.Circle(143, -102, 4, Palette.Brown).Circle(143, 102, 4, Palette.Brown)));

    public override Line Title => TreasureMapLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("world-map");

    public override Skill Skill => Skill.Arithmetic;

    protected override void Configure(MiniGameConfig game)
    {
        game.MaxScores = [Rounds, Rounds, Rounds];
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 2;
        game.SaveDynamicDifficulty = true;
    }

    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        Steps.Tutorial(
            Steps.Say(TreasureMapLines.Greeting),
            Steps.Ask(TreasureMapLines.Order, until: TreasureMapModel.ItemsAnnounced) with { InputEnabledAfterAudio = false },
            Steps.Ask(TreasureMapLines.Draw, until: TreasureMapModel.FirstChamberCollected),
            Steps.Ask(TreasureMapLines.NotEnough, until: TreasureMapModel.SecondChamberCollected) with { InputEnabledAfterAudio = false },
            Steps.Pass()),
        Steps.Help(TreasureMapLines.Hint, TreasureMapLines.WhereElse, TreasureMapLines.Draw),
        new TreasureMapConfig
        {
            MinValuePerItem = [1, 1, 2],
            MaxValuePerItem = [5, 3, 5],
            InformationBoxYDifference = 10,
            Ingredients = [.. Fruit.Select(fruit => fruit with { Picture = fruit.Picture.WithWidth(1) })],
            WeNeedAudio = TreasureMapLines.WeNeed,
            WeStillNeedAudioSingular = TreasureMapLines.WeStillNeed,
            WeStillNeedAudioPlural = TreasureMapLines.WeStillNeed,
            WrongItem = TreasureMapLines.WrongItem,
            HasExtendedAudio = true,
            PlusAudio = TreasureMapLines.Plus,
            EqualsAudio = TreasureMapLines.Makes,
            AdditionalWinAudio = TreasureMapLines.AllAboard,
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Beach with { Seed = 3, IsBare = true });
        var pen = TrailProps.AddTrail(stage, Palette.Sand.Pale(0.3f), Cast.Captain);
        stage.ScoreStars(new Vector2(-610, -108));
        stage.Add(new TreasureMapInformationBoxView
        {
            Images = stage.InformationBox(TreasureMapInformationBoxView.Places, pictureSize: 1.05f).Images,
            Blank = PropArt.Slot(1, 1),
            PlusSign = PropArt.Glyph("+"),
            EqualsSign = PropArt.Glyph("="),
        });
        stage.Install<TreasureMapInstaller>();
        stage.Add(new TreasureMapContainerView
        {
            Maps = [.. TrailLayout.All.Select((_, index) => AddMap(stage, index, pen))],
            WordAudioPlayer = stage.WordPlayer(),
        });
        var guardian = stage.Guardian(new Vector2(-3.2f, -2.6f));
        stage.Add(new TreasureMapTutorialView { Guardian = guardian, WordAudioPlayer = stage.WordPlayer() });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<TreasureMapLPA>();
    }

    private static SpriteRenderer AddFruit(SceneObject crate) =>
        crate.Child("Fruit").Add(new SpriteRenderer { SortingOrder = 3 }).Scaled(1.35f);

    private static SceneObject AddMap(Stage stage, int index, TrailPen pen)
    {
        var map = stage.World.Child($"Map {index}").Inactive();
        TrailProps.AddLandmarks(map, index);
        foreach (var spot in TrailLayout.All[index].Spots)
        {
            var crate = map.Picture(Crate, spot, width: 3.7f, order: 2, name: "Chamber").SceneObject;
            crate.HitBox(2.4f, 1.6f);
            crate.Add(new ChamberView
            {
                Images = [.. Enumerable.Range(0, MostInACrate).Select(_ => AddFruit(crate))],
                Highlight = crate.HighlightRing(width: 4.2f, order: 4),
                Pen = pen,
            });
        }

        return map;
    }
}

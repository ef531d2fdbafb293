/*
 * Describes the whole game: its scores, tutorial and settings in Configure and Configs, and its
 * objects in Build. The position of a kind in Kinds is its shape value everywhere, so pictures,
 * names and unusual forms must keep that order. Build adds a ShapeVariantsParentView per kind and
 * a TreasureMapTwoView per map, while TreasureMapTwoInstaller supplies the models that drive them.
 */
using Korvani.Common.Configs;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap2;

/// <summary>The child draws the captain's way from a shape to the other one of its kind, whatever its colour, size or tilt.</summary>
public sealed class TreasureMapTwoScene : MiniGameScene
{
    /// <summary>
    /// Has to agree with TreasureMapTwoConfig, whose defaults are used here: values 0 to 2 make
    /// three pairs, and NumberOfShapesInRound is six.
    /// </summary>
    private const int Pairs = 3;
    /// <summary>
    /// Sets both the NumberOfMaps that the model draws from and the number of Views, which it
    /// indexes with the result.
    /// </summary>
    private const int Maps = 3;

    /// <summary>
    /// The first three are dealt in the easier games. In the hardest, the rectangle, value 3,
    /// replaces the square, value 2.
    /// </summary>
    private static readonly NamedShape[] Kinds = [Shapes.Circle, Shapes.Triangle, Shapes.Square, Shapes.Rectangle];

    /// <summary>For each kind, outlines that look different and are that shape all the same.</summary>
    private static readonly (string Outline, float Tilt)[][] UnusualForms =
    [
        [(Paths.Circle(0, 0, 28), 0), (Paths.Circle(0, 0, 35), 0), (Paths.Circle(0, 0, 53), 0)],
        [(Shapes.Triangle.Outline, 180), ("M-42 -42V42H48Z", 0), ("M0 -54L26 48H-26Z", 65)],
        [(Paths.Box(0, 0, 54, 54, 4), 0), (Paths.Box(0, 0, 72, 72, 5), 20), (Paths.Box(0, 0, 62, 62, 5), -30)],
        [(Shapes.Rectangle.Outline, 90), (Paths.Box(0, 0, 104, 32, 5), 0), (Paths.Box(0, 0, 90, 42, 5), 35)],
    ];

    public override Line Title => TreasureMapTwoLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Stock("desert-island", 0, -20, 380).Picture(Shapes.Triangle.Picture, -130, 120, 160)
        .Picture(Shapes.Triangle.In(Palette.Red), 130, 120, 160));

    public override Skill Skill => Skill.Shapes;

    protected override void Configure(MiniGameConfig game)
    {
        // Three pairs on three maps make 9 points. With three turns to a map, the map changes at 3
        // and 6, and at 9 the game should be won, since no unused map is left.
        game.MaxScores = [Pairs * Maps, Pairs * Maps, Pairs * Maps];
        game.NumberOfTurns = Pairs;
        game.SuccessfulActionsThreshold = 1;
        game.WrongActionsThreshold = 3;
    }

    protected override IEnumerable<DataAsset> Configs() =>
    [
        Steps.Tutorial(
            Steps.Say(TreasureMapTwoLines.Greeting),
            Steps.Ask(TreasureMapTwoLines.Draw, until: TreasureMapTwoModel.FirstShapeCollected),
            Steps.Await(TreasureMapTwoTutorialModel.PositiveFeedbackCompleted),
            Steps.Await(TreasureMapTwoModel.SecondShapeCollected),
            Steps.Await(TreasureMapTwoTutorialModel.TutorialCompleted)),
        Steps.Help(TreasureMapTwoLines.Draw, TreasureMapTwoLines.FindTheOther),
        new TreasureMapTwoConfig
        {
            Colors = [Palette.Red, Palette.Blue, Palette.Purple, Palette.Orange, Palette.Teal, Palette.Pink],
            ShapeSprites = [.. Kinds.Select(kind => kind.In(Palette.White))],
            ShapeAudioClips = [.. Kinds.Select(kind => kind.Name)],
            NumberOfMaps = Maps,
            GamePlayOneAudioClip = TreasureMapTwoLines.NewMap,
            GamePlayThreeAudioClip = TreasureMapTwoLines.FindTheOther,
            IsAudioClip = TreasureMapTwoLines.Is,
            HintAudioClip = TreasureMapTwoLines.Hint,
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Beach with { Seed = 6, Light = Light.Evening, IsBare = true });
        // The pen comes first because each kind keeps it to show the way to a highlighted shape.
        var pen = TrailProps.AddTrail(stage, Palette.Lime.Pale(0.55f), Cast.Captain);
        stage.ScoreStars(new Vector2(0, -108));
        // All four kinds are built, though a round shows three, because the difficulty decides
        // only at the deal which ones appear.
        for (var value = 0; value < Kinds.Length; value++)
            AddKind(stage, value, pen);

        stage.Install<TreasureMapTwoInstaller>();
        stage.Add(new TreasureMapTwoContainerView
        {
            Views = [.. Enumerable.Range(0, Maps).Select(index => AddMap(stage, index))],
            WordAudioPlayer = stage.WordPlayer(),
        });
        stage.Add(new TreasureMapTwoTutorialView { Guardian = stage.Guardian(new Vector2(-3.2f, -2.6f)) });
    }

    private static TreasureMapTwoView AddMap(Stage stage, int index)
    {
        // Maps start hidden; TreasureMapTwoContainerView.ShowMap turns on the chosen one.
        var map = stage.World.Child($"Map {index}").Inactive();
        var sand = Sketch.Centered("Sand", 340, 280, pen => pen.Raised(Paths.Blob(0, 0, 145, 115, index), Palette.Cream));
        return map.Add(new TreasureMapTwoView
        {
            ShapePlaceholders = [.. TrailLayout.All[index].Spots.Select(spot => map.Picture(sand, spot, width: 3.8f, order: 1).Transform)],
            Animations = TrailProps.AddLandmarks(map, index),
        });
    }

    private static void AddKind(Stage stage, int value, TrailPen pen)
    {
        // The kind stays active while its shapes are hidden one by one, so its view can hear the
        // deal.
        var kind = stage.World.Child(Kinds[value].Name.En);
        kind.Add(new ShapeVariantsParentView
        {
            Value = value,
            StandardShapes = [AddShape(kind, Kinds[value].Outline), AddShape(kind, Kinds[value].Outline)],
            NonStandardShapes = [.. UnusualForms[value].Select(form => AddShape(kind, form.Outline, form.Tilt))],
            HighlightRing = kind.HighlightRing(width: 3.6f, order: 4),
            Pen = pen,
        });
    }

    private static ShapeVariantView AddShape(SceneObject kind, string outline, float tilt = 0)
    {
        // White lets the colour given in Appear show as it is.
        var picture = Sketch.Centered("Shape", 230, 230, pen => pen
            .At(0, 0, 1.85f, tilt, big => big.Solid(outline, Palette.White, highlight: false)));
        var shape = kind.Picture(picture, width: 2.8f, order: 3).SceneObject.Inactive();
        // Every form gets the same circle, so a slim triangle is as easy to reach and tap as a big
        // square.
        shape.HitCircle(0.85f);
        return shape.Add<ShapeVariantView>();
    }
}

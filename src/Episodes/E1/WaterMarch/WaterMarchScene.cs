/*
 * Builds the river game from one table of four rivers. For each row, AddRiver computes a winding
 * course, registers it with the tracing, and lays bed, water, foam and drop along it. The
 * resulting views go to both the game view and the tutorial view, and the words and the installer
 * follow once the rivers stand. A river's index ties its parts together: it is the name of its
 * tracing shape, part of its drop's name, and its place in the array of views.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Engine.Splines;
using Korvani.Episodes.E1.WaterMarch.River;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>Four dry rivers lead from a lake to four words. Each has a bend for every syllable of its word.</summary>
public sealed class WaterMarchScene : MiniGameScene
{
    private const float SourceY = 2.8f;
    private const float MouthY = -2.7f;

    /// <summary>
    /// A row's position is its river's index, and river 0 is the one the tutorial demonstrates. The
    /// place name has to agree with the number of bends, since WaterMarchModel picks the word's
    /// length by that name.
    /// </summary>
    private static readonly RiverRow[] Rivers =
        [new(-6.3f, 2, "TwoLeft"), new(-2.1f, 3, "Three"), new(2.1f, 4, "Four"), new(6.3f, 2, "TwoRight")];

    private readonly record struct RiverRow(float X, int Bends, string Place);

    public override Line Title => WaterMarchLines.Title;

    public override Sprite Thumbnail => WaterMarchArt.Thumbnail;

    public override Skill Skill => Skill.Syllables;

    /// <summary>
    /// Two turns with one point per river: 2 times 4 makes 8.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.NumberOfTurns, game.TutorialType) = ([2 * Rivers.Length], 2, MiniGameTutorialType.OnFirstLaunch);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.WasserMarschString),
        Steps.Tutorial(Steps.Say(WaterMarchLines.Rule), Steps.Say(WaterMarchLines.Task, delay: 0.5f)),
        Steps.Help(WaterMarchLines.Hint),
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(WaterMarchArt.Valley);
        stage.ScoreStars();
        // On the bank below the river, small enough that his crest stays below the top of the picture.
        stage.Character(Cast.Blub, new Vector2(-4.3f, 2.9f), height: 1.8f).SceneObject.Add<Onlooker>();

        var tracing = stage.Add(new TracingView
        {
            Style = new TracingStyle
            {
                Width = 0.6f,
                TrackColor = Palette.Cream.WithAlpha(0.5f),
                TraceColor = Palette.Water,
                SortingLayer = SortingLayers.Default,
                SortingOrder = 2,
            },
        });
        // Made into an array at once, because AddRiver adds objects to the stage, and both views
        // below must share the same four rivers.
        var rivers = Enumerable.Range(0, Rivers.Length).Select(index => AddRiver(stage, index, tracing)).ToArray();
        stage.Add(new WaterMarchView { RiverViews = rivers, SyllableTextViews = stage.FloatingSyllables(8) });
        stage.Add(new WaterMarchTutorialView { RiverViews = rivers });

        stage.InstallWords();
        stage.InstallBadges(width: 2.1f).WithCaption(y: -1.3f).ReportingCollisions(stage);
        stage.Install<WaterMarchInstaller>();
    }

    /// <summary>
    /// Each bend is half a sine wave sampled in four steps, to the right and to the left in turn,
    /// and both ends lie at x 0. More bends swing less far: 1.16 for two, 0.82 for four. With two
    /// bends, step 2 of 8 lies at x 1.16 and y 1.425, a quarter of the way down.
    /// </summary>
    private static Spline Course(int bends) => Spline.Through(Enumerable.Range(0, 4 * bends + 1).Select(step => step / (4f * bends))
        .Select(along => new Vector2(float.SinPi(along * bends) * (1.5f - 0.17f * bends), float.Lerp(SourceY, MouthY, along))));

    private static RiverView AddRiver(Stage stage, int index, TracingView tracing)
    {
        var (x, bends, place) = Rivers[index];
        var course = Course(bends);
        // The pictures hang on the river object and move with it, but the shape does not, so it is
        // shifted by x here.
        tracing.Shapes[$"{index}"] = [course.Transformed(Matrix4x4.CreateTranslation(x, 0, 0))];

        var river = stage.World.Child("River", new Vector2(x, 0));
        river.Picture(WaterMarchArt.Bed(course));
        river.BadgePlace(place, new Vector2(0, WaterMarchArt.PondY + 0.2f));
        var water = river.Child("Water");
        // Lifts the water above its bed. The clip box sits on the water alone, so the dry bed
        // stays in sight below the edge.
        water.Add(new SortingGroup { SortingOrder = 1 });
        water.Picture(WaterMarchArt.Water(course));
        var clip = water.Add(new ClipBox());
        var edge = water.Child("Edge");

        var source = new Vector2(0, SourceY);
        var foam = river.Picture(WaterMarchArt.Foam, source, order: 6).SceneObject;
        // The foam carries the tag and the collider for reaching a word; the drop's larger circle
        // is there to be touched.
        foam.Tag = CollisionView.PlayerTag;
        foam.HitCircle(0.4f);
        var pulsing = PuppetMoves.PictureGraph().Habit(RiverView.IsPulsating, PictureClips.Pulse);
        // WaterMarchModel recognises a river by this prefix and reads the index from the digits
        // after it.
        var drop = river.LivePicture(WaterMarchArt.Drop, source, 1.3f, order: 7, pulsing, $"{WaterMarchModel.RiverSelectorPrefix}{index}");
        drop.SceneObject.HitCircle(0.8f);
        return river.Add(new RiverView
        {
            RiverSelector = drop.SceneObject,
            WaterClip = clip,
            WaterEdge = edge.Transform,
            RiverFoam = foam.Transform,
            Particle = river.Effect(Effects.Splash(), new Vector2(0, WaterMarchArt.PondY)),
            Animator = drop,
        });
    }
}

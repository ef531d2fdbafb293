using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Generic.Cursor;
using Korvani.Common.Services.Audio;
using Korvani.Engine.Splines;
using Korvani.Episodes.E1.Wordbook;
using Korvani.Episodes.E1.WordsBetweenTeeth.Tooth;

namespace Korvani.Episodes.E1.WordsBetweenTeeth;

/// <summary>
/// Words are stuck on a hippo's teeth, a syllable on each. The child swings an arc under every syllable, and then brushes.
/// </summary>
public sealed class WordsBetweenTeethScene : MiniGameScene
{
    private const float BetweenTheRows = -1.1f;

    private static readonly Vector2[] ToothPlaces =
        [.. Places.Row(5, new Vector2(0, 1.2f), 2.48f), .. Places.Row(5, new Vector2(0, -3.4f), 2.48f)];

    public override Line Title => WordsBetweenTeethLines.Title;

    public override Sprite Thumbnail => WordsBetweenTeethArt.Thumbnail;

    public override Skill Skill => Skill.Syllables;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.NumberOfTurns) = ([8], 2);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.WordBetweenTeethString),
        Steps.Tutorial(Steps.Say(WordsBetweenTeethLines.Greeting), Steps.Say(WordsBetweenTeethLines.Trace)),
        Steps.Help(WordsBetweenTeethLines.Trace, WordsBetweenTeethLines.Brush),
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Sea with { Light = Light.Morning });
        stage.World.Picture(WordsBetweenTeethArt.Hippo);
        foreach (var at in Places.Row(2, new Vector2(0, 4.62f), 8))
            stage.World.LivePicture(WordsBetweenTeethArt.Eye, at, order: 1).SceneObject.Add<Onlooker>();

        stage.ScoreStars();
        stage.Add(new TracingView
        {
            Shapes = ToothPlaces.Index().ToDictionary(tooth => $"{tooth.Index}", tooth => ArcOn(tooth.Item)),
            Style = new TracingStyle { Width = 0.4f, Tolerance = 0.65f, TrackColor = Palette.Water.Pale(0.5f), GuideColor = Palette.Blue },
        });

        var picture = stage.World.Picture(WordBadges.Badge, width: 2.25f, order: 5).SceneObject;
        picture.HitCircle(1.1f);
        stage.Add(new WordsBetweenTeethView
        {
            Teeth = [.. ToothPlaces.Select(at => AddTooth(stage, at))],
            TeethTexts = [.. ToothPlaces.Select(at => AddText(stage, at))],
            ItemTransforms = [.. WordsBetweenTeethView.Groups.Select(group => PictureMark(stage, group))],
            WordImageTransform = picture.Transform,
            WordImage = picture.Child("Picture").Add(new SpriteRenderer { SortingOrder = 6 }).Scaled(0.88f),
            SyllableTextViews = stage.FloatingSyllables(3),
            WordAudioPlayer = stage.WordPlayer(),
            VoicelineAudioPlayer = stage.VoicePlayer(),
            ToothBrushPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley }),
            Stylus = Pens.InWorld(stage.World),
        });

        InstallToothbrush(stage);
        stage.InstallWords();
        stage.Install<WordsBetweenTeethInstaller>();
    }

    private static List<Spline> ArcOn(Vector2 tooth) =>
        [SvgSplines.Parse("M-80 -12C-60 -92 60 -92 80 -12", 0.01f, flipY: false)[0].Transformed(
            Matrix4x4.CreateTranslation(tooth.ToVector3()))];

    private static Transform PictureMark(Stage stage, int[] group) =>
        stage.World.Child("Mark", new Vector2(group.Average(tooth => ToothPlaces[tooth].X), BetweenTheRows)).Transform;

    private static TextRenderer AddText(Stage stage, Vector2 tooth)
    {
        var text = stage.World.Text("", tooth + new Vector2(0, 0.48f), order: 4);
        text.IsBold = true;
        return text;
    }

    private static ToothView AddTooth(Stage stage, Vector2 at)
    {
        var tooth = stage.World.Picture(WordsBetweenTeethArt.Tooth, at, order: 2).SceneObject;
        tooth.HitBox(2.4f, 2.3f);
        var dirt = tooth.Picture(WordsBetweenTeethArt.Dirt, order: 3);
        (dirt.FlipX, dirt.FlipY) = (Rng.Value < 0.5f, Rng.Value < 0.5f);
        return tooth.Add(new ToothView { Dirt = dirt.SceneObject, Sparkle = tooth.Effect(Effects.Magic()) });
    }

    private static void InstallToothbrush(Stage stage)
    {
        var brush = stage.Template("Toothbrush");
        var foam = Effects.Twinkle(0.6f);
        (foam.Sprites, foam.Colors, foam.Rate, foam.InWorldSpace) = ([WordBadges.Bubble], [Palette.White], 14, true);
        brush.Add(new Cursor
        {
            SpriteRenderer = brush.Picture(WordsBetweenTeethArt.Toothbrush, order: 40),
            ParticleSystem = foam,
            EffectsWrapper = brush.Effect(foam).SceneObject,
        });
        stage.Install(new CursorInstaller { CursorTemplate = brush, AlternativeCursorTemplate = brush });
    }
}

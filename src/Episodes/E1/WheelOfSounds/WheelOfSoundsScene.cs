/*
 * Describes one level of the wheel game and builds its stage. The level number selects words,
 * colour and backdrop through Look, and whether letters or syllables are practised. Configs
 * supplies the words, recordings, tutorial and help; Build lays out the rings, hub and tracing,
 * calls Install for the models, and then adds the views that depend on them. Sections is shared by
 * the art, the wheel and the placeholders, so that drawing and behaviour agree on the number of
 * fields.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Wheel.WheelEffects;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.WheelOfSounds;

/// <summary>Tino's wheel has first sounds inside and pictures outside: letters on the first level, syllables on the other two.</summary>
public sealed class WheelOfSoundsScene(int level) : MiniGameScene
{
    private const int Sections = WheelOfSoundsArt.Sections;
    /// <summary>
    /// One above Easy, which the model recognises as difficulty 0.
    /// </summary>
    private const int Medium = 1;
    /// <summary>
    /// Higher than the orders of rings, marks, syllables and pictures, so the hub covers them when
    /// it grows over the wheel.
    /// </summary>
    private const int HubOrder = 10;

    public override string Name => $"WheelOfSounds{level}";
    public override Line Title => WheelOfSoundsLines.Title;
    public override Sprite Thumbnail => WheelOfSoundsArt.Thumbnail(Look.Color, Look.Example);
    public override Skill Skill => Skill.LetterSounds;

    private bool HasLetters => level == 1;
    private Line Pick => HasLetters ? WheelOfSoundsLines.PickLetter : WheelOfSoundsLines.PickSyllable;

    /// <summary>
    /// Levels other than 1 and 2 take the last row.
    /// </summary>
    private (string Words, string Example, Color Color, Backdrop Place) Look => level switch
    {
        1 => (WordMatchingConfig.WheelOfSounds1String, "M", Palette.Blue, Backdrops.Cave with { Seed = 2 }),
        2 => (WordMatchingConfig.WheelOfSounds2String, "Ba", Palette.Purple, Backdrops.Town with { Seed = 6 }),
        _ => (WordMatchingConfig.WheelOfSounds3String, "Blu", Palette.Teal.Shade(), Backdrops.NightSky with { Seed = 3 }),
    };

    // On Easy the wheel turns by itself, which is for the child who has missed a few times.
    protected override void Configure(MiniGameConfig game)
    {
        (game.MaxScores, game.StartingDynamicDifficulty) = ([4, 4], Medium);
        (game.WrongActionsThreshold, game.SuccessfulActionsThreshold) = (3, 2);
    }

    /// <summary>
    /// The tutorial steps end on the event names that the model sends: choosing ends with
    /// SelectionDone, tracing with TracingDone, and turning only with TutorialDone, after the first
    /// match has been celebrated.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByStart(Look.Words),
        new WheelOfSoundsConfig { SyllableAudios = [.. WheelOfSoundsLines.DoubledStarts()] },
        Steps.Tutorial(
            Steps.Say(WheelOfSoundsLines.Greeting),
            Steps.Ask(Pick, until: WheelOfSoundsModel.SelectionDone),
            Steps.Ask(WheelOfSoundsLines.Trace, until: WheelOfSoundsModel.TracingDone),
            Steps.Ask(WheelOfSoundsLines.Turn, until: WheelOfSoundsModel.TutorialDone)),
        Steps.Help(Pick, WheelOfSoundsLines.Trace, WheelOfSoundsLines.TurnHint),
    ];

    /// <summary>
    /// Build adds the TracingView before it calls Install, so the tracing installer cannot wait for
    /// that method.
    /// </summary>
    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Look.Place);
        stage.World.Picture(WheelOfSoundsArt.Stand);
        stage.ScoreStars(new Vector2(210, -270), Anchors.TopLeft);

        // The ring spins, and is round: turned, it repaints the box around its circle.
        var outerRing = stage.World.Picture(WheelOfSoundsArt.OuterRing, order: 1);
        outerRing.IsRound = true;
        var outer = outerRing.SceneObject;
        outer.HitCircle(5.4f);
        // Only the outer ring gets the wheel view. The inner ring stays still, and with it the
        // syllables that the pictures are turned to.
        outer.Add(new WheelGateView { NumberOfSections = Sections, AutomaticSpinSpeed = 70 });
        var inner = stage.World.Picture(WheelOfSoundsArt.InnerRing(Look.Color), order: 2).SceneObject;
        foreach (var (section, at) in Places.Ring(Sections, default, 2.3f).Index())
        {
            // The name comes from the model's own method, because UpdateWords asks for the
            // placeholder of each section by that name.
            var place = inner.Child(WheelOfSoundsModel.PlaceholderName(section), at);
            place.Add(new MatchingItemPlaceholderView { PlaceholderName = place.Name, ItemTransform = place.Child("Item").Transform });
        }

        var hub = stage.World.Picture(WheelOfSoundsArt.HubDisc, order: HubOrder).Scaled(0.18f).SceneObject;
        // Syllables are wider than single letters, so they are traced at a smaller scale, 0.62
        // instead of 0.95, with a broader line and more tolerance in return.
        stage.Add(new TracingView { Style = new TracingStyle { Width = HasLetters ? 0.8f : 1, Tolerance = HasLetters ? 0.9f : 1.3f } })
            .At(new Vector2(0, -0.5f)).Scaled(HasLetters ? 0.95f : 0.62f);

        // Has to come before the analytics and the view below, which work with the installed
        // model.
        Install(stage);
        AddMarks(stage);
        stage.Add(new WheelOfSoundsLPA { LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        // The pictures hang from the outer ring and turn with it, while the highlights hang from
        // the inner ring and keep to their syllables. Both lists are in section order.
        stage.Add(new WheelOfSoundsView
        {
            InnerWheel = inner,
            OuterWheel = outer,
            InnerCircleTransform = hub.Transform,
            InnerText = hub.Text("", new Vector2(0, 4), 1.7f, HubOrder + 1),
            MatchText = hub.Text("", new Vector2(0, -2.6f), 1.35f, HubOrder + 1),
            MatchSpriteRenderer = hub.Child("Match", new Vector2(0, 1.2f)).Add(new SpriteRenderer { SortingOrder = HubOrder + 1 })
                .Scaled(2.8f),
            IconViews = [.. Places.Ring(Sections, default, 4.12f).Select(at => AddIcon(outer, at))],
            InnerDivisionSceneObjects = [.. Enumerable.Range(0, Sections).Select(section => AddHighlight(inner, section))],
            StylusTransform = Pens.InWorld(outer),
            PointA = stage.World.Child("PointA", new Vector2(1.9f, 4.7f)).Transform,
            WordAudioPlayer = stage.WordPlayer(),
            Host = stage.Character(Cast.Tino, new Vector2(-7.45f, -4.7f), height: 3.9f).Animator,
        });
    }

    private static void Install(Stage stage)
    {
        // A template from which the matching item installer makes the syllables; its text stays
        // empty until the model shows the first letters.
        var syllable = stage.Template("Syllable");
        var text = syllable.Text("", order: 6, color: Palette.White);
        (text.IsBold, text.AutoSize, text.Wraps, text.Size) = (true, true, false, new Vector2(1.4f, 1.9f));
        syllable.Add(new MatchingItemView
        {
            SpriteRenderer = syllable.Child("Picture").Add<SpriteRenderer>(),
            Collider = syllable.HitBox(1.5f, 1.5f),
            FirstLetterText = text,
            SizeFactor = 0.055f,
        });

        stage.InstallWords();
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<IconMonoInstaller>();
        stage.Install<WheelGateMonoInstaller>();
        stage.Install(new MatchingItemMonoInstaller { MatchingItemPrefab = syllable });
        // Comes after the installers for words, particles, icons, wheel and matching items, whose
        // services the model uses.
        stage.Install<WheelOfSoundsInstaller>();
    }

    /// <summary>
    /// The renderer starts without a sprite, as the pictures are known only once the model has
    /// chosen its words.
    /// </summary>
    private static IconView AddIcon(SceneObject ring, Vector2 at)
    {
        var icon = ring.Child("Icon", at);
        var picture = icon.Add(new SpriteRenderer { SortingOrder = 6 });
        return icon.Add(new IconView { SpriteRenderer = picture, Collider = icon.HitCircle(1.05f) });
    }

    /// <summary>
    /// The mark is drawn for the top section, and a negative angle turns it clockwise: section 2 of
    /// 8 gives -90 degrees, the right-hand side. It stays inactive until its section is lit.
    /// </summary>
    private static SceneObject AddHighlight(SceneObject ring, int section) =>
        ring.Picture(WheelOfSoundsArt.InnerMark(Palette.Yellow), order: 3).Turned(-360f * section / Sections).SceneObject.Inactive();

    private static void AddMarks(Stage stage)
    {
        // The marks have pivots of their own beside the rings, so a spinning wheel does not carry
        // them along; they are turned to the angle that the model sends with its feedback.
        var (inner, outer) = (stage.World.Child("InnerMarks"), stage.World.Child("OuterMarks"));
        stage.Add(new WheelEffectsView
        {
            InnerPivot = inner.Transform,
            InnerMatch = Mark(inner, WheelOfSoundsArt.InnerMark(Palette.Green)),
            InnerWrong = Mark(inner, WheelOfSoundsArt.InnerMark(Palette.Red)),
            OuterPivot = outer.Transform,
            OuterMatch = Mark(outer, WheelOfSoundsArt.OuterMark(Palette.Green)),
            OuterWrong = Mark(outer, WheelOfSoundsArt.OuterMark(Palette.Red)),
        });

        // Order 4 puts a mark over the rings and the yellow highlight, but under the syllables and
        // pictures at 6. It is hidden until there is feedback.
        static SceneObject Mark(SceneObject pivot, Sprite sprite) => pivot.Picture(sprite, order: 4).SceneObject.Inactive();
    }
}

/*
 * Builds the playing field, rules and creature template of a game in which a loop catches
 * creatures. A derived scene supplies Creatures, Landscape and Tutorial and may change the
 * switches, Rules or AddIntro. Configs hands over the rules as data, and Build lays out landscape,
 * information box, lasso, creatures and view. Numbers link the two halves: the constellations in
 * Rules point into Spots, and the creature indexes follow the order in which CreatureTemplate adds
 * its variants. A change to either order must be made on both sides.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Selection;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>A crowd of creatures and one chaos monster wander over a field; the child draws a loop around those on the card.</summary>
public abstract class CaptureCreaturesScene : MiniGameScene
{
    /// <summary>
    /// World units. The template's origin lies in the middle, so the feet stand at half of this
    /// below it, at y = -0.95.
    /// </summary>
    private const float CreatureSize = 1.9f;
    /// <summary>
    /// Smaller than half of CreatureSize (0.95), so the outer edge of a creature lies outside its
    /// hit circle.
    /// </summary>
    private const float CatchRadius = 0.6f;
    /// <summary>
    /// The far layer has more panels than the two near ones because it is scrolled on as a whole,
    /// while the near panels are moved back to the right and used again.
    /// </summary>
    private const int BackgroundScreens = 4;

    /// <summary>
    /// Thirteen places, numbered row by row: 0 to 3 at the top, 4 to 8 in the middle, 9 to 12 at
    /// the bottom. The constellations in Rules use these numbers, so a row that is added, moved or
    /// resized means new constellations.
    /// </summary>
    private static readonly Vector2[] Spots =
        [.. Places.Row(4, new(0, 0.9f), 3.6f), .. Places.Row(5, new(0, -1.5f), 3.6f), .. Places.Row(4, new(0, -3.9f), 3.6f)];

    /// <summary>Where whoever opens the game stands, at the front left, with room for a wave before the side of the picture.</summary>
    protected static readonly Vector2 HostPlace = new(-7.9f, -5.3f);

    /// <summary>
    /// Needs at least two creatures, as it reads the first two of the list.
    /// </summary>
    public override Sprite Thumbnail => CaptureCreaturesArt.Thumbnail(Creatures[0].Picture, Creatures[1].Picture);

    /// <summary>
    /// The order counts: a creature's index here is also its index in the rules and in the
    /// template's variants.
    /// </summary>
    protected abstract IReadOnlyList<Noun> Creatures { get; }

    /// <summary>Its ground reaches up to y = 2; see <see cref="CaptureCreaturesArt.Field"/>.</summary>
    protected abstract Backdrop Landscape { get; }

    protected abstract TutorialConfig Tutorial { get; }

    /// <summary>
    /// If true, the rules require the whole group of a kind, the request and the wrong-amount line
    /// change, the first level's third number rises from 1 to 2, and the information box holds one
    /// picture instead of two.
    /// </summary>
    protected virtual bool WantsAllOfAKind => false;

    /// <summary>The card also names what is asked for.</summary>
    protected virtual bool ShowsWords => false;

    /// <summary>
    /// Three maximum scores, as many as there are entries in SelectableCreatureQuantitiesByLevel.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([5, 5, 5], 2, 3);

    protected override IEnumerable<DataAsset> Configs() =>
        [NumbersAndShapes.Config(), Tutorial, Steps.Help(CaptureCreaturesLines.Hint), Rules()];

    /// <summary>
    /// The monster's index is the number of creatures, because CreatureTemplate adds it after them:
    /// with three creatures they are 0 to 2 and the monster is 3. Each constellation lists places
    /// from Spots, so (0, 4, 5) is the first place of the top row with the first two of the middle
    /// row.
    /// </summary>
    protected virtual CaptureCreaturesConfig Rules() => new()
    {
        Creatures = [.. Creatures.Select(noun => new CaptureCreaturesConfig.CreatureData(
            noun.Singular, noun.Plural, Grammar.OneAsObject[noun.Gender], noun.Picture, noun.Singular.En, noun.Plural.En)
        {
            AudioClipCounted = Grammar.OneAsSubject[noun.Gender],
        })],
        MonsterObjectIndex = Creatures.Count,
        IsRequiredToSelectAllCreaturesOfType = WantsAllOfAKind,
        HasInformationBoxText = ShowsWords,
        SelectableCreatureQuantitiesByLevel = [new(0, 2, WantsAllOfAKind ? 2 : 1, 3), new(1, 3, 2, 4), new(2, 4, 3, 5)],
        NumberAudios = [null, null],
        ConstellationsOfTwo = [new(0, 1), new(2, 3), new(5, 6), new(7, 8), new(10, 11), new(0, 4), new(2, 7), new(6, 10)],
        ConstellationsOfThree = [new(0, 4, 5), new(1, 2, 6), new(7, 8, 12), new(5, 9, 10), new(9, 10, 11), new(3, 7, 8)],
        ConstellationsOfFour = [new(0, 4, 5, 9), new(1, 2, 5, 6), new(2, 6, 7, 11), new(6, 7, 10, 11), new(3, 7, 8, 12)],
        ConstellationsOfFive = [new(0, 1, 4, 5, 6), new(6, 7, 8, 11, 12), new(1, 2, 3, 6, 7), new(5, 6, 9, 10, 11)],
        RequestAudioClip = WantsAllOfAKind ? CaptureCreaturesLines.CatchAll : CaptureCreaturesLines.Catch,
        SelectionIncompleteAudio = CaptureCreaturesLines.NotClosed,
        WrongShapesSelectedAudio = CaptureCreaturesLines.WrongKind,
        WrongAmountSelectedAudio = WantsAllOfAKind ? CaptureCreaturesLines.SomeMissing : CaptureCreaturesLines.WrongAmount,
        ChaosMonsterSelectedAudio = CaptureCreaturesLines.NotTheMonster,
        NothingSelectedAudio = CaptureCreaturesLines.Empty,
        GiggleAudio = Sounds.Giggle,
        GlowAudio = Sounds.Chaos,
        HappyVO = [new(Sounds.Cheer, Sounds.Giggle), new(Sounds.Chirp, Sounds.Cheer)],
        RunningVO = [Sounds.Rustle],
    };

    /// <summary>
    /// The sky stands alone, while the far panels hang below one object, so that a single
    /// ScrollerView can move them all. The tracer is made before the lasso installer that receives
    /// it.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.World.Picture(Landscape.Strip(Depths.Sky), order: -30);
        var distance = stage.World.Child("Distance");
        AddPanels(distance, Depths.Far, BackgroundScreens, order: -20);

        stage.InformationBox(pictures: WantsAllOfAKind ? 1 : 2, pictureSize: ShowsWords ? 1.4f : 1.5f, wordBelow: ShowsWords);
        stage.ScoreStars(new Vector2(-480, -70));
        stage.Install<ParticleSystemMonoInstaller>();
        var tracer = stage.Add(new SelectionTracer { OpeningThreshold = 0.25f, DrawingColor = Palette.Purple });
        stage.Install(new LassoSelectorInstaller { Tracer = tracer });
        stage.Install(new SelectionBehaviourInstaller { SelectableTemplate = CreatureTemplate(stage) });
        stage.Install<CaptureCreaturesInstaller>();
        stage.Add(new CaptureCreaturesLPA { LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        stage.Add(new CaptureCreaturesView
        {
            SubViews = AddPanels(stage.World, Depths.Near, count: 2, order: -10),
            BackgroundView = distance.Add<ScrollerView>(),
            Positions = [.. Spots.Select(at => stage.World.Child("Place", at).Transform)],
            FoleyAudioPlayer = stage.SoundPlayer(),
            FeedbackAudioPlayer = stage.SoundPlayer(),
            VoicelinesAudioPlayer = stage.VoicePlayer(),
        });
        AddIntro(stage);
    }

    /// <summary>
    /// A scene with another opening overrides this. The default guardian is driven by the
    /// GuardianPanelVisible property of CaptureCreaturesTutorialModel.
    /// </summary>
    protected virtual void AddIntro(GameStage stage) =>
        stage.Add(new CaptureCreaturesTutorialView { Guardian = stage.Guardian(HostPlace, height: 2.5f) });

    /// <summary>
    /// The four steps line up by index with the default actions in CaptureCreaturesTutorialModel:
    /// show the guardian, shuffle, pulse the card, circle the group. Step 1 waits for the shuffle
    /// which that model starts at the same step, so neither list can be reordered alone.
    /// </summary>
    protected static TutorialConfig GuardianTutorial(Line greeting, Line rule) => Steps.Tutorial(
        Steps.Say(greeting), Steps.Await(CaptureCreaturesModel.ShufflingCompleted), Steps.Say(rule),
            Steps.Say(CaptureCreaturesLines.DrawALoop));

    /// <summary>
    /// Panels stand edge to edge from x = 0, one screen width apart: a count of 4 gives 0, 1, 2 and
    /// 3 widths. The array runs from left to right, as the view's scrolling expects.
    /// </summary>
    private SceneObject[] AddPanels(SceneObject parent, Depths depth, int count, int order)
    {
        var strip = Landscape.Strip(depth);
        return [.. Enumerable.Range(0, count)
            .Select(i => parent.Picture(strip, new Vector2(i * Backdrop.ScreenWidth, 0), order: order).SceneObject)];
    }

    /// <summary>
    /// One template holds every look as a child, creatures first and the monster last.
    /// </summary>
    private SceneObject CreatureTemplate(Stage stage)
    {
        var template = stage.Template("Creature");
        var feet = new Vector2(0, -CreatureSize / 2);
        List<Animator> looks =
            [.. Creatures.Select(noun => template.Child(noun.Singular.En).LivePicture(noun.Picture, width: CreatureSize))];
        // Runs before the monster is added, so only the creatures get this shadow.
        looks.ForEach(look => look.SceneObject.Picture(PropArt.Shadow, feet, width: 1.6f, order: -1));
        looks.Add(template.Child("Monster").Puppet(Skins.ChaosMonster(), feet, height: 1.9f).Animator);

        // Each animator sits directly below its named child, so its parent is the variant. All
        // three lists come from looks and therefore share one index.
        var variants = looks.ConvertAll(look => look.Transform.Parent!.SceneObject);
        template.Add(new SelectableView
        {
            SceneObjects = [.. variants],
            Animators = [.. looks],
            Colliders = [.. variants.Select(variant => variant.HitCircle(CatchRadius))],
        });
        return template;
    }
}

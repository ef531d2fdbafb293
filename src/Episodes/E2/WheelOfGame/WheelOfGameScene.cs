/*
 * Builds the wheel game's scene and settings for both variants, with ShowsNumbers as the switch
 * between them. Configure and Configs supply the scores, the spoken steps and the numbers of the
 * rules; InstallFirst and Build set up the installers, the wheel and the views. Things that must
 * stay put, such as inner chambers, marks and the tracing, hang from the axle, while outer
 * chambers and the stylus hang from the wheel and turn with it. The chambers' sprites are left
 * empty here, as the values are dealt only when the model sets up the wheel.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Wheel.WheelEffects;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.WheelOfGame;

/// <summary>A big wheel with shapes or numbers inside and pictures outside; the child traces one, and turns its picture to it.</summary>
public sealed class WheelOfGameScene : MiniGameScene
{
    private const int Chambers = WheelOfGameArt.Chambers;
    /// <summary>
    /// Top of the highest range and number of amounts prepared in each outer chamber, so the two
    /// can't drift apart.
    /// </summary>
    private const int HighestNumber = 9;

    private static readonly Vector2 Axle = new(0, 0.2f);

    public bool ShowsNumbers { get; init; }

    public override Line Title => Lines.Title;

    public override Sprite Thumbnail => WheelOfGameArt.Thumbnail(Color, ShowsNumbers ? Numbers.Picture(3) : Shapes.Star.Picture);

    public override Skill Skill => ShowsNumbers ? Skill.Counting : Skill.Shapes;

    private WheelOfGameLines.Wording Lines => ShowsNumbers ? WheelOfGameLines.ForNumbers : WheelOfGameLines.ForShapes;

    private Color Color => ShowsNumbers ? Palette.Blue : Palette.Teal;

    protected override void Configure(MiniGameConfig game)
    {
        // One score for each difficulty, like ValueRanges below. The model takes its number of
        // chambers from the score, so each has to be Chambers.
        game.MaxScores = ShowsNumbers ? [Chambers, Chambers, Chambers] : [Chambers];
        game.SaveDynamicDifficulty = ShowsNumbers;
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 1;
    }

    /// <summary>
    /// The mistake counts work together: three wrong turns in a round let the wheel turn itself,
    /// one in the whole game still counts as a success, and the fifth lowers the difficulty.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        new IconConfig { IconSprites = WheelOfGameArt.Fruits, CategorizedIconSprites = WheelOfGameArt.ThingsByShape },
        Steps.Tutorial(
            Steps.Say(Lines.Greeting),
            Steps.Ask(Lines.Choose, until: WheelOfGameTutorialModel.TracingCompleted),
            Steps.Ask(Lines.Turn, until: WheelOfGameTutorialModel.MatchCompleted),
            Steps.Pass()),
        Steps.Help(Lines.Choose, Lines.Trace, Lines.Turn),
        new WheelOfGameConfig
        {
            ValueRanges = ShowsNumbers ? [new(1, 5), new(2, 7), new(4, HighestNumber)] : [new(0, Chambers - 1)],
            DifficultyIncreaseMistakeCount = 1,
            DifficultyDecreaseMistakeCount = 5,
            AutoCompleteMistakeCount = 3,
            HelpTriggerClickCount = 4,
            BeforeAudioRoundLimit = 2,
            BeforeRoundAudio = Lines.Choose,
            TracingStartAudio = Lines.Trace,
            SpinMistakeFeedbackAudios = [Lines.Miss, WheelOfGameLines.NotYet],
            WheelTutorialDuration = 2,
            AutomaticCompletionDelay = 1.5f,
            TraceBgScaleDuration = 0.4f,
            OuterCloudPuffScale = 1.4f,
            InnerCloudPuffScale = 0.8f,
        },
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(ShowsNumbers
            ? Backdrops.Town with { Seed = 7, Light = Light.Evening }
            : Backdrops.Forest with { Light = Light.Morning, IsBare = true });
        stage.ScoreStars(new Vector2(-590, -62));
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<WheelGateMonoInstaller>();
        // The two installers have different base types, because T differs; naming Behaviour gives
        // the choice a common type.
        stage.Install<Behaviour>(ShowsNumbers ? new WheelOfFortuneInstaller() : new WheelOfShapesInstaller());

        var axle = stage.World.Child("Axle", Axle);
        axle.Picture(WheelOfGameArt.Stand);
        axle.Picture(WheelOfGameArt.Hub, order: 3);
        // The wheel spins, and is round: turned, it repaints the box around its circle.
        var ring = axle.Picture(WheelOfGameArt.Ring(Color), order: 1, name: "Wheel");
        ring.IsRound = true;
        var wheel = ring.SceneObject;
        wheel.HitCircle(WheelOfGameArt.Radius);
        wheel.Add(new WheelGateView { NumberOfSections = Chambers, AutomaticSpinSpeed = 90 });
        AddMarks(axle, wheel);
        AddTracing(axle);

        var cheering = PuppetMoves.Graph().Alias(WheelOfGameView.Spinning, PuppetMoves.Wave);
        var host = stage.Character(ShowsNumbers ? Cast.Merchant : Cast.Explorer, new Vector2(-7.3f, -4.6f), height: 4.2f, moves: cheering);
        var monster = stage.World.Puppet(Skins.ChaosMonster(1), new Vector2(7.2f, -3.4f), moves: ChaosMonsterMoves.Graph());
        // Both rings have the same count and centre, so index i inside and index i outside face
        // each other while the wheel is unturned; the model's angles rest on that.
        stage.Add(new WheelOfGameView
        {
            InnerIcons = [.. Places.Ring(Chambers, default, WheelOfGameArt.InnerRing).Select(at => AddInnerChamber(axle, at))],
            OuterIconSetupParents =
                [.. Places.Ring(Chambers, default, WheelOfGameArt.OuterRing).Select((at, i) => AddOuterChamber(wheel, at, i))],
            FeedbackAnimators = [host.Animator],
            HelperBadumAnimator = host.Animator,
            BlinkingChaosMonster = monster.Animator,
            ChaosMonsterMinBlinkDuration = 5,
            ChaosMonsterMaxBlinkDuration = 9,
            VoicelineAudioPlayer = stage.VoicePlayer(),
            WordAudioPlayer = stage.WordPlayer(),
        });
        stage.Add(new WheelOfGameTutorialView { Guardian = stage.Guardian(new Vector2(6.6f, -4.4f), height: 4) });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<WheelOfLPA>();
    }

    private static SpriteRenderer AddInnerChamber(SceneObject axle, Vector2 at)
    {
        var icon = axle.Child("Value", at).Add(new SpriteRenderer { SortingOrder = 4 }).Scaled(1.2f);
        icon.SceneObject.HitCircle(0.68f);
        icon.SceneObject.Add<TouchFeedback>();
        return icon;
    }

    /// <summary>
    /// The marks stand at ring distance above their pivots, so turning a pivot by a chamber's angle
    /// brings its mark over that chamber. Both outer marks share one place and start hidden; the
    /// background of the tracing starts at scale 0 and has its full size in TracingBgTargetScale.
    /// </summary>
    private static void AddMarks(SceneObject axle, SceneObject wheel)
    {
        var (inner, outer) = (axle.Child("InnerPivot"), axle.Child("OuterPivot"));
        SceneObject Mark(Color color) =>
            outer.Picture(WheelOfGameArt.Mark(color), new Vector2(0, WheelOfGameArt.OuterRing), width: 2.75f, order: 5)
                .SceneObject.Inactive();

        axle.Add(new WheelEffectsView
        {
            InnerPivot = inner.Transform,
            InnerHighlight =
                inner.Picture(WheelOfGameArt.Pointer, new Vector2(0, WheelOfGameArt.InnerRing), order: 6).SceneObject.Inactive(),
            OuterPivot = outer.Transform,
            OuterMatch = Mark(Palette.Lime),
            OuterWrong = Mark(Palette.Orange),
            PulsateScaleFactor = 1.15f,
            BeatDuration = 0.5f,
            Stylus = wheel.Picture(PropArt.Stylus, new Vector2(-2.4f, 3.3f), order: 8).Inactive().Transform,
            TracingBg = axle.Picture(PropArt.Card(9, 8, Palette.Wood), order: 10).Scaled(0).Transform,
            TracingBgTargetScale = Vector3.One,
        });
    }

    /// <summary>
    /// Keyed by the English name as it stands, while the stroke path is looked up with a capital
    /// first letter: star would be looked up as Star. Each of the shapes taken here needs such a
    /// path.
    /// </summary>
    private static void AddTracing(SceneObject axle) => axle.Child("Tracing").Add(new TracingView
    {
        Style = new TracingStyle { TrackColor = Palette.Sand },
        Shapes = Shapes.All.Take(Chambers).Select(shape => shape.Name.En)
            .ToDictionary(name => name, name => StrokePaths.Find(char.ToUpperInvariant(name[0]) + name[1..])!),
    });

    /// <summary>In short, even rows, so that the amount can be taken in at a glance.</summary>
    private static void AddAmount(SceneObject chamber, int amount)
    {
        var setup = chamber.Child($"Amount {amount}").Inactive();
        // For 7 this gives 3 columns and rows of 3, 3 and 1, each thing 1.9 / 3 = 0.63 wide. A
        // single thing would get 1.9 and is held at 1.75.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(amount));
        var rows = Enumerable.Range(0, amount).Chunk(columns).ToList();
        var size = MathF.Min(1.75f, 1.9f / columns);
        foreach (var (row, middle) in rows.Zip(Places.Column(rows.Count, default, size)))
        {
            foreach (var at in Places.Row(row.Length, middle, size))
                setup.Child("Thing", at).Add(new SpriteRenderer { SortingOrder = 2 }).Scaled(size);
        }
    }

    private Transform AddOuterChamber(SceneObject wheel, Vector2 at, int index)
    {
        // The number starts from 1; ClickOnOuterIcon reads it back from the name and subtracts 1.
        var chamber = wheel.Child($"OuterIcon{index + 1}", at);
        chamber.HitCircle(1.2f);
        chamber.Add<Gondola>();
        // Numbers get nine layouts, of 1 to 9 things, built inactive so that the dealt amount can
        // be switched on; shapes need only one.
        for (var amount = 1; amount <= (ShowsNumbers ? HighestNumber : 1); amount++)
            AddAmount(chamber, amount);

        return chamber.Transform;
    }
}

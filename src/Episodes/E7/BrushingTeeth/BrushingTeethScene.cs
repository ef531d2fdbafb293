using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Toolkit.Particles;
using static Korvani.Episodes.E7.BrushingTeeth.BrushingTeethArt;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// In the bathroom mirror the child brushes the teeth with a toothbrush: the tops, the outsides and the insides, every tooth until it
/// shines, while little germs wriggle on some of them. On Pro the germs come back to a tooth when the child dawdles.
/// </summary>
public sealed class BrushingTeethScene : MiniGameScene
{
    private static readonly Vector2 MirrorCentre = new(-0.9f, -0.35f);
    private static readonly Vector2 BrushHome = new(6.9f, -2.4f);
    private static readonly int[] FirstGermPlaces = [1, 4, 6];

    /// <summary>A tooth answers the brush over at least 1.2 units, as a narrow front tooth is drawn smaller.</summary>
    private const float MinTouchRadius = 0.6f;

    private enum ToothKind
    {
        Molar,
        Canine,
        Incisor,
    }

    private enum Side
    {
        Top,
        Outside,
        Inside,
    }

    public override Line Title => BrushingTeethLines.Title;

    public override Sprite Thumbnail => BrushingTeethArt.Thumbnail;

    public override Skill Skill => Skill.Body;

    /// <summary>Brushing time that cleans a tooth, in seconds, by difficulty.</summary>
    public float[] SecondsPerTooth { get; init; } = [1, 1.6f, 2];

    protected override void Configure(Common.Configs.MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the mirror with the teeth stands where the window and the shelf are, and would leave only their ends peeking out.
        stage.Backdrop(Backdrops.Room with { Seed = 7, IsBare = true });
        stage.World.Picture(Mirror, MirrorCentre, width: MirrorWidth, order: -2);
        var mouth = stage.World.Child("Mouth", MirrorCentre);
        List<BrushingView> views = [AddView(mouth, Side.Top), AddView(mouth, Side.Outside), AddView(mouth, Side.Inside),
            AddView(mouth, Side.Outside, isEnd: true)];

        var brush = AddBrush(stage);
        var voicelines = AddVoicelines(stage);
        var germs = AddGerms(stage, views[0], voicelines);
        var sparkles = mouth.Child("Sparkles", default);
        sparkles.Effect(Effects.Magic());
        var game = stage.Add(new BrushingTeethGameController
        {
            ToothbrushController = brush,
            ChaosBacteriaManager = germs,
            DifficultyComponent = stage.Difficulty,
            Outro = stage.VoicePlayer(BrushingTeethLines.Outro),
            CleanSparkles = sparkles.Add(new AnimatorParticlesController()),
            RoundEndDelay = 2,
            SecondsPerTooth = SecondsPerTooth,
            BrushingViews = views,
        });
        game.OnGameFinished.Wire(voicelines, static self => self.OnGameFinishedSuccess());
        Teach(stage, game, brush, voicelines, germs);
    }

    private static BrushingView AddView(SceneObject mouth, Side side, bool isEnd = false)
    {
        var view = mouth.Child(isEnd ? "Clean teeth" : $"{side} of the teeth", default);
        view.Picture(side switch { Side.Top => ArchFromAbove, Side.Inside => ArchFromInside, _ => OpenMouth }, width: 11, order: 0);
        var places = TeethPlaces(side);
        var points = places.Select((place, number) => AddTooth(view, place, number, Look(side, place.Kind, place.Upper))).ToList();
        if (isEnd)
            view.Child("Shine", default).Add(Effects.Twinkle(3.5f));

        view.Inactive();
        return view.Add(new BrushingView { ChaosBacteriaSpawnPoints = isEnd ? [] : points });
    }

    private static ToothPlace[] TeethPlaces(Side side) => side switch
    {
        Side.Top => [.. Arch(1)],
        Side.Inside => [.. Arch(-1)],
        _ => [.. Front(upper: true), .. Front(upper: false)],
    };

    /// <summary>
    /// The front teeth of one jaw as a wide smile shows them: four incisors between the two eye teeth, the row rising a little to the
    /// sides along the curve of the jaw.
    /// </summary>
    private static IEnumerable<ToothPlace> Front(bool upper) => Places.Row(6, new(0, upper ? 1.15f : -1.55f), 1.2f).Select((at, index) =>
    {
        var side = MathF.Abs(index - 2.5f);
        var kind = index is 0 or 5 ? ToothKind.Canine : ToothKind.Incisor;
        return new ToothPlace(at with { Y = at.Y + (upper ? 0.04f : 0.025f) * side * side }, kind, 0, upper);
    });

    /// <summary>
    /// A child's ten milk teeth of one jaw round the horseshoe of the gum, its bend below (1) or above (-1): on each side two molars at
    /// the back, the eye tooth and two incisors, each turned along the curve; the right side mirrors the left.
    /// </summary>
    private static IEnumerable<ToothPlace> Arch(float bend) =>
        ((ToothPlace[])[
            new(new(-3.55f, 1.7f), ToothKind.Molar, 0), new(new(-3.5f, 0.25f), ToothKind.Molar, 0),
                new(new(-3.15f, -1.2f), ToothKind.Canine, 0),
            new(new(-1.9f, -2.1f), ToothKind.Incisor, -21), new(new(-0.65f, -2.42f), ToothKind.Incisor, -6)])
        .SelectMany(static left => (ToothPlace[])[left, left with { At = new(-left.At.X, left.At.Y), Turn = -left.Turn }])
        .Select(place => place with { At = place.At with { Y = place.At.Y * bend }, Turn = place.Turn * bend });

    private static ToothLook Look(Side side, ToothKind kind, bool upper) => (side, kind) switch
    {
        (Side.Top, ToothKind.Incisor) => new(IncisorEdge, IncisorEdgeDirtLight, IncisorEdgeDirtHeavy, 1.45f),
        (Side.Top, ToothKind.Canine) => new(CanineTip, CanineTipDirtLight, CanineTipDirtHeavy, 1.45f),
        (Side.Top, _) => new(Molar, MolarDirtLight, MolarDirtHeavy, 1.45f),
        (Side.Inside, ToothKind.Incisor) => new(InnerIncisor, InnerIncisorDirtLight, InnerIncisorDirtHeavy, 1.45f),
        (Side.Inside, ToothKind.Canine) => new(InnerCanine, InnerCanineDirtLight, InnerCanineDirtHeavy, 1.45f),
        (Side.Inside, _) => new(InnerTooth, InnerDirtLight, InnerDirtHeavy, 1.45f),
        (_, ToothKind.Canine) => new(FrontCanine(upper), FrontCanineDirtLight(upper), FrontCanineDirtHeavy(upper), 1.25f),
        _ => new(FrontTooth, FrontDirtLight, FrontDirtHeavy, 1.25f),
    };

    private static ChaosBacteriaSpawnPoint AddTooth(SceneObject view, ToothPlace at, int number, ToothLook look)
    {
        var (tooth, light, heavy, width) = look;
        var root = view.Child($"Tooth {number}", at.At);
        root.Transform.Turned(at.Turn);
        SpriteRenderer Layer(Sprite sprite, int order) => root.Picture(sprite, width: width, order: order);
        var component = root.Add(new Tooth
        {
            CleanSpritesEasy = [Layer(tooth, 2)],
            CleanSpritesMediumHard = [Layer(tooth, 2)],
            BlendableSpritesEasy = [Layer(light, 3)],
            BlendableSpritesMediumHard = [Layer(heavy, 3)],
        });
        root.HitCircle(MathF.Max(width * 0.42f, MinTouchRadius));
        var place = root.Child("Germ place", new Vector2(0.15f, 0.1f));
        place.Effect(Effects.Chaos());
        return place.Add(new ChaosBacteriaSpawnPoint
        {
            TargetTooth = component,
            ChaosBurstAnimator = place.Add(new AnimatorParticlesController())
        });
    }

    private static BrushingComponent AddBrush(GameStage stage)
    {
        var brush = stage.World.Child("Toothbrush", BrushHome);
        brush.Add(new SortingGroup { SortingOrder = 40 });
        brush.Picture(Toothbrush, width: 4.2f);
        brush.HitCircle(0.7f);
        var drag = brush.Add(new DraggableEventProvider());
        var carried = brush.Add(new DraggableComponent { AutoSetInitialPositionOnDrag = false, DragVelocity = 2 });
        drag.OnDragEnd.Wire(carried, static self => self.ResetPosition());
        brush.Add<TouchFeedback>();
        var foam = brush.Child("Foam", new Vector2(0, 0.1f));
        foam.Add(Effects.Foam(0.45f));
        return brush.Add(new BrushingComponent
        {
            DraggableEventProvider = drag,
            BrushingVFX = foam.Add(new AnimatorParticlesController()),
            BrushingSFX = brush.Add(new ContinuousAudioPlayer { AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley, Volume = 0.6f }),
        });
    }

    private static BrushingTeethVoicelines AddVoicelines(GameStage stage) => stage.Add(new BrushingTeethVoicelines
    {
        DifficultyComponent = stage.Difficulty,
        OnIntroSkippedVO = stage.VoicePlayer(BrushingTeethLines.IntroSkipped),
        OutsideOneToothCleaned = stage.VoicePlayer(BrushingTeethLines.FirstToothClean),
        TopDownAllTeethCleaned = stage.VoicePlayer(BrushingTeethLines.TopsClean),
        OutsideIntro = stage.VoicePlayer(BrushingTeethLines.OutsideIntro),
        OnOutsideSecondCleanedVO = stage.VoicePlayer(BrushingTeethLines.KeepGoing),
        OutsideAllTeethCleaned = stage.VoicePlayer(BrushingTeethLines.OutsideClean),
        InsideIntro = stage.VoicePlayer(BrushingTeethLines.InsideIntro),
        OnInsideSecondCleanedVO = stage.VoicePlayer(BrushingTeethLines.NearlyThere),
        OnBacteriaSpawnVOPlayer = stage.VoicePlayer(BrushingTeethLines.GermIsBack),
        OnInsideFullyCleaned = stage.VoicePlayer(BrushingTeethLines.InsideClean),
        OnBacteriaSpawnReactionPlayer = stage.SoundPlayer(BrushingTeethLines.GermGiggle),
        TutorialVoEasy = stage.VoicePlayer(BrushingTeethLines.HelpEasy),
        TutorialVoMedium = stage.VoicePlayer(BrushingTeethLines.HelpMedium),
        TutorialVoPro = stage.VoicePlayer(BrushingTeethLines.HelpPro),
        OnGameFinishedSuccessVO = stage.VoicePlayer(BrushingTeethLines.AllClean),
    });

    private static ChaosBacteriaManager AddGerms(GameStage stage, BrushingView first, BrushingTeethVoicelines voicelines)
    {
        var moves = PuppetMoves.PictureGraph().Alias(ChaosBacteriaController.BrushingParameter, PuppetMoves.Tickling)
            .Alias(ChaosBacteriaController.DespawnTrigger, PuppetMoves.Disappear);
        Color[] colours = [Palette.Lime, Palette.Purple, Palette.Teal];
        var germs = colours.Select((colour, number) =>
        {
            var germ = stage.World.LivePicture(Germ(colour), default, width: 0.95f, order: 20, moves: moves, name: $"Germ {number}");
            return germ.SceneObject.Add(new ChaosBacteriaController { Animator = germ, BrushingTeethVoicelines = voicelines });
        }).ToList();

        var tuples = first.ChaosBacteriaSpawnPoints.Select(point => new ChaosBacteriaManager.BacteriaTuple { SpawnPoint = point }).ToList();
        foreach (var (germ, place) in germs.Zip(FirstGermPlaces))
        {
            tuples[place].ChaosbacteriaController = germ;
            germ.Transform.Position = tuples[place].SpawnPoint.Transform.Position;
        }

        return stage.Add(new ChaosBacteriaManager { Controllers = germs, SpawnPointBacteriaTuples = tuples });
    }

    private static void Teach(GameStage stage, BrushingTeethGameController game, BrushingComponent brush,
        BrushingTeethVoicelines voicelines, ChaosBacteriaManager germs)
    {
        var marker = stage.World.Child("Dirty tooth", default).Inactive();
        marker.Add<ActivateInputOnEnable>();
        var guide = stage.Add(new BrushingTeethTutorial
        {
            BrushingTeethGameController = game,
            BrushingTeethVoicelines = voicelines,
            ChaosBacteriaManager = germs,
            HelpMarker = marker.Add(new SnapToDirtyToothOnEnable { BrushingTeethGameController = game }),
            Pen = stage.Add(new StylusDragHelp { From = brush.Transform, Duration = 1.6f }),
        });

        stage.Tutorial.Say(BrushingTeethLines.Intro);
        stage.Tutorial.Ask(BrushingTeethLines.TakeTheBrush).Does(guide, static self => self.ShowBrushing()).Until(game.OnToothCleanedEvent);
        stage.Tutorial.OnSkip(voicelines, static self => self.OnIntroSkipped());
        // The hints ask for brushing, so they are for while the child can brush: between two views, while the next is shown and
        // announced, an idle child is helped once the brush is back.
        stage.Help.Hint(BrushingTeethLines.HelpEasy).When(stage.Difficulty, static self => self.Difficulty == DifficultyLevel.Easy)
            .When(game, static self => self.IsBrushing).Does(guide, static self => self.ShowBrushing());
        stage.Help.Hint(BrushingTeethLines.HelpMedium).When(stage.Difficulty, static self => self.Difficulty == DifficultyLevel.Medium)
            .When(game, static self => self.IsBrushing).Does(guide, static self => self.ShowBrushing());
        stage.Help.Hint(BrushingTeethLines.HelpPro).When(game, static self => self.IsBrushing)
            .Does(guide, static self => self.ShowBrushing());

        stage.Help.WhenIdle(12);
    }

    private sealed record ToothPlace(Vector2 At, ToothKind Kind, float Turn, bool Upper = true);

    private sealed record ToothLook(Sprite Clean, Sprite Light, Sprite Heavy, float Width);
}

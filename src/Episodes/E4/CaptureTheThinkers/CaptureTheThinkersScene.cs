using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>
/// A crowd of thinkers and the chaos bug on a forest path; the board shows one thinker, and the child draws a loop round the only one of
/// his kind. Each catch opens the gate, and the crowd walks on to the next stretch of the path.
/// </summary>
public sealed class CaptureTheThinkersScene : MiniGameScene
{
    public const int Rounds = 4;

    private const int Kinds = 6;
    private const float ThinkerHeight = 2.1f;
    private const float CatchRadius = 0.6f;
    private const float BugFlightX = 7;
    private const float BugFlightY = 6;
    private static readonly Vector2 BodyMiddle = new(0, 1);
    private static readonly Vector2 BulbPlace = new(0.95f, 2.45f);
    private static readonly Color UnlitBulb = Color.Hex(0x8E8AA6);
    private static readonly Vector2 Gathering = new(0, -3.2f);

    /// <summary>
    /// Places to stand, in rows from the back, each row shifted by half a step against the next: the bug, which hovers above its place,
    /// then comes between two thinkers of the row behind and never hides one.
    /// </summary>
    private static readonly Vector2[][] Arrangements =
    [
        [.. Places.Row(3, new(0, -1.8f), 3.6f), .. Places.Row(3, new(-1.8f, -4.4f), 3.6f)],
        [.. Places.Row(3, new(0, -1.5f), 3.6f), .. Places.Row(3, new(-1.8f, -3.2f), 3.6f), .. Places.Row(3, new(0, -4.9f), 3.6f)],
        [.. Places.Row(4, new(0, -1.5f), 3.6f), .. Places.Row(4, new(-1.8f, -3.2f), 3.6f), .. Places.Row(3, new(-1.8f, -4.9f), 3.6f)],
    ];

    /// <summary>
    /// The lit bulb over a thinker's dark one: out of sight while he rests, it swells and shines while his thinking power comes back.
    /// </summary>
    private static readonly AnimatorGraph BulbMoves = new AnimatorGraph("Bulb")
        .State(new MotionClip(PuppetMoves.Idle, 1, static (parts, _) => parts["Body"].Scale(0)).Looping())
        .Habit(PuppetMoves.Thinking, new MotionClip("Shine", 0.5f,
            static (parts, t) => parts["Body"].Scale(1.1f + 0.35f * MathF.Sin(t * MathF.PI)).Turn(12 * MathF.Sin(t * MathF.Tau)))
                .Looping());

    public override Line Title => CaptureTheThinkersLines.Title;

    public override Sprite Thumbnail => CaptureTheThinkersArt.Thumbnail(Portrait(1), Portrait(0), Portrait(3));

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Rounds, Rounds, Rounds];

    protected override void Build(GameStage stage)
    {
        var background = stage.World.Child("Background");
        (Backdrops.Forest with { Seed = 3 }).Build(background.Transform, screens: Rounds + 1);
        foreach (var round in Enumerable.Range(0, Rounds + 1))
            AddRoundArea(stage, background, round);

        var crowd = stage.World.Child("Crowd", Gathering);
        var arrangements = stage.World.Child("Arrangements");
        foreach (var (index, places) in Arrangements.Index())
        {
            var arrangement = arrangements.Child($"Arrangement {index}");
            foreach (var at in places)
                arrangement.Child("Place", at);
        }

        var tracer = stage.Add(new SelectionTracer { DrawingColor = Palette.Purple });
        var audio = AddAudio(stage);
        var game = stage.Add(new CaptureThinkersGameController
        {
            ThinkersPrefabs = [.. Enumerable.Range(0, Kinds).Select(kind => ThinkerTemplate(stage, kind))],
            ChaosBugsPrefabs = [ChaosBugTemplate(stage)],
            DifficultiesConfig = Difficulties(),
            ArrangementsParent = arrangements.Transform,
            SelectionTracer = tracer,
            RoundObjectsHolder = crowd.Transform,
            Background = background.Transform,
            AudioComponent = audio,
            SmokeCloudEffect = crowd.Child("Smoke").Add(Smoke()),
            RoundSubviewOffsetX = Backdrop.ScreenWidth,
            Outro = stage.Timeline("Outro").Sound(Sounds.Fanfare).Then().Wait(2.5f),
        });
        var help = stage.Add(new CaptureThinkersHelp
        {
            StylusDrawHelp = stage.Add(new StylusDrawHelp()),
            DrawStepDuration = 0.25f,
            InactivityTimeout = 30,
            GameController = game,
            AudioComponent = audio,
        });
        game.HelpComponent = help;
        game.TutorialComponent = AddTutorial(stage, game, help);
        stage.Help.Hint(CaptureTheThinkersLines.Hint).Does(help, static h => h.DrawHint());
    }

    private static CaptureThinkersTutorial AddTutorial(GameStage stage, CaptureThinkersGameController game, CaptureThinkersHelp help)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(CaptureTheThinkersLines.Greeting);
        var spawned = tutorial.Await().Does(game, static g => g.InitialSpawn());
        tutorial.Say(CaptureTheThinkersLines.Crowd);
        var shuffled = tutorial.Await().Does(game, static g => g.ShuffleRoundObjects());
        tutorial.Say(CaptureTheThinkersLines.Mixing);
        tutorial.Say(CaptureTheThinkersLines.Board).Does(game, static g => g.AnnounceTarget());
        var caught = tutorial.Ask(CaptureTheThinkersLines.DrawALoop).Does(help, static h => h.DrawHint());
        foreach (var step in new[] { spawned, shuffled, caught })
            step.CanTriggerOutOfStep = true;
        tutorial.OnSkip(game, static g => g.OnTutorialSkipped());
        return stage.Add(new CaptureThinkersTutorial
        {
            MinigameTutorial = tutorial,
            InitialSpawnEventStep = spawned,
            InitialShuffleEventStep = shuffled,
            TutorialCompletedStep = caught,
        });
    }

    private static CaptureThinkersDifficultyData[] Difficulties() =>
    [
        new() { DifficultyIndex = -1, MinNumberOfThinkers = 4, MaxNumberOfThinkers = 4, MinNumberOfDistinctThinkers = 2,
            MaxNumberOfDistinctThinkers = 2, MinOccurrencesOfNonTargetThinkers = 1 },
        new() { DifficultyIndex = 0, MinNumberOfThinkers = 5, MaxNumberOfThinkers = 6, MinNumberOfDistinctThinkers = 2,
            MaxNumberOfDistinctThinkers = 3, MinOccurrencesOfNonTargetThinkers = 1 },
        new() { DifficultyIndex = 1, MinNumberOfThinkers = 7, MaxNumberOfThinkers = 8, MinNumberOfDistinctThinkers = 3,
            MaxNumberOfDistinctThinkers = 3, MinOccurrencesOfNonTargetThinkers = 2 },
        new() { DifficultyIndex = 2, MinNumberOfThinkers = 9, MaxNumberOfThinkers = 10, MinNumberOfDistinctThinkers = 3,
            MaxNumberOfDistinctThinkers = 4, MinOccurrencesOfNonTargetThinkers = 2 },
    ];

    /// <summary>The kinds differ in colour and in hair, so that no child has to tell them by colour alone.</summary>
    private static Skin SkinOf(int kind)
    {
        Hair[] hair = [Hair.Sprout, Hair.Tuft, Hair.Mop, Hair.Spikes, Hair.Pigtails, Hair.None];
        Hat[] hats = [Hat.None, Hat.None, Hat.None, Hat.None, Hat.None, Hat.Wizard];
        return Skins.Thinker(kind) with { Hair = hair[kind], Hat = hats[kind] };
    }

    private static Sprite Portrait(int kind) => Puppet.Portrait(SkinOf(kind), Feeling.Happy);

    private static Thinker ThinkerTemplate(Stage stage, int kind)
    {
        var root = stage.Template($"Thinker {kind}");
        root.HitCircle(CatchRadius, BodyMiddle);
        root.Puppet(SkinOf(kind), height: ThinkerHeight);
        root.Picture(Sprite.Stock("light-bulb"), BulbPlace, width: 0.6f, order: 3).Color = UnlitBulb;
        root.LivePicture(Sprite.Stock("light-bulb"), BulbPlace, width: 0.6f, order: 4, moves: BulbMoves);
        var shadow = root.Picture(PropArt.Shadow, width: 1.8f, order: -1).SceneObject;
        var dust = root.Effect(Effects.Puff(), new Vector2(0, 0.1f));
        dust.Loop = true;
        dust.Rate = 6;
        dust.Bursts = [];
        dust.Size = (0.2f, 0.4f);
        return root.Add(new Thinker
        {
            Id = kind,
            Offset = BodyMiddle,
            CircleRadius = 1.4f,
            ThinkingPowerDuration = 1.5f,
            ShadowSceneObject = shadow,
            WalkingDustEffect = dust,
        });
    }

    private static ChaosBug ChaosBugTemplate(Stage stage)
    {
        var root = stage.Template("Chaos bug");
        root.HitCircle(CatchRadius, new Vector2(0, 0.6f));
        // The bug flies off up and away when caught out, and flies back in from there.
        var moves = PuppetMoves.Graph()
            .Entrance(0.6f, static (figure, presence) => figure.Move(BugFlightX * (1 - presence), BugFlightY * (1 - presence))
                .Scale(presence > 0 ? 1 : 0))
            .Alias("Esc", PuppetMoves.Disappear).Alias("Respawn", PuppetMoves.Appear);
        root.Puppet(Skins.ChaosMonster(3) with { HasWings = true, Horns = Horns.Antennae, Markings = Markings.Spots, HasLegs = false },
            height: 1.5f, order: 5, moves: moves);
        var chaos = root.Effect(Effects.Chaos(), new Vector2(0, 0.7f));
        root.Add(new AnimatorParticlesController { ParticleSystems = [new("chaos", chaos)] });
        return root.Add(new ChaosBug
        {
            PositiveReactionPlayer = stage.SoundPlayer(Sounds.Giggle),
            NegativeReactionPlayer = stage.SoundPlayer(Sounds.Huh),
            EscapeDuration = 0.6f,
            RespawnDuration = 0.6f,
        });
    }

    private static void AddRoundArea(Stage stage, SceneObject background, int round)
    {
        var area = background.Child($"Round {round}", new Vector2(round * Backdrop.ScreenWidth, 0));
        var gate = area.Child("Gate", new Vector2(8.6f, -5.2f));
        gate.Picture(CaptureTheThinkersArt.Gate, width: 2.4f, order: -3);
        gate.Add(new ContinuousAudioPlayer { AudioClip = Loops.Buzz, MixerGroup = MixerGroups.Foley, Volume = 0.4f });
        var sign = area.LivePicture(CaptureTheThinkersArt.Sign, new Vector2(6.6f, -1.6f), width: 1.8f, order: -4);

        // Lowered, the board hangs clear over the back row's bulbs, and shows the thinker a little smaller than life, bulb and all
        // within its frame.
        var screen = area.Child("Screen", new Vector2(0, 10));
        screen.Picture(CaptureTheThinkersArt.Board, width: 3, order: 6);
        var onScreen = screen.Child("Target", new Vector2(0, -1.3f));
        onScreen.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        onScreen.Add(new SortingGroup { SortingOrder = 7 });
        area.Add(new RoundSubView
        {
            ArrowSignAnimator = sign,
            Gate = gate,
            Screen = screen.Transform,
            CloudPuff = screen.Effect(Effects.Puff(), new Vector2(0, -0.2f)),
            HighlightCircle = Highlight(screen),
            ScreenAudioPlayer = stage.SoundPlayer(Sounds.LongWhoosh),
            TargetScreenPosition = onScreen.Transform,
        });
    }

    private static ParticleEmitter Highlight(SceneObject screen)
    {
        var circle = screen.Effect(Effects.Twinkle(1.3f), new Vector2(0, -0.2f));
        circle.PlayOnEnable = false;
        return circle;
    }

    private static ParticleEmitter Smoke()
    {
        var smoke = Effects.Puff();
        smoke.Loop = true;
        smoke.Duration = 2;
        smoke.Rate = 30;
        smoke.Bursts = [];
        smoke.Shape = EmitterShape.Disc(2.2f);
        smoke.Size = (1.2f, 2.2f);
        return smoke;
    }

    private static CaptureThinkersAudio AddAudio(Stage stage) => stage.Add(new CaptureThinkersAudio
    {
        ShuffleAudio = stage.VoicePlayer(CaptureTheThinkersLines.Shuffle),
        CorrectSelectionAudio = stage.VoicePlayer(CaptureTheThinkersLines.Correct),
        SelectionNotClosedAudio = stage.VoicePlayer(CaptureTheThinkersLines.NotClosed),
        ChaosBugSelectedAudio = stage.VoicePlayer(CaptureTheThinkersLines.ChaosBugCaught),
        SelectionOverflowAudio = stage.VoicePlayer(CaptureTheThinkersLines.Overflow),
        TargetMismatchAudio = stage.VoicePlayer(CaptureTheThinkersLines.Mismatch),
        HelpAudio = stage.VoicePlayer(CaptureTheThinkersLines.Hint),
        GeneralSfxAudioPlayer = stage.SoundPlayer(Sounds.Chaos, Sounds.Magic),
        RoundShuffleSfxAudioPlayer = stage.SoundPlayer(Sounds.Shuffle, Sounds.Whoosh),
        RoundTransitionSfxAudioPlayer = stage.SoundPlayer(Loops.Walking),
        ThinkersSfxAudioPlayers = [stage.SoundPlayer(Sounds.Cheer, Sounds.Sigh)],
        ChaosBugSfxAudioPlayer = stage.SoundPlayer(Sounds.Appear, Sounds.Poof),
        ChaosBugPositiveReactionSfxAudioPlayer = stage.SoundPlayer(Sounds.Giggle),
        ChaosBugNegativeReactionSfxAudioPlayer = stage.SoundPlayer(Sounds.Huh, Sounds.Sigh),
    });
}

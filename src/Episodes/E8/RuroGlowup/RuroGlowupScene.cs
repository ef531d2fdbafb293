/*
 * Builds the dark room and connects the parts that run it. Build makes the hiding spots, the torch
 * and the displays first, hands them to the game controller, and then adds the torch's behaviour,
 * the help and the taps, which all need that controller. What hides in the room is drawn below the
 * darkness and shows only inside the torch's mask, while the displays are drawn above it. At play
 * time a tap goes from RuroGlowupSpotTap to the controller, and the tutorial, the help button and
 * the idle timer all act through RuroGlowupHelpAndTutorial.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>
/// A room at night, so dark that only the torch's circle of light shows what is in it. Pictures hide on the shelves, the floor and the
/// bed, and the child shines the light on those whose word has the letter, first at the start and then further in.
/// </summary>
public sealed class RuroGlowupScene : MiniGameScene
{
    /// <summary>
    /// The darkness, the mask, the glow, the twinkle and the torch's touch circle are all derived
    /// from this radius, so they change together. At 2.0 the glow is 4.8 wide and the touch circle
    /// has a radius of 1.6, which leaves the rim of the light outside it.
    /// </summary>
    private const float LightRadius = 2.0f;
    /// <summary>
    /// Splits the drawing orders: the spots at 4 and 5, the monster at 6 and the glow at 49 lie
    /// under the darkness, while the letter, the progress column and the cards start at 52 and stay
    /// visible wherever the torch is.
    /// </summary>
    private const int DarknessOrder = 50;

    /// <summary>How long a child waits before being shown the help button, and then helped.</summary>
    private const float IdleSeconds = 15;

    /// <summary>
    /// Build makes one spot for each position. The closest two, (3.4, 1.2) and (6.6, 2.4), are
    /// about 3.4 apart, so their touch circles of radius 0.9 do not overlap; a new position should
    /// keep at least 1.8 from the others.
    /// </summary>
    private static readonly Vector2[] Spots =
        [new(-7.0f, 2.4f), new(-3.6f, -0.4f), new(-6.8f, -3.6f), new(-1.2f, 2.6f), new(0.9f, -2.8f), new(3.4f, 1.2f), new(6.6f, 2.4f),
            new(5.4f, -3.3f)];

    public override Line Title => RuroGlowupLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("flashlight");
    public override Skill Skill => Skill.LetterSounds;

    /// <summary>The area of the map whose letters the game plays.</summary>
    public int Area { get; init; }

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([2], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // The area is added to the seed, so each area has its own: area 0 uses 4 and area 3 uses
        // 7.
        stage.Backdrop(Backdrops.Room with { Seed = 4 + Area, Light = Light.Night });
        stage.Area.AreaIndex = Area;
        var spots = stage.World.Child("Hiding spots", Vector2.Zero);
        // ToArray matters because AddSpot creates objects: the result is walked again further
        // down, and a lazy query would build a second set of spots there.
        var hidingSpots = Spots.Select((at, index) => AddSpot(stage, spots, at, index)).ToArray();
        var monster = stage.World.Puppet(Skins.ChaosMonster(1), new Vector2(2.2f, 3.0f), height: 1.6f, order: 6);
        // Mask interaction belongs to each renderer, so the puppet's whole tree is walked; a part
        // left out would be drawn without regard to the torch's mask.
        foreach (var part in monster.SceneObject.GetAllInChildren<Renderer>())
            part.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var chaos = monster.SceneObject.Add(new RuroGlowupChaosMonsterTarget { Animator = monster.Animator });

        // Glow, darkness, mask and arrow are made on the torch or beneath it, so moving its
        // transform carries them along.
        var torch = stage.World.Child("Torch", new Vector2(0, -0.4f));
        torch.Picture(PropArt.Glow, width: LightRadius * 2.4f, order: DarknessOrder - 1).Color = Palette.Yellow.WithAlpha(0.25f);
        torch.HitCircle(LightRadius * 0.8f);
        var darkness = torch.Picture(RuroGlowupArt.Darkness(LightRadius), order: DarknessOrder, name: "Darkness");
        torch.Child("Reach", Vector2.Zero).Add(new SpriteMask { Sprite = RuroGlowupArt.Reach(LightRadius) });
        var arrowObject = torch.Child("Arrow hint", Vector2.Zero);
        var arrow = arrowObject.Picture(PropArt.Arrow, width: 0.8f, order: DarknessOrder + 5).Transform;

        stage.Character(Cast.Explorer, new Vector2(8.2f, -5.05f), height: 2.1f, order: DarknessOrder + 2);
        var letterBox = stage.World.Child("Letter", new Vector2(8.6f, 2.2f));
        letterBox.Picture(FishingMazeArt.Bubble, width: 1.9f, order: DarknessOrder + 2);
        var letterText = letterBox.Text("", size: 1.1f, order: DarknessOrder + 3, color: Palette.Cream);
        var column = stage.World.Child("Progress", new Vector2(8.6f, -0.55f));
        column.Picture(PropArt.Card(0.7f, 3.0f, Palette.Stone), order: DarknessOrder + 2);
        var fill = column.Picture(RuroGlowupFill, new Vector2(0, -1.35f), order: DarknessOrder + 3).Transform;
        var card = stage.World.Child("Word card", new Vector2(0, 4.45f));
        card.Picture(PropArt.Card(4.2f, 1.3f), order: DarknessOrder + 10);
        var cardText = card.Text("", size: 0.8f, order: DarknessOrder + 11);
        // At order 58 the example lies over the darkness, so it can be seen without the torch,
        // unlike the pictures in the spots.
        var example = stage.World.Picture(FishingMazeArt.Bubble, new Vector2(0, 0.6f), width: 2.8f, order: DarknessOrder + 8,
            name: "Example");

        var voice = stage.VoicePlayer();
        var audios = stage.Add(new RuroGlowupAudios
        {
            VoicePlayer = voice,
            PositiveFeedbacksAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedbacksAudioPlayer = stage.VoicePlayer(RuroGlowupLines.DoesNotFit),
        });
        // The controller has to exist before the torch's behaviour and the help, since both take
        // it when they are created. Its own references to them are therefore null here and set
        // right after each is made; nothing may use them in between.
        var game = stage.Add(new RuroGlowupGameController
        {
            Letter = stage.Add(new LetterOfTheGame { Area = stage.Area }),
            Difficulty = stage.Difficulty,
            HidingSpots = hidingSpots,
            FlashLight = null!,
            Audios = audios,
            HelpAndTutorial = null!,
            ChaosMonster = chaos,
            UIBox = card,
            UIText = cardText,
            BoxTexts = [letterText],
            Mask = fill,
            ExampleItem = example,
            MagicEffect = stage.World.Effect(Effects.Magic()),
            ChaosEffect = stage.World.Effect(Effects.Chaos()),
            ShuffleEffect = stage.World.Effect(Effects.Sparkles(6, rate: 30)),
            EffectsPlayer = stage.SoundPlayer(),
        });
        var light = torch.Add(new RuroGlowupFlashLight { GameController = game, Darkness = darkness.Transform });
        game.FlashLight = light;
        var arrowHint = arrowObject.Add(new RuroGlowUpArrowHint { Controller = game, Arrow = arrow });
        var help = stage.Add(new RuroGlowupHelpAndTutorial
        {
            GameController = game,
            Tutorial = stage.Tutorial,
            MinigameHelp = stage.Help,
            FlashLight = light,
            FlashLightParticle = torch.Effect(Effects.Twinkle(LightRadius)),
            Pen = stage.Add<StylusDrawHelp>(),
            VoicePlayer = stage.VoicePlayer(),
            ExampleItemWord = stage.WordPlayer(),
            ArrowHint = arrowHint,
        });
        game.HelpAndTutorial = help;
        // The taps come last because each needs the controller, which itself needed the finished
        // spots.
        foreach (var spot in hidingSpots)
            spot.SceneObject.Add(new RuroGlowupSpotTap { GameController = game, Spot = spot });
        stage.Add(new RuroGlowupLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(RuroGlowupLines.ItsDark);
        stage.Tutorial.Do(help, static h => h.TurnOnTheFlashLight());
        // The call only starts the introduction and returns at once, so its return cannot mark the
        // end of the step. The help keeps the step data instead and passes it to HelpVoice.Teach
        // along with the lines.
        help.WorldIntroductionStepData = stage.Tutorial.Await().Does(help, static h => h.PlayWorldIntroductionTutorial());
        // Unless it is skipped, the tutorial is not completed before this find. Until then
        // PlayGameplayInactivity asks for the round's help instead of pointing out the help
        // button.
        stage.Tutorial.Await().Until(game.OnCorrectFind);
        stage.Tutorial.OnSkip(help, static h => h.PlayTutorialSkipped());
        // The length is asked for through a callback because it depends on the round and the
        // target letter: RoundHelpDuration writes the sum of the three clips' lengths into the
        // dto.
        stage.Help.Hint(help, static (h, dto) => h.RoundHelpDuration(dto)).Does(help, static h => h.PlayRoundHelp());
        var idle = stage.Help.SceneObject.Add(new InactivityActionTimer
        {
            StartBehaviour = InactivityTimerStartBehaviour.Input, InactivityThreshold = IdleSeconds, ResetOnWin = true,
        });
        idle.OnInactivityDetected.Wire(help, static h => h.PlayGameplayInactivity());
    }

    /// <summary>
    /// The origin lies on the bar's bottom edge, so scaling its height leaves the foot in place. At
    /// 100 drawing units to a world unit the bar is 2.7 high: placed at -1.35 it ends at 1.35,
    /// inside the 3.0 high column.
    /// </summary>
    private static readonly Sprite RuroGlowupFill = Sketch.Within("GlowupFill", -26, -270, 26, 0,
        pen => pen.Fill(Paths.Box(0, -135, 52, 270, 26), Palette.Yellow));

    /// <summary>
    /// The bubble gives way to a word's sprite in AssignWord, which uses the same width of 1.7, so
    /// the touch circle of 0.9 reaches just past either one's sides. Change these sizes together.
    /// </summary>
    private static RuroGlowupHidingSpot AddSpot(GameStage stage, SceneObject parent, Vector2 at, int index)
    {
        var root = parent.Child($"Spot {index}", at);
        var shadow = root.Picture(PropArt.Shadow, new Vector2(0, -0.85f), width: 1.8f, order: 4);
        var picture = root.Picture(FishingMazeArt.Bubble, width: 1.7f, order: 5, name: "Word");
        (shadow.MaskInteraction, picture.MaskInteraction) = (MaskInteraction.VisibleInsideMask, MaskInteraction.VisibleInsideMask);
        // The circle sits on root, the object that also gets the tap behaviour, because that
        // behaviour looks for its own object among the hits.
        root.HitCircle(0.9f);
        return root.Add(new RuroGlowupHidingSpot { SpriteRenderer = picture, AudioPlayer = stage.WordPlayer() });
    }
}

/// <summary>
/// A tap on the picture in the light says its word. Only a finished tap counts: a press that carries the torch on from the picture is
/// the child moving the light, not choosing the picture.
/// </summary>
public sealed class RuroGlowupSpotTap : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required RuroGlowupGameController GameController { get; set; }
    public required RuroGlowupHidingSpot Spot { get; set; }

    /// <summary>
    /// Each spot listens to the same tap event and filters it for itself. The controller holds a
    /// single lit spot, so at most one listener passes a tap on, and a tap on a picture outside the
    /// light does nothing. The subscription ends with this object's Lifetime.
    /// </summary>
    protected override void OnStart() => _inputService.OnTapEvent
        .Where(hits => _inputService.InputEnabled && GameController.LitHidingSpot == Spot && hits.Holds(SceneObject))
        .Subscribe(_ => GameController.OnTapOnWord(Spot), Lifetime);
}

using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Painting;
using static Korvani.Episodes.E7.MilktoothMayhem.Milktooth;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>
/// A little monster opens its mouth wide: two milk teeth are wobbly, and the child holds and wiggles them until they pop out and
/// grown-up teeth peek through. All the other teeth are painted with colours and patterns, and at the tick the monster smiles its new
/// colourful smile.
/// </summary>
public sealed class MilktoothMayhemScene : MiniGameScene
{
    private const float MouthWidth = 12.6f;

    /// <summary>Where the gums meet the teeth in the middle of the mouth; toward its corners the gums close in
    /// (<see cref="GumRise"/>).</summary>
    private const float UpperGum = 2.17f;
    private const float LowerGum = -1.63f;

    /// <summary>How far a tooth's root end reaches into its gum.</summary>
    private const float Tuck = 0.2f;

    private const float OutsideScale = 0.38f;
    private static readonly Vector2 MouthAt = new(0, -0.2f);
    private static readonly Vector2 FaceAt = new(0, 0.1f);
    private static readonly Vector2 OutsideTeethAt = new(0, -1.15f);

    /// <summary>Between the front teeth, where the camera looks while a wobbly tooth is in.</summary>
    private static readonly Vector2 FrontTeethAt = new(0, 0.25f);

    /// <summary>
    /// One half of a jaw, from the middle out: a child has ten milk teeth in each jaw, on each side two incisors, a canine and two
    /// molars. Each is drawn this wide; its picture leaves room round the tooth, so neighbours' pictures overlap a little.
    /// </summary>
    private static readonly HalfJawRow[] HalfJaw =
        [new(ToothType.Incisor, 0.43f, 1.15f), new(ToothType.Incisor, 1.24f, 1.05f), new(ToothType.Canine, 2.02f, 1.05f),
            new(ToothType.Molar, 2.89f, 1f), new(ToothType.Molar, 3.85f, 1f)];

    private readonly record struct HalfJawRow(ToothType Type, float X, float Width);

    /// <summary>The middle incisors are the first milk teeth that come loose.</summary>
    private const float FirstToComeLoose = 0.5f;

    private static readonly AnimatorGraph ToothMoves = PuppetMoves.PictureGraph().Alias("Wiggling", PuppetMoves.Tickling)
        .Alias("Loose", PuppetMoves.Thinking)
        .Move("Fall", new MotionClip("Fall", 0.7f, static (pose, t) => pose["Figure"].Move(0.4f * t, -2.5f * t * t).Turn(50 * t).Fade(1 - t)
            .Show(t < 1)), stays: true);

    public override Line Title => MilktoothMayhemLines.Title;

    public override Sprite Thumbnail => MilktoothMayhemArt.Thumbnail;

    public override Skill Skill => Skill.Body;

    /// <summary>How long in all a wobbly tooth is wiggled before it comes out, in seconds.</summary>
    public float WiggleSeconds { get; init; } = 6;

    protected override void Configure(Common.Configs.MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the mouth and the two wheels stand where the window and the shelf are, and would leave only their ends peeking out.
        stage.Backdrop(Backdrops.Room with { Seed = 3, IsBare = true });
        var inside = stage.World.Child("Inside", MouthAt);
        inside.Picture(MilktoothMayhemArt.Mouth, width: MouthWidth, order: 0);
        var face = stage.World.Child("Outside", FaceAt).Inactive();
        face.Picture(MilktoothMayhemArt.Face, width: 9.5f, order: 0);
        face.Effect(Effects.Twinkle(4));
        var outside = face.Child("Teeth", OutsideTeethAt - FaceAt).Transform.Scaled(OutsideScale).SceneObject;

        List<Milktooth> teeth = [];
        foreach (var isUpper in (bool[])[true, false])
        {
            foreach (var (type, x, width) in HalfJaw.Reverse().Select(tooth => tooth with { X = -tooth.X }).Concat(HalfJaw))
                teeth.Add(AddTooth(stage, inside, outside, type, new Vector2(x, RowAt(x, width, isUpper)), width, isUpper));
        }

        var ui = stage.Ui.Child("Tools").Stretch();
        var colours = PaintingToolSet.ColourWheel(ui, PaintingToolSet.StandardColors);
        var patterns = PaintingToolSet.PatternWheel(ui, atLeft: true);
        var finish = ui.FinishButton();
        finish.Interactable = false;
        var notYet = ui.NotYetButton();

        var outro = stage.Timeline("Outro").Hide(ui.SceneObject).Sound(Sounds.Whoosh).Hide(inside).Show(face)
            .Then().Sound(Sounds.Fanfare).Say(MilktoothMayhemLines.Outro).Director;
        var game = stage.Add(new MilktoothMayhemGameController
        {
            Milkteeth = teeth,
            PossiblyLooseMilkteeth = [.. teeth.Where(tooth => MathF.Abs(tooth.Transform.LocalPosition.X) < FirstToComeLoose)],
            MultiTextureDrawer =
                stage.Add(new MultiTextureDrawer
                {
                    Radius = 22, CompletionRatio = 0.5f, HalfCompletionRatio = 0.3f,
                    UseSegmentCompletion = true, CanDraw = false
                }),
            PaintBoxWheel = colours,
            PatternBoxWheel = patterns,
            NotReadyButton = notYet,
            ActivateButtonAudioPlayer = stage.SoundPlayer(Sounds.Ding),
            FinishDrawingButton = finish,
            Outro = outro,
        });
        finish.OnClick.Wire(game, static self => self.EndGame());
        stage.Add(new MilktoothCloseUp { Camera = stage.Camera, Game = game, FrontAt = FrontTeethAt });

        var voicelines = AddVoicelines(stage, game);
        notYet.OnClick.Wire(voicelines, static self => self.PlayInactiveReadyButton());
        Teach(stage, game, voicelines);
    }

    /// <summary>The height of a tooth's middle: an upper tooth hangs from its gum, a lower one stands on its own.</summary>
    private static float RowAt(float x, float width, bool isUpper)
    {
        var half = width * MilktoothMayhemArt.Incisor.Size.Y / MilktoothMayhemArt.Incisor.Size.X / 2;
        return isUpper ? UpperGum - GumRise(x) + Tuck - half : LowerGum + GumRise(x) - Tuck + half;
    }

    /// <summary>How much nearer each other the two gums come at <paramref name="x"/>, toward the corners of the mouth.</summary>
    private static float GumRise(float x) => 0.035f * x * x;

    private Milktooth AddTooth(GameStage stage, SceneObject inside, SceneObject outside, ToothType type, Vector2 at, float width,
        bool isUpper)
    {
        var sprite = (type, isUpper) switch
        {
            (ToothType.Molar, true) => MilktoothMayhemArt.Molar,
            (ToothType.Molar, false) => MilktoothMayhemArt.LowerMolar,
            (ToothType.Canine, true) => MilktoothMayhemArt.Canine,
            (ToothType.Canine, false) => MilktoothMayhemArt.LowerCanine,
            (_, true) => MilktoothMayhemArt.Incisor,
            _ => MilktoothMayhemArt.LowerIncisor,
        };
        var name = $"{(isUpper ? "Upper" : "Lower")} {type} at {at.X:0.#}";
        var newTooth = inside.Picture(MilktoothMayhemArt.NewTooth(isUpper), at + new Vector2(0, isUpper ? 0.45f : -0.45f), width * 0.7f,
            order: 2, name: $"{name}, coming through");
        newTooth.SceneObject.Inactive();

        var animator = inside.LivePicture(sprite, at, width, order: 3, moves: ToothMoves, name: name);
        var root = animator.SceneObject;
        var renderer = root.GetInChildren<SpriteRenderer>()!;
        // The tooth itself, not the room round it in its picture, which its neighbours' pictures overlap.
        var area = root.HitBox(width * (type == ToothType.Molar ? 1 : 0.8f), sprite.Size.Y * width / sprite.Size.X);
        var copy = AddOutsideTooth(outside, sprite, width, at - new Vector2(0, (UpperGum + LowerGum) / 2));
        root.Add(new SpritePixelDeltaTracker { ColoringRenderer = renderer, DiffRenderer = copy.Painted });
        return root.Add(new Milktooth
        {
            ColoringComponent = root.Add(new ColoringComponent { ColoringRenderer = renderer, ColoringCollider = area }),
            Type = type,
            SpritePixelDeltaTracker = root.Get<SpritePixelDeltaTracker>(),
            DraggableEventProvider = root.Add(new DraggableEventProvider()),
            Animator = animator,
            OutsideTeeth = [copy.Tooth],
            NewTooth = newTooth.SceneObject,
            PopOutPlayer = stage.SoundPlayer(Sounds.Pop),
            WiggleProgressTime = WiggleSeconds,
        });
    }

    /// <summary>The same tooth in the smile, and above it the picture that takes what was painted on the tooth,
    /// from its lower left.</summary>
    private static (SceneObject Tooth, SpriteRenderer Painted) AddOutsideTooth(SceneObject outside, Sprite sprite, float width, Vector2 at)
    {
        var tooth = outside.Picture(sprite, at, width, order: 2);
        var rect = sprite.WithWidth(width).LocalRect;
        var painted = tooth.SceneObject.Child("Painted", rect.Min).Add(new SpriteRenderer { SortingOrder = 3 });
        return (tooth.SceneObject, painted);
    }

    private static MilktoothVoicelines AddVoicelines(GameStage stage, MilktoothMayhemGameController game) =>
        stage.Add(new MilktoothVoicelines
        {
            MilktoothMayhemGameController = game,
            SkipIntroVO = stage.VoicePlayer(MilktoothMayhemLines.PaintTheTeeth),
            OnFirstDraw = stage.VoicePlayer(MilktoothMayhemLines.FirstPaint),
            OnFirstWiggle = stage.VoicePlayer(MilktoothMayhemLines.FirstWiggle),
            WiggleInactivityVO = stage.VoicePlayer(MilktoothMayhemLines.StillWobbly),
            OnFirstWiggleComplete = stage.VoicePlayer(MilktoothMayhemLines.FirstOut),
            AfterFirstWiggleComplete = stage.VoicePlayer(MilktoothMayhemLines.AnotherWobbly),
            OnHalfDrawComplete = stage.VoicePlayer(MilktoothMayhemLines.ThreePainted),
            OnFirstIncisorDraw = stage.VoicePlayer(MilktoothMayhemLines.Incisor),
            OnFirstCanineDraw = stage.VoicePlayer(MilktoothMayhemLines.Canine),
            OnFirstMolarDraw = stage.VoicePlayer(MilktoothMayhemLines.Molar),
            OnSecondWiggle = stage.VoicePlayer(MilktoothMayhemLines.SecondWiggle),
            OnSecondWiggleComplete = stage.VoicePlayer(MilktoothMayhemLines.BothOut),
            OnInactiveReadyButton = stage.VoicePlayer(MilktoothMayhemLines.NotYet),
        });

    private static void Teach(GameStage stage, MilktoothMayhemGameController game, MilktoothVoicelines voicelines)
    {
        var pen = stage.World.LivePicture(PropArt.Stylus, width: 1.2f, order: 60, moves: Pressing, name: "Pen on the wobbly tooth")
            .SceneObject.Inactive();
        var wiggleTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 10 });
        var drawTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 20 });
        var guide = stage.Add(new MilktoothTutorial
        {
            MilktoothMayhemGameController = game,
            PenTabHelper = pen,
            WiggleInactivityTimer = wiggleTimer,
            DrawInactivityTimer = drawTimer,
            Stroke = stage.Add(new StylusDragHelp { Duration = 1.2f }),
        });
        wiggleTimer.OnInactivityDetected.Wire(guide, static self => self.ShowPenOnLooseTooth());
        wiggleTimer.OnInactivityDetected.Wire(voicelines, static self => self.PlayWiggleInactivityVO());
        drawTimer.OnInactivityDetected.Wire(voicelines, static self => self.PlayDrawInactivityVO());

        stage.Tutorial.Say(MilktoothMayhemLines.Intro);
        stage.Tutorial.Ask(MilktoothMayhemLines.WiggleIt, mayPlayMeanwhile: false).Does(guide, static self => self.ShowPenOnLooseTooth())
            .Until(game.OnWiggledOut).YieldsToTheChildWhenRepeated(guide, static self => self.HideMarker());
        // The painting is asked for once the tooth out, and the big one coming through, have been said.
        stage.Tutorial.Await().Until(voicelines.OnFirstOutSaid);
        stage.Tutorial.Ask(MilktoothMayhemLines.PaintThem, mayPlayMeanwhile: false).Does(guide, static self => self.ShowPainting())
            .Until(game.OnDrawing).YieldsToTheChildWhenRepeated();
        stage.Tutorial.OnSkip(voicelines, static self => self.PlaySkipIntroVO());

        stage.Help.Hint(MilktoothMayhemLines.StillWobbly).When(game, static self => self.LooseMilkteeth.Any(tooth => !tooth.IsGone))
            .Does(guide, static self => self.ShowPenOnLooseTooth());
        stage.Help.Hint(MilktoothMayhemLines.PaintTheTeeth).When(game, static self => !self.MultiTextureDrawer.IsComplete)
            .Does(guide, static self => self.ShowPainting());
        stage.Help.Hint(MilktoothMayhemLines.TapTheTick);
        stage.Help.WhenIdle(15);
    }

    private static readonly AnimatorGraph Pressing = new AnimatorGraph().State(
        new MotionClip("Press", 0.9f, static (pose, t) => pose["Body"].Move(0.15f * Waves.Hop(t), 0.3f * Waves.Hop(t))).Looping());
}

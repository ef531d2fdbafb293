/*
 * Builds the light mixing game out of scene objects and wires its components together. Build
 * creates the three lamps, then one receiver per row of Tasks, and passes both arrays to the
 * MixingLightsController, which the voice lines, the analytics and the idle help then receive.
 * Teach relies on the array order: red and green are the first two lamps, and the banana is the
 * first receiver. The controller, the voice lines and the lesson are all given the same
 * stage.Tutorial, so they follow one tutorial.
 */
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;
using static Korvani.Episodes.E5.MixingLights.MixingLightsLines;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>
/// A light show at night: three stage lamps, red, green and blue, and figures on pedestals that wait for a colour of light. The child
/// turns the lamps and switches them on, and finds out which lights together make yellow, pink, light blue and white.
/// </summary>
public sealed class MixingLightsScene : MiniGameScene
{
    public const float LampHeight = -1.9f;
    public const float ReceiverHeight = 2.3f;
    private const float FigureWidth = 2.3f;

    /// <summary>The figures that may stand on each pedestal, from left to right: the first one is the lesson's.</summary>
    private static readonly (MixingLightsColor Color, string Figure, Line Hint, Line Made)[][] Tasks =
    [
        [(MixingLightsColor.Yellow, "banana", WantsYellow, MadeYellow)],
        [(MixingLightsColor.Pink, "flamingo", WantsPink, MadePink), (MixingLightsColor.Pink, "pig", WantsPink, MadePink)],
        [(MixingLightsColor.LightBlue, "dolphin", WantsLightBlue, MadeLightBlue),
            (MixingLightsColor.LightBlue, "whale", WantsLightBlue, MadeLightBlue)],
        [(MixingLightsColor.White, "cloud", WantsWhite, MadeWhite),
            (MixingLightsColor.White, "snowman-without-snow", WantsWhite, MadeWhite)],
    ];

    /// <summary>
    /// Qualified because inside this class the plain name Title means this property, which would
    /// then call itself without end.
    /// </summary>
    public override Line Title => MixingLightsLines.Title;

    public override Sprite Thumbnail => MixingLightsArt.LampHead(MixingLightsColor.Green);

    public override Skill Skill => Skill.Creativity;

    /// <summary>Two figures, then three, then four with white among them.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2, 3, 4];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Night, Seed = 5 });
        stage.Install<ParticleSystemMonoInstaller>();
        stage.World.Picture(MixingLightsArt.Curtain, new Vector2(-9.4f, 0), width: 3, order: 1);
        stage.World.Picture(MixingLightsArt.Curtain, new Vector2(9.4f, 0), width: 3, order: 1).FlipX = true;
        var ava = stage.Character(Cast.Ava, new Vector2(7.8f, -5.1f), height: 3.3f, order: 20);

        // Lamps stand 5 apart: indices 0, 1 and 2 give x = -6, -1 and 4. Teach picks red and green
        // by index, so a new order of colours here has to be carried over there.
        MixingLightsLightSource[] lamps = [.. new[] { MixingLightsColor.Red, MixingLightsColor.Green, MixingLightsColor.Blue }
            .Select((color, index) => AddLamp(stage, color, new Vector2(-6 + 5 * index, LampHeight)))];
        MixingLightsLightReceiver[] receivers = [.. Tasks.Select((tasks, index) => AddReceiver(stage, tasks, index, ava))];
        var game = stage.Add(new MixingLightsController { Tutorial = stage.Tutorial, LightSources = lamps, Receivers = receivers });
        stage.Add(new MixingLightsVoicelines
        {
            Tutorial = stage.Tutorial,
            Controller = game,
            PartiallyLitVoiceline = stage.VoicePlayer(PartiallyLit),
            NextTargetVoiceline = stage.VoicePlayer(NextTarget),
            WrongTargetVoiceline = stage.VoicePlayer(WrongTarget),
            BeamMissedVoiceline = stage.VoicePlayer(BeamMissed),
            WinVoiceline = stage.VoicePlayer(Win),
            TutorialSkipVoiceline = stage.VoicePlayer(TutorialSkipped),
        });
        stage.Add(new MixingLightsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, lamps, receivers[0]);
    }

    /// <summary>
    /// Sets up the lesson in the order it is spoken and, apart from it, the help for an idle child.
    /// The steps are only requested here; MixingLightsTutorial completes them when the lamps and
    /// the receiver report.
    /// </summary>
    private static void Teach(GameStage stage, MixingLightsController game, MixingLightsLightSource[] lamps,
        MixingLightsLightReceiver yellow)
    {
        var (red, green) = (lamps[0], lamps[1]);
        var greenPen = stage.Add(new StylusDragHelp { From = green.Transform, To = yellow.Transform, Duration = 1.6f });
        var redPen = stage.Add(new StylusDragHelp { From = red.Transform, To = yellow.Transform, Duration = 1.6f });
        var greenButton = stage.Add(new StylusClickHelp { ClickTransform = green.Button.Transform });
        var redButton = stage.Add(new StylusClickHelp { ClickTransform = red.Button.Transform });

        var tutorial = stage.Tutorial;
        tutorial.Say(Greeting);
        // Each request lets the child play once it has been said: a lamp aimed or switched at once cut it off with the next.
        var greenAimed = Ahead(tutorial.Ask(AimGreen, mayPlayMeanwhile: false).Does(greenPen, static pen => pen.PerformDragAnimation()));
        // Tied to the number of lights, not to the lamp: MixingLightsTutorial completes it when
        // the banana has one colour, so red shining there first ends it too.
        var firstLit = Ahead(tutorial.Ask(SwitchOnGreen, mayPlayMeanwhile: false)
            .Does(greenButton, static pen => pen.PerformClickAnimation()));
        var redAimed = Ahead(tutorial.Ask(AimRed, mayPlayMeanwhile: false).Does(redPen, static pen => pen.PerformDragAnimation()));
        var secondLit = Ahead(tutorial.Ask(SwitchOnRed, mayPlayMeanwhile: false)
            .Does(redButton, static pen => pen.PerformClickAnimation()));
        tutorial.Say(MadeYellow);
        stage.Add(new MixingLightsTutorial
        {
            Tutorial = tutorial,
            GreenSource = green,
            RedSource = red,
            YellowReceiver = yellow,
            GreenAimedStep = greenAimed,
            RedAimedStep = redAimed,
            FirstLitStep = firstLit,
            SecondLitStep = secondLit,
        });

        // From and To stay unset here, unlike on the lesson's pens, because this one goes to the
        // guide and belongs to no fixed lamp or figure.
        var pen = stage.Add(new StylusDragHelp { Duration = 1.6f });
        var guide = stage.Add(new MixingLightsInactivityHelp { Controller = game, DragHelp = pen });
        stage.Help.Hint(Help).Does(guide, static help => help.Demonstrate());
        stage.Help.WhenIdle();

        // Lets a step finish before its turn and skip what lies between. For example, a child who
        // aims red at the banana before any light is on completes redAimed, and the request to
        // switch on green is passed over.
        static TutorialStepData Ahead(TutorialStepData step)
        {
            (step.CanTriggerOutOfStep, step.SkipStepsInBetweenWhenOutOfStep, step.YieldsToTheChildWhenRepeated) = (true, true, true);
            return step;
        }
    }

    /// <summary>
    /// Assembles one lamp from nested parts: stand, hit circle and button hang on the lamp itself
    /// and keep still, while the face, the beam and its origin hang on the head and turn with it.
    /// </summary>
    private static MixingLightsLightSource AddLamp(GameStage stage, MixingLightsColor color, Vector2 at)
    {
        var lamp = stage.World.Child($"Lamp {color.Name}", at);
        lamp.Picture(MixingLightsArt.Stand, new Vector2(0, -1.35f), width: 1.6f, order: 4);
        var head = lamp.Child("Head", default);
        // The light leaves along the head's down direction, so a half turn makes the lamp start
        // out pointing straight up, towards the receivers' height. Drag gives the same angle for a
        // touch straight above: 90 + 90 = 180.
        head.Transform.Rotation = Rotations.Euler(0, 0, 180);
        var face = head.Child("Face", default);
        face.Picture(MixingLightsArt.LampHead(color), width: 2, order: 8);
        var beam = head.Child("Beam", default).Add(new SpriteRenderer { Sprite = MixingLightsArt.Beam, SortingOrder = 6 });
        var collider = lamp.HitCircle(1.15f);
        lamp.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.PickUp });

        // Sits about 2.96 from the lamp's centre, so its circle of 0.75 and the lamp's of 1.15
        // stay about 1.06 apart and a press meets only one of them.
        var button = lamp.Child("Button", new Vector2(1.5f, -2.55f));
        // Both pictures lie on the same spot; SetBeamMode shows one and hides the other.
        var on = button.Picture(MixingLightsArt.Button(color, on: true), width: 1.5f, order: 9).SceneObject;
        var off = button.Picture(MixingLightsArt.Button(color, on: false), width: 1.5f, order: 9).SceneObject;
        button.HitCircle(0.75f);
        button.Add(new TouchFeedback { Sound = Sounds.Button });
        // Needs the HitCircle call above, which puts the collider on the button for Require to
        // find.
        var tappable = button.Add(new Tappable { Collider2D = button.Require<Collider>() });

        // The origin lies 0.75 down from the head, which after the half turn is above the lamp;
        // the distance to a receiver is measured from there.
        return lamp.Add(new MixingLightsLightSource
        {
            Button = tappable,
            LightRotation = head.Transform,
            BeamOrigin = head.Child("Origin", new Vector2(0, -0.75f)).Transform,
            Collider = collider,
            BeamRenderer = beam,
            OnSprite = on,
            OffSprite = off,
            Beam = MixingLightsArt.Beam.WithWidth(1),
            DottedLine = MixingLightsArt.Dot.WithWidth(0.6f),
            Color = color,
        });
    }

    /// <summary>
    /// Builds one receiver with all the figures that tasks offers for it, such as flamingo and pig
    /// for pink, stacked on the same spot under Face. Receivers are created at x = 0, and the index
    /// only goes into the name.
    /// </summary>
    private static MixingLightsLightReceiver AddReceiver(
        GameStage stage, (MixingLightsColor Color, string Figure, Line Hint, Line Made)[] tasks, int index, Puppet ava)
    {
        var receiver = stage.World.Child($"Receiver {index}", new Vector2(0, ReceiverHeight));
        var glow = receiver.Picture(MixingLightsArt.Glow, width: 4.4f, order: 2);
        var face = receiver.Child("Face", default);
        MixingLightsReceiverContent[] contents = [.. tasks.Select(task =>
        {
            var pedestal = face.Child(task.Figure, default);
            pedestal.Picture(MixingLightsArt.Pedestal, new Vector2(0, -1.95f), width: 2.6f, order: 3);
            pedestal.Picture(MixingLightsArt.Gem(task.Color), new Vector2(0, -1.85f), width: 0.8f, order: 4);
            return new MixingLightsReceiverContent
            {
                TargetColor = task.Color,
                Pedestral = pedestal,
                Figure = pedestal.Picture(task.Figure, new Vector2(0, 0.05f), width: FigureWidth, order: 5),
                SuccessVoiceline = stage.VoicePlayer(task.Made),
                HintVoiceline = stage.VoicePlayer(task.Hint),
            };
        })];
        // Belongs on the same object as the receiver component, because BeamRaycast asks the
        // collider it hits for its MixingLightsLightReceiver.
        receiver.HitCircle(1.35f);
        var component = receiver.Add(new MixingLightsLightReceiver
        {
            Contents = contents,
            Glow = glow,
            Face = face.Transform,
            PositiveParticle = receiver.Effect(Effects.Magic()),
            NegativeParticle = receiver.Effect(Effects.Puff()),
        });
        var (yes, no) = (stage.SoundPlayer(Sounds.Collect, Sounds.Magic), stage.SoundPlayer(Sounds.Huh, Sounds.Wobble));
        // Any reaction other than PositiveReaction counts as a refusal: a sound from the second
        // pair plays and Ava droops.
        component.OnReaction.AddListener(reaction =>
        {
            (reaction == MixingLightsLightReceiver.PositiveReaction ? yes : no).PlayRandomAudio();
            if (reaction == MixingLightsLightReceiver.PositiveReaction)
                ava.Cheer();
            else
                ava.Droop();
        });
        return component;
    }
}

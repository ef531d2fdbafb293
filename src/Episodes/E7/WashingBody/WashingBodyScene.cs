using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Toolkit.Particles;
using static Korvani.Episodes.E7.WashingBody.WashingBodyArt;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>
/// A muddy friend in the shower, the shower head, the sponge and the towel beside it. The child showers the friend
/// wet, scrubs the face, the tummy and arms and the legs, rinses the foam off and dries everything with the towel.
/// </summary>
public sealed class WashingBodyScene : MiniGameScene
{
    private const float Height = 5.4f;
    private const float LineAfterSeconds = 10;
    private const float PenAfterSeconds = 14;
    private const float SpotWidth = 0.8f;

    /// <summary>The legs show only a little below the body: their spots, narrower, sit there and not on the body's lower edge.</summary>
    private const float LegSpot = -0.36f;
    private const float LegSpotWidth = 0.6f;

    private static readonly Vector2 StandsAt = new(-1.2f, -4.6f);

    private static readonly Skin[] Friends = [Skins.Ono, Skins.Ava, Skins.Tino];

    /// <summary>The room with its window and without its shelf, before which the shower would hang with the shelf's
    /// alarm clock behind it.</summary>
    private static readonly Backdrop Room = Backdrops.Room with
    {
        Seed = 29,
        Far = far => far.Frame((pen, _) => pen.At(400, 390, window => window.Window(far.Light, Palette.Pink.Pale(0.2f)))),
    };

    public override Line Title => WashingBodyLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("shower");

    public override Skill Skill => Skill.Body;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Room);
        stage.World.Picture(WashingBodyArt.Tray, StandsAt + new Vector2(0, -0.2f), width: 7.4f, order: 1);
        var showerDrag = CarriedTools.Carried(stage, "Shower head", WashingBodyArt.ShowerHead, new Vector2(7.3f, 2.4f), 2.4f);
        var water = showerDrag.SceneObject.Child("Water", new Vector2(-0.3f, -0.6f));
        water.Add(Effects.Splash(Palette.Blue.Pale(0.5f)));
        var shower = showerDrag.SceneObject.Add(new ShowerHead
        {
            DraggableEventProvider = showerDrag,
            BrushingVFX = water.Add(new AnimatorParticlesController()),
            BrushingSFX =
                showerDrag.SceneObject.Add(new ContinuousAudioPlayer
                {
                    AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley,
                    Volume = 0.5f
                }),
        });
        var sponge = CarriedTools.Scrubber(stage, "Sponge", Sponge, new Vector2(7.3f, -0.5f), 2.2f);
        var towelDrag = CarriedTools.Carried(stage, "Towel", WashingBodyArt.Towel, new Vector2(7.3f, -3.4f), 2.4f);

        List<SpriteRenderer> tops = [], mids = [], bottoms = [];
        var characters = Friends.Select((skin, index) => AddFriend(stage, skin, index, tops, mids, bottoms)).ToList();
        var picker = stage.Add(new ActivateRandomCharacterOnStart { Characters = characters });
        var towel = towelDrag.SceneObject.Add(new Towel
        {
            DraggableEventProvider = towelDrag,
            ActivateRandomCharacterOnStart = picker,
            DryingSFX = towelDrag.SceneObject.Add(new ContinuousAudioPlayer
            {
                AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley,
                Volume = 0.4f
            }),
        });
        stage.Add(new FoamBubbleVfxManager
        {
            TopSystems = [.. tops], MidSystems = [.. mids], BottomSystems = [.. bottoms],
            ActivateRandomCharacterOnStart = picker
        });
        stage.Add(new WashingBodyLPA { Picker = picker, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        var voicelines = stage.Add(new WashingBodyVoicelines
        {
            ActivateRandomCharacterOnStart = picker,
            Towel = towel,
            HalfWatering1Progress = stage.VoicePlayer(WashingBodyLines.HalfWet),
            HalfWatering2Progress = stage.VoicePlayer(WashingBodyLines.HalfRinsed),
            HalfWashingProgress = stage.VoicePlayer(WashingBodyLines.NearlyClean),
            DryingHalfProgress = stage.VoicePlayer(WashingBodyLines.HalfDry),
            ChaosFlySpawned = stage.VoicePlayer(WashingBodyLines.Fly),
            WateringHelp = stage.VoicePlayer(WashingBodyLines.HelpWet),
            WashingHelp = stage.VoicePlayer(WashingBodyLines.HelpScrub),
            DryingHelp = stage.VoicePlayer(WashingBodyLines.HelpDry),
            TutorialSkip = stage.VoicePlayer(WashingBodyLines.Wet),
            Watering1Inactivity = stage.VoicePlayer(WashingBodyLines.HelpWet),
            WashingInactivity = stage.VoicePlayer(WashingBodyLines.HelpScrub),
        });
        var help = stage.Add(new WashingBodyHelp
        {
            Picker = picker,
            Pen = stage.Add(new StylusDragHelp { Duration = 1.8f }),
            Shower = shower.Transform,
            Sponge = sponge.Transform,
            Towel = towel.Transform,
        });
        var tutorial = stage.Add(new WashingBodyTutorial
        {
            Stage1InactivityTimer = Reminder(stage, LineAfterSeconds, voicelines, static self => self.PlayStage1Inactivity()),
            Stage1InactivityTimerPenHelp = Reminder(stage, PenAfterSeconds, help, static self => self.Demonstrate()),
            Stage2InactivityTimer = Reminder(stage, LineAfterSeconds, voicelines, static self => self.PlayStage2Inactivity()),
            Stage2InactivityTimerPenHelp = Reminder(stage, PenAfterSeconds, help, static self => self.Demonstrate()),
            Stage4InactivityTimerVO = Reminder(stage, LineAfterSeconds, voicelines, static self => self.PlayHelpButtonVo()),
            Stage4InactivityTimerPenHelp = Reminder(stage, PenAfterSeconds, help, static self => self.Demonstrate()),
            ActivateRandomCharacterOnStart = picker,
            Towel = towel,
            Voice = stage.VoicePlayer(),
            Stage2Intro = WashingBodyLines.Face,
            Stage22Intro = WashingBodyLines.Body,
            Stage23Intro = WashingBodyLines.Legs,
            Stage3Intro = WashingBodyLines.Rinse,
            Stage4Intro = WashingBodyLines.Dry,
            Outro = WashingBodyLines.Clean,
            Tutorial = stage.Tutorial,
        });

        stage.Tutorial.OnSkip(voicelines, static self => self.PlayTutorialSkipVo());
        var intro = stage.Add(new DifficultyIntroPicker
        {
            TutorialStepData = stage.Tutorial.Say(WashingBodyLines.Muddy),
            PlayableEasy = WashingBodyLines.Muddy,
            PlayableMedium = WashingBodyLines.MuddyAllOver,
            PlayablePro = WashingBodyLines.MuddyWithFlies,
        });
        intro.TutorialStepData.Does(intro, static self => self.PickIntro());
        stage.Tutorial.Do(picker, static self => self.InitializeStage1());
        tutorial.FirstStep = stage.Tutorial.Ask(WashingBodyLines.Wet).Does(help, static self => self.Demonstrate());
        stage.Help.Hint(voicelines, static (self, dto) => self.HelpDuration(dto)).Does(help, static self => self.Demonstrate());
        stage.Help.WhenIdle();
    }

    private static WashingBodyCharacter AddFriend(
        GameStage stage, Skin skin, int index, List<SpriteRenderer> tops, List<SpriteRenderer> mids, List<SpriteRenderer> bottoms)
    {
        var root = stage.World.Child($"Friend {index}", StandsAt);
        var puppet = root.Puppet(skin, default, height: Height, order: 3);
        var body = root.HitBox(3.6f, Height * 0.95f, offset: new Vector2(0, Height / 2));
        body.IsTrigger = true;
        var scale = Height / Puppet.NaturalHeight;
        Vector2 At(Transform part, float x, float y) => (part.Position - root.Transform.Position).XY() + new Vector2(x, y) * scale;
        List<Dirt> Dirts(Transform part, float width, params (float X, float Y)[] places) =>
            [.. places.Select((place, spot) => AddDirt(root, $"{part.Name} dirt {spot}", At(part, place.X, place.Y), width))];
        SpriteRenderer Foam(Transform part, float y, float width, List<SpriteRenderer> into)
        {
            var foam = root.Picture(WashingBodyArt.Foam, At(part, 0, y), width: width, order: 9);
            into.Add(foam);
            return foam;
        }

        Foam(puppet.Crown, 0.05f, 2.4f, tops);
        Foam(puppet.Belly, 0.1f, 2.8f, mids);
        Foam(puppet.LeftLeg, LegSpot, 1.2f, bottoms);
        Foam(puppet.RightLeg, LegSpot, 1.2f, bottoms);
        var flies = Enumerable.Range(0, 2).Select(fly => AddFly(root, index * 2 + fly)).ToList();
        return root.Add(new WashingBodyCharacter
        {
            Animator = puppet.Animator,
            DirtsFaceEasy = Dirts(puppet.Face, SpotWidth, (-0.38f, 0.12f), (0.36f, -0.2f)),
            DirtsFaceMediumPro = Dirts(puppet.Face, SpotWidth, (0.05f, 0.42f)),
            DirtsBodyEasy = Dirts(puppet.Belly, SpotWidth, (-0.35f, 0.2f), (0.4f, -0.15f)),
            DirtsBodyMediumPro = Dirts(puppet.Belly, SpotWidth, (0.05f, 0.42f), (-0.2f, -0.35f)),
            DirtsLegsEasy = Dirts(puppet.LeftLeg, LegSpotWidth, (0, LegSpot)),
            DirtsLegsMediumPro = Dirts(puppet.RightLeg, LegSpotWidth, (0, LegSpot)),
            ChaosFlies = flies,
        });
    }

    private static InactivityActionTimer Reminder<T>(GameStage stage, float seconds, T target, Action<T> action) where T : class
    {
        var timer = stage.Add(new InactivityActionTimer { InactivityThreshold = seconds, ResetOnWin = true });
        timer.OnInactivityDetected.Wire(target, action);
        return timer;
    }

    private static Dirt AddDirt(SceneObject root, string name, Vector2 at, float width)
    {
        var spot = root.Child(name, at);
        var mud = spot.Picture(Mud, width: width, order: 8);
        spot.HitCircle(width / 2).IsTrigger = true;
        return spot.Add(new Dirt { BlendableSprite = mud });
    }

    private static ChaosFly AddFly(SceneObject root, int index)
    {
        var fly = root.Puppet(Skins.ChaosMonster(index) with { HasWings = true }, default, height: 0.7f, order: 10, name: $"Fly {index}");
        return fly.SceneObject.Add(new ChaosFly { Animator = fly.Animator });
    }
}

/*
 * Assembles the theatre game and connects its pieces. Build makes the set, the spotlight and the
 * play first, because the controller takes their panels, slots and playables when it is created;
 * only then can play.Wire and the event listeners be given the controller. From there on, events
 * drive the game: curtain colliders, the light's aim and its switching off all lead to the
 * controller. Teach adds the hints, whose conditions are asked of the controller, and the
 * inactivity timers request help when the child pauses.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.CraftingAssets;
using Korvani.Episodes.E5.MixingLights;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Episodes.E5.PaintAMask;
using Korvani.Episodes.E5.PaintAPoster;
using Korvani.Episodes.E5.StitchAThing;
using Korvani.Episodes.MiniGames.StitchAThing;
using static Korvani.Episodes.E5.TheatrePerformance.TheatrePerformanceLines;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>
/// The episode's last game, in the theatre: the child furnishes the stage, with its own paintings and its own stitched creature among
/// the choices, and then plays the show with Frieda or Tinky, a spotlight, dream bubbles and a journey home.
/// </summary>
public sealed partial class TheatrePerformanceScene : MiniGameScene
{
    /// <summary>
    /// Half of it, 5.9, is the stage's edge to either side of the middle; curtains and light
    /// targets are placed to suit.
    /// </summary>
    public const float StageWidth = 11.8f;
    /// <summary>
    /// The stage's place in the world. What hangs beneath the stage is placed relative to it, so a
    /// world position must have this subtracted first.
    /// </summary>
    public static readonly Vector2 StageAt = new(0, 1.25f);
    /// <summary>
    /// World positions, in the order in which the spotlight seeks them: TheatreSpotlightHelp picks
    /// a target by how far the game state lies past TargetOffset.
    /// </summary>
    public static readonly Vector2[] TargetPlaces = [new(-4.2f, -0.9f), new(4.2f, -0.9f)];
    private static readonly Vector2 CreatureAt = new(-1.6f, -0.55f);
    private static readonly Vector2 VisitorAt = new(1.9f, -2.35f);
    private static readonly Vector2 LampAt = new(7.5f, -3.5f);
    /// <summary>
    /// The tray is TileSize + 0.5 = 2.6 high, so around this height it reaches from -5.55 to -2.95.
    /// </summary>
    private const float PanelY = -4.25f;
    /// <summary>
    /// Tiles stand 0.35 apart, which makes a step of 2.45. Pictures on them are at most 1.9 wide
    /// and stay inside the tile.
    /// </summary>
    private const float TileSize = 2.1f;

    public override Line Title => TheatrePerformanceLines.Title;

    public override Sprite Thumbnail => TheatrePerformanceArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// Order matters: the set needs the library, the play needs the set, and the controller needs
    /// all of them.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Theatre with { Seed = 9 });
        stage.Install<UserContentInstaller>();
        stage.Install<GenericInteractionInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-8.1f, -5.05f), height: 2.6f, order: 40);
        // One library serves the creature on the stage and those on the tiles, so a description
        // made from its labels fits either.
        var library = StitchAThingPattern.Library();

        var set = new StageSet(stage, library);
        var light = AddSpotlight(stage);
        var play = new Play(stage, set, ava);
        // The five other scenes are created only to read their Config. SelectionViews,
        // TheatreContents and the six lines of SelectionViewAudioPlayer run in the same order,
        // from day or night to the character, and must be changed together.
        var game = stage.Add(new TheatreController
        {
            PaintABackground = new PaintABackgroundScene().Config,
            PaintAPoster = new PaintAPosterScene().Config,
            CraftingAssets = new CraftingAssetsScene().Config,
            StitchACharacter = new StitchAThingScene().Config,
            PaintAMask = new PaintAMaskScene().Config,
            SelectionViewContainer = stage.World.Child("Panels"),
            SelectionViews = set.Panels,
            TheatreContents = set.Slots,
            FriedaOrTinkySelection = play.Visitors,
            VehicleSelection = play.Vehicles,
            Glasses = play.Glasses,
            TheatreLight = light,
            LightTargets = [.. TargetPlaces.Select((at, index) => AddTarget(stage, at, index))],
            ScratchDrawer = play.Drawer,
            ScratchComponents = play.Clouds,
            ConditionalPlayables = [],
            ScratchReactions = [],
            CurtainsPartPlayable = play.CurtainsPart,
            SpawnSelectionPlayable = stage.Timeline("Panel appears").Sound(Sounds.Appear).Wait(0.3f),
            DespawnSelectionPlayable = play.Despawn,
            DespawnCurtainSelectionPlayable = play.DespawnCurtain,
            SelectionEndPlayable = play.SelectionEnd,
            PerformanceStartPlayable = play.PerformanceStart,
            VehicleSelectionPlayable = play.VehicleSelection,
            SelectionViewAudioPlayer = stage.VoicePlayer(ChooseDayOrNight, ChooseBackdrop, ChooseBackgroundProp, ChooseHangingProp,
                ChooseForegroundProp, ChooseCharacter),
            DayOrNightAudioPlayer = stage.VoicePlayer(SkyChosen),
            BackgroundAudioPlayer = stage.VoicePlayer(BackdropChosen, OwnPaintingChosen),
            CharacterSelectAudioPlayer = stage.VoicePlayer(CharacterChosen),
            HelpAudioPlayer = stage.Help.HelpAudioPlayer,
            MurmurAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Murmur, MixerGroup = MixerGroups.Foley }),
            CurtainInteractionTimer = Timer(stage),
            ChoosingGlassesTimer = Timer(stage),
            MovingLightTimer = Timer(stage),
            DisablingLightTimer = Timer(stage),
            VehicleSelectionTimer = Timer(stage),
            Tutorial = stage.Tutorial,
        });
        // The play was built before the controller existed, so it gets hold of it only now.
        play.Wire(game);
        // The panels were made beneath the world; they move under the container that the
        // controller holds.
        foreach (var panel in set.Panels)
            panel.Transform.SetParent(game.SelectionViewContainer.Transform);

        // Button 1 of this panel is the moon. Choosing it tints the slots that are furnished
        // afterwards, while the sun at index 0 leaves their colours alone. The listener lasts as
        // long as the game.
        set.Panels[(int)GameState.DayOrNight].SelectionButtons[1].OnItemSelected.AddListener((_, _) => set.ByNight(), game.Lifetime);
        light.OnAimed.Wire(game, static self => self.ProgressGameStateWithLightAim());
        light.OnLightDisabled.Wire(game, static self => self.ProgressGameStateWithLightsOff());
        // The shared id ties both curtain halves to the controller's interaction, so a click on
        // either will do.
        stage.Add(new ClickInteractionView { Id = TheatreController.InteractionID, InteractionColliders = set.CurtainColliders });
        Teach(stage, game, set, play, light);
    }

    /// <summary>
    /// Pairs each hint with a method of the controller that tells whether it suits the moment, and
    /// with a pen movement that shows what to do.
    /// </summary>
    private static void Teach(GameStage stage, TheatreController game, StageSet set, Play play, TheatreLightSource light)
    {
        stage.Tutorial.Say(Greeting);
        var help = stage.Help;
        // Adds a new pen helper at every call, so each hint keeps its own target.
        StylusClickHelp Click(Transform at) => stage.Add(new StylusClickHelp { ClickTransform = at });
        (Action<ShouldTriggerHelpDto> Condition, Transform Tile)[] choices =
        [
            (game.ShouldTriggerDayOrNightTip, set.Panels[0].SelectionButtons[0].Transform),
            (game.ShouldTriggerBackdropTip, set.Panels[1].SelectionButtons[0].Transform),
            (game.ShouldTriggerBackgroundPropTip, set.Panels[2].SelectionButtons[0].Transform),
            (game.ShouldTriggerMiddlePropTip, set.Panels[3].SelectionButtons[0].Transform),
            (game.ShouldTriggerForegroundPropTip, set.Panels[4].SelectionButtons[0].Transform),
            (game.ShouldTriggerCharacterTip, set.Panels[5].SelectionButtons[0].Transform),
        ];
        // The six choices share one spoken line and differ in condition and tile; the pen points
        // at the first tile of the panel.
        foreach (var (condition, tile) in choices)
            help.Hint(HelpChoose).Does(Click(tile), static pen => pen.PerformClickAnimation()).TriggerConditions.AddListener(condition);
        // Entry 1 is the right half of the curtain.
        help.Hint(HelpCurtain).Does(Click(set.CurtainColliders[1].Transform), static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerCurtainTip(dto));
        help.Hint(HelpGlasses).Does(Click(play.Glasses[0].Transform), static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerGlassesTip(dto));
        // The drag's end is left open here, because Demonstrate sets it from the current state
        // each time. With two targets, only offsets 0 and 1 move the pen; in other states it stays
        // still.
        var aim = stage.Add(new TheatreSpotlightHelp
        {
            Controller = game,
            Pen = stage.Add(new StylusDragHelp { From = light.Transform, Duration = 1.6f })
        });
        help.Hint(HelpSpotlight).Does(aim, static self => self.Demonstrate())
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerSpotlightTip(dto));
        help.Hint(HelpPowerButton).Does(Click(light.Button.Transform), static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerPowerButtonTip(dto));
        // The pen rubs from the second cloud to the third, so the play must supply at least three.
        var rub = stage.Add(new StylusDragHelp { From = play.Clouds[1].Transform, To = play.Clouds[2].Transform, Duration = 1.4f });
        help.Hint(HelpRub).Does(rub, static pen => pen.PerformBackAndForthAnimation(2))
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerScratchingTip(dto));
        help.WhenIdle();
    }

    /// <summary>
    /// Each call makes a separate timer that does not start by itself. Build gives the controller
    /// one for each phase in which the child may hesitate, and all of them ask the same help
    /// service.
    /// </summary>
    private static InactivityActionTimer Timer(GameStage stage)
    {
        var timer = stage.Add(new InactivityActionTimer { InactivityThreshold = 14, StartBehaviour = InactivityTimerStartBehaviour.None });
        timer.OnInactivityDetected.Wire(stage.Help, static help => help.RequestHelp());
        return timer;
    }

    /// <summary>A stage lamp in front, at the right, that turns to where the finger drags; its button is there
    /// only when asked for.</summary>
    private static TheatreLightSource AddSpotlight(GameStage stage)
    {
        // Sorting orders run from the beam (29) behind the stand (30) to the head (32) and the
        // button (33): in front of the stage's frame at 20, behind the panels from 50 up.
        var lamp = stage.World.Child("Spotlight", LampAt);
        lamp.Picture(MixingLightsArt.Stand, new Vector2(0, -1.2f), width: 1.5f, order: 30);
        var head = lamp.Child("Head", default);
        // Unturned, the beam leaves the head downwards. Half a turn points it up, and 55 degrees
        // more lean it to the left, towards the stage.
        head.Transform.Rotation = Rotations.Euler(0, 0, 180 + 55);
        var face = head.Child("Face", default);
        face.Picture(MixingLightsArt.LampHead(MixingLightsColor.White), width: 1.9f, order: 32);
        // As a child of the head, the beam turns with it. Its offset equals that of Origin below,
        // so picture and aim start from the same point; change both together.
        var beam = head.Child("Beam", new Vector2(0, -0.7f))
            .Add(new SpriteRenderer { Sprite = TheatrePerformanceArt.Beam, SortingOrder = 29 });
        beam.Transform.LocalScale = new Vector3(0.9f, 3, 1);
        beam.Enabled = false;
        // The circle sits on the lamp and not on the head, so the area to grab stays put while the
        // head turns.
        var collider = lamp.HitCircle(1.1f);
        lamp.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.PickUp });

        // The button lies about 1.98 from the lamp's centre, more than the two radii together (1.1
        // + 0.7 = 1.8), so a touch never falls in both circles.
        var button = lamp.Child("Button", new Vector2(-1.35f, -1.45f));
        var on = button.Picture(MixingLightsArt.Button(MixingLightsColor.White, on: true), width: 1.4f, order: 33).SceneObject;
        var off = button.Picture(MixingLightsArt.Button(MixingLightsColor.White, on: false), width: 1.4f, order: 33).SceneObject;
        // Both pictures lie in the same place on the same sorting order, so only one may be active
        // at a time.
        off.SetActive(false);
        button.HitCircle(0.7f);
        button.Add(new TouchFeedback { Sound = Sounds.Button });
        // The beam must reach the farther hiding place: from (7.5, -3.5) to (-4.2, -0.9) is about
        // 12, within the 14 allowed.
        return lamp.Add(new TheatreLightSource
        {
            Button = button.Add(new Tappable { Collider2D = button.Require<Collider>() }),
            LightRotation = head.Transform,
            BeamOrigin = head.Child("Origin", new Vector2(0, -0.7f)).Transform,
            Collider = collider,
            BeamRenderer = beam,
            OnSprite = on,
            OffSprite = off,
            Beam = TheatrePerformanceArt.Beam,
            DottedLine = TheatrePerformanceArt.Beam,
            Color = MixingLightsColor.White,
            MaxBeamDistance = 14,
        });
    }

    /// <summary>
    /// A radius of 1.3 around x = 4.2 reaches from 2.9 to 5.5, inside the stage's edge at 5.9. The
    /// circle is a trigger, so it detects without blocking.
    /// </summary>
    private static TheatreLightReceiver AddTarget(GameStage stage, Vector2 at, int index)
    {
        var target = stage.World.Child($"Hiding place {index}", at);
        target.HitCircle(1.3f).IsTrigger = true;
        return target.Add(new TheatreLightReceiver { Contents = [], HintEnabled = false });
    }
}

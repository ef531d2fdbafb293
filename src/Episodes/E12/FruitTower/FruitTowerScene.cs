/*
 * Builds the juice bar and wires its parts together, then hands them to FruitTowerGameController.
 * Build makes the skewers, the tray, the skewer copies and the blender first, then the help and
 * the controller that need them, and last the tutorial and the hints. Play goes from filling the
 * empty skewers through ToMixer to the blender, where a dropped skewer and a press of the button
 * make juice, and back through BackToTowers. These two timelines move the same four objects, and
 * each relies on the state in which the other leaves them.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.FruitTower.FruitTowerLines;
using static Korvani.Episodes.E12.FruitTower.FruitTowerObject;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>
/// Ziziv's juice bar: three pattern skewers, each on a pale card with an empty skewer beside it, and a tray of fruit. The child copies
/// each skewer fruit by fruit; then a finished skewer goes into the blender and becomes juice of its colour.
/// </summary>
public sealed class FruitTowerScene : MiniGameScene
{
    /// <summary>
    /// Patterns, empty skewers and copies for the blender are each built this many times, and the
    /// same index stands for the same skewer in all three lists.
    /// </summary>
    private const int Sticks = 3;
    /// <summary>
    /// Just enough for the hardest level, whose seven fruits and two vegetables fill all nine
    /// slots; a larger level needs more slots here and more rows in Tray.
    /// </summary>
    private const int TraySlots = 9;
    /// <summary>
    /// Marks what a dragged object may be dropped on. The boxes on the empty skewers and the
    /// blender's opening share it, so a fruit and a whole skewer look for the same tag.
    /// </summary>
    private const string TargetTag = "Target";
    private const float PatternFruit = 1.15f;
    private const float TargetFruit = 1.4f;
    private const float TrayFruit = 1.45f;
    /// <summary>
    /// Much smaller than the 1.55 between two slots, which leaves a gap of 0.95 between
    /// neighbouring sensors, so a carried fruit has to come close to one box.
    /// </summary>
    private const float BoxSensor = 0.6f;
    /// <summary>
    /// Stays below the 1.85 between tray slots, so the touch areas of neighbouring fruits do not
    /// overlap.
    /// </summary>
    private const float Touch = 1.5f;
    /// <summary>
    /// The height on which skewers, blender and glass stand; sharing it keeps them on one counter
    /// line.
    /// </summary>
    private const float Foot = -3.35f;
    /// <summary>
    /// Base of the drawing order: rings lie at 18, fruit on skewers at 20, tray fruit at 30 and a
    /// dragged object at 50, which takes it past Ziziv at 40.
    /// </summary>
    private const int FruitOrder = 20;

    /// <summary>
    /// Heights of the three fruits on a skewer, top first. Patterns, empty skewers, copies and the
    /// fruits in the jug are all built from this array, so their slot counts stay equal.
    /// </summary>
    private static readonly float[] SlotHeights = [0.95f, -0.6f, -2.15f];

    /// <summary>
    /// The kitchen without the window and the plant in its corner, both behind the tray of fruit, which the window would peek out
    /// above and the plant's leaves beside. Its shelf hangs high in the middle of the wall, above the skewers and clear of the tray and
    /// of the blender's jug, which stands where the shelf of the kitchen is.
    /// </summary>
    private static readonly Backdrop Kitchen = Backdrops.Pantry with
    {
        Seed = 12,
        Far = far => far.Frame((pen, _) => pen.At(1000, 250, shelf => shelf.Shelf("teapot", "honey-pot", "jar"))),
        Near = floor => Backdrops.Boards(floor, Palette.Wood.Pale(0.3f)).Frame((pen, _) => pen.Stand("salt", 90, 790, 110)),
    };
    private static readonly Vector2 TrayAt = new(6.3f, -0.5f);
    /// <summary>
    /// Has the same height as TrayAt, so the tray slides in and out level.
    /// </summary>
    private static readonly Vector2 TrayOff = new(17, -0.5f);
    private static readonly Vector2 MixerAt = new(-4.2f, Foot);
    /// <summary>
    /// An offset and not a position: added to MixerAt it puts the blender at (-4.2, -15.35), from
    /// where it rises 12 straight up.
    /// </summary>
    private static readonly Vector2 Offstage = new(0, -12);

    /// <summary>
    /// One fruit for each of three colours, so on the easy level colour alone tells them apart.
    /// </summary>
    private static readonly FruitTowerObject[] Easy = [Of("red-apple", ObjectColor.Red), Of("banana", ObjectColor.Yellow),
        Of("pear", ObjectColor.Green)];

    /// <summary>
    /// Several fruits share a colour, so a match needs the kind as well. There are four colours in
    /// all, exactly what the hardest level asks for; a level with more would need new entries here.
    /// </summary>
    private static readonly FruitTowerObject[] Fruits =
    [
        Of("pear", ObjectColor.Green), Of("green-apple", ObjectColor.Green), Of("kiwi-fruit", ObjectColor.Green),
        Of("red-apple", ObjectColor.Red), Of("strawberry", ObjectColor.Red), Of("cherries", ObjectColor.Red),
        Of("banana", ObjectColor.Yellow), Of("lemon", ObjectColor.Yellow), Of("pineapple", ObjectColor.Yellow),
        Of("grapes", ObjectColor.Violet), Of("blueberries", ObjectColor.Violet),
    ];

    /// <summary>Vegetables of the fruits' colours: a child who goes by colour alone picks one of these.</summary>
    private static readonly FruitTowerObject[] Distractions =
    [
        Of("broccoli", ObjectColor.Green), Of("cucumber", ObjectColor.Green), Of("tomato", ObjectColor.Red),
        Of("hot-pepper", ObjectColor.Red), Of("bell-pepper", ObjectColor.Green), Of("ear-of-corn", ObjectColor.Yellow),
            Of("eggplant", ObjectColor.Violet),
    ];

    /// <summary>
    /// Easy: three fruits, the same on every skewer, and no vegetables. Then five fruits of three colours with a vegetable among them,
    /// and seven of four colours with two.
    /// </summary>
    private static readonly FruitTowerGameController.Level[] Levels = [new(true, 3, 0, 2), new(false, 5, 3, 1), new(false, 7, 4, 2)];

    /// <summary>
    /// The class name is needed: a bare Title would mean this property, not the imported line, and
    /// would call itself without end.
    /// </summary>
    public override Line Title => FruitTowerLines.Title;

    public override Sprite Thumbnail => FruitTowerArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    /// <summary>Each juice is a round.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([3], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order matters: the help points at the blender's button and highlight, and the controller
    /// takes the finished skewers, tray, blender and help.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Kitchen);
        // Stands in the free strip between the last empty skewer at -0.55 and the tray, whose left
        // edge is at 3.15. The blending timelines trigger the same puppet when it drinks.
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(1.55f, -5.05f), height: 2.9f, order: 40);
        var mouth = stage.World.Child("Ziziv's tummy", new Vector2(1.55f, -4.0f));
        var helperCollider = mouth.HitBox(2, 2.6f);

        // Common parent of patterns and empty skewers, so the transitions can fade and hide them
        // all as one.
        var towers = stage.World.Child("Towers");
        var patterns = Enumerable.Range(0, Sticks).Select(index => PatternStick(towers, index)).ToList();
        var targets = Enumerable.Range(0, Sticks).Select(index => TargetStick(towers, index)).ToList();
        var (tray, fruits) = Tray(stage);
        // Rests at the origin, which is where ToMixer ends its move, so each copy's own position
        // is its final place on screen. Inactive until that timeline shows it.
        var sticks = stage.World.Child("Skewers for the blender", default).Inactive();
        var copies = Enumerable.Range(0, Sticks).Select(index => StickCopy(sticks, index)).ToList();
        var (mixerRoot, mixer) = Blender(stage, ziziv);

        var timers = stage.Help.SceneObject;
        var helpTimer = stage.Help.IdleTimer(10, timers.Child("Idle"));
        // The timer is started for a single run, so it is started again each time it fires;
        // otherwise it would report only the first idle spell.
        helpTimer.OnInactivityDetected.Wire(helpTimer, static self => self.StartOrResetTimerOnce());
        var help = stage.Add(new FruitTowerTutorialAndHelp
        {
            Tutorial = stage.Tutorial,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 2 }),
            ClickHelp = stage.Add(new StylusClickHelp { ClickTransform = mixer.ButtonSceneObject.Transform }),
            HelpInactivityActionTimer = helpTimer,
            Highlight = mixer.Highlight.SceneObject,
        });
        // Brings the tray in from TrayOff, where it is built. BackToTowers later moves it to the
        // same place in the same 0.6.
        var spawn = tray.Add(new TweenPlayer
        {
            Id = "spawn", Kind = TweenKind.Move, Target = tray, StartValue = TrayOff.ToVector3(),
            EndValue = TrayAt.ToVector3(), Duration = 0.6f
        });
        // Help and blender need the controller and it needs them, so they are built without it and
        // get their GameController right after this call. Nothing may use that property before
        // then.
        var game = stage.Add(new FruitTowerGameController
        {
            Levels = Levels,
            Difficulty = stage.Difficulty,
            EasyFruits = Easy,
            NonEasyFruits = Fruits,
            DistractionsObjects = Distractions,
            Draggables = fruits,
            DisplayedSticks = patterns,
            TargetSticks = targets,
            StickDraggables = copies,
            Animation = spawn,
            TransitionToMixer = ToMixer(stage, towers, tray, sticks, mixerRoot),
            TransitionBackToTowers = BackToTowers(stage, towers, tray, sticks, mixerRoot),
            CloudPuff = stage.World.Effect(Effects.Puff()),
            HelperCollider = helperCollider,
            HelperAnimator = ziziv.Animator,
            Mixer = mixer,
            TutorialAndHelp = help,
            DragToMixerInactivityActionTimer = stage.Help.IdleTimer(10, timers.Child("Into the blender")),
            NegativeReactionAudioPlayer = stage.VoicePlayer(Oops),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer(SticksReady),
            MixerStageAudioPlayer = stage.VoicePlayer(MixerTask, ButtonTask),
            EndingAudioPlayer = stage.VoicePlayer(Yummy),
            BurpingAudioPlayer = stage.VoicePlayer(Tasty),
        });
        (help.GameController, mixer.GameController) = (game, game);
        // Only wrong placements of the controller are counted as wrong actions.
        game.OnWrongPlacement.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // A correct fruit restarts the wait, so the idle help does not break in just after a
        // success.
        game.OnCorrectPlacement.Wire(helpTimer, static self => self.StartOrResetTimerOnce());

        // The steps are Ziziv's request, the tray's entry through ShowUIPanel, and a shown drag
        // that is asked for until the first correct placement.
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(game, static self => self.ShowUIPanel());
        stage.Tutorial.Ask(DragTask).Does(help, static self => self.ShowDragFromUIToStick()).Until(game.OnCorrectPlacement);
        // Three hints follow, one for each thing the child can be asked to do. Each has a trigger
        // condition answered by the help, which keeps a hint from speaking in the wrong stage.
        var tower = stage.Help.Hint(DragTask).Does(help, static self => self.ShowDragFromUIToStick());
        tower.TriggerConditions.Wire(help, static (self, ask) => self.IsInTowerStage(ask));
        var blender = stage.Help.Hint(MixerTask).Does(game, static self => self.ShowDragFromStickToMixer());
        blender.TriggerConditions.Wire(help, static (self, ask) => self.IsInMixerStage(ask));
        var button = stage.Help.Hint(ButtonTask).Does(help, static self => self.PlayClickOnButtonHelp());
        button.TriggerConditions.Wire(help, static (self, ask) => self.ShouldPressButton(ask));
    }

    /// <summary>
    /// Left edge of a pair of skewers: the patterns stand at -8.1, -5.05 and -2.
    /// </summary>
    private static float PatternX(int index) => -8.1f + index * 3.05f;

    /// <summary>
    /// Puts the empty skewer 1.45 right of its pattern and 1.6 left of the next one, at -6.65, -3.6
    /// and -0.55, so each pair reads as belonging together.
    /// </summary>
    private static float TargetX(int index) => PatternX(index) + 1.45f;

    /// <summary>A pattern skewer on its card, a little smaller than the one that the child fills.</summary>
    private static FruitStick PatternStick(SceneObject towers, int index)
    {
        var root = towers.Child($"Pattern {index + 1}", new Vector2(PatternX(index), 0));
        root.Picture(FruitTowerArt.Card, new Vector2(0, Foot + FruitTowerArt.SkewerLength / 2 + 0.1f), width: 1.75f, order: 3);
        root.Picture(FruitTowerArt.Skewer(Palette.Orange), new Vector2(0, Foot), width: 1.2f, order: 4);
        // Renderers keep the order of SlotHeights, so entry 0 is the top fruit, as in the boxes of
        // TargetStick.
        var renderers =
            SlotHeights.Select(y => root.Picture(Nouns.Apple.Picture, new Vector2(0, y), width: PatternFruit, order: FruitOrder)).ToList();
        return root.Add(new FruitStick { SpriteRenderers = renderers });
    }

    /// <summary>An empty skewer: a dashed ring where each fruit goes, and a small sensor that a carried fruit touches.</summary>
    private static TargetStick TargetStick(SceneObject towers, int index)
    {
        var root = towers.Child($"Skewer {index + 1}", new Vector2(TargetX(index), 0));
        root.Picture(FruitTowerArt.Skewer(Palette.Teal), new Vector2(0, Foot), width: 1.35f, order: 4);
        // Each box carries the tag and the sensor itself, so a drop is tied to one slot and not to
        // the skewer as a whole.
        var boxes = SlotHeights.Select((y, slot) =>
        {
            var place = root.Child($"Box {slot + 1}", new Vector2(0, y));
            place.Tag = TargetTag;
            place.HitBox(BoxSensor, BoxSensor);
            var ghost = place.Picture(FruitTowerArt.Ghost, width: TargetFruit, order: FruitOrder - 2).SceneObject;
            var fruit = place.Picture(Nouns.Apple.Picture, width: TargetFruit, order: FruitOrder);
            // Starts hidden so that only the ring shows; the ring lies two orders lower and would
            // be covered by the fruit.
            fruit.SceneObject.SetActive(false);
            return place.Add(new TargetBox
            {
                SpriteRenderer = fruit,
                GhostSceneObjects = [ghost],
                MagicEffect = place.Effect(Effects.Magic()),
                ChaosEffect = place.Effect(Effects.Chaos()),
            });
        }).ToList();
        return root.Add(new TargetStick { TargetBoxes = boxes });
    }

    /// <summary>The tray, three by three: each fruit lies in a slot of its own, which stays empty in rounds with fewer fruits.</summary>
    private static (SceneObject Tray, List<FruitTowerDraggable> Fruits) Tray(GameStage stage)
    {
        var tray = stage.World.Child("Tray", TrayOff);
        tray.Picture(FruitTowerArt.Tray(6.1f, 6.1f), width: 6.3f, order: 2);
        var fruits = new List<FruitTowerDraggable>();
        for (var index = 0; index < TraySlots; index++)
        {
            // Fills row by row from the top left. Index 5 gives column 5 % 3 = 2 and row 5 / 3 =
            // 1, so it lies at (1.85, 0), the right end of the middle row.
            var slot = tray.Child($"Slot {index + 1}", new Vector2((index % 3 - 1) * 1.85f, (1 - index / 3) * 1.85f));
            // A child of the slot, so dragging the fruit leaves the slot, and with it the fruit's
            // place in the grid, where it is.
            var item = slot.Child("Fruit", default);
            var picture = item.Picture(Nouns.Apple.Picture, width: TrayFruit, order: FruitOrder + 10);
            item.HitBox(Touch, Touch);
            item.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var draggable = item.Add(new FruitTowerDraggable
            {
                SpriteRenderer = picture,
                TargetTag = TargetTag,
                AutoSetInitialPositionOnDrag = false,
                SortingGroup = item.Add(new SortingGroup { SortingOrder = FruitOrder + 10 }),
                SortPriorityWhenDragged = FruitOrder + 30,
            });
            item.Add(new TouchFeedback { Face = picture.Transform });
            // Runs at the end of each drag, whether or not the fruit was dropped on a box.
            draggable.OnDragEnd.Wire(draggable, static self => self.GoBack());
            fruits.Add(draggable);
        }

        return (tray, fruits);
    }

    /// <summary>A copy of a pattern skewer for the blender's stage, to be carried whole.</summary>
    private static StickDraggable StickCopy(SceneObject sticks, int index)
    {
        // The root lies 0.6 below the origin, level with the middle slot, so the touch area spans
        // the skewer. Pictures below add 0.6 to make up for it and keep the heights of the tower
        // skewers: the top fruit is at 0.95 + 0.6 - 0.6 = 0.95.
        var root = sticks.Child($"Skewer {index + 1}", new Vector2(4.3f + index * 2.05f, -0.6f));
        root.HitBox(Touch, 4.7f);
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        // Holds the pictures apart from the root, so the touch feedback works on them while the
        // root with the touch area is dragged.
        var look = root.Child("Look", default);
        look.Picture(FruitTowerArt.Skewer(Palette.Teal), new Vector2(0, Foot + 0.6f), width: 1.35f, order: 4);
        var renderers =
            SlotHeights.Select(y => look.Picture(Nouns.Apple.Picture, new Vector2(0, y + 0.6f), width: TargetFruit, order: FruitOrder))
                .ToList();
        var stick = root.Add(new StickDraggable
        {
            SpriteRenderers = renderers,
            TargetTag = TargetTag,
            AutoSetInitialPositionOnDrag = false,
            SortingGroup = root.Add(new SortingGroup { SortingOrder = FruitOrder }),
            SortPriorityWhenDragged = FruitOrder + 30,
        });
        root.Add(new TouchFeedback { Face = look.Transform });
        // Letting go is what drops the skewer: the blender has no drop handler of its own.
        stick.OnDragEnd.Wire(stick, static self => self.DropInMixer());
        return stick;
    }

    /// <summary>The blender on the counter: its jug takes a skewer, its fruits wait inside until the lit button is pressed.</summary>
    private static (SceneObject Root, FruitTowerMixer Mixer) Blender(GameStage stage, Puppet ziziv)
    {
        // Built below the screen and inactive; ToMixer shows it and raises it to MixerAt.
        var root = stage.World.Child("Blender", MixerAt + Offstage).Inactive();
        root.Picture(FruitTowerArt.Base, width: 4.2f, order: 6);
        var jugFoot = new Vector2(0, 1.5f);
        var juice = root.Picture(FruitTowerArt.JugJuice, jugFoot + new Vector2(0, 0.05f), width: FruitTowerArt.JugWidth, order: 7);
        // Hidden until a blending timeline shows it; by then ShowFruits has given it the skewer's
        // colour.
        juice.SceneObject.SetActive(false);
        var fruits = root.Child("Fruits", jugFoot).Inactive();
        // Spreads the fruits diagonally, slot 0 at (-0.55, 0.8) and slot 2 at (0.55, 2.9).
        // ShowFruits fills them by index, so there must be at least as many here as fruits on a
        // skewer.
        var inside = SlotHeights.Select((_, slot) => fruits.Picture(Nouns.Apple.Picture,
            new Vector2((slot - 1) * 0.55f, 0.8f + slot * 1.05f), width: 1.3f, order: 8)).ToList();
        var jug = root.Child("Jug", jugFoot);
        jug.Picture(FruitTowerArt.Jug, width: FruitTowerArt.JugWidth + 1.2f, order: 9);
        // Centred half a jug's height above its foot, so the sensor covers the whole jug and not
        // just the rim.
        var opening = root.Child("Opening", jugFoot + new Vector2(0, FruitTowerArt.JugHeight / 2));
        opening.Tag = TargetTag;
        opening.HitBox(FruitTowerArt.JugWidth, FruitTowerArt.JugHeight);
        var button = root.Child("Button", new Vector2(0, 0.72f)).Inactive();
        var lit = button.Picture(FruitTowerArt.Button, width: 1.5f, order: 12);
        button.HitBox(1.4f, 1.4f);
        button.Add(new TweenPlayer
        {
            Kind = TweenKind.PunchScale, Target = lit.SceneObject, EndValue = new Vector3(0.12f, 0.12f, 0),
            Duration = 0.8f, Loops = -1
        });
        // Belongs to the world and not to the blender, so the timeline can give its places in
        // scene coordinates.
        var glass = stage.World.Child("Glass", new Vector2(-1.6f, Foot)).Inactive();
        glass.Picture(FruitTowerArt.Glass, width: 1.3f, order: 30);
        var glassJuice = glass.Picture(FruitTowerArt.GlassJuice, width: 1.3f, order: 29);
        var highlight = root.Effect(Effects.Twinkle(1.2f), new Vector2(0, 0.72f));
        highlight.SceneObject.SetActive(false);

        // Both timelines drive the same jug, juice and glass. The mixer plays one per press: with
        // a maximum score of 3, the plain one at scores 0 and 1 and the last one at 2.
        var mixer = root.Add(new FruitTowerMixer
        {
            ButtonSceneObject = button,
            FruitsParent = fruits,
            Highlight = highlight,
            FruitsSpriteRenderers = inside,
            BlendingTimelineDirector = Blending(stage, "Blend", jug, juice.SceneObject, glass, ziziv, last: false),
            LastBlendingTimelineDirector = Blending(stage, "Last blend", jug, juice.SceneObject, glass, ziziv, last: true),
            MixerInactivityActionTimer = stage.Help.IdleTimer(10, stage.Help.SceneObject.Child("Button")),
            JuiceRenderers = [juice, glassJuice],
            TargetTransform = opening.Transform,
        });
        // Touches reach the mixer even if it is not ready; TurnMixerOn itself returns early unless
        // turning on is allowed.
        button.Add<Touchable>().OnTouchDown.Wire(mixer, static self => self.TurnMixerOn());
        button.Add(new TouchFeedback { Face = lit.Transform });
        return (root, mixer);
    }

    /// <summary>The jug shakes and fills with juice, a glass is poured, and Ziziv drinks it; the last glass brings confetti.</summary>
    private static TimelineDirector Blending(GameStage stage, string name, SceneObject jug, SceneObject juice, SceneObject glass,
        Puppet ziziv, bool last)
    {
        // The juice is shown before it is faded to full, because it is inactive between rounds.
        var timeline = stage.Timeline(name).Sound(Sounds.Ratchet).Show(juice).Fade(juice, 1, 0.01f);
        // Turns alternate between 4 and -4, so an even number of shakes ends upright; with five,
        // the jug would stay tilted by 4 and lean further each round. Jug and juice are siblings,
        // so both are turned.
        for (var shake = 0; shake < 6; shake++)
            timeline.Then().TurnBy(jug.Transform, shake % 2 == 0 ? 4 : -4, 0.12f).Meanwhile()
                .TurnBy(juice.Transform, shake % 2 == 0 ? 4 : -4, 0.12f);
        // Placing the glass first matters on a replay, since the previous round left it at 0.5
        // beside Ziziv. The juice in the jug goes as the glass starts to move.
        timeline.Then().Sound(Sounds.Bubbles).Wait(0.4f)
            .Then().Show(glass).Place(glass.Transform, new Vector3(-1.6f, Foot, 0)).Sound(Sounds.Pour).Wait(0.6f)
            .Then().Hide(juice).Move(glass.Transform, new Vector3(0.5f, Foot, 0), 0.5f)
            .Then().Trigger(ziziv.Animator, PuppetMoves.PositiveReaction).Sound(Sounds.Gulp).Wait(0.9f);
        if (last)
        {
            // Created only for the last timeline and played alongside the drinking.
            var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(-2, -5));
            timeline.Meanwhile().Play(confetti).Sound(Sounds.Fanfare);
        }

        return timeline.Then().Hide(glass).Director;
    }

    /// <summary>
    /// The skewers fade and the tray leaves while the blender rises and the skewers for it come in, so that the counter is never bare
    /// between the two.
    /// </summary>
    private static TimelineDirector ToMixer(GameStage stage, SceneObject towers, SceneObject tray, SceneObject sticks, SceneObject mixer)
    {
        // The wait leaves 1.2 before the scene changes. The cursor taken after it is the common
        // start, so changing the wait shifts all later steps together.
        var timeline = stage.Timeline("To the blender").Wait(1.2f).Then();
        var start = timeline.Cursor;
        // The fade takes 0.35, and the skewers are hidden at start + 0.35, just when it is done.
        // The copies are placed at 7 first, because BackToTowers leaves them at 10.
        return timeline.Fade(towers, 0, 0.35f)
            .At(start).Sound(Sounds.Whoosh)
            .At(start).Move(tray.Transform, TrayOff.ToVector3(), 0.6f)
            .At(start + 0.1f).Show(mixer).Move(mixer.Transform, MixerAt.ToVector3(), 0.6f)
            .At(start + 0.35f).Hide(towers).Show(sticks).Place(sticks.Transform, new Vector3(7, 0, 0))
                .Move(sticks.Transform, Vector3.Zero, 0.5f)
            .Director;
    }

    /// <summary>
    /// The blender sinks and its skewers leave while the new skewers fade in; the tray comes in as the old skewers have gone, so that
    /// it is there as the round begins.
    /// </summary>
    private static TimelineDirector BackToTowers(GameStage stage, SceneObject towers, SceneObject tray, SceneObject sticks,
        SceneObject mixer) =>
        stage.Timeline("Back to the skewers")
            .Move(mixer.Transform, (MixerAt + Offstage).ToVector3(), 0.6f)
            .At(0).Sound(Sounds.WhooshBack)
            .At(0).Move(sticks.Transform, new Vector3(10, 0, 0), 0.6f)
            .At(0.3f).Show(towers).Fade(towers, 1, 0.5f)
            .At(0.4f).Move(tray.Transform, TrayAt.ToVector3(), 0.6f)
            .Then().Hide(mixer).Hide(sticks)
            .Director;
}

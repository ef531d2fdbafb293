/*
 * Builds the smoothie game's stage and wires its parts together. Build makes Zodi and the glass
 * first, then the mixer, whose timelines fill that glass, then the voiceovers, the tutor and the
 * fruits, and last the controller that takes them all. WireCounters ties each kind of mistake to
 * its spoken reply and its stronger help, and Teach lays out the tutorial steps and the hints.
 * From then on the controller drives play through events, while FitInJar resizes the fruits frame
 * by frame.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using static Korvani.Episodes.E3.SmoothieMaker.SmoothieMakerLines;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>Zodi thinks of fruits and asks for them in English; the child drops them into the blender, mixes, and
/// hands him the glass.</summary>
public sealed class SmoothieMakerScene : MiniGameScene
{
    /// <summary>
    /// The tags link three places: the objects that carry them, the TargetTags of the draggables
    /// and the controller's filters. A drop goes unnoticed if they differ.
    /// </summary>
    private const string MixerTag = "Mixer";
    private const string HelperTag = "Helper";
    private const float TableTop = -2.6f;
    /// <summary>
    /// Foot of the things on the table: -2.6 - 0.5 = -3.1, a little below the table's own anchor.
    /// </summary>
    private const float OnTable = TableTop - 0.5f;
    private const float FruitWidth = 1.8f;
    /// <summary>
    /// Scales the mixer's pictures, its drop zone and the places in the jar together, so they stay
    /// aligned; the jar, for one, is 2.5 × 1.28 = 3.2 wide.
    /// </summary>
    private const float MixerSize = 1.28f;
    private const float ZodiHeight = 4.5f;

    private static readonly Vector2 TablePlace = new(-2.6f, TableTop);
    private static readonly Vector2 MixerPlace = new(1.8f, OnTable);
    private static readonly Vector2 GlassPlace = new(4.6f, OnTable);
    private static readonly Vector2 ZodiPlace = new(6.5f, -5);

    /// <summary>
    /// Seven kinds, enough for the five distinct fruits of a regular spawn. The article has to suit
    /// the word, as the two are spoken one after the other; the last value marks pear and kiwi as
    /// green.
    /// </summary>
    private static readonly Fruit[] Fruits =
    [
        new(Nouns.Apple, Apple, An, false), new(Nouns.Banana, Banana, A, false), new(Nouns.Pear, Pear, A, true),
        new(Nouns.Orange, Orange, An, false),
        new(Nouns.Strawberry, Strawberry, A, false), new(Nouns.Kiwi, Kiwi, A, true), new(Nouns.Lemon, Lemon, A, false),
    ];

    private readonly record struct Fruit(Noun Noun, Line Word, Line Article, bool IsGreen);

    public override Line Title => SmoothieMakerLines.Title;

    public override Sprite Thumbnail => Nouns.Strawberry.Picture;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// A right smoothie after the tutorial adds one point, so a maximum of 3 means three orders.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Evening, Seed = 4 });
        stage.Install<SimpleDraggableInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        stage.World.Picture(SmoothieMakerArt.Table, TablePlace, order: 0);

        // Zodi comes before the mixer because the glass made with him holds the fills that the
        // mixing timelines show.
        var creature = AddZodi(stage);
        var mixer = AddMixer(stage, creature.Glass);
        // Spot 2 is the middle one of the five in the jar, so Zodi's gaze rests on the centre of
        // the mixer.
        creature.Creature.Require<Puppet>().LooksAt = mixer.Spots[2];
        var voiceovers = stage.Add(new SmoothieMakerVoiceovers { WeNeedAudio = WeNeed, SkipTutorialAudio = LetsGo });
        // Shared by the tutorial, the hints and two of the mistake counters, all of which reach it
        // through the tutor. Only its target is fixed here, since the fruit to drag changes.
        var fruitPen = stage.Add(new StylusDragHelp { To = mixer.DropInSpot, Duration = 1.6f });
        var tutor = stage.Add(new SmoothieMakerTutorialAndHelpController
        {
            HelperCreature = creature.Creature,
            Voiceovers = voiceovers,
            Tutorial = stage.Tutorial,
            DragFruitToMixerHelp = fruitPen,
        });
        FruitDraggable[] fruits = [.. Fruits.Select(fruit => AddFruit(stage, fruit))];
        mixer.SceneObject.Add(new FitInJar { Mixer = mixer, Fruits = fruits });
        // The row has five spots, matching the controller's five fruits in a regular round; the
        // tutorial uses the first two. A larger fruit count needs more spots here.
        var game = stage.Add(new SmoothieMakerGameController
        {
            VoiceoverPlayer = voiceovers,
            Mixer = mixer,
            FruitDraggables = fruits,
            GlassDraggable = creature.Glass,
            FruitSpawnSpots = [.. Places.Row(5, new Vector2(-4.6f, OnTable + 0.8f), 1.9f)
                .Select(at => stage.World.Child("Spot", at).Transform)],
            HelperCreature = creature.Creature,
            WrongSmoothieCounter = Counter(stage, "WrongSmoothie"),
            EmptySmoothieCounter = Counter(stage, "EmptyGlass"),
            FeedingFruitCounter = Counter(stage, "WholeFruit"),
            TutorialController = tutor,
            RespawnSfxPlayer = stage.SoundPlayer(Sounds.Poof, Sounds.Appear),
            MixerTag = MixerTag,
            HelperTag = HelperTag,
        });
        // Fruits left in the mixer from the last order go back to the table as the next one
        // begins, so that they do not end up in the new smoothie.
        game.OnRoundStarted.Wire(game, static g => g.ClearMixerAndRespawnFruits());
        WireCounters(game, voiceovers, tutor);
        stage.Add(new SmoothieMakerLPA { Controller = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, tutor, creature, mixer);
    }

    /// <summary>
    /// DefaultActions say what went wrong. ThresholdActions belong to the count of 3 set in Counter
    /// and help more: after wrong smoothies the wanted fruits light up and the order is repeated,
    /// after an empty glass or a whole fruit the pen shows the drag to the mixer.
    /// </summary>
    private static void WireCounters(SmoothieMakerGameController game, SmoothieMakerVoiceovers voiceovers,
        SmoothieMakerTutorialAndHelpController tutor)
    {
        game.WrongSmoothieCounter.DefaultActions.Wire(voiceovers, static v => v.PlayAdditionalHelpAudio(WrongSmoothie));
        game.WrongSmoothieCounter.ThresholdActions.Wire(game, static g => g.HighlightWantedFruits(4));
        game.WrongSmoothieCounter.ThresholdActions.Wire(game, static g => g.PlayDesiredAudios(true));
        game.EmptySmoothieCounter.DefaultActions.Wire(voiceovers, static v => v.PlayAdditionalHelpAudio(EmptyGlass));
        game.EmptySmoothieCounter.ThresholdActions.Wire(tutor, static t => t.PlayDragFruitToMixerStylusHelp());
        game.FeedingFruitCounter.DefaultActions.Wire(voiceovers, static v => v.PlayAdditionalHelpAudio(WholeFruit));
        game.FeedingFruitCounter.ThresholdActions.Wire(tutor, static t => t.PlayDragFruitToMixerStylusHelp());
    }

    /// <summary>
    /// The steps are handed to the tutor, whose methods the controller calls as the child plays, so
    /// the order here has to follow the order of play: hear the order, two fruits, mix, give the
    /// glass.
    /// </summary>
    private static void Teach(
        GameStage stage, SmoothieMakerGameController game, SmoothieMakerTutorialAndHelpController tutor, (SmoothieMakerCreature Creature,
        SmoothieGlassDraggable Glass, Transform Mouth) creature, SmoothieMixer mixer)
    {
        var glassPen = stage.Add(new StylusDragHelp { From = creature.Glass.Transform, To = creature.Mouth, Duration = 1.6f });
        var buttonPen = stage.Add(new StylusClickHelp { ClickTransform = mixer.SceneObject.Transform.Find("Button") });
        var tutorial = stage.Tutorial;
        tutorial.Say(Greeting);
        // This step waits instead of speaking. Starting the first round spawns the fruits and says
        // the order, and StartNewRound asks the tutor to complete the step once the fruits have
        // been named.
        tutor.DesiredFruitsPlayedEventStep = tutorial.Await().Does(game, static g => g.StartFirstRound());
        // Each request lets the child play once it has been said: a fruit taken up, the button pressed or the glass given at once cut
        // it off, or ended it.
        tutor.FirstFruitAddedEventStep = Ahead(tutorial.Ask(DragFruit, mayPlayMeanwhile: false)
            .Does(tutor, static t => t.PlayDragFruitToMixerStylusHelp()));
        // There is one request for each of the two tutorial fruits; the help is the same, with the
        // pen moving to the mixer.
        tutor.SecondFruitAddedEventStep = Ahead(tutorial.Ask(DragOther, mayPlayMeanwhile: false)
            .Does(tutor, static t => t.PlayDragFruitToMixerStylusHelp()));
        tutor.MixingDoneEventStep = Ahead(tutorial.Ask(PressButton, mayPlayMeanwhile: false)
            .Does(buttonPen, static pen => pen.PerformClickAnimation()));
        tutor.CompleteTutorialEventStep = Ahead(tutorial.Ask(GiveGlass, mayPlayMeanwhile: false)
            .Does(glassPen, static pen => pen.PerformDragAnimation()));
        // Leads to SkipTutorialAsync, which clears the glass and starts the first regular round.
        tutorial.OnSkip(game, static g => g.SkipTutorial());

        // The hints run from the end of the work to its start: a filled glass is to be given, a
        // filled mixer is to be started, and the last hint, which has no condition, repeats the
        // order.
        stage.Help.Hint(GiveGlass).Does(glassPen, static pen => pen.PerformDragAnimation())
            .TriggerConditions.Wire(creature.Glass, static (glass, dto) => glass.DetermineIsNotEmpty(dto));
        stage.Help.Hint(PressButton).Does(buttonPen, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(mixer, static (m, dto) => m.DetermineIsNotEmpty(dto));
        // The order is a chain of clips and not a single line, so the hint has to be told its
        // duration, which OrderLength adds up from the current order.
        stage.Help.Hint(game, static (g, dto) => dto.Duration = g.OrderLength()).Does(game, static g => g.PlayDesiredAudios(true))
            .Does(game, static g => g.HighlightWantedFruits(3)).Does(tutor, static t => t.PlayDragFruitToMixerStylusHelp());
        stage.Help.WhenIdle();

        // Lets a step be reached ahead of its turn and passes over those between, so a child who
        // already presses the button is not held at a request for fruit.
        static Korvani.Common.Services.Tutorial.TutorialStepData Ahead(Korvani.Common.Services.Tutorial.TutorialStepData step)
        {
            (step.CanTriggerOutOfStep, step.SkipStepsInBetweenWhenOutOfStep, step.YieldsToTheChildWhenRepeated) = (true, true, true);
            return step;
        }
    }

    /// <summary>
    /// Each counter sits on its own named object and has the same threshold, so the three kinds of
    /// mistake are counted apart.
    /// </summary>
    private static ActionCounter Counter(Stage stage, string name) => stage.World.Child(name).Add(new ActionCounter { CountThreshold = 3 });

    private static FruitDraggable AddFruit(Stage stage, Fruit kind)
    {
        // Fruits start inactive, as only some of the kinds are on the table at a time; the
        // controller's SpawnFruits brings out the ones it draws.
        var fruit = stage.World.Child(kind.Word.En).Inactive();
        var picture = fruit.Picture(kind.Noun.Picture, width: FruitWidth, order: 10);
        fruit.HitBox(1.8f, 1.8f);
        fruit.Add<TouchFeedback>();
        // The helper is a target as well as the mixer, because a whole fruit dropped on Zodi has
        // to be noticed and answered as a mistake.
        return fruit.Add(new FruitDraggable
        {
            TargetTags = [MixerTag, HelperTag],
            Renderers = [picture],
            HighlightCircle = fruit.HighlightRing(width: 2),
            IsGreen = kind.IsGreen,
            IndirectArticleAudio = kind.Article,
            FruitAudio = kind.Word,
        });
    }

    /// <summary>
    /// The drawing order makes the fruits look as if they were inside: jar 3, fruits 10, swirl 13,
    /// jar front 14. The swirl thus covers the fruits while the glass front stays over both.
    /// </summary>
    private static SmoothieMixer AddMixer(Stage stage, SmoothieGlassDraggable glass)
    {
        var mixer = stage.World.Child("Mixer", MixerPlace);
        mixer.Picture(SmoothieMakerArt.MixerBase, width: 2.4f * MixerSize, order: 2);
        var jarAt = new Vector2(0, 0.95f * MixerSize);
        var jarWidth = 2.5f * MixerSize;
        var jar = mixer.Picture(SmoothieMakerArt.Jar, jarAt, width: jarWidth, order: 3).SceneObject;
        mixer.Picture(SmoothieMakerArt.JarFront, jarAt, width: jarWidth, order: 14);
        var zone = mixer.Child("Jar", jarAt);
        zone.Tag = MixerTag;
        // The offset is half the height, 1.65 against 3.3, so the box rises from the jar's foot:
        // 3.3 × 1.28 = 4.2 units tall.
        zone.HitBox(jarWidth, 3.3f * MixerSize, new Vector2(0, 1.65f * MixerSize));
        // The swirls stay hidden until their mixing timeline shows them.
        var (yellow, orange) = (mixer.Picture(SmoothieMakerArt.Swirl(SmoothieMakerArt.Yellow), jarAt, width: jarWidth, order: 13)
            .SceneObject.Inactive(),
            mixer.Picture(SmoothieMakerArt.Swirl(SmoothieMakerArt.Orange), jarAt, width: jarWidth, order: 13).SceneObject.Inactive());

        var button = mixer.Child("Button", new Vector2(0, 0.5f * MixerSize));
        button.Picture(SmoothieMakerArt.MixerButton, width: 0.75f * MixerSize, order: 4);
        button.HitCircle(0.75f);
        button.Add<TouchFeedback>();
        // Fill 0 is yellow and fill 1 orange, in the order AddZodi makes them. The five places
        // match the capacity of a regular round; the first lies at x = -0.45 × 1.28 = -0.58 and y
        // = (0.95 + 0.55) × 1.28 = 1.92 from the mixer's foot. The drop-in spot lies above the
        // jar's box, at 3.6 against 3.3.
        var component = mixer.Add(new SmoothieMixer
        {
            MixYellowSmoothieDirector = Mix(stage, "MixYellow", jar, yellow, glass.GlassFills[0]),
            MixOrangeSmoothieDirector = Mix(stage, "MixOrange", jar, orange, glass.GlassFills[1]),
            Spots = [.. new Vector2[] { new(-0.45f, 0.55f), new(0.45f, 0.6f), new(0, 1.35f), new(-0.45f, 2.1f), new(0.45f, 2.15f) }
                .Select(at => mixer.Child("Place", jarAt + at * MixerSize).Transform)],
            DropInSpot = mixer.Child("DropIn", jarAt + new Vector2(0, 3.6f * MixerSize)).Transform,
        });
        button.Add(new Tappable { Collider2D = button.Require<Collider>() }).OnTapped.Wire(component, static m => m.MakeSmoothie());
        return component;
    }

    /// <summary>
    /// Motor, swirl and shaking start together and last 1.6 s. Only then is the swirl swapped for
    /// the fill in the glass, with the pouring sound, so the glass does not look full while the
    /// mixer still runs.
    /// </summary>
    private static TimelineDirector Mix(Stage stage, string name, SceneObject jar, SceneObject swirl, SceneObject fill) =>
        stage.Timeline(name)
        .Sound(Loops.Motor.Renamed(name), duration: 1.6f)
        .Meanwhile().Show(swirl)
        .Meanwhile().Tween(jar.Transform, 1.6f, static (jar, seconds) => jar.ShakePosition(seconds, 0.08f))
        .Then().Hide(swirl).Show(fill).Sound(Sounds.Pour);

    private static (SmoothieMakerCreature Creature, SmoothieGlassDraggable Glass, Transform Mouth) AddZodi(Stage stage)
    {
        // The moves are named by the creature's own constants, so that the names it plays and the
        // names defined here cannot drift apart.
        var moves = PuppetMoves.Graph()
            .Move(SmoothieMakerCreature.Burp, PuppetClips.Jump, Feeling.Surprised)
            .Habit(SmoothieMakerCreature.OpenMouth, PuppetClips.Idle, Feeling.Surprised);
        var zodi = stage.Character(Cast.Zodi, ZodiPlace, height: ZodiHeight, order: -1, moves: moves);
        zodi.SceneObject.Tag = HelperTag;
        // Nearly as tall as Zodi, 4.5 × 0.95 = 4.3, and centred at 4.5 × 0.48 = 2.2, so a drop
        // almost anywhere on him counts.
        zodi.SceneObject.HitBox(3.4f, ZodiHeight * 0.95f, new Vector2(0, ZodiHeight * 0.48f));

        var glassObject = stage.World.Child("Glass", GlassPlace);
        glassObject.Picture(SmoothieMakerArt.Cup, width: 2.2f, order: 8);
        glassObject.HitBox(2, 3.2f, new Vector2(0, 1.6f));
        // AddMixer picks these by index, so yellow has to stay first and orange second.
        SceneObject[] fills = [.. new[] { SmoothieMakerArt.Yellow, SmoothieMakerArt.Orange }
            .Select(color => glassObject.Picture(SmoothieMakerArt.Fill(color), width: 2.2f, order: 9).SceneObject.Inactive())];
        glassObject.Add<TouchFeedback>();
        var glass = glassObject.Add(new SmoothieGlassDraggable { TargetTags = [HelperTag], GlassFills = fills });

        var bubble = stage.World.Picture(PropArt.ThoughtBubble(6.4f, 2.9f, trailsRight: true), new Vector2(3.4f, 3.5f),
            order: 5).SceneObject;
        // Three places hold the longest order, as the controller's amounts end at 3; an order of
        // one has its own centred place, "One".
        var items = Places.Row(3, new Vector2(0, 0.15f), 1.9f).Select(at => bubble.Picture(Nouns.Apple.Picture, at, width: 1.6f, order: 6))
            .ToArray();
        // A second, smaller cup that the drinking timelines show in his hand, since the glass on
        // the table is hidden by then.
        var inHand = zodi.RightHand.SceneObject.Picture(SmoothieMakerArt.Cup, width: 1.1f, order: 2).SceneObject.Inactive();
        // There are four drinking timelines, for two colours with and without growing; those for
        // the tutorial leave his size alone.
        var creature = zodi.SceneObject.Add(new SmoothieMakerCreature
        {
            Animator = zodi.Animator,
            Body = zodi.Transform,
            NegativeReactionPlayer = stage.SoundPlayer(Sounds.Huh, Sounds.Sigh),
            PositiveReactionPlayer = stage.VoicePlayer(Yum),
            FullPlayer = stage.VoicePlayer(Full),
            BurpPlayer = stage.SoundPlayer(Sounds.Burp),
            ChaosSfxPlayer = stage.SoundPlayer(Sounds.Chaos),
            MagicSfxPlayer = stage.SoundPlayer(Sounds.Magic, Sounds.Sparkle),
            ChaosEffect = zodi.SceneObject.Effect(Effects.Chaos(), new Vector2(0, 2.6f)),
            MagicEffect = zodi.SceneObject.Effect(Effects.Magic(), new Vector2(0, 2.6f)),
            ThoughtBubbleItems = [.. items],
            ThoughtBubble = bubble,
            SingularItemPosTransform = bubble.Child("One", new Vector2(0, 0.15f)).Transform,
            DrinkYellowSmoothieDirector = Drink(stage, "DrinkYellow", zodi, inHand, grows: true),
            DrinkOrangeSmoothieDirector = Drink(stage, "DrinkOrange", zodi, inHand, grows: true),
            DrinkYellowSmoothieTutorialDirector = Drink(stage, "DrinkYellowFirst", zodi, inHand, grows: false),
            DrinkOrangeSmoothieTutorialDirector = Drink(stage, "DrinkOrangeFirst", zodi, inHand, grows: false),
        });
        return (creature, glass, zodi.Mouth);
    }

    /// <summary>
    /// Shows the cup for two gulps, one after the other, then hides it; with grows set, the growing
    /// comes last.
    /// </summary>
    private static TimelineDirector Drink(Stage stage, string name, Puppet zodi, SceneObject cup, bool grows)
    {
        var timeline = stage.Timeline(name).Show(cup).Trigger(zodi.Animator, PuppetMoves.Eat).Sound(Sounds.Gulp)
            .Then().Sound(Sounds.Gulp).Then().Hide(cup);
        // The creature is looked up when the timeline plays and not here: AddZodi builds the
        // timelines while still filling in that component, so it is not yet on the object.
        return grows ? timeline.Call(zodi.SceneObject, static self => self.Require<SmoothieMakerCreature>().IncreaseFatness()) : timeline;
    }

    /// <summary>Fruits shrink as they settle in the jar, so that five stack up side by side instead of piling into each other.</summary>
    private sealed class FitInJar : Behaviour
    {
        /// <summary>
        /// A fruit 1.8 wide is about 1.3 wide in the jar.
        /// </summary>
        private const float InJar = 0.72f;
        /// <summary>
        /// Rate of the easing per second: at 60 frames a second, a fruit covers about a sixth of
        /// the remaining difference in each frame.
        /// </summary>
        private const float Sharpness = 10;

        public required SmoothieMixer Mixer { get; set; }
        public required FruitDraggable[] Fruits { get; set; }

        protected override void OnUpdate()
        {
            foreach (var fruit in Fruits)
            {
                var picture = fruit.Renderers[0].Transform;
                // Asked anew in each frame, so a fruit taken out of the mixer, by the child or at
                // a new round, grows back with no further call.
                var size = Mixer.Fruits.Contains(fruit) ? InJar : 1;
                var wanted = new Vector3(size, size, 1);
                // The share is capped at 1, which a frame of 0.1 s or longer reaches, so a slow
                // frame lands on the wanted size and does not overshoot it.
                picture.LocalScale = Vector3.Lerp(picture.LocalScale, wanted, MathF.Min(1, Time.DeltaTime * Sharpness));
            }
        }
    }
}

/*
 * Builds the show that follows the setting of the stage, and the timelines that carry it from one
 * step to the next. The constructor creates the visitors, glasses, dark, bubbles, clouds and
 * vehicles, most of them hidden; Wire then adds the steps that need the controller and hands it
 * the timelines to choose from. Most timelines end in a call to the controller that opens the next
 * input, so the order inside a chain is the order of play. Visitors, glasses and journeys are
 * matched by index across several arrays, which must keep the same order.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using static Korvani.Episodes.E5.TheatrePerformance.TheatrePerformanceLines;

namespace Korvani.Episodes.E5.TheatrePerformance;

public sealed partial class TheatrePerformanceScene
{
    /// <summary>
    /// The order here is shared by the bubbles, clouds, vehicle buttons, rides and scratch
    /// reactions, which are built from this table or looked up in it by index. A new entry also
    /// needs a place in BubblePlaces, or building its bubble runs past the end of that array.
    /// </summary>
    private static readonly Journey[] Journeys =
    [
        new("rocket", DreamRocket, new(0, 9)),
        new("locomotive", DreamTrain, new(-15, 0)),
        new("sailboat", DreamBoat, new(15, 0)),
    ];

    /// <summary>
    /// Exit is an offset from where the vehicle stops, not a place: from (0, -1.3) the rocket's (0,
    /// 9) leads up to (0, 7.7), and the locomotive's (-15, 0) leads left to (-15, -1.3).
    /// </summary>
    private readonly record struct Journey(string Stock, Line Dream, Vector2 Exit);

    /// <summary>
    /// One place for each journey, used by both the bubble and its cloud so that they lie exactly
    /// on each other.
    /// </summary>
    private static readonly Vector2[] BubblePlaces = [new(-3.7f, 3.1f), new(0, 3.45f), new(3.7f, 3.1f)];

    /// <summary>Everything of the show itself: the visitors, the glasses, the dark, the dream bubbles, the vehicles
    /// and their timelines.</summary>
    private sealed class Play
    {
        private readonly GameStage _stage;
        private readonly StageSet _set;
        private readonly Puppet _ava;
        /// <summary>
        /// Frieda, then Tinky, the order of the portraits in the Visitors panel.
        /// </summary>
        private readonly Puppet[] _visitors;
        /// <summary>
        /// Indexed by visitor and then by pair: _worn[1][0] is Tinky with the plain glasses.
        /// </summary>
        private readonly SpriteRenderer[][] _worn;
        private readonly SceneObject _night;
        private readonly SpriteRenderer[] _bubbles;
        private readonly SpriteRenderer[] _rides;

        public Play(GameStage stage, StageSet set, Puppet ava)
        {
            (_stage, _set, _ava) = (stage, set, ava);
            // The order of these steps matters: the worn glasses are built from the visitors and
            // the pairs, and the clouds from the bubbles.
            _visitors = [Visitor(Cast.Frieda), Visitor(Cast.Tinky)];
            Visitors = StageSet.Panel(stage, "Visitors",
                [Puppet.Portrait(Cast.Frieda.Skin, Feeling.Happy), Puppet.Portrait(Cast.Tinky.Skin, Feeling.Happy)]);
            Glasses = [Pair("glasses", -1.5f), Pair("sunglasses", 1.5f)];
            _worn = [.. _visitors.Select(visitor => Glasses.Select(pair => Worn(visitor, pair)).ToArray())];

            // Only the lamp, its beam and button, the dream bubbles and Ava in her corner are drawn over it.
            _night = stage.World.Picture(TheatrePerformanceArt.Night, width: 22, order: 25).SceneObject;
            // Stays off until a visitor has put glasses on; PutOn fades it in.
            _night.SetActive(false);
            _bubbles = [.. Journeys.Select((journey, index) => Bubble(journey.Stock, index))];
            Clouds = [.. _bubbles.Select((bubble, index) => Cloud(index))];
            Drawer = stage.Add(new MultiTextureDrawer { Radius = 48, UseSegmentCompletion = true, CompletionRatio = 0.7f });
            Vehicles = StageSet.Panel(stage, "Vehicles", [.. Journeys.Select(journey => Sprite.Stock(journey.Stock))]);
            // Order 24 puts the rides in front of the visitors at 10 but under the dark at 25, so
            // the dark has to lift before a ride shows clearly.
            _rides = [.. Journeys.Select(journey =>
            {
                var ride = stage.World.Picture(journey.Stock, new Vector2(13, -1.2f), width: 4.2f, order: 24,
                    name: $"Ride {journey.Stock}");
                ride.SceneObject.SetActive(false);
                return ride;
            })];

            // Complete as it stands, for it calls nothing on the controller; the two halves move
            // together.
            CurtainsPart = stage.Timeline("Curtains part").Sound(Sounds.LongWhoosh).Move(set.Left, StageSet.CurtainPlace(-1, false), 1.2f)
                .Meanwhile().Move(set.Right, StageSet.CurtainPlace(1, false), 1.2f);
            // This timeline and the next two start empty and get their steps in Wire.
            SelectionEnd = stage.Timeline("Curtains close");
            PerformanceStart = stage.Timeline("Curtains open");
            VehicleSelection = stage.Timeline("Which vehicle");
            Despawn = stage.Timeline("On the stage").Sound(Sounds.Sparkle)
                .Tween(set.Stage.Transform, 0.4f, static (self, seconds) => self.PunchScale(new Vector3(0.03f, 0.03f, 0), seconds))
                    .Wait(1.2f);
            // The backdrop's present position is read now and becomes the end of its fall, so the
            // slot must already be in its final place when the play is built. The timeline lifts
            // it by 7 and lets it drop back in 0.7 seconds, with the thud as it lands.
            var backdrop = set.Slots[(int)GameState.BackDrop]!.Transform;
            DespawnCurtain = stage.Timeline("Backdrop drops").Sound(Sounds.WhooshBack)
                .Place(backdrop, backdrop.LocalPosition + new Vector3(0, 7, 0)).Move(backdrop, backdrop.LocalPosition, 0.7f)
                    .Sound(Sounds.Thud).Wait(1.6f);
        }

        public TheatreSelectionPanel Visitors { get; }
        public TheatreSelectionPanel Vehicles { get; }
        public Collider[] Glasses { get; }
        public List<ColoringComponent> Clouds { get; }
        public MultiTextureDrawer Drawer { get; }
        public TimelineBuilder CurtainsPart { get; }
        public TimelineBuilder SelectionEnd { get; }
        public TimelineBuilder PerformanceStart { get; }
        public TimelineBuilder VehicleSelection { get; }

        /// <summary>After a choice: the thing is on the stage, and the next panel opens.</summary>
        public TimelineBuilder Despawn { get; }

        /// <summary>After the backdrop is chosen, it drops in from above.</summary>
        public TimelineBuilder DespawnCurtain { get; }

        private Transform Creature => _set.Creature.Transform;

        /// <summary>Writes the timelines that call back into the play, and the choices that pick among them.</summary>
        public void Wire(TheatreController game)
        {
            // These calls append to timelines begun in the constructor, so Wire may run only once:
            // a second run would ask for the next selection twice after each choice.
            Despawn.Then().Call(game, static self => self.SpawnNextSelection());
            DespawnCurtain.Then().Call(game, static self => self.SpawnNextSelection());

            SelectionEnd.Sound(Sounds.LongWhoosh).Move(_set.Left, StageSet.CurtainPlace(-1, true), 1.2f)
                .Meanwhile().Move(_set.Right, StageSet.CurtainPlace(1, true), 1.2f)
                .Then().Say(ShowBegins).Call(game, static self => self.EnableCurtainInteraction());
            // The creature, as the star, gives a bounce once the curtain is open, and the visitor
            // panel appears only after the question has been asked.
            PerformanceStart.Sound(Sounds.Fanfare).Move(_set.Left, StageSet.CurtainPlace(-1, false), 1.2f)
                .Meanwhile().Move(_set.Right, StageSet.CurtainPlace(1, false), 1.2f)
                .Then().Tween(Creature, 0.5f, static (self, seconds) => self.PunchScale(new Vector3(0.1f, 0.1f, 0), seconds))
                .Say(WhoVisits).Show(Visitors.SceneObject);
            VehicleSelection.Say(WhichVehicle).Show(Vehicles.SceneObject);

            // These objects are the keys of the choices: a cue lists the ones that must have been
            // chosen for its timeline. They have to be the very objects that the buttons and
            // glasses stand for.
            var friends = Visitors.SelectionButtons.Select(button => button.DefaultItem).ToArray();
            var pairs = Glasses.Select(pair => pair.SceneObject).ToArray();
            var vehicles = Vehicles.SelectionButtons.Select(button => button.DefaultItem).ToArray();
            Line[] hellos = [FriedaHello, TinkyHello];
            // Rows follow the visitors and columns the pairs in Glasses, so wearing[1][1] is Tinky
            // in sunglasses.
            Line[][] wearing = [[FriedaGlasses, FriedaSunglasses], [TinkyGlasses, TinkySunglasses]];
            // The lists stand in the order of the show: entrance, glasses, first find, second
            // find, dreams, ride. The glasses list holds a cue for each visitor with each pair,
            // four in all, because both the line and the worn picture depend on the two choices
            // together.
            game.ConditionalPlayables =
            [
                Choices(friends.Select((friend, index) => new Cue(Enter(game, index, hellos[index]), [friend]))),
                Choices(friends.SelectMany((friend, who) =>
                    pairs.Select((pair, which) => new Cue(PutOn(game, who, which, wearing[who][which]), [friend, pair])))),
                Always(Run(game, 0, FoundOnce, 1, then: static self => self.EnableLightInteraction())),
                Always(Run(game, 1, FoundAgain, null, then: static self => self.EnableButtonInteraction())),
                Always(Dream(game)),
                Choices(vehicles.Select((vehicle, index) => new Cue(Ride(game, index), [vehicle]))),
            ];
            game.ScratchReactions = [.. _bubbles.Select((bubble, index) => Always(Reveal(bubble, Journeys[index].Dream)))];
        }

        /// <summary>
        /// Wraps a timeline that depends on no earlier choice as a single cue with an empty list of
        /// objects.
        /// </summary>
        private static NestableList<ConditionalSelection<TimelineDirector>> Always(TimelineDirector timeline) =>
            Choices([new(timeline, [])]);

        /// <summary>A timeline, and the objects chosen that it plays for.</summary>
        private readonly record struct Cue(TimelineDirector Timeline, SceneObject[] When);

        private static NestableList<ConditionalSelection<TimelineDirector>> Choices(IEnumerable<Cue> choices) =>
            new()
            {
                List =
                [.. choices.Select(choice => new ConditionalSelection<TimelineDirector> { Selection = choice.Timeline,
                    ConditionalObjects = [.. choice.When] })]
            };

        private TimelineDirector Enter(TheatreController game, int who, Line hello)
        {
            var visitor = _visitors[who];
            // Placed off to the right before it is shown, since the visitor was created at its
            // final spot and would otherwise flash up there.
            return _stage.Timeline($"{visitor.Name} enters").Place(visitor.Transform, new Vector3(6.8f, VisitorAt.Y, 0))
                .Show(visitor.SceneObject)
                .Sound(Sounds.Jump).Jump(visitor.Transform, VisitorAt.ToVector3(), 0.8f, 1.2f, jumps: 3)
                .Then().Say(hello).Call(game, static self => self.EnableGlassesInteraction());
        }

        /// <summary>The visitor puts the glasses on; then the lights go out, and the two hide on the left.</summary>
        private TimelineDirector PutOn(TheatreController game, int who, int which, Line line)
        {
            var visitor = _visitors[who];
            // The dark is set to fully clear before it is shown, so that it fades in and does not
            // appear at once. The visitor and the creature move during that fade, to either side
            // of the first target place. StageAt is taken off the creature's goal only, as its
            // position is counted from the stage and the visitor's from the world.
            return _stage.Timeline($"{visitor.Name} glasses {which}").Show(_worn[who][which].SceneObject).Sound(Sounds.Pop)
                .Call(visitor.Animator, static animator => animator.SetTrigger(PuppetMoves.PositiveReaction)).Say(line)
                .Fade(_night, 0, 0).Show(_night).Sound(Sounds.Disappear).Fade(_night, 1, 0.8f)
                .Meanwhile().Move(visitor.Transform, (TargetPlaces[0] + new Vector2(0.9f, -1.4f)).ToVector3(), 0.8f)
                .Meanwhile().Move(Creature, (TargetPlaces[0] - StageAt + new Vector2(-0.6f, -0.1f)).ToVector3(), 0.8f)
                .Then().Say(LightsOut).Call(game, static self => self.EnableLightInteraction());
        }

        /// <summary>Found by the spotlight: the two cheer, and may run to the other hiding place.</summary>
        private TimelineDirector Run(TheatreController game, int found, Line line, int? next, Action<TheatreController> then)
        {
            // The number found only names the timeline; where the two run to is decided by next.
            var timeline = _stage.Timeline($"Found at {found}").Sound(Sounds.Positive)
                .Call(_ava.Animator, static animator => animator.SetTrigger(PuppetMoves.PositiveReaction))
                .Tween(Creature, 0.5f, static (self, seconds) => self.PunchScale(new Vector3(0.1f, 0.1f, 0), seconds));
            // Both visitors are included because the timelines are written before the player has
            // picked one; the other stays hidden.
            foreach (var visitor in _visitors)
                timeline.Meanwhile().Call(visitor.Animator, static animator => animator.SetTrigger(PuppetMoves.PositiveReaction));
            timeline.Then().Say(line);
            // Null means that they stay where they are; zero would be a valid place.
            if (next is { } place)
            {
                timeline.Sound(Sounds.Whoosh);
                // The offsets mirror those in PutOn: the visitor now stands left of the target
                // place and the creature right of it.
                foreach (var visitor in _visitors)
                    timeline.Meanwhile().Move(visitor.Transform, (TargetPlaces[place] + new Vector2(-0.9f, -1.4f)).ToVector3(), 1);
                timeline.Meanwhile().Move(Creature, (TargetPlaces[place] - StageAt + new Vector2(0.6f, -0.1f)).ToVector3(), 1);
            }

            return timeline.Then().Call(game, then);
        }

        private TimelineDirector Dream(TheatreController game)
        {
            var timeline = _stage.Timeline("Dreams").Sound(Sounds.Magic);
            // The bubbles pop up at 0, 0.25 and 0.5 seconds. Each cloud is shown together with its
            // bubble, so the vehicle is not given away before the rubbing.
            foreach (var (index, bubble) in _bubbles.Index())
                timeline.At(index * 0.25f).Show(bubble.SceneObject).Show(Clouds[index].SceneObject).Sound(Sounds.Pop);
            return timeline.Then().Say(Dreaming).Call(game, static self => self.CheckBubblesScratched());
        }

        private TimelineDirector Reveal(SpriteRenderer bubble, Line dream) => _stage.Timeline($"Dream {bubble.Name}").Sound(Sounds.Sparkle)
            .Tween(bubble.Transform, 0.5f, static (self, seconds) => self.PunchScale(new Vector3(0.15f, 0.15f, 0), seconds)).Say(dream);

        /// <summary>The chosen vehicle comes for the two and takes them away; the lights come up, the curtain falls,
        /// the audience claps.</summary>
        private TimelineDirector Ride(TheatreController game, int index)
        {
            var ride = _rides[index];
            var stop = new Vector3(0, -1.3f, 0);
            var timeline = _stage.Timeline($"Ride {index}");
            foreach (var bubble in _bubbles)
                timeline.Meanwhile().Hide(bubble.SceneObject);
            // The ride starts 13 to the right of its stop and is placed there before it is shown.
            // The creature and the visitors vanish only once it has arrived, as if they had
            // climbed in.
            timeline.Fade(_night, 0, 0.8f).Place(ride.Transform, stop + new Vector3(13, 0, 0)).Show(ride.SceneObject)
                .Sound(Sounds.LongWhoosh)
                .Move(ride.Transform, stop, 1.4f).Then().Sound(Sounds.Jump).Hide(_set.Creature.SceneObject);
            foreach (var visitor in _visitors)
                timeline.Meanwhile().Hide(visitor.SceneObject);
            // The dark has already faded to nothing and is now switched off as well. The curtain
            // closes after the ride has left, and the applause waits for both halves.
            return timeline.Then().Move(ride.Transform, stop + Journeys[index].Exit.ToVector3(), 1.6f).Hide(_night)
                .Sound(Sounds.LongWhoosh).Move(_set.Left, StageSet.CurtainPlace(-1, true), 1.2f)
                .Meanwhile().Move(_set.Right, StageSet.CurtainPlace(1, true), 1.2f)
                .Then().Sound(Sounds.Applause).SetBool(_ava.Animator, PuppetMoves.Dancing, true).Say(Bravo)
                .Call(game, static self => self.EndGame());
        }

        private Puppet Visitor(Character character)
        {
            var visitor = _stage.Character(character, VisitorAt, height: 2.7f, order: 10);
            // Hidden until the entrance timeline shows it, so a friend who is not chosen never
            // appears.
            visitor.SceneObject.SetActive(false);
            return visitor;
        }

        private SpriteRenderer Worn(Puppet visitor, Collider pair)
        {
            // Made under the visitor's Whites, so the glasses go along when the visitor moves and
            // disappear with it. The pair's object name serves as the name of the picture, so the
            // two must stay the same.
            var worn = visitor.Whites.SceneObject.Picture(pair.SceneObject.Name, width: 1.3f, order: 40, name: "Worn glasses");
            worn.SceneObject.SetActive(false);
            return worn;
        }

        private Collider Pair(string stock, float x)
        {
            // The child is named after its stock picture because Worn looks the picture up by that
            // name.
            var pair = _stage.World.Child(stock, new Vector2(x, -3.9f));
            pair.Picture(PropArt.Tile(2, 1.5f, Palette.Cream), order: 50);
            pair.Picture(stock, width: 1.7f, order: 51);
            // As large as the tile behind the glasses. With centres at -1.5 and 1.5 and a width of
            // 2, the two boxes leave a gap of 1 between them.
            var hit = pair.HitBox(2, 1.5f);
            pair.Add(new TouchFeedback { Sound = Sounds.Tap });
            pair.Add(new Tappable { Collider2D = hit });
            return hit;
        }

        private SpriteRenderer Bubble(string stock, int index)
        {
            var bubble = _stage.World.Picture(TheatrePerformanceArt.Bubble(stock), BubblePlaces[index], width: 2.9f, order: 26,
                name: $"Bubble {stock}");
            bubble.SceneObject.SetActive(false);
            return bubble;
        }

        private ColoringComponent Cloud(int index)
        {
            // As wide as the bubble and one order above it, so that it covers the vehicle
            // completely.
            var picture = _stage.World.Picture(TheatrePerformanceArt.Cloud, BubblePlaces[index], width: 2.9f, order: 27,
                name: $"Cloud {index}");
            // Smaller than the picture and raised a little, because the cloud is drawn above the
            // middle of its canvas and does not fill it.
            var hit = picture.SceneObject.HitBox(2.6f, 2.1f, new Vector2(0, 0.15f));
            picture.SceneObject.SetActive(false);
            return picture.SceneObject.Add(new ColoringComponent { ColoringRenderer = picture, ColoringCollider = hit });
        }

    }
}

/*
 * Builds a side-scrolling ride in which the car keeps its place on screen while everything on the
 * road hangs under one "Road" object handed to the driver. Build creates the car first, because
 * the stops look up its seats by name and the hitchhiker its roof. Each stop becomes a
 * PassengerGroup whose PassengerDraggables know their seat in advance. JoyRideDriver then receives
 * the road, scenery, stops, finish and party places, and the tutorial and help act on it through
 * its events and its IsAtStop state.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Animals;
using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>Vorivo drives to the party; at each stop the child drags the waiting animals into the car, and each says
/// its name in English.</summary>
public sealed class JoyRideScene : MiniGameScene
{
    /// <summary>
    /// Distance along the road between stops. With three stops they stand at 26, 52 and 78, and the
    /// finish at 104.
    /// </summary>
    private const float StopSpacing = 26;
    private const float RideAlongSeconds = 3;
    private const float PassengerWidth = 2.2f;
    private const float BearWidth = 3;
    private const float CarWidth = 7;
    /// <summary>
    /// Offsets inside the car are written for a car 5.6 wide and multiplied by this, here 1.25, so
    /// a change of CarWidth moves seats, roof and driver along with the picture.
    /// </summary>
    private const float CarScale = CarWidth / 5.6f;

    /// <summary>Friends shrink a little as they sit down, so that two fit on the back seat.</summary>
    private const float SeatedScale = 0.7f;

    private static readonly Vector2 CarPlace = new(-3.8f, -4.7f);

    /// <summary>The party stands this far beyond where the road ends, clear of the car.</summary>
    private static readonly Vector2 PartyOffset = new(4, 0);

    /// <summary>Where the friends gather around the cake, beside the party's middle, with the size that puts a few further back.</summary>
    private static readonly GuestRow[] Guests =
    [
        new(new(2.1f, 1), 1), new(new(3.6f, 1), 1), new(new(-1, 1.6f), 0.8f), new(new(1, 1.6f), 0.8f), new(new(-3.3f, 1), 1),
        new(new(-1.8f, 1.1f), 1),
    ];

    private readonly record struct GuestRow(Vector2 At, float Scale);
    /// <summary>
    /// One place for each friend at a stop, by index. AddStop looks up "Seat 0" and "Seat 1", so a
    /// third friend in a row of Friends needs a third entry here. Scaled, the seats lie at (-1.875,
    /// 2.94) and (-0.5, 2.94).
    /// </summary>
    private static readonly Vector2[] Seats = [new Vector2(-1.5f, 2.35f) * CarScale, new Vector2(-0.4f, 2.35f) * CarScale];

    /// <summary>
    /// One row for each stop, in driving order. The row count sets the number of stops, the finish
    /// distance and the maximum score, and the friends in all rows should not outnumber the Guests
    /// places, now six for six.
    /// </summary>
    private static readonly (Noun Noun, Line Word)[][] Friends =
    [
        [(Nouns.Fox, JoyRideLines.Fox), (Nouns.Owl, JoyRideLines.Owl)],
        [(Nouns.Bear, JoyRideLines.Bear), (Nouns.Hedgehog, JoyRideLines.Hedgehog)],
        [(Nouns.Snail, JoyRideLines.Snail), (Nouns.Turtle, JoyRideLines.Turtle)],
    ];

    public override Line Title => JoyRideLines.Title;

    public override Sprite Thumbnail => JoyRideArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// One point for each stop and one more, so three stops give a maximum of 4.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Friends.Length + 1];

    protected override void Build(GameStage stage)
    {
        var land = Backdrops.Road with { Seed = 8, Light = Light.Morning };
        // The sky lies behind all other layers and is left out of the driver's Land list, so it
        // isn't handed over for scrolling.
        stage.World.Picture(land.Strip(Depths.Sky), order: -30);
        stage.InformationBox(pictures: 1, pictureSize: 1.4f, wordBelow: true);
        stage.Install<SimpleDraggableInstaller>();

        var car = AddCar(stage);
        var road = stage.World.Child("Road");
        // One stylus serves all the stops. Its end point is fixed to the car here, and
        // PassengerGroup supplies the starting passenger each time it plays.
        var pen = stage.Add(new StylusDragHelp { To = car.Transform, Duration = 1.6f });
        var stops = Friends.Select((friends, index) => AddStop(road, index, friends, car, pen)).ToArray();
        // Halfway between the first stop at 26 and the second at 52, so at 39, clear of both
        // groups of waiting friends.
        AddHitchhiker(road, StopSpacing * 1.5f, car);
        var finish = road.Child("Finish", new Vector2(StopSpacing * (Friends.Length + 1), -5));
        var party = finish.Child("Party", PartyOffset);
        party.Picture(JoyRideArt.Party, width: 7, order: -1);
        // Each Land entry pairs a layer's two panels with a factor that falls with distance: 1 for
        // the ground and roadside, 0.3 for the far land, 0.1 for the clouds. The panels are
        // created here, and their orders from -9 down to -25 keep them behind the road's objects
        // and in front of the sky.
        var driver = stage.Add(new JoyRideDriver
        {
            Road = road.Transform,
            Land =
            [
                (Panels(stage, land, Depths.Near, -10), 1), (Panels(stage, JoyRideArt.Roadside, new Vector2(0, -1.3f), -9), 1),
                (Panels(stage, land, Depths.Far, -20), 0.3f), (Panels(stage, JoyRideArt.Clouds, new Vector2(0, 3.4f), -25), 0.1f),
            ],
            Stops = stops,
            Finish = finish.Transform,
            PartyPlaces = [.. Guests.Select((guest, index) => Guest(party, guest.At, guest.Scale, index))],
            StopX = 0.6f,
            Vehicle = car.Get<Animator>()!,
            EngineSound = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Motor, MixerGroup = MixerGroups.Foley }),
            ArrivalAudioClip = JoyRideLines.Stop,
            FinishAudioClip = JoyRideLines.Party,
        });
        AddTutorialAndHelp(stage, driver);
    }

    private static void AddTutorialAndHelp(GameStage stage, JoyRideDriver driver)
    {
        stage.Tutorial.Say(JoyRideLines.Greeting);
        // The ride begins only after the greeting, and the request to drag waits for the first
        // arrival, since before that no passenger is within reach.
        stage.Tutorial.Do(driver, static d => d.Begin());
        stage.Tutorial.Await().Until(driver.OnArrived);
        stage.Tutorial.Ask(JoyRideLines.DragThemIn, mayPlayMeanwhile: false).Does(driver, static d => d.PlayDragHelp())
            .Until(driver.OnPassengerSeated).YieldsToTheChildWhenRepeated();
        // The two hints have opposite conditions, so just one of them applies at any moment:
        // dragging at a stop, riding between stops.
        stage.Help.Hint(JoyRideLines.DragThemIn).When(driver, static d => d.IsAtStop).Does(driver, static d => d.PlayDragHelp());
        stage.Help.Hint(JoyRideLines.Riding).When(driver, static d => !d.IsAtStop);
        stage.Help.WhenIdle();
    }

    private static SceneObject AddCar(Stage stage)
    {
        var car = stage.World.LivePicture(JoyRideArt.Car, CarPlace, width: CarWidth, order: 2,
            moves: PuppetMoves.PictureGraph().Habit("Walking", PictureClips.Waddle), name: "Car").SceneObject;
        // It rocks with the car's waddle, and is drawn as the car is, from its picture kept for each step of the lean.
        car.Transform.Find("Figure/Body")!.SceneObject.Picture(JoyRideArt.CarBody, width: CarWidth, order: 10).IsResampled = true;
        // A single trigger area serves both as the drop target for passengers and as what touches
        // the hitchhiker. It reaches from 0.2 below the car's origin to 4.2 above it, across the
        // full width.
        car.Add(new BoxCollider { Size = new Vector2(CarWidth, 4.4f), Offset = new Vector2(0, 2), IsTrigger = true });
        car.Add<SimpleDraggableTargetView>();
        car.Child("Driver", new Vector2(1.2f, 1.1f) * CarScale).Puppet(Cast.Vorivo.Skin, height: 2.1f * CarScale, order: 1);
        car.Child("Roof", new Vector2(2.4f, 2.2f) * CarScale);
        // The scale sits on the seat and not on the passenger, whose transform is made a child of
        // the seat when it is dropped.
        foreach (var (index, seat) in Seats.Index())
            car.Child($"Seat {index}", seat).Transform.LocalScale = new Vector3(SeatedScale, SeatedScale, 1);

        return car;
    }

    private static Transform Guest(SceneObject party, Vector2 at, float scale, int index)
    {
        var place = party.Child($"Guest {index}", at).Transform;
        place.LocalScale = new Vector3(scale, scale, 1);
        return place;
    }

    private static PassengerGroup AddStop(SceneObject road, int index, (Noun Noun, Line Word)[] friends, SceneObject car,
        StylusDragHelp pen)
    {
        // The first stop is one full spacing away, not at zero, so that the car has a stretch to
        // drive before it.
        var stop = road.Child($"Stop {index}", new Vector2(StopSpacing * (index + 1), -4.4f));
        stop.Picture(JoyRideArt.Sign, width: 1.5f, order: 1);
        // Friends stand to the right of the sign, 2.7 apart: the first at 2.6, the second at 5.3.
        // The place number also picks the seat.
        var passengers = friends.Select((friend, place) =>
            AddPassenger(stop, friend, new Vector2(2.6f + 2.7f * place, 0.9f), car.Transform.Find($"Seat {place}")!)).ToArray();
        // StartInteractive keeps its default of false, so the friends can't be dragged until
        // PassengersInteractive is set.
        return stop.Add(new PassengerGroup { DragHelp = pen, Passengers = passengers });
    }

    private static PassengerDraggable AddPassenger(SceneObject stop, (Noun Noun, Line Word) friend, Vector2 at, Transform seat)
    {
        // The bear stands a head taller than the small friends, on the same ground.
        var width = friend.Noun == Nouns.Bear ? BearWidth : PassengerWidth;
        // Pictures are placed by their middle, so a wider animal must be raised to keep its feet
        // level. The bear goes up by (3 - 2.2) * 0.39 = 0.312, and the shadow's matching 0.39 puts
        // both kinds of shadow at about -0.1 from the stop.
        at += new Vector2(0, (width - PassengerWidth) * 0.39f);
        var look = stop.LivePicture(AnimalFigures.Whole(friend.Noun), at, width: width, order: 3, moves: PassengerMoves(),
            name: friend.Word.En);
        var passenger = look.SceneObject;
        passenger.Picture(PropArt.Shadow, new Vector2(0, -0.14f - width * 0.39f), width: width * 0.86f, order: -1);
        passenger.Add(new CircleCollider { Radius = 1.05f, IsTrigger = true });
        return passenger.Add(new PassengerDraggable
        {
            OnClickAudio = friend.Word,
            SeatTransform = seat,
            PassengerIcon = friend.Noun.Picture,
            Look = look.SceneObject.GetInChildren<SpriteRenderer>(),
            SeatedLook = friend.Noun.Picture.WithWidth(PassengerWidth),
            PassengerName = friend.Word.En,
            Animator = look,
            ReleasedOverTargetAudioClip = JoyRideLines.Hop,
            SortingGroup = passenger.Require<SortingGroup>(),
        });
    }

    /// <summary>Friends cheer with a rocking double hop when the car comes or they climb in, and wave all the
    /// way through the party.</summary>
    private static AnimatorGraph PassengerMoves() => PuppetMoves.PictureGraph()
        .Move(PuppetMoves.PositiveReaction, Cheer("Cheer", 1.1f, hops: 2, rock: 14))
        .Move("RoundEnd", Cheer("Celebrate", 2.4f, hops: 4, rock: 18));

    /// <summary>
    /// The body leans half as many swings as it hops, one swing for two hops, and is stretched
    /// wider and pressed lower by the same hop wave. Dividing by 2f keeps the half for an odd
    /// number of hops.
    /// </summary>
    private static MotionClip Cheer(string name, float seconds, int hops, float rock) => new(name, seconds, (pose, t) => pose["Body"]
        .Move(0, 0.5f * Waves.Hop(t, hops)).Turn(rock * Waves.Swing(t, hops / 2f))
            .Scale(1 + 0.08f * Waves.Hop(t, hops), 1 - 0.04f * Waves.Hop(t, hops)));

    /// <summary>A chaos monster by the road who hops onto the car for a short ride.</summary>
    private static void AddHitchhiker(SceneObject road, float x, SceneObject car)
    {
        var monster = road.Puppet(Skins.ChaosMonster(2), new Vector2(x, -4.6f), height: 2.2f, order: 4);
        var rider = monster.SceneObject.Add(new AttachingObstacle { AttachTransform = car.Transform.Find("Roof")! });
        var bump = monster.SceneObject.Add(new GatheringIdeasObstacle { IsChaosMonster = true });
        monster.SceneObject.Add(new CircleCollider { Radius = 0.8f, Offset = new Vector2(0, 1.1f), IsTrigger = true });
        // VehicleBumper on the car calls Collide on the obstacle it touches; this wire turns the
        // obstacle's event into a ride of RideAlongSeconds on the roof.
        bump.OnCollided.Wire(rider, static r => r.AttachToObject(RideAlongSeconds));
        // The puff belongs to the car, just above the roof, so it appears where the monster lets
        // go and not back at the roadside.
        var puff = car.Effect(Effects.Puff(), new Vector2(2.4f, 2.6f) * CarScale);
        rider.AttachmentActions.Wire(monster.Animator, static a => a.SetTrigger(PuppetMoves.Jump));
        rider.DetachmentActions.Plays(puff);
        car.Add(new VehicleBumper());
    }

    private static Transform[] Panels(Stage stage, Backdrop land, Depths depth, int order)
    {
        // Cuts one depth out of the backdrop and lays it out with the overload below, at no
        // offset.
        var strip = land.Strip(depth);
        return Panels(stage, strip, Vector2.Zero, order);
    }

    /// <summary>Two screens of a picture that the ride scrolls past, one after the other.</summary>
    private static Transform[] Panels(Stage stage, Sprite strip, Vector2 at, int order) =>
        [.. Enumerable.Range(0, 2).Select(i => stage.World.Picture(strip, at + new Vector2(i * Backdrop.ScreenWidth, 0), order: order)
            .Transform)];
}

using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Toolkit.Cameras;

namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>
/// Tinky drives the town bus through one day. The road runs on to the right, and the child swipes the bus from lane to lane past
/// what lies on it. Every five things passed, the sky turns to the next part of the day and a bus stop comes, where a passenger gets
/// in; at night the bus reaches the city, and everyone gets out.
/// </summary>
public sealed class BusRouteScene : MiniGameScene
{
    public const string BusTag = "Bus";
    public const float TopLane = -2.35f;
    public const float LaneGap = 1.7f;

    private const string MorningToNoon = AutorunnerTimeProceduralRoadSpawner.MorningToNoon;
    private const string NoonToEvening = AutorunnerTimeProceduralRoadSpawner.NoonToEvening;
    private const string EveningToNight = AutorunnerTimeProceduralRoadSpawner.EveningToNight;
    private const float RoadY = -3.4f;
    private const float FarPavement = -1.1f;
    private const float BusStartX = -5;
    private const float BusFoot = TopLane - 0.55f;
    private const float SpawnAhead = 16;

    /// <summary>What the passengers sing after a long ride without a bump.</summary>
    private static readonly AudioClip Song = Notes.Tune("C5 D5 E5 C5 E5 F5 G5 G5", Timbre.Flute, beatSeconds: 0.28f, name: "BusSong");

    private static readonly PassengerRow[] Passengers =
    [
        new("person-standing", "child", "person-walking"), new("woman-standing", "woman", "woman-walking"),
            new("man-standing", "man", "man-walking"),
    ];

    private readonly record struct PassengerRow(string Standing, string Face, string Walking);

    private static readonly ObstacleRow[] Obstacles =
    [
        new("trash", Sprite.Stock("wastebasket"), 1.3f), new("paint", BusRouteArt.PaintPot, 1.6f),
        new("box", Sprite.Stock("package"), 1.4f),
    ];

    private readonly record struct ObstacleRow(string Name, Sprite Picture, float Width);

    /// <summary>What stands along each plain stretch: stock pictures, where along it, and how tall.</summary>
    private static readonly Scenery[][] Sides =
    [
        [new("deciduous-tree", -3.2f, 2.8f), new("house", 0.6f, 2.4f), new("evergreen-tree", 3.6f, 2.6f)],
        [new("house-with-garden", -2.6f, 2.5f), new("deciduous-tree", 1.2f, 3f), new("tulip", 3.2f, 0.8f), new("blossom", 3.8f, 0.7f)],
        [new("school", -1.8f, 2.8f), new("evergreen-tree", 2.4f, 2.4f), new("evergreen-tree", 3.6f, 2.9f)],
    ];

    private static readonly Scenery[] City =
    [
        new("office-building", -3.6f, 4.2f), new("hotel", -0.8f, 3.6f), new("department-store", 1.8f, 3.2f),
        new("classical-building", 4.4f, 2.6f),
    ];

    private readonly record struct Scenery(string Picture, float X, float Height);

    public override Line Title => BusRouteLines.Title;

    public override Sprite Thumbnail => BusRouteArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        var (bus, lane, look) = AddBus(stage);
        var road = AddRoad(stage);
        var seats = Passengers.Select((passenger, index) => Seat(look, passenger.Face, index)).ToArray();
        var walkers =
            Passengers.Select(passenger => stage.World.Picture(passenger.Walking, new Vector2(0, FarPavement + 1.05f), width: 2, order: 24))
                .ToArray();
        foreach (var walker in walkers)
        {
            walker.Transform.LocalScale = new Vector3(-1, 1, 1);
            walker.SceneObject.SetActive(false);
        }

        var follow = stage.Camera.SceneObject.Add(new ElasticCameraFollow
        {
            Target = bus.Transform,
            Offset = new Vector2(-BusStartX, -BusFoot), Decay = 6
        });
        var grumbling = AddGrumbling(stage);
        var notes = look.LivePicture(BusRouteArt.Notes, new Vector2(0.2f, 2.7f), width: 1.6f, order: 27,
            moves: PuppetMoves.PictureGraph().Habit(AutorunnerTimeController.Singing, PictureClips.Waddle)).SceneObject.Inactive();
        var game = stage.Add(new AutorunnerTimeController
        {
            PassengerAnimators = [.. seats.Select(seat => seat.Animator)],
            PassengersInBusSceneObjects = [.. seats.Select(seat => seat.SceneObject)],
            WalkingPassengers = [.. walkers.Select(walker => walker.SceneObject)],
            WaitingPassengersInCanvas = grumbling,
            WaitingPassengerTweenAnimation = grumbling[0].Transform.Parent!.SceneObject.Add(new TweenPlayer
            {
                Kind = TweenKind.Scale, StartValue = new Vector3(0.4f), EndValue = Vector3.One, Duration = 0.4f, Ease = Easing.OutBack,
            }),
            SpawnPositions = [bus.Child("Top spawn", new Vector2(SpawnAhead, -0.15f)).Transform,
                bus.Child("Bottom spawn", new Vector2(SpawnAhead, -LaneGap - 0.15f)).Transform],
            ObstaclePrefabs = [.. Obstacles.Select(obstacle => Obstacle(stage, obstacle.Name, obstacle.Picture, obstacle.Width))],
            ElasticCameraFollow = follow,
            BusCollider = lane.Get<Collider>()!,
            BusGrip = look.Get<Collider>()!,
            BusTransform = bus.Transform,
            BusAnimator = bus.Get<Animator>()!,
            TrashAnimator = CrashEffect(lane, "Rubbish", BusRouteArt.Rubbish),
            PaintAnimator = CrashEffect(lane, "Paint", BusRouteArt.PaintSplat),
            BoxAnimator = CrashEffect(lane, "Tumbling box", Sprite.Stock("package")),
            ProceduralRoadSpawner = road,
            MaxSpeed = 6.5f,
            MaxObstacleCooldown = 3,
            WhoopsieAudioPlayer = stage.SoundPlayer(Sounds.Crash),
            ThankBusDriverAudioPlayer = stage.VoicePlayer(BusRouteLines.Thanks),
            HelloAudioPlayer = stage.VoicePlayer([.. BusRouteLines.Hello]),
            BusHonkingIdleAudioPlayer = stage.SoundPlayer(Sounds.Honk),
            BusStoppingAudioPlayer = stage.SoundPlayer(Sounds.Slide),
            BusCloseDoorAudioPlayer = stage.SoundPlayer(Sounds.Thud),
            BusOpenDoorAudioPlayer = stage.SoundPlayer(Sounds.Whoosh),
            AngryHelperAudioPlayers = [.. BusRouteLines.Bumpy.Select(line => stage.VoicePlayer(line))],
            RoundAudioPlayers = [.. BusRouteLines.Rounds.Select(line => stage.VoicePlayer(line))],
            StartSingingDirector = stage.Timeline("Start singing").Show(notes)
                .Call(notes.Get<Animator>()!, static a => a.SetBool(AutorunnerTimeController.Singing, true))
                .Sound(Song).Director,
            StopSingingDirector = stage.Timeline("Stop singing").Hide(notes).Director,
            WalkingToCityDirector = Walk(stage, walkers),
            MotorBikeHelperDirector = Scooter(stage, bus),
            MinigameTutorial = stage.Tutorial,
        });
        Steer(stage, game, lane);
        Teach(stage, game, bus, lane);
    }

    private static (SceneObject Bus, SceneObject Lane, SceneObject Look) AddBus(GameStage stage)
    {
        var bus = stage.World.Child("Bus", new Vector2(BusStartX, BusFoot));
        var lane = bus.Child("Lane");
        var shake = lane.Child("BusShake");
        var look = shake.Child("BusLook");
        look.Picture(BusRouteArt.Bus, width: 4.8f, order: 22);
        lane.Tag = BusTag;
        // What the bus runs into is low on its own lane; the child can take hold of the whole bus.
        lane.HitBox(4.4f, 0.6f, new Vector2(0.1f, 0.3f)).IsTrigger = true;
        look.HitBox(4.6f, 2.1f, new Vector2(0.1f, 1.1f)).IsTrigger = true;
        look.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.Honk });
        bus.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .State(new MotionClip("OnTop", 1, static (pose, _) => pose["Lane"].Move(0, 0)).Looping())
                .OnTriggerStay(AutorunnerTimeController.LaneDown,
                    new MotionClip("Below", 1, static (pose, _) => pose["Lane"].Move(0, -LaneGap)).Looping(), fade: 0.35f)
                .OnTriggerStay(AutorunnerTimeController.LaneUp, new MotionClip("Above", 1, static (pose, _) => pose["Lane"].Move(0, 0))
                    .Looping(), fade: 0.35f)
                .Layer("Wheels").State("Parked").WhileBool(AutorunnerTimeController.WheelsMoving,
                    new MotionClip("Rolling", 0.4f, static (pose, t) => pose["BusShake"].Move(0, 0.05f * Waves.Hop(t))).Looping())
                .Layer("Reaction").State("Calm").OnTrigger(AutorunnerTimeController.NegativeReaction,
                    new MotionClip("Jolt", 0.7f, static (pose, t) => pose["BusLook"].Turn(5 * Waves.Swing(t, 3) * (1 - t)))),
        });
        return (bus, lane, look);
    }

    /// <summary>What bursts at the bus's front in a crash: shown, thrown up and faded by the trigger "Effect".</summary>
    private static Animator CrashEffect(SceneObject lane, string name, Sprite picture)
    {
        var effect = lane.Child(name, new Vector2(2.6f, 0.7f));
        effect.Picture(picture, width: 1.8f, order: 26, name: $"{name} picture").SceneObject.SetActive(false);
        var shown = $"{name} picture";
        return effect.Add(new Animator
        {
            Controller = new AnimatorGraph().State("Still").OnTrigger(AutorunnerTimeController.Effect,
                new MotionClip(name, 0.8f, (pose, t) =>
                pose[shown].Show().Move(0.4f * t, 0.9f * Waves.Hop(t)).Scale(0.6f + 0.6f * t).Fade(1 - t * t))),
        });
    }

    private static (SceneObject SceneObject, Animator Animator) Seat(SceneObject look, string face, int index)
    {
        var seat = look.Child($"Seat {index}", new Vector2(BusRouteArt.WindowXs[index] / 100, 1.4f)).Inactive();
        var bob = seat.Child("FaceBob");
        bob.Picture(face, width: 0.62f, order: 23, name: "Face");
        var animator = seat.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .State(new MotionClip("Empty", 1, static (pose, _) => pose["Face"].Scale(0)).Looping())
                .WhileBool(AutorunnerTimeController.GetIn, new MotionClip("Seated", 1, static (pose, _) => pose["Face"].Scale(1)).Looping(),
                    fade: 0.3f)
                .Layer("Song").State("Quiet").WhileBool(AutorunnerTimeController.Singing,
                    new MotionClip("Sing", 0.5f, static (pose, t) => pose["FaceBob"].Move(0, 0.12f * Waves.Hop(t))).Looping())
                .Bool(AutorunnerTimeRoadSegment.Waving).Bool(AutorunnerTimeController.GetOut),
        });
        return (seat, animator);
    }

    private static SceneObject Obstacle(GameStage stage, string name, Sprite picture, float width)
    {
        var obstacle = stage.Template(name);
        obstacle.Picture(PropArt.Shadow, new Vector2(0, 0.02f), width: width, order: 11);
        var look = obstacle.Picture(picture, width: width, order: 12);
        var area = look.LocalBounds;
        look.Transform.LocalPosition = new Vector3(-area.Center.X, area.Height / 2 - area.Center.Y, 0);
        obstacle.HitBox(width * 0.6f, 0.8f, new Vector2(0, 0.4f)).IsTrigger = true;
        obstacle.Add(new AutorunnerTimeObstacle { PlayerTag = BusTag });
        return obstacle;
    }

    private static AutorunnerTimeProceduralRoadSpawner AddRoad(GameStage stage)
    {
        var first = Stretch(stage.World.Child("Road start", new Vector2(-4, 0)), Sides[0]);
        var plain = Sides.Select((sides, index) => Stretch(stage.Template($"Road {index}"), sides)).ToArray();
        var stops = Passengers.Select((passenger, index) => Stop(stage.Template($"Bus stop {index}"), passenger.Standing, index)).ToArray();
        var city = CityStop(stage.Template("City"));
        return stage.Add(new AutorunnerTimeProceduralRoadSpawner
        {
            InitialRoadSegment = first,
            RoadPrefabs = plain,
            BusStopPrefabs = stops,
            CityStopPrefab = city,
            SkyAnimators = [AddSky(stage)],
        });
    }

    /// <summary>One stretch of road under its four skies, which its animator fades from one to the next.</summary>
    private static AutorunnerTimeRoadSegment Stretch(SceneObject stretch, IEnumerable<Scenery> sides,
        bool isBusStop = false, Animator? passenger = null)
    {
        var fading = new Vector2(BusRouteArt.FadingSkyCentre, 0);
        stretch.Picture(BusRouteArt.MorningSky, new Vector2(BusRouteArt.SkyCentre, 0), order: 0);
        stretch.Picture(BusRouteArt.NoonSky, fading, order: 1, name: "Noon sky");
        stretch.Picture(BusRouteArt.EveningSky, fading, order: 2, name: "Evening sky");
        stretch.Picture(BusRouteArt.NightSky, fading, order: 3, name: "Night sky");
        stretch.Picture(BusRouteArt.Hills, new Vector2(0, FarPavement + 0.1f), order: 5);
        foreach (var (picture, x, height) in sides)
        {
            var side = stretch.Picture(picture, order: 6);
            side.Transform.LocalScale = Vector3.One * (height / side.LocalBounds.Height);
            side.Transform.LocalPosition = new Vector3(x, FarPavement + height / 2, 0);
        }

        var road = stretch.Picture(BusRouteArt.Road, new Vector2(0, RoadY), order: 8);
        var animator = stretch.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .Scrub(MorningToNoon, new MotionClip(MorningToNoon, 1, static (pose, t) => pose["Noon sky"].Fade(t)))
                .Layer(NoonToEvening)
                    .Scrub(NoonToEvening, new MotionClip(NoonToEvening, 1, static (pose, t) => pose["Evening sky"].Fade(t)))
                .Layer(EveningToNight).Scrub(EveningToNight, new MotionClip(EveningToNight, 1, static (pose, t) =>
pose["Night sky"].Fade(t))),
        });
        return stretch.Add(new AutorunnerTimeRoadSegment
        {
            Animator = animator, SpriteRenderer = road, IsBusStop = isBusStop,
            PassengerAnimator = passenger
        });
    }

    private static AutorunnerTimeRoadSegment Stop(SceneObject stretch, string standing, int index)
    {
        var sign = stretch.Picture("bus-stop", order: 7);
        sign.Transform.LocalScale = Vector3.One * (2.4f / sign.LocalBounds.Height);
        sign.Transform.LocalPosition = new Vector3(3.6f, FarPavement + 1.2f, 0);
        var waiting = stretch.LivePicture(Sprite.Stock(standing), new Vector2(4.8f, FarPavement + 0.05f), width: 1.5f, order: 7,
            moves: PuppetMoves.PictureGraph().Habit(AutorunnerTimeRoadSegment.Waving, PictureClips.Wiggle), name: $"Passenger {index}");
        waiting.Transform.Find("Figure")!.LocalPosition = new Vector3(0, 0.85f, 0);
        AddStopTrigger(stretch, waiting.SceneObject, isCity: false);
        return Stretch(stretch, [new("deciduous-tree", -3.4f, 2.7f)], isBusStop: true, passenger: waiting);
    }

    private static AutorunnerTimeRoadSegment CityStop(SceneObject stretch)
    {
        AddStopTrigger(stretch, null, isCity: true);
        return Stretch(stretch, City, isBusStop: true);
    }

    private static void AddStopTrigger(SceneObject stretch, SceneObject? helper, bool isCity)
    {
        var target = stretch.Child("Bus target", new Vector2(2.2f, 0));
        var entry = stretch.Child("Stop", new Vector2(-3, TopLane));
        entry.HitBox(0.4f, 6, new Vector2(0, -0.8f)).IsTrigger = true;
        entry.Add(new AutorunnerTimeBusStopController
        {
            PlayerTag = BusTag, BusTarget = target.Transform,
            HelperAtBusstopSceneObject = helper, IsCityStop = isCity
        });
    }

    /// <summary>The sun and moon, which stay with the view and follow the time of day as the stretches do.</summary>
    private static Animator AddSky(GameStage stage)
    {
        var sky = stage.World.Child("Sky");
        sky.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(0, 0, -stage.Camera.Transform.Position.Z) });
        var rise = sky.Child("SunRise", new Vector2(-6.5f, 1.7f));
        var set = rise.Child("SunSet");
        var down = set.Child("SunDown");
        down.Picture(BusRouteArt.Sun(Palette.Yellow), width: 2, order: 4, name: "Day sun");
        down.Picture(BusRouteArt.Sun(Palette.Orange), width: 2.2f, order: 4, name: "Evening sun");
        var moon = sky.Child("Moon", new Vector2(5.5f, -2));
        moon.Picture(BusRouteArt.Moon, width: 1.8f, order: 4);
        sky.Picture(BusRouteArt.Stars, new Vector2(0, 3), width: 18, order: 4, name: "Stars");
        sky.Picture(BusRouteArt.NightShade, new Vector2(0, -1.95f), order: 9, name: "Night shade");
        return sky.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .Scrub(MorningToNoon, new MotionClip(MorningToNoon, 1, static (pose, t) => pose["SunRise"].Move(6.5f * t, 2.3f * t)))
                .Layer(NoonToEvening).Scrub(NoonToEvening, new MotionClip(NoonToEvening, 1, static (pose, t) =>
                {
                    pose["SunSet"].Move(6 * t, -2.6f * t);
                    pose["Day sun"].Fade(1 - t);
                    pose["Evening sun"].Fade(t);
                }))
                .Layer(EveningToNight).Scrub(EveningToNight, new MotionClip(EveningToNight, 1, static (pose, t) =>
                {
                    pose["SunDown"].Move(0, -3.5f * t);
                    pose["Moon"].Move(0, 5.2f * t);
                    pose["Stars"].Fade(t);
                    pose["Night shade"].Fade(t);
                })),
        });
    }

    private static SceneObject[] AddGrumbling(GameStage stage)
    {
        var corner = stage.World.Child("Grumbling");
        corner.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(-5.5f, 3.4f, -stage.Camera.Transform.Position.Z) });
        return [.. Passengers.Select((passenger, index) =>
        {
            var face = corner.Child($"Grumbling {index}").Inactive();
            face.Picture(PropArt.ThoughtBubble(2.2f, 1.8f), order: 40);
            face.Picture(passenger.Face, new Vector2(-0.3f, 0.1f), width: 1, order: 41);
            face.Picture("anger-symbol", new Vector2(0.5f, 0.4f), width: 0.6f, order: 42);
            return face;
        })];
    }

    private static TimelineDirector Walk(GameStage stage, IEnumerable<SpriteRenderer> walkers)
    {
        var timeline = stage.Timeline("Into town");
        foreach (var walker in walkers)
            timeline.Meanwhile().MoveBy(walker.Transform, new Vector3(12, 0, 0), 5, Easing.Linear);
        return timeline.Meanwhile().Say(BusRouteLines.Arrived).Then().Sound(Sounds.Fanfare).Director;
    }

    private static TimelineDirector Scooter(GameStage stage, SceneObject bus)
    {
        var scooter = bus.Child("Scooter", new Vector2(-14, -LaneGap + 0.1f)).Inactive();
        scooter.Picture("motor-scooter", new Vector2(0, 0.6f), width: 1.6f, order: 23).Transform.LocalScale = new Vector3(-1, 1, 1);
        return stage.Timeline("Scooter").Show(scooter).Sound(Sounds.Honk)
            .Move(scooter.Transform, new Vector3(14, -LaneGap + 0.1f, 0), 3, Easing.Linear).Hide(scooter)
            .Place(scooter.Transform, new Vector3(-14, -LaneGap + 0.1f, 0)).Director;
    }

    private static void Steer(GameStage stage, AutorunnerTimeController game, SceneObject lane)
    {
        var look = lane.Transform.Find("BusShake")!.Find("BusLook")!.SceneObject;
        var swipe = look.Add(new Swipeable { InputArea = look.Get<Collider>() });
        look.Add(new UnidirectionalSwipeEvent { TargetSwipeable = swipe, SwipeDirection = MoveDirection.Up }).OnSwipeEndCorrectDirection
            .Wire(game, static g => g.ChangeLaneUp());
        look.Add(new UnidirectionalSwipeEvent { TargetSwipeable = swipe, SwipeDirection = MoveDirection.Down }).OnSwipeEndCorrectDirection
            .Wire(game, static g => g.ChangeLaneDown());
        var whoosh = stage.SoundPlayer(Sounds.Whoosh);
        game.OnLaneChanged.Plays(whoosh);
        game.OnObstaclePassed.Plays(stage.SoundPlayer(Sounds.Collect));
    }

    private static void Teach(GameStage stage, AutorunnerTimeController game, SceneObject bus, SceneObject lane)
    {
        var above = bus.Child("Above", new Vector2(0, 1.1f)).Transform;
        var below = bus.Child("Below", new Vector2(0, 1.1f - 2 * LaneGap)).Transform;
        var pen = stage.Add(new StylusDragHelp { Duration = 0.8f });
        void Demonstrate(AutorunnerTimeController g) =>
            pen.PerformCustomDragAnimation(lane.Transform.Find("BusShake")!, g.IsOnTopLane ? below : above);

        stage.Tutorial.Say(BusRouteLines.Intro);
        stage.Tutorial.Do(game, static g => g.StartBus());
        stage.Tutorial.Ask(BusRouteLines.SwipeTask).Does(game, Demonstrate);
        stage.Tutorial.Do(game, static g => g.StartSpawnObstacles());
        stage.Tutorial.Ask(BusRouteLines.AvoidTask).Does(game, Demonstrate);
        stage.Tutorial.Do(game, static g => g.StartGame());

        // The ride measures no idle time, so a child who keeps running into things is shown the swipe again.
        var stuck = stage.VoicePlayer(BusRouteLines.AvoidTask);
        game.OnStuck.Plays(stuck);
        game.OnStuck.Wire(game, Demonstrate);
        stage.Help.Hint(BusRouteLines.AvoidTask).When(game, static g => g.BusIsDriving).Does(game, Demonstrate);
        stage.Help.Hint(BusRouteLines.SwipeTask).Does(game, Demonstrate);
        stage.Help.WhenIdle();
    }
}

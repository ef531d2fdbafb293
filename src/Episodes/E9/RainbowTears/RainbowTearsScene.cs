/*
 * Builds the whole game in code: scrolling field, progress bar, cloud, plants, moles, tutorial and
 * hints. The controller is made early because the cloud, the moles and the guide each need a
 * reference to it, so its Cloud and TutorialAndHelp start as null and are filled in further down
 * Build. Rain reaches plants and moles through a tagged trigger zone below the cloud, which the
 * RainCatcher on each of them listens for. The Add helpers each assemble one object and return its
 * main component for the controller to use.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>
/// A sad little cloud hangs over a long field of seeds. The child strokes it until it can cry, then carries it along the field: its tears
/// make the plants grow. On Medium and Pro moles pop up, and one caught in the rain digs a plant back to a seed.
/// </summary>
public sealed class RainbowTearsScene : MiniGameScene
{
    /// <summary>
    /// Marks the cloud's rain zone and is given to each RainCatcher, which ignores colliders with
    /// another tag.
    /// </summary>
    public const string RainTag = "CloudRain";
    /// <summary>
    /// The walls bound the scrolling, and StaysInTheSky keeps the cloud 2 units inside them, so its
    /// centre moves between -8 and 28. Plants and moles have to stay within reach of that range.
    /// </summary>
    public const float LeftWall = -10;
    public const float RightWall = 30;
    private const float Ground = -3.4f;
    /// <summary>The cloud's highest place, where its top stays below the corner buttons and the bar of flowers
    /// wherever it is carried.</summary>
    private const float CloudHighest = 2.2f;
    private static readonly Vector2 CloudAt = new(0, CloudHighest);
    /// <summary>
    /// The number of entries also sets the step of the progress bar.
    /// </summary>
    private static readonly float[] PlantsAt = [-6, -1.5f, 4, 11, 17.5f, 24];
    /// <summary>
    /// The smallest gap to a plant is 2.2, between -8.2 and -6. The rain zone reaches 1.1 to each
    /// side and a hit box 0.7, so rain touches things up to 1.8 from the cloud's centre, and a
    /// cloud right above a plant leaves the mole beside it dry.
    /// </summary>
    private static readonly float[] MolesAt = [-8.2f, 1.3f, 7.5f, 14.2f, 20.7f, 27.2f];
    /// <summary>
    /// Each name is both a stock picture and the ending of a growth trigger. A plant waits its
    /// growth duration once per stage, so three stages at 0.9 seconds take at least 2.7 seconds of
    /// growing.
    /// </summary>
    private static readonly string[][] Flowers = [["seedling", "herb", "sunflower"], ["seedling", "herb", "tulip"],
        ["seedling", "herb", "blossom"]];

    public override Line Title => RainbowTearsLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("rainbow");
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1, 1, 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 29, Weather = Weather.Clouds }, screens: 2);
        var (decider, drag, edge) = AddScrollers(stage);
        var camera = stage.Add(new RainbowTearsCameraController
        {
            ScrollerDecider = decider, DragScreenScroller = drag,
            EdgeScreenScroller = edge
        });
        var bar = AddProgressBar(stage);

        // One director is shared by the controller and the guide, so it is composed before either
        // is made.
        var intro = stage.Timeline("Intro").Say(RainbowTearsLines.LetItOut).Then().Say(RainbowTearsLines.CarryTask);
        var rainbow = stage.World.Child("Rainbow", new Vector2(0, -3.2f));
        var arc = rainbow.Picture(RainbowTearsArt.Rainbow, width: 15, order: -1).Transform;
        // Scaled to nothing, the arc stays invisible until the timeline grows it to full size in
        // 1.2 seconds.
        arc.LocalScale = Vector3.Zero;
        var rainbowTimeline = rainbow.Add(new TimelineDirector());
        rainbowTimeline.Compose("Rainbow").Scale(arc, 1, 1.2f, Easing.OutBack);

        var controller = stage.Add(new RainbowTearsController
        {
            DifficultyComponent = stage.Difficulty,
            DifficultyData =
            [
                new(DifficultyLevel.Easy, PlantGrowthDuration: 0.9f, IsGroundhogActive: false),
                new(DifficultyLevel.Medium, PlantGrowthDuration: 1.2f, IsGroundhogActive: true),
                new(DifficultyLevel.Pro, PlantGrowthDuration: 1.5f, IsGroundhogActive: true),
            ],
            CameraController = camera,
            AudioHandler = stage.Add(new RainbowTearsAudioHandler
            {
                ThresholdAudioPlayerPairs = [new(0.5f, stage.VoicePlayer(RainbowTearsLines.HalfGrown))],
                FirstOutroAudioPlayer = stage.VoicePlayer(RainbowTearsLines.Rainbow),
                SecondOutroAudioPlayer = stage.VoicePlayer(RainbowTearsLines.Thanks),
                GroundhogFloodedAudioPlayer = stage.VoicePlayer(RainbowTearsLines.MoleIsWet),
            }),
            ProgressBar = bar,
            RainAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Rain, MixerGroup = MixerGroups.Foley }),
            Cloud = null!,
            IntroTimelineDirector = intro.Director,
            CloseStylusSize = 1.2f,
            RainbowDirector = rainbowTimeline,
            TutorialAndHelp = null!,
            GroundhogSpawnPositions = [.. MolesAt.Select(x => new Vector3(x, Ground - 0.2f, 0))],
        });
        // From here on the controller has a real cloud; the guide's help animations read it
        // through the controller.
        controller.Cloud = AddCloud(stage, controller);
        // The flower kinds repeat after three plants: index 4 gives 4 % 3 = 1, a tulip.
        controller.AllPlants = [.. PlantsAt.Select((x, index) => AddPlant(stage, new Vector2(x, Ground), Flowers[index % Flowers.Length]))];
        // Replaces the default step of 0.2, so that six grown plants add up to a full bar: 6 × 1/6
        // = 1.
        bar.ProgressPerIncrease = 1f / PlantsAt.Length;
        // Both moles are built whatever the difficulty, and they start inactive.
        controller.Groundhogs = [AddMole(stage, controller), AddMole(stage, controller)];

        var tutorial = stage.Tutorial;
        var guide = stage.Add(new RainbowTearsTutorialAndHelp
        {
            GameController = controller,
            MinigameTutorial = tutorial,
            StylusDragHelp = stage.Add<StylusDragHelp>(),
            IntroPlayable = intro.Director,
        });
        // Closes the circle between the two: the guide needed the controller when it was made.
        controller.TutorialAndHelp = guide;

        // The order of these calls is the order of the steps: greeting, stroking, stroking on,
        // waiting for the tears, then the intro. The steps are kept on the guide because it
        // completes them later.
        tutorial.Say(RainbowTearsLines.Intro);
        guide.SwipeCloudStep = tutorial.Ask(RainbowTearsLines.Stroke).Does(guide, static g => g.PlaySwipeCloudHelpAnimation());
        var keep = tutorial.Ask(RainbowTearsLines.KeepStroking);
        var crying = tutorial.Await();
        // Stroking on is completed at a progress of 0.5 and the wait for the tears at 1.
        guide.ThresholdTutorialStepPairs = [new(0.5f, keep), new(1, crying)];
        // This step starts the intro timeline, and the guide completes the same step once the
        // timeline has played.
        guide.IntroPlayableStep = tutorial.Await().Does(guide, static g => g.PlayIntroTimelineDirector());

        // The two hints depend on different states, so they never apply at the same time, and the
        // second also stops once the game is over.
        stage.Help.Hint(RainbowTearsLines.StrokeHelp).When(controller, static c => c.State == RainbowTearsState.Console)
            .Does(guide, static g => g.PlaySwipeCloudHelpAnimation());
        stage.Help.Hint(RainbowTearsLines.CarryHelp).When(controller, static c => c.State == RainbowTearsState.Move && !c.IsGameOver)
            .Does(guide, static g => g.PlayMoveCloudHelpAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Both scrollers get the same camera limits, worked out from the walls, so that changing from
    /// one to the other cannot change how far the field scrolls. Dragging is the initial way.
    /// </summary>
    private static (ScreenScrollerDecider, DragScreenScroller, EdgeScreenScroller) AddScrollers(GameStage stage)
    {
        var (low, high) = stage.ViewWalls(LeftWall, RightWall);
        var drag = stage.Add(new DragScreenScroller
        {
            Camera = stage.Camera, NegativeBoundary = low, PositiveBoundary = high,
            DragOnlyWhenNotOverOtherObjects = true
        });
        var edge = stage.Add(new EdgeScreenScroller
        {
            Camera = stage.Camera, NegativeBoundary = low, PositiveBoundary = high, MoveSpeed = 7,
            EdgePercent = 0.15f
        });
        return (stage.Add(new ScreenScrollerDecider { ScreenScrollers = [drag, edge], InitialType = ScreenScrollerType.Drag }), drag, edge);
    }

    private static RainbowTearsProgressBar AddProgressBar(GameStage stage)
    {
        var bar = stage.World.Child("Flowers", new Vector2(0, 4.8f));
        bar.Add(new SortingGroup { SortingOrder = 60 });
        // The bar follows the camera while the field scrolls. The Z offset cancels the camera's
        // own depth: with a camera at -10 it is 10, which puts the bar at 0.
        bar.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(0, 4.8f, -stage.Camera.Transform.Position.Z) });
        bar.Picture(RainbowTearsArt.BarTrack, width: 5.2f, order: 1);
        // The X of -2.45 is half the width of 4.9 to the left of the middle. The progress bar
        // scales the fill about this point.
        var fill = bar.Picture(RainbowTearsArt.BarFill, new Vector2(-2.45f, 0), width: 4.9f, order: 2);
        bar.Picture("sunflower", new Vector2(3.1f, 0), width: 1.0f, order: 3);
        return bar.Add(new RainbowTearsProgressBar { Fill = fill.Transform });
    }

    /// <summary>
    /// The touch area, the rain and its zone hang on the root, so they travel with the cloud when
    /// it is dragged. CloudLooks also sways the root by up to 2 degrees while the cloud cries,
    /// which moves the centre of the zone sideways by about 0.15.
    /// </summary>
    private static RainbowTearsCloud AddCloud(GameStage stage, RainbowTearsController controller)
    {
        var root = stage.World.Child("Cloud", CloudAt);
        root.Add(new SortingGroup { SortingOrder = 30 });
        var body = root.Child("Body", default);
        body.Picture(RainbowTearsArt.Cloud, width: 4.8f, order: 1);
        var tears = body.Picture(RainbowTearsArt.Tears, new Vector2(0, -0.65f), width: 4.8f, order: 2);
        // The two faces share one place and CloudLooks shows one at a time; the lids lie one order
        // above the sad face.
        var sad = body.Picture(RainbowTearsArt.SadFace, new Vector2(0, 0.1f), width: 2.4f, order: 3);
        var lids = body.Picture(RainbowTearsArt.BlueLids, new Vector2(0, 0.1f), width: 2.4f, order: 4);
        var happy = body.Picture(RainbowTearsArt.HappyFace, new Vector2(0, 0.1f), width: 2.4f, order: 3);
        root.HitBox(4.2f, 2.2f, new Vector2(0, 0.2f));
        var rain = root.Child("Rain", new Vector2(0, -0.7f)).Add(Effects.Rain(width: 2.6f, fall: 5.5f));
        // With the cloud at 2.2 the zone spans -5.25 to 1.25, and at its lowest, 1.4, it spans
        // -6.05 to 0.45. A plant's hit box spans -3.4 to -1, so rain reaches it at either height.
        var zone = root.Child("RainZone", new Vector2(0, -4.2f));
        zone.Tag = RainTag;
        var rainZone = zone.HitBox(2.2f, 6.5f);
        var provider = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var mover = root.Add(new DraggableComponent { DragVelocity = 0 });
        var animator = root.Add(new Animator());
        var cloud = root.Add(new RainbowTearsCloud
        {
            GameController = controller,
            Animator = animator,
            CryParticleSystems = [rain],
            RainZone = rainZone,
            DraggableComponent = mover,
            ConsoleAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Wind, MixerGroup = MixerGroups.Foley }),
            MoveVelocity = 6,
            MaxConsolingProgress = 5,
            UpperEyelidEnableThreshold = 2,
            LeftSwipeTransform = root.Child("StrokeFrom", new Vector2(-1.3f, 0.3f)).Transform,
            RightSwipeTransform = root.Child("StrokeTo", new Vector2(1.3f, 0.3f)).Transform,
        });
        root.Add(new CloudLooks
        {
            Animator = animator, Tears = tears.Transform, SadFace = sad.SceneObject, HappyFace = happy.SceneObject,
            BlueLids = lids.SceneObject, Cloud = cloud
        });
        // Works in the late update, after the ordinary updates of the frame, and limits the height
        // to between 1.4 and 2.2.
        root.Add(new StaysInTheSky { Cloud = cloud, Lowest = 1.4f, Highest = CloudHighest });
        provider.OnDragStart.Wire(cloud, static c => c.OnDragStart());
        provider.OnDragPosition.Wire(cloud, static (c, _) => c.OnDrag());
        provider.OnDragEnd.Wire(cloud, static c => c.OnDragEnd());
        return cloud;
    }

    /// <summary>
    /// Makes one child per picture: the seed, then a child for each stage. The list is thus one
    /// longer than the growth triggers, and the plant's GrowthIndex picks directly from it: 0 is
    /// the seed and 3 the open flower.
    /// </summary>
    private static RainbowTearsPlant AddPlant(GameStage stage, Vector2 at, string[] stages)
    {
        var root = stage.World.Child("Plant", at);
        root.Add(new SortingGroup { SortingOrder = 10 });
        var seed = root.Child("Seed", default);
        seed.Picture(RainbowTearsArt.Seed, width: 1.5f, order: 1);
        var shown = new List<SceneObject> { seed };
        foreach (var (index, stock) in stages.Index())
        {
            var grown = root.Child(stock, default).Inactive();
            // The seed is drawn again under each stage because PlantLooks shows a single child at
            // a time.
            grown.Picture(RainbowTearsArt.Seed, width: 1.5f, order: 1);
            // Later stages sit higher and are wider: the first at 0.8 with width 0.9, the third at
            // 1.7 with width 1.9.
            grown.Picture(stock, new Vector2(0, 0.35f + (0.45f * (index + 1))), width: 0.9f + (0.5f * index), order: 2);
            shown.Add(grown);
        }

        var collider = root.HitBox(1.4f, 2.4f, new Vector2(0, 1.2f));
        var animator = root.Add(new Animator());
        var plant = root.Add(new RainbowTearsPlant
        {
            Animator = animator,
            GrowthParameters = [.. stages.Select(stock => $"grow_{stock}")],
            SuccessVfx = root.Effect(Effects.Magic(), new Vector2(0, 1.8f)),
        });
        root.Add(new PlantLooks { Plant = plant, Animator = animator, Stages = [.. shown] });
        root.Add(new RainCatcher { Collider = collider, RainTag = RainTag, Plant = plant });
        return plant;
    }

    /// <summary>
    /// The animal is a child of its own, while the mound and the trail hang on the root. Hiding the
    /// animal therefore leaves the mound in place and lets the trail run during a dig.
    /// </summary>
    private static RainbowTearsGroundhog AddMole(GameStage stage, RainbowTearsController controller)
    {
        // Waits inactive and far below the field until Spawn moves it to its place and activates
        // it.
        var root = stage.World.Child("Mole", new Vector2(0, -20)).Inactive();
        root.Add(new SortingGroup { SortingOrder = 12 });
        var animal = stage.World.LivePicture(RainbowTearsArt.Mole, default, width: 1.5f, order: 0, name: "Animal");
        // Takes its placement relative to the root, so that it sits on the mound wherever the mole
        // is spawned.
        animal.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        root.Picture(RainbowTearsArt.Mound, new Vector2(0, -0.1f), width: 2.0f, order: 1);
        var collider = root.HitBox(1.4f, 1.4f, new Vector2(0, 0.7f));
        var trail = root.Child("Trail", default).Add(Effects.Foam(0.3f));
        trail.Colors = [Palette.Brown, Palette.Brown.Shade(1)];
        var mole = root.Add(new RainbowTearsGroundhog
        {
            GameController = controller,
            Animal = animal.SceneObject,
            WetFx = root.Effect(Effects.Splash(), new Vector2(0, 1.2f)),
            TrailFx = trail,
            CloudPuffVfx = root.Effect(Effects.Puff(), new Vector2(0, 0.4f)),
            Animator = animal,
        });
        // No plant is set here, so rain triggers the mole and the growth calls do nothing.
        root.Add(new RainCatcher { Collider = collider, RainTag = RainTag, Groundhog = mole });
        return mole;
    }
}

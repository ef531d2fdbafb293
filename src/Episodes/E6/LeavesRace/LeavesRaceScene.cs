/*
 * Builds the leaf race out of code: river, meadow, walker, boat, obstacles and landing stage, and
 * the controllers that run them. Build creates the parts in order of need, and the static Add
 * methods return the transforms, animators and timelines that the controllers are then given. The
 * intro controller leads from the tree to the boat, the transition timeline swaps the walker for
 * the boat, and the runner takes over the ride with the chunk scroller. Along the river X points
 * downstream and positive Z is the left bank; the boat changes its lane while the chunks scroll
 * towards it. Teach comes last, as it ties tutorial and hints to finished controllers.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.UI.Cutscenes;
using Korvani.Episodes.MiniGames.LeavesRace;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>
/// A race on a leaf: the child shakes a tree until its leaves fall and chooses one; the explorer carries it to the river, climbs on,
/// and rides it downstream while the child taps the left or the right side of the water to steer round stones and branches.
/// </summary>
public sealed class LeavesRaceScene : MiniGameScene
{
    /// <summary>
    /// Distance of each lane from the middle of the river: the left lane lies at Z = 1.5, the right
    /// at Z = -1.5, each halfway to its bank at HalfRiver.
    /// </summary>
    public const float Lane = 1.5f;
    /// <summary>
    /// Length of a stretch along X. The scroller, the scenery and the drawn water all reckon with
    /// it, so they must keep using this one value.
    /// </summary>
    public const float ChunkSize = 12;

    private const int ChunkCount = 7;
    private const float HalfRiver = 3;
    private const string Ripple = nameof(Ripple);
    private const float Horizon = RisesAtHorizon.DefaultHorizon;

    /// <summary>
    /// Shared by the camera and the upright pictures, so that the flat pictures face the view
    /// squarely.
    /// </summary>
    private static readonly Quaternion Facing = Rotations.Euler(12, 90, 0);
    /// <summary>
    /// Z is 0 here, so the ride is seen from the middle between the lanes, whereas IntroPose stands
    /// over the left bank.
    /// </summary>
    private static readonly Vector3 RidePose = new(-6.4f, 3.1f, 0);

    // A picture laid flat on the water: its top points downstream and its right to the right bank.
    private static readonly Quaternion OnTheWater =
        Quaternion.CreateFromRotationMatrix(new Matrix4x4(0, 0, -1, 0, 1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 0, 1));
    private static readonly Vector3 IntroPose = new(-6.5f, 2.9f, 5.4f);
    /// <summary>
    /// Used both inside the meadow's chunk and directly under the river, for the pen. The two agree
    /// only while chunk 1 starts at the river's origin: -12 for the water plus one chunk of 12
    /// gives 0.
    /// </summary>
    private static readonly Vector3 TreePlace = new(6, 0, 8.6f);
    private static readonly Vector3 WalkerPlace = new(2, 0, 5.2f);
    /// <summary>
    /// Runs parallel to Leaves: the index picks both place and picture, so a new place needs a
    /// picture as well. The pen for picking points at the entry with index 1.
    /// </summary>
    private static readonly Vector3[] LeafPlaces = [new(3.2f, 0, 6.3f), new(4.3f, 0, 8.1f), new(3f, 0, 9.8f)];
    private static readonly string[] Leaves = ["maple-leaf", "fallen-leaf", "leaf-fluttering-in-wind"];
    private static readonly BanksideRow[] Bankside =
        [new("deciduous-tree", 3.6f), new("evergreen-tree", 3.2f), new("herb", 0.9f), new("sunflower", 1.3f), new("mushroom", 0.7f),
            new("tulip", 0.8f),
            new("deciduous-tree", 2.8f)];

    /// <summary>
    /// A picture for the bank with its size, which also decides how far from the water it is put.
    /// </summary>
    private readonly record struct BanksideRow(string Stock, float Size);

    public override Line Title => LeavesRaceLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("fallen-leaf");

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// The order matters: the scroller needs the obstacles, the runner needs the scroller, and the
    /// intro needs the transition. Links that would run in a circle are filled in afterwards, such
    /// as the input's SteeringPlane and the obstacles' Controller.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        var river = stage.World.Child("River", new Vector2(0, -RiverValley.Away));
        var camera = RiverValley.Cameras(stage, LeavesRaceArt.Wood, river, IntroPose, Facing, fieldOfView: 50);
        // Made before the tree and the boat because the runner and intro share it; the tree,
        // leaves and steering plane are set below, once they exist.
        var input = stage.Add(new LeavesRaceInputController { SteeringCamera = camera, RiverOrigin = river.Transform });
        var guide = stage.Add(new LeavesRaceTutorialAndHelp
        {
            LeavesRaceTutorial = stage.Tutorial,
            LeavesRaceHelp = stage.Help,
            StylusShakeAnimation = Pen(stage, camera, river.Child("Shake here", TreePlace + new Vector3(0, 2.2f, 0)).Transform,
                LeavesRaceArt.Rubbing),
            StylusPickLeafAnimation = Pen(stage, camera, river.Child("Pick here", LeafPlaces[1] + new Vector3(0, 0.3f, 0)).Transform,
                LeavesRaceArt.Tapping),
            StylusSwitchToRightLaneAnimation = Pen(stage, camera, river.Child("Right side", new Vector3(2, 0, -2.6f)).Transform,
                LeavesRaceArt.Tapping),
            StylusSwitchToLeftLaneAnimation = Pen(stage, camera, river.Child("Left side", new Vector3(2, 0, 2.6f)).Transform,
                LeavesRaceArt.Tapping),
        });

        // The chunks begin one chunk behind the boat, so that the river reaches down to the bottom of the picture from the start.
        var water = river.Child("Water", new Vector3(-ChunkSize, 0, 0));
        // The index serves as the seed, so that each stretch gets its own scenery. The stretch
        // with meadowSide set must be the one passed to AddMeadow, or trees of the bank would
        // stand among the leaves.
        var chunks = Enumerable.Range(0, ChunkCount).Select(index => AddChunk(water, $"Chunk {index}", seed: index, meadowSide: index == 1))
            .ToArray();
        var (tree, leaves, fall) = AddMeadow(stage, chunks[1]);
        var (walker, walkerAnimator) = AddWalker(river);
        var (boat, boatLeaf, riderAnimator) = AddBoat(river);
        input.SteeringPlane = boat;
        (input.TreeShakingAnimator, input.TreeColliderSceneObject, input.LeavesColliders) = (tree, tree.SceneObject, leaves);
        input.TreeShakingSFX = stage.SoundPlayer(Sounds.Rustle);

        var obstacles = AddObstacles(water);
        var end = AddEnd(water);
        // Called after the chunks and the end are filled, since it gathers their ripples at once.
        // The end is included so that the river and its banks are drawn there too.
        AddWater(water, [.. chunks, end]);
        // Paused at first, because the child is still at the tree. The visibility offset is
        // counted in chunks: the horizon divided by the chunk length, plus half a chunk.
        var scroller = water.Add(new LeavesRaceObstacleChunkScroller
        {
            Chunks = chunks,
            Axis = BaseChunkScroller.ChunkAxis.XNegative,
            ChunkSize = ChunkSize,
            MovingSpeed = 6,
            SlowMovingSpeed = 2.5f,
            FasterMovingSpeed = 9,
            PartialChunkVisibilityOffset = Horizon / ChunkSize + 0.5f,
            StartsPaused = true,
            Obstacles = obstacles,
            EndChunk = end,
        });
        end.Add(new LeavesRaceEndChunkTrigger { ChunkScroller = scroller });

        // The walker's parent is hidden rather than the walker, so that all that stands with the
        // figure goes. The intro waits for this timeline's duration before it reports the river as
        // reached, so the 0.3 seconds after the camera move delay that report as well.
        var transition = stage.Timeline("To the river").Hide(walker.Parent!.SceneObject).Show(boat.SceneObject).Sound(Sounds.Splash)
            .Meanwhile().Move(camera.Transform, RidePose, duration: 2).Then().Wait(0.3f).Director;
        var transitionEvents = transition.SceneObject.Add(new TimelineDirectorEvents());
        // Moves the boat, not the walker, despite the name HelperTransform. The pass line is a
        // separate object, so it stays in place when the boat changes lanes. The two times are in
        // minutes: 0.7 is 42 seconds and 1.2 is 72 seconds.
        var runner = stage.Add(new LeavesRaceAutoRunnerController
        {
            InputController = input,
            TutorialAndHelp = guide,
            ChunkScroller = scroller,
            ObstacleCountRange = (9, 12),
            FirstObstacleDelayRange = (2, 3),
            ObstacleDelayRange = (2.4f, 4),
            MinutesUntilObstacleVO = 0.7f,
            MinutesUntilEndChunk = 1.2f,
            HelperPassedCollider = AddPassLine(river),
            HelperTransform = boat,
            LeftLanePosition = river.Child("Left lane", new Vector3(0, 0, Lane)).Transform,
            RightLanePosition = river.Child("Right lane", new Vector3(0, 0, -Lane)).Transform,
            HelperAnimator = riderAnimator,
            RightStylusAnimaton = guide.StylusSwitchToRightLaneAnimation,
            LeftStylusAnimation = guide.StylusSwitchToLeftLaneAnimation,
            TransitionPlayableEvents = transitionEvents,
            OutroPlayable = Outro(stage, riderAnimator),
            IntroAtmosphere = stage.World.GetInChildren<AtmoAudio>(),
            RiverAtmosphere = stage.World.Child("River sound").Inactive().Add(new AtmoAudio { AtmoClip = Loops.Stream }),
            PositiveSFX = stage.SoundPlayer(Sounds.Whoosh),
            NegativeSFX = stage.SoundPlayer(Sounds.Thud),
            ChangeLaneSFX = stage.SoundPlayer(Sounds.Splash),
            ObstacleVO = stage.VoicePlayer(LeavesRaceLines.Obstacles),
        });
        // Replaces the null that AddObstacles had to leave, as the runner needs the scroller and
        // the scroller needs the obstacles. It must happen before any obstacle is touched, for
        // OnVolumeEnter calls the controller without a check.
        foreach (var obstacle in obstacles)
            obstacle.Controller = runner;

        // At half a second for each unit, the walk from Z = 5.2 to the leaf at Z = 8.1 takes 2.9 ×
        // 0.5 = 1.45 seconds. The boarding place lies in the boat's starting lane, so that the
        // boat appears where the walker vanishes.
        var intro = stage.Add(new LeavesRaceIntroController
        {
            InputController = input,
            TutorialAndHelp = guide,
            SkippedIntroVO = stage.VoicePlayer(LeavesRaceLines.SkippedIntro),
            ChooseLeafVO = stage.VoicePlayer(LeavesRaceLines.ChooseALeaf),
            LeafPickedReactionVO = stage.VoicePlayer(LeavesRaceLines.LeafPicked),
            TransitionPlayable = transition,
            HelperTransform = walker,
            HelperAnimator = walkerAnimator,
            BoatRideLocation = river.Child("Boarding", new Vector3(0.4f, 0, Lane)).Transform,
            TreeShakingInactivityTimer = stage.Help.IdleTimer(15),
            LeafPickingInactivityTimer = stage.Help.IdleTimer(15),
            WalkDurationFactor = 0.5f,
            LeavesSFX = stage.SoundPlayer(Sounds.Rustle),
            WalkingSFX = stage.SoundPlayer(Sounds.Step),
            SuccessSFX = stage.SoundPlayer(Sounds.Positive),
            CameraZooms = [camera.SceneObject.Add(new CameraZoom { Cam = camera, ZoomFactor = 1.25f })],
            LeavesFallPlayable = fall,
            BoatLeaf = boatLeaf,
        });
        Teach(stage, input, guide, runner, intro);
    }

    /// <summary>
    /// A stretch of river between its banks, with the places of its ripples; the first leaves its left bank free for the meadow with
    /// the tree. The meadow, the river with its banks and the ripples are drawn along all stretches at once (<see cref="AddWater"/>).
    /// </summary>
    private static SceneObject AddChunk(SceneObject river, string name, int seed, bool meadowSide = false)
    {
        var dice = new RandomSource(seed + 60);
        var chunk = river.Child(name);
        for (var i = 0; i < 4; i++)
        {
            // Four steps of 3 units, alternating between the banks: i = 0 gives x = 0 and side -1
            // (right), i = 1 gives x = 3 and side 1 (left).
            var (x, side) = (i * ChunkSize / 4, i % 2 * 2 - 1);
            // At most 2.4 from the middle, which keeps the ripple's place inside the half width of
            // 3. AddWater finds these children by their name.
            chunk.Child(Ripple, new Vector3(x + 1, 0, side * dice.Range(0.4f, 2.4f)));
            var (stock, size) = dice.Pick(Bankside);
            // Only the picture is left out on the meadow's side; the ripple above has been placed
            // already.
            if (meadowSide && side > 0)
                continue;

            // One unit of free bank plus half the picture's size keeps large pictures off the
            // water: a tree of size 3.6 stands between 3 + 1 + 1.8 = 5.8 and 10.8 from the middle.
            var away = HalfRiver + 1 + size / 2 + dice.Range(0, 5f);
            chunk.Upright(new Vector3(x + dice.Range(0, 2f), 0, side * away), Facing)
                .Picture(Sketch.OnShadow(stock, size * dice.Range(0.85f, 1.15f)));
        }

        // Markers at 3 and 9 in a stretch of 12 stay 6 units apart across the seam as well, since
        // the next one is at 15.
        foreach (var x in (float[])[3, 9])
        {
            var marker = chunk.Child("Marker", new Vector3(x, 0, 0));
            marker.Add(new ChunkScrollerPositionMarker
            {
                PossiblePositions =
                [
                    new(RelativePosition.Left, marker.Child("Left", new Vector3(0, 0, Lane)).Transform),
                    new(RelativePosition.Right, marker.Child("Right", new Vector3(0, 0, -Lane)).Transform),
                ],
            });
        }

        return chunk;
    }

    /// <summary>The meadow with the tree, on the left bank where the river begins; its leaves lie hidden until
    /// the tree is shaken.</summary>
    private static (Animator Tree, SceneObject[] Leaves, TimelineDirector Fall) AddMeadow(GameStage stage, SceneObject chunk)
    {
        // A child of the chunk, so that tree and leaves scroll away with it when the ride begins.
        var meadow = chunk.Child("Meadow");
        meadow.Add(new LeavesRaceScenery());
        var place = meadow.Child("Tree", TreePlace);
        // Raised by half its height, so that it reaches from the ground to 5 units up; it is wide
        // along Z, across the view, and thin along X.
        place.Add(new BoxVolume { Center = new Vector3(0, 2.5f, 0), Size = new Vector3(2, 5, 4.5f), IsTrigger = true });
        var tree = place.Upright(default, Facing).LivePicture(Sketch.OnShadow("deciduous-tree", 5.4f));
        meadow.Upright(new Vector3(7, 0, 11.5f), Facing).Picture(Sketch.OnShadow("evergreen-tree", 4.5f));
        meadow.Upright(new Vector3(3.4f, 0, 11), Facing).Picture(Sketch.OnShadow("mushroom", 0.8f));
        var fall = stage.Timeline("Leaves fall").Sound(Sounds.Rustle);
        // The selector also adds each leaf to the fall timeline, so ToArray has to run it before
        // the Director is read below; a lazy sequence would leave the timeline without leaves.
        var leaves = LeafPlaces.Select((at, index) =>
        {
            var leaf = meadow.Child($"Leaf {index}", at).Inactive();
            // Belongs to the leaf's place on the ground, not to the falling picture, so the spot
            // to tap does not move during the fall.
            leaf.Add(new BoxVolume { Center = new Vector3(0, 0.4f, 0), Size = new Vector3(1.2f, 1.2f, 1.5f), IsTrigger = true });
            var picture = leaf.Upright(new Vector3(0, 3.5f, 0), Facing);
            picture.Picture(Sprite.Stock(Leaves[index]), width: 1.1f);
            // Moves the picture's parent, which holds the height of 3.5, down to 0.35, while the
            // picture itself keeps its tilt.
            fall.Meanwhile(0.25f).Show(leaf).Move(picture.Transform.Parent!, new Vector3(0, 0.35f, 0), duration: 1.2f, Easing.OutBounce);
            return leaf;
        }).ToArray();
        return (tree, leaves, fall.Director);
    }

    /// <summary>
    /// The explorer on foot, on the left bank. "Carrying" is the trigger that the intro sets when
    /// the leaf is picked up; the alias lets it play the jump. The returned transform is the one
    /// the intro moves.
    /// </summary>
    private static (Transform Walker, Animator Animator) AddWalker(SceneObject river)
    {
        var figure = river.Upright(WalkerPlace, Facing);
        var puppet = figure.Character(Cast.Explorer, height: 2, moves: PuppetMoves.Graph().Alias("Carrying", PuppetMoves.Jump));
        return (figure.Transform, puppet.Animator);
    }

    /// <summary>The chosen leaf lying on the water in its ring of foam, with the explorer riding it; hidden until she climbs on.</summary>
    private static (Transform Boat, SpriteRenderer Leaf, Animator Rider) AddBoat(SceneObject river)
    {
        var boat = river.Child("Boat", new Vector3(0, 0, Lane)).Inactive();
        // Must match PlayerTag of LeavesRaceObstacle: a volume with this tag makes the obstacle
        // call SlowDown.
        boat.Tag = "Player";
        // In its lane it covers Z from 0.8 to 2.2, while an obstacle in the other lane ends at
        // -0.95, so only obstacles in the boat's own lane are hit.
        boat.Add(new SphereVolume { Radius = 0.7f, Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
        // Sorts wake, leaf and rider as one unit; their orders 0, 1 and 2 count within the boat.
        boat.Add<SortingGroup>();
        var water = boat.Child("On the water", new Vector3(0, 0.02f, 0));
        water.Transform.LocalRotation = OnTheWater;
        water.Picture(LeavesRaceArt.Wake, width: 3.3f);
        // Shown as it is when the race skips straight to the river. Otherwise the intro swaps in
        // the chosen leaf, scaled to the width of this one.
        var leaf = water.Picture(Sprite.Stock(Leaves[1]), width: 3.1f, order: 1);
        leaf.Transform.LocalEulerAngles = new Vector3(0, 0, -40);
        var figure = boat.Upright(new Vector3(-0.2f, 0, 0), Facing);
        // Gives the ride's trigger names to existing moves; steering to either side plays the same
        // jump.
        var moves = PuppetMoves.Graph().Alias("Starting", PuppetMoves.Wave).Alias("SteeringL", PuppetMoves.Jump)
            .Alias("SteeringR", PuppetMoves.Jump);
        var rider = figure.Character(Cast.Explorer, new Vector2(0, -0.05f), height: 1.9f, order: 2, moves,
            skin: Cast.Explorer.Skin with { HasLegs = false });
        return (boat.Transform, leaf, rider.Animator);
    }

    /// <summary>
    /// Creates a hidden stock of eight obstacles for the scroller, rocks at even indexes and wood
    /// at odd ones. The volume sits on the same object as LeavesRaceObstacle, whose controller
    /// Build sets later.
    /// </summary>
    private static LeavesRaceObstacle[] AddObstacles(SceneObject water) => [.. Enumerable.Range(0, 8).Select(index =>
    {
        var obstacle = water.Child($"Obstacle {index}").Inactive();
        obstacle.Add(new BoxVolume { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(1, 1.5f, 1.1f), IsTrigger = true });
        var (stock, size) = index % 2 == 0 ? ("rock", 1.7f) : ("wood", 1.8f);
        obstacle.Upright(default, Facing).Picture(Sketch.OnShadow(stock, size));
        return obstacle.Add(new LeavesRaceObstacle { Controller = null! });
    })];

    /// <summary>The landing stage across the river, where the ride ends.</summary>
    private static SceneObject AddEnd(SceneObject river)
    {
        var end = AddChunk(river, "End", seed: 99).Inactive();
        // An ordinary stretch brings lane markers for placing things; without them nothing is
        // offered a place in front of the jetty.
        foreach (var marker in end.GetAllInChildren<ChunkScrollerPositionMarker>())
            marker.SceneObject.Destroy();
        var jetty = end.Child("Jetty", new Vector3(6, 0, 0));
        // Two units upstream of the jetty, so the boat meets it first, and as wide as the river (2
        // × 3 = 6), so it is met in either lane.
        jetty.Add(new BoxVolume { Center = new Vector3(-2, 1, 0), Size = new Vector3(1, 3, 2 * HalfRiver), IsTrigger = true });
        jetty.Upright(default, Facing).Picture(LeavesRaceArt.Jetty, width: 7);
        jetty.Upright(new Vector3(0.5f, 0, 4.4f), Facing).Picture(Sketch.OnShadow("hut", 3));
        return end;
    }

    /// <summary>Behind the boat across both lanes: what reaches it has been passed.</summary>
    private static Volume AddPassLine(SceneObject river)
    {
        var line = river.Child("Passed", new Vector3(-2.5f, 0, 0));
        // Must match HelperTag of LeavesRaceObstacle, which answers this tag with PassedObstacle.
        line.Tag = "Helper";
        // An obstacle touches it once its centre is at -2.5 + 0.3 + 0.5 = -1.7. By then it has
        // left the boat's sphere, which it can touch only down to -1.2, so a hit comes before the
        // passing.
        return line.Add(new BoxVolume { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(0.6f, 3, 8), IsTrigger = true });
    }

    /// <summary>
    /// Waits 2.5 seconds, then plays the rider's reaction with confetti and fanfare, and speaks the
    /// arrival after them; the last half second keeps the end from following straight on the voice.
    /// </summary>
    private static TimelineDirector Outro(GameStage stage, Animator rider)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5.6f));
        return stage.Timeline("Outro").Wait(2.5f).Trigger(rider, PuppetMoves.PositiveReaction)
            .Meanwhile().Play(confetti).Sound(Sounds.Fanfare)
            .Then().Say(LeavesRaceLines.Arrived.By(Cast.Explorer.Voice)).Then().Wait(0.5f).Director;
    }

    /// <summary>
    /// Lays out the tutorial in the order of the calls and hands the steps that wait for the child
    /// to the guide. The intro reports shaking, picking and the river to that guide, so these steps
    /// must keep the order in which the intro reports them.
    /// </summary>
    private static void Teach(GameStage stage, LeavesRaceInputController input, LeavesRaceTutorialAndHelp guide,
        LeavesRaceAutoRunnerController runner, LeavesRaceIntroController intro)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(LeavesRaceLines.Greeting).Does(runner, static self => self.InTutorial = true);
        guide.TreeShakingCompletedStep = tutorial.Ask(LeavesRaceLines.ShakeTheTree)
            .Does(input, static self => self.ShakingEnabled = true)
            .Does(guide, static self => self.ShowStylusShakeAnimationForSeconds(4));
        // Needs no line, because the intro speaks ChooseLeafVO before it reports the shaking as
        // completed.
        guide.LeafPickingCompletedStep = tutorial.Await().Does(guide, static self => self.ShowStylusPickLeafAnimationForSeconds(4));
        guide.RiverTransitionCompletedStep = tutorial.Await();
        // The leaf steers at the first tap, so that a child who taps at once is ahead of each request: it is heard to its end all the same.
        guide.SwitchedToRightLaneStep = tutorial.Ask(LeavesRaceLines.TapRight)
            .Does(guide, static self => self.ShowStylusRightLaneAnimationForSeconds(4)).HeardWhole();
        guide.SwitchedToLeftLaneStep = tutorial.Ask(LeavesRaceLines.TapLeft)
            .Does(guide, static self => self.ShowStylusLeftLaneAnimationForSeconds(4)).HeardWhole();
        tutorial.Say(LeavesRaceLines.OffWeGo).Does(runner, static self => self.InTutorial = false);
        // A skip can pass over the last step, which would otherwise clear this flag. The intro
        // then takes over, and starts its own shaking part only if the tree is not shaken and no
        // leaf is chosen.
        tutorial.OnSkip(runner, static self => self.InTutorial = false);
        tutorial.OnSkip(intro, static self => self.ContinueWithoutTutorial());

        stage.Help.Hint(LeavesRaceLines.ShakeHint).Does(guide, static self => self.ShowStylusShakeAnimationForSeconds(3))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineTreeShakingHelp(answer));
        stage.Help.Hint(LeavesRaceLines.PickHint).Does(guide, static self => self.ShowStylusPickLeafAnimationForSeconds(3))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineLeafPickingHelp(answer));
        var steer = stage.Help.Hint(LeavesRaceLines.SteerHint).Does(guide, static self => self.ShowStylusBoatSteeringHelpForSeconds(3));
        steer.TriggerConditions.Wire(guide, static (self, answer) => self.DetermineRiverHelp(answer));
        // Wired after the guide's condition and able only to turn the answer off: true from the
        // guide becomes false once the runner has ended.
        steer.TriggerConditions.Wire(runner, static (self, answer) => answer.ShouldTrigger &= !self.HasEnded);
        stage.Help.WhenIdle(15);
    }

    /// <summary>
    /// The meadow, the river and its banks along the stretches, which stay as they are while the stretches scroll in line, and the
    /// ripples on the water, as one path.
    /// </summary>
    private static void AddWater(SceneObject water, SceneObject[] chunks)
    {
        Transform[] stretches = [.. chunks.Select(chunk => chunk.Transform)];
        // Sorting orders -7, -5 and -4 put meadow, river and ripples on top of one another in that
        // order. Each piece is 12.4 long on a stretch of 12, and the overlap of 0.4 covers the
        // seams.
        water.Child("Meadow").Add(new WayRenderer
        {
            Color = RiverValley.Meadow, SortingOrder = -7, HalfWidth = 40, Chunks = stretches, ChunkLength = ChunkSize + 0.4f,
        });
        water.Child("River").Add(new WayRenderer
        {
            Color = RiverValley.River, Rim = RiverValley.Bank, SortingOrder = -5, HalfWidth = HalfRiver, RimWidth = 0.5f,
            Chunks = stretches,
            ChunkLength = ChunkSize + 0.4f,
        });
        // Takes the ripples among the direct children of each stretch. The width follows half a
        // sine wave: 0 at both ends of a streak and 0.1 at its middle, so it tapers to points.
        water.Child("Ripples").Add(new StreaksRenderer
        {
            Color = Palette.White.WithAlpha(0.35f),
            SortingOrder = -4,
            Places = [.. stretches.SelectMany(stretch => stretch.Children).Where(child => child.SceneObject.Name == Ripple)],
            Length = 2,
            HalfWidth = static along => 0.1f * MathF.Sin(MathF.PI * along),
        });
    }

    /// <summary>A pen of the help, kept over a place in the river's world; hidden until a demonstration shows it.</summary>
    private static SceneObject Pen(GameStage stage, Camera camera, Transform over, AnimatorGraph moves)
    {
        // Lives in the stage's world rather than under the river, and ShownOver keeps it over the
        // target as the camera sees it. Order 50 draws it above the scene's pictures.
        var pen = stage.World.LivePicture(PropArt.Stylus, width: 1.4f, order: 50, moves: moves, name: "Pen").SceneObject;
        pen.Add(new ShownOver { Target = over, DepthCamera = camera });
        return pen.Inactive();
    }
}

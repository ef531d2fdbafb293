/*
 * Builds the litter-sorting and ramp-jumping game out of scene objects, then wires them to one
 * controller that runs the rounds. Build makes the sounds, the rider, the meadow, the bins and the
 * road first, then the controller, and last the parts that need a reference to it. The meadow and
 * the road are separate parents, so a timeline can swap sorting for riding by hiding one and
 * showing the other. The tutorial puts out the litter and raises the bins before it asks for the
 * first drag, and the idle hints ask the help object which stage is on.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E6.CleanUpJoyride.CleanUpJoyrideLines;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>Litter lies in the meadow: the child sorts it into the bins for paper, food waste and plastic, then sends the ranger's
/// bike over the ramps.</summary>
public sealed class CleanUpJoyrideScene : MiniGameScene
{
    /// <summary>
    /// Full width of a square or wide piece. AddTrash narrows tall pieces from it and also derives
    /// the smallest shadow and the touch box from it.
    /// </summary>
    private const float TrashWidth = 1.4f;
    /// <summary>
    /// Heights of the bins' common parent, not of single bins. It starts at BinsDown, and the
    /// controller gets both values, 3.5 apart.
    /// </summary>
    private const float BinsUp = -5;
    private const float BinsDown = -8.5f;
    /// <summary>The top of the road's tarmac, which is 1.2 high with its white line in the middle.</summary>
    private const float RoadY = -3.4f;

    /// <summary>Where the bike's wheels and the ramps stand: on the near lane, below the white line, not on the
    /// verge above the road.</summary>
    public const float LaneY = RoadY - 0.8f;
    private const int RidePictures = 3;
    /// <summary>
    /// Read by position in the order of TrashType: Paper at -4, Bio at 0, Plastic at 4. A new kind
    /// of litter needs a place here too, or Build fails with an index out of range.
    /// </summary>
    private static readonly float[] BinPlaces = [-4, 0, 4];
    /// <summary>
    /// The ride's timeline sets her here. The first road picture has its ramp at x = 3, which is 8
    /// ahead of her.
    /// </summary>
    private static readonly Vector3 RiderPlace = new(-5, LaneY, 0);

    /// <summary>Where the ranger waits with her bike while the child sorts.</summary>
    private static readonly Vector2 ParkedPlace = new(-8.1f, -3.6f);

    /// <summary>The litter, by what it is made of: what goes in the blue, the brown and the yellow bin.</summary>
    public static readonly LitterRow[] Litter =
    [
        new("Newspaper", Sprite.Stock("newspaper"), TrashType.Paper), new("Box", Sprite.Stock("package"), TrashType.Paper),
        new("Envelope", Sprite.Stock("envelope"), TrashType.Paper),
        new("AppleCore", CleanUpJoyrideArt.AppleCore, TrashType.Bio), new("BananaPeel", CleanUpJoyrideArt.BananaPeel, TrashType.Bio),
        new("Bread", Nouns.Bread.Picture, TrashType.Bio),
        new("Bottle", CleanUpJoyrideArt.Bottle, TrashType.Plastic), new("YoghurtPot", CleanUpJoyrideArt.YoghurtPot, TrashType.Plastic),
        new("Cup", Sprite.Stock("cup-with-straw"), TrashType.Plastic),
    ];

    /// <summary>
    /// Name becomes the scene object's name, and Type decides which bin is the right one.
    /// </summary>
    public readonly record struct LitterRow(string Name, Sprite Picture, TrashType Type);

    /// <summary>Where litter may lie, for each stretch of meadow.</summary>
    public static readonly Vector2[][] Layouts =
    [
        [new(-6.1f, -0.4f), new(-4.3f, -1.5f), new(-1.6f, -0.5f), new(1.4f, -1.5f), new(4.4f, -0.6f), new(7.2f, -1.6f)],
        [new(-5.9f, -1.7f), new(-3.4f, -0.5f), new(-0.4f, -1.5f), new(2.8f, -0.6f), new(5.8f, -1.6f), new(7.6f, -0.3f)],
    ];

    /// <summary>
    /// The class name is needed here: a bare Title would mean this property itself and recurse
    /// without end, in spite of the static using.
    /// </summary>
    public override Line Title => CleanUpJoyrideLines.Title;
    public override Sprite Thumbnail => CleanUpJoyrideArt.Bin(TrashType.Plastic);
    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// The order matters because controller and parts refer to each other: the rider and the litter
    /// require the controller when they are made, so it is created with gaps that are filled
    /// straight afterwards.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 2 });
        stage.Install<SimpleDraggableInstaller>();
        var audios = AddAudios(stage);
        var (rider, riderAnimator) = AddRider(stage);
        // Parent of the path, the litter and its possible places, so hiding this one object clears
        // the whole sorting stage. It sits at the origin, so the numbers in Layouts are also world
        // positions.
        var meadow = stage.World.Child("Meadow", default);
        meadow.Picture(CleanUpJoyrideArt.MeadowPath, new Vector2(0, ParkedPlace.Y - 0.05f), order: 1);
        var bins = stage.World.Child("Bins", new Vector2(0, BinsDown));
        var ride = stage.World.Child("Ride", default);
        var (pictures, ramps) = AddRoad(ride);
        // The road stays hidden, ramps included, until the ToTheRide timeline shows it.
        ride.SetActive(false);

        var scroller = stage.Add(new BackgroundScroller { Backgrounds = pictures });
        // Rider, TrashCans and TrashDraggables are only placeholders here, and nothing may use
        // them before the assignments below. The round counts are set apart from the lists: two
        // layouts and two RideOn timelines go with three pick-up rounds.
        var game = stage.Add(new CleanUpJoyrideGameController
        {
            CleanUpJoyRideAudios = audios,
            TrashDraggables = [],
            TrashCansParent = bins.Transform,
            TrashCans = [],
            OutOfScreenTransform = stage.World.Child("Away", new Vector2(0, -30)).Transform,
            PickUpSubLevels = [.. Layouts.Select((places, index) => AddLayout(meadow, places, index))],
            PickupPlayables = [.. Layouts.Select((_, index) => RideOn(stage, rider, riderAnimator, index))],
            RidingTransitionPlayable = stage.Timeline("ToTheRide").Hide(meadow).Show(ride).Place(rider, RiderPlace).Sound(Sounds.Whoosh)
                .Wait(0.6f).Director,
            EndingPlayable = stage.Timeline("Ending").SetBool(riderAnimator, Riding, true)
                .Move(rider, new Vector3(13, LaneY, 0), 2.2f, Easing.InQuad).Director,
            RidingBackgroundScrollerScroller = scroller,
            DownHillJumpHint = stage.VoicePlayer(JumpHint.By(Cast.Asa.Voice)),
            Rider = null!,
            NumberOfPickUpRounds = Layouts.Length + 1,
            NumberOfRidingRounds = 4,
            TrashCansUpPositionY = BinsUp,
            TrashCansDownPositionY = BinsDown,
        });
        // Sits on the same object as the collider and the kinematic body, so it is the one to
        // receive the trigger events at the ramps.
        game.Rider = rider.SceneObject.Add(new Rider
        {
            Animator = riderAnimator,
            GameController = game,
            JumpVoAudioPlayer = stage.VoicePlayer([.. Jump.Select(line => line.By(Cast.Asa.Voice))]),
            JumpFoleyAudioPlayer = stage.SoundPlayer(Sounds.Jump, Sounds.Whoosh),
        });
        // GetValues returns the kinds sorted by number, Paper 0, Bio 1, Plastic 2, and that index
        // picks the bin's place.
        game.TrashCans = [.. Enum.GetValues<TrashType>().Select((type, index) => AddBin(bins, type, BinPlaces[index], audios))];
        // All nine pieces are made once, though a layout has only six places.
        game.TrashDraggables = [.. Litter.Select(piece => AddTrash(meadow, piece, game, audios))];
        // The handler is not told which ramp was tapped. The rider later reads WasRampClicked from
        // the controller when she touches a ramp. AddRoad gives each ramp its Tappable, so the
        // lookup finds one.
        foreach (var ramp in ramps)
            ramp.Get<Tappable>()!.OnTapped.Wire(game, static g => g.OnTappedOnRamp());
        stage.Add(new CleanupJoyrideLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var help = stage.Add(new CleanUpJoyRideTutorialAndHelp
        {
            GameController = game,
            RidingBackgroundScrollerScroller = scroller,
            Ramps = [.. ramps.Select(ramp => ramp.Transform)],
            StylusDragHelp = stage.Add<StylusDragHelp>(),
            StylusClickHelp = stage.Add<StylusClickHelp>(),
        });

        // Steps run in the order they are added: the litter must be assigned and the bins raised
        // before the drag help has anything to point at. The last step ends with the first piece
        // in the right bin.
        var tutorial = stage.Tutorial;
        tutorial.Say(Intro.By(Cast.Asa.Voice));
        tutorial.Do(game, static g => g.AssignTrashes());
        tutorial.Do(help, static h => h.MoveTrashCansUp());
        tutorial.Do(audios, static a => a.PlayTrashStageAtmoAudio());
        tutorial.Ask(DragTrash).Does(help, static h => h.PlayTrashDraggingHelp()).Until(game.OnCorrectTrashCollected);

        // Each hint carries its own condition, so the drag help belongs to the pick-up stage and
        // the ramp help to the ride.
        stage.Help.Hint(DragTrash).Does(help, static h => h.PlayTrashDraggingHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineIsDuringPickUpStage(dto));
        stage.Help.Hint(TapRamp).Does(help, static h => h.PlayClickOnRamp())
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineIsInRidingStage(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Name of the animator's bool, shared by RiderMoves and the timelines. RideOn sets it and
    /// clears it on arrival; Ending leaves it on as she rides out.
    /// </summary>
    private const string Riding = nameof(Riding);

    /// <summary>
    /// The word player gets its words as Paper, Plastic, Bio, while TrashType counts Paper, Bio,
    /// Plastic, so a position in one list is not a position in the other. The voice player starts
    /// without lines because its clips come separately in AudioClips.
    /// </summary>
    private static CleanUpJoyRideAudios AddAudios(GameStage stage) => stage.Add(new CleanUpJoyRideAudios
    {
        TrashStageAtmoAudio =
            stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Buzz, MixerGroup = MixerGroups.Foley, Volume = 0.3f }),
        RidingStageAtmoAudio =
            stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Wheel, MixerGroup = MixerGroups.Foley, Volume = 0.5f }),
        TrashTypeAudioPlayer = stage.WordPlayer(Paper, Plastic, Bio),
        VoicelineAudioPlayer = stage.VoicePlayer(),
        TrashDisposalAudioPlayer = stage.SoundPlayer(Sounds.Clink, Sounds.Thud),
        AudioClips = new CleanUpJoyRideAudioClip(
            FirstTrash.By(Cast.Asa.Voice), FirstRoundDone.By(Cast.Asa.Voice), NewRound.By(Cast.Asa.Voice), NewRoundAgain.By(Cast.Asa.Voice),
            LastRound.By(Cast.Asa.Voice), Outro.By(Cast.Asa.Voice)),
    });

    /// <summary>The ranger with her bike, who waits at the meadow's edge while the child sorts, in her helmet and with her
    /// hands on the handlebars.</summary>
    private static (Transform Rider, Animator Moves) AddRider(GameStage stage)
    {
        var rider = stage.World.Child("Rider", ParkedPlace);
        rider.Add(new SortingGroup { SortingOrder = 8 });
        // Timelines move the root and the animator moves this child, so a bob or a leap adds to
        // the ride instead of fighting it. The motion clips look it up by the name Body.
        var body = rider.Child("Body", default);
        // The stock bike faces left; she rides to the right.
        body.Picture(Nouns.Bike.Picture, new Vector2(0, 0.9f), width: 2.8f, order: 1).Transform.LocalScale = new Vector3(-1, 1, 1);
        // Turned to the handlebar, her tail behind her and her left hand on the grip beyond her.
        var seat = body.Child("Seat", new Vector2(-0.4f, 0.6f));
        seat.Transform.LocalScale = new Vector3(-1, 1, 1);
        seat.Puppet(Cast.Asa.Skin.InAHelmet(), height: 2.1f, order: 2, moves: PuppetMoves.Graph()
            .HandsOnTheHandlebars(leftArm: 6, rightArm: -70));
        // On the root, not on Body, so the collider stays at ground level while she is drawn in
        // the air. It reaches 1.4 ahead of her position.
        rider.HitCircle(0.5f, new Vector2(0.9f, 0.4f));
        rider.Add(new Body { Kind = BodyKind.Kinematic });
        return (rider.Transform, rider.Add(new Animator { Controller = RiderMoves }));
    }

    /// <summary>
    /// One full sine per loop: up 0.05, down 0.05 and back to zero, so the end of a loop meets its
    /// start.
    /// </summary>
    private static readonly MotionClip Roll =
        new MotionClip("Roll", 0.4f, static (pose, t) => pose["Body"].Move(0, 0.05f * MathF.Sin(2 * MathF.PI * t))).Looping();

    /// <summary>
    /// Must stay below Roll, since static fields are set in the order they are written and Roll
    /// would otherwise still be null here. Roll can be started by the Riding bool or by the rider's
    /// StartRiding trigger. The leap has a layer of its own; its half sine lifts the body to 2.2
    /// and tilts it by 12 midway, then returns both to zero.
    /// </summary>
    private static readonly AnimatorGraph RiderMoves = new AnimatorGraph("Rider")
        .State("Rest")
        .WhileBool(Riding, Roll)
        .OnTriggerStay(Rider.StartRidingTrigger, Roll)
        .Layer("Jump").State("Ground")
        .OnTrigger(Rider.JumpTrigger, new MotionClip("Leap", 0.9f, static (pose, t) =>
            pose["Body"].Move(0, 2.2f * MathF.Sin(MathF.PI * t)).Turn(12 * MathF.Sin(MathF.PI * t))));

    /// <summary>
    /// The places are empty children that only mark positions.
    /// </summary>
    private static PickUpSubLevel AddLayout(SceneObject meadow, Vector2[] places, int index)
    {
        var layout = meadow.Child($"Layout {index}", default);
        return layout.Add(new PickUpSubLevel { Placeholders = [.. places.Select(place => layout.Child("Place", place).Transform)] });
    }

    /// <summary>The ranger rides off, and comes back into the next stretch of meadow from the other side.</summary>
    private static TimelineDirector RideOn(GameStage stage, Transform rider, Animator moves, int index) => stage.Timeline($"RideOn {index}")
        .SetBool(moves, Riding, true).Sound(Sounds.Ring)
        .Move(rider, new Vector3(13, ParkedPlace.Y, 0), 2.2f, Easing.InQuad).Then()
        .Place(rider, new Vector3(-13, ParkedPlace.Y, 0)).Move(rider, ParkedPlace.ToVector3(), 1.2f).Then()
        .SetBool(moves, Riding, false).Director;

    /// <summary>
    /// The bin's origin is at its foot: the hit box is 2.7 high and centred at 1.35, so it spans 0
    /// to 2.7. Value is the enum member's name, and it is what a dropped piece reports to the
    /// controller as its target.
    /// </summary>
    private static TrashCan AddBin(SceneObject bins, TrashType type, float x, CleanUpJoyRideAudios audios)
    {
        var bin = bins.Child($"Bin {type}", new Vector2(x, 0));
        var look = bin.LivePicture(CleanUpJoyrideArt.Bin(type), width: 2.2f, order: 6, name: "Look");
        bin.HitBox(2.2f, 2.7f, new Vector2(0, 1.35f));
        return bin.Add(new TrashCan
        {
            Value = type.ToString(),
            TrashType = type,
            CleanUpJoyRideAudios = audios,
            PositiveEffect = bin.Effect(Effects.Magic(), new Vector2(0, 2.4f)),
            NegativeEffect = bin.Effect(Effects.Chaos(), new Vector2(0, 2.4f)),
            Animator = look,
        });
    }

    private static TrashDraggable AddTrash(SceneObject meadow, LitterRow piece,
        CleanUpJoyrideGameController game, CleanUpJoyRideAudios audios)
    {
        // Waits far below the screen until it is given a place in the meadow.
        var trash = meadow.Child(piece.Name, new Vector2(0, -30));
        trash.Add(new SortingGroup { SortingOrder = 12 });
        // A tall piece is drawn as tall as a square one is wide, and a little more, not as wide: a bottle drawn 1.4 wide stood as tall as
        // the bins. Each lies on its shadow in the grass.
        var size = piece.Picture.Size;
        // A square piece gets min(1, 1.2) and keeps the full 1.4. One twice as tall as wide gets
        // 1.2 * 0.5 = 0.6, so it is 0.84 wide and 1.68 high, which is 1.2 times 1.4.
        var width = TrashWidth * MathF.Min(1, 1.2f * size.X / size.Y);
        // The piece's drawn height is width * Y / X, so half of it down is its lower edge; 0.04
        // tucks the shadow slightly under. A thin piece still gets a shadow 0.98 wide.
        trash.Picture(PropArt.Shadow, new Vector2(0, -width * size.Y / size.X / 2 + 0.04f), width: MathF.Max(width, TrashWidth * 0.7f),
            order: -1);
        trash.Picture(piece.Picture, width: width);
        // A fixed square of 1.6, whatever the drawn size, so a narrow bottle is as easy to grab as
        // a box.
        trash.HitBox(TrashWidth + 0.2f, TrashWidth + 0.2f);
        trash.Add<TouchFeedback>();
        return trash.Add(new TrashDraggable { GameController = game, CleanUpJoyRideAudios = audios, TrashType = piece.Type });
    }

    /// <summary>Pictures of the road, one screen each, with a ramp ahead of the bike on every one.</summary>
    private static (SceneObject[] Pictures, SceneObject[] Ramps) AddRoad(SceneObject ride)
    {
        var pictures = new SceneObject[RidePictures];
        var ramps = new SceneObject[RidePictures];
        for (var index = 0; index < RidePictures; index++)
        {
            // Pictures stand edge to edge, one screen width apart, starting at x = 0.
            var picture = pictures[index] = ride.Child($"Road {index}", new Vector2(index * Backdrop.ScreenWidth, RoadY));
            picture.Picture(CleanUpJoyrideArt.Road, order: 3);
            // Relative to the road picture, so subtracting RoadY leaves -0.8 and puts the ramp at
            // LaneY, level with the bike.
            var ramp = ramps[index] = picture.Child("Ramp", new Vector2(3, LaneY - RoadY));
            // The rider ignores colliders without this tag.
            ramp.Tag = Rider.RampTag;
            ramp.Picture(CleanUpJoyrideArt.Ramp, width: 2.4f, order: 5);
            ramp.HitBox(2.4f, 1.6f, new Vector2(0, 0.5f));
            // The press itself counts, so the ramp need not still be under the finger when it
            // lifts.
            ramp.Add(new Tappable { DetectTapOnMouseDown = true });
            ramp.Add(new TouchFeedback { Sound = Sounds.Knock });
        }

        return (pictures, ramps);
    }
}

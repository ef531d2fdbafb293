using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

/// <summary>
/// Builds a ride in depth. Backdrop and ride lie far above and below the stage, each with a camera of its own, so that cards, buttons
/// and pens stay in the flat picture of the standard camera.
/// </summary>
public sealed class RideSet(Stage stage, RideLook look)
{
    /// <summary>The x at which the way ends.</summary>
    public const float Horizon = RisesAtHorizon.DefaultHorizon;

    /// <summary>Where that is on a backdrop's sheet.</summary>
    public const float HorizonLevel = 490;

    public const float ChunkSize = 12;

    /// <summary>The rider's steady speed along the way.</summary>
    public const float Speed = 9;

    private const int ChunkCount = 7;
    /// <summary>The distance of the left and right lanes from the middle.</summary>
    public const float Lane = 2.2f;
    private const float HalfWidth = 3.9f;
    private const float RimWidth = 0.55f;
    private const float Swing = 1.8f;
    private const float Seam = 0.4f;
    private const float Away = 500;

    /// <summary>
    /// The order of the rider and of what lies on the way before it, which sort among themselves by their distance: over what stands
    /// beside the way, which passes the rider nearer the camera. The tree on a fork's island, which does, hid the rider.
    /// </summary>
    private const int OnTheWay = 1;

    private static readonly Quaternion Facing = Rotations.Euler(8, 90, 0);

    private readonly SceneObject _root = stage.World.Child("Ride", new Vector2(0, -Away));
    private readonly RandomSource _dice = new(look.Backdrop.Seed);
    private readonly List<Transform> _chunks = [];
    private readonly List<Transform> _streaks = [];

    public ForkRide Build() => Build((chunks, fork) => new ForkChunkScroller { Chunks = chunks, ForkChunk = fork });

    public ForkRide Build(Func<SceneObject[], SceneObject, ForkChunkScroller> newScroller)
    {
        var parts = BuildParts(newScroller);
        return parts.Rider.Add(new ForkRide
        {
            Scroller = parts.Scroller,
            RideCamera = parts.RideCamera,
            CharacterAnimator = parts.CharacterAnimator,
            CenteredObjectParent = parts.CenteredObjectParent,
            LanePoints = parts.LanePoints,
            LeftForkSpline = parts.LeftForkSpline,
            RightForkSpline = parts.RightForkSpline,
            FastForwardToForkSpeed = 3 * Speed,
            ForkZRotation = 3,
            SpeedLines = parts.SpeedLines,
            PositiveFeedbackObjects = parts.Decorations,
        });
    }

    /// <summary>
    /// The way, its cameras and the rider, for a game that drives them itself. The rider's object has a volume and the player's tag. A
    /// game that <paramref name="rollsBackdrop"/>, turning the backdrop's view at a fork as well, has the backdrop go on beyond the
    /// screen as its mirror image, so that the screen's corners stay filled, and its first turns are painted ahead while it is upright.
    /// </summary>
    public RideParts BuildParts(Func<SceneObject[], SceneObject, ForkChunkScroller> newScroller, bool rollsBackdrop = false)
    {
        var scenery = stage.World.Child("Scenery", new Vector2(0, Away));
        foreach (var screen in look.Backdrop.Build(scenery.Transform).Transform.Children)
        {
            if (screen.SceneObject.TryGet<SpriteRenderer>(out var picture))
                picture.IsMirroredBeyondEdges = rollsBackdrop;
        }

        var background = scenery.Child("Camera", new Vector3(0, 0, -10));
        background.Add(new Camera { Depth = -2 });
        stage.Camera.BackgroundColor = Color.Clear;

        var eye = _root.Child("Camera", new Vector3(-9.5f, 4.6f, 0));
        eye.Transform.LocalRotation = Facing;
        var carried = _root.Child("Carried");
        var rider = carried.Child("Rider");
        rider.Tag = ForkRide.PlayerTag;
        rider.Add(new SphereVolume { IsTrigger = true });
        return new RideParts(
            rider,
            AddWay(newScroller),
            eye.Add(new Camera { IsOrthographic = false, FieldOfView = 50, FarClip = 100, Depth = -1 }),
            background.Transform,
            AddRider(rider),
            carried.Transform,
            [.. new[] { Lane, 0, -Lane }.Select(z => carried.Child("Lane", Vector3.UnitZ * z).Transform)],
            Branch(1),
            Branch(-1),
            stage.World.Effect(SpeedLines()),
            [AddDecoration("Fireworks", Effects.Magic), AddDecoration("Hearts", Effects.Hearts)]);
    }

    /// <summary>
    /// A view turned from level by a roll towards a fork's branch, to the nearest half degree, for a ride that rolls its backdrop's view
    /// too: that view holds each step for a few frames, in which the backdrop is laid from a raster painted at that turn, where one
    /// sampled turned anew in every frame costs a core some 15 ms. The ride's view rolls alike, so that its ground stays on the backdrop's.
    /// </summary>
    public static Quaternion Rolled(Quaternion level, float degrees) => level * Rotations.AroundZ(MathF.Round(degrees * 2) / 2);

    /// <summary>Where a branch of the fork runs, from the chunk's start (0) to its end (1): z of its middle, left being +z.</summary>
    public static float BranchMiddle(int side, float along) => side * (Lane + Swing * Bulge(along));

    /// <summary>
    /// A chunk of way: its streaks and what stands beside it. The plain way is drawn once along all chunks (<see cref="AddWay"/>),
    /// so that it stays still while they scroll, and so are the streaks of all chunks; a chunk where the way widens draws the wider way
    /// over it.
    /// </summary>
    public SceneObject AddChunk(string name, Func<float, float>? widening = null)
    {
        var chunk = _root.Child(name);
        _chunks.Add(chunk.Transform);
        if (widening is not null)
        {
            AddRibbon(chunk, look.Rim, order: -5, ChunkSize + Seam, along => HalfWidth + RimWidth + widening(along));
            AddRibbon(chunk, look.Way, order: -3, ChunkSize + Seam, along => HalfWidth + widening(along));
        }

        for (var i = 0; i < 4; i++)
        {
            var (x, side) = (i * ChunkSize / 4, i % 2 * 2 - 1);
            _streaks.Add(chunk.Child("Streak", new Vector3(x, 0, side * _dice.Range(0.8f, 3.2f))).Transform);
            var distance = _dice.Range(6.5f, 8) + i / 2 * _dice.Range(2f, 9) + (widening is null ? 0 : Swing);
            AddUpright(chunk, x, side * distance).Picture(_dice.Pick(look.Roadside));
        }

        return chunk;
    }

    /// <summary>An object that faces the camera, for flat pictures and puppets.</summary>
    public static SceneObject AddUpright(SceneObject chunk, float x, float z) => chunk.Upright(new Vector3(x, 0, z), Facing);

    private static float Bulge(float along) => MathF.Sin(MathF.PI * along);

    private static Spline Branch(int side) =>
        Spline.Through(Enumerable.Range(0, 9).Select(i => new Vector3(ChunkSize * i / 8, 0, side * Swing * Bulge(i / 8f))));

    private static void AddRibbon(SceneObject parent, Color color, int order, float length, Func<float, float> halfWidth) =>
        parent.Child("Ribbon").Add(new RibbonRenderer { Color = color, SortingOrder = order, Length = length, HalfWidth = halfWidth });

    private static ParticleEmitter SpeedLines() => new()
    {
        SortingLayer = SortingLayers.Default,
        Loop = true,
        PlayOnEnable = true,
        Rate = 4,
        Direction = (0, 360),
        Speed = (9, 15),
        Size = (0.15f, 0.3f),
        SizeOverLife = Curve.Eased((0, 0), (0.3f, 0.3f), (1, 1.5f)),
        Sprites = [PropArt.Disc],
    };

    private static SceneObject AddLitter(SceneObject chunk, Sprite thing, params float[] lanes)
    {
        var litter = chunk.Child(thing.Name).Inactive();
        foreach (var (index, z) in lanes.Index())
            AddUpright(litter, 2 + index * ChunkSize / (lanes.Length + 1), z).Picture(thing, order: OnTheWay);

        return litter;
    }

    private ForkChunkScroller AddWay(Func<SceneObject[], SceneObject, ForkChunkScroller> newScroller)
    {
        SceneObject[] chunks = [.. Enumerable.Range(0, ChunkCount).Select(i => AddChunk($"Chunk {i}"))];
        // The way and its rim along all chunks, over a fork's wider rim and under its wider way, so that where the fork begins its way
        // meets the way.
        _root.Child("Way").Add(new WayRenderer
        {
            Color = look.Way, Rim = look.Rim, SortingOrder = -4, HalfWidth = HalfWidth, RimWidth = RimWidth, Chunks = _chunks,
            ChunkLength = ChunkSize + Seam,
        });
        _root.Child("Streaks").Add(new StreaksRenderer
        {
            Color = look.Way.Pale(0.5f), SortingOrder = -2, Places = _streaks, Length = 2.6f,
            HalfWidth = static along => 0.13f * Bulge(along),
        });
        AddHelper(chunks[2], side: 1);
        AddHelper(chunks[5], side: -1);

        var scroller = newScroller(chunks, AddFork());
        var star = PropArt.Star.WithPivot(0.5f, -0.4f);
        (scroller.Axis, scroller.ChunkSize, scroller.MovingSpeed) = (BaseChunkScroller.ChunkAxis.XNegative, ChunkSize, Speed);
        scroller.PartialChunkVisibilityOffset = Horizon / ChunkSize + 0.5f;
        scroller.PositiveFeedbackObjects = [.. chunks.Select(chunk => AddLitter(chunk, star, Lane, -Lane, Lane, -Lane))];
        scroller.NegativeFeedbackObjects =
            [.. chunks.Select(chunk => new TwoDimArrayEntry<SceneObject>(AddLitter(chunk, look.Obstacle, 0.3f, -0.3f)))];
        return _root.Add(scroller);
    }

    /// <summary>The way parts around an island, and joins again behind it.</summary>
    private SceneObject AddFork()
    {
        var fork = AddChunk("Fork", along => Swing * Bulge(along)).Inactive();
        AddRibbon(fork, look.Island, order: -1, ChunkSize, along => (Swing + 0.4f) * Bulge(along));
        AddUpright(fork, 2.5f, 0).Picture(RideArt.Signpost);
        AddUpright(fork, 7, 0).Picture(look.Roadside[0]);
        return fork;
    }

    private static void AddHelper(SceneObject chunk, int side)
    {
        var figure = AddUpright(chunk, 7.5f, side * 5.6f);
        var place = figure.Transform.Parent!.SceneObject;
        place.Tag = ForkRide.HelperTag;
        place.Add(new BoxVolume { Center = new Vector3(-9, 0, 0), Size = new Vector3(2, 4, 24), IsTrigger = true });
        place.Add(new HelperReactionView { Animator = PuppetBeside(figure, Skins.Villager(2 + side), height: 2.2f).Animator });
    }

    /// <summary>A puppet that comes near with the way, drawn in size steps as the pictures beside the way are.</summary>
    public static Puppet PuppetBeside(SceneObject upright, Skin skin, float height)
    {
        var puppet = upright.Puppet(skin, height: height);
        foreach (var body in puppet.SceneObject.GetAllInChildren<FlattenedLayers>(includeInactive: true))
            body.Kind = LayersKind.FigureInSizeSteps;

        return puppet;
    }

    private Animator AddRider(SceneObject rider)
    {
        var upright = rider.Child("Upright");
        upright.Transform.LocalRotation = Facing;
        upright.Add(new SortingGroup { SortingOrder = OnTheWay });
        upright.Add(new Animator { Controller = new AnimatorGraph().State(PictureClips.Bob) });
        var vehicle = upright.Child("Body");
        vehicle.Picture(look.VehicleBehindRider);
        vehicle.Picture(look.VehicleBeforeRider, order: 2);

        var moves = look.RiderMoves ?? PuppetMoves.Graph().Alias(ForkRide.WaveL, PuppetMoves.Wave).Alias(ForkRide.WaveR, PuppetMoves.Wave);
        var puppet = vehicle.Character(look.Rider, new Vector2(0, 0.25f), height: 2.2f, order: 1, moves,
            skin: (look.RiderSkin ?? look.Rider.Skin) with { HasLegs = false });
        // The camera rides along at the rider's distance: the figure keeps its size on the screen, but for its breath.
        foreach (var body in puppet.SceneObject.GetAllInChildren<FlattenedLayers>(includeInactive: true))
            body.Kind = LayersKind.FigureKeepingItsSize;
        return puppet.Animator;
    }

    private SceneObject AddDecoration(string name, Func<ParticleEmitter> effect)
    {
        var decoration = stage.World.Child(name).Inactive();
        foreach (var (index, at) in new Vector2[] { new(-5, 2.5f), new(4.5f, 3), new(0, 2) }.Index())
        {
            var burst = decoration.Effect(effect(), at);
            (burst.PlayOnEnable, burst.StartDelay) = (true, 0.3f * index);
        }

        return decoration;
    }
}

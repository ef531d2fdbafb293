/*
 * Builds a light puzzle from a LightLevel: Build adds the engine to the level object, then the
 * lamps, the walls and last the targets as children. Lamps and walls slide on a rail, turn in
 * steps or stay fixed, and each leaves one entry in a shared list. Targets look up by index in
 * that list the pieces they depend on, so they must come last. The list is not emptied between
 * builds, so each level needs its own builder.
 */
using Korvani.Common.Gameplay.Rails;
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>Lays out one light puzzle: its lamps, walls and hidden pictures, below the level's light engine.</summary>
internal sealed class LightLevelBuilder(SceneObject level, SpriteRenderer litCave, AudioPlayer flickerSound, AudioPlayer tapSound)
{
    public const string WallLayer = "LightWall";
    private const float HalfCone = 22;
    private const float Eighth = 45;

    /// <summary>
    /// The clip scales the child called "Picture", a name that AddTarget must give to the revealed
    /// sprite. It grows from 0.4 to 1.15 at 0.3 seconds, then settles at 1.
    /// </summary>
    private static readonly AnimatorGraph Reveal = new AnimatorGraph("Reveal")
        .State(new MotionClip("Shown", 1).Looping())
        .OnTrigger("Reveal", new MotionClip("Reveal", 0.5f).Scale("Picture", (0, 0.4f), (0.3f, 1.15f), (0.5f, 1)));

    /// <summary>
    /// Lamps come first, then walls, in the order of the spec: with two lamps, wall 0 has index 2.
    /// A fixed piece adds null, which keeps later indexes right.
    /// </summary>
    private readonly List<LightsAndShadowsMovable?> _movables = [];

    public RaycastEngineController Build(LightLevel spec)
    {
        var engine = level.Add(new RaycastEngineController());
        foreach (var (index, lamp) in spec.Lamps.Index())
            _movables.Add(AddLamp(index, lamp));
        foreach (var (index, wall) in spec.Walls.Index())
            _movables.Add(AddWall(index, wall));
        foreach (var target in spec.Targets)
            AddTarget(target);
        return engine;
    }

    private LightsAndShadowsMovable? AddLamp(int index, LampSpec spec)
    {
        var holder = level.Child($"Lamp {index}", spec.At);
        // A rail wins over turning: when RailLength is set, Turns is not read.
        if (spec.RailLength is { } length)
        {
            holder.Picture(LightsAndShadowsArt.Rail(length), order: 4).Turned(90);
            var rail = holder.Add(new RailSlider { Length = length, RotationAngle = 90 });
            var button = holder.Child("Lamp");
            button.Add(new BoxCollider { Size = new Vector2(1.4f, 1.4f) });
            button.Add<RailSliderButton>();
            // The 90 taken off matches the rail's own RotationAngle: with Steps 2 the head gets 0
            // degrees here, but 90 on a lamp without a rail.
            AddLampParts(button, spec.Steps * Eighth - 90);
            return holder.Add(new LightsAndShadowsMovable { MovableElement = button.Transform.Find("Head") });
        }

        var head = AddLampParts(holder, spec.Steps * Eighth);
        if (!spec.Turns)
            return null;

        holder.HitCircle(0.85f);
        return AddTurning(holder, head, spec.Steps);
    }

    /// <summary>
    /// The base hangs on the holder and the beam on the head, so turning the head swings the light
    /// while the base stays upright. The rail branch of AddLamp finds the head again by its name,
    /// "Head".
    /// </summary>
    private SceneObject AddLampParts(SceneObject holder, float degrees)
    {
        holder.Picture(LightsAndShadowsArt.LampBase, new Vector2(0, -0.55f), width: 2.5f, order: 6);
        var head = holder.Child("Head");
        head.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        head.Picture(LightsAndShadowsArt.LampHead, width: 2.1f, order: 7);
        var beam = head.Child("Beam", new Vector2(0, 0.45f));
        beam.Add(new Raycaster
        {
            Fov = HalfCone, WallLayer = LayerMask.Named(WallLayer), MaxRayLength = 12, MinDistance = 0.3f,
            ConeSubdivisions = 8
        });
        beam.Add(new MeshRenderer { Color = LightsAndShadowsArt.Beam, SortingOrder = 3 });
        beam.Add(new RaycastMeshify { FallOffDistance = 5, CopyBackgroundUVs = true, Background = litCave });
        holder.Add(new LightsAndShadowsFlicker { FlickerAudioPlayer = flickerSound, Radius = 0.6f });
        return head;
    }

    private LightsAndShadowsMovable AddTurning(SceneObject holder, SceneObject block, int steps)
    {
        // InitialRotation counts steps, not degrees: 3 steps of 45 make 135. A turning wall gets
        // its starting angle only from here.
        var rotator =
            holder.Add(new RailRotator
            {
                RotatorBlock = block, InitialRotation = steps, RotationAngles = Eighth,
                RotationStepDuration = 0.25f
            });
        var turning = holder.Add(new Rotatable { CenterTransform = holder.Transform });
        // The rotator receives the reported clockwise value with its sign reversed, and when the
        // turning ends it snaps to the closest step.
        turning.OnChangeRotationAction.Wire(rotator, static (self, clockwise) => self.RotationRequested(-clockwise));
        turning.OnRotationEndAction.Wire(rotator, static self => self.SnapToClosestAngle());
        return holder.Add(new LightsAndShadowsMovable { MovableElement = block.Transform });
    }

    private LightsAndShadowsMovable? AddWall(int index, WallSpec spec)
    {
        var holder = level.Child($"Wall {index}", spec.At);
        if (spec.RailLength is { } length)
        {
            holder.Picture(LightsAndShadowsArt.Rail(length), order: 4).Turned(spec.RailAngle);
            holder.Add(new RailSlider { Length = length, RotationAngle = spec.RailAngle, SliderPosition = spec.Place });
            var button = holder.Child("Wall");
            button.Add(new BoxCollider { Size = new Vector2(1.3f, spec.Length) });
            button.Add<RailSliderButton>();
            button.Picture(LightsAndShadowsArt.SlidingSlab(spec.Length), order: 8);
            // The edge is centred on a sliding wall but starts at the pivot of the others: for
            // length 3 it runs from -1.5 to 1.5 here and from 0 to 3 below, matching each sprite's
            // pivot.
            AddEdge(button, new Vector2(0, -spec.Length / 2), new Vector2(0, spec.Length / 2));
            return holder.Add(new LightsAndShadowsMovable { MovableElement = button.Transform });
        }

        var block = holder.Child("Block");
        block.Picture(LightsAndShadowsArt.Slab(spec.Length), order: 8);
        AddEdge(block, Vector2.Zero, new Vector2(0, spec.Length));
        if (!spec.Turns)
        {
            block.Transform.LocalEulerAngles = new Vector3(0, 0, spec.Steps * Eighth);
            return null;
        }

        holder.Picture(LightsAndShadowsArt.Knob, width: 1.4f, order: 9);
        holder.HitCircle(0.8f);
        return AddTurning(holder, block, spec.Steps);
    }

    private static void AddEdge(SceneObject owner, Vector2 from, Vector2 to)
    {
        // A child of its own carries the layer that the lamps' raycasters look for, so the owner,
        // with its picture and touch collider, keeps its own layer.
        var edge = owner.Child("Edge");
        edge.Layer = Layers.Named(WallLayer);
        edge.Add(new EdgeCollider { Points = [from, to] });
        edge.Add<RaycastBlock>();
    }

    private void AddTarget(TargetSpec spec)
    {
        var holder = level.Child($"Target {spec.Picture}", spec.At);
        var picture = Sprite.Stock(spec.Picture);
        var outline = holder.Child("Outline");
        outline.Picture(PropArt.Silhouette(picture, Palette.Cream.WithAlpha(0.4f)), width: 2.4f, order: 5);
        outline.Picture(LightsAndShadowsArt.Ring, width: 3.1f, order: 5);
        // Starts hidden, with only the outline showing; the Reveal animator sits on this object,
        // above the picture it scales.
        var shown = holder.Child("Shown").Inactive();
        shown.Picture(LightsAndShadowsArt.Halo, width: 3.8f, order: 5);
        shown.Picture(picture, width: 2.7f, order: 6, name: "Picture");
        var target = holder.Add(new LightsAndShadowsTarget
        {
            Radius = 0.7f,
            OutlineSceneObject = outline,
            RevealAnimator = shown.Add(new Animator { Controller = Reveal }),
            ParticleSystemToPlayWhenLit = holder.Effect(Effects.Magic()),
            RequiredMovables = [.. spec.Needs.Select(index => _movables[index]).OfType<LightsAndShadowsMovable>()],
        });
        target.OnTapped.Plays(tapSound);
    }
}

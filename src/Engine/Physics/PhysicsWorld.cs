namespace Korvani.Engine.Physics;

/// <summary>The app's physics: gravity, which layers and pairs meet, and the fixed step that moves bodies and reports contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly KeyedTable<TwoNumbers, bool> _ignoredLayers = new();
    private readonly KeyedTable<TwoNumbers, bool> _ignoredPairs = new();
    private readonly Dictionary<Transform, Body> _bodyByTransform = new(ReferenceEqualityComparer.Instance);
    private readonly StructList<Arrival> _arrivals = new();
    private readonly OverlapTracker<Collider> _triggers;
    private readonly OverlapTracker<Volume> _volumeTriggers;
    private readonly ContactBook<Collision> _collisions = new(ContactMessenger.Tell);
    private Solver? _solver;

    public PhysicsWorld()
    {
        _triggers = new((a, b) => a.Overlaps(b) && MayMeet(a, b) && (a.Body is not { } body || body != b.Body), ContactMessenger.Tell);
        _volumeTriggers = new((a, b) => a.Overlaps(b) && MayMeet(a, b), ContactMessenger.Tell);
        Runtime.Current.Schedule(FramePhase.Physics, Step);
    }

    public static PhysicsWorld Current => Runtime.Current.Module<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal List<Collider> Colliders => _triggers.Shapes;

    internal List<Volume> Volumes => _volumeTriggers.Shapes;

    internal List<Body> Bodies { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>Lets shapes on the two layers pass through each other unreported, until the app ends. Queries still find them.</summary>
    public void IgnoreLayers(int layer, int otherLayer, bool ignore = true) => Mark(_ignoredLayers, LayerKey(layer, otherLayer), ignore);

    /// <summary>Lets the two pass through each other unreported.</summary>
    public void IgnorePair(PhysicalShape a, PhysicalShape b, bool ignore = true) => Mark(_ignoredPairs, PairKey(a, b), ignore);

    internal static TwoNumbers PairKey(PhysicalShape a, PhysicalShape b) =>
        new(Math.Min(a.InstanceId, b.InstanceId), Math.Max(a.InstanceId, b.InstanceId));

    internal bool IsIgnored(PhysicalShape a, PhysicalShape b) => _ignoredPairs.ContainsKey(PairKey(a, b));

    internal bool MayMeet(PhysicalShape a, PhysicalShape b) =>
        a.SceneObject != b.SceneObject && !IsIgnored(a, b)
        && !_ignoredLayers.ContainsKey(LayerKey(a.SceneObject.Layer, b.SceneObject.Layer));

    internal bool AreTouching(Collider a, Collider b) => _triggers.Contacts.Holds(a, b) || _collisions.Holds(a, b);

    /// <summary>Changes whenever a body comes or goes.</summary>
    internal int BodyChanges { get; private set; }

    internal Body? BodyOn(Transform transform) => _bodyByTransform.GetValueOrDefault(transform);

    internal void Add(Collider collider) => _triggers.Add(collider);

    internal void Add(Volume volume) => _volumeTriggers.Add(volume);

    internal void Add(Body body)
    {
        Bodies.Add(body);
        _bodyByTransform[body.Transform] = body;
        BodyChanges++;
        ExamineAgain();
    }

    internal void Remove(Collider collider)
    {
        _triggers.Remove(collider);
        _collisions.EndAllOf(collider);
    }

    internal void Remove(Volume volume) => _volumeTriggers.Remove(volume);

    internal void Remove(Body body)
    {
        Bodies.Remove(body);
        _bodyByTransform.Remove(body.Transform);
        BodyChanges++;
        ExamineAgain();
    }

    /// <summary>The rules of who meets whom have changed, so shapes that stood still must be looked at too.</summary>
    internal void ExamineAgain()
    {
        Colliders.ForEach(static collider => collider.Examined = null);
        Volumes.ForEach(static volume => volume.Examined = null);
    }

    private static TwoNumbers LayerKey(int a, int b) => new(Math.Min(a, b), Math.Max(a, b));

    private static int DepthOf(Transform? transform) => transform == null ? 0 : 1 + DepthOf(transform.Parent);

    private void Mark(KeyedTable<TwoNumbers, bool> ignored, TwoNumbers key, bool ignore)
    {
        if (ignore ? ignored.TryAdd(key, true) : ignored.Remove(key))
            ExamineAgain();
    }

    private void Step()
    {
        MoveBodies(Time.FixedDeltaTime);
        _solver?.ReportCollisions(_collisions);
        _collisions.Settle(static (_, _) => true);
        _solver?.BreakStrainedJoints(Time.FixedDeltaTime);
        _triggers.Step();
        _volumeTriggers.Step();
    }

    private void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
            body.BeginStep(Gravity, seconds);

        // Only dynamic bodies need solving; most scenes have none and never pay for it.
        _solver = Bodies.Exists(static body => body.IsDynamic) ? _solver ?? new Solver(this) : null;
        _solver?.Step(seconds);

        foreach (var body in Bodies)
        {
            if (body.IsDynamic && _solver!.Read(body) is { } pose)
                Arrive(body, pose);
            else if (body is { Simulated: true, Kind: BodyKind.Kinematic } && (body.Velocity != default || body.AngularVelocity != 0))
                Arrive(body, body.FreePoseAfter(seconds));
        }

        foreach (var (body, pose, _) in _arrivals)
            body.Arrive(pose);
        _arrivals.Clear();

        foreach (var body in Bodies)
            body.EndStep();
    }

    // Parents first, or they would drag a child body away from where it has just been put: each arrival goes after those as deep as
    // it or less, so that the bodies of one depth, mostly all of them, arrive in their order without being moved.
    private void Arrive(Body body, Pose pose)
    {
        _arrivals.Add(new Arrival(body, pose, DepthOf(body.Transform)));
        for (var i = _arrivals.Count - 1; i > 0 && _arrivals[i - 1].Depth > _arrivals[i].Depth; i--)
            (_arrivals[i - 1], _arrivals[i]) = (_arrivals[i], _arrivals[i - 1]);
    }

    private readonly record struct Arrival(Body Body, Pose Pose, int Depth);
}

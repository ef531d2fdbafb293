using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Korvani.Engine.Physics;

/// <summary>Works out how dynamic bodies bump, slide and hang, on twins of the scene's bodies and solid colliders.</summary>
internal sealed class Solver
{
    private readonly PhysicsWorld _physics;
    private readonly World _world = new(Vector2.Zero.ToSolver());
    private readonly Dictionary<Behaviour, SolverBody> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly SolverJoints _joints;

    public Solver(PhysicsWorld physics)
    {
        _physics = physics;
        _joints = new SolverJoints(_world, body => _twins.GetValueOrDefault(body) is { IsInUse: true } twin ? twin.Twin : null);
        _world.ContactManager.PreSolve = (Contact contact, ref Manifold _) =>
            contact.Enabled = physics.MayMeet((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
    }

    public void Step(float seconds)
    {
        GatherTwins();
        foreach (var twin in _twins.Values)
        {
            if (twin.IsInUse)
                twin.Follow();
        }

        _joints.Follow(_physics.Joints);
        DropUnusedTwins();
        _world.Step(seconds);
    }

    public Pose? Read(Body body) => _twins[body].Read(body);

    public void ReportCollisions(ContactBook<Collision> book)
    {
        for (var contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            contact.GetWorldManifold(out var towardsB, out var points);
            var approach = TwinOf(b.Body ?? (Behaviour)b).StartVelocity - TwinOf(a.Body ?? (Behaviour)a).StartVelocity;
            book.Report(a, b, new Collision(a, b, points[0].ToEngine(), -towardsB.ToEngine(), approach));
        }
    }

    public void BreakStrainedJoints(float seconds) => _joints.BreakStrained(seconds);

    private void GatherTwins()
    {
        foreach (var twin in _twins.Values)
        {
            twin.IsInUse = false;
            twin.Colliders.Clear();
        }

        foreach (var body in _physics.Bodies)
        {
            if (body.Simulated)
                TwinOf(body).IsInUse = true;
        }

        foreach (var collider in _physics.Colliders)
        {
            if (collider.IsTrigger || !collider.IsPresent)
                continue;

            var twin = TwinOf(collider.Body ?? (Behaviour)collider);
            twin.IsInUse = true;
            twin.Colliders.Add(collider);
        }
    }

    private void DropUnusedTwins()
    {
        foreach (var (owner, twin) in _twins)
        {
            if (twin.IsInUse)
                continue;

            _world.Remove(twin.Twin);
            _twins.Remove(owner);
        }
    }

    private SolverBody TwinOf(Behaviour owner) =>
        _twins.TryGetValue(owner, out var twin) ? twin : _twins[owner] = new SolverBody(_world, owner);
}

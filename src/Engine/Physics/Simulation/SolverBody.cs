using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Korvani.Engine.Physics;

/// <summary>The solver's twin of a body, or of a solid collider without one. The scene is the truth; the twin follows it.</summary>
internal sealed class SolverBody(World world, Behaviour owner)
{
    private const float PoseTolerance = 1e-5f;
    private const float ShapeTolerance = 1e-3f;

    // A body at rest on another creeps in the solver by about a hundred-millionth of a unit or radian in each step. Handed to the
    // scene, that would move it, and have it drawn again, in every frame; it keeps its pose instead.
    private const float Creep = 1e-6f;

    private readonly List<(Collider Collider, int Revision, Matrix3x2 Placement)> _built = [];
    private (BodyType Type, float Mass, bool IsUpright)? _weighed;
    private Pose _start;

    public LibraryBody Twin { get; } = world.CreateBody();

    /// <summary>The solid colliders found on the owner for the coming step.</summary>
    public List<Collider> Colliders { get; } = [];

    public bool IsInUse { get; set; }

    public Vector2 StartVelocity { get; private set; }

    public void Follow()
    {
        var pose = Pose.Of(owner.Transform);
        var turn = new Pose(default, Twin.Rotation).AngleTo(pose.Angle);
        if (Vector2.Distance(pose.Position, Twin.Position.ToEngine()) > PoseTolerance || MathF.Abs(turn) > PoseTolerance)
            Twin.SetTransform(pose.Position.ToSolver(), Twin.Rotation + turn);
        _start = new Pose(Twin.Position.ToEngine(), Twin.Rotation);

        if (!ShapesAreCurrent(pose.WorldToLocal))
            BuildShapes(pose.WorldToLocal);
        if (owner is Body body)
            FollowMotion(body);
    }

    /// <summary>Hands the solved velocities to the body and returns its new pose, or null if it has not moved
    /// more than it creeps.</summary>
    public Pose? Read(Body body)
    {
        body.Velocity = Twin.LinearVelocity.ToEngine();
        body.AngularVelocity = float.RadiansToDegrees(Twin.AngularVelocity);
        var pose = new Pose(Twin.Position.ToEngine(), Twin.Rotation);
        var isCreeping = Vector2.Distance(pose.Position, _start.Position) < Creep && MathF.Abs(_start.AngleTo(pose.Angle)) < Creep;
        return isCreeping ? null : pose;
    }

    private static bool IsClose(Matrix3x2 a, Matrix3x2 b)
    {
        var difference = a - b;
        return difference.X.Length() + difference.Y.Length() + difference.Translation.Length() < ShapeTolerance;
    }

    private void FollowMotion(Body body)
    {
        var type = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Weigh(type, body.Mass, body.IsLocked(BodyLocks.Rotation));

        StartVelocity = body.Velocity;
        Twin.LinearVelocity = body.Velocity.ToSolver();
        Twin.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        Twin.ApplyTorque(body.PendingTorque);
    }

    private void Weigh(BodyType type, float mass, bool isUpright)
    {
        if (_weighed == (type, mass, isUpright))
            return;

        _weighed = (type, mass, isUpright);
        Twin.BodyType = type;
        Twin.SleepingAllowed = false;
        Twin.FixedRotation = isUpright;
        Twin.ResetMassData();
        if (type != BodyType.Dynamic)
            return;

        var inertia = Twin.Inertia * mass / Twin.Mass;
        Twin.Mass = mass;
        if (!isUpright)
            Twin.Inertia = inertia;
    }

    private bool ShapesAreCurrent(Matrix3x2 worldToBody)
    {
        if (_built.Count != Colliders.Count)
            return false;

        for (var i = 0; i < _built.Count; i++)
        {
            var (collider, revision, placement) = _built[i];
            if (collider != Colliders[i] || revision != collider.Revision || !IsClose(placement, collider.Placement * worldToBody))
                return false;
        }

        return true;
    }

    private void BuildShapes(Matrix3x2 worldToBody)
    {
        foreach (var fixture in Twin.FixtureList.ToArray())
            Twin.Remove(fixture);
        _built.Clear();
        _weighed = null;

        foreach (var collider in Colliders)
        {
            var placement = collider.Placement * worldToBody;
            var pieces = new StructList<ConvexPiece>();
            collider.AddPieces(pieces, placement);
            foreach (var piece in pieces)
            {
                foreach (var shape in SolverShapes.Of(piece))
                    Twin.Add(new Fixture(shape) { Tag = collider, Friction = collider.Friction, Restitution = collider.Bounciness });
            }
            _built.Add((collider, collider.Revision, placement));
        }
    }
}

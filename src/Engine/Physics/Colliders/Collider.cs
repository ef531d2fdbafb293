namespace Korvani.Engine.Physics;

/// <summary>
/// A flat shape that can be touched, queried, entered and bumped into. It needs no <see cref="Physics.Body"/> for any of that,
/// and every question is answered for where its transform is right now. While switched off it overlaps nothing.
/// </summary>
public abstract class Collider : PhysicalShape
{
    private readonly StructList<ConvexPiece> _pieces = new();
    private Body? _body;
    private PhysicsWorld? _bodyFoundIn;
    private int _bodyChanges;
    private int _reparentings;
    private (int HierarchyChanges, Body? Body, bool Hears)? _staysHeard;

    /// <summary>Shifts the shape in the object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it bounces off, from 0 to 1.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    public EngineEvent<Collider> OnTriggerEntered { get; } = new();

    public EngineEvent<Collider> OnTriggerStayed { get; } = new();

    public EngineEvent<Collider> OnTriggerExited { get; } = new();

    /// <summary>The body that carries this collider: the one on its object or on the nearest ancestor.</summary>
    /// <remarks>Contacts ask for it on every step, so it is kept until a body comes or goes, or a transform changes its parent.</remarks>
    public Body? Body
    {
        get
        {
            var world = PhysicsWorld.Current;
            if (!ReferenceEquals(world, _bodyFoundIn) || world.BodyChanges != _bodyChanges || Transform.Reparentings != _reparentings)
                (_body, _bodyFoundIn, _bodyChanges, _reparentings) = (FindBody(world), world, world.BodyChanges, Transform.Reparentings);

            return _body;
        }
    }

    /// <summary>
    /// Whether a behaviour of its object or of its body's is told of each step of a trigger contact, looked up again only once the
    /// hierarchy has changed: resting shapes that overlap stay in contact in every step, and most hear nothing of it.
    /// </summary>
    internal bool HearsStays
    {
        get
        {
            var (changes, body) = (SceneObject.HierarchyChanges, Body);
            if (_staysHeard is not { } known || known.HierarchyChanges != changes || !ReferenceEquals(known.Body, body))
                _staysHeard = known = (changes, body, HasStayListener(SceneObject)
                    || (body is not null && HasStayListener(body.SceneObject)));

            return known.Hears;

            static bool HasStayListener(SceneObject sceneObject)
            {
                foreach (var component in sceneObject.Components)
                {
                    if (component is Behaviour and ITriggerStay)
                        return true;
                }

                return false;
            }
        }
    }

    /// <summary>False while the collider is switched off or its body is not simulated.</summary>
    internal bool IsPresent => IsActiveAndEnabled && Body is not { Simulated: false };

    internal StructList<ConvexPiece> Pieces
    {
        get
        {
            Refresh();
            return _pieces;
        }
    }

    /// <summary>From the shape's own space to the world, seen along z.</summary>
    internal Matrix3x2 Placement
    {
        get
        {
            var world = Transform.LocalToWorld;
            return Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    public bool Contains(Vector2 point) => IsNear(point, point) && Pieces.Count > 0 && IsPresent && ClosestPoint(point) == point;

    public bool Contains(Vector3 point) => Contains(point.XY());

    /// <summary>The collider's point nearest to the given one; that point itself when it lies inside or the collider is off.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var (closest, least) = (point, float.MaxValue);
        if (!IsActiveAndEnabled)
            return closest;

        foreach (var piece in Pieces)
        {
            var candidate = piece.ClosestPoint(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    public Separation SeparationFrom(Collider other)
    {
        var least = Separation.None;
        if (!IsPresent || !other.IsPresent)
            return least;

        foreach (var mine in Pieces)
        {
            foreach (var theirs in other.Pieces)
            {
                if (mine.SeparationFrom(theirs) is var separation && separation.Distance < least.Distance)
                    least = separation;
            }
        }

        return least;
    }

    /// <summary>Whether the two shapes overlap right now, whatever their layers.</summary>
    public bool Overlaps(Collider other)
    {
        other.Refresh();
        if (!IsNear(other.Min.XY(), other.Max.XY()) || !other.IsPresent)
            return false;

        foreach (var piece in other.Pieces)
        {
            if (Overlaps(piece))
                return true;
        }

        return false;
    }

    /// <summary>Whether the last physics step left the two in a trigger contact or a collision.</summary>
    public bool IsTouching(Collider other) => PhysicsWorld.Current.AreTouching(this, other);

    internal bool Overlaps(ConvexPiece other)
    {
        var (min, max) = other.Extent();
        if (!IsNear(min, max))
            return false;

        foreach (var piece in Pieces)
        {
            if (piece.SeparationFrom(other).IsOverlapping)
                return IsPresent;
        }

        return false;
    }

    internal abstract void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    protected internal override void OnParentChanged() => Examined = null;

    private protected static Vector2 ScaleOf(Matrix3x2 placement) =>
        new(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());

    private protected sealed override (Vector3 Min, Vector3 Max) Place()
    {
        var placement = Placement;
        _pieces.Clear();
        AddPieces(_pieces, placement);

        var (min, max) = _pieces.Count > 0 ? _pieces[0].Extent() : (placement.Translation, placement.Translation);
        foreach (var piece in _pieces)
        {
            var extent = piece.Extent();
            (min, max) = (Vector2.Min(min, extent.Min), Vector2.Max(max, extent.Max));
        }

        var z = Transform.Position.Z;
        return (new Vector3(min, z), new Vector3(max, z));
    }

    private bool IsNear(Vector2 min, Vector2 max)
    {
        Refresh();
        return Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;
    }

    private Body? FindBody(PhysicsWorld world)
    {
        for (var transform = Transform; transform != null; transform = transform.Parent)
        {
            if (world.BodyOn(transform) is { } body)
                return body;
        }

        return null;
    }
}

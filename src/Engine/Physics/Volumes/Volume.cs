namespace Korvani.Engine.Physics;

/// <summary>A 3D shape for triggers and rays in scenes with depth. Volumes push nothing and never meet flat colliders.</summary>
public abstract class Volume : PhysicalShape
{
    private RoundedBox _solid;

    public Vector3 Center { get; set => Change(ref field, value); }

    internal RoundedBox Solid
    {
        get
        {
            Refresh();
            return _solid;
        }
    }

    public bool Contains(Vector3 point) => IsActiveAndEnabled && Solid.DistanceTo(point) <= 0;

    public bool Overlaps(Volume other) => IsActiveAndEnabled && other.IsActiveAndEnabled && Solid.Overlaps(other.Solid);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected sealed override (Vector3 Min, Vector3 Max) Place()
    {
        var (halfSize, radius) = Measure(Vector3.Abs(Transform.LossyScale));
        _solid = new RoundedBox(Transform.TransformPoint(Center), Transform.Rotation, halfSize, radius);
        var reach = new Vector3(_solid.Reach(Vector3.UnitX), _solid.Reach(Vector3.UnitY), _solid.Reach(Vector3.UnitZ));
        return (_solid.Center - reach, _solid.Center + reach);
    }
}

/// <summary>A 3D box that turns and scales with its object.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A ball. Scaled unevenly it stays round and takes the largest scale.</summary>
public sealed class SphereVolume : Volume
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

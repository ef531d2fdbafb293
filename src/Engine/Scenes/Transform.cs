namespace Korvani.Engine;

/// <summary>Where an object is: x to the right, y up, z away from the camera. Angles are degrees, counter-clockwise about z.</summary>
public sealed partial class Transform : Component
{
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _isStale = true;
    private int _version;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value) : value;
    }

    /// <summary>Read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; approximate under an ancestor that is both turned and unevenly scaled.</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * LocalScale : LocalScale;

    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.UnitX);
        set => Rotation = Rotations.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value, Vector3.UnitY);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();

            return ref _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; an axis that is scaled to nothing is taken as unscaled.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            if (Matrix4x4.Invert(LocalToWorld, out var inverse))
                return inverse;

            return Matrix4x4.CreateTranslation(-Position)
                   * Quaternion.Inverse(Rotation).ToMatrix()
                   * Matrix4x4.CreateScale(DivideWhereScaled(Vector3.One, LossyScale));
        }
    }

    /// <summary>Differs from its last reading whenever the world matrix may have changed.</summary>
    public int Version
    {
        get
        {
            if (_isStale)
                Recompute();

            return _version;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 TransformVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorld);

    public Vector3 TransformDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Inverse(Rotation).Rotate(worldDirection);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    private static Vector3 DivideWhereScaled(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void Change<T>(ref T current, T value) where T : struct, IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkStale();
        SceneObject.NoteChangeToSight();
    }

    private void MarkStale()
    {
        // Descendants of a stale transform are stale already: none can be recomputed without it.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    /// <summary>
    /// The placement in the space of an ancestor, from the local placements between them alone: unlike one taken through the world,
    /// it stays exactly the same while only the ancestor and what holds it move.
    /// </summary>
    public Matrix4x4 LocalToAncestor(Transform ancestor)
    {
        var placement = Matrix4x4.Identity;
        for (var step = this; step != ancestor; step = step.Parent)
        {
            if (step is null)
                return LocalToWorld * ancestor.WorldToLocal;

            placement *= step.LocalMatrix;
        }

        return placement;
    }

    private Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                local *= LocalRotation.ToMatrix();

            local.Translation = LocalPosition;
            return local;
        }
    }

    private void Recompute()
    {
        var local = LocalMatrix;
        _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        _isStale = false;
        _version++;
    }
}

namespace Korvani.Engine.Physics;

/// <summary>What a flat <see cref="Collider"/> and a 3D <see cref="Volume"/> share: a shape that follows its transform.</summary>
public abstract class PhysicalShape : Behaviour
{
    private (int Transform, int Revision)? _placedAt;
    private Bounds _bounds;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The world box around the shape as it stands now; without size while the shape is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!IsActiveAndEnabled)
                return new Bounds(Transform.Position, Vector3.Zero);

            Refresh();
            return _bounds;
        }
    }

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Counts the changes to the shape's own settings.</summary>
    internal int Revision { get; private set; }

    /// <summary>The state in which the overlap pass last saw this shape; null makes it look again.</summary>
    internal (int Transform, int Revision, int Layer)? Examined { get; set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    internal void Refresh()
    {
        (int, int) now = (Transform.Version, Revision);
        if (_placedAt == now)
            return;

        _placedAt = now;
        (Min, Max) = Place();
        _bounds = new Bounds((Min + Max) / 2, Max - Min);
    }

    /// <summary>Works out the shape in world space and returns the corners of the box around it.</summary>
    private protected abstract (Vector3 Min, Vector3 Max) Place();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Revision++;
    }
}

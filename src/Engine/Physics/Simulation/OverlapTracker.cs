namespace Korvani.Engine.Physics;

/// <summary>Finds trigger contacts. Only shapes that changed since the last step are tested, so a still scene is cheap.</summary>
internal sealed class OverlapTracker<TShape> where TShape : PhysicalShape
{
    private readonly HashSet<PhysicalShape> _changed = new(ReferenceEqualityComparer.Instance);
    private readonly Func<TShape, TShape, bool> _touch;
    private readonly Func<PhysicalShape, PhysicalShape, bool> _eitherChanged;

    public OverlapTracker(Func<TShape, TShape, bool> touch, Action<ContactPhase, (TShape, TShape)> tell)
    {
        _touch = touch;
        _eitherChanged = (a, b) => _changed.Contains(a) || _changed.Contains(b);
        Contacts = new ContactBook<(TShape, TShape)>(tell);
    }

    public List<TShape> Shapes { get; } = [];

    public ContactBook<(TShape, TShape)> Contacts { get; }

    public void Add(TShape shape)
    {
        shape.Examined = null;
        Shapes.Add(shape);
    }

    public void Remove(TShape shape)
    {
        Shapes.Remove(shape);
        Contacts.EndAllOf(shape);
    }

    public void Step()
    {
        _changed.Clear();
        foreach (var shape in Shapes)
        {
            (int, int, int) now = (shape.Transform.Version, shape.Revision, shape.SceneObject.Layer);
            if (shape.Examined == now)
                continue;

            shape.Examined = now;
            _changed.Add(shape);
            foreach (var other in Shapes)
            {
                if ((shape.IsTrigger || other.IsTrigger) && !_changed.Contains(other) && _touch(shape, other))
                    Contacts.Report(shape, other, (shape, other));
            }
        }

        Contacts.Settle(_eitherChanged);
    }
}

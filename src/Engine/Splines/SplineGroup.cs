namespace Korvani.Engine.Splines;

/// <summary>Puts splines into a scene: a road, or the strokes of a letter. They lie in local space; it answers in world space.</summary>
public sealed class SplineGroup : Component
{
    public List<Spline> Splines { get; set; } = [];

    /// <summary>The first spline; setting it makes it the only one.</summary>
    [NotCopied]
    public Spline Spline
    {
        get => Splines[0];
        set => Splines = [value];
    }

    public Vector3 PointAt(float fraction, int index = 0) => Transform.TransformPoint(Splines[index].PointAt(fraction));

    public Vector3 DirectionAt(float fraction, int index = 0) =>
        Vector3.TransformNormal(Splines[index].DirectionAt(fraction), Transform.LocalToWorld).Normalized();

    public float Length(int index = 0) => Splines[index].Transformed(Transform.LocalToWorld).Length;

    public SplinePoint Nearest(Vector3 worldPoint, int index = 0)
    {
        var nearest = Splines[index].Nearest(Transform.InverseTransformPoint(worldPoint));
        var position = Transform.TransformPoint(nearest.Position);
        return new SplinePoint(position, nearest.Fraction, Vector3.Distance(position, worldPoint));
    }
}

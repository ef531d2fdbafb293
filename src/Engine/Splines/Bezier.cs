namespace Korvani.Engine.Splines;

/// <summary>One cubic curve: the stretch of a spline between two knots.</summary>
public readonly record struct Bezier(Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End)
{
    private const float Nudge = 1e-2f;

    public static Bezier Between(Knot from, Knot to)
    {
        // Handles a third of the way along make a straight stretch run at an even pace.
        var third = from.TangentOut == default && to.TangentIn == default ? (to.Position - from.Position) / 3 : default;
        return new Bezier(from.Position, from.Position + from.TangentOut + third, to.Position + to.TangentIn - third, to.Position);
    }

    public Vector3 PointAt(float u) => Blossom(u, u, u);

    /// <summary>The unit direction of travel, also at an end whose handle has no length.</summary>
    public Vector3 DirectionAt(float u)
    {
        var direction = (Blossom(u, u, 1) - Blossom(u, u, 0)).Normalized();
        return direction != default ? direction : (PointAt(MathF.Min(1, u + Nudge)) - PointAt(MathF.Max(0, u - Nudge))).Normalized();
    }

    public Bezier Slice(float from, float to) =>
        new(Blossom(from, from, from), Blossom(from, from, to), Blossom(from, to, to), Blossom(to, to, to));

    /// <summary>De Casteljau's construction with a parameter of its own for each round.</summary>
    private Vector3 Blossom(float a, float b, float c)
    {
        var middle = Vector3.Lerp(StartHandle, EndHandle, a);
        var left = Vector3.Lerp(Vector3.Lerp(Start, StartHandle, a), middle, b);
        var right = Vector3.Lerp(middle, Vector3.Lerp(EndHandle, End, a), b);
        return Vector3.Lerp(left, right, c);
    }
}

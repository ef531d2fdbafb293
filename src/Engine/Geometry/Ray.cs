namespace Korvani.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets a plane, or null if it runs alongside.</summary>
    public Vector3? Meet(Vector3 pointOnPlane, Vector3 normal) =>
        Vector3.Dot(Direction, normal) is var slope && MathF.Abs(slope) > 1e-6f
            ? PointAt(Vector3.Dot(pointOnPlane - Origin, normal) / slope)
            : null;
}

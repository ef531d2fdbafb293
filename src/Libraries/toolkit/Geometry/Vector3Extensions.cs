namespace Korvani.Toolkit;

/// <summary>Blends, compares and draws points in space.</summary>
public static class Vector3Extensions
{
    private const float SameDirectionSqrDistance = 1e-10f;

    private static readonly MoveDirection[] MoveDirections =
        [MoveDirection.Left, MoveDirection.Right, MoveDirection.Up, MoveDirection.Down];

    /// <summary>Approaches the target exponentially, at the same pace whatever the frame rate.</summary>
    public static Vector3 LerpDecay(this Vector3 current, Vector3 target, float decay, float deltaTime) =>
        target + (current - target) * MathF.Exp(-decay * deltaTime);

    /// <summary>Blends each axis by its own factor from 0 to 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, Vector3 factors) =>
        from + (to - from) * Vector3.Clamp(factors, Vector3.Zero, Vector3.One);

    public static Vector3 ComponentWiseMultiply(this Vector3 a, Vector3 b) => a * b;

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Each range holds its minimum in x and its maximum in y.</summary>
    public static Vector3 GetRandomVector(Vector2 xRange, Vector2 yRange, Vector2 zRange) =>
        GetRandomVector(xRange.X, xRange.Y, yRange.X, yRange.Y, zRange.X, zRange.Y);

    public static Vector3 GetRandomVector(float maxX, float maxY) => GetRandomVector(0, maxX, 0, maxY);

    public static Vector3 GetRandomVector(float xMin, float xMax, float yMin, float yMax, float zMin = 0, float zMax = 0) =>
        new(Rng.Range(xMin, xMax), Rng.Range(yMin, yMax), Rng.Range(zMin, zMax));

    /// <summary>The direction whose unit vector this is, if any.</summary>
    public static MoveDirection GetMoveDirection(this Vector3 vector) =>
        MoveDirections.FirstOrDefault(
            direction => vector.SqrDistance(direction.GetVector3()) < SameDirectionSqrDistance, MoveDirection.None);
}

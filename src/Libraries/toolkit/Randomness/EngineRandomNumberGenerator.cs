/*
 * Forwards each draw to the shared engine source, so separate instances continue one sequence and
 * a new one costs no seeding.
 */
namespace Korvani.Toolkit;

/// <summary>Draws from the engine's seeded random source; it has no state of its own.</summary>
public sealed class EngineRandomNumberGenerator : IRandomNumberGenerator
{
    /// <summary>
    /// The upper bound is exclusive, so int.MaxValue itself is not drawn.
    /// </summary>
    public int GetInt() => Rng.Range(int.MinValue, int.MaxValue);

    public int GetInt(int maxExclusive) => Rng.Range(0, maxExclusive);

    public int GetInt(int minInclusive, int maxExclusive) => Rng.Range(minInclusive, maxExclusive);

    public float GetFloat() => Rng.Value;

    public float GetFloat(float maxInclusive) => Rng.Range(0f, maxInclusive);

    public float GetFloatInRange(float minInclusive, float maxInclusive) => Rng.Range(minInclusive, maxInclusive);

    /// <summary>
    /// The corners are passed as a minimum and a maximum per axis, so keep the pairs in this order.
    /// </summary>
    public Vector3 GetVector3InRange(Vector3 minInclusive, Vector3 maxInclusive) =>
        Vector3Extensions.GetRandomVector(minInclusive.X, maxInclusive.X, minInclusive.Y, maxInclusive.Y, minInclusive.Z, maxInclusive.Z);
}

namespace Korvani.Toolkit;

/// <summary>A source of uniform random values, so that a level generator can be given one that a test controls.</summary>
public interface IRandomNumberGenerator
{
    int GetInt();

    int GetInt(int maxExclusive);

    int GetInt(int minInclusive, int maxExclusive);

    /// <summary>A value from 0 to 1.</summary>
    float GetFloat();

    float GetFloat(float maxInclusive);

    float GetFloatInRange(float minInclusive, float maxInclusive);

    Vector3 GetVector3InRange(Vector3 minInclusive, Vector3 maxInclusive);
}

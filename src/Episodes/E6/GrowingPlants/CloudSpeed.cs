/*
 * Maps a speed type to one of three given speeds, and throws for a value outside the enum.
 */
namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The three speeds at which clouds drift, in units a second.</summary>
public sealed record CloudSpeed(float SlowSpeed, float MediumSpeed, float FastSpeed)
{
    /// <summary>
    /// CloudPoolingController casts a random 0, 1 or 2 to this type.
    /// </summary>
    public enum CloudSpeedType
    {
        Slow = 0,
        Medium = 1,
        Fast = 2,
    }

    public float GetSpeed(CloudSpeedType speedType) => speedType switch
    {
        CloudSpeedType.Slow => SlowSpeed,
        CloudSpeedType.Medium => MediumSpeed,
        CloudSpeedType.Fast => FastSpeed,
        _ => throw new ArgumentOutOfRangeException(nameof(speedType), speedType, null),
    };
}

/*
 * Names the three lanes; ForkRide uses the numeric value as an index into LanePoints, so both must
 * keep the same order.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>The lane of a rider.</summary>
public enum Position
{
    Left = 0,
    Middle = 1,
    Right = 2,
}

public static class PositionExtensionMethods
{
    public static bool IsLeftLane(this Position lane) => lane == Position.Left;

    public static bool IsMiddleLane(this Position lane) => lane == Position.Middle;

    public static bool IsRightLane(this Position lane) => lane == Position.Right;
}

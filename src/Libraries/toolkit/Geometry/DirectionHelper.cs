/*
 * Maps the four sides to their opposites and unit vectors, and turns a vector back into a side.
 * Both vector conversions go through MoveDirection, so Top is (0, 1, 0) and Bottom is (0, -1, 0),
 * and converting a side to a vector and back gives the same side. A value outside the four sides,
 * or a vector that matches none of them, ends in an ArgumentOutOfRangeException, not in a default
 * side.
 */
using Korvani.Common.Enums;

namespace Korvani.Toolkit;

/// <summary>Converts between a <see cref="Direction"/>, its opposite and its unit vector.</summary>
public static class DirectionHelper
{
    public static Direction GetOpposite(this Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,
        _ => throw Invalid(direction),
    };

    public static Vector3 GetVector(this Direction direction) => direction switch
    {
        Direction.Left => MoveDirection.Left.GetVector3(),
        Direction.Right => MoveDirection.Right.GetVector3(),
        Direction.Top => MoveDirection.Up.GetVector3(),
        Direction.Bottom => MoveDirection.Down.GetVector3(),
        _ => throw Invalid(direction),
    };

    /// <summary>The direction of a vector of any length that lies along x or y.</summary>
    public static Direction GetDirectionFromVector(Vector3 directionVector) => directionVector.Normalized().GetMoveDirection() switch
    {
        MoveDirection.Left => Direction.Left,
        MoveDirection.Right => Direction.Right,
        MoveDirection.Up => Direction.Top,
        MoveDirection.Down => Direction.Bottom,
        _ => throw new ArgumentOutOfRangeException(nameof(directionVector), $"Invalid directionVector: {directionVector}!"),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that a switch arm can use it in a throw
    /// expression.
    /// </summary>
    private static ArgumentOutOfRangeException Invalid(Direction direction) => new(nameof(direction), $"Invalid Direction: {direction}!");
}

namespace Korvani.Toolkit;

/// <summary>A step on a grid, or standing still.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}

/// <summary>Turns a <see cref="MoveDirection"/> into a vector.</summary>
public static class MoveDirectionExtensions
{
    public static Vector3 GetVector3(this MoveDirection moveDirection) => moveDirection switch
    {
        MoveDirection.Left => new(-1, 0, 0),
        MoveDirection.Up => new(0, 1, 0),
        MoveDirection.Right => new(1, 0, 0),
        MoveDirection.Down => new(0, -1, 0),
        MoveDirection.None => Vector3.Zero,
        _ => throw new ArgumentOutOfRangeException(nameof(moveDirection), moveDirection, null),
    };
}

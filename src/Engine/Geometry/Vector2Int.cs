/*
 * Does whole-number arithmetic on cells, with an implicit conversion to Vector2 for use in float
 * calculations; the way back is explicit, through Round, because it loses the fraction.
 */
namespace Korvani.Engine;

/// <summary>A cell of a grid, or a pixel; y points up.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    public static Vector2Int Up => new(0, 1);

    public static Vector2Int Down => new(0, -1);

    public static Vector2Int Left => new(-1, 0);

    public static Vector2Int Right => new(1, 0);

    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    public static Vector2Int operator +(Vector2Int left, Vector2Int right) => new(left.X + right.X, left.Y + right.Y);

    public static Vector2Int operator -(Vector2Int left, Vector2Int right) => new(left.X - right.X, left.Y - right.Y);

    public static Vector2Int operator -(Vector2Int cell) => new(-cell.X, -cell.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) => new(cell.X * factor, cell.Y * factor);

    /// <summary>
    /// Halves go to the even neighbour on each axis, so (0.5, 1.5) becomes (0, 2) and (2.5, 3.5)
    /// becomes (2, 4).
    /// </summary>
    public static Vector2Int Round(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    public override string ToString() => $"({X}, {Y})";
}

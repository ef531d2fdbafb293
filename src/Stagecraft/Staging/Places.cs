namespace Korvani.Stagecraft.Staging;

/// <summary>Evenly spread places around a centre, to build things at with <c>Select</c>.</summary>
public static class Places
{
    /// <summary>
    /// How many steps the place at <paramref name="index"/> of <paramref name="count"/> evenly spread ones lies right of their middle:
    /// -1, 0 and 1 for three, -0.5 and 0.5 for two.
    /// </summary>
    public static float FromMiddle(int index, int count) => index - (count - 1) / 2f;

    /// <summary>
    /// How many steps the row at <paramref name="index"/> of <paramref name="count"/>, counted from the top, lies above their middle.
    /// </summary>
    public static float AboveMiddle(int index, int count) => (count - 1) / 2f - index;

    /// <summary>From left to right.</summary>
    public static Vector2[] Row(int count, Vector2 center, float spacing) => Grid(count, 1, center, new Vector2(spacing, 0));

    /// <summary>From top to bottom.</summary>
    public static Vector2[] Column(int count, Vector2 center, float spacing) => Grid(1, count, center, new Vector2(0, spacing));

    /// <summary>In reading order.</summary>
    public static Vector2[] Grid(int columns, int rows, Vector2 center, Vector2 spacing) =>
    [
        .. Enumerable.Range(0, columns * rows)
            .Select(i => center + spacing * new Vector2(FromMiddle(i % columns, columns), AboveMiddle(i / columns, rows))),
    ];

    /// <summary>Clockwise from the top.</summary>
    public static Vector2[] Ring(int count, Vector2 center, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => center + Vectors.FromAngle(90 - 360f * i / count) * radius)];

    /// <summary>Clockwise round an oval of these half widths, from the angle given in degrees (90 is the top).</summary>
    public static Vector2[] Ring(int count, Vector2 center, Vector2 radii, float startDegrees = 90) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var angle = (startDegrees - i * 360f / count) * MathF.PI / 180;
            return center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii;
        })];
}

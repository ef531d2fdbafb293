namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>What lies in the soil: a stone, or a root that hangs down from the surface.</summary>
public enum ObstacleKind
{
    Stone,
    Root,
}

/// <summary>A stone by its middle and width, or a root by its foot on the surface and its length.</summary>
public sealed record Obstacle(ObstacleKind Kind, float X, float Y, float Size);

/// <summary>One stretch of soil and the way round its obstacles, from the left fungus to the right.</summary>
public sealed record FungiLevel(Obstacle[] Obstacles, Vector2[] Way);

/// <summary>The hand-made stretches of soil: the tutorial's first, then two or more for Easy, Medium and Pro.</summary>
public static class ConnectingFungiLevels
{
    /// <summary>The soil's top, where the fungi stand.</summary>
    public const float Surface = 0.5f;

    /// <summary>The fungi's places on the surface, from the left.</summary>
    public static readonly float[] FungusPlaces = [-6.8f, 6.8f];

    private static Obstacle Stone(float x, float y, float width) => new(ObstacleKind.Stone, x, y, width);

    private static Obstacle Root(float x, float length) => new(ObstacleKind.Root, x, Surface, length);

    public static readonly FungiLevel[][] ByDifficulty =
    [
        [
            new([Stone(0, -0.5f, 2.2f)], [new(-4.5f, -1.9f), new(0, -2.6f), new(4.5f, -1.9f)]),
        ],
        [
            new([Stone(0, -2.9f, 2.6f)], [new(-4.5f, -0.9f), new(0, -0.7f), new(4.5f, -0.9f)]),
            new([Root(-2, 2.4f), Stone(3, -3.1f, 2.2f)], [new(-4.6f, -1.4f), new(-2, -3), new(0.6f, -1.2f), new(4.6f, -0.9f)]),
        ],
        [
            new([Stone(-3.4f, -0.6f, 2), Stone(0, -3.2f, 2.2f), Stone(3.4f, -0.6f, 2)],
                [new(-5.4f, -2.2f), new(-2.6f, -2.4f), new(0, -1.1f), new(2.6f, -2.4f), new(5.4f, -2.2f)]),
            new([Root(-3.5f, 2.6f), Root(1, 3), Stone(-1.2f, -3.6f, 1.8f)],
                [new(-5.2f, -1.4f), new(-3.5f, -3.4f), new(-1.2f, -1.7f), new(1, -3.8f), new(3.6f, -1.6f), new(5.2f, -0.8f)]),
        ],
        [
            new([Stone(-4.6f, -2.6f, 1.8f), Root(-2.2f, 2.4f), Stone(0.6f, -1.1f, 2), Root(3.2f, 2.3f), Stone(3.6f, -3.8f, 1.6f)],
                [new(-6.2f, -0.8f), new(-4.4f, -0.6f), new(-3.3f, -1.2f), new(-2.2f, -3.9f), new(-0.9f, -2.9f), new(0.8f, -2.9f),
                    new(2.1f, -2.6f), new(3.2f, -2.5f), new(4.6f, -1.9f), new(5.9f, -0.7f)]),
            new([Root(-4.4f, 2.2f), Stone(-2, -3.3f, 2), Stone(-1.2f, -0.4f, 1.8f), Root(1.6f, 3.2f), Stone(4.2f, -2.4f, 1.8f)],
                [new(-5.8f, -2.1f), new(-4.4f, -2.6f), new(-2.6f, -1.7f), new(-0.4f, -2.2f), new(0.6f, -3.6f), new(1.6f, -4.2f),
                    new(2.8f, -3.4f), new(3.2f, -1), new(5.4f, -0.6f)]),
        ],
    ];
}

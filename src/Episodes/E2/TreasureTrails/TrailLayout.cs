namespace Korvani.Episodes.E2.TreasureTrails;

/// <summary>The spots of a treasure map. From home, a straight way leads to each without touching another.</summary>
public sealed record TrailLayout(Vector2[] Spots, Vector2[] Landmarks)
{
    public static readonly Vector2 Home = new(0, -1);

    public static readonly IReadOnlyList<TrailLayout> All =
    [
        new(
            [new(-6, 1.5f), new(6, -3.4f), new(0, 1.9f), new(-6, -3.4f), new(6, 1.5f), new(0, -3.7f)],
            [new(-3, 2.1f), new(3, -3.9f), new(-7.2f, -0.95f), new(7.2f, -0.95f)]),
        new(
            [new(-6.7f, -1), new(2.9f, 1.8f), new(6.7f, -1), new(-2.9f, 1.8f), new(-2.9f, -3.6f), new(2.9f, -3.6f)],
            [new(-6.8f, 2), new(6.8f, 2), new(-6.8f, -3.8f), new(6.5f, -3.8f)]),
        new(
            [new(-6.3f, 0.9f), new(1.5f, -3.7f), new(-5.6f, -3.4f), new(-1.9f, 1.9f), new(5.8f, 1.6f), new(6.4f, -2.4f)],
            [new(1.9f, 2.1f), new(-2, -3.9f), new(-7.6f, -1.3f), new(4, -4.4f)]),
    ];
}

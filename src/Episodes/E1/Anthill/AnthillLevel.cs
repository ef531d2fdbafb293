/*
 * Fixed coordinates of the levels, from which AnthillScene builds one template each.
 */
namespace Korvani.Episodes.E1.Anthill;

/// <summary>Where the pictures and the obstacles lie. The first two places of the first level are the tutorial's.</summary>
internal sealed record AnthillLevel(Vector2[] Places, Vector2[] Obstacles)
{
    /// <summary>
    /// Order matters: the index of a place becomes its name, and the tutorial puts its pictures on
    /// "0" and "1" of the first level. Each level has eight places; an even number lets StartGame
    /// fill them with whole pairs.
    /// </summary>
    public static readonly AnthillLevel[] All =
    [
        new(
            [
                new(-4.2f, -1), new(4.2f, -1), new(-7.4f, 1.6f), new(-7.3f, -3.4f),
                new(7.4f, 1.6f), new(7.2f, -3.4f), new(0, 2.1f), new(0, -3.7f),
            ],
            [new(-3.6f, 2.3f), new(3.6f, -4.1f)]),
        new(
            [
                new(-7.3f, 1.7f), new(-2.6f, 2), new(2.6f, 2), new(7.3f, 1.7f),
                new(-7.2f, -3.4f), new(-2.6f, -3.6f), new(2.6f, -3.6f), new(7.2f, -3.4f),
            ],
            [new(-5, -0.9f), new(5, -0.9f)]),
        new(
            [
                new(-7.7f, -0.8f), new(7.7f, -0.8f), new(-4.8f, 2), new(4.8f, 2),
                new(-4.8f, -3.6f), new(4.8f, -3.6f), new(0, 2.1f), new(0, -3.7f),
            ],
            [new(-3.3f, -0.8f), new(3.3f, -0.8f)]),
    ];
}

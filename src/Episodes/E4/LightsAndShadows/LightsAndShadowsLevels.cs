namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>A lamp: it shines along its up axis, turned counter-clockwise by so many eighths of a turn.</summary>
public sealed record LampSpec(Vector2 At, int Steps, bool Turns = false, float? RailLength = null, int[]? RightSteps = null,
    float? RightPlace = null);

/// <summary>
/// A wall: a segment from its place along its angle (0 points up). It may turn about its place in eighths, or slide on a rail across
/// its place, from -1 to 1 of the rail's half length.
/// </summary>
public sealed record WallSpec(Vector2 At, float Length, int Steps = 0, bool Turns = false, float? RailLength = null, float RailAngle = 0,
    float Place = 0, int[]? RightSteps = null, float? RightPlace = null);

/// <summary>A picture hidden in the dark, and the lamps and walls (by their order, lamps first) that must move to light it.</summary>
public sealed record TargetSpec(Vector2 At, string Picture, params int[] Needs);

public sealed record LightLevel(LampSpec[] Lamps, WallSpec[] Walls, TargetSpec[] Targets);

/// <summary>The cave's light puzzles: turn a lamp, slide a wall, two lamps, a wall that swings; then the
/// further levels on the map.</summary>
public static class LightsAndShadowsLevels
{
    public static IReadOnlyList<LightLevel> Rounds { get; } =
    [
        new([new(new(-5, -3.4f), 0, Turns: true, RightSteps: [6])], [], [new(new(2.5f, -3.4f), "gem-stone", 0)]),
        new([new(new(-6.5f, -1.2f), 6)], [new(new(-1.5f, -1.2f), 1.8f, RailLength: 6, Place: 0, RightPlace: 1)],
            [new(new(3.5f, -1.2f), "owl", 1)]),
        new(
            [new(new(-6, -4), 2, Turns: true, RightSteps: [0]), new(new(4.5f, -4), 6, Turns: true, RightSteps: [0])],
            [],
            [new(new(-6, 1.5f), "crown", 0), new(new(4.5f, 1.5f), "crystal-ball", 1)]),
        new([new(new(-6.5f, -1.5f), 6)], [new(new(-1.5f, -2.6f), 2.1f, Turns: true, RightSteps: [2, 4, 6])],
            [new(new(3.5f, -1.5f), "sauropod", 1)]),
    ];

    public static IReadOnlyList<LightLevel> Further { get; } =
    [
        new([new(new(0, -4.2f), 0, RailLength: 8, RightPlace: -0.75f)], [new(new(-1, -1), 3, Steps: 2)], [new(new(3, 1.5f), "bat", 0)]),
        new(
            [new(new(-6, -4), 0, Turns: true, RightSteps: [7])],
            [new(new(-3.75f, -1.75f), 1.6f, RailLength: 5, Place: 0, RightPlace: 1)],
            [new(new(-1.5f, 0.5f), "dragon", 0, 1)]),
    ];
}

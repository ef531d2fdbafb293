namespace Korvani.Episodes.E206.Story;

/// <summary>Zade's tower of shapes on his workbench: a square, a circle, a triangle and a star on top of one another.</summary>
internal static class StoryArt
{
    public const int Count = 4;

    private static readonly Vector2 TowerAt = new(-4.5f, -1.2f);

    public static Sprite Bench { get; } = Sketch.Centered("Workbench", 520, 200, pen => pen
        .Shadow(0, 96, 240).Box(-200, 40, 30, 120, 6, Palette.Brown.Shade(1.4f)).Box(200, 40, 30, 120, 6, Palette.Brown.Shade(1.4f))
        .Raised(Paths.Box(0, -40, 520, 50, 12), Palette.Brown, 10));

    /// <summary>The blocks of the tower from the bottom up.</summary>
    public static Sprite Block(int index) => Sketch.Centered($"TowerBlock{index}", 200, 200, pen => _ = index switch
    {
        0 => pen.Solid(Paths.Box(0, 0, 180, 180, 18), Palette.Blue),
        1 => pen.Solid(Paths.Circle(0, 0, 92), Palette.Red),
        2 => pen.Solid(Paths.Polygon([new(0, -92), new(96, 80), new(-96, 80)], 14), Palette.Green),
        _ => pen.Solid(Paths.Star(0, 8, 98), Palette.Yellow),
    });

    public static Vector2 BlockAt(int index) => TowerAt + new Vector2(0, 0.95f + index * 1.45f);

    /// <summary>The bench with the first <paramref name="standing"/> blocks on the tower and the rest tumbled beside it.</summary>
    public static IReadOnlyList<SpriteRenderer> Tower(Stage stage, int standing)
    {
        stage.World.Picture(Bench, TowerAt, width: 5.2f, order: 1);
        return [.. Enumerable.Range(0, Count).Select(index => stage.World.Picture(Block(index),
            index < standing ? BlockAt(index) : new Vector2(-7.4f + index * 1.6f, -4.3f), width: 1.5f, order: 2))];
    }
}

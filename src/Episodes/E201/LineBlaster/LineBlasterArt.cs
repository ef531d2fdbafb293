using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>The grid's cells, the blocks' squares with eyes and the flash of a blasted line. A unit is a hundred points.</summary>
internal static class LineBlasterArt
{
    public static readonly Color[] BlockColors = [Red, Orange, Yellow, Green, Teal, Blue, Purple];

    /// <summary>An empty cell: a shallow well in the wooden board, its shaded rim at the top.</summary>
    public static Sprite Cell { get; } = Sketch.Centered(nameof(Cell), 100, 100, pen => pen
        .Box(0, 0, 96, 96, 16, Brown.Shade(0.8f)).Box(0, -4, 88, 86, 13, Wood.Pale(0.3f)));

    /// <summary>The wooden board under the cells, darker than the wall behind it.</summary>
    public static Sprite Board(float size) => Sketch.Centered($"Board{size}", size * 100 + 20, size * 100 + 20, pen => pen
        .Raised(Paths.Box(0, 0, size * 100, size * 100, 40), Brown, 14)
        .Box(0, 0, size * 100 - 24, size * 100 - 24, 30, Brown.Shade(0.6f)));

    public static Sprite Segment(Color color) => Sketch.Centered($"Segment{color}", 100, 100, pen => pen
        .Raised(Paths.Box(0, -3, 94, 90, 18), color, 8));

    public static Sprite Eye { get; } = Sketch.Centered(nameof(Eye), 40, 40, pen => pen.Circle(0, 0, 17, White).Circle(2, 3, 9, Ink));

    /// <summary>The light that runs along a blasted line.</summary>
    public static Sprite Flash(float length) => Sketch.Centered($"Flash{length}", length * 100 + 60, 160, pen => pen
        .Box(0, 0, length * 100 + 40, 120, 60, Yellow.WithAlpha(0.75f)).Box(0, 0, length * 100, 50, 25, White.WithAlpha(0.85f)));

    public static Sprite Star { get; } = Sketch.Centered(nameof(Star), 120, 120, pen => pen.Solid(Paths.Star(0, 4, 56), Yellow));

    public static Sprite Trophy { get; } = Sketch.Centered(nameof(Trophy), 120, 120, pen => pen.Stock("trophy", 0, 0, 110));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen =>
    {
        pen.Box(0, 0, 400, 400, 40, Brown);
        for (var x = 0; x < 4; x++)
        {
            for (var y = 0; y < 4; y++)
                pen.Picture(y == 2 || x == 1 ? Segment(BlockColors[(x + y) % BlockColors.Length]) : Cell, -135 + x * 90, -135 + y * 90, 84);
        }
    });
}

/*
 * Draws the cells, number blocks, pits and preview picture of the hole games. Sizes come from
 * HoleSet.Cell at 100 drawing units to one unit, so a cell is 150 by 72 and a block of three is as
 * high as three cells. Y grows downwards. Thumbnail is put together from Pit and Block.
 */
namespace Korvani.Episodes.MiniGames.Holes;

public static class HoleArt
{
    /// <summary>
    /// Width and Height must stay above EmptyCell, whose initializer reads them.
    /// </summary>
    private static readonly float Width = HoleSet.Cell.X * 100;
    private static readonly float Height = HoleSet.Cell.Y * 100;

    /// <summary>
    /// Drawn almost wholly above its origin, from -72 to 4, so that a cell stands on its slot.
    /// </summary>
    public static Sprite EmptyCell { get; } = Sketch.Within(nameof(EmptyCell), -Width / 2, -Height, Width / 2, 4, pen => pen
        .Box(0, 2 - Height / 2, Width - 14, Height - 12, 12, Palette.Cream.WithAlpha(0.16f))
        .Line(Paths.Box(0, 2 - Height / 2, Width - 14, Height - 12, 12), Palette.Cream.WithAlpha(0.9f), 4, 10, 11));

    /// <summary>As many bricks high as it is worth, with the numeral on the top one.</summary>
    public static Sprite Block(int value) => Sketch.Centered($"Block {value}", Width, value * Height, pen =>
    {
        var color = Numbers.ColorOf(value);
        // Centre of the top brick, with the block centred on 0: for 3 it is -72, and the loop sets
        // bricks at -72, 0 and 72.
        var top = (1 - value) * Height / 2;
        pen.Box(0, 0, Width, value * Height, 14, color.Shade(2.2f));
        for (var brick = 0; brick < value; brick++)
            pen.Box(0, top + brick * Height - 2, Width - 8, Height - 10, 11, color)
                .Box(-48, top + brick * Height - 20, 26, 8, 4, color.Pale(0.5f));
        pen.Box(0, top - 2, 62, 56, 18, Palette.Cream).Text($"{value}", 0, top - 2, 60, Palette.Ink);
    });

    /// <summary>Hangs from its origin.</summary>
    public static Sprite Pit(int depth, Color wall) => Sketch.Within(nameof(Pit), -150, -40, 150, depth * Height + 24, pen => pen
        .Fill(Paths.Polygon([new(-104, -6), new(104, -6), new(88, 30), new(88, depth * Height + 14), new(-88, depth * Height + 14),
            new(-88, 30)], 8),
            wall.Shade(2))
        .Box(0, depth * Height / 2 - 1, Width + 8, depth * Height + 10, 6, wall.Shade(5.5f))
        .BothSides(side => side.At(116, 0, 0.9f, 0, rubble => rubble.Pebble(wall.Shade(), depth))));

    /// <summary>
    /// The falling block takes the larger of its two sides as its width: 150 for an upper of 2,
    /// which is 144 high, but 216 for 3.
    /// </summary>
    public static Sprite Thumbnail(Sprite stretch, Color wall, int upper) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Clip(Paths.Box(0, 0, 440, 440, 70), view => view
            .Box(0, 0, 440, 440, 0, Light.Day.Zenith)
            .Picture(stretch, -180, 76, 900)
            .Picture(Pit(2, wall), 0, 62, 300).Picture(Block(1), 0, 108, Width)
            .At(10, -110, 1, 10, falling => falling.Picture(Block(upper), 0, 0, MathF.Max(Width, upper * Height)))));
}

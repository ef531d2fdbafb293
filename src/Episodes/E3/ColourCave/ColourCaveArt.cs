/*
 * Draws the colour cave's sprites in code: brushes and buckets in a given paint, the label, the
 * map of a maze and the thumbnail. ColourCaveScene asks for a brush and a bucket per colour and a
 * map per cave, while Thumbnail is put together from the same Brush and Bucket. Rocks takes walls
 * and open cells from the MazeLayout, so the picture follows the layout's rows.
 */
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.ColourCave;

internal static class ColourCaveArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>The cave's rock, duller than the paints that lie between.</summary>
    private static readonly Color Rock = Color.Lerp(Palette.Purple, Palette.Stone, 0.45f).Shade(1.4f);

    public static Sprite Brush(Color paint) => Sketch.Centered($"Brush-{paint}", 200, 200, pen => pen
        .At(0, 0, 1, 35, brush => brush
            .Solid(Paths.Box(0, 40, 28, 120, 14), Palette.Wood)
            .Solid(Paths.Box(0, -30, 40, 30, 6), Palette.Stone)
            .Solid("M-24 -44Q-30 -90 0 -100Q30 -90 24 -44Z", paint)));

    public static Sprite Bucket(Color paint) => Sketch.Centered($"Bucket-{paint}", 200, 200, pen => pen
        .Shadow(0, 80, 70)
        .Line("M-60 -40Q0 -120 60 -40", Palette.Stone.Shade(2), 8)
        .Solid("M-66 -40H66L54 78H-54Z", Palette.Stone.Pale(0.3f))
        .Ellipse(0, -40, 66, 16, paint)
        .Solid("M-66 -40Q-60 0 -40 10Q-30 -20 -10 -30Z", paint, highlight: false));

    public static Sprite Label { get; } = Sketch.Centered(nameof(Label), 220, 80, pen => pen.Box(0, 0, 216, 76, 38, Palette.White));

    /// <summary>
    /// A sandy floor of worn flagstones, with the cave's own purple rocks where the layout has walls and a few crystals among them, so
    /// that the paints stand out and the maze belongs to its cave.
    /// </summary>
    public static Sprite Rocks(string name, MazeLayout layout)
    {
        // With a cell size of 1.3 a cell is 130 pixels. Centre puts the middle of the grid at 0,
        // so in a layout 13 cells wide column 0 lies at -780 and column 6 at 0.
        var cell = layout.CellSize * PixelsPerUnit;
        (float X, float Y) Centre((int X, int Y) at) => ((at.X - (layout.Width - 1) / 2f) * cell, (at.Y - (layout.Height - 1) / 2f) * cell);
        // The 20 extra pixels leave room for the border rocks: 13 cells give a width of 1710, half
        // of it is 855, and a rock at -780 reaches 75 further out.
        return Sketch.Centered(name, layout.Width * cell + 20, layout.Height * cell + 20, pen =>
        {
            pen.Solid(Paths.Box(0, 0, layout.Width * cell, layout.Height * cell, 50), Palette.Sand.Pale(0.2f), highlight: false);
            var floor = Enumerable.Range(0, layout.Height)
                .SelectMany(row => Enumerable.Range(0, layout.Width).Select(column => (column, row)));
            // Index counts the open cells alone, row by row, so the pattern is the same at each
            // drawing: tiles 0, 3 and 6 are less pale, tiles 2, 7 and 12 get a pebble.
            foreach (var (index, open) in floor.Where(layout.IsOpen).Index())
            {
                var (x, y) = Centre(open);
                var tone = index % 3 == 0 ? Palette.Sand.Pale(0.35f) : Palette.Sand.Pale(0.5f);
                pen.Solid(Paths.Blob(x, y, cell * 0.47f, cell * 0.45f, index + 7), tone);
                if (index % 5 == 2)
                    pen.Circle(x + cell * 0.22f, y + cell * 0.2f, cell * 0.06f, Palette.Sand.Shade(0.6f));
            }

            foreach (var (index, wall) in layout.Walls.Index())
            {
                var (x, y) = Centre(wall);
                pen.Solid(Paths.Blob(x, y, cell * 0.58f, cell * 0.56f, index), Rock.Shade(), highlight: false)
                    .Solid(Paths.Blob(x - 6, y - 8, cell * 0.4f, cell * 0.36f, index + 3), Rock, highlight: false)
                    .Circle(x - 16, y - 18, cell * 0.12f, Rock.Pale(0.3f));
            }

            // A second pass puts the crystals on top of the finished rocks. It takes walls 4, 13,
            // 22 and so on; as 9 is odd, the colours alternate: teal, pink, teal.
            foreach (var (index, wall) in layout.Walls.Index().Where(wall => wall.Index % 9 == 4))
            {
                var (x, y) = Centre(wall);
                pen.At(x, y + cell * 0.3f, 0.45f, 0, crystals =>
                    crystals.Crystals(index % 2 == 0 ? Palette.Teal.Pale(0.2f) : Palette.Pink));
            }
        });
    }

    public static Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Stone.Pale(0.5f), highlight: false)
        .Picture(Bucket(Colors.Blue.Color), 90, 60, 260).Picture(Brush(Colors.Blue.Color), -100, -40, 240));
}

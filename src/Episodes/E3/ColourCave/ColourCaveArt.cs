using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.ColourCave;

internal static class ColourCaveArt
{
    private const float PixelsPerUnit = 100;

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

    /// <summary>A floor of worn flagstones, with rocks where the layout has walls.</summary>
    public static Sprite Rocks(string name, MazeLayout layout)
    {
        var cell = layout.CellSize * PixelsPerUnit;
        (float X, float Y) Centre((int X, int Y) at) => ((at.X - (layout.Width - 1) / 2f) * cell, (at.Y - (layout.Height - 1) / 2f) * cell);
        return Sketch.Centered(name, layout.Width * cell + 20, layout.Height * cell + 20, pen =>
        {
            pen.Solid(Paths.Box(0, 0, layout.Width * cell, layout.Height * cell, 50), Palette.Stone.Pale(0.3f), highlight: false);
            var floor = Enumerable.Range(0, layout.Height).SelectMany(row => Enumerable.Range(0, layout.Width).Select(column => (column, row)));
            foreach (var (index, open) in floor.Where(layout.IsOpen).Index())
            {
                var (x, y) = Centre(open);
                var tone = index % 3 == 0 ? Palette.Stone.Pale(0.5f) : Palette.Stone.Pale(0.6f);
                pen.Solid(Paths.Blob(x, y, cell * 0.47f, cell * 0.45f, index + 7), tone);
                if (index % 5 == 2)
                    pen.Circle(x + cell * 0.22f, y + cell * 0.2f, cell * 0.06f, Palette.Stone.Pale(0.25f));
            }

            foreach (var (index, wall) in layout.Walls.Index())
            {
                var (x, y) = Centre(wall);
                pen.Solid(Paths.Blob(x, y, cell * 0.58f, cell * 0.56f, index), Palette.Brown.Shade(1.6f).Pale(0.1f), highlight: false)
                    .Circle(x - 14, y - 16, cell * 0.14f, Palette.Brown.Pale(0.3f));
            }
        });
    }

    public static Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Stone.Pale(0.5f), highlight: false)
        .Picture(Bucket(Colors.Blue.Color), 90, 60, 260).Picture(Brush(Colors.Blue.Color), -100, -40, 240));
}

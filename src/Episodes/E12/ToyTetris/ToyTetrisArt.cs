namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>The wooden toy crate with its cells, the rug where the toys wait, and the toys as painted wooden blocks.</summary>
public static class ToyTetrisArt
{
    /// <summary>A cell of the crate, in units.</summary>
    public const float Cell = 1.45f;

    /// <summary>The crate's wooden rim around its cells, in units.</summary>
    public const float Rim = 0.42f;

    private const float Px = Cell * 100;
    private const float Gap = 6;

    public static Sprite Crate { get; } = Sketch.Centered("ToyTetrisCrate", (ToyTetrisLevels.Width * Cell + 2 * Rim) * 100 + 20,
        (ToyTetrisLevels.Height * Cell + 2 * Rim) * 100 + 60, pen =>
    {
        var (width, height) = ((ToyTetrisLevels.Width * Cell + 2 * Rim) * 100, (ToyTetrisLevels.Height * Cell + 2 * Rim) * 100);
        pen.Shadow(0, height / 2 + 14, width * 0.55f)
            .Box(0, 12, width, height, 34, Palette.Brown.Shade(0.9f))
            .Box(0, 0, width, height, 34, Palette.Brown)
            .Fill(Paths.Box(-width * 0.3f, -height / 2 + 14, width * 0.35f, 12, 6), Palette.White.WithAlpha(0.25f))
            .Box(0, 0, ToyTetrisLevels.Width * Px + 12, ToyTetrisLevels.Height * Px + 12, 18, Palette.Brown.Shade(1.6f));
        for (var x = 0; x < ToyTetrisLevels.Width; x++)
        {
            for (var y = 0; y < ToyTetrisLevels.Height; y++)
            {
                var (cx, cy) = (Places.FromMiddle(x, ToyTetrisLevels.Width) * Px, Places.FromMiddle(y, ToyTetrisLevels.Height) * Px);
                pen.Box(cx, cy, Px - Gap, Px - Gap, 14, Palette.Wood.Pale(0.2f))
                    .Box(cx, cy + 5, Px - Gap - 14, Px - Gap - 18, 10, Palette.Wood.Pale(0.4f));
            }
        }
    });

    /// <summary>A soft round rug with a border, where the toys lie until they are packed.</summary>
    public static Sprite Rug(float width, float height) =>
        Sketch.Centered($"ToyTetrisRug {width}x{height}", width * 100 + 20, height * 100 + 20, pen => pen
        .Box(0, 8, width * 100, height * 100, 90, Palette.Teal.Shade(0.8f))
        .Box(0, 0, width * 100, height * 100, 90, Palette.Teal.Pale(0.25f))
        .Line(Paths.Box(0, 0, width * 100 - 60, height * 100 - 60, 64), Palette.Cream.WithAlpha(0.8f), 10, 24, 22)
        .Box(0, 0, width * 100 - 120, height * 100 - 120, 50, Palette.Teal.Pale(0.45f)));

    /// <summary>A glow over a cell, where the help shows a toy's place.</summary>
    public static Sprite CellGlow { get; } = Sketch.Centered("ToyTetrisCellGlow", Px + 30, Px + 30, pen => pen
        .Box(0, 0, Px + 10, Px + 10, 22, Palette.Yellow.WithAlpha(0.45f))
        .Line(Paths.Box(0, 0, Px - 4, Px - 4, 16), Palette.Yellow, 9));

    /// <summary>
    /// A toy as a painted wooden block of its outline (top row first, "#" for a cell), with the toy's picture on the cell nearest its
    /// middle. The sprite is centred on the outline's box.
    /// </summary>
    public static Sprite Toy(string outline, Color color, string picture)
    {
        var rows = outline.Split('/');
        var (width, height) = (rows[0].Length * Px, rows.Length * Px);
        var cells = (from row in Enumerable.Range(0, rows.Length)
                     from column in Enumerable.Range(0, rows[row].Length)
                     where rows[row][column] == '#'
                     select new Vector2((column + 0.5f) * Px - width / 2, (row + 0.5f) * Px - height / 2)).ToList();
        var middle = cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell) / cells.Count;
        var face = cells.MinBy(cell => Vector2.Distance(cell, middle));
        return Sketch.Centered($"ToyTetrisToy {outline} {picture}", width + 20, height + 30, pen =>
        {
            Block(pen, cells, 10, color.Shade(1.4f));
            Block(pen, cells, 0, color);
            var first = cells[0];
            pen.Fill(Paths.Ellipse(first.X - Px * 0.18f, first.Y - Px * 0.3f, Px * 0.18f, Px * 0.06f), Palette.White.WithAlpha(0.4f));
            foreach (var cell in cells)
                pen.Circle(cell.X + Px * 0.3f, cell.Y + Px * 0.3f, Px * 0.05f, color.Shade(0.6f));
            pen.Circle(face.X, face.Y, Px * 0.43f, Palette.Cream).Stock(picture, face.X, face.Y, Px * 0.7f);
        });
    }

    public static Sprite Thumbnail { get; } = Sketch.Centered("ToyTetrisThumbnail", 3 * Px + 40, 3 * Px + 40, pen => pen
        .Picture(Toy("##/#.", Palette.Red, "teddy-bear"), -Px / 2, -Px / 2, 2 * Px + 20)
        .Picture(Toy(".#/##", Palette.Blue, "rocket"), Px / 2 + 4, Px / 2 + 4, 2 * Px + 20));

    /// <summary>Neighbouring cells are joined by their overlap, so that the block reads as one piece.</summary>
    private static void Block(Sketch pen, List<Vector2> cells, float drop, Color color)
    {
        foreach (var cell in cells)
        {
            pen.Box(cell.X, cell.Y + drop, Px - Gap, Px - Gap, 20, color);
            foreach (var other in cells.Where(other => Vector2.Distance(other, cell) is > 1 and < Px + 1))
            {
                var between = (cell + other) / 2;
                var across = MathF.Abs(other.X - cell.X) > 1;
                pen.Box(between.X, between.Y + drop, across ? Px * 0.5f : Px - Gap, across ? Px - Gap : Px * 0.5f, 0, color);
            }
        }
    }
}

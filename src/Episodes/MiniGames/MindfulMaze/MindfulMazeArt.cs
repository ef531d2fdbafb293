namespace Korvani.Episodes.MiniGames.MindfulMaze;

/// <summary>The hedge maze's hedges, the sandy path under them and the help's arrow.</summary>
public static class MindfulMazeArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>A trimmed hedge seen from above, lying along x: leafy edges, a few lighter tufts and a soft shadow on the path.</summary>
    public static Sprite Hedge(float length, float thickness) => Hedge(length, thickness, Palette.Green);

    /// <summary>The same in another green, such as the olive of thorn bushes.</summary>
    public static Sprite Hedge(float length, float thickness, Color green)
    {
        var (width, height) = (length * PixelsPerUnit, thickness * PixelsPerUnit);
        var name = green == Palette.Green ? $"MazeHedge{length:0.##}" : $"MazeHedge{length:0.##}{green}";
        return Sketch.Centered(name, width, height * 1.5f, pen =>
        {
            pen.Box(0, height * 0.2f, width, height, height / 2, Palette.Ink.WithAlpha(0.16f));
            pen.Solid(Paths.Box(0, 0, width, height, height / 2), green.Shade(1.2f));
            for (var x = -width / 2 + height * 0.5f; x <= width / 2 - height * 0.5f; x += height * 0.7f)
            {
                pen.Circle(x, height * 0.3f, height * 0.24f, green.Shade(1.6f));
                pen.Circle(x + height * 0.35f, -height * 0.28f, height * 0.22f, green.Shade(0.6f));
            }

            for (var x = -width / 2 + height; x < width / 2 - height / 2; x += height * 1.6f)
                pen.Circle(x, -height * 0.12f, height * 0.2f, green.Pale(0.25f));
        });
    }

    /// <summary>The sandy path that the maze is laid on, as a picture of its own size: a warm rim, a few worn patches and a scatter of
    /// grains, the same for the same size, so that the sand is not one flat colour and does not stretch with the maze.</summary>
    public static Sprite Path(float width, float height)
    {
        var (w, h) = (width * PixelsPerUnit, height * PixelsPerUnit);
        return Sketch.Centered($"MazePath{width:0.##}x{height:0.##}", w, h, pen =>
        {
            pen.Fill(Paths.Box(0, 0, w, h, 14), Color.Hex(0xEAD3A0)).Fill(Paths.Box(0, 0, w - 12, h - 12, 10), Color.Hex(0xF6E6BF));
            var random = new RandomSource((long)(w * 31 + h));
            for (var patch = 0; patch < (int)(w * h / 60000); patch++)
            {
                var (x, y) = (Inside(random, w - 120), Inside(random, h - 120));
                var light = random.Range(0, 2) == 0;
                pen.Ellipse(x, y, 50 + random.Value * 60, 26 + random.Value * 30, light ? Color.Hex(0xF9ECCC) : Color.Hex(0xF2E0B5));
            }

            for (var grain = 0; grain < (int)(w * h / 1800); grain++)
            {
                var (x, y) = (Inside(random, w - 30), Inside(random, h - 30));
                var shade = random.Range(0, 3) switch { 0 => Color.Hex(0xE2C792), 1 => Color.Hex(0xD9BC86), _ => Color.Hex(0xFFF7E4) };
                pen.Ellipse(x, y, 2.2f + random.Value * 2.6f, 1.6f + random.Value * 1.8f, shade);
            }
        });
    }

    private static float Inside(RandomSource random, float span) => random.Range(-span / 2, span / 2);

    /// <summary>What lies on the path by the hedges: a pebble, a daisy, a tuft of grass, a clover.</summary>
    public static readonly IReadOnlyList<Sprite> PathDetails =
    [
        Sketch.Centered("MazePebble", 40, 30, pen => pen.Ellipse(0, 4, 16, 6, Palette.Ink.WithAlpha(0.12f))
            .Solid(Paths.Ellipse(0, 0, 15, 10), Palette.Stone)),
        Sketch.Centered("MazeDaisy", 40, 40, pen =>
        {
            for (var petal = 0; petal < 6; petal++)
                pen.Circle(11 * MathF.Cos(petal * MathF.PI / 3), 11 * MathF.Sin(petal * MathF.PI / 3), 7, Palette.White);
            pen.Circle(0, 0, 6, Palette.Yellow);
        }),
        Sketch.Centered("MazeTuft", 40, 30, pen => pen
            .Line("M-10 10Q-12 -2 -16 -10M0 10Q0 -4 0 -14M10 10Q12 -2 16 -10", Palette.Lime.Shade(0.5f), 5)),
        Sketch.Centered("MazeClover", 40, 40, pen => pen
            .Circle(-7, -4, 7, Palette.Lime).Circle(7, -4, 7, Palette.Lime).Circle(0, 7, 7, Palette.Lime.Shade(0.4f))),
    ];

    /// <summary>An arrow pointing up, for the help.</summary>
    public static readonly Sprite Arrow = Sketch.Centered("MazeArrow", 100, 140, pen => pen
        .Solid("M0 -68L46 -8H18V64H-18V-8H-46Z", Palette.Orange));
}

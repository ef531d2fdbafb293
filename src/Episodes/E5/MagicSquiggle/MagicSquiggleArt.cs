/*
 * Draws the sheet, the pictures beneath it, the squiggles and the thumbnail in code. Picture and
 * Squiggle give each array entry the sheet's full size, so MagicSquiggleController can pair any
 * picture with any squiggle at random. Coordinates start from the middle: the sheet runs from -640
 * to 640 across and from -360 to 360 down.
 */
namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>The magic sheet, the pictures hidden under it and the squiggles that show a little of them at first;
/// 1280 by 720 pixels.</summary>
internal static class MagicSquiggleArt
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>The sheet's corners are rounded, and each picture under it is rounded the same, or its corners would
    /// show past the sheet's.</summary>
    private const float Corner = 24;

    /// <summary>How far inside the sheet's edge each picture ends, so that none of it shows through the sheet's softened edge.</summary>
    private const float Inset = 3;

    public static Sprite Sheet { get; } = Sketch.Centered("Squiggle-Sheet", Width, Height,
        pen => pen.Box(0, 0, Width, Height, Corner, Palette.Cream.Shade(0.3f)));

    public static Sprite[] Pictures { get; } =
    [
        Picture("Rainbow", pen =>
        {
            Color[] bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];
            // Six bands of 120 fill the 720: the first is centred on -300 and covers -360 to -240,
            // the last is centred on 300 and ends at 360.
            foreach (var (index, band) in bands.Index())
                pen.Box(0, -300 + index * 120, Width, 120, 0, band);
            pen.Circle(-420, -180, 90, Palette.White.WithAlpha(0.6f)).Circle(380, 150, 120, Palette.White.WithAlpha(0.5f));
        }),
        Picture("Night", pen =>
        {
            pen.Gradient(Paths.Box(0, 0, Width, Height), Palette.Ink, Palette.Purple).Circle(380, -170, 110, Palette.Yellow.Pale(0.3f));
            foreach (var (x, y) in ((float, float)[])[(-500, -250), (-300, -80), (-100, -260), (80, -40), (-420, 150), (-150, 220),
                (200, 200), (500, 60), (560, -280)])
                pen.Fill(Paths.Star(x, y, 46), Palette.Yellow);
        }),
        Picture("Sea", pen =>
        {
            pen.Gradient(Paths.Box(0, 0, Width, Height), Palette.Teal, Palette.Blue.Shade(0.6f));
            // Each fish faces left, its eye at x - 55 and its tail from x + 100 to x + 170: for
            // the orange one at -400, from -300 to -230.
            foreach (var (x, y, color) in ((float, float, Color)[])[(-400, -150, Palette.Orange), (250, -200, Palette.Pink),
                (-100, 120, Palette.Yellow), (420, 180, Palette.Lime)])
                pen.Ellipse(x, y, 110, 65, color).Fill($"M{x + 100} {y}L{x + 170} {y - 60}V{y + 60}Z", color)
                    .Circle(x - 55, y - 12, 12, Palette.Ink);
            pen.Fill("M-640 360Q-320 240 0 330T640 300V360Z", Palette.Sand);
        }),
    ];

    public static Sprite[] Squiggles { get; } =
    [
        Squiggle("Loops", "M-420 60C-360 -200 -160 -200 -180 0S0 220 60 20S260 -220 300 -20S460 180 480 -60"),
        Squiggle("Waves", "M-480 -120Q-360 -260 -240 -120T0 -120T240 -120T480 -120M-380 160Q-200 40 0 160T380 160"),
        Squiggle("Spiral", "M0 0C60 -40 100 40 40 90C-60 150 -160 40 -110 -70C-40 -210 180 -190 230 -20C280 150 80 280 -120 240"),
    ];

    /// <summary>
    /// Both lines share one path, so the yellow must come second: 16 on 46 leaves a purple rim of
    /// 15 on either side.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 300, 20, Palette.Cream.Shade(0.3f))
        .Clip(Paths.Box(0, 0, 400, 300, 20), inner => inner.Line("M-160 40C-120 -100 -20 -100 -40 10S80 120 110 0", Palette.Purple, 46)
            .Line("M-160 40C-120 -100 -20 -100 -40 10S80 120 110 0", Palette.Yellow, 16)));

    /// <summary>
    /// Clips to 1274 by 714 with a corner of 21, the radius shrinking with the inset to stay
    /// parallel to the sheet's. The drawings can therefore paint right up to the full edge.
    /// </summary>
    private static Sprite Picture(string name, Action<Sketch> draw) =>
        Sketch.Centered($"Squiggle-{name}", Width, Height, pen =>
            pen.Clip(Paths.Box(0, 0, Width - 2 * Inset, Height - 2 * Inset, Corner - Inset), draw));

    /// <summary>
    /// The controller hands this texture to the drawing surface as grayscale, as if the white line
    /// had already been drawn there.
    /// </summary>
    private static Sprite Squiggle(string name, string path) =>
        Sketch.Centered($"Squiggle-{name}-Start", Width, Height, pen => pen.Line(path, Color.White, 40));
}

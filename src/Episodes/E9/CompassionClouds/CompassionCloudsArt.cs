/*
 * Draws vector pictures in code: two white cloud sprites, and one sprite per named feeling shape.
 * The cloud sprites are static properties, built once when the class is first initialised, while a
 * feeling shape is drawn on request. Such a request goes from Shape to Path, which turns the name
 * into path data, and Bar supplies the pieces for the one outline that is calculated.
 */
namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>The clouds, the mist and the shapes of feelings in the body, which the child paints.</summary>
internal static class CompassionCloudsArt
{
    /// <summary>The pixels of a shape; it is drawn 1.4 units wide.</summary>
    public const float ShapePixels = 160;

    /// <summary>
    /// One flat colour for all feeling shapes, a pale violet that differs from the white of the
    /// clouds.
    /// </summary>
    private static readonly Color Chalk = Color.Hex(0xD6D0E6);

    /// <summary>A small, round, fluffy cloud.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 280, 200, pen => pen
        .Ellipse(0, 84, 120, 14, Palette.Ink.WithAlpha(0.1f))
        .Solid("M-100 78C-150 78 -150 14 -104 8C-112 -50 -50 -80 -14 -52C10 -100 96 -92 102 -30C146 -30 150 78 100 78Z", Palette.White));

    /// <summary>A big, pale cloud of mist.</summary>
    public static Sprite Mist { get; } = Sketch.Centered(nameof(Mist), 600, 360, pen => pen
        .Circle(-170, 60, 100, Palette.White).Circle(-40, -10, 140, Palette.White).Circle(120, 20, 120, Palette.White)
        .Circle(200, 90, 80, Palette.White).Ellipse(0, 110, 240, 60, Palette.White));

    /// <summary>A thick bar through the middle, turned by the angle: three of them make a snowflake.</summary>
    private static string Bar(float degrees)
    {
        // MathF.SinCos takes radians, hence the conversion from degrees.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (length, width) = (70f, 11f);
        (float X, float Y) Corner(float along, float across) => (along * cos - across * sin, along * sin + across * cos);
        // The corners go round the outline in order; swapping two neighbours would make the sides
        // cross.
        var corners = new[] { Corner(-length, -width), Corner(length, -width), Corner(length, width), Corner(-length, width) };
        // Each bar is a closed subpath, from M to Z, so several can be joined into one string. At
        // 60 degrees the first corner gives "M-25.5 -66.1".
        return $"M{corners[0].X:0.#} {corners[0].Y:0.#}" + string.Concat(corners.Skip(1).Select(c => $"L{c.X:0.#} {c.Y:0.#}")) + "Z";
    }

    /// <summary>
    /// The name also goes into the sprite's own name, so different shapes get different names.
    /// </summary>
    public static Sprite Shape(string name) => Sketch.Centered($"FeelingShape{name}", ShapePixels, ShapePixels,
        pen => pen.Fill(Path(name), Chalk));

    /// <summary>
    /// Coordinates are centred on 0,0 and must stay within 80 each way to fit ShapePixels. Names
    /// match by exact case, and an unknown one gives a triangle instead of an exception.
    /// </summary>
    private static string Path(string name) => name switch
    {
        "Tear" => "M0 -66C34 -14 50 16 50 34C50 62 28 76 0 76C-28 76 -50 62 -50 34C-50 16 -34 -14 0 -66Z",
        "Heart" => "M0 66C-60 22 -74 -6 -74 -30C-74 -56 -52 -70 -34 -70C-16 -70 -4 -58 0 -46C4 -58 16 -70 34 -70C52 -70 74 -56 74 -30C74 " +
            "-6 60 22 0 66Z",
        "Lump" => Paths.Circle(0, 0, 52),
        "Heavy" => "M-26 -70H26V0H62L0 70L-62 0H-26Z",
        "Butterfly" =>
            "M0 -30C-20 -80 -76 -70 -70 -20C-66 10 -30 10 -8 0C-40 20 -56 60 -24 66C0 70 0 30 0 20C0 30 0 70 24 66C56 60 40 20 8 0C30 10 " +
                "66 10 70 -20C76 -70 20 -80 0 -30Z",
        "Wobble" => "M-70 -30L-40 -60L-10 -30L20 -60L50 -30L70 -50V20L50 40L20 10L-10 40L-40 10L-70 40Z",
        "Snowflake" => string.Concat(((float[])[0, 60, 120]).Select(Bar)),
        "Flame" => "M0 -74C20 -40 56 -20 56 22C56 54 30 74 0 74C-30 74 -56 54 -56 22C-56 -6 -36 -20 -30 -46C-16 -30 -12 -20 -8 -10C-4 " +
            "-40 -6 -56 0 -74Z",
        "Blush" => $"{Paths.Ellipse(-34, 0, 32, 26)}{Paths.Ellipse(34, 0, 32, 26)}",
        "Fist" => "M-56 -30C-56 -56 -36 -60 -26 -50C-22 -70 4 -72 8 -52C16 -70 40 -66 40 -44C56 -56 70 -40 64 -20L56 40C50 66 30 72 0 " +
            "72C-36 72 -56 50 -56 20Z",
        "Breath" => "M-70 -20C-30 -20 -30 -50 0 -50C30 -50 30 -20 70 -20V10C30 10 30 40 0 40C-30 40 -30 10 -70 10Z",
        _ => "M-60 60L0 -66L60 60Z",
    };
}

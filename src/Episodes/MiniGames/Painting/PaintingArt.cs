/*
 * Draws the painting tools in code: white brush masks, repeating pattern tiles, and the icons,
 * swatches and rings that PaintingToolSet lays out. Fixed pictures are drawn once, as the class
 * initialises, in the order they are declared; those that depend on a brush or a radius are drawn
 * by a method.
 */
namespace Korvani.Episodes.MiniGames.Painting;

/// <summary>The brushes, patterns and buttons of the painting tool set.</summary>
public static class PaintingArt
{
    private const float Tile = 48;

    /// <summary>The shapes that brushes leave, 100 pixels across: twice the drawer's brush radius.</summary>
    public static Sprite RoundMask { get; } = Sketch.Centered(nameof(RoundMask), 100, 100, pen => pen.Circle(0, 0, 50, Color.White));

    public static Sprite StarMask { get; } = Sketch.Centered(nameof(StarMask), 100, 100,
        pen => pen.Fill(Paths.Star(0, 2, 50), Color.White));

    /// <summary>
    /// A side of 70 gives a half diagonal of about 49.5, so even unrounded corners would stay
    /// within the round mask's radius of 50.
    /// </summary>
    public static Sprite SquareMask { get; } = Sketch.Centered(nameof(SquareMask), 100, 100, pen => pen.Box(0, 0, 70, 70, 8, Color.White));

    /// <summary>Patterns repeat across the picture, one tile after another.</summary>
    public static Sprite[] Patterns { get; } =
    [
        Pattern("Stripes", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Yellow).Box(0, -12, Tile, 12, 0, Palette.Red)
            .Box(0, 12, Tile, 12, 0, Palette.Red)),
        Pattern("Dots", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Blue.Pale(0.3f)).Circle(-12, -12, 8, Palette.White)
            .Circle(12, 12, 8, Palette.White)),
        Pattern("Checks", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Green).Box(-12, -12, 24, 24, 0, Palette.Lime)
            .Box(12, 12, 24, 24, 0, Palette.Lime)),
        Pattern("Hearts", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Pink.Pale(0.5f)).Fill(Heart, Palette.Red)),
        Pattern("Waves", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Teal)
            .Line("M-24 -6Q-12 -18 0 -6T24 -6M-24 16Q-12 4 0 16T24 16", Palette.White, 5)),
        Pattern("Bricks", pen => pen.Box(0, 0, Tile, Tile, 0, Palette.Cream.Shade(0.4f)).Box(0, -12, 44, 20, 3, Palette.Orange)
            .Box(-24, 12, 44, 20, 3, Palette.Orange).Box(24, 12, 44, 20, 3, Palette.Orange)),
    ];

    /// <summary>
    /// The brush is drawn upright, then turned 45 degrees and shifted: its tip at (0, -54) lands
    /// near (24, -24), where the tinted dab of its mask sits.
    /// </summary>
    public static Sprite ToolIcon(string name, Sprite tip, Color paint) => Sketch.Centered($"Tool-{name}", 130, 130, pen => pen
        .Circle(0, 4, 62, Palette.Ink.WithAlpha(0.15f)).Circle(0, 0, 62, Palette.Cream).Circle(0, 0, 55, Palette.White)
        .At(-14, 14, 1, 45, brush => brush.Box(0, 22, 16, 62, 8, Palette.Wood).Box(0, -14, 22, 18, 4, Palette.Stone)
            .Fill("M-11 -22Q-12 -44 0 -54Q12 -44 11 -22Z", paint))
        .Tinted(paint, dab => dab.Picture(tip, 26, -24, 44)));

    /// <summary>
    /// Must stay below Patterns, which has to be filled before its first four tiles are read here.
    /// </summary>
    public static Sprite PatternIcon { get; } = Sketch.Centered("Tool-Pattern", 130, 130, pen => pen
        .Circle(0, 4, 62, Palette.Ink.WithAlpha(0.15f)).Circle(0, 0, 62, Palette.Cream)
        .Clip(Paths.Circle(0, 0, 55), inner => inner.Picture(Patterns[0], -24, -24, 48).Picture(Patterns[1], 24, -24, 48)
            .Picture(Patterns[2], -24, 24, 48).Picture(Patterns[3], 24, 24, 48)));

    /// <summary>A round pot of paint for the colour wheel, and the ring around the chosen one.</summary>
    public static Sprite Blob { get; } = Sketch.Centered(nameof(Blob), 110, 110, pen => pen.Circle(0, 0, 52, Color.White));

    public static Sprite BlobRim { get; } = Sketch.Centered(nameof(BlobRim), 110, 110, pen => pen
        .Circle(0, 3, 54, Palette.Ink.WithAlpha(0.2f)).Circle(0, 0, 54, Palette.Cream));

    /// <summary>
    /// Hollow, so that the icon or swatch beneath stays visible; the bin also fills it as its
    /// progress ring.
    /// </summary>
    public static Sprite Chosen { get; } = Sketch.Centered(nameof(Chosen), 150, 150,
        pen => pen.Line(Paths.Circle(0, 0, 66), Palette.Yellow, 10));

    /// <summary>
    /// The widest stroke reaches 75 beyond the radius, so the extra 160 leaves 5 pixels on each
    /// side: radius 330 gives 820 across. Wheel sizes its ring by the same sum, so change both
    /// together.
    /// </summary>
    public static Sprite WheelRing(float radius) => Sketch.Centered($"WheelRing-{radius}", 2 * radius + 160, 2 * radius + 160, pen => pen
        .Line(Paths.Circle(0, 0, radius), Palette.Wood.Shade(0.5f), 150).Line(Paths.Circle(0, 0, radius), Palette.Wood, 132)
        .Line(Paths.Circle(0, 0, radius - 66), Palette.Wood.Shade(1), 6));

    /// <summary>
    /// Computed on each read because Patterns, declared above, uses it while initialising; a static
    /// readonly field here would still be null then.
    /// </summary>
    private static string Heart => "M0 16C-22 0 -20 -16 -9 -16C-4 -16 0 -12 0 -8C0 -12 4 -16 9 -16C20 -16 22 0 0 16Z";

    /// <summary>
    /// Coordinates run from -24 to 24, and opposite edges must match for tiles to join. In the
    /// stripes, 6 yellow pixels at the top and 6 at the bottom meet as a band of 12, like the one
    /// in the middle.
    /// </summary>
    private static Sprite Pattern(string name, Action<Sketch> draw) => Sketch.Centered($"Pattern-{name}", Tile, Tile, draw);
}

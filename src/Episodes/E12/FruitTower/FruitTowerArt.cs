namespace Korvani.Episodes.E12.FruitTower;

/// <summary>The skewers and their stands, the tray, the empty places, and the blender with its jug, button and juice.</summary>
public static class FruitTowerArt
{
    /// <summary>A skewer's length, in units; it stands on its bottom end.</summary>
    public const float SkewerLength = 5.2f;

    /// <summary>The jug's inside, in units, from its foot.</summary>
    public const float JugHeight = 4.4f;

    public const float JugWidth = 2.9f;

    private const float Px = 100;

    /// <summary>A wooden skewer with a point at the top, in a small pot.</summary>
    public static Sprite Skewer(Color pot) => Sketch.Standing($"FruitTowerSkewer {pot}", 150, SkewerLength * Px + 30, pen => pen
        .Shadow(0, 0, 62)
        .Line($"M0 -40V{-SkewerLength * Px + 40}", Palette.Wood.Shade(1.3f), 16)
        .Line($"M-3 -40V{-SkewerLength * Px + 40}", Palette.Wood, 9)
        .Fill($"M-8 {-SkewerLength * Px + 42}L0 {-SkewerLength * Px + 8}L8 {-SkewerLength * Px + 42}Z", Palette.Wood.Shade(1.3f))
        .Solid("M-58 -86H58L46 0H-46Z", pot)
        .Box(0, -84, 126, 18, 9, pot.Shade(1.3f)));

    /// <summary>The pale card behind a pattern skewer: the one to copy.</summary>
    public static Sprite Card { get; } = Sketch.Centered("FruitTowerCard", 190, SkewerLength * Px - 40, pen => pen
        .Box(0, 6, 170, SkewerLength * Px - 70, 44, Palette.Orange.Pale(0.35f).WithAlpha(0.8f))
        .Box(0, 0, 170, SkewerLength * Px - 70, 44, Palette.Cream.WithAlpha(0.92f))
        .Line(Paths.Box(0, 0, 140, SkewerLength * Px - 100, 32), Palette.Orange.Pale(0.3f), 6, 18, 14));

    /// <summary>An empty place on a skewer: a soft, dashed ring.</summary>
    public static Sprite Ghost { get; } = Sketch.Centered("FruitTowerGhost", 150, 150, pen => pen
        .Circle(0, 0, 64, Palette.Cream.WithAlpha(0.75f))
        .Line(Paths.Circle(0, 0, 60), Palette.Ink.WithAlpha(0.35f), 7, 18, 14));

    public static Sprite Tray(float width, float height) =>
        Sketch.Centered($"FruitTowerTray {width}x{height}", width * Px + 20, height * Px + 40, pen => pen
        .Shadow(0, height * Px / 2 + 14, width * Px * 0.5f)
        .Box(0, 12, width * Px, height * Px, 48, Palette.Wood.Shade(1.4f))
        .Box(0, 0, width * Px, height * Px, 48, Palette.Wood)
        .Box(0, 4, width * Px - 50, height * Px - 50, 30, Palette.Wood.Pale(0.3f))
        .Fill(Paths.Box(-width * Px * 0.25f, -height * Px / 2 + 12, width * Px * 0.3f, 10, 5), Palette.White.WithAlpha(0.35f)));

    /// <summary>The blender's foot with its dial; the jug stands on it.</summary>
    public static Sprite Base { get; } = Sketch.Standing("FruitTowerBase", 420, 180, pen => pen
        .Shadow(0, 0, 190)
        .Solid("M-170 -150H170L150 0H-150Z", Palette.Red)
        .Box(0, -150, 350, 26, 13, Palette.Red.Shade(1.3f))
        .Circle(0, -70, 48, Palette.Red.Shade(1.5f))
        .Circle(0, -72, 40, Palette.Cream.Shade(1.1f)));

    /// <summary>The glass jug, seen through, with its lid and handle.</summary>
    public static Sprite Jug { get; } = Sketch.Standing("FruitTowerJug", JugWidth * Px + 120, JugHeight * Px + 70, pen => pen
        .Line($"M{JugWidth * Px / 2 - 10} {-JugHeight * Px * 0.8f}C{JugWidth * Px / 2 + 90} {-JugHeight * Px * 0.8f} " +
            $"{JugWidth * Px / 2 + 90} {-JugHeight * Px * 0.3f} {JugWidth * Px / 2 - 20} {-JugHeight * Px * 0.3f}",
                Palette.Stone.Shade(1.2f), 26)
        .Fill(JugPath(0), Palette.Blue.Pale(0.8f).WithAlpha(0.35f))
        .Line(JugPath(0), Palette.Blue.Pale(0.55f).WithAlpha(0.8f), 8)
        .Fill($"M{-JugWidth * Px / 2 + 40} {-JugHeight * Px + 60}L{-JugWidth * Px / 2 + 70} " +
            $"-60H{-JugWidth * Px / 2 + 95}L{-JugWidth * Px / 2 + 68} {-JugHeight * Px + 60}Z", Palette.White.WithAlpha(0.55f))
        .Box(0, -JugHeight * Px - 14, JugWidth * Px + 30, 40, 18, Palette.Stone.Shade(1.2f))
        .Box(0, -JugHeight * Px - 40, 70, 30, 12, Palette.Stone.Shade(1.4f)));

    /// <summary>Juice in the jug, white to take its colour.</summary>
    public static Sprite JugJuice { get; } = Sketch.Standing("FruitTowerJugJuice", JugWidth * Px, JugHeight * Px * 0.7f, pen => pen
        .Fill($"M{-JugWidth * Px / 2 + 14} {-JugHeight * Px * 0.66f}Q0 {-JugHeight * Px * 0.72f} {JugWidth * Px / 2 - 14} " +
            $"{-JugHeight * Px * 0.66f}L{JugWidth * Px / 2 - 40} -8H{-JugWidth * Px / 2 + 40}Z", Palette.White.WithAlpha(0.9f))
        .Fill($"M{-JugWidth * Px / 2 + 40} {-JugHeight * Px * 0.6f}L{-JugWidth * Px / 2 + 60} " +
            $"-40H{-JugWidth * Px / 2 + 80}L{-JugWidth * Px / 2 + 62} {-JugHeight * Px * 0.6f}Z", Palette.White.WithAlpha(0.4f)));

    /// <summary>A glass of juice with a straw; its juice is white to take its colour.</summary>
    public static Sprite Glass { get; } = Sketch.Standing("FruitTowerGlass", 160, 260, pen => pen
        .Shadow(0, 0, 60)
        .Line("M20 -150L60 -250", Palette.Red, 12)
        .Fill("M-56 -170H56L44 0H-44Z", Palette.Blue.Pale(0.8f).WithAlpha(0.5f))
        .Line("M-56 -170H56L44 0H-44Z", Palette.Blue.Pale(0.55f), 6));

    public static Sprite GlassJuice { get; } = Sketch.Standing("FruitTowerGlassJuice", 160, 260, pen => pen
        .Fill("M-50 -140H50L41 -6H-41Z", Palette.White)
        .Fill("M-36 -128H-22L-18 -20H-30Z", Palette.White.WithAlpha(0.5f)));

    /// <summary>The lit button that starts the blender.</summary>
    public static Sprite Button { get; } = Sketch.Centered("FruitTowerButton", 150, 150, pen => pen
        .Glow(0, 0, 74, Palette.Yellow.WithAlpha(0.7f))
        .Circle(0, 6, 46, Palette.Green.Shade(1.5f))
        .Circle(0, 0, 46, Palette.Green)
        .Fill("M-14 -22L22 0L-14 22Z", Palette.Cream)
        .Ellipse(-16, -22, 16, 8, Palette.White.WithAlpha(0.5f)));

    private static Sprite GlassThumb { get; } = Sketch.Standing("FruitTowerGlassThumb", 160, 260, pen => pen
        .Shadow(0, 0, 60)
        .Line("M20 -150L60 -250", Palette.Red, 12)
        .Fill("M-50 -140H50L41 -6H-41Z", Palette.Purple)
        .Line("M-56 -170H56L44 0H-44Z", Palette.Blue.Pale(0.55f), 6));

    public static Sprite Thumbnail { get; } = Sketch.Centered("FruitTowerThumbnail", 360, 360, pen => pen
        .Line("M-60 170V-175", Palette.Wood.Shade(1.3f), 14)
        .Stock("strawberry", -60, -110, 110)
        .Stock("banana", -60, 0, 110)
        .Stock("grapes", -60, 110, 110)
        .Picture(GlassThumb, 90, 40, 260));

    private static string JugPath(float inset) =>
        $"M{-JugWidth * Px / 2 + inset} {-JugHeight * Px}L{-JugWidth * Px / 2 + 30 + inset} " +
            $"0H{JugWidth * Px / 2 - 30 - inset}L{JugWidth * Px / 2 - inset} {-JugHeight * Px}Z";
}

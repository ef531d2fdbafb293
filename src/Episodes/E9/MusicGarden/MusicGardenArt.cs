namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>The beds, their looks, the flower box and the buttons' faces.</summary>
internal static class MusicGardenArt
{
    private static readonly Color Soil = Color.Hex(0x8A5A3C);

    /// <summary>A round bed of dark soil.</summary>
    public static Sprite Bed { get; } = Sketch.Centered(nameof(Bed), 140, 80, pen => pen
        .Ellipse(0, 6, 66, 30, Palette.Ink.WithAlpha(0.12f))
        .Solid(Paths.Ellipse(0, 0, 64, 28), Soil));

    /// <summary>A little hole in an empty bed, where a flower can go.</summary>
    public static Sprite Hole { get; } = Sketch.Centered(nameof(Hole), 60, 30, pen => pen.Ellipse(0, 0, 22, 9, Soil.Shade(2)));

    /// <summary>A heaped bed with a planted flower.</summary>
    public static Sprite Mound { get; } = Sketch.Centered(nameof(Mound), 140, 80,
        pen => pen.Solid(Paths.Ellipse(0, -2, 50, 20), Soil.Shade(1)));

    /// <summary>The warm light on a bed whose column is playing.</summary>
    public static Sprite Lit { get; } = Sketch.Centered(nameof(Lit), 160, 100, pen => pen.Glow(0, 0, 78, Palette.Yellow));

    /// <summary>The soft ring around a planted flower.</summary>
    public static Sprite Ring { get; } = Sketch.Centered(nameof(Ring), 120, 120, pen =>
        pen.Line(Paths.Circle(0, 0, 52), Palette.Cream.WithAlpha(0.8f), 6));

    /// <summary>A wicker tray for the flowers to take.</summary>
    public static Sprite Tray { get; } = Sketch.Centered(nameof(Tray), 520, 200, pen => pen
        .Box(0, 8, 500, 170, 60, Palette.Ink.WithAlpha(0.15f))
        .Solid(Paths.Box(0, 0, 500, 170, 60), Palette.Brown.Pale(0.2f))
        .Line("M-200 -30H200M-210 20H210", Palette.Brown.Shade(1), 6));

    /// <summary>Two bars: the music is playing, and pauses when pressed.</summary>
    public static Sprite Pause { get; } = Sketch.Centered(nameof(Pause), 100, 100,
        pen => pen.Box(-18, 0, 20, 64, 6, Palette.White).Box(18, 0, 20, 64, 6, Palette.White));
}

namespace Korvani.Episodes.E4.PullTheRope;

internal static class PullTheRopeArt
{
    private static readonly Color Wood = Palette.Brown;

    /// <summary>The groove an axle runs in; its rounded ends keep their size when it is stretched.</summary>
    public static Sprite Track { get; } = Sketch.Centered(nameof(Track), 60, 120, pen => pen
        .Box(0, 0, 52, 112, 26, Wood.Pale(0.2f))
        .Box(0, 0, 24, 84, 12, Wood.Shade(2.4f))).WithBorder(30);

    public static Sprite LockedTrack { get; } = Sketch.Centered(nameof(LockedTrack), 60, 120, pen => pen
        .Box(0, 0, 52, 112, 26, Palette.Green)
        .Box(0, 0, 24, 84, 12, Palette.Green.Shade(2))).WithBorder(30);

    /// <summary>A pulley wheel with its hub and two grips, so it looks like something to turn and pull.</summary>
    public static Sprite Pulley { get; } = Sketch.Centered(nameof(Pulley), 120, 120, pen => pen
        .Solid(Paths.Circle(0, 0, 50), Palette.Orange)
        .Circle(0, 0, 34, Palette.Orange.Shade(1.5f))
        .Circle(0, 0, 14, Palette.Yellow)
        .Circle(-4, -4, 5, Palette.Cream));

    /// <summary>The knot of a rope on its branch.</summary>
    public static Sprite Anchor { get; } = Sketch.Centered(nameof(Anchor), 160, 80, pen => pen
        .Solid("M-80 -18Q0 -34 80 -18L80 14Q0 0 -80 14Z", Wood)
        .Circle(0, 10, 16, Palette.Yellow.Shade(1.8f)));

    /// <summary>A swinging board with a basket of apples on it, heaped over its rim: the load a rope lifts.</summary>
    public static Sprite Board(Color color) => Sketch.Centered("Board" + color, 220, 160, pen => pen
        .Line("M-90 30L0 -70L90 30", Wood.Shade(2), 6)
        .Stock("basket", 0, 0, 110)
        .Stock("red-apple", -20, -22, 38).Stock("red-apple", 20, -22, 38).Stock("red-apple", 0, -30, 40)
        .Solid("M-100 30H100V52Q100 58 94 58H-94Q-100 58 -100 52Z", color));

    /// <summary>Where a board belongs: a soft glowing frame with a star.</summary>
    public static Sprite Target { get; } = Sketch.Centered(nameof(Target), 340, 180, pen => pen
        .Box(0, 0, 320, 160, 36, Palette.Yellow.WithAlpha(0.35f))
        .Line(Paths.Box(0, 0, 308, 148, 32), Palette.Orange, 10, dash: 24, gap: 14)
        .Fill(Paths.Star(0, -4, 34), Palette.Yellow));

    /// <summary>The table on a tree stump below each target, where the apples are wanted.</summary>
    public static Sprite Ledge { get; } = Sketch.Standing(nameof(Ledge), 280, 360, pen => pen
        .Shadow(0, 0, 110)
        .Line("M-34 -120L-96 -206M34 -120L96 -206", Wood.Shade(1.8f), 16)
        .Solid("M-46 0Q-72 0 -84 -6Q-50 -22 -40 -70V-214H40V-70Q50 -22 84 -6Q72 0 46 0Z", Wood.Shade(1.2f), highlight: false)
        .Line("M-14 -40V-150M16 -70V-190M-22 -170V-200", Wood.Shade(2.2f), 7)
        .Solid("M-128 -250H128V-226Q128 -212 114 -212H-114Q-128 -212 -128 -226Z", Wood.Pale(0.15f))
        .Line("M-116 -232H116", Wood.Shade(0.8f).WithAlpha(0.45f), 5)
        .Circle(-104, -231, 6, Wood.Shade(2)).Circle(104, -231, 6, Wood.Shade(2))
        .Fill("M-84 -6Q-70 -26 -54 -10Q-48 -30 -30 -8Z", Palette.Green.Shade(0.6f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 60, Palette.Green.Pale(0.5f))
        .Line("M-150 -150L40 -120", Wood.Shade(2), 8)
        .Line("M100 -120V60", Wood.Shade(2), 8)
        .Picture(Pulley, 60, -120, 110)
        .Picture(Board(Palette.Teal), 110, 100, 230));
}

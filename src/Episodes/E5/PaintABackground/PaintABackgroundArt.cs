/*
 * Draws the pictures of the painting game as static sprites built with Sketch. The sketches are
 * centred on the origin with y growing downwards, so a background runs from -640 to 640 and from
 * -360 to 360. Sheet and the line sprites in Templates share that size and centre, so the outlines
 * fall into place over the sheet. Lines gives the templates their common border, while Curtains
 * and Frame surround the picture.
 */
namespace Korvani.Episodes.E5.PaintABackground;

/// <summary>
/// The stage backgrounds to paint, 1280 by 720 pixels: a white sheet to take the paint, with ink outlines in front of it, and the stage
/// and frame of the preview and the end.
/// </summary>
public static class PaintABackgroundArt
{
    /// <summary>
    /// Sheet, Frame and the border in Lines follow this size, but the template paths and the
    /// opening in Curtains have 640 and 360 written into them, so a change here has to be carried
    /// over to those numbers.
    /// </summary>
    public const float Width = 1280;
    public const float Height = 720;

    private const float Ink = 9;
    /// <summary>
    /// Static initialisers run from top to bottom, so this has its colour before Templates builds
    /// its sketches; keep it above them.
    /// </summary>
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.7f);

    public static Sprite Sheet { get; } = Sketch.Centered("Background-Sheet", Width, Height,
        pen => pen.Box(0, 0, Width, Height, 24, Palette.White));

    /// <summary>
    /// The paths use SVG notation. In the sea's first line, one curve spans 160 from -640 to -480,
    /// then seven T steps each mirror the one before, so crests and troughs alternate and eight
    /// arcs fill the width of 1280. The ground lines also run from edge to edge, which leaves no
    /// gap at the sides.
    /// </summary>
    public static Template[] Templates { get; } =
    [
        new("Meadow", Lines("Meadow", pen => pen
            .Line("M-640 120Q-380 -20 -120 110T400 90T640 60", Outline, Ink)
            .Line("M-640 250Q-300 150 80 240T640 200", Outline, Ink)
            .Line(Paths.Circle(-440, -200, 80), Outline, Ink)
            .Line("M-440 -310V-330M-440 -70V-90M-570 -200H-550M-330 -200H-310M-530 -290L-520 -280M-360 -120L-350 -110M-350 -290L-360 " +
                "-280M-530 -110L-520 -120", Outline, Ink)
            .Line("M120 -20V110H320V-20M100 -10L220 -120L340 -10M190 110V40H250V110", Outline, Ink)
            .Line(Paths.Box(160, 20, 40, 40, 4) + Paths.Box(280, 20, 40, 40, 4), Outline, Ink)
            .Line("M480 100V-30M430 -30Q380 -130 480 -190Q580 -130 530 -30Z", Outline, Ink)
            .Line("M60 -250Q90 -300 140 -270Q190 -310 230 -260Q280 -260 260 -220H70Q30 -230 60 -250Z", Outline, Ink)
            .Line(Paths.Circle(-250, 300, 22) + Paths.Circle(-120, 330, 22) + Paths.Circle(300, 310, 22), Outline, Ink))),
        new("Sea", Lines("Sea", pen => pen
            .Line("M-640 20Q-560 -20 -480 20T-320 20T-160 20T0 20T160 20T320 20T480 20T640 20", Outline, Ink)
            .Line("M-640 300Q-400 230 -200 290T200 280T640 250", Outline, Ink)
            .Line(Paths.Circle(380, -200, 90), Outline, Ink)
            .Line("M-380 10L-340 -40H-140L-100 10ZM-240 -40V-250L-130 -60Z", Outline, Ink)
            .Line("M-20 160Q40 110 100 160Q40 210 -20 160ZM-20 160L-60 130V190Z", Outline, Ink)
            .Line("M240 120Q290 80 340 120Q290 160 240 120ZM240 120L205 95V145Z", Outline, Ink)
            .Line("M-520 240Q-500 150 -470 240M-450 250Q-420 170 -400 250", Outline, Ink)
            .Line("M-560 -220Q-520 -250 -480 -220M-470 -260Q-440 -285 -410 -260", Outline, Ink))),
        new("Castle", Lines("Castle", pen => pen
            .Line("M-640 200Q-320 110 0 190T640 170", Outline, Ink)
            .Line("M-260 180V-60H-180V-100H-140V-60H-100V-100H-60V-60H60V-100H100V-60H140V-100H180V-60H260V180", Outline, Ink)
            .Line("M-300 180V-150L-240 -230L-180 -150V180M180 180V-150L240 -230L300 -150V180", Outline, Ink)
            .Line("M-50 180V80Q0 20 50 80V180M-300 -150H-180M180 -150H300", Outline, Ink)
            .Line("M-240 -230V-300L-190 -280L-240 -260M240 -230V-300L290 -280L240 -260", Outline, Ink)
            .Line("M-470 -190A80 80 0 1 0 -390 -290A60 60 0 1 1 -470 -190Z", Outline, Ink)
            .Line(Paths.Star(420, -230, 40) + Paths.Star(540, -120, 30) + Paths.Star(-560, -40, 28) + Paths.Star(560, -280, 22), Outline,
                Ink))),
    ];

    public readonly record struct Template(string Name, Sprite Lines);

    /// <summary>The stage of the preview: dark wings and a red curtain, open in the middle as wide as the picture.</summary>
    public static Sprite Curtains { get; } = Sketch.Centered(nameof(Curtains), 2400, 1400, pen => pen
        .Fill("M-1200 -700H1200V700H-1200ZM-640 -360V360H640V-360Z", Palette.Ink.Shade(0.4f))
        .Solid("M-1200 -700H-560Q-600 -100 -650 380Q-900 430 -1200 380Z", Palette.Red)
        .Solid("M1200 -700H560Q600 -100 650 380Q900 430 1200 380Z", Palette.Red)
        .Solid("M-1200 -700H1200V-330Q600 -250 0 -320Q-600 -250 -1200 -330Z", Palette.Red.Shade(0.6f))
        .Solid(Paths.Box(0, 430, 1700, 140, 20), Palette.Wood));

    /// <summary>A golden frame just outside the picture.</summary>
    public static Sprite Frame { get; } = Sketch.Centered(nameof(Frame), Width + 90, Height + 90, pen => pen
        .Line(Paths.Box(0, 0, Width + 50, Height + 50, 30), Palette.Yellow.Shade(0.6f), 44)
        .Line(Paths.Box(0, 0, Width + 50, Height + 50, 30), Palette.Yellow, 30)
        .Line(Paths.Box(0, 0, Width + 28, Height + 28, 24), Palette.Orange.Pale(0.3f), 5));

    /// <summary>
    /// Sky and grass meet at y = 30 and are clipped to 380 by 280, which leaves 10 of the cream
    /// sheet showing on each side. The brush is added outside the clip, since its handle reaches
    /// below the sheet's edge at 150.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 300, 20, Palette.Cream)
        .Clip(Paths.Box(0, 0, 380, 280, 16), inner => inner.Box(0, -60, 380, 180, 0, Palette.Blue.Pale(0.5f))
            .Box(0, 90, 380, 120, 0, Palette.Green)
            .Circle(-110, -70, 40, Palette.Yellow).Fill("M-190 60Q-60 -10 60 50T190 40V140H-190Z", Palette.Lime))
        .At(120, 90, 1, 35, brush => brush.Box(0, 40, 30, 120, 14, Palette.Wood).Box(0, -24, 40, 30, 6, Palette.Stone)
            .Fill("M-20 -38Q-22 -80 0 -100Q22 -80 20 -38Z", Palette.Red)));

    /// <summary>
    /// Draws the border last, so it lies over lines that reach the edge. Its box is 8 smaller than
    /// the picture and half of the 8 wide stroke falls outside the box: 1272 + 8 = 1280 and 712 + 8
    /// = 720, so the stroke ends exactly at the picture's edge.
    /// </summary>
    private static Sprite Lines(string name, Action<Sketch> draw) => Sketch.Centered($"Background-{name}", Width, Height, pen =>
    {
        draw(pen);
        pen.Line(Paths.Box(0, 0, Width - 8, Height - 8, 22), Outline, 8);
    });
}

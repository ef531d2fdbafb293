using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>
/// The bus route's road, skies and bus. Sketches count y downwards, and 100 points make a unit. A stretch of road is 12 units wide and
/// overlaps the next by 1.2, so everything on its edges repeats every 1.2 units.
/// </summary>
internal static class BusRouteArt
{
    public const float StretchWidth = 12;
    public const float SkyHeight = 11.6f;

    private const float Width = StretchWidth * 100;

    /// <summary>The road's picture is four points wider than the stretch, and the next stretch is laid on by a
    /// share of its width.</summary>
    private const float RoadWidth = Width + 4;

    /// <summary>
    /// The morning sky, always fully there, is as wide as the step to the next stretch and a hair more, so that no gap opens between
    /// two. The skies that fade in over it are exactly as wide as the step: where two half-faded skies overlapped, the strip was
    /// covered twice and showed as a dark seam.
    /// </summary>
    private const float SkyWidth = FadingSkyWidth + 4;

    /// <summary>The step from one stretch to the next: not the stretch's 12 units, but nine tenths of its road's picture.</summary>
    private const float FadingSkyWidth = RoadWidth * AutorunnerTimeProceduralRoadSpawner.Overlap;
    private static readonly Color Asphalt = Color.Hex(0x6B6F86);

    /// <summary>The centres of the bus's passenger windows, in points from its middle.</summary>
    public static readonly float[] WindowXs = [-160, -70, 20];

    public static Sprite MorningSky { get; } = Sky(nameof(MorningSky), Color.Hex(0x9ED8FF), Color.Hex(0xFFE7C2), stars: false, SkyWidth);

    public static Sprite NoonSky { get; } = Sky(nameof(NoonSky), Color.Hex(0x4FAEFF), Color.Hex(0xBFE6FF), stars: false, FadingSkyWidth);

    public static Sprite EveningSky { get; } = Sky(nameof(EveningSky), Color.Hex(0x8E6CC8), Color.Hex(0xFFB36B), stars: false,
        FadingSkyWidth);

    public static Sprite NightSky { get; } = Sky(nameof(NightSky), Color.Hex(0x1C2150), Color.Hex(0x3D4585), stars: true, FadingSkyWidth);

    /// <summary>
    /// The dark of the night over the land, as wide as the view and 7.7 units high; its top two units fade out into the sky, where
    /// a hard edge showed as a band.
    /// </summary>
    public static Sprite NightShade { get; } = Sketch.Centered(nameof(NightShade), 2060, 770, pen => pen
        .Gradient(Paths.Box(0, -285, 2060, 200), Color.Hex(0x1C2150).WithAlpha(0), Color.Hex(0x1C2150).WithAlpha(0.3f))
        .Box(0, 100, 2060, 570, 0, Color.Hex(0x1C2150).WithAlpha(0.3f)));

    /// <summary>Soft hills along the horizon, their foot at the pivot; flat where stretches overlap.</summary>
    public static Sprite Hills { get; } = Sketch.Standing(nameof(Hills), Width + 20, 260, pen => pen
        .Fill($"M-610 0V-120H-480C-380 -120 -340 -230 -200 -230C-60 -230 -40 -140 60 -140C180 -140 220 -250 360 -250C480 -250 480 -120 " +
            $"610 -120V0Z",
            Lime.Pale(0.25f))
        .Fill("M-610 0V-60C-300 -60 -250 -130 -100 -130C60 -130 100 -60 300 -60H610V0Z", Green.Pale(0.35f)));

    /// <summary>The road, 4.8 units high about its middle: far pavement, two lanes with a dashed line between, near pavement.</summary>
    public static Sprite Road { get; } = Sketch.Centered(nameof(Road), RoadWidth, 480, pen =>
    {
        pen.Box(0, -215, RoadWidth, 50, 0, Stone.Pale(0.5f)).Box(0, -192, RoadWidth, 6, 0, Stone)
            .Box(0, -20, RoadWidth, 340, 0, Asphalt)
            .Box(0, 195, RoadWidth, 90, 0, Stone.Pale(0.5f)).Box(0, 152, RoadWidth, 6, 0, Stone)
            .Box(0, -176, RoadWidth, 8, 0, White.WithAlpha(0.7f)).Box(0, 136, RoadWidth, 8, 0, White.WithAlpha(0.7f));
        for (var x = -Width / 2 + 30; x < Width / 2; x += 120)
            pen.Box(x, -20, 60, 10, 5, White);
        for (var x = -Width / 2 + 60; x < Width / 2; x += 120)
            pen.Box(x, 195, 4, 90, 0, Stone.WithAlpha(0.6f));
    });

    /// <summary>The bus, facing right, its wheels' foot at the pivot; three windows for passengers and the driver's at the front.</summary>
    public static Sprite Bus { get; } = Sketch.Standing(nameof(Bus), 480, 230, pen => pen
        .Shadow(0, 0, 230)
        .Solid("M-220 -30V-170Q-220 -200 -190 -200H170Q220 -200 230 -150L236 -30Q236 -10 216 -10H-200Q-220 -10 -220 -30Z",
            Yellow.Shade(0.6f))
        .Box(0, -50, 452, 26, 10, Orange)
        .At(0, 0, windows => { foreach (var x in WindowXs) windows.Box(x, -140, 78, 70, 14, Water.Pale(0.55f)); })
        .Solid("M160 -180H200Q222 -180 224 -150L226 -110H160Z", Water.Pale(0.4f), highlight: false)
        .Box(118, -100, 40, 150, 8, Water.Pale(0.3f)).Line("M118 -172V-28", Yellow.Shade(1.2f), 4)
        .Circle(230, -44, 10, Yellow.Pale(0.6f))
        .BothSides(side => side.Circle(140, -10, 40, Ink).Circle(140, -10, 18, Stone)));

    /// <summary>A paint pot knocked over, with a puddle; a thing lying on the road.</summary>
    public static Sprite PaintPot { get; } = Sketch.Standing(nameof(PaintPot), 200, 150, pen => pen
        .Fill(Paths.Blob(20, -10, 90, 24, 3), Blue.Pale(0.1f))
        .Solid(Paths.Box(-30, -60, 90, 100, 16), Stone.Pale(0.6f))
        .Box(-30, -104, 96, 18, 9, Blue)
        .Line("M-74 -100Q-30 -150 14 -100", Stone.Shade(1), 6));

    /// <summary>Bits of paper and a peel, thrown up when the bus runs into a bin.</summary>
    public static Sprite Rubbish { get; } = Sketch.Centered(nameof(Rubbish), 200, 180, pen => pen
        .At(-50, -30, 1, -20, paper => paper.Solid(Paths.Box(0, 0, 56, 44, 6), Cream))
        .At(50, -40, 1, 25, paper => paper.Solid(Paths.Box(0, 0, 44, 36, 6), Stone.Pale(0.5f)))
        .Solid("M-20 50Q0 10 20 50Q0 30 -20 50Z", Yellow.Shade(0.5f)).Circle(60, 40, 14, Lime));

    /// <summary>A splash of blue paint.</summary>
    public static Sprite PaintSplat { get; } = Sketch.Centered(nameof(PaintSplat), 200, 200, pen => pen
        .Fill(Paths.Blob(0, 0, 80, 70, 5), Blue).Circle(-70, -60, 14, Blue).Circle(80, -40, 10, Blue).Circle(60, 70, 12, Blue)
        .Fill(Paths.Ellipse(-20, -25, 22, 12), White.WithAlpha(0.4f)));

    public static Sprite Notes { get; } = Sketch.Centered(nameof(Notes), 160, 120, pen => pen
        .Stock("musical-note", -40, 0, 70).Stock("musical-notes", 40, -10, 80));

    public static Sprite Sun(Color color) => Sketch.Centered($"Sun {color}", 220, 220, pen => pen
        .Glow(0, 0, 110, color.WithAlpha(0.5f)).Circle(0, 0, 62, color).Circle(-18, -18, 20, White.WithAlpha(0.4f)));

    public static Sprite Moon { get; } = Sketch.Centered(nameof(Moon), 200, 200, pen => pen
        .Glow(0, 0, 100, Cream.WithAlpha(0.35f)).Clip(Paths.Circle(0, 0, 56), moon =>
            moon.Circle(0, 0, 56, Cream).Circle(30, -20, 50, Color.Hex(0x1C2150))));

    public static Sprite Stars { get; } = Sketch.Centered(nameof(Stars), 1800, 500, pen =>
    {
        foreach (var (x, y, size) in new (float, float, float)[] { (-780, -120, 14), (-560, 60, 10), (-380, -180, 16), (-160, -40, 10),
            (40, -200, 12), (260, 40, 14), (420, -150, 10), (640, -60, 16), (800, 120, 10), (-660, 180, 8), (160, 160, 8) })
            pen.Fill(Paths.Sparkle(x, y, size), Cream);
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Water.Pale(0.4f))
        .Picture(Sun(Yellow), 120, -120, 140)
        .Box(0, 150, 420, 80, 20, Asphalt)
        .Picture(Bus, 0, 40, 380));

    /// <summary>Where a stretch's skies are centred, from the stretch's middle: each covers the stretch from its left edge.</summary>
    public const float SkyCentre = (SkyWidth / 2 - RoadWidth / 2) / 100;

    public const float FadingSkyCentre = (FadingSkyWidth / 2 - RoadWidth / 2) / 100;

    private static Sprite Sky(string name, Color top, Color horizon, bool stars, float width) =>
        Sketch.Centered(name, width, SkyHeight * 100, pen =>
    {
        pen.Gradient(Paths.Box(0, 0, width, SkyHeight * 100), top, horizon);
        if (!stars)
            return;
        foreach (var x in new[] { -420f, -200, 20, 240, 400 })
            pen.Fill(Paths.Sparkle(x, -420 + (x % 240), 8), Cream.WithAlpha(0.8f));
    });
}

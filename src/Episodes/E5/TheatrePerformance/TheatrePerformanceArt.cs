using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>The stage and its curtains, the theatre's own backdrops, the spotlight's beam, the dream bubbles and their clouds.</summary>
internal static class TheatrePerformanceArt
{
    public const float BackdropWidth = 1180;
    public const float BackdropHeight = 660;

    /// <summary>A gilded frame round the stage's opening, with a valance along its top.</summary>
    public static Sprite Frame { get; } = Sketch.Centered(nameof(Frame), 1320, 800, pen => pen
        .Fill("M-660 -400H660V400H620V-330H-620V400H-660Z", Yellow.Shade(1))
        .Line("M-640 390V-350H640V390", Yellow.Pale(0.3f), 8)
        .Fill(Valance, Red.Shade(1))
        .Line("M-620 -290H620", Yellow, 6));

    /// <summary>The valance's outline: a straight top and a scalloped hem.</summary>
    private static string Valance => "M-620 -330H620V-270" + string.Concat(Enumerable.Range(0, 10).Select(scallop =>
        FormattableString.Invariant($"Q{558 - scallop * 124} -230 {496 - scallop * 124} -270"))) + "Z";

    /// <summary>One half of the stage curtain, folds and all, gathered at its inner edge.</summary>
    public static Sprite Curtain { get; } = Sketch.Centered(nameof(Curtain), 640, 700, pen =>
    {
        pen.Fill(Paths.Box(0, 0, 640, 700, 0), Red);
        for (var fold = 0; fold < 6; fold++)
            pen.Line(Paths.Segment(-270 + fold * 108, -350, -280 + fold * 108, 350), Red.Shade(1.3f), 26)
                .Line(Paths.Segment(-236 + fold * 108, -350, -244 + fold * 108, 350), Red.Pale(0.25f), 10);
        pen.Box(0, 340, 640, 24, 6, Yellow.Shade(1));
    });

    /// <summary>The spotlight's beam, starting at the lamp and reaching away from it; its length is scaled.</summary>
    public static Sprite Beam { get; } = Sketch.Within(nameof(Beam), -80, 0, 80, 400, pen => pen
        .Gradient("M-22 0L22 0L80 400H-80Z", Yellow.Pale(0.7f).WithAlpha(0.85f), Yellow.Pale(0.5f).WithAlpha(0.35f)));

    /// <summary>The dark back wall of the stage, of boards, seen where nothing hangs, and the boards of the
    /// stage's floor before it.</summary>
    public static Sprite Backstage { get; } = Sketch.Centered(nameof(Backstage), 1220, 720, pen =>
    {
        pen.Gradient(Paths.Box(0, 0, 1220, 720), Purple.Shade(2), Ink);
        for (var board = 1; board < 12; board++)
            pen.Line(Paths.Segment(-610 + board * 102, -360, -610 + board * 102, 260), Ink.WithAlpha(0.35f), 6);
        pen.Glow(0, 120, 420, Purple.Pale(0.3f).WithAlpha(0.25f))
            .Fill("M-610 260H610V360H-610Z", Wood.Shade(1))
            .Line("M-610 262H610", Wood.Shade(1.6f), 6)
            .Line("M-610 310H610", Wood.Shade(1.4f).WithAlpha(0.5f), 4);
    });

    /// <summary>The dark when the lights go out: over the whole theatre, curtains and floor too, so that it has
    /// no edge to be seen.</summary>
    public static Sprite Night { get; } = Sketch.Centered(nameof(Night), 2200, 1300,
        pen => pen.Box(0, 0, 2200, 1300, 0, Ink.WithAlpha(0.78f)));

    /// <summary>A dream bubble with the vehicle that is dreamt of.</summary>
    public static Sprite Bubble(string vehicle) => Sketch.Centered($"Dream{vehicle}", 300, 280, pen => pen
        .Fill(Paths.Fluff(0, -20, 130, 100, 9), White)
        .Circle(-70, 110, 22, White).Circle(-100, 140, 12, White)
        .Stock(vehicle, 0, -20, 150));

    /// <summary>The cloud that hides a dream until it is rubbed off.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 300, 280, pen => pen
        .Fill(Paths.Fluff(0, -20, 138, 108, 9), Stone.Shade(0.6f))
        .Fill(Paths.Fluff(-30, -40, 80, 50, 6), Stone.Pale(0.2f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 20, 400, 330, 16, Blue.Pale(0.5f))
        .Fill("M-200 120Q0 40 200 120V185H-200Z", Green)
        .Stock("performing-arts", 0, 40, 170)
        .Fill("M-200 -145H-80Q-110 40 -200 185Z", Red).Fill("M200 -145H80Q110 40 200 185Z", Red)
        .Box(0, -150, 420, 40, 10, Red.Shade(1)));

    /// <summary>The theatre's own backdrops: a meadow, the sea and a castle on a hill.</summary>
    public static Sprite[] Backdrops { get; } =
    [
        Backdrop("Meadow", pen => pen
            .Gradient(Paths.Box(0, 0, BackdropWidth, BackdropHeight), Blue.Pale(0.45f), Blue.Pale(0.8f))
            .Fill("M-590 80Q-300 -60 0 60T590 20V330H-590Z", Green.Pale(0.4f))
            .Fill("M-590 180Q-200 80 200 170T590 140V330H-590Z", Green)
            .Stock("tulip", -400, 230, 80).Stock("blossom", 380, 240, 70)),
        Backdrop("Sea", pen => pen
            .Gradient(Paths.Box(0, 0, BackdropWidth, BackdropHeight), Teal.Pale(0.6f), Blue.Pale(0.7f))
            .Fill("M-590 60Q-450 30 -300 60T0 60T300 60T590 60V330H-590Z", Blue)
            .Fill("M-590 220Q-300 180 0 220T590 210V330H-590Z", Sand)
            .Stock("sailboat", 300, 20, 120)),
        Backdrop("Castle", pen => pen
            .Gradient(Paths.Box(0, 0, BackdropWidth, BackdropHeight), Purple.Pale(0.55f), Pink.Pale(0.6f))
            .Fill("M-590 140Q-200 -20 150 120T590 90V330H-590Z", Lime.Shade(0.5f))
            .Stock("castle", 120, -30, 260)
            .Fill("M-590 230Q-200 170 590 230V330H-590Z", Green)),
    ];

    private static Sprite Backdrop(string name, Action<Sketch> draw) =>
        Sketch.Centered($"TheatreBackdrop{name}", BackdropWidth, BackdropHeight, pen =>
            pen.Clip(Paths.Box(0, 0, BackdropWidth, BackdropHeight), draw));
}

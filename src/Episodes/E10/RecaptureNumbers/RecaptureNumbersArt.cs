using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E10.RecaptureNumbers;

internal static class RecaptureNumbersArt
{
    /// <summary>The stage curtain across the whole picture: two red halves in folds, gathered where they meet,
    /// under a golden pelmet.</summary>
    public static Sprite Curtain { get; } = Sketch.Centered(nameof(Curtain), 2100, 1200, pen =>
    {
        pen.Fill(Paths.Box(0, 0, 2100, 1200, 0), Red);
        for (var fold = 0; fold < 14; fold++)
        {
            var x = -980 + fold * 150;
            pen.Line(Paths.Segment(x, -600, x - 10, 600), Red.Shade(1.3f), 40)
                .Line(Paths.Segment(x + 52, -600, x + 44, 600), Red.Pale(0.25f), 14);
        }

        pen.Line(Paths.Segment(0, -600, 0, 600), Red.Shade(1.8f), 10)
            .Box(0, 560, 2100, 80, 0, Yellow.Shade(1))
            .Box(0, 520, 2100, 14, 0, Yellow.Pale(0.3f));
    });

    /// <summary>The board that shows the asked number: a slate in a wooden frame, hung from two ropes (sketches
    /// count y downwards).</summary>
    public static Sprite Board { get; } = Sketch.Centered(nameof(Board), 340, 300, pen => pen
        .Line(Paths.Segment(-110, -150, -80, -70), Wood.Shade(1.5f), 8)
        .Line(Paths.Segment(110, -150, 80, -70), Wood.Shade(1.5f), 8)
        .Box(0, 20, 320, 220, 30, Wood)
        .Box(0, 14, 284, 188, 22, Cream)
        .Box(0, -20, 260, 60, 18, White.WithAlpha(0.45f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Teal.Pale(0.5f))
        .Circle(0, -10, 150, Yellow.Pale(0.6f))
        .Line("M-120 -10A120 110 0 1 0 120 -10A120 110 0 1 0 -118 -20", Purple, 16)
        .Text("3", 0, -60, 190, Orange.Shade(1)));
}

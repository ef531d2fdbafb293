/*
 * Draws the fish game's pictures from shapes in code: a round slot, and a fish in the two colours
 * it is given.
 */
namespace Korvani.Episodes.E1.BurpingFish;

internal static class BurpingFishArt
{
    /// <summary>
    /// The circle's radius of 100 leaves 10 units on each side of the 220 canvas for the outline.
    /// </summary>
    public static readonly Sprite Slot = Sketch.Centered(nameof(Slot), 220, 220, pen => pen
        .Circle(0, 0, 100, Palette.Ink.WithAlpha(0.2f)).Line(Paths.Circle(0, 0, 100), Palette.White, 8, 16, 19));

    /// <summary>A round fish that faces right, with its mouth 3.8 units from its middle.</summary>
    public static Sprite Fish(Color color, Color fins) => Sketch.Centered(nameof(Fish), 1060, 720, pen =>
    {
        // Serves as the filled body and as the clip that keeps belly and scales inside it. The
        // fins come earlier so that the body covers their roots.
        var body = Paths.Ellipse(0, 0, 380, 270);
        pen.Solid("M-330 0L-500 -180Q-530 -190 -515 -140Q-470 0 -515 140Q-530 190 -500 180Z", fins, highlight: false)
            .Solid("M-190 -210Q-130 -380 110 -250Z", fins, highlight: false).Solid("M-130 230Q-130 370 50 255Z", fins, highlight: false)
            .Solid(body, color)
            .Clip(body, skin => skin.Ellipse(-10, 170, 340, 200, color.Pale(0.55f))
                .Line("M-210 -130q30 30 0 60M-130 -180q30 30 0 60M-120 -100q30 30 0 60M-40 -170q30 30 0 60", color.Shade(1.4f), 12))
            .Circle(200, -100, 70, Palette.White).Circle(218, -96, 38, Palette.Ink).Circle(231, -111, 13, Palette.White)
            .Ellipse(250, 6, 38, 26, Palette.Pink.WithAlpha(0.7f))
            .Ellipse(368, 20, 46, 60, fins).Ellipse(378, 20, 22, 34, Palette.Ink);
    });
}

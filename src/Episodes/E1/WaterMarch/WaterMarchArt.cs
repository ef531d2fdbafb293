/*
 * Draws the river game's pictures: the valley, the drop, the foam, the thumbnail, and a bed and
 * water for a given course. Bed and Water share Channel, so the water follows exactly the line of
 * its bed, and WaterMarchScene lays one over the other.
 */
using Korvani.Engine.Splines;

namespace Korvani.Episodes.E1.WaterMarch;

internal static class WaterMarchArt
{
    /// <summary>
    /// In world units. The scene also places the word and the splash by it, so they move along with
    /// the drawn pond.
    /// </summary>
    public const float PondY = -3.7f;

    public static readonly Backdrop Valley = Backdrops.Meadow with
    {
        Name = nameof(Valley),
        Weather = default,
        Far = far => far.Hills(120, 30, 3, Palette.Teal.Pale(0.55f))
            .Hazy(0.3f, shore => shore.Scatter(15, 160, 170, (pen, _) => pen.At(0, 0, 0.36f, 0, fir => fir.Fir(Palette.Green)))),
        Near = land => land.Band(165, 320, Palette.Water.Pale(0.3f), Palette.Water)
            .Scatter(12, 185, 250, (pen, _) => pen.Line("M-30 0q15 -10 30 0t30 0", Palette.White.WithAlpha(0.6f), 5))
            .Hills(282, 5, 6, Palette.Lime, Palette.Lime.Shade())
            .Scatter(30, 350, 1100, (pen, _) => pen.Tuft(Palette.Green.Pale(0.1f)))
            .Scatter(14, 380, 1100, (pen, dice) => pen.Flower(dice.Pick(Palette.Bright).Pale(0.4f)))
            .Frame((pen, _) => pen.Stand("deciduous-tree", 70, 640, 250).Stand("deciduous-tree", 1925, 720, 270)),
    };

    /// <summary>
    /// One outline is stroked in white and then filled in blue over it, which leaves the outer half
    /// of the stroke as a rim.
    /// </summary>
    public static readonly Sprite Drop = Sketch.Centered(nameof(Drop), 150, 170, pen => pen
        .Line("M0 -72Q54 -8 54 20A54 54 0 0 1 -54 20Q-54 -8 0 -72Z", Palette.White, 16)
        .Solid("M0 -72Q54 -8 54 20A54 54 0 0 1 -54 20Q-54 -8 0 -72Z", Palette.Blue, highlight: false)
        .BothSides(side => side.Circle(19, 12, 12, Palette.White).Circle(18, 14, 6, Palette.Ink))
        .Line("M-13 38q13 12 26 0", Palette.Ink, 5));

    public static readonly Sprite Foam =
        Sketch.Centered(nameof(Foam), 150, 90, pen => pen.Fill(Paths.Fluff(0, 0, 50, 18, 8), Palette.White.WithAlpha(0.85f)));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Line("M20 -110C-150 -30 130 20 -10 120", Palette.Sand, 70).Line("M20 -110C-150 -30 130 20 -10 120", Palette.Water, 48)
        .Picture(Drop, 10, -10, 190));

    /// <summary>
    /// Sand 82 wide over wood 104 wide leaves a bank of 11 on either side.
    /// </summary>
    public static Sprite Bed(Spline course) => Channel(nameof(Bed), course, (Palette.Wood, 104), (Palette.Sand, 82));

    /// <summary>
    /// Slightly wider than the sand, 84 against 82, so no dry strip shows beside the water.
    /// </summary>
    public static Sprite Water(Spline course) => Channel(nameof(Water), course, (Palette.Water, 84));

    /// <summary>A course and the pond at its end, in layers of a colour and a width.</summary>
    private static Sprite Channel(string name, Spline course, params (Color Color, float Width)[] layers) =>
        Sketch.Within(name, -200, -350, 200, 520, pen =>
    {
        // The pen counts downwards and in hundredths of a world unit, so a point at (1, 2.8) is
        // drawn at (100, -280).
        var line = Paths.Through(course.Sample(80).Select(point => new Vector2(point.X, -point.Y) * 100));
        foreach (var (color, width) in layers)
            pen.Line(line, color, width).Ellipse(0, -PondY * 100, 125 + width / 2, 60 + width / 2, color);
    });
}

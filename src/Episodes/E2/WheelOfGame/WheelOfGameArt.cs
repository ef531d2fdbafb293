/*
 * Draws the pictures of the wheel with Sketch: the stand, hub and ring, the marks laid over them
 * and the things that lie in the outer chambers. Ring and Hub both repeat one chamber's drawing
 * through Around, so they agree with Chambers. Drawings use 100 units for one scene unit, and
 * their y axis points down, while the constants are in scene units.
 */
namespace Korvani.Episodes.E2.WheelOfGame;

internal static class WheelOfGameArt
{
    public const int Chambers = 5;
    public const float Radius = 5.05f;
    /// <summary>
    /// Distances of the inner and outer chambers from the axle; the scene places its icons and
    /// marks by the same numbers.
    /// </summary>
    public const float InnerRing = 1.42f;
    public const float OuterRing = 3.62f;

    public static Sprite Stand { get; } = Sketch.Within(nameof(Stand), -520, 0, 520, 600, pen => pen
        .Shadow(0, 548, 480)
        .BothSides(leg => leg.Line("M60 100L370 510", Palette.Brown, 64))
        .Raised(Paths.Box(0, 524, 900, 48, 20), Palette.Wood));

    public static Sprite Hub { get; } = Sketch.Centered(nameof(Hub), 480, 480, pen =>
    {
        pen.Circle(0, 0, 236, Palette.Wood.Shade(2)).Circle(0, 0, 222, Palette.Cream);
        Around(pen, spoke => spoke.Line("M0 0V220", Palette.Sand, 8));
        pen.Solid(Paths.Circle(0, 0, 36), Palette.Wood);
    });

    /// <summary>Lies around an inner chamber and points at the outer one.</summary>
    public static Sprite Pointer { get; } = Sketch.Centered(nameof(Pointer), 200, 300, pen => pen
        .Line("M0 -138L34 -88H-34Z", Palette.White, 16).Fill("M0 -138L34 -88H-34Z", Palette.Red)
        .Line(Paths.Circle(0, 0, 80), Palette.Red, 12));

    /// <summary>One row for each shape, in the order of <see cref="Shapes.All"/>: flat things, since a ball is a
    /// sphere, not a circle.</summary>
    public static Sprite[][] ThingsByShape { get; } =
    [
        Stock("coin", "cookie", "three-oclock"),
        [Thing("Melon", pen => pen.Fill("M0 -46L48 40H-48Z", Palette.Green).Fill("M0 -46L41 27H-41Z", Palette.Cream)
            .Fill("M0 -46L38 22H-38Z", Palette.Red)
            .Ellipse(0, -12, 3, 5, Palette.Ink).Ellipse(-13, 9, 3, 5, Palette.Ink).Ellipse(13, 9, 3, 5, Palette.Ink))],
        [Thing("Present", pen => pen.Solid(Paths.Box(0, 0, 80, 80, 4), Palette.Purple).Box(0, 0, 14, 80, 0, Palette.Yellow)
            .Box(0, 0, 80, 14, 0, Palette.Yellow)
            .BothSides(bow => bow.Line("M0 0C14 -34 36 -12 0 0", Palette.Orange, 6)))],
        Stock("envelope", "euro-banknote"),
        [Thing("Starfish", pen => pen.Solid(Paths.Star(0, 4, 54, waist: 0.45f), Palette.Pink).Line("M-7 10Q0 17 7 10", Palette.Ink, 3)
            .BothSides(side => side.Circle(8, 0, 3.5f, Palette.Ink).Circle(27, -6, 3, Palette.Cream).Circle(18, 28, 3, Palette.Cream)))],
    ];

    public static Sprite[] Fruits { get; } = Stock("red-apple", "pear", "strawberry", "lemon", "tangerine", "peach", "pineapple");

    public static Sprite Ring(Color color) => Sketch.Centered(nameof(Ring), 1030, 1030, pen =>
    {
        pen.Circle(0, 0, 512, color.Shade(2)).Circle(0, 0, 488, color);
        // The spoke runs down from the axle and the plate lies above it. With five chambers, a
        // spoke at 180 degrees falls midway between the plates at 144 and 216; an even count would
        // draw spokes through plates.
        Around(pen, chamber => chamber.Line("M0 0V490", color.Shade(2), 14).Solid(Paths.Circle(0, 478, 26), Palette.Yellow)
            .Circle(0, -OuterRing * 100, 122, Palette.Cream));
    });

    public static Sprite Mark(Color color) => Sketch.Centered(nameof(Mark), 230, 230, pen => pen.Line(Paths.Circle(0, 0, 104), color, 18));

    /// <summary>
    /// The cream disc covers the middle where the spokes meet, so the value stays readable on it.
    /// </summary>
    public static Sprite Thumbnail(Color color, Sprite value) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Ring(color), 0, 0, 430).Circle(0, 0, 100, Palette.Cream).Picture(value, 0, 0, 150));

    /// <summary>
    /// Brought to a width of 1, like the 100-unit drawings of Thing, so that one scale in the scene
    /// fits both.
    /// </summary>
    private static Sprite[] Stock(params string[] names) => [.. names.Select(name => Sprite.Stock(name).WithWidth(1))];

    private static Sprite Thing(string name, Action<Sketch> draw) => Sketch.Centered(name, 100, 100, draw);

    private static void Around(Sketch pen, Action<Sketch> draw)
    {
        // Turns by 0, 72, 144, 216 and 288 degrees.
        for (var chamber = 0; chamber < Chambers; chamber++)
            pen.At(0, 0, 1, 360f * chamber / Chambers, draw);
    }
}

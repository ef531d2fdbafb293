/*
 * Draws the pictures for making ice cream out of simple shapes. Pictures without a choice are
 * properties, drawn up once when the class is first used; those that depend on a flavour, sauce or
 * kind are methods that put the choice into the sketch's name, which keeps the variants apart.
 * Static members are set from top to bottom, so the colours and Cone must stay above Thumbnail,
 * which uses them. In the standing sketches y 0 is the foot and negative y goes up.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>The ice cream parlour's things. Sketches count y downwards, and 100 points make a unit.</summary>
internal static class MakingIceCreamArt
{
    /// <summary>
    /// Looked up by the number of a FrostingType, so the order must follow that enum; a value above
    /// 4 would throw.
    /// </summary>
    public static readonly Color[] FrostingColors = [Blue, Orange, Pink, Brown, Purple];

    /// <summary>
    /// Looked up by flavour, 0 to 2; any other number makes Scoop throw.
    /// </summary>
    public static readonly Color[] ScoopColors = [Pink.Pale(0.45f), Cream, Brown.Pale(0.25f)];

    /// <summary>A long counter of pale wood, 2000 by 300 points, its top 40 points thick.</summary>
    public static Sprite Counter { get; } = Sketch.Centered(nameof(Counter), 2100, 320, pen => pen
        .Box(0, 30, 2040, 260, 16, Wood.Shade(1.2f))
        .Box(0, -120, 2100, 50, 20, Wood.Pale(0.2f))
        .Box(0, -100, 2100, 10, 0, Wood.Shade(1.6f).WithAlpha(0.5f))
        .BothSides(side => side.Box(500, 40, 860, 180, 18, Wood.Pale(0.1f)).Circle(500, 0, 14, Brown)));

    /// <summary>The board for the sum: a cream card in a pink frame with a cone drawn at its top.</summary>
    public static Sprite Board { get; } = Sketch.Centered(nameof(Board), 860, 300, pen => pen
        .Box(0, 8, 840, 270, 50, Pink.Shade(1.2f))
        .Box(0, 0, 800, 236, 40, Cream)
        .Box(0, -80, 760, 40, 20, White.WithAlpha(0.5f)));

    /// <summary>
    /// The dark inside is 284 wide within a body of 320, which leaves a rim of 18 on each side. The
    /// three shelves are 130 apart.
    /// </summary>
    public static Sprite FridgeBody { get; } = Sketch.Standing(nameof(FridgeBody), 340, 560, pen => pen
        .Shadow(0, 0, 170)
        .Solid(Paths.Box(0, -280, 320, 556, 34), Teal.Pale(0.55f))
        .Box(0, -280, 284, 520, 22, Teal.Shade(2).WithAlpha(0.85f))
        .Box(0, -420, 262, 12, 6, White.WithAlpha(0.6f))
        .Box(0, -290, 262, 12, 6, White.WithAlpha(0.6f))
        .Box(0, -160, 262, 12, 6, White.WithAlpha(0.6f))
        .Glow(0, -460, 90, Blue.Pale(0.6f).WithAlpha(0.5f)));

    /// <summary>
    /// Slanted to look swung open: the left edge is 544 high and the right one 500. Its three lines
    /// keep the 130 spacing of the shelves in the body.
    /// </summary>
    public static Sprite FridgeDoorOpen { get; } = Sketch.Standing(nameof(FridgeDoorOpen), 160, 560, pen => pen
        .Solid("M-70 -8L70 -30L70 -530L-70 -552Z", Teal.Pale(0.7f))
        .Line("M-40 -120L40 -136M-40 -250L40 -266M-40 -380L40 -396", Teal.Shade(1.2f), 12));

    /// <summary>
    /// Has the canvas, outline and colour of FridgeBody, so it covers the open fridge exactly when
    /// put at the same spot. A change of size has to be made in both.
    /// </summary>
    public static Sprite FridgeDoorClosed { get; } = Sketch.Standing(nameof(FridgeDoorClosed), 340, 560, pen => pen
        .Solid(Paths.Box(0, -280, 320, 556, 34), Teal.Pale(0.55f))
        .Line("M-150 -380H150", Teal.Shade(1), 6)
        .Box(120, -440, 20, 90, 10, White).Box(120, -250, 20, 120, 10, White)
        .Circle(-60, -470, 26, Yellow).Circle(-20, -470, 12, Pink));

    /// <summary>
    /// The bowl is split in two so that the cream can lie between back and front. Both halves share
    /// a canvas of 460 by 240 and a rim at y -190, which makes them meet when placed alike.
    /// </summary>
    public static Sprite BowlBack { get; } = Sketch.Standing(nameof(BowlBack), 460, 240, pen => pen
        .Shadow(0, 0, 190).Ellipse(0, -190, 220, 50, Blue.Pale(0.75f)).Ellipse(0, -188, 200, 38, Blue.Pale(0.4f)));

    /// <summary>
    /// The upper edge follows the near side of the rim, and the white lets a little of what lies
    /// behind it show through.
    /// </summary>
    public static Sprite BowlFront { get; } = Sketch.Standing(nameof(BowlFront), 460, 240, pen => pen
        .Box(0, -10, 200, 24, 12, Blue.Shade(1.3f))
        .Solid("M-222 -190A222 50 0 0 0 222 -190C222 -70 150 -14 0 -14C-150 -14 -222 -70 -222 -190Z", White.WithAlpha(0.8f),
            highlight: true)
        .Line("M-212 -190A212 44 0 0 0 212 -190", Blue.Pale(0.5f), 12)
        .BothSides(side => side.Circle(110, -96, 16, Pink.Pale(0.3f)).Circle(40, -80, 16, Yellow.Pale(0.3f))));

    /// <summary>The mixed fruit cream in the bowl, standing on its foot; it grows upwards as the bowl fills.</summary>
    public static Sprite FruitCream { get; } = Sketch.Standing(nameof(FruitCream), 400, 200, pen => pen
        .Solid("M-190 0C-190 -120 -120 -190 0 -190C120 -190 190 -120 190 0Z", Pink.Pale(0.5f))
        .Circle(-60, -120, 22, Red.Pale(0.3f)).Circle(50, -90, 18, Yellow).Circle(10, -150, 14, Purple.Pale(0.4f)));

    /// <summary>
    /// The window is 210 by 130, just larger than the 200 by 120 canvas of Swirl; its middle lies
    /// at y -250, which is where the swirl belongs.
    /// </summary>
    public static Sprite Machine { get; } = Sketch.Standing(nameof(Machine), 380, 420, pen => pen
        .Shadow(0, 0, 170)
        .Solid(Paths.Box(0, -190, 340, 370, 40), Red.Pale(0.2f))
        .Box(0, -250, 240, 160, 70, Cream.Shade(1.2f))
        .Box(0, -250, 210, 130, 60, Blue.Pale(0.7f))
        .Circle(-100, -90, 20, Yellow).Circle(-40, -90, 20, Green).Circle(20, -90, 20, Cream)
        .Box(0, -390, 120, 40, 18, Stone));

    /// <summary>The swirl of cream behind the machine's window while it runs.</summary>
    public static Sprite Swirl { get; } = Sketch.Centered(nameof(Swirl), 200, 120, pen => pen
        .Line("M-70 20C-70 -40 40 -50 50 0C60 40 -20 50 -30 10C-40 -20 10 -20 10 0", Pink.Shade(1), 18));

    /// <summary>
    /// The lattice lines run out past the cone on purpose and are cut off by the clip. Solid and
    /// Clip carry the same path, so both must be changed together.
    /// </summary>
    public static Sprite Cone { get; } = Sketch.Standing(nameof(Cone), 220, 320, pen => pen
        .Shadow(0, 0, 70)
        .Solid("M-100 -300L100 -300L8 -4Q0 6 -8 -4Z", Orange.Pale(0.35f))
        .Clip("M-100 -300L100 -300L8 -4Q0 6 -8 -4Z", grid => grid
            .Line("M-100 -240L60 -320M-100 -160L100 -300M-60 -80L100 -220M-20 0L100 -140", Orange.Shade(1.2f), 8)
            .Line("M100 -240L-60 -320M100 -160L-100 -300M60 -80L-100 -220M20 0L-100 -140", Orange.Shade(1.2f), 8))
        .Box(0, -300, 212, 26, 12, Orange.Shade(1)));

    /// <summary>
    /// Shares its 240 by 200 canvas with Drizzle, so a sauce drawn at the same width fits the
    /// scoop.
    /// </summary>
    public static Sprite Scoop(int flavour) => Sketch.Centered($"Scoop{flavour}", 240, 200, pen => pen
        .Solid("M-112 40C-120 -60 -60 -92 0 -92C60 -92 120 -60 112 40C96 56 84 34 70 52C54 70 40 40 20 58C0 74 -20 40 -40 58C-60 74 -76 " +
            "40 -92 54C-102 60 -110 50 -112 40Z",
            ScoopColors[flavour]));

    /// <summary>Sauce poured over a scoop, with drips down its sides.</summary>
    public static Sprite Drizzle(FrostingType type) => Sketch.Centered($"Drizzle{type}", 240, 200, pen => pen
        .Solid("M-80 -60C-40 -100 40 -100 80 -60C92 -44 80 -30 74 -10C70 6 60 6 58 -10C54 -30 40 -20 30 -30C20 -36 10 -20 4 0C0 14 -10 " +
            "14 -12 0C-16 -30 -30 -36 -44 -28C-56 -22 -60 10 -68 8C-78 6 -74 -20 -82 -36C-90 -46 -88 -54 -80 -60Z",
            FrostingColors[(int)type]));

    /// <summary>A squeeze bottle of sauce of one colour, with its cap.</summary>
    public static Sprite Bottle(FrostingType type) => Sketch.Standing($"Bottle{type}", 140, 240, pen => pen
        .Shadow(0, 0, 60)
        .Solid(Paths.Box(0, -90, 110, 176, 30), FrostingColors[(int)type])
        .Box(0, -100, 70, 70, 20, White.WithAlpha(0.6f))
        .Circle(0, -100, 20, FrostingColors[(int)type].Shade(1.3f))
        .Solid("M-30 -178L30 -178L8 -230L-8 -230Z", White));

    /// <summary>A tub of pink ice cream with a scooper in it.</summary>
    public static Sprite Tub { get; } = Sketch.Standing(nameof(Tub), 360, 320, pen => pen
        .Shadow(0, 0, 160)
        .Ellipse(0, -200, 150, 44, Pink.Pale(0.45f))
        .Circle(-40, -214, 56, Pink.Pale(0.35f)).Circle(50, -210, 48, Pink.Pale(0.4f))
        .Line("M40 -220L140 -300", Stone.Shade(1), 18).Box(150, -310, 30, 30, 10, Red)
        .Solid("M-160 -200L160 -200L130 -8Q0 8 -130 -8Z", Blue.Pale(0.5f))
        .Box(0, -110, 200, 60, 24, White).Circle(-60, -110, 16, Pink).Circle(60, -110, 16, Pink));

    /// <summary>A shelf of three planks on a wall.</summary>
    public static Sprite Shelf { get; } = Sketch.Centered(nameof(Shelf), 720, 90, pen => pen
        .Box(0, 0, 700, 36, 14, Wood).Box(0, 14, 700, 10, 0, Wood.Shade(1.5f))
        .BothSides(side => side.Solid("M300 18L330 18L330 70Z", Wood.Shade(1.3f))));

    /// <summary>A little dish heaped with one kind of sprinkles, as it stands on the shelf and is tipped over a scoop.</summary>
    public static Sprite Sprinkles(int kind) => Sketch.Centered($"Sprinkles{kind}", 170, 140, pen =>
    {
        // The dish comes first, so the sprinkles lie on top of it.
        pen.Solid("M-80 10L80 10C76 50 40 66 0 66C-40 66 -76 50 -80 10Z", White)
            .Line("M-74 24H74", Pink.Pale(0.3f), 8)
            .Ellipse(0, 8, 80, 18, Cream.Shade(1.2f));
        // The order matters to the last kind below, which picks from the first five alone.
        Color[] colours = [Red, Yellow, Green, Blue, Pink, Purple, White];
        // Fourteen is twice the seven colours, so kind 0 shows each colour exactly two times.
        for (var index = 0; index < 14; index++)
        {
            // Scattered by arithmetic and not by chance, so the picture is the same every time.
            // Index 3 gives x = -50 + 111 % 100 = -39 and y = -36 + 69 % 70 = 33. x stays within
            // -50 to 49 and y within -36 to 33, near the dish.
            var (x, y) = (-50 + (index * 37) % 100, -36 + (index * 23) % 70);
            // Kind 1 steps through the shades 1, 1.2 and 1.4. The last arm starts at green, index
            // 2, and goes on with blue, pink, red and yellow, so purple and white don't occur
            // there.
            var colour = kind switch
            {
                0 => colours[index % colours.Length],
                1 => Brown.Shade(1 + index % 3 * 0.2f),
                2 => Yellow,
                _ => colours[(index + 2) % 5]
            };
            // The switch is there for its drawing calls, and its result is thrown away. Kinds 0
            // and 1 are short strokes leaning opposite ways, kind 2 is dots with a white glint,
            // and any other number gives plain dots instead of an error.
            _ = kind switch
            {
                0 => pen.Line(Paths.Segment(x - 10, y - 6, x + 10, y + 6), colour, 9),
                1 => pen.Line(Paths.Segment(x - 8, y + 5, x + 8, y - 5), colour, 10),
                2 => pen.Circle(x, y, 9, Yellow.Shade(index % 2 * 0.4f)).Circle(x - 3, y - 3, 3, White),
                _ => pen.Circle(x, y, 8, colour),
            };
        }
    });

    /// <summary>
    /// Later pictures cover earlier ones, so the order is that of a real cone: cone, scoop, sauce,
    /// sprinkles. Each sits higher than the last, from y 170 up to -110, and they overlap so that
    /// no gap shows.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Pink.Pale(0.6f))
        .At(0, 170, 0.9f, 0, cone => cone.Picture(Cone, 0, -150, 300))
        .At(0, -30, 1, 0, scoop => scoop.Picture(Scoop(0), 0, 0, 240))
        .At(0, -60, 1, 0, drip => drip.Picture(Drizzle(FrostingType.Brown), 0, 0, 240))
        .At(-10, -110, 1, 0, top => top.Picture(Sprinkles(0), 0, 0, 130)));
}

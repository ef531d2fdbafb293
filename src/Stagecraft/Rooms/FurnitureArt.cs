/*
 * Builds furniture sprites from vector shapes, back to front, on sheets whose origin is the centre
 * and whose y grows downwards, so a sheet 300 wide reaches from -150 to 150. Furniture hands most
 * of these methods to its rewards, which call them once for each room colour. The colour given
 * goes to chosen parts, while wood, metal and trim keep fixed palette colours.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Rooms;

/// <summary>Furniture that comes in several colours. Each picture is centred, and fills its sheet.</summary>
public static class FurnitureArt
{
    /// <summary>
    /// Takes no colour, so it is drawn once and shared. The lid's control points at -116 lie off
    /// the sheet, but its curve peaks at -89.5, just inside the edge at -90.
    /// </summary>
    public static Sprite Chest { get; } = Sketch.Centered(nameof(Chest), 230, 180, pen => pen
        .Solid("M-110 -10C-110 -116 110 -116 110 -10Z", Brown.Pale(0.15f)).Solid(Paths.Box(0, 38, 220, 100, 14), Brown, highlight: false)
        .BothSides(side => side.Line("M66 -68Q74 -40 74 -10V80", Yellow.Shade(), 16)).Box(0, -10, 228, 18, 8, Yellow)
        .Box(0, 4, 44, 54, 12, Yellow).Circle(0, 0, 8, Ink).Box(0, 10, 7, 18, 3, Ink));

    public static Sprite Table(Color color) => Sketch.Centered(nameof(Table), 300, 190, pen => pen
        .BothSides(side => side.Box(110, 10, 26, 168, 10, Brown)).Solid(Paths.Box(0, -64, 298, 60, 16), color, highlight: false)
        .Line("M-124 -50H126", Cream, 12, 0, 31));

    /// <summary>
    /// Head and foot boards differ in height but both end at y 109. The blanket follows the pillow
    /// to overlap its edge.
    /// </summary>
    public static Sprite Bed(Color color) => Sketch.Centered(nameof(Bed), 400, 220, pen => pen
        .Solid(Paths.Box(-180, 0, 38, 218, 18), Brown).Solid(Paths.Box(180, 36, 38, 146, 18), Brown).Box(0, 58, 340, 40, 6, Brown.Shade())
        .Box(0, 22, 322, 46, 12, Cream).Solid(Paths.Box(-114, -18, 92, 54, 26), White).Solid(Paths.Box(44, 14, 236, 96, 26), color)
        .Fill(Paths.Star(20, 16, 20), Cream).Fill(Paths.Star(96, 8, 14), Cream));

    /// <summary>
    /// The arms come last, to cover the ends of the seat cushion.
    /// </summary>
    public static Sprite Armchair(Color color) => Sketch.Centered(nameof(Armchair), 240, 230, pen => pen
        .BothSides(side => side.Box(76, 98, 22, 32, 8, Brown)).Solid(Paths.Box(0, -28, 180, 170, 56), color)
        .Solid(Paths.Box(0, 56, 180, 72, 20), color.Pale(0.3f), highlight: false)
        .BothSides(side => side.Box(94, 34, 50, 116, 25, color.Shade(1.4f))));

    public static Sprite Dresser(Color color) => Sketch.Centered(nameof(Dresser), 220, 210, pen => pen
        .BothSides(side => side.Box(80, 92, 24, 24, 8, Brown)).Solid(Paths.Box(0, -10, 218, 188, 16), Wood, highlight: false)
        .Box(0, -52, 180, 68, 12, color).Box(0, 30, 180, 68, 12, color).Circle(0, -52, 11, Cream).Circle(0, 30, 11, Cream));

    /// <summary>
    /// The bulb precedes the shade, which hides its upper half.
    /// </summary>
    public static Sprite Lamp(Color color) => Sketch.Centered(nameof(Lamp), 150, 340, pen => pen
        .Line("M0 -70V150", Brown, 12).Box(0, 158, 96, 22, 11, Brown.Shade()).Circle(0, -64, 22, Yellow.Pale())
        .Solid(Paths.Polygon([new(-44, -168), new(44, -168), new(76, -66), new(-76, -66)], 14), color));

    public static Sprite Tent(Color color) => Sketch.Centered(nameof(Tent), 340, 360, pen => pen
        .BothSides(side => side.Line("M-26 -170L20 -90", Brown, 12))
        .Solid(Paths.Polygon([new(0, -140), new(174, 178), new(-174, 178)], 20), color)
        .Fill("M0 -10Q20 110 70 178H-70Q-20 110 0 -10Z", color.Shade(4)).Line("M-52 -20L-26 -36L0 -20L26 -36L52 -20", Cream, 9));

    /// <summary>
    /// The curtains cover the frame's sides, and the rod then covers their tops.
    /// </summary>
    public static Sprite Window(Color color) => Sketch.Centered(nameof(Window), 300, 260, pen => pen
        .Box(0, 6, 240, 230, 18, White).Gradient(Paths.Box(0, 6, 212, 202, 10), Water.Pale(0.2f), Water.Pale(0.75f))
        .Circle(40, -40, 26, Yellow)
        .Line("M0 -96V108M-106 6H106", White, 11)
        .BothSides(side => side.Fill("M144 -116H50Q70 -20 116 30L104 128H144Z", color)).Line("M-142 -118H142", Brown, 14));

    public static Sprite Bunting(Color color) => Sketch.Centered(nameof(Bunting), 420, 130, pen =>
    {
        pen.Line("M-204 -58Q0 20 204 -58", Brown, 6);
        for (var flag = -2; flag <= 2; flag++)
        {
            // Flags -2, 0 and 2 take the colour; -1 % 2 is -1, not 0, so both odd flags are cream.
            var cloth = flag % 2 == 0 ? color : Cream;
            // The squared term follows the sagging string: flag 2 hangs at y -44, where the string
            // is at about -43, and tilts by -16 along its slope.
            pen.At(flag * 80, -20 - flag * flag * 6, 1, -flag * 8,
                at => at.Fill(Paths.Polygon([new(-36, 0), new(36, 0), new(0, 84)], 6), cloth));
        }
    });

    /// <summary>
    /// The two sizes leave an even border of 18 in the given colour.
    /// </summary>
    public static Sprite Poster(string stock, Color color) => Sketch.Centered($"Poster-{stock}", 190, 220, pen => pen
        .Solid(Paths.Box(0, 0, 188, 218, 16), color, highlight: false).Box(0, 0, 152, 182, 8, Cream).Stock(stock, 0, 0, 126));
}

/*
 * Draws what an avatar wears, holds or has beside it, each as a sprite paired with the figure's
 * slot it belongs to. Coordinates are the whole figure's, in hundredths of a unit from the point
 * it stands on, so hats lie around y -340 and hands at about -108. Hats pass through Hat and stock
 * pictures through Stock; these and the remaining garments end in Item, which turns a box and a
 * drawing into the garment. Within a drawing, later calls paint over earlier ones, so their order
 * matters.
 */
using Korvani.Common.Enums;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Avatars;

/// <summary>Hats, glasses, capes, things to hold and companions.</summary>
public static class AccessoryArt
{
    /// <summary>
    /// With its ends at -322 and both control points at -424, the curve peaks at -322 / 4 - 424 * 3
    /// / 4 = -398.5, well below its control points.
    /// </summary>
    private const string Dome = "M-98 -322C-98 -424 98 -424 98 -322Z";

    /// <summary>
    /// The button is centred on the dome's peak and painted first, so the dome hides its lower
    /// half. Its top, -398 - 9 = -407, sets the box's top of -410.
    /// </summary>
    public static Garment Cap(string name, Color color) => Hat($"cap_{name}", -410, pen => pen
        .Circle(0, -398, 9, color.Shade(2)).Solid(Dome, color)
        .Fill("M-98 -332Q30 -350 142 -322Q130 -304 80 -312Q0 -326 -98 -316Z", color.Shade(2))
        .Fill(Paths.Star(0, -364, 20), Cream));

    /// <summary>
    /// The dome covers the foot of the bobble, and the cream band, from -342 to -310, covers the
    /// dome's flat base at -322.
    /// </summary>
    public static Garment BobbleHat(Color color) => Hat("bobble", -446, pen => pen
        .Solid(Paths.Fluff(0, -414, 22, 22, 8), Cream).Solid(Dome, color).Box(0, -326, 208, 32, 16, Cream)
        .Line("M-66 -360L-44 -374L-22 -360L0 -374L22 -360L44 -374L66 -360", Cream, 7));

    public static Garment Crown() => Hat("crown", -444, pen => pen
        .Solid(Paths.Polygon([new(-66, -340), new(-82, -424), new(-36, -392), new(0, -440), new(36, -392), new(82, -424), new(66, -340)],
            8), Yellow)
        .Circle(0, -368, 13, Red).BothSides(side => side.Circle(42, -364, 9, Teal)));

    public static Garment WizardHat() => Hat("wizard", -500, pen => pen
        .Ellipse(0, -338, 138, 26, Purple.Shade(2))
        .Solid("M-80 -344Q-40 -430 0 -490Q40 -500 66 -466L36 -462Q50 -400 80 -344Q0 -322 -80 -344Z", Purple)
        .Fill(Paths.Star(-12, -378, 22), Yellow).Fill(Paths.Star(14, -428, 12), Yellow));

    /// <summary>
    /// The control point at -466 lies above the box, but the curve peaks midway between it and its
    /// ends at -396, at -431, which is inside.
    /// </summary>
    public static Garment PirateHat() => Hat("pirate", -440, pen => pen
        .Solid("M-140 -330Q-96 -350 -80 -396Q0 -466 80 -396Q96 -350 140 -330Q0 -304 -140 -330Z", Ink.Pale(0.15f))
        .Line("M-132 -331Q0 -308 132 -331", Yellow, 8).Stock("anchor", 0, -376, 62));

    public static Garment SunHat(string name, Color color, Color band) => Hat(name, -420, pen => pen
        .Ellipse(0, -334, 142, 26, color.Shade()).Solid("M-84 -338C-88 -436 88 -436 84 -338Q0 -322 -84 -338Z", color)
        .Line("M-78 -346Q0 -332 78 -346", band, 16));

    public static Garment PartyHat() => Hat("party", -496, pen => pen
        .Solid("M-54 -352L0 -468L54 -352Q0 -334 -54 -352Z", Teal).Circle(-16, -372, 9, Yellow).Circle(20, -384, 9, Pink)
        .Circle(-2, -418, 8, Cream)
        .Solid(Paths.Fluff(0, -472, 14, 14, 7), Yellow));

    public static Garment ChefHat() => Hat("chef", -476, pen => pen
        .Solid(Paths.Fluff(0, -414, 78, 38, 8), White).Solid(Paths.Box(0, -356, 142, 52, 12), Cream, highlight: false));

    /// <summary>
    /// Both paths describe one ear on one side of the axis, as the other is its mirror image. They
    /// must stay below -490 and within 146 of the axis to fit the box. The band comes last, to
    /// cover the ears' roots.
    /// </summary>
    public static Garment Ears(string name, string ear, string inside, Color color) => Hat(name, -490, pen => pen
        .BothSides(side => side.Fill(ear, color).Fill(inside, Pink)).Line("M-84 -330Q0 -404 84 -330", color.Shade(), 12));

    public static Garment Wreath() => Hat("wreath", -390, pen => pen.Line("M-90 -322Q0 -366 90 -322", Green, 10)
        .BothSides(side => side.Stock("blossom", 84, -328, 46).Stock("cherry-blossom", 44, -344, 50)).Stock("blossom", 0, -350, 54));

    /// <summary>
    /// The lens path is for one side and is mirrored; fill and frame ask for it with the same
    /// number, so they coincide. The bridge starts at x 0 so that its halves meet. The slot hangs
    /// on the head, not on the eye line, so a blink does not squash the glasses.
    /// </summary>
    public static Garment Glasses(string name, Func<float, string> lens, Color frame, float tint = 0.12f) =>
        Item(SpriteResolverType.ItemEyes, $"glasses_{name}", -100, -322, 100, -232, pen => pen.BothSides(side => side
            .Fill(lens(39), frame.Shade(2).WithAlpha(tint)).Line(lens(39), frame, 7).Line("M0 -282L9 -280M71 -281L92 -285", frame, 7)));

    public static Garment Whiskers() => Item(SpriteResolverType.ItemFace, "face_whiskers", -88, -268, 88, -222, pen => pen
        .Ellipse(0, -252, 12, 9, Pink.Shade()).BothSides(side => side.Line("M36 -247L80 -254M36 -240L78 -232", Ink.Pale(0.2f), 4)));

    /// <summary>
    /// The hanging end goes first, so that the loop around the neck covers its top.
    /// </summary>
    public static Garment Scarf(Color color) => Item(SpriteResolverType.ItemNeck, "neck_scarf", -56, -210, 56, -118, pen => pen
        .Line("M26 -184L34 -136", color.Shade(), 24).Line("M-38 -194Q0 -172 38 -194", color, 24).Line("M24 -146L42 -149", Cream, 6));

    /// <summary>
    /// Each half starts at x -4, past the axis, so the mirrored halves overlap and leave no gap;
    /// the knot then covers the join.
    /// </summary>
    public static Garment BowTie(Color color) => Item(SpriteResolverType.ItemNeck, "neck_bow_tie", -44, -208, 44, -156, pen => pen
        .BothSides(side => side.Fill(Paths.Polygon([new(-4, -182), new(40, -206), new(40, -158)], 8), color))
        .Circle(0, -182, 9, color.Shade(2)));

    public static Garment Medal() => Item(SpriteResolverType.ItemOutfit, "chest_medal", -36, -198, 36, -112, pen => pen
        .Line("M-26 -190L0 -150L26 -190", Red, 10).Solid(Paths.Circle(0, -138, 23), Yellow).Fill(Paths.Star(0, -137, 15), Orange));

    public static Garment Cape(Color color) => Item(SpriteResolverType.ItemBack, "back_cape", -122, -204, 122, -14, pen => pen
        .Solid("M-46 -198H46Q104 -130 118 -36Q60 -10 0 -30Q-60 -10 -118 -36Q-104 -130 -46 -198Z", color, highlight: false));

    public static Garment Wings(string name, Color color) => Item(SpriteResolverType.ItemBack, $"back_{name}", -180, -262, 180, -50, pen =>
        pen.BothSides(side => side.Solid("M0 -146C60 -150 160 -150 142 -84C120 -34 50 -70 0 -146Z", color.Pale(0.3f), highlight: false)
            .Solid("M0 -150C80 -270 190 -280 174 -190C160 -130 70 -136 0 -150Z", color, highlight: false)
            .Circle(138, -202, 17, Cream).Circle(114, -92, 11, Cream)));

    /// <summary>
    /// The coloured tip is a blob around the tail's end that reaches beyond the box's right edge at
    /// 176; clipping to the tail cuts it to shape.
    /// </summary>
    public static Garment Tail(string name, Color color, Color tip) =>
        Item(SpriteResolverType.ItemTail, $"tail_{name}", 10, -140, 176, -20, pen =>
    {
        // Body and clip share this path, so the tip follows any change to it.
        const string tail = "M20 -90Q80 -60 110 -96Q130 -126 168 -132Q180 -40 100 -28Q50 -24 20 -70Z";
        pen.Solid(tail, color, highlight: false).Clip(tail, end => end.Fill(Paths.Fluff(166, -124, 40, 40, 8), tip));
    });

    /// <summary>
    /// The string starts at the hand, and the balloon, whose lowest point is -312 + 56 = -256,
    /// covers the top of the knot at -262. The slot hangs on the left arm's joint, so the balloon
    /// swings with the arm.
    /// </summary>
    public static Garment Balloon(Color color) => Item(SpriteResolverType.ItemArmL, "hand_balloon", -226, -372, -76, -96, pen => pen
        .Line("M-86 -108Q-160 -170 -170 -250", Cream, 4).Fill("M-170 -262L-180 -244H-160Z", color.Shade())
        .Solid(Paths.Ellipse(-172, -312, 48, 56), color));

    public static Garment Wand() => Item(SpriteResolverType.ItemArmR, "hand_wand", 66, -252, 192, -80, pen => pen
        .Line("M76 -90L146 -204", Purple, 10).Solid(Paths.Star(148, -208, 42), Yellow));

    /// <summary>A stock picture in the hand on the picture's left or right.</summary>
    public static Garment Held(string stock, bool isLeft, float size = 104)
    {
        // The offsets grow with the size but stay under half of it, so the hand at (86, -108)
        // falls inside the picture's square. Size 104 on the right gives the centre (117.2,
        // -132.96) and a square from x 65.2 to 169.2. The left hand only negates x; the picture is
        // not mirrored.
        var (x, y) = ((86 + size * 0.3f) * (isLeft ? -1 : 1), -108 - size * 0.24f);
        return Stock(isLeft ? SpriteResolverType.ItemArmL : SpriteResolverType.ItemArmR, "hand", stock, x, y, size);
    }

    /// <summary>An animal that flies at the shoulder, or sits at the feet.</summary>
    public static Garment Companion(string stock, bool flies = false) =>
        Stock(SpriteResolverType.ItemShoulder, "friend", stock, flies ? 168 : 142, flies ? -290 : -52, flies ? 100 : 120);

    /// <summary>
    /// The box is exactly the square that the picture is fitted to, so both must use the same
    /// centre and size.
    /// </summary>
    private static Garment Stock(SpriteResolverType slot, string kind, string stock, float x, float y, float size) =>
        Item(slot, $"{kind}_{stock.Replace('-', '_')}", x - size / 2, y - size / 2, x + size / 2, y + size / 2,
            pen => pen.Stock(stock, x, y, size));

    /// <summary>
    /// Hats share their sides and lower edge and choose only their top. The widest brims here reach
    /// 142, which leaves 4 pixels at the side.
    /// </summary>
    private static Garment Hat(string name, float top, Action<Sketch> draw) =>
        Item(SpriteResolverType.ItemHead, $"hat_{name}", -146, top, 146, -298, draw);

    /// <summary>
    /// The box sets the painted area, not the position: the pivot stays at the figure's origin,
    /// even outside the box. For the scarf it is -118 / 92, about -1.28 heights, so below the
    /// sprite.
    /// </summary>
    private static Garment Item(
        SpriteResolverType slot, string name, float left, float top, float right, float bottom, Action<Sketch> draw) =>
        new(slot, Sketch.Within(name, left, top, right, bottom, draw));
}

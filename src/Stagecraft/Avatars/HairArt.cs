/*
 * Draws nine hairstyles as garments, one for each pairing of a style with one of its shades. Style
 * runs a drawing once per shade and builds the name from both, as in hair_a_short_brown, and
 * OnSheet gives all of them the same bounds, so they sit alike on the head. Most drawings put the
 * hair at the sides down first and the cap of hair over it, which hides where the two join.
 */
using Korvani.Common.Enums;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Avatars;

/// <summary>The hairstyles, each in a few colours.</summary>
public static class HairArt
{
    /// <summary>
    /// An open curve over the skull from left to right. The three constants below each add a
    /// different hairline that leads back to the start and closes the shape, so its end at (96,
    /// -268) must stay where they pick it up.
    /// </summary>
    private const string Crown = "M-96 -268C-116 -410 116 -410 96 -268";
    private const string Parted = Crown + "Q84 -316 14 -334Q-10 -308 -74 -306Q-90 -294 -96 -268Z";
    private const string Fringe = Crown + "Q90 -296 78 -312Q0 -324 -78 -312Q-90 -296 -96 -268Z";
    private const string Curtains = Crown + "Q66 -300 0 -338Q-66 -300 -96 -268Z";

    /// <summary>
    /// Stands above All because static initialisers run from top to bottom and the drawings for All
    /// look their colours up here.
    /// </summary>
    private static readonly Dictionary<string, Color> Shades = new()
    {
        ["black"] = Color.Hex(0x3D3354),
        ["brown"] = Color.Hex(0x85522F),
        ["blond"] = Color.Hex(0xF6C752),
        ["red"] = Color.Hex(0xE3702F),
    };

    /// <summary>
    /// Wardrobe picks default hair by position: entry 0 is the short brown style for boys, entry 3
    /// the brown pigtails for girls. Adding or dropping a shade of the first style would shift the
    /// second choice.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        .. Style("a_short", (pen, hair) => pen.Line("M8 -370Q14 -392 34 -392", hair, 12).Solid(Parted, hair), "brown", "blond", "black"),
        .. Style("b_pigtails", Pigtails, "brown", "blond", "black"),
        .. Style("c_curls", Curls, "black", "brown", "red"),
        .. Style("d_long", Long, "blond", "black", "red"),
        .. Style("e_spiky", Spiky, "red", "black", "blond"),
        .. Style("f_bob", Bob, "black", "brown", "red"),
        .. Style("g_puffs", Puffs, "black", "brown"),
        .. Style("h_braids", Braids, "red", "black", "blond"),
        .. Style("i_cropped", (pen, hair) => pen.Solid("M-92 -286C-98 -396 98 -396 92 -286Q76 -332 0 -332Q-76 -332 -92 -286Z", hair),
            "black"),
    ];

    /// <summary>A blank head on the sheet of the hairstyles, to show them on.</summary>
    public static Sprite Mannequin { get; } = OnSheet(nameof(Mannequin), pen => pen.Ellipse(0, -278, 92, 82, Sand)
        .BothSides(side => side.Circle(34, -272, 8, Brown)).Line("M-20 -238Q0 -220 20 -238", Brown, 7));

    private static Sprite OnSheet(string name, Action<Sketch> draw) => Sketch.Within(name, -156, -424, 156, -150, draw);

    /// <summary>
    /// Each shade must be a key of Shades, or the lookup throws.
    /// </summary>
    private static IEnumerable<Garment> Style(string style, Action<Sketch, Color> draw, params string[] shades) => shades.Select(shade =>
        new Garment(SpriteResolverType.Hair, OnSheet($"hair_{style}_{shade}", pen => draw(pen, Shades[shade]))));

    /// <summary>
    /// The control point at x = 166 lies beyond the sheet's edge at 156, but the curve itself turns
    /// back near 151. The pink ties come last, to lie over both tails and cap.
    /// </summary>
    private static void Pigtails(Sketch pen, Color hair) => pen
        .BothSides(side => side.Solid("M88 -322C150 -350 166 -268 136 -222C128 -252 100 -262 88 -322Z", hair, highlight: false))
        .Solid(Curtains, hair).BothSides(side => side.Circle(94, -322, 12, Pink));

    private static void Curls(Sketch pen, Color hair) => pen
        .BothSides(side => side.Circle(94, -298, 22, hair.Shade()).Circle(88, -328, 28, hair.Shade()))
        .Solid(Paths.Fluff(0, -352, 86, 34, 10), hair).Line("M-46 -346q8 12 20 4M8 -368q8 12 20 4M36 -340q8 12 20 4", hair.Shade(2), 5);

    private static void Long(Sketch pen, Color hair) => pen
        .BothSides(side => side.Fill("M98 -310Q122 -230 112 -180Q88 -154 58 -176Q92 -226 78 -304Z", hair.Shade(0.6f))).Solid(Parted, hair);

    private static void Bob(Sketch pen, Color hair) => pen
        .BothSides(side => side.Fill("M96 -316Q126 -250 104 -214Q86 -204 68 -214Q88 -250 76 -312Z", hair.Shade(0.6f))).Solid(Fringe, hair);

    /// <summary>
    /// The first eleven points run over the spikes from left to right, the other seven back along
    /// the jagged fringe.
    /// </summary>
    private static void Spiky(Sketch pen, Color hair) => pen.Solid(Paths.Polygon(
    [
        new(-94, -266), new(-110, -340), new(-84, -342), new(-78, -392), new(-44, -372), new(-18, -412), new(10, -378), new(50, -404),
        new(60, -364), new(104, -364), new(94, -266), new(76, -316), new(46, -306), new(26, -326), new(-4, -306), new(-26, -326),
        new(-52, -306), new(-76, -316),
    ], 9), hair);

    private static void Puffs(Sketch pen, Color hair) => pen
        .BothSides(side => side.Solid(Paths.Fluff(84, -366, 38, 38, 9), hair, highlight: false).Line("M54 -366L86 -334", Yellow, 16))
        .Solid(Curtains, hair);

    /// <summary>
    /// Three shrinking ellipses make the braid; the middle one is unshaded, so the strands stand
    /// apart.
    /// </summary>
    private static void Braids(Sketch pen, Color hair) => pen
        .BothSides(side => side.Ellipse(92, -258, 17, 22, hair.Shade()).Ellipse(90, -228, 16, 20, hair)
            .Ellipse(88, -201, 14, 18, hair.Shade())
            .Fill("M88 -188L102 -158H74Z", hair).Box(88, -184, 24, 10, 5, Teal))
        .Solid(Curtains, hair);
}

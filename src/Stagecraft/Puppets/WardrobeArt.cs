/*
 * Paints a puppet's hat and clothes onto a sketch the caller already holds, with a switch arm for
 * each kind that chains vector shapes. The switches run only for that drawing, so their result is
 * discarded, and a kind without an arm adds nothing. Y grows downwards, and shapes are laid from
 * back to front, so the order of calls in a chain decides what stays visible. Hats use the given
 * cloth colour, fixed palette colours or both. Clothes are placed from the body's collar and use
 * the skin's cloth colour, except the life jacket, whose colour Boating picks from the skin's
 * colour.
 */
namespace Korvani.Stagecraft.Puppets;

/// <summary>Draws what puppets wear.</summary>
internal static class WardrobeArt
{
    /// <summary>The origin is the top of the head.</summary>
    public static void DrawHat(Sketch pen, Hat hat, Color cloth) => _ = hat switch
    {
        Hat.Wizard => pen.Solid("M-58 18C-40 -30 -22 -100 34 -124Q58 -128 50 -110C32 -86 46 -24 58 18Z", cloth, highlight: false)
            .Fill("M-100 26Q0 -14 100 26Q0 50 -100 26Z", cloth.Shade(1.6f))
            .Fill(Paths.Star(-2, -36, 21), Palette.Yellow).Fill(Paths.Sparkle(20, -80, 11), Palette.Yellow),
        Hat.Chef => pen.Solid(Paths.Fluff(0, -48, 62, 30, 7), Color.Hex(0xFDFBFF), highlight: false)
            .Raised(Paths.Box(0, 0, 108, 48, 10), Palette.White, 4)
            .Line("M-22 -14V-36M22 -14V-36", Palette.Stone.Pale(), 5),
        Hat.Helmet => pen.Solid("M-72 28C-72 -62 72 -62 72 28Z", Palette.Yellow).Box(0, -12, 26, 66, 10, Palette.Yellow.Pale())
            .Box(0, 28, 176, 20, 10, Palette.Yellow.Shade(1.6f)),
        Hat.Crown =>
            pen.Solid(Paths.Polygon([new(-46, 18), new(-60, -46), new(-26, -18), new(0, -60), new(26, -18), new(60, -46), new(46, 18)], 7),
            Palette.Yellow, highlight: false).Circle(0, -4, 10, cloth),
        Hat.Cap => pen.Fill("M30 14Q100 4 120 30Q80 42 20 34Z", cloth.Shade(2)).Solid("M-66 34C-70 -50 70 -50 66 30Q0 22 -66 34Z", cloth)
            .Circle(0, -30, 8, cloth.Shade(2)),
        Hat.Explorer => pen.Fill("M-108 32Q0 -14 108 32Q0 52 -108 32Z", Palette.Sand.Shade(1.8f))
            .Solid("M-62 22C-64 -62 64 -62 62 22Q0 34 -62 22Z", Palette.Sand)
            .Line("M-57 14Q0 26 57 14", Palette.Brown, 13),
        Hat.Pirate => pen.Fill("M-108 30Q-70 -4 -56 -36Q0 -76 56 -36Q70 -4 108 30Q0 12 -108 30Z", Palette.Ink.Pale(0.12f))
            .Line("M-102 29Q0 12 102 29", Palette.Yellow, 8).Fill(Paths.Star(0, -18, 22), Palette.Cream),
        Hat.Party => pen.At(10, 12, 1, 10, cone => cone.Solid("M-40 0L0 -98L40 0Q0 16 -40 0Z", cloth, highlight: false)
            .Line("M-25 -28Q0 -20 24 -32M-12 -60L11 -62", Palette.Cream, 8).Circle(0, -100, 13, Palette.Yellow)),
        Hat.Bow => pen.At(40, 12, 1.15f, 20, bow => DrawBow(bow, cloth)),
        Hat.CycleHelmet => DrawCycleHelmet(pen, cloth),
        _ => pen,
    };

    /// <summary>Drawn wide; the body's outline cuts it to size.</summary>
    public static void DrawClothes(Sketch pen, Skin skin, Anatomy body) => pen.At(0, body.Collar, neck => _ = skin.Clothes switch
    {
        Clothes.Scarf => neck.At(40, 34, 1, -8, end => end.Box(0, 0, 30, 62, 8, skin.Cloth.Shade(1.5f)))
            .Line("M-130 -12Q0 26 130 -12", skin.Cloth, 28),
        Clothes.BowTie => neck.At(0, 10, bow => DrawBow(bow, skin.Cloth)),
        Clothes.Dungarees => neck.Line("M-42 20L-110 -20M42 20L110 -20", skin.Cloth.Shade(), 15).Box(0, 60, 108, 96, 14, skin.Cloth)
            .Box(0, 130, 280, 170, 0, skin.Cloth).BothSides(side => side.Circle(38, 27, 7, Palette.Yellow)),
        Clothes.Apron => neck.Line("M-130 34H130", Palette.Cream.Shade(), 11).Box(0, 80, 124, 148, 24, Palette.Cream)
            .Fill(Paths.Heart(0, 44, 17), skin.Cloth),
        Clothes.Robe => neck.Fill("M-140 -26Q0 34 140 -26V200H-140Z", skin.Cloth).Line("M-140 -26Q0 34 140 -26", skin.Cloth.Shade(1.6f), 14)
            .Fill(Paths.Star(0, 14, 19), Palette.Yellow).Fill(Paths.Sparkle(-52, 56, 11), Palette.Cream)
                .Fill(Paths.Sparkle(46, 64, 9), Palette.Cream),
        Clothes.LifeJacket => DrawLifeJacket(neck, Boating.LifeJacketColor(skin.Color)),
        _ => neck,
    });

    /// <summary>A round shell with three vents and a short peak, held by a strap that runs down both cheeks and under the chin.</summary>
    private static Sketch DrawCycleHelmet(Sketch pen, Color cloth) => pen
        .Line("M-74 30Q-82 112 -34 166H34Q82 112 74 30", Palette.Ink.Pale(0.25f), 6)
        .Box(0, 166, 22, 14, 4, Palette.Ink.Pale(0.4f))
        .Solid("M-86 42C-92 -70 92 -70 86 42Q0 26 -86 42Z", cloth)
        .Line("M-44 -18Q-52 4 -56 26M0 -28V22M44 -18Q52 4 56 26", cloth.Shade(2), 11)
        .Fill("M-58 38Q0 24 58 38Q0 60 -58 38Z", cloth.Shade(1.4f));

    /// <summary>A signal-orange vest with a thick collar, closed down the front and held by two straps with buckles.</summary>
    private static Sketch DrawLifeJacket(Sketch neck, Color jacket) => neck
        .Fill("M-150 -30Q0 30 150 -30V190H-150Z", jacket)
        .Line("M0 16V190", jacket.Shade(1.8f), 7)
        .BothSides(side => side.Line("M46 50H150M46 118H150", Palette.Ink.Pale(0.35f), 13))
        .Box(0, 50, 40, 26, 6, Palette.Yellow).Box(0, 118, 40, 26, 6, Palette.Yellow)
        .Line("M-150 -30Q0 30 150 -30", jacket.Shade(1.3f), 26);

    /// <summary>
    /// Draws around the pen's own origin, so the caller decides place, size and tilt: the hat moves
    /// it to (40, 12), enlarges it 1.15 times and turns it by 20, while the bow tie only sits 10
    /// below the collar. Just one loop is written out, from 0 to 40, and BothSides mirrors it, so
    /// the bow is 80 wide, or 92 as a hat before the turn. The loops meet in a point at the origin,
    /// and the knot comes last to cover it. It returns nothing, so a switch arm has to call it
    /// inside At, which yields the sketch.
    /// </summary>
    private static void DrawBow(Sketch pen, Color color) =>
        pen.BothSides(side => side.Fill("M0 0L30 -19Q40 -22 40 -10V10Q40 22 30 19Z", color)).Circle(0, 0, 10, color.Shade(2));
}

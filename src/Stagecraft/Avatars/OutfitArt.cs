/*
 * Builds outfits and shoes from a few shared shapes, as garments on fixed sheets. Each cut hands
 * Outfit a drawing that stacks its pieces from back to front, so the order of the calls decides
 * what covers what: sleeves go under the top, and the badge goes on last. The pen extensions at
 * the end hold the pieces that several cuts share.
 */
using Korvani.Common.Enums;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Avatars;

/// <summary>The cuts that outfits are made from. Each takes a colour and a stock picture for its badge.</summary>
public static class OutfitArt
{
    /// <summary>
    /// Also serves as the clip for the stripes, which are drawn wider than the shirt and cut to its
    /// outline.
    /// </summary>
    private const string Top = "M-22 -196Q0 -178 22 -196Q52 -192 54 -160L52 -96Q0 -86 -52 -96L-54 -160Q-52 -192 -22 -196Z";
    private const string Skirt = "M-22 -196Q0 -178 22 -196Q50 -192 48 -146L76 -66Q0 -42 -76 -66L-48 -146Q-50 -192 -22 -196Z";

    public static Garment BoysShoes { get; } = Shoes("shoes_trainers", Blue.Shade());

    public static Garment GirlsShoes { get; } = Shoes("shoes_straps", Red);

    public static Garment Shirt(string name, Color color, Color shorts, string badge) => Outfit(name, pen =>
        pen.Trousers(shorts, hem: -58).Sleeves(color).Solid(Top, color, highlight: false).Badge(badge, -140));

    public static Garment Stripes(string name, Color color, Color trousers) => Outfit(name, pen => pen
        .Trousers(trousers, hem: -26).Sleeves(color).Solid(Top, Cream, highlight: false)
        .Clip(Top, top => top.Line("M-60 -168H60M-60 -140H60M-60 -112H60", color, 14)));

    public static Garment Dress(string name, Color color, string badge) => Outfit(name, pen => pen
        .Sleeves(color).Solid(Skirt, color, highlight: false)
        .Clip(Skirt, skirt => skirt.Line("M-78 -70Q0 -46 78 -70", color.Pale(0.65f), 16).Line("M-50 -148H50", color.Pale(0.65f), 10))
        .Badge(badge, -106));

    /// <summary>
    /// Unlike in the other cuts, the trousers come after the top, so that they and the bib cover
    /// the shirt.
    /// </summary>
    public static Garment Dungarees(string name, Color color, Color shirt, string badge) => Outfit(name, pen => pen
        .Sleeves(shirt).Solid(Top, shirt, highlight: false).Trousers(color, hem: -26).Box(0, -128, 68, 66, 12, color)
        .BothSides(side => side.Line("M26 -156L32 -188", color, 12).Circle(26, -155, 5, Yellow)).Stock(badge, 0, -124, 40));

    /// <summary>All in one, with a belt and boots.</summary>
    public static Garment Suit(string name, Color color, Color trim, string badge)
    {
        var suit = Outfit(name, pen => pen
            .Trousers(color, hem: -20).Sleeves(trim).Solid(Top, color, highlight: false).Box(0, -100, 106, 15, 6, trim)
            .Circle(0, -100, 10, Yellow)
            .BothSides(side => side.Box(24, -26, 42, 36, 8, trim.Shade()).Box(29, -11, 52, 26, 12, trim.Shade())).Badge(badge, -146));
        // Outfit leaves HasShoes false, so a copy with the flag set is returned; Wardrobe passes
        // it on to the part.
        return suit with { HasShoes = true };
    }

    private static Garment Outfit(string name, Action<Sketch> draw) =>
        new(SpriteResolverType.Outfit, Sketch.Within($"outfit_{name}", -88, -204, 88, 6, draw));

    /// <summary>
    /// The left shoe is the right one mirrored, so only positive x is drawn.
    /// </summary>
    private static Garment Shoes(string name, Color color) => new(SpriteResolverType.Shoes, Sketch.Within(name, -58, -34, 58, 6, pen =>
        pen.BothSides(side => side.Fill("M5 -2V-26H40Q55 -20 55 -2Z", color).Box(30, -2, 53, 9, 4, Cream).Line("M18 -19H34", Cream, 4))));

    extension(Sketch pen)
    {
        private Sketch Sleeves(Color color) => pen.BothSides(side => side.Line("M42 -176L58 -162", color.Shade(0.7f), 36));

        // Boxes are placed by their middle, so each leg runs from y = -104 down to the hem: a hem
        // of -26 gives a middle of -65 and a height of 78. The hip box, from -112 to -76, covers
        // the gap between the legs at the top.
        private Sketch Trousers(Color color, float hem) =>
            pen.Box(0, -94, 92, 36, 10, color).Box(-24, (hem - 104) / 2, 43, hem + 104, 8, color)
                .Box(24, (hem - 104) / 2, 43, hem + 104, 8, color.Shade(0.6f));

        private Sketch Badge(string stock, float y) => pen.Circle(0, y, 28, Cream).Stock(stock, 0, y, 40);
    }
}

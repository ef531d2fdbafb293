/*
 * Draws the child's body in six skin tones, and nine pairs of eyes, as garments for the avatar's
 * slots. Wardrobe runs Body for skin colours 1 to 6 and groups the results by slot, while the eyes
 * reach it as starter items. Names of body sprites come from AvatarModel.GetBodyNames, the lookup
 * by which Wardrobe also finds the parts of the default looks. On the sheet y grows downwards, so
 * the head has negative values.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Avatars;

/// <summary>The avatar's bare body in each skin tone, and its eyes.</summary>
public static class ChildArt
{
    private const string Head = "M-92 -280C-92 -390 92 -390 92 -280C92 -218 48 -196 0 -196C-48 -196 -92 -218 -92 -280Z";

    /// <summary>Skin colour 1 comes first.</summary>
    public static IReadOnlyList<Color> SkinTones { get; } =
        [.. new[] { 0xF7C59F, 0xFFE0C7, 0xE8B077, 0xC98B5B, 0x9C6340, 0x74492F }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// The order counts: Wardrobe takes entry 0 as the boy's default eyes and entry 3, the first
    /// with lashes, as the girl's.
    /// </summary>
    public static IReadOnlyList<Garment> Eyes { get; } =
    [
        EyePair("a_brown", Color.Hex(0x7A4A2B)), EyePair("b_blue", Blue), EyePair("c_green", Green.Shade()),
        EyePair("d_brown_lashes", Color.Hex(0x7A4A2B), hasLashes: true), EyePair("e_blue_lashes", Blue, hasLashes: true),
        EyePair("f_green_lashes", Green.Shade(), hasLashes: true), EyePair("g_dark_almond", Ink, opening: 15),
        EyePair("h_amber_almond", Orange.Shade(2), opening: 15, hasLashes: true), EyePair("i_grey", Stone.Shade(2)),
    ];

    /// <summary>The sprites of one skin colour, with a boy's and a girl's face.</summary>
    public static IEnumerable<Garment> Body(int skinColor)
    {
        // Skin colours count from 1, so 1 reads entry 0 and 6 the last; anything else throws,
        // though only once the sequence is enumerated.
        var skin = SkinTones[skinColor - 1];
        // The boy's names serve for the limbs and chest, which are drawn once for both; only the
        // face is made twice.
        var names = AvatarModel.GetBodyNames(skinColor, isBoy: true);
        Garment Part(SpriteResolverType slot, float left, float top, float right, float bottom, Action<Sketch> draw) =>
            new(slot, Sketch.Within(names[slot], left, top, right, bottom, draw));

        yield return Part(SpriteResolverType.Chest, -52, -215, 52, -80, pen =>
            pen.Box(0, -138, 88, 108, 32, skin).Box(0, -196, 36, 34, 12, skin.Shade()));
        yield return Part(SpriteResolverType.LegL, -50, -110, 0, 4, pen => Leg(pen, skin));
        // The right limbs are the left drawings mirrored, so their sheet bounds must mirror those
        // of the left: -50 to 0 becomes 0 to 50.
        yield return Part(SpriteResolverType.LegR, 0, -110, 50, 4, pen => pen.Flipped(side => Leg(side, skin.Shade(0.4f))));
        yield return Part(SpriteResolverType.ArmL, -110, -196, -22, -86, pen => Arm(pen, skin));
        yield return Part(SpriteResolverType.ArmR, 22, -196, 110, -86, pen => pen.Flipped(side => Arm(side, skin.Shade(0.4f))));
        yield return Face(skinColor, isBoy: true);
        yield return Face(skinColor, isBoy: false);
    }

    public static Garment Face(int skinColor, bool isBoy) => new(SpriteResolverType.Face, Sketch.Within(
        AvatarModel.GetBodyNames(skinColor, isBoy)[SpriteResolverType.Face], -112, -368, 112, -192, pen =>
        {
            var skin = SkinTones[skinColor - 1];
            // The head is filled in a shaded tone, then again in the plain one, moved 9 left and 6
            // up but clipped to the head, which leaves a shaded rim at the lower right.
            pen.BothSides(side => side.Circle(91, -266, 18, skin.Shade(0.6f)).Circle(94, -266, 8, skin.Shade(1.8f)))
                .Fill(Head, skin.Shade(0.7f)).Clip(Head, lit => lit.At(-9, -6, face => face.Fill(Head, skin)))
                .BothSides(side => side.Ellipse(58, -242, 16, 12, Red.WithAlpha(isBoy ? 0.2f : 0.38f)))
                .Ellipse(0, -252, 8, 6, skin.Shade(2.2f));

            var mouth =
                isBoy ? "M-25 -236H25Q22 -210 0 -210Q-22 -210 -25 -236Z" : "M-19 -235Q0 -231 19 -235Q16 -213 0 -213Q-16 -213 -19 -235Z";
            pen.Fill(mouth, Color.Hex(0x5B2440)).Clip(mouth, inside => inside.Ellipse(0, -210, 13, 9, Pink).Box(0, -236, 32, 13, 4, White));
            if (!isBoy)
                pen.BothSides(side => side.Circle(95, -249, 6, Yellow));
        }));

    private static void Leg(Sketch pen, Color skin) => pen.Line("M-23 -92V-20", skin, 32).Ellipse(-27, -12, 21, 12, skin);

    private static void Arm(Sketch pen, Color skin) => pen.Line("M-42 -176Q-72 -156 -84 -114", skin, 27).Circle(-86, -108, 18, skin);

    private static Garment EyePair(string name, Color iris, float opening = 21, bool hasLashes = false) =>
        new(SpriteResolverType.Eyes, Sketch.Within($"eyes_{name}", -70, -312, 70, -248, pen =>
        {
            // A loop, not BothSides, because the glint sits at pupil + 5 in both eyes; mirroring
            // would turn one the other way.
            foreach (var x in new[] { -36, 36 })
            {
                var white = Paths.Ellipse(x, -276, 19, opening);
                // Moves each pupil towards the nose: ±36 becomes ±34.2.
                var pupil = x * 0.95f;
                pen.Ellipse(x, -279, 20, opening, Ink).Fill(white, White).Clip(white, eye => eye
                    .Circle(pupil, -275, 14, iris).Circle(pupil, -275, 8.5f, Ink).Circle(pupil + 5, -281, 4.5f, White));
            }

            // Lashes follow the lid of a narrower eye: an opening of 15 moves them down by 3, one
            // of 21 not at all.
            if (hasLashes)
                pen.BothSides(side => side.At(0, (21 - opening) / 2, lashes => lashes.Line("M52 -286L63 -291M47 -293L55 -302", Ink, 4)));
        }));
}

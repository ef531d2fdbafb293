/*
 * Draws the game's pictures from code: one cloud, one drop, and a plant for a given kind and
 * stage. Stage names a sketch and hands its pen to Draw, which works from back to front: shadow,
 * stem, leaves, crown, then the soil over the stem's foot. Draw picks the height of the stem's tip
 * once and passes it on, so leaves and crown follow the stem as it grows. Upward is negative y
 * throughout, with the plant's base near zero.
 */
using System.Globalization;
using static Korvani.Stagecraft.Art.Palette;
using static System.FormattableString;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The rain cloud, its drops, and each plant in its six stages: seed, sprout, young plant, grown leaves, bud
/// and bloom or fruit.</summary>
internal static class GrowingPlantsArt
{
    /// <summary>
    /// The stem's foot and the zero point for leaf heights, 26 units above the base.
    /// </summary>
    private const float Soil = -26;
    private static readonly Color Stem = Color.Hex(0x3FA34D);
    private static readonly Color LeafGreen = Color.Hex(0x4DBE5A);
    private static readonly Color Earth = Color.Hex(0x8A5A3B);
    private static readonly Color Cornflower = Color.Hex(0x4A7BE8);

    /// <summary>
    /// Later fills lie over earlier ones, so the darkest shape comes first and shows only as a rim.
    /// </summary>
    public static Sprite Cloud { get; } = Sketch.Centered("RainCloud", 340, 210, pen => pen
        .Fill(Paths.Fluff(0, 12, 160, 80, 9), Color.Hex(0x93A9C9))
        .Fill(Paths.Fluff(-6, 0, 150, 72, 9), Color.Hex(0xC3D3EA))
        .Fill(Paths.Fluff(-40, -22, 70, 34, 6), Color.Hex(0xDDE7F5)));

    public static Sprite Droplet { get; } = Sketch.Centered("RainDrop", 30, 42, pen => pen
        .Solid("M0 -20C8 -8 14 0 14 7A14 14 0 0 1 -14 7C-14 0 -8 -8 0 -20Z", Blue.Pale(0.15f)));

    public static Sprite Stage(Plant plant, int stage) =>
        Sketch.Standing(string.Create(CultureInfo.InvariantCulture, $"{plant}Stage{stage}"), 240, 340, pen => Draw(pen, plant, stage));

    private static void Draw(Sketch pen, Plant plant, int stage)
    {
        pen.Shadow(0, 4, 90);
        // The tip of the stem. A seed has its tip at the soil, so it has no length; the last stage
        // alone differs by plant, -290 for the sunflower and -265 for the others.
        var top = stage switch { 0 => Soil, 1 => -80, 2 => -135, 3 => -195, 4 => -250, _ => plant == Plant.Sunflower ? -290 : -265 };
        // Path text needs a decimal point whatever the device's language, hence Invariant here and
        // wherever numbers go into a path.
        if (stage > 0)
            pen.Line(Invariant($"M0 {Soil}Q6 {(Soil + top) / 2} 0 {top}"), Stem, plant == Plant.Sunflower ? 11 : 8);

        if (stage == 1)
            Seedling(pen, top);
        else if (stage > 1)
            Leaves(pen, plant, stage, top);

        // Stage 4 draws the closed crown and stage 5 the open one.
        if (stage >= 4)
            Crown(pen, plant, stage == 5, top);

        // Comes after the stem because its crest, at -38, must hide the stem's foot at -26. The
        // seed is drawn later still, or the earth would cover it.
        pen.Solid(Invariant($"M-95 4Q-80 {Soil - 8} 0 {Soil - 12}Q80 {Soil - 8} 95 4Z"), Earth, highlight: false);
        if (stage == 0)
            pen.Solid(Invariant($"M-9 {Soil - 8}A10 7 0 1 1 9 {Soil - 8}A10 7 0 1 1 -9 {Soil - 8}Z"), Color.Hex(0xE9C98A));
    }

    /// <summary>The two round seed leaves that every sprout opens first.</summary>
    private static void Seedling(Sketch pen, float top) => pen.BothSides(side => side.At(0, top, 1, -20, leaf => leaf
        .Solid("M0 0Q18 -26 44 -12Q30 12 0 0Z", Lime)));

    private static void Leaves(Sketch pen, Plant plant, int stage, float top)
    {
        // Stage 2 has two pairs, stage 3 three, and stages 4 and 5 both four, since the crown is
        // what changes there.
        var pairs = Math.Min(stage, 4);
        for (var pair = 0; pair < pairs; pair++)
        {
            // Spreads the pairs from 30 percent of the stem upward, always short of 92 percent,
            // which leaves the tip to the crown. At stage 2 the tip is -135, so the pairs sit at
            // about -59 and -92.
            var y = Soil + (top - Soil) * (0.3f + 0.62f * pair / pairs);
            // Higher pairs are smaller: a sunflower goes from 1.25 down to 0.89 over four pairs.
            var size = plant == Plant.Sunflower ? 1.25f - 0.12f * pair : 1 - 0.08f * pair;
            var flip = pair % 2 == 0;
            pen.At(0, y, size, 0, at => at.BothSides(side => Leaf(side, plant, flip)));
        }
    }

    private static void Leaf(Sketch pen, Plant plant, bool lifted)
    {
        var angle = lifted ? -28 : -12;
        switch (plant)
        {
            case Plant.Cornflower:
                pen.At(0, 0, 1, angle - 10, leaf => leaf.Solid("M0 0Q30 -18 84 -10Q32 10 0 0Z", Color.Hex(0x3E9150)));
                break;
            case Plant.Tomato:
                pen.At(0, 0, 1.3f, angle, leaf => leaf.Line("M0 0L60 -4", Stem, 5)
                    .At(24, -2, 1, -40, lobe => lobe.Solid("M0 0Q10 -18 30 -12Q18 6 0 0Z", LeafGreen))
                    .At(24, -2, 1, 40, lobe => lobe.Solid("M0 0Q10 18 28 12Q18 -6 0 0Z", LeafGreen))
                    .At(56, -4, 1, 0, lobe => lobe.Solid("M0 0Q14 -18 36 -2Q16 12 0 0Z", LeafGreen)));
                break;
            default:
                pen.At(0, 0, 1, angle, leaf => leaf.Solid("M0 0Q20 -34 56 -26Q74 -6 62 8Q30 20 0 0Z", LeafGreen));
                break;
        }
    }

    private static void Crown(Sketch pen, Plant plant, bool isOpen, float top)
    {
        switch (plant)
        {
            case Plant.Sunflower when isOpen:
                pen.At(0, top, 1, 0, head => head
                    .Solid(Paths.Star(0, 0, 78, 16, 0.62f), Yellow)
                    .Solid(Paths.Circle(0, 0, 38), Color.Hex(0x7A4A2A), highlight: false)
                    .Circle(-10, -10, 5, Color.Hex(0x9B6A44)).Circle(12, 4, 5, Color.Hex(0x9B6A44)).Circle(-4, 16, 5, Color.Hex(0x9B6A44)));
                break;
            // Reached only by a closed sunflower, as the guarded case above takes the open one.
            case Plant.Sunflower:
                pen.At(0, top, 1, 0, bud => bud.Solid(Paths.Star(0, 0, 30, 9, 0.6f), Stem).Solid(Paths.Circle(0, 0, 20), Lime));
                break;
            case Plant.Cornflower:
                // Three heads, the middle one on the main stem's tip and two smaller ones lower at
                // the sides.
                foreach (var (x, y, size) in new[] { (0f, top, 1f), (-48f, top + 60, 0.8f), (46f, top + 42, 0.85f) })
                {
                    // The middle head already stands on the main stem; only the side heads need a
                    // stalk, which leaves the stem 50 units below them.
                    if (x != 0)
                        pen.Line(Invariant($"M0 {y + 50}Q{x * 0.6f} {y + 30} {x} {y}"), Stem, 5);
                    pen.At(x, y, size, 0, head => head.Solid("M-12 14Q-14 -2 0 -6Q14 -2 12 14Q0 22 -12 14Z", Color.Hex(0x6C9C6F)));
                    if (isOpen)
                        pen.At(x, y - 10, size, 0, head => head.Solid(Paths.Star(0, 0, 36, 9, 0.55f), Cornflower).Circle(0, 0, 9, Purple));
                    else
                        pen.At(x, y - 6, size, 0, head => head.Solid("M-8 2Q0 -18 8 2Z", Cornflower));
                }

                break;
            default:
                // Each place is the end of a short stalk: the open fruit hangs 20 units below it,
                // while the closed stage has a yellow star there instead.
                foreach (var (x, y) in new[] { (-34f, top + 40), (30f, top + 70), (-4f, top + 100), (36f, top + 5) })
                {
                    pen.Line(Invariant($"M0 {y - 14}L{x} {y}"), Stem, 4);
                    if (isOpen)
                        pen.Solid(Paths.Circle(x, y + 20, 24), Red).Fill(Paths.Star(x, y, 12, 5, 0.4f), Stem);
                    else
                        pen.Solid(Paths.Star(x, y + 6, 13, 5, 0.45f), Yellow);
                }

                break;
        }
    }

}

/*
 * Draws the pictures of the walkway game in code, from simple shapes and stock pictures. Walkways
 * and hedges are made for a given width, at 100 drawing units for each unit of it plus a margin;
 * the others are fixed and built once.
 */
namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>The garden walkways, the hedges between them, the holes in them, and the footprints that send a visitor off.</summary>
public static class VisitorGuidanceArt
{
    /// <summary>The park seen from a little above: its lawn rises to a high horizon, so that all three walkways lie on the grass.</summary>
    public static Backdrop Park { get; } = new(
        "VisitorGuidancePark",
        sky => sky.Band(0, 240, sky.Light.Zenith, sky.Light.Horizon).Band(239, Landscape.Height, sky.Light.Horizon)
            .Scatter(3, 40, 100, (pen, _) => pen.At(0, 0, 0.55f, 0, cloud => cloud.Cloud())),
        far => far.Hills(150, 30, 2, Color.Hex(0xB5E2CC))
            .Hazy(0.3f, distance => distance.Scatter(8, 196, 206, (pen, dice) =>
                pen.Stock(dice.Pick(["deciduous-tree", "evergreen-tree"]), 0, -42, 95))),
        land => Backdrops.Lawn(land, 205).Frame((pen, _) => pen.Stand("tulip", 110, 1085, 110).Stand("blossom", 210, 1105, 85)
            .Stand("herb", 1720, 1100, 100).Stand("mushroom", 1870, 1090, 110)));

    /// <summary>
    /// The width is part of the sprite's name, so that two widths never share one.
    /// </summary>
    public static Sprite Walkway(float width) => Sketch.Centered($"VisitorGuidanceWalkway {width}", width * 100 + 20, 150, pen =>
    {
        pen.Box(0, 8, width * 100, 120, 60, Palette.Sand.Shade(1.2f)).Box(0, 0, width * 100, 120, 60, Palette.Sand.Pale(0.2f));
        // Marks start 70 in from the left end and stop 50 short of the right: width 4 gives x =
        // -130, -20 and 90.
        for (var x = -width * 50 + 70; x < width * 50 - 50; x += 110)
            pen.Ellipse(x, (x % 220 == 0 ? -16 : 18), 40, 18, Palette.Sand.Shade(0.8f).WithAlpha(0.55f));
    });

    /// <summary>
    /// The fluff count never drops below 3 and is cut to a whole number: width 1 gives 3, width 3
    /// gives 4. The first two berries move with the width to stay on the leaves.
    /// </summary>
    public static Sprite Hedge(float width) => Sketch.Centered($"VisitorGuidanceHedge {width}", width * 100 + 40, 170, pen => pen
        .Shadow(0, 70, width * 50)
        .Solid(Paths.Fluff(0, 0, width * 50, 70, (int)MathF.Max(3, width * 1.5f)), Palette.Green.Shade(0.9f))
        .Circle(-width * 25, -20, 10, Palette.Red).Circle(width * 20, 10, 10, Palette.Yellow).Circle(0, -40, 9, Palette.Cream));

    /// <summary>
    /// The dark ellipse is smaller and shifted by 5, which leaves a brown rim of uneven thickness.
    /// </summary>
    public static Sprite Hole { get; } = Sketch.Centered("VisitorGuidanceHole", 140, 90, pen => pen
        .Ellipse(0, 0, 62, 34, Palette.Brown.Shade(1.6f))
        .Ellipse(0, 5, 50, 25, Palette.Ink.WithAlpha(0.9f)));

    public static Sprite Pedestal { get; } = Sketch.Centered("VisitorGuidancePedestal", 150, 80, pen => pen
        .Shadow(0, 30, 60).Ellipse(0, 8, 62, 24, Palette.Ink.Pale(0.55f)).Ellipse(0, 0, 62, 24, Palette.Ink.Pale(0.7f)));

    public static Sprite Go { get; } = Sketch.Centered("VisitorGuidanceGo", 160, 170, pen => pen
        .Raised(Paths.Circle(0, 0, 72), Palette.Green, 10)
        .Circle(0, 0, 58, Palette.Cream)
        .Stock("footprints", 0, 0, 84));

    /// <summary>
    /// The orange line joins the middles of the two walkways, at -90 and 90.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("VisitorGuidanceThumbnail", 420, 320, pen => pen
        .Picture(Walkway(4), 0, -90, 400).Picture(Walkway(4), 0, 90, 400)
        .Line("M40 -90L40 90", Palette.Orange, 14)
        .Stock("top-hat", 150, 40, 90).Stock("footprints", -130, -90, 80));
}

/*
 * Draws the backdrops, obstacles, carriers and thumbnails of the anthill episode from vector
 * shapes, with y growing downwards. Anthill and Molehill share Burrow, which paints sky, ground
 * and a chamber whose inside comes from DrawChamberInside; Space is built on its own. Within a
 * drawing later shapes cover earlier ones, so the order of calls is part of the picture. Static
 * fields are set in the order written, so Fur and Chamber stand above the pictures whose painters
 * read them.
 */
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.Anthill;

internal static class AnthillArt
{
    private static readonly Color Fur = Color.Hex(0x6B6288);

    /// <summary>
    /// The outline runs clockwise from the top left: roof at y 205 to 262, right wall, floor at y
    /// 1050 to 1100, left wall. Burrow uses it as rim, as fill and as clip, so moving a point moves
    /// all three together.
    /// </summary>
    private static readonly string Chamber = Paths.Polygon(
        [
            new(110, 250), new(420, 215), new(720, 262), new(1000, 205), new(1300, 258), new(1600, 215), new(1900, 255), new(1965, 480),
            new(1915, 680), new(1955, 900), new(1860, 1085), new(1500, 1050), new(1240, 1100), new(1000, 1065), new(700, 1100),
            new(430, 1052), new(130, 1085), new(40, 880), new(88, 660), new(36, 460),
        ],
        rounding: 200);

    /// <summary>
    /// The hill is drawn around its own origin at 480, 190, so its foot lies at y 190 and its top,
    /// at -150, comes to y 40. Burrow paints this before its rows of hills, which then cover the
    /// feet of what stands here.
    /// </summary>
    public static readonly Backdrop Anthill = Burrow(nameof(Anthill), Light.Day, Palette.Brown, Palette.Sand, pen => pen
        .At(480, 190, hill => hill.Solid("M-190 0Q-60 -150 0 -150Q60 -150 190 0Z", Palette.Wood, highlight: false)
            .Line("M-90 -30l34 -16M-30 -96l36 10M50 -56l38 18M100 -16l30 -8", Palette.Brown, 6)
            .Fill("M-32 0a32 44 0 0 1 64 0Z", Palette.Brown.Shade(3)))
        .Stand("mushroom", 1480, 186, 110).Stand("herb", 1570, 186, 100));

    /// <summary>
    /// A curve reaches only half way to its control point, so the mound from y 190 with its control
    /// at y 0 peaks at y 95.
    /// </summary>
    public static readonly Backdrop Molehill =
        Burrow(nameof(Molehill), Light.Evening, Palette.Brown.Shade(2), Palette.Wood.Pale(0.4f), pen => pen
        .Solid("M1370 190Q1490 0 1610 190Z", Palette.Brown, highlight: false)
        .Stand("tulip", 330, 186, 120).Stand("sunflower", 450, 186, 150).Stand("tulip", 570, 186, 100));

    /// <summary>
    /// The ground is a huge ellipse centred at y 1330, below the picture's edge at 1125. With 270
    /// as its half height it begins at y 1060, so only a flat cap shows, and the craters at about y
    /// 1100 lie on it.
    /// </summary>
    public static readonly Backdrop Space = new(
        nameof(Space),
        sky => sky.Band(0, 1125, Light.Night.Zenith, Light.Night.Horizon).Paint((pen, _) => pen
            .Glow(520, 760, 560, Palette.Purple.WithAlpha(0.45f)).Glow(1500, 380, 520, Palette.Teal.WithAlpha(0.3f))),
        far => far.Scatter(60, 20, 1100, (pen, dice) => pen.Fill(Paths.Sparkle(0, 0, dice.Range(5f, 15f)), Palette.Cream.WithAlpha(0.7f))),
        near => near.Paint((pen, _) => pen.Stock("ringed-planet", 440, 110, 190).Stock("comet", 1500, 100, 130)
            .Solid(Paths.Ellipse(1000, 1330, 1150, 270), Palette.Stone, highlight: false)
            .Ellipse(760, 1100, 70, 14, Palette.Stone.Shade(2)).Ellipse(1260, 1106, 50, 10, Palette.Stone.Shade(2))));

    public static readonly Sprite Boulder = Sketch.Centered(nameof(Boulder), 220, 200, pen => pen
        .Shadow(0, 66, 96).Solid(Paths.Blob(0, 0, 86, 74, 3), Palette.Stone)
        .At(66, 72, small => small.Pebble(Palette.Stone.Pale(0.2f), 5)));

    public static readonly Sprite Asteroid = Sketch.Centered(nameof(Asteroid), 220, 200, pen => pen
        .Solid(Paths.Blob(0, 0, 84, 78, 8), Palette.Wood, highlight: false)
        .Circle(-26, -22, 18, Palette.Wood.Shade(2)).Circle(28, 16, 13, Palette.Wood.Shade(2)).Circle(-14, 34, 9, Palette.Wood.Shade(2)));

    /// <summary>
    /// Coordinates count from the middle, so this picture spans -125 to 125 across and -95 to 95
    /// down. The nose at x -104 makes the mole face left. Tail and hind foot come before the body,
    /// which hides where they join.
    /// </summary>
    public static readonly Sprite Mole = Sketch.Centered(nameof(Mole), 250, 190, pen => pen
        .Shadow(8, 70, 100).Line("M92 24q26 0 22 -24", Palette.Pink, 10).Ellipse(56, 62, 26, 12, Palette.Pink)
        .Solid("M-104 4Q-70 -66 14 -66C124 -66 124 62 20 62Q-70 62 -104 4Z", Fur)
        .Solid(Paths.Circle(-104, 2, 17), Palette.Pink).Circle(-52, -20, 15, Palette.White).Circle(-56, -19, 8, Palette.Ink)
        .Line("M-80 22q16 14 34 4", Palette.Ink, 5).Circle(-28, 10, 11, Palette.Pink.WithAlpha(0.55f))
        .Ellipse(-24, 56, 27, 17, Palette.Pink).Line("M-44 50l-14 4M-44 60l-13 7M-36 67l-9 8", Palette.Cream, 6));

    /// <summary>
    /// It points left like the mole, with its tip at x -132. The flames start at x 80 and are
    /// painted before the hull, which reaches x 84 and so covers their base.
    /// </summary>
    public static readonly Sprite Rocket = Sketch.Centered(nameof(Rocket), 290, 190, pen => pen
        .Fill("M80 -24Q170 0 80 24Z", Palette.Orange).Fill("M80 -13Q130 0 80 13Z", Palette.Yellow)
        .Fill("M20 -40Q70 -90 104 -74L74 -20ZM20 40Q70 90 104 74L74 20Z", Palette.Red)
        .Solid("M-132 0Q-50 -84 84 -30V30Q-50 84 -132 0Z", Palette.Cream, highlight: false)
        .Fill("M-132 0Q-108 -24 -80 -36Q-68 0 -80 36Q-108 24 -132 0Z", Palette.Red)
        .Circle(-16, 0, 29, Palette.Stone).Solid(Paths.Circle(-16, 0, 22), Palette.Blue));

    /// <summary>
    /// The badge is painted after the carrier and the word's picture after the badge, nearly
    /// centred on it; in any other order the badge would hide the picture.
    /// </summary>
    public static Sprite Thumbnail(AnthillTheme theme) => Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Picture(theme.Carrier, 0, 56, 250).Picture(WordBadges.Badge, 24, -76, 140)
        .Stock(theme.PairsByLength ? "banana" : "house", 24, -78, 90));

    /// <summary>
    /// Soft layers of soil lit from the middle, roots hanging from the roof, stones set in the walls, tunnels that lead off at the
    /// sides, a nook of eggs and a packed floor, all quieter than the play.
    /// </summary>
    private static void DrawChamberInside(Sketch pen, Color earth, Color chamber)
    {
        // The caller clips to Chamber, so shapes here may run past the walls and are cut there.
        // The glow comes first, since all else lies over it.
        pen.Glow(1000, 640, 760, Palette.Cream.WithAlpha(0.5f));
        foreach (var y in (float[])[430, 650, 860])
        {
            // Each T mirrors the control point before it, so the wave swings up and down in turn:
            // for y 430 the controls are at 386, 474, 386 and 474, and the line strays 22 from its
            // middle. Four arcs of 520 reach x 2080, past the right edge. The thin light line
            // follows about 46 lower.
            pen.Line($"M0 {y}Q260 {y - 44} 520 {y}T1040 {y}T1560 {y}T2080 {y}", chamber.Shade(1.1f).WithAlpha(0.3f), 54)
                .Line($"M0 {y + 46}Q260 {y + 4} 520 {y + 46}T1040 {y + 46}T1560 {y + 46}T2080 {y + 46}", Palette.Cream.WithAlpha(0.35f),
                    10);
        }

        foreach (var (x, y, seed) in ((float X, float Y, int Seed)[])[(150, 330, 2), (90, 760, 7), (1880, 560, 4), (1850, 980, 9),
            (260, 1000, 5), (1600, 300, 3)])
            pen.At(x, y, 1.7f, 0, stone => stone.Pebble(chamber.Shade(1.5f), seed));
        foreach (var (x, length, lean) in ((float X, float Length, float Lean)[])[(210, 150, 30), (760, 120, -24), (1150, 170, 20),
            (1540, 110, -30), (1830, 140, 26)])
        {
            // For x 210, length 150 and lean 30 the root runs from 210, 220 to 220, 370, bulging
            // towards the lean. The side root leaves at 55 percent of the length and heads the
            // other way, and the circle rounds off the tip. The clip hides the upper end where the
            // roof hangs lower than y 220.
            var root = $"M{x} 220q{lean} {length / 2} {lean / 3} {length}";
            pen.Line(root, earth.Shade(0.4f), 12).Line($"M{x + lean / 3} {220 + length * 0.55f}l{-lean * 0.8f} {length * 0.35f}",
                earth.Shade(0.4f), 7)
                .Circle(x + lean / 3, 220 + length, 7, earth.Shade(0.4f));
        }
        // The line repeats the upper edge of the fill, so both curves must be changed together.
        pen.Fill("M0 1010Q500 960 1000 1004T2000 996V1125H0Z", chamber.Shade(0.9f))
            .Line("M0 1010Q500 960 1000 1004T2000 996", chamber.Pale(0.3f).WithAlpha(0.6f), 8);
        // The inner ellipse sits a quarter of the height lower but stays within the outer one: for
        // a height of 70 at y 540 its lower edge is at 596, against 610. The two at the sides are
        // centred near the walls, so the clip cuts them open there.
        foreach (var (x, y, width, height) in ((float X, float Y, float W, float H)[])[(60, 540, 110, 70), (1940, 780, 110, 74),
            (1000, 210, 90, 60)])
            pen.Ellipse(x, y, width, height, earth.Shade(2.6f))
                .Ellipse(x, y + height * 0.25f, width * 0.72f, height * 0.55f, earth.Shade(3.4f));
        // The nook has to come before its three eggs, which it would otherwise cover.
        pen.Ellipse(1760, 360, 120, 62, chamber.Shade(1.6f))
            .Ellipse(1724, 372, 20, 28, Palette.Cream).Ellipse(1764, 366, 20, 28, Palette.Cream)
                .Ellipse(1800, 376, 18, 26, Palette.Cream.Shade(0.6f))
            .Line("M620 230q-10 60 12 110q10 22 -4 50M1420 232q16 50 -6 96M880 236q-6 30 8 48", earth.Shade(0.8f).WithAlpha(0.7f), 8);
    }

    /// <summary>A cut through the ground: a strip of sky and grass, and one great chamber below it.</summary>
    private static Backdrop Burrow(string name, Light light, Color earth, Color chamber, Action<Sketch> onTop) => new(
        name,
        sky => sky.Band(0, 220, light.Zenith, light.Horizon).Scatter(4, 50, 90, (pen, _) => pen.At(0, 0, 0.4f, 0, far => far.Cloud())),
        far => far.Paint((pen, _) => onTop(pen)).Hills(172, 6, 5, Palette.Lime).Hills(200, 7, 9, earth, earth.Shade(1.5f))
            .Scatter(46, 230, 1120, (pen, dice) => pen.Pebble(earth.Pale(0.14f), dice.Range(0, 99))),
        near => near.Paint((pen, _) => pen
                .Line(Chamber, earth.Shade(2.2f), 30)
                .Gradient(Chamber, chamber.Shade(0.7f), chamber)
                .Clip(Chamber, inside => DrawChamberInside(inside, earth, chamber))
                .Line("M300 226q14 40 -8 70M304 262l26 18M1250 226q-12 34 10 62M1700 226q12 26 -4 48", earth.Pale(0.25f), 9))
            .Scatter(26, 300, 1030, (pen, _) => pen.Ellipse(0, 0, 13, 6, earth.WithAlpha(0.14f)))
            .Paint((pen, _) => pen.Stand("mushroom", 470, 1068, 80).Stand("chestnut", 540, 1078, 54).Stock("bone", 1960, 1085, 70)
                .Stock("worm", 44, 1080, 76)));
}

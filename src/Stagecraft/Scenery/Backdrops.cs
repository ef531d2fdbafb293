using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Scenery;

/// <summary>The places that games and cutscenes are set in. This file has those under the open sky.</summary>
public static partial class Backdrops
{
    private static readonly Color Grass = Color.Hex(0x96DA70);
    private static readonly Color DeepGrass = Color.Hex(0x74C75E);
    private static readonly Color Blade = Color.Hex(0x5FB85A);

    public static Backdrop Meadow { get; } = new(nameof(Meadow), OpenSky, RollingHills, land => Lawn(land, 650)
        .Frame((pen, _) => pen.Stand("deciduous-tree", 150, 730, 410).Stand("deciduous-tree", 1870, 715, 330)
            .Stand("tulip", 110, 1080, 120).Stand("blossom", 220, 1105, 95).Stand("mushroom", 1870, 1085, 115)
                .Stand("lady-beetle", 1750, 1095, 60)))
    {
        Place = new(de: "Auf der Wiese", en: "On the meadow"),
        Weather = Weather.Clouds,
    };

    /// <summary>Open grass with a low fence far off and nothing standing in front, for a game that brings its own
    /// things to the meadow.</summary>
    public static Backdrop Pasture { get; } = new(nameof(Pasture), OpenSky, RollingHills, land => Lawn(land, 650)
        .Repeat(18, 640, (post, _) => post.Box(0, -20, 14, 64, 5, Color.Hex(0xB8906A)))
        .Frame((pen, _) => pen.Line("M0 614H2000M0 640H2000", Color.Hex(0xC9A27A), 8)))
    {
        Weather = Weather.Clouds,
    };

    public static Backdrop Forest { get; } = Woodland(nameof(Forest), lawn: 705);

    /// <summary>The forest with its grass reaching up to the screen's middle, for a game whose things stand in two rows on it.</summary>
    public static Backdrop Clearing { get; } = Woodland(nameof(Clearing), lawn: 540);

    private static Backdrop Woodland(string name, float lawn) => new(
        name,
        sky => sky.Band(0, 800, Color.Hex(0xBDEBC8), Color.Hex(0xF1F9CF)),
        far => far.Repeat(9, 0, (pen, dice) => Trunk(pen, dice, Color.Hex(0xB2DDB0), 30))
            .Hills(lawn - 65, 24, 3, Color.Hex(0xA5DB9A))
            .Repeat(5, 0, (pen, dice) => Trunk(pen, dice, Color.Hex(0x93C79A), 54))
            .Scatter(8, lawn - 15, lawn + 15, (pen, _) => pen.Bush(Color.Hex(0x86CE86)))
            .Repeat(8, 0, (pen, dice) => pen.Fill(Contour.Fluff(0, dice.Range(10f, 70f), 170, 100, 11), Color.Hex(0x8AD088))),
        land => Lawn(land, lawn)
            .Frame((pen, _) => pen.At(1000, 0, middle => middle.BothSides(side => side
                .Solid("M870 -20H1010V860H800Q874 800 876 660Z", Brown.Pale(0.08f), highlight: false)
                    .Line("M930 300V400M905 520V590", Brown.Shade(), 9)
                .At(900, 880, bush => bush.Bush(Green)))).Stand("mushroom", 130, 1080, 120).Stand("herb", 1880, 1090, 130))
            .Repeat(7, 0, (pen, dice) => pen.Fill(Contour.Fluff(0, dice.Range(-60f, -10f), 180, 90, 11), Color.Hex(0x57B96A))))
    {
        Place = new(de: "Im Wald", en: "In the forest"),
        Weather = Weather.Fireflies,
    };

    /// <summary>Warm dunes under a pale sky, with cacti and stones in the sand.</summary>
    public static Backdrop Desert { get; } = new(
        nameof(Desert),
        sky => sky.Band(0, 700, Color.Hex(0x9AD4F5), Color.Hex(0xFFE9B8)).Band(699, 1125, Color.Hex(0xFFE9B8))
            .SunOrMoon((pen, _) => pen.Circle(1540, 205, 134, Color.Hex(0xFFF0A8).WithAlpha(0.5f))
                .Circle(1540, 205, 88, Color.Hex(0xFFE070))),
        far => far.Hills(560, 70, 2, Color.Hex(0xF2CF92)).Hills(620, 50, 3, Color.Hex(0xE9BD78))
            .Hazy(0.35f, distance => distance.Scatter(3, 640, 660, (pen, _) => pen.Stock("cactus", 0, -40, 90))),
        land => land.Hills(690, 26, 2, Color.Hex(0xF6D79C), Color.Hex(0xE8B874))
            .Scatter(14, 770, 1110, (pen, dice) => pen.Line(FormattableString.Invariant($"M-40 0Q0 -{dice.Range(6f, 14f):0} 40 0"),
                Color.Hex(0xD9A45E), 5))
            .Frame((pen, _) => pen.Stand("cactus", 190, 800, 330).Stand("cactus", 1830, 760, 220).Stand("rock", 1700, 1085, 120)))
    {
        Place = new(de: "In der Wüste", en: "In the desert"),
        Weather = Weather.Clouds,
    };

    /// <summary>The wide, dry grassland of the big animals: golden grass and flat-topped trees.</summary>
    public static Backdrop Savanna { get; } = new(nameof(Savanna), OpenSky, far => far
            .Hills(560, 40, 2, Color.Hex(0xD9E2A0)).Hills(625, 30, 3, Color.Hex(0xCBD58A))
            .Hazy(0.3f, distance => distance.Scatter(3, 630, 650, (pen, _) => Acacia(pen, 0.5f))),
        land => land.Hills(680, 18, 2, Color.Hex(0xE6CF74), Color.Hex(0xD3B55A))
            .Scatter(18, 750, 1110, (pen, _) => pen.Tuft(Color.Hex(0xB8973E)))
            .Frame((pen, _) => pen.At(230, 760, tree => Acacia(tree, 1.3f)).Stand("rock", 1820, 1080, 130)))
    {
        Place = new(de: "In der Savanne", en: "On the savannah"),
        Weather = Weather.Clouds,
    };

    /// <summary>A flat-topped thorn tree of the savanna, standing on its foot.</summary>
    private static void Acacia(Sketch pen, float scale) => pen.At(0, 0, scale, 0, tree => tree
        .Line("M0 0L0 -170M0 -110L-60 -190M0 -130L70 -200", Color.Hex(0x7A5530), 18)
        .Fill(Contour.Fluff(0, -215, 190, 42, 9), Color.Hex(0x6F9E3C)).Fill(Contour.Fluff(10, -228, 150, 28, 7), Color.Hex(0x86B54A)));

    /// <summary>Open water from the horizon down.</summary>
    public static Backdrop Sea { get; } = new(nameof(Sea), OpenSky, Horizon, water => water
        .Hills(720, 9, 7, Water.Shade(0.3f)).Hills(870, 12, 6, Water.Shade(0.7f)).Hills(1020, 14, 5, Water.Shade(1.1f))
            .Scatter(9, 760, 1100, Ripple))
    {
        Weather = Weather.Clouds,
    };

    public static Backdrop Beach { get; } = new(nameof(Beach), OpenSky, Horizon, land => land
        .Hills(680, 16, 3, Cream).Hills(705, 14, 2, Sand.Pale(0.2f), Sand.Shade(0.4f))
        .Scatter(18, 760, 1110, (pen, _) => pen.Ellipse(0, 0, 9, 4, Sand.Shade(1.3f)))
        .Frame((pen, _) => pen.Stand("palm-tree", 170, 790, 470).Stand("spiral-shell", 130, 1080, 95).Stand("crab", 1870, 1080, 120)))
    {
        Place = new(de: "Am Strand", en: "On the beach"),
        Weather = Weather.Clouds,
    };

    public static Backdrop UnderWater { get; } = new(
        nameof(UnderWater),
        sky => sky.Band(0, 1125, Color.Hex(0x7FE0F0), Color.Hex(0x3A9FE0)).Ceiling(34, 12, 7, Color.Hex(0xB4F0F8))
            .Repeat(4, 0, (pen, _) => pen.Gradient("M-60 0H50L-70 820H-290Z", White.WithAlpha(0.2f), White.WithAlpha(0))),
        far => far.Hills(790, 70, 2, Color.Hex(0x45A6DE)).Scatter(7, 830, 900, (pen, _) => pen.Seaweed(Color.Hex(0x43B4D0)))
            .Scatter(6, 200, 620, (pen, _) => pen.Fill("M-30 0Q0 -24 26 -3L42 -14V14L26 3Q0 24 -30 0Z", Blue.WithAlpha(0.22f))),
        floor => floor.Hills(935, 26, 2, Sand, Sand.Shade())
            .Scatter(8, 1010, 1110, (pen, dice) => pen.Pebble(Sand.Shade(1.6f), dice.Range(0, 99)))
            .Frame((pen, _) => pen.At(100, 1010, 1.3f, 0, weed => weed.Seaweed(Teal)).At(1910, 1000, 1.15f, 0, weed => weed.Seaweed(Green))
                .Stand("coral", 250, 1070, 190).Stand("spiral-shell", 1770, 1080, 90)))
    {
        Place = new(de: "Unter Wasser", en: "Under the sea"),
        Weather = Weather.Bubbles,
    };

    public static Backdrop Town { get; } = new(
        nameof(Town),
        OpenSky,
        far => far.Hills(560, 50, 2, Color.Hex(0xBDE3D4))
            .Hazy(0.38f, row => row.Repeat(8, 700, (pen, dice) => pen.House(dice.Pick(Bright).Pale(0.3f), dice.Range(190f, 330f)))
                .Scatter(5, 704, 708, (pen, _) => pen.At(0, 0, 0.6f, 0, bush => bush.Bush(Green)))),
        land => land.Band(695, 1125, Color.Hex(0xF1E2C8), Color.Hex(0xE4CDA8)).Band(690, 712, Color.Hex(0xDCC7A8))
            .Scatter(16, 760, 1110, (pen, _) => pen.Box(0, 0, 78, 24, 12, White.WithAlpha(0.28f))
                .Box(52, 30, 60, 22, 11, Brown.WithAlpha(0.08f)))
            .Frame((pen, _) => pen.Stand("deciduous-tree", 110, 790, 380).Stand("potted-plant", 1900, 790, 160)))
    {
        Place = new(de: "In der Stadt", en: "In town"),
        Weather = Weather.Clouds,
    };

    /// <summary>
    /// The road as a map shows it: farther back and narrower, its tarmac from y = -1.2 to -1.9, behind a wide verge of grass, across
    /// which the child's path winds from game to game, and where the host stands, beside the road rather than on it.
    /// </summary>
    public static Backdrop RoadBehindAVerge { get; } = new(nameof(RoadBehindAVerge), OpenSky, RollingHills, land => land
        .Hills(655, 10, 2, Grass, DeepGrass).Scatter(5, 662, 668, (pen, _) => pen.At(0, 0, 0.45f, 0, bush => bush.Bush(Blade)))
        .Band(676, 760, Color.Hex(0xEDE6DC)).Band(684, 752, Color.Hex(0x9B9DB8), Color.Hex(0x8587A6))
        .Repeat(10, 718, (pen, _) => pen.Box(0, 0, 80, 8, 4, Cream.WithAlpha(0.85f)))
        .Scatter(9, 800, 1090, (pen, _) => pen.Tuft(Blade))
        .Scatter(10, 1104, 1122, (pen, dice) => pen.Flower(dice.Pick([White, Pink]))))
    {
        Place = new(de: "Auf der Straße", en: "On the road"),
        Weather = Weather.Clouds,
        RoadEdges = (-1.2f, -1.9f),
    };

    /// <summary>A road seen from the side; its tarmac reaches from y = -1.6 to -4.9. A map shows it behind a verge.</summary>
    public static Backdrop Road { get; } = new(nameof(Road), OpenSky, RollingHills, land => land
        .Hills(655, 10, 2, Grass, DeepGrass).Scatter(5, 690, 700, (pen, _) => pen.At(0, 0, 0.55f, 0, bush => bush.Bush(Blade)))
        .Band(708, 1066, Color.Hex(0xEDE6DC)).Band(722, 1052, Color.Hex(0x9B9DB8), Color.Hex(0x8587A6))
        .Repeat(8, 887, (pen, _) => pen.Box(0, 0, 130, 14, 7, Cream.WithAlpha(0.85f)))
        .Scatter(10, 1104, 1122, (pen, dice) => pen.Flower(dice.Pick([White, Pink]))))
    {
        Place = new(de: "Auf der Straße", en: "On the road"),
        Weather = Weather.Clouds,
        GroundShift = 2.65f,
        RoadEdges = (-1.6f, -4.9f),
        OnAMap = RoadBehindAVerge,
    };

    /// <summary>
    /// The river as a map shows it: farther back and narrower, its water from y = -1.2 to -1.9 between two sandy banks, in front of which
    /// a wide bank of grass lies, across which the child's path winds from game to game, and where the host stands.
    /// </summary>
    public static Backdrop RiverBehindABank { get; } = new(nameof(RiverBehindABank), OpenSky, RollingHills, land => land
        .Hills(655, 10, 2, Grass, DeepGrass).Hills(670, 4, 3, Sand.Pale(0.2f), Sand.Shade(0.4f))
        .Band(678, 762, Water.Pale(0.2f), Water).Scatter(6, 712, 732, Ripple)
        .Hills(756, 3, 3, Sand.Pale(0.2f), Sand.Shade(0.4f)).Hills(766, 4, 3, Grass, DeepGrass)
        .Scatter(9, 800, 1090, (pen, _) => pen.Tuft(Blade))
        .Scatter(10, 1104, 1122, (pen, dice) => pen.Flower(dice.Pick([White, Pink]))))
    {
        Place = new(de: "Am Fluss", en: "By the river"),
        Weather = Weather.Clouds,
        WaterEdges = (-1.2f, -1.9f),
    };

    /// <summary>A river that runs across between two grassy banks; its water reaches from about y = -2.25 to -4.15. A map shows it
    /// behind a bank.</summary>
    public static Backdrop Riverside { get; } = new(nameof(Riverside), OpenSky, RollingHills, land => Lawn(land, 650)
        .Hills(770, 8, 3, Sand.Pale(0.2f), Sand.Shade(0.4f))
        .Band(786, 1000, Water.Pale(0.25f), Water.Shade(0.35f)).Scatter(10, 810, 985, Ripple)
        .Hills(990, 10, 3, Grass, DeepGrass).Scatter(7, 1040, 1112, (pen, _) => pen.Tuft(Blade))
        .Frame((pen, _) => pen.Stand("deciduous-tree", 170, 720, 360).Stand("herb", 120, 1100, 120)
            .Stand("tulip", 1800, 1100, 100).Stand("blossom", 1885, 1108, 80)))
    {
        Place = new(de: "Am Fluss", en: "By the river"),
        Weather = Weather.Clouds,
        GroundShift = -0.9f,
        WaterEdges = (-2.25f, -4.15f),
        OnAMap = RiverBehindABank,
    };

    /// <summary>The meadow on a rainy day.</summary>
    public static Backdrop Rainy { get; } = Meadow with { Name = nameof(Rainy), Light = Light.Overcast, Weather = Weather.Rain };

    public static Backdrop NightSky { get; } = Meadow with
    {
        Name = nameof(NightSky),
        Light = Light.Night,
        Weather = Weather.Fireflies,
        Place = new(de: "Unter den Sternen", en: "Under the stars"),
    };

    public static Backdrop Snow { get; } = new(
        nameof(Snow),
        sky => sky.Band(0, 800, sky.Light.Zenith.Pale(0.15f), sky.Light.Horizon),
        far => SnowyPeaks(far)
            .Hazy(0.4f, row => row.Scatter(7, 665, 690, (pen, _) => pen.At(0, 0, 0.55f, 0, fir => fir.Fir(Teal.Shade())))),
        land => SnowyGround(land)
            .Frame((pen, _) => pen.Shadow(140, 800, 130).At(140, 800, 1.7f, 0, fir => fir.Fir(Teal.Shade()))
                .Stand("snowman-without-snow", 1860, 810, 260)))
    {
        Place = new(de: "Im Schnee", en: "In the snow"),
        Weather = Weather.Snowfall,
    };

    /// <summary>
    /// The snow where it is too cold for trees to grow, in the tundra of the far north and on the ice of the far south: only stones
    /// stand out of it.
    /// </summary>
    public static Backdrop PolarSnow { get; } = Snow with
    {
        Name = nameof(PolarSnow),
        Far = far => SnowyPeaks(far)
            .Hazy(0.4f, row => row.Scatter(7, 682, 698, (pen, _) => pen.At(0, 0, 0.45f, 0, stones => stones.Bush(Color.Hex(0xA7B2C2))))),
        Near = land => SnowyGround(land)
            .Frame((pen, _) => pen.Stand("rock", 150, 1075, 170).Stand("rock", 300, 1090, 90)
                .Stand("snowman-without-snow", 1860, 810, 260)),
    };

    private static Landscape SnowyPeaks(Landscape far) => far.Scatter(5, 660, 700, (pen, _) => pen
            .Fill(Paths.Polygon([new(0, -400), new(360, 20), new(-360, 20)], 50), Color.Hex(0xB9CFF2))
            .Fill("M-32 -362Q0 -388 32 -362L104 -278L50 -290L6 -250L-40 -290L-104 -278Z", White))
        .Hills(630, 34, 2, Color.Hex(0xE2EEFF));

    private static Landscape SnowyGround(Landscape land) =>
        land.Hills(700, 18, 1, White, Color.Hex(0xDDEBFF))
            .Scatter(9, 780, 1100, (pen, _) => pen.Line("M-50 0Q0 -18 50 0", Color.Hex(0xC9DCF8), 7));

    /// <summary>The sky of the backdrop's time of day, with its sun or its moon and stars.</summary>
    public static void OpenSky(Landscape sky)
    {
        sky.Band(0, 700, sky.Light.Zenith, sky.Light.Horizon).Band(699, 1125, sky.Light.Horizon);
        if (sky.Light == Light.Night)
        {
            sky.Scatter(44, 20, 520, (pen, dice) => pen.Fill(Paths.Sparkle(0, 0, dice.Range(6f, 17f)), Cream.WithAlpha(0.85f)))
                .SunOrMoon((pen, _) => pen.Glow(1540, 210, 200, Cream.WithAlpha(0.25f)).Stock("crescent-moon", 1540, 210, 170));
        }
        else if (sky.Light == Light.Overcast)
        {
            sky.Frame((pen, _) => pen.At(1480, 200, 1.6f, 0, cloud => cloud.Cloud(Color.Hex(0xB7C4D4)))
                .At(420, 150, 1.2f, 0, cloud => cloud.Cloud(Color.Hex(0xC3CEDB))));
        }
        else
        {
            sky.SunOrMoon((pen, _) => pen.Circle(1540, 205, 134, Color.Hex(0xFFF0A8).WithAlpha(0.45f))
                .Circle(1540, 205, 88, Color.Hex(0xFFE580)));
        }
    }

    public static void RollingHills(Landscape far) => far
        .Hills(455, 85, 2, Color.Hex(0xB5E2CC)).Hills(550, 60, 1, Color.Hex(0xA2DDA0))
        .Hazy(0.3f, distance => distance.Scatter(4, 615, 635, (pen, dice) =>
            pen.Stock(dice.Pick(["evergreen-tree", "deciduous-tree"]), 0, -60, 125)));

    /// <summary>Grass with tufts and a few flowers, from about the given height down.</summary>
    public static Landscape Lawn(Landscape land, float level) => land
        .Hills(level, 20, 1, Grass, DeepGrass)
        .Scatter(15, level + 70, 1110, (pen, _) => pen.Tuft(Blade))
        .Scatter(6, level + 90, 1110, (pen, dice) =>
            pen.At(0, 0, 0.8f, 0, flower => flower.Flower(dice.Pick([White, Cream, Pink.Pale()]))));

    private static void Horizon(Landscape far) => far
        .Hazy(0.4f, distance => distance.Paint((pen, dice) => pen.At(dice.Range(480f, 640f), 505, island => island
            .Stock("palm-tree", 10, -84, 120).Fill("M-190 0Q0 -80 190 0Z", Sand.Shade()))
                .Stock("sailboat", dice.Range(1300f, 1500f), 462, 96)))
        .Band(500, 1125, Water.Pale(0.35f), Water.Shade(0.5f)).Scatter(9, 530, 660, Ripple);

    private static void Ripple(Sketch pen, RandomSource dice) =>
        pen.Line("M-44 0q22 14 44 0q22 14 44 0", White.WithAlpha(dice.Range(0.3f, 0.55f)), 6);

    private static void Trunk(Sketch pen, RandomSource dice, Color color, float width) =>
        pen.At(dice.Range(-60f, 60f), 0, trunk => trunk.Line("M0 0V720", color, width)
            .Line("M0 330Q10 260 80 180M0 230Q-10 180 -64 120", color, width * 0.45f));
}

using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Scenery;

// The places with a roof. Their wall takes the place of the sky, in the light of the time of day, and their floor begins at
// Backdrop.FloorLevel.
public static partial class Backdrops
{
    private const float WallBottom = 745;

    /// <summary>The floor is a worktop.</summary>
    public static Backdrop Kitchen { get; } = new(
        nameof(Kitchen),
        wall => TiledWall(wall),
        far => far.Frame((pen, _) => pen.At(1560, 270, 0.9f, 0, window => window.Window(far.Light, Yellow.Pale(0.2f)))
            .At(400, 370, shelf => shelf.Shelf("teapot", "honey-pot", "jar"))),
        floor => Boards(floor, Wood.Pale(0.3f)).Frame((pen, _) => pen.Stand("potted-plant", 1900, 790, 180).Stand("salt", 90, 790, 110)))
    {
        HasRoof = true,
        Place = new(de: "In der Küche", en: "In the kitchen"),
    };

    /// <summary>A kitchen with its shelf and without its window, for a game that puts something big where the window is.</summary>
    public static Backdrop Pantry { get; } = Kitchen with
    {
        Name = nameof(Pantry),
        Far = far => far.Frame((pen, _) => pen.At(400, 370, shelf => shelf.Shelf("teapot", "honey-pot", "jar"))),
    };

    /// <summary>A kitchen with a bare wall, for a game that puts its own shelves on it.</summary>
    public static Backdrop Bakery { get; } = new(
        nameof(Bakery),
        wall => TiledWall(wall),
        far => far.Frame((pen, _) => pen.At(1800, 330, 0.62f, 0, window => window.Window(far.Light, Yellow.Pale(0.2f)))),
        floor => Boards(floor, Wood.Pale(0.3f)).Frame((pen, _) => pen.Stand("potted-plant", 1900, 790, 180).Stand("salt", 90, 790, 110)))
    {
        HasRoof = true,
        Place = new(de: "In der Bäckerei", en: "At the bakery"),
        Accent = Pink,
    };

    /// <summary>A laundry with a bare wall, as the bakery's, and a bottle of soap with its bubbles beside the plant on the floor.</summary>
    public static Backdrop Laundry { get; } = new(
        nameof(Laundry),
        wall => TiledWall(wall),
        far => far.Frame((pen, _) => pen.At(1800, 330, 0.62f, 0, window => window.Window(far.Light, Yellow.Pale(0.2f)))),
        floor => Boards(floor, Wood.Pale(0.3f)).Frame((pen, _) => pen.Stand("potted-plant", 1900, 790, 180)
            .Stand("lotion-bottle", 95, 800, 120)
            .Stock("bubbles", 150, 650, 90)))
    {
        HasRoof = true,
        Accent = Blue,
    };

    /// <summary>Tiles up to the ceiling, a window, a shelf of soap and brushes, a towel on its rail, and a bath and a mat
    /// on the tiled floor.</summary>
    public static Backdrop Bathroom { get; } = new(
        nameof(Bathroom),
        wall => TiledWall(wall).Band(60, 90, wall.Accent.Pale(0.5f)),
        far => far.Frame((pen, _) => pen.At(1640, 250, 0.6f, 0, window => window.Window(far.Light, Teal.Pale(0.3f)))
            .At(300, 420, shelf => shelf.Shelf("soap", "toothbrush", "lotion-bottle"))
            .At(1240, 520, towel => towel.Line("M-110 -90H110", Stone, 12).Solid(Paths.Box(0, 0, 150, 190, 18), far.Accent.Pale(0.35f))
                .Line("M-75 50H75", White.WithAlpha(0.7f), 10))),
        floor => floor.Band(WallBottom, 1125, Color.Hex(0xDDEFF2), Color.Hex(0xC3E0E6))
            .Repeat(10, 0, (pen, _) => pen.Box(0, 900, 4, 320, 0, White.WithAlpha(0.7f)))
            .Frame((pen, _) => pen.Line("M0 830H2000M0 950H2000M0 1070H2000", White.WithAlpha(0.6f), 4)
                .At(760, 985, mat => mat.BathMat(500, Pink.Pale(0.25f)))
                .Stand("bathtub", 260, 900, 360).Stand("potted-plant", 1560, 840, 150).Stand("roll-of-paper", 1880, 860, 110)))
    {
        HasRoof = true,
        Accent = Teal,
    };

    public static Backdrop Room { get; } = new(
        nameof(Room),
        wall => Wall(wall).Repeat(12, 370, (pen, _) => pen.Box(0, 0, 70, 750, 0, White.WithAlpha(0.22f))).Band(700, WallBottom, White),
        far => far.Frame((pen, _) => pen.At(400, 390, window => window.Window(far.Light, Pink.Pale(0.2f)))
            .At(1640, 470, shelf => shelf.Shelf("books", "teddy-bear", "alarm-clock")).Stock("framed-picture", 1600, 240, 160)),
        floor => Boards(floor, Wood.Pale(0.15f))
            .Frame((pen, _) => pen.Ellipse(1000, 950, 700, 130, floor.Accent.Pale(0.45f))
                .Line(Paths.Ellipse(1000, 950, 640, 104), White.WithAlpha(0.6f), 9, 26, 26)
                .Stand("potted-plant", 110, 810, 230).Stand("soccer-ball", 1890, 830, 110)))
    {
        HasRoof = true,
        Place = new(de: "Zu Hause", en: "At home"),
        Accent = Blue,
    };

    /// <summary>A room with its window and without its shelf and picture, for a game that hangs something big where the shelf is.</summary>
    public static Backdrop WindowRoom { get; } = Room with
    {
        Name = nameof(WindowRoom),
        Far = far => far.Frame((pen, _) => pen.At(400, 390, window => window.Window(far.Light, Pink.Pale(0.2f)))),
    };

    /// <summary>
    /// A bedroom: the room without its shelf and picture, as the window room, with its window a little smaller and higher, for a game
    /// that stands a bedside table with something tall on it below the window, which would cover its sill.
    /// </summary>
    public static Backdrop Bedroom { get; } = Room with
    {
        Name = nameof(Bedroom),
        Far = far =>
            far.Frame((pen, _) => pen.At(BedroomWindowAt.X, BedroomWindowAt.Y, BedroomWindowScale, 0,
                window => window.Window(far.Light, Pink.Pale(0.2f)))),
    };

    private const float BedroomWindowScale = 0.85f;
    private static readonly Vector2 BedroomWindowAt = new(400, 315);

    /// <summary>Where the bedroom's window lies in the first screen, in the world: from the ends of its rod to
    /// the foot of its sill.</summary>
    public static readonly Rect BedroomWindow = Rect.FromMinMax(WorldPoint(BedroomWindowAt + (new Vector2(-213, 183) * BedroomWindowScale)),
        WorldPoint(BedroomWindowAt + (new Vector2(213, -187) * BedroomWindowScale)));

    /// <summary>A point of a screen's picture, counted in pixels from its top left, in the world.</summary>
    private static Vector2 WorldPoint(Vector2 pixel) =>
        new((pixel.X / 100) - (Backdrop.ScreenWidth / 2), Camera.StandardSize - (pixel.Y / 100));

    public static Backdrop Workshop { get; } = new(
        nameof(Workshop),
        wall => Wall(wall).Repeat(12, 0, (pen, dice) => pen.Line("M83 0V750", Brown.WithAlpha(0.12f), 6)
            .Ellipse(0, dice.Range(60f, 680f), 9, 18, Brown.WithAlpha(0.1f)))
            .Band(0, 50, Wood.Shade(0.5f)).Band(715, WallBottom, Wood.Shade(0.5f)),
        far => far.Frame((pen, _) => pen.At(370, 390, board => board.Raised(Paths.Box(0, 0, 440, 250, 22), Teal.Pale(0.55f))
                .Stock("hammer", -135, 0, 130).Stock("wrench", 0, 0, 130).Stock("screwdriver", 135, 0, 130))
            .At(1660, 430, shelf => shelf.Shelf("gear", "paintbrush", "nut-and-bolt"))),
        floor => Boards(floor, Color.Hex(0xCFC2B8)).Frame((pen, _) => pen.Stand("ladder", 100, 800, 260).Stand("toolbox", 1880, 820, 160)))
    {
        HasRoof = true,
        Place = new(de: "In der Werkstatt", en: "In the workshop"),
        Accent = Orange,
    };

    public static Backdrop Cave { get; } = new(
        nameof(Cave),
        wall => wall.Band(0, 1125, Color.Hex(0x5F539E), Color.Hex(0x8474BE))
            .Paint((pen, _) => pen.Glow(1000, 520, 820, Color.Hex(0xC3B2F0).WithAlpha(0.55f)))
            .Scatter(12, 160, 620, (pen, dice) => pen.Fill(Paths.Blob(0, 0, 64, 34, dice.Range(0, 99)), Ink.WithAlpha(0.06f))),
        far => far.Scatter(7, 730, 750, (pen, dice) =>
            pen.Fill(Paths.Polygon([new(0, dice.Range(-300f, -160f)), new(80, 20), new(-80, 20)], 40), Color.Hex(0x7566B2)))
            .Scatter(11, 30, 60, (pen, dice) => pen.Fill(Paths.Polygon([new(0, dice.Range(130f, 260f)), new(60, -60), new(-60, -60)], 30),
                Color.Hex(0x584C96)))
            .Ceiling(60, 26, 4, Color.Hex(0x4B4086)),
        floor => floor.Hills(725, 18, 2, Color.Hex(0xAB9BD4), Color.Hex(0x8C7BC0))
            .Scatter(10, 800, 1110, (pen, dice) => pen.Pebble(Color.Hex(0x8574B8), dice.Range(0, 99)))
            .Frame((pen, _) => pen.Glow(130, 700, 230, Teal.WithAlpha(0.45f)).At(130, 810, 1.6f, 0, gems => gems.Crystals(Teal.Pale(0.3f)))
                .Glow(1880, 720, 200, Pink.WithAlpha(0.45f)).At(1880, 810, 1.3f, 0, gems => gems.Crystals(Pink))))
    {
        HasRoof = true,
        Place = new(de: "In der Höhle", en: "In the cave"),
        Weather = Weather.Fireflies,
    };

    public static Backdrop Temple { get; } = new(
        nameof(Temple),
        wall => Wall(wall).Scatter(22, 110, 690, (pen, _) => pen.Box(0, 0, 120, 50, 10, wall.Accent.Shade().WithAlpha(0.16f))),
        far => far.Repeat(3, 0, (pen, _) => pen.Fill("M-190 750V380a190 190 0 0 1 380 0V750Z", far.Accent.Pale(0.4f))
                .Clip("M-160 750V380a160 160 0 0 1 320 0V750Z", view =>
                    view.Gradient(Paths.Box(0, 480, 320, 540), far.Light.Zenith.Pale(), far.Light.Horizon)
                    .Fill(Contour.Fluff(0, 740, 200, 110, 12), Lime.Pale(0.45f))))
            .Band(0, 76, far.Accent.Pale(0.3f)).Repeat(20, 38, (pen, _) => pen.Fill(Paths.Regular(0, 0, 24, 4, 5), Teal.Pale(0.3f))),
        floor => floor.Band(WallBottom, 1125, Sand.Shade(0.3f), Sand.Shade(1.2f)).Band(WallBottom - 8, WallBottom + 12, Sand.Shade(1.4f))
            .Repeat(8, 0, (pen, _) => pen.Box(0, 812, 230, 80, 14, Slab).Box(125, 920, 230, 100, 16, Slab).Box(0, 1050, 230, 124, 18, Slab))
            .Frame((pen, _) => pen.At(1000, 0, middle => middle.BothSides(side => side.At(930, 0, Pillar)))
                .Stand("amphora", 210, 830, 150)))
    {
        HasRoof = true,
        Place = new(de: "Im Tempel", en: "In the temple"),
        Accent = Color.Hex(0xE8B466),
    };

    public static Backdrop Theatre { get; } = new(
        nameof(Theatre),
        wall => wall.Band(0, WallBottom, Color.Hex(0x5B50B5), Color.Hex(0x9A86E0))
            .Scatter(26, 120, 660, (pen, dice) => pen.Fill(Paths.Star(0, 0, dice.Range(8f, 18f)), Cream.WithAlpha(0.35f))),
        far => far.Repeat(2, 0, (pen, _) => pen.Gradient("M-50 0H50L380 760H-380Z", Cream.WithAlpha(0.35f), Cream.WithAlpha(0.05f))),
        floor => Boards(floor, Wood).Paint((pen, _) => pen.Ellipse(1000, 920, 720, 120, Cream.WithAlpha(0.3f)))
            .Frame((pen, _) => pen.At(1000, 0, middle => middle.BothSides(side => side
                .Fill("M1010 0H720Q750 380 900 520Q850 660 850 800H1010Z", floor.Accent)
                .Line("M810 60Q830 340 930 500M910 60Q920 320 960 500M940 560Q915 680 915 780", floor.Accent.Shade(1.4f), 14)
                    .Line("M896 520L1010 535", Yellow, 22))))
            .Repeat(8, 0, (pen, _) => pen.Ellipse(0, 8, 140, 92, Yellow).Ellipse(0, 0, 138, 86, floor.Accent.Shade())))
    {
        HasRoof = true,
        Place = new(de: "Im Theater", en: "At the theatre"),
        Accent = Red,
    };

    /// <summary>A shop with striped wallpaper, a framed picture and a round rug on its boards, for a game that
    /// brings its own fittings.</summary>
    public static Backdrop Boutique { get; } = new(
        nameof(Boutique),
        wall => Wall(wall).Repeat(14, 300, (pen, _) => pen.Box(0, 0, 60, 750, 0, White.WithAlpha(0.2f))).Band(700, WallBottom, White),
        far => far.Frame((pen, _) => pen.Line("M1560 250L1650 200L1740 250", Brown, 6).Stock("framed-picture", 1650, 330, 160)),
        floor => Boards(floor, Wood.Pale(0.2f))
            .Frame((pen, _) => pen.Ellipse(1000, 960, 760, 120, floor.Accent.Pale(0.5f))
                .Line(Paths.Ellipse(1000, 960, 700, 96), White.WithAlpha(0.6f), 9, 26, 26)
                .Stand("potted-plant", 1910, 820, 200)))
    {
        HasRoof = true,
        Accent = Purple,
    };

    /// <summary>Tall shelves of books on either side of a window, a reading rug and a lamp: a place to read stories in.</summary>
    public static Backdrop Library { get; } = new(
        nameof(Library),
        wall => Wall(wall).Repeat(10, 0, (pen, _) => pen.Box(0, 380, 6, 760, 0, White.WithAlpha(0.18f)))
            .Band(700, WallBottom, Wood.Pale(0.2f)),
        far => far.Frame((pen, _) => pen.At(1000, 360, 0.9f, 0, window => window.Window(far.Light, Purple.Pale(0.25f)))
            .At(330, 0, Bookcase).At(1670, 0, Bookcase)),
        floor => Boards(floor, Wood.Pale(0.1f))
            .Frame((pen, _) => pen.Ellipse(1000, 960, 760, 130, floor.Accent.Pale(0.5f))
                .Line(Paths.Ellipse(1000, 960, 700, 104), White.WithAlpha(0.6f), 9, 26, 26)
                .Stand("potted-plant", 100, 810, 220).Stand("globe-showing-europe-africa", 1900, 840, 130)))
    {
        HasRoof = true,
        Place = new(de: "In der Bücherei", en: "In the library"),
        Accent = Purple,
    };

    private static Color Slab => White.WithAlpha(0.18f);

    /// <summary>A plain wall in the backdrop's accent colour.</summary>
    /// <summary>A wall whose lower part, above the worktop, is tiled.</summary>
    private static Landscape TiledWall(Landscape wall) => Wall(wall).Band(480, WallBottom, wall.Accent.Pale(0.86f))
        .Repeat(20, 0, (pen, _) => pen.Box(0, 535, 88, 78, 12, White).Box(50, 623, 88, 78, 12, White).Box(0, 711, 88, 78, 12, White))
        .Band(468, 486, wall.Accent.Pale(0.35f));

    public static Landscape Wall(Landscape wall) => wall.Band(0, 1125, wall.Accent.Pale(0.74f), wall.Accent.Pale(0.56f));

    /// <summary>A floor of boards.</summary>
    public static Landscape Boards(Landscape floor, Color color)
    {
        var joint = color.Shade(1.1f);
        floor.Band(WallBottom, 1125, color, color.Shade(0.6f)).Band(WallBottom, WallBottom + 22, Ink.WithAlpha(0.12f), Ink.WithAlpha(0));
        float[] joints = [WallBottom, 812, 896, 1000, 1130];
        foreach (var (top, bottom) in joints.Zip(joints.Skip(1)))
        {
            floor.Band(bottom - 2, bottom + 2, joint)
                .Repeat(3, 0, (pen, dice) => pen.Box(dice.Range(-280f, 280f), (top + bottom) / 2, 4, bottom - top, 0, joint));
        }

        return floor;
    }

    /// <summary>A bookcase of four shelves of coloured spines, standing on the floor line.</summary>
    private static void Bookcase(Sketch pen)
    {
        Color[] spines = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];
        pen.Raised(Paths.Box(0, 420, 520, 700, 18), Wood.Shade(0.6f), 10).Box(0, 430, 470, 640, 8, Wood.Shade(1.4f));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var bottom = 250 + shelf * 160;
            for (var book = 0; book < 9; book++)
            {
                var height = 100 + (book * 37 + shelf * 11) % 34;
                pen.Box(-200 + book * 50, bottom - height / 2f, 40, height, 6, spines[(book + shelf * 3) % spines.Length].Pale(0.15f));
            }

            pen.Raised(Paths.Box(0, bottom + 8, 490, 18, 6), Wood, 5);
        }
    }

    private static void Pillar(Sketch pen) => pen.Box(0, 420, 130, 760, 0, Cream.Shade(0.5f))
        .Line("M-36 130V740M0 130V740M36 130V740", Sand.Shade(0.6f), 10)
        .Raised(Paths.Box(0, 92, 180, 44, 14), Cream).Raised(Paths.Box(0, 790, 190, 54, 14), Cream);
}

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>The café's berries, one of each kind drawn whole, its pancakes, plates and the tray, and the bowls of the story.</summary>
public static class CafeArt
{
    public const float BerryWidth = 1.25f;

    /// <summary>A single blueberry: round and dark blue, with its little star-shaped crown.</summary>
    public static Sprite Blueberry { get; } = Sketch.Centered("CafeBlueberry", 120, 120, pen => pen
        .Solid(Paths.Circle(0, 4, 50), Color.Hex(0x4A5BC4))
        .Fill(Paths.Star(0, -28, 15, 5, 0.45f), Color.Hex(0x2E3A86)));

    /// <summary>A single raspberry: a pink-red dome of little round drupelets.</summary>
    public static Sprite Raspberry { get; } = Sketch.Centered("CafeRaspberry", 120, 130, pen =>
    {
        pen.Fill("M-22 -52Q0 -68 22 -52L12 -40H-12Z", Palette.Green.Shade());
        foreach (var (x, y) in new (float, float)[] { (-28, -22), (0, -28), (28, -22), (-36, 6), (-12, 0), (12, 0), (36, 6), (-26, 32),
            (0, 28), (26, 32), (-10, 54), (12, 54) })
            pen.Solid(Paths.Circle(x, y, 17), Color.Hex(0xE8456B));
    });

    public static Sprite Strawberry => Sprite.Stock("strawberry");

    /// <summary>The berries by kind: 1 strawberry, 2 blueberry, 3 raspberry, as the tray's values count them.</summary>
    public static Sprite Berry(int kind) => kind switch
    {
        1 => Strawberry,
        2 => Blueberry,
        _ => Raspberry,
    };

    /// <summary>A stack of three pancakes on a white plate, seen from the side a little above.</summary>
    public static Sprite Pancake { get; } = Sketch.Centered("CafePancake", 420, 220, pen => pen
        .Shadow(0, 96, 200)
        .Solid(Paths.Ellipse(0, 70, 205, 44), Color.White)
        .Solid(Paths.Ellipse(0, 44, 160, 38), Color.Hex(0xE0A458))
        .Solid(Paths.Ellipse(0, 14, 160, 38), Color.Hex(0xEDB568))
        .Solid(Paths.Ellipse(0, -16, 160, 38), Color.Hex(0xF5C87E))
        .Fill(Paths.Ellipse(0, -22, 122, 24), Color.Hex(0xFAD99C)));

    /// <summary>A long wooden tray for the berries, on the counter.</summary>
    public static Sprite Tray(float width, float height) =>
        Sketch.Centered($"CafeTray{width:0.#}x{height:0.#}", width * 100, height * 100 + 30, pen => pen
        .Shadow(0, height * 50 + 6, width * 46)
        .Raised(Paths.Box(0, 0, width * 100 - 10, height * 100, 34), Palette.Wood.Shade(0.4f), 12)
        .Fill(Paths.Box(0, -4, width * 100 - 50, height * 100 - 40, 24), Palette.Wood.Pale(0.35f)));

    /// <summary>Two garlands of pennants, hung across the café's wall.</summary>
    public static Sprite Garland { get; } = Sketch.Centered("CafeGarland", 1100, 160, pen => pen
        .At(-275, -60, left => left.Bunting()).At(275, -60, right => right.Bunting()));

    /// <summary>A wooden shelf on two brackets, for the bowls of berries.</summary>
    public static Sprite Shelf { get; } = Sketch.Centered("CafeShelf", 840, 120, pen => pen
        .Fill("M-330 -10V40L-290 -10ZM330 -10V40L290 -10Z", Palette.Wood.Shade(1.2f))
        .Raised(Paths.Box(0, -30, 830, 36, 10), Palette.Wood, 8));

    /// <summary>A bowl, full of one kind of berry or empty.</summary>
    public static Sprite Bowl(int kind, bool full) => Sketch.Centered($"CafeBowl{kind}{(full ? "Full" : "Empty")}", 240, 200, pen =>
    {
        if (full)
        {
            foreach (var (x, y) in new (float, float)[] { (-50, -30), (0, -44), (50, -30), (-24, -10), (26, -10) })
                pen.Picture(Berry(kind), x, y, 62);
        }

        pen.Shadow(0, 86, 100).Solid("M-110 0H110Q100 90 0 90Q-100 90 -110 0Z", Palette.Teal.Pale(0.2f));
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered("PancakeCafeThumbnail", 400, 400, pen => pen
        .Picture(Pancake, 0, 60, 360)
        .Picture(Strawberry, -70, -10, 90).Picture(Blueberry, 10, -20, 70).Picture(Raspberry, 80, -5, 74)
        .Fill(Paths.Sparkle(140, -120, 34), Palette.Yellow));
}

/*
 * Keeps the poster's pictures as path data and draws sprites from them. A picture consists of
 * fillable parts and a string of detail lines, in coordinates centred on the sheet with y growing
 * downwards. Part draws one part and Lines the ink over them all; both use the full sheet, so the
 * layers fit when they are placed on the same point. The scene turns each of the three arrays into
 * the candidates for one spot.
 */
namespace Korvani.Episodes.E5.PaintAPoster;

/// <summary>One picture to colour: white parts, each coloured on its own, and ink lines in front, all on a sheet of 400 pixels.</summary>
public sealed record PosterObject(string Name, string[] Parts, string Details);

/// <summary>The poster for the play, and the things that can go on it: a building behind, an animal in front, something hanging.</summary>
internal static class PaintAPosterArt
{
    /// <summary>
    /// The scene divides this by 100 for the width in the world, so 400 gives pictures 4 units
    /// wide.
    /// </summary>
    public const float Size = 400;

    private const float Ink = 8;
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.75f);

    /// <summary>
    /// The order of parts matters: the scene draws later ones further in front, and Thumbnail
    /// colours House by index, part 0 yellow and part 1 red.
    /// </summary>
    public static PosterObject[] Backgrounds { get; } =
    [
        new("House", [Paths.Box(0, 70, 260, 220, 10), "M-160 -40L0 -170L160 -40Z", Paths.Box(0, 120, 70, 120, 10)],
            Paths.Box(-80, 40, 50, 50, 6) + Paths.Box(80, 40, 50, 50, 6)),
        new("Tree", [Paths.Circle(0, -60, 140), Paths.Box(0, 130, 60, 150, 8)], "M-40 -80Q0 -120 40 -80M-70 -10Q-40 -40 -10 -10"),
        new("Tower", [Paths.Box(0, 60, 160, 260, 6), "M-110 -70L0 -190L110 -70Z"], "M-30 60V20Q0 -10 30 20V60ZM0 -190V-200"),
        new("Tent", ["M-180 150L0 -130L180 150Z", "M0 -130V-185L70 -165L0 -145Z"], "M-50 150L0 40L50 150"),
    ];

    /// <summary>
    /// The second part of Bird lies wholly inside the first, so it would be hidden if the two
    /// changed places.
    /// </summary>
    public static PosterObject[] Foregrounds { get; } =
    [
        new("Cat", [Paths.Ellipse(0, 90, 120, 90), "M-90 -60L-80 -170L-30 -120Q0 -130 30 -120L80 -170L90 -60Q90 30 0 30Q-90 30 -90 -60Z"],
            "M-40 -70V-60M40 -70V-60M-12 -30H12L0 -18ZM-60 -25H-130M60 -25H130"),
        new("Fish", [Paths.Ellipse(-30, 0, 140, 90), "M100 0L180 -80V80Z"], "M-110 -10a12 12 0 1 0 1 0M-60 -60Q-20 0 -60 60"),
        new("Snail", [Paths.Circle(20, -20, 110), "M-180 120Q-170 60 -90 70H160Q180 120 150 130H-170Z"],
            "M20 -20m-60 0a60 60 0 1 0 60 -60M-150 70L-170 0M-120 70L-120 0"),
        new("Bird", [Paths.Circle(0, 20, 120), Paths.Ellipse(-10, 40, 70, 45)],
            "M110 0L170 20L110 40M40 -40a10 10 0 1 0 1 0M-40 150V190M20 150V190"),
    ];

    /// <summary>
    /// Star has a single part, so code that walks the parts must go by the array's length. The
    /// threads of Star, Moon and Lantern end at y -200, the top edge of the sheet, while Balloon's
    /// string runs down to 200.
    /// </summary>
    public static PosterObject[] Hangings { get; } =
    [
        new("Star", [Paths.Star(0, 20, 160)], "M0 -140V-200"),
        new("Moon", ["M60 -150A160 160 0 1 0 60 150A200 200 0 0 1 60 -150Z"], "M60 -150V-200"),
        new("Balloon", [Paths.Ellipse(0, -40, 120, 150), "M-20 110H20L30 140H-30Z"], "M0 140Q-30 170 0 200"),
        new("Lantern", [Paths.Box(0, 30, 180, 220, 60), Paths.Box(0, -100, 110, 40, 8)], "M0 -120V-200M-90 30H90M-60 -60V120M60 -60V120"),
    ];

    /// <summary>The poster on its board, with the title band along its top.</summary>
    public static Sprite Poster { get; } = Sketch.Centered(nameof(Poster), 1000, 720, pen => pen
        .Shadow(0, 350, 460).Box(0, 0, 1000, 720, 24, Palette.Wood)
        .Box(0, 0, 940, 660, 16, Palette.Cream)
        .Gradient(Paths.Box(0, -40, 900, 540, 12), Palette.Blue.Pale(0.75f), Palette.Yellow.Pale(0.7f))
        .Box(0, 270, 900, 90, 12, Palette.Green.Pale(0.4f))
        .Stock("performing-arts", -380, -250, 90).Stock("performing-arts", 380, -250, 90)
        .Line("M-300 -300Q0 -250 300 -300", Palette.Red, 12));

    public static Sprite Spot { get; } = Sketch.Centered(nameof(Spot), 300, 300, pen => pen
        .Line(Paths.Box(0, 0, 270, 270, 30), Palette.Ink.WithAlpha(0.45f), 10, dash: 28, gap: 18)
            .Circle(0, 0, 60, Palette.White.WithAlpha(0.8f))
        .Line("M-30 0H30M0 -30V30", Palette.Orange, 14));

    /// <summary>
    /// Stays below Poster and the three arrays, since static initialisers run in textual order and
    /// this one reads them all.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen.Picture(Poster, 0, 0, 420)
        .At(-60, 30, 0.4f, 0, house => house.Fill(Backgrounds[0].Parts[0], Palette.Yellow).Fill(Backgrounds[0].Parts[1], Palette.Red))
        .At(80, 60, 0.4f, 0, cat => cat.Fill(Foregrounds[0].Parts[0], Palette.Orange).Fill(Foregrounds[0].Parts[1], Palette.Orange))
        .At(110, -70, 0.3f, 0, star => star.Fill(Hangings[0].Parts[0], Palette.Yellow)));

    /// <summary>
    /// The sprite has the full sheet size even for a small part, which keeps the part at its place
    /// relative to the others. The index must lie within the picture's Parts.
    /// </summary>
    public static Sprite Part(PosterObject thing, int part) =>
        Sketch.Centered($"Poster-{thing.Name}-{part}", Size, Size, pen => pen.Fill(thing.Parts[part], Color.White));

    /// <summary>
    /// Joins the parts into one path, so a single call strokes every outline; the details follow in
    /// a thinner line, 6 wide instead of 8.
    /// </summary>
    public static Sprite Lines(PosterObject thing) => Sketch.Centered($"Poster-{thing.Name}-Lines", Size, Size, pen => pen
        .Line(string.Concat(thing.Parts), Outline, Ink).Line(thing.Details, Outline, Ink - 2));
}

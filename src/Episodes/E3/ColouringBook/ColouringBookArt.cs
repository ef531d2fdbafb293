/*
 * Draws the butterfly, the house and the things around them: the sheet, the paint pots, the finish
 * button and the thumbnail. Each picture comes as a list of white parts to be coloured and one
 * sprite of lines that goes on top. Parts and lines are drawn on a sheet of the same size, so the
 * scene can lay them over each other at one width and one place without any offsets.
 */
namespace Korvani.Episodes.E3.ColouringBook;

/// <summary>The pictures of the colouring book, each part a white shape of its own, drawn on the same sheet so
/// that they lie in place.</summary>
internal static class ColouringBookArt
{
    /// <summary>
    /// Part and Lines both use this size. If only one of them changed, the outlines would no longer
    /// lie on the parts.
    /// </summary>
    private const float SheetWidth = 700;
    private const float SheetHeight = 560;
    /// <summary>
    /// Stands above the line pictures because static initialisers run from top to bottom and those
    /// pictures use it.
    /// </summary>
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.45f);

    /// <summary>
    /// The last number is the drawing order: wings 1, the spots on them 2, body and head 3. A spot
    /// with the order of its wing could vanish behind it.
    /// </summary>
    public static PicturePart[] Butterfly { get; } =
    [
        Part("Butterfly", "UpperLeftWing", Paths.Ellipse(-140, -70, 130, 110), 1),
        Part("Butterfly", "UpperRightWing", Paths.Ellipse(140, -70, 130, 110), 1),
        Part("Butterfly", "LowerLeftWing", Paths.Ellipse(-110, 110, 95, 80), 1),
        Part("Butterfly", "LowerRightWing", Paths.Ellipse(110, 110, 95, 80), 1),
        Part("Butterfly", "LeftSpot", Paths.Circle(-160, -80, 42), 2),
        Part("Butterfly", "RightSpot", Paths.Circle(160, -80, 42), 2),
        Part("Butterfly", "Body", Paths.Box(0, 40, 50, 280, 25), 3),
        Part("Butterfly", "Head", Paths.Circle(0, -140, 44), 3),
    ];

    /// <summary>
    /// Repeats the paths of the parts above, so a shape that is moved there has to be moved here
    /// too. The feelers and eyes exist only as lines and cannot be coloured.
    /// </summary>
    public static Sprite ButterflyLines { get; } = Lines("Butterfly", pen => pen
        .Line(Paths.Ellipse(-140, -70, 130, 110) + Paths.Ellipse(140, -70, 130, 110), Outline, 7)
        .Line(Paths.Ellipse(-110, 110, 95, 80) + Paths.Ellipse(110, 110, 95, 80), Outline, 7)
        .Line(Paths.Circle(-160, -80, 42) + Paths.Circle(160, -80, 42) + Paths.Box(0, 40, 50, 280, 25) + Paths.Circle(0, -140, 44), Outline,
            7)
        .Line("M-16 -178Q-40 -240 -70 -250M16 -178Q40 -240 70 -250", Outline, 7)
        .Circle(-14, -146, 6, Palette.Ink).Circle(14, -146, 6, Palette.Ink));

    /// <summary>
    /// The order hides what lies behind: the chimney reaches down to -95, while the roof's edge at
    /// that point is at about -122, so the roof with order 2 covers the chimney's foot. Door and
    /// windows have order 3 to lie on the wall.
    /// </summary>
    public static PicturePart[] House { get; } =
    [
        Part("House", "Grass", Paths.Box(0, 230, 660, 70, 30), 1),
        Part("House", "Sun", Paths.Circle(-250, -190, 62), 1),
        Part("House", "Chimney", Paths.Box(120, -150, 56, 110, 8), 1),
        Part("House", "Roof", "M-220 -40L0 -220L220 -40Z", 2),
        Part("House", "Wall", Paths.Box(0, 90, 380, 260, 16), 2),
        Part("House", "Door", Paths.Box(0, 150, 96, 150, 24), 3),
        Part("House", "LeftWindow", Paths.Box(-120, 60, 86, 86, 12), 3),
        Part("House", "RightWindow", Paths.Box(120, 60, 86, 86, 12), 3),
    ];

    /// <summary>
    /// The window bars are worked out by hand from the windows: centre 60 and half the size, 43,
    /// give 17 to 103 from top to bottom. They must be changed along with the windows.
    /// </summary>
    public static Sprite HouseLines { get; } = Lines("House", pen => pen
        .Line(Paths.Box(0, 230, 660, 70, 30) + Paths.Circle(-250, -190, 62) + Paths.Box(120, -150, 56, 110, 8), Outline, 7)
        .Line("M-220 -40L0 -220L220 -40Z" + Paths.Box(0, 90, 380, 260, 16), Outline, 7)
        .Line(Paths.Box(0, 150, 96, 150, 24) + Paths.Box(-120, 60, 86, 86, 12) + Paths.Box(120, 60, 86, 86, 12), Outline, 7)
        .Line("M-120 17V103M-163 60H-77M120 17V103M77 60H163", Outline, 6).Circle(28, 156, 8, Outline));

    public static Sprite Sheet { get; } = Sketch.Centered(nameof(Sheet), 820, 680, pen => pen
        .Shadow(0, 330, 380).Solid(Paths.Box(0, 0, 800, 660, 30), Palette.Cream, highlight: false)
        .Line("M-360 -300H360", Palette.Stone.Pale(0.5f), 4));

    /// <summary>
    /// Only the paint's surface and the shape above it take the colour; the pot stays cream. The
    /// colour is part of the sprite's name, so each paint has a name of its own.
    /// </summary>
    public static Sprite Pot(Color paint) => Sketch.Centered($"Pot-{paint}", 160, 160, pen => pen
        .Shadow(0, 66, 60)
        .Solid("M-56 -30H56L48 62H-48Z", Palette.Cream.Shade(0.6f))
        .Solid(Paths.Ellipse(0, -30, 58, 18), paint, highlight: false)
        .Solid("M-20 -40Q-10 -76 0 -60Q10 -76 20 -40Z", paint));

    public static Sprite Done { get; } = Icons.RoundButton(Icons.Check, Palette.Green);

    /// <summary>
    /// Uses Sheet, which therefore has to be initialised above it.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Sheet, 0, 0, 420).Solid(Paths.Ellipse(-70, -40, 70, 60), Palette.Pink).Solid(Paths.Ellipse(70, -40, 70, 60), Palette.Blue)
        .Solid(Paths.Ellipse(-55, 55, 50, 42), Palette.Yellow).Solid(Paths.Ellipse(55, 55, 50, 42), Palette.Green)
        .Solid(Paths.Box(0, 20, 26, 150, 13), Palette.Purple));

    /// <summary>
    /// The sprite's name carries the picture's name as well, so parts of two pictures cannot clash;
    /// the PicturePart keeps the short name. The path is drawn on the full sheet and not cut to its
    /// shape, which keeps its position.
    /// </summary>
    private static PicturePart Part(string picture, string part, string path, int order) =>
        new(part, Sketch.Centered($"{picture}-{part}", SheetWidth, SheetHeight, pen => pen.Solid(path, Palette.White)), order);

    /// <summary>A part of a picture to colour: its name, its shape and the order it is drawn in.</summary>
    public readonly record struct PicturePart(string Name, Sprite Part, int Order);

    private static Sprite Lines(string picture, Action<Sketch> draw) => Sketch.Centered($"{picture}-Lines", SheetWidth, SheetHeight, draw);
}

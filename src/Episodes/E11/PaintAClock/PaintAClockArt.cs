using System.Globalization;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>A part of a clock to paint: its outline, in the sheet's pixels about the template's middle, and the box around it.</summary>
/// <remarks>A part that another lies in front of is cut out beneath it, so that paint never goes where it cannot be seen.</remarks>
public sealed record ClockRegion(string Name, string Path, float Left, float Top, float Right, float Bottom, string Cut = "")
{
    /// <summary>White inside its outline, for paint to go on.</summary>
    public Sprite Sheet(string template) => Sketch.Within($"PaintAClock {template} {Name}", Left, Top, Right, Bottom,
        pen => pen.Fill(Path + Cut, Palette.White));
}

/// <summary>A clock to paint: its parts and the ink lines over them, with the numbers of the dial and the hands at ten past ten.</summary>
public sealed record ClockTemplate(string Name, IReadOnlyList<ClockRegion> Regions, Sprite Lines);

/// <summary>Three clocks to paint, drawn as in a colouring book, and the golden frame that a finished one hangs in.</summary>
public static class PaintAClockArt
{
    public const float SheetWidth = 680;
    public const float SheetHeight = 780;
    private const float Ink = 8;
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.8f);

    public static IReadOnlyList<ClockTemplate> Templates { get; } =
    [
        Template("Alarm", new Vector2(0, 20), 195,
        [
            new("Left bell", Dome(-178, -238), -270, -312, -86, -196),
            new("Right bell", Dome(178, -238), 86, -312, 270, -196),
            new("Feet", Paths.Ellipse(-150, 292, 58, 32) + Paths.Ellipse(150, 292, 58, 32), -210, 258, 210, 326),
            new("Case", Paths.Circle(0, 20, 265), -267, -247, 267, 287, Hole(0, 20, 188)),
            new("Face", Paths.Circle(0, 20, 195), -197, -177, 197, 217),
        ], pen => pen.Line("M0 -246V-292", Outline, Ink).Line(Paths.Circle(0, -306, 16), Outline, Ink)),
        Template("House", new Vector2(0, 30), 165,
        [
            new("Roof", Paths.Polygon([new(-310, -200), new(0, -370), new(310, -200)], 20), -312, -372, 312, -198),
            new("House", Paths.Box(0, 55, 480, 500, 26), -242, -197, 242, 307, Hole(0, 30, 158)),
            new("Pendulum", Paths.Circle(0, 345, 34), -36, 309, 36, 381),
            new("Face", Paths.Circle(0, 30, 165), -167, -137, 167, 197),
        ], pen => pen.Line("M0 307V311", Outline, Ink).Line("M-20 -280H20V-240H-20Z", Outline, Ink)),
        Template("Flower", new Vector2(0, -30), 195,
        [
            new("Stem", "M-18 250H18V385H-18Z" + Paths.Ellipse(-80, 335, 62, 26) + Paths.Ellipse(80, 320, 62, 26), -144, 248, 144, 388),
            new("Petals", string.Concat(Places.Ring(12, default, 252).Select(petal => Paths.Circle(petal.X, -petal.Y - 30, 74))), -328,
                -358, 328, 298, Hole(0, -30, 188)),
            new("Face", Paths.Circle(0, -30, 195), -197, -227, 197, 167),
        ], _ => { }),
    ];

    /// <summary>The golden frame of the museum, with a cream card behind the clock.</summary>
    public static Sprite Frame { get; } = Sketch.Centered("PaintAClockFrame", SheetWidth + 160, SheetHeight + 160, pen => pen
        .Box(0, 14, SheetWidth + 120, SheetHeight + 120, 30, Palette.Ink.WithAlpha(0.15f))
        .Box(0, 0, SheetWidth + 40, SheetHeight + 40, 12, Palette.Cream)
        .Line(Paths.Box(0, 0, SheetWidth + 80, SheetHeight + 80, 26), Palette.Yellow.Shade(0.75f), 62)
        .Line(Paths.Box(0, -4, SheetWidth + 80, SheetHeight + 80, 26), Palette.Yellow, 46)
        .Line(Paths.Box(0, -4, SheetWidth + 62, SheetHeight + 62, 20), Palette.White.WithAlpha(0.35f), 6));

    /// <summary>The alarm clock painted in a few colours.</summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("PaintAClockThumbnail", SheetWidth, SheetHeight, pen =>
    {
        Color[] colours = [Palette.Yellow, Palette.Yellow, Palette.Ink.Pale(0.3f), Palette.Purple, Palette.Cream];
        foreach (var (region, colour) in Templates[0].Regions.Zip(colours))
            pen.Fill(region.Path, colour);
        pen.Picture(Templates[0].Lines, 0, 0, SheetWidth);
    });

    /// <summary>A circle drawn the other way round, so that inside a part it leaves a hole where the part in front of it lies.</summary>
    private static string Hole(float x, float y, float radius) => string.Create(CultureInfo.InvariantCulture,
        $"M{x - radius} {y}a{radius} {radius} 0 0 0 {2 * radius} 0a{radius} {radius} 0 0 0 {-2 * radius} 0Z");

    private static string Dome(float x, float y) =>
        string.Create(CultureInfo.InvariantCulture,
            $"M{x - 90} {y + 40}Q{x - 90} {y - 72} {x} {y - 72}Q{x + 90} {y - 72} {x + 90} {y + 40}Z");

    private static ClockTemplate Template(string name, Vector2 face, float radius, ClockRegion[] regions, Action<Sketch> more) =>
        new(name, regions, Sketch.Centered($"PaintAClock {name} lines", SheetWidth, SheetHeight, pen =>
        {
            foreach (var region in regions)
                pen.Line(region.Path, Outline, Ink);
            more(pen);
            foreach (var mark in Places.Ring(12, default, radius - 16))
                pen.Circle(face.X + mark.X, face.Y - mark.Y, 6, Outline);
            for (var hour = 1; hour <= 12; hour++)
            {
                var place = Places.Ring(12, default, radius * 0.74f)[hour % 12];
                pen.Text($"{hour}", face.X + place.X, face.Y - place.Y, radius * 0.24f, Palette.Ink);
            }

            // Ten past ten: the hour hand has crept a sixth of the way from ten towards eleven.
            Hand(pen, face, 10 * 30 + 10 * 0.5f, radius * 0.48f, 18);
            Hand(pen, face, 10 * 6, radius * 0.72f, 11);
            pen.Circle(face.X, face.Y, 16, Palette.Ink);
        }));

    private static void Hand(Sketch pen, Vector2 face, float degrees, float length, float width)
    {
        var radians = float.DegreesToRadians(degrees);
        var tip = face + new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * length;
        pen.Line(string.Create(CultureInfo.InvariantCulture, $"M{face.X} {face.Y}L{tip.X} {tip.Y}"), Palette.Ink, width);
    }
}

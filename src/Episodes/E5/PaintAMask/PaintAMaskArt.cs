using System.Globalization;

namespace Korvani.Episodes.E5.PaintAMask;

/// <summary>Three masks for the play, each a white shape with holes for the eyes, in front of a sheet of the picture's size.</summary>
internal static class PaintAMaskArt
{
    private const float Ink = 9;
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.7f);

    public static MaskLook[] Masks { get; } =
    [
        Mask("Cat", "M-300 -40Q-310 -250 -220 -310L-140 -190Q0 -230 140 -190L220 -310Q310 -250 300 -40Q290 230 0 270Q-290 230 -300 -40Z",
            Hole(-118, -30, 62, 38) + Hole(118, -30, 62, 38),
            pen => pen.Line("M-200 -250L-165 -195M200 -250L165 -195M-26 60H26L0 92ZM0 92Q-30 140 -70 120M0 92Q30 140 70 120", Outline, Ink)
                .Line("M-100 80H-250M-100 105L-240 145M100 80H250M100 105L240 145", Outline, Ink)),
        Mask("Lion", Paths.Star(0, 0, 320, points: 16, waist: 0.82f),
            Hole(-105, -40, 55, 36) + Hole(105, -40, 55, 36),
            pen => pen.Line(Paths.Circle(0, 0, 215), Outline, Ink)
                .Line("M-34 60H34L0 100ZM0 100Q-40 150 -80 125M0 100Q40 150 80 125M-150 -110Q-105 -140 -60 -110M60 -110Q105 -140 150 -110",
                    Outline, Ink)),
        Mask("Butterfly", "M0 -30C-110 -230 -460 -230 -440 -10C-420 170 -200 190 0 70C200 190 420 170 440 -10C460 -230 110 -230 0 -30Z",
            Hole(-175, -20, 70, 45) + Hole(175, -20, 70, 45),
            pen => pen.Line("M-20 -50Q-60 -200 -130 -250M20 -50Q60 -200 130 -250", Outline, Ink)
                .Line(Paths.Circle(-330, 40, 34) + Paths.Circle(330, 40, 34) + Paths.Circle(-230, 110, 22) + Paths.Circle(230, 110, 22),
                    Outline, Ink)),
    ];

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 200, Palette.Teal.Pale(0.5f))
        .Tinted(Palette.Orange, mask => mask.Picture(Masks[0].Shape, 0, 10, 700)).Picture(Masks[0].Lines, 0, 10, 700));

    private static MaskLook Mask(string name, string outline, string holes,
        Action<Sketch> features)
    {
        var shape = Sketch.Centered($"Mask-{name}", 1280, 720, pen => pen.Fill(outline + holes, Palette.Cream));
        var lines = Sketch.Centered($"Mask-{name}-Lines", 1280, 720, pen =>
        {
            pen.Line(outline + holes, Outline, Ink);
            features(pen);
        });
        return new(name, shape, lines, outline);
    }

    /// <summary>A mask to paint: its name, its shape, its lines and the path of its outline.</summary>
    public readonly record struct MaskLook(string Name, Sprite Shape, Sprite Lines, string Path);

    /// <summary>An ellipse drawn the other way round, so that inside a shape it leaves a hole.</summary>
    private static string Hole(float x, float y, float radiusX, float radiusY) => string.Create(CultureInfo.InvariantCulture,
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 0 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 0 0 {-2 * radiusX} 0Z");
}

using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>
/// The plushie and its parts, drawn pale so that a renderer's colour tints them, and what it can wear. Sketches count y downwards;
/// the plushie is drawn 600 points wide.
/// </summary>
internal static class PlushieConflictArt
{
    public const float Scale = 0.0085f;
    public const float Width = 600 * Scale;

    /// <summary>The three plushies' colours and whether they have a bunny's long ears.</summary>
    public static readonly Plushy[] Plushies =
        [new("Bear", Color.Hex(0xC98B5A), false), new("Bunny", Color.Hex(0xF49AC1), true), new("Kitty", Color.Hex(0x8FB8F0), false)];

    public readonly record struct Plushy(string Name, Color Color, bool LongEars);

    public enum Part { Ear, Arm, Leg }

    /// <summary>Where each torn part sits on the plushie, in points from its middle.</summary>
    public static Vector2 PartAt(Part part) => part switch
    {
        Part.Ear => new(95, -250),
        Part.Arm => new(-150, 40),
        _ => new(70, 235),
    };

    /// <summary>The seam each part is sewn on along, in points from the plushie's middle.</summary>
    public static Vector2[] Seam(Part part) => part switch
    {
        Part.Ear => [new(35, -228), new(95, -198), new(155, -222)],
        Part.Arm => [new(-92, -45), new(-135, 10), new(-100, 75)],
        _ => [new(15, 195), new(70, 172), new(128, 198)],
    };

    /// <summary>A place on the plushie, in world units from its middle.</summary>
    public static Vector2 ToWorld(Vector2 points) => new(points.X * Scale, -points.Y * Scale);

    public static Sprite Body(bool longEars) => Plushie($"PlushieBody{longEars}", longEars, torn: true);

    public static Sprite Whole(bool longEars) => Plushie($"PlushieWhole{longEars}", longEars, torn: false);

    /// <summary>A torn part by itself, drawn round its own middle.</summary>
    public static Sprite Piece(Part part, bool longEars) =>
        Sketch.Centered($"Plushie{part}{longEars}", 200, 340, pen =>
            pen.At(-PartAt(part).X, -PartAt(part).Y, whole => DrawPart(whole, part, longEars)));

    public static Sprite Tinted(Sprite sprite, Color color) =>
        Sketch.Centered($"{sprite.Name}{color}", 600, 700, pen => pen.Tinted(color, inner => inner.Picture(sprite, 0, 0, 600)));

    public static Sprite Bow { get; } = Sketch.Centered("PlushieBow", 200, 120, pen => pen
        .Solid("M0 0L-90 -50Q-100 0 -90 50Z", Red).Solid("M0 0L90 -50Q100 0 90 50Z", Red).Circle(0, 0, 24, Red.Shade(1)));

    /// <summary>A knitted scarf: a striped band that curves round the neck, and one end hanging down with a fringe.</summary>
    public static Sprite Scarf { get; } = Sketch.Centered("PlushieScarf", 260, 180, pen => pen
        .Solid("M-122 -66Q0 -8 122 -66L124 -22Q0 40 -124 -22Z", Teal)
        .Line("M-86 -44V-6M-46 -30V10M46 -30V10M86 -44V-6", Yellow, 10)
        .Solid("M34 -4L92 -12L104 58L52 66Z", Teal.Shade(0.4f))
        .Line("M42 22L98 14M46 44L101 37", Yellow, 10)
        .Line("M58 68V86M72 66V84M86 64V82M100 62V80", Teal.Shade(1.2f), 7));

    public static Sprite PartyHat { get; } = Sketch.Centered("PlushieHat", 200, 200, pen => pen
        .Solid("M0 -90L70 70H-70Z", Purple).Fill("M-40 10L40 10", Yellow).Line("M-45 0H45", Yellow, 12).Circle(0, -90, 20, Yellow)
        .Solid(Paths.Box(0, 74, 170, 26, 13), Purple.Shade(1)));

    /// <summary>A few cross stitches along a seam.</summary>
    public static Sprite Stitch { get; } = Sketch.Centered("PlushieStitch", 160, 60, pen => pen
        .Line("M-70 -14L-46 14M-70 14L-46 -14M-12 -14L12 14M-12 14L12 -14M46 -14L70 14M46 14L70 -14", Ink.Pale(0.2f), 7));

    /// <summary>The needle the child draws along a seam.</summary>
    public static Sprite Needle { get; } = Sketch.Centered("PlushieNeedle", 140, 140, pen => pen
        .Circle(0, 0, 62, Yellow.Pale(0.3f))
        .Line("M-36 36L36 -36", Stone.Shade(1), 10).Circle(30, -30, 8, White).Line("M-36 36Q-50 10 -20 -6", Red, 5));

    public static Sprite Thumbnail { get; } = Sketch.Centered("PlushieConflictThumbnail", 400, 400, pen => pen
        .At(0, 20, 0.6f, 0, inner => inner.Tinted(Plushies[0].Color, tinted => tinted.Picture(Whole(false), 0, 0, 600)))
        .Picture(Needle, 120, 100, 120));

    private static Sprite Plushie(string name, bool longEars, bool torn) => Sketch.Centered(name, 600, 700, pen =>
    {
        pen.Shadow(0, 300, 190);
        foreach (var part in Enum.GetValues<Part>())
        {
            DrawPart(pen, part, longEars, mirrored: true);
            if (!torn)
                DrawPart(pen, part, longEars);
        }

        pen.Solid(Paths.Ellipse(0, 90, 125, 145), White)
            .Fill(Paths.Ellipse(0, 110, 72, 82), Cream.Shade(1))
            .Solid(Paths.Circle(0, -150, 125), White)
            .Fill(Paths.Ellipse(0, -110, 52, 38), Cream.Shade(1))
            .Circle(-42, -165, 15, Ink).Circle(42, -165, 15, Ink)
            .Circle(-37, -170, 5, White).Circle(47, -170, 5, White)
            .Fill(Paths.Ellipse(0, -124, 16, 11), Ink)
            .Line("M-20 -100Q0 -86 20 -100", Ink, 6)
            .Fill(Paths.Circle(-78, -122, 16), Pink.WithAlpha(0.45f)).Fill(Paths.Circle(78, -122, 16), Pink.WithAlpha(0.45f));
        if (torn)
            pen.Line("M60 -236L78 -222L96 -236L114 -222L132 -236", Ink.Pale(0.4f), 5)
                .Line("M-108 -20L-122 0L-108 20L-122 40L-108 60", Ink.Pale(0.4f), 5)
                .Line("M28 186L44 200L60 186L76 200L92 186L108 200", Ink.Pale(0.4f), 5);
    });

    /// <summary>A part in its place; mirrored, the one on the other side, which is never torn.</summary>
    private static void DrawPart(Sketch pen, Part part, bool longEars, bool mirrored = false)
    {
        var at = PartAt(part) * new Vector2(mirrored ? -1 : 1, 1);
        switch (part)
        {
            case Part.Ear when longEars:
                pen.Solid(Paths.Ellipse(at.X * 0.8f, at.Y - 50, 42, 105), White)
                    .Fill(Paths.Ellipse(at.X * 0.8f, at.Y - 45, 20, 75), Pink.Pale(0.4f));
                break;
            case Part.Ear:
                pen.Solid(Paths.Circle(at.X, at.Y, 50), White).Fill(Paths.Circle(at.X, at.Y, 26), Cream.Shade(1));
                break;
            case Part.Arm:
                pen.Solid(Paths.Ellipse(at.X, at.Y, 48, 85), White);
                break;
            default:
                pen.Solid(Paths.Ellipse(at.X, at.Y, 58, 62), White).Fill(Paths.Ellipse(at.X, at.Y + 12, 34, 30), Cream.Shade(1));
                break;
        }
    }
}

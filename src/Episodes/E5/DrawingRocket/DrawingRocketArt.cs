using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>
/// The rocket, part by part: a pale template of each part for the child to colour, and the finished part that takes its place. All
/// share one frame, so that they lie on each other where they stand on the rocket; the origin is the middle of the rocket.
/// </summary>
internal static class DrawingRocketArt
{
    private const float Width = 440;
    private const float Height = 800;

    private const string Body = "M0 -330C70 -270 105 -180 105 -70V225Q105 258 72 258H-72Q-105 258 -105 225V-70C-105 -180 -70 -270 0 -330Z";
    private const string Fins = "M-100 70L-205 195V300L-100 245ZM100 70L205 195V300L100 245Z";

    private static readonly Vector2 WindowAt = new(0, -70);
    private const float RimRadius = 52;
    private const float RimWidth = 30;

    private static readonly Color TemplateFill = Color.Hex(0xE9E3F5);
    private static readonly Color TemplateEdge = Color.Hex(0xB9AEDB);

    private static string WindowRim => Paths.Circle(WindowAt.X, WindowAt.Y, RimRadius);

    /// <summary>The dots of the outline, in the order they are joined, from the nose round to the nose again.</summary>
    public static IReadOnlyList<Vector2> Dots { get; } =
    [
        new(0, -330), new(62, -262), new(100, -150), new(105, -20), new(105, 120), new(96, 250),
        new(-96, 250), new(-105, 120), new(-105, -20), new(-100, -150), new(-62, -262),
    ];

    /// <summary>The dots in the world, around a rocket standing at a point.</summary>
    public static IEnumerable<Vector2> DotsAt(Vector2 rocket) => Dots.Select(dot => rocket + new Vector2(dot.X, -dot.Y) / 100);

    private static string DotsPath => Paths.Polygon([.. Dots]);

    public static Sprite DotsTemplate { get; } = Frame(nameof(DotsTemplate), pen => pen.Line(DotsPath, TemplateFill.Shade(0.15f), 38));

    /// <summary>The dots to join, each with a number beside it.</summary>
    public static Sprite DotMarks { get; } = Frame(nameof(DotMarks), pen =>
    {
        foreach (var (index, dot) in Dots.Index())
        {
            pen.Circle(dot.X, dot.Y, 15, Ink).Circle(dot.X - 4, dot.Y - 4, 5, Cream.WithAlpha(0.6f));
            var outward = dot.X == 0 ? new Vector2(0, -1) : Vector2.Normalize(new Vector2(dot.X, dot.Y * 0.3f));
            var (x, y) = (dot.X + outward.X * 44, dot.Y + outward.Y * 44);
            pen.Circle(x, y, 21, Cream.WithAlpha(0.9f)).Text($"{index + 1}", x, y, 30, Ink);
        }
    });

    public static Sprite BodyTemplate { get; } = Template(nameof(BodyTemplate), Body);

    public static Sprite FinsTemplate { get; } = Template(nameof(FinsTemplate), Fins);

    public static Sprite WindowTemplate { get; } = Frame(nameof(WindowTemplate), pen => pen
        .Line(WindowRim, TemplateFill, RimWidth)
        .Line(Paths.Circle(WindowAt.X, WindowAt.Y, RimRadius + RimWidth / 2), TemplateEdge, 6, dash: 18, gap: 12)
        .Line(Paths.Circle(WindowAt.X, WindowAt.Y, RimRadius - RimWidth / 2), TemplateEdge, 6, dash: 18, gap: 12));

    /// <summary>The outline the dots became: smooth, in deep red.</summary>
    public static Sprite Outline { get; } = Frame(nameof(Outline), pen => pen.Line(Body, Red.Shade(1.6f), 14));

    public static Sprite FinishedBody { get; } = Frame(nameof(FinishedBody), pen => pen
        .Solid(Body, Red)
        .Line("M-105 170H105", Cream.WithAlpha(0.7f), 10));

    public static Sprite FinishedFins { get; } = Frame(nameof(FinishedFins), pen => pen.Solid(Fins, Red.Shade(0.8f)));

    public static Sprite FinishedWindow { get; } = Frame(nameof(FinishedWindow), pen => pen
        .Line(WindowRim, Red.Shade(1.6f), RimWidth)
        .Solid(Paths.Circle(WindowAt.X, WindowAt.Y, RimRadius - RimWidth / 2 + 1), Water)
        .Line($"M{WindowAt.X - 18} {WindowAt.Y - 8}A20 20 0 0 1 {WindowAt.X - 2} {WindowAt.Y - 22}", Cream, 8));

    /// <summary>The flame under a rocket that lifts off; it points down.</summary>
    public static Sprite Flame { get; } = Sketch.Centered(nameof(Flame), 160, 220, pen => pen
        .Solid("M0 110C-60 40 -75 -20 -60 -100H60C75 -20 60 40 0 110Z", Orange)
        .Solid("M0 70C-30 25 -35 -20 -28 -100H28C35 -20 30 25 0 70Z", Yellow, highlight: false));

    /// <summary>The launch pad the rocket stands on.</summary>
    public static Sprite Pad { get; } = Sketch.Centered(nameof(Pad), 620, 120, pen => pen
        .Shadow(0, 40, 300)
        .Solid("M-260 -20H260L230 40H-230Z", Stone)
        .Solid("M-200 -50H200V-20H-200Z", Stone.Shade(0.6f)));

    /// <summary>A little robot friend with one big eye; its pupil is a picture of its own that looks at the finger.</summary>
    public static Sprite Robot { get; } = Sketch.Standing(nameof(Robot), 230, 270, pen => pen
        .Shadow(0, 0, 90)
        .Line("M0 -205V-250", Stone.Shade(0.8f), 8).Circle(0, -252, 14, Yellow)
        .Solid(Paths.Box(0, -52, 130, 80, 26), Teal.Shade(0.6f))
        .Solid(Paths.Box(0, -140, 200, 150, 52), Teal)
        .Circle(0, -140, 52, Cream)
        .Circle(-34, -52, 10, Yellow).Circle(34, -52, 10, Red));

    public static Sprite Pupil { get; } = Sketch.Centered(nameof(Pupil), 60, 60, pen => pen.Circle(0, 0, 24, Ink).Circle(-8, -8, 7, Cream));

    /// <summary>Where the robot's eye is, from the robot's feet, in world units when the robot is drawn at its own size.</summary>
    public static Vector2 RobotEye => new(0, 1.4f);

    private static Sprite Template(string name, string path) => Frame(name, pen => pen
        .Fill(path, TemplateFill)
        .Line(path, TemplateEdge, 6, dash: 18, gap: 12));

    private static Sprite Frame(string name, Action<Sketch> draw) => Sketch.Centered(name, Width, Height, draw);
}

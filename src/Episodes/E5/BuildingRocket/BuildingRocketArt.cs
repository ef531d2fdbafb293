using static System.FormattableString;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.BuildingRocket;

/// <summary>
/// The parts that a rocket is built from, as a library of categories and labels ("00", "01" …), and the space scenes it flies into.
/// Each part's picture is centred on its middle, so that a nose, a body and an engine stacked at their heights make one rocket.
/// </summary>
internal static class BuildingRocketArt
{
    public const string Nose = "Nose";
    public const string Body = "Body";
    public const string Engine = "Engine";

    public const float NoseHeight = 1.3f;
    public const float BodyHeight = 2.2f;
    public const float EngineHeight = 1.2f;

    private static readonly Color[] NoseColors = [Red, Blue, Yellow, Purple];
    private static readonly Color[] BodyColors = [Cream, Teal, Orange, Pink];
    private static readonly Color[] EngineColors = [Purple, Red, Green];

    public static int Noses => NoseColors.Length;

    public static int Bodies => BodyColors.Length;

    /// <summary>How many ways of flying the engine reel offers: fire, sparkles and a rainbow.</summary>
    public static int Engines => EngineColors.Length;

    public static SpriteLibrary Library()
    {
        var library = new SpriteLibrary();
        foreach (var (index, color) in NoseColors.Index())
            library.Add(Nose, Label(index), NosePicture(index, color));
        foreach (var (index, color) in BodyColors.Index())
            library.Add(Body, Label(index), BodyPicture(index, color));
        foreach (var (index, color) in EngineColors.Index())
            library.Add(Engine, Label(index), EnginePicture(index, color));
        return library;
    }

    public static string Label(int index) => $"0{index}";

    private static Sprite NosePicture(int index, Color color) => Sketch.Centered($"Nose{index}", 220, 130, pen =>
    {
        const string cone = "M0 -64C50 -40 84 0 92 64H-92C-84 0 -50 -40 0 -64Z";
        pen.Solid(cone, color);
        switch (index)
        {
            case 1:
                pen.Clip(cone, inner => inner.Fill("M-100 10H100V30H-100Z", Cream));
                break;
            case 2:
                pen.Fill(Paths.Star(0, 20, 26), Red);
                break;
            case 3:
                pen.Circle(0, -62, 14, Yellow);
                break;
        }
    });

    private static Sprite BodyPicture(int index, Color color) => Sketch.Centered($"Body{index}", 220, 220, pen =>
    {
        const string hull = "M-92 -110H92V110H-92Z";
        pen.Solid(hull, color);
        var windows = index == 1 ? new[] { -45f, 45f } : [0f];
        foreach (var y in windows)
        {
            pen.Circle(0, y - (index == 1 ? 0 : 15), 36, Stone.Shade(0.7f))
                .Solid(Paths.Circle(0, y - (index == 1 ? 0 : 15), 26), Water);
        }

        if (index == 2)
            pen.Fill("M-92 60H92V78H-92Z", Yellow).Fill("M-92 -88H92V-70H-92Z", Yellow);
        else if (index == 3)
            pen.Circle(-55, 70, 11, Purple).Circle(55, 70, 11, Purple).Circle(0, 80, 11, Purple);
    });

    private static Sprite EnginePicture(int index, Color color) => Sketch.Centered($"Engine{index}", 360, 120, pen => pen
        .Solid("M-92 -60L-170 30V60L-92 30ZM92 -60L170 30V60L92 30Z", color)
        .Solid("M-70 -60H70L52 40H-52Z", Stone.Shade(0.4f))
        .Fill(index switch
        {
            0 => Paths.Circle(0, -10, 16),
            1 => Paths.Star(0, -10, 20),
            _ => Paths.Heart(0, -10, 18),
        }, index == 0 ? Orange : index == 1 ? Yellow : Pink));

    /// <summary>A rainbow that trails below the rocket.</summary>
    public static Sprite RainbowTrail { get; } = Sketch.Centered(nameof(RainbowTrail), 140, 300, pen =>
    {
        Color[] colors = [Red, Orange, Yellow, Green, Blue, Purple];
        foreach (var (index, band) in colors.Index())
        {
            var x = -60 + index * 20 + 10;
            pen.Line($"M{x} -150C{x + 10} -60 {x - 20} 40 {x} 150", band.WithAlpha(0.9f), 20);
        }
    });

    /// <summary>The light that shines on the middle of the reels, where the rocket is being built.</summary>
    public static Sprite Beam { get; } = Sketch.Centered(nameof(Beam), 420, 900, pen =>
        pen.Gradient("M-70 -450H70L210 450H-210Z", Yellow.WithAlpha(0.45f), Yellow.WithAlpha(0.08f)));

    /// <summary>The round frame that marks the chosen part of each reel.</summary>
    public static Sprite Marker(float height) => Sketch.Centered($"Marker{height}", 300, height * 100 + 20, pen =>
        pen.Line(Paths.Box(0, 0, 280, height * 100, 40), Cream.WithAlpha(0.75f), 8, dash: 20, gap: 14));

    /// <summary>A sky of the whole screen, darkest at the top.</summary>
    public static Sprite Sky(string name, Color top, Color bottom) => Sketch.Centered(name, 2100, 1200, pen =>
    {
        pen.Gradient("M-1050 -600H1050V600H-1050Z", top, bottom);
        var random = new RandomSource(name.Length * 7 + 3);
        for (var star = 0; star < 60; star++)
            pen.Fill(Paths.Sparkle(random.Range(-1040, 1040), random.Range(-590, 300), random.Range(4, 10)), Cream.WithAlpha(0.8f));
    });

    /// <summary>A firework bursting: rays of one colour with sparks at their ends.</summary>
    public static Sprite Burst(Color color) => Sketch.Centered($"Burst{color}", 300, 300, pen =>
    {
        for (var ray = 0; ray < 14; ray++)
        {
            var angle = ray * MathF.Tau / 14;
            var (x, y) = (MathF.Cos(angle), MathF.Sin(angle));
            pen.Line(Invariant($"M{x * 40} {y * 40}L{x * 120} {y * 120}"), color, 10).Circle(x * 135, y * 135, 10, color.Pale(0.4f));
        }
    });

    /// <summary>The grey ground of the moon, with craters.</summary>
    public static Sprite MoonGround { get; } = Sketch.Centered(nameof(MoonGround), 2100, 400, pen => pen
        .Solid("M-1050 -80Q-500 -170 0 -110T1050 -120V200H-1050Z", Stone)
        .Ellipse(-600, 20, 120, 30, Stone.Shade(0.6f)).Ellipse(300, -10, 80, 20, Stone.Shade(0.6f))
            .Ellipse(750, 60, 150, 36, Stone.Shade(0.6f)));
}

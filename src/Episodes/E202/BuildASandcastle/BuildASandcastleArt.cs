using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>The sand blocks, the layers between them, the crane and Leo's paws. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class BuildASandcastleArt
{
    public const float BlockWidth = 2.2f;
    public const float BlockHeight = 1.3f;
    public const float LayerWidth = 2.6f;
    public const float LayerHeight = 0.3f;

    private static readonly Color WetSand = Sand.Shade(1.2f);

    /// <summary>A cloud of the sky above the beach, which the view passes as the castle grows.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered("SandcastleCloud", 280, 200, pen => pen.Cloud());

    /// <summary>A block pressed out of a bucket: wider at the foot, with the bucket's rings.</summary>
    public static Sprite BucketBlock { get; } = Sketch.Centered(nameof(BucketBlock), 240, 150, pen => pen
        .Solid("M-110 65 L-92 -65 L92 -65 L110 65 Z", Sand)
        .Line("M-104 22 L104 22 M-98 -22 L98 -22", WetSand, 6));

    /// <summary>A square block with an arched window.</summary>
    public static Sprite WindowBlock { get; } = Sketch.Centered(nameof(WindowBlock), 240, 150, pen => pen
        .Solid(Paths.Box(0, 0, 220, 130, 16), Sand)
        .Fill("M-22 40 L-22 -4 Q0 -36 22 -4 L22 40 Z", Brown.Shade(1.3f)));

    /// <summary>A block with shells pressed into it.</summary>
    public static Sprite ShellBlock { get; } = Sketch.Centered(nameof(ShellBlock), 240, 150, pen => pen
        .Solid(Paths.Box(0, 0, 220, 130, 26), Sand.Shade(0.4f))
        .Stock("spiral-shell", -56, 4, 52).Stock("spiral-shell", 58, -6, 46).Circle(4, 20, 10, Pink.Pale(0.3f)));

    /// <summary>The flat layer of wet sand that Leo pats on before each block.</summary>
    public static Sprite Layer { get; } = Sketch.Centered(nameof(Layer), 280, 40, pen => pen
        .Solid(Paths.Box(0, 0, 260, 30, 14), WetSand));

    /// <summary>The castle's foot: a mound of sand on the beach.</summary>
    public static Sprite Mound { get; } = Sketch.Standing(nameof(Mound), 460, 120, pen => pen
        .Shadow(0, 0, 220)
        .Solid("M-220 0 Q-200 -90 -120 -100 L120 -100 Q200 -90 220 0 Z", Sand.Shade(0.6f)));

    /// <summary>The crane's mast, standing on the beach and reaching far up.</summary>
    public static Sprite Mast { get; } = Sketch.Standing(nameof(Mast), 110, 3000, pen =>
    {
        pen.Solid(Paths.Box(-36, -1500, 14, 3000, 4), Yellow.Shade()).Solid(Paths.Box(36, -1500, 14, 3000, 4), Yellow.Shade());
        for (var rung = 0; rung < 40; rung++)
            pen.Line($"M-36 {-rung * 75} L36 {-rung * 75 - 75}", Yellow.Shade(0.6f), 8);
    });

    /// <summary>The crane's arm, reaching out over the castle.</summary>
    public static Sprite Arm { get; } = Sketch.Within(nameof(Arm), -60, -50, 1560, 50, pen =>
    {
        pen.Solid(Paths.Box(750, -24, 1600, 16, 6), Yellow).Solid(Paths.Box(750, 24, 1600, 16, 6), Yellow);
        for (var strut = 0; strut < 20; strut++)
            pen.Line($"M{strut * 80 - 40} 24 L{strut * 80 + 40} -24", Yellow.Shade(0.5f), 7);
    });

    /// <summary>The inside of the crane's cab, seen through its front window behind Leo: its walls and the window at its back.</summary>
    public static Sprite CabInside { get; } = Sketch.Centered(nameof(CabInside), 280, 300, pen => pen
        .Box(0, 0, 260, 280, 26, Orange.Shade(1.8f))
        .Box(0, -40, 170, 110, 12, Water.Pale(0.55f)));

    /// <summary>The front of the crane's cab, 2.8 by 3 units: a roof, two posts and a panel round a window whose
    /// glass lets Leo be seen.</summary>
    public static Sprite CabFront { get; } = Sketch.Centered(nameof(CabFront), 280, 300, pen => pen
        .Solid(Paths.Box(-124, -10, 32, 250, 10), Orange)
        .Solid(Paths.Box(124, -10, 32, 250, 10), Orange)
        .Solid(Paths.Box(0, -130, 280, 40, 18), Orange.Shade(0.5f))
        .Solid(Paths.Box(0, 100, 280, 100, 24), Orange)
        .Box(0, -30, 216, 160, 6, White.WithAlpha(0.1f))
        .Line("M-96 -80 L-70 -100 M-96 -50 L-84 -60", White.WithAlpha(0.45f), 7)
        .Box(0, 104, 150, 34, 12, Orange.Shade(0.8f)));

    /// <summary>The rope from the arm down to the hook.</summary>
    public static Sprite Rope { get; } = Sketch.Within(nameof(Rope), -20, 0, 20, 300, pen => pen
        .Line("M0 0 L0 280", Brown, 7)
        .Line("M-14 286 Q0 302 14 286", Ink.Pale(0.4f), 8));

    /// <summary>A short rope from the arm, whose hook holds the bucket of decorations by its handle.</summary>
    public static Sprite Hanger { get; } = Sketch.Within(nameof(Hanger), -20, 0, 20, 125, pen => pen
        .Line("M0 0 L0 105", Brown, 7)
        .Line("M-14 111 Q0 127 14 111", Ink.Pale(0.4f), 8));

    /// <summary>
    /// Leo's two furry arms reaching down from above, seen from the front as they pat the sand: each ends in a round paw whose three
    /// toes point down to the sand, with the creases between them, and lighter fur at the wrist.
    /// </summary>
    public static Sprite Paws { get; } = Sketch.Within(nameof(Paws), -262, -1300, 262, 90, pen =>
    {
        var fur = Cast.Leo.Skin.Color;
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * 132;
            pen.Solid(Paths.Box(x, -680, 128, 1300, 60), fur, highlight: false)
                .Ellipse(x, -96, 70, 26, fur.Pale(0.35f))
                .Circle(x - 46, 40, 31, fur.Shade()).Circle(x, 50, 33, fur.Shade()).Circle(x + 46, 40, 31, fur.Shade())
                .Solid(Paths.Ellipse(x, -12, 92, 64), fur)
                .Circle(x - 46, 36, 29, fur).Circle(x, 46, 31, fur).Circle(x + 46, 36, 29, fur)
                .Line(FormattableString.Invariant($"M{x - 23} 30 Q{x - 23} 52 {x - 20} 64 M{x + 23} 30 Q{x + 23} 52 {x + 20} 64"),
                    fur.Shade(1.4f), 7)
                .Ellipse(x - side * 30, -40, 22, 10, White.WithAlpha(0.35f));
        }
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Water.Pale(0.5f))
        .Picture(Mound, 0, 150, 300).Picture(BucketBlock, 0, 60, 180).Picture(WindowBlock, 10, -50, 180)
        .Stock("triangular-flag", 20, -150, 110));
}

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>The chameleon, seen from the side on a branch, and the four places where it hides.</summary>
internal static class CamoChameleonArt
{
    public const float ChameleonWidth = 4.6f;

    private static readonly Color Pale = Color.Hex(0xF4F1E6);
    private static readonly Color Ink = Palette.Ink;

    public static readonly Color LeafGreen = Color.Hex(0x4FAE3F);
    public static readonly Color RockGrey = Color.Hex(0x9096A0);
    public static readonly Color BlossomPink = Color.Hex(0xF27BB0);
    public static readonly Color BarkBrown = Color.Hex(0x8A5A34);
    public static readonly Color SandYellow = Color.Hex(0xE9C46A);

    /// <summary>The body to be painted: all one pale colour, so that every bit of it can take the hiding place's colour.</summary>
    public static Sprite Body { get; } = Sketch.Centered(nameof(Body), 480, 300, pen => Shape(pen, Pale));

    /// <summary>What stays seen of a hidden chameleon: its turret eye, its smile and its toes.</summary>
    public static Sprite Details { get; } = Sketch.Centered(nameof(Details), 480, 300, pen => pen
        .Circle(150, -38, 30, Color.White.WithAlpha(0.95f))
        .Line(Paths.Circle(150, -38, 30), Ink.WithAlpha(0.5f), 5)
        .Circle(158, -40, 13, Ink)
        .Circle(162, -45, 4, Color.White)
        .Line("M170 16Q195 20 214 8", Ink.WithAlpha(0.6f), 6)
        .Line("M-70 112l-14 10M-70 112l14 10M60 112l-14 10M60 112l14 10", Ink.WithAlpha(0.45f), 5));

    /// <summary>The chameleon small, in its green, beside the bar that shows how well it hides.</summary>
    public static Sprite Thumb { get; } = Sketch.Centered(nameof(Thumb), 480, 480, pen => pen
        .Circle(0, 0, 236, Color.White)
        .At(0, 10, 0.9f, 0, inner => Shape(inner, LeafGreen))
        .At(0, 10, 0.9f, 0, inner => inner.Picture(Details, 0, 0, 480)));

    private static Sketch Shape(Sketch pen, Color color) => pen
        .Ellipse(-10, 20, 150, 78, color)
        .Fill(Paths.Polygon([new(100, -40), new(150, -78), new(222, 4), new(190, 40), new(110, 62)], 24), color)
        .Fill("M-60 -54L-30 -80L0 -60L30 -84L60 -60L90 -78L110 -50Z", color)
        .Line("M-150 30C-190 40 -222 70 -212 108C-202 140 -160 140 -154 112C-150 92 -172 86 -180 100", color, 34)
        .Line("M-70 60L-70 112M60 60L60 112", color, 30);

    /// <summary>A hiding place and its picture: one colour, or two for its left and right halves.</summary>
    public static Sprite Leaf { get; } = Sketch.Centered(nameof(Leaf), 760, 520, pen => pen
        .Fill("M-360 40C-240 -250 180 -260 360 -20C180 250 -220 260 -360 40Z", LeafGreen)
        .Line("M-340 40C-120 0 120 -10 350 -18", LeafGreen.Shade(2), 12)
        .Line("M-120 18L-40 -140M60 4L150 -150M-80 24L0 170M100 0L190 140", LeafGreen.Shade(1), 8));

    public static Sprite Rock { get; } = Sketch.Centered(nameof(Rock), 760, 500, pen => pen
        .Fill(Paths.Polygon([new(-350, 200), new(-320, -80), new(-160, -220), new(120, -230), new(320, -90), new(360, 200)], 80), RockGrey)
        .Fill("M-210 -120Q-100 -190 40 -170", RockGrey.Pale(0.3f))
        .Line("M-260 120Q-100 80 60 130M120 -60Q200 0 260 90", RockGrey.Shade(1), 10));

    public static Sprite Blossom { get; } = Sketch.Centered(nameof(Blossom), 760, 560, pen =>
    {
        foreach (var angle in Enumerable.Range(0, 6).Select(index => index * 60f))
        {
            var at = Vectors.FromAngle(angle) * 150;
            pen.Ellipse(at.X * 1.3f, at.Y * 0.95f, 200, 150, BlossomPink);
        }
        pen.Ellipse(0, 0, 190, 150, BlossomPink).Circle(0, 0, 46, SandYellow.WithAlpha(0.85f));
    });

    public static Sprite Dune { get; } = Sketch.Centered(nameof(Dune), 760, 460, pen => pen
        .Fill("M-370 210C-300 -60 -120 -200 40 -190C220 -180 330 -40 370 210Z", SandYellow)
        .Line("M-200 60Q-60 10 120 70M-60 150Q80 110 240 160", SandYellow.Shade(1), 8));

    /// <summary>The two-coloured place: a branch's bark on the left, and its leaves on the right.</summary>
    public static Sprite Branch { get; } = Sketch.Centered(nameof(Branch), 760, 520, pen => pen
        .Box(-190, 0, 380, 470, 90, BarkBrown)
        .Line("M-300 -120Q-220 -60 -300 20M-150 -160Q-100 -40 -170 80M-260 120Q-200 160 -120 150", BarkBrown.Shade(2), 10)
        .Fill("M0 -230C160 -280 370 -160 370 0C370 170 170 270 0 230Z", LeafGreen)
        .Line("M0 0C120 -20 240 -10 360 0M120 -10L200 -140M140 -6L220 140", LeafGreen.Shade(2), 9));

    /// <summary>A pot of paint for the palette.</summary>
    public static Sprite Pot(Color color) => Sketch.Centered($"Pot{color}", 200, 200, pen => pen
        .Circle(0, 6, 92, Ink.WithAlpha(0.18f))
        .Circle(0, 0, 90, Color.White)
        .Circle(0, 0, 72, color)
        .Ellipse(-26, -30, 26, 16, Color.White.WithAlpha(0.45f)));

    public static Sprite Ring { get; } = Sketch.Centered(nameof(Ring), 240, 240, pen =>
        pen.Line(Paths.Circle(0, 0, 106), Palette.Yellow, 18));
}

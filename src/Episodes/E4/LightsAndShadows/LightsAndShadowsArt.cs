using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>Lamps that shine one way, stone slabs, and the rails and knobs that move them; a tunnel, boulders and a
/// puddle of the cave.</summary>
internal static class LightsAndShadowsArt
{
    public static readonly Color Beam = White.WithAlpha(0.85f);

    private static readonly Color Rock = Color.Hex(0x7566B2);

    /// <summary>The mouth of a tunnel that leads on into the dark, in the cave's far wall, with a rim of rock round it.</summary>
    public static Sprite Tunnel { get; } = Sketch.Standing(nameof(Tunnel), 260, 250, pen => pen
        .Solid("M-130 0V-120A130 130 0 0 1 130 -120V0Z", Rock, highlight: false)
        .Fill("M-100 0V-115A100 100 0 0 1 100 -115V0Z", Ink.WithAlpha(0.75f))
        .Fill("M-70 0V-100A70 70 0 0 1 70 -100V0Z", Ink)
        .Ellipse(0, -4, 120, 10, Rock.Shade(0.6f)));

    /// <summary>Round boulders in a heap, lying where the floor meets the wall.</summary>
    public static Sprite Boulders { get; } = Sketch.Standing(nameof(Boulders), 300, 150, pen => pen
        .Shadow(0, -6, 140)
        .Solid(Paths.Blob(-60, -50, 80, 52, 3), Rock.Shade(0.3f))
        .Solid(Paths.Blob(70, -40, 66, 42, 7), Rock.Shade(0.5f))
        .Solid(Paths.Blob(10, -90, 56, 40, 11), Rock));

    /// <summary>A shallow puddle on the floor, where drops fall from the ceiling.</summary>
    public static Sprite Puddle { get; } = Sketch.Centered(nameof(Puddle), 260, 80, pen => pen
        .Ellipse(0, 0, 128, 36, Teal.Pale(0.35f).WithAlpha(0.55f))
        .Ellipse(-30, -8, 60, 10, White.WithAlpha(0.45f))
        .Line(Paths.Ellipse(50, 6, 28, 8), White.WithAlpha(0.5f), 4));

    /// <summary>The cave as a lamp shows it: warm near the middle of the screen, with specks of gold. A beam uncovers
    /// the part it reaches.</summary>
    public static Sprite LitCave { get; } = Sketch.Centered(nameof(LitCave), 2000, 1125, pen => pen
        .Gradient(Paths.Box(0, 0, 2000, 1125), Yellow.Pale(0.55f), Orange.Pale(0.45f))
        .Glow(0, 0, 900, Cream.WithAlpha(0.8f))
        .Sparkles(Yellow.Pale(0.2f)));


    public static Sprite LampBase { get; } = Sketch.Centered(nameof(LampBase), 150, 150, pen => pen
        .Shadow(0, 58, 62)
        .Solid(Paths.Blob(0, 26, 64, 36, 5), Stone.Shade(2)));

    /// <summary>A lantern whose open hood faces up, the way its light goes.</summary>
    public static Sprite LampHead { get; } = Sketch.Centered(nameof(LampHead), 190, 200, pen => pen
        .Glow(0, -40, 95, Yellow.WithAlpha(0.7f))
        .Solid("M-44 40Q-50 -10 -30 -40H30Q50 -10 44 40Z", Orange)
        .Solid("M-40 -40L-58 -78H58L40 -40Z", Yellow)
        .Circle(0, 0, 18, Yellow.Pale(0.6f))
        .Box(0, 48, 70, 18, 8, Brown));

    public static Sprite Slab(float length) => Sketch.Within($"Slab{length}", -46, -length * 100 - 14, 46, 14, pen => pen
        .Raised(Paths.Box(0, -length * 50, 80, length * 100, 30), Stone, 6)
        .Line(Paths.Segment(-8, -length * 100 + 30, -8, -30), Stone.Shade(), 8))
        .WithPivot(0.5f, 14 / (length * 100 + 28));

    public static Sprite SlidingSlab(float length) => Sketch.Centered($"SlidingSlab{length}", 100, length * 100 + 20, pen => pen
        .Raised(Paths.Box(0, 0, 84, length * 100, 30), Purple.Pale(0.2f), 6)
        .Line(Paths.Segment(0, -length * 50 + 26, 0, length * 50 - 26), Purple.Shade(), 8));

    public static Sprite Knob { get; } = Sketch.Centered(nameof(Knob), 120, 120, pen => pen
        .Raised(Paths.Circle(0, 0, 48), Teal, 6)
        .Line("M-22 -8A24 24 0 0 1 18 -16M22 8A24 24 0 0 1 -18 16", Cream, 8));

    public static Sprite Rail(float length) => Sketch.Centered($"Rail{length}", 60, length * 100 + 40, pen => pen
        .Line(Paths.Segment(0, -length * 50, 0, length * 50), Ink.WithAlpha(0.35f), 26)
        .Line(Paths.Segment(0, -length * 50, 0, length * 50), Stone.Shade(3), 10));

    /// <summary>The warm pool of light that a lit picture stands in.</summary>
    public static Sprite Halo { get; } = Sketch.Centered(nameof(Halo), 240, 240, pen =>
        pen.Glow(0, 0, 118, Yellow.Pale(0.4f).WithAlpha(0.8f)));

    private static Sketch Sparkles(this Sketch pen, Color color)
    {
        for (var i = 0; i < 90; i++)
        {
            var (x, y) = (i * 733 % 2000 - 1000, i * 419 % 1125 - 562);
            pen.Fill(i % 3 == 0 ? Paths.Sparkle(x, y, 14) : Paths.Circle(x, y, 5), color.WithAlpha(0.7f));
        }

        return pen;
    }

    public static Sprite Ring { get; } = Sketch.Centered(nameof(Ring), 160, 160, pen =>
        pen.Line(Paths.Circle(0, 0, 70), Cream.WithAlpha(0.55f), 8, 14, 12));
}

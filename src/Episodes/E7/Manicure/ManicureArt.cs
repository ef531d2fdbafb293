using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>Hands seen from above, palm down, their nails and the grown tips of the nails, the clipper and a towel.</summary>
internal static class ManicureArt
{
    public static readonly Color Skin = Color.Hex(0xF5C7A1);
    public static readonly Color NailPink = Color.Hex(0xFBDCD6);

    /// <summary>A finger of a left hand: where it starts on the hand, how long and wide it is, and how far it leans from upright.</summary>
    public readonly record struct Finger(Vector2 Base, float Length, float Width, float Lean)
    {
        private Vector2 Direction => new(MathF.Sin(float.DegreesToRadians(Lean)), MathF.Cos(float.DegreesToRadians(Lean)));

        /// <summary>Where the nail ends and its grown tip begins.</summary>
        public Vector2 TipLine => Base + Direction * (Length - 0.12f);
    }

    public static IReadOnlyList<Finger> LeftFingers { get; } =
    [
        new(new(-1.25f, 0.9f), 1.7f, 0.76f, -6),
        new(new(-0.42f, 1.2f), 2.1f, 0.82f, -2),
        new(new(0.42f, 1.25f), 2.35f, 0.84f, 2),
        new(new(1.22f, 1.1f), 2.05f, 0.8f, 6),
        new(new(1.45f, -0.7f), 1.8f, 0.92f, 52),
    ];

    public static Sprite Hand(bool isLeft) => Sketch.Centered(isLeft ? "Left hand" : "Right hand", 460, 760, pen =>
    {
        void Draw(Sketch hand)
        {
            hand.Shadow(0, 330, 170);
            foreach (var finger in LeftFingers)
            {
                hand.At(finger.Base.X * 100, -finger.Base.Y * 100, 1, finger.Lean, f => f
                    .Solid(Paths.Box(0, -finger.Length * 50, finger.Width * 100, finger.Length * 100 + 20, finger.Width * 50), Skin,
                        highlight: false));
            }

            hand.Solid(Paths.Box(0, 20, 330, 310, 110), Skin)
                .Box(0, 230, 240, 200, 60, Skin.Shade(0.5f)).Box(0, 215, 236, 190, 60, Skin);
        }

        if (isLeft)
            Draw(pen);
        else
            pen.Flipped(Draw);
    });

    public static Sprite Nail { get; } = Sketch.Centered("Nail", 60, 70, pen => pen
        .Box(0, 0, 56, 64, 24, NailPink.Shade(0.4f)).Box(0, -3, 50, 58, 22, NailPink).Ellipse(0, 22, 16, 8, White.WithAlpha(0.5f)));

    /// <summary>The white of a nail that has grown too long, whole or as its left or right half.</summary>
    public static Sprite Tip(int half) =>
        Sketch.Within(half switch { < 0 => "Left half of a tip", > 0 => "Right half of a tip", _ => "Tip" }, -32, -40, 32, 4, pen =>
        pen.Clip(half switch { < 0 => Paths.Box(-16, -18, 32, 44), > 0 => Paths.Box(16, -18, 32, 44), _ => Paths.Box(0, -18, 64, 44) },
            tip => tip.Fill("M-29 2Q-31 -38 0 -38Q31 -38 29 2Z", Stone.Pale(0.35f)).Fill("M-26 0Q-28 -34 0 -34Q28 -34 26 0Z", White)
                .Line("M-22 -2Q0 -7 22 -2", Stone.Pale(0.5f), 3)));

    /// <summary>A nail to colour: white, so that paint shows as it is.</summary>
    public static Sprite PaintableNail { get; } = Sketch.Centered("Nail to colour", 60, 70, pen => pen.Box(0, 0, 56, 66, 25, White));

    /// <summary>Upright, with its blade at the bottom.</summary>
    public static Sprite Clipper { get; } = Sketch.Centered("Nail clipper", 140, 270, pen => pen
        .Fill("M-34 -120Q-40 -130 -28 -132H28Q40 -130 34 -120L30 110Q28 128 0 130Q-28 128 -30 110Z", Stone.Shade(0.8f))
        .Fill("M-28 -118H28L24 104Q22 118 0 120Q-22 118 -24 104Z", Stone.Pale(0.5f))
        .Line("M-22 118H22", Ink.Pale(0.2f), 6)
        .At(0, 0, 1, -6, lever => lever.Solid("M-30 -128Q-34 -136 -22 -136H22Q34 -136 30 -128L20 60Q18 72 0 72Q-18 72 -20 60Z", Blue))
        .Circle(0, 88, 12, Stone.Shade(1.2f)).Circle(0, 88, 7, Stone.Pale(0.6f)));

    /// <summary>A soft towel lying flat: woven bands near its ends, a fringe, and the little loops of its cloth.</summary>
    public static Sprite Towel(Color colour) => Sketch.Centered($"Towel {colour}", 1300, 760, pen =>
    {
        pen.Box(16, 18, 1220, 720, 50, Ink.WithAlpha(0.12f))
            .Box(0, 10, 1220, 720, 50, colour.Shade(0.6f)).Box(0, 0, 1220, 720, 50, colour)
            .Box(0, -300, 1220, 36, 0, White.WithAlpha(0.5f)).Box(0, 300, 1220, 36, 0, White.WithAlpha(0.5f));
        foreach (var side in (float[])[-1, 1])
        {
            pen.Box(side * 500, 0, 34, 720, 0, colour.Shade(0.9f)).Box(side * 450, 0, 14, 720, 0, White.WithAlpha(0.45f));
            for (var y = -330; y <= 330; y += 30)
                pen.Line(Paths.Segment(side * 608, y, side * 646, y + 6), colour.Shade(0.5f), 9);
        }

        for (var row = 0; row < 9; row++)
        {
            for (var column = 0; column < 14; column++)
                pen.Circle(-390 + column * 60 + row % 2 * 30, -250 + row * 62, 5, White.WithAlpha(0.22f));
        }
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered("Manicure", 300, 300, pen => pen
        .Picture(Hand(isLeft: true), -10, 20, 240).Picture(Clipper, 90, -60, 110));
}

/*
 * Turns a skin and a feeling into strokes and fills on a sketch, with negative y pointing up.
 * Whites, pupils and lids are drawn by separate calls but take their places from the same eye
 * table, chosen once from the skin, so the pictures line up when laid over each other. Puppet
 * hides the whites and pupils while the eyes are shut, so the lids' picture must then show the
 * closed eye by itself. The mouth depends on the feeling, or on how wide it opens in talk.
 */
namespace Korvani.Stagecraft.Puppets;

/// <summary>Draws a skin's eyes, around the middle between them, and its mouth, around the middle of the upper lip.</summary>
internal sealed class FaceArt(Skin skin)
{
    private static readonly Color Tongue = Color.Hex(0xFF7A93);

    /// <summary>
    /// Serves both as the fill and as the clip, so that the teeth cannot stick out of the mouth.
    /// </summary>
    private const string ScaredMouth = "M-33 26Q0 -10 33 26Q16 42 0 42Q-16 42 -33 26Z";

    /// <summary>
    /// Listed from left to right: a negative x marks an eye to mirror, and the tear hangs from the
    /// last one. Eyes.Lashes falls to the default pair.
    /// </summary>
    private readonly (float X, float Y, float Radius)[] _eyes = skin.Eyes switch
    {
        Eyes.One => [(0, -8, 39)],
        Eyes.Three => [(-44, 4, 20), (0, -14, 23), (44, 4, 20)],
        Eyes.Small => [(-31, 4, 21), (31, 4, 21)],
        _ => [(-31, 0, 27), (31, 0, 27)],
    };

    public static bool ShutsEyes(Feeling feeling) => feeling is Feeling.Laughing or Feeling.Asleep;

    public void DrawWhites(Sketch pen) => EachEye(pen, (eye, radius) => eye.Ellipse(0, 0, radius, radius * 1.08f, Palette.White));

    public void DrawPupils(Sketch pen)
    {
        // Does not go through EachEye, whose mirroring would put the left eye's shine on the other
        // side. Pupils sit a little towards the nose: at x 31 and radius 27 the pupil is at 28.8,
        // its shine 5.4 to the right.
        foreach (var (x, y, radius) in _eyes)
            pen.Circle(x * 0.93f, y + 2, radius * 0.55f, Palette.Ink)
                .Circle(x * 0.93f + radius * 0.2f, y - radius * 0.16f, radius * 0.19f, Palette.White);
    }

    /// <summary>Lids, lashes, brows and glasses.</summary>
    public void DrawLids(Sketch pen, Feeling feeling, bool isShut)
    {
        // Lid shapes are drawn for a radius of 27 and scaled to the eye, so a single eye of 39
        // gets them about 1.44 times as large.
        EachEye(pen, (eye, radius) => eye.At(0, 0, radius / 27, 0, unit =>
        {
            // A blink shuts the eyes in any feeling, so those other than laughing share the curve
            // that sags; laughing arches up.
            if (isShut)
                unit.Line(feeling == Feeling.Laughing ? "M-19 8Q0 -20 19 8" : "M-20 2Q0 20 20 2", Palette.Ink, 7);
            else
                DrawOpenLid(unit, feeling);

            if (skin.HasGlasses)
                unit.Line(Paths.Circle(0, 0, 31), skin.Cloth.Shade(2), 6);
        }));

        // Drawn once, outside EachEye, or each eye would weep. For a usual pair it falls at x 45,
        // which is 31 + 14.
        if (feeling == Feeling.Sad && !isShut)
            pen.At(_eyes[^1].X + 14, 34, tear => tear.Solid("M0 -12C14 6 10 16 0 16C-10 16 -14 6 0 -12Z", Palette.Water.Pale(0.4f)));
    }

    public void DrawMouth(Sketch pen, Feeling feeling) => _ = feeling switch
    {
        Feeling.Happy or Feeling.Laughing => Open(pen, "M-32 -6Q0 0 32 -6C32 44 -32 44 -32 -6Z", 30),
        Feeling.Hungry => Open(pen, Paths.Ellipse(0, 14, 36, 30), 40, -16),
        Feeling.Sad => pen.Line("M-20 14Q0 -6 20 14", Palette.Ink, 7),
        Feeling.Angry => pen.Box(0, 8, 56, 24, 11, Palette.Ink).Box(0, 8, 46, 14, 6, Palette.White).Line("M-9 1V15M9 1V15", Palette.Ink, 3),
        Feeling.Surprised => pen.Ellipse(0, 10, 14, 18, Palette.Ink),
        // Scared: an open mouth pulled down at the corners, the upper teeth bared, under high brows that rise towards the middle.
        Feeling.Scared => pen.Fill(ScaredMouth, Palette.Ink).Clip(ScaredMouth, inside => inside.Box(0, 10, 50, 12, 4, Palette.White)),
        Feeling.Tired => Open(pen, Paths.Ellipse(0, 12, 16, 21), 32, -30),
        Feeling.Asleep => pen.Ellipse(0, 6, 8, 9, Palette.Ink),
        Feeling.Disgusted => pen.Box(5, 16, 24, 30, 12, Tongue).Line("M-22 8Q-10 -4 2 3T24 2", Palette.Ink, 7),
        Feeling.Thinking => pen.Line("M-12 8L16 3", Palette.Ink, 7),
        _ => pen.Line("M-23 0Q0 21 23 0", Palette.Ink, 7),
    };

    /// <summary>
    /// Takes no feeling: while the mouth is open in talk, these shapes replace the feeling's own.
    /// </summary>
    public void DrawTalkingMouth(Sketch pen, bool isWide) =>
        _ = isWide ? Open(pen, "M-24 -4Q0 -8 24 -4C28 40 -28 40 -24 -4Z", 28, -7)
            : Open(pen, "M-22 0Q0 2 22 0C18 22 -18 22 -22 0Z", 22, -30);

    /// <summary>
    /// The tooth's box is centred, so it spans from toothLevel - 8 to toothLevel + 12. At -30 it
    /// ends at -18, above the tired mouth's top at -9, and the clip leaves no tooth; at -4 it
    /// reaches down to 8.
    /// </summary>
    private static Sketch Open(Sketch pen, string shape, float tongueLevel, float toothLevel = -4) => pen
        .Fill(shape, Palette.Ink)
        .Clip(shape, inside => inside.Ellipse(0, tongueLevel, 18, 12, Tongue).Box(-10, toothLevel + 2, 13, 20, 4, Palette.White));

    /// <summary>For the right eye, at a radius of 27.</summary>
    private void DrawOpenLid(Sketch pen, Feeling feeling)
    {
        // Negative x is the side towards the nose: the angry lid comes down to 2 there and the sad
        // one to -4 at the outer side. A null means no lid or no brow.
        var (lid, brow) = feeling switch
        {
            Feeling.Sad => ("M-32 -26L32 -4V-34H-32Z", "M-16 -41L22 -28"),
            Feeling.Angry => ("M-32 2L32 -24V-34H-32Z", "M-24 -8L24 -28"),
            Feeling.Tired => ("M-32 2H32V-34H-32Z", null),
            Feeling.Disgusted => ("M-32 -6L32 -12V-34H-32ZM-32 18Q0 8 32 18V34H-32Z", null),
            Feeling.Surprised => (null, "M-14 -40Q2 -50 18 -39"),
            Feeling.Scared => (null, "M-20 -47Q0 -48 22 -37"),
            Feeling.Thinking => (null, "M-14 -38H16"),
            _ => ((string?)null, (string?)null),
        };

        // The lid shapes overshoot the eye and are cut to an ellipse just larger than the white,
        // which is 27 by 29.2 at this scale, so no white shows at the rim.
        if (lid is not null)
            pen.Clip(Paths.Ellipse(0, 0, 28, 30), eye => eye.Fill(lid, skin.Color.Shade(1.3f)));
        if (brow is not null)
            pen.Line(brow, Palette.Ink, 6);
        if (skin.Eyes == Eyes.Lashes)
            pen.Line("M20 -20L29 -28M26 -10L37 -14", Palette.Ink, 4.5f);
    }

    /// <summary>Left eyes are drawn mirrored.</summary>
    private void EachEye(Sketch pen, Action<Sketch, float> draw)
    {
        // An eye at x 0 counts as a right one, so a middle or single eye slants as the right eye
        // does.
        foreach (var (x, y, radius) in _eyes)
            pen.At(x, y, eye => _ = x < 0 ? eye.Flipped(left => draw(left, radius)) : eye.At(0, 0, right => draw(right, radius)));
    }
}

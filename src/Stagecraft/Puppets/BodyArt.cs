/*
 * Turns a skin into strokes on a Sketch: the torso with all that is fixed to it, and apart from
 * that the arm, leg, wing, tail and nose. DrawTorso places its pieces itself, by the Anatomy of
 * the skin's build; the other public methods draw around the origin, which the caller must first
 * bring to the right joint. Later strokes cover earlier ones, so the order of calls decides what
 * lies in front. In the switches only the matching arm draws, and a value without an arm draws
 * nothing.
 */
namespace Korvani.Stagecraft.Puppets;

/// <summary>Draws a skin's body and limbs. Left and right are drawn once, for the right side.</summary>
internal sealed class BodyArt(Skin skin)
{
    private static readonly Color Horn = Color.Hex(0xFFF1D0);

    private readonly Anatomy _body = Anatomy.Of(skin.Build);

    public void DrawTorso(Sketch pen)
    {
        // Mane, ears and horns come before the body, which then hides their roots. The mane is
        // first, and so lies behind the ears too.
        if (skin.Hair == Hair.Mane)
            pen.Solid(Paths.Fluff(0, _body.EyeLevel + 16, 158, 136, 13), Color.Lerp(skin.Color, Palette.Brown, 0.7f), highlight: false);
        pen.BothSides(side => side.At(_body.Temple.X, _body.Temple.Y, DrawEar));
        pen.At(0, _body.Top, DrawHorns);
        pen.Solid(_body.Outline, skin.Color);
        // Markings may run past the body, as the stripes do to 130 on either side, and the clip
        // cuts them at the outline. They come before the clothes, which therefore cover them.
        pen.Clip(_body.Outline, inside =>
        {
            DrawMarkings(inside);
            WardrobeArt.DrawClothes(inside, skin, _body);
        });
        // Drawn outside the clip, since hair has to stand up above the outline.
        pen.At(0, _body.Top, DrawHair);
        pen.BothSides(side => side.Ellipse(60, _body.EyeLevel + 38, 15, 12, Color.Lerp(skin.Color, Palette.Pink.Shade(), 0.7f)));
        pen.At(0, _body.EyeLevel + 32, DrawSnout);
    }

    /// <summary>Hangs from the shoulder at the origin.</summary>
    public void DrawArm(Sketch pen) => pen.Line("M0 0Q18 50 48 58", skin.Color.Shade(1.3f), 29).Circle(50, 58, 18, skin.Color.Shade(1.3f));

    /// <summary>Hangs from the hip at the origin.</summary>
    public void DrawLeg(Sketch pen) => pen
        .Line("M0 0V32", skin.Color.Shade(1.8f), 34)
        .Fill("M-18 50C-22 22 40 18 42 44C42 50 38 50 30 50Z", skin.Color.Shade(1.8f));

    /// <summary>
    /// The line follows the upper edge of the fill, so the first curve of both paths must stay the
    /// same.
    /// </summary>
    public void DrawWing(Sketch pen) => pen
        .Fill("M0 0C20 -70 80 -110 128 -104C132 -70 128 -40 116 -14Q96 -32 80 2Q56 -16 40 22Z", skin.Accent.Shade())
        .Line("M0 0C20 -70 80 -110 128 -104", skin.Color.Shade(1.6f), 13);

    /// <summary>
    /// Order matters within an arm: the bushy tail gets its tip last, over the fur, while the
    /// dragon's spade comes first and the tail covers its base.
    /// </summary>
    public void DrawTail(Sketch pen) => _ = skin.Tail switch
    {
        Tail.Curl => pen.Line("M0 0C60 14 92 -14 88 -52C84 -84 46 -80 52 -54", skin.Color.Shade(1.3f), 20),
        Tail.Bushy => pen.Fill("M0 14C80 30 130 -30 104 -124C50 -104 60 -40 0 -24Z", skin.Color.Shade(1.3f))
            .Fill("M104 -124C82 -116 70 -102 62 -84L80 -84L88 -66L100 -78L111 -66Q113 -94 104 -124Z", skin.Accent),
        Tail.Dragon => pen.Fill(Paths.Polygon([new(108, -100), new(132, -48), new(78, -52)], 8), skin.Accent.Shade())
            .Fill("M0 20C70 24 112 -6 112 -58L98 -58C86 -24 50 -22 0 -34Z", skin.Color.Shade(1.3f)),
        Tail.Fish => pen.Fill("M0 16Q50 10 66 -10Q100 10 126 -16Q96 -26 90 -42Q96 -70 80 -94Q50 -70 50 -34Q30 -22 0 -28Z",
            skin.Accent.Shade()),
        _ => pen,
    };

    /// <summary>What lies over the mouth.</summary>
    public void DrawNose(Sketch pen) => _ = skin.Nose switch
    {
        Nose.Button => pen.Solid(Paths.Ellipse(0, 0, 13, 10), skin.Color.Shade(2.4f)),
        Nose.Snout => pen.Solid("M-16 -8Q0 -15 16 -8Q14 8 0 10Q-14 8 -16 -8Z", Palette.Ink),
        Nose.Nostrils => pen.Solid(Paths.Ellipse(0, 0, 30, 21), skin.Color.Shade(1.5f))
            .BothSides(side => side.Ellipse(10, 1, 5, 8, skin.Color.Shade(3.5f))),
        Nose.Moustache => pen.BothSides(side => side.Fill("M0 0C20 -10 34 12 54 -4C52 24 16 26 0 10Z", skin.Accent.Shade()))
            .Solid(Paths.Ellipse(0, -2, 13, 11), skin.Color.Shade(2)),
        Nose.Beak => pen.Fill("M-17 -12Q0 -20 17 -12Q12 10 2 24Q0 27 -2 24Q-12 10 -17 -12Z", Palette.Orange)
            .Fill("M-9 -10Q0 -14 9 -10Q6 0 0 4Q-6 0 -9 -10Z", Palette.Yellow),
        _ => pen,
    };

    /// <summary>
    /// The muzzle belongs to the torso, while DrawNose adds the nose apart from it. Its centre lies
    /// 32 + 24 = 56 below the eyes, 2 below MouthLevel.
    /// </summary>
    private void DrawSnout(Sketch pen)
    {
        if (skin.Nose == Nose.Snout)
            pen.Ellipse(0, 24, 48, 38, skin.Accent);
    }

    private void DrawEar(Sketch pen) => _ = skin.Ears switch
    {
        Ears.Round => pen.Circle(10, -14, 34, skin.Color.Shade()).Circle(12, -16, 19, skin.Accent),
        Ears.Pointed => pen.Fill("M-36 -10Q0 -62 30 -70Q44 -24 18 26Z", skin.Color.Shade())
            .Fill("M-12 -12Q6 -40 22 -48Q28 -22 14 4Z", skin.Accent),
        Ears.Long => pen.At(-18, -4, 1, 14, ear => ear.Ellipse(0, -58, 25, 68, skin.Color.Shade()).Ellipse(0, -58, 12, 48, skin.Accent)),
        Ears.Floppy => pen.At(2, -8, 1, -38, ear => ear.Ellipse(6, 44, 29, 58, skin.Color.Shade(2.2f))),
        Ears.Folded => pen.Fill("M-34 -4Q-14 -46 26 -52Q40 -22 20 22Z", skin.Color.Shade())
            .Fill("M6 -50Q34 -56 48 -30Q42 -12 30 -8Q22 -30 6 -50Z", skin.Color.Shade(1.6f)),
        Ears.Fins => pen.At(8, 32, fin => fin.Fill("M0 -16L52 -48Q66 -32 54 -18Q72 -4 56 10Q62 28 44 34L0 20Z", skin.Accent.Shade())),
        _ => pen,
    };

    /// <summary>
    /// The origin is the top of the body, and every base reaches below it to be covered by the
    /// body. The antennae's tips are set at -54 and 54 outside BothSides, so both must be moved if
    /// the stems, which end at 50, are changed.
    /// </summary>
    private void DrawHorns(Sketch pen) => _ = skin.Horns switch
    {
        Horns.Curved => pen.BothSides(side => side.Fill("M26 14L62 -32Q68 -38 72 -30C84 0 80 26 60 48Z", Horn)),
        Horns.Single => pen.Solid("M-20 14L-4 -62Q0 -70 4 -62L20 14Z", Palette.Yellow, highlight: false),
        Horns.Antennae => pen.BothSides(side => side.Line("M22 20Q26 -28 50 -44", skin.Color.Shade(1.6f), 9))
            .Solid(Paths.Circle(-54, -48, 16), skin.Accent).Solid(Paths.Circle(54, -48, 16), skin.Accent),
        Horns.Antlers => pen.BothSides(side => side.Line("M34 20Q44 -30 72 -60M46 -18L30 -48M58 -40L88 -32", Palette.Brown, 14)),
        Horns.Crest => pen.Fill("M-62 36L-62 -12L-30 2L0 -42L30 2L62 -12L62 36Z", skin.Accent.Shade())
            .Line("M-62 36L-62 -12L-30 2L0 -42L30 2L62 -12L62 36", skin.Accent.Shade(), 10),
        _ => pen,
    };

    /// <summary>
    /// Pigtails follow the temple's X: at 60, the strand ends at 80. The casts keep fractions out
    /// of the path text, where the current culture might write them with a comma.
    /// </summary>
    private void DrawHair(Sketch pen) => _ = skin.Hair switch
    {
        Hair.Tuft => pen.Line("M0 6Q-2 -22 10 -38M-8 8Q-16 -12 -32 -20M8 8Q20 -8 36 -12", skin.Accent.Shade(), 13),
        Hair.Mop => pen.Solid(Paths.Fluff(0, 6, 62, 22, 9), skin.Accent, highlight: false),
        Hair.Pigtails => pen.BothSides(side => side
            .Fill(Paths.Fluff(_body.Temple.X + 32, 14, 26, 26, 7), skin.Accent.Shade())
            .Fill($"M0 -6C40 -10 {(int)_body.Temple.X + 12} 20 {(int)_body.Temple.X + 20} 66C50 56 14 40 0 14Z", skin.Accent)
            .Circle(_body.Temple.X + 8, 26, 10, skin.Cloth)),
        Hair.Spikes => pen.Solid(Paths.Polygon(
            [new(-54, 28), new(-72, -18), new(-34, -4), new(-26, -52), new(2, -14), new(32, -50), new(38, -4), new(74, -14), new(54, 28),
                new(0, 16)], 8),
            skin.Accent, highlight: false),
        Hair.Sprout => pen.Line("M0 6V-24", Palette.Green.Shade(), 8)
            .BothSides(side => side.Fill("M0 -20C4 -54 36 -58 52 -50C46 -24 24 -14 0 -20Z", Palette.Green)),
        _ => pen,
    };

    /// <summary>
    /// The belly's upper edge comes out 4 below the collar on every build: a collar at -104 gives a
    /// half height of 76, and -24 - 76 is -100. Its lower end runs past 0 and is cut by the clip.
    /// The half height stays positive only while the collar is above -28.
    /// </summary>
    private void DrawMarkings(Sketch pen) => _ = skin.Markings switch
    {
        Markings.Belly => pen.Ellipse(0, -24, 62, -_body.Collar - 28, skin.Accent),
        Markings.Badge => pen.Circle(0, _body.BellyLevel, 47, Palette.Cream),
        Markings.Spots => pen.Circle(-58, -52, 17, skin.Accent).Circle(-22, -26, 10, skin.Accent).Circle(52, -60, 13, skin.Accent)
            .Circle(24, -34, 7, skin.Accent).Circle(40, _body.Top + 34, 9, skin.Accent).Circle(-78, -88, 8, skin.Accent),
        Markings.Stripes => pen.Line("M-130 -74Q0 -44 130 -74M-130 -36Q0 -6 130 -36", skin.Accent, 17),
        _ => pen,
    };
}

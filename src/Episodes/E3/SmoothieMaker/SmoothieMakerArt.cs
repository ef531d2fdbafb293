/*
 * Draws the pictures of the smoothie stand in code: table, mixer, jar, cup and the smoothie in
 * them. Y grows downwards, so standing things have their foot at 0 and reach up into negative
 * values. Later strokes cover earlier ones, which makes the order of calls matter. Swirl shares
 * its frame size with the jar, and Fill with the cup, so that they line up when laid over each
 * other.
 */
namespace Korvani.Episodes.E3.SmoothieMaker;

internal static class SmoothieMakerArt
{
    public static readonly Color Yellow = Palette.Yellow;
    public static readonly Color Orange = Palette.Orange;

    private static readonly Color Wood = Palette.Brown;
    private static readonly Color Glass = Palette.Blue.Pale(0.75f).WithAlpha(0.55f);

    /// <summary>A garden table under a checked cloth that hangs over its front in scallops; the back edge of
    /// its top is the origin.</summary>
    public static Sprite Table { get; } = Sketch.Within(nameof(Table), -760, -20, 760, 310, pen =>
    {
        // Used both as the filled shape and as the clip, which keeps the checks inside the cloth's
        // edge.
        const string Cloth = "M-700 0H700L740 110V180H-740V110Z";
        var check = Palette.Red.Pale(0.45f).WithAlpha(0.6f);
        // Shadow and legs come first, so that the cloth hides the tops of the legs.
        pen.Ellipse(0, 292, 760, 22, Palette.Ink.WithAlpha(0.14f))
            .Line("M-640 170V290M640 170V290", Wood.Shade(1.6f), 36).Line("M-560 170V270M560 170V270", Wood.Shade(2.2f), 26);
        pen.Fill(Cloth, Palette.Cream).Clip(Cloth, cloth =>
        {
            // Each stripe spreads by 1.06 towards the front, as if seen from above. The one at 360
            // is centred on 381.6 at the front edge; the outermost, at 720, reaches 763 and is cut
            // off by the clip.
            for (var x = -720; x <= 720; x += 90)
                cloth.Fill($"M{x - 22} 0H{x + 22}L{x * 1.06f + 23} 110V180H{x * 1.06f - 23}V110Z", check);
            cloth.Fill("M-740 30H740V64H-740Z", check).Fill("M-740 130H740V160H-740Z", check)
                .Fill("M-740 106H740V114H-740Z", Palette.Ink.WithAlpha(0.06f));
        });
        // The step of 46 is twice the radius, so the scallops just touch. The last lands at 732
        // and ends at 755, inside the picture's limit of 760.
        for (var x = -740; x <= 740; x += 46)
            pen.Circle(x, 180, 23, Palette.Cream);
    });

    /// <summary>The mixer's foot, with room for its button at the front.</summary>
    public static Sprite MixerBase { get; } = Sketch.Standing(nameof(MixerBase), 240, 110, pen => pen
        .Shadow(0, 0, 120)
        .Solid("M-110 0L-96 -96Q-94 -106 -84 -106H84Q94 -106 96 -96L110 0Z", Palette.Teal)
        .Box(0, -100, 150, 14, 6, Palette.Teal.Shade(1.5f)));

    /// <summary>
    /// The darker disc, 4 lower than the red one, shows below it as a rim.
    /// </summary>
    public static Sprite MixerButton { get; } = Sketch.Centered(nameof(MixerButton), 80, 80, pen => pen
        .Circle(0, 4, 34, Palette.Red.Shade(2)).Solid(Paths.Circle(0, 0, 32), Palette.Red)
            .Circle(-8, -10, 8, Palette.Cream.WithAlpha(0.6f)));

    /// <summary>The jar, behind the fruits in it.</summary>
    public static Sprite Jar { get; } = Sketch.Standing(nameof(Jar), 250, 330, pen => pen
        .Fill("M-90 0L-116 -300H116L90 0Z", Glass)
        .Solid("M-124 -300Q-124 -330 -96 -330H96Q124 -330 124 -300Z", Palette.Teal.Shade(1.3f), highlight: false)
        .Circle(0, -336, 14, Palette.Teal.Shade(1.6f)));

    /// <summary>The jar's front, a gleam over the fruits.</summary>
    public static Sprite JarFront { get; } = Sketch.Standing(nameof(JarFront), 250, 330, pen => pen
        .Line("M-78 -30L-96 -270", Palette.White.WithAlpha(0.55f), 12)
        .Line("M-50 -40L-62 -150", Palette.White.WithAlpha(0.35f), 8)
        .Line("M-92 -2H92", Palette.Teal.Shade(1.3f), 10));

    /// <summary>
    /// The color is part of the name, so that swirls of different colors do not share one. Its
    /// sides stay just within the jar's: 108 against about 112 at a height of 250.
    /// </summary>
    public static Sprite Swirl(Color color) => Sketch.Standing($"Swirl{color}", 250, 330, pen => pen
        .Fill("M-88 -6L-108 -250Q0 -290 108 -250L88 -6Z", color.WithAlpha(0.9f))
        .Line("M-60 -200Q0 -240 60 -200M-70 -130Q0 -170 70 -130M-60 -60Q0 -100 60 -60", color.Pale(0.5f), 10));

    /// <summary>
    /// The straw is drawn before the glass and so shows through it where they meet.
    /// </summary>
    public static Sprite Cup { get; } = Sketch.Standing(nameof(Cup), 130, 200, pen => pen
        .Shadow(0, 0, 55)
        .Line("M22 -150L52 -196", Palette.Red, 10)
        .Fill("M-52 -150L-42 0H42L52 -150Z", Glass)
        .Line("M-52 -150H52", Palette.White.WithAlpha(0.8f), 6)
        .Line("M-34 -130L-28 -20", Palette.White.WithAlpha(0.5f), 6));

    /// <summary>
    /// Repeats the cup's straw as its last stroke, at the same coordinates, so the two coincide.
    /// The smoothie is a little narrower than the glass: 47 against about 50 at its surface.
    /// </summary>
    public static Sprite Fill(Color color) => Sketch.Standing($"Fill{color}", 130, 200, pen => pen
        .Fill("M-47 -118L-40 -4H40L47 -118Q0 -132 -47 -118Z", color)
        .Ellipse(0, -118, 46, 9, color.Pale(0.35f))
        .Line("M22 -150L52 -196", Palette.Red, 10));
}

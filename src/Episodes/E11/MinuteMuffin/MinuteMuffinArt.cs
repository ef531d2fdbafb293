using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>The muffin kitchen's things. Sketches count y downwards, and 100 points make a unit.</summary>
internal static class MinuteMuffinArt
{
    public static readonly Color Dough = Color.Hex(0xF6DDA4);
    public static readonly Color Sponge = Color.Hex(0xD9954E);
    private static readonly Color Liner = Color.Hex(0x7FC8F8);
    private static readonly Color Burnt = Color.Hex(0x5B3A26);
    private static readonly Color Steel = Color.Hex(0xC9CEDF);

    /// <summary>Strawberry, chocolate and vanilla, in the order of their bowls.</summary>
    public static readonly Color[] Frostings = [Color.Hex(0xFF9EC4), Color.Hex(0x8A5A3C), Color.Hex(0xFFF3D6)];

    /// <summary>The worktop along the bottom, its top edge 1.3 units above the middle.</summary>
    public static Sprite Counter { get; } = Sketch.Centered(nameof(Counter), 2100, 280, pen => pen
        .Box(0, 20, 2060, 250, 16, Wood.Shade(0.8f))
        .Box(0, -110, 2100, 46, 20, Cream.Shade(0.4f))
        .Box(0, -124, 2080, 10, 5, White.WithAlpha(0.6f))
        .BothSides(side => side.Box(520, 50, 880, 150, 20, Wood.Pale(0.15f)).Box(520, 10, 140, 16, 8, Wood.Shade(1.4f))));

    /// <summary>A wall board with two shelves, their tops 1.05 units above and 1.05 below the middle.</summary>
    public static Sprite Shelves { get; } = Sketch.Centered(nameof(Shelves), 900, 440, pen => pen
        .Box(0, -105, 880, 26, 12, Wood.Shade(0.6f)).Box(0, -114, 860, 8, 4, White.WithAlpha(0.35f))
        .Box(0, 105, 880, 26, 12, Wood.Shade(0.6f)).Box(0, 96, 860, 8, 4, White.WithAlpha(0.35f))
        .BothSides(side => side.Solid("M380 -92H404V-40L380 -60Z", Wood.Shade(1)).Solid("M380 118H404V170L380 150Z", Wood.Shade(1))));

    /// <summary>A paper sack of flour with an ear of wheat on it.</summary>
    public static Sprite Flour { get; } = Sketch.Standing(nameof(Flour), 200, 240, pen => pen
        .Shadow(0, 0, 80)
        .Solid("M-80 0L-88 -170Q-60 -200 -70 -230L70 -230Q60 -200 88 -170L80 0Z", Cream.Shade(0.5f))
        .Line("M-70 -204Q0 -186 70 -204", Sand.Shade(1.2f), 8)
        .Line("M0 -40V-150", Wheat, 8)
        .BothSides(side => side.Fill(Paths.Ellipse(16, -80, 14, 24), Wheat).Fill(Paths.Ellipse(16, -118, 12, 20), Wheat))
        .Fill(Paths.Ellipse(0, -158, 11, 20), Wheat)
        .Circle(-30, -20, 10, White.WithAlpha(0.8f)).Circle(34, -12, 7, White.WithAlpha(0.8f)));

    /// <summary>A glass jar of white sugar with a pink lid.</summary>
    public static Sprite Sugar { get; } = Sketch.Standing(nameof(Sugar), 190, 230, pen => pen
        .Shadow(0, 0, 80)
        .Solid(Paths.Box(0, -90, 150, 176, 34), Blue.Pale(0.8f))
        .Box(0, -70, 128, 120, 26, White)
        .Circle(-30, -100, 9, Blue.Pale(0.85f)).Circle(20, -60, 8, Blue.Pale(0.85f)).Circle(32, -110, 6, Blue.Pale(0.85f))
        .Solid(Paths.Box(0, -190, 166, 40, 16), Pink)
        .Box(-40, -130, 18, 90, 9, White.WithAlpha(0.6f)));

    public static Sprite BowlBack { get; } = Sketch.Standing(nameof(BowlBack), 460, 240, pen => pen
        .Shadow(0, 0, 200).Ellipse(0, -200, 226, 52, Teal.Pale(0.55f)).Ellipse(0, -198, 206, 40, Teal.Pale(0.25f)));

    public static Sprite BowlFront { get; } = Sketch.Standing(nameof(BowlFront), 460, 240, pen => pen
        .Box(0, -10, 190, 22, 11, Teal.Shade(1.2f))
        .Solid("M-228 -200A228 52 0 0 0 228 -200C228 -76 150 -16 0 -16C-150 -16 -228 -76 -228 -200Z", Teal.Pale(0.3f))
        .Line("M-218 -200A218 46 0 0 0 218 -200", Teal.Pale(0.6f), 12)
        .BothSides(side => side.Circle(120, -110, 15, Cream).Circle(52, -92, 15, Cream)));

    /// <summary>The dough in the bowl, standing on its foot: it grows upwards as the bowl fills.</summary>
    public static Sprite DoughInBowl { get; } = Sketch.Standing(nameof(DoughInBowl), 420, 130, pen => pen
        .Solid("M-196 0C-190 -70 -110 -110 0 -110C110 -110 190 -70 196 0Z", Dough)
        .Circle(-80, -60, 16, Dough.Shade(0.8f)).Circle(40, -76, 12, Dough.Shade(0.8f)).Circle(100, -40, 14, Dough.Shade(0.8f)));

    /// <summary>The lumps that stirring smooths away.</summary>
    public static Sprite Lumps { get; } = Sketch.Standing(nameof(Lumps), 420, 130, pen => pen
        .Circle(-110, -50, 22, Cream).Circle(-30, -84, 18, Yellow.Pale(0.3f)).Circle(60, -56, 24, Cream)
            .Circle(130, -36, 16, Yellow.Pale(0.3f)));

    /// <summary>A wooden spoon, its bowl at the pivot.</summary>
    public static Sprite Spoon { get; } = Sketch.Centered(nameof(Spoon), 140, 400, pen => pen
        .Line("M0 -10L0 -190", Wood.Shade(1), 24)
        .Solid(Paths.Ellipse(0, 40, 46, 64), Wood.Shade(0.5f)));

    /// <summary>A tin of three cups of dough; as a finger carries it, it is the tin with its dough.</summary>
    public static Sprite Tin { get; } = Sketch.Centered(nameof(Tin), 420, 180, pen => pen
        .Shadow(0, 80, 200)
        .Solid(Paths.Box(0, 20, 400, 110, 30), Steel)
        .At(0, 0, cups =>
        {
            foreach (var x in new[] { -125f, 0, 125 }) cups.Ellipse(x, -20, 54, 22, Dough.Shade(0.3f))
            .Ellipse(x, -24, 46, 16, Dough);
        }));

    /// <summary>Three muffins rising in the oven, their feet at the pivot.</summary>
    public static Sprite Domes(Color top) => Sketch.Standing($"Domes {top}", 420, 130, pen =>
    {
        foreach (var x in new[] { -125f, 0, 125 })
            pen.Solid(FormattableString.Invariant($"M{x - 56} 0C{x - 56} -70 {x + 56} -70 {x + 56} 0Z"), top, highlight: top != Burnt);
    });

    public static Sprite RisingDough { get; } = Domes(Dough);

    public static Sprite BurntDomes { get; } = Domes(Burnt);

    /// <summary>The oven, its window 3.2 by 1.9 units around a point 2.05 above its foot, and a flat top at 4.1.</summary>
    public static Sprite Oven { get; } = Sketch.Standing(nameof(Oven), 500, 420, pen => pen
        .Shadow(0, 0, 250).BothSides(side => side.Box(190, -10, 50, 28, 10, Ink))
        .Solid(Paths.Box(0, -210, 470, 410, 46), Red.Pale(0.1f))
        .Box(0, -372, 400, 50, 20, Cream)
        .BothSides(side => side.Circle(150, -372, 17, Stone.Shade()).Line("M150 -372V-386", Cream, 5))
        .Circle(0, -372, 12, Green));

    /// <summary>The oven's glass, over what bakes inside.</summary>
    public static Sprite OvenWindow { get; } = Sketch.Centered(nameof(OvenWindow), 340, 210, pen => pen
        .Line(Paths.Box(0, 0, 320, 190, 26), Cream, 20)
        .Box(0, 0, 300, 172, 22, White.WithAlpha(0.12f))
        .Line("M-120 -60L-60 -80M-130 -20L-20 -60", White.WithAlpha(0.6f), 10)
        .Box(0, -96, 200, 14, 7, Stone.Shade()));

    /// <summary>What the oven's window shows behind what bakes: its heat.</summary>
    public static Sprite OvenInside { get; } = Sketch.Centered(nameof(OvenInside), 300, 172, pen => pen
        .Gradient(Paths.Box(0, 0, 300, 172, 22), Orange.Shade(1.6f), Yellow.Shade(0.4f))
        .Line("M-130 70H130", Steel, 10));

    /// <summary>A slice of the clock's face, five minutes wide, from 12 clockwise, for a dial of 3 units.</summary>
    public static Sprite FiveMinutes { get; } = Sketch.Within(nameof(FiveMinutes), -10, -300, 160, 10, pen =>
    {
        const float radius = 268;
        var x = radius * MathF.Sin(MathF.PI / 6);
        var y = -radius * MathF.Cos(MathF.PI / 6);
        pen.Fill(FormattableString.Invariant($"M0 0L0 {-radius}A{radius} {radius} 0 0 1 {x} {y}Z"), Lime.WithAlpha(0.55f));
    });

    /// <summary>The muffin in its paper case, without frosting; the top of the sponge is 1 unit above the pivot.</summary>
    public static Sprite Muffin { get; } = Sketch.Standing(nameof(Muffin), 360, 300, pen => pen
        .Shadow(0, 0, 150)
        .Solid("M-150 -150C-170 -270 170 -270 150 -150Z", Sponge)
        .Solid("M-150 -150L-112 0L112 0L150 -150Z", Liner)
        .Line("M-100 -140L-78 -8M-34 -140L-26 -8M34 -140L26 -8M100 -140L78 -8", Liner.Shade(1.1f), 9)
        .Circle(-50, -206, 10, Sponge.Shade(1.2f)).Circle(40, -224, 8, Sponge.Shade(1.2f)));

    /// <summary>The darker top of a muffin that stayed in too long, laid over <see cref="Muffin"/>.</summary>
    public static Sprite MuffinBurntTop { get; } = Sketch.Standing(nameof(MuffinBurntTop), 360, 300, pen => pen
        .Fill("M-150 -150C-170 -270 170 -270 150 -150Z", Burnt.WithAlpha(0.85f)));

    /// <summary>A frosting on the muffin's top.</summary>
    public static Sprite Frosting(int index) => Sketch.Standing($"Frosting{index}", 360, 300, pen => pen
        .Solid("M-158 -150Q-170 -210 -110 -222Q-80 -280 -20 -262Q20 -300 70 -266Q140 -270 150 -212Q176 -190 158 -150Q80 -126 0 -140Q-80 " +
            "-126 -158 -150Z", Frostings[index])
        .Line("M-120 -186Q-40 -214 0 -190Q50 -216 120 -184", Frostings[index].Shade(0.8f), 10));

    /// <summary>A little bowl of frosting, as the child carries it.</summary>
    public static Sprite FrostingBowl(int index) => Sketch.Centered($"FrostingBowl{index}", 220, 200, pen => pen
        .Shadow(0, 90, 90)
        .Solid("M-90 -10Q-96 -70 -40 -74Q-20 -110 10 -100Q60 -110 70 -70Q100 -60 90 -10Z", Frostings[index])
        .Solid("M-100 -14H100Q96 88 0 88Q-96 88 -100 -14Z", Cream.Shade(0.3f))
        .Circle(-20, -80, 10, White.WithAlpha(0.7f)));

    /// <summary>A plate for the finished muffin.</summary>
    public static Sprite Plate { get; } = Sketch.Centered(nameof(Plate), 520, 120, pen => pen
        .Ellipse(0, 10, 250, 44, Stone.Pale(0.3f)).Ellipse(0, 0, 240, 36, White).Ellipse(0, 0, 170, 22, Cream.Shade(0.3f)));

    /// <summary>Hundreds and thousands: a heap of coloured sugar strands.</summary>
    public static Sprite Strands { get; } = Heap(nameof(Strands), [Red, Yellow, Blue, Green, Pink, Orange], strands: true);

    public static Sprite ChocolateDrops { get; } = Heap(nameof(ChocolateDrops), [Brown.Shade(1.2f), Brown.Shade(1.6f)], strands: false);

    /// <summary>Little sugar stars.</summary>
    public static Sprite SugarStars { get; } = Sketch.Centered(nameof(SugarStars), 160, 140, pen => pen
        .Solid(Paths.Star(-40, 10, 34), Yellow).Solid(Paths.Star(36, 20, 30), Pink).Solid(Paths.Star(0, -34, 32), Teal));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Muffin, 0, 40, 340).Picture(Frosting(0), 0, 40, 340).Picture(SugarStars, 10, -110, 120));

    private static Color Wheat => Yellow.Shade(1.3f);

    private static Sprite Heap(string name, Color[] colors, bool strands) => Sketch.Centered(name, 170, 130, pen =>
    {
        pen.Fill(Paths.Ellipse(0, 34, 70, 20), Ink.WithAlpha(0.1f));
        for (var i = 0; i < 26; i++)
        {
            // A heap: the pieces lie on a sunflower spiral, squashed to a mound that is widest at its foot.
            var (turn, reach) = (i * 2.4f, MathF.Sqrt(i / 26f));
            var (x, y) = (62 * reach * MathF.Cos(turn), 20 - 40 * (1 - reach) + 18 * reach * MathF.Sin(turn));
            var color = colors[i % colors.Length];
            if (strands)
                pen.Line(FormattableString.Invariant($"M{x - 9} {y - 4}L{x + 9} {y + 4}"), color, 8);
            else
                pen.Solid(FormattableString.Invariant($"M{x - 12} {y + 8}Q{x} {y - 22} {x + 12} {y + 8}Z"), color);
        }
    });
}

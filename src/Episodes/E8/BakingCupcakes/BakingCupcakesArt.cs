namespace Korvani.Episodes.E8.BakingCupcakes;

internal static class BakingCupcakesArt
{
    private static readonly Color Dough = Color.Hex(0xF2D49B);
    private static readonly Color Liner = Color.Hex(0xE86A92);
    private static readonly Color Sponge = Color.Hex(0xC98B4F);

    /// <summary>Pink, mint and chocolate frosting, and vanilla, strawberry and blueberry cream, in the order of the dollops.</summary>
    public static readonly Color[] Frostings = [Color.Hex(0xFF9EC4), Color.Hex(0x9EE6C4), Color.Hex(0x8A5A3C)];

    public static readonly Color[] Creams = [Color.Hex(0xFFF6E0), Color.Hex(0xFF7B9C), Color.Hex(0x8FA8FF)];

    /// <summary>A wide mixing bowl full of dough; its opening is 1 unit above the pivot.</summary>
    public static readonly Sprite Bowl = Sketch.Centered(nameof(Bowl), 560, 380, pen => pen
        .Shadow(0, 170, 240)
        .Solid("M-260 -70Q-250 170 0 170Q250 170 260 -70Z", Palette.Blue.Pale(0.35f))
        .Line("M-230 40Q0 110 230 40", Palette.White.WithAlpha(0.5f), 14)
        .Ellipse(0, -70, 262, 56, Palette.Blue.Pale(0.1f))
        .Ellipse(0, -66, 236, 42, Dough)
        .Circle(-80, -70, 16, Dough.Shade(0.85f)).Circle(60, -60, 12, Dough.Shade(0.85f)));

    /// <summary>The wooden spoon that turns in the bowl while it is stirred.</summary>
    public static readonly Sprite Spoon = Sketch.Centered(nameof(Spoon), 160, 360, pen => pen
        .Line("M0 40L0 -160", Palette.Wood, 22)
        .Solid(Paths.Ellipse(0, 90, 44, 62), Palette.Wood));

    /// <summary>The baked cupcake in its paper case, without frosting; the top of the sponge is 0.6 units above the pivot.</summary>
    public static readonly Sprite Cupcake = Sketch.Centered(nameof(Cupcake), 420, 380, pen => pen
        .Shadow(0, 180, 190)
        .Solid("M-170 -40Q0 -150 170 -40Z", Sponge)
        .Solid("M-180 -40L-130 170L130 170L180 -40Z", Liner)
        .Line("M-110 -20L-80 160M-40 -20L-30 160M40 -20L30 160M110 -20L80 160", Liner.Shade(0.8f), 10));

    /// <summary>A frosting on the cupcake: a flat swirl over the sponge.</summary>
    public static Sprite Frosting(int index) => Sketch.Centered($"Frosting{index}", 420, 200, pen => pen
        .Solid("M-190 40Q-200 -40 -120 -60Q-60 -110 0 -80Q60 -110 120 -60Q200 -40 190 40Q0 80 -190 40Z", Frostings[index])
        .Line("M-150 0Q-60 -40 0 -10Q60 -40 150 0", Frostings[index].Shade(0.85f), 10));

    /// <summary>A cream on the cupcake: a tall swirl above the frosting.</summary>
    public static Sprite Cream(int index) => Sketch.Centered($"Cream{index}", 320, 300, pen => pen
        .Solid("M-140 110Q-160 30 -90 20Q-120 -60 -30 -70Q-40 -140 20 -140Q40 -90 60 -70Q140 -60 100 20Q160 30 140 110Z", Creams[index])
        .Line("M-110 70Q0 40 110 70M-70 -10Q0 -30 70 -10", Creams[index].Shade(0.88f), 10)
        .Circle(20, -130, 12, Palette.White.WithAlpha(0.7f)));

    /// <summary>A piping bag's dollop as the child carries it to the cupcake.</summary>
    public static Sprite FrostingDollop(int index) => Dollop($"FrostingDollop{index}", Frostings[index]);

    public static Sprite CreamDollop(int index) => Dollop($"CreamDollop{index}", Creams[index]);

    /// <summary>The sugar letter that the letter's toppings show.</summary>
    public static Sprite SugarLetter(string letter, Color color) => Sketch.Centered($"SugarLetter{letter}{color}", 200, 200, pen => pen
        .Circle(0, 0, 92, color.Pale(0.55f))
        .Circle(0, 0, 80, color)
        .Text(letter, 0, 38, letter.Length > 1 ? 74 : 110, Palette.White));

    /// <summary>The board that shows a word.</summary>
    public static readonly Sprite Tray = Sketch.Centered(nameof(Tray), 900, 260, pen => pen
        .Shadow(0, 110, 420)
        .Solid(Paths.Box(0, 0, 880, 220, 60), Palette.Wood.Pale(0.2f))
        .Box(0, 0, 830, 170, 44, Palette.Wood.Pale(0.45f)));

    /// <summary>A wall shelf of the given length in pixels, 100 to a unit, with two brackets; its top is at the pivot, where
    /// the pictures stand.</summary>
    public static Sprite Shelf(int length) => Sketch.Centered($"Shelf{length}", length, 120, pen => pen
        .Solid(Bracket(-length * 0.36f) + Bracket(length * 0.36f), Palette.Wood.Shade(0.8f))
        .Raised(Paths.Box(0, 0, length, 26, 10), Palette.Wood, 7));

    private static string Bracket(float x) => FormattableString.Invariant($"M{x - 14} 10H{x + 14}V90L{x - 14} 30Z");

    public static readonly Sprite Counter = Sketch.Centered(nameof(Counter), 2000, 300, pen => pen
        .Solid(Paths.Box(0, 0, 2000, 300, 20), Palette.Wood)
        .Line("M-1000 -120L1000 -120", Palette.Wood.Pale(0.3f), 16));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Stock("cupcake", 0, 20, 330)
        .Stock("strawberry", -130, -130, 110).Stock("cherries", 130, -120, 110));

    private static Sprite Dollop(string name, Color color) => Sketch.Centered(name, 200, 200, pen => pen
        .Shadow(0, 80, 70)
        .Solid("M-80 70Q-100 10 -40 0Q-60 -60 0 -70Q60 -60 40 0Q100 10 80 70Z", color)
        .Circle(-10, -50, 10, Palette.White.WithAlpha(0.7f)));
}

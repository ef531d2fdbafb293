namespace Korvani.Episodes.E2.MarketScale;

internal static class MarketScaleArt
{
    private static readonly Color Brass = Palette.Yellow.Shade(0.8f);

    public static Sprite EmptySlot { get; } = Sketch.Centered(nameof(EmptySlot), 150, 150, pen => pen
        .Circle(0, 0, 66, Palette.White.WithAlpha(0.8f)).Line(Paths.Circle(0, 0, 64), Palette.Teal.Shade(), 6, 14, 16));

    /// <summary>Counter, back cloth and awning, around the middle of the counter's top.</summary>
    public static Sprite Stall { get; } = Sketch.Within(nameof(Stall), -760, -860, 760, 300, pen =>
    {
        pen.Box(0, -390, 1380, 780, 0, Palette.Cream.WithAlpha(0.72f))
            .BothSides(side => side.Solid(Paths.Box(690, -300, 34, 1100, 8), Palette.Brown, highlight: false));
        for (var stripe = 0; stripe < 12; stripe++)
            pen.At(stripe * 124 - 682, -860, awning => awning.Raised("M-62 0H62V90a62 50 0 0 1 -124 0Z",
                stripe % 2 == 0 ? Palette.Red : Palette.White, 6));
        pen.Shadow(0, 262, 200).Box(0, 150, 1420, 260, 10, Palette.Wood.Shade(1.4f));
        for (var plank = 0; plank < 3; plank++)
            pen.Box(0, 70 + plank * 82, 1400, 72, 8, Palette.Wood.Shade(0.5f));
        pen.Raised(Paths.Box(0, 10, 1490, 44, 16), Palette.Wood.Pale(0.25f))
            .BothSides(side => side.Stock("leafy-green", 490, 150, 120).Stock("carrot", 560, 150, 120).Stock("basket", 520, 186, 190));
    });

    /// <summary>
    /// The stand of Badum's magic number balance, with the origin on the axle: a ring above it shows where the beam's star stands
    /// when the numbers on both sides are the same. It has no dial of weights.
    /// </summary>
    public static Sprite Stand { get; } = Sketch.Within(nameof(Stand), -170, -250, 170, 150, pen => pen
        .Line(Paths.Circle(0, -204, 30), Palette.Lime, 9)
        .Solid(Paths.Star(-92, -176, 16), Palette.Cream, highlight: false).Solid(Paths.Star(92, -176, 16), Palette.Cream, highlight: false)
        .Solid("M-36 -20H36L80 110H-80Z", Palette.Purple).Solid(Paths.Star(0, 52, 26), Palette.Yellow, highlight: false)
        .Raised(Paths.Box(0, 116, 300, 34, 16), Palette.Purple));

    /// <summary>With a wand that points up from the axle and ends in a star.</summary>
    public static Sprite Beam { get; } = Sketch.Centered(nameof(Beam), 820, 460, pen => pen
        .Line("M0 0V-190", Palette.Purple.Shade(1.4f), 10).Solid(Paths.Star(0, -204, 26), Palette.Yellow)
        .Raised(Paths.Box(0, 0, 790, 30, 15), Brass, 6).Solid(Paths.Star(0, 0, 36), Palette.Purple));

    /// <summary>With the origin in the dish, above its rod.</summary>
    public static Sprite Pan { get; } = Sketch.Within(nameof(Pan), -250, -20, 250, 120, pen => pen
        .Line("M0 30V80", Brass.Shade(1.5f), 24).Solid(Paths.Circle(0, 80, 24), Palette.Orange, highlight: false)
        .Solid("M-236 0H236Q210 52 0 52Q-210 52 -236 0Z", Brass, highlight: false).Box(0, 0, 488, 18, 9, Palette.Yellow.Pale(0.3f)));

    /// <summary>With the origin at the foot of its stick.</summary>
    public static Sprite Flag { get; } = Sketch.Within(nameof(Flag), -20, -130, 90, 20, pen => pen
        .Fill("M0 -120L84 -92L0 -64Z", Palette.Red).Line("M0 10V-120", Palette.Brown, 8));

    /// <summary>Copper, silver and gold, with a dot for each unit of its value.</summary>
    public static Sprite Coin(int value) => Sketch.Centered($"Coin {value}", 140, 140, pen =>
    {
        var metal = value switch { 1 => Palette.Orange, 2 => Palette.Stone.Pale(0.3f), _ => Palette.Yellow };
        pen.Solid(Paths.Circle(0, 0, 69), metal.Shade(0.8f)).Circle(0, 0, 55, metal.Pale(0.5f)).Text($"{value}", 0, -11, 76, Palette.Ink);
        foreach (var dot in Places.Row(value, new Vector2(0, 32), 15))
            pen.Circle(dot.X, dot.Y, 5.5f, Palette.Ink);
    });

    public static Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Stock("balance-scale", 0, 0, 430).Picture(Coin(2), -130, 30, 140).Stock("red-apple", 130, 26, 150));
}

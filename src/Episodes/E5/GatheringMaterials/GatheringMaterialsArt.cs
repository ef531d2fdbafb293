namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>The ground of the run, its obstacles, the skateboard and the bubbles that the materials hang in.</summary>
internal static class GatheringMaterialsArt
{
    /// <summary>The materials that the run gathers for the play, as stock pictures.</summary>
    public static readonly string[] Materials =
    [
        "yarn", "thread", "sewing-needle", "scissors", "ribbon", "feather",
        "paintbrush", "crayon", "artist-palette", "pencil", "roll-of-paper", "straight-ruler",
    ];

    private static readonly Color Grass = Color.Hex(0x8FD16A);
    private static readonly Color Path = Color.Hex(0xE9CF9B);

    /// <summary>One tile of ground, 8 units wide, the same at both edges so that tiles join in any order. Its top is the
    /// grass behind the path.</summary>
    public static Sprite Ground { get; } = Sketch.Within(nameof(Ground), -402, -40, 402, 280, pen => pen
        .Box(0, 120, 804, 320, 0, Grass.Shade(0.6f)).Box(0, 30, 804, 24, 0, Grass.Pale(0.25f))
        .Box(0, 72, 804, 64, 0, Path).Box(0, 44, 804, 8, 0, Path.Shade(0.7f)).Box(0, 104, 804, 6, 0, Path.Shade(0.9f))
        .Box(0, 200, 804, 160, 0, Grass.Shade(0.9f)));

    public static Sprite Sun { get; } = Sketch.Centered(nameof(Sun), 280, 280, pen => pen
        .Circle(0, 0, 134, Color.Hex(0xFFF0A8).WithAlpha(0.45f)).Circle(0, 0, 88, Color.Hex(0xFFE580)));

    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 280, 200, pen => pen.Cloud());

    public static Sprite Crate { get; } = Sketch.Standing(nameof(Crate), 280, 110, pen => pen
        .Shadow(0, 0, 140).Raised(Paths.Box(0, -55, 280, 110, 10), Palette.Wood, 6)
        .Line("M-130 -100L130 -10M-130 -10L130 -100", Palette.Wood.Shade(1.5f), 10)
            .Line(Paths.Box(0, -55, 262, 92, 6), Palette.Wood.Shade(1.4f), 8));

    public static Sprite Rail { get; } = Sketch.Standing(nameof(Rail), 360, 110, pen => pen
        .Shadow(0, 0, 170).Box(-140, -50, 16, 100, 4, Palette.Stone.Shade(1.3f)).Box(140, -50, 16, 100, 4, Palette.Stone.Shade(1.3f))
        .Raised(Paths.Box(0, -98, 360, 20, 10), Palette.Red, 4).Line("M-150 -98H-110M-70 -98H-30M10 -98H50M90 -98H130", Palette.White, 14));

    public static Sprite Skateboard { get; } = Sketch.Centered(nameof(Skateboard), 150, 50, pen => pen
        .Fill("M-70 -14H70Q76 -14 72 -4Q68 4 60 4H-60Q-68 4 -72 -4Q-76 -14 -70 -14Z", Palette.Purple)
        .Line("M-60 -8H60", Palette.Yellow, 4).Circle(-44, 14, 11, Palette.Ink.Pale(0.2f)).Circle(44, 14, 11, Palette.Ink.Pale(0.2f))
        .Circle(-44, 14, 4, Palette.Stone).Circle(44, 14, 4, Palette.Stone));

    /// <summary>The shining bubble that a material hangs in.</summary>
    public static Sprite Bubble { get; } = Sketch.Centered(nameof(Bubble), 130, 130, pen => pen
        .Glow(0, 0, 64, Palette.Yellow.WithAlpha(0.45f)).Circle(0, 0, 50, Palette.White.WithAlpha(0.85f))
        .Line(Paths.Circle(0, 0, 50), Palette.Yellow, 5).Line("M-30 -22Q-22 -34 -8 -38", Palette.White, 6));

    /// <summary>A material still to be gathered, in the bar: its shape, pale.</summary>
    public static Sprite Missing(string stock) => Sketch.Centered($"Missing-{stock}", 110, 110, pen => pen
        .Circle(0, 0, 52, Palette.Stone.Pale(0.85f)).Hazed(Palette.Stone.Pale(0.45f), shape => shape.Stock(stock, 0, 0, 80)));

    /// <summary>The finger that shows where to tap.</summary>
    public static Sprite TapHint { get; } = Sketch.Centered(nameof(TapHint), 180, 180, pen => pen
        .Line(Paths.Circle(0, 0, 70), Palette.White.WithAlpha(0.9f), 10).Line(Paths.Circle(0, 0, 48), Palette.White.WithAlpha(0.6f), 6)
        .Stock("backhand-index-pointing-up", 0, 30, 90));

    /// <summary>The cart at the end of the run, where the materials are taken.</summary>
    public static Sprite Cart { get; } = Sketch.Standing(nameof(Cart), 420, 330, pen => pen
        .Shadow(0, 0, 200).Raised(Paths.Box(0, -130, 380, 150, 14), Palette.Orange, 8).Box(0, -150, 330, 22, 8, Palette.Orange.Shade(1.4f))
        .Stock("yarn", -110, -235, 90).Stock("ribbon", -20, -245, 90).Stock("artist-palette", 80, -235, 100)
            .Stock("scissors", 140, -220, 70)
        .Circle(-120, -40, 40, Palette.Wood.Shade(1.5f)).Circle(120, -40, 40, Palette.Wood.Shade(1.5f))
        .Circle(-120, -40, 14, Palette.Stone).Circle(120, -40, 14, Palette.Stone).Line("M190 -160L250 -260", Palette.Wood.Shade(1.4f), 12));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 400, 300, pen => pen
        .Box(0, 0, 400, 300, 40, Palette.Blue.Pale(0.6f)).Box(0, 110, 400, 80, 0, Grass).Box(0, 90, 400, 30, 0, Path)
        .Picture(Skateboard, -60, 70, 140).Stock("yarn", 90, -50, 90).Picture(Bubble, 90, -50, 130).Stock("rock", 130, 60, 80));
}

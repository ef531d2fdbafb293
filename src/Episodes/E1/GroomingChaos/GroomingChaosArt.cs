/*
 * Draws the pictures of the bath games in code: the tub, the tools, the bathroom and the layers
 * that lie on the monster. Grin and Plaque share an outline and a grid of teeth, and Mud and Drops
 * share their spots through OnBody, so that one layer can take the place of the other without a
 * shift. Mud and Thumbnail are methods because they depend on a colour or a monster; the others
 * are made once.
 */
namespace Korvani.Episodes.E1.GroomingChaos;

internal static class GroomingChaosArt
{
    /// <summary>
    /// Clips both Grin and Plaque, so a change here reshapes the two layers together.
    /// </summary>
    private const string GrinOutline = "M-58 -12Q0 -2 58 -12Q62 50 0 52Q-62 50 -58 -12Z";
    private static readonly Color Chrome = Palette.Stone.Pale(0.3f);

    /// <summary>Places on a monster that its face leaves free, from its belly.</summary>
    private static readonly Vector2[] Spots =
        [new(-62, -22), new(58, -30), new(-8, -12), new(-72, -78), new(74, -84), new(-34, -190), new(38, -186), new(30, 20), new(-44, 24)];

    public static Sprite Tub { get; } = Sketch.Standing(nameof(Tub), 900, 320, pen => pen
        .Ellipse(0, 0, 400, 40, Palette.Ink.WithAlpha(0.15f))
        .BothSides(side => side.Solid("M220 -50H290Q280 -20 310 4H240Z", Palette.Yellow))
        .Solid(Paths.Fluff(-290, -240, 95, 42, 9), Palette.Water.Pale(0.85f), false)
        .Solid(Paths.Fluff(280, -240, 105, 38, 9), Palette.Water.Pale(0.85f), false)
        .Solid("M-400 -220H400Q390 -26 250 -26H-250Q-390 -26 -400 -220Z", Palette.Cream, false)
        .Raised(Paths.Box(0, -222, 870, 44, 22), Palette.Water));

    public static Sprite Grin { get; } = Sketch.Centered(nameof(Grin), 130, 110, pen => pen
        .Fill(GrinOutline, Palette.Ink).Clip(GrinOutline, mouth =>
    {
        // Five columns at -44, -22, 0, 22 and 44: teeth 20 wide at a step of 22 leave a gap of 2,
        // where the ink beneath shows.
        for (var x = -44; x <= 44; x += 22)
            mouth.Box(x, 2, 20, 32, 6, Palette.White).Box(x, 40, 20, 34, 6, Palette.White);
    }));

    public static Sprite Plaque { get; } = Sketch.Centered(nameof(Plaque), 130, 110, pen => pen.Clip(GrinOutline, mouth =>
    {
        // Has to keep the columns and boxes of Grin, or white teeth would show beside the yellow
        // ones.
        for (var x = -44; x <= 44; x += 22)
        {
            mouth.Box(x, 2, 20, 32, 6, Palette.Yellow).Box(x, 40, 20, 34, 6, Palette.Yellow);
            // The remainder is 0 for -44, 0 and 44, whose green spot sits at 9; for -22 and 22 it
            // sits at 33, so the spots alternate.
            mouth.Circle(x + 2, x % 44 == 0 ? 9 : 33, 4, Palette.Green);
        }
    }));

    public static Sprite Drops { get; } = OnBody(nameof(Drops), (pen, _) =>
        pen.Solid("M0 -17Q13 2 11 8A11 11 0 0 1 -11 8Q-13 2 0 -17Z", Palette.Water.Pale(0.55f)));

    /// <summary>Its bristles are its origin.</summary>
    public static Sprite Toothbrush { get; } = Sketch.Within(nameof(Toothbrush), -70, -60, 370, 80, pen => pen
        .Line("M-40 -24V24M-20 -24V24M0 -24V24M20 -24V24M40 -24V24", Palette.Water.Pale(0.6f), 16)
        .Line("M-46 36H90Q130 36 160 46H340", Palette.Pink.Shade(), 32)
        .Line("M190 46H320", Palette.White, 12));

    public static Sprite ShowerHead { get; } = Sketch.Within(nameof(ShowerHead), -140, -260, 140, 30, pen => pen
        .Line("M0 -280V-70", Palette.Stone, 34)
        .Solid("M-124 0Q-110 -96 0 -96Q110 -96 124 0Z", Chrome)
        .Box(0, 2, 264, 28, 14, Palette.Blue)
        .Line("M-100 4H101", Palette.White, 10, 0, 28.5f));

    /// <summary>A soft bath towel, bunched up in the hand that rubs with it, with a striped border and a fringe.</summary>
    public static Sprite Towel { get; } = Sketch.Centered(nameof(Towel), 260, 240, pen =>
    {
        pen.Solid("M-110 -70Q-60 -104 0 -86Q60 -104 110 -70L100 80Q50 100 0 86Q-50 100 -100 80Z", Palette.Teal)
            .Line("M-104 40Q-50 58 0 46Q50 58 104 40", Palette.White.WithAlpha(0.85f), 14)
            .Line("M-102 62Q-50 80 0 68Q50 80 102 62", Palette.Teal.Shade(1.3f), 8)
            .Line("M-60 -50Q-30 -20 -44 20M30 -60Q50 -24 36 14", Palette.Teal.Shade(0.7f), 7);
        // The fringe follows the sagging hem: at x = -80 a thread starts at 90 - 13 = 77, at x =
        // -2 it starts at 90.
        for (var x = -80; x <= 80; x += 26)
            pen.Line($"M{x} {90 - Math.Abs(x) / 6}v18", Palette.Teal.Shade(0.8f), 7);
    });

    public static Backdrop Bathroom { get; } = new(
        nameof(Bathroom),
        wall => Backdrops.Wall(wall).Repeat(16, 0, (pen, _) =>
        {
            // Gives four tiles, at 310, 434, 558 and 682, with joints of 10.
            for (var y = 310; y < 720; y += 124)
                pen.Box(0, y, 114, 114, 14, Palette.White.WithAlpha(0.45f));
        }),
        far => far.Frame((pen, _) => pen.At(370, 390, window => window.Window(far.Light, Palette.Yellow.Pale(0.2f)))
            .At(1640, 470, shelf => shelf.Shelf("lotion-bottle", "sponge", "soap"))),
        floor => Backdrops.Boards(floor, Palette.Sand)
            .Frame((pen, _) => pen.Stand("potted-plant", 130, 820, 230).Stand("basket", 1800, 850, 200)))
    { HasRoof = true };

    /// <summary>
    /// The seed is the index of the spot, 0 to 8, so each patch asks for its own blob; Drops
    /// ignores it and repeats one shape.
    /// </summary>
    public static Sprite Mud(Color color) => OnBody(nameof(Mud), (pen, seed) =>
        pen.Solid(Paths.Blob(0, 0, 21, 15, seed), color, false).Circle(22, 15, 5, color).Circle(-19, -16, 4, color));

    public static Sprite Thumbnail(Skin monster) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(monster, Feeling.Laughing), 0, -40, 400).Picture(Tub, 0, 140, 440).Stock("bubbles", 160, -60, 120));

    /// <summary>
    /// Moves the origin to each spot in turn, so draw works around (0, 0). The frame has to hold
    /// the outermost spots with what is drawn there: a drop reaches 17 up, so at the spot with y =
    /// -190 it ends at -207, inside -230.
    /// </summary>
    private static Sprite OnBody(string name, Action<Sketch, int> draw) => Sketch.Within(name, -110, -230, 110, 60, pen =>
    {
        foreach (var (index, spot) in Spots.Index())
            pen.At(spot.X, spot.Y, inner => draw(inner, index));
    });
}

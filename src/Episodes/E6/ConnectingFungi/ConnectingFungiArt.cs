using static Korvani.Stagecraft.Art.Palette;
using static System.FormattableString;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>The soil seen from the side, its roots, a porcini, the glow where a line should end, and threads of mycelium.</summary>
internal static class ConnectingFungiArt
{
    private static readonly Color Earth = Color.Hex(0x9A6A45);
    private static readonly Color RootBrown = Color.Hex(0x7A5232);

    private static readonly Color Worm = Color.Hex(0xE58C8A);

    /// <summary>Pebbles by their middle, size and paleness: few and small near the turf, larger and paler further down.</summary>
    private static readonly Pebble[] Pebbles =
    [
        new(-760, 120, 22, 0.25f), new(220, 110, 18, 0.25f), new(-420, 150, 12, 0.2f), new(520, 140, 14, 0.2f), new(930, 130, 12, 0.2f),
        new(-330, 300, 16, 0.25f), new(640, 330, 24, 0.2f), new(-880, 330, 18, 0.22f), new(60, 350, 13, 0.2f), new(380, 260, 11, 0.2f),
            new(-620, 380, 14, 0.2f),
        new(-120, 520, 20, 0.15f), new(880, 540, 18, 0.15f), new(-480, 500, 26, 0.16f), new(300, 510, 30, 0.14f), new(-940, 590, 34, 0.12f),
            new(560, 600, 28, 0.12f),
        new(-250, 600, 24, 0.12f), new(980, 470, 16, 0.15f),
    ];

    private readonly record struct Pebble(float X, float Y, float Size, float Paleness);

    /// <summary>
    /// Layers of earth that darken with depth, the grass's rootlets under the turf, the side trees' roots, pebbles and a few worms: a cut
    /// through the ground, quieter than the stones and roots that the line must go round.
    /// </summary>
    public static Sprite Soil { get; } = Sketch.Within("Soil", -1000, -40, 1000, 620, pen =>
    {
        pen.Fill("M-1000 10H1000V620H-1000Z", Earth)
            .Fill("M-1000 40Q-600 70 -200 48T600 56T1000 44V110Q600 124 200 104T-600 116T-1000 104Z", Earth.Shade(0.35f))
            .Fill("M-1000 190Q-500 160 0 200T1000 180V620H-1000Z", Earth.Shade(0.6f))
            .Fill("M-1000 420Q-400 390 100 430T1000 410V620H-1000Z", Earth.Shade(1.1f))
            .Fill("M-1000 560Q-700 540 -400 566T200 552T1000 570V620H-1000Z", Earth.Shade(1.5f));
        for (var x = -960; x < 1000; x += 58)
        {
            var sway = (x / 58 % 3 - 1) * 9;
            pen.Line(Invariant($"M{x} 20q{sway} 30 {sway / 2} {52 + Math.Abs(x / 7 % 30)}"), Earth.Shade(0.9f).WithAlpha(0.55f), 4);
        }

        // The roots of the two trees at the sides reach down into the earth, clear of the fungi.
        static void TreeRoots(Sketch root) => root
            .Line("M0 0Q-20 140 30 300T10 520M4 60Q-60 120 -90 240M10 170Q70 220 80 330M24 380Q-30 430 -40 500", RootBrown.WithAlpha(0.75f),
                16)
            .Line("M-90 240Q-110 280 -100 330M80 330Q90 380 70 420", RootBrown.WithAlpha(0.6f), 9);
        pen.At(-955, 10, TreeRoots).At(955, 10, right => right.Flipped(TreeRoots));

        foreach (var (x, y, size, depth) in Pebbles)
            pen.Ellipse(x, y, size, size * 0.62f, Earth.Pale(depth))
                .Ellipse(x - size * 0.3f, y - size * 0.25f, size * 0.35f, size * 0.2f, Earth.Pale(depth + 0.25f));
        pen.Fill(Paths.Fluff(0, 0, 1010, 26, 40), Color.Hex(0x57B96A))
            .Line("M-540 250q20 -12 40 0t40 0", Worm, 9).Line("M700 470q18 10 36 0t36 0t30 -6", Worm, 8)
                .Line("M-880 500q14 -10 28 0t28 0", Worm.Shade(0.2f), 7);
    });

    public static Sprite Root(float length) => Sketch.Within(Invariant($"Root{length}"), -70, 0, 70, length * 100, pen =>
    {
        var end = length * 100;
        pen.Solid(Invariant($"M-22 0Q-12 {end * 0.5f} 0 {end}Q12 {end * 0.5f} 22 0Z"), RootBrown, highlight: false);
        pen.Line(Invariant($"M-4 {end * 0.3f}Q-30 {end * 0.36f} -48 {end * 0.5f}M4 {end * 0.55f}Q30 {end * 0.6f} 44 {end * 0.75f}"),
            RootBrown, 8);
    });

    public static Sprite Porcini { get; } = Sketch.Standing("Porcini", 200, 210, pen => pen
        .Shadow(0, 2, 60)
        .Solid("M-34 0Q-44 -70 -26 -120H26Q44 -70 34 0Z", Color.Hex(0xF4E7CF))
        .Solid("M-92 -110Q-86 -200 0 -204Q86 -200 92 -110Q0 -92 -92 -110Z", Color.Hex(0x8B5A34)));

    public static Sprite Glow { get; } = Sketch.Centered("FungusGlow", 220, 220, pen => pen
        .Glow(0, 0, 105, Yellow.WithAlpha(0.55f))
        .Line(Paths.Circle(0, 0, 70), Yellow, 10, dash: 22, gap: 14));

    public static IReadOnlyList<Sprite> Threads { get; } =
    [
        Sketch.Centered("Mycelium0", 110, 80, pen => pen.Line("M-50 10Q-20 -20 0 0T50 -10M-10 2Q-4 26 14 34M10 -6Q20 -30 36 -32", Cream,
            4)),
        Sketch.Centered("Mycelium1", 110, 80, pen => pen.Line("M-48 -12Q-16 18 8 -2T50 14M-22 6Q-30 28 -44 32M18 4Q26 -22 44 -30", Cream,
            4)),
    ];

}

using System.Globalization;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>The soil seen from the side, its roots, a porcini, the glow where a line should end, and threads of mycelium.</summary>
internal static class ConnectingFungiArt
{
    private static readonly Color Earth = Color.Hex(0x9A6A45);
    private static readonly Color RootBrown = Color.Hex(0x7A5232);

    public static Sprite Soil { get; } = Sketch.Within("Soil", -1000, -40, 1000, 620, pen => pen
        .Fill("M-1000 10H1000V620H-1000Z", Earth)
        .Fill("M-1000 190Q-500 160 0 200T1000 180V620H-1000Z", Earth.Shade(0.6f))
        .Fill("M-1000 420Q-400 390 100 430T1000 410V620H-1000Z", Earth.Shade(1.1f))
        .Fill(Paths.Fluff(0, 0, 1010, 26, 40), Color.Hex(0x57B96A))
        .Ellipse(-760, 120, 22, 12, Earth.Pale(0.25f)).Ellipse(-330, 300, 16, 10, Earth.Pale(0.25f)).Ellipse(220, 110, 18, 11, Earth.Pale(0.25f))
        .Ellipse(640, 330, 24, 13, Earth.Pale(0.2f)).Ellipse(-120, 520, 20, 11, Earth.Pale(0.15f)).Ellipse(880, 540, 18, 10, Earth.Pale(0.15f))
        .Line("M-540 250q20 -12 40 0t40 0", Color.Hex(0xE58C8A), 9));

    public static Sprite Root(float length) => Sketch.Within(Invariant($"Root{length}"), -70, 0, 70, length * 100, pen =>
    {
        var end = length * 100;
        pen.Solid(Invariant($"M-22 0Q-12 {end * 0.5f} 0 {end}Q12 {end * 0.5f} 22 0Z"), RootBrown, highlight: false);
        pen.Line(Invariant($"M-4 {end * 0.3f}Q-30 {end * 0.36f} -48 {end * 0.5f}M4 {end * 0.55f}Q30 {end * 0.6f} 44 {end * 0.75f}"), RootBrown, 8);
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
        Sketch.Centered("Mycelium0", 110, 80, pen => pen.Line("M-50 10Q-20 -20 0 0T50 -10M-10 2Q-4 26 14 34M10 -6Q20 -30 36 -32", Cream, 4)),
        Sketch.Centered("Mycelium1", 110, 80, pen => pen.Line("M-48 -12Q-16 18 8 -2T50 14M-22 6Q-30 28 -44 32M18 4Q26 -22 44 -30", Cream, 4)),
    ];

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>The lake, the reeds, the wooden box, and the faint rings that show the free places.</summary>
internal static class CreateAnEcosystemArt
{
    private static readonly Color Water = Color.Hex(0x5BB8F0);

    public static Sprite Lake { get; } = Sketch.Centered("Lake", 1180, 480, pen => pen
        .Ellipse(0, 8, 582, 228, Color.Hex(0x7CC76A))
        .Ellipse(0, 0, 560, 214, Water.Shade(0.5f))
        .Ellipse(-10, -10, 530, 190, Water)
        .Line("M-300 -60q30 -14 60 0t60 0M120 40q30 -14 60 0t60 0M-80 110q30 -14 60 0t60 0", Color.White.WithAlpha(0.55f), 7));

    public static Sprite Reeds { get; } = Sketch.Standing("Reeds", 160, 220, pen => pen
        .Line("M-40 0Q-46 -110 -30 -200M0 0Q4 -120 -6 -215M36 0Q44 -100 54 -180", Color.Hex(0x4E9A4B), 9)
        .Solid("M-36 -150a9 30 0 1 1 1 0Z", Brown).Solid("M-4 -170a9 30 0 1 1 1 0Z", Brown).Solid("M50 -130a9 30 0 1 1 1 0Z", Brown));

    public static Sprite Box(float width, float height) => Sketch.Centered("EcosystemBox", width * 100, height * 100, pen => pen
        .Shadow(0, height * 50 - 4, width * 46)
        .Solid(Paths.Box(0, 0, width * 100, height * 100, 34), Brown)
        .Solid(Paths.Box(0, 0, width * 100 - 36, height * 100 - 36, 24), Cream.Shade(0.4f), highlight: false));

    public static Sprite Ripples { get; } = Sketch.Centered("Ripples", 220, 80, pen => pen
        .Line(Paths.Ellipse(0, 0, 100, 30), Color.White.WithAlpha(0.7f), 7)
        .Line(Paths.Ellipse(0, 0, 66, 18), Color.White.WithAlpha(0.5f), 6));

    public static Sprite Ring(EcosystemSnappableType kind) => Sketch.Centered($"Place{kind}", 130, 70, pen => pen
        .Line(Paths.Ellipse(0, 0, 56, 26), kind switch
        {
            EcosystemSnappableType.WATER => Color.White.WithAlpha(0.75f),
            EcosystemSnappableType.LAND => Cream.WithAlpha(0.8f),
            _ => Yellow.WithAlpha(0.85f),
        }, 7, dash: 16, gap: 10));
}

using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>The bins with what goes in them on the front, the litter that the stock lacks, and the cycle path down the
/// valley with its ramp.</summary>
internal static class CleanUpJoyrideArt
{
    public static Sprite Bin(TrashType type) => Sketch.Standing($"Bin{type}", 220, 270, pen => pen
        .Shadow(0, 2, 96)
        .Solid("M-84 -214L-70 -8Q-68 0 -58 0H58Q68 0 70 -8L84 -214Z", BinColour(type))
        .Solid("M-100 -250Q-100 -262 -88 -262H88Q100 -262 100 -250V-222Q100 -212 88 -212H-88Q-100 -212 -100 -222Z",
            BinColour(type).Shade(0.8f))
        .Box(0, -240, 60, 14, 7, BinColour(type).Shade(1.6f))
        .Circle(0, -110, 52, Cream)
        .Picture(Symbol(type), 0, -110, 74));

    public static Sprite Bottle { get; } = Sketch.Centered("PlasticBottle", 80, 200, pen => pen
        .Solid("M-14 -96H14V-80Q34 -64 34 -36V84Q34 96 22 96H-22Q-34 96 -34 84V-36Q-34 -64 -14 -80Z", Color.Hex(0x9ED8F5))
        .Box(0, -90, 34, 18, 5, Blue)
        .Box(0, 10, 68, 44, 4, Teal.Pale(0.2f)));

    public static Sprite YoghurtPot { get; } = Sketch.Centered("YoghurtPot", 140, 120, pen => pen
        .Solid("M-56 -34L-44 50Q-42 58 -32 58H32Q42 58 44 50L56 -34Z", Cream)
        .Solid("M-64 -46Q-64 -56 -54 -56H54Q64 -56 64 -46V-36Q64 -30 56 -30H-56Q-64 -30 -64 -36Z", Color.Hex(0xFF8FB1))
        .Circle(0, 12, 20, Color.Hex(0xFF5D8F)));

    public static Sprite AppleCore { get; } = Sketch.Centered("AppleCore", 110, 160, pen => pen
        .Line("M0 -62Q4 -74 10 -80", Brown, 7)
        .Solid("M-34 -58Q0 -48 34 -58Q40 -40 22 -24Q14 -4 22 18Q40 36 36 58Q0 72 -36 58Q-40 36 -22 18Q-14 -4 -22 -24Q-40 -40 -34 -58Z",
            Color.Hex(0xFFF1C9))
        .Fill("M-36 -58Q-40 -40 -26 -24L-34 -50ZM36 -58Q40 -40 26 -24L34 -50Z", Red)
        .Ellipse(-6, 2, 4, 8, Brown).Ellipse(8, 6, 4, 8, Brown));

    public static Sprite BananaPeel { get; } = Sketch.Centered("BananaPeel", 170, 130, pen => pen
        .Solid("M-4 -40Q-30 -10 -70 20Q-40 30 -8 0Q-4 20 -30 56Q6 44 10 6Q30 40 70 46Q44 10 8 -24Z", Yellow)
        .Box(0, -44, 16, 22, 5, Color.Hex(0x7A5A2A)));

    /// <summary>Eighteen dashes to a strip of road, and half a gap at each end, so that they run on alike where strips meet.</summary>
    private const float RoadGap = 2000f / 18 - 60;

    /// <summary>
    /// The cycle path down the valley, where no car drives: a bicycle is painted on its far lane on every strip, as on a cycle path of
    /// the town, since a child copies where the ranger rides and jumps.
    /// </summary>
    public static Sprite Road { get; } = Sketch.Within("ValleyRoad", -1000, -140, 1000, 260, pen => pen
        .Fill(Paths.Fluff(0, -110, 1010, 40, 30), Color.Hex(0x74C75E))
        .Fill("M-1000 -100H1000V260H-1000Z", Color.Hex(0x74C75E))
        .Fill("M-1000 0H1000V120H-1000Z", Color.Hex(0xB9A58C))
        .Line(FormattableString.Invariant($"M{RoadGap / 2 - 1000} 60H1000"), Cream, 8, dash: 60, gap: RoadGap)
        .Line(Paths.Circle(-340, 34, 14), Cream, 5).Line(Paths.Circle(-284, 34, 14), Cream, 5)
        .Line("M-340 34L-322 12H-294L-284 34M-322 12L-310 34L-294 12M-326 6H-314M-298 6L-294 12", Cream, 5)
        .Stock("blossom", -700, -60, 50).Stock("herb", 420, -70, 70).Stock("tulip", 820, -60, 50));

    /// <summary>The sandy track across the meadow that the ranger rides along between the stretches, worn in two wheel ruts.</summary>
    public static Sprite MeadowPath { get; } = Sketch.Within("MeadowPath", -1500, -50, 1500, 50, pen => pen
        .Fill("M-1500 -36Q-750 -46 0 -36Q750 -26 1500 -38V38Q750 48 0 34Q-750 24 -1500 36Z", Color.Hex(0xD2B27C))
        .Fill("M-1500 22Q-750 32 0 22Q750 14 1500 24V38Q750 48 0 34Q-750 24 -1500 36Z", Color.Hex(0xBA9A66))
        .Line("M-1500 -8Q-750 -16 0 -8Q750 0 1500 -10", Color.Hex(0xC9AB78), 4, dash: 90, gap: 40)
        .Ellipse(-1040, -20, 10, 6, Stone).Ellipse(-380, 12, 8, 5, Stone).Ellipse(260, -22, 9, 5, Stone).Ellipse(900, 10, 11, 6, Stone));

    public static Sprite Ramp { get; } = Sketch.Within("Ramp", -120, -110, 120, 10, pen => pen
        .Shadow(0, 4, 110)
        .Solid("M-110 0L90 -100Q108 -104 108 -86V0Z", Color.Hex(0xC9884F))
        .Line("M-60 -26L90 -96M-10 -2L96 -56", Color.Hex(0xA56E48), 7));

    private static Color BinColour(TrashType type) => type switch
    {
        TrashType.Paper => Blue,
        TrashType.Bio => Brown,
        _ => Yellow.Shade(0.3f),
    };

    private static Sprite Symbol(TrashType type) => type switch
    {
        TrashType.Paper => Sprite.Stock("newspaper"),
        TrashType.Bio => AppleCore,
        _ => Bottle,
    };
}

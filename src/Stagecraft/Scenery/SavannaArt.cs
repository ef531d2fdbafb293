namespace Korvani.Stagecraft.Scenery;

/// <summary>What grows on the savannah, each standing on its foot: flat-topped thorn trees, thorn bushes and tall dry grass.</summary>
public static class SavannaArt
{
    private static readonly Color Foliage = Color.Hex(0x6F9E3C);
    private static readonly Color Bark = Color.Hex(0x7A5530);
    private static readonly Color DryGrass = Color.Hex(0xB8973E);

    /// <summary>A tall flat-topped thorn tree, standing on its foot, with a wide crown to hide in.</summary>
    public static Sprite Acacia { get; } = Sketch.Standing(nameof(Acacia), 760, 720, pen => pen
        .Shadow(0, -6, 200)
        .Line("M0 0C6 -160 -10 -300 0 -420M0 -300C-70 -380 -150 -440 -230 -520M4 -340C80 -420 160 -460 240 -530", Bark, 34)
        .Solid(Contour.Fluff(0, -560, 360, 95, 14), Foliage, highlight: false)
        .Fill(Contour.Fluff(20, -592, 290, 62, 11), Foliage.Pale(0.2f)));

    /// <summary>A low thorn bush of the savannah.</summary>
    public static Sprite Bush { get; } = Sketch.Standing(nameof(Bush), 300, 150, pen => pen
        .Shadow(0, -4, 130).At(0, 6, bush => bush.Bush(Foliage.Shade(0.3f))).At(-40, 10, 0.7f, 0, bush => bush.Bush(Foliage)));

    /// <summary>A clump of tall dry grass.</summary>
    public static Sprite TallGrass { get; } = Sketch.Standing(nameof(TallGrass), 240, 130, pen =>
    {
        foreach (var (x, scale) in ((float, float)[])[(-80, 1.6f), (-30, 2.2f), (20, 1.9f), (70, 2.4f), (100, 1.5f), (-100, 1.3f)])
            pen.At(x, 0, scale, 0, tuft => tuft.Tuft(DryGrass));
    });
}
